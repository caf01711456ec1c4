/*
 * Keeps idle explosions and sparks on shelves by type. A getter takes one from its shelf, or
 * spawns one from the template if there is none, and activates it, which starts its effect and its
 * timer. When the timer ends, the object calls StoreExplosion or StoreCollision. The shelves are
 * made in OnBecomeInstance, so an instance must exist before any getter is called.
 */
namespace DuskQuirion.Game;

/// <summary>Hands out explosions and hit sparks, already playing, for the caller to place. Each comes back by itself.</summary>
public sealed class ExplosionsPooling_CS : SingleInstance<ExplosionsPooling_CS>
{
    /// <summary>
    /// Neither player 0 nor 1, which Jolt.Tremor takes to mean both controllers.
    /// </summary>
    const int Nobody = -1;

    public required Explosion_CS _smallEnemyExplosionPref, _mediumEnemyExplosionPref, _bigEnemyExplosionPref;
    public required Explosion_CS _smallExplosionGreenPref, _mediumGreenExplosionPref, _bigEnemyExplosionNoFlashPref;
    public required Collision_CS _collisionVioletPref, _collisionRedPref, _collisionGreenPref, _collisionMissilePref;

    Shelves<ExplosionType, Explosion_CS> _explosions = null!;
    Shelves<CollisionType, Collision_CS> _collisions = null!;
    Node _storedExplosions = null!;

    protected override bool OutlivesScenes => false;

    public static Explosion_CS GetSmallEnemyExplosion(int playerKiller = Nobody) =>
        GetExplosionOfType(ExplosionType.SmallEnemyExplosion, playerKiller);

    public static Explosion_CS GetMediumEnemyExplosion(int playerKiller = Nobody) =>
        GetExplosionOfType(ExplosionType.MediumEnemyExplosion, playerKiller);

    public static Explosion_CS GetBigEnemyExplosion() => GetExplosionOfType(ExplosionType.BigEnemyExplosion);

    /// <summary>
    /// The killer is dropped for a big enemy, whose blasts shake both controllers anyway.
    /// </summary>
    public static Explosion_CS GetExplosion(EnemySize size, int playerKiller = Nobody) => size switch
    {
        EnemySize.Big => GetBigEnemyExplosion(),
        EnemySize.Medium => GetMediumEnemyExplosion(playerKiller),
        _ => GetSmallEnemyExplosion(playerKiller),
    };

    public static Explosion_CS GetExplosionOfType(ExplosionType type, int playerKiller = Nobody)
    {
        var explosion = Instance._explosions.Take(type) ?? Instance.TemplateOf(type).Spawn(Instance._storedExplosions);
        // The target must be set before activation, because OnEnable can run GoOff at once, and
        // that rumbles the controller. The caller places the explosion only after this.
        explosion.SetVibrationTarget(playerKiller);
        explosion.Node.Active = true;
        return explosion;
    }

    public static Collision_CS GetCollisionOfColor(CollisionType color)
    {
        var spark = Instance._collisions.Take(color) ?? Instance.TemplateOf(color).Spawn(Instance._storedExplosions);
        spark.Node.Active = true;
        return spark;
    }

    /// <summary>
    /// The shelf is chosen by the object's own type and not by the one asked for, so each
    /// template's _type must match its case in TemplateOf. A mismatch would put it on a shelf from
    /// which another type is taken.
    /// </summary>
    public static void StoreExplosion(Explosion_CS explosion) => Instance._explosions.Put(explosion.Type, explosion);
    public static void StoreCollision(Collision_CS collision) => Instance._collisions.Put(collision.Type, collision);

    protected override void OnBecomeInstance() =>
        (_explosions, _collisions, _storedExplosions) = (new(), new(), Node.AddChild("StoredExplosions"));

    /// <summary>
    /// The last case serves BigExplosionNoFlash, and would also catch a type added to the enum
    /// without a template here.
    /// </summary>
    Explosion_CS TemplateOf(ExplosionType type) => type switch
    {
        ExplosionType.SmallEnemyExplosion => _smallEnemyExplosionPref,
        ExplosionType.MediumEnemyExplosion => _mediumEnemyExplosionPref,
        ExplosionType.BigEnemyExplosion => _bigEnemyExplosionPref,
        ExplosionType.SmallGreen => _smallExplosionGreenPref,
        ExplosionType.MediumGreen => _mediumGreenExplosionPref,
        _ => _bigEnemyExplosionNoFlashPref,
    };

    Collision_CS TemplateOf(CollisionType color) => color switch
    {
        CollisionType.Violet => _collisionVioletPref,
        CollisionType.Red => _collisionRedPref,
        CollisionType.Green => _collisionGreenPref,
        _ => _collisionMissilePref,
    };
}
