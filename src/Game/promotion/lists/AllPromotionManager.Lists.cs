/*
 * Checks for a newer promotion id and loads the four game lists that the getters read by position.
 * DownloadPromoOnly stores a higher id, and ResetBundle empties the cache folder, so that the next
 * LoadGameLists finds no file and fetches the lists again. LoadGameLists queues its callers behind
 * one run of ListsSteps, whose inner LoadListsSteps tries the cached file before the network.
 * Parse fills the lists from either source; until it has succeeded once they are empty.
 */
namespace Korvel_Brackle;

// The promotion id document and the game lists.
public sealed partial class AllPromotionManager
{
    /// <summary>
    /// True while ListsSteps is loading, which keeps LoadGameLists from starting a second routine.
    /// </summary>
    private bool _listsLoading;
    private readonly List<Action<bool>> _listsWaiting = [];

    public List<GameEntry> latestGames = [];
    public List<GameEntry> newReleaseGames = [];
    public List<GameEntry> recommendedGames = [];
    public List<GameEntry> trendingGames = [];

    /// <summary>
    /// A value outside the first three cases gives the trending list. The list itself is handed
    /// out, and Parse puts new lists in place, so a kept reference goes on showing the old entries.
    /// </summary>
    public List<GameEntry> ListOf(FullPromotionType category) => category switch
    {
        FullPromotionType.LatestGame => latestGames,
        FullPromotionType.NewReleaseGame => newReleaseGames,
        FullPromotionType.RecommendedGame => recommendedGames,
        _ => trendingGames,
    };

    public int FullPromotionData(FullPromotionType category) => ListOf(category).Count;

    /// <summary>
    /// The position must lie between 0 and FullPromotionData(category) - 1; outside that range the
    /// list's indexer throws.
    /// </summary>
    public string GetSpriteName(int position, FullPromotionType category) => ListOf(category)[position].Name;

    public string GetCurrentGameName(int position, FullPromotionType category) => GetSpriteName(position, category);

    public string GetCurrentLink(int position, FullPromotionType category) => ListOf(category)[position].Link;

