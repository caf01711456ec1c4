/*
 * Builds the guns whose fire stays at the muzzle, each on its first read and then shared. Most are
 * one chain: set the numbers, with the matching PlayerShots template as _projectile, then let
 * Mounted add name, picture, text and muzzle. The rail gun needs more, so BuildRailGun first makes
 * a charge effect, hands its parts to the gun and hangs it on the muzzle last.
 */
namespace DuskQuirion.Game;

// Guns whose fire stays at the muzzle: beams, flames and the arm.
public static partial class PlayerWeapons
{
    /// <summary>
    /// The negative speed draws the sparks inwards. They start 0.6 to 1 unit out and cover 3.5 ×
    /// 0.16 = 0.56 to 5 × 0.16 = 0.8 units in their life, so they die near the middle.
    /// </summary>
    static readonly ParticleStyle Gathering = new(Art.Effects.Spark)
    {
        Radius = (0.6f, 1), Speed = (-5, -3.5f), Life = 0.16f, Size = (0.12f, 0.3f), FacesMotion = true, Attached = true,
        Fade = [0, 0.7f, 0.4f],
    };

    /// <summary>
    /// Each ring grows from a quarter of its size to the whole, 0.45 to 1.8, while it fades out.
    /// </summary>
    static readonly ParticleStyle Crackling = new(Art.Effects.Ring)
    {
        Burst = 1, Rate = 6, Life = 0.3f, Size = 1.8f, Growth = [0.25f, 1], Fade = [1, 0], Attached = true,
    };

    public static DualCoil_CS DualCoil => field ??= new DualCoil_CS
        { _projectile = PlayerShots.Coil, _weaponRate = 0.1f, _slowingPercentage = 0.75f, openingSpeed = 30, _maxInaccuracy = 11 }
        .Mounted("DualCoil", Art.Weapons.DualCoil, textId: 442, muzzle: 0.35f, MuzzleFlashType.None);

    public static RailGun_CS RailGun => field ??= BuildRailGun();

    public static Laser_CS Laser => field ??= new Laser_CS
        { _projectile = PlayerShots.LaserBeam, _weaponRate = 0.21f, _slowingPercentage = 0.8f }
        .Mounted("Laser", Art.Weapons.Laser, textId: 446, muzzle: 0.4f, MuzzleFlashType.None);

    public static Flamethrower_CS Flamethrower => field ??= new Flamethrower_CS
        { _projectile = PlayerShots.Flame, _weaponRate = 0.1f, _slowingPercentage = 0.85f, rearAndDoubleShotDuration = 1 }
        .Mounted("Flamethrower", Art.Weapons.Flamethrower, textId: 448, muzzle: 0.33f, MuzzleFlashType.None);

    public static Geyser_CS Geyser => field ??= new Geyser_CS { _projectile = PlayerShots.Eruption, _weaponRate = 0.38f }
        .Mounted("Geyser", Art.Weapons.Geyser, textId: 450, muzzle: 0.3f, MuzzleFlashType.Huge)
        .Ejecting(GunEffects.Cell);

    /// <summary>A sweep is a turn and a quarter, which leaves the gun pointing ahead.</summary>
    public static Hedgehog_CS Hedgehog => field ??= new Hedgehog_CS
        { _projectile = PlayerShots.Arm, _weaponRate = 0.15f, _slowingPercentage = 0.9f, _duration = 0.6f, _rotationSpeed = 750 }
        .Mounted("Hedgehog", Art.Weapons.Hedgehog, textId: 452, muzzle: 0, MuzzleFlashType.None);

    static RailGun_CS BuildRailGun()
    {
        // The ball is drawn one step above this, so the sparks and rings stay behind it.
        const int order = Depth.Ship + 4;
        var charge = new Node("Charge") { LocalPosition = new Vector2(0.15f, 0), LocalScale = new Vector2(1.35f) };
        // It starts at size zero and stays unseen until the node passed on as _chargeBall is
        // scaled up.
        var ball = charge.AddOwned("Ball", Art.Shots.ChargeBall, Art.Shots.ChargeBallAmber, order + 1).Scaled(0);
        // Both particle systems are made with playing off, so a fresh gun shows no charge. Colored
        // without a colour gives them an OwnerLook, which makes them follow whoever holds the gun.
        var gun = new RailGun_CS
        {
            _projectile = PlayerShots.RailBeam,
            _weaponRate = 0.11f,
            _slowingPercentage = 0.7f,
            _chargingTime = 0.75f,
            chargingParticle = charge.AddParticles("Gathering", Gathering, order, playing: false).Colored(),
            _chargedParticles = charge.AddParticles("Crackling", Crackling, order, playing: false).Colored(),
            _chargeBall = ball.Playing(Motions.Spin(-420)).Node,
        };
        // The charge goes on last because spawnPoint is read from the mounted gun. This chain ends
        // in Attach, not in the gun, hence the separate return.
        gun.Mounted("RailGun", Art.Weapons.RailGun, textId: 444, muzzle: 0.46f, MuzzleFlashType.None).spawnPoint.Attach(charge);
        return gun;
    }
}
