namespace DuskQuirion.Game;

// TODO(screens): only what the level calls.
public sealed class GameOverPanel_CS : Component
{
    public void NewChips() { }
    public void Show() { }
}
