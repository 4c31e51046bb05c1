using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// The shell's side of a running level: it ends the level into the congratulation page, keeps the shell's records of it, pays
/// rewards into the shell's wallet with their flights, and opens the shell's settings page, store and pop-ups over the level.
/// The level's paid questions are asked on the shell's pop-up pages too, with the level's own prices; a rewarded advert is never
/// available.
/// </summary>
public sealed partial class GameManager : BaseGameManager
{
    public ZenuGameManager ZenuGameManager = null!;
    public LevelSettingsPage? LevelSettingsPage;
    public PopUpPage? PopUpPage, CoinPopUpPage;
    public LoadingPage loadingPage = null!;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public override void OpenSettingsPage()
    {
        if (LevelSettingsPage is { } page)
            page.OpenSettingsPage();
        else
            ZenuGameManager.ZenuSettingsPage?.OpenSettingsPage();
    }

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

    /// <summary>Every panel is the shell's; a question of the level's shows the price that the level will charge.</summary>
    public override void ShowPopUpPage(PopPageID panelID)
    {
        PopUpPage?.OpenPopUpPage();
        PopUpPage?.ShowLevelQuestion(panelID, LevelPrice(ZenuPopUpPage.Questions.FirstOrDefault(question => question.CounterID == panelID)));
    }

    /// <inheritdoc cref="ShowPopUpPage(PopPageID)"/>
    public override void ShowPopUpPage(PopUpPageID popUpPageID)
    {
        CoinPopUpPage?.OpenPopUpPage();
        CoinPopUpPage?.ShowLevelQuestion(popUpPageID, LevelPrice(ZenuPopUpPage.Questions.FirstOrDefault(question => question.CoinID == popUpPageID)));
    }

    private Func<int>? LevelPrice(ZenuPopUpPage.Question? question) => question?.Price is { } price ? () => price(ZenuGameManager) : null;

    public override void ShowNeededGoldCoinCount(int neededGoldCoinCount)
    {
        UtilityData.WatchAdTimesCount = neededGoldCoinCount;
        CoinPopUpPage?.SetPuzzleNeedSkipCountText($"{neededGoldCoinCount}");
    }

    public override void ShowNeededSkipCount(int neededSkipCount)
    {
        UtilityData.WatchAdTimesCount = neededSkipCount;
        PopUpPage?.SetPuzzleNeedSkipCountText($"{neededSkipCount}");
    }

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

    /// <summary>Ends the level as its story would, for whoever listens to the level's completion.</summary>
    public void SkipLevel() => SceneLoader.Find<BaseLevelManager>()?.Debug_CompleteLevel();

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();
}
