using System.Diagnostics;
using Korvel_Brackle;
using UTF;
using Zenu.Baker;

namespace Zenu.Bench;

/// <summary>
/// Opening a downloadable level through the embedded server and the game's content system: level 261's drawings served as level
/// 262, first from an empty bake cache and never packed, then once packed. Run it in a process of its own, before anything bakes.
/// </summary>
internal static class ContentBenchmark
{
    private const int Level = 262;
    private const string FirstView = "bg0";
    private const string Elsewhere = "Bench Elsewhere";

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("zenu-bench-content-");
        try
        {
            Environment.SetEnvironmentVariable("ZENU_CACHE", Path.Combine(folder.FullName, "baked"));
            var assets = CopyAssets(folder.FullName);
            var settings = new Dictionary<string, string>
            {
                [Zenu.Server.LocalServer.ContentAssetsName] = assets,
                [Zenu.Server.LocalServer.BundlesName] = Path.Combine(folder.FullName, "bundles"),
            };
            using var game = new GameDriver(new GameOptions { Settings = settings, Start = _ => Start() });
            game.Step(3);
            var files = Directory.EnumerateFiles(Path.Combine(assets, "levels/level_261"), "*", SearchOption.AllDirectories).Count();

            var processor = Process.GetCurrentProcess().TotalProcessorTime;
            yield return new Figure($"Level {Level} ({files} source files), never packed, nothing baked: open", Open(game), "s", Most: 20);
            yield return new Figure($"  processor time it took", (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds, "s");
            var bundle = Directory.EnumerateFiles(Path.Combine(folder.FullName, "bundles"), $"zenu1level{Level}_*").Single();
            yield return new Figure($"  its bundle", new FileInfo(bundle).Length / 1e6, "MB");

            Forget(game);
            yield return new Figure($"Level {Level}, packed: open", Open(game), "s", Most: 2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The game's assets without its levels, and level 261's folder once more as the downloadable level.</summary>
    private static string CopyAssets(string folder)
    {
        var (from, to) = (SourceFolder.Locate(), Path.Combine(folder, "assets"));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(from, file);
            if (path.StartsWith("levels", StringComparison.Ordinal) && !path.StartsWith("levels/level_261/", StringComparison.Ordinal))
                continue;
            foreach (var target in path.StartsWith("levels", StringComparison.Ordinal) ? [path, path.Replace("level_261", $"level_{Level}")] : new[] { path })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, target))!);
                File.Copy(file, Path.Combine(to, target));
            }
        }
        return to;
    }

    private static void Start()
    {
        // Stands in for the level's scene: its first view, as the player first sees it.
        SceneLoader.Register(UtilityClass.GetCurrentSceneName(Level), root => Assets.Art($"levels/level_{Level}/{FirstView}").Place(root));
        SceneLoader.Register(Elsewhere, _ => { });
        ContentCatalog.Reset();
        SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
    }

    /// <summary>Seconds from asking for the level's texts to its first view decoded: the texts, both bundles, the scene.</summary>
    private static double Open(GameDriver game)
    {
        var clock = Stopwatch.StartNew();
        HttpResult? texts = null;
        var textsUrl = UtilityData.LocalizationLevelFilePathPrimary + Level;
        SceneLoader.Find<DataManager>()!.StartRoutine(ContentRequests.GetBundle(textsUrl, reply => texts = reply));
        var key = UtilityClass.GetZenuAddressableKeyForLevel(Level);
        DataManager.ChangeAddressableLoadMethod(false);
        var download = ContentSystem.DownloadDependenciesAsync(key);
        game.Until(() => download.IsDone && texts is not null, seconds: 600);
        if (download.Status != ContentStatus.Succeeded || !texts!.IsSuccess)
            throw new InvalidOperationException($"The level did not arrive: {download.OperationException?.Message} {texts?.Error}");

        var load = ContentSystem.LoadSceneAsync(key);
        game.Until(() => load.IsDone, seconds: 60);
        if (load.Status != ContentStatus.Succeeded)
            throw new InvalidOperationException($"The level did not open: {load.OperationException?.Message}");
        foreach (var image in SceneLoader.FindAll<Image>(includeInactive: true))
            image.Sprite?.Preload();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>Deletes the level's bundles from the device, as removing it does, so that opening it fetches them again.</summary>
    private static void Forget(GameDriver game)
    {
        SceneLoader.Load(Elsewhere);
        game.Step(3);
        ContentSystem.UnmountAll();
        foreach (var bundle in new[] { AddressableBundleName.BundleName[Level], ContentCatalog.CommonFolder })
            Device.Storage.DeleteFolder(ContentSystem.PathOf(bundle));
    }
}
