namespace DuskQuirion.Game;

/// <summary>The game's way into the save store. What was never stored reads as 0 or as the empty text.</summary>
public static class MyPlayerPrefs_CS
{
    public static int GetInt(string name) => TaviPrefs.GetInt(name, 0);
    public static float GetFloat(string name) => TaviPrefs.GetFloat(name, 0);
    public static string GetString(string name) => TaviPrefs.GetString(name, "");

    public static void SetInt(string name, int value) => TaviPrefs.SetInt(name, value);
    public static void SetFloat(string name, float value) => TaviPrefs.SetFloat(name, value);
    public static void SetString(string name, string value) => TaviPrefs.SetString(name, value);

    public static bool HasKey(string name) => TaviPrefs.HasEntry(name);
    public static void DeleteKey(string name) => TaviPrefs.Delete(name);
    public static void DeleteAll() => TaviPrefs.Delete();
    public static void Save() => TaviPrefs.Save();
}
