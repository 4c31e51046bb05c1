using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>
/// The game launched as a player launches it, to its first frame and to its first scene, against a bare window that shows one
/// frame; each the median of a few launches, with the bake cache warm and a new data folder.
/// </summary>
internal static class LaunchBenchmark
{
    private const int Launches = 3;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static IEnumerable<Figure> Run()
    {
        var bare = Median(() => Launch.Until(Launch.Self(BareWindow.Command), Limit, echo: false, GameLoop.FirstFrameShown)[GameLoop.FirstFrameShown]);
        var (frame, scene) = (new List<double>(), new List<double>());
        for (var launch = 0; launch < Launches; launch++)
        {
            var data = Directory.CreateTempSubdirectory("zenu-bench-launch-");
            try
            {
                var start = Launch.Dotnet(Path.Combine(AppContext.BaseDirectory, "Zenu.Desktop.dll"));
                start.Environment["ZENU_DATA"] = data.FullName;
                start.Environment["ZENU_VERBOSE"] = "1";
                var seen = Launch.Until(start, Limit, echo: false, GameLoop.FirstFrameShown, GameLoop.FirstSceneShown);
                frame.Add(seen[GameLoop.FirstFrameShown]);
                scene.Add(seen[GameLoop.FirstSceneShown]);
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }
        yield return new Figure("Bare window: launch to its first frame", bare, "s");
        yield return new Figure("Game: launch to its first frame", Median(frame), "s");
        yield return new Figure("Game: launch to its first scene", Median(scene), "s");
        yield return new Figure("Game's first scene against the bare window's first frame", Median(scene) / bare, "times", Most: 2);
    }

    private static double Median(Func<double> measure) => Median(Enumerable.Range(0, Launches).Select(_ => measure()).ToList());

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
