namespace DuskQuirion.Game;

// The chain: the shards that it sheds, and the ball that it hurls.
public partial class Warlock_CS
{
    const float WhirlSeconds = 6, ShardChancePerStep = 0.25f;
    const float BallFlightSeconds = 0.4f, BlastHurtsSeconds = 0.3f, BlastLastsSeconds = 2;

    /// <summary>The further to the side of this a shard leaves the chain, the harder and the flatter it flies.</summary>
    public Node _center = null!;

    /// <summary>The ball at the end of the chain, hidden until he winds up to throw it.</summary>
    public Node _chainSpawnPoint = null!;

    public EnemyBullet_CS _chainBullet = null!;
    public Sprite[] _chainSprites = [];

    /// <summary>Called with the number of shards that this whirl has shed so far, after each of them.</summary>
    protected virtual void AfterWhirledShard(int count) { }

    /// <param name="xDistanceFactor">Degrees away from the vertical for each unit to the side of the centre.</param>
    protected void SpawnChainFrag(float xDistanceFactor)
    {
        var frag = BulletsPooling_CS.GetBullet(_chainBullet);
        frag.Node.GetInChildren<SpriteRenderer>().Sprite = Rng.Game.Pick(_chainSprites);
        frag.Node.Position = _chainSpawnPoint.Position + new Vector2(0, Rng.Game.Value() / 1.7f);
        var offset = _center.X - frag.Node.X;
        frag.Node.Rotation = 90 + offset * xDistanceFactor;

        // A pooled shard still has the motion of its last flight.
        (frag._rb.Velocity, frag._rb.Spin) = (Vector2.Zero, 0);
        frag._rb.AddImpulse(frag.Node.Right * Rng.Game.Int(6, 11) * offset);
        frag._rb.AddSpinImpulse(frag.Node.X < 0 ? Rng.Game.Int(-5, -1) : Rng.Game.Int(1, 5));
    }

    IEnumerable<Wait> ChainHelicopterRoutine()
    {
        HoldPose(Helicopter, true);
        Sound.StartWarlockChain();
        targetPlayer = NearestPlayer;
        var shards = 0;
        for (var whirled = 0f; whirled < WhirlSeconds; whirled += Time.Step)
        {
            if (Rng.Game.Chance(ShardChancePerStep))
            {
                SpawnChainFrag(33);
                AfterWhirledShard(++shards);
            }
            yield return Wait.Step;
        }

        _chainSpawnPoint.Active = true;
        Sound.StartWarlockChainBall();
        Sound.WarlockScream();
        HoldPose(BallAttack, true);
        yield return Wait.Seconds(1.82f);
        Sound.WarlockMorningStarShot();
        yield return Wait.Seconds(0.18f);

        var ball = _chainSpawnPoint.Spawn(_chainSpawnPoint.Position, 0);
        ball.MoveTo(NearestPlayer.Node.Position, BallFlightSeconds).Eased(Ease.OutQuad).InStep()
            .OnComplete(() => ExplodeBall(ball));
        HoldPose(Helicopter, false);
        HoldPose(BallAttack, false);
        _chainSpawnPoint.Active = false;
        targetPlayer = null;
        Sound.StopWarlockChain();
        EndAttack(Pause);
    }

    static void ExplodeBall(Node ball)
    {
        var blast = ball.Children[0];
        blast.Active = true;
        blast.GetInChildren<HurtingBlast>().Node.Destroy(BlastHurtsSeconds);
        ball.Get<SpriteRenderer>().Enabled = ball.Get<Collider>().Enabled = false;
        ball.Destroy(BlastLastsSeconds);
        Sound.WarlockMorningStarHit();
    }
}
