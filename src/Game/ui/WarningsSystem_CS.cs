namespace DuskQuirion.Game;

// TODO(warnings): only what the missiles call.
public sealed class WarningsSystem_CS : SingleInstance<WarningsSystem_CS>
{
    public void SetWarningOnTarget(Renderer renderer) { }
    public void RemoveWarning(Renderer renderer) { }
}
