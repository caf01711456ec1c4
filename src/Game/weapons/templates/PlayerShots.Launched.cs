/*
 * Builds the templates of the shots that home in, burst or cut, each made on its first read and
 * kept, so later readers share one object. A chain begins with the plain numbers; Flying then
 * makes the node, body, picture and hit circle, and only after that can Seeking, Streaking,
 * Moving, Cutting or Tuned hang parts on them. Shells and grenades carry a second stage, either
 * pieces of Fragment or a charge from PlayerBlasts. The launchers in PlayerWeapons take these
 * templates as their _projectile.
 */
namespace DuskQuirion.Game;

// Rockets, grenades and blades.
public static partial class PlayerShots
{
    /// <summary>A grenade comes to rest after twice its mass times its speed: some eight units here.</summary>
    const float GrenadeSpeed = 24, GrenadeMass = 0.17f;

    /// <summary>The ship's extra missile, which leaves in any direction and has to turn hard.</summary>
    public static RocketProjectile_CS Missile => field ??= new RocketProjectile_CS { _velocity = 12, _damage = 4 }
        .Flying("Missile", radius: 0.14f, Art.Shots.Missile, Art.Shots.MissileAmber)
        .Seeking(precision: 1.6f, exhaust: 0.2f, smoke: Color.White.WithAlpha(0.7f));

    /// <summary>
    /// Seeking counts precision in full turns a second, so 1 is 360 degrees. At a steady speed of
    /// 12 that gives a circle of 12 / 2π, about 1.9 units in radius, where Missile with 1.6 needs
    /// only about 1.2.
    /// </summary>
    public static RocketProjectile_CS Rocket => field ??= new RocketProjectile_CS { _velocity = 12, _damage = 16 }
        .Flying("Rocket", radius: 0.18f, Art.Shots.Rocket, Art.Shots.RocketAmber, scale: 1.35f)
        .Seeking(precision: 1, exhaust: 0.35f, smoke: Color.White);

    /// <summary>
    /// The charge hangs on the rocket's own node, which exists only once Flying has run, so Tuned
    /// must stay behind it. The 12 belongs to the rocket and the 20 to the charge; they are
    /// balanced separately.
    /// </summary>
    public static BlastingRocketProjectile_CS BlastingRocket => field ??= new BlastingRocketProjectile_CS
        { _velocity = 10, _damage = 12 }
        .Flying("BlastingRocket", radius: 0.22f, Art.Shots.BlastingRocket, Art.Shots.BlastingRocketAmber, scale: 1.5f)
        .Seeking(precision: 0.5f, exhaust: 0.5f, smoke: Color.Hex(0xFFD9B0))
        .Tuned(rocket => rocket._warhead = PlayerBlasts.AddFireCharge(rocket.Node, radius: 1.9f, damage: 20));

    /// <summary>
    /// Without an amber picture Flying adds no OwnerLook, so the rocket looks the same whoever
    /// fires it.
    /// </summary>
    public static CorruptingRocketProjectile_CS CorruptingRocket => field ??= new CorruptingRocketProjectile_CS
        { _velocity = 12, _damage = 12, baseCorruptionDamage = 22, _duration = 3 }
        .Flying("CorruptingRocket", radius: 0.18f, Art.Shots.CorruptingRocket, scale: 1.35f)
        .Seeking(precision: 0.9f, exhaust: 0.35f, smoke: Palette.Acid);

    public static BaseProjectile_CS Fragment => field ??= new BaseProjectile_CS { _velocity = 15, _damage = 6 }
        .Flying("Fragment", radius: 0.14f, Art.Shots.Fragment, Art.Shots.FragmentAmber, scale: 1.3f)
        .Streaking(width: 0.1f, seconds: 0.1f);

    /// <summary>
    /// Reading Fragment builds it first if nothing has yet. Five pieces at 6 come to 30 beside the
    /// shell's own 14; a change to Fragment also moves FragGrenade, whose nine pieces come to 54.
    /// </summary>
    public static FragShotProjectile_CS FragShell => field ??= new FragShotProjectile_CS
        { _velocity = 18, _damage = 14, _shrapnel = new Shrapnel(Fragment, count: 5) }
        .Flying("FragShell", radius: 0.18f, Art.Shots.FragShell, Art.Shots.FragShellAmber, scale: 1.3f)
        .Streaking(width: 0.22f, seconds: 0.1f);

    public static FragGrenadeProjectile_CS FragGrenade => field ??= new FragGrenadeProjectile_CS
        { _velocity = GrenadeSpeed, _damage = 22, _shrapnel = new Shrapnel(Fragment, count: 9) }
        .Flying("FragGrenade", radius: 0.24f, Art.Shots.FragGrenade, Art.Shots.FragGrenadeAmber, scale: 1.4f)
        .Moving(Motions.Spin(-600))
        .Shedding(Sparking)
        .Tuned(grenade => grenade._rb.Mass = GrenadeMass);

    /// <summary>
    /// Mass is set on the body that Flying adds, and speed and mass only work as a pair: 2 × 0.17 ×
    /// 24 = 8.16 units of travel. Changing either constant moves the resting place of both
    /// grenades.
    /// </summary>
    public static EMP_GranadeProjectile_CS EmpGrenade => field ??= new EMP_GranadeProjectile_CS
        { _velocity = GrenadeSpeed, _damage = 10 }
        .Flying("EmpGrenade", radius: 0.24f, Art.Shots.EmpGrenade, Art.Shots.EmpGrenadeAmber, scale: 1.4f)
        .Moving(Motions.Spin(720))
        .Streaking(width: 0.4f, seconds: 0.15f)
        .Lit(width: 1.6f)
        .Tuned(grenade => grenade._rb.Mass = GrenadeMass)
        .Tuned(grenade => grenade._warhead = PlayerBlasts.AddPulseCharge(grenade.Node, radius: 2.6f, damage: 24));

    /// <summary>It turns round some nine units out.</summary>
    public static BoomerangProjectile_CS Boomerang => field ??= new BoomerangProjectile_CS
        { _velocity = 22, _damage = 10, _force = 3.2f, _destroyOnReturn = true, _impact = GunEffects.Slash }
        .Flying("Boomerang", radius: 0.42f, Art.Shots.Boomerang, Art.Shots.BoomerangAmber, scale: 1.2f)
        .Cutting();

    public static OrbitangProjectile_CS Orbitang => field ??= new OrbitangProjectile_CS
        { _velocity = 7.5f, _damage = 18, _Startforce = 2.6f, _impact = GunEffects.Slash }
        .Flying("Orbitang", radius: 0.55f, Art.Shots.Orbitang, Art.Shots.OrbitangAmber, scale: 1.45f)
        .Cutting();

    static T Cutting<T>(this T blade) where T : Blade
    {
        // Named creates _assistedAim only for a shot whose _IsAssistedAim is true, so this step
        // needs such a blade and must follow Flying. It replaces the default precision of 0.6 with
        // 0.2.
        blade._isPenetrating = true;
        (blade._assistedAim._type, blade._assistedAim._homingPrecision) = (Homing_CS.Pulling, 0.2f);
        return blade.Streaking(width: 0.6f, seconds: 0.3f);
    }
}
