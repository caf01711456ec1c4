/*
 * Lays two spirals of bullet pairs into one container node, the second while the container is
 * already turning. LaySpiral gives each surviving bullet a chain of tweens and returns without
 * waiting for them. The chain ends in RadarExplode, which moves the bullet out of the container.
 * RadarRoutine ends the attack only when the container has no children left, so a bullet that
 * stayed in it would hold up the boss.
 */
namespace DuskQuirion.Game;

// The radar: two spirals of three arcs each, which turn, pulse in and out, and at last fly off.
public partial class Wraith_CS
{
    const int RadarSteps = 60;
    const float RadarReach = 10, RadarGlideSpeed = 4, RadarExitSpeed = 10;

    public Node _radarSPawn = null!, _electroCHarge = null!;

    /// <summary>The two of each pair. They stay where they are put.</summary>
    public EnemyBullet_CS _radarBullet1 = null!, _radarBullet2 = null!;

    /// <summary>In 1.2 seconds.</summary>
    protected virtual float RadarTurn => 20;

    /// <summary>The legs in and out that a bullet makes, and the seconds for each.</summary>
    protected virtual (int Legs, float Seconds) RadarPulse(bool isFirstOfPair) => (5, 1.5f);

    IEnumerable<Wait> RadarRoutine()
    {
        yield return MoveToCentre();
        var container = _radarSPawn.AddChild("RadarContainer");
        _electroCHarge.Active = true;

        yield return Wait.For(LaySpiral(container));
        container.RotateTo(RadarTurn, 1.2f).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
        yield return Wait.Seconds(0.02f);
        yield return Wait.For(LaySpiral(container));
        yield return Wait.While(() => container.ChildCount > 0);

        container.Destroy();
        _electroCHarge.Active = false;
        EndAttack(Pause);
    }

    IEnumerable<Wait> LaySpiral(Node container)
    {
        var laid = new List<(EnemyBullet_CS Bullet, bool IsFirst)>();
        for (var step = 0; step < RadarSteps; step++)
        {
            // Bullets are laid at steps 8 to 19, 29 to 40 and 50 to 59, which makes 34 pairs. The
            // empty steps wait too, so the gaps take time as well as space.
            if (step is >= 8 and <= 19 or >= 29 and <= 40 or >= 50)
            {
                laid.Add((Lay(_radarBullet1, container, step), true));
                laid.Add((Lay(_radarBullet2, container, step), false));
            }
            yield return Wait.Step;
        }

        foreach (var (bullet, isFirst) in laid.Where(entry => entry.Bullet.Exists() && entry.Bullet.Node.Active))
        {
            var (legs, seconds) = RadarPulse(isFirst);
            // Each bullet glides out to the reach, then swings between there and the centre. An
            // odd number of legs, such as 5, ends at the centre, an even one at the reach.
            bullet.Node.MoveLocalTo(bullet.Node.Right * RadarReach).AtSpeed(RadarGlideSpeed).Delayed(isFirst ? 0 : 0.1f)
                .OnComplete(() => bullet.Node.MoveLocalTo(Vector2.Zero, seconds).Eased(Ease.Linear).Loops(legs, LoopType.Yoyo)
                    .OnComplete(() => RadarExplode(bullet)));
        }
    }

    static EnemyBullet_CS Lay(EnemyBullet_CS template, Node container, int step)
    {
        var bullet = template.Spawn(container);
        // Set before the position, which is taken from Right. Step 8 lies at 48 degrees and 0.27
        // units out, step 59 at 354 degrees and 1.97 units out.
        bullet.Node.LocalRotation = 360f / RadarSteps * step;
        bullet.Node.LocalPosition = bullet.Node.Right * step / 30;
        bullet.Shoot();
        return bullet;
    }

    /// <summary>
    /// C# evaluates Release before the right-hand side, so the tweens are stopped and the body is
    /// no longer kinematic when it gets its velocity.
    /// </summary>
    static void RadarExplode(EnemyBullet_CS bullet) => Release(bullet).Velocity = bullet.Node.Right * RadarExitSpeed;
}
