namespace DuskQuirion.Workbench;

/// <summary>
/// Mistreats the game: random keys, buttons and clicks, lost focus, and controllers pulled and plugged at any moment.
/// </summary>
public sealed class Monkey(Headless game, int seed)
{
    static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Enter, Key.Escape, Key.E, Key.Q, Key.F, Key.R, Key.Tab];

    static readonly string[] MenuActions =
        [Actions.UISubmit, Actions.UISubmit, Actions.UICancel, Actions.UIHorizontal, Actions.UIVertical];

    readonly Rng _rng = new(seed);

    static LevelManager_CS Level => LevelManager_CS.Instance;

    static bool IsInPlay =>
        Level.Exists() && !Level.GamePaused && Time.Scale == 1 && Level.players.Any(ship => ship.IsAlive() && ship.IsPlayable);

    public void Rage(float seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            Misbehave();
            game.Frames(_rng.Int(0, 8));
        }

        Array.ForEach(Keys, key => Input.Keyboard.Report(key, false));
        Input.Gamepads.ToList().ForEach(game.Unplug);
        GameLoop.SetPaused(false);
    }

    /// <summary>
    /// Tries what a lost player would: a controller for player two, and confirming, backing out and moving about.
    /// </summary>
    /// <exception cref="HeadlessFailure">Nothing leads back to a ship that can be flown.</exception>
    public void FindWayBackIntoPlay()
    {
        game.PlugGamepad();
        for (var tries = 0; !IsInPlay; tries++)
        {
            if (tries == 600)
                throw new HeadlessFailure($"A dead end in {Scenes.Active.Id}, with {EventSystem.Current?.Selected} selected.");

            // Menus belong to one player at a time.
            var action = _rng.Pick(MenuActions);
            game.Press(action, action is Actions.UIHorizontal or Actions.UIVertical ? _rng.Sign() : 1, player: tries % 2);
            game.Run(0.3f);
        }
    }

    void Misbehave()
    {
        switch (_rng.Int(0, 200))
        {
            case < 120:
                Input.Keyboard.Report(_rng.Pick(Keys), down: _rng.Chance(0.5f));
                break;
            case < 170 when Input.Gamepads.Count > 0:
                _rng.Pick(Input.Gamepads).Report(_rng.Pick(Enum.GetValues<PadButton>()), down: _rng.Chance(0.4f));
                break;
            case >= 170 and < 185:
                game.Drag(AnyPlace(), AnyPlace(), frames: _rng.Int(0, 2) * 3);
                break;
            case >= 185 and < 190 when Input.Gamepads.Count < 3:
                game.PlugGamepad();
                break;
            case >= 190 and < 194 when Input.Gamepads.Count > 0:
                game.Unplug(_rng.Pick(Input.Gamepads));
                break;
            case 194 or 195:
                GameLoop.SetPaused(_rng.Chance(0.5f));
                break;
            case >= 196 when IsInPlay && !Level._tutorial.Exists():
                HurryTheRunOn();
                break;
        }
    }

    /// <summary>Left to itself a monkey would never see a boss, a reward or the warp.</summary>
    void HurryTheRunOn()
    {
        Level.WavesController.LEVEL_TIME = 0;
        if (Scenes.Find<CollectiblePowerUp_CS>() is { } reward)
            Level.players.Where(ship => ship.IsAlive()).ToList().ForEach(ship => ship.Node.Position = reward.Node.Position);
        Scenes.Find<Boss_CS>()?.DecreaseLife(3000, -1);
    }

    Vector2 AnyPlace() => new(_rng.Value(), _rng.Value());
}
