/*
 * Covers the Warlock and the Wraith, whose attacks hang on objects that can vanish early or must
 * return: shells in a ring, a thrown skull, a warning sign. The tests reach an attack through
 * BossFight, disturb it or record it from a BeforeFrame handler, and check that it still ends as
 * it should. Several read the Wraith's own containers, so they depend on shells being children of
 * the ring until they are released.
 */
namespace DuskQuirion.Game.Tests;

public class WarlockAndWraithTests
{
    const int Warlock = 2, Wraith = 5, Dark = BossTable.FirstDarkIndex;
    /// <summary>
    /// Attack numbers. Trap belongs to the Warlock and Mix to the Wraith, which is why both can be
    /// 5.
    /// </summary>
    const int Trap = 5, LateralGun = 2, Mix = 5;

    [Theory, InlineData(Warlock), InlineData(Wraith), InlineData(Dark + Warlock), InlineData(Dark + Wraith)]
    public void EveryAttackEndsEvenWhenTheShipFliesIntoItsBullets(int index)
    {
        using var fight = new BossFight(index);
        fight.NextPick();
        fight.WearDownTo(0.4f);
        fight.Game.BeforeFrame += () =>
        {
            // Moves the ship onto another bullet every three frames and wraps round: with 4
            // bullets, frame 14 gives 14 / 3 = 4 and so bullet 0. The pattern skips frames without
            // bullets in the field, where the remainder would divide by zero.
            if (Scenes.FindAll<EnemyBullet_CS>().FindAll(IsInField) is [_, ..] bullets)
                fight.Game.Ship.Node.Position = bullets[(int)(Time.Frame / 3 % bullets.Count)].Node.Position;
        };

        // The first pick was made at full health and is not counted. The limit of 60 ends the loop
        // if an attack never comes.
        while (fight.Picks.Count < 60 && fight.Picks.Skip(1).Distinct().Count() < 6)
            fight.NextPick();
        // The loop stops as the last new attack is chosen; one more pick shows that this one ends
        // too.
        fight.NextPick();

        Assert.Equal(6, fight.Picks.Distinct().Count());
    }

    [Theory, InlineData(Warlock, false), InlineData(Dark + Warlock, true)]
    public void OnlyTheDarkWarlockSetsHisTrapAtFullHealth(int index, bool setsIt)
    {
        using var fight = new BossFight(index);
        fight.Game.BeforeFrame += () => fight.Game.Ship.Node.Position = new Vector2(-8, 0);

        for (var pick = 0; pick < 25; pick++)
            fight.NextPick();

        Assert.Equal(setsIt, fight.Picks.Contains(Trap));
    }

    [Fact]
    public void RoamingThatBeginsOutsideItsBandStillGetsUnderWay()
    {
        using var fight = new BossFight(Warlock);
        fight.Boss.attacking = true;
        // Below the band in which the boss roams, so the move has to bring it back up past -4.
        fight.Boss.Node.Position = new Vector2(5, -4.3f);

        fight.Boss.Node.Get<Roaming>().Move();
        fight.Game.Run(1.2f);

        Assert.True(fight.Boss.Node.Y > -4);
    }

    [Fact]
    public void LostShellsGetNoGunAndDoNotHoldUpTheRestOfTheLateralAttack()
    {
        using var fight = new BossFight(Wraith);
        fight.Reach(LateralGun);
        var ring = ((Wraith_CS)fight.Boss)._lateralBulletsContainer;
        int Shells() => ring.FindAllInChildren<FragShot_eBullet_CS>().Count;

        // The first shell of the first cycle goes back to the pool, which hands it out again at once.
        fight.Game.RunUntil(() => Shells() == 1, within: 5);
        ring.GetInChildren<FragShot_eBullet_CS>().DestroyNow();
        // The ring is laid with 18 shells, and the lost one is not replaced, so 17 is the most
        // that can be reached.
        fight.Game.RunUntil(() => Shells() == 17, within: 6);
        fight.Game.Run(1.2f);
        Assert.Equal(17, ring.FindAllInChildren<MachineGun_eWeapon_CS>().Count);

        // The attack must go on to release the shells that are left; one that waited for the lost
        // shell would never empty the ring.
        fight.Game.RunUntil(() => ring.ChildCount == 0, within: 7);
        Assert.True(fight.Boss.attacking);
    }

