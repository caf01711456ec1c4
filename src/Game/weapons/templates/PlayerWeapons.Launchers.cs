/*
 * Builds the launchers, each on its first read and then shared. Reading one also builds its shot,
 * and whatever that shot carries: FragShot reads FragShell, which reads Fragment. Speed and damage
 * live with the shot in PlayerShots, while the firing rate lives here, so balancing a launcher
 * means looking at both.
 */
namespace DuskQuirion.Game;

// Rockets, grenades and blades.
public static partial class PlayerWeapons
{
    /// <summary>
    /// A shot's damage over the rate gives the gun's rough strength: 16 / 0.45 is about 36 a second
    /// when each rocket hits, a little less once the wait is rounded up to whole frames.
    /// </summary>
    public static Rocket_CS Rocket => field ??= new Rocket_CS
        { _projectile = PlayerShots.Rocket, _weaponRate = 0.45f, _slowingPercentage = 0.9f }
        .Mounted("Rocket", Art.Weapons.Rocket, textId: 426, muzzle: 0.36f, MuzzleFlashType.Big);

    public static BlastingRocket_CS BlastingRocket => field ??= new BlastingRocket_CS
        { _projectile = PlayerShots.BlastingRocket, _weaponRate = 0.75f, _slowingPercentage = 0.75f }
        .Mounted("BlastingRocket", Art.Weapons.BlastingRocket, textId: 428, muzzle: 0.4f, MuzzleFlashType.Huge);

    /// <summary>
    /// Uses the same class as Rocket; only the projectile and the numbers set them apart. The
    /// built-in flash is None because Flashing supplies the acid one.
    /// </summary>
    public static Rocket_CS CorruptingRocket => field ??= new Rocket_CS
        { _projectile = PlayerShots.CorruptingRocket, _weaponRate = 0.55f, _slowingPercentage = 0.85f }
        .Mounted("CorruptingRocket", Art.Weapons.CorruptingRocket, textId: 430, muzzle: 0.42f, MuzzleFlashType.None)
        .Flashing(MuzzleFlashes.Acid);

    public static FragShot_CS FragShot => field ??= new FragShot_CS
        { _projectile = PlayerShots.FragShell, _weaponRate = 0.35f, _slowingPercentage = 0.9f }
        .Mounted("FragShot", Art.Weapons.FragShot, textId: 432, muzzle: 0.39f, MuzzleFlashType.Big)
        .Ejecting(GunEffects.Cartridge);

    /// <summary>
    /// Shares FragShot_CS with the gun above, so a change to that class affects both.
    /// </summary>
    public static FragShot_CS FragGrenade => field ??= new FragShot_CS
        { _projectile = PlayerShots.FragGrenade, _weaponRate = 0.45f, _slowingPercentage = 0.85f }
        .Mounted("FragGrenade", Art.Weapons.FragGrenade, textId: 434, muzzle: 0.31f, MuzzleFlashType.Big)
        .Ejecting(GunEffects.Cartridge);

    public static EMP_GranadeLauncher_CS EmpGrenade => field ??= new EMP_GranadeLauncher_CS
        { _projectile = PlayerShots.EmpGrenade, _weaponRate = 0.75f, _slowingPercentage = 0.8f }
        .Mounted("EmpGrenade", Art.Weapons.EmpGrenade, textId: 436, muzzle: 0.31f, MuzzleFlashType.Big);

    public static Boomerang_CS Boomerang => field ??= new Boomerang_CS
        { _projectile = PlayerShots.Boomerang, _weaponRate = 0.48f }
        .Mounted("Boomerang", Art.Weapons.Boomerang, textId: 438, muzzle: 0.3f, MuzzleFlashType.Small);

    /// <summary>
    /// Runs on Boomerang_CS too; what makes it an Orbitang is the projectile alone.
    /// </summary>
    public static Boomerang_CS Orbitang => field ??= new Boomerang_CS { _projectile = PlayerShots.Orbitang, _weaponRate = 0.31f }
        .Mounted("Orbitang", Art.Weapons.Orbitang, textId: 440, muzzle: 0.3f, MuzzleFlashType.Small);
}
