using UTF;

namespace Zenu.Shell.Tests;

/// <summary>
/// Every file that a played game leaves in its data folder, damaged in each way a disk or a meddler damages it: the game
/// still reaches the menu and a level, says once which file it could not read, keeps that file aside and starts it afresh.
/// </summary>
public sealed class DamagedFileTests
{
    private static readonly Lazy<string> Played = new(PlayOnce);

    /// <summary>The files of a player who has been through the first visit and into level 261.</summary>
    public static readonly string[] SaveFiles =
    [
        "GameData.json", "ZenuLevelData.json", "VersionData.json", "UserData.json", "ChatData.json", "Preferences.json", "DeviceId.txt",
        "Zenu13/Zenu13_GameData.json", "Zenu13/Zenu13_LevelHintData.json", "Zenu13/Zenu13_LevelSilverManagerData.json",
        "Zenu13/Zenu13_LevelTimerData.json", "Zenu13/Zenu13_Zenu_L261_Data.json",
    ];

    /// <summary>Downloads that the menu reads, which are fetched again rather than kept.</summary>
    public static readonly string[] Downloads = ["AdvancedCustomSprites/game_lists.xml"];

    /// <summary>What the menu fetches ahead for the next level; its files are read when that level opens, not here.</summary>
    private static readonly string[] FetchedAhead = ["Cache/", "Localization/"];

    private static readonly Lazy<string> PlayedLevels = new(PlayDownloadedLevels);

    /// <summary>
    /// What opening the downloaded levels leaves: the common bundle that they share, whose manifest lists only the bundle's hash,
    /// and by level its texts, and its bundle unpacked with its manifest and its hash. A star stands for the picture's hash; the
    /// first picture that matches is the one damaged.
    /// </summary>
    public static readonly string[] LevelDownloads =
    [
        $"{ContentSystem.PathOf(ContentCatalog.CommonFolder)}/{BundleArchive.ManifestName}",
        $"{ContentSystem.PathOf(ContentCatalog.CommonFolder)}/{BundleArchive.HashName}",
        .. DownloadedLevelGame.InTurn.SelectMany(level => new[]
        {
            UtilityClass.LevelTextFile(level),
            $"{BundleFolder(level)}/{BundleArchive.ManifestName}",
            $"{BundleFolder(level)}/{BundleArchive.HashName}",
            $"{BundleFolder(level)}/levels/level_{level}/yard.art",
            $"{BundleFolder(level)}/levels/level_{level}/yard@*.webp",
            $"{BundleFolder(level)}/levels/level_{level}/walkthrough.txt",
        }),
    ];

