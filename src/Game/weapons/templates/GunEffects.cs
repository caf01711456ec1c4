namespace DuskQuirion.Game;

public static partial class GunEffects
{
    static readonly ParticleStyle Healing = new(Art.Effects.Plus)
    {
        Burst = 3, Radius = (0.1f, 0.4f), Speed = 0.5f, Pull = new Vector2(0, 5), Life = (0.35f, 0.55f), Size = (0.2f, 0.32f),
        Colors = [Color.White, Palette.Mint, Palette.Mint],
    };

    public static Shell_CS Brass => field ??= Casing("Brass", Art.Effects.Casing, Color.White);
    public static Shell_CS Cartridge => field ??= Casing("Cartridge", Art.Effects.CasingShell, Color.White);
    public static Shell_CS Cell => field ??= Casing("Cell", Art.Effects.CasingCell, Color.Hex(0x9FC4E8));
    public static Shell_CS Vial => field ??= Casing("Vial", Art.Effects.CasingCell, Palette.Acid);

    [Resource("Weapon_charge_material")]
    public static Material ChargeShine => field ??= new Material("Weapon_charge_material") { ShineWidth = 0.35f };

    [Resource("VampiricBlood")]
    public static VampiricBlood_CS LifeDrop => field ??= BuildLifeDrop();

    static Shell_CS Casing(string name, Sprite picture, Color tint)
    {
        var root = new Node(name);
        root.Add(new SpriteRenderer(picture) { Order = Depth.PlayerFire - 1, Color = tint.WithAlpha(0.85f) });
        return root.Add(new Shell_CS { _rb = root.Add(new Body { GravityScale = 1.6f, Inertia = 0.1f }) });
    }

    static VampiricBlood_CS BuildLifeDrop()
    {
        var root = new Node("VampiricBlood") { Layer = Layers.Pickups };
        root.Add(new CircleCollider(0.2f));
        root.AddSprite("Drop", Art.Shots.LifeDrop, Depth.Pickup + 1);
        root.AddTrail("Trail", Palette.Mint, width: 0.14f, seconds: 0.18f, Depth.Pickup);
        var heal = root.AddParticles("Heal", Healing, Depth.Ship + 6).With(new PassingEffect(0.7f)).Inactive();
        return root.Add(new VampiricBlood_CS { _followVelocity = 18, healParticle = heal.Node });
    }
}
