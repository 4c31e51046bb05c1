/*
 * Holds the expected key names of the saved game record as plain text, for tests to compare with
 * what the game writes. The names are split over two constants: the long list comes first in the
 * file and the appended one follows it. Between them they complete some numbered series, for
 * instance PackType1 and PackType5 stand in the first list while PackType2, 3, 4, 6 and 7 stand in
 * the second. Position carries meaning, so a key added in the middle of a list shifts the expected
 * place of the keys after it.
 */
namespace Zenu.Game.Tests.Data;

/// <summary>The keys of the saved game record in the order of its file, which cloud copies and older builds share.</summary>
internal static class SavedKeys
{
    /// <summary>
    /// The raw string drops the indentation of its closing quotes but keeps the line breaks, so
    /// keys are parted by a space or by a line break. A reader has to split on any white space:
    /// splitting on the space alone would join MusicVolume and SFXVolume into one piece. Spelling
    /// and case belong to the key, so OneTimeRefferalCheck and OneTimeReferralCheck are two
    /// entries, as are currentLang and currentLanguage; tidying a name here would make it a
    /// different key from the one in existing saves.
    /// </summary>
    public const string GameData = """
        CurrentLevel GoldCoinCount SilverCoinCount SilverKeyCount HintCount SkipCount VideoCount KeyCount MusicVolume
        SFXVolume IsVoiceOverOn NeedHintConfirmation IsFreeForNow noAds PackTimer PackType1 PackType5 PackDate PackMonth
        PackYear TotalStarCount RewardedAdID CurrentLevelCategory VideoCountAdsWatchCount PiggyBankFreeReward1 SpinCount
        EarnCoinsP3OnceCompleted EarnCoinsP4OnceCompleted FreeSpinCount FreeSpinIndex FreeSpinTimeSpan random watchAds
        effectSound currentLanguage startLanguage currentLang isPlayerInLevel noNeedHintConfirmation
        percentageOfPlayingLevel rateUs popUpId ReferralLink _numTotalLevels _numTotalLanguage lastLevelCompletedTime
        playerBestLevelCompletionTime currentlyPlayingLevel levelState levelCompleted uniqueRedeemId referred
        usedRedeemCode musicMover soundMover isXmlDownloaded promotionCondition promotionLevelCompletion
        promotionLvlCompletion numOfTimeAppClose promotionappClose promotionNormallyGoToLevel linkText TimerStart
        TimerEnd inprogress DAILYPUZZLE DAILYREWARD stars ischeckUpdate LevelId loadingPageId congratulationPageId
        currentLevelForPurchase ONE_LEVEL_KEYS_ID ONE_LEVEL_KEYS DAILY_REWARD_KEYS isFirstDailyReward isVoiceOver
        isGamePaused newsVersionXml comingSoon coinsSpent DailyPuzzleVersion DailyPuzzleVersionBool dailyPuzzleState
        dailyPuzzlePaidHint firstTimeLogin updateChecker_1 referralCreated savepromocode newPromoCode firstTimeNoAds
        newPromotionIndex referralGiveCoinsID isReferred isConsentFormShown newPromotionScenario
        newPromotionScenarioCompleted afterfirstdayScenarioAppOpenClose appOpenClose appExit firstDayTime secondDayTime
        currentScenarioGameID offerID offerTime isIdAddedInDatabase isShared currentint IsOldUsers dailyPuzzleStage
        dailyPuzzleStage1 dailyPuzzleStage2 dailyPuzzleStage3 AlreadyPlayed IsDifficultSelected IsDifficultOfferUsed
        DifficultBeginner DifficultyExpert LevelGlitterSave IsglitterFreeOpenedOnFirstFile EarnCoinsP2OnceCompleted
        easyMemoryGameTimeData lifeLeftBallShooterGame FreeSpinWheelTimeSpan earnedCoinsLevelCompleteCheck
        bestTimeCompletions DailyGiftOffer PlayerEnteredLevelOne IsNeedToLoadAds OneTimeRefferalCheck
        FirstTimeInstallRefferal DownloadedThroughReferral IsUserShareThroughLink InstallThroughLink referredPerson
        FirstTimeTaskShown achievementData ChaperFirstTimeEntry chapterNewPlayer LevelsCompleted OneTimeRecommendedPopUp
        FreeSpinBought LevelsUnlocked adsWatchedCount adsWatchedState LoginDontShowAgainValue IsUserAddedToDB
        CategoryRateUsShown ratingsData TempCurrentLevelCategory NumOfDaysCheckCoinsAdsFree TimeSpanAdsFreeCoins
        previousCompletedLevel previousLevelCategory levelAndFolders CompletedLevels referredCount dailyrewardCount
        isInRussia PackType1Free PrivacyPolicyAccepted ratingValues PlayerSessionCount sortState referredPlayerId
        submited miniGames AllCompletedLevels LastCompletedMinigame miniLevelData MiniGameIndex gamePromotion
        OneTimeReferralCheck DownloadingZenuChapters DownloadedZenuChapters DownloadingZenuLevels DownloadedZenuLevels
        DontShowDownloadChapterPanel DontShowDeleteChapterPanel DontShowDownloadLevelPanel DontShowDeleteLevelPanel
        CanShowRateUs DontShowMiniGame StartingWelcomeBonusClaimed FirstTimeAdsShowAppOpen FirstCallForAnalytics
        gamePromotionWithOutNewReleaseGift currentNewReleaseIndexGift newAdvancedGamePromotion
        newAdvancedGamePromotionID newAdvancedGamePromotionDailyGift newAdvancedGamePromotionOnlyNewReleaseDailyGift
        glitterConfirmation FirstInstallRecord
        """;

    /// <summary>Fields that the pages use beyond those, kept after them with zero defaults.</summary>
    public const string Appended = "PackDayCount PackType2 PackType3 PackType4 PackType6 PackType7 ondayOfferPopUp referralCoinsToGrant";
}
