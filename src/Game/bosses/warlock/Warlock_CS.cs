/*
 * Plays the Warlock's fight. Attack turns the number it is given into a routine, and the routine
 * holds its poses, fires the guns that the template fitted and closes with EndAttack. Between
 * attacks OnFrame brings the cannon back to the left, and while targetPlayer is set it keeps him
 * level with that ship. An attack must therefore clear targetPlayer and the machine gun flags
 * before it ends. DarkWarlock_CS varies the attacks through the virtual members.
 */
namespace DuskQuirion.Game;

/// <summary>A sorcerer with a cannon arm and a ball on a chain. He keeps his trap for the second half of the fight.</summary>
public partial class Warlock_CS : RouletteBoss
{
    public const string Helicopter = "Helicopter", BallAttack = "BallAttack", TheTrap = "TheTrap";

    const float Left = 180;
    const int Passes = 7;
    /// <summary>
    /// The first pass goes at 20 and the seventh at 20 + 2.5 * 6 = 35.
    /// </summary>
    const float chargeSpeed = 20, SpeedGainPerPass = 2.5f;

    /// <summary>How far beyond his box a pass begins and ends.</summary>
    const float Overrun = 4;

    static readonly Interval Pause = (1.5f, 4);

    public MachineGun_eWeapon_CS _machineGun1 = null!;
    public RoteatingGunMaxAngle_CS _machineGunMount = null!;
    public ShotgunNWay_eWeapon_CS _shotgun5Way = null!, _shootGunWhileWall = null!;
    public Gun_eWeapon_CS _gunSnow = null!;
    public Node _cannon = null!;

    /// <summary>Marks the height of a pass of the charge. It does not move with him.</summary>
    public Node _chargeLane = null!;

    /// <summary>The ship whose height he follows, while an attack has him do so.</summary>
    Player_CS? targetPlayer;

    bool _attackMachineGun;

    public override int attackNumber => 6;

    protected override string BossName => "Warlock";
    protected override DriftRules Drift => new(new(1, 0.7f), new(1, 0.9f), Period: 1.4f, SmoothTime: 1);
    protected override float FirstPickDelay => 1.5f;
    /// <summary>
    /// Until he is wounded the draw has five attacks, numbers 0 to 4, so the trap must stay the
    /// last number.
    /// </summary>
    protected override int AttacksInDraw => IsWounded ? attackNumber : attackNumber - 1;

    protected override (int Preferred, int Fallback)?[] RearAnswers =>
        IsWounded ? [(0, 2), (2, 3), (5, 0), (3, 5)] : [(0, 2), (2, 3), (5, 0)];

    /// <summary>The fans that follow each burst of the machine gun.</summary>
    protected virtual (int Count, float Interval) FansAfterBurst => (4, 0.35f);

    bool IsWounded => actualHp < 0.5f * maxHp;

    protected override IEnumerable<Wait>? Attack(int index) => index switch
    {
        0 => AttackChargeRoutine(),
        1 => MachineGunRoutine(),
        2 => AttackWallLAserRoutine(),
        3 => AttackSnowFragCoroutine(),
        4 => ChainHelicopterRoutine(),
        5 => TheTrapRoutine(),
        _ => null,
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!attacking)
            _cannon.EaseTowards(Left, rate: 1);
        // Replaces only the height, so the sideways goal in nextPos still holds. The clamp keeps
        // him 1 inside his box.
        if (targetPlayer.Exists())
            GlideTo(nextPos with { Y = Math.Clamp(targetPlayer.Node.Y, minimumMovement.Y + 1, maximumMovement.Y - 1) }, 1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both nodes hang under the root and would outlive him. They may be gone already when
        // everything is torn down together, hence the checks.
        if (_laserBulletsContainer.Exists())
            _laserBulletsContainer.Destroy();
        if (_chargeLane.Exists())
            _chargeLane.Destroy();
    }

    /// <summary>He presses in while the machine gun fires, and backs off between its bursts.</summary>
    protected override void NewRandomPos()
    {
        if (!_attackMachineGun)
        {
            base.NewRandomPos();
            return;
        }
        // Depends on the gun at the moment of the call, so a goal picked during a burst lies
        // further left than one picked after it.
        var x = _machineGun1.Shooting ? Rng.Game.Int(-2, 3) : Rng.Game.Int(5, 8);
        nextPos = new Vector2(x, Rng.Game.Range(minimumMovement.Y + 1, maximumMovement.Y - 1));
    }

    /// <summary>Called in every frame of the charge.</summary>
    protected virtual void WhileCharging() { }

