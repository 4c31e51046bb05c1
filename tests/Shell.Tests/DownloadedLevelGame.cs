using UTF;

namespace Zenu.Shell.Tests;

/// <summary>
/// The whole game, whose server serves small levels of its own in place of the chapter's downloadable ones, each a drawing, a
/// text sheet and a step list; the game has scenes for them that show the bundle's drawing. Starts at the map of the live chapter.
/// </summary>
internal sealed class DownloadedLevelGame : IDisposable
{
    /// <summary>The levels that the server serves: each downloadable level the game has a scene for.</summary>
    public static readonly int[] Levels = [262, 263, 264, 265, 266, 273];

    /// <summary>Those of them that follow one another from the chapter's first slots, each the results' Next of the one before.</summary>
    public static readonly int[] InTurn = [262, 263, 264, 265, 266];

    /// <summary>Those of them whose slots the map shows at once, without scrolling to them.</summary>
    public static readonly int[] FirstSlots = [262, 263, 264, 265];

    /// <summary>Later levels of the chapter that its server holds too, so that a whole chapter's download finds them; no test plays them.</summary>
    public static readonly int[] AlsoServed = [267, 268, 269, 270, 271, 272, 274, 275, 276, 277, 278, 279, 280];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zenu-levels-");

    /// <param name="toChapter">Through the first run to the chapter's map; otherwise the game starts on what the data folder holds.</param>
    /// <param name="lacks">A level whose scene this build is to lack, as a level not out yet.</param>
    public DownloadedLevelGame(Action<TestPlatform>? prepare = null, int language = 1, bool toChapter = true, int? lacks = null)
    {
        foreach (var level in Levels.Concat(AlsoServed))
            WriteLevel(level);
        var settings = new Dictionary<string, string>
        {
            [Zenu.Server.LocalServer.ContentAssetsName] = Path.Combine(_folder.FullName, "assets"),
            [Zenu.Server.LocalServer.BundlesName] = Path.Combine(_folder.FullName, "bundles"),
        };
        Game = new GameDriver(new GameOptions { Prepare = prepare, Settings = settings, Start = _ => Start(lacks, level => Opens(level)) });
        if (!toChapter)
            return;
        Game.FirstRun(language);
        Game.PassFirstVisit();
        Game.ScrollTo("Mystery/Chapter 13");
        Game.Click("Mystery/Chapter 13");
        Game.Click("Story Telling/Play");
        Game.Find("Level Selection/Level 2");
    }

    public GameDriver Game { get; }

    /// <summary>Whether a level's scene builds when it is opened now; one that does not throws as a scene built from stale content does.</summary>
    public Func<int, bool> Opens { get; set; } = static _ => true;

    public Zenu.Server.Faults Faults => Game.Platform.Server.Faults;

    public bool IsCached(int level) => Directory.Exists(Path.Combine(Game.DataFolder, ContentSystem.CacheFolder, AddressableBundleName.BundleName[level]));

    public bool HasTextFile(int level) => File.Exists(Path.Combine(Game.DataFolder, "Localization", UtilityData.LOCALIZATION_FILE_NAME + level));

    /// <summary>Waits for the level's scene, noting every percent that the loading page shows on the way.</summary>
    public List<int> PercentsUntilOpen(int level, float seconds = 60)
    {
        var shown = new List<int>();
        Game.Until(() =>
        {
            if (Game.Sees("Loading Page/Percent") && int.TryParse(Game.TextOf("Loading Page/Percent").TrimEnd('%'), out var percent)
                && (shown.Count == 0 || shown[^1] != percent))
                shown.Add(percent);
            return SceneLoader.IsLoaded(UtilityData.sceneName + level);
        }, seconds);
        return shown;
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Delete(recursive: true);
    }

    private static void Start(int? lacks, Func<int, bool> opens)
    {
        foreach (var level in Levels.Concat(AlsoServed))
        {
            SceneLoader.Register(UtilityData.sceneName + level, root =>
            {
                if (!opens(level))
                    throw new InvalidDataException($"The level {level} is not built right: its yard has no door.");
                Assets.Art($"levels/level_{level}/yard").Place(root);
            });
        }
        if (lacks is { } missing)
            SceneLoader.Forget(UtilityData.sceneName + missing);
        ContentCatalog.Reset();
        Zenu.Scenes.ZenuGame.Start();
    }

    private void WriteLevel(int level)
    {
        var folder = Path.Combine(_folder.FullName, "assets", $"levels/level_{level}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "yard.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
            <rect width="1920" height="1080" fill="#2a4a3a"/>
            <rect id="door{level}" x="800" y="400" width="200" height="300" fill="#a05030"/>
            </svg>
            """);
        File.WriteAllText(Path.Combine(folder, "text.csv"), $"Key,ENGLISH\nZenu_{level}_Door,The door of level {level}\n");
        File.WriteAllText(Path.Combine(folder, "walkthrough.txt"), $"# The yard\nOpen the door of level {level}.\n");
    }
}
