/*
 * Builds the small effects that go with the guns: impacts, ejected casings, the charge material
 * and the drop of life. Each property builds its object on first use and returns that same
 * instance afterwards, so it serves as a template; the lightning bolt, for one, spawns a copy of
 * Strike for each flash. Impact and Casing hold what the variants share, and the properties supply
 * the differences.
 */
namespace DuskQuirion.Game;

public static class GunEffects
{
    static readonly ParticleStyle Healing = new(Art.Effects.Plus)
    {
        Burst = 3, Radius = (0.1f, 0.4f), Speed = 0.5f, Pull = new Vector2(0, 5), Life = (0.35f, 0.55f), Size = (0.2f, 0.32f),
        Colors = [Color.White, Palette.Mint, Palette.Mint],
    };

    /// <summary>
    /// The base of the four impacts. A with expression copies it and replaces only what it names,
    /// so a new value here reaches each impact that does not override it: Chime has its own burst
    /// and speed, but keeps the drag of 6.
    /// </summary>
    static readonly ParticleStyle Sparks = new(Art.Effects.Spark)
    {
        Burst = 9, Speed = (4, 11), Drag = 6, Life = (0.15f, 0.3f), Size = (0.25f, 0.5f), Growth = [1, 0.3f], FacesMotion = true,
    };

    static readonly ParticleStyle Ripple = new(Art.Effects.Ring)
        { Burst = 1, Life = 0.3f, Size = 1.3f, Growth = [0.3f, 1], Fade = [1, 0] };

    /// <summary>
    /// Fades the light out in 0.2 s, while the longest sparks last 0.3 s.
    /// </summary>
    static readonly Motion Pop = new Motion("Pop", 0.2f).Scale("", [0.8f, 1.2f, 1]).Fade("", [1, 0.8f, 0]);

    /// <summary>Where a beam lands.</summary>
    public static Node Splash => field ??= Impact("Splash", Sparks with { Direction = (110, 250) },
        root => root.AddOwned("Light", Art.Shots.Impact, Art.Shots.ImpactAmber, Depth.Explosion).Scaled(1.6f).Playing(Pop));

    /// <summary>Where a blade or a spike bites.</summary>
    public static Node Slash => field ??= Impact("Slash", Sparks,
        root => root.AddSprite("Cut", Art.Effects.Flare, Depth.Explosion)
            .Glowing(Color.White).Scaled(0.7f).Turned(55).Playing(Pop));

    /// <summary>Where a note ends.</summary>
    public static Node Chime => field ??= Impact("Chime", Sparks with { Sprites = [Art.Effects.Star], Burst = 5, Speed = (2, 5) },
        root => root.AddParticles("Ripple", Ripple, Depth.Explosion).Colored());

    /// <summary>Where lightning strikes.</summary>
    public static Node Strike => field ??= Impact("Strike", Sparks with { Speed = (10, 18) },
        root => root.AddSprite("Flash", Art.Effects.Flash, Depth.Explosion).Glowing(Color.White).Colored(alpha: 0.7f));

    public static Shell_CS Brass => field ??= Casing("Brass", Art.Effects.Casing, Color.White);
    public static Shell_CS Cartridge => field ??= Casing("Cartridge", Art.Effects.CasingShell, Color.White);
    /// <summary>
    /// Shares its picture with Vial, so only the tint tells the two apart on screen.
    /// </summary>
    public static Shell_CS Cell => field ??= Casing("Cell", Art.Effects.CasingCell, Color.Hex(0x9FC4E8));
    public static Shell_CS Vial => field ??= Casing("Vial", Art.Effects.CasingCell, Palette.Acid);

    [Resource("Weapon_charge_material")]
    public static Material ChargeShine => field ??= new Material("Weapon_charge_material") { ShineWidth = 0.35f };

    [Resource("VampiricBlood")]
    public static VampiricBlood_CS LifeDrop => field ??= BuildLifeDrop();

    /// <summary>
    /// The sparks lie one layer above the light that addLight hangs on the same root, so that the
    /// light does not cover them.
    /// </summary>
    static Node Impact(string name, ParticleStyle sparks, Action<Node> addLight)
    {
        var root = new Node(name);
        root.AddParticles("Sparks", sparks, Depth.Explosion + 1).Colored();
        addLight(root);
        return root;
    }

    static Shell_CS Casing(string name, Sprite picture, Color tint)
    {
        var root = new Node(name);
        root.Add(new SpriteRenderer(picture) { Order = Depth.PlayerFire - 1, Color = tint.WithAlpha(0.85f) });
        // The initializer runs before the outer Add, so the shell already has its body when it
        // joins the node.
        return root.Add(new Shell_CS { _rb = root.Add(new Body { GravityScale = 1.6f, Inertia = 0.1f }) });
    }

    static VampiricBlood_CS BuildLifeDrop()
    {
        var root = new Node("VampiricBlood") { Layer = Layers.Pickups };
        root.Add(new CircleCollider(0.2f));
        root.AddSprite("Drop", Art.Shots.LifeDrop, Depth.Pickup + 1);
        root.AddTrail("Trail", Palette.Mint, width: 0.14f, seconds: 0.18f, Depth.Pickup);
        // Stays inactive here and is handed over as healParticle. It is drawn above the ship,
        // while the drop and its trail keep to pickup depth.
        var heal = root.AddParticles("Heal", Healing, Depth.Ship + 6).With(new PassingEffect(0.7f)).Inactive();
        return root.Add(new VampiricBlood_CS { _followVelocity = 18, healParticle = heal.Node });
    }
}
