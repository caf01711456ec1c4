namespace DuskQuirion.Game;

// TODO(core): only what the items call.
public sealed class ShineObject_CS : Component
{
    public void StopShine() { }
}
