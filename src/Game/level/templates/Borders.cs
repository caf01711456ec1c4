namespace DuskQuirion.Game;

/// <summary>The frame that clears away what has left the field for good.</summary>
public static class Borders
{
    const float Thickness = 4;

    /// <summary>Beyond every spawn point, formation and boss charge.</summary>
    static readonly Vector2 Reach = new(32, 14);

    public static SurroundingColliders_CS Level => field ??= Build();

    static SurroundingColliders_CS Build()
    {
        var root = new Node("Border") { Layer = Layers.Border };
        var middle = Reach + new Vector2(Thickness / 2);
        foreach (var side in (int[])[-1, 1])
        {
            root.Add(new BoxCollider(Thickness, 2 * (Reach.Y + Thickness)) { Offset = new Vector2(side * middle.X, 0) });
            root.Add(new BoxCollider(2 * Reach.X, Thickness) { Offset = new Vector2(0, side * middle.Y) });
        }

        return root.Add(new SurroundingColliders_CS());
    }
}
