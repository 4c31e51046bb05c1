namespace Korvel_Brackle;

/// <summary>What each reward code grants, by the table that pays it. A code missing from a table grants nothing.</summary>
internal static class RewardTables
{
    private static readonly Dictionary<int, Action<DataManager>> Common = new()
    {
        [1] = data => data.OnHintAdWatched(),
        [2] = data => data.OnSkipAdWatched(),
        [3] = data => data.OnVideoAdWatched(),
        [4] = data => data.OnKeyAdWatched(),
        [5] = data => data.OnGoldCoinAdWatched(),
        [10] = data => data.OnPuzzleOutOfMovesWatchAds?.Invoke(),
        [11] = data => data.OnMiniGameOutOfMovesWatchAds?.Invoke(),
        [12] = data => data.OnWatchAdNeedSkipCount(0),
        [13] = data => data.OnWatchAdNeedSkipCount(1),
        [14] = data => data.OnWatchAdNeedSkipCount(2),
        [15] = data => data.OnWatchAdNeedSkipCount(3),
    };

    private static readonly Dictionary<int, Action<DataManager>> PagesOnly = new()
    {
        [6] = data => data.OnSilverCoinAdWatched(),
        [17] = data => data.OnDailyGiftAdWatched?.Invoke(),
        [18] = data => data.GiveSpinWheelReward(),
    };

    /// <summary>The shared table of the general rewarded adverts. Code 16 is left to the caller, which may defer it.</summary>
    public static readonly IReadOnlyDictionary<int, Action<DataManager>> Shared = Join(Common, PagesOnly, new Dictionary<int, Action<DataManager>>
    {
        [19] = data => data.RewardedIntertitialAdsDoubleEvent?.Invoke(),
    });

    /// <summary>The store pages' table, for rewarded interstitials.</summary>
    public static readonly IReadOnlyDictionary<int, Action<DataManager>> Store = Join(Common, PagesOnly, new Dictionary<int, Action<DataManager>>
    {
        [7] = data => data.OnKeyDoubleAdWatched(),
        [16] = data => data.GiveEarnedCoinsRewardWatchAds?.Invoke(),
    });

    /// <summary>The shared table as the regional network pays it: the store's key tile sends its code 7 there too.</summary>
    public static readonly IReadOnlyDictionary<int, Action<DataManager>> Regional = Join(Shared, new Dictionary<int, Action<DataManager>>
    {
        [7] = data => data.OnKeyDoubleAdWatched(),
    });

    /// <summary>The free-key button's table; it only ever sets code 4.</summary>
    public static readonly IReadOnlyDictionary<int, Action<DataManager>> FreeKey = Common;

    public static void Grant(this IReadOnlyDictionary<int, Action<DataManager>> table, DataManager data, int code)
    {
        if (table.TryGetValue(code, out var grant))
            grant(data);
    }

    private static Dictionary<int, Action<DataManager>> Join(params IEnumerable<KeyValuePair<int, Action<DataManager>>>[] parts) =>
        parts.SelectMany(part => part).ToDictionary();
}
