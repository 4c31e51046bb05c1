using Korvel_Brackle;

namespace UTF;

// Where the promotion manager finds its documents and pictures: a primary and a fallback location each, all settings.
public static partial class UtilityData
{
    public static string PromotionListsPrimary => PromotionAddress("ZENU_PROMO_LISTS", Device.Settings.WebBase, "/game_lists.xml");
    public static string PromotionListsFallback => PromotionAddress("ZENU_PROMO_LISTS_FALLBACK", Device.Settings.BucketBase, "/game_lists.xml");
    public static string PromotionIdPrimary => PromotionAddress("ZENU_PROMO_ID", Device.Settings.WebBase, "/promotion_data.xml");
    public static string PromotionIdFallback => PromotionAddress("ZENU_PROMO_ID_FALLBACK", Device.Settings.BucketBase, "/promotion_data.xml");
    public static string PromotionPicturesPrimary => PromotionAddress("ZENU_PROMO_PICTURES", Device.Settings.WebBase, "/bundles/fullpromotionimages");

    public static string PromotionPicturesFallback =>
        PromotionAddress("ZENU_PROMO_PICTURES_FALLBACK", Device.Settings.BucketBase, "/bundles/fullpromotionimages");

    /// <summary>The page of one of our promoted games, by its key.</summary>
    public static string PromotionGamePage(string key) => Device.Settings.WebBase + "/promotion/games/" + key;

    private static string PromotionAddress(string setting, string host, string path) => Device.Settings.Get(setting, host + "/promotion" + path);
}