    [Fact]
    public void TheLateralRingSpringsBackToHowItWasLaidAndFliesApartOutermostCycleFirst()
    {
        using var fight = new BossFight(Wraith);
        fight.Reach(LateralGun);
        var ring = ((Wraith_CS)fight.Boss)._lateralBulletsContainer;
        List<FragShot_eBullet_CS> shells = [];
        Dictionary<FragShot_eBullet_CS, Vector2> laidAt = [];
        Dictionary<FragShot_eBullet_CS, (long Frame, Vector2 At)> releasedIn = [];
        var spun = false;
        fight.Game.BeforeFrame += () =>
        {
            spun |= ring.LocalRotation != 0;
            // Shells are added in the order they appear, which the split into cycles below relies
            // on. Except reads the known shells before it yields any, so adding to the list inside
            // the loop does not disturb it.
            foreach (var shell in ring.FindAllInChildren<FragShot_eBullet_CS>().Except(shells))
                shells.Add(shell);
            foreach (var shell in shells)
            {
                // Until the ring first turns, the place is written again each frame, so the last
                // one before the spin counts. For the release only the first frame outside the
                // ring is kept.
                if (shell.Node.Parent == ring && !spun)
                    laidAt[shell] = shell.Node.Position;
                else if (shell.Node.Parent != ring && spun)
                    releasedIn.TryAdd(shell, (Time.Frame, shell.Node.Position));
            }
        };

        fight.Game.RunUntil(() => releasedIn.Count == 18, within: 20);

        Assert.All(shells, shell => Assert.True(Vector2.Distance(releasedIn[shell].At, laidAt[shell]) < 0.05f));
        // Each chunk of 6 is one cycle in the order it was laid. Single fails unless its shells
        // all left in the same frame.
        var releases = shells.Chunk(6).Select(cycle => cycle.Select(shell => releasedIn[shell].Frame).Distinct().Single()).ToList();
        // The cycle laid last is the outermost, so it must be released first.
        Assert.True(releases[2] < releases[1] && releases[1] < releases[0]);
    }

    [Fact]
    public void TheSkullCrossesTheScreenTwiceAndComesHome()
    {
        using var fight = new BossFight(Wraith);
        var skull = ((Wraith_CS)fight.Boss)._skull.Node;
        var home = skull.LocalPosition;
        fight.Reach(Mix);

        for (var throws = 0; throws < 2; throws++)
        {
            // Each throw has to pass the left side and then return to its place on the boss, so a
            // skull that stayed away would fail the second wait.
            fight.Game.RunUntil(() => skull.X < -7.5f, within: 20);
            fight.Game.RunUntil(() => Vector2.Distance(skull.LocalPosition, home) < 0.01f, within: 3);
        }
    }

    [Fact]
    public void TheWraithsDeathHidesTheOrbitalWarning()
    {
        using var fight = new BossFight(Dark + Wraith);
        var indicator = ((Wraith_CS)fight.Boss)._orbitalIndicator;
        fight.Reach(0);
        fight.Game.Run(0.5f);
        // Makes sure that the warning is showing, or its absence after the death would prove
        // nothing.
        Assert.True(indicator.Active);

        fight.WearDownTo(0);

        Assert.False(indicator.Active);
    }

    /// <summary>
    /// Leaves out inactive bullets, those beyond the camera's view, and the skull, which is part of
    /// the Wraith and comes back.
    /// </summary>
    static bool IsInField(EnemyBullet_CS bullet) =>
        bullet.Node.ActiveInHierarchy && bullet is not WraithSkullBullet_CS && Camera.Main.View.Contains(bullet.Node.Position);
}
