using System.Diagnostics;
using Zenu.Desktop;
using static SDL.SDL3;

namespace Zenu.Bench;

/// <summary>
/// The processor that a still screen costs in the window, run by the game's own loop on the real clock, against a bare window
/// that presents a cleared frame at the rate that the screen asks for, turn about in one run.
/// </summary>
internal static class StillBenchmark
{
    public const string Command = "still";

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(6);
    private const int Rounds = 2;

    /// <param name="subjects">Screens, each opened and settled, with their names and whether nothing moves on them.</param>
    public static IEnumerable<Figure> Run(Window window, IEnumerable<(string Name, bool Still, Func<GameDriver> Open)> subjects)
    {
        foreach (var (name, still, open) in subjects)
        {
            using var game = open();
            game.World.MakeCurrent();
            var loop = new GameLoop(window, game.World);
            var rate = Math.Max(App.TargetFrameRate, 1);
            var (ours, bare, drawn) = (0.0, 0.0, 0);
            for (var round = 0; round < Rounds; round++)
            {
                ours += Cores(() =>
                {
                    var frames = 0;
                    var end = Stopwatch.GetTimestamp() + (long)(Span.TotalSeconds * Stopwatch.Frequency);
                    loop.Play(() => Stopwatch.GetTimestamp() < end, () => frames++);
                    return frames;
                }, out var stepped);
                drawn += stepped;
                bare += Cores(() => Bare(window, rate), out _);
            }
            if (ours / bare > 2)
                Explain(name, game.World);
            var held = still ? 2 : double.MaxValue;
            yield return new Figure($"{name}: the game's loop, processor", ours / Rounds, "cores");
            yield return new Figure($"{name}: a bare window presenting {rate} frames a second", bare / Rounds, "cores");
            yield return new Figure($"{name}: against the bare window ({drawn / Rounds / Span.TotalSeconds:0} steps a second)", ours / bare, "times", Most: held);
        }
    }

    /// <summary>Prints the graphics whose place or look changes from frame to frame, which keep the screen from being still.</summary>
    private static void Explain(string name, World world)
    {
        var changing = new Dictionary<string, int>();
        Dictionary<Graphic, int> Looks()
        {
            var looks = new Dictionary<Graphic, int>();
            foreach (var placed in world.Surfaces.Gather(world))
            {
                if (placed.Surface is not Graphic graphic)
                    continue;
                var look = new HashCode();
                look.Add(placed.Rect);
                look.Add(placed.ToScreen);
                look.Add(placed.Clip);
                look.Add(placed.Opacity);
                graphic.AddLook(ref look);
                looks[graphic] = look.ToHashCode();
            }
            return looks;
        }
        var before = Looks();
        for (var frame = 0; frame < 60; frame++)
        {
            world.Step(1f / 60);
            var now = Looks();
            foreach (var graphic in now.Keys.Union(before.Keys))
            {
                if (now.GetValueOrDefault(graphic) != before.GetValueOrDefault(graphic))
                    changing[$"{graphic.Node.Path} ({graphic.GetType().Name})"] = changing.GetValueOrDefault($"{graphic.Node.Path} ({graphic.GetType().Name})") + 1;
            }
            before = now;
        }
        foreach (var (path, frames) in changing.OrderByDescending(entry => entry.Value).Take(10))
            Console.WriteLine($"    {name}: {path} changes in {frames} of 60 frames");
    }

    /// <summary>The cores that the whole process kept busy on average while the work ran.</summary>
    private static double Cores(Func<int> work, out int count)
    {
        using var self = Process.GetCurrentProcess();
        var (clock, busy) = (Stopwatch.StartNew(), self.TotalProcessorTime);
        count = work();
        self.Refresh();
        return (self.TotalProcessorTime - busy).TotalSeconds / clock.Elapsed.TotalSeconds;
    }

    /// <summary>A window that shows a cleared frame at the rate, waiting out the rest of each frame's time.</summary>
    private static int Bare(Window window, int rate)
    {
        var frames = 0;
        var end = Stopwatch.GetTimestamp() + (long)(Span.TotalSeconds * Stopwatch.Frequency);
        for (var start = Stopwatch.GetTimestamp(); start < end; start = Stopwatch.GetTimestamp(), frames++)
        {
            window.BeginFrame();
            window.Target.Draw(canvas => canvas.Clear(SkiaSharp.SKColors.Black));
            window.EndFrame();
            var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        return frames;
    }
}
