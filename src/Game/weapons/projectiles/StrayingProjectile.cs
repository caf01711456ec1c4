namespace DuskQuirion.Game;

/// <summary>A shot whose path may bring it back into view, and which is therefore not put away the moment it leaves.</summary>
public abstract class StrayingProjectile : Projectile_CS
{
    /// <summary>Seconds that it may stay off screen.</summary>
    protected abstract float Leeway { get; }

    public override void Invisible(bool invisible)
    {
        StopRoutine(nameof(DealayedDisable));
        if (invisible && Leeway <= 0)
            base.Invisible(true);
        else if (invisible)
            StartRoutine(DealayedDisable());
        else
            base.Invisible(false);
    }

    protected IEnumerable<Wait> DealayedDisable()
    {
        yield return Wait.Seconds(Leeway);
        base.Invisible(true);
    }
}
