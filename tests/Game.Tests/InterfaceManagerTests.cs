/*
 * Runs the interface and device managers in a complete headless game and checks fades, selection,
 * button prompts and the sharing out of controllers. The tests plug in pads and press keys through
 * _game, then read the managers' state or collect their events in a list. _gui and _devices are
 * the singletons of the game made for the test, so they are valid only until Dispose.
 */
namespace DuskQuirion.Game.Tests;

public sealed class InterfaceManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom. The game must come first, since the fields below
    /// read instances that belong to it.
    /// </summary>
    readonly Headless _game = Headless.Managed();
    readonly GUI_Manager_CS _gui = GUI_Manager_CS.Instance;
    readonly RewiredManager_CS _devices = RewiredManager_CS.Instance;
    readonly Canvas _screen = Canvas.Overlay("Screen").Spawn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFadeRunsWhilePausedAndIsNeverInterrupted()
    {
        Time.Hold(this, held: true);
        _gui.FadeIn(Color.Black, 1, 0.5f);
        // This fade comes while the black one is running and is dropped, so black is still the
        // colour at the end. Both fades have to run on time that the pause does not hold.
        _gui.FadeOut(Color.Red, 0.1f);
        _game.Run(0.6f);
        Assert.Equal((Color.Black, false), (_gui.Fade.Color, _gui.IsFading));

        _gui.FadeOut(Color.White, 0.5f);
        Assert.Equal(Color.White, _gui.Fade.Color);
        _game.Run(0.6f);
        Assert.Equal(0, _gui.Fade.Alpha);
    }

    [Fact]
    public void ALostSelectionComesBackUnlessItsElementIsGone()
    {
        var button = _screen.AddButton("Button").Sized(100, 100);
        var panel = _screen.AddElement("Panel", new UIPanel_CS { defaultSelected = button });
        panel.FocusDefault();
        Assert.True(panel.IsOnFocus && button.IsSelected);
        _game.Frames();

        var losses = 0;
        button.Deselected += () => losses++;
        // The click on an empty spot does deselect the button, as the one loss shows, and the
        // manager then selects it again. After the button is destroyed there is nothing to return
        // to.
        _game.Click(new Vector2(0.1f));
        Assert.Equal((1, true), (losses, button.IsSelected));

        button.Node.Destroy();
        _game.Frames(3);
        Assert.False(GUI_Manager_CS.AButtonSelected);
    }

    [Fact]
    public void EveryChangeOfKindIsAnnouncedOnceAndPromptsFollow()
    {
        var prompt = _screen.AddPrompt(Actions.Collect);
        var pad = _game.PlugGamepad();
        var kinds = new List<ControllerType>();
        _devices.OnPlayer_ControllerChange += (_, type) => kinds.Add(type);

        // The key stays down for many frames but is announced as one change.
        _game.Hold(Key.K, 0.2f);
        Assert.Same(Art.Ui.Prompts.KeyLetter, prompt.Sprite);
        _game.Press(pad, PadButton.South);
        // The prompt shows the pad button bound to Collect, not the button that was pressed to
        // switch the kind.
        Assert.Same(Art.Ui.Prompts.PadWest, prompt.Sprite);
        _game.Click(Vector2.Zero);
        _game.Press(Key.K);
        Assert.Equal([ControllerType.Keyboard, ControllerType.Joystick, ControllerType.Mouse, ControllerType.Keyboard], kinds);
    }

    [Fact]
    public void ControllersAreReportedForTheirOwnPlayer()
    {
        var heard = new List<string>();
        _devices.OnPlayer_FirstControllerConnected += (player, _) => heard.Add($"+{player}");
        _devices.OnPlayer_FirstControllerDisconnected += (player, _) => heard.Add($"-{player}");
        var (first, second, spare) = (_game.PlugGamepad(), _game.PlugGamepad(), _game.PlugGamepad());
        // The third pad has no player, so neither its coming nor its going is reported. With it
        // gone, no free pad is left when player one loses theirs.
        _game.Unplug(spare);
        _game.Unplug(first);
        Assert.Equal(["+0", "+1", "-0"], heard);

        // Player two's controller must not be taken for that of player one, who has none.
        _devices.OnPlayer_ControllerChange += (_, _) => heard.Add("change");
        _game.Press(second, PadButton.South);
        Assert.DoesNotContain("change", heard);
    }

    [Fact]
    public void TheMenusStayWithWhoeverPausedUntilTheGameIsOver()
    {
        _devices.OnPause(true, 1);
        // Resuming does not give the menus back to player one; only the end of the game does.
        _devices.OnPause(false, 1);
        Assert.Equal([1], _gui.EventSystem.InputModule.PlayerIds);
        _devices.OnGameOver();
        Assert.Equal([0], _gui.EventSystem.InputModule.PlayerIds);
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(2, true, true, false)]
    public void CoopSharesOutTheKeyboardAndPlayerOneGetsItBack(int plugged, bool firstIsLost, bool one, bool two)
    {
        var pads = Enumerable.Range(0, plugged).Select(_ => _game.PlugGamepad()).ToList();
        if (firstIsLost)
            _game.Unplug(pads[0]);

        // A player without a pad gets the keyboard. With one pad that is player two, with two pads
        // nobody, and when the first of two is unplugged it is player one.
        KeyboardAssignment.Apply(BuildScene.GameLevel, coop: true);
        Assert.Equal((one, two), (Input.Players[0].HasKeyboard, Input.Players[1].HasKeyboard));
        // Outside the level player one has the keyboard even in coop, whatever the level's sharing
        // was.
        KeyboardAssignment.Apply(BuildScene.CarSelect, coop: true);
        Assert.True(Input.Players[0].HasKeyboard);
    }
}
