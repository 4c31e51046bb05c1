using System.Diagnostics;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>What an idle frame costs in the real window, beside a bare loop that draws the same pictures turn about with it.</summary>
internal static class FrameBenchmark
{
    private const int Frames = 400, HeadlessFrames = 20_000;
    private const float FrameSeconds = 1f / 60;

    /// <param name="idle">Whether nothing moves, so that a frame should allocate nothing.</param>
    public static IEnumerable<Figure> Run(string name, bool idle, Window window, World world)
    {
        world.MakeCurrent();
        var loop = new GameLoop(window, world);
        loop.Frame(FrameSeconds);
        var bare = new BareLoop(world, window.Size);
        Action<SkiaSharp.SKCanvas> drawBare = bare.Draw;
        var (ours, floor) = (new double[Frames], new double[Frames]);
        var allocated = 0L;

        // The first round warms the caches and the compiler; the second overwrites it.
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            loop.Frame(FrameSeconds);
            ours[frame % Frames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += frame < Frames ? 0 : GC.GetAllocatedBytesForCurrentThread() - bytes;

            start = Stopwatch.GetTimestamp();
            window.BeginFrame();
            window.Target.Draw(drawBare);
            window.EndFrame();
            floor[frame % Frames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var headless = Stopwatch.StartNew();
        for (var frame = 0; frame < HeadlessFrames; frame++)
            world.Step(FrameSeconds);
        var speed = HeadlessFrames * FrameSeconds / headless.Elapsed.TotalSeconds;

        return
        [
            new($"{name}: bare loop of {bare.Count} pictures, median", Percentile(floor, 50), "ms"),
            new($"{name}: bare loop, 99% within", Percentile(floor, 99), "ms"),
            new($"{name}: frame, median", Percentile(ours, 50), "ms"),
            new($"{name}: frame, 99% within", Percentile(ours, 99), "ms"),
            new($"{name}: frame against the bare loop", Percentile(ours, 50) / Percentile(floor, 50), "times", Most: 1.5),
            new($"{name}: allocated in {(idle ? "an idle frame" : "a frame")}", (double)allocated / Frames, "bytes", Most: idle ? 0 : double.MaxValue),
            new($"{name}: headless speed against real time", speed, "times", Least: 100),
        ];
    }

    private static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
