namespace DuskQuirion.Game;

/// <summary>
/// Assembles a boss. Its template is a root that stays at the origin, with the boss as one child, just off the right edge,
/// and beside it whatever must not move with it or must outlive it.
/// </summary>
public sealed class BossRig
{
    static readonly Vector2 Entrance = new(12.5f, 0);

    readonly BossEntry _entry;
    int _order = Depth.Enemy;

    public BossRig(BossEntry entry)
    {
        _entry = entry;
        Root = new Node(entry.Looks.name);
        Boss = Root.AddChild("Boss", Entrance);
        (Boss.Tag, Boss.Layer) = (Tags.Enemy, Layers.Enemies);
        Body = Boss.Add(new Body());
    }

    public Node Root { get; }
    public Node Boss { get; }
    public Body Body { get; }
    public bool IsDark => _entry.IsDark;

    /// <summary>The first for the story form, the second for the dark one.</summary>
    public T Either<T>(T story, T dark) => IsDark ? dark : story;

    /// <summary>
    /// Adds a part in front of all earlier ones. Its place is in the body's space even if it follows another part.
    /// </summary>
    public SpriteRenderer Part(string name, Sprite story, Sprite dark, Vector2 at, Component? follows = null)
    {
        var part = Boss.AddSprite(name, Either(story, dark), _order++, at);
        if (follows is not null)
            part.Node.SetParent(follows.Node);
        return part;
    }

    /// <summary>A light that smoulders, and flares before every attack.</summary>
    public SpriteRenderer Light(string name, Sprite story, Sprite dark, Vector2 at, Component? follows = null) =>
        Part(name, story, dark, at, follows).Glowing(Color.White).With(new Animator(BossActing.Light));

    /// <summary>An engine flame that flickers, and stretches in a charge.</summary>
    public SpriteRenderer Flame(Sprite story, Sprite dark, Vector2 at) =>
        Part("Flame", story, dark, at).With(new Animator(BossActing.Flame));

    public Collider Hitbox(float width, float height, Vector2 centre) =>
        Boss.Add(new BoxCollider(width, height) { Offset = centre });

    public Collider HitCircle(float radius, Vector2 centre) => Boss.Add(new CircleCollider(radius) { Offset = centre });

    /// <summary>A belt of dim rocks along the left edge.</summary>
    public void AddAsteroidField()
    {
        Sprite[] rocks = [Art.Enemies.Meteors.BBig, Art.Enemies.Meteors.AMedium];
        var belt = Root.AddChild("AsteroidField", new Vector2(-11.5f, 0));
        belt.Add(new AsteroidField_CS { _boss = Boss });
        for (var i = 0; i < 11; i++)
        {
            belt.AddSprite("Rock", rocks[i % rocks.Length], Depth.Scenery + i % 3, new Vector2(i * 7 % 5 * 0.16f - 0.5f, i - 5))
                .Tinted(Color.Hex(0x5A5478)).Scaled(0.6f + i * 3 % 4 * 0.1f).With(new RotatingMeteors_CS());
        }
    }

    /// <summary>Gives the boss its behaviour, health and bounty.</summary>
    /// <returns>The template's root.</returns>
    public Node Finish(Boss_CS boss, SpriteRenderer hull)
    {
        (boss.maxHp, boss.coins, boss.mainRenderer) = (_entry.Health, _entry.Coins, hull);
        Boss.Add(boss);
        return Root;
    }
}
