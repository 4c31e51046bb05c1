using Korvel_Brackle;

namespace UTF;

/// <summary>The game's compiled configuration, and the values that components share during a run.</summary>
public static partial class UtilityData
{
    public const string newMainMenuSceneName = "NewMainMenu";
    public const string newMainMenu = newMainMenuSceneName;
    public const string congratulationPage = "CongratulationPage";
    public const string popSceneName = "PopUpScene";
    public const string BrackleAnimationPage = "BrackleAnimation";

    /// <summary>A built-in level's scene is this followed by its global number.</summary>
    public const string sceneName = "Zenu_";

    /// <summary>Ends the content key of a scene.</summary>
    public const string SceneExtension = ".scene";

    public const string LOADINGBARANIMATIONCLIPNAME = "Loading Bar";
    public const string musicMixer = "Music";
    public const string sfxMixer = "SFX";
    public const string maincontainerCsv = TextTables.CommonName;
    public const string LOCALIZATION_FILE_NAME = ContentNames.LevelTextsPrefix;
    public const string LOCALIZATION_FOLDER = "Localization";
    public const string fullPromotionAssetBundleName = "FullPromotion";
    public const string analytics_type = "TYPE";
    public const string gameName = ContentNames.GameName;

    public const int LOADPUZZLEID = 1;
    public const int LOADLEVELONLINEID = 2;
    public const int LOADLEVELOFFLINEID = 3;
    public const int LOADEARNEDCOINSCUSTOMGAME = 4;

    public const int UNLOCK_STATE = (int)LevelState.UNLOCK_STATE;
    public const int LOCK_STATE = (int)LevelState.LOCK_STATE;
    public const int COMPLETED_STATE = (int)LevelState.COMPLETED_STATE;
    public const int CURRENTLY_PLAYING_STATE = (int)LevelState.CURRENTLY_PLAYING_STATE;
    public const int RESUME_STATE = (int)LevelState.RESUME_STATE;

    public const EnumLevelCategory CurrentCategory = EnumLevelCategory.Zenu13;
    public const int comingSoon = 50;
    public const int totalLevels = 1000;

    public const int LEADERBOARD_FETCH_DATA_PEOPLE = 12;

    /// <summary>Milliseconds: a best time at or below it is neither reported nor listed.</summary>
    public const int LEADERBOARD_REPORT_RESTRICT_VALUE = 60000;

    public const string onlineSaveFileName = "LanternValeSavedFile";
    public const string onlineLevelHintSaveFileName = "LanternValeLevelHintSavedFile";
    public const string onlineLevelDataSaveFileName = "ZenuSagaLevelDataSaveFile";

    /// <summary>The levels built into the game; all others are downloaded.</summary>
    public static readonly IReadOnlyList<int> offlineLevels = [261];

    public static readonly IReadOnlyList<ChapterDataPart> partTwoChapters =
    [
        new(EnumLevelCategory.Zenu3, 27, 50),
        new(EnumLevelCategory.Zenu5, 20, 35),
        new(EnumLevelCategory.Zenu18, 16, 35),
        new(EnumLevelCategory.Zenu30, 11, 20),
    ];

    public static readonly IReadOnlyList<EnumLevelCategory> earlyAccessCategory = [];
    public static readonly IReadOnlyList<EnumLevelCategory> newCategory = [];

    /// <summary>The cipher key of share tokens.</summary>
    public static string key => Device.Settings.ShareTokenKey;

    public static string iv => key;
}
