namespace DuskQuirion.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>One byte a channel, red in the lowest.</summary>
    public uint Packed
    {
        get
        {
            var bytes = Vector4.Clamp(new Vector4(R, G, B, A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
        }
    }

    /// <summary>A colour written as in a style sheet: <c>Color.Hex(0xCAFF29)</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>The colour at a share <paramref name="t"/> of the way through evenly spaced ones.</summary>
    public static Color Along(ReadOnlySpan<Color> colors, float t)
    {
        var place = Maths.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        return index == colors.Length - 1 ? colors[index] : Lerp(colors[index], colors[index + 1], place - index);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
