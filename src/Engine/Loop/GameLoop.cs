namespace DuskQuirion.Engine;

/// <summary>The one frame that every host runs, and the order of things within it. A process has one world at a time.</summary>
public static class GameLoop
{
    /// <summary>Begins with an empty world.</summary>
    public static void Start(Device device, int seed)
    {
        Device.Current = device;
        Rng.Seed(seed);
        EngineState.Reset();
    }

    /// <param name="length">The real seconds that the frame covers.</param>
    /// <param name="drawList">Receives the picture; null when nobody looks.</param>
    public static void Frame(float length, DrawList? drawList)
    {
        Time.BeginFrame(length);
        Input.Advance(Time.UnscaledDelta);
        EventSystem.Dispatch();

        Lifecycle.RunStarts();
        while (Time.TakeStep())
            Step();

        Lifecycle.RunFrameCallbacks();
        Scheduler.RunCalls();
        Scheduler.Resume(Phase.Frame);
        Lifecycle.RunStarts();

        Tweens.Advance(inStep: false);
        Lifecycle.RunAnimation();
        Lifecycle.RunDestruction();

        Canvases.LayOut();
        Stage.JudgeVisibility();
        if (drawList is not null)
            Stage.Draw(drawList);

        Scheduler.Resume(Phase.EndOfFrame);
        Lifecycle.RunDestruction();
        Scenes.ApplyChanges();
    }

    /// <summary>Tells the game that the application lost or regained the user's attention.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Guard.Run((component, paused), static call => call.component.OnApplicationPause(call.paused));
    }

    /// <summary>Ends the world. Everything in it gets its quit, disable and destroy callbacks.</summary>
    public static void Quit()
    {
        foreach (var component in Scenes.FindAll<Component>())
            Guard.Run(component, static quitting => quitting.OnApplicationQuit());
        Scenes.UnloadEverything();
    }

    static void Step()
    {
        Time.IsStepping = true;
        Lifecycle.RunStepCallbacks();
        Tweens.Advance(inStep: true);
        Physics.Step();
        Scheduler.Resume(Phase.Step);
        Time.IsStepping = false;
    }
}
