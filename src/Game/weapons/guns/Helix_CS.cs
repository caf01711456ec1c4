/*
 * Every burst, from the trigger or a ray, is a routine of four pairs; the beads of a pair share an
 * angle and differ only in side.
 */
namespace DuskQuirion.Game;

/// <summary>Bursts of mirrored pairs of beads, which draw a double helix.</summary>
public sealed class Helix_CS : Weapon_CS
{
    const int Pairs = 4;
    const float PairInterval = 0.02f;
    static readonly ExtraShots ExtraBursts = ExtraShots.Spread(20);

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        // Counted once for the whole shot: the main burst's eight beads share the result, and
        // extra bursts get none.
        StartRoutine(SingleHelix(0, CountCheatShell()));
        foreach (var angle in RollExtraShots(ExtraBursts))
            StartRoutine(SingleHelix(angle, cheat: false));
        Sound.SmallShot();
        FinishShot();
    }

    /// <summary>
    /// The cheatShell argument is not used, so ray beads are launched without one.
    /// </summary>
    public override void FireRay(float angle, bool cheatShell) => HelixRadiatingRage(angle);

    void HelixRadiatingRage(float angle) => StartRoutine(SingleHelix(angle, cheat: false));

    IEnumerable<Wait> SingleHelix(float angle, bool cheat)
    {
        for (var i = 0; i < Pairs; i++)
        {
            FireBead(angle, side: 1, cheat);
            FireBead(angle, side: -1, cheat);
            // Spaces the pairs at roughly 0, 0.02, 0.04 and 0.06 seconds.
            yield return Wait.Seconds(PairInterval);
        }
    }

    void FireBead(float angle, float side, bool cheat)
    {
        var bead = (HelixProjectile_CS)InstantiateToward(angle);
        bead.SetInverse(side);
        bead.SetInitialPosition(spawnPoint.Position);
        bead.SetCheatShell(cheat);
    }
}
