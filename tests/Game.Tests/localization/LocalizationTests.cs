/*
 * Checks that texts, key names and figures follow the language and the keyboard layout, both at
 * the start and after a change while the game runs. Most tests start a game with a given language,
 * build labels on a canvas, read them, then switch the language or layout and read the same labels
 * again. The tests for figures and split texts need no game, since they call functions that depend
 * only on their arguments.
 */
using System.Collections.Immutable;

namespace DuskQuirion.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Catalan gets the Spanish text, Portuguese the English one: a language without texts of its
    /// own falls back on another.
    /// </summary>
    [Theory]
    [InlineData("ca", "REGRESANDO A LA BASE")]
    [InlineData("pt", "RETURNING TO BASE")]
    public void AHiddenLabelIsTranslatedForAsLongAsItsSceneLasts(string language, string expected)
    {
        using var game = Headless.Bare(new() { Language = language });
        Label label = null!;
        // The scene's builder runs at each load and overwrites the variable, so it refers to the
        // label of the latest load. The label is inactive throughout, yet has to be translated.
        Scenes.Define(BuildScene.Intro, scene => label = scene.Attach(Canvas.Overlay("Screen")).AddText(898).Inactive());
        Scenes.Load(BuildScene.Intro);
        game.Frames();
        Assert.Equal(expected, label.Text);

        LocalizationManager_CS.Instance.ChangeLanguage(LocalizationLanguages.CH);
        Assert.Equal("返航中", label.Text);

        // Kept before the second load replaces the variable. The old label must then stay Chinese
        // when the language turns to English, which shows that it no longer follows changes.
        var unloaded = label;
        Scenes.Load(BuildScene.Intro);
        game.Frames();
        LocalizationManager_CS.Instance.ChangeLanguage(LocalizationLanguages.EN);
        Assert.Equal("返航中", unloaded.Text);
    }

    /// <summary>
    /// The letters are asked for in the language that the game speaks, whose ellipsis the headless letters set as wide as a
    /// window does: each half of the Chinese one an em, which stands at the middle of the line.
    /// </summary>
    [Theory]
    [InlineData("zh", 2, 1.1f)]
    [InlineData("en", 1.1f, 2)]
    [InlineData("pt", 1.1f, 2)]
    public void AnEllipsisIsSetAsTheLanguageOfTheGameSetsIt(string language, float ems, float afterwards)
    {
        using var game = Headless.Bare(new() { Language = language });
        var label = Canvas.Overlay("Screen").Spawn().AddLabel("……", size: 20).FitToText();
        // Widths are given in ems and multiplied by the letter size of 20: 2 ems make 40, 1.1 make
        // 22.
        Assert.Equal(ems * 20, label.TextSize.X, 0.01);

        // And so they are again when it speaks another.
        var other = language == "zh" ? LocalizationLanguages.EN : LocalizationLanguages.CH;
        LocalizationManager_CS.Instance.ChangeLanguage(other);
        Assert.Equal(afterwards * 20, label.TextSize.X, 0.01);
    }

    /// <summary>
    /// Pairs the place of a key with the letter printed there, listing only the keys that differ.
    /// On the French layout the place of W bears a Z.
    /// </summary>
    static readonly KeyboardLayout French = Layout((Key.W, "Z"), (Key.A, "Q"), (Key.Q, "A"), (Key.Z, "W"));
    static readonly KeyboardLayout German = Layout((Key.Z, "Y"), (Key.Y, "Z"));

    static KeyboardLayout Layout(params (Key Place, string Name)[] names) =>
        new(names.ToImmutableDictionary(name => name.Place, name => name.Name));

    [Fact]
    public void KeysAreNamedAsTheKeyboardPrintsThemAndFollowItsLayout()
    {
        using var game = Headless.Managed(new() { Language = "fr", KeyboardLayout = French });
        var screen = Canvas.Overlay("Screen").Spawn();
        var move = screen.AddText(StoryText.FirstKeyHint);
        var launch = screen.AddText(StoryText.FirstKeyHint + 4);
        var swap = screen.AddPrompt(Actions.SwapWeapon);
        var fire = screen.AddKeys(KeyPicture.Letter(Key.Z));
        var pause = screen.AddPrompt(Actions.Pause);
        game.Frames();
        // The hint names the four places W, A, S and D, which read ZQSD here. Swapping sits at the
        // place of Q and so shows an A, and the place of Z shows a W.
        Assert.Equal(("FLÈCHES OU ZQSD", "APPUYEZ SUR MAJ", "A", "W", "ÉCHAP"),
            (move.Text, launch.Text, Legend(swap), Legend(fire), Legend(pause)));

        Device.Current.ChangeKeyboardLayout(German);
        game.Frames();
        // Only the layout has changed, so the words stay French while the letters turn German: W,
        // A, S, D and Q keep their names, and the place of Z shows a Y.
        Assert.Equal(("FLÈCHES OU WASD", "Q", "Y"), (move.Text, Legend(swap), Legend(fire)));

        // The system names Escape in English whatever the layout: its legend is the language's.
        LocalizationManager_CS.Instance.ChangeLanguage(LocalizationLanguages.GE);
        Assert.Equal(("UMSCHALTTASTE DRÜCKEN", "ESC"), (launch.Text, Legend(pause)));
    }

    /// <summary>What is written on the one letter key of a picture, which must show it.</summary>
    static string Legend(Image keys) => Assert.Single(keys.Node.FindAllInChildren<Label>(), label => label.Node.ActiveInHierarchy).Text;

    /// <summary>
    /// French, Spanish and Russian group with a no-break space and leave four digits ungrouped, so
    /// 1200 stays whole while 63000 is split. The other languages listed group from four digits on.
    /// </summary>
    [Theory]
    [InlineData(LocalizationLanguages.EN, "63,000", "1,200", "-2,500,000")]
    [InlineData(LocalizationLanguages.CH, "63,000", "1,200", "-2,500,000")]
    [InlineData(LocalizationLanguages.IT, "63.000", "1.200", "-2.500.000")]
    [InlineData(LocalizationLanguages.GE, "63.000", "1.200", "-2.500.000")]
    [InlineData(LocalizationLanguages.FR, "63\u00A0000", "1200", "-2\u00A0500\u00A0000")]
    [InlineData(LocalizationLanguages.ES, "63\u00A0000", "1200", "-2\u00A0500\u00A0000")]
    [InlineData(LocalizationLanguages.RU, "63\u00A0000", "1200", "-2\u00A0500\u00A0000")]
    public void FiguresAreGroupedAsEachLanguageGroupsThem(LocalizationLanguages language, string large, string small, string negative)
    {
        Assert.Equal(
            (large, small, negative, "999"),
            (LocalizationManager_CS.Figure(63000, language), LocalizationManager_CS.Figure(1200, language),
                LocalizationManager_CS.Figure(-2500000, language), LocalizationManager_CS.Figure(999, language)));
    }

    /// <summary>
    /// Spaces at the outer ends are trimmed, and a marker at either end leaves that half empty.
    /// With two markers there is no clear pair, so both halves come back empty instead of a third
    /// piece being dropped.
    /// </summary>
    [Theory]
    [InlineData(" Left[stop]Right ", "Left", "Right")]
    [InlineData("[stop]Right", "", "Right")]
    [InlineData("Left[stop]", "Left", "")]
    [InlineData("A[stop]B[stop]C", "", "")]
    public void ATextSplitsInTwoOrNotAtAll(string text, string left, string right) =>
        Assert.Equal([left, right], text.Get2SplittedTranslation());
}
