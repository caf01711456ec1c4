namespace DuskQuirion.Game.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("ca", "REGRESANDO A LA BASE")]
    [InlineData("pt", "RETURNING TO BASE")]
    public void AHiddenLabelIsTranslatedForAsLongAsItsSceneLasts(string language, string expected)
    {
        using var game = Headless.Bare(new() { Language = language });
        Label label = null!;
        Scenes.Define(BuildScene.Intro, scene => label = scene.Attach(Canvas.Overlay("Screen")).AddText(898).Inactive());
        Scenes.Load(BuildScene.Intro);
        game.Frames();
        Assert.Equal(expected, label.Text);

        LocalizationManager_CS.Instance.ChangeLanguage(LocalizationLanguages.CH);
        Assert.Equal("正在返回基地", label.Text);

        var unloaded = label;
        Scenes.Load(BuildScene.Intro);
        game.Frames();
        LocalizationManager_CS.Instance.ChangeLanguage(LocalizationLanguages.EN);
        Assert.Equal("正在返回基地", unloaded.Text);
    }

    [Theory]
    [InlineData(" Left[stop]Right ", "Left", "Right")]
    [InlineData("[stop]Right", "", "Right")]
    [InlineData("Left[stop]", "Left", "")]
    [InlineData("A[stop]B[stop]C", "", "")]
    public void ATextSplitsInTwoOrNotAtAll(string text, string left, string right) =>
        Assert.Equal([left, right], text.Get2SplittedTranslation());
}
