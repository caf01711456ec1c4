namespace DuskQuirion.Game;

// TODO(screens): only what the level calls. It stops the clock, and has no screen yet.
public sealed class PauseManager_CS : Component
{
    public bool Paused { get; private set; }

    public void SetPause(bool paused, bool playSound) => (Paused, Time.Scale) = (paused, paused ? 0 : 1);

    public void ControlsClicked(bool firstPlay)
    {
        GameManager_cs.Instance.SetPaused(false, 0);
        SetPause(false, playSound: false);
    }
}
