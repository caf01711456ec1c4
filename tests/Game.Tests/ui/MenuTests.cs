/*
 * Drives the menu, options, pause and game-over screens of a headless game by keys, controller
 * actions and mouse clicks, then checks selection, settings and time scale. Each test opens its
 * own game, moves it on by running for a time or until a condition holds, and disposes of it at
 * the end. The static properties look their screens up afresh on each access, so they follow a
 * scene change instead of holding a screen that is gone. Play and Click add a wait after each
 * input, which tests that press keys directly must ask for themselves.
 */
namespace DuskQuirion.Game.Tests;

public class MenuTests
{
    static GameManager_cs Run => GameManager_cs.Instance;
    static DataManager_CS Data => Run.dataManager;
    /// <summary>
    /// The ! only silences the compiler: the result is null until a menu exists, so a test that
    /// waits for the menu calls Scenes.Find itself.
    /// </summary>
    static MainMenu_CS Menu => Scenes.Find<MainMenu_CS>()!;
    static OptionsScreen_CS Options => Scenes.Find<OptionsScreen_CS>()!;
    static PauseManager_CS Pause => LevelManager_CS.Instance.pauseMan;
    static GameOverPanel_CS GameOver => LevelManager_CS.Instance._gameOverPanel;

    [Fact]
    public void A_keyboard_goes_from_the_menu_into_a_run_and_back_to_the_garage()
    {
        using var game = Headless.Menu(prepare: run => run.dataManager.SetFirstTutorialDone()).Presses(Key.Enter);
        // Both halves are needed: the level manager can be there while the run still reports that
        // it is loading.
        game.RunUntil(() => LevelManager_CS.Instance.Exists() && !Run.IsLoading());
        game.Run(1);
        Assert.True(Pause._controls.IsOpen);

        game.Presses(Key.P, Key.Enter);
        Assert.Equal((false, 1), (Run.GamePaused, Time.Scale));

        game.RunUntil(() => game.Ship._isPlayable);
        game.Presses(Key.Escape, Key.Up, Key.Enter);
        // The pattern is simply false while Find returns null, so polling can span the change of
        // scene.
        game.RunUntil(() => Scenes.Find<MainMenu_CS>() is { _garageB.Selected: true });
        Assert.True(Menu._monitor.ShowingGarage);
        Assert.False(Menu._playB.Selected);

        // Its button goes dark once the highlight is among the chips, and the garage stays.
        game.Presses(Key.Up);
        Assert.True(Menu._monitor.ShowingGarage && Menu._monitor.GarageOnFocus);
        Assert.False(Menu._garageB.Selected);
    }

    [Fact]
    public void A_controller_backs_out_of_the_mode_panel_and_then_starts_dark_coop()
    {
        using var game = Headless.Menu(prepare: run => run.dataManager.IsDarkModeUnlocked = true);
        game.PlugGamepad();
        // Moves to the dark mode button, submits it and cancels. The checks below want the button
        // selected again but the mode still off, so opening the choice must not set it.
        Play(game, Actions.UIHorizontal, Actions.UISubmit, Actions.UICancel);
        Assert.True(Menu._darkModeB.Button.IsSelected);
        Assert.False(Run.isDarkMode);

        Play(game, Actions.UISubmit, Actions.UIHorizontal, Actions.UISubmit);
        game.RunUntil(() => LevelManager_CS.Instance.Exists());
        Assert.True(Run.isDarkMode && Run.player2Active);
    }

    [Fact]
    public void A_mouse_changes_the_options_and_quits()
    {
        using var game = Headless.Menu();
        var graphics = Options._graphicsMenu;
        // The slider is clicked like any button, and the volume is expected to end at a half, give
        // or take 0.01.
        Click(game, Menu._optionB.Button, Options._musicSlider, Options._rumble.Off, Options._graphicsButton, graphics._vhs.Off);
        // Leaving the graphics menu brings up a confirmation, and its default button accepts the
        // choices. Left unanswered, they would be undone.
        Click(game, BackOf(graphics), graphics._graphicConfirm.defaultSelected!);
        Click(game, Options._controlsMapButton, Options._controlsMap.defaultSelected!);
        Assert.Equal(0.5f, SoundManager_cs.Instance.GetMusicVolume(), 0.01f);
        Assert.False(Data.CanRumble || Data.VHS_Effect);
        Assert.True(Data.AreGraphicSettingsConfirmed());

        Click(game, BackOf(Options));
        Assert.False(Menu._monitor.ShowinAPanel);
        Click(game, Menu._exitB.Button);
        Assert.True(Device.Current.QuitRequested);
    }

