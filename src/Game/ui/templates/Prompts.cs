using System.Collections.Immutable;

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
            parent.AddKeys(KeyFor(action)).Named("Prompt").Sized(height, height)
                .With(new ButtonPrompt { Action = action, Player = player });

        /// <summary>A picture of keys, with what the player's keyboard prints on its letter keys written over it.</summary>
        public Image AddKeys(KeyPicture keys)
        {
            var image = parent.AddImage(keys.Sprite);
            if (keys.Letters.IsEmpty)
                return image;

            var legends = keys.Letters.Select(letter => image.AddLabel("", 24).InBold().Named(letter.Key.ToString())
                .With(new KeyLocalizer_CS { _key = letter.Key })).ToArray();
            return image.With(new KeyLegends { keys = keys, legends = legends });
        }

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

    public static KeyPicture KeyFor(string action) => PicturesOf(action).Key;

    /// <summary>
    /// The size, in canvas units, at which a picture's keys are each as tall as the given height, so that the four keys of a
    /// cluster are drawn as large as one key alone; no taller than the room allows.
    /// </summary>
    public static Vector2 KeysSized(Sprite picture, float keyHeight, float room) =>
        picture.Size * Math.Min(keyHeight / KeyPicture.OneKey, room / picture.Size.Y);

    public static Sprite ButtonFor(string action) => PicturesOf(action).Button;

    static (KeyPicture Key, Sprite Button) PicturesOf(string action) => action switch
    {
        Actions.Horizontal or Actions.Vertical => (KeyPicture.Plain(Art.Ui.Prompts.KeyArrows), Art.Ui.Prompts.PadStick),
        Actions.UIHorizontal or Actions.UIVertical => (KeyPicture.Plain(Art.Ui.Prompts.KeyArrows), Art.Ui.Prompts.PadCross),
        Actions.Fire or Actions.AnyButton => (KeyPicture.Plain(Art.Ui.Prompts.KeySpace), Art.Ui.Prompts.PadSouth),
        Actions.Collect => (KeyPicture.Letter(Key.E), Art.Ui.Prompts.PadWest),
        Actions.SwapWeapon => (KeyPicture.Letter(Key.Q), Art.Ui.Prompts.PadNorth),
        Actions.LeftUpTrigger or Actions.RightUpTrigger => (KeyPicture.Plain(Art.Ui.Prompts.KeyShift), Art.Ui.Prompts.PadShoulders),
        Actions.Pause => (KeyPicture.Escape, Art.Ui.Prompts.PadStart),
        Actions.UISubmit => (KeyPicture.Plain(Art.Ui.Prompts.KeyEnter), Art.Ui.Prompts.PadSouth),
        Actions.UICancel => (KeyPicture.Escape, Art.Ui.Prompts.PadEast),
        Actions.Restock => (KeyPicture.Letter(Key.R), Art.Ui.Prompts.PadNorth),
        Actions.Storage => (KeyPicture.Plain(Art.Ui.Prompts.KeyTab), Art.Ui.Prompts.PadWest),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "The action has no prompt."),
    };
}

/// <summary>
/// A picture of keys, and the letter keys on it whose legends the game writes as the player's keyboard prints them: each at
/// the middle of its key's face, as a fraction of the picture from its bottom left.
/// </summary>
/// <param name="KeyHeight">The height of one key as a fraction of the picture's.</param>
/// <param name="LegendWidth">The room for a legend across its key's face, in the key's heights.</param>
public sealed record KeyPicture(
    Sprite Sprite, ImmutableArray<(Key Key, Vector2 Middle)> Letters, float KeyHeight, float LegendWidth = 0.82f)
{
    /// <summary>The height of one key in its picture, in world units.</summary>
    public const float OneKey = 0.56f;

    /// <summary>A picture whose legend is drawn in it: an arrow, a word that every keyboard prints alike.</summary>
    public static KeyPicture Plain(Sprite sprite) => new(sprite, [], OneKey / sprite.Size.Y);

    /// <summary>One letter key. Its face stands a little above the middle of the picture, over the key's thickness.</summary>
    public static KeyPicture Letter(Key key) => new(Art.Ui.Prompts.KeyLetter, [(key, new Vector2(0.5f, 0.554f))], 52 / 56f);

    /// <summary>The escape key, a key and a half wide, with its legend in the language's word (ÉCHAP in French).</summary>
    public static KeyPicture Escape => new(Art.Ui.Prompts.KeyEscape, [(Key.Escape, new Vector2(0.5f, 0.554f))], 52 / 56f, 1.36f);

    /// <summary>The four keys that fly the ship, in the places of W, A, S and D.</summary>
    public static KeyPicture Cluster => new(Art.Ui.Prompts.KeyCluster,
        [(Key.W, new(0.5f, 0.773f)), (Key.A, new(0.171f, 0.282f)), (Key.S, new(0.5f, 0.282f)), (Key.D, new(0.829f, 0.282f))],
        52 / 110f);
}
