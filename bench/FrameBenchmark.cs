using System.Diagnostics;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>What an idle frame costs in the real window, beside a bare loop that draws the same pictures turn about with it.</summary>
internal static class FrameBenchmark
{
    private const int Frames = 400, HeadlessFrames = 20_000;
    private const float FrameSeconds = 1f / 60;

    /// <summary>A frame at 90 Hz: 99% of a rated subject's frames come within it wherever the bare loop's do.</summary>
    private const double QuickFrame = 11.1;

    /// <param name="idle">Whether nothing moves, so that a frame should allocate nothing.</param>
    /// <param name="rated">Whether the slowest frames are held to the bare loop's too.</param>
    /// <param name="headless">Whether to time the world stepped headless too, which moves its clock on by minutes.</param>
    public static IEnumerable<Figure> Run(string name, bool idle, bool rated, Window window, World world, bool headless = true)
    {
        world.MakeCurrent();
        var loop = new GameLoop(window, world);
        loop.Frame(FrameSeconds);
        var bare = new BareLoop(world, window.Size);
        Action<SkiaSharp.SKCanvas> drawBare = bare.Draw;
        var (ours, floor) = (new double[Frames], new double[Frames]);
        var (allocated, mostWhileStill) = (0L, 0L);
        var texts = SceneLoader.FindAll<Text>().ToArray();
        var shown = texts.Select(text => text.Value).ToArray();

        // The first round warms the caches and the compiler; the second overwrites it.
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            loop.Frame(FrameSeconds);
            ours[frame % Frames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (frame >= Frames)
            {
                allocated += bytes;
                // A frame whose texts change, as a clock's do each second, lays them out anew: it is not still.
                if (!Changed(texts, shown))
                    mostWhileStill = Math.Max(mostWhileStill, bytes);
            }

            start = Stopwatch.GetTimestamp();
            window.BeginFrame();
            window.Target.Draw(drawBare);
            window.EndFrame();
            floor[frame % Frames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        if (idle && mostWhileStill > 0)
            Explain(name, loop, world);

        var speed = double.NaN;
        if (headless)
        {
            var clock = Stopwatch.StartNew();
            for (var frame = 0; frame < HeadlessFrames; frame++)
                world.Step(FrameSeconds);
            speed = HeadlessFrames * FrameSeconds / clock.Elapsed.TotalSeconds;
        }

        Figure[] figures =
        [
            new($"{name}: bare loop of {bare.Count} pictures, median", Percentile(floor, 50), "ms"),
            new($"{name}: bare loop, 99% within", Percentile(floor, 99), "ms"),
            new($"{name}: frame, median", Percentile(ours, 50), "ms"),
            new($"{name}: frame, 99% within", Percentile(ours, 99), "ms", Most: rated && Percentile(floor, 99) <= QuickFrame ? QuickFrame : double.MaxValue),
            new($"{name}: frame against the bare loop", Percentile(ours, 50) / Percentile(floor, 50), "times", Most: 1.5),
            new($"{name}: allocated in a frame, on average", (double)allocated / Frames, "bytes"),
            new($"{name}: allocated in {(idle ? "an idle frame" : "a frame")} that changes no text, at most", mostWhileStill, "bytes", Most: idle ? 0 : double.MaxValue),
            new($"{name}: headless speed against real time", speed, "times", Least: 100),
        ];
        return headless ? figures : figures[..^1];
    }

    /// <summary>Prints what an idle frame allocates, in stepping and in all, and the types sampled.</summary>
    private static void Explain(string name, GameLoop loop, World world)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            world.Step(FrameSeconds);
        Console.WriteLine($"    {name}: stepping the world alone allocates {(GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames} bytes a frame");
        var texts = SceneLoader.FindAll<Text>().Select(text => (text, text.Value)).ToList();
        foreach (var frame in Enumerable.Range(0, 2 * Frames))
            world.Step(FrameSeconds);
        foreach (var (text, value) in texts.Where(entry => entry.text.Value != entry.Value))
            Console.WriteLine($"    {name}: the text of {text.Node.Path} changes: \"{value}\", then \"{text.Value}\"");
        foreach (var (type, samples) in AllocationSampler.Sample(() =>
        {
            for (var frame = 0; frame < 20 * Frames; frame++)
                loop.Frame(FrameSeconds);
        }).Take(8))
            Console.WriteLine($"    {name}: allocates {type} ({samples} samples)");
    }

    /// <summary>Whether any text shows another value than it showed at the last look, which this look becomes.</summary>
    private static bool Changed(Text[] texts, string[] shown)
    {
        var changed = false;
        for (var i = 0; i < texts.Length; i++)
        {
            changed |= !ReferenceEquals(shown[i], texts[i].Value);
            shown[i] = texts[i].Value;
        }
        return changed;
    }

    private static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
