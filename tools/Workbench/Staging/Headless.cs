namespace DuskQuirion.Workbench;

/// <summary>The real game without a window, set up for a test or a picture. Only one can run at a time.</summary>
public sealed partial class Headless : HeadlessHost
{
    Headless(HeadlessOptions? options) : base((options ?? new HeadlessOptions()) with { Game = typeof(Boot).Assembly })
    {
    }

    /// <summary>The game from its very first frame, as the program starts it.</summary>
    public static Headless Start(HeadlessOptions? options = null)
    {
        var game = new Headless(options);
        Boot.Start();
        return game;
    }

    /// <summary>Plays a recording of the game from its first frame, with the save that it began on.</summary>
    /// <exception cref="ReplayMismatch">The run went another way.</exception>
    public static PlaybackReport PlayBack(Tape tape)
    {
        using var game = Start(OptionsFor(tape, new HeadlessOptions { ChecksLoads = true }));
        var checks = game.Play(tape, Tape.BuildOf(typeof(Boot).Assembly));
        return new PlaybackReport(checks, LevelsPassed: GameManager_cs.Instance.Exists() ? GameManager_cs.Instance.currentLevel : 0);
    }

    /// <summary>A camera and the texts: no scene and no other manager.</summary>
    public static Headless Bare(HeadlessOptions? options = null)
    {
        var game = new Headless(options);
        Boot.Prepare();
        Node.Create("Camera").Add(new Camera()).Node.Tag = Camera.MainTag;
        return game;
    }
}

/// <summary>How far a recording went when it was played back.</summary>
/// <param name="Checks">The checks of the game's state, all of which agreed.</param>
/// <param name="LevelsPassed">The levels of the run that were won, each with its boss and its reward.</param>
public sealed record PlaybackReport(int Checks, int LevelsPassed);
