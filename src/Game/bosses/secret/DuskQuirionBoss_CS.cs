namespace DuskQuirion.Game;

/// <summary>
/// The secret boss: the players' own drone gone bad, with six of their weapons. The real one's launch stuns it.
/// </summary>
public sealed partial class DuskQuirionBoss_CS : RouletteBoss
{
    const int RadiusShot = 0;

    /// <summary>One for each attack; only that of the present one is shown.</summary>
    public required Node[] weapons;

    /// <summary>Where an attack wants the boss, if anywhere.</summary>
    Func<Vector2>? _post;

    public override int attackNumber => 6;

    protected override string BossName => "DuskQuirionBoss";
    protected override DriftRules Drift => new(new(1, 1.8f), new(1, 1.8f), Period: 1.4f, SmoothTime: 0.9f);

    Vector2 Muzzle => weapons[selectedAttack].Position;

    public void DQSummoned()
    {
        StopRoutines();
        StartRoutine(StopAttackRoutine());
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartSweeps();
        StartMarker();
        Level.GetPlayer(0).OnDuskQuirionLaunch += DQSummoned;
    }

    protected override void OnFrame()
    {
        if (_post is not null)
            GlideTo(_post(), Drift.SmoothTime);
        SteerRailgun();
        base.OnFrame();
    }

    /// <summary>The radius shot only covers the left of the field, so it is not wasted on a ship in the right.</summary>
    protected override int Overrule(int pick)
    {
        if (pick != RadiusShot || NearestPlayer.Node.X < 0)
            return pick;
        return !IsRecent(1) ? 1 : !IsRecent(2) ? 2 : 3;
    }

    protected override IEnumerable<Wait> Attack(int index)
    {
        for (var i = 0; i < weapons.Length; i++)
            weapons[i].Active = i == index;
        Sound.WeaponSwitch(SoundManager_cs.AnyClip);
        return index switch
        {
            RadiusShot => RadiusShotRoutine(),
            1 => RocketRoutine(),
            2 => FlamethrowerRoutine(),
            3 => RailgunRoutine(),
            4 => ShockerRoutine(),
            _ => KalvernRoutine(),
        };
    }

    protected override void Death()
    {
        base.Death();
        Achievements_CS.Who_Am_I();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _laserAlert.Destroy();
        if (Level.Exists() && Level.GetPlayer(0) is var player && player.Exists())
            player.OnDuskQuirionLaunch -= DQSummoned;
    }

    IEnumerable<Wait> StopAttackRoutine()
    {
        const float stunSeconds = 0.5f;
        CancelNextPick();
        Node.Shake(stunSeconds, strength: 0.4f);
        PutFlameOut();
        ShutRailgunDown();
        _post = null;
        attacking = false;
        HoldPose(BossPoses.Stunned, true);
        yield return Wait.Seconds(stunSeconds);
        HoldPose(BossPoses.Stunned, false);
        NextPickAfter((1.4f, 2.2f));
    }

    Vector2 RightEdge() => maximumMovement with { Y = 0 };

    void LeavePost(Interval pause)
    {
        _post = null;
        EndAttack(pause);
    }
}
