namespace DuskQuirion.Game;

// TODO(overlays): only what the ship calls.
public sealed class DuskQuirionButtons_CS : Component
{
    public void ShowButtons(int playerIdx) { }
    public void HideButtons() { }
}
