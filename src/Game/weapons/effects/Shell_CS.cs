/*
 * Each enabling launches the casing afresh; after five seconds, or when disabled sooner, it
 * returns to its controller's stack for reuse.
 */
namespace DuskQuirion.Game;

/// <summary>A spent casing: it jumps up, tumbles, and falls away behind the ship.</summary>
public sealed class Shell_CS : Component
{
    const float Life = 5;
    const float Headwind = 4;

    public required Body _rb;

    ShellController_CS? _controller;

    public void Set(ShellController_CS controller) => _controller = controller;

    protected override void OnEnable()
    {
        // A reused casing would otherwise add the speed of its last fall.
        _rb.Velocity = Vector2.Zero;
        _rb.AddImpulse(Maths.Direction(Rng.Decor.Int(90, 110)) * Rng.Decor.Range(2.5f, 4));
        _rb.AddSpinImpulse(Rng.Decor.Range(1, 2));
        CallAfter(Life, PutAway);
    }

    protected override void OnFrame() => _rb.AddForce(Vector2.Left * (Headwind * Time.FrameShare));

    protected override void OnDisable() => PutAway();

    void PutAway()
    {
        // Switching the node off below brings OnDisable back here, and this check stops a second
        // push.
        if (!Node.Active)
            return;
        CancelCall(PutAway);
        Node.Active = false;
        _controller?.StoreShell(this);
    }
}