    /// <summary>
    /// Waits after the last shot too, so a caller that waits for four fans at 0.35 is held for 1.4
    /// seconds.
    /// </summary>
    protected static IEnumerable<Wait> FireFans(ShotgunNWay_eWeapon_CS gun, int shots, float interval)
    {
        for (var shot = 0; shot < shots; shot++)
        {
            Sound.BigShot();
            gun.Fire();
            yield return Wait.Seconds(interval);
        }
    }

    IEnumerable<Wait> AttackChargeRoutine()
    {
        HoldPose(BossPoses.Rush, true);
        // Two yoyo loops of a second each tilt him to -30 and bring him back while the passes are
        // already under way.
        Node.RotateTo(-30, 1).Eased(Ease.OutQuint).Loops(2, LoopType.Yoyo);
        Sound.WarlockScream();
        for (var chargesDone = 0; chargesDone < Passes; chargesDone++)
        {
            Sound.BossChargeShort();
            body.Velocity = Vector2.Left * (chargeSpeed + SpeedGainPerPass * chargesDone);
            // Picked at the start of the pass, so the lane can show it before he is back on the
            // right.
            var nextHeight = HeightOfNextPass();
            while (Node.X >= minimumMovement.X - Overrun)
            {
                // Once he is about past the ships, it is the next pass that a player needs to know of.
                var isComing = Node.X > 0.5f * minimumMovement.X;
                _chargeLane.Y = isComing ? Node.Y : nextHeight;
                // The last pass has no successor, so the lane goes dark once he is past.
                _chargeLane.Active = isComing || chargesDone < Passes - 1;
                WhileCharging();
                yield return Wait.EndOfFrame;
            }
            Node.Position = new Vector2(maximumMovement.X + Overrun, nextHeight);
        }
        body.Velocity = Vector2.Zero;
        _chargeLane.Active = false;
        HoldPose(BossPoses.Rush, false);
        EndAttack(Pause);
    }

    IEnumerable<Wait> MachineGunRoutine()
    {
        targetPlayer = NearestPlayer;
        _attackMachineGun = _machineGunMount._active = true;
        for (var cycle = 0; cycle < 2; cycle++)
        {
            _machineGun1.Fire();
            Sound.ShadowGatlingStart();
            HoldPose(BossPoses.Firing, true);
            yield return Wait.While(() => _machineGun1.Shooting);

            HoldPose(BossPoses.Firing, false);
            Sound.ShadowGatlingStop();
            // The burst is over by now, so this picks a place further back for the fans.
            NewRandomPos();
            yield return Wait.Seconds(Rng.Game.Range(0.3f, 0.6f));
            yield return Wait.For(FireFans(_shotgun5Way, FansAfterBurst.Count, FansAfterBurst.Interval));
            yield return Wait.Seconds(Rng.Game.Range(0.8f, 1.2f));
        }
        targetPlayer = null;
        _attackMachineGun = _machineGunMount._active = false;
        EndAttack((1.5f, 3));
    }

    IEnumerable<Wait> AttackSnowFragCoroutine()
    {
        const float Seconds = 10, AfterFans = 0.7f;

        StartRoutine(ShotgunWhileSnowFrag());
        _cannon.RotateTo(Left, 0.5f);
        yield return Wait.Seconds(AfterFans);

        var roaming = Node.Get<RandomOnScreen_Warlock_CS>();
        roaming.Move();
        // A round counts 3.2 to 4.7 seconds and the limit is checked only before it, so he fires
        // three or four snowballs and may run over the 10 seconds.
        for (var elapsed = 0f; elapsed < Seconds;)
        {
            Sound.BigShot();
            Gesture(BossPoses.Strike);
            _gunSnow.Fire(SetSnowFrag);
            var lull = Rng.Game.Range(2.5f, 4);
            yield return Wait.Seconds(lull);

            StartRoutine(ShotgunWhileSnowFrag());
            yield return Wait.Seconds(AfterFans);
            elapsed += lull + AfterFans;
        }

        roaming.Stop();
        // Roaming tilts him, so he is set upright before the attack ends.
        yield return Node.RotateTo(0, 0.5f).Done;
        EndAttack(Pause);
    }

    IEnumerable<Wait> ShotgunWhileSnowFrag() => FireFans(_shotgun5Way, 4, 0.2f);

    /// <summary>
    /// The gun must be loaded with a shell of this type, or the cast throws. The burst comes within
    /// a second, well before the lull of at least 2.5 is over.
    /// </summary>
    static void SetSnowFrag(EnemyBullet_CS bullet) => ((FragShot_eBullet_CS)bullet).ExplodeDelayed(Rng.Game.Range(0.5f, 1));
}
