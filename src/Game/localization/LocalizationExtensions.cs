namespace DuskQuirion.Game;

public static class LocalizationExtensions
{
    /// <summary>
    /// The parts left and right of the separator. A text that does not fall into two parts gives two empty ones.
    /// </summary>
    public static string[] Get2SplittedTranslation(this string translation)
    {
        const string separator = LocalizationManager_CS.SEPARATOR;
        var text = translation.Trim();
        if (text.StartsWith(separator, StringComparison.Ordinal))
            return ["", text.Replace(separator, "")];
        if (text.EndsWith(separator, StringComparison.Ordinal))
            return [text.Replace(separator, ""), ""];
        return text.Split(separator, StringSplitOptions.RemoveEmptyEntries) is { Length: 2 } parts ? parts : ["", ""];
    }
}
