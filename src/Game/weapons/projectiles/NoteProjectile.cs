namespace DuskQuirion.Game;

/// <summary>A note. All notes keep one beat, that of the game's clock: they halt and throb on it, and surge in between.</summary>
public abstract class NoteProjectile : StrayingProjectile
{
    const float HaltBelow = 0.2f, ThrobScale = 1.8f;
    const float BurstLife = 1;

    /// <summary>π for each beat a second.</summary>
    public float sinDuration = MathF.PI;

    /// <summary>The burst where it ends.</summary>
    public required Node particles;

    public override bool _IsAssistedAim => true;

    /// <summary>One that weaves out over the top or the bottom is given time to come back.</summary>
    protected override float Leeway => IsPastRightEdge ? 0.1f : 0.65f;

    /// <summary>The surge below which it throbs, and the share of a beat that one swell takes.</summary>
    protected abstract (float Below, float BeatShare) Throb { get; }

    bool IsPastRightEdge => Node.X >= LevelManager_CS.Instance.MaxScreenPosition.X;

    /// <summary>This frame's speed across its heading.</summary>
    protected virtual float Weave() => 0;

    protected override void OnFrame()
    {
        var surge = (float)Math.Abs(Math.Sin(Time.Now * sinDuration));
        var weave = Weave();
        _rb.Velocity = surge < HaltBelow ? Vector2.Zero : new Vector2(_velocity * surge, weave).Rotated(Node.Rotation);

        // A note is read upright, whichever way it flies.
        _picture!.Rotation = 0;
        if (surge < Throb.Below && !_picture.IsTweening())
            _picture.ScaleTo(ThrobScale, MathF.PI / sinDuration * Throb.BeatShare).Loops(4, LoopType.Yoyo).Eased(Ease.InOutSine);
    }

    protected override void InstantiateCollision(CollisionType type)
    {
        if (!IsPastRightEdge)
            ShowEffect(particles, Node.Position, BurstLife);
        Spark(type);
    }
}
