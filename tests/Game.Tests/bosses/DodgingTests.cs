/*
 * Checks that boss attacks can be dodged: dense patterns must leave room to fly, and aimed ones
 * must hit a ship that stays put but miss one that reacts in time. Facing sets up each fight at
 * the start of the chosen attack, with older bullets cleared away so that only this attack is
 * measured. The aimed tests then watch the ship's health through WatchForHits and move it with
 * Dash, or let the same time pass without moving.
 */
namespace DuskQuirion.Game.Tests;

public class DodgingTests
{
    const int Warlock = 2, Reaper = 3, Wraith = 5, QuantumBlack = 6;
    const int Secret = BossTable.SecretIndex, Dark = BossTable.FirstDarkIndex;

    /// <summary>Seconds from a warning to a player's answer.</summary>
    const float Reaction = 0.3f;

    [Theory]
    [InlineData("radius shot", Secret, 0)]
    [InlineData("note rings", Secret, 5)]
    [InlineData("rings", QuantumBlack, 5)]
    [InlineData("lane charge", Dark + QuantumBlack, 4)]
    [InlineData("snake", Dark + QuantumBlack, 6)]
    [InlineData("laser wall", Dark + Warlock, 2)]
    [InlineData("trap", Dark + Warlock, 5)]
    [InlineData("radar", Dark + Wraith, 4)]
    public void ADensePatternLeavesASlowShipRoomAllTheWayThrough(string pattern, int boss, int attack)
    {
        using var fight = Facing(boss, attack);
        var routes = new EscapeRoutes(fight.Game);
        fight.Game.Run(1);
        // The room is first read a second into the attack and then before each frame. NextPick
        // ends the measurement when the next attack is chosen.
        var tightest = routes.Room;
        fight.Game.BeforeFrame += () => tightest = MathF.Min(tightest, routes.Room);

        fight.NextPick();

        Assert.True(tightest > 20, $"The {pattern} leaves only {tightest} square units.");
    }

    [Theory]
    [InlineData(Reaper, true), InlineData(Dark + Reaper, true), InlineData(Reaper, false)]
    public void TheReapersFlameBurnsOnlyAShipThatStaysPutOnceItStopsHoming(int boss, bool dodges)
    {
        using var fight = Facing(boss, attack: 0);
        var wasHit = WatchForHits(fight);

        // The flame homes for 3 seconds; the dash starts one reaction time after that.
        fight.Game.Run(3 + Reaction);
        Dash(fight, Actions.Horizontal, dodges ? -1 : 0);
        fight.NextPick();

        Assert.Equal(!dodges, wasHit());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheRailgunHitsOnlyAShipThatIgnoresItsMarkersPulse(bool dodges)
    {
        using var fight = Facing(Secret, attack: 3);
        var marker = ((DuskQuirionBoss_CS)fight.Boss)._laserAlert;
        var strip = marker.Children[0];
        var atRest = strip.LocalScale.Y;
        // Brings the ship and the marker to the same height, so that the first strike is aimed at
        // the ship.
        marker.Y = fight.Game.Ship.Node.Y = -4;
        var wasHit = WatchForHits(fight);

        for (var strike = 0; strike < 5; strike++)
        {
            // The warning is the strip growing beyond one and a half times its height at rest.
            fight.Game.RunUntil(() => strip.LocalScale.Y > 1.5f * atRest, within: 4);
            fight.Game.Run(Reaction);
            Dash(fight, Actions.Vertical, dodges ? 1 : 0);
            // Lets the strike pass and the strip shrink, or the next round would take the same
            // pulse for a new warning.
            fight.Game.Run(1);
        }
        fight.NextPick();

        Assert.Equal(!dodges, wasHit());
    }

    /// <summary>An attack has just begun, and nothing is left of the ones before.</summary>
    static BossFight Facing(int boss, int attack)
    {
        var fight = new BossFight(boss);
        fight.Reach(attack);
        foreach (var bullet in BulletsPooling_CS.BulletsContainer.FindAllInChildren<EnemyBullet_CS>())
        {
            // Bullets within 2 units of the boss may already belong to the attack that has just
            // begun, so they stay.
            if (Vector2.Distance(bullet.Node.Position, fight.Boss.Node.Position) > 2)
                bullet.DestroyNow();
        }
        return fight;
    }

    /// <summary>
    /// The returned function reads a flag that never goes back to false, so a hit still counts if
    /// the ship is healed afterwards.
    /// </summary>
    static Func<bool> WatchForHits(BossFight fight)
    {
        var (ship, wasHit) = (fight.Game.Ship, false);
        ship.OnPlayerHealthChange += () => wasHit |= ship.actualHealth < ship.maxHealth;
        return () => wasHit;
    }

    /// <summary>
    /// A sign of 0 moves nothing but takes the same 0.15 seconds, which keeps the timing of both
    /// cases equal.
    /// </summary>
    static void Dash(BossFight fight, string axis, int sign)
    {
        fight.Game.SetAction(axis, sign);
        fight.Game.Run(0.15f);
        fight.Game.SetAction(axis, 0);
    }
}