    /// <summary>Answers true only when a newer promotion id was found and stored. The stored id never goes down.</summary>
    public IEnumerable<Wait> DownloadPromoOnly(string primary, string fallback, Action<bool> done)
    {
        string? text = null;
        yield return Wait.For(PromotionFetch.Text(primary, fallback, (body, _) => text = body));
        if (text is null || Data is not { } data)
        {
            done(false);
            yield break;
        }
        AppList apps;
        try
        {
            apps = PromotionXml.Read<AppList>(text);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning("❌ XML deserialization failed: " + error.Message);
            done(false);
            yield break;
        }
        // Ids are tried in document order, and the first one above the stored id ends the search.
        // With 7 stored and 5, 9, 12 listed, this call stores 9 and the next one stores 12.
        foreach (var id in apps.apps.Select(app => app.PromotionGameId?.Trim()).Where(id => !string.IsNullOrEmpty(id)))
        {
            // Only digits with an optional leading sign are read, whatever the system's culture;
            // an id such as 1.5 is skipped with a warning and the search goes on.
            if (!int.TryParse(id, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
            {
                Log.Warning("❌ Failed to parse PromotionGameId: " + id);
                continue;
            }
            if (number > data.gameData.newAdvancedGamePromotionID)
            {
                data.gameData.newAdvancedGamePromotionID = number;
                data.SaveGameData();
                done(true);
                yield break;
            }
        }
        // An id equal to the stored one is not newer, so the same document answers false on later
        // calls.
        done(false);
    }

    /// <summary>A newer promotion: everything kept for the old one goes, and is fetched again when next needed.</summary>
    public void ResetBundle()
    {
        try
        {
            if (Device.Storage.FolderExists(bundleDirectory))
            {
                Device.Storage.DeleteFolder(bundleDirectory);
                Log.Info("Deleted directory: " + bundleDirectory);
            }
            // Made again straight away, so that later writes into the cache have their folder.
            Device.Storage.CreateFolder(bundleDirectory);
            Log.Info("Created directory: " + bundleDirectory);
            localSpriteBundlePath = bundleDirectory + "/" + BundleFileName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error resetting bundle: " + error.Message);
        }
    }

    /// <summary>Makes sure the four lists are in memory; answers whether they are. Loads asked for meanwhile share one answer.</summary>
    public void LoadGameLists(Action<bool> done)
    {
        // Queued before the check, so a caller that arrives during a load is answered by that
        // load.
        _listsWaiting.Add(done);
        if (!_listsLoading)
            StartRoutine(ListsSteps());
    }

    private IEnumerable<Wait> ListsSteps()
    {
        _listsLoading = true;
        var loaded = false;
        yield return Wait.For(LoadListsSteps(answer => loaded = answer));
        // The flag is lowered and the queue copied and emptied before the answers go out. A
        // callback may then call LoadGameLists again: it starts a new load and does not change the
        // list being walked.
        _listsLoading = false;
        var waiting = _listsWaiting.ToList();
        _listsWaiting.Clear();
        waiting.ForEach(answer => answer(loaded));
    }

    private IEnumerable<Wait> LoadListsSteps(Action<bool> done)
    {
        EnsureFolder();
        localFilePath = bundleDirectory + "/" + ListsFileName;
        // The file decides, not memory: after ResetBundle the old lists may still be filled, but
        // with no file they are fetched anew.
        if (Device.Storage.Exists(localFilePath))
        {
            Log.Info("✅ Loaded from local file.");
            // Only latestGames is looked at, so a document with no latest games is parsed from the
            // file again on each call.
            if (latestGames.Count > 0)
            {
                Log.Info("✅ Already loaded. Skipping reload.");
                done(true);
                yield break;
            }
            if (Parse(System.Text.Encoding.UTF8.GetString(Device.Storage.Read(localFilePath))))
            {
                done(true);
                yield break;
            }
            // A cached document that no longer parses would fail every later load: it goes, and is fetched again.
            Log.Warning($"{localFilePath} could not be read and is fetched again.");
            Device.Storage.Delete(localFilePath);
        }
        Log.Info("🌐 Downloading from primary or fallback URL.");
        string? text = null;
        var fromPrimary = false;
        yield return Wait.For(PromotionFetch.Text(primaryUrl, fallbackUrl, (body, primary) => (text, fromPrimary) = (body, primary)));
        if (text is null)
        {
            done(false);
            yield break;
        }
        Log.Info(fromPrimary ? "✅ Loaded from primary URL." : "✅ Loaded from fallback URL.");
        // XML allows nothing before its declaration, so leading blanks in the reply could fail the
        // parse; the trimmed text is also what is cached.
        text = text.Trim();
        // Parsed before it is written, so a reply that cannot be read never reaches the cache.
        if (!Parse(text))
        {
            done(false);
            yield break;
        }
        // The lists are read already: a disk that keeps no copy only means they are fetched again at the next start.
        try
        {
            Device.Storage.Write(localFilePath, System.Text.Encoding.UTF8.GetBytes(text));
            Log.Info("💾 XML saved at: " + localFilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The promoted games' lists were not kept at {localFilePath}: {error.Message}");
        }
        done(true);
    }

    private bool Parse(string text)
    {
        try
        {
            // The whole document is read before a list is replaced, so a failed read leaves the
            // earlier lists in place. A missing section gives an empty list, which counts as 0
            // games.
            var lists = PromotionXml.Read<GameLists>(text);
            latestGames = lists.LatestGames?.Games ?? [];
            trendingGames = lists.TrendingGames?.Games ?? [];
            recommendedGames = lists.RecommendedGames?.Games ?? [];
            newReleaseGames = lists.NewReleaseGames?.Games ?? [];
            Log.Info("✅ XML loaded successfully. Latest games: " + latestGames.Count);
            return true;
        }
        catch (InvalidOperationException error)
        {
            Log.Warning("❌ Failed to parse XML: " + error.Message);
            return false;
        }
    }
}
