using System.Text;

namespace DuskQuirion.Game;

/// <summary>
/// The save store. It loads itself at the first access, from the online saved game if the player is signed in and from the
/// local file if not, and is written only when somebody calls <see cref="Save"/>. It never writes over what it could not read.
/// </summary>
public static class TaviPrefs
{
    const string OnlineName = "Save";

    static SaveContents? _contents;
    static string _outputToWrite = "";
    static bool _loadStarted, _onlineUnreadable, _unreadableFileInPlace, _localWriteForbidden, _writeFailureTold;

    // Set when the game went on from a damaged save: nothing of this sitting takes the backup's place.
    static bool _keepBackup;

    // The text of the last local save known to be good, and the one that the backup holds.
    static string? _lastGoodText, _backupText;

    static List<SaveNotice>? _notices;

    public static bool Prepared { get; private set; }

    /// <summary>Only the online saved game records it.</summary>
    public static TimeSpan playTime { get; internal set; }

    static LineCipher Cipher => field ??= new LineCipher(TaviSaver.password, LineCipher.BuildSetting("SaveIv"));
    static IOnlineService Online => Device.Current.Online;
    static string LocalPath => Path.Combine(Device.Current.DataFolder, TaviSaver.Filename);
    static string BackupPath => LocalPath + ".bak";

    // While an online load is pending, this is an empty store that the loaded one will replace.
    static SaveContents Contents
    {
        get
        {
            Load();
            return _contents ??= new SaveContents();
        }
    }

    public static int GetInt(string key, int defaultValue) => Contents.Ints.Get(key, defaultValue);
    public static float GetFloat(string key, float defaultValue) => Contents.Floats.Get(key, defaultValue);
    public static string GetString(string key, string defaultValue) => Contents.Strings.Get(key, defaultValue);

    public static void SetInt(string name, int val) => Contents.Ints.Set(name, val);
    public static void SetFloat(string name, float val) => Contents.Floats.Set(name, val);
    public static void SetString(string name, string val) => Contents.Strings.Set(name, val);

    public static bool HasEntry(string name) =>
        Contents.Ints.Has(name) || Contents.Floats.Has(name) || Contents.Strings.Has(name);

    /// <summary>What the player must hear of the local file since the last call: each thing once.</summary>
    public static IReadOnlyList<SaveNotice> TakeNotices()
    {
        Load();
        var notices = _notices ?? [];
        _notices = null;
        return notices;
    }

    public static string Crypt(string message) => Cipher.Crypt(message);
    public static string Decrypt(string cipher) => Cipher.Decrypt(cipher);

    public static void Delete(string name)
    {
        Contents.Ints.Delete(name);
        Contents.Floats.Delete(name);
        Contents.Strings.Delete(name);
    }

    public static void Delete()
    {
        Load();
        _contents = new SaveContents();
    }

    public static void Load()
    {
        if (_loadStarted)
            return;

        _loadStarted = true;
        if (Online.IsSignedIn)
            Online.OpenSavedGame(OnlineName, LoadOnline);
        else
            LoadLocal();
    }

    public static void Save()
    {
        if (!Prepared)
        {
            Load();
            return;
        }

        _outputToWrite = Contents.Write();
        if (Online.IsSignedIn && !_onlineUnreadable)
            Online.OpenSavedGame(OnlineName, SaveOnline);
        else
            SaveLocal();
    }

    static void LoadOnline(ISavedGame? savedGame)
    {
        if (savedGame is null)
        {
            LoadLocal();
            return;
        }

        playTime = savedGame.PlayedTime;
        savedGame.Read(data =>
        {
            var contents = new SaveContents();
            // A saved game that holds nothing yet is an empty store.
            _onlineUnreadable = data is null || data.Length > 0 && !contents.LoadDataFromBuffer(Encoding.ASCII.GetString(data).Split('\n'));
            if (_onlineUnreadable)
                LoadLocal();
            else
                FinishLoad(contents);
        });
    }

    static void LoadLocal()
    {
        DataFiles.RemoveDrafts(LocalPath);
        DataFiles.RemoveDrafts(BackupPath);
        var contents = new SaveContents();
        var reading = DataFiles.Read(LocalPath, out var lines);
        var read = reading == Reading.Read ? contents.Load(lines, Quitting) : default;

        // The player asked to quit while a large file was read: nothing was loaded, so nothing will be saved.
        if (Quitting())
            return;

        switch (reading)
        {
            case Reading.Refused:
                // Not damaged: somebody took it away from this user, and it stays as it is.
                _localWriteForbidden = true;
                Tell(SaveNotice.Kind.Refused, LocalPath);
                break;
            case Reading.Read when read.Whole && !CutShortOfBackup(contents):
                _lastGoodText = string.Concat(lines.Select(line => line + "\n"));
                if (!DataFiles.CanWrite(LocalPath))
                {
                    _localWriteForbidden = true;
                    Tell(SaveNotice.Kind.ReadOnly, LocalPath);
                }
                CheckBackup();
                break;
            case Reading.Missing:
                contents = LoadBackup() ?? contents;
                break;
            default:
                contents = LoadDamaged(contents, read.Read);
                break;
        }

        // Told now, and not after a run that the first save would have lost.
        if (!_localWriteForbidden && !_unreadableFileInPlace && !DataFiles.CanReplace(LocalPath, SizeOf(contents)))
        {
            _writeFailureTold = true;
            Tell(SaveNotice.Kind.WriteFailed, LocalPath);
        }
        FinishLoad(contents);
    }

