/*
 * Keeps two beams for reuse and turns them by equal and opposite angles. Fire widens the angle and
 * activates them; OnFrame narrows it once firing stops and deactivates them at zero.
 */
namespace DuskQuirion.Game;

/// <summary>Two beams that open like scissors while the trigger is held, and close again when it is let go.</summary>
public sealed class DualCoil_CS : SustainedGun
{
    const float TrembleSeconds = 0.1f, TrembleStrength = 0.1f;

    /// <summary>Degrees a second.</summary>
    public required float openingSpeed;

    DualCoilProjectile_CS? proj1, proj2;
    Tween? _tremble;

    public override void Fire()
    {
        // The limit is checked before the step, so the angle can end up to one frame's opening
        // above it.
        if (_inaccuracy < _maxInaccuracy)
            _inaccuracy += openingSpeed * Time.Delta;
        proj1 ??= TakeCoil();
        proj2 ??= TakeCoil();
        proj1.Node.Active = proj2.Node.Active = true;
        KeepFiring();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (proj1 is not { Node.Active: true } || proj2 is null)
            return;

        if (!_firing)
            _inaccuracy = MathF.Max(0, _inaccuracy - openingSpeed * Time.Delta);
        proj1.Rotate(_inaccuracy);
        proj2.Rotate(-_inaccuracy);
        proj1.Node.Active = proj2.Node.Active = _firing || _inaccuracy > 0;

        // A new shake waits until the last has ended, so they do not pile up while the beams are
        // out.
        if (_tremble is not { IsRunning: true })
            _tremble = player.Node.Shake(TrembleSeconds, TrembleStrength);
    }

    DualCoilProjectile_CS TakeCoil()
    {
        var coil = (DualCoilProjectile_CS)InstantiateProjectile(spawnPoint.Position);
        coil.HoldOn(Node);
        return coil;
    }
}
