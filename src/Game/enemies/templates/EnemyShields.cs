/*
 * Builds the templates of the enemy shields, two sizes in two colours. Each property calls Build
 * on its first read and keeps the result, so later reads return the same EnemyShield_CS, and a
 * change made to it reaches everyone who holds it. Build makes two separate node trees, the shield
 * itself and the effect for its end, and joins them only through the component's _shatter field.
 */
namespace DuskQuirion.Game;

public static class EnemyShields
{
    const float SmallRadius = 0.8f, MediumRadius = 1.35f;

    static readonly Color Blue = Color.Hex(0x4F8DFF);
    static readonly ParticleStyle Shards =
        Pyro.Debris with { Blend = Blend.Additive, Burst = 14, Radius = 0.8f, Colors = [Color.White] };

    [Resource("Shield/SmallEnemyShield_blue")]
    public static EnemyShield_CS SmallBlue => field ??= Build("SmallEnemyShield_blue", Blue, SmallRadius);

    [Resource("Shield/SmallEnemyShield_violet")]
    public static EnemyShield_CS SmallViolet => field ??= Build("SmallEnemyShield_violet", Palette.Violet, SmallRadius);

    [Resource("Shield/MediumEnemyShield_blue")]
    public static EnemyShield_CS MediumBlue => field ??= Build("MediumEnemyShield_blue", Blue, MediumRadius);

    [Resource("Shield/MediumEnemyShield_violet")]
    public static EnemyShield_CS MediumViolet => field ??= Build("MediumEnemyShield_violet", Palette.Violet, MediumRadius);

    static EnemyShield_CS Build(string name, Color color, float radius)
    {
        // This node is not put under root, so it does not hang on the shield's own node. Its
        // Autodestroy_CS has a time of 1.
        var shatter = new Node("ShieldShatter") { LocalScale = new Vector2(radius) };
        shatter.AddParticles("Ring", Pyro.Ring with { Growth = [0.9f, 1.4f] }, Depth.Explosion).Tinted(color);
        shatter.AddParticles("Shards", Shards, Depth.Explosion).Tinted(color);
        shatter.Add(new Autodestroy_CS { time = 1 });

        var root = new Node(name) { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new CircleCollider(radius));
        // Dividing by 0.94 keeps the picture in step with the collider: radius 0.8 gives a scale
        // of about 0.85, and 1.35 gives about 1.44.
        var bubble = root.AddSprite("Bubble", Art.Effects.ShieldHex, Depth.Enemy + 8).Glowing(color).Scaled(radius / 0.94f);
        bubble.Playing(Motions.Throb(0.025f, 0.9f));
        return root.Add(new EnemyShield_CS
        {
            _flashColor = bubble.Node.Add(new FlashColor_CS { _maxValue = 0.8f, _flashTime = 0.05f }),
            _shatter = shatter,
        });
    }
}
