/*
 * Supplies the attacks for the inherited roulette: Overrule has the last word on a pick, Attack
 * turns it into a routine, and the routine has to reach EndAttack, or no further pick is
 * scheduled. Sweeps and frag shots clear attacking first, so the boss drifts while it shoots.
 * Counts and timings sit in virtual members, which lets a subclass change an attack without
 * rewriting its routine.
 */
namespace DuskQuirion.Game;

/// <summary>A ramming rig that strews mines and biters. Near its end it goes crazy, and does nothing but ram.</summary>
public partial class InsaneBrothers_CS : RouletteBoss
{
    /// <summary>
    /// One past the draw, which covers 0 to 3, so only Overrule can choose it.
    /// </summary>
    public const int CrazyCharge = 4;
    const int Charge = 0;
    const float CrazyBelow = 0.2f;

    public Base_eWeapon_CS mineCannon = null!, proximityMineCannon = null!, fragCannon = null!;
    public RoteatingGunShadow_CS roteatingGun = null!;
    public MachineGun_eWeapon_CS gatling = null!;
    public Base_Enemy_CS _enemyToSpawn = null!;
    public ParticleSystem _smoke = null!;

    /// <summary>Degrees either way.</summary>
    public float randomMineAngle;

    Node _spawnedEnemiesContainer = null!;

    public override int attackNumber => 4;

    protected override string BossName => "InsaneBrothers";
    /// <summary>
    /// Worked out at each read, so SmoothTime follows isCrazy from the next frame on.
    /// </summary>
    protected override DriftRules Drift => new(new(1, 0.7f), new(0.7f, 0.7f), Period: 2, SmoothTime: isCrazy ? 1.5f : 2.5f);
    protected override float FirstPickDelay => 2.1f;
    /// <summary>
    /// If 0 is recent and 3 is not, both pairs give 3. If both are recent, the fallback repeats one
    /// of them.
    /// </summary>
    protected override (int, int)?[] RearAnswers => [(0, 3), (3, 0)];

    /// <summary>Where the mount turns for each frag shot, and the seconds that it is given.</summary>
    protected virtual (float Angle, float Seconds)[] FragAims =>
        [(15, 0.6f), (-15, 0.8f), (30, 1), (-30, 1.2f), (45, 1.2f), (-45, 1.2f)];

    protected virtual Interval FragPause => (1, 2.5f);

    /// <summary>How far up each minion of a batch is let out.</summary>
    protected virtual float[] MinionDrops => [-2.5f];

    protected virtual float MinionPause => 0.6f;

    public void LaunchProximityMine() => Lob(proximityMineCannon);

    public void RotateCannon(float angle) => roteatingGun.Fire(angle);

    protected override void OnStart()
    {
        base.OnStart();
        _spawnedEnemiesContainer = Node.Create("SpawnedEnemiesContainerH2Mid");
    }

    /// <summary>
    /// The test of isCrazy comes first: with health still under a fifth, the other order would pick
    /// CrazyCharge again and again.
    /// </summary>
    protected override int Overrule(int pick) => isCrazy ? Charge : getHpPercentage() < CrazyBelow ? CrazyCharge : pick;

    protected override IEnumerable<Wait>? Attack(int index) => index switch
    {
        Charge => AttackCharge(),
        1 => SweepAndDrop(cycles: 4, DropMines),
        2 => SweepAndDrop(cycles: 2, DropMinions),
        3 => FragRoutine(),
        CrazyCharge => AttackCrazyCharge(),
        _ => null,
    };

    protected virtual IEnumerable<Wait> DropMines()
    {
        LaunchMine();
        yield return Wait.Seconds(0.6f);
    }

    protected void LaunchMine() => Lob(mineCannon);

    protected void SpawnEnemies()
    {
        _smoke.Play();
        Gesture(BossPoses.Strike);
        foreach (var drop in MinionDrops)
        {
            var minion = _enemyToSpawn.Spawn(Node.Position, parent: _spawnedEnemiesContainer);
            minion.Init();
            // A drop of -2.5 from height 1 ends at -1.5. The minion's own Move starts only then,
            // 1.2 seconds after the spawn.
            minion.Node.MoveYTo(drop, 1).Relative().Delayed(0.2f).OnComplete(minion.Move);
        }
    }

    IEnumerable<Wait> DropMinions()
    {
        SpawnEnemies();
        yield return Wait.Seconds(MinionPause);
    }

    IEnumerable<Wait> SweepAndDrop(int cycles, Func<IEnumerable<Wait>> drop)
    {
        attacking = false;
        for (var minesLaunched = 0; minesLaunched < cycles; minesLaunched++)
        {
            // The mount gets 0.4 seconds of turning before the gatling opens up.
            roteatingGun.Fire();
            HoldPose(BossPoses.Firing, true);
            yield return Wait.Seconds(0.4f);
            gatling.Fire();
            Sound.ShadowGatlingStart();
            yield return Wait.While(() => gatling.Shooting);
            Sound.ShadowGatlingStop();
            HoldPose(BossPoses.Firing, false);
            yield return Wait.For(drop());
        }
        EndAttack(2);
    }

    IEnumerable<Wait> FragRoutine()
    {
        attacking = false;
        foreach (var (angle, seconds) in FragAims)
        {
            RotateCannon(angle);
            // This is the mount's time to turn before the shot; the six waits here add up to 6
            // seconds.
            yield return Wait.Seconds(seconds);
            fragCannon.Fire(setMineSpeed);
            roteatingGun.StopFiring();
        }
        EndAttack(FragPause);
    }

    void Lob(Base_eWeapon_CS cannon)
    {
        cannon.Node.Rotation = Rng.Game.Range(-randomMineAngle, randomMineAngle) - 180;
        cannon.Fire(setMineSpeed);
    }

    void setMineSpeed(EnemyBullet_CS bullet)
    {
        (bullet as FragShot_eBullet_CS)?.ForceExplodeInScreen(true);
        var thrown = bullet.Node.Get<Body>();
        // The negative speed throws the bullet against the drawn direction, at 7.5 to 10 units a
        // second. This angle is drawn separately from the cannon's.
        thrown.Velocity = Maths.Direction(Rng.Game.Range(-randomMineAngle, randomMineAngle)) * Rng.Game.Range(-10, -7.5f);
        thrown.SpinDrag = Rng.Game.Range(0.5f, 1.2f);
    }
}
