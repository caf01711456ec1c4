/*
 * Goes back to the pool a second after it is enabled; disabling cancels the call, so a spark put
 * away early is not stored later.
 */
namespace DuskQuirion.Game;

/// <summary>A pooled hit spark.</summary>
public sealed class Collision_CS : Component
{
    const float Seconds = 1;

    public CollisionType _type;

    public CollisionType Type => _type;

    protected override void OnEnable() => CallAfter(Seconds, EndCollision);
    protected override void OnDisable() => CancelCall(EndCollision);

    void EndCollision() => ExplosionsPooling_CS.StoreCollision(this);
}
