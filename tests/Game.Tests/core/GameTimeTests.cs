/*
 * Checks who may stop game time and when it runs again. The first test searches the compiled code
 * for callers of Time.Hold. The others drive a headless level, where the scale stays 0 as long as
 * one hold is left, and compare the pause state with the scale, since the two can differ.
 */
namespace DuskQuirion.Game.Tests;

public sealed class GameTimeTests
{
    // Two writers would undo each other: the pause screen fading out used to let time run under the controls card.
    [Fact]
    public void OnlyTheRunSetsTheSpeedOfGameTime()
    {
        var hold = typeof(Time).GetMethod(nameof(Time.Hold))!;

        var writers = Code.AllMethods()
            .Where(method => Code.Calls(method, hold))
            .Select(method => $"{method.DeclaringType!.FullName}.{method.Name}");

        // SetMethod also finds a private setter, so this rules out a way round Hold even inside
        // the class.
        Assert.Null(typeof(Time).GetProperty(nameof(Time.Scale))!.SetMethod);
        Assert.Equal(["DuskQuirion.Game.GameManager_cs.HoldTime"], writers);
    }

    [Fact]
    public void ThePauseScreenAndTheControlsCardEachHoldGameTimeUntilBothLetGo()
    {
        using var game = Headless.Level();
        var run = GameManager_cs.Instance;

        run.HoldTime(GameManager_cs.TimeHold.ControlsCard, held: true);
        LevelManager_CS.Instance.PauseGameButtonClick();
        game.Run(0.5f);
        LevelManager_CS.Instance.PauseGameButtonClick();
        game.Run(1);
        Assert.Equal((false, 0), (run.GamePaused, Time.Scale));

        run.HoldTime(GameManager_cs.TimeHold.ControlsCard, held: false);
        Assert.Equal(1, Time.Scale);
        game.Run(0.5f);
        LevelManager_CS.Instance.PauseGameButtonClick();
        Assert.Equal(0, Time.Scale);
        // ReleaseTime drops the hold without ending the pause, so GamePaused stays true at scale
        // 1.
        run.ReleaseTime();
        Assert.Equal((true, 1), (run.GamePaused, Time.Scale));
    }

    // The pause screen fades out for 0.2 s of real time after a resume, and the 0.04 s before the next pause is game time.
    [Fact]
    public void AResumeLetsGameTimeRunOnceThePauseScreenHasFadedAndANewPauseWaitsAMomentLonger()
    {
        using var game = Headless.Level();
        var level = LevelManager_CS.Instance;
        var told = new List<(bool, int)>();
        GameManager_cs.Instance.OnSetPause += (paused, player) => told.Add((paused, player));

        level.pauseGame(0, playSound: true, force: false);
        Assert.Equal(0, Time.Scale);
        game.Frames(1);
        level.pauseGame(0, playSound: true, force: false);
        Assert.Equal([(true, 0), (false, 0)], told);

        Assert.InRange(game.RunUntil(() => Time.Scale == 1), 0.15f, 0.25f);
        // At 1/30 s a frame, the clicks come about 0, 0.03 and 0.07 s after time resumed. The
        // first two fall within the wait of 0.04 s and are ignored.
        level.PauseGameButtonClick();
        game.Frames(1);
        level.PauseGameButtonClick();
        Assert.False(level.GamePaused);
        game.Frames(1);
        level.PauseGameButtonClick();
        Assert.Equal((true, 0), (level.GamePaused, Time.Scale));
        // Two calls come from the first pause and its resume, one from the accepted pause: the
        // ignored clicks told nobody.
        Assert.Equal(3, told.Count);
    }
}
