using Korvel_Brackle;

namespace UTF;

public static partial class UtilityClass
{
    /// <summary>From now to that hour of this year; negative once it has passed.</summary>
    public static TimeSpan CompareDateTime(int month, int day, int hours) => ThisYear(month, day, hours) - Device.Clock.Now;

    /// <summary>Starts the timed offer, to end at that hour of this year.</summary>
    public static void StartOffer(int month, int day, int hours)
    {
        Game.offerTime = datetimeToString(ThisYear(month, day, hours));
        DataManager.Instance.SaveGameData();
        OfferCheck();
    }

    /// <exception cref="FormatException">No offer was ever started.</exception>
    public static void OfferCheck()
    {
        var left = stringtoDateTime(Game.offerTime) - Device.Clock.Now;
        UtilityData.offerstatus = left > TimeSpan.Zero ? 1 : 0;
        Log.Info("timeleft offer :" + FormatTimeLeft(left));
    }

    /// <summary>Counts a level entry towards the promotion's next showing.</summary>
    public static void CheckPromotionForEnterLevels()
    {
        if (DataManager.Instance.promoImg is null)
            return;
        if (Game.promotionCondition == "110" && !CountLevelEntry(Game.numOfTimeAppClose))
            return;

        if (Game.newPromotionIndex == 1)
            CountLevelEntry(UtilityData.newPromotionAppClose_10);
        else if (Game.promotionCondition == "111")
            CountLevelEntry(UtilityData.newPromotionAppClose_6);
    }

    public static void FullPromotionReset()
    {
        Game.newPromotionIndex = Game.newPromotionScenarioCompleted = 0;
        DataManager.Instance.SaveGameData();
    }

    /// <summary>How many games the list of that <see cref="FullPromotionType"/> holds.</summary>
    public static int FullPromotionData(int type) => (FullPromotionType)type switch
    {
        FullPromotionType.LatestGame => 16,
        FullPromotionType.NewReleaseGame => 5,
        FullPromotionType.RecommendedGame => 23,
        FullPromotionType.TrendingGame => 28,
        _ => 0,
    };

    private static DateTime ThisYear(int month, int day, int hours) => new(Device.Clock.Now.Year, month, day, hours, 0, 0);

    private static bool CountLevelEntry(int threshold)
    {
        if (Game.promotionNormallyGoToLevel > threshold)
            return false;
        Game.promotionNormallyGoToLevel++;
        DataManager.Instance.SaveGameData();
        return true;
    }
}
