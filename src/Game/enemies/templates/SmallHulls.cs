/*
 * Holds the measures that SmallEnemies builds from, in a space where the nose points left: muzzles
 * have a negative x and engines a positive one. Each property makes a new Hull whenever it is
 * read, so no two enemies share an engine array. What a hull leaves out keeps its default, which
 * is (0, 0) for Muzzle and Core and red for Light. Engines list one side only, and Hull.Nozzles
 * adds the twins.
 */
namespace DuskQuirion.Game;

using static Art.Enemies;

/// <summary>The pictures of the small enemies, and their places.</summary>
static class SmallHulls
{
    /// <summary>
    /// The one engine at y 0.17 yields two nozzles, at 0.17 and -0.17.
    /// </summary>
    public static Hull PincerWasp => new(Small.A1, Small.A1Trim, HitBox: new(0.96f, 0.72f))
    {
        Engines = [new(0.44f, 0.17f)], Muzzle = new(-0.42f, 0), Core = new(-0.04f, 0),
    };

    public static Hull Hornet => new(Small.A2, Small.A2Trim, HitBox: new(1.02f, 0.96f))
    {
        Engines = [new(0.3f, 0.15f)], Muzzle = new(-0.5f, 0),
    };

    public static Hull Lancer => new(Small.A3, Small.A3Trim, HitBox: new(1, 0.64f))
    {
        Engines = [new(0.54f, 0.09f)], Muzzle = new(-0.6f, 0), Core = new(0.02f, 0),
    };

    public static Hull Blunderbuss => new(Small.A4, Small.A4Trim, HitBox: new(0.82f, 0.77f))
    {
        Engines = [new(0.46f, 0.13f)], Muzzle = new(-0.46f, 0), Core = new(-0.04f, 0),
    };

    public static Hull Skate => new(Small.B1, Small.B1Trim, HitBox: new(0.95f, 0.85f))
    {
        Engines = [new(0.34f, 0.13f)], Muzzle = new(-0.4f, 0), Core = new(-0.08f, 0), Light = Palette.Fire,
    };

    public static Hull SickleRay => new(Small.B2, Small.B2Trim, HitBox: new(0.84f, 0.72f))
    {
        Engines = [new(0.44f, 0.11f)], Muzzle = new(-0.42f, 0), Core = new(0.01f, 0), Light = Palette.Fire,
    };

    /// <summary>
    /// It gives no Muzzle, since its builder mounts a turret at Core.
    /// </summary>
    public static Hull Scarab => new(Small.C1, Small.C1Trim, HitBox: new(0.93f, 0.8f))
    {
        Engines = [new(0.48f, 0.09f)], Core = new(0.02f, 0), Light = Palette.Gold,
    };

    public static Hull Firefly => new(Small.C2, Small.C2Trim, HitBox: new(0.91f, 0.82f))
    {
        Engines = [new(0.48f, 0.07f)], Core = new(-0.04f, 0), Light = Palette.Gold,
    };

    /// <summary>
    /// A single number makes the hit box square. Core is left at (0, 0), and that is where D1 puts
    /// the turret.
    /// </summary>
    public static Hull BastionRing => new(Small.D1, Small.D1Trim, HitBox: new(0.84f))
    {
        Engines = [new(0.52f, 0.1f)], Light = Palette.Fire,
    };

    public static Hull RingRacer => new(Small.D2, Small.D2Trim, HitBox: new(1.02f, 0.72f))
    {
        Engines = [new(0.56f, 0.11f)], Core = new(-0.08f, 0), Light = Palette.Fire,
    };

    /// <summary>
    /// Muzzle is the upper of two. The lower one is mirrored from it, so its y must not be 0.
    /// </summary>
    public static Hull TwinCoil => new(Small.E1, Small.E1Trim, HitBox: new(0.93f, 0.85f))
    {
        Engines = [new(0.52f, 0.29f)], Muzzle = new(-0.54f, 0.29f), Core = new(0.02f, 0), Light = Palette.Magenta,
    };

