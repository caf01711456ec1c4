/*
 * Builds the marker for incoming threats and the hint above a ship. The hint has one tag per kind
 * of input, and DuskQuirionButtons_CS switches between them.
 */
namespace DuskQuirion.Game;

/// <summary>The small signs that appear on the field.</summary>
public static class Overlays
{
    /// <summary>
    /// Created on first use and then kept, so later reads return the same renderer.
    /// </summary>
    public static SpriteRenderer WarningMarker =>
        field ??= new Node("Warning").Add(new SpriteRenderer(Art.Overlays.Warning) { Order = Depth.HostileFire - 1 });

    /// <summary>The tag above a ship that shows how its super power is launched.</summary>
    public static DuskQuirionButtons_CS AddSuperPowerHint(this Node ship)
    {
        var canvas = ship.AddChild("Super power hint", new Vector2(0, 0.88f))
            .Attach(Canvas.InWorld("Canvas", new Vector2(200, 60), Depth.Ship + 10));

        var mouse = AddTag(canvas, "Mouse", 142);
        mouse.AddImage(Art.Overlays.LeftHalf).At(4, 0);
        mouse.AddCaption("×2", 20).Sized(34, 30).At(46, 0);

        return canvas.Node.Add(new DuskQuirionButtons_CS
        {
            _xboxButtons = AddPromptTag(canvas, "Controller", Prompts.ButtonFor(Actions.LeftUpTrigger)),
            _keyboardButtons = AddPromptTag(canvas, "Keyboard", Prompts.KeyFor(Actions.LeftUpTrigger).Sprite),
            _mobileButtons = mouse.Node,
        });
    }

    static Node AddPromptTag(Canvas canvas, string name, Sprite prompt)
    {
        const float height = 38;
        // Keeps the prompt's proportions at a height of 38: a 100 by 50 sprite becomes 76 wide and
        // its tag 142. The extra 66 holds the ship's icon and the margins.
        var width = height * prompt.Size.X / prompt.Size.Y;
        var tag = AddTag(canvas, name, width + 66);
        tag.AddImage(prompt).Sized(width, height).At(Anchor.Right, -13);
        return tag.Node;
    }

    static Panel AddTag(Canvas canvas, string name, float width)
    {
        // Tags start inactive, so no hint shows until the component turns one on.
        var tag = canvas.AddInkPanel(width, 44, Palette.Charge).Named(name).Playing(Motions.Throb(0.04f, 0.8f)).Inactive();
        tag.AddImage(Art.Ships.Quirion).Sized(42, 42).At(Anchor.Left, 8).AddImage(Art.Ships.QuirionEye).Sized(19, 19);
        return tag;
    }
}
