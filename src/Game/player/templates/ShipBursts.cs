/*
 * Makes particle styles from a few numbers such as width, duration and colour, without creating
 * any node or playing anything. Callers hand the styles to AddParticles and change single values
 * using with expressions. Smoke is derived from Fire and Wreck from Debris, so a change to either
 * base also reaches whatever the derived style doesn't replace.
 */
namespace DuskQuirion.Game;

/// <summary>The layers of which a ship's hits and explosions are made.</summary>
static class ShipBursts
{
    static readonly Sprite[] Fireballs = [Art.Effects.Fireball1, Art.Effects.Fireball2, Art.Effects.Fireball3];
    static readonly Sprite[] Splinters = [Art.Effects.Debris1, Art.Effects.Debris2, Art.Effects.Debris3];

    /// <summary>The wind of flight, which carries wreckage and smoke off to the left.</summary>
    static readonly Vector2 Slipstream = new(-2.5f, 0);

    public static ParticleStyle Flash(float width, float seconds, Color color) => new(Art.Effects.Flash)
    {
        Burst = 1, Size = width, Life = seconds, Rotation = (0, 360), Growth = [0.6f, 1, 1], Colors = [Color.White, color],
    };

    public static ParticleStyle Ring(float width, float seconds, Color color) => new(Art.Effects.Shockwave)
    {
        Burst = 1, Size = width, Life = seconds, Growth = Curve.Of(0.15f, 1).Eased(Ease.OutCubic),
        Colors = [Color.White, color, color], Fade = [1, 0.7f, 0],
    };

    /// <summary>
    /// The slowest spark has 40 percent of the given speed, so 9 yields 3.6 to 9, and the burst
    /// spreads out instead of forming a ring.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed, Color color) => new(Art.Effects.Spark)
    {
        Burst = count, Speed = (speed * 0.4f, speed), Drag = 3, Life = (0.25f, 0.6f), Size = (0.3f, 0.6f), Growth = [1, 0.4f],
        FacesMotion = true, Colors = [Color.White, color, color],
    };

    /// <summary>
    /// Stays opaque until the last step of the fade, so the pieces remain readable while they
    /// tumble.
    /// </summary>
    public static ParticleStyle Debris(int count, float speed) => new(Splinters)
    {
        Blend = Blend.Normal, Burst = count, Speed = (speed * 0.4f, speed), Drag = 1, Pull = Slipstream, Life = (0.5f, 0.9f),
        Size = (0.1f, 0.2f), Rotation = (0, 360), Spin = (-500, 500), Fade = [1, 1, 1, 0],
    };

    /// <summary>
    /// Spread, speed and size all grow with the width, which keeps the shape of the fire: a width
    /// of 2.4 gives a radius up to 0.48, speeds of 0.72 to 3.12 and sizes of 1.44 to 2.4.
    /// </summary>
    public static ParticleStyle Fire(int count, float width, float seconds) => new(Fireballs)
    {
        Blend = Blend.Normal, Burst = count, Radius = (0, width * 0.2f), Speed = (0.3f * width, 1.3f * width), Drag = 3,
        Life = (seconds * 0.6f, seconds), Size = (width * 0.6f, width), Growth = [0.4f, 0.9f, 1, 1.05f], Rotation = (0, 360),
        Spin = (-60, 60), Colors = [Color.White, Color.White, Color.Hex(0xE0603A), Color.Hex(0x40203A)], Fade = [1, 1, 0.8f, 0],
    };

    /// <summary>
    /// Keeps the spread, drag and growth of Fire. Its fade starts at zero, so the smoke thickens
    /// gradually instead of popping up.
    /// </summary>
    public static ParticleStyle Smoke(int count, float width, float seconds) =>
        Fire(count, width, seconds) with
        {
            Sprites = [Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3], Pull = Slipstream,
            Colors = [Color.Hex(0x2A2138)], Fade = [0, 0.7f, 0.4f, 0],
        };

    /// <summary>One recognisable piece of the ship, thrown about the given way.</summary>
    public static ParticleStyle Wreck(Sprite piece, float direction) => Debris(count: 1, speed: 0) with
    {
        Sprites = [piece], Size = piece.Size.X, Direction = (direction - 20, direction + 20), Speed = (4, 6), Life = (2.2f, 2.8f),
    };
}
