/*
 * Move mounts the lower weapon, so it must come before Shoot, which starts the upper one and calls
 * the lower five seconds later. Callbacks give the two streams opposite inverse flags.
 */
namespace DuskQuirion.Game;

/// <summary>The twin coil, which its wave moves. Its upper stream waves ever wider, and the lower one answers.</summary>
public sealed class E1_Enemy : Base_Enemy_CS
{
    const float SecondShotDelay = 5;
    const float WidestAmplitude = 8, IncrementGrowth = 100;

    public Node _bottomSpawn = null!;
    public MachineGun_eWeapon_CS _weapon2Pref = null!;
    public Sinusoide_eBullet_CS _weapon2Bullet = null!;

    /// <summary>That of the next upper shot.</summary>
    public float _amplitude;

    float _increment = 1;
    Base_eWeapon_CS _weapon2 = null!;

    public override void Move()
    {
        Init();
        _weapon2 = Mount(_weapon2Pref, _weapon2Bullet, rotation: 0, _bottomSpawn);
    }

    public override void Shoot()
    {
        if (!_renderer.IsVisible)
            return;

        _weapon.Fire(OnFireTop);
        CallAfter(SecondShotDelay, SecondShoot);
    }

    static void OnFireBottom(EnemyBullet_CS bullet) => ((Sinusoide_eBullet_CS)bullet).SetInverse(true);

    void SecondShoot() => _weapon2.Fire(OnFireBottom);

    void OnFireTop(EnemyBullet_CS bullet)
    {
        // The upper weapon must fire this bullet type, or the cast throws.
        var wave = (Sinusoide_eBullet_CS)bullet;
        wave.SetAmplitude(_amplitude);
        wave.SetInverse(false);
        // With frames of 0.02 seconds the first shots add 0.02, 0.06 and 0.1, and the width
        // carries over into the next burst.
        _amplitude = MathF.Min(_amplitude + Time.Delta * _increment, WidestAmplitude);
        _increment += Time.Delta * IncrementGrowth;
    }
}
