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
    static bool _loadStarted, _onlineUnreadable, _unreadableFileInPlace;

    public static bool Prepared { get; private set; }

    /// <summary>Only the online saved game records it.</summary>
    public static TimeSpan playTime { get; internal set; }

    static LineCipher Cipher => field ??= new LineCipher(TaviSaver.password, LineCipher.BuildSetting("SaveIv"));
    static IOnlineService Online => Device.Current.Online;
    static string LocalPath => Path.Combine(Device.Current.DataFolder, TaviSaver.Filename);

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
        var contents = new SaveContents();
        if (DataFiles.ReadLines(LocalPath) is not { } lines || !contents.LoadDataFromBuffer(lines))
            _unreadableFileInPlace = !DataFiles.MoveAside(LocalPath);
        FinishLoad(contents);
    }

    static void FinishLoad(SaveContents contents)
    {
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
        _unreadableFileInPlace = _unreadableFileInPlace && !DataFiles.MoveAside(LocalPath);
        if (!_unreadableFileInPlace)
            DataFiles.Replace(LocalPath, _outputToWrite);
    }
}
