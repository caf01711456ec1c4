/*
 * Collects the ball drones on pickup and lets one ShieldCycle routine switch them together,
 * skipping those destroyed since.
 */
namespace DuskQuirion.Game;

/// <summary>Shields the ball drones of both players for most of the time.</summary>
public sealed class SafeHaven_CS : ItemModule_CS
{
    static readonly Interval OnSeconds = (7, 9);
    static readonly Interval OffSeconds = (3, 5);

    List<BallDrone_CS> balls = [];

    public override void ItemCollected()
    {
        balls = Scenes.FindAll<BallDrone_CS>();
        // ItemCollected comes repeatedly; without this, older cycles would go on and switch the
        // same balls out of step.
        StopRoutines();
        StartRoutine(ShieldCycle.Run(SwitchShields, OnSeconds, OffSeconds));
    }

    void SwitchShields(bool on)
    {
        foreach (var ball in balls.Where(ball => ball.Exists()))
        {
            if (on)
                ball.ActivateShield();
            else
                ball.DeactivateShield();
        }
    }
}
