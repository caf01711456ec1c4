namespace DuskQuirion.Game;

/// <summary>The pictures that tell a player what to press.</summary>
public static class Prompts
{
    extension(Component parent)
    {
        /// <summary>
        /// The key or button of an action, on the device that a player has in hand. Its width follows the picture.
        /// </summary>
        public Image AddPrompt(string action, float height = 48, int player = 0) =>
            parent.AddImage(KeyFor(action)).Named("Prompt").Sized(height, height)
                .With(new ButtonPrompt { Action = action, Player = player });

        /// <summary>A prompt and what it does, as one entry of a legend.</summary>
        public Stack AddHint(string action, int textId, float height = 48, float maxTextWidth = 320)
        {
            var hint = parent.AddRow(spacing: height / 4).Named($"{action}Hint");
            hint.AddPrompt(action, height);
            hint.AddText(textId, height * 0.6f).FitToText(maxTextWidth);
            return hint;
        }

        /// <summary>A row of hints in the bottom right corner.</summary>
        public Stack AddLegend(params (string Action, int TextId)[] hints)
        {
            var legend = parent.AddRow(spacing: 44).Named("Legend").At(Anchor.BottomRight, -96, 48);
            foreach (var (action, textId) in hints)
                legend.AddHint(action, textId);
            return legend;
        }
    }

    public static Sprite KeyFor(string action) => PicturesOf(action).Key;

    /// <summary>
    /// The size, in canvas units, at which a picture's keys are each as tall as the given height, so that the four keys of a
    /// cluster are drawn as large as one key alone; no taller than the room allows.
    /// </summary>
    public static Vector2 KeysSized(Sprite picture, float keyHeight, float room) =>
        picture.Size * Math.Min(keyHeight / OneKey, room / picture.Size.Y);

    /// <summary>The height of one key in its picture, in world units.</summary>
    const float OneKey = 0.56f;

    public static Sprite ButtonFor(string action) => PicturesOf(action).Button;

    static (Sprite Key, Sprite Button) PicturesOf(string action) => action switch
    {
        Actions.Horizontal or Actions.Vertical => (Art.Ui.Prompts.KeyArrows, Art.Ui.Prompts.PadStick),
        Actions.UIHorizontal or Actions.UIVertical => (Art.Ui.Prompts.KeyArrows, Art.Ui.Prompts.PadCross),
        Actions.Fire or Actions.AnyButton => (Art.Ui.Prompts.KeySpace, Art.Ui.Prompts.PadSouth),
        Actions.Collect => (Art.Ui.Prompts.KeyE, Art.Ui.Prompts.PadWest),
        Actions.SwapWeapon => (Art.Ui.Prompts.KeyQ, Art.Ui.Prompts.PadNorth),
        Actions.LeftUpTrigger or Actions.RightUpTrigger => (Art.Ui.Prompts.KeyShift, Art.Ui.Prompts.PadShoulders),
        Actions.Pause => (Art.Ui.Prompts.KeyEscape, Art.Ui.Prompts.PadStart),
        Actions.UISubmit => (Art.Ui.Prompts.KeyEnter, Art.Ui.Prompts.PadSouth),
        Actions.UICancel => (Art.Ui.Prompts.KeyEscape, Art.Ui.Prompts.PadEast),
        Actions.Restock => (Art.Ui.Prompts.KeyR, Art.Ui.Prompts.PadNorth),
        Actions.Storage => (Art.Ui.Prompts.KeyTab, Art.Ui.Prompts.PadWest),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "The action has no prompt."),
    };
}
