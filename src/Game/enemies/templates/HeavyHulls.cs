/*
 * Describes the bodies of the heavier enemies: picture, trim, hit area, and the places of engines,
 * muzzle and core. Every property makes a new Hull on each read, so a "with" copy or a change by
 * one user does not reach another. Positions are relative to the hull's centre, with the nose at
 * negative x and up at positive y. They are measured against the picture, so a new picture needs
 * new numbers. A value that is left out keeps the default of Hull.
 */
namespace DuskQuirion.Game;

using static Art.Enemies;

/// <summary>The hulls of the mid and big enemies.</summary>
static class HeavyHulls
{
    /// <summary>
    /// Shared by the beetles and the fish-like hulls, so that they glow alike.
    /// </summary>
    static readonly Color Amber = Color.Hex(0xFFB43A);

    /// <summary>
    /// Names neither a core nor a light, so both stay at Hull's defaults.
    /// </summary>
    public static Hull StagWasp => new(Mid.A1, Mid.A1Trim, HitBox: new(2.12f, 1.39f))
    {
        Engines = [new(0.92f, 0.34f)], Muzzle = new(-0.88f, 0),
    };

    public static Hull HornetQueen => new(Mid.A2, Mid.A2Trim, HitBox: new(2.12f, 1.62f))
    {
        Engines = [new(0.52f, 0.3f)], Muzzle = new(-1.02f, 0), Core = new(-0.08f, 0),
    };

    public static Hull Manta => new(Mid.B1, Mid.B1Trim, HitBox: new(2, 1.65f))
    {
        Engines = [new(0.72f, 0.2f), new(0.52f, 0.44f)], Muzzle = new(-0.92f, 0), Core = new(-0.14f, 0), Light = Palette.Fire,
    };

    public static Hull HorseshoeRay => new(Mid.B2, Mid.B2Trim, HitBox: new(2, 1.46f))
    {
        Engines = [new(0.7f, 0.24f)], Muzzle = new(-1.08f, 0), Core = new(-0.24f, 0), Light = Palette.Fire,
    };

    /// <summary>
    /// The beetles, WheelFort, DoubleBastion and Citadel name no muzzle, so an enemy that fires
    /// from such a hull needs another spawn point, such as a cannon's.
    /// </summary>
    public static Hull RhinocerosBeetle => new(Mid.C1, Mid.C1Trim, HitBox: new(1.94f, 1.44f))
    {
        Engines = [new(1.02f, 0.16f)], Core = new(0.12f, 0), Light = Amber,
    };

    public static Hull GoliathBeetle => new(Mid.C2, Mid.C2Trim, HitBox: new(1.88f, 1.54f))
    {
        Engines = [new(0.94f, 0.11f)], Core = new(-0.06f, 0), Light = Amber,
    };

    public static Hull WheelFort => new(Mid.D1, Mid.D1Trim, HitBox: new(1.6f))
    {
        Engines = [new(1.02f, 0.18f)], Light = Palette.Fire,
    };

    // The hit areas of the two hulls that fly curves are square, because they turn with the path while the picture stays level.
    public static Hull DoubleBastion => new(Mid.D2, Mid.D2Trim, HitBox: new(1.5f))
    {
        Engines = [new(0.94f, 0.22f), new(1.04f, 0)], Core = new(0.18f, 0), Light = Palette.Fire,
    };

    /// <summary>
    /// The muzzle sits on the upper side. WithLowerHull mirrors the spawn point's y, so 0.44 here
    /// puts the lower guns at -0.44.
    /// </summary>
    public static Hull Trimaran => new(Mid.E2, Mid.E2Trim, HitBox: new(1.5f))
    {
        Engines = [new(1, 0.6f), new(1.08f, 0)], Muzzle = new(-0.84f, 0.44f), Core = new(0.22f, 0), Light = Palette.Magenta,
    };

    /// <summary>
    /// Here too the muzzle is off the middle line, at 0.54, which a mirrored lower gun would meet
    /// at -0.54.
    /// </summary>
    public static Hull Dynamo => new(Mid.E1, Mid.E1Trim, HitBox: new(1.89f, 1.49f))
    {
        Engines = [new(1.06f, 0.54f), new(0.88f, 0)], Muzzle = new(-1.12f, 0.54f), Core = new(0.12f, 0), Light = Palette.Magenta,
    };