    /// <summary>
    /// A save that is not whole, in any way, is kept aside as it is, and the game goes on from the backup, the save before it.
    /// What could be trusted of the damaged save is newer, and is taken over the backup's values. The backup stays as it is
    /// until the next start, when a save that is read whole may take its place.
    /// </summary>
    /// <param name="trusted">The entries of the damaged save that could be trusted.</param>
    static SaveContents LoadDamaged(SaveContents trusted, int entries)
    {
        _keepBackup = true;
        var aside = DataFiles.MoveAside(LocalPath);
        _unreadableFileInPlace = aside is null;
        if (_unreadableFileInPlace)
            Tell(SaveNotice.Kind.StuckInPlace, LocalPath);

        switch (ReadBackup())
        {
            case (SaveContents backup, string text, _):
                _lastGoodText = _backupText = text;
                if (aside is null)
                    Tell(SaveNotice.Kind.FromBackup, BackupPath);
                else if (entries > 0)
                    Tell(SaveNotice.Kind.MendedFromBackup, aside);
                else
                {
                    Tell(SaveNotice.Kind.SetAside, aside);
                    Tell(SaveNotice.Kind.FromBackup, BackupPath);
                }
                backup.TakeOver(trusted);
                return backup;
            case (SaveContents backup, null, _):
                // Both are damaged: the game goes on with what can be trusted of each, the save's over the backup's.
                if (aside is not null)
                    Tell(SaveNotice.Kind.PartlyRead, aside);
                backup.TakeOver(trusted);
                return backup;
        }

        if (aside is not null)
            Tell(entries > 0 ? SaveNotice.Kind.PartlyRead : SaveNotice.Kind.SetAside, aside);
        return trusted;
    }

    /// <summary>
    /// Whether the save lacks the last strings of the backup, as a file cut between two of them does: the string table comes
    /// last and has no end marker, and the game never takes away a string.
    /// </summary>
    static bool CutShortOfBackup(SaveContents contents)
    {
        var backup = new SaveContents();
        if (DataFiles.Read(BackupPath, out var lines) != Reading.Read || !backup.LoadDataFromBuffer(lines))
            return false;

        var names = contents.Strings.Entries.Select(entry => entry.Name).ToList();
        var before = backup.Strings.Entries.Select(entry => entry.Name).ToList();
        return names.Count < before.Count && before.Take(names.Count).SequenceEqual(names);
    }

    /// <summary>Whether the player asked the game to end, which it must do at once even while it starts.</summary>
    static bool Quitting() => Device.Current.QuitRequested;

    /// <summary>The room that a save of these contents takes, and a little more for what a run adds.</summary>
    static long SizeOf(SaveContents contents) => 2 * (long)contents.Write().Length;

    static SaveContents? LoadBackup()
    {
        switch (ReadBackup())
        {
            case (SaveContents contents, string text, _):
                _lastGoodText = _backupText = text;
                Tell(SaveNotice.Kind.FromBackup, BackupPath);
                return contents;
            case (SaveContents contents, null, var aside):
                _keepBackup = true;
                Tell(SaveNotice.Kind.PartlyRead, aside ?? BackupPath);
                return contents;
            default:
                return null;
        }
    }

    /// <summary>Looks at the backup when the save itself was read, so that a damaged one is never written over unseen.</summary>
    static void CheckBackup() => ReadBackup();

    /// <summary>
    /// The backup, with its text if it is whole. One that is damaged is moved aside at once, and what can be trusted of it is
    /// still read, since the save may have lost what only the backup holds.
    /// </summary>
    /// <returns>Null if nothing of it could be read.</returns>
    static (SaveContents Contents, string? Text, string? Aside)? ReadBackup()
    {
        var contents = new SaveContents();
        var reading = DataFiles.Read(BackupPath, out var lines);
        var read = reading == Reading.Read ? contents.Load(lines) : default;
        if (read.Whole)
            return (contents, string.Concat(lines.Select(line => line + "\n")), null);

        var aside = reading is Reading.Read or Reading.Unfit ? DataFiles.MoveAside(BackupPath) : null;
        if (aside is not null)
            Tell(SaveNotice.Kind.BackupSetAside, aside);
        return read.Read > 0 ? (contents, null, aside) : null;
    }

    internal static void Tell(SaveNotice.Kind kind, string path) => (_notices ??= []).Add(new SaveNotice(kind, path));

    static void FinishLoad(SaveContents contents)
    {
        SavedRanges.Mend(contents);
        _contents = contents;
        Prepared = true;
        Node.Create("★TaviSaver").Add(new TaviSaver());
    }

    static void SaveOnline(ISavedGame? savedGame)
    {
        var description =
            FormattableString.Invariant($"Play Time {playTime.TotalHours}h {playTime.Minutes}m {playTime.Seconds}s");
        if (savedGame is null)
            SaveLocal();
        else
            savedGame.Commit(Encoding.ASCII.GetBytes(_outputToWrite), playTime, description);
    }

    static void SaveLocal()
    {
        if (_localWriteForbidden)
            return;

        _unreadableFileInPlace = _unreadableFileInPlace && DataFiles.MoveAside(LocalPath) is null;
        if (_unreadableFileInPlace)
            return;

        if (!DataFiles.CanWrite(LocalPath))
        {
            _localWriteForbidden = true;
            Tell(SaveNotice.Kind.ReadOnly, LocalPath);
            return;
        }

        // The save before this one stays as the backup, unless nothing changed since then.
        if (!_keepBackup && _lastGoodText is { } previous && previous != _outputToWrite && previous != _backupText &&
            DataFiles.Replace(BackupPath, previous))
            _backupText = previous;

        if (DataFiles.Replace(LocalPath, _outputToWrite))
            _lastGoodText = _outputToWrite;
        else if (!_writeFailureTold)
        {
            _writeFailureTold = true;
            Tell(SaveNotice.Kind.WriteFailed, LocalPath);
        }
    }
}
