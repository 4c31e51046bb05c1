using System.Diagnostics;
using Zenu.Baker;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>
/// A new clone of this repository into a temporary folder, then the README's play command in it with empty package, bake and
/// data folders, timed to the window's first frame and to the game's first scene. What the tools print is shown as it comes;
/// the window shows the baking's progress.
/// </summary>
internal static class CloneBenchmark
{
    public const string Command = "clone";
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    public static IEnumerable<Figure> Run()
    {
        var repository = Path.GetDirectoryName(SourceFolder.Locate())!;
        var folder = Directory.CreateTempSubdirectory("zenu-bench-clone-");
        try
        {
            var clone = Path.Combine(folder.FullName, "zenu");
            var clock = Stopwatch.StartNew();
            var git = new ProcessStartInfo("git") { UseShellExecute = false };
            foreach (var argument in new[] { "clone", "--progress", repository, clone })
                git.ArgumentList.Add(argument);
            Launch.Until(git, Limit, echo: true);
            var cloned = clock.Elapsed.TotalSeconds;

            var play = new ProcessStartInfo("dotnet") { UseShellExecute = false, WorkingDirectory = clone };
            foreach (var argument in new[] { "run", "-c", "Release", "--project", "src/Desktop" })
                play.ArgumentList.Add(argument);
            foreach (var (name, path) in new[] { ("NUGET_PACKAGES", "packages"), ("NUGET_HTTP_CACHE_PATH", "http-cache"), ("ZENU_CACHE", "baked"), ("ZENU_DATA", "data") })
                play.Environment[name] = Path.Combine(folder.FullName, path);
            play.Environment.Remove("ZENU_ASSETS");
            play.Environment["ZENU_VERBOSE"] = "1";
            var seen = Launch.Until(play, Limit, echo: true, GameLoop.FirstFrameShown, GameLoop.FirstSceneShown);

            yield return new Figure("Fresh clone: cloned", cloned, "s");
            yield return new Figure("  restored, built and the window's first frame, baking's progress shown", cloned + seen[GameLoop.FirstFrameShown], "s");
            yield return new Figure("  baked, to the game's first scene", cloned + seen[GameLoop.FirstSceneShown], "s", Most: 90);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
