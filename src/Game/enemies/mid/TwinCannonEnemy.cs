namespace DuskQuirion.Game;

/// <summary>Has each of its two guns on a cannon, which sweeps as the gun fires. Its hull stays level once it moves.</summary>
public abstract class TwinCannonEnemy : HeavyEnemy
{
    RoteatingGun_CS _cannon1 = null!, _cannon2 = null!;
    bool _moving;

    public override bool Shooting => Busy(_weapon) || _cannon1.Shooting;

    public override void Init()
    {
        base.Init();
        _cannon1 = _weapon.Node.Get<RoteatingGun_CS>();
        _cannon2 = _weapon2.Node.Get<RoteatingGun_CS>();
    }

    public override void Move()
    {
        base.Move();
        _moving = true;
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (Shooting || !_renderer.IsVisible)
            return;

        base.Shoot(weapon, SetterFor(weapon));
        (weapon == 0 ? _cannon1 : _cannon2).Fire();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_moving)
            _renderer.Node.Rotation = 0;
    }

    /// <summary>What is done to each bullet of a gun. The caller's own setter is never used.</summary>
    protected virtual Action<EnemyBullet_CS>? SetterFor(int weapon) => null;
}
