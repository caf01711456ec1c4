/*
 * Feeds its own numbers to the routines of Wraith_CS and wraps three of them, running the base
 * routine whole and adding an orbital laser before it or a missile shot before or after it.
 */
namespace DuskQuirion.Game;

/// <summary>Calls on the orbital laser more often, adds missiles to two attacks, and has a wilder radar.</summary>
public sealed class DarkWraith_CS : Wraith_CS
{
    protected override string BossName => "DarkWraith";
    protected override float OrbitalChance => 0.15f;
    protected override Interval PauseBetweenGlares => (0.4f, 0.8f);
    protected override float PauseBetweenArcBursts => 0.8f;
    protected override (float HeavyChance, int HeavyShots, Interval Pause) CoveringFire => (0.7f, 2, (2.2f, 3.2f));
    protected override float RadarTurn => 25;
    protected override (float Speed, float SecondsToOpen) MixOpening => (1.3f, 0.9f);

    /// <summary>
    /// The first leg leads inwards from the reach, so six legs end back at the reach after 7.2
    /// seconds, and seven end at the centre after 8.12.
    /// </summary>
    protected override (int Legs, float Seconds) RadarPulse(bool isFirstOfPair) => isFirstOfPair ? (6, 1.2f) : (7, 1.16f);

    protected override IEnumerable<Wait> a1_BigLaserRoutine()
    {
        // A lit indicator means that an orbital shot is under way, and a second would move the
        // same gun.
        if (!_orbitalIndicator.Active)
            OrbitalLaser();
        yield return Wait.For(base.a1_BigLaserRoutine());
    }

    protected override IEnumerable<Wait> MissileFromEyeRoutine()
    {
        yield return Wait.For(base.MissileFromEyeRoutine());
        _a2_missileGun.Fire();
    }

    protected override IEnumerable<Wait> a3_LateralGunRoutine()
    {
        _a2_missileGun.Fire();
        yield return Wait.For(base.a3_LateralGunRoutine());
    }
}
