namespace DuskQuirion.Game;

/// <summary>A drifting structure with one gun.</summary>
public abstract class GunHazard : Base_Enemy_CS
{
    public override void Move()
    {
        Init();
        Node.Get<Linear_Enemy_CS>().Move();
    }

    public override void Shoot()
    {
        if (_renderer.IsVisible)
            _weapon.Fire(SetBullet);
    }

    protected virtual void SetBullet(EnemyBullet_CS bullet) { }
}

public sealed class H_A_CS : GunHazard;

/// <summary>Its shells burst rather than leave the screen.</summary>
public sealed class H_B_CS : GunHazard
{
    protected override void SetBullet(EnemyBullet_CS bullet) => FragShot_eBullet_CS.KeepOnScreen(bullet);
}

/// <summary>The waving shots of one from the top mirror those of one from the bottom.</summary>
public sealed class H_D_CS : GunHazard
{
    bool _isTop;

    public void SetTop(bool top) => _isTop = top;

    protected override void SetBullet(EnemyBullet_CS bullet) => ((Sinusoide_eBullet_CS)bullet).SetInverse(_isTop);
}

public sealed class H_G_CS : GunHazard;

/// <summary>A part of a compound hazard. It is shot down by itself, and its hub carries it and tells it when to fire.</summary>
public sealed class HazardTurret : GunHazard
{
    public override void Move() { }
}
