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
            var idle = new List<(string Place, long Bytes, int Idle)>();
            var (keptInPlay, frames) = (0.0, 0);
            using (var game = level.Start())
            {
                game.World.MakeCurrent();
                // As the window's game keeps it.
                game.World.YoungGarbageLimit = World.GameYoungGarbage;
                var loop = new GameLoop(window, game.World);
                var (busiest, busiestFrames) = (0, Array.Empty<Figure>());
                var camera = new PlaceCamera(game, level, place =>
                {
                    var (most, still) = IdleFrames.Most(window, game.World, loop, place);
                    idle.Add((place, most, still));
                    // Each place busier than all before it is timed; the last one timed is the level's busiest.
                    if (Pictured(game.World) is var count && count > busiest)
                    {
                        busiest = count;
                        // The bare loop's copies of the view's pictures are the bench's, not the game's: they are left out of its peak.
                        busiestFrames = Resident.SetAside(() => FrameBenchmark.Run($"{place}, busiest view so far ({count} pictures)", idle: false, rated: true, window, game.World, headless: false).ToArray());
                    }
                });
                game.AfterFrame = () =>
                {
                    frames++;
                    IdleFrames.DrawIfChanged(window, game.World);
                    camera.Frame();
                };
                level.PlayToEnd(game);
                game.AfterFrame = null;
                keptInPlay = Resident.Kept();
                foreach (var figure in busiestFrames.Where(figure => !figure.Name.Contains("allocated", StringComparison.Ordinal)))
                    yield return figure with { Name = $"level {number}, {figure.Name}" };
            }
            // The next screen's frames would let go of the closed level's pictures within seconds; none are drawn here.
            window.Target.LetGoOfUnused(0);
            var kept = Resident.Kept();
            keptAfterFirst = index == 0 ? kept : keptAfterFirst;
            var what = row ? $"level {number}, {Ordinal(index)} in a row" : $"level {number}";
            Console.Error.WriteLine($"    {what}: played in {clock.Elapsed.TotalSeconds:0} s, {frames} frames, {idle.Count} places");
            if (!row)
                yield return new Figure($"{what}: peak memory over its whole play", Resident.Peak, "MB", Most: 450);
            yield return new Figure($"{what}: kept at its end, and once it has closed ({keptInPlay:0} MB)", kept, "MB");
            var worst = idle.MaxBy(entry => entry.Bytes);
            var moving = idle.Where(entry => entry.Idle == 0).Select(entry => entry.Place).ToList();
            yield return new Figure($"{what}: idle frame of its {idle.Count - moving.Count} still places allocates, at most ({worst.Place})", worst.Bytes, "bytes", Most: 0);
            if (moving.Count > 0)
                Console.Error.WriteLine($"    {what}: no idle frame in {string.Join(", ", moving)}: something moves there all the time");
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


    private static string Ordinal(int index) => index switch { 0 => "first", 1 => "second", 2 => "third", 3 => "fourth", 4 => "fifth", _ => $"{index + 1}th" };
}
