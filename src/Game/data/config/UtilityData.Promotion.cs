/*
 * Supplies the starting values of the promotion pages: which kind of promotion is shown, the
 * game's name, and the link it opens. Apart from the constants and the picture name, each value is
 * a separate PerRun variable, so code that learns of another promotion can overwrite it for the
 * rest of the run. Two private names feed the starting texts, Series for most of the names and
 * PromotedGame for the links.
 */
using Korvel_Brackle;

namespace UTF;

public static partial class UtilityData
{
    public const int lastPromotionIndex = 2;
    public const int NewlastPromotionIndex = 6;
    public const int newPromotionAppClose_6 = 6;
    public const int newPromotionAppClose_10 = 10;

    private const string Series = "tidewatch";
    private const string PromotedGame = "lanternvale";

    public static ref int offerstatus => ref PerRun(0);

    /// <summary>"1" announces a release, "2" a beta.</summary>
    public static ref string checkNewReleaseOrBetaRelease => ref PerRun("2");

    /// <summary>
    /// The default and the current type are separate variables with different starting values, so
    /// assigning one leaves the other as it was.
    /// </summary>
    public static ref FullPromotionType defaultFullPromotionType => ref PerRun(FullPromotionType.NewReleaseGame);
    public static ref FullPromotionType currentFullPromotionType => ref PerRun(FullPromotionType.TrendingGame);
    public static ref FullPromotionType CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault => ref PerRun(FullPromotionType.LatestGame);
    public static ref int GameIDPromotionGift => ref PerRun(20);
    public static ref int newDownload => ref PerRun(0);

    public static ref string currentGameName => ref PerRun(Series);
    public static ref string CurrentNewReleaseGameName => ref PerRun(Series);
    public static ref string currentNewAdvancedGameName => ref PerRun(Series);
    public static ref string CurrentWithoutNewReleaseGameNameGift => ref PerRun(PromotedGame);

    /// <summary>
    /// All the links start from the same store page but are stored under their own property names.
    /// Changing gameUrl, for example, does not move currentFullPromotionLink, so a new promotion
    /// has to set each link that its pages read.
    /// </summary>
    public static ref string defaultPromotionImgUrl => ref PerRun(PromotedLink);
    public static ref string gameUrl => ref PerRun(PromotedLink);
    public static ref string currentFullPromotionLink => ref PerRun(PromotedLink);
    public static ref string currentFullPromotionLinkCongratualtionPage => ref PerRun(PromotedLink);
    public static ref string currentNewAdvancedFullPromotionLink => ref PerRun(PromotedLink);
    public static ref string currentNewAdvancedFullPromotionLinkCongratualtionPage => ref PerRun(PromotedLink);
    public static ref string CurrentNewAdvancedNewReleaseLinkGift => ref PerRun(PromotedLink);
    public static ref string CurrentNewAdvancedWithoutNewReleaseLinkGift => ref PerRun(PromotedLink);
    public static ref string CurrentNewReleaseLinkGift => ref PerRun(PromotedLink);
    public static ref string CurrentWithoutNewReleaseLinkGift => ref PerRun(PromotedLink);

    /// <summary>
    /// Builds the address anew at each call. PerRun evaluates it as an argument at every access to
    /// a link, even when the stored value is the one returned.
    /// </summary>
    private static string PromotedLink => StorePageOf(PromotedGame);

    /// <summary>This game's own picture in the promotion lists, which a tile never shows.</summary>
    public static string newAdvancedPromotionGameName => Series + ".png";
}
