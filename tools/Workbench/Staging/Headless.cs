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

    /// <summary>A camera and the texts: no scene and no other manager.</summary>
    public static Headless Bare(HeadlessOptions? options = null)
    {
        var game = new Headless(options);
        Boot.Prepare();
        Node.Create("Camera").Add(new Camera()).Node.Tag = Camera.MainTag;
        return game;
    }
}
