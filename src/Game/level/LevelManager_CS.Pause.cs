namespace DuskQuirion.Game;

// Every request to pause or resume passes through here, whoever makes it. The state is the run's, and the screen shows it.
public sealed partial class LevelManager_CS
{
    /// <summary>Game time, which only moves again once the pause screen has faded away.</summary>
    const float PauseLockSeconds = 0.04f;

    /// <summary>
    /// Set for the frame in which the pause has changed, so that two requests in it count as one, and after a resume until
    /// the game has run a moment again.
    /// </summary>
    bool _pauseLocked;

    public bool GamePaused => Run.GamePaused;

    bool IsInPlay => !Run.GameCompleted && !_levelEnd && !_gameOver && (players[0]._isPlayable || players[1]._isPlayable);

    public bool GetPaused() => GamePaused;

    public void PauseGameButtonClick() => pauseGame(0, playSound: true, force: false);

    /// <summary>Opens the pause screen, or closes it if it is open.</summary>
    /// <param name="playerCallerID">The player who gets to work the screen.</param>
    /// <param name="playSound">Whether the screen announces itself.</param>
    /// <param name="force">Opens it even while no ship is in play.</param>
    public void pauseGame(int playerCallerID, bool playSound, bool force)
    {
        // A level that is fading out would leave the game frozen for the next scene.
        if (Run.IsLoading())
            return;

        var mayOpen = IsInPlay || Run.FirstPlayTutorial || force;
        if (_pauseLocked || !pauseMan.CanToggle || !GamePaused && !mayOpen)
            return;

        if (GamePaused)
            Resume(playerCallerID, playSound);
        else
            SetPause(true, playerCallerID, playSound);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!GamePaused)
            PauseGameButtonClick();
    }

    void OnPlayerControllerConnectionDisconnection(int playerID, ControllerType type)
    {
        if (!GamePaused && (playerID == 0 || playerID == 1 && player2Active))
            pauseGame(playerID, playSound: true, force: false);
    }

    void Resume(int playerCallerID, bool playSound)
    {
        // Two players cannot share the keyboard.
        if (player2Active && Input.Gamepads.Count == 0)
            return;

        SetPause(false, playerCallerID, playSound);
    }

    void SetPause(bool paused, int playerCallerID, bool playSound)
    {
        Run.SetPaused(paused, playerCallerID);
        pauseMan.SetPause(paused, playSound);
        StopRoutine(nameof(PauseLockRoutine));
        StartRoutine(PauseLockRoutine(resumed: !paused));
    }

    // Game time stands still until the pause screen has faded, so the wait after a resume counts from then.
    IEnumerable<Wait> PauseLockRoutine(bool resumed)
    {
        _pauseLocked = true;
        yield return Wait.Frame;
        if (resumed)
            yield return Wait.Seconds(PauseLockSeconds);
        _pauseLocked = false;
    }
}
