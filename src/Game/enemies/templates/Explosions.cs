/*
 * Builds the templates for explosions and for the sparks of bullet hits. Each public property
 * builds its template on the first read and returns that same object afterwards. A Blast describes
 * one burst; Build turns it into a node of its own, while AddTo puts it under a shared root at an
 * offset. The component added last to the root gets the type and, where there are several blasts,
 * references to their nodes. Single, Triple and BuildArea also switch their root off.
 */
namespace DuskQuirion.Game;

/// <summary>The pooled explosions are inactive, so that the pool can name the killer before they go off.</summary>
public static class Explosions
{
    /// <summary>A blast that only leads up to a bigger one.</summary>
    static readonly Blast Pop = new(0.9f) { Rings = false };

    public static Explosion_CS Small => field ??= Single("SmallExplosion", ExplosionType.SmallEnemyExplosion, new(1.15f));

    public static Explosion_CS SmallGreen =>
        field ??= Single("SmallGreenExplosion", ExplosionType.SmallGreen, new(0.85f) { Green = true, Wrecks = false });

    public static Explosion_CS BigNoFlash =>
        field ??= Single("BigExplosionNoFlash", ExplosionType.BigExplosionNoFlash, new(1.8f) { Flashes = false, Wrecks = false });

    /// <summary>
    /// The lead keeps Pop's lack of rings and changes only its size, from 0.9 to 1.25. The last
    /// blast starts from a new Blast, so it takes nothing from Pop.
    /// </summary>
    public static ExplosionMedium_CS Medium => field ??= Triple("MediumExplosion", ExplosionType.MediumEnemyExplosion,
        lead: Pop with { Size = 1.25f }, last: new(1.9f) { Seconds = 1.35f });

    /// <summary>
    /// The lead stays at Pop's size of 0.9, so changing Pop changes this explosion too, but not the
    /// size of the medium one.
    /// </summary>
    public static ExplosionMedium_CS MediumGreen => field ??= Triple("MediumGreenExplosion", ExplosionType.MediumGreen,
        lead: Pop with { Green = true }, last: new(1.15f) { Green = true, Flashes = false });

    public static ExplosionBig_CS Big => field ??= BuildBig();

    [Resource("Explosions/AreaExplosion")]
    public static AreaExplosion_CS Area => field ??= BuildArea();

    [Resource("Explosions/BossExplosion")]
    public static BossExplosion_CS Boss => field ??= BuildBoss();

    public static Collision_CS VioletSpark => field ??= Spark(CollisionType.Violet, Palette.Violet, 1.1f);
    public static Collision_CS RedSpark => field ??= Spark(CollisionType.Red, Color.Hex(0xFF7A4E), 0.9f);
    public static Collision_CS GreenSpark => field ??= Spark(CollisionType.Green, Palette.Acid, 0.9f);

    /// <summary>
    /// Tuned belongs to the right side of the assignment, so the fireball is added once, before the
    /// template is kept. Its scale of 0.55 does not follow the spark's size of 1.2.
    /// </summary>
    public static Collision_CS MissileSpark => field ??= Spark(CollisionType.Missile, Palette.Fire, 1.2f)
        .Tuned(spark => spark.Node.AddParticles("Fireball", Pyro.Fireball with { Burst = 4 }, Depth.Explosion).Scaled(0.55f));

    static Explosion_CS Single(string name, ExplosionType type, Blast blast) =>
        blast.Build(name).Add(new Explosion_CS { _type = type }).Inactive();

    /// <summary>
    /// Builds two copies of the lead, off centre on opposite sides, and one last blast in the
    /// middle.
    /// </summary>
    static ExplosionMedium_CS Triple(string name, ExplosionType type, Blast lead, Blast last)
    {
        var root = new Node(name) { Active = false };
        // Each AddTo call gives a node of its own, so the same lead can be used twice. The last
        // blast must stay at the end of the array, because only its position there sets it apart
        // for the component.
        Node[] blasts = [lead.AddTo(root, 0.2f, 0.1f), lead.AddTo(root, -0.4f, -0.25f), last.AddTo(root)];
        return root.Add(new ExplosionMedium_CS { _type = type, _smallExplosions = blasts });
    }

    static ExplosionBig_CS BuildBig()
    {
        var root = new Node("BigExplosion");
        // Blasts are changed with "with", which makes a copy, so the shared Pop keeps its size of
        // 0.9 here.
        var (first, pop) = (new Blast(2) { Seconds = 1.5f }, Pop with { Size = 1.3f });
        return root.Add(new ExplosionBig_CS
        {
            _type = ExplosionType.BigEnemyExplosion,
            _smallExplosions =
                [first.AddTo(root), pop.AddTo(root, 0.9f, 0.5f), pop.AddTo(root, -0.9f, 0.4f), pop.AddTo(root, 0.1f, -0.9f)],
            _bigExplosion = new Blast(3.2f) { Seconds = 1.9f }.AddTo(root),
        });
    }

    static AreaExplosion_CS BuildArea()
    {
        // This one has the same type as BigNoFlash, so the type alone does not tell the two apart.
        var root = new Node("AreaExplosion") { Active = false };
        return root.Add(new AreaExplosion_CS
        {
            _type = ExplosionType.BigExplosionNoFlash,
            _big1 = new Blast(1.6f).AddTo(root),
            _small1 = (Pop with { Wrecks = false }).AddTo(root, 0.3f),
        });
    }

    static BossExplosion_CS BuildBoss()
    {
        var root = new Node("BossExplosion");
        var heavy = new Blast(1.9f) { Seconds = 1.5f };
        // The slow blast is kept in a variable because the echo has to be added to its node before
        // the component takes it.
        var slow = new Blast(5) { Seconds = 3 }.AddTo(root);
        // The sprites and the delay are set after Slowed has returned, so the delay is 0.15
        // whatever the factor of 4 does to the other times.
        var echo = Pyro.Ring.Slowed(4) with { Sprites = [Art.Effects.Ring], Delay = 0.15f };
        slow.AddParticles("Echo", echo, Depth.Explosion).Tinted(Palette.Magenta).Scaled(11);
        return root.Add(new BossExplosion_CS
        {
            _smallExplosion = Pop.AddTo(root),
            _explosionsAnimations =
            [
                heavy.AddTo(root, -0.9f, 0.7f), heavy.AddTo(root, 1.1f, -0.8f),
                heavy.AddTo(root, 0.8f, 1.1f), heavy.AddTo(root, -0.8f, -1),
            ],
            _slowExplosion = slow,
        });
    }

    /// <summary>
    /// Layers a light, some sparks and a star, each one depth step above the last. All scale with
    /// size: at 1.1 the light gets 0.44, the sparks about 0.6 and the star 1.1. Only the star is
    /// left untinted.
    /// </summary>
    static Collision_CS Spark(CollisionType type, Color color, float size)
    {
        var root = new Node($"{type}Spark");
        var star = Pyro.Flash with { Sprites = [Art.Effects.Star], Size = 0.8f, Growth = [1, 0.5f], Rotation = (0, 90) };
        root.AddParticles("Light", Pyro.Light.Slowed(0.5f), Depth.Explosion).Tinted(color).Scaled(size * 0.4f);
        root.AddParticles("Sparks", Pyro.Sparks.Slowed(0.7f) with { Burst = 6 }, Depth.Explosion + 1).Tinted(color)
            .Scaled(size * 0.55f);
        root.AddParticles("Star", star, Depth.Explosion + 2).Scaled(size);
        return root.Add(new Collision_CS { _type = type });
    }
}
