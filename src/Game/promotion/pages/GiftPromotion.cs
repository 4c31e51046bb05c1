/*
 * Fills the two tiles through AllPromotionManager and opens the matching game when one is pressed.
 * Enabling the component loads the other-game tile first; only when its picture has come does the
 * callback advance that rotation and start OnlyNewRelease for the second tile. Links are read from
 * UtilityData at the moment of the press.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>Two promotion tiles, a new release and another of our games, that move on each time the pair is shown.</summary>
public sealed class GiftPromotion : Component
{
    public Image? NewReleaseOnly;
    public Image? OtherGamesOnly;
    public Text? NewGameOnly;
    public Text? OtherGamesText;
    public Button? NewReleaseGameLink;
    public Button? OtherGameLink;
    /// <summary>
    /// Chooses which UtilityClass call follows an opened link: the congratulation one or the daily
    /// reward one.
    /// </summary>
    public bool isCongratualtionPage;

    private static DataManager? Data => DataManager.Instance;

    private static string Label(FullPromotionType category) =>
        Data is { } data ? LocalizationManager.Localize(data.locaticationGameText[(int)category]) : "";

    protected override void OnStart()
    {
        // Added here and not in OnEnabled, where each showing would add another listener and one
        // press would open the link several times.
        NewReleaseGameLink?.OnClick.AddListener(OpenLinkNewRelease);
        OtherGameLink?.OnClick.AddListener(OpenLinkWithoutNewRelease);
    }

    protected override void OnEnabled()
    {
        NewGameOnly?.Value = Label(FullPromotionType.NewReleaseGame);
        if (AllPromotionManager.Instance is not { } promotion || Data is not { } data || OtherGamesOnly is null)
            return;
        promotion.LoadGameWithoutNewRelease(OtherGamesOnly, data.gameData.newAdvancedGamePromotionDailyGift, shown =>
        {
            if (!shown)
            {
                OtherGamesText?.Value = Label(FullPromotionType.NewReleaseGame);
                return;
            }
            // The rotation moves on before the label is read, and only after a picture came, so a
            // failed load does not use up a game.
            promotion.UpdateWithoutNewRelease();
            OtherGamesText?.Value = Label(UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault);
            OnlyNewRelease();
        });
    }

    public void OnlyNewRelease()
    {
        if (AllPromotionManager.Instance is not { } promotion || Data is not { } data || NewReleaseOnly is null)
            return;
        promotion.LoadGameNewRelease(NewReleaseOnly, data.gameData.newAdvancedGamePromotionOnlyNewReleaseDailyGift, shown =>
        {
            // A failed load leaves the new-release rotation where it was; the label is set either
            // way.
            if (shown)
                promotion.UpdateNewRelease();
            NewGameOnly?.Value = Label(FullPromotionType.NewReleaseGame);
        });
    }

    public void OpenLinkNewRelease()
    {
        PromotionLinks.Open(UtilityData.CurrentNewAdvancedNewReleaseLinkGift);
        if (isCongratualtionPage)
            UtilityClass.FullPromotionCongGiftN();
        else
            UtilityClass.FullPromotionDailyRewardGiftN();
    }

    public void OpenLinkWithoutNewRelease()
    {
        PromotionLinks.Open(UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift);
        if (!isCongratualtionPage)
        {
            UtilityClass.FullPromotionDailyRewardGiftOthers();
            return;
        }
        UtilityClass.FullPromotionCongGiftOthers();
        Log.Info("other cong");
    }
}
