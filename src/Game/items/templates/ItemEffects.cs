/*
 * Defines particle styles and the effect templates made from them, which are built on first read
 * and then shared. Burst joins a flash, a ring and sparks under one root and derives their sizes,
 * speeds and lives from a width and a duration, so a new effect needs little more than those two
 * numbers and a colour. Glitter is also the base of the confetti in ComboBanner.
 */
namespace DuskQuirion.Game;

/// <summary>The passing lights of pick-ups, drones and items.</summary>
public static class ItemEffects
{
    /// <summary>
    /// Caps the flash, which is otherwise 0.8 of the width: PickupTaken gets 2.56, while
    /// PortalOpening would get 8.8 and is held to 4.
    /// </summary>
    const float WidestFlash = 4;

    /// <summary>Stars that rise and fade, for whatever is precious.</summary>
    public static readonly ParticleStyle Glitter = new(Art.Effects.Star)
    {
        Rate = 5, Radius = (0.3f, 0.75f), Speed = (0.1f, 0.4f), Life = (0.5f, 0.9f), Size = (0.15f, 0.35f), Growth = [0, 1, 0],
        Spin = (-90, 90), Colors = [Color.White, Palette.Gold],
    };

    static readonly ParticleStyle Puff = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Blend = Blend.Normal, Burst = 9, Speed = (1, 2.8f), Drag = 4, Life = (0.4f, 0.7f), Size = (0.35f, 0.6f),
        Growth = [0.6f, 1.3f], Rotation = (0, 360), Colors = [Color.White, Color.Hex(0x8F9BD8)], Fade = [0.6f, 0],
    };

    /// <summary>
    /// The node bears the same path constant as the attribute, so change the constant and not one
    /// of its uses. The 3 given to PassingEffect outlasts the longest puff, 0.7 seconds.
    /// </summary>
    [Resource(DroneMaker.SmokePath)]
    public static ParticleSystem DroneSmoke => field ??= new Node(DroneMaker.SmokePath)
        .Add(new ParticleSystem(Puff) { Order = Depth.Ship - 10 })
        .With(new PassingEffect(3))
        .Tuned(smoke => smoke.Node.AddParticles("Ring", Ring(Palette.Mint, 2, 0.35f), Depth.Ship - 9));

    [Resource(CounterCorrosive_CS.BurstPath)]
    public static CorrosiveExplosion_CS AcidWave => field ??=
        Corrosion.Splash(CounterCorrosive_CS.BurstPath, radius: 9, glows: true);

    public static Node Impact => field ??= Burst("DroneImpact", Palette.Gold, width: 1, seconds: 0.22f, sparks: 9);

    public static Node Taken => field ??= Burst("PickupTaken", Palette.Gold, width: 3.2f, seconds: 0.5f, sparks: 26);

    public static Node PortalOpening => field ??= Burst("PortalOpening", Palette.Violet, width: 11, seconds: 0.9f, sparks: 70);

    /// <summary>
    /// A single particle that grows from a fifth of the width to all of it, fast at first.
    /// </summary>
    static ParticleStyle Ring(Color color, float width, float seconds) => new(Art.Effects.Shockwave)
    {
        Burst = 1, Life = seconds, Size = width, Growth = Curve.Of(0.2f, 1).Eased(Ease.OutCubic), Colors = [Color.White, color],
        Fade = [0.9f, 0],
    };

    /// <summary>A flash, a ring and sparks.</summary>
    static Node Burst(string name, Color color, float width, float seconds, int sparks)
    {
        var flash = new ParticleStyle(Art.Effects.Flash)
        {
            Burst = 1, Life = seconds / 2, Size = Math.Min(width * 0.8f, WidestFlash), Growth = [1, 0.4f],
            Colors = [Color.White, color], Fade = [1, 0],
        };
        // Dividing by the duration keeps the spread in proportion to the width: DroneImpact has
        // sparks at about 1.8 to 5 units a second. Drag is scaled likewise, so short and long
        // bursts slow down alike.
        var spray = new ParticleStyle(Art.Effects.Spark, Art.Effects.Star)
        {
            Burst = sparks, Speed = (width * 0.4f / seconds, width * 1.1f / seconds), Drag = 2 / seconds,
            Life = (seconds, seconds * 1.5f), Size = (0.15f, 0.35f), Growth = [1, 0.3f], FacesMotion = true,
            Colors = [Color.White, color, color],
        };

        var root = new Node(name);
        root.AddParticles("Flash", flash, Depth.Pickup + 5);
        root.AddParticles("Ring", Ring(color, width, seconds), Depth.Pickup + 5);
        root.AddParticles("Sparks", spray, Depth.Pickup + 6);
        // Twice the duration leaves room for the sparks, which live up to 1.5 times as long as the
        // ring.
        return root.Add(new PassingEffect(seconds * 2)).Node;
    }
}
