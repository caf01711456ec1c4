namespace DuskQuirion.Game;

/// <summary>Now and then sends a ball of shadow tumbling over the Shadow's city.</summary>
public sealed class BGShadowManager_CS : BackdropVolley
{
    public required ShadowRotatingBall_CS shadowBall;

    protected override Vector2 FirstAfter => new(4, 17);
    protected override Vector2 Between => new(13, 21);

    protected override void Shoot()
    {
        var y = Rng.Decor.Range(Field.Min.Y + 1, Field.Max.Y - 1);
        shadowBall.Spawn(new Vector2(Field.Max.X + 1.5f, y), parent: Node);
    }
}
