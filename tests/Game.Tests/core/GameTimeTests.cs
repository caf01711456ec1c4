using System.Reflection;

namespace DuskQuirion.Game.Tests;

public sealed class GameTimeTests
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Two writers would undo each other: the pause screen fading out used to let time run under the controls card.
    [Fact]
    public void OnlyTheRunSetsTheSpeedOfGameTime()
    {
        var hold = typeof(Time).GetMethod(nameof(Time.Hold))!;

        var writers = new[] { typeof(Time).Assembly, typeof(GameManager_cs).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => Calls(method, hold))
            .Select(method => $"{method.DeclaringType!.FullName}.{method.Name}");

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
        level.PauseGameButtonClick();
        game.Frames(1);
        level.PauseGameButtonClick();
        Assert.False(level.GamePaused);
        game.Frames(1);
        level.PauseGameButtonClick();
        Assert.Equal((true, 0), (level.GamePaused, Time.Scale));
        Assert.Equal(3, told.Count);
    }

    static bool Calls(MethodBase method, MethodInfo target)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return false;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at + 4 < code.Length; at++)
        {
            // call and callvirt, each followed by the token of the method called. Other bytes may look the same.
            if (code[at] is not (0x28 or 0x6F))
                continue;
            try
            {
                if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1), typeArguments, methodArguments) == target)
                    return true;
            }
            catch (ArgumentException)
            {
            }
        }
        return false;
    }
}
