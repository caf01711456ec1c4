namespace DuskQuirion.Game;

/// <summary>Now and then sends a ball of shadow tumbling over the Shadow's city.</summary>
public sealed class BGShadowManager_CS : BackdropPart
{
    public required ShadowRotatingBall_CS shadowBall;

    protected override void OnStart() => CallAfter(Rng.Decor.Range(4, 17), ShootingBalls);

    void ShootingBalls()
    {
        ShootBall();
        CallAfter(Rng.Decor.Range(13, 21), ShootingBalls);
    }

    void ShootBall()
    {
        var y = Rng.Decor.Range(Field.Min.Y + 1, Field.Max.Y - 1);
        shadowBall.Spawn(new Vector2(Field.Max.X + 1.5f, y), parent: Node);
    }
}
