namespace DuskQuirion.Game;

/// <summary>
/// A dart glides to its place, trembles there, and then gathers speed. Its velocity is the force that drives it.
/// </summary>
public sealed class DartsPunkProjectile_CS : Projectile_CS
{
    const float GlideSeconds = 0.35f, TrembleStrength = 0.1f;
    const int TrembleJolts = 30;
    const float ArmingSeconds = 0.2f, OffScreenSeconds = 3;

    /// <summary>Seconds of trembling.</summary>
    public required float _fireDelay;

    public override bool _IsAssistedAim => true;

    public void GoToPosition(Vector2 initPosition) => StartRoutine(FlightRoutine(initPosition));

    /// <summary>Keeps it harmless until it is clear of whatever struck the ship.</summary>
    public void DelayArming()
    {
        _hitArea!.Enabled = false;
        CallAfter(ArmingSeconds, () => _hitArea.Enabled = true);
    }

    public override void Invisible(bool invisible)
    {
        _invisible = invisible;
        if (invisible)
            CallAfter(OffScreenSeconds, DestroyProjectile);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.KillTweens();
    }

    IEnumerable<Wait> FlightRoutine(Vector2 initPosition)
    {
        yield return Node.MoveTo(initPosition, GlideSeconds).Eased(Ease.InOutCirc).Done;
        Node.Shake(_fireDelay, TrembleStrength, TrembleJolts);
        yield return Wait.Seconds(_fireDelay);

        var thrust = ScatteredVelocity();
        while (true)
        {
            Push(Node.Right * thrust);
            yield return Wait.Frame;
        }
    }
}
