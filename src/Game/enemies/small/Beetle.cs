namespace DuskQuirion.Game;

/// <summary>Keeps the cannon on its back pointed at the nearest ship.</summary>
public abstract class Beetle<TPath> : SimpleEnemy<TPath> where TPath : EnemyMovement
{
    public Node _cannon = null!;

    protected override void OnFrame()
    {
        base.OnFrame();
        _cannon.Right = _cannon.ToNearestShip();
    }
}

/// <summary>The scarab. It weaves, and its shells always burst on screen.</summary>
public sealed class C1_Enemy : Beetle<Sinusoide_Enemy_CS>
{
    protected override Action<EnemyBullet_CS> BulletSetup => FragShot_eBullet_CS.KeepOnScreen;
}

/// <summary>The firefly. Its hull stays level on its arc.</summary>
public sealed class C2_Enemy : Beetle<Curve_Enemy_CS>
{
    protected override void OnFrame()
    {
        _renderer.Node.Rotation = 0;
        base.OnFrame();
    }
}
