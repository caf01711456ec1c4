/*
 * Scatters shrapnel when Grenade sets it off, at most once per enabling.
 */
namespace DuskQuirion.Game;

/// <summary>A grenade full of fragments.</summary>
public sealed class FragGrenadeProjectile_CS : Grenade
{
    public required Shrapnel _shrapnel;

    /// <summary>
    /// The assignment yields attack, so fragments and grenade share one value.
    /// </summary>
    public override void updateStats(float attack) => base.updateStats(_shrapnel.Attack = attack);

    protected override void Burst(Collider? hitEnemy)
    {
        Spark(CollisionType.Red, Node.Position);
        StartRoutine(_shrapnel.Spawn(this, hitEnemy));
    }
}
