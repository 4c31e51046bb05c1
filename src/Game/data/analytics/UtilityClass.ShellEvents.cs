/*
 * Reports events from outside the levels: app entry, promotions, news, settings such as
 * voice-over, language and difficulty, and the download and removal of content. Switches have one
 * method for on and one for off, each with its own event name, so the caller picks the method that
 * matches the new state.
 */
namespace UTF;

public static partial class UtilityClass
{
    public static void AnalyticsNewRelease() => SendType("NEW_RELEASE");
    public static void AnalyticsMoreGames() => SendType("MOREGAMES", "MOREGAMES_CLICKED");
    public static void AnalyticsPlayerEntry() => SendType("APP_OPEN", "PLAYER_ENTRY");
    /// <summary>
    /// The caller's text becomes the value under the type parameter; null would send FULL_PROMOTION
    /// instead.
    /// </summary>
    public static void AnalyticsFullPromotion(string value) => SendType("FULL_PROMOTION", value);
    public static void AnalyticsNewReleaseNEWS() => SendType("NEW_RELEASE_NEWS");
    public static void HintdeductionPopUpON() => SendType("HINT_DEDUCTION_POPUP_ON");
    public static void HintdeductionPopUpOFF() => SendType("HINT_DEDUCTION_POPUP_OFF");
    public static void VoiceOverON() => SendType("VOICE_OVER_ON");
    public static void VoiceOverOFF() => SendType("VOICE_OVER_OFF");
    public static void FullPromotionDailyRewardGiftN() => Send("DailyRewardPromotionNew");
    public static void FullPromotionDailyRewardGiftOthers() => Send("DailyRewardPromotionOthers");
    public static void FullPromotionCongGiftN() => Send("CongratulationPromotion");
    public static void FullPromotionCongGiftOthers() => Send("CongratulationPromotionOthers");
    /// <summary>
    /// Only name and parameter are given, so the value repeats the name: RATE, RATING_EVENT, RATE.
    /// </summary>
    public static void AnalyticsRateUs() => Send("RATE", "RATING_EVENT");
    public static void AnalyticsLoadCloudServer() => Send("LOAD_CLOUD_SERVER");
    public static void AnalyticsLoadKorvelServer() => Send("LOAD_KORVEL_SERVER");
    public static void AnalyticsDifficultyBeginner() => Send("DIFFICULTY_BEGINNER");
    public static void AnalyticsDifficultyExpert() => Send("DIFFICULTY_EXPERT");

    /// <summary>
    /// The game's name is part of the event name, so each promoted game gets its own event. "Abc"
    /// sends Promotion_Abc with the parameter Promotion and the value Promotion_Abc. The log line
    /// is written first, whether or not the event is sent.
    /// </summary>
    public static void FullPromotionName(string promotionGameName)
    {
        Log.Info("Promotion_" + promotionGameName);
        Send("Promotion_" + promotionGameName, "Promotion");
    }

    public static void AnalyticsLanguage(string language) => Send("LANGUAGE", "LANGUAGE_SELECTED", language);
    /// <summary>
    /// Shares its event name with AnalyticsNewReleaseNEWS, but the game's name is filed under
    /// NEW_RELEASE_NEWS rather than under the type parameter.
    /// </summary>
    public static void AnalyticsMoreGamesNews(string gameName) => Send("NEW_RELEASE_NEWS", value: gameName);
    /// <summary>
    /// The number is only in the value: chapter 3 sends CHAPTER_DOWNLOAD_3, and all chapters share
    /// one event name. The three methods below work the same way.
    /// </summary>
    public static void AnalyticsChapterBundleDownload(int chapter) => Send("CHAPTER_DOWNLOAD", value: $"CHAPTER_DOWNLOAD_{chapter}");
    public static void AnalyticsLevelBundleDownload(int level) => Send("LEVEL_DOWNLOAD", value: $"LEVEL_DOWNLOAD_{level}");
    public static void AnalyticsChapterBundleDelete(int chapter) => Send("CHAPTER_DELETE", value: $"CHAPTER_DELETE_{chapter}");
    public static void AnalyticsLevelBundleDelete(int level) => Send("LEVEL_DELETE", value: $"LEVEL_DELETE_{level}");
}
