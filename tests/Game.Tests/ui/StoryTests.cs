/*
 * Follows the game outside its levels: from the logo through the story to the menu, and from the
 * last boss through the credits back to it. The tests mostly wait for a scene with RunUntil, which
 * returns the seconds it took, and hold that time within a range. Each wait starts where the
 * previous one ended, so the ranges measure stages and not the whole run.
 */
namespace DuskQuirion.Game.Tests;

public class StoryTests
{
    static bool InIntro => Scenes.IsLoaded(BuildScene.Intro);
    /// <summary>
    /// The scene alone isn't enough: loading must be over as well before the menu counts as
    /// reached.
    /// </summary>
    static bool InMenu => Scenes.IsLoaded(BuildScene.CarSelect) && !GameManager_cs.Instance.IsLoading();

    [Fact]
    public void LeftAloneTheGameGoesFromTheLogoThroughTheStoryToTheMenu()
    {
        using var game = Headless.Start();
        Assert.InRange(game.RunUntil(() => InIntro), 2, 3.2f);
        Assert.InRange(game.RunUntil(() => InMenu), 30, 38);
        game.RunUntil(() => GUI_Manager_CS.Instance.Fade.Alpha == 0, within: 5);
    }

    [Fact]
    public void BetweenTheLogoAndTheStoryTheScreenIsBlackOnlyForAMoment()
    {
        using var game = Headless.Start(new HeadlessOptions { Draws = true });
        using var camera = new DuskQuirion.Desktop.Rendering.PictureTaker();
        var (lit, dark, longest) = (false, 0, 0);
        game.RunUntil(() =>
        {
            using var picture = camera.Take(game.DrawList, 64, 36);
            var black = picture.Pixels.All(pixel => pixel.Red + pixel.Green + pixel.Blue < 6);
            // Black frames before the first lit one don't count, as nothing has been shown yet.
            lit |= !black;
            // Counts the current run of black frames and falls back to 0 on a lit one. For lit,
            // black, black, lit, black, longest ends at 2.
            dark = black && lit ? dark + 1 : 0;
            longest = Math.Max(longest, dark);
            // Stops only when the story's first scene is active and visible, so the whole gap is
            // measured.
            return InIntro && Scenes.Find<Intro_CS>()!._scenes[0].Active && !black;
        }, within: 6);
        // Turns frames into seconds; the gap may last a quarter of a second.
        Assert.InRange(longest * Time.FrameLength, 0, 0.25f);
    }

    [Fact]
    public void ALogoThatNeverGetsReadyDoesNotHangTheStart()
    {
        using var game = Headless.Start();
        game.RunUntil(() => Scenes.Find<FilmPlayer>() is not null);
        // Takes the film away in mid-start, so its end can never be what moves the game on.
        Scenes.Find<FilmPlayer>()!.Film = null;
        game.RunUntil(() => InIntro, within: 3);
    }

    [Fact]
    public void TheStoryCanBeSkippedButNotAtOnce()
    {
        using var game = Headless.InScene(BuildScene.Intro);
        // Comes right at the start and must be ignored: three seconds later the story is still
        // there.
        game.Press(Key.Space);
        game.Run(3);
        Assert.True(InIntro);

        game.Press(Key.Space);
        game.RunUntil(() => InMenu, within: 2);
    }

    [Theory]
    [InlineData(false, false, 37, 42)]
    [InlineData(true, true, 8, 14)]
    public void TheCreditsHoldTheShipsInTheirBandAndReturnToTheMenu(bool skip, bool coop, float least, float most)
    {
        using var game = Headless.Level(coop: coop, prepare: run => run.currentLevel = 6);
        LevelManager_CS.Instance.BossDefeated(Vector2.Zero);
        game.Run(2);
        // Pausing is refused once the last boss is beaten.
        game.Press(Actions.Pause);
        Assert.False(GameManager_cs.Instance.GamePaused);

        game.Run(10);
        Assert.False(Scenes.Find<CoinsHUD_CS>()!.coinsText.Enabled);
        Assert.Empty(HudPlate.Seen);
        // Two seconds of steering down would carry the ship further, but it must stop at the
        // band's lower edge, -0.4.
        game.Hold(Actions.Vertical, seconds: 2, sign: -1);
        Assert.Equal(-0.4f, game.Ship.Node.Y, 0.01f);
        // Runs only in the case that skips, where it takes two presses.
        for (var press = 0; skip && press < 2; press++)
            game.Press(Actions.Pause);

        // Counts from here, after the 12 seconds already run and the two of steering.
        Assert.InRange(game.RunUntil(GameManager_cs.Instance.IsLoading), least, most);
        game.RunUntil(() => InMenu && GUI_Manager_CS.Instance.Fade.Alpha == 0, within: 15);
        Assert.Equal(0, GameManager_cs.Instance.currentLevel);
        Assert.True(Scenes.Find<MainMenu_CS>()!._darkModeB.Node.Parent!.Active);
    }

    [Fact]
    public void TheCreditsNameTheStudioOfTheLogoUnderEachOfItsRolesAndNoTestTool()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 6);
        LevelManager_CS.Instance.BossDefeated(Vector2.Zero);
        game.Run(1);
        var credits = Scenes.Find<Credits_CS>()!;
        var groups = credits._membersGroups;
        credits._content.Active = true;
        // All groups are switched on by hand, so that their labels are found without waiting for
        // the credits to reach them.
        Array.ForEach(groups, group => group.Node.Active = true);
        foreach (var language in Enum.GetValues<LocalizationLanguages>())
        {
            LocalizationManager_CS.Instance.ChangeLanguage(language);
            // One frame lets the labels take up the new language before they are read.
            game.Frames();
            string[][] texts = [.. groups.Select(group =>
                group.Node.FindAllInChildren<Label>().Select(label => label.Text).ToArray())];
            // Here a whole label must equal the name, in every group but the last. The last group
            // is searched for it within each label.
            Assert.All(texts[..^1], lines => Assert.Contains("LAMPMOTH", lines));
            Assert.DoesNotContain(texts[^1], lines => lines.Contains("LAMPMOTH") || lines.Contains("xUnit"));
        }
    }
}
