/*
 * Puts together the addresses of content, tracking and web pages from a base in Device.Settings
 * and a fixed path. The private properties at the end supply the bases, and the path constants
 * keep the same folder identical across hosts. Addresses returned by ref come through PerRun and
 * can be assigned to by a caller, while the others are rebuilt from the settings at each read.
 * Most content has a second address on another host, and the RU members offer the same paths on
 * the Regional and Bucket bases.
 */
using Korvel_Brackle;

namespace UTF;

// Hosts are settings; the paths are the contract with the servers.
public static partial class UtilityData
{
    /// <summary>
    /// Starts with a slash like the other paths, so the bases have to come without one at the end.
    /// As a const it also needs LOCALIZATION_FILE_NAME to be a const.
    /// </summary>
    private const string LevelTexts = "/tidewatch/androidassets/languagesheet/" + LOCALIZATION_FILE_NAME;
    private const string CommonAssets = "/tidewatch/commonassets/";
    private const string CoinPuzzles = "/tidewatch/androidassets/earncoingames1/";
    private const string CustomGames = "/tidewatch/androidassets/earncoingamesnew3/";

    /// <summary>
    /// Ends with a question mark, so the caller only appends the query.
    /// </summary>
    public static string TimerServerLink => Plumcrest + "/Timer.php?";
    /// <summary>
    /// Left open at the end: the caller appends the referrer's code directly, as with the friend
    /// link below.
    /// </summary>
    public static string ReferralLink => $"{Web}/commonrefferal?gameid={gameName}&referrer=";
    public static string AddFriendsLink => Web + "/friends?addfriends=";

    /// <summary>
    /// Returned by ref, so assigning to the property replaces the address that the reference points
    /// to instead of needing a setter.
    /// </summary>
    public static ref string LocalizationLevelFilePathPrimary => ref PerRun(Plumcrest + LevelTexts);
    public static ref string LocalizationLevelFilePathAlternative => ref PerRun(Content + LevelTexts);
    /// <summary>
    /// Written out because this folder lies under androidassets, unlike CommonAssets, which the
    /// alternative address uses.
    /// </summary>
    public static ref string CommonShaderKorvelPath => ref PerRun(Plumcrest + "/tidewatch/androidassets/commonassets/");
    public static ref string CommonShaderAlternativePath => ref PerRun(Content + CommonAssets);
    public static ref string EaredCoinsPuzzleShaderKorvelPath => ref PerRun(Plumcrest + CoinPuzzles);
    public static ref string EaredCoinsPuzzleAlternativePath => ref PerRun(Content + CoinPuzzles);
    public static string customLoadMiniGameKorvel => Plumcrest + CustomGames;
    public static string customLoadMiniGameAlternative => Content + CustomGames;

    /// <summary>
    /// For the level texts Regional is the primary base and Bucket the alternative. In the shader
    /// and coin puzzle pairs below, the Korvel address is on Bucket and the alternative on
    /// Regional.
    /// </summary>
    public static string RULocalizationLevelFilePathPrimary => Regional + LevelTexts;
    public static string RULocalizationLevelFilePathAlternative => Bucket + LevelTexts;
    public static string RUCommonShaderAlternativePath => Regional + CommonAssets;
    public static string RUCommonShaderKorvelPath => Bucket + CommonAssets;
    public static string RUEaredCoinsPuzzleAlternativePath => Regional + CoinPuzzles;
    public static string RUEaredCoinsPuzzleShaderKorvelPath => Bucket + CoinPuzzles;

    public static string bundleURL => Content + "/android/newfullpromotion/fullpromotionimages";
    public static string bundleURL1 => Plumcrest + "/newfullpromotion/";
    /// <summary>
    /// ProductFolder already ends with a slash, so the path after it starts without one, unlike the
    /// paths joined to the other bases.
    /// </summary>
    public static string FullPromotionBundleUrl => ProductFolder + "LocalLevelBundle/fullpromotion";
    public static string newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon => ProductFolder + "LocalLevelBundle/NewsPageNewRelease.xml";
    public static string linkForUpdatePopUp => ProductFolder + "Levels/exampleTest.xml";

    public static string apiUrl => Web + "/json/";
    public static string ProgressUpdateURL => Web + "/CommonAnalytics/UpdateProgress/allGames_update_progress.php";
    public static string TrackLevelURL => Web + "/CommonAnalytics/DailyActiveUsers/track_level.php";
    public static string TrackDailyLoginURL => Web + "/CommonAnalytics/DailyActiveUsers/track_login.php";
    public static string TrackInstallURL => Web + "/CommonAnalytics/DailyActiveUsers/track_install.php";

    public static string privacyPolicy => Web + "/AppPrivacyPolicy.html";
    public static string termsAndConditions => Web + "/Termsofuse.html";
    public static string moreGamesUrl => Web + "/games";
    /// <summary>
    /// The game's own page below moreGamesUrl, so it changes along with that address and with
    /// gameName.
    /// </summary>
    public static string rateUsUrl => StorePageOf(gameName);
    public static string FaceBookLinkText => Web + "/social/facebook";
    public static string InstagramLinkText => Web + "/social/instagram";
    public static string TwitterLinkText => Web + "/social/twitter";
    public static string WhatsAppLinkText => Web + "/social/whatsapp";
    public static string WhatsAppChannel => WhatsAppLinkText;

    /// <summary>
    /// Read from the settings at each use, so a changed base shows in the next address built from
    /// it.
    /// </summary>
    private static string Web => Device.Settings.WebBase;
    /// <summary>
    /// A folder below Web, not a host of its own: changing WebBase moves these addresses together
    /// with the tracking and policy pages.
    /// </summary>
    private static string Plumcrest => Web + "/plumcrest";
    private static string Content => Device.Settings.ContentBase;
    private static string Bucket => Device.Settings.BucketBase;
    private static string Regional => Device.Settings.RegionalBase + "/korvelstudio";
    /// <summary>
    /// One folder per game on the Bucket base; the closing slash is part of the value.
    /// </summary>
    private static string ProductFolder => $"{Bucket}/{gameName}/";

    /// <summary>The page of one of the maker's games, by its short name.</summary>
    public static string StorePageOf(string game) => $"{moreGamesUrl}/{game}";
}
