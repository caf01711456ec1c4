namespace DuskQuirion.Game;

/// <summary>The colours and measures that all screens share.</summary>
public static class Look
{
    /// <summary>How far the sides of buttons and bars lean, for each unit of height.</summary>
    public const float Slant = 0.3f;

    /// <summary>The most by which the top of a tall panel is shifted against its bottom, in canvas units.</summary>
    public const float PanelLean = 56;

    public static readonly Color Text = GUI_Manager_CS.textColor;
    public static readonly Color Highlight = Color.White;
    public static readonly Color Refusal = Palette.Red;

    /// <summary>For descriptions and other running text.</summary>
    public static readonly Color Prose = Color.Hex(0xD5D9FF);

    /// <summary>For what is secondary or out of reach.</summary>
    public static readonly Color Muted = Color.Hex(0x7F84C4);

    public static readonly Color Plate = Palette.Ink.WithAlpha(0.92f);
    public static readonly Color PlateTop = Color.Hex(0x1C1748, 0.92f);
    public static readonly Color Edge = Text.WithAlpha(0.8f);
    public static readonly Color QuietEdge = Muted.WithAlpha(0.55f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = Color.Hex(0x2C2860);
}
