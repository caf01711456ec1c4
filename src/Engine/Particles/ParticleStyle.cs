namespace DuskQuirion.Engine;

/// <summary>
/// How a <see cref="ParticleSystem"/> emits, and what becomes of a particle. Lengths grow with the emitter's scale,
/// and directions turn with it. Vary a style with <c>with</c>.
/// </summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record ParticleStyle(params Sprite[] Sprites) : IShared
{
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Particles emitted at once when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> applies. A style with a burst and no rate ends after the burst.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles start this far from the emitter, along the direction that they were given.</summary>
    public Interval Radius { get; init; }

    /// <summary>Particles start anywhere in a box of this size round the emitter.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of flight, in degrees.</summary>
    public Interval Direction { get; init; } = (0, 360);

    /// <summary>Units a second. With a <see cref="Radius"/>, a negative speed draws particles in.</summary>
    public Interval Speed { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>A steady acceleration that does not turn with the emitter: gravity, or the wind of flight.</summary>
    public Vector2 Pull { get; init; }

    public Interval Life { get; init; } = 1;

    /// <summary>The width at which the picture is drawn.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>A factor on the size over a particle's life.</summary>
    public Curve Growth { get; init; } = [1];

    /// <summary>The colours that a particle goes through in its life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A factor on the alpha over a particle's life.</summary>
    public Curve Fade { get; init; } = [1, 1, 0];

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns each particle to point the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool Attached { get; init; }
}
