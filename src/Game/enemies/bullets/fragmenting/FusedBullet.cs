namespace DuskQuirion.Game;

/// <summary>A bullet that flies for some seconds and then turns into others.</summary>
public abstract class FusedBullet : EnemyBullet_CS
{
    const float WarningSeconds = 0.55f, WarningScale = 1.8f, WarningSwing = 0.13f;
    const float InnerBoxShare = 0.95f;

    public float _fragmentationTime = 2;

    /// <summary>The field without a band along its edges.</summary>
    protected static Rect InnerBox => new(
        InnerBoxShare * LevelManager_CS.Instance.MinScreenPosition, InnerBoxShare * LevelManager_CS.Instance.MaxScreenPosition);

    /// <summary>Cuts the fuse short.</summary>
    protected virtual bool MustBurstNow => false;

    /// <summary>Waits for the fuse to burn down, throbbing as a warning towards its end.</summary>
    protected IEnumerable<Wait> BurnFuse(float seconds)
    {
        var (elapsed, warning) = (0f, false);
        while (elapsed < seconds && !MustBurstNow)
        {
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
            if (warning || elapsed <= seconds - WarningSeconds)
                continue;

            warning = true;
            Node.ScaleTo(WarningScale, WarningSwing).Eased(Ease.Flash).Forever(LoopType.Yoyo);
        }
    }

    protected void ShowBurst() => ExplosionsPooling_CS.GetCollisionOfColor(CollisionType.Violet).Node.Position = Node.Position;

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector2.One;
        _rb.Velocity = Vector2.Zero;
        SetRenderer(true);
    }
}
