using System.Text;

namespace DuskQuirion.Engine;

/// <summary>Where a line may end: after a space or hyphen, and between Chinese characters but for their punctuation.</summary>
internal static class LineBreaks
{
    const int FirstWideCharacter = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】”’…—,.!?:;)% ";
    const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (before.Value == ' ')
            return after.Value is not (' ' or '!' or '?' or ':' or ';');
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return (before.Value == '-' && Rune.IsLetter(after)) || Math.Max(before.Value, after.Value) >= FirstWideCharacter;
    }

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
