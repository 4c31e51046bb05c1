/*
 * Reports daily rewards, daily and coin puzzles, the spin wheel and achievements. The free,
 * ad-based and staged daily rewards share the event name DAILYREWARD and are told apart only by
 * the value, so a changed value text would break that distinction. The methods end in Send or
 * SendType and give the caller no result.
 */
namespace UTF;

public static partial class UtilityClass
{
    public static void AnalyticsDailyPuzzle() => SendType("DAILY_PUZZLE");
    public static void AnalyticsEarnedCoinPuzzleBtn() => SendType("EARNEDCOINGAMEBTN", "EARNEDCOINGAME_BTN");
    public static void AnalyticsDailyCoinFree() => Send("DAILYREWARD", value: "DAILYREWARD_COIN_FREE");
    public static void AnalyticsDailyKeyFree() => Send("DAILYREWARD", value: "DAILYREWARD_KEY_FREE");
    public static void AnalyticsDailyTimerFree() => Send("DAILYREWARD", value: "DAILYREWARD_TIMER_FREE");
    public static void AnalyticsDailyLifeFree() => Send("DAILYREWARD", value: "DAILYREWARD_LIFE_FREE");

    public static void AnalyticsDailyPuzzleCompleted(int currentPuzzle) =>
        Send("DAILY_PUZZLE_COMPLETED", value: $"DailyPuzzle_{currentPuzzle}");

    /// <summary>
    /// Entry and exit share the parameter and differ in the event name. A null puzzle name would be
    /// replaced by the event name.
    /// </summary>
    public static void AnalyticsEarnedCoinPuzzleEntry(string puzzleName) =>
        Send("EARNEDCOINGAMEENTRY", "EARNEDCOINGAME_SELECTED", puzzleName);

    public static void AnalyticsEarnedCoinPuzzleExit(string puzzleName) =>
        Send("EARNEDCOINGAMEEXIT", "EARNEDCOINGAME_SELECTED", puzzleName);

    public static void FreeSpinWheelSlot(string rewardValue) => Send("SPIN_WHEEL", "SPIN_WHEEL_REWARD", rewardValue);

    /// <summary>
    /// Puts all four stages into one value, so stages 1, 2, 0 and 3 send
    /// DAILYREWARD_CoinsFreeStage_1_KeysFreeStage_2_TimerFreeStage_0_LifeFreeStage_3.
    /// </summary>
    public static void AnalyticsDailyReward(int coinStage, int keyStage, int timerStage, int lifeStage) => Send(
        "DAILYREWARD",
        value: $"DAILYREWARD_CoinsFreeStage_{coinStage}_KeysFreeStage_{keyStage}_TimerFreeStage_{timerStage}_LifeFreeStage_{lifeStage}");

    /// <summary>
    /// The number stands before AD without a separator: 2 sends DAILYREWARD_COIN_2AD.
    /// </summary>
    public static void AnalyticsDailyCoinAds(int ads) => Send("DAILYREWARD", value: $"DAILYREWARD_COIN_{ads}AD");
    public static void AnalyticsDailyKeyAds(int ads) => Send("DAILYREWARD", value: $"DAILYREWARD_KEY_{ads}AD");
    public static void AnalyticsDailyTimerAds(int ads) => Send("DAILYREWARD", value: $"DAILYREWARD_TIMER_{ads}AD");
    public static void AnalyticsDailyLifeAds(int ads) => Send("DAILYREWARD", value: $"DAILYREWARD_LIFE_{ads}AD");

    public static void AddAchievementsAnalytics(int id)
    {
        // ElementAtOrDefault gives null for a negative id or one past the end, so an unknown
        // achievement sends nothing instead of throwing.
        if (UtilityData.AchievementsNames.ElementAtOrDefault(id) is { } name)
            Send("ACHIEVEMENTS", value: name);
    }

    /// <summary>
    /// Uses an event name of its own, so these counts stay out of the DAILYREWARD events.
    /// </summary>
    public static void AnalyticsDailyRewardCount(int value) => Send("DAILY_REWARD_COUNT", value: $"DAILY_REWARD_COUNT_{value}");
}
