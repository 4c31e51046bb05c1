/*
 * Holds one player's saved state as plain fields: balances, settings, offers, dated checks and
 * level lists. DataManager loads it when created, changes it through gameData, and saves the
 * record as a whole. The initial values describe a new player. Start-up replaces some nested parts
 * that are null or too short, and quitting resets a few fields that should not outlast the run.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The player's saved state. Field names and their order are the file format, which cloud copies share: fields that
/// nothing reads any more stay, and new ones go at the end.
/// </summary>
public sealed class GameData
{
    /// <summary>
    /// Sizes the 75-entry level arrays in this record. Progress by chapter is kept in LevelData,
    /// whose arrays take their length from each chapter.
    /// </summary>
    public const int numTotalLevels = 75;
    public const int numTotalLanguage = 25;

    /// <summary>The length of the per-level and per-chapter flag arrays.</summary>
    public const int FlagCount = 2000;

    /// <summary>
    /// Gives TimerStart, TimerEnd and inprogress the same length, so one index, 0 or 1, is valid in
    /// all three.
    /// </summary>
    private const int TOTALDAILYPROCESS = 2;

    /// <summary>The global number of the level being played or opened last.</summary>
    public int CurrentLevel = 1;

    /// <summary>
    /// The counters must stay fields: the wallet passes them by reference, which C# does not allow
    /// for a property.
    /// </summary>
    public int GoldCoinCount;
    public int SilverCoinCount;
    /// <summary>
    /// A separate balance from KeyCount: AddSilverKeyCount raises this one, AddKeyCount the other.
    /// </summary>
    public int SilverKeyCount;
    public int HintCount = 10;
    public int SkipCount = 1;
    public int VideoCount = 1;
    public int KeyCount;
    /// <summary>
    /// Start-up sends this and SFXVolume to the mixer. EnableMusic sets both to 0.7, so a new
    /// player's value of 1 does not come back that way.
    /// </summary>
    public float MusicVolume = 1;
    public float SFXVolume = 1;
    public bool IsVoiceOverOn = true;
    public bool NeedHintConfirmation = true;
    public bool IsFreeForNow;
    /// <summary>
    /// CheckNoAdsTimerCoins turns this off once the days in NumOfDaysCheckCoinsAdsFree have passed
    /// since the stamp in TimeSpanAdsFreeCoins.
    /// </summary>
    public bool noAds;

    /// <summary>Seconds left of the running free pack.</summary>
    public float PackTimer;

    /// <summary>
    /// The pack flags are out of sequence, with 2, 3, 4, 6 and 7 near the end of the class. Their
    /// places are part of the file format, so do not group them.
    /// </summary>
    public bool PackType1;
    public bool PackType5;
    public int PackDate;
    public int PackMonth;
    public int PackYear;
    public int TotalStarCount;

    /// <summary>What the next rewarded advert pays.</summary>
    public int RewardedAdID;

    /// <summary>
    /// Start-up overwrites this with UtilityData.CurrentCategory, so the saved value does not carry
    /// over into the next run.
    /// </summary>
    public EnumLevelCategory CurrentLevelCategory;
    public int VideoCountAdsWatchCount = 4;

    /// <summary>One character per free reward: '1' once it is collected.</summary>
    public string PiggyBankFreeReward1 = "000000";

    public int SpinCount;
    public bool EarnCoinsP3OnceCompleted;
    public bool EarnCoinsP4OnceCompleted;
    public int FreeSpinCount = 5;
    public int FreeSpinIndex;
    /// <summary>
    /// A new stamp has year 0, which is no possible date, so its Moment is null until Stamp is
    /// called. The other dated records here start the same way.
    /// </summary>
    public ZenuTimeSpan FreeSpinTimeSpan = new();
    public int random;
    public int watchAds;
    public int effectSound = 1;

    /// <summary>The <c>Languages</c> value plus 1; 0 before the first start.</summary>
    public int currentLanguage;

    public int startLanguage;
    /// <summary>
    /// StartInEnglish sets this together with currentLanguage; change both together, or the name
    /// and the number will disagree.
    /// </summary>
    public string currentLang = "ENGLISH";

    /// <summary>1 inside a level, else 0.</summary>
    public int isPlayerInLevel;

    /// <summary>
    /// Not what GetNeedHintConfirmation reads; that is NeedHintConfirmation, which has the opposite
    /// sense.
    /// </summary>
    public int noNeedHintConfirmation;
    public int percentageOfPlayingLevel;
    public int rateUs;
    public int popUpId;
    public string ReferralLink = "";
    /// <summary>
    /// A saved copy of the constant: loading a record brings back the number it was saved with,
    /// which may differ from numTotalLevels.
    /// </summary>
    public int _numTotalLevels = numTotalLevels;
    public int _numTotalLanguage = numTotalLanguage;
    /// <summary>
    /// Set back to 0 on quitting, so a time never carries over from a run that ended normally.
    /// </summary>
    public int lastLevelCompletedTime;
    public int[] playerBestLevelCompletionTime = new int[numTotalLevels];
    public int currentlyPlayingLevel;
    public int[] levelState = new int[numTotalLevels];
    public int[] levelCompleted = new int[numTotalLevels];
    public string uniqueRedeemId = "";
    public int referred;
    public List<string> usedRedeemCode = [];
    /// <summary>
    /// The mixer is not driven by this or soundMover; LoadMusicGroupVolume uses MusicVolume and
    /// SFXVolume.
    /// </summary>
    public float musicMover = 1;
    public float soundMover = 1;
    public int isXmlDownloaded;
    public string promotionCondition = "000";
    public string promotionLevelCompletion = "000";
    public int[] promotionLvlCompletion = new int[2];
    public int numOfTimeAppClose = 3;
    public int promotionappClose;
    public int promotionNormallyGoToLevel;
    /// <summary>
    /// Quitting restores this same default, so another link lasts only for the run.
    /// </summary>
    public string linkText = UtilityData.defaultPromotionImgUrl;
    /// <summary>
    /// Unset entries hold DateTime.MinValue, not null.
    /// </summary>
    public DateTime[] TimerStart = new DateTime[TOTALDAILYPROCESS];
    public DateTime[] TimerEnd = new DateTime[TOTALDAILYPROCESS];
    public bool[] inprogress = new bool[TOTALDAILYPROCESS];
    public int DAILYPUZZLE;
    public int DAILYREWARD = 1;
    public int[] stars = new int[numTotalLevels];
    public bool ischeckUpdate;
    public int LevelId;
    public int loadingPageId;
    public int congratulationPageId;

    /// <summary>The global level being unlocked.</summary>
    public int currentLevelForPurchase;

    public int ONE_LEVEL_KEYS_ID = 1;
    public int ONE_LEVEL_KEYS = 1;
    public int DAILY_REWARD_KEYS = 5;
    public bool isFirstDailyReward;
    /// <summary>
    /// The voice-over getter and setter use IsVoiceOverOn, not this field.
    /// </summary>
    public bool isVoiceOver = true;
    public bool isGamePaused;
    public int newsVersionXml = 1;
    public int comingSoon = 15;
    /// <summary>
    /// RemoveGoldCoinCount books spending in levelData.GoldCoinsSpent, not here.
    /// </summary>
    public int[] coinsSpent = new int[numTotalLevels];
    public int DailyPuzzleVersion = 1;
    public bool DailyPuzzleVersionBool;
    public int dailyPuzzleState;
    public int[] dailyPuzzlePaidHint = new int[7];
    public bool firstTimeLogin;
    public bool updateChecker_1;
    public bool referralCreated;
    public List<string> savepromocode = [];
    public string? newPromoCode;
    public int firstTimeNoAds;
    public int newPromotionIndex;
    public string referralGiveCoinsID = "";
    public bool isReferred;
    public bool isConsentFormShown;
    public int newPromotionScenario;
    public int newPromotionScenarioCompleted;
    public int afterfirstdayScenarioAppOpenClose;
    public int appOpenClose;
    public int appExit;
    public string? firstDayTime;
    public string? secondDayTime;
    public int currentScenarioGameID;
    public int offerID;
    public string? offerTime;
    public int isIdAddedInDatabase;
    public int isShared;
    public int[] currentint = new int[50];

    /// <summary>False only until the first start has run.</summary>
    public bool IsOldUsers;

    public int dailyPuzzleStage;
    public int dailyPuzzleStage1;
    public int dailyPuzzleStage2;
    public int dailyPuzzleStage3;
    public bool AlreadyPlayed;
    public bool IsDifficultSelected;
    public bool IsDifficultOfferUsed;
    public bool DifficultBeginner;
    public bool DifficultyExpert;

    /// <summary>By global level - 1.</summary>
    public bool[] LevelGlitterSave = new bool[FlagCount];

    public bool IsglitterFreeOpenedOnFirstFile;
    public bool EarnCoinsP2OnceCompleted;
    /// <summary>
    /// Starts at 0 seconds; AddTimerCount adds to its timeDuration.
    /// </summary>
    public MemoryGameTimeData easyMemoryGameTimeData = new();
    /// <summary>
    /// Starts with 2 lives; AddLifeCount adds to its lifeleft.
    /// </summary>
    public LifeLeft lifeLeftBallShooterGame = new();
    public ZenuCommonTimeSpan FreeSpinWheelTimeSpan = new();
    /// <summary>
    /// CheckNewVariable creates this at start-up if a loaded record left it null.
    /// </summary>
    public EarnedCoinsLevelCompleteCheck earnedCoinsLevelCompleteCheck = new();

    /// <summary>By global level - 1.</summary>
    public BestTimeCompletion[] bestTimeCompletions = BestTimeCompletion.Blank(UtilityData.totalLevels);

    public ZenuTimeSpanOneDayOffer DailyGiftOffer = new();
    public bool PlayerEnteredLevelOne;
    public bool IsNeedToLoadAds;
    /// <summary>
    /// Differs from OneTimeReferralCheck below by spelling alone. They are two saved fields, so
    /// correcting this name would clash with the other.
    /// </summary>
    public bool OneTimeRefferalCheck;
    public bool FirstTimeInstallRefferal;
    public bool DownloadedThroughReferral;
    public bool IsUserShareThroughLink;

    /// <summary>0 not referred, 1 installed through a referral link, 2 rewarded for it.</summary>
    public int InstallThroughLink;

    public string? referredPerson;

    /// <summary>By the global level itself.</summary>
    public int[] FirstTimeTaskShown = new int[FlagCount];

    public AchievementData achievementData = new();
    public bool[] ChaperFirstTimeEntry = new bool[FlagCount];
    public bool chapterNewPlayer;
    /// <summary>
    /// LevelsCompleted, CompletedLevels and AllCompletedLevels are three separate lists, and the
    /// last holds LevelCompletionData rather than numbers. Changing one does not update the others.
    /// </summary>
    public List<int> LevelsCompleted = [];
    public bool OneTimeRecommendedPopUp;
    public bool FreeSpinBought;
    public List<int> LevelsUnlocked = [];
    public int adsWatchedCount;
    public int adsWatchedState;
    public bool LoginDontShowAgainValue;
    public bool IsUserAddedToDB;
    public List<int> CategoryRateUsShown = [];
    public List<RatingData> ratingsData = [];
    public EnumLevelCategory TempCurrentLevelCategory;
    /// <summary>
    /// Counted from the stamp in TimeSpanAdsFreeCoins, not counted down: it keeps the number of
    /// days bought until the period ends, then becomes 0.
    /// </summary>
    public int NumOfDaysCheckCoinsAdsFree;
    /// <summary>
    /// While its completed flag is set, CheckNoAdsTimerCoins returns early and leaves noAds alone,
    /// so a new period needs that flag cleared.
    /// </summary>
    public ZenuTimeSpanNoAds TimeSpanAdsFreeCoins = new();
    public int previousCompletedLevel;
    public EnumLevelCategory previousLevelCategory;
    public List<LevelFolder>? levelAndFolders;
    public List<int> CompletedLevels = [];
    public int referredCount;
    public int dailyrewardCount;
    /// <summary>
    /// StartUp tests UtilityData.isInRussia, not this saved flag.
    /// </summary>
    public bool isInRussia;
    public bool PackType1Free;
    public bool PrivacyPolicyAccepted;
    public RatingValues ratingValues = new();
    public int PlayerSessionCount;

    /// <summary>Order of the chapter list: 0 new to old, 1 expert, 2 beginner.</summary>
    public int sortState;

    public string referredPlayerId = "";
    public bool submited;
    public List<MiniGamesData> miniGames = [];
    public List<LevelCompletionData> AllCompletedLevels = [];
    public MiniGamesData? LastCompletedMinigame;
    public MiniGameLevelData miniLevelData = new();
    /// <summary>
    /// The starting -1 is not a valid list index, so test for it before indexing with this value.
    /// </summary>
    public int MiniGameIndex = -1;
    public GamePromotion gamePromotion = new();
    public bool OneTimeReferralCheck;
    public List<int> DownloadingZenuChapters = [];
    public List<int> DownloadedZenuChapters = [];
    public List<int> DownloadingZenuLevels = [];
    public List<int> DownloadedZenuLevels = [];
    public bool DontShowDownloadChapterPanel;
    public bool DontShowDeleteChapterPanel;
    public bool DontShowDownloadLevelPanel;
    public bool DontShowDeleteLevelPanel;
    public bool CanShowRateUs;
    public bool DontShowMiniGame;
    public bool StartingWelcomeBonusClaimed;
    public bool FirstTimeAdsShowAppOpen;
    public bool FirstCallForAnalytics;
    public GamePromotion gamePromotionWithOutNewReleaseGift = new();
    public int currentNewReleaseIndexGift;
    public GamePromotion newAdvancedGamePromotion = new();
    public int newAdvancedGamePromotionID;
    public GamePromotion newAdvancedGamePromotionDailyGift = new();
    public GamePromotion newAdvancedGamePromotionOnlyNewReleaseDailyGift = new();
    public bool glitterConfirmation = true;
    public bool FirstInstallRecord;
    public int PackDayCount;
    public bool PackType2;
    public bool PackType3;
    public bool PackType4;
    public bool PackType6;
    public bool PackType7;
    public bool ondayOfferPopUp;

    /// <summary>Referral coins picked up from the backend and not yet granted on the invite page; kept until they are.</summary>
    public int referralCoinsToGrant;
}
