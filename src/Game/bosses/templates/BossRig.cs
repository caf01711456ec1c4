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

    /// <summary>A belt of rubble along the left edge, in the backdrop's colours, that thins out towards the field.</summary>
    public void AddAsteroidField()
    {
        (int Rocks, float X, float Size)[] ranks = [(16, 1.35f, 0.2f), (13, 0.75f, 0.48f), (10, 0, 1.05f)];
        var tint = Color.Hex(Either(0x9A7C54, 0x66748C));
        var belt = Root.AddChild("AsteroidField", new Vector2(-11.5f, 0));
        belt.Add(new AsteroidField_CS { _boss = Boss });
        foreach (var (rank, (rocks, x, size)) in ranks.Index())
        {
            for (var i = 0; i < rocks; i++)
            {
                var place = new Vector2(x + (i * 7 % 5 - 2) * 0.17f, 10.4f * (i + 0.5f) / rocks - 5.2f);
                var rock = belt.AddChild("Rock", place).Add(new RotatingMeteors_CS()).Node;
                rock.AddSprite("Picture", Art.Bosses.AngryBones.Rubble, Depth.Scenery + rank)
                    .Tinted(tint).Scaled(size * (0.7f + i * 3 % 4 * 0.2f)).Turned(i * 137);
            }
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
