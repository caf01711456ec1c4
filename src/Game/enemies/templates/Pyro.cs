namespace DuskQuirion.Game;

/// <summary>
/// The particle styles that explosions are mixed from, each drawn for a blast about one unit across.
/// Scale the emitter for another size, and vary a style with <c>with</c>. All are over within a second.
/// </summary>
public static class Pyro
{
    static readonly Color Hot = Color.Hex(0xFFF1C2), Cinder = Color.Hex(0x7A2A3A), Soot = Color.Hex(0x2A2040);

    /// <summary>A level lens flare.</summary>
    public static readonly ParticleStyle Flare = new(Art.Effects.Flare)
    {
        Burst = 1, Life = 0.2f, Size = 3.4f, Growth = [0.7f, 1.2f], Fade = [0.9f, 0],
    };

    public static readonly ParticleStyle Flash = new(Art.Effects.Flash)
    {
        Burst = 1, Life = 0.12f, Size = 1.6f, Growth = [1, 0.7f], Colors = [Hot, Palette.Fire], Fade = [1, 0.6f, 0],
    };

    /// <summary>The light that a blast throws round itself.</summary>
    public static readonly ParticleStyle Light = new(Art.Effects.Glow)
    {
        Burst = 1, Life = 0.4f, Size = 2.8f, Growth = [0.8f, 1.1f], Fade = [0.6f, 0.2f, 0],
    };

    public static readonly ParticleStyle Fireball = new(Art.Effects.Fireball1, Art.Effects.Fireball2, Art.Effects.Fireball3)
    {
        Blend = Blend.Normal, Burst = 9, Radius = (0.02f, 0.16f), Speed = (0.2f, 3), Drag = 6, Life = (0.3f, 0.55f),
        Size = (0.55f, 0.9f), Growth = Curve.Keys((0, 0.5f), (0.25f, 1), (0.6f, 0.95f), (1, 0.3f)), Rotation = (0, 360),
        Spin = (-90, 90), Colors = [Color.White, Color.White, Cinder], Fade = [1, 1, 1, 0],
    };

    public static readonly ParticleStyle AcidBall = Fireball with
    {
        Sprites = [Art.Effects.Fireball1Acid, Art.Effects.Fireball2Acid, Art.Effects.Fireball3Acid],
        Colors = [Color.White, Color.White, Color.Hex(0x24604A)],
    };

    public static readonly ParticleStyle Ring = new(Art.Effects.Shockwave)
    {
        Burst = 1, Life = 0.34f, Size = 2.1f, Growth = Curve.Of(0.2f, 1).Eased(Ease.OutCubic), Fade = [0.8f, 0.3f, 0],
    };

    public static readonly ParticleStyle Sparks = new(Art.Effects.Spark)
    {
        Burst = 12, Speed = (4, 11), Drag = 5, Life = (0.2f, 0.45f), Size = (0.25f, 0.5f), Growth = [1, 0.3f], FacesMotion = true,
    };

    public static readonly ParticleStyle Embers = new(Art.Effects.Ember)
    {
        Burst = 7, Speed = (1, 4), Drag = 2.5f, Pull = new Vector2(-2, -0.6f), Life = (0.5f, 0.9f), Size = (0.08f, 0.18f),
        Growth = [1, 0.4f], Rotation = (0, 360), Spin = (-300, 300), Fade = [1, 0.5f, 1, 0.4f, 0.8f, 0],
    };

    public static readonly ParticleStyle Debris =
        new(Art.Effects.Debris1, Art.Effects.Debris2, Art.Effects.Debris3, Art.Effects.Debris4)
    {
        Blend = Blend.Normal, Burst = 5, Speed = (2, 5), Drag = 1.8f, Pull = new Vector2(-1.5f, -3), Life = (0.55f, 0.9f),
        Size = (0.12f, 0.24f), Rotation = (0, 360), Spin = (-600, 600), Fade = [1, 1, 1, 0],
        Colors = [Color.Hex(0xFFC58A), Color.Hex(0x8E84AE), Color.Hex(0x5A5478)],
    };

    public static readonly ParticleStyle Smoke = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Blend = Blend.Normal, Burst = 5, Delay = 0.08f, Radius = (0.1f, 0.3f), Speed = (0.5f, 1.6f), Drag = 3,
        Pull = new Vector2(-2.2f, 0.3f), Life = (0.55f, 0.85f), Size = (0.5f, 0.8f), Growth = [0.6f, 1.1f, 1.3f],
        Rotation = (0, 360), Spin = (-50, 50), Colors = [Color.Hex(0x6A4A62), Soot], Fade = [0.2f, 0.55f, 0.3f, 0],
    };

    /// <summary>The same style played some times slower, over the same ground.</summary>
    public static ParticleStyle Slowed(this ParticleStyle style, float times) => style with
    {
        Delay = style.Delay * times,
        Life = (style.Life.Min * times, style.Life.Max * times),
        Speed = (style.Speed.Min / times, style.Speed.Max / times),
        Spin = (style.Spin.Min / times, style.Spin.Max / times),
        Drag = style.Drag / times,
        Pull = style.Pull / (times * times),
    };

    /// <summary>
    /// The same style with some times as many particles, each smaller, so that a large blast keeps a fine grain.
    /// </summary>
    public static ParticleStyle Finer(this ParticleStyle style, float times) => style with
    {
        Burst = (int)(style.Burst * times),
        Size = (style.Size.Min / MathF.Sqrt(times), style.Size.Max / MathF.Sqrt(times)),
    };
}
