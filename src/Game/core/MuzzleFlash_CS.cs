namespace DuskQuirion.Game;

// TODO(core): only what the weapons call.
public sealed class MuzzleFlash_CS : Component
{
    public void Deactivate() => Node.Active = false;
}
