/*
 * Builds the hidden screen that explains the controls, with one map each for pointer, keyboard and
 * controller, and a single button to leave by. Build makes the three maps up front and hands their
 * nodes to a DeviceSwitch. The ControlsMap_CS it adds fills the labels left empty here, and shows,
 * hides and leaves the screen. On the keyboard map each action brings both its coloured keys,
 * described by Cap values, and a card below the picture.
 */
using Keys = DuskQuirion.Game.Art.Ui.Prompts;

namespace DuskQuirion.Game;

/// <summary>The three maps of the controls.</summary>
static class ControlsScreen
{
    /// <summary>
    /// The place of the parent in the tree decides where the button leads: OnBack looks upward for
    /// a PauseManager_CS and calls that if it finds one, and otherwise goes back to the options.
    /// The options are only stored here, so their own fields may still be unfilled.
    /// </summary>
    public static ControlsMap_CS Build(Component parent, OptionsScreen_CS options)
    {
        var screen = parent.AddGroup("Controls").Hidden();
        screen.AddVeil(0.97f);
        screen.AddTitle(MenuText.Controls).At(0, 440);

        var mouse = screen.AddRect("Mouse");
        mouse.AddImage(Art.Controls.Mouse).At(0, 20);
        screen.With(
            new DeviceSwitch { ForPointer = mouse.Node, ForKeyboard = AddKeyboard(screen), ForController = AddPad(screen) });

        var back = screen.AddButton("Back").Sized(400, 76).At(0, -440).Plated();
        // This is the only button of the screen, so a push in some direction must not carry the
        // selection away from it.
        back.Navigation = NavigationMode.None;
        var face = back.AddRow(spacing: 16);
        face.AddPrompt(Actions.UISubmit, 44).UnlessPointing();

        // The labels exist before the component is added, because its OnCreate writes into both
        // halves. The caption stays empty until Show knows whether it is to say "continue" or
        // "back".
        var map = screen.Node.Add(new ControlsMap_CS
        {
            defaultSelected = back,
            _optionScreen = options,
            _leftMobileText = AddHalf(mouse, MenuText.LeftHalf, -480),
            _rightMobileText = AddHalf(mouse, MenuText.RightHalf, 480),
            _backText = face.AddCaption("").Colored(Look.Highlight).FitToText(230),
        });
        back.Clicked += map.OnBack;
        back.Cancelled += map.OnBack;
        return map;
    }

    /// <summary>
    /// Returns the empty body text, not the window. With x at 480 either way and a width of 720,
    /// the windows run from 120 to 840 on their side, which leaves 240 in the middle for the
    /// picture.
    /// </summary>
    static Label AddHalf(Component map, int headingId, float x)
    {
        var window = map.AddWindow(720, 560).At(x, 20);
        window.AddText(headingId, 36).Sized(560, 60).At(16, 210);
        return window.AddProse(size: 34, align: Anchor.Center).Sized(580, 380).At(0, -40);
    }

    /// <summary>
    /// Captions on the left align right and those on the right align left, so both start at the
    /// picture: a box 340 wide, centred 726 out, has its inner edge at 556. The heights are matched
    /// by hand to the picture.
    /// </summary>
    static Node AddPad(Component screen)
    {
        var map = screen.AddImage(Art.Controls.Pad).At(0, 10);
        AddCaption(MenuText.SuperPower, -1, 170);
        map.AddProse(size: 24, align: Anchor.Right).Localized(MenuText.BothShoulders).Sized(340, 34).At(-726, 130);
        AddCaption(MenuText.Move, -1, 45);
        AddCaption(MenuText.Move, -1, -65);
        AddCaption(MenuText.Pause, 1, 260);
        AddCaption(MenuText.Fire, 1, 180);
        AddCaption(MenuText.SwapWeapons, 1, 94);
        AddCaption(MenuText.Fire, 1, 0);
        AddCaption(MenuText.Collect, 1, -120);
        return map.Node;

        void AddCaption(int textId, int side, float y) =>
            map.AddText(textId, 34, side < 0 ? Anchor.Right : Anchor.Left).Sized(340, 50).At(side * 726, y);
    }

