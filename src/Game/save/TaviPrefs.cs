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
            _onlineUnreadable = data is null || !contents.LoadDataFromBuffer(Encoding.ASCII.GetString(data).Split('\n'));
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
        var (entries, unreadable) = reading == Reading.Read ? contents.Load(lines) : default;
        switch (reading)
        {
            case Reading.Refused:
                // Not damaged: somebody took it away from this user, and it stays as it is.
                _localWriteForbidden = true;
                Tell(SaveNotice.Kind.Refused, LocalPath);
                break;
            case Reading.Read when IsWhole(lines) && unreadable == 0:
                _lastGoodText = string.Concat(lines.Select(line => line + "\n"));
                if (!DataFiles.CanWrite(LocalPath))
                {
                    _localWriteForbidden = true;
                    Tell(SaveNotice.Kind.ReadOnly, LocalPath);
                }
                CheckBackup();
                break;
            case Reading.Read when entries > 0:
                // The game goes on with what could be read, and the file as it was stays for whoever can mend it.
                SetAside(SaveNotice.Kind.PartlyRead);
                CheckBackup();
                break;
            case Reading.Missing:
                contents = LoadBackup() ?? contents;
                break;
            default:
                SetAside(SaveNotice.Kind.SetAside);
                contents = LoadBackup() ?? new SaveContents();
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

    static void SetAside(SaveNotice.Kind told)
    {
        if (DataFiles.MoveAside(LocalPath) is { } aside)
            Tell(told, aside);
        else
        {
            _unreadableFileInPlace = true;
            Tell(SaveNotice.Kind.StuckInPlace, LocalPath);
        }
    }

    /// <summary>The room that a save of these contents takes, and a little more for what a run adds.</summary>
    static long SizeOf(SaveContents contents) => 2 * (long)contents.Write().Length;

    /// <summary>An empty file is what a write cut short leaves, never a save: even an empty store writes its three markers.</summary>
    static bool IsWhole(string[] lines) => lines.Any(line => line != "");

    static SaveContents? LoadBackup()
    {
        if (WholeBackup() is not (SaveContents contents, string text))
            return null;

        _lastGoodText = _backupText = text;
        Tell(SaveNotice.Kind.FromBackup, BackupPath);
        return contents;
    }

    /// <summary>Looks at the backup when the save itself was read, so that a damaged one is never written over unseen.</summary>
    static void CheckBackup() => WholeBackup();

    /// <summary>The backup and its text, if it is whole. One that is damaged is moved aside at once.</summary>
    static (SaveContents, string)? WholeBackup()
    {
        var contents = new SaveContents();
        var reading = DataFiles.Read(BackupPath, out var lines);
        if (reading == Reading.Read && IsWhole(lines) && contents.LoadDataFromBuffer(lines))
            return (contents, string.Concat(lines.Select(line => line + "\n")));

        if (reading == Reading.Read && DataFiles.MoveAside(BackupPath) is { } aside)
            Tell(SaveNotice.Kind.BackupSetAside, aside);
        return null;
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
        if (_lastGoodText is { } previous && previous != _outputToWrite && previous != _backupText &&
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
