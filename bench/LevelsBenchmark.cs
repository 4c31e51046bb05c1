using System.Diagnostics;
using System.Text.Json;
using Zenu.Desktop;
using Zenu.Walkthroughs;

namespace Zenu.Bench;

/// <summary>
/// Each level played whole by its walkthrough, every frame that changes drawn in the window: the memory it peaks at and keeps,
/// alone in a process of its own and all of them one after another in one process, and what an idle frame allocates in each
/// of its places once it has settled there.
/// </summary>
internal static class LevelsBenchmark
{
    public const string Command = "levels", InARow = "in-a-row", AsData = "--as-data";
    private const float FrameSeconds = 1f / 60;
    private const int IdleFrames = 90;

    public static int[] Numbers => [.. LevelPlay.All.Select(level => level.Number)];

    /// <summary>The level numbers among a command's words, or all levels when it names none.</summary>
    public static int[] Named(IEnumerable<string> words) =>
        words.Where(word => int.TryParse(word, out _)).Select(int.Parse).ToArray() is { Length: > 0 } named ? named : Numbers;

    /// <summary>Each level in a process of its own, then all of them in a row in one more, so that each peak is the play's own.</summary>
    public static IEnumerable<Figure> InTheirOwnProcesses(int[] numbers)
    {
        foreach (var number in numbers)
        {
            foreach (var figure in InItsOwnProcess(number.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                yield return figure;
        }
        if (numbers.Length > 1)
        {
            foreach (var figure in InItsOwnProcess([InARow, .. numbers.Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture))]))
                yield return figure;
        }
    }

    public static string ToData(Figure figure) => JsonSerializer.Serialize(figure);

    /// <summary>Plays the levels one after another in this process.</summary>
    public static IEnumerable<Figure> Run(Window window, int[] numbers)
    {
        var (keptAfterFirst, row) = (0.0, numbers.Length > 1);
        foreach (var (index, number) in numbers.Index())
        {
            var level = LevelPlay.All.FirstOrDefault(play => play.Number == number)
                ?? throw new ArgumentException($"No walkthrough plays level {number}.");
            var clock = Stopwatch.StartNew();
            var idle = new List<(string Place, long Bytes)>();
            var (keptInPlay, frames) = (0.0, 0);
            using (var game = level.Start())
            {
                game.World.MakeCurrent();
                var loop = new GameLoop(window, game.World);
                var (busiest, busiestFrames) = (0, Array.Empty<Figure>());
                var camera = new PlaceCamera(game, level, place =>
                {
                    idle.Add((place, IdleFrame(window, game.World, loop, place)));
                    // Each place busier than all before it is timed; the last one timed is the level's busiest.
                    if (Pictured(game.World) is var count && count > busiest)
                    {
                        busiest = count;
                        busiestFrames = [.. FrameBenchmark.Run($"{place}, busiest view so far ({count} pictures)", idle: false, rated: true, window, game.World, headless: false)];
                    }
                });
                game.AfterFrame = () =>
                {
                    frames++;
                    DrawIfChanged(window, game.World);
                    camera.Frame();
                };
                level.PlayToEnd(game);
                game.AfterFrame = null;
                keptInPlay = Resident.Kept();
                foreach (var figure in busiestFrames.Where(figure => !figure.Name.Contains("allocated", StringComparison.Ordinal)))
                    yield return figure with { Name = $"level {number}, {figure.Name}" };
            }
            var kept = Resident.Kept();
            keptAfterFirst = index == 0 ? kept : keptAfterFirst;
            var what = row ? $"level {number}, {Ordinal(index)} in a row" : $"level {number}";
            Console.Error.WriteLine($"    {what}: played in {clock.Elapsed.TotalSeconds:0} s, {frames} frames, {idle.Count} places");
            if (!row)
                yield return new Figure($"{what}: peak memory over its whole play", Resident.Peak, "MB", Most: 450);
            yield return new Figure($"{what}: kept at its end, and once it has closed ({keptInPlay:0} MB)", kept, "MB");
            var worst = idle.MaxBy(entry => entry.Bytes);
            yield return new Figure($"{what}: idle frame of its {idle.Count} places allocates, at most ({worst.Place})", worst.Bytes, "bytes", Most: 0);
        }
        if (row)
        {
            yield return new Figure($"levels {numbers[0]} to {numbers[^1]} in a row: peak memory", Resident.Peak, "MB", Most: 450);
            yield return new Figure($"  kept after the last against after the first ({Resident.Kept():0} MB, {keptAfterFirst:0} MB)", Resident.Kept() / keptAfterFirst, "times", Most: 1.1);
        }
    }

