namespace DuskQuirion.Game;

/// <summary>Drops burning stones on the Reaper's fields.</summary>
public sealed class BGReaperManager_CS : BackdropPart
{
    /// <summary>Its first child is left behind, and must remove itself.</summary>
    public required Node reaperShootingStar;

    protected override void OnStart() => CallAfter(Rng.Decor.Range(3, 8), ShootingStars);

    void ShootingStars()
    {
        ShootStar();
        CallAfter(Rng.Decor.Range(4, 7.5f), ShootingStars);
    }

    void ShootStar()
    {
        var x = Rng.Decor.Range(Field.Min.X + 1.25f, Field.Max.X - 0.75f);
        var star = reaperShootingStar.Spawn(new Vector2(x, 0), parent: Node);
        star.Children[0].SetParent(Node);
    }
}
