namespace DuskQuirion.Game;

/// <summary>Answers a hit with a ring of the main weapon's shots.</summary>
public sealed class CounterRadialShot_CS : TimedModule
{
    public required float timeBetweenCounters;

    public override void playerDamageTaken()
    {
        if (!IsDue || Ship is not { _weapon: { } weapon } ship)
            return;
        CountDownFrom(timeBetweenCounters);
        item.LaunchRadialShot(ship.Node.Position, weapon, cheatShell: false);
    }
}
