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

    public string Name => "perf";
    public string Arguments => "[--draw]";

    public string Summary =>
        "Runs the benchmark and prints one line of JSON: medians for a storm of bullets, drawn with bloom alone and through " +
        "a level's camera (also with each filter in a pass of its own, frame about), and for the game's heaviest fight. " +
        "With --draw only the storm's drawing, the quicker to repeat.";

    public int Run(string[] args)
    {
        if (args is not ([] or ["--draw"]))
            throw new UsageException();

        using var camera = new PictureTaker();
        if (args is ["--draw"])
        {
            var bloomOnly = Measure(BulletStorm.Stage(bullets: 2000), frames: 300, game => Draw(game));
            var (level, onePassEach) = MeasureLevelDrawing();
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                drawMs = bloomOnly.Median,
                levelDrawMs = level.Median,
                levelDrawMsOnePassEach = onePassEach.Median,
                drawCpuMs = bloomOnly.Cpu,
                levelDrawCpuMs = level.Cpu,
                levelDrawCpuMsOnePassEach = onePassEach.Cpu,
            }));
            return 0;
        }

        var storm = Measure(BulletStorm.Stage(bullets: 2000), frames: 300);
        var drawing = Measure(BulletStorm.Stage(bullets: 2000), frames: 300, game => Draw(game));
        var (levelDrawing, levelOnePassEach) = MeasureLevelDrawing();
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
            levelDrawMs = levelDrawing.Median,
            levelDrawMsOnePassEach = levelOnePassEach.Median,
            drawCpuMs = drawing.Cpu,
            levelDrawCpuMs = levelDrawing.Cpu,
            levelDrawCpuMsOnePassEach = levelOnePassEach.Cpu,
            fightLogicMsP99 = fight.Percentile99,
            fightBytesPerFrame = fight.Bytes,
            fightFrameMs = fightDrawn.Median,
            fightFrameMsP99 = fightDrawn.Percentile99,
        }));
        return 0;

        void Draw(Headless game) => camera.Draw(game.DrawList, 1280, 720);

        // Frame about, so that a machine whose load changes slows both alike.
        ((double Median, double Cpu), (double Median, double Cpu)) MeasureLevelDrawing()
        {
            using var game = BulletStorm.Stage(bullets: 2000, levelCamera: true);
            game.Run(2);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
                Draw(game);

            var (folded, apart) = (new Timing(300), new Timing(300));
            for (var i = 0; i < 600; i++)
            {
                camera.FoldsPasses = i % 2 == 0;
                (camera.FoldsPasses ? folded : apart).Time(() => Draw(game));
            }
            camera.FoldsPasses = true;
            return ((folded.Median, folded.Cpu), (apart.Median, apart.Cpu));
        }
    }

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
