namespace DuskQuirion.Game;

/// <summary>Drops burning stones on the Reaper's fields.</summary>
public sealed class BGReaperManager_CS : BackdropVolley
{
    /// <summary>Its first child is left behind, and must remove itself.</summary>
    public required Node reaperShootingStar;

    protected override Vector2 FirstAfter => new(3, 8);
    protected override Vector2 Between => new(4, 7.5f);

    protected override void Shoot()
    {
        var x = Rng.Decor.Range(Field.Min.X + 1.25f, Field.Max.X - 0.75f);
        var star = reaperShootingStar.Spawn(new Vector2(x, 0), parent: Node);
        star.Children[0].SetParent(Node);
    }
}
