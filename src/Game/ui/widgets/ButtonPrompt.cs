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
        var holdsController = Input.Players[Player] is { Gamepad: not null }
            and ({ HasKeyboard: false } or { LastActiveController: null or Gamepad });
        var picture = holdsController ? Prompts.ButtonFor(Action) : Prompts.KeyFor(Action);
        Node.Get<Image>().Sprite = picture;
        Rect.Width = Rect.Height * picture.Size.X / picture.Size.Y;
    }
}
