/*
 * Builds the players' main guns, each on its first read and then shared by all who ask. The
 * initializer sets the numbers and fetches the shot's template from PlayerShots, which builds that
 * one too if needed; Mounted then adds name, picture, text and muzzle, and Flashing or Ejecting
 * add effects. Each step hands back the gun in its own type, so the chain can end in the property.
 * The text ids are even numbers, 400 to 424 here, with the launchers and beams going on to 452,
 * and no two guns share one.
 */
namespace DuskQuirion.Game;

/// <summary>
/// The players' guns. A rate is the seconds between shots; a shot falls on the first frame after it has passed.
/// </summary>
public static partial class PlayerWeapons
{
    public static BaseWeapon_CS BaseGun => field ??= new BaseWeapon_CS { _projectile = PlayerShots.Bolt, _weaponRate = 0.11f }
        .Mounted("BaseGun", Art.Weapons.BaseGun, textId: 400, muzzle: 0.32f, MuzzleFlashType.Medium)
        .Ejecting(GunEffects.Brass);

    /// <summary>
    /// Short rates feel the rounding to frames most. At 60 frames a second 0.055 s is 3.3 frames,
    /// so a shot falls on every fourth: 15 a second and not 18.
    /// </summary>
    public static MachineGun_CS MachineGun => field ??= new MachineGun_CS
        { _projectile = PlayerShots.Tracer, _weaponRate = 0.055f, _slowingPercentage = 0.8f, _maxInaccuracy = 8 }
        .Mounted("MachineGun", Art.Weapons.MachineGun, textId: 402, muzzle: 0.4f, MuzzleFlashType.Medium)
        .Ejecting(GunEffects.Brass);

    /// <summary>
    /// Damage is counted per pellet, so a full hit is 9 × 3 = 27 at an attack of 1.
    /// </summary>
    public static Shotgun_CS Shotgun => field ??= new Shotgun_CS
        { _projectile = PlayerShots.Pellet, _weaponRate = 0.55f, _slowingPercentage = 0.9f, _bullets = 9, _spread = 12 }
        .Mounted("Shotgun", Art.Weapons.Shotgun, textId: 404, muzzle: 0.34f, MuzzleFlashType.Huge)
        .Ejecting(GunEffects.Cartridge);

    public static DarkGun_CS DarkGun => field ??= new DarkGun_CS
        { _projectile = PlayerShots.Barb, _weaponRate = 0.25f, _slowingPercentage = 0.9f, timeBetweenBullets = 0.06f }
        .Mounted("DarkGun", Art.Weapons.DarkGun, textId: 406, muzzle: 0.39f, MuzzleFlashType.Big)
        .Ejecting(GunEffects.Cell);

    public static RadiusShot_CS RadiusShot => field ??= new RadiusShot_CS
        { _projectile = PlayerShots.Crescent, _weaponRate = 0.28f, _bullets = 5, _spreadAngle = 45 }
        .Mounted("RadiusShot", Art.Weapons.RadiusShot, textId: 408, muzzle: 0.3f, MuzzleFlashType.Big)
        .Ejecting(GunEffects.Brass);

    /// <summary>
    /// The flash type is None because Flashing brings the acid flash in its place.
    /// </summary>
    public static CorrosiveShot_CS CorrosiveShot => field ??= new CorrosiveShot_CS
        { _projectile = PlayerShots.Acid, _weaponRate = 0.21f, _slowingPercentage = 0.95f }
        .Mounted("CorrosiveShot", Art.Weapons.CorrosiveShot, textId: 410, muzzle: 0.35f, MuzzleFlashType.None)
        .Flashing(MuzzleFlashes.Acid)
        .Ejecting(GunEffects.Vial);

    /// <summary>
    /// The module in baseShot is created along with the template and belongs to it. The limit of
    /// 0.6 is thirty times the step of 0.02, so changing one of them alone changes how many steps
    /// fit.
    /// </summary>
    public static CorruptionShot_CS CorruptionShot => field ??= new CorruptionShot_CS
        {
            _projectile = PlayerShots.Spore, _weaponRate = 0.28f, _slowingPercentage = 0.9f,
            baseShot = new CorruptionBaseShotModule_CS(), upgradeStep = 0.02f, maxExtra = 0.6f, maxExtraSize = 1,
        }
        .Mounted("CorruptionShot", Art.Weapons.CorruptionShot, textId: 412, muzzle: 0.28f, MuzzleFlashType.None)
        .Flashing(MuzzleFlashes.Acid)
        .Ejecting(GunEffects.Vial);

    public static Shocker_CS Shocker => field ??= new Shocker_CS
        { _projectile = PlayerShots.Spark, _weaponRate = 0.28f, _slowingPercentage = 0.9f }
        .Mounted("Shocker", Art.Weapons.Shocker, textId: 414, muzzle: 0.33f, MuzzleFlashType.None);

    public static Helix_CS Helix => field ??= new Helix_CS
        { _projectile = PlayerShots.Bead, _weaponRate = 0.38f, _slowingPercentage = 0.9f }
        .Mounted("Helix", Art.Weapons.Helix, textId: 416, muzzle: 0.36f, MuzzleFlashType.Medium);

    public static DartsPunk_CS DartsPunk => field ??= new DartsPunk_CS { _projectile = PlayerShots.Dart, _weaponRate = 0.11f }
        .Mounted("DartsPunk", Art.Weapons.DartsPunk, textId: 418, muzzle: 0.38f, MuzzleFlashType.Small);

    public static Swarm_CS Swarm => field ??= new Swarm_CS
        { _projectile = PlayerShots.Stinger, _weaponRate = 0.055f, _slowingPercentage = 0.85f }
        .Mounted("Swarm", Art.Weapons.Swarm, textId: 420, muzzle: 0.28f, MuzzleFlashType.Small)
        .Ejecting(GunEffects.Cell);

    /// <summary>
    /// The first read of Notes builds all four templates and the second returns the same array, so
    /// _projectile and projectiles[0] are one object.
    /// </summary>
    public static Kalvern_CS Kalvern => field ??= new Kalvern_CS
        { _projectile = PlayerShots.Notes[0], projectiles = PlayerShots.Notes, _weaponRate = 0.11f, _slowingPercentage = 0.9f }
        .Mounted("Kalvern", Art.Weapons.Kalvern, textId: 422, muzzle: 0.33f, MuzzleFlashType.Small)
        .Ejecting(GunEffects.Brass);

    /// <summary>
    /// Takes the slower RingNotes, and its muzzle distance is 0 where the other guns here have one
    /// of 0.28 or more.
    /// </summary>
    public static KalvernDQSpecial_CS KalvernSpecial => field ??= new KalvernDQSpecial_CS
        { _projectile = PlayerShots.RingNotes[0], projectiles = PlayerShots.RingNotes, _weaponRate = 0.75f }
        .Mounted("KalvernSpecial", Art.Weapons.KalvernSpecial, textId: 424, muzzle: 0, MuzzleFlashType.Small)
        .Ejecting(GunEffects.Brass);
}
