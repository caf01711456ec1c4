using System.Globalization;
using System.Text;

namespace DuskQuirion.Engine;

/// <summary>One character of a text with its style.</summary>
/// <param name="Character">The character.</param>
/// <param name="Bold">Whether it is in the bold face.</param>
/// <param name="Size">Its em size in canvas units, before any shrinking.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
internal readonly record struct Letter(Rune Character, bool Bold, float Size, Color? Color);

/// <summary>Reads the tags b, size=N and color=NAME or #RRGGBB[AA], in either case. Anything else is text.</summary>
internal static class RichText
{
    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Color.Black,
            ["grey"] = Color.Grey,
            ["red"] = Color.Red,
            ["green"] = Color.Green,
            ["cyan"] = new(0, 1, 1),
            ["yellow"] = new(1, 1, 0),
            ["orange"] = new(1, 0.65f, 0),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    // The tags that are open, kept between calls so that parsing makes no garbage.
    static readonly Stack<float> Sizes = [];
    static readonly Stack<Color> Colors = [];
    static int _boldDepth;

    public static void Reset()
    {
        Sizes.Clear();
        Colors.Clear();
        _boldDepth = 0;
    }

    public static void Parse(ReadOnlySpan<char> text, bool bold, float size, List<Letter> letters)
    {
        Reset();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            Color? color = Colors.Count > 0 ? Colors.Peek() : null;
            letters.Add(new Letter(character, bold || _boldDepth > 0, Sizes.Count > 0 ? Sizes.Peek() : size, color));
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = tag[(equals + 1)..].Trim('"');

        if (Is(name, "b"))
            _boldDepth++;
        else if (Is(name, "/b"))
            _boldDepth--;
        else if (Is(name, "size") && float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0)
            Sizes.Push(size);
        else if (Is(name, "/size"))
            Sizes.TryPop(out _);
        else if (Is(name, "color") && TryParseColor(value, out var color))
            Colors.Push(color);
        else if (Is(name, "/color"))
            Colors.TryPop(out _);
        else
            return false;
        return true;
    }

    static bool Is(ReadOnlySpan<char> name, string wanted) => name.Equals(wanted, StringComparison.OrdinalIgnoreCase);

    static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return NamedColors.TryGetValue(text, out color);

        color = digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 0xFF) / 255f);
        return true;
    }
}
