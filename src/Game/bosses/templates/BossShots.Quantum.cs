using static DuskQuirion.Game.Bullets;
using Pictures = DuskQuirion.Game.Art.Bullets;

namespace DuskQuirion.Game;

// What Quantum Black fires.
public static partial class BossShots
{
    public static Linear_eBullet_CS VoidOrb => field ??=
        Straight("Void orb", Calibre.Big, speed: 5).Looking(Pictures.OrbBigViolet).Brutal();
    public static Linear_eBullet_CS VoidNeedle => field ??= Dart("Void needle", Pictures.NeedleViolet, speed: 6.5f).Brutal();
    public static Linear_eBullet_CS RingOrb => field ??= Straight("Ring orb", Calibre.Medium, speed: 4.6f).Brutal();

    /// <summary>Slow, because the wheel that it is part of carries it across the field.</summary>
    public static Linear_eBullet_CS WheelOrb => field ??= Straight("Wheel orb", Calibre.Big, speed: 1.1f).Brutal();

    public static FragShot_eBullet_CS SpiralShell => field ??=
        Fountain("Spiral shell", speed: 3.6f, fuse: 1.1f, arms: 5, rings: 20, every: 0.16f, Mote).Turning(degreesASecond: 70);

    public static FragShot_eBullet_CS SnakeShell => field ??=
        Fountain("Snake shell", speed: 3, fuse: 1.3f, arms: 7, rings: 22, every: 0.2f, Snake).Turning(degreesASecond: 9);

    /// <summary>Bursts into five smaller shells, each of which leaves a <see cref="WheelingSeed"/>.</summary>
    public static FragShot_eBullet_CS BroodShell => field ??=
        Frag("Brood shell", Calibre.Big, speed: 3.2f, fuse: 1.1f, fragments: 5,
            fragment: Frag("Brood", Calibre.Medium, speed: 1.8f, fuse: 0.9f, fragments: 3, fragment: Mote));

    public static FragShot_eBullet_CS WheelingSeed => field ??=
        Fountain("Wheeling seed", speed: 0.6f, fuse: 0.6f, arms: 1, rings: 16, every: 0.22f, VoidMote, Calibre.Small);

    /// <summary>
    /// Winds out one arm of bullets. Where the last of them starts, it leaves a cross of <see cref="Fallout"/>.
    /// </summary>
    public static FragShot_eBullet_CS AtomicShell => field ??=
        Fountain("Atomic shell", speed: 4.4f, fuse: 1.1f, arms: 1, rings: 24, every: 0.03f, VoidOrb).Turning(degreesASecond: 450);

    public static FragShot_eBullet_CS Fallout => field ??=
        Fountain("Fallout", speed: 2, fuse: 1.1f, arms: 3, rings: 8, every: 0.42f, Mote, Calibre.Small);

    static Linear_eBullet_CS Mote => field ??= Straight("Mote", Calibre.Medium, speed: 3.6f).Brutal();
    static Linear_eBullet_CS VoidMote => field ??=
        Straight("Void mote", Calibre.Medium, speed: 4).Looking(Pictures.OrbMediumViolet).Brutal();
    static Sinusoide_eBullet_CS Snake => field ??= Weaving("Snake", speed: 4, amplitude: 2.6f, omega: 5).Brutal();
}
