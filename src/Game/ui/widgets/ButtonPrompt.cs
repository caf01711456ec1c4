namespace DuskQuirion.Game;

/// <summary>
/// Shows in the object's image the key or the controller button of an action, whichever its player has in hand.
/// </summary>
public sealed class ButtonPrompt : Widget
{
    public required string Action { get; set; }
    public int Player { get; set; }

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        // A menu shows the buttons of whoever works it: in co-op, the player who paused.
        var worker = Action is Actions.UISubmit or Actions.UICancel ? EventSystem.Current?.InputModule.PlayerIds : null;
        var holdsController = Input.Players[worker is [var only] ? only : Player] is { Gamepad: not null }
            and ({ HasKeyboard: false } or { LastActiveController: null or Gamepad });
        var picture = holdsController ? Prompts.ButtonFor(Action) : Prompts.KeyFor(Action).Sprite;
        Node.Get<Image>().Sprite = picture;
        Rect.Width = Rect.Height * picture.Size.X / picture.Size.Y;
    }
}
