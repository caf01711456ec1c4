/*
 * Builds the rocks and the streams on first use and keeps them: each property fills its own field
 * through ??= and hands out that same object afterwards. Rock puts a collider, a picture, dust, a
 * body and a Meteor_CS on one node, and Stream puts a MeteorWave_CS on a node of its own. A change
 * made to an object got from a property is therefore seen by its later readers too.
 */
namespace DuskQuirion.Game;

/// <summary>The six rocks, and the streams in which they come.</summary>
public static class Meteors
{
    /// <summary>
    /// Smoke's single burst of 5 becomes a steady trail at a rate of 9, with no delay and no speed
    /// of its own. The sizes suit a rock of radius 1, and Rock scales them by the real radius.
    /// </summary>
    static readonly ParticleStyle Dust = Pyro.Smoke with
    {
        Burst = 0, Delay = 0, Rate = 9, Speed = 0, Pull = default, Life = (0.35f, 0.6f), Size = (1.1f, 1.6f), Growth = [1, 0.5f],
        Fade = [0.35f, 0],
    };

    public static Meteor_CS ASmall => field ??= Rock(MeteorType.MeteorA_Small, MeteorSize.Small, Art.Enemies.Meteors.ASmall);
    public static Meteor_CS AMedium => field ??= Rock(MeteorType.MeteorA_Medium, MeteorSize.Medium, Art.Enemies.Meteors.AMedium);
    public static Meteor_CS ABig => field ??= Rock(MeteorType.MeteorA_Big, MeteorSize.Big, Art.Enemies.Meteors.ABig);
    public static Meteor_CS BSmall => field ??= Rock(MeteorType.MeteorB_Small, MeteorSize.Small, Art.Enemies.Meteors.BSmall);
    public static Meteor_CS BMedium => field ??= Rock(MeteorType.MeteorB_Medium, MeteorSize.Medium, Art.Enemies.Meteors.BMedium);
    public static Meteor_CS BBig => field ??= Rock(MeteorType.MeteorB_Big, MeteorSize.Big, Art.Enemies.Meteors.BBig);

    // A pooled meteor keeps its gravity, and with any it would later sink out of its row in a grid.
    public static MeteorWave_CS TopRain => field ??= Stream(MeteorWaveType.TopRain, new Vector2(-2.2f, -2.8f), gravity: 0);
    public static MeteorWave_CS BottomRain => field ??= Stream(MeteorWaveType.BottomRain, new Vector2(-2.2f, 2.6f), gravity: 0);

    /// <summary>
    /// Tuned runs after Stream has set its pause of 0.3, so the 0.45 given here wins.
    /// </summary>
    public static MeteorWave_CS Random => field ??= Stream(MeteorWaveType.Random, new Vector2(-4, 0), gravity: 0)
        .Tuned(stream => (stream._meteors, stream._pauseTime) = (18, 0.45f));

    public static MeteorWave_CS Stream(MeteorWaveType type, Vector2 velocity, float gravity) =>
        new Node($"Meteors{type}").Add(new MeteorWave_CS
        {
            type = type,
            _meteorsDirection = velocity,
            _gravity = gravity,
            _angleRandomness = 12,
            _velocityRandomness = 0.25f,
            _pauseTime = 0.3f,
        });

    static Meteor_CS Rock(MeteorType type, MeteorSize size, Sprite picture)
    {
        // The last arm serves the small rocks, and any size that the arms above do not name.
        var (radius, energy) = size switch
        {
            MeteorSize.Big => (0.78f, 45),
            MeteorSize.Medium => (0.43f, 18),
            _ => (0.24f, 6),
        };
        var root = new Node(type.ToString()) { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new CircleCollider(radius));
        var rock = root.AddSprite("Rock", picture, Depth.Enemy - 5);
        root.AddParticles("Dust", Dust, Depth.Enemy - 6).Scaled(radius);
        // The body is added while the initialiser runs, so it is on the node before the Meteor_CS
        // joins it.
        return root.Add(new Meteor_CS
        {
            type = type,
            _size = size,
            _startEnergy = energy,
            _rb = root.Add(new Body { Inertia = 8 }),
            _renderer = rock,
        });
    }
}
