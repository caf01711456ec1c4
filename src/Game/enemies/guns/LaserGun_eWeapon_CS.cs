namespace DuskQuirion.Game;

/// <summary>Charges, and then holds a beam. Its bullet must be a <see cref="Laser_ebullet_CS"/>.</summary>
public sealed class LaserGun_eWeapon_CS : Base_eWeapon_CS
{
    public const float ChargeSeconds = 1.2f;

    public float _shootForSeconds;

    /// <summary>The burst with which the beam begins.</summary>
    public required ParticleSystem _explosion;

    /// <summary>The thin line that shows, during the charge, where the beam will strike.</summary>
    public required Node _sightLine;

    ParticleSystem _charge = null!;
    EnemyBullet_CS? _laser;

    public bool Shooting { get; private set; }

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (!Shooting && _bullet is not null)
            StartRoutine(FireRoutine(_bullet, setFunc));
    }

    public override void Stop()
    {
        StopRoutines();
        EndCharge();
        if (_laser.Exists())
            ((Laser_ebullet_CS)_laser).Stop();
        Shooting = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _charge = Resources.Load<ParticleSystem>("LaserCharge").Spawn(Node);
    }

    IEnumerable<Wait> FireRoutine(EnemyBullet_CS beam, Action<EnemyBullet_CS>? setFunc)
    {
        Shooting = _sightLine.Active = true;
        _charge.Clear();
        _charge.Play();
        yield return Wait.Seconds(ChargeSeconds);

        EndCharge();
        _explosion.Play();
        _laser = beam.Spawn(Node.Position, Node.Rotation, Node);
        Launch(_laser, setFunc);
        yield return Wait.Seconds(_shootForSeconds);
        Stop();
    }

    void EndCharge()
    {
        _charge.Stop();
        _sightLine.Active = false;
    }
}
