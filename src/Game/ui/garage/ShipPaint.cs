using System.Collections.Immutable;

namespace DuskQuirion.Game;

/// <summary>A colour in which the garage paints player one's ship.</summary>
public readonly record struct ShipPaint(Color Color, int Price)
{
    /// <summary>The save knows them by their place here. The first is the ship as it comes.</summary>
    public static readonly ImmutableArray<ShipPaint> All =
    [
        new(Palette.PlayerOne, 0),
        new(Color.Hex(0xFF4A3D), 1500),
        new(Color.Hex(0xA6FF2E), 1500),
        new(Color.Hex(0x3D6BFF), 3000),
        new(Color.Hex(0xFF7AD1), 3000),
        new(Color.Hex(0xA45CFF), 6000),
        new(Color.Hex(0xFFD23F), 12000),
    ];

    public static int ChosenIndex =>
        GameManager_cs.Instance.dataManager.GetSelectedColor() is var index and >= 0 && index < All.Length ? index : 0;

    public static Color Chosen => All[ChosenIndex].Color;
}
