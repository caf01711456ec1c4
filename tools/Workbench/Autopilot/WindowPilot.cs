using System.Collections.Concurrent;
using System.Diagnostics;

namespace DuskQuirion.Workbench;

/// <summary>
/// Plays the game in its real window as a player at the keyboard would, through the X server: every key goes by xdotool to the
/// focused window, and so through the window's own events into the game. It walks the menus into a run, then lets the pilot fly.
/// </summary>
sealed class WindowPilot : IDisposable
{
    /// <summary>A hand on the menus presses a key about twice a second.</summary>
    const float MenuBeat = 0.5f;

    /// <summary>After the last level that is wanted, the warp is seen for a moment before the game is closed.</summary>
    const float SecondsAfter = 4;

    static readonly Dictionary<(string Action, int Sign), string> Keys = new()
    {
        [(Actions.Horizontal, -1)] = "Left", [(Actions.Horizontal, 1)] = "Right",
        [(Actions.Vertical, -1)] = "Down", [(Actions.Vertical, 1)] = "Up",
        [(Actions.Fire, 1)] = "space", [(Actions.Collect, 1)] = "e", [(Actions.SwapWeapon, 1)] = "q",
        [(Actions.LeftUpTrigger, 1)] = "Shift_L", [(Actions.RightUpTrigger, 1)] = "Shift_L",
    };

    readonly BlockingCollection<string> _commands = [];
    readonly Thread _sender;
    readonly Dictionary<string, int> _actions = [];
    readonly HashSet<string> _held = [];
    readonly Pilot _pilot;
    readonly Radar _radar = new(seed: 1);
    readonly int _levels;
    double _nextMenuPress, _doneAt = double.MaxValue;

    public WindowPilot(int levels)
    {
        _levels = levels;
        _pilot = new Pilot(Set, _radar, player: 0);
        _sender = new Thread(Send) { Name = nameof(WindowPilot), IsBackground = true };
        _sender.Start();
    }

    /// <summary>The outcome when the save has not done the lesson, whose steps the pilot does not know.</summary>
    public const string NoLesson = "the lesson is not done on this save";

    /// <summary>How the run ended, once it has.</summary>
    public string? Outcome { get; private set; }

    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;

    public void Dispose()
    {
        _commands.CompleteAdding();
        _sender.Join();
    }

    /// <summary>Call before every frame.</summary>
    public void Play()
    {
        // Not a key until the save is read, and none at all on a save that would begin with the lesson.
        if (Outcome is not null || !Run.Exists())
            return;

        if (!Run.dataManager.GetFirstTutorialDone())
        {
            Finish(NoLesson);
            return;
        }

        if (Run.currentLevel >= _levels)
        {
            _pilot.LetGo();
            _doneAt = Math.Min(_doneAt, Time.UnscaledNow + SecondsAfter);
            if (Time.UnscaledNow > _doneAt)
                Finish("won");
        }
        else if (Level.Exists() && Level.GameOver)
        {
            Finish("game over");
        }
        else if (Level.Exists() && !Run.IsLoading() && !Level.GamePaused && Level.GetPlayer(0).IsPlayable)
        {
            _radar.Sweep();
            _pilot.Fly();
        }
        else if (Time.UnscaledNow > _nextMenuPress)
        {
            _pilot.LetGo();
            _nextMenuPress = Time.UnscaledNow + MenuBeat;
            PressForTheMenus();
        }
        Update();
    }

    /// <summary>Past the logo and the story, onto PLAY, into the level and past its map of the controls.</summary>
    void PressForTheMenus()
    {
        if (Level.Exists())
        {
            if (Level.GamePaused)
                Tap("Return");
        }
        else if (Scenes.Find<MainMenu_CS>() is { } menu && Scenes.Find<MainMenuButtons_Anim_CS>() is { IsOpen: true })
        {
            Tap(menu._playB.Selected ? "Return" : "Left");
        }
        else if (!Run.Exists() || !Run.IsLoading())
        {
            Tap("Return");
        }
    }

    void Finish(string outcome)
    {
        Outcome = outcome;
        _pilot.LetGo();
        Update();
        Device.Current.Quit();
    }

    void Set(string action, int sign, int player) => _actions[action] = sign;

    /// <summary>Presses and lets go of the keys whose actions changed since the last frame.</summary>
    void Update()
    {
        var wanted = _actions.Select(pair => Keys.GetValueOrDefault((pair.Key, pair.Value))).OfType<string>().ToHashSet();
        foreach (var key in _held.Except(wanted).ToList())
            Send($"keyup {key}", () => _held.Remove(key));
        foreach (var key in wanted.Except(_held).ToList())
            Send($"keydown {key}", () => _held.Add(key));
    }

    void Tap(string key) => _commands.Add($"key {key}");

    void Send(string command, Action noted)
    {
        noted();
        _commands.Add(command);
    }

    void Send()
    {
        foreach (var command in _commands.GetConsumingEnumerable())
        {
            using var xdotool = Process.Start(new ProcessStartInfo("xdotool", command.Split(' ')) { UseShellExecute = false });
            xdotool?.WaitForExit();
        }
    }
}
