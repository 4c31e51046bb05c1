using UTF;

namespace Korvel_Brackle;

/// <summary>
/// Downloads whole chapters and single levels into the bundle cache, with a retry on the other server, and deletes them again.
/// Chapters are numbered from 1 (the category plus 1), levels by their global number. One lives for the whole run.
/// </summary>
public sealed partial class AddressableDownloadManager : Component
{
    public enum CurrentDownloadType { FullChapter, LevelOnly }

    public const string CommonFailed = "Zenu Common File Download Failed";
    public const string LevelFailed = "Zenu Level Download Failed";

    private const int ChapterCount = 51;
    private const float PollSeconds = .1f;

    /// <summary>Chapter number -> (global level -> scene key), in level order; released levels that this build has content for.</summary>
    public readonly Dictionary<int, SortedDictionary<int, string>> ZenuKeyPaths = [];
    public readonly Dictionary<int, Routine> ZenuDownloadChapterHandles = [];
    public readonly Dictionary<int, Routine> ZenuDownloadLevelHandles = [];

    /// <summary>Present exactly while the chapter's download runs: how many of its levels are done.</summary>
    public readonly Dictionary<int, int> ZenuChapterLevelCount = [];

    public Action<int>? OnZenuChapterDownloadStarted;
    public Action<int, float>? OnZenuChapterDownloadProgress;
    public Action<int>? OnZenuChapterDownloadCompleted;
    public Action<int, string>? OnZenuChapterDownloadFailed;
    public Action<int>? OnZenuLevelDownloadStarted;
    public Action<int, float>? OnZenuLevelDownloadProgress;
    public Action<int>? OnZenuLevelDownloadCompleted;
    public Action<int, string>? OnZenuLevelDownloadFailed;

    public Action<int>? ShowDownloadChapterPopUp;
    public Action<int, string>? ShowDeleteChapterPopUp;
    public Action<int, int>? ShowDownloadLevelPopUp;
    public Action<int, int>? ShowDeleteLevelPopUp;

    /// <summary>The levels that each running chapter download has counted, so that none counts twice.</summary>
    private readonly Dictionary<int, HashSet<int>> _counted = [];

    private DataManager _data = null!;
    private bool _isLive;

    public static AddressableDownloadManager? Instance => Singleton<AddressableDownloadManager>.Instance;

    private GameData Game => _data.gameData;

    public static int RemapToInteger(float value, float fromMin, float fromMax, int toMin, int toMax)
    {
        var share = fromMin == fromMax ? 0 : Math.Clamp((value - fromMin) / (fromMax - fromMin), 0, 1);
        return (int)MathF.Round(toMin + (toMax - toMin) * share, MidpointRounding.ToEven);
    }

    public void OnStartDownloadZenuChapter(int chapter)
    {
        if (ZenuChapterLevelCount.ContainsKey(chapter))
        {
            Log.Info($"Chapter {chapter} is already downloading.");
            return;
        }
        if (!ZenuKeyPaths.ContainsKey(chapter))
        {
            Log.Info($"Chapter {chapter} was not found.");
            return;
        }

        Log.Info($"Downloading chapter {chapter}.");
        ZenuChapterLevelCount[chapter] = 0;
        _counted[chapter] = [];
        AddOnce(Game.DownloadingZenuChapters, chapter);
        ZenuDownloadChapterHandles[chapter] = StartRoutine(OnDownloadFullChapter(chapter, false, false));
        _data.SaveGameData();
        OnZenuChapterDownloadStarted?.Invoke(chapter);
    }

    public void OnStartDownloadZenuLevel(int chapter, int level, bool bLog)
    {
        // A level that this build has no content for yet (coming soon) has nothing to fetch.
        if (!ZenuKeyPaths.TryGetValue(chapter, out var keys) || !keys.ContainsKey(level))
            return;

        Log.Info($"Downloading level {level}.");
        AddOnce(Game.DownloadingZenuLevels, level);
        _data.SaveGameData();
        if (!ZenuDownloadLevelHandles.ContainsKey(level))
            ZenuDownloadLevelHandles[level] = StartRoutine(OnDownloadOnlyLevel(chapter, level, false, false, bLog));
        OnZenuLevelDownloadStarted?.Invoke(level);
    }

    protected override void OnCreated() => _isLive = Singleton<AddressableDownloadManager>.Claim(this);

    protected override void OnStart()
    {
        if (!_isLive)
            return;
        _data = DataManager.Instance;
        for (var chapter = 1; chapter <= ChapterCount; chapter++)
            ZenuKeyPaths[chapter] = KeysOf(chapter);

        // A level left listed by a quit has no download behind it any more; listed, it could never be deleted nor fetched.
        if (Game.DownloadingZenuLevels.Count > 0)
        {
            Game.DownloadingZenuLevels.Clear();
            _data.SaveGameData();
        }
        foreach (var chapter in Game.DownloadingZenuChapters.ToList().Where(chapter => !ZenuChapterLevelCount.ContainsKey(chapter)))
            OnStartDownloadZenuChapter(chapter);
    }

    private static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }

    private SortedDictionary<int, string> KeysOf(int chapter)
    {
        var keys = new SortedDictionary<int, string>();
        var (first, last) = UtilityClass.GetChapterStartEndIndex(chapter);
        for (var level = first; level >= 1 && level <= last; level++)
        {
            if (!_data.CheckIsLevelAddedChallenge(level) && !ContentCatalog.IsComingSoon(level))
                keys[level] = UtilityClass.GetZenuAddressableKeyForLevel(level);
        }
        return keys;
    }
}
