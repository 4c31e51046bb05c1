using System.Diagnostics;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>
/// Opening the built-in level from the menu in the real window, the clock running as a player's does, and then a close-up in
/// it, each frame of the close-up's opening timed beside a bare loop that draws another open close-up's pictures turn about with it.
/// </summary>
internal static class OpeningBenchmark
{
    private const string FloorCloseUp = "bg0/stone-chest", CloseUp = "bg0/well", CloseUpShown = "Close-up Frame/Close";
    private const double LoadingPageSeconds = 1, FrameMilliseconds = 1000.0 / 60;
    private const int CloseUpFrames = 90;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static IEnumerable<Figure> Run(Window window)
    {
        using var game = Shell.AtMenu();
        game.World.MakeCurrent();
        var loop = new GameLoop(window, game.World);
        Shell.OpenLevelList(game);
        RunFor(loop, TimeSpan.FromSeconds(.5));

        // The loading page's wait starts with the slot's click, which the driver steps through on its own clock.
        var clicked = Time.Now;
        game.Click(Shell.FirstSlot);
        var waited = Time.Now - clicked;
        var (opening, slowest) = RunUntil(loop, () => Shell.LevelShows(game));
        Shell.UntilInLevel(game);
        yield return new Figure("Level 261 from its slot: open, beyond the loading page's 1 s", opening.TotalSeconds - (LoadingPageSeconds - waited), "s", Most: .5);
        yield return new Figure("  its slowest frame on the way", slowest.TotalMilliseconds, "ms");

        // The floor is the first close-up as it stands open; the second is timed as it opens for the first time.
        RunFor(loop, TimeSpan.FromSeconds(3));
        ClickInWindow(game, loop, FloorCloseUp);
        RunUntil(loop, () => game.Sees(CloseUpShown));
        RunFor(loop, TimeSpan.FromSeconds(1));
        var bare = new BareLoop(game.World, window.Size, copy: true);
        Action<SkiaSharp.SKCanvas> drawBare = bare.Draw;

        // Its first frame uploads its copies; the frames timed below are drawn with them.
        window.BeginFrame();
        window.Target.Draw(drawBare);
        window.EndFrame();
        ClickInWindow(game, loop, CloseUpShown);
        RunUntil(loop, () => !game.Sees(CloseUpShown));
        RunFor(loop, TimeSpan.FromSeconds(1));

        ClickInWindow(game, loop, CloseUp);
        var (dropped, droppedBare, longest, lastWaiting) = (0, 0, 0.0, -1);
        var (oursAll, floorAll) = (new double[CloseUpFrames], new double[CloseUpFrames]);
        for (var frame = 0; frame < CloseUpFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.Frame(1f / 60);
            var ours = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            start = Stopwatch.GetTimestamp();
            window.BeginFrame();
            window.Target.Draw(drawBare);
            window.EndFrame();
            var floor = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            (oursAll[frame], floorAll[frame]) = (ours, floor);
            lastWaiting = AwaitsPictures() ? frame : lastWaiting;
            longest = Math.Max(longest, ours);
            droppedBare += floor > FrameMilliseconds ? 1 : 0;
            dropped += ours > FrameMilliseconds && floor <= FrameMilliseconds ? 1 : 0;
        }
        if (!game.Sees(CloseUpShown))
            throw new InvalidOperationException($"Clicking {CloseUp} opened no close-up");
        yield return new Figure("A close-up opening: frames dropped where the bare loop kept time", dropped, "frames", Most: 0);
        yield return new Figure($"  its slowest of {CloseUpFrames} frames", longest, "ms");
        var ranked = oursAll.OrderDescending().ToArray();
        yield return new Figure("  its second slowest frame", ranked[1], "ms");
        yield return new Figure("  its third slowest frame", ranked[2], "ms");
        yield return new Figure("  its median frame", Median(oursAll), "ms");
        yield return new Figure("  its frames over 1/60 s, whatever the bare loop did", oursAll.Count(time => time > FrameMilliseconds), "frames");
        yield return new Figure("  the last frame with a picture on show still awaited (-1: none)", lastWaiting, "th");
        yield return new Figure($"  frames that the bare loop of an open close-up's {bare.Count} pictures dropped beside it", droppedBare, "frames");
        yield return new Figure("  the bare loop's median frame", Median(floorAll), "ms");
        yield return new Figure("  the bare loop's slowest frame", floorAll.Max(), "ms");
    }

    private static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);

    /// <summary>Whether a picture on show was asked for ahead and has not yet been drawn.</summary>
    private static bool AwaitsPictures() =>
        SceneLoader.FindAll<Image>().Any(image => image.Node.IsActive && image.Sprite is { IsAwaited: true });

    /// <summary>Presses and releases on the node, a frame apart, as the window's events do.</summary>
    private static void ClickInWindow(GameDriver game, GameLoop loop, string name)
    {
        game.World.Input.Move(game.Reach(name));
        game.World.Input.Press();
        loop.Frame(1f / 60);
        game.World.Input.Release();
    }

    /// <summary>Frames at the pace of the real clock until the condition holds; how long that took, and the slowest frame.</summary>
    private static (TimeSpan Took, TimeSpan Slowest) RunUntil(GameLoop loop, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        var (previous, slowest) = (TimeSpan.Zero, TimeSpan.Zero);
        while (true)
        {
            var now = clock.Elapsed;
            loop.Frame((float)(now - previous).TotalSeconds);
            previous = now;
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, (clock.Elapsed - now).Ticks));
            if (done())
                return (clock.Elapsed, slowest);
            if (clock.Elapsed > Limit)
                throw new TimeoutException("The level did not open in a minute");
        }
    }

    private static void RunFor(GameLoop loop, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        RunUntil(loop, () => clock.Elapsed > time);
    }
}
