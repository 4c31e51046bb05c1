using UTF;

namespace Korvel_Brackle;

/// <summary>What the pages that show the promoted game share.</summary>
internal static class FullPromotionTile
{
    public static string Caption =>
        DataManager.Instance is { } data ? LocalizationManager.Localize(data.locaticationGameText[(int)UtilityData.defaultFullPromotionType]) : "";

    /// <summary>Calls back whether or not a picture came.</summary>
    public static void Load(Image? picture, Action loaded)
    {
        if (picture is not null)
            AllPromotionManager.Instance?.LoadGame(picture, DataManager.Instance.gameData.newAdvancedGamePromotion, _ => loaded());
    }
}