    /// <summary>
    /// Two engines give three nozzles: the one at 0.27 gets a twin at -0.27, while the one on the
    /// middle line is its own mirror image and Union drops the duplicate.
    /// </summary>
    public static Hull Catamaran => new(Small.E2, Small.E2Trim, HitBox: new(0.95f, 0.69f))
    {
        Engines = [new(0.54f, 0.27f), new(0.4f, 0)], Muzzle = new(-0.44f, 0.19f), Core = new(0.12f, 0), Light = Palette.Magenta,
    };

    public static Hull Kestrel => new(Small.F1, Small.F1Trim, HitBox: new(0.99f, 0.98f))
    {
        Engines = [new(0.42f, 0.1f)], Muzzle = new(-0.54f, 0), Core = new(0.02f, 0),
    };

    public static Hull Shrike => new(Small.F2, Small.F2Trim, HitBox: new(0.98f, 0.77f))
    {
        Engines = [new(0.44f, 0.08f)], Muzzle = new(-0.42f, 0), Core = new(0.02f, 0),
    };

    public static Hull TuningFork => new(Small.G1, Small.G1Trim, HitBox: new(0.9f, 0.69f))
    {
        Engines = [new(0.5f, 0.08f)], Muzzle = new(-0.44f, 0), Core = new(0.16f, 0), Light = Palette.Violet,
    };

    public static Hull PrismKite => new(Small.G2, Small.G2Trim, HitBox: new(0.87f))
    {
        Engines = [new(0.5f, 0)], Muzzle = new(-0.52f, 0), Light = Palette.Violet,
    };

    public static Hull LongLens => new(Small.G3, Small.G3Trim, HitBox: new(1.01f, 0.74f))
    {
        Engines = [new(0.58f, 0.09f)], Muzzle = new(-0.58f, 0), Core = new(0.08f, 0), Light = Palette.Violet,
    };

    /// <summary>
    /// The mouth lies a little below the middle line and Core well above it. Neither gets a twin,
    /// since only engines are mirrored by Hull.
    /// </summary>
    public static Hull Piranha => new(Small.H1, Small.H1Trim, HitBox: new(0.9f, 0.62f))
    {
        Engines = [new(0.48f, 0)], Muzzle = new(-0.44f, -0.04f), Core = new(-0.21f, 0.15f), Light = Palette.Gold,
    };

    public static Hull LanternFish => new(Small.H2, Small.H2Trim, HitBox: new(0.93f, 0.7f))
    {
        Engines = [new(0.48f, 0)], Muzzle = new(-0.46f, -0.06f), Core = new(-0.08f, 0.08f), Light = Palette.Gold,
    };

    /// <summary>
    /// No Muzzle is given, as Drill mounts no gun.
    /// </summary>
    public static Hull HuntingDrill => new(Small.Drill, Small.DrillTrim, HitBox: new(0.95f, 0.59f))
    {
        Engines = [new(0.52f, 0.09f)], Core = new(0.13f, 0),
    };

    public static Hull TwinDrill => new(Small.DrillSin, Small.DrillSinTrim, HitBox: new(0.91f, 0.61f))
    {
        Engines = [new(0.52f, 0)], Core = new(0.18f, 0),
    };

    public static Hull NeedleDrill => new(Small.DrillKami, Small.DrillKamiTrim, HitBox: new(1.06f, 0.46f))
    {
        Engines = [new(0.58f, 0)], Core = new(0.09f, 0),
    };

    public static Hull HuntingSaw => new(Small.Roll, Small.RollTrim, HitBox: new(0.96f, 0.7f))
    {
        Engines = [new(0.54f, 0.11f)], Core = new(-0.18f, 0),
    };

    /// <summary>
    /// The engine lies on the middle line and so stays a single nozzle. The wheel is not part of
    /// this hull; RollSin adds it to the picture.
    /// </summary>
    public static Hull WeavingSaw => new(Small.RollSin, Small.RollSinTrim, HitBox: new(0.8f))
    {
        Engines = [new(0.34f, 0)],
    };
}
