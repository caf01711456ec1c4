/*
 * Holds two kinds of attack routine: AttackCircular shoots rings, while AttackFrag vanishes,
 * returns and hands over to FireAndHide for the shot. The chain passed to the cannon subscribes to
 * the shell's events, so later bursts call Wheel long after the shot. Wheel hangs its bullets on
 * container, whose turning bends their paths. That node must be in place before a chain runs, and
 * each chain moves it to a burst first.
 */
namespace DuskQuirion.Game;

// Rings, and the shells whose fragments breed bullets that wheel about a pivot.
public partial class BossQuantumBlack_CS
{
    /// <summary>Degrees in <see cref="PivotBeat"/> seconds.</summary>
    protected const float PivotTurn = 58;
    const float PivotBeat = 0.75f;
    const float ChainedBulletSeconds = 10;

    public Base_eWeapon_CS fragCannon1 = null!, fragCannon2 = null!, fragCannon3 = null!, fragCannon4 = null!;
    public FragShot_eBullet_CS rotatingBullet = null!, postAtomicBullet = null!;
    public EnemyBullet_CS circularBullet = null!;

    Node container = null!;
    bool attackingCircular;

    protected virtual int circularAmount => 40;
    protected virtual int circWavesToShoot => 8;
    protected virtual float RingGap => 0.37f;
    protected virtual Interval RingPause => (1, 2.5f);
    protected virtual Interval FragPause => (2, 4);

    protected static Node MakePivot(string name, Vector2 at, float turn)
    {
        var pivot = Node.Create(name);
        pivot.Position = at;
        // Each beat adds the turn to the last, without a pause: 58 degrees in 0.75 seconds is
        // about 77 a second.
        pivot.RotateTo(turn, PivotBeat).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
        return pivot;
    }

    /// <summary>
    /// Forty bullets stand 9 degrees apart, and odd rings are shifted by 4.5.
    /// </summary>
    protected virtual void ShootCircular(int ring) => Volleys.Ring(circularBullet, Node.Position, circularAmount, ring);

    /// <summary>Each fragment of the shell's last burst becomes a wheeling cross.</summary>
    protected virtual void ChainPostAtomic(EnemyBullet_CS shell) => ((FragShot_eBullet_CS)shell).OnLastBullet += fragment =>
    {
        // The pivot moves first, so that the four bullets start at its centre and wheel about it.
        container.Position = fragment.Node.Position;
        for (var angle = 0; angle < 360; angle += 90)
            Wheel(postAtomicBullet, fragment.Node.Position, angle);
    };

    /// <summary>
    /// Each fragment of the shell's last burst bursts in its turn, and leaves a bullet that wheels about the first burst.
    /// </summary>
    void ChainRotating(EnemyBullet_CS bullet)
    {
        // The casts demand a frag shell whose fragments are frag shells too; another bullet type
        // would throw.
        var shell = (FragShot_eBullet_CS)bullet;
        shell.OnExplode += _ => container.Position = shell.Node.Position;
        // Two levels deep: the shell's last burst hands over each fragment, and only that
        // fragment's own explosion spawns the wheeling bullet, at the place and angle it then has.
        shell.OnLastBullet += fragment => ((FragShot_eBullet_CS)fragment).OnExplode += _ =>
            Wheel(rotatingBullet, fragment.Node.Position, fragment.Node.Rotation);
    }

    void Wheel(FragShot_eBullet_CS template, Vector2 at, float angle)
    {
        var bullet = template.Spawn(at, angle, container);
        // Caps its life at ten seconds, however its path turns.
        bullet.Node.Destroy(ChainedBulletSeconds);
        bullet.ForceExplodeOutScreen(true);
        bullet.Shoot();
    }

    IEnumerable<Wait> AttackCircular()
    {
        attackingCircular = true;
        HoldPose(BossPoses.Firing, true);
        for (var shotCircWaves = 0; shotCircWaves < circWavesToShoot; shotCircWaves++)
        {
            // The longer first wait gives warning; all eight waves take 1.1 + 7 * 0.37 = 3.69
            // seconds.
            yield return Wait.Seconds(shotCircWaves == 0 ? 1.1f : RingGap);
            ShootCircular(shotCircWaves);
        }
        HoldPose(BossPoses.Firing, false);
        attackingCircular = false;
        NextPickAfter(RingPause);
    }

    IEnumerable<Wait> AttackFrag(Base_eWeapon_CS cannon, Action<EnemyBullet_CS>? chain, float hiddenUntil)
    {
        attacking = false;
        Disappear();
        CallAfter(0.3f, SetAttacking);
        // Back in sight 0.4 seconds before the cannon fires.
        CallAfter(0.6f, Reappear);
        yield return Wait.Seconds(1);
        yield return Wait.For(FireAndHide(cannon, chain, hiddenUntil, FragPause));
    }

    IEnumerable<Wait> FireAndHide(Base_eWeapon_CS cannon, Action<EnemyBullet_CS>? chain, float hiddenUntil, Interval pause)
    {
        cannon.Fire(chain);
        Gesture(BossPoses.Strike);
        // Runs beside the wait below, and both count from the shot. hiddenUntil must therefore
        // exceed 1: with 2.5 the boss is away for 1.5 seconds, but with less than 1 it would
        // reappear first and then vanish.
        CallAfter(1, Disappear);
        yield return Wait.Seconds(hiddenUntil);
        Reappear();
        NextPickAfter(pause);
    }
}