    public static TheoryData<string, Damage> LevelDownloadCases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in LevelDownloads)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        return cases;
    }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in SaveFiles.Concat(Downloads))
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        return cases;
    }

    [Fact]
    public void The_table_names_every_file_that_a_played_game_leaves()
    {
        var files = FilesIn(Played.Value).ToList();
        Assert.Equal(SaveFiles.Order(StringComparer.Ordinal), files.Where(file => !Downloaded(file) && !FetchedAhead.Any(file.StartsWith)));
        Assert.All(Downloads, download => Assert.NotNull(Resolve(Played.Value, download)));
    }

    [Fact]
    public void The_table_names_every_file_that_opening_the_downloaded_levels_leaves()
    {
        var fetched = FilesIn(PlayedLevels.Value).Where(file => FetchedAhead.Any(file.StartsWith)).ToList();
        Assert.All(fetched, file => Assert.Contains(LevelDownloads, row => Matches(row, file)));
        Assert.All(LevelDownloads, row => Assert.NotNull(Resolve(PlayedLevels.Value, row)));
    }

    /// <summary>The level opens from its slot all the same, the damaged file fetched again, and one line names it.</summary>
    [Theory]
    [MemberData(nameof(LevelDownloadCases))]
    public void A_damaged_download_of_a_level_is_named_and_fetched_again(string file, Damage damage)
    {
        var level = DownloadedLevelGame.InTurn.FirstOrDefault(level => file.Contains($"level_{level}", StringComparison.Ordinal)
            || file.Contains(AddressableBundleName.BundleName[level], StringComparison.Ordinal), DownloadedLevelGame.InTurn[0]);
        string? path = null;
        byte[] damaged = [];
        using var content = new DownloadedLevelGame(platform =>
        {
            CopyFolder(PlayedLevels.Value, platform.Storage.Root);
            path = Resolve(platform.Storage.Root, file)!;
            damaged = FileDamage.Apply(File.ReadAllBytes(Path.Combine(platform.Storage.Root, path)), damage);
            File.WriteAllBytes(Path.Combine(platform.Storage.Root, path), damaged);
        }, toChapter: false);
        var game = content.Game;

        ToMenu(game);
        game.Click("Current Chapter/Levels");
        game.Click($"Level Selection/Level {level - 260}");
        content.PercentsUntilOpen(level);

        var name = Path.GetFileName(path!);
        var lines = game.Log.Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(lines.Count == 1, $"{damage} {path}: {lines.Count} lines name it:\n" + string.Join("\n", lines.Select(line => line.Message)));
        var full = Path.Combine(game.DataFolder, path!);
        Assert.True(File.Exists(full), $"{path} was not fetched again");
        Assert.False(File.ReadAllBytes(full).AsSpan().SequenceEqual(damaged), $"{path} is still the damaged file");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_named_kept_aside_and_started_afresh(string file, Damage damage)
    {
        string? path = null;
        byte[] damaged = [];
        using var game = ShellGame.Start(platform =>
        {
            CopyFolder(Played.Value, platform.Storage.Root);
            path = Resolve(platform.Storage.Root, file)!;
            damaged = FileDamage.Apply(File.ReadAllBytes(Path.Combine(platform.Storage.Root, path)), damage);
            File.WriteAllBytes(Path.Combine(platform.Storage.Root, path), damaged);
        });
        var full = Path.Combine(game.DataFolder, path!);

        ToMenu(game);
        IntoLevel(game);
        game.Wait(1);

        var name = Path.GetFileName(path!);
        var lines = game.Log.Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(lines.Count == 1, $"{damage} {path}: {lines.Count} lines name it:\n" + string.Join("\n", lines.Select(line => line.Message)));
        Assert.DoesNotContain('\n', lines[0].Message.Trim());
        if (Downloaded(path!))
        {
            Assert.False(File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(damaged), $"{path} is still the damaged file");
            return;
        }
        Assert.Equal(damaged, File.ReadAllBytes(full + ".bad"));
        // Moved aside, the file is written afresh by its record's next save, or by the next launch.
        if (!File.Exists(full))
            return;
        var now = File.ReadAllBytes(full);
        Assert.False(now.AsSpan().SequenceEqual(damaged), $"{path} was not started afresh");
        if (name.EndsWith(".json", StringComparison.Ordinal) && name != "Preferences.json")
            RecordFile.Decode<System.Text.Json.JsonElement>(now);
    }

    /// <summary>
    /// The player is told once why progress cannot be saved, over the first page, and plays on; every record that failed is
    /// logged once. When the disk takes writes again the saves go on, and a later refusal is told and logged again.
    /// </summary>
    [Theory]
    [InlineData(DiskRefusal.Full, "Zenu_C_SaveFailed_Full")]
    [InlineData(DiskRefusal.ReadOnly, "Zenu_C_SaveFailed_ReadOnly")]
    public void A_data_folder_that_takes_no_writes_leaves_the_game_playing_and_the_saves_as_they_were(DiskRefusal refusal, string reason)
    {
        var failedWrites = new List<string>();
        using var game = ShellGame.Start(platform =>
        {
            CopyFolder(Played.Value, platform.Storage.Root);
            platform.Storage.Refusal = refusal;
            platform.Storage.OnStep = (step, path) =>
            {
                if (platform.Storage.Refusal != DiskRefusal.None && step == WriteStep.Create && path.EndsWith(".json", StringComparison.Ordinal))
                    failedWrites.Add(Path.GetRelativePath(platform.Storage.Root, path));
            };
        });
        var before = SaveFiles.ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(game.DataFolder, file)));

        DismissSaveNotice(game, reason);
        ToMenu(game);
        IntoLevel(game);
        game.Wait(1);

        Assert.All(SaveFiles, file => Assert.Equal(before[file], File.ReadAllBytes(Path.Combine(game.DataFolder, file))));
        Assert.False(game.CanReach("Cannot Save/Body/Buttons/Ok"), "the player was told more than once");
        var records = failedWrites.Where(file => file != "Preferences.json" && !FetchedAhead.Any(file.StartsWith)).Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.Contains("GameData.json", records);
        Assert.Contains(records, file => file.StartsWith("Zenu13/", StringComparison.Ordinal));
        Assert.Equal(records, SaveFailures(game).Select(line => records.Single(file => line.Contains($"({file})", StringComparison.Ordinal))).Order(StringComparer.Ordinal));

        // The disk takes writes again: the next save goes through, and the record is on disk.
        game.Platform.Storage.Refusal = DiskRefusal.None;
        DataManager.Instance.AddGoldCoinCount(3, -1);
        game.Step();
        Assert.Equal(DataManager.Instance.gameData.GoldCoinCount, RecordFile.Decode<GameData>(File.ReadAllBytes(Path.Combine(game.DataFolder, "GameData.json"))).GoldCoinCount);

        var logged = SaveFailures(game).Count;
        game.Platform.Storage.Refusal = refusal;
        DataManager.Instance.AddGoldCoinCount(3, -1);
        game.Step(2);
        DismissSaveNotice(game, reason);
        Assert.Equal(logged + 1, SaveFailures(game).Count);
    }

    private static List<string> SaveFailures(GameDriver game) =>
        [.. game.Log.Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains("Failed To Save", StringComparison.Ordinal)).Select(entry => entry.Message)];

    /// <summary>The notice that progress cannot be saved is on top, gives the reason, and closes with its button.</summary>
    private static void DismissSaveNotice(GameDriver game, string reason)
    {
        game.Until(() => game.CanReach("Cannot Save/Body/Buttons/Ok"), 10, "the notice that progress cannot be saved");
        Assert.Equal(LocalizationManager.Localize(reason), game.TextOf("Cannot Save/Body/Reason"));
        game.Click("Cannot Save/Body/Buttons/Ok");
        game.Until(() => !game.CanReach("Cannot Save/Body/Buttons/Ok"), 5, "the notice to close");
    }

    /// <summary>A downloaded level's texts cannot be kept, so the loading page offers Refresh and Home, and the log says so once.</summary>
    [Theory]
    [InlineData(DiskRefusal.Full)]
    [InlineData(DiskRefusal.ReadOnly)]
    public void A_data_folder_that_takes_no_writes_leaves_a_downloaded_level_offering_Refresh_and_says_why(DiskRefusal refusal)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Platform.Storage.Refusal = refusal;

        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh", 60);
        DismissSaveNotice(game, refusal == DiskRefusal.Full ? "Zenu_C_SaveFailed_Full" : "Zenu_C_SaveFailed_ReadOnly");

        Assert.Single(game.Log, entry => entry.Level >= LogLevel.Warning && entry.Message.StartsWith("Failed to save AssetBundle: ", StringComparison.Ordinal));
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));
        game.Click("Loading Page/Home");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>Through the first run's pages again if the game asks, as a player would, to the chapter's levels.</summary>
    private static void ToMenu(GameDriver game)
    {
        game.Until(() => game.CanReach("Title Page/Accept") || SceneLoader.IsLoaded("NewMainMenu"), 60, "the title page or the menu");
        if (game.CanReach("Title Page/Accept"))
            game.FirstRun();
        game.UntilScene("NewMainMenu");
        string[] panels = ["Welcome Bonus/Collect", "Difficulty Panel/Beginner", "Daily Gift/Close"];
        for (var round = 0; round < 600 && !game.CanReach("Current Chapter/Levels"); round++)
        {
            if (panels.FirstOrDefault(game.CanReach) is { } panel)
                game.Click(panel);
            game.Step(5);
        }
        game.KeepProposedName();
    }

    private static bool Downloaded(string file) => Downloads.Any(download => download.Split('/')[0] == file.Split('/')[0]);

    /// <summary>The file that a row names, its star matched; null when there is none.</summary>
    private static string? Resolve(string root, string file) => file.Contains('*')
        ? FilesIn(root).FirstOrDefault(found => Matches(file, found))
        : File.Exists(Path.Combine(root, file)) ? file : null;

    private static bool Matches(string row, string file) =>
        row.Split('*') is [var head, var tail] ? file.StartsWith(head, StringComparison.Ordinal) && file.EndsWith(tail, StringComparison.Ordinal)
            && file.Length >= row.Length - 1 && !file[head.Length..^tail.Length].Contains('/') : row == file;

    private static string BundleFolder(int level) => ContentSystem.PathOf(AddressableBundleName.BundleName[level]);

    private static string PlayOnce()
    {
        var folder = Directory.CreateTempSubdirectory("zenu-played-").FullName;
        using var game = ShellGame.AtMenu();
        IntoLevel(game);
        game.Wait(2);
        game.Relaunch(whileClosed: () => CopyFolder(game.DataFolder, folder));
        return folder;
    }

    /// <summary>Each downloaded level opened from its slot in turn, the game relaunched after each.</summary>
    private static string PlayDownloadedLevels()
    {
        var folder = Directory.CreateTempSubdirectory("zenu-played-levels-").FullName;
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        foreach (var level in DownloadedLevelGame.FirstSlots)
        {
            if (level != DownloadedLevelGame.FirstSlots[0])
            {
                ToMenu(game);
                game.Click("Current Chapter/Levels");
            }
            game.Click($"Level Selection/Level {level - 260}");
            content.PercentsUntilOpen(level);
            game.Wait(2);
            game.Relaunch();
        }
        game.Relaunch(whileClosed: () => CopyFolder(game.DataFolder, folder));
        return folder;
    }

    private static void IntoLevel(GameDriver game)
    {
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find("Shell HUD/Counters/Gold Coins");
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in FilesIn(from))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, file))!);
            File.Copy(Path.Combine(from, file), Path.Combine(to, file), overwrite: true);
        }
    }
}
