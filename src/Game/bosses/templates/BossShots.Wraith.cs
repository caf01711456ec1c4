/*
 * Defines bullet templates, each built when first read and then kept in its property's field, so
 * later readers get the same object. Shells take their fragments as templates too: reading
 * CrossUrn for the first time also builds Relic. Urn and Held carry the settings that two bullets
 * have in common.
 */
using static DuskQuirion.Game.Bullets;
using Pictures = DuskQuirion.Game.Art.Bullets;

namespace DuskQuirion.Game;

// What the Wraith fires.
public static partial class BossShots
{
    /// <summary>Its own fuse outlasts the attack: the Wraith sets it off.</summary>
    public static FragShot_eBullet_CS ParkedShell => field ??=
        Frag("Parked shell", Calibre.Medium, speed: 0, fuse: 16, fragments: 3, fragment: Splinter)
            .Looking(Pictures.FragSmallRed).Tuned(shell => shell.dontDestroyOnCollision = true);

    /// <summary>
    /// Built as a medium orb, but set to hit as a big one.
    /// </summary>
    public static Linear_eBullet_CS SpokeOrb => field ??=
        Straight("Spoke orb", Calibre.Medium, speed: 3.8f).Hitting(Calibre.Big);
    public static Linear_eBullet_CS RadarOrb => field ??= Held("Radar orb", Pictures.OrbMedium);
    public static Linear_eBullet_CS RedRadarOrb => field ??= Held("Red radar orb", Pictures.OrbMediumRed);

    public static Sinusoide_eBullet_CS GhostFire => field ??=
        Weaving("Ghost fire", speed: 6.5f, amplitude: 7, omega: 10).Looking(Pictures.SineRed).Scaled(1.2f).Brutal();

    // The three generations of the mixed attack
    public static FragShot_eBullet_CS CrossUrn => field ??= Urn("Cross urn", fragments: 4);
    public static FragShot_eBullet_CS StarUrn => field ??= Urn("Star urn", fragments: 5).Looking(Pictures.FragBigViolet);

    static FragShot_eBullet_CS Relic => field ??=
        Frag("Relic", Calibre.Medium, speed: 2.6f, fuse: 1, fragments: 4, fragment: Splinter);

    /// <summary>Bursts at the far end of its swing, so that its ring opens on the way back.</summary>
    public static FragShot_eBullet_CS Revenant => field ??=
        Frag("Revenant", Calibre.Medium, speed: 0, fuse: 1, fragments: 8, fragment: Wisp).Looking(Pictures.FragMediumRed)
            .Trailing(Palette.Red, 0.4f).Tuned(shell => (shell._forceExoplodeOutScreen, shell._fragLife) = (true, 7));

    static Linear_eBullet_CS Wisp => field ??=
        Straight("Wisp", Calibre.Medium, speed: 2.6f).Looking(Pictures.OrbMediumRed).Brutal();

    /// <summary>
    /// At speed 3.2 a fuse of 1.5 s carries the urn about 4.8 units before it bursts; its relics
    /// then go about 2.6 units before they burst in turn.
    /// </summary>
    static FragShot_eBullet_CS Urn(string name, int fragments) =>
        Frag(name, Calibre.Big, speed: 3.2f, fuse: 1.5f, fragments, fragment: Relic);

    /// <summary>
    /// With no speed and a kinematic body, neither its own flight nor forces move the orb, so
    /// whatever holds it has to place it.
    /// </summary>
    static Linear_eBullet_CS Held(string name, Sprite picture) =>
        Straight(name, Calibre.Medium, speed: 0).Looking(picture).Brutal().Tuned(orb => orb.Node.Get<Body>().Kinematic = true);
}
