using UTF;

namespace Korvel_Brackle;

/// <summary>The payouts of watched adverts: log the success, grant by the code then current, then the steps after a payout.</summary>
internal static class AdvertPayouts
{
    private const int EarnedCoinsCode = 16;

    private static DataManager? Data => DataManager.Instance;

    /// <summary>The shared table. Returns whether the earned-coins event was held back for the advert's close.</summary>
    public static bool PayShared(bool deferEarnedCoins, IReadOnlyDictionary<int, Action<DataManager>>? table = null)
    {
        UtilityClass.AnalyticsRewardedAdSuccess();
        if (Data is not { } data)
            return false;
        var code = data.gameData.RewardedAdID;
        var deferred = code == EarnedCoinsCode && deferEarnedCoins;
        if (code == EarnedCoinsCode && !deferred)
            data.GiveEarnedCoinsRewardWatchAds?.Invoke();
        else
            (table ?? RewardTables.Shared).Grant(data, code);
        AfterPayout(data, countsAsWatched: true);
        return deferred;
    }

    public static void PayStore()
    {
        UtilityClass.AnalyticsRewardedAdSuccess();
        if (Data is not { } data)
            return;
        RewardTables.Store.Grant(data, data.gameData.RewardedAdID);
        AfterPayout(data, countsAsWatched: true);
    }

    public static void PayFreeKey()
    {
        UtilityClass.AnalyticsRewardedAd_Key_Success();
        if (Data is not { } data)
            return;
        RewardTables.FreeKey.Grant(data, data.gameData.RewardedAdID);
        AfterPayout(data, countsAsWatched: false);
    }

    /// <summary>A rewarded interstitial watched inside a level; the level's HUD plays the effect.</summary>
    public static void PayLevel()
    {
        if (Data is not { } data)
            return;
        data.popUpExit?.Invoke();
        data.GiveRewardedIntertitialAds?.Invoke();
        UtilityData.rewardedIntertitialAdsShowInLevelLoading = false;
        data.AddWatchCount();
    }

    public static void PayDouble()
    {
        if (Data is not { } data)
            return;
        data.RewardedIntertitialAdsDoubleEvent?.Invoke();
        data.AddWatchCount();
    }

    private static void AfterPayout(DataManager data, bool countsAsWatched)
    {
        data.enableAdsBtn?.Invoke();
        if (countsAsWatched)
            data.AddWatchCount();
    }
}
