namespace DuskQuirion.Game;

/// <summary>
/// The controls that screens share. They light up by themselves when selected, and make no sound: that is the screen's business.
/// A control's text is its child "Label".
/// </summary>
public static class ScreenControls
{
    /// <summary>A control's text size as a share of its height.</summary>
    const float TextShare = 0.48f;

    const float ShudderSeconds = 0.4f, ShudderReach = 18, ShudderSwings = 2.5f;

    /// <summary>
    /// The control shakes its head at a press that it refuses: it shudders from side to side and comes back to its place,
    /// which may go on changing meanwhile.
    /// </summary>
    public static Tween Shudder(this Component control)
    {
        var rect = control.Node.Get<UiRect>();
        var offset = 0f;
        return Tween.Value(rect, () => 0, t =>
        {
            var now = MathF.Sin(t * ShudderSwings * MathF.Tau) * ShudderReach * (1 - t);
            rect.AnchoredPosition += new Vector2(now - offset, 0);
            offset = now;
        }, 1, ShudderSeconds).Eased(Ease.Linear).Unscaled();
    }

    extension(Component parent)
    {
        /// <param name="textId">What it says.</param>
        /// <param name="width">In canvas units.</param>
        /// <param name="height">In canvas units.</param>
        /// <param name="tintsLabel">False if the screen colours the label itself.</param>
        public Button AddMenuButton(int textId, float width = 420, float height = 76, bool tintsLabel = true) =>
            parent.AddButton($"Button{textId}").Sized(width, height).Plated(textId, tintsLabel);

        /// <summary>One choice among several; the chosen one is underlined. Its screen switches the others off.</summary>
        public Toggle AddChoice(int textId, float width = 180, float height = 60, bool tintsLabel = true)
        {
            var choice = parent.AddElement($"Choice{textId}", new Toggle { IsChoice = true }).Sized(width, height);
            choice.Plated(textId, tintsLabel);
            var lean = Look.Slant * height;
            choice.Mark = choice.AddPanel(Look.Text, Look.Slant).Named("Mark").At(Anchor.BottomLeft).Sized(width - lean + 2, 7);
            return choice;
        }

        public Slider AddSlider(float min = 0, float max = 1, float step = 0.1f, float width = 400, float height = 48)
        {
            var slider = parent.AddElement("Slider", new Slider(min, max, step)).Sized(width, height);
            slider.Fill = slider.AddRect("Groove").Stretched(0, height * 0.34f).AddBar(Look.Text);

            var grip = slider.AddInkPanel(height * 0.62f, height * 0.85f).Named("Grip");
            slider.Handle = grip.Rect;
            return slider.With(new SelectionGlow { Light = grip.AddLight().Tuned(light => light.Fill = Look.Highlight) });
        }
    }

    /// <summary>
    /// Gives any control that has its size the plate and the light of a menu button, and a text if it has an id.
    /// </summary>
    public static T Plated<T>(this T control, int? textId = null, bool tintsLabel = true) where T : Selectable
    {
        var size = control.Rect.Size;
        var plate = control.AddInkPanel(size.X, size.Y, Look.QuietEdge).Named("Plate").Stretched();
        var label = textId is { } id ? control.AddText(id, size.Y * TextShare).Stretched(size.Y * 0.45f, size.Y * 0.1f) : null;
        return control.With(new SelectionGlow { Light = plate.AddLight(), Label = tintsLabel ? label : null });
    }

    static Panel AddLight(this Panel plate) => plate.AddElement("Light", new Panel
    {
        Fill = Look.Text.WithAlpha(0.3f),
        FillTop = Look.Text.WithAlpha(0.04f),
        Edge = Look.Text,
        EdgeWidth = 3,
        Glow = 22,
        Slant = plate.Slant,
        Alpha = 0,
    }).Stretched();
}
