using System.Text;

namespace DuskQuirion.Engine;

/// <summary>
/// Where a line may end: after a space or hyphen, and between Chinese characters but for their punctuation, unless a word
/// joiner (U+2060) holds the two together. The joiner takes no room and is not drawn. A soft hyphen (U+00AD) marks where a
/// long word may part, and is drawn as a hyphen only where a line ends at it.
/// </summary>
public static class LineBreaks
{
    public const char WordJoiner = '\u2060';
    public const char SoftHyphen = '\u00AD';

    const int FirstWideCharacter = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】”’…—,.!?:;)% ";
    const string NeverLast = "（《「『【“‘(";

    /// <summary>Whether the character is one of the wide ones of Chinese, which are set upright and may part anywhere.</summary>
    public static bool IsWide(Rune character) => character.Value >= FirstWideCharacter;

    /// <summary>Whether a line may end before the letter at that index. A number keeps the word after it: "2 seconds", "45点".</summary>
    internal static bool IsAllowedAt(List<Letter> letters, int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        if (before.Value == ' ' && index > 1 && Rune.IsDigit(letters[index - 2].Character) && Rune.IsLetter(after))
            return false;
        return IsAllowedBetween(before, after);
    }

    internal static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (before.Value == WordJoiner || after.Value == WordJoiner || (Rune.IsDigit(before) && IsWide(after)))
            return false;
        if (before.Value == SoftHyphen)
            return Rune.IsLetter(after);
        if (before.Value == ' ')
            return after.Value is not (' ' or '!' or '?' or ':' or ';');
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return (before.Value == '-' && Rune.IsLetter(after)) || Math.Max(before.Value, after.Value) >= FirstWideCharacter;
    }

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
