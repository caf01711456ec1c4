namespace DuskQuirion.Game;

// TODO(hud): only what the bosses call.
public sealed class CoinsHUD_CS : Component
{
    public void Hide() { }
    public void Show() { }
}
