/*
 * Switches between two states by way of chosenEnemy. A repeating search fills it and then cancels
 * itself; while it holds a live target, Fly homes in on that, and otherwise Fly escorts the ship
 * and restarts the search. Contact with an enemy once it is armed, or the end of its lifetime,
 * makes it explode.
 */
namespace DuskQuirion.Game;

/// <summary>Escorts its ship until an enemy comes near, and then dives into it.</summary>
public sealed class KamikazeDrone_CS : EscortDrone, IDamaging_CS
{
    const float SearchPeriod = 0.5f;
    const float ArmingSeconds = 0.5f;
    const float LifeSeconds = 120;
    const float DiveSpeed = 8;
    const float TurnRate = 12;

    public float damage = 45;

    Collider? chosenEnemy;
    bool _isSpent;

    public float GetDamage() => damage;

    protected override void OnStart()
    {
        base.OnStart();
        CallRepeating(SearchPeriod, SearchPeriod, GoKamikaze);
        CallAfter(LifeSeconds, Explode);
    }

    protected override void Fly()
    {
        base.Fly();
        if (chosenEnemy.Exists() && chosenEnemy.Node.ActiveInHierarchy)
        {
            var target = chosenEnemy.Bounds.Center;
            TurnTowards((target - Node.Position).Angle());
            Node.Position = Maths.MoveTowards(Node.Position, target, DiveSpeed * Time.Delta);
            return;
        }

        // Finding a target ended the search, so losing that target must begin it again. The
        // pending check stops a new repeating call from being added on each frame.
        if (!IsCallPending(GoKamikaze))
            CallRepeating(0, SearchPeriod, GoKamikaze);
        TurnTowards(0);
        Escort();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy || elapsedtime < ArmingSeconds || _isSpent)
            return;
        // Set before the strike, so that a second contact cannot deal the damage again.
        _isSpent = true;
        Strike(other, damage);
        Explode();
    }

    // One that is launched inside the enemy that rammed its ship would never enter it, and sit there for good.
    protected override void OnContactStay(Collider other)
    {
        if (other == chosenEnemy)
            OnContact(other);
    }

    void GoKamikaze()
    {
        chosenEnemy = ChooseEnemy();
        if (chosenEnemy is not null)
            CancelCall(GoKamikaze);
    }

    void TurnTowards(float angle) => Node.Rotation = Maths.LerpAngle(Node.Rotation, angle, TurnRate * Time.Delta);
}
