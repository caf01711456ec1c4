/*
 * Creates a new node with a PassingEffect for each explosion, named after its type; a collision
 * colour gives null.
 */
namespace DuskQuirion.Game;

// TODO(enemies): only what the weapons call.
public sealed class ExplosionsPooling_CS : Component
{
    public static Component? GetCollisionOfColor(CollisionType color) => null;
    public static Component GetExplosion(EnemySize size, int playerKiller) => GetExplosionOfType(default);
    public static Component GetExplosionOfType(ExplosionType type) => Node.Create(type.ToString()).Add(new PassingEffect(0));
}
