/*
 * Builds the card of controls that Tutorial_CS fades in and out. It lays out the same rows twice,
 * once with controller buttons and once with keys, and hands both lists to Tutorial_CS, which
 * keeps one of them active to suit the device.
 */
namespace DuskQuirion.Game;

/// <summary>The short alternative to the lesson. No scene holds it.</summary>
public static class ControlsCard
{
    static readonly (string Action, int TextId)[] Rows =
    [
        (Actions.Horizontal, MenuText.Move), (Actions.Fire, MenuText.Fire), (Actions.Collect, MenuText.Collect),
        (Actions.SwapWeapon, MenuText.SwapWeapons), (Actions.LeftUpTrigger, MenuText.SuperPower),
    ];

    public static Tutorial_CS Build()
    {
        var canvas = Canvas.Overlay("ControlsCard", CanvasOrder.Popup);
        // Hidden at first, because Tutorial_CS raises the alpha itself.
        var card = canvas.AddGroup("Card").Hidden();
        card.AddVeil();
        var window = card.AddWindow(1000, 720);
        window.AddTitle(MenuText.Controls, maxWidth: 600).At(Anchor.Top, 0, -40);
        return canvas.Node.Add(new Tutorial_CS
        {
            tut = card,
            _controller = AddList(window, action => KeyPicture.Plain(Prompts.ButtonFor(action))),
            _keyboard = AddList(window, Prompts.KeyFor),
        });
    }

    /// <summary>
    /// Both lists get the same place in the window, which works because they are not shown
    /// together.
    /// </summary>
    static Node AddList(Panel window, Func<string, KeyPicture> pictureOf)
    {
        var list = window.AddColumn(spacing: 16).At(0, -60);
        foreach (var (action, textId) in Rows)
        {
            var row = list.AddRow(spacing: 40);
            var picture = pictureOf(action);
            var size = Prompts.KeysSized(picture.Sprite, keyHeight: 72, room: 144);
            // The box is 240 wide whatever the picture's size, so the texts of all rows line up.
            row.AddRect("Keys").Sized(240, size.Y).AddKeys(picture).Sized(size.X, size.Y);
            row.AddText(textId, 40, Anchor.Left).Sized(420, 80);
        }
        return list.Node;
    }
}
