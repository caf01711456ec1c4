/*
 * Runs the boss's cycle: AttackRoulette moves the phase on by health, picks an attack that belongs
 * to the phase and starts its routine. The first phase has only AttackQuirion, which works two
 * clone slots and books the next pick itself; the middle phase draws from attacks 4 to 6 and the
 * last from 0 to 2. AdvancePhase only moves forward, and destroys the clones on entry to the last
 * phase. OnFrame steers by phase, attacking and nextPos, while Reappear and Disappear keep the
 * cloak and the ghost particles in step.
 */
namespace DuskQuirion.Game;

/// <summary>
/// The last story boss, in three phases by its health: it hides behind clones; it charges and fires rings;
/// and it flickers about the field between shells that burst in chains.
/// </summary>
public partial class BossQuantumBlack_CS : DriftingBoss
{
    const int ClonePhase = 0, LastPhase = 2;
    const int QuirionAttack = 3, AttacksInAPhase = 3;

    public static readonly DriftRules Roaming = new(new(1, 1.8f), new(1, 1.8f), Period: 1.4f, SmoothTime: 0.9f);

    public QuantumCloak cloak = null!;
    public ParticleSystem _ghost = null!;
    public Base_eWeapon_CS quirionalWeapon = null!;
    public QuantumQuirionAttack_CS quirionAttackPref = null!;

    /// <summary>
    /// A clone destroys itself when its life runs out, so a slot has to be tested with Exists
    /// before use.
    /// </summary>
    QuantumQuirionAttack_CS? quirion1, quirion2;
    int phase, latestAttack = -1;

    protected override string BossName => "QuantumBlack";
    protected override DriftRules Drift => Roaming;

    /// <summary>After a clone has been given its turn.</summary>
    protected virtual Interval ClonePause => (1.5f, 2.3f);

    protected override void OnStart()
    {
        base.OnStart();
        container = MakePivot("Container", Vector2.Zero, PivotTurn);
    }

    protected override void OnFrame()
    {
        if (phase == LastPhase)
        {
            // This phase skips the base movement. A smooth time of 0.02 s makes the boss all but
            // jump to nextPos, against 0.2 s for the move to its firing post.
            GlideTo(attacking ? new Vector2(maximumMovement.X - 1.5f, 0) : nextPos, attacking ? 0.2f : 0.02f);
            return;
        }
        base.OnFrame();
        if (attackingCircular)
            GlideTo(new Vector2(maximumMovement.X - 2.5f, 0), Drift.SmoothTime);
    }

    protected override void AttackRoulette()
    {
        _invincible = false;
        AdvancePhase();
        // Draw compares with the old latestAttack, which is replaced only after it returns.
        latestAttack = phase == ClonePhase ? QuirionAttack : Draw(first: phase == LastPhase ? 0 : 4);
        BeginAttack(latestAttack);
        StartRoutine(selectedAttack switch
        {
            0 => AttackFrag(fragCannon1, null, hiddenUntil: 4.5f),
            1 => AttackFrag(fragCannon2, ChainRotating, hiddenUntil: 6.5f),
            2 => AttackFrag(fragCannon3, ChainPostAtomic, hiddenUntil: 6.5f),
            QuirionAttack => AttackQuirion(),
            4 => AttackQuirionCharge(),
            5 => AttackCircular(),
            _ => FireAndHide(fragCannon4, null, hiddenUntil: 6.5f, pause: (2, 3.5f)),
        });
    }

    protected void Reappear()
    {
        if (cloak.IsShown)
            return;
        cloak.Appear();
        _ghost.Play();
    }

    void Disappear()
    {
        if (!cloak.IsShown)
            return;
        cloak.Vanish();
        _ghost.Stop();
        CallAfter(0.15f, SetNotAttacking);
    }

    /// <summary>
    /// Tests both thresholds in one call, so a fall from 0.7 to 0.3 between two picks passes
    /// through phase 1 straight into the last phase. The work on entry runs once, because later
    /// calls return before it.
    /// </summary>
    void AdvancePhase()
    {
        if (phase == ClonePhase && getHpPercentage() <= 0.66f)
            phase = 1;
        if (phase == LastPhase || getHpPercentage() > 0.33f)
            return;
        phase = LastPhase;
        ForEachClone(clone => clone.Node.Destroy());
        RepositionEvery(0.82f);
    }

    /// <summary>
    /// Avoids a repeat by stepping to the next attack of the phase, wrapping at the end. With first
    /// 4 and latestAttack 6, a pick of 2 would repeat 6, so (2 + 1) % 3 = 0 gives 4.
    /// </summary>
    int Draw(int first)
    {
        var pick = Rng.Game.Int(0, AttacksInAPhase);
        return first + (first + pick == latestAttack ? (pick + 1) % AttacksInAPhase : pick);
    }

    /// <summary>It takes a shot itself, summons a clone, or lets one that it has take the shot.</summary>
    IEnumerable<Wait> AttackQuirion()
    {
        var n = Rng.Game.Int(0, 3);
        attacking = false;
        ForEachClone(clone => clone.DeselectedForAttacking());
        if (n > 0)
        {
            Reappear();
            // The slot is passed by reference, so that UseClone can store a new clone in the
            // chosen field.
            UseClone(n, ref n == 1 ? ref quirion1 : ref quirion2);
            yield break;
        }

        // The delays count from here: held at 0.3 s, shown at 0.6 s, shot at 1.2 s, released at
        // 1.4 s. A clone's turn keeps the same beat, so both give equal warning.
        CallAfter(0.3f, SetAttacking);
        CallAfter(0.6f, Reappear);
        yield return Wait.Seconds(1.2f);
        quirionalWeapon.Fire();
        Gesture(BossPoses.Strike);
        CallAfter(0.2f, SetNotAttacking);
        NextPickAfter((1.4f, 2.7f));
    }

    /// <summary>
    /// n is both the number of the slot and the index of the clone's weapon. An empty slot costs a
    /// turn: the new clone is only armed now and fires when its slot is drawn again.
    /// </summary>
    void UseClone(int n, ref QuantumQuirionAttack_CS? slot)
    {
        if (slot.Exists())
        {
            Disappear();
            slot.SelectedForAttacking();
            NextPickAfter(ClonePause);
            return;
        }

        slot = quirionAttackPref.Spawn(Node.Position, parent: Node.Parent);
        slot.SetWeapon(n);
        attacking = true;
        CallAfter(0.5f, SetNotAttacking);
        NextPickAfter((1.5f, 2.2f));
    }

    void ForEachClone(Action<QuantumQuirionAttack_CS> order)
    {
        if (quirion1.Exists())
            order(quirion1);
        if (quirion2.Exists())
            order(quirion2);
    }
}