    [Fact]
    public void A_mouse_pauses_visits_the_options_resumes_and_leaves_after_a_game_over()
    {
        using var game = Headless.Level();
        Click(game, Scenes.Find<PauseButton_Mobile_CS>()!.Node.Get<Button>(), Pause._optionSelected);
        Assert.True(Options.IsOnFocus);
        Click(game, BackOf(Options), Pause.defaultSelected!);
        Assert.False(Run.GamePaused);

        LevelManager_CS.Instance.ShowGameOver();
        game.Run(0.3f);
        Click(game, GameOver._exit);
        game.RunUntil(() => Scenes.Find<MainMenu_CS>() is not null);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_record_buttons_fade_in_two_seconds_into_the_menu_whether_its_opening_plays_or_not(bool skipped)
    {
        using var game = Headless.InScene(BuildScene.CarSelect);
        // Taken before the optional press, so that both cases are measured from the same moment.
        var start = Time.Now;
        if (skipped)
            game.Press(Actions.AnyButton);
        var records = Scenes.Find<MobileAchievementsButton_CS>()!._android;

        // Samples on either side of a fade from about 2 to 3 seconds: still hidden at 1.9, part of
        // the way at 2.5, complete at 3.1. The middle range is wide enough for a curve that isn't
        // linear, yet it rules out a sudden switch.
        game.RunUntil(() => Time.Now - start >= 1.9);
        Assert.Equal((0f, false), (records.Alpha, records.Interactable));
        game.RunUntil(() => Time.Now - start >= 2.5);
        Assert.InRange(records.Alpha, 0.2f, 0.8f);
        game.RunUntil(() => Time.Now - start >= 3.1);
        Assert.Equal((1f, true), (records.Alpha, records.Interactable));
    }

    [Fact]
    public void A_record_button_lit_again_keeps_its_pulse_cancel_ticks_and_the_choice_of_solo_or_coop_keeps_them_shown()
    {
        using var game = Headless.Menu();
        game.PlugGamepad();
        game.Run(3);
        var records = Scenes.Find<MobileAchievementsButton_CS>()!;
        var trophy = records._androidAchievements;
        trophy.Select();
        game.Run(0.3f);
        // Taken in mid-pulse. Selecting the lit button again must leave this scale as it is, since
        // a restarted pulse would jump. The later check against one proves that a pulse was under
        // way, without which the equality would show nothing.
        var scale = trophy.Node.LocalScale;
        records.OnSelect(0);
        Assert.Equal(scale, trophy.Node.LocalScale);
        Assert.NotEqual(Vector2.One, scale);

        List<AudioClip> heard = [];
        var mixer = Device.Current.Sound;
        // Listens in on the sound commands and passes each one on to the previous handler, so
        // playback goes on as before.
        Device.Current.Sound = command =>
        {
            // The or joins the two actions within one pattern, so both still need a clip. Any
            // other command adds an empty list.
            heard.AddRange(command.Clip is { } clip && command.Action is MixerAction.PlayOneShot or MixerAction.Play ? [clip] : []);
            mixer?.Invoke(command);
        };
        game.Press(Key.Escape);
        Assert.True(records._playButton.IsSelected);
        // The whole list is compared, so a second sound or a different one fails as well.
        Assert.Equal([Sfx.Interface.Navigate], heard);
        Assert.Equal(Vector2.One, trophy.Node.LocalScale);

        game.Presses(Key.Enter);
        Assert.True(Menu._gameModePanel.IsOnFocus);
        // Gives a wrongly started fade-out time to show in the alpha.
        game.Run(0.5f);
        Assert.Equal((1f, true), (records._android.Alpha, records._android.Interactable));
        game.Presses(Key.Escape);
        Assert.True(Menu._playB.Button.IsSelected);
        Assert.Equal((1f, true), (records._android.Alpha, records._android.Interactable));
    }

    [Theory]
    [InlineData(0, 1), InlineData(1, 0)]
    public void The_controls_map_shows_the_device_of_whichever_player_used_one_last(int first, int last)
    {
        using var game = Headless.Level(coop: true);
        game.Press(Key.P);
        Pause.ControlsClicked(play: false);
        var pictures = Pause._controls.Node.Get<DeviceSwitch>();
        // Going round twice makes the picture change at each press: for 0, 1 the order is 0, 1, 0,
        // 1. A map that only reacted to the first change would fail on the third press.
        foreach (var player in (int[])[first, last, first, last])
        {
            game.Press(Actions.Fire, player: player);
            // Which player holds the controller is read from the input, not assumed, so the
            // expected picture follows the actual assignment.
            var pad = Input.Players[player].Gamepad is not null;
            Assert.Equal((pad, !pad), (pictures.ForController!.Active, pictures.ForKeyboard!.Active));
        }
    }

    [Fact]
    public void Graphics_choices_survive_passing_their_row_and_fall_back_if_nobody_confirms()
    {
        using var game = Headless.Level().Presses(Key.P, Key.Down, Key.Down, Key.Enter, Key.Enter);
        // Right changes the resolution, and Right on the next row turns the effect off. The Down
        // and Up after that only pass over rows and must change nothing. Escape then leaves with
        // the choices applied but unconfirmed.
        game.Presses(Key.Right, Key.Down, Key.Right, Key.Down, Key.Up, Key.Escape);
        Assert.Equal((960, false), (Device.Current.Resolution.Width, Data.VHS_Effect));

        // Long enough for the confirmation to run out, which brings back the width of 1920 and the
        // effect.
        game.Run(6);
        Assert.Equal((1920, true), (Device.Current.Resolution.Width, Data.VHS_Effect));
        Assert.True(Options._graphicsButton.IsSelected);
    }

    [Fact]
    public void The_graphics_countdown_reads_five_down_to_nought_and_gives_up_six_seconds_after_it_opened()
    {
        using var game = Headless.Level().Presses(Key.P, Key.Down, Key.Down, Key.Enter, Key.Enter, Key.Right);
        var confirm = Options._graphicsMenu._graphicConfirm;
        game.Press(Key.Escape);
        // One frame is taken off so that the count starts where the frame of the key press began.
        // The clock is the unscaled one because the run is paused.
        var opened = Time.UnscaledNow - Time.FrameLength;
        Assert.True(confirm.IsOnFocus);

        List<string> counted = [];
        while (confirm.IsOnFocus)
        {
            // Only the digits are kept, so the wording around them doesn't matter.
            var digits = new string([.. confirm._timeText.Text.Where(char.IsDigit)]);
            // Keeps a reading only when it differs from the last: 5, 5, 4, 4 becomes 5, 4. The
            // list starts empty, where LastOrDefault gives null, so the first reading is kept too.
            if (counted.LastOrDefault() != digits)
                counted.Add(digits);
            game.Frames();
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counted);
        Assert.InRange(Time.UnscaledNow - opened, 5.9, 6.1);
        Assert.Equal(1920, Device.Current.Resolution.Width);
    }

    [Fact]
    public void The_pause_action_is_refused_inside_the_options_and_cancel_leads_out_step_by_step()
    {
        // The last P arrives with the options open and must not resume the run.
        using var game = Headless.Level().Presses(Key.P, Key.Down, Key.Down, Key.Enter, Key.P);
        Assert.True(Run.GamePaused);

        game.Presses(Key.Escape);
        Assert.True(Pause._optionSelected.IsSelected);
        // Right moves the selection off the default, so this Escape only brings it back there. The
        // next one, pressed on the default, resumes the run.
        game.Presses(Key.Right, Key.Escape);
        Assert.True(Pause.Paused && Pause.defaultSelected!.IsSelected);
        game.Presses(Key.Escape);
        Assert.Equal((false, 1), (Run.GamePaused, Time.Scale));
    }

    [Fact]
    public void The_head_up_display_gives_way_to_the_pause_and_game_over_screens()
    {
        using var game = Headless.Level();
        var hud = Scenes.Find<HudCurtain>()!.hud;
        // The half second lets the fade finish, as the alpha is compared exactly.
        game.Presses(Key.P).Run(0.5f);
        Assert.Equal(0, hud.Alpha);
        game.Presses(Key.Escape).Run(0.5f);
        Assert.Equal(1, hud.Alpha);

        LevelManager_CS.Instance.ShowGameOver();
        game.Run(0.5f);
        Assert.Equal(0, hud.Alpha);
    }

    [Fact]
    public void Game_over_shows_the_run_and_accepts_a_retry_only_after_a_second()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 3);
        var level = LevelManager_CS.Instance;
        // 125.7 seconds are 2 minutes and 5.7 seconds, and the text is expected to drop the
        // fraction: "2 min 5 s", not 6.
        Data.AddPlayTime(125.7f);
        level.ShowGameOver();
        game.Run(0.3f);
        // Enter comes 0.3 seconds after the screen opened and must be ignored, which the level's
        // survival shows. Up then moves to the posters, whose description is checked below.
        game.Presses(Key.Enter, Key.Up);
        Assert.True(level.Exists());
        Assert.Contains("2 min 5 s", GameOver.stats.text1.Text);
        Assert.EndsWith(": 11", GameOver.stats.text1.Text);
        // At level 3 the bosses of levels 0, 1 and 2 are beaten, hence three marks.
        Assert.Equal(3, GameOver._bossesData.Count(poster => poster.slot._busted.Active));
        Assert.Equal(LocalizationManager_CS.Instance.Figure(BossTable.Entries[1].Coins), GameOver._bossDescription.Text);

