using Korvel_Brackle;
using UTF;

namespace Zenu.Game.Tests.Content;

/// <summary>
/// A game with its data and download managers, whose server serves a small assets folder of its own: the chapter's downloadable
/// levels, each with a drawing, a text sheet and a step list. The game has scenes for them, which show the bundle's drawing.
/// </summary>
internal sealed class ContentGame : IDisposable
{
    public const int ChapterNumber = 13;
    public static readonly int[] Levels = [262, 263, 264, 265, 266, 267, 273];

    /// <summary>Every downloadable level the game has a scene for, which a chapter download fetches: those above and later ones.</summary>
    public static readonly int[] Served = [.. Levels.Append(268).Append(269).Append(270).Append(271).Append(272).Append(274).Append(275).Append(276).Append(277).Append(278).Append(279).Append(280).Order()];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zenu-content-");

    public ContentGame(Action<TestPlatform>? prepare = null)
    {
        foreach (var level in Served)
            WriteLevel(level);
        var settings = new Dictionary<string, string>
        {
            [Zenu.Server.LocalServer.ContentAssetsName] = AssetsFolder,
            [Zenu.Server.LocalServer.BundlesName] = BundlesFolder,
        };
        Driver = new GameDriver(new GameOptions { Prepare = prepare, Settings = settings, Start = _ => Start() });
        Driver.Step(3);
    }

    public GameDriver Driver { get; }

    public string AssetsFolder => Path.Combine(_folder.FullName, "assets");

    /// <summary>Where the server keeps the bundles it has packed.</summary>
    public string BundlesFolder => Path.Combine(_folder.FullName, "bundles");

    public Zenu.Server.LocalServer Server => Driver.Platform.Server;

    public static DataManager DataOf => DataManager.Instance;

    public static GameData Saved => DataManager.Instance.gameData;

    public static AddressableDownloadManager Manager => AddressableDownloadManager.Instance!;

    public string CacheFolder => Path.Combine(Driver.DataFolder, ContentSystem.CacheFolder);

    public static string FolderOf(int level) => AddressableBundleName.BundleName[level];

    public bool IsCached(int level) => Directory.Exists(Path.Combine(CacheFolder, FolderOf(level)));

    /// <summary>The requests of bundles and texts, in order, without their host folders.</summary>
    public List<string> ContentRequests(string host) =>
        [.. Server.Requests.Under(host).Where(path => path.Contains("level", StringComparison.Ordinal) || path.Contains("common", StringComparison.Ordinal))];

    public void Restart(bool kill = true)
    {
        Driver.Relaunch(kill);
        Driver.Step(3);
    }

    public void Dispose()
    {
        Driver.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void Start()
    {
        foreach (var level in Served)
            SceneLoader.Register(UtilityClass.GetCurrentSceneName(level), root => Assets.Art($"levels/level_{level}/yard").Place(root));
        ContentCatalog.Reset();
        SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        SceneLoader.PersistentRoot.AddChild("Download Manager").Add<AddressableDownloadManager>();
    }

    private void WriteLevel(int level)
    {
        var folder = Path.Combine(AssetsFolder, $"levels/level_{level}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "yard.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
            <rect width="1920" height="1080" fill="#2a4a3a"/>
            <rect id="door{level}" x="800" y="400" width="200" height="300" fill="#a05030"/>
            <circle id="ball" cx="300" cy="300" r="40" fill="#3050a0"/>
            </svg>
            """);
        File.WriteAllText(Path.Combine(folder, "text.csv"), $"Key,ENGLISH\nZenu_{level}_Door,The door of level {level}\n");
        File.WriteAllText(Path.Combine(folder, "walkthrough.txt"), $"# The yard\nOpen the door of level {level}.\nTake the <ball>.\n");
    }
}
