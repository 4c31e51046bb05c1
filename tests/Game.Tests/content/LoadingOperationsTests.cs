/*
 * Exercises the loading page's operations: checking the news list for newer content, deleting and
 * refetching a level, opening it, and recovering from failures, along with AssetBundleLoader. Page
 * builds a loading page in the active scene, and Downloaded first fetches level 262 and records
 * it, so a test starts either from an empty cache or from a cached level. Server faults stand in
 * for changed or failing content. Results are read from the cache folder, the saved game, the
 * request log and the driver's log. A restart discards the page, so tests that relaunch build
 * another one before going on.
 */
using Korvel_Brackle;
using UTF;
using Zenu.Scenes.Shell;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

/// <summary>The loading page's operations that buttons may be bound to, and the loader of a developer's scene bundle.</summary>
public sealed class LoadingOperationsTests
{
    private const int Level = 262;

    private static string Key => UtilityClass.GetZenuAddressableKeyForLevel(Level);

    /// <summary>The version of the downloaded level 262 seen last (none in a fresh record, which holds fewer entries than levels), the list's.</summary>
    [Theory]
    [InlineData("the version seen last", 3, "3", false)]
    [InlineData("a newer version", 3, "4", true)]
    [InlineData("a first version, in a fresh record", null, "4", true)]
    [InlineData("a list that stops before the level", 3, null, false)]
    [InlineData("no list at all", 3, "not xml", false)]
    public void A_newer_content_version_in_the_news_list_deletes_the_cached_level(string kind, int? seen, string? listed, bool deletes)
    {
        using var content = new ContentGame();
        var page = Downloaded(content);
        // The record is indexed by level number less 1, so level 262 is entry 261, here preceded
        // by 261 zeros. The fresh record has just 50 entries, so the check must cope with an index
        // beyond its end.
        Saved.currentint = seen is { } version ? [.. new int[Level - 1], version] : new int[50];

        // A null gives a list of only ten levels, and "not xml" a list whose tags are never
        // closed; neither says anything about level 262, so nothing may be deleted. Otherwise the
        // list holds 262 entries, where an entry's position is its level and only the last carries
        // the given version.
        var xml = listed switch { null => News(null), "not xml" => "<News><Level>", _ => News(int.Parse(listed)) };
        Assert.True(page.isDeleted(xml) == deletes, kind);
        Assert.Equal(!deletes, content.IsCached(Level));
        // Folder and record go together: a deleted level must not leave a folder name behind.
        Assert.Equal(deletes ? "" : FolderOf(Level), DataOf.RetrieveDeleteFolderData(Level));
        // After a deletion the listed version, 4 in those rows, counts as seen, so the same list
        // does not delete the level again. In the fresh record this means that it has grown to
        // reach level 262.
        Assert.Equal(deletes ? 4 : seen, Saved.currentint[Level - 1]);
    }

