/*
 * Builds the looping hand animations that show the mouse gestures of the lesson. Add picks a side
 * and a motion for the step, and returns the node inactive for Tutorial_GUI_CS to switch on when
 * the gesture is due.
 */
namespace DuskQuirion.Game;

/// <summary>Acts out the mouse's or a finger's gestures in the half of the screen where they count.</summary>
static class PointerGestures
{
    /// <summary>
    /// Signs for the offset of 480 from the middle: with a width of 900, the left field spans -930
    /// to -30 and the right one 30 to 930.
    /// </summary>
    const float Left = -1, Right = 1;

    static readonly Motion Drag = new Motion("Drag", 2.4f, loops: true)
        .MoveX("", Curve.Of(0, 130, 0, -130, 0).Eased(Ease.InOutSine)).MoveY("", Curve.Wave(-90, 90));

    static readonly Motion Hold = new Motion("Hold", 0.9f, loops: true).Scale("Press", Curve.Wave(0.8f, 1.2f));

    /// <summary>
    /// The ring swells, snaps to nothing at 0.15, then swells again from 0.3 while it fades out by
    /// 0.5. The rest of the 1.2 is a pause before the next double click.
    /// </summary>
    static readonly Motion DoubleClick = new Motion("DoubleClick", 1.2f, loops: true)
        .Scale("Press", Curve.Keys((0, 0), (0.14f, 1.3f), (0.15f, 0), (0.3f, 1.3f), (0.5f, 1.6f)))
        .Fade("Press", Curve.Keys((0.3f, 1), (0.5f, 0)));

    static readonly Motion Swipe = new Motion("Swipe", 1.2f, loops: true)
        .MoveY("", Curve.Keys((0.2f, -130), (0.45f, 130))).Fade("Press", Curve.Keys((0, 0), (0.15f, 1), (0.45f, 1), (0.6f, 0)));

    /// <summary>The gesture of a step of the lesson, inactive.</summary>
    public static Node Add(UiRect parent, int step)
    {
        // Launch takes the default, so it differs from Collect only in its side.
        var (side, motion) = step switch
        {
            TutorialManager_CS.Move => (Left, Drag),
            TutorialManager_CS.Fire => (Right, Hold),
            TutorialManager_CS.Collect => (Right, DoubleClick),
            TutorialManager_CS.Switch => (Right, Swipe),
            _ => (Left, DoubleClick),
        };

        var half = parent.AddPanel(Color.White).Named(motion.Name).Sized(900, 730).At(side * 480, 42).Inactive();
        (half.Fill, half.Edge, half.EdgeWidth) = (Look.Text.WithAlpha(0.06f), Look.Text.WithAlpha(0.5f), 2);
        // The motions find the ring by the name "Press", so the two must match.
        var hand = half.AddRect("Hand").Playing(motion);
        hand.AddImage(Art.Effects.Ring).Named("Press").Sized(150, 150).At(-14, 30).Colored(Look.Text);
        hand.AddImage(Art.Controls.Mouse).Sized(80, 120);
        return half.Node;
    }
}
