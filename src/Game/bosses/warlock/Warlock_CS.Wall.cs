/*
 * Runs the attack that walls the screen off with lasers. AttackWallLAserRoutine moves him to the
 * right edge and lays four lines through LayLine, with TakeAim turning the cannon and firing fans
 * in between. SetWallBullet slides an emitter out along the arm, and Ignite sets its burst going
 * once it rests. ChainFragInSafeZone runs beside all this and has no end of its own, so the attack
 * must stop it.
 */
namespace DuskQuirion.Game;

// The laser wall: four lines of emitters, laid along the cannon arm.
public partial class Warlock_CS
{
    /// <summary>
    /// Sets both the gap between launches and the slide time for each place, so an override of
    /// AfterEmitter must wait this long in total, as the two halves do in DarkWarlock_CS.
    /// </summary>
    protected const float timeBetweenShots = 0.35f;

    const int EmittersInLine = 6;
    const float NearestEmitter = 0.7f, EmitterSpacing = 3.5f, Slant = 45;

    /// <summary>No wall reaches a ship this near to him, so he pelts it instead.</summary>
    const float SafeZone = 3;

    const float SecondsBetweenScreams = 5;

    public Gun_eWeapon_CS _gunLaser = null!;

    /// <summary>Holds the emitters that are out. It does not move with him.</summary>
    public Node _laserBulletsContainer = null!;

    /// <summary>What passes between two emitters of a line.</summary>
    protected virtual IEnumerable<Wait> AfterEmitter(bool ofFirstLine) => [Wait.Seconds(timeBetweenShots)];

    protected void ShootGunWhileLaserWall(int shots, float interval) =>
        StartRoutine(FireFans(_shootGunWhileWall, shots, interval));

    IEnumerable<Wait> AttackWallLAserRoutine()
    {
        HoldPose(Helicopter, true);
        StartRoutine(ChainFragInSafeZone());
        yield return Node.MoveTo(new Vector2(maximumMovement.X, 0.5f), 2).Done;
        yield return _cannon.RotateTo(Left, 0.5f).Done;

        yield return Wait.For(LayLine(_ => 0, isFirst: true));
        yield return TakeAim(Left + 10, fans: 3, interval: 0.3f);
        yield return Wait.For(LayLine(_ => Slant));
        yield return TakeAim(Left - 10, fans: 2, interval: 0.2f);
        yield return Wait.For(LayLine(_ => -Slant));
        yield return TakeAim(Left, fans: 2, interval: 0.2f);
        yield return Wait.For(LayLine(place => place % 2 == 1 ? Slant : -Slant));

        ShootGunWhileLaserWall(4, 0.2f);
        HoldPose(Helicopter, false);
        StopRoutine(nameof(ChainFragInSafeZone));
        EndAttack(Pause);
    }

    /// <summary>
    /// The wait of 1.1 seconds outlasts both the turn of 0.5 and the longest volley, 3 * 0.3 = 0.9.
    /// </summary>
    Wait TakeAim(float angle, int fans, float interval)
    {
        ShootGunWhileLaserWall(fans, interval);
        _cannon.RotateTo(angle, 0.5f);
        return Wait.Seconds(1.1f);
    }

    /// <summary>The furthest emitter leaves first, and all come to rest at once.</summary>
    IEnumerable<Wait> LayLine(Func<int, float> slantAt, bool isFirst = false)
    {
        // Place 5 leaves first and slides for 5 * 0.35 = 1.75 seconds. Place 0 leaves 1.75 seconds
        // later and has no slide time.
        for (var place = EmittersInLine - 1; place >= 0; place--)
        {
            _gunLaser.Fire(bullet => SetWallBullet((FragShot_eBullet_CS)bullet, place, slantAt(place)));
            yield return Wait.For(AfterEmitter(isFirst));
        }
    }

    /// <summary>
    /// The move is relative to the muzzle and its direction is read at launch, so turning the
    /// cannon later does not bend a line.
    /// </summary>
    void SetWallBullet(FragShot_eBullet_CS frag, int place, float slant)
    {
        frag.Node.SetParent(_laserBulletsContainer);
        frag.Node.Rotation = 90 + slant;
        frag.Node.MoveTo(_cannon.Right * (NearestEmitter + EmitterSpacing * place), timeBetweenShots * place)
            .Relative().Eased(Ease.OutCubic).OnComplete(() => Ignite(frag));
    }

    static void Ignite(FragShot_eBullet_CS frag)
    {
        // The furthest emitter rests 0.7 + 3.5 * 5 = 18.2 from the muzzle, and this lets it burst
        // even beyond the screen.
        frag._forceExoplodeOutScreen = true;
        frag.ExplodeDelayed(0.5f);
        frag.OnExplode += emitter => emitter.SetRenderer(true);
        frag.OnSpawnBullet += (_, laser) => laser.Node.Position += 0.5f * laser.Node.Right;
        frag.DisableDelayed(2);
    }

    IEnumerable<Wait> ChainFragInSafeZone()
    {
        // Starts at 0, so he screams as soon as a ship comes near, then at most once in 5 seconds.
        for (var untilScream = 0f; ; untilScream -= Time.Step)
        {
            if (Level.players.Any(ship => ship.IsAlive() && MathF.Abs(ship.Node.X - Node.X) < SafeZone))
            {
                if (untilScream <= 0)
                {
                    Sound.WarlockScream();
                    untilScream = SecondsBetweenScreams;
                }
                if (Rng.Game.Chance(ShardChancePerStep))
                    SpawnChainFrag(10);
            }
            yield return Wait.Step;
        }
    }
}
