using UTF;

namespace Korvel_Brackle;

/// <summary>
/// How the cloud's copy of the progress and the device's meet. The first sync of a record brings the cloud's into the
/// device's, keeping what is better on either side; later syncs put the device's into the cloud's; a restore takes the
/// cloud's as it is.
/// </summary>
public static class CloudMerge
{
    /// <summary>The chapter whose levels the sync carries.</summary>
    public const EnumLevelCategory CarriedChapter = EnumLevelCategory.Zenu13;

    private static readonly (string Name, Func<GameData, int> Get, Action<GameData, int> Set)[] Wallet =
    [
        ("gold", record => record.GoldCoinCount, (record, value) => record.GoldCoinCount = value),
        ("hints", record => record.HintCount, (record, value) => record.HintCount = value),
        ("skips", record => record.SkipCount, (record, value) => record.SkipCount = value),
        ("videos", record => record.VideoCount, (record, value) => record.VideoCount = value),
        ("keys", record => record.KeyCount, (record, value) => record.KeyCount = value),
    ];

    /// <summary>The first sync: the cloud record <paramref name="cloud"/> into the device's <paramref name="local"/>.</summary>
    public static void FirstSync(GameData cloud, GameData local)
    {
        foreach (var (_, get, set) in Wallet)
            set(local, Math.Max(get(local), get(cloud)));
        (local.TotalStarCount, local.SpinCount, local.ondayOfferPopUp) = (cloud.TotalStarCount, cloud.SpinCount, cloud.ondayOfferPopUp);
        UtilityClass.GainLevelComplete(cloud.levelCompleted, local.levelCompleted);
        FasterTimes(cloud.bestTimeCompletions, local.bestTimeCompletions);
        Completions(cloud.AllCompletedLevels, local.AllCompletedLevels);
        if (HasMiniGames(cloud))
            MiniGames(cloud.miniLevelData, local.miniLevelData);
    }

    /// <summary>A later sync: the device's record into the cloud's, which keeps the fields that the sync does not carry.</summary>
    public static void LaterSync(GameData local, GameData cloud)
    {
        foreach (var (_, get, set) in Wallet)
            set(cloud, get(local));
        (cloud.TotalStarCount, cloud.SpinCount, cloud.ondayOfferPopUp) = (local.TotalStarCount, local.SpinCount, local.ondayOfferPopUp);
        cloud.levelCompleted = UtilityClass.GainLevelComplete(cloud.levelCompleted, local.levelCompleted);
        cloud.noAds |= local.noAds;
        (cloud.bestTimeCompletions, cloud.AllCompletedLevels, cloud.miniLevelData) = (local.bestTimeCompletions, local.AllCompletedLevels, local.miniLevelData);
    }

    /// <summary>A restore: the device takes the cloud's wallet and progress; the rest of its record stays.</summary>
    public static void Restore(GameData cloud, GameData local)
    {
        foreach (var (_, get, set) in Wallet)
            set(local, get(cloud));
        (local.noAds, local.levelCompleted, local.ondayOfferPopUp) = (cloud.noAds, cloud.levelCompleted, cloud.ondayOfferPopUp);
        (local.TotalStarCount, local.SpinCount) = (cloud.TotalStarCount, cloud.SpinCount);
        if (cloud.bestTimeCompletions.Length > 0)
            local.bestTimeCompletions = cloud.bestTimeCompletions;
        if (cloud.AllCompletedLevels.Count > 0)
            local.AllCompletedLevels = cloud.AllCompletedLevels;
        if (HasMiniGames(cloud))
            local.miniLevelData = cloud.miniLevelData;
    }

    /// <summary>The first sync of the level record, for the chapter this game carries.</summary>
    public static void FirstSync(LevelData cloud, LevelData local)
    {
        var (from, to) = (cloud[CarriedChapter], local[CarriedChapter]);
        if (from.LevelState.Length > 0)
            to.LevelState = from.LevelState;
        if (from.LevelStars.Length > 0 && from.LevelStars.Length == to.LevelStars.Length)
        {
            for (var slot = 0; slot < to.LevelStars.Length; slot++)
                to.LevelStars[slot] = Math.Max(to.LevelStars[slot], from.LevelStars[slot]);
        }
        else if (from.LevelStars.Length > 0)
            to.LevelStars = from.LevelStars;
        if (from.LevelCompleted.Length > 0 && to.LevelCompleted.Length > 0)
            UtilityClass.GainLevelComplete(from.LevelCompleted, to.LevelCompleted);
    }

    public static void LaterSync(LevelData local, LevelData cloud)
    {
        var (from, to) = (local[CarriedChapter], cloud[CarriedChapter]);
        if (from.LevelState.Length > 0)
            to.LevelState = from.LevelState;
        if (from.LevelStars.Length > 0)
            to.LevelStars = from.LevelStars;
        if (from.LevelCompleted.Length > 0 && to.LevelCompleted.Length > 0)
            to.LevelCompleted = UtilityClass.GainLevelComplete(to.LevelCompleted, from.LevelCompleted);
    }

    private static bool HasMiniGames(GameData record) => record.miniLevelData is { screwGameCount.Length: > 0 };

    /// <summary>Each level keeps the lower of two best times; a time only one side has is taken.</summary>
    private static void FasterTimes(BestTimeCompletion[] cloud, BestTimeCompletion[] local)
    {
        for (var index = 0; index < Math.Min(cloud.Length, local.Length); index++)
        {
            if (cloud[index] is not { initialCheck: true } theirs)
                continue;
            if (local[index] is not { initialCheck: true } ours)
                local[index] = theirs;
            else if (theirs.bestTimeCompletion < ours.bestTimeCompletion)
                ours.bestTimeCompletion = theirs.bestTimeCompletion;
        }
    }

    /// <summary>Completions that only the cloud has are added after the device's own.</summary>
    private static void Completions(List<LevelCompletionData> cloud, List<LevelCompletionData> local)
    {
        var known = local.Select(entry => (entry.LevelNo, entry.LevelTime)).ToHashSet();
        local.AddRange(cloud.Where(entry => known.Add((entry.LevelNo, entry.LevelTime))));
    }

    /// <summary>A mini-game level finished on either side stays finished.</summary>
    private static void MiniGames(MiniGameLevelData cloud, MiniGameLevelData local)
    {
        foreach (var field in typeof(MiniGameLevelData).GetFields().Where(field => field.FieldType == typeof(int[])))
        {
            if (field.GetValue(cloud) is int[] theirs && field.GetValue(local) is int[] ours && theirs.Length == ours.Length)
            {
                for (var slot = 0; slot < ours.Length; slot++)
                    ours[slot] = Math.Max(ours[slot], theirs[slot]);
            }
        }
    }
}
