/*
 * Holds the boss's vanishing and the two attacks built on it. Both routines hide it with Disappear
 * and bring it back through ReappearAfter: the ghost charge sends a stream of ghosts in between,
 * and the ghost shot repeats the trick three or four times and fires after each return. While
 * targetingPlayer is set, OnFrame keeps the boss level with targetPlayer, even unseen. The virtual
 * values and empty hooks let a subclass change pace and aim without touching the routines.
 */
namespace DuskQuirion.Game;

// Vanishing, and the two attacks that are made unseen.
public partial class BossShadow_CS
{
    public Cloak cloak = null!;
    public ShadowGhost_CS ghostPref = null!;
    public Base_eWeapon_CS machineGun = null!;

    /// <summary>The last of it to go, and the first to come back.</summary>
    public SpriteRenderer grin = null!;

    Player_CS? targetPlayer;
    bool targetingPlayer;

    public override bool IsVisible => cloak.IsShown;

    /// <summary>
    /// Beyond is not reached: (8, 15) launches 8 to 14 ghosts.
    /// </summary>
    protected virtual (int Least, int Beyond) GhostsToLaunch => (8, 15);
    protected virtual Interval GhostGap => (0.2f, 0.9f);
    protected virtual Interval GhostChargePause => (1.5f, 2.7f);

    /// <summary>Seconds from the start of a round of the ghost shot to the boss's return.</summary>
    protected virtual Interval LurkSeconds => (1.5f, 2.6f);

    /// <summary>
    /// Called for each ghost of LaunchGhosts after it is placed and before Move sets it going.
    /// </summary>
    protected virtual void AimGhost(ShadowGhost_CS ghost) { }

    /// <summary>It has vanished to line up a shot.</summary>
    protected virtual void OnLurk() { }

    protected ShadowGhost_CS MakeGhost(float beyondBox) => ghostPref.Spawn(
        new Vector2(maximumMovement.X + beyondBox, Rng.Game.Range(minimumMovement.Y - 0.5f, maximumMovement.Y + 0.5f)),
        parent: Node.Parent);

    protected IEnumerable<Wait> LaunchGhosts(int count)
    {
        for (var ghostsLaunched = 1; ghostsLaunched <= count; ghostsLaunched++)
        {
            var ghost = MakeGhost(beyondBox: 6);
            AimGhost(ghost);
            ghost.Move();
            Sound.BossChargeShort();
            // No gap follows the last ghost, so the caller goes on at once.
            if (ghostsLaunched < count)
                yield return Wait.Seconds(GhostGap.Draw(Rng.Game));
        }
    }

    IEnumerable<Wait> AttackGhostCharge()
    {
        attacking = false;
        yield return Wait.For(RearUp());
        Disappear();
        yield return Wait.Seconds(0.13f);
        yield return Wait.For(LaunchGhosts(Rng.Game.Int(GhostsToLaunch.Least, GhostsToLaunch.Beyond)));
        yield return Wait.For(ReappearAfter(0.6f));
        yield return Wait.Seconds(0.2f);
        EndAttack(GhostChargePause);
    }

    IEnumerable<Wait> AttackGhostShot()
    {
        targetingPlayer = true;
        var ghostShotsNumber = Rng.Game.Int(3, 5);
        for (var shot = 0; shot < ghostShotsNumber; shot++)
        {
            // Chosen anew each round, so the boss can switch ships between shots.
            targetPlayer = NearestPlayer;
            var linger = shot == 0 ? 0.3f : 0.6f;
            yield return Wait.Seconds(linger);
            Disappear();
            OnLurk();
            // linger has already passed, so it comes off the draw: with 2 s drawn and 0.6 s
            // lingered, the boss is hidden for 1.4 s. A draw has to be at least 1.1 s, or the
            // first wait in ReappearAfter would be negative.
            yield return Wait.For(ReappearAfter(LurkSeconds.Draw(Rng.Game) - linger));
            yield return Wait.Seconds(0.2f);
            machineGun.Fire();
        }
        yield return Wait.Seconds(1);
        targetingPlayer = false;
        EndAttack((1.5f, 3));
    }

    void Disappear()
    {
        cloak.Vanish();
        // The fade-in from the last return must not go on against this fade-out.
        grin.KillTweens();
        grin.FadeTo(0, 0.45f).Eased(Ease.InQuad);
    }

    /// <summary>The grin shows first, and gives away where the rest will be.</summary>
    IEnumerable<Wait> ReappearAfter(float seconds)
    {
        const float grinLead = 0.5f;
        // seconds runs to the full return and must not be less than grinLead. With 0.6 the grin
        // starts at 0.1 s, is full at 0.35 s, and the body follows at 0.6 s.
        yield return Wait.Seconds(seconds - grinLead);
        grin.KillTweens();
        grin.FadeTo(1, grinLead / 2);
        yield return Wait.Seconds(grinLead);
        cloak.Appear();
        Sound.ShadowLaugh();
        Gesture(BossPoses.Laugh);
    }
}
