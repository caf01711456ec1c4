namespace DuskQuirion.Game;

/// <summary>The recipe for the picture of one blast. It plays whenever its object is activated.</summary>
/// <param name="Size">About the width of its fireball.</param>
public sealed record Blast(float Size)
{
    static readonly Color Heat = Color.Hex(0xFFC76B);

    /// <summary>Burning acid instead of fire.</summary>
    public bool Green { get; init; }

    public bool Flashes { get; init; } = true;
    public bool Rings { get; init; } = true;

    /// <summary>Throws pieces of plating.</summary>
    public bool Wrecks { get; init; } = true;

    /// <summary>It lasts this many seconds at most.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>Makes an object that shows the blast. Its first child is the flare.</summary>
    public Node Build(string name, Vector2 at = default)
    {
        var root = new Node(name) { LocalPosition = at };
        var (glow, spark) = Green ? (Palette.Acid, Color.Lerp(Palette.Acid, Color.White, 0.4f)) : (Palette.Fire, Heat);
        var grain = MathF.Max(1, Size * Size * 0.7f);

        Add("Flare", Pyro.Flare, 5).Tinted(spark.WithAlpha(Flashes ? 1 : 0.3f));
        Add("Light", Pyro.Light, -2).Tinted(glow);
        Add("Smoke", Pyro.Smoke.Finer(MathF.Sqrt(grain)), -3);
        Add("Fireball", (Green ? Pyro.AcidBall : Pyro.Fireball).Finer(MathF.Sqrt(grain)), 1);
        Add("Sparks", Pyro.Sparks.Finer(grain), 3).Tinted(spark);
        Add("Embers", Pyro.Embers.Finer(grain), 2).Tinted(spark);
        if (Flashes)
            Add("Flash", Pyro.Flash, 4);
        if (Rings)
            Add("Ring", Pyro.Ring, -1).Tinted(spark);
        if (Wrecks)
            Add("Debris", Pyro.Debris.Finer(grain), 0);
        return root;

        ParticleSystem Add(string part, ParticleStyle style, int order) =>
            root.AddParticles(part, style.Slowed(Seconds), Depth.Explosion + order).Scaled(Size);
    }

    /// <summary>Adds the blast to an object, switched off until its turn comes.</summary>
    public Node AddTo(Node parent, float x = 0, float y = 0)
    {
        var blast = Build("Blast", new Vector2(x, y));
        blast.Active = false;
        return parent.Attach(blast);
    }
}