        game.Presses(Key.Escape, Key.Enter);
        // The old level is held in a variable because Instance moves on to the new one. Waiting
        // for both conditions makes sure that the scene was really replaced.
        game.RunUntil(() => !level.Exists() && LevelManager_CS.Instance.Exists());
        Assert.Equal(0, Run.currentLevel);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("fr")]
    public void Every_text_of_the_screens_fits_its_box(string language)
    {
        foreach (var scene in new[] { BuildScene.CarSelect, BuildScene.GameLevel })
        {
            using var game = Headless.InScene(scene, new HeadlessOptions { Language = language });
            game.Run(0.2f);
            // Only labels with a localizer count here. The check that some were found keeps the
            // next one from passing on an empty list.
            var labels = Scenes.FindAll<Label>().Where(label => label.Node.Find<TextLocalizer_CS>() is not null).ToList();
            Assert.NotEmpty(labels);
            Assert.Empty(labels.Where(label => !label.IsReadable).Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Random_presses_and_clicks_never_strand_the_player(int seed, bool inLevel)
    {
        using var game = inLevel ? Headless.Level() : Headless.Menu();
        // A fixed seed repeats the same sequence of inputs, so a failure can be replayed.
        var random = new Random(seed);
        Key[] keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Escape, Key.P];

        // Whatever would leave the scene is put out of reach.
        if (inLevel)
            Pause._allOptions[1].Enabled = Pause._allOptions[4].Enabled = false;
        else
            Menu._playB.Button.Enabled = Scenes.Find<ColorManager_CS>()!.defaultSelected!.Enabled = false;
        for (var step = 0; step < 1500; step++)
        {
            // About one step in three is a click at a random fraction of the view; the rest press
            // one of the seven keys.
            if (random.Next(3) == 0)
                game.Click(new Vector2(random.NextSingle(), random.NextSingle()));
            else
                game.Press(keys[random.Next(keys.Length)]);
        }

        // The final check wants this button selected, so it has to be usable again before the way
        // back is tried.
        if (!inLevel)
            Menu._playB.Button.Enabled = true;
        game.Run(0.5f);
        // Six steps back are meant to be enough from any depth; further presses at the top must do
        // no harm.
        for (var presses = 0; presses < 6; presses++)
            game.Presses(Key.Backspace);
        Assert.True(inLevel ? !Run.GamePaused && Time.Scale == 1 : Menu._playB.Selected && !Menu._monitor.ShowinAPanel);
    }

    static Button BackOf(Component screen) =>
        screen.Node.FindAllInChildren<Button>().Single(button => button.Node.Name == "Back");

    static void Play(Headless game, params string[] actions)
    {
        foreach (var action in actions)
        {
            // The wait lets the screen settle before the next action, which would otherwise meet a
            // transition.
            game.Press(action);
            game.Run(0.4f);
        }
    }

    static void Click(Headless game, params Widget[] elements)
    {
        foreach (var element in elements)
        {
            game.Click(element);
            game.Run(0.6f);
        }
    }
}
