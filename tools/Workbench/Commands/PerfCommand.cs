using System.Diagnostics;
using System.Text.Json;
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Workbench.Commands;

sealed class PerfCommand : ICommand
{
    /// <summary>
    /// Long enough for the runtime to have optimised the hot code, and for every list to have reached its size.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>How far, in levels of 255 a channel on average, the floor's picture may stray from the renderer's.</summary>
    const double FloorTolerance = 0.5;

    /// <summary>A pixel with a channel further off than this is astray; only so many may be.</summary>
    const int AstrayLevels = 8;

    const double AstrayShare = 0.001;

    public string Name => "perf";
    public string Arguments => "[--draw]";

    public string Summary =>
        "Runs the benchmark and prints one line of JSON: medians for a storm of bullets, drawn with bloom alone and through " +
        "a level's camera (also with each filter in a pass of its own, frame about), and for the game's heaviest fight. " +
        "Each drawing alternates, frame by frame, with a floor that draws the same quads and passes with plain OpenGL " +
        "calls; drawOverFloor and levelDrawOverFloor are the renderer's time over the floor's. With --draw only the " +
        "storm's drawing, the quicker to repeat.";

    public int Run(string[] args)
    {
        if (args is not ([] or ["--draw"]))
            throw new UsageException();

        using var camera = new PictureTaker();
        using var floor = new BareDrawing();
        if (args is ["--draw"])
        {
            var (bloomOnly, bloomFloor) = MeasureDrawing();
            var (level, onePassEach, levelFloor) = MeasureLevelDrawing();
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                drawMs = bloomOnly.Median,
                floorDrawMs = bloomFloor.Median,
                drawOverFloor = Over(bloomOnly, bloomFloor),
                levelDrawMs = level.Median,
                levelFloorDrawMs = levelFloor.Median,
                levelDrawOverFloor = Over(level, levelFloor),
                levelDrawMsOnePassEach = onePassEach.Median,
                drawCpuMs = bloomOnly.Cpu,
                floorDrawCpuMs = bloomFloor.Cpu,
                levelDrawCpuMs = level.Cpu,
                levelFloorDrawCpuMs = levelFloor.Cpu,
                levelDrawCpuMsOnePassEach = onePassEach.Cpu,
            }));
            return 0;
        }

        var storm = Measure(BulletStorm.Stage(bullets: 2000), frames: 300);
        var (drawing, drawingFloor) = MeasureDrawing();
        var (levelDrawing, levelOnePassEach, levelDrawingFloor) = MeasureLevelDrawing();
        var tempest = Measure(BulletStorm.Stage(bullets: 8000), frames: 300);
        var fight = Measure(HeaviestFight.Stage(), frames: 3000);
        var fightDrawn = Measure(HeaviestFight.Stage(), frames: 600, game =>
        {
            game.Frames();
            Draw(game);
        });

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs2000 = storm.Median,
            frameMs8000 = tempest.Median,
            bytesPerFrame = storm.Bytes,
            drawMs = drawing.Median,
            floorDrawMs = drawingFloor.Median,
            drawOverFloor = Over(drawing, drawingFloor),
            levelDrawMs = levelDrawing.Median,
            levelFloorDrawMs = levelDrawingFloor.Median,
            levelDrawOverFloor = Over(levelDrawing, levelDrawingFloor),
            levelDrawMsOnePassEach = levelOnePassEach.Median,
            drawCpuMs = drawing.Cpu,
            floorDrawCpuMs = drawingFloor.Cpu,
            levelDrawCpuMs = levelDrawing.Cpu,
            levelFloorDrawCpuMs = levelDrawingFloor.Cpu,
            levelDrawCpuMsOnePassEach = levelOnePassEach.Cpu,
            fightLogicMsP99 = fight.Percentile99,
            fightBytesPerFrame = fight.Bytes,
            fightFrameMs = fightDrawn.Median,
            fightFrameMsP99 = fightDrawn.Percentile99,
        }));
        return 0;

        void Draw(Headless game) => camera.Draw(game.DrawList, 1280, 720);

        // The storm with bloom alone, drawn by the renderer and by the floor in turn.
        (Timing, Timing) MeasureDrawing()
        {
            using var game = BulletStorm.Stage(bullets: 2000);
            var times = Alternate(game, () => Draw(game), () => floor.Draw(game.DrawList, 1280, 720));
            return (times[0], times[1]);
        }

        // Through a level's camera: the filters folded, each in a pass of its own, and the floor.
        (Timing, Timing, Timing) MeasureLevelDrawing()
        {
            using var game = BulletStorm.Stage(bullets: 2000, levelCamera: true);
            var times = Alternate(
                game,
                () => Draw(game),
                () =>
                {
                    camera.FoldsPasses = false;
                    Draw(game);
                    camera.FoldsPasses = true;
                },
                () => floor.Draw(game.DrawList, 1280, 720));
            return (times[0], times[1], times[2]);
        }

        // Frame about, so that a machine whose load changes slows each alike. The floor must show what the renderer shows.
        Timing[] Alternate(Headless game, params Action[] draws)
        {
            game.Run(2);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            {
                foreach (var draw in draws)
                    draw();
            }
            CheckFloor(game);

            var times = draws.Select(_ => new Timing(300)).ToArray();
            for (var i = 0; i < 300 * draws.Length; i++)
                times[i % draws.Length].Time(draws[i % draws.Length]);
            return times;
        }

        // Also the share of pixels that differ by more than a little in some channel, which a mean could hide.
        void CheckFloor(Headless game)
        {
            using var drawn = camera.Take(game.DrawList, 1280, 720);
            using var bare = floor.Take(game.DrawList, 1280, 720);
            var a = drawn.GetPixelSpan();
            var b = bare.GetPixelSpan();
            long off = 0, astray = 0;
            for (var i = 0; i < a.Length; i += 4)
            {
                var most = 0;
                for (var channel = i; channel < i + 3; channel++)
                {
                    off += Math.Abs(a[channel] - b[channel]);
                    most = Math.Max(most, Math.Abs(a[channel] - b[channel]));
                }
                astray += most > AstrayLevels ? 1 : 0;
            }
            var (mean, share) = ((double)off / (a.Length / 4 * 3), (double)astray / (a.Length / 4));
            if (mean > FloorTolerance || share > AstrayShare)
            {
                throw new InvalidOperationException(
                    $"The floor's picture differs from the renderer's by {mean:F2} a channel, {share:P2} of its pixels plainly.");
            }
        }
    }

    static double Over(Timing engine, Timing floor) => Math.Round(engine.Median / floor.Median, 2);

    /// <summary>The times of some frames, and the processor time that the whole program spent on them.</summary>
    sealed class Timing(int frames)
    {
        readonly List<double> _times = new(frames);
        readonly Process _process = Process.GetCurrentProcess();
        TimeSpan _processor;

        public double Median => _times.Order().ElementAt(_times.Count / 2);
        public double Cpu => Math.Round(_processor.TotalMilliseconds / _times.Count, 2);

        public void Time(Action work)
        {
            _process.Refresh();
            var processor = _process.TotalProcessorTime;
            var start = Stopwatch.GetTimestamp();
            work();
            _times.Add(Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2));
            _process.Refresh();
            _processor += _process.TotalProcessorTime - processor;
        }
    }

    /// <summary>Times some work, by default a frame, and ends the game.</summary>
    /// <returns>
    /// Besides the times, the mean of the processor time that the whole program spent on each, on every thread: the software
    /// renderer's among them. A busy machine stretches that less than the times.
    /// </returns>
    static (double Median, double Percentile99, long Bytes, double Cpu) Measure(
        Headless game, int frames, Action<Headless>? work = null)
    {
        using var ending = game;
        work ??= _ => game.Frames();
        game.Run(2);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            work(game);

        var times = new double[frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work(game);
            times[i] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var cpu = Math.Round((Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / frames, 2);

        Array.Sort(times);
        return (times[frames / 2], times[frames * 99 / 100], allocated / frames, cpu);
    }
}