    private static IEnumerable<Figure> InItsOwnProcess(params string[] arguments)
    {
        var start = Launch.Self([Command, .. arguments, AsData]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var figures = new List<Figure>();
        while (process.StandardOutput.ReadLine() is { } line)
            figures.Add(JsonSerializer.Deserialize<Figure>(line)!);
        process.WaitForExit();
        return figures.Count > 0 ? figures : throw new InvalidOperationException($"The levels bench of {string.Join(' ', arguments)} measured nothing (exit {process.ExitCode})");
    }

    /// <summary>How many pictures a frame would draw now.</summary>
    private static int Pictured(World world)
    {
        var count = 0;
        foreach (var placed in world.Surfaces.Gather(world))
            count += placed.Surface is Image { Sprite: not null, Alpha: > 0 } && placed.Opacity > 0 ? 1 : 0;
        return count;
    }

    private static void DrawIfChanged(Window window, World world)
    {
        if (!window.BeginFrame() || !window.Target.HasChanged(world))
            return;
        window.Target.Draw(world);
        window.EndFrame();
    }

    /// <summary>
    /// The most that a frame drawn in a settled place allocates, of those in which no text changes (a ticking clock's new text
    /// is a change); a place that allocates is explained on the error stream.
    /// </summary>
    private static long IdleFrame(Window window, World world, GameLoop loop, string place)
    {
        // Pictures still on their way are not idle frames' work.
        for (var waited = 0; waited < 600 && (PictureDecoder.IsBusy || Pictures.Asked.Value.Count > 0); waited++)
            loop.Frame(FrameSeconds);
        var texts = SceneLoader.FindAll<Text>().ToArray();
        var shown = texts.Select(text => text.Value).ToArray();
        loop.Frame(FrameSeconds);
        Changed(texts, shown);
        var most = 0L;
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            loop.Frame(FrameSeconds);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!Changed(texts, shown))
                most = Math.Max(most, bytes);
        }
        if (most > 0)
        {
            var types = AllocationSampler.Sample(() =>
            {
                for (var frame = 0; frame < 5 * IdleFrames; frame++)
                    loop.Frame(FrameSeconds);
            }).Take(5).Select(type => $"{type.Type} ({type.Samples})");
            var (stepping, drawing) = (0L, 0L);
            for (var frame = 0; frame < IdleFrames; frame++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                world.Step(FrameSeconds);
                stepping = Math.Max(stepping, GC.GetAllocatedBytesForCurrentThread() - bytes);
                bytes = GC.GetAllocatedBytesForCurrentThread();
                window.Target.Draw(world);
                drawing = Math.Max(drawing, GC.GetAllocatedBytesForCurrentThread() - bytes);
            }
            Console.Error.WriteLine($"    {place}: an idle frame allocates up to {most} bytes (stepping up to {stepping}, drawing up to {drawing}): {string.Join(", ", types)}");
            foreach (var text in RelaidTexts(texts, loop))
                Console.Error.WriteLine($"    {place}: laid out anew in an idle frame: {text}");
        }
        return most;
    }

    /// <summary>The texts whose layout idle frames made anew, with what they asked for before and after, and the texts that came.</summary>
    private static IEnumerable<string> RelaidTexts(Text[] texts, GameLoop loop)
    {
        var field = typeof(Text).GetField("_layout", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var found = new List<string>();
        var before = texts.Select(field.GetValue).ToArray();
        for (var frame = 0; frame < 2 * IdleFrames && found.Count < 8; frame++)
        {
            loop.Frame(FrameSeconds);
            for (var i = 0; i < texts.Length; i++)
            {
                var now = field.GetValue(texts[i]);
                if (!ReferenceEquals(before[i], now) && before[i] is not null)
                    found.Add($"{texts[i].Node.Path}: {(before[i] as TextLayout)?.Request} then {(now as TextLayout)?.Request}");
                before[i] = now;
            }
        }
        var known = texts.ToHashSet();
        found.AddRange(SceneLoader.FindAll<Text>().Where(text => !known.Contains(text)).Take(5).Select(text => $"{text.Node.Path}: came, \"{text.Value}\""));
        return found;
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

    private static string Ordinal(int index) => index switch { 0 => "first", 1 => "second", 2 => "third", 3 => "fourth", 4 => "fifth", _ => $"{index + 1}th" };
}
