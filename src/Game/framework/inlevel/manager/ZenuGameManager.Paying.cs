/*
 * Decides whether an aid is free, asks the player, takes the price and hands the aid over. Request
 * is the way in from a click: it grants at once or goes to AskToPay, which shows a question or
 * calls the pay action directly. A yes to the question arrives later as a separate call of that
 * pay action. PayFor serves a purchase that is not remembered, PayForGood one that is, and both
 * grant after Pay has returned true.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

// The road of every paid aid: click, question, charge, flag, result.
public sealed partial class ZenuGameManager
{
    private const char Unpaid = '0', Paid = '1';

    private int LevelIndex => Data.CurrentLevel - 1;

    /// <summary>The player's click: grants what is free or paid for already, and otherwise asks for payment.</summary>
    private void Request(Aid aid, int hostID, Action grant, Action pay)
    {
        if (IsFree(aid, hostID))
            grant();
        else
            AskToPay(aid, pay);
    }

    /// <summary>
    /// The flags hold one string per level with one character per host: host 3 of level 2 is
    /// character 2 of entry 1. hostID is not read when the aid has no flags or everything is free.
    /// </summary>
    private bool IsFree(Aid aid, int hostID) => Data.IsFreeForNow || (aid.Flags is { } flags && flags(Data)[LevelIndex][hostID - 1] != Unpaid);

    private void AskToPay(Aid aid, Action pay)
    {
        // This tests for a single unit, not for the price: a balance of 1 against a price of 2
        // passes here and is turned down by Pay.
        if (aid.BalanceIn(ZenuDataManager) < 1)
            ShowNotEnough(aid);
        else if (aid.Question is { } question && (Data.NeedHintConfirmation || !aid.MayGoUnasked))
            ShowPopUp(question.Coins, question.Counter);
        else
            pay();
    }

    /// <summary>Charges the aid, or tells the player what is missing.</summary>
    private bool Pay(Aid aid)
    {
        if (aid.ChargeTo(ZenuDataManager))
            return true;

        if (!BaseZenuCommonClass.UseOnlyCoins && BaseGameManager is { } hud && aid.NeedSkipPanel is { } panel)
        {
            hud.ShowNeededSkipCount(ZenuDataManager.GetNeededSkipCount((DeductSkipCountID)aid.Counter));
            RedirectStore(StorePageID.Skip);
            ShowPopUp(panel);
        }
        else
        {
            ShowNotEnough(aid);
        }
        return false;
    }

    private void PayFor(Aid aid, Action grant)
    {
        if (Pay(aid))
            grant();
    }

    /// <summary>Charges an aid that stays paid for this host and level.</summary>
    private void PayForGood(Aid aid, int hostID, Action grant)
    {
        if (!Pay(aid))
            return;
        var flags = aid.Flags!(Data);
        flags[LevelIndex] = BaseZenuCommonClass.ChangeCharInString(flags[LevelIndex], hostID - 1, Paid);
        // Marked and saved before the grant, so the purchase is on record by the time the host
        // reacts.
        ZenuDataManager.SaveGameData();
        grant();
        if (aid.Counter is DeductHintCountID)
            OnHintUsed();
        Track(aid, hostID);
    }

    private void Grant(Aid aid, Action<int>? result, int hostID)
    {
        result?.Invoke(hostID);
        Tally(aid);
    }

    private void Tally(Aid aid)
    {
        if (aid.CountsAsHint)
            OnHintUsed();
        // This is the base cost, without the factor that CoinPrices may put on the charge.
        // OnHintUsed and OnCoinUsed check the economy themselves, so at most one of them reaches
        // the HUD.
        OnCoinUsed(DataManager.CostOf(aid.Coins));
    }

    private static void Track(Aid aid, int hostID)
    {
        if (DataManager.Instance?.gameData is not { } game)
            return;
        aid.Analytics?.Invoke((int)game.CurrentLevelCategory, UtilityClass.ReturnCurrentLevelFromCatagory(game), hostID);
        if (BaseZenuCommonClass.UseOnlyCoins)
            aid.CoinAnalytics?.Invoke(game.CurrentLevel, hostID);
    }

    private void ShowNotEnough(Aid aid)
    {
        RedirectStore(BaseZenuCommonClass.UseOnlyCoins ? StorePageID.Coin : aid.CounterTab);
        ShowPopUp(PopUpPageID.NOT_ENOUGH_GOLD_COINS, PopPageID.NOT_ENOUGH_COINS);
    }

    private void WatchAdvertFor(int rewardedAdID, Action grant)
    {
        // With a HUD the grant is not called here: the advert's payout arrives later as a shell
        // event. Without one there is no advert to wait for.
        if (BaseGameManager is { } hud)
            hud.ShowRewardedAds(rewardedAdID);
        else
            grant();
    }
}
