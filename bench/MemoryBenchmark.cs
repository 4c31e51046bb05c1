/*
 * Measures memory while one game enters the same level 30 times. InItsOwnProcess starts this bench
 * again as a child and reads back one JSON figure per line of its output, the form that ToData
 * gives. Run does the playing in a given window: the first visit also opens the close-ups, later
 * visits only leave and enter again, and the readings taken after the first visit are set against
 * those after the last.
 */
using System.Diagnostics;
using System.Text.Json;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>The memory of a game that opens the built-in level from the menu again and again, each visit drawn in the window.</summary>
internal static class MemoryBenchmark
{
    public const string Command = "memory", AsData = "--as-data";
    private const int Openings = 30, FramesShown = 60;
    private const string CloseUpClose = "Close-up Frame/Close";

    private static readonly string[] CourtCloseUps =
    [
        "skull-pedestal", "lectern", "cart", "colour-cabinet", "well", "stone-chest",
        "gatehouse-window", "moon-wall", "rubble", "drain-grate", "ivy-curtain", "gear-housing",
    ];

    /// <summary>The figures of a process that has measured nothing else, so that its peak is the level's own.</summary>
    public static IEnumerable<Figure> InItsOwnProcess()
    {
        var start = Launch.Self(Command, AsData);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var figures = new List<Figure>();
        // Reading to the end of the output comes before the wait: a child blocked on a full pipe
        // would never exit. Each line must be a figure, as anything else fails to parse.
        while (process.StandardOutput.ReadLine() is { } line)
            figures.Add(JsonSerializer.Deserialize<Figure>(line)!);
        process.WaitForExit();
        return figures.Count > 0 ? figures : throw new InvalidOperationException($"The memory bench measured nothing (exit {process.ExitCode})");
    }

    public static string ToData(Figure figure) => JsonSerializer.Serialize(figure);

    public static IEnumerable<Figure> Run(Window window)
    {
        using var game = Shell.AtMenu();
        game.World.MakeCurrent();
        // As the window's game keeps it.
        game.World.YoungGarbageLimit = World.GameYoungGarbage;
        var loop = new GameLoop(window, game.World);
        Show(loop);
        var (first, afterFirst, withCloseUps, opened) = (0.0, 0.0, 0.0, 0);
        for (var opening = 1; opening <= Openings; opening++)
        {
            // Leaving comes before each opening but the first, so the last visit is still open
            // when its memory is read, as the first was.
            if (opening > 1)
            {
                Shell.Leave(game);
                Show(loop);
            }
            Shell.OpenLevelList(game);
            game.Click(Shell.FirstSlot);
            Shell.UntilInLevel(game);
            Show(loop);
            if (opening == 1)
            {
                // Read before the close-ups open, since a peak never falls and would then include
                // theirs.
                first = Resident.Peak;
                opened = OpenCloseUps(game, loop);
                (withCloseUps, afterFirst) = (Resident.Peak, Resident.Kept());
            }
        }
        var last = Resident.Kept();
        yield return new Figure("Peak memory, into level 261 once", first, "MB", Most: 450);
        yield return new Figure($"Peak memory, after opening {opened} of the court's {CourtCloseUps.Length} close-ups in it", withCloseUps, "MB", Most: 450);
        yield return new Figure($"Peak memory, after opening it {Openings} times", Resident.Peak, "MB", Most: 450);
        // The ratio compares two readings taken inside the level: 200 MB after the first visit and
        // 220 MB after the last give 1.1.
        yield return new Figure($"  kept in the level after {Openings} openings against after the first with its close-ups ({last:0} MB, {afterFirst:0} MB)", last / afterFirst, "times", Most: 1.1);
    }

    /// <summary>Opens each close-up of the level's first view that opens at the start, shows it and closes it; how many opened.</summary>
    private static int OpenCloseUps(GameDriver game, GameLoop loop)
    {
        var opened = 0;
        foreach (var hotspot in CourtCloseUps)
        {
            game.Click($"bg0/{hotspot}");
            // A hotspot whose close-up does not show in time is skipped and left out of the count,
            // so the figure's name tells how many opened.
            if (!game.TryUntil(() => game.Sees(CloseUpClose), 2))
                continue;
            opened++;
            Show(loop);
            game.Click(CloseUpClose);
            game.Until(() => !game.Sees(CloseUpClose), 5);
        }
        return opened;
    }

    private static void Show(GameLoop loop)
    {
        // Sixty steps of 1/60 s advance the game by one second, however long they take to draw.
        for (var frame = 0; frame < FramesShown; frame++)
            loop.Frame(1f / 60);
    }
}
