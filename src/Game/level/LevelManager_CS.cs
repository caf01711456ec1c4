namespace DuskQuirion.Game;

/// <summary>
/// Runs one level, and is how everything in it finds the ships and the field. It lives as long as its scene;
/// what a run keeps from level to level is on <see cref="GameManager_cs"/>.
/// </summary>
public sealed partial class LevelManager_CS : SingleInstance<LevelManager_CS>
{
    const float OffstageDistance = 2, CoopLane = 2.5f;
    const float FlyInDistance = 7, FlyInSeconds = 3, SecondsBeforeWaves = 4;

    public required GameOverPanel_CS _gameOverPanel;
    public required WavesController_CS _wavesController;

    /// <summary>What enemies aim at once no ship is left.</summary>
    public required Player_CS _playerFake;

    public required Credits_CS _credits;

    /// <summary>Play does not start while it exists.</summary>
    public TutorialManager_CS? _tutorial;

    /// <summary>Both ships. In a solo run the second is inactive.</summary>
    public required Player_CS[] players;

    public required PowerupSpawner_CS powerupSpawner;
    public required PauseManager_CS pauseMan;
    public bool player2Active;

    /// <summary>Set by items: pick-ups drop twice as often, and coins pay more.</summary>
    public bool spareParts, sharkLoan;

    Vector2 _maxScreenPosition, _minScreenPosition;

    public event Action? OnStartPlaying;

    /// <summary>The last boss of the story is beaten.</summary>
    public event Action? OnGameFinished;

    /// <summary>Seconds of game time since the level was loaded.</summary>
    public float PlayTime { get; private set; }

    public Vector2 MinScreenPosition => _minScreenPosition;
    public Vector2 MaxScreenPosition => _maxScreenPosition;
    public WavesController_CS WavesController => _wavesController;

    public int currentLevel
    {
        get => Run.currentLevel;
        set => Run.currentLevel = value;
    }

    protected override bool OutlivesScenes => false;

    static GameManager_cs Run => GameManager_cs.Instance;
    static DataManager_CS Data => Run.dataManager;
    static SoundManager_cs Sound => SoundManager_cs.Instance;

    IEnumerable<Player_CS> ActiveShips => players.Where(ship => ship.Node.Active);

    public Player_CS GetPlayer(int idx) => players[idx];
    public int GetCurrentLevel() => currentLevel;
    public bool GetSpareParts() => spareParts;
    public bool GetSharkLoan() => sharkLoan;
    public void SetSpareParts(bool held) => spareParts = held;
    public void SetSharkLoan(bool held) => sharkLoan = held;

    /// <summary>The nearer of the active ships, player one's in a tie, and the fake ship if there is none.</summary>
    public Player_CS GetNearestPlayer(Vector2 position)
    {
        var (toOne, toTwo) = (DistanceTo(players[0]), DistanceTo(players[1]));
        if (toOne == float.MaxValue && toTwo == float.MaxValue)
            return _playerFake;

        return toOne > toTwo ? players[1] : players[0];

        float DistanceTo(Player_CS ship) => ship.Node.Active ? Vector2.Distance(ship.Node.Position, position) : float.MaxValue;
    }

    /// <summary>Hands the ships to their players.</summary>
    public void StartPlaying()
    {
        foreach (var ship in ActiveShips)
            ship._isPlayable = true;
        OnStartPlaying?.Invoke();

        // The secret fight does not count as a level, so after the first boss it is still level 0 of the same run.
        if (currentLevel == 0 && !Run.DQBossShouldPlay)
            Data.ResetGameOverStats();
    }

    protected override void OnBecomeInstance()
    {
        foreach (var ship in players)
            ship._isPlayable = false;
    }

    protected override void OnStart()
    {
        RewiredManager_CS.Instance.OnPlayer_FirstControllerConnected += OnPlayerControllerConnectionDisconnection;
        RewiredManager_CS.Instance.OnPlayer_FirstControllerDisconnected += OnPlayerControllerConnectionDisconnection;
        _maxScreenPosition = Camera.Main.ViewportToWorld(1, 1);
        _minScreenPosition = Camera.Main.ViewportToWorld(0, 0);
        player2Active = Run.player2Active;
        PlaceShips();
        StartRoutine(OpeningRoutine());
    }

    protected override void OnFrame() => PlayTime += Time.Delta;

    protected override void OnDestroy()
    {
        if (!IsInstance)
            return;

        Run.SetPaused(false, 0);
        RewiredManager_CS.Instance.OnPlayer_FirstControllerConnected -= OnPlayerControllerConnectionDisconnection;
        RewiredManager_CS.Instance.OnPlayer_FirstControllerDisconnected -= OnPlayerControllerConnectionDisconnection;
    }

    void PlaceShips()
    {
        var offstage = _minScreenPosition.X - OffstageDistance;
        players[0].Node.Position = new Vector2(offstage, player2Active ? CoopLane : 0);
        players[1].Node.Position = new Vector2(offstage, 0);
        players[1].Node.Active = player2Active;
    }

    IEnumerable<Wait> OpeningRoutine()
    {
        if (Run.FirstPlayTutorial)
        {
            pauseGame(0, playSound: false, force: false);
            pauseMan.ControlsClicked(true);
            Run.FirstPlayTutorial = false;
        }

        yield return Wait.Frame;
        yield return Wait.While(GetPaused);

        Sound.PlayRandomGameTheme();
        var playersInPosition = false;
        foreach (var ship in ActiveShips)
        {
            ship.Node.MoveXTo(ship.Node.X + FlyInDistance, FlyInSeconds).Eased(Ease.OutBack)
                .OnComplete(() => playersInPosition = true);
        }

        yield return Wait.Seconds(SecondsBeforeWaves);
        yield return Wait.While(() => _tutorial.Exists());
        _wavesController.StartSpawn();
        yield return Wait.Until(() => playersInPosition);
        StartPlaying();
    }
}
