namespace DuskQuirion.Game;

/// <summary>A bullet that stops, vanishes and throws rings of fragments.</summary>
public abstract class RingBurstBullet : FusedBullet
{
    /// <summary>The seconds to which both spins refer.</summary>
    const float SpinPeriod = 0.2f;

    public required EnemyBullet_CS _fragment;

    /// <summary>Fragments in a ring, and rings in a burst.</summary>
    public int _fragments = 8, _shoots = 2;

    /// <summary>The pauses after a fragment and after a ring.</summary>
    public float _fragInterval, _shootsInterval = 0.2f;

    public float _fragLife = 1;

    /// <summary>The rings begin at a random angle.</summary>
    public bool _fragRandomRotation;

    /// <summary>Each fragment flies a random way.</summary>
    public bool _randomAngle;

    /// <summary>The burst spins by <see cref="_rotationVelocity"/>, and each fragment by <see cref="_bulletRot"/>.</summary>
    public bool _rotateAfterFrag;

    public float _rotationVelocity, _bulletRot;

    protected void Vanish()
    {
        _rb.Velocity = Vector2.Zero;
        SetRenderer(false);
        ShowBurst();
    }

    protected IEnumerable<Wait> ThrowRings()
    {
        if (_fragRandomRotation)
            Node.Rotation = Rng.Game.Range(0, 360);
        else if (_rotateAfterFrag)
            Spin(Node, _rotationVelocity).Eased(Ease.Linear);

        for (var ring = 0; ring < _shoots; ring++)
        {
            for (var i = 0; i < _fragments; i++)
            {
                var heading = _randomAngle ? Rng.Game.Range(0, 360) : Node.Rotation + 360f / _fragments * i;
                Throw(BulletsPooling_CS.GetBullet(_fragment, Node.Position, heading), ofLastRing: ring == _shoots - 1);
                if (_fragInterval > 0)
                    yield return Wait.Seconds(_fragInterval);
            }
            if (_shootsInterval > 0)
                yield return Wait.Seconds(_shootsInterval);
        }
    }

    /// <summary>Shoots a fragment that has been placed and turned.</summary>
    protected abstract void Throw(EnemyBullet_CS fragment, bool ofLastRing);

    /// <summary>Gives a flying fragment its spin and its lifetime.</summary>
    protected void Release(EnemyBullet_CS fragment)
    {
        if (_rotateAfterFrag)
            Spin(fragment.Node, _bulletRot);
        fragment.DisableDelayed(_fragLife);
    }

    static Tween Spin(Node node, float degrees) => node.RotateTo(degrees, SpinPeriod).Relative().Forever(LoopType.Incremental);
}
