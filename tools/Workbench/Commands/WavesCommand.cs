/*
 * Puts a test bench into a running level, tells it which waves to spawn and films the result at
 * even intervals. Run starts the game before it creates the bench, and gives the bench its level,
 * skip and pace. Start then picks the bench's spawning method from the words given and calls it.
 * From there the loop only runs the game and takes pictures, while the game's log lines go to the
 * console.
 */
using DuskQuirion.Desktop.Rendering;
using SkiaSharp;

namespace DuskQuirion.Workbench.Commands;

sealed class WavesCommand : ICommand
{
    const int Width = 1920, Height = 1080;
    const int Frames = 25;

    public string Name => "waves";
    public string Arguments => "small|medium|big|hazard|level|NAME... OUT.png [--level 0..6] [--skip N] [--pace N] [--seconds N]";
    public string Summary => "Films waves one after another on the test bench. The pace is a factor on each wave's time.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        var level = options.Number<int>("--level") ?? 0;
        var skip = options.Number<int>("--skip") ?? 0;
        var pace = options.Number<float>("--pace") ?? 1;
        var seconds = options.Number<float>("--seconds") ?? 75;
        // Asks for at least one wave and the output. The level counts from 0 here, and goes
        // unchanged to both the run and the bench.
        if (options.Rest() is not [_, .., var output] words || level is < 0 or > 6)
            throw new UsageException();

        var known = Catalogue.Of<Base_Wave_CS>();
        var setup = new HeadlessOptions { Typeface = new SystemTypeface(), Draws = true };
        using var game = Headless.Level(setup, prepare: run => run.currentLevel = level);
        var bench = Node.Create("TestBench")
            .Add(new TestWave_CS { levelToSpawn = level, _jumpToWaveN = skip, _timeBetweenWavesMult = pace });
        game.Frames();
        // Attached after the game's first frames, so what was logged up to here is not printed.
        Log.Sink += (_, line) => Console.WriteLine(line);
        Start(bench, words[..^1], known);

        using var camera = new PictureTaker();
        using var strip = new FilmStrip(Frames, Width);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // By default 75 / 25 = 3 seconds pass before each picture, so the captions go from 3.0
            // s to 75.0 s.
            game.RunUnharmed(seconds / Frames);
            using var picture = camera.Take(game.DrawList, Width, Height);
            strip.Add(picture, SKRect.Create(Width, Height), FormattableString.Invariant($"{seconds * frame / Frames:0.0} s"));
        }
        strip.Save(output);
        return 0;
    }

    static void Start(TestWave_CS bench, string[] list, List<string> known)
    {
        // The group words count only when they stand alone; beside another word they must be names
        // of waves themselves. The method is chosen but not yet called, so an unknown name throws
        // before the bench is changed.
        Action play = list switch
        {
            ["small"] => bench.SpawnSmall,
            ["medium"] => bench.SpawnMedium,
            ["big"] => bench.SpawnBig,
            ["hazard"] => bench.SpawnHazard,
            ["level"] => bench.SpawnLevel,
            _ when list.All(known.Contains) => bench.SpawnWavesInArray,
            _ => throw new UsageException($"There is no wave named {list.Except(known).First()}."),
        };
        // Filled before play runs, for SpawnWavesInArray. Words that are no wave's name, such as a
        // group's, are left out.
        bench.waves = [.. list.Where(known.Contains).Select(name => Catalogue.Get<Base_Wave_CS>(name).Node)];
        play();
    }
}
