/*
 * Holds what the attacks share: the table that turns an index into a routine, the poses of skull
 * and cannon, and the hooks into RouletteBoss. AttackRoulette lets the base class act, then may
 * add an orbital laser on top. Each routine in the table reports its own end through EndAttack,
 * usually after moving the boss or its skull. OnFrame runs beside the routines and steers the
 * cannons according to the fields that they set.
 */
namespace DuskQuirion.Game;

/// <summary>A dead king's skull over its flying tomb. Now and then a laser from orbit joins in its attacks.</summary>
public partial class Wraith_CS : RouletteBoss
{
    /// <summary>The pose of the skull while it is on the hunt.</summary>
    public const string Animate = "Animate";

    /// <summary>
    /// In degrees. It is the rest of the lateral cannon and the middle of the arc to which the
    /// front cannon is held.
    /// </summary>
    const float Left = 180;
    const float SkullLift = 0.5f;

    static readonly Interval Pause = (1.5f, 4);

    public WraithSkullBullet_CS _skull = null!;
    public Node _frontCannon = null!, _lateralCannon = null!;

    /// <summary>
    /// Local to the skull's parent. Opening, closing and the return from a throw all aim at this
    /// fixed place, so repeated moves do not add up to a drift.
    /// </summary>
    Vector2 _skullStartPosition;

    /// <summary>The lateral cannon turns back to its rest.</summary>
    bool _lateralCannopnSleeping = true;

    /// <summary>
    /// Matches the cases 0 to 5 in Attack, so a new attack needs both changed. An index outside
    /// them gives null.
    /// </summary>
    public override int attackNumber => 6;

    protected override string BossName => "Wraith";
    protected override float FirstPickDelay => 4;

    protected override DriftRules Drift => new(
        -Level.MinScreenPosition * new Vector2(0.85f, 0.1f), Level.MaxScreenPosition * new Vector2(0.2f, 0.1f),
        Period: 1.4f, SmoothTime: 1);

    /// <summary>With each attack.</summary>
    protected virtual float OrbitalChance => 0.1f;

    Roaming Roaming => Node.Get<RandomOnScreen_Wraith_CS>();

    protected override IEnumerable<Wait>? Attack(int index) => index switch
    {
        0 => a1_BigLaserRoutine(),
        1 => MissileFromEyeRoutine(),
        2 => a3_LateralGunRoutine(),
        3 => a4_SkullMachineGunArcRoutine(),
        4 => RadarRoutine(),
        5 => Attack6_MixRoutine(),
        _ => null,
    };

    protected override void AttackRoulette()
    {
        base.AttackRoulette();
        if (Rng.Game.Chance(OrbitalChance))
            OrbitalLaser();
    }

    protected override void OnStart()
    {
        // Read before base.OnStart, so that it records the place where the skull was set.
        _skullStartPosition = _skull.Node.LocalPosition;
        _a1_machinegun.OnStopShooting += Sound.ShadowGatlingStop;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_lateralCannopnSleeping)
            _lateralCannon.EaseTowards(Left, rate: 1);
        // Does nothing unless the mixed attack has set targetPlayer and that ship still exists.
        Attack6Update();
    }

    protected override void NewRandomPos() => nextPos = new Vector2(
        Rng.Game.Range(minimumMovement.X, maximumMovement.X), Rng.Game.Range(minimumMovement.Y, maximumMovement.Y));

    protected override void Death()
    {
        // The orbital gun is not part of the boss's object, so its indicator has to be switched
        // off here.
        _orbitalIndicator.Active = false;
        DestroyFragChains();
        base.Death();
    }

    void SkullOpen() => MoveSkull(SkullLift);

    void SkullClose() => MoveSkull(0);

    void MoveSkull(float lift)
    {
        Sound.WraithSkullOpening();
        _skull.Node.MoveLocalTo(_skullStartPosition + new Vector2(0, lift), 1);
    }

    /// <summary>
    /// The time depends on the distance: from 8 units away, the wait lasts 2 seconds.
    /// </summary>
    Wait MoveToCentre() => Node.MoveTo(Vector2.Zero).AtSpeed(4).Done;

    /// <summary>
    /// The rest follows every burst, the last one too, so a caller's next step comes that much
    /// later.
    /// </summary>
    static IEnumerable<Wait> FireBurst(MachineGun_eWeapon_CS gun, float thenRest)
    {
        gun.Fire();
        Sound.ShadowGatlingStart();
        yield return Wait.While(() => gun.Shooting);
        Sound.ShadowGatlingStop();
        yield return Wait.Seconds(thenRest);
    }
}
