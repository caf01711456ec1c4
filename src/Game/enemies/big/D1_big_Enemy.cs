namespace DuskQuirion.Game;

/// <summary>Lays a ring of shells round itself and bursts them together, or sweeps the field with its bow cannon.</summary>
public sealed class D1_big_Enemy : HeavyEnemy
{
    const int Ports = 12;
    const float SecondsAPort = 0.2f, SecondsToPlace = 1, HoldSeconds = 0.5f;

    /// <summary>The ring that carries the first weapon from port to port.</summary>
    public Node _cannon = null!;

    readonly List<FragShot_eBullet_CS> _bullets = [];
    RoteatingGun_CS _roteatingGun2 = null!;
    bool _cannonShooting, _attack1_shooting;
    int _bulletsOnPosition;

    public override bool Shooting => _attack1_shooting || Busy(_weapon2);

    public override void Init()
    {
        if (_initialized)
            return;

        base.Init();
        _roteatingGun2 = _weapon2.Node.Get<RoteatingGun_CS>();
        _roteatingGun2.SetDefault(true);
        ((MachineGun_eWeapon_CS)_weapon2).OnStopShooting += OnStopShooting;
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        _roteatingGun2.SetDefault(weapon != 0);
        if (weapon == 0)
        {
            _cannonShooting = true;
            StopRoutine(nameof(CircleAttack));
            StartRoutine(CircleAttack());
        }
        else
        {
            _weapon2.Fire();
            _roteatingGun2.Fire();
        }
    }

    IEnumerable<Wait> CircleAttack()
    {
        _attack1_shooting = true;
        for (var port = 0; port < Ports; port++)
        {
            _weapon.Fire(SetBullet);
            yield return _cannon.RotateLocalTo(360f / Ports, SecondsAPort).Relative().Eased(Ease.Linear).Done;
        }
        yield return Wait.Seconds(HoldSeconds);
        Explode();
        _attack1_shooting = false;
    }

    void SetBullet(EnemyBullet_CS bullet)
    {
        var shell = (FragShot_eBullet_CS)bullet;
        shell.ForceExplodeOutScreen(true);
        shell.Node.KillTweens();
        shell.Node.SetParent(Node);
        shell.Node.MoveLocalTo(shell.Node.Right, SecondsToPlace).Relative().OnComplete(OnBulletPlaced);

        // The pool may hand back a shell that has hit a ship during this very ring.
        _bullets.Remove(shell);
        _bullets.Add(shell);
    }

    void OnBulletPlaced()
    {
        if (++_bulletsOnPosition < _bullets.Count || _cannonShooting)
            return;

        Explode();
        _bulletsOnPosition = 0;
    }

    void Explode()
    {
        // One that has hit a ship is back in the pool, or flies for somebody else by now.
        foreach (var shell in _bullets.Where(shell => shell.Exists() && shell.Node.Parent == Node))
            shell.ExplodeDelayed(0);
        _bullets.Clear();
    }

    void OnStopShooting()
    {
        _cannonShooting = false;
        _roteatingGun2.SetDefault(true);
    }
}
