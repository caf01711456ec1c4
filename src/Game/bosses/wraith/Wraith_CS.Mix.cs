namespace DuskQuirion.Game;

// The mixed attack: shells that burst in three generations, waves of fire, and the skull itself.
public partial class Wraith_CS
{
    /// <summary>Seconds for which the skull screams before it is thrown.</summary>
    const float ScreamSeconds = 1;

    const float Advance = 4, FrontCannonLeeway = 40;

    /// <summary>Their shells' fragments are shells too.</summary>
    public Gun_eWeapon_CS _a6_gun_fragshot1 = null!, _a6_gun_fragshot2 = null!;

    public MachineGun_eWeapon_CS _machinegunSinusoide = null!;

    /// <summary>The third generation.</summary>
    public FragShot_eBullet_CS _a6_newBullet = null!;

    /// <summary>Holds the third generation. It does not move with the boss.</summary>
    public Node _newBulletsContainer = null!;

    /// <summary>Every shell of the first two generations that the pool has handed to the boss.</summary>
    HashSet<EnemyBullet_CS> BulletsExploding => field ??= [];

    /// <summary>The ship that the cannons follow during this attack.</summary>
    Player_CS? targetPlayer;

    bool targetingPlayer;

    protected virtual (float Speed, float SecondsToOpen) MixOpening => (2, 1);

    IEnumerable<Wait> Attack6_MixRoutine()
    {
        targetPlayer = NearestPlayer;
        var post = 0.85f * Level.MaxScreenPosition.X;
        yield return Node.MoveTo(new Vector2(post, 0)).AtSpeed(MixOpening.Speed).Done;
        SkullOpen();
        yield return Wait.Seconds(MixOpening.SecondsToOpen);

        Node.MoveXTo(post - Advance, 6);
        yield return FireFragChain(_a6_gun_fragshot1, thenWait: 4);
        yield return FireFragChain(_a6_gun_fragshot2, thenWait: 5 - ScreamSeconds);
        yield return Wait.For(Scream());

        // The skull is not closed here, which would cut its first throw short. It lands closed.
        targetingPlayer = true;
        StartRoutine(SinusoideFire());
        StartRoutine(SkullAttack());
        yield return Wait.Seconds(7);

        // No further than its post, or the last shells would come from off screen.
        Node.MoveXTo(MathF.Min(Node.X + Advance, post), 6);
        yield return Wait.Seconds(2);
        StopRoutine(nameof(SinusoideFire));
        Sound.StopFlamethrowerBoss();
        targetingPlayer = false;
        SkullClose();
        yield return Wait.Seconds(1);

        yield return FireFragChain(_a6_gun_fragshot1, thenWait: 4);
        yield return FireFragChain(_a6_gun_fragshot2, thenWait: 3);
        targetPlayer = null;
        EndAttack(Pause);
    }

    void Attack6Update()
    {
        if (!targetPlayer.Exists())
            return;

        var target = targetPlayer.Node.Position;
        if (targetingPlayer)
            GlideTo(nextPos with { Y = target.Y }, 0.8f);
        _frontCannon.LeanTowards(target - _frontCannon.Position, rate: 1);
        _frontCannon.Rotation = Left + Math.Clamp(Maths.DeltaAngle(Left, _frontCannon.Rotation), -FrontCannonLeeway,
            FrontCannonLeeway);
        _lateralCannon.LeanTowards(target - _lateralCannon.Position, rate: 0.2f);
    }

    IEnumerable<Wait> SinusoideFire()
    {
        while (true)
        {
            Sound.StartFlamethrowerBoss();
            _machinegunSinusoide.Fire(bullet => ((Sinusoide_eBullet_CS)bullet).Set((float)Time.Now, omega: 10));
            yield return Wait.Seconds(0.8f);
            Sound.StopFlamethrowerBoss();
            yield return Wait.Seconds(2.2f);
        }
    }

    IEnumerable<Wait> SkullAttack()
    {
        HoldPose(Animate, true);
        Sound.WraithSkullOpening();
        ThrowSkull();
        yield return Wait.Seconds(4 - ScreamSeconds);
        yield return Wait.For(Scream());
        ThrowSkull();
        yield return Wait.Seconds(4);
        HoldPose(Animate, false);
    }

    IEnumerable<Wait> Scream()
    {
        HoldPose(BossPoses.Brace, true);
        yield return Wait.Seconds(ScreamSeconds);
        HoldPose(BossPoses.Brace, false);
    }

    void ThrowSkull()
    {
        var skull = _skull.Node;
        _skull.FireParticles(true);
        skull.KillTweens();
        skull.MoveTo(new Vector2(Level.MinScreenPosition.X + 1, skull.Y + Rng.Game.Within(1)), 0.5f).OnComplete(() =>
        {
            _skull.FireParticles(false);
            skull.MoveLocalTo(_skullStartPosition, 2);
        });
    }

    Wait FireFragChain(Gun_eWeapon_CS gun, float thenWait)
    {
        Sound.BigShot();
        Gesture(BossPoses.Strike);
        gun.Fire(bullet =>
        {
            var shell = (FragShot_eBullet_CS)bullet;
            BulletsExploding.Add(shell);
            shell.OnExplode += _ => shell.Node.Rotation = 0;
            shell.OnLastBullet += ListenToFragment;
        });
        return Wait.Seconds(thenWait);
    }

    void ListenToFragment(EnemyBullet_CS fragment)
    {
        BulletsExploding.Add(fragment);
        ((FragShot_eBullet_CS)fragment).OnExplode += _ => StartRoutine(ShootNewBullet(fragment.Node));
    }

    /// <summary>A shell is born where another has burst. A carrier swings it out and back, and its fragments with it.</summary>
    IEnumerable<Wait> ShootNewBullet(Node birthplace)
    {
        var carrier = _newBulletsContainer.AddChild("Container");
        carrier.Position = birthplace.Position;
        var swing = birthplace.Right * 5;
        var shell = _a6_newBullet.Spawn(birthplace.Position, birthplace.Rotation, carrier);
        yield return Wait.Seconds(0.5f);

        if (shell.Exists() && shell.Node.Active)
        {
            carrier.MoveTo(swing, 1).Relative().Loops(2, LoopType.Yoyo);
            shell.Shoot();
            shell.OnSpawnBullet += (_, fragment) => fragment.Node.SetParent(carrier);
        }
        yield return Wait.While(() => carrier.ChildCount > 0);
        carrier.Destroy();
    }

    void DestroyFragChains()
    {
        foreach (var shell in BulletsExploding.Where(shell => shell.Exists() && shell.Node.Active))
            shell.Node.Destroy();
        _newBulletsContainer.Destroy();
    }
}
