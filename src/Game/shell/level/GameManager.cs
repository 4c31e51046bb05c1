using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// The shell's side of a running level: it ends the level into the congratulation page, keeps the shell's records of it and pays
/// rewards into the shell's wallet. The shell has no in-level settings page or pop-up page yet, so those openers use the level's
/// own pages, and a rewarded advert is never available.
/// </summary>
public sealed partial class GameManager : BaseGameManager
{
    public ZenuGameManager ZenuGameManager = null!;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public override void OpenSettingsPage() => ZenuGameManager.ZenuSettingsPage?.OpenSettingsPage();

    public override void OpenStorePage()
    {
        if (StorePage is { } store)
            store.OpenStorePage();
        else
            ZenuGameManager.ZenuStorePage?.OpenStorePage();
    }

    /// <summary>Through the level's manager, which stops the level while the store is open.</summary>
    public void OpenStorePage(StorePageID tab)
    {
        SetStorePageID(tab);
        ZenuGameManager.OpenStorePage();
    }

    public void OpenStore() => OpenStorePage(StorePageID.EarnedCoins);

    public override void ShowPopUpPage(PopPageID panelID) => ZenuGameManager.PopUpPage?.ShowPopUpPage(panelID);

    public override void ShowPopUpPage(PopUpPageID popUpPageID) => ZenuGameManager.PopUpPage?.ShowPopUpPage(popUpPageID);

    public override void ShowNeededGoldCoinCount(int neededGoldCoinCount) => UtilityData.WatchAdTimesCount = neededGoldCoinCount;

    public override void ShowNeededSkipCount(int neededSkipCount) => UtilityData.WatchAdTimesCount = neededSkipCount;

    /// <summary>No advert network is linked, so no advert shows and nothing is paid.</summary>
    public override void ShowRewardedAds(int id) => Game.RewardedAdID = id;

    public override void SetStorePageID(StorePageID storePageID) => UtilityData.StorePageID = storePageID;

    public override void OnHintUsed() => Data.OnHintUsed();

    public override void OnCoinUsed(int addCoinUsed) => Data.OnCoinUsed(addCoinUsed);

    public void CloseSettingsPage() => ZenuGameManager.CloseSettingsPage();

    public void CloseStorePage() => ZenuGameManager.CloseStorePage();

    public void OnHome()
    {
        OnChallengeLeftAsync();
        ZenuGameManager.GoHome();
    }

    public void OnChallengeLeftAsync() => Data.OnChallengeLeftAsync();

    public void SkipCurrentLevel() => ZenuGameManager.OnClickLevelSkip();

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();
}