    public static Hull WarEagle => new(Mid.F1, Mid.F1Trim, HitBox: new(2.01f, 1.7f))
    {
        Engines = [new(0.72f, 0.22f)], Muzzle = new(-1.12f, 0), Core = new(0.04f, 0),
    };

    public static Hull CarrionBird => new(Mid.F2, Mid.F2Trim, HitBox: new(1.93f, 1.49f))
    {
        Engines = [new(0.98f, 0.14f)], Muzzle = new(-1.06f, 0), Core = new(0.26f, 0),
    };

    public static Hull GreatFork => new(Mid.G1, Mid.G1Trim, HitBox: new(1.93f, 1.46f))
    {
        Engines = [new(1, 0.17f)], Muzzle = new(-1, 0), Core = new(0.18f, 0), Light = Palette.Violet,
    };

    public static Hull Geode => new(Mid.G2, Mid.G2Trim, HitBox: new(1.6f))
    {
        Engines = [new(0.96f, 0.14f)], Muzzle = new(-1.06f, 0), Light = Palette.Violet,
    };

    /// <summary>
    /// This hull is not the same above and below its middle line. HitCentre therefore moves the hit
    /// area 0.07 back and 0.1 up, while the muzzle lies slightly below the line and the core well
    /// above it.
    /// </summary>
    public static Hull Angler => new(Mid.H1, Mid.H1Trim, HitBox: new(1.96f, 1.22f))
    {
        HitCentre = new(0.07f, 0.1f), Engines = [new(1.04f, 0)],
        Muzzle = new(-0.86f, -0.08f), Core = new(-0.4f, 0.31f), Light = Amber,
    };

    public static Hull BroodShark => new(Mid.H2, Mid.H2Trim, HitBox: new(2.17f, 1.3f))
    {
        HitCentre = new(0, 0.1f), Engines = [new(1.16f, 0)], Muzzle = new(-1.06f, -0.1f), Core = new(-0.7f, 0.19f), Light = Amber,
    };

    /// <summary>
    /// The big hulls start here, with hit areas about 3.3 to 3.4 wide, against 1.5 to 2.2 for the
    /// mid ones.
    /// </summary>
    public static Hull Citadel => new(Big.D1, Big.D1Trim, HitBox: new(3.41f, 2.35f))
    {
        Engines = [new(1.86f, 0.58f), new(1.96f, 0.19f)], Light = Palette.Fire,
    };

    /// <summary>
    /// With WithLowerHull, the muzzle at 0.78 gives a second one at -0.78.
    /// </summary>
    public static Hull Dreadnought => new(Big.E1, Big.E1Trim, HitBox: new(3.29f, 2.42f))
    {
        Engines = [new(1.86f, 0.96f), new(1.76f, 0.66f), new(1.9f, 0)],
        Muzzle = new(-1.9f, 0.78f), Core = new(0.26f, 0), Light = Palette.Magenta,
    };

    /// <summary>
    /// The muzzle lies on the middle line, so mirroring it would put both guns in the same place.
    /// </summary>
    public static Hull SunLance => new(Big.G1, Big.G1Trim, HitBox: new(3.37f, 2.38f))
    {
        Engines = [new(1.9f, 0.2f), new(1.66f, 0.54f)], Muzzle = new(-1.66f, 0), Core = new(0.3f, 0), Light = Palette.Violet,
    };

    /// <summary>
    /// The only hull here that turns Symmetric off. It lists an upper and a lower engine, at 0.16
    /// and -0.12, with different x values, so neither is a mirror image of the other.
    /// </summary>
    public static Hull Leviathan => new(Big.H1, Big.H1Trim, HitBox: new(3.37f, 2.14f))
    {
        HitCentre = new(0.05f, 0.13f), Engines = [new(1.94f, 0.16f), new(1.86f, -0.12f)], Symmetric = false,
        Muzzle = new(-1.86f, -0.24f), Core = new(-1.1f, 0.32f), Light = Amber,
    };
}
