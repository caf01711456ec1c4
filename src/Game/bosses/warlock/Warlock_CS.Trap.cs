namespace DuskQuirion.Game;

// The trap: dense rings, each with one gap, which swings from ring to ring.
public partial class Warlock_CS
{
    const int TRAP_BULLETS = 80, TrapRings = 7;
    const float SecondsBetweenRings = 0.57f;

    /// <summary>Degrees by which the gap swings, and how far from straight left it may lie.</summary>
    const float GapSwing = 20, GapLeeway = 22;

    public Node _theTrapSpawn = null!;

    /// <summary>For the even rings and the odd ones.</summary>
    public EnemyBullet_CS _theTrapBullet1 = null!, _theTrapBullet2 = null!;

    /// <summary>For the last ring. It must burst off screen too.</summary>
    public FragShot_eBullet_CS _theTrapBullet3 = null!;

    IEnumerable<Wait> TheTrapRoutine()
    {
        Sound.StartWarlockChain();
        HoldPose(TheTrap, true);
        float gap = Rng.Game.Int(160, 200);
        yield return Node.MoveTo(new Vector2(0.8f * maximumMovement.X, 0)).AtSpeed(2).Done;

        Node.Shake(seconds: 20, strength: 0.5f, vibrato: 1);
        Sound.WarlockScream();
        for (var ring = 0; ring < TrapRings; ring++)
        {
            var isLast = ring == TrapRings - 1;
            var bullet = isLast ? _theTrapBullet3 : ring % 2 == 0 ? _theTrapBullet1 : _theTrapBullet2;
            var leftOut = isLast ? 2 : 1;
            for (var slot = leftOut; slot < TRAP_BULLETS - leftOut; slot++)
                Volleys.Launch(bullet, _theTrapSpawn.Position, gap + 360f / TRAP_BULLETS * slot, lead: 1);
            yield return Wait.Seconds(SecondsBetweenRings);

            var swing = Rng.Game.Sign() * GapSwing;
            gap += MathF.Abs(gap + swing - Left) > GapLeeway ? -swing : swing;
        }

        HoldPose(TheTrap, false);
        Sound.StopWarlockChain();
        Node.KillTweens();
        EndAttack(Pause);
    }
}
