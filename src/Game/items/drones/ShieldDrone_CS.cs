/*
 * Starts three independent processes in OnStart: the shield's endless spin, a new drift goal for
 * the hull every 1.2 seconds, and the ShieldCycle routine that switches the shield node. Fly eases
 * the hull towards the goal. OnContact reads the shield node's Active as its only switch, so
 * contacts are also ignored in the flicker frames that turn it off.
 */
namespace DuskQuirion.Game;

/// <summary>While its shield is up, it wipes out the bullets, missiles and mines that it meets.</summary>
public sealed class ShieldDrone_CS() : BouncingDrone(travelSpeed: 4.5f)
{
    const float DriftSeconds = 1.2f;
    const float DriftReach = 0.35f;

    public required Node shield;

    /// <summary>The hull, which drifts about inside the shield.</summary>
    public required Node drone;

    public required float activeDuration, notActiveDuration;

    Vector2 nextPos;
    Vector2 speedVector;

    protected override void OnStart()
    {
        base.OnStart();
        shield.RotateLocalTo(270, 5).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
        CallRepeating(0, DriftSeconds, NewRandomPos);
        StartRoutine(ShieldCycle.Run(on => shield.Active = on, activeDuration, notActiveDuration));
    }

    protected override void Fly()
    {
        base.Fly();
        drone.LocalPosition = Maths.SmoothDamp(drone.LocalPosition, nextPos, ref speedVector, DriftSeconds);
    }

    protected override void OnContact(Collider other)
    {
        if (!shield.Active)
            return;

        if (other.Tag == Tags.EnemyBullet)
            Stop(other.Node.FindInParents<EnemyBullet_CS>());
        else if (other.Tag == Tags.Enemy && other.Node.Layer == Layers.Targettable)
            other.Node.FindInParents<IDestructible_CS>()?.DecreaseLife(float.MaxValue, playerIdx);
    }

    /// <summary>
    /// Drawn per axis, so the goal lies in a square and can be up to about 0.49 from the centre,
    /// not 0.35.
    /// </summary>
    void NewRandomPos() => nextPos = DriftReach * new Vector2(Rng.Decor.Range(-1, 1), Rng.Decor.Range(-1, 1));
}
