using Zenu.Desktop;
using Zenu.Walkthroughs;

namespace Zenu.Bench;

/// <summary>
/// The shell's pages gone through as the gallery goes, by clicks, each frame that changes drawn in the window: the first run's
/// pages, the first visit's panels and each round of the tour on a fresh game; what an idle frame allocates on each once it
/// has settled.
/// </summary>
internal static class PagesBenchmark
{
    public const string Command = "pages";

    public static IEnumerable<Figure> Run(Window window)
    {
        var idle = new List<(string Page, long Bytes, int Idle)>();
        void Round(string name, Action<GameDriver, Action<string>> play, bool first)
        {
            using var game = new GameDriver();
            var loop = new GameLoop(window, game.World);
            game.AfterFrame = () => IdleFrames.DrawIfChanged(window, game.World);
            void Look(string page)
            {
                var (most, still) = IdleFrames.Most(window, game.World, loop, $"{name}: {page}");
                idle.Add(($"{name}: {page}", most, still));
            }
            game.FirstRun(1, first ? Look : null);
            // With the wheel at rest on its button the pages over the menu can be still.
            game.UseTodaysFreeSpins();
            game.PassFirstVisit(first ? Look : null);
            play(game, Look);
            game.AfterFrame = null;
        }

        Round("first run", (_, _) => { }, first: true);
        foreach (var (name, play) in ShellTour.Rounds)
        {
            try
            {
                Round(name, play, first: false);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"    the {name} round failed: {failure.Message}");
                idle.Add(($"{name}: failed", long.MaxValue, 0));
            }
        }
        var worst = idle.MaxBy(entry => entry.Bytes);
        var moving = idle.Where(entry => entry.Idle == 0).Select(entry => entry.Page).ToList();
        if (moving.Count > 0)
            Console.Error.WriteLine($"    shell: no idle frame on {string.Join(", ", moving)}: something moves there all the time");
        yield return new Figure($"shell: idle frame of its {idle.Count - moving.Count} still pages allocates, at most ({worst.Page})", worst.Bytes, "bytes", Most: 0);
    }
}
