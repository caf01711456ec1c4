namespace DuskQuirion.Bake;

static class Names
{
    /// <summary>The name in code of a file or folder: "a1-trim" becomes "A1Trim".</summary>
    public static string Pascal(string kebab) =>
        string.Concat(kebab.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(Capitalised));

    static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
