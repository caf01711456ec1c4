namespace DuskQuirion.Game;

/// <summary>The game's way into the save store. What was never stored reads as 0 or as the empty text.</summary>
public static class MyPlayerPrefs_CS
{
    public static int GetInt(string name) => TaviPrefs.GetInt(name, 0);
    public static float GetFloat(string name) => TaviPrefs.GetFloat(name, 0);
    public static string GetString(string name) => TaviPrefs.GetString(name, "");

    /// <summary>
    /// A stored option, which an edited or damaged save may have put anywhere: beyond its range it is brought back to the
    /// nearer end, and what is no number at all, or an endless one, gives the fallback.
    /// </summary>
    public static float GetFloatWithin(string name, float fallback, float min, float max) =>
        TaviPrefs.GetFloat(name, fallback) is var value && float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;

    public static void SetInt(string name, int value) => TaviPrefs.SetInt(name, value);
    public static void SetFloat(string name, float value) => TaviPrefs.SetFloat(name, value);
    public static void SetString(string name, string value) => TaviPrefs.SetString(name, value);

    public static bool HasKey(string name) => TaviPrefs.HasEntry(name);
    public static void DeleteKey(string name) => TaviPrefs.Delete(name);
    public static void DeleteAll() => TaviPrefs.Delete();
    public static void Save() => TaviPrefs.Save();
}