    [Fact]
    public void The_news_list_is_fetched_and_the_level_then_opens()
    {
        using var content = new ContentGame();
        var page = Downloaded(content);
        // Version 1 was seen last and the list served below says 2, so the page finds newer
        // content.
        Saved.currentint = [.. new int[Level - 1], 1];
        // Faults are matched by path, so only the path part of the news address is used.
        content.Server.Faults.Replace(new Uri(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon).AbsolutePath, System.Text.Encoding.UTF8.GetBytes(News(2)));

        page.MainLoadScene();
        content.Driver.UntilScene("Zenu_262");

        // The newer version deleted the level's folder, so the level was fetched again before it opened.
        Assert.Equal(2, Saved.currentint[Level - 1]);
        Assert.True(content.IsCached(Level));
        // One request comes from Downloaded and one from the refetch.
        Assert.Equal(2, content.ContentRequests("/regional").Count(path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal)));
    }

    /// <summary>The page opens the level it was given although the saved current level is another: its texts, bundle and record are all of it.</summary>
    [Fact]
    public void The_road_is_for_the_level_that_it_was_given_from_its_texts_to_its_record()
    {
        using var content = new ContentGame();
        var page = Page(content);
        // Level 263 is saved as current and the page is given 262, so any step that reads the
        // saved level instead of the page's would show up in the checks below.
        Saved.CurrentLevel = Level + 1;
        page.LevelNumber = Level;

        page.LoadAddressableScene();
        content.Driver.UntilScene("Zenu_262");

        Assert.Equal($"The door of level {Level}", LocalizationManager.Localize($"Zenu_{Level}_Door"));
        Assert.Equal(FolderOf(Level), DataOf.RetrieveDeleteFolderData(Level));
        Assert.Equal("", DataOf.RetrieveDeleteFolderData(Level + 1));
        // The text file's address ends in the bare level number, so this would catch a request for
        // level 263's texts.
        Assert.DoesNotContain(content.ContentRequests("/"), path => path.EndsWith($"level_{Level + 1}", StringComparison.Ordinal));
    }

    /// <summary>
    /// The server has a new bundle of level 262 since it was cached, and its content version says so: the cached folder is not
    /// opened but fetched again, checked against the new version.
    /// </summary>
    [Fact]
    public void A_cached_level_that_its_content_version_no_longer_lists_is_fetched_again_before_it_opens()
    {
        using var content = new ContentGame();
        Downloaded(content);
        var cached = Path.Combine(content.CacheFolder, FolderOf(Level));
        // Archive names use forward slashes, hence the replacement. The manifest and the hash file
        // are left out because they were written beside the bundle's files and are not part of its
        // content. The query is lazy: the files are read when Pack enumerates it.
        var files = Directory.EnumerateFiles(cached, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(cached, file).Replace('\\', '/'))
            .Where(file => file is not (BundleArchive.ManifestName or BundleArchive.HashName)).Select(file => (file, File.ReadAllBytes(Path.Combine(cached, file))));
        // One extra file gives the bundle another hash, and also serves as proof at the end that
        // the new bundle was unpacked.
        var renewed = BundleArchive.Pack([.. files, ("levels/level_262/renewed.txt", "new"u8.ToArray())]);
        var texts = Path.Combine(content.Driver.DataFolder, UtilityClass.LevelTextFile(Level));
        // Only the level's bundle has a new hash here. The common bundle and the texts are listed
        // with the hashes they have now, so they remain valid and the refetch is down to the level
        // alone. The texts are hashed here, before they are deleted below.
        var version = ContentVersion.Write(
        [
            ("zenu1level262_scenes_all.bundle", ContentVersion.HashOf(renewed)),
            (ContentCatalog.CommonBundle, File.ReadAllText(Path.Combine(content.CacheFolder, ContentCatalog.CommonFolder, BundleArchive.HashName))),
            (Path.GetFileName(texts), ContentVersion.HashOf(File.ReadAllBytes(texts))),
        ]);
        var levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";
        content.Server.Faults.Replace(levels + "zenu1level262_scenes_all.bundle", renewed);
        content.Server.Faults.Replace(levels + ContentVersion.FileName(Level), version);
        // The version is asked for beside each download, so it has to be replaced in the text
        // folder as well as in the level folder.
        content.Server.Faults.Replace("/regional/korvelstudio/tidewatch/androidassets/languagesheet/" + ContentVersion.FileName(Level), version);
        File.Delete(texts);

        // The game starts afresh on the same data folder, so the cached level is one left by an
        // earlier run.
        content.Restart(kill: false);
        var page = Page(content);
        page.LevelNumber = Level;
        page.LoadAddressableScene();
        content.Driver.UntilScene("Zenu_262");

        Assert.True(File.Exists(Path.Combine(cached, "levels/level_262/renewed.txt")));
        // Exactly one warning names the hash file: the stale folder is noticed once, and the
        // refetched one is accepted.
        Assert.Single(content.Driver.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(BundleArchive.HashName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The flag tells whether the texts are renewed, which only a newer version does.
    /// </summary>
    public static TheoryData<string, bool> Removals => new() { { "a newer content version", true }, { "the level deleted", false }, { "its folder deleted", false } };

    /// <summary>
    /// The server's texts of level 262 have changed since it was downloaded; its content is removed in one of the ways the game removes
    /// it. Only a newer content version renews the texts; a deletion takes the bundles and keeps the texts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Removals))]
    public void A_level_whose_content_is_removed_opens_again_and_only_a_newer_version_renews_its_texts(string removal, bool renewed)
    {
        using var content = new ContentGame();
        var page = Downloaded(content);
        var texts = Path.Combine(content.Driver.DataFolder, UtilityClass.LevelTextFile(Level));
        Assert.True(File.Exists(texts));
        // The same key with another sentence, in the language the game is set to, so the sentence
        // shown later tells which texts were used.
        var changed = new LocalizationScriptableObject
        {
            languages = [new() { languageCode = $"{Saved.currentLanguage}", keyValues = [new() { key = $"Zenu_{Level}_Door", value = "The new door" }] }],
        };
        // The server's texts and the content version that lists them have changed together.
        var served = new Uri(UtilityData.LocalizationLevelFilePathPrimary + Level).AbsolutePath;
        var bundle = BundleArchive.Pack([(LocalizationScriptableObject.PathOf($"Localization_Level_{Level}"), changed.ToBytes())]);
        content.Server.Faults.Replace(served, bundle);
        // The version file lies in the same folder as the texts. Cutting the path after its last
        // "/" keeps that folder. The hash listed must be that of the changed bundle, or the new
        // texts would not match their version.
        content.Server.Faults.Replace(served[..(served.LastIndexOf('/') + 1)] + ContentVersion.FileName(Level),
            ContentVersion.Write([(Path.GetFileName(served), ContentVersion.HashOf(bundle))]));

        switch (removal)
        {
            case "a newer content version":
                // Seen version 1 against listed version 2 makes isDeleted remove the level and its
                // texts.
                Saved.currentint = [.. new int[Level - 1], 1];
                Assert.True(page.isDeleted(News(2)));
                break;
            case "the level deleted": Manager.DeleteZenuLevel(ChapterNumber, Level); break;
            // The remaining case, "its folder deleted", goes through DataManager alone and not the
            // download manager.
            default: DataOf.DeleteFiles(Level); break;
        }
        Assert.False(content.IsCached(Level), removal);
        // Kept texts are what make the old sentence appear at the end although the server already
        // has the new one.
        Assert.Equal(!renewed, File.Exists(texts));
        content.Restart(kill: false);
        page = Page(content);
        page.LevelNumber = Level;
        page.LoadAddressableScene();
        content.Driver.UntilScene("Zenu_262");

        Assert.True(content.IsCached(Level));
        // The bundle is fetched again in all three cases; only the sentence differs.
        Assert.Equal(renewed ? "The new door" : $"The door of level {Level}", LocalizationManager.Localize($"Zenu_{Level}_Door"));
    }

    [Fact]
    public void A_recorded_folder_outside_the_cache_is_not_found_and_nothing_is_deleted()
    {
        using var content = new ContentGame();
        var page = Downloaded(content);
        // The level's true folder name is swapped for a path that leads out of the cache to the
        // folder of the texts, which exists.
        DataOf.RemoveDeleteFolderData(Level);
        DataOf.AddDeleteFolderData(Level, "../Localization");

        page.DeleteFiles(Level);

        Assert.True(Directory.Exists(Path.Combine(content.Driver.DataFolder, "Localization")));
        // The folder is reported as not found even though it is on disk, and the record stays as
        // it was.
        Assert.Contains(content.Driver.Log, entry => entry.Message.StartsWith("Folder not found: ", StringComparison.Ordinal));
        Assert.Equal("../Localization", DataOf.RetrieveDeleteFolderData(Level));
    }

    [Fact]
    public void The_common_bundle_is_tried_again_on_the_bucket_and_the_level_follows_from_its_first_server()
    {
        using var content = new ContentGame();
        var page = Page(content);
        // Only the common bundle's folder on the first server fails, so the level's own address
        // there keeps working.
        content.Server.Faults.Fail("/regional/korvelstudio/tidewatch/commonassets/");
        page.LevelNumber = Saved.CurrentLevel = Level;

        page.CheckZenuCommonFile();
        content.Driver.UntilScene("Zenu_262");

        // Single also throws if anything else was asked of the bucket, so the retry covers the
        // common bundle only.
        Assert.Equal("/bucket/tidewatch/commonassets/" + ContentCatalog.CommonBundle, content.ContentRequests("/bucket").Distinct().Single());
        // The common bundle's move to the bucket must not carry over: the level starts again with
        // the regional server.
        Assert.Contains(content.ContentRequests("/regional"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
        Assert.Equal(FolderOf(Level), DataOf.RetrieveDeleteFolderData(Level));
        Assert.DoesNotContain(Level, Saved.DownloadingZenuLevels);
    }

    [Fact]
    public void A_load_that_fails_at_once_gives_Home_back()
    {
        using var content = new ContentGame();
        var page = Page(content);
        Saved.CurrentLevel = Level;

        // Nothing has been downloaded, so the scene load fails straight away.
        page.RemoveOldCacheFile();
        // The page clears its token source when the load is over, which marks the end of the
        // failure handling too.
        content.Driver.Until(() => page.cancellationTokenSource is null);

        Assert.Contains(content.Driver.Log, entry => entry.Message.StartsWith("Failed to load scene: ", StringComparison.Ordinal));
        // Without Home the player would be stuck on the loading page.
        Assert.True(page.homeBtn.Node.IsActive);
    }

    [Fact]
    public void The_catalogue_road_records_no_other_levels_folder_as_the_current_levels()
    {
        using var content = new ContentGame();
        var page = Downloaded(content);
        // Level 263 becomes current but is never downloaded, while level 262's folder is the only
        // level folder in the cache.
        Saved.CurrentLevel = 263;

        page.CheckForUpdates();
        // The handle is null until the load begins, and the pattern treats that as not done yet.
        content.Driver.Until(() => page.loadSceneHandle is { IsDone: true });

        // The newest folder in the cache is level 262's; deleting level 263 later must not take it.
        Assert.Equal("", DataOf.RetrieveDeleteFolderData(263));
        Assert.Contains(content.Driver.Log, entry => entry.Message.StartsWith("Failed to load the scene: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_bar_clip_shows_a_share_of_the_bar()
    {
        using var content = new ContentGame();
        var page = Page(content);
        var clip = page.loadingBarAnimator!.FindClip(UtilityData.LOADINGBARANIMATIONCLIPNAME)!;

        // The percentage picks the moment of the clip to show: 40 of 100 must leave the bar filled
        // to .4.
        LoadingPage.MoveProgressBar(40, page.loadingBarAnimator, clip.Name, LoadingPage.LoadingBarFrameRate, clip.Length);

        Assert.Equal(.4f, page.progressBarFill.FillAmount, .001f);
    }

    [Fact]
    public void A_scene_loaded_without_activation_waits_until_it_is_let_open()
    {
        using var content = new ContentGame();
        var load = ContentSystem.LoadSceneAsync(Key, LoadMode.Single, activateOnLoad: false);
        // With activation held back, the operation counts as done once the scene is ready, though
        // it is not open.
        content.Driver.Until(() => load.IsDone, 60);

        Assert.Equal(ContentStatus.Succeeded, load.Status);
        Assert.True(load.DownloadIsDone);
        Assert.True(content.IsCached(Level));
        // Five more frames show that the scene does not open by itself.
        content.Driver.Step(5);
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));

        var activation = load.Result!.ActivateAsync();
        content.Driver.Until(() => activation.IsDone);
        Assert.NotNull(SceneLoader.FindNode("door262"));
    }

    /// <summary>
    /// The stored bytes are what lies in the loader's file before it runs; three bytes cannot be a
    /// bundle.
    /// </summary>
    public static TheoryData<string, byte[]?> StoredBundles => new()
    {
        { "nothing stored yet", null },
        { "a damaged file", [1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(StoredBundles))]
    public void The_test_bundle_loader_fetches_a_bundle_once_and_opens_its_scene(string kind, byte[]? stored)
    {
        using var content = new ContentGame();
        var game = content.Driver;
        // The name under which the loader keeps its bundle in the data folder. Writing to it
        // beforehand makes the loader find a stored file.
        var file = Path.Combine(game.DataFolder, "scene_bundle");
        if (stored is not null)
            File.WriteAllBytes(file, stored);
        var url = AddressableLink.GetZenuAlternateServer((int)UtilityClass.GetCategoryFromLevelNumber(Level)) + UtilityClass.GetZenuAddressableBundleName(Level);
        var loader = SceneLoader.PersistentRoot.AddChild("Bundle Loader").Add(new AssetBundleLoader { assetBundleUrl = url });
        game.Step(2);

        loader.StartRoutine(loader.DownloadAndLoadAssetBundle("Zenu_262"));
        // A damaged file costs one run: it is deleted, an error is logged and nothing is fetched.
        // The second run then finds no file and downloads the bundle, as the other case does in
        // its first run.
        if (stored is not null)
        {
            game.Until(() => !File.Exists(file));
            Assert.Contains(game.Log, entry => entry.Message == "Failed to load AssetBundle!");
            loader.StartRoutine(loader.DownloadAndLoadAssetBundle("Zenu_262"));
        }
        game.UntilScene("Zenu_262");

        Assert.NotNull(SceneLoader.FindNode("door262"));
        Assert.True(File.Exists(file), kind);
        // One request in both cases, so the damaged file did not cause a download of its own.
        Assert.Single(content.ContentRequests("/regional"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
    }

    private static LoadingPage Page(ContentGame content)
    {
        // The page is built in the scene that is active now, so it is lost when another scene or a
        // relaunch replaces that one.
        var page = LoadingPageBuilder.Build(SceneLoader.Active.Root);
        page.LoadingPageGameObject.SetActive(true);
        // The frames let the page start before a test calls it.
        content.Driver.Step(2);
        return page;
    }

    /// <summary>A loading page over level 262, downloaded and recorded.</summary>
    private static LoadingPage Downloaded(ContentGame content)
    {
        Manager.OnStartDownloadZenuLevel(ChapterNumber, Level, true);
        // The level is entered in this list when its download has finished, so its bundle, texts
        // and folder record are in place before the page is built.
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(Level), 60);
        Saved.CurrentLevel = Level;
        var page = Page(content);
        // The page keeps its own level number apart from the saved current level, so both are set.
        page.LevelNumber = Level;
        return page;
    }

    /// <summary>A news list with a version for every level up to 262, or one that stops before it.</summary>
    private static string News(int? version) =>
        $"<News>{string.Concat(Enumerable.Range(1, version is null ? 10 : Level).Select(level => $"<Level>{(level == Level ? version : 1)}</Level>"))}</News>";
}
