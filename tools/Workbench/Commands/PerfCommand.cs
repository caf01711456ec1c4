using System.Diagnostics;
using System.Text.Json;
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Workbench.Commands;

sealed class PerfCommand : ICommand
{
    const int Samples = 300;

    /// <summary>Long enough for the runtime to have optimised the hot code, and for every list to have reached its size.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public string Name => "perf";
    public string Arguments => "";
    public string Summary => "Runs the benchmark and prints its figures, which are medians, as one line of JSON.";

    public int Run(string[] args)
    {
        if (args.Length > 0)
            throw new UsageException();

        double frameMs2000, frameMs8000, drawMs;
        long bytesPerFrame;
        using (var game = BulletStorm.Stage(bullets: 2000))
        using (var camera = new PictureTaker())
        {
            (frameMs2000, bytesPerFrame) = Measure(() => game.Frames());
            (drawMs, _) = Measure(() => camera.Draw(game.DrawList, 1280, 720));
        }
        using (var game = BulletStorm.Stage(bullets: 8000))
            (frameMs8000, _) = Measure(() => game.Frames());

        Console.WriteLine(JsonSerializer.Serialize(new { frameMs2000, frameMs8000, bytesPerFrame, drawMs }));
        return 0;
    }

    /// <returns>The median milliseconds and the mean bytes allocated.</returns>
    static (double Milliseconds, long Bytes) Measure(Action work)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            work();

        var times = new double[Samples];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        return (Math.Round(times[Samples / 2], 2), allocated / Samples);
    }
}
