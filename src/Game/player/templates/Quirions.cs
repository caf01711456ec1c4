/*
 * Builds the drone and the effect of its disappearance as node trees in code, each on first access
 * and then kept. Build stacks three sprites, a lens and two auras, then adds the component that
 * holds the weapons, mounts and effects. Ships passes the finished Drone to every player ship, so
 * a change to that object reaches both.
 */
namespace DuskQuirion.Game;

/// <summary>The drone of the super power.</summary>
public static class Quirions
{
    /// <summary>
    /// Puts the star 12 steps behind the hull, with shards and eye on the next two. The auras reach
    /// from Order - 2 to Order + 3, still behind the ship; the lens alone lies in front of it.
    /// </summary>
    const int Order = Depth.Ship - 12;

    /// <summary>
    /// The names Star, Shards and Eye have to match the sprites added in Build, since the motion
    /// finds what to replace by them.
    /// </summary>
    static readonly Motion Inverted = new Motion("Inverted", 1, loops: true)
        .Frames("Star", Art.Ships.QuirionInverted)
        .Frames("Shards", Art.Ships.QuirionShardsInverted)
        .Frames("Eye", Art.Ships.QuirionEyeInverted);

    public static DuskQuirion_CS Drone => field ??= Build();

    public static ParticleSystem Vanishing => field ??= BuildVanishing();

    static DuskQuirion_CS Build()
    {
        var root = new Node("Dusk Quirion");
        root.AddSprite("Star", Art.Ships.Quirion, Order).Playing(Motions.Spin(35));
        root.AddSprite("Shards", Art.Ships.QuirionShards, Order + 1).Playing(Motions.Spin(-140));
        root.AddSprite("Eye", Art.Ships.QuirionEye, Order + 2).Playing(Motions.Throb(0.06f, 0.8f));
        root.AddSprite("Lens", Art.Effects.Glow, Depth.Ship + 12).Tuned(lens => lens.Size = new Vector2(6))
            .With(new LightBender());

        return root.Add(new DuskQuirion_CS
        {
            _mask = Layers.Targets,
            _startupDelay = 0.5f,
            _findEnemyRate = 0.3f,
            _overlapRadius = 18,
            possibleWeapons = Armoury.ForQuirion,
            uniqueWeapon = PlayerWeapons.KalvernSpecial,
            weaponMount = root.AddChild("Mount", new Vector2(0.6f, 0)),
            spawnPoint = root.AddChild("Muzzle", new Vector2(0.92f, 0)),
            anim = root.Add(new Animator(new AnimatorController().When(Player_CS.DarkFlag, Inverted))),
            normalEffects = AddAura(root, Palette.Charge, Art.Ships.QuirionShard),
            invertedEffects = AddAura(root, Color.Hex(0xB4C3EA), Art.Ships.QuirionShardInverted),
            _disappearEffect = Vanishing,
        });
    }

    static Node AddAura(Node root, Color color, Sprite shard)
    {
        // The pull to the left carries the shards off behind the drone, and the fade brings them
        // to nothing before their life ends.
        var shed = new ParticleStyle(shard)
        {
            Rate = 9, Radius = (0.2f, 0.6f), Pull = new(-7, 0), Life = (0.5f, 0.8f), Size = (0.2f, 0.34f), Rotation = (0, 360),
            Spin = (-200, 200), Fade = [0.8f, 0],
        };

        var aura = root.AddChild("Aura");
        aura.AddGlow("Glow", color.WithAlpha(0.4f), width: 3.2f, Order - 2).Playing(Motions.Pulse);
        aura.AddParticles("Shed", shed, Order - 1);
        aura.AddParticles("Arrival", ShipBursts.Ring(width: 7, seconds: 0.6f, color), Order + 3);
        aura.AddParticles("Flash", ShipBursts.Flash(width: 4, seconds: 0.25f, color), Order + 3);
        return aura;
    }

    static ParticleSystem BuildVanishing()
    {
        // Only sprites and size are replaced. The rest comes from Debris, so the twelve shards
        // leave at 2.4 to 6 (40 to 100 percent of the speed) and drift with the slipstream.
        var shards = ShipBursts.Debris(count: 12, speed: 6) with { Sprites = [Art.Ships.QuirionShard], Size = (0.25f, 0.42f) };
        var root = new Node("Quirion vanishing");
        root.AddGlow("Glow", Color.Hex(0xC9FDFF), width: 2.2f, Order + 1);
        root.AddParticles("Ring", ShipBursts.Ring(width: 3.5f, seconds: 0.4f, Palette.Charge), Order);
        // The shards sit on the root, with glow and ring below it, so the one returned system
        // stands for the whole effect.
        return root.Add(new ParticleSystem(shards) { Order = Order });
    }
}