    static Node AddKeyboard(Component screen)
    {
        // The picture and the cards share this parent, so that the DeviceSwitch needs just one
        // node for both.
        var map = screen.AddRect("Keyboard");
        var board = map.AddImage(Art.Controls.Keyboard).At(0, 160);
        // Cards placed so far. AddAction reads and raises it, so the order of the calls below is
        // the order of the cards.
        var entries = 0;

        // A key is given by its legend, its row from the top, and its left edge and width in keys.
        AddAction(MenuText.Move, Palette.PlayerOne, [KeyPicture.Cluster, KeyPicture.Plain(Keys.KeyArrows)],
            Letter(Key.W, 1, 2.5f), Letter(Key.A, 2, 1.75f), Letter(Key.S, 2, 2.75f), Letter(Key.D, 2, 3.75f),
            Printed("↑", 3, 14), Printed("←", 4, 13), Printed("↓", 4, 14), Printed("→", 4, 15));
        AddAction(MenuText.Fire, Look.Text, [KeyPicture.Plain(Keys.KeySpace), KeyPicture.Letter(Key.Z)],
            Printed("", 4, 4, 5), Letter(Key.Z, 3, 2.25f));
        AddAction(MenuText.SuperPower, Palette.Magenta, [KeyPicture.Plain(Keys.KeyShift), KeyPicture.Letter(Key.F)],
            Worded(LocalizationManager_CS.ShiftKey, 3, 0, 2.25f), Letter(Key.F, 2, 4.75f));
        AddAction(MenuText.Collect, Palette.Gold, [KeyPicture.Letter(Key.E), KeyPicture.Letter(Key.X)],
            Letter(Key.E, 1, 3.5f), Letter(Key.X, 3, 3.25f));
        AddAction(MenuText.SwapWeapons, Palette.Fire, [KeyPicture.Letter(Key.Q), KeyPicture.Letter(Key.C)],
            Letter(Key.Q, 1, 1.5f), Letter(Key.C, 3, 4.25f));
        AddAction(MenuText.Pause, Look.Prose, [KeyPicture.Escape, KeyPicture.Letter(Key.P)],
            Letter(Key.Escape, 0, 0, 1.5f), Letter(Key.P, 1, 10.5f));
        return map.Node;

        // The prompts go on the card and the keys on the board. They are separate lists, so a
        // changed key has to be changed in both.
        void AddAction(int textId, Color color, KeyPicture[] prompts, params Cap[] keys)
        {
            // Keys are 66 apart and 54 wide, and a wide key also covers the gaps it spans: the bar
            // of width 5 gets 54 + 4 * 66 = 318. W, at 2.5 in row 1, has its corner at 42 + 165 =
            // 207 and -41 - 66 = -107.
            const float pitch = 66, cap = 54;
            foreach (var (write, row, left, width) in keys)
            {
                var legend = board.AddPanel(color).Sized(cap + (width - 1) * pitch, cap)
                    .At(Anchor.TopLeft, 42 + left * pitch, -41 - row * pitch)
                    .AddLabel("", 24).InBold().Colored(Palette.Ink).Stretched(4, 4);
                write(legend);
            }

            const float spacing = 10;
            // Measured before anything is placed, since the width of the text depends on the sum.
            // The sizes keep the order of the prompts and are used again by index below.
            var sizes = prompts.Select(prompt => Prompts.KeysSized(prompt.Sprite, keyHeight: 56, room: 84)).ToList();
            var picturesWidth = sizes.Sum(size => size.X) + spacing * (sizes.Count - 1);

            // Three cards to a line. The fifth has entries = 4, so 4 % 3 - 1 = 0 puts it in the
            // middle column and 4 / 3 = 1 in the second line, at -276.
            var card = map.AddInkPanel(540, 112, color).At((entries % 3 - 1) * 540, -140 - entries / 3 * 136);
            // The text gets what the pictures leave. The 108 is the inset of 48 on the left, 44 on
            // the right and 16 between: pictures 250 wide leave 182, and up to a width of 202 the
            // limit of 230 holds.
            card.AddText(textId, 30, Anchor.Left).Colored(color).Sized(Math.Min(230, 540 - 108 - picturesWidth), 80)
                .At(Anchor.Left, 48);
            var pictures = card.AddRow(spacing).At(Anchor.Right, -44);
            for (var index = 0; index < prompts.Length; index++)
                pictures.AddKeys(prompts[index]).Sized(sizes[index].X, sizes[index].Y);
            entries++;
        }
    }

    /// <summary>A key drawn on the keyboard: how its legend is written, its row from the top, and its left edge and width in keys.</summary>
    readonly record struct Cap(Action<Label> Write, int Row, float Left, float Width = 1);

    /// <summary>A key named as the player's keyboard prints it in its place, or, for Escape, as the language writes it.</summary>
    static Cap Letter(Key key, int row, float left, float width = 1) =>
        new(label => label.With(new KeyLocalizer_CS { _key = key }), row, left, width);

    /// <summary>A key that every keyboard prints alike.</summary>
    static Cap Printed(string legend, int row, float left, float width = 1) => new(label => label.Text = legend, row, left, width);

    /// <summary>A key whose name the language gives.</summary>
    static Cap Worded(int textId, int row, float left, float width) => new(label => label.Localized(textId), row, left, width);
}
