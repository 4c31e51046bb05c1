/*
 * Pays for level unlocks and leads from a shortage to a store. Unlock either enables the level or
 * notes the missing currency in UtilityData.StorePageID and opens the refill panel, whose button
 * calls OpenStorePage and so lands on that tab. LeaveForStore closes the layer, raises
 * Data.OpenStorePage and opens this scene's own storePage if there is one.
 */
using UTF;

namespace Korvel_Brackle;

// Unlocking a level, and the ways from a shortage to the store.
public sealed partial class PopUpPage
{
    /// <summary>
    /// The deduction is an argument, so it has been tried before Unlock begins; Unlock sees only
    /// whether it succeeded.
    /// </summary>
    public void purchaseLevelUsingKey() => Unlock(Data.DeductKeys(), RandomPurchasePanel, StorePageID.Key);
    public void PurchaseNextLevelUsingKey() => Unlock(Data.DeductKeys(), PurchaseNextLevelPanel, StorePageID.Key);
    public void NextLevelUnlockPurchase() => Unlock(Data.DeductCoin(), NextLevelUnlockPopUp, StorePageID.Coin);

    /// <summary>On the tab that the opener of the refill panel chose.</summary>
    public void OpenStorePage() => LeaveForStore(null);

    public void OpenSilverKeyConvertPage() => LeaveForStore(StorePageID.SilverKey);
    public void OpenSilverCoinConvertPage() => LeaveForStore(StorePageID.SilverCoin);
    public void OpenEarnedCoinsPage() => LeaveForStore(StorePageID.EarnedCoins);
    public void OpenFreeCoinStorePage() => LeaveForStore(StorePageID.EarnedCoins);
    /// <summary>
    /// With no storePage in the scene the tab already chosen is kept; otherwise the coin tab is
    /// forced.
    /// </summary>
    public void OpenSkipStorePage() => LeaveForStore(storePage is null ? null : StorePageID.Coin);

    public void EarnCoinPuzzleConvertYes()
    {
        AskLevelForStore(StorePageID.SilverCoin);
        if (storePage is not null)
            storePage.OpenStorePage((int)StorePageID.SilverCoin);
        else if (Data.OpenConvertPage is { } convert)
            convert();
        else
            ShowStoreUnavailable();
    }

    public void EarnCoinPuzzleConvertNo() => HideLayer();

    private void LeaveForStore(StorePageID? tab)
    {
        // Read before AskLevelForStore, because the handlers run there may change the
        // subscription.
        var levelOpensStore = Data.OpenStorePage is not null;
        AskLevelForStore(tab);
        if (storePage is not null)
            storePage.OpenStorePage();
        else if (!levelOpensStore)
            ShowStoreUnavailable();
    }

    /// <summary>Where no page of this scene sells anything, the button must still answer.</summary>
    private void ShowStoreUnavailable() => ShowPopup(POPUPID.COMING_SOON_PANEL);

    private void AskLevelForStore(StorePageID? tab)
    {
        Close();
        // Set before the event so that its handlers find the right tab. A null tab keeps the
        // present one.
        UtilityData.StorePageID = tab ?? UtilityData.StorePageID;
        Data.OpenStorePage?.Invoke();
    }

    private void Unlock(bool isPaid, Node? offer, StorePageID currency)
    {
        if (isPaid)
        {
            Data.EnableLevel();
            Close();
            return;
        }

        offer?.SetActive(false);
        // The tab comes before the text, which is chosen from it. After a failed key payment it is
        // Key, giving the text Zenu_C_B167.
        UtilityData.StorePageID = currency;
        SetRefillPopUpText();
        CustomShowPopup(PopPageID.NOT_ENOUGH_COINS);
    }
}
