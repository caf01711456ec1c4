namespace DuskQuirion.Game;

/// <summary>
/// A card of the controls that holds the game until a button is pressed. It marks the tutorial as done,
/// so a scene can have either this or the lesson.
/// </summary>
public sealed class Tutorial_CS : Component
{
    const float FadePerSecond = 5;

    static readonly string[] Dismissals = [Actions.UISubmit, Actions.Fire, Actions.Collect, Actions.Pause];

    public required CanvasGroup tut;
    public required Node _controller, _keyboard;

    bool fadingIn;

    protected override void OnStart()
    {
        var data = GameManager_cs.Instance.dataManager;
        if (data.GetFirstTutorialDone())
        {
            Node.Active = false;
            return;
        }

        GameManager_cs.Instance.HoldTime(GameManager_cs.TimeHold.ControlsCard, held: true);
        fadingIn = true;
        data.SetFirstTutorialDone();
    }

    protected override void OnFrame()
    {
        _keyboard.Active = Input.Gamepads.Count == 0 || Input.LastActiveController is Keyboard;
        _controller.Active = !_keyboard.Active;

        tut.Alpha += (fadingIn ? FadePerSecond : -FadePerSecond) * Time.UnscaledDelta;
        if (!fadingIn && tut.Alpha <= 0)
        {
            GameManager_cs.Instance.HoldTime(GameManager_cs.TimeHold.ControlsCard, held: false);
            Node.Active = false;
        }

        if (Dismissals.Any(Input.Players[0].Held))
            fadingIn = false;
    }
}
