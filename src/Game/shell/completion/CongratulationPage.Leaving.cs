/*
 * Takes the player from the page to the next level, the same level again, the home page, the store
 * or a pop-up. Both ways into a level end in EnterCurrentLevel, which saves the game record and
 * then shows the loading page. Level data is deleted by the current category and level, so that
 * call has to come before either value changes.
 */
using UTF;

namespace Korvel_Brackle;

// The ways off the page.
public sealed partial class CongratulationPage
{
    /// <summary>By chapter index: the chapter recommended after it. Later chapters recommend themselves.</summary>
    private static readonly IReadOnlyList<int> FollowingChapter =
    [
        7, 2, 0, 4, 1, 6, 3, 5, 9, 10, 11, 12, 6, 18, 15, 13, 11, 22, 11, 11, 0, 3, 0, 10, 27, 22,
        26, 24, 6, 30, 31, 34, 32, 33, 31, 36, 35, 36,
    ];

    public Button HomeInternet = null!, ResetInternet = null!, NextInternet = null!;
    public Button? PiggyBankInternet;

    public void NextLevel() => OpenLevel();

    public void OpenNextLevelOnUnlock() => OpenLevel();

    public void OpenLevel()
    {
        var next = Game.CurrentLevel + 1;
        // A true result here means the next level cannot be entered yet. The lock test below uses
        // NumberInChapter, which counts from 1, as a zero-based index and so reads the level after
        // this one: at level 3, index 3 is the fourth.
        if (Data.CheckIsLevelAdded(next))
        {
            popUpPage.ShowLevelComingSoon();
        }
        else if (Data.levelData.Find(Game.CurrentLevelCategory)?.LevelState.ElementAtOrDefault(NumberInChapter) == UtilityData.LOCK_STATE)
        {
            Game.currentLevelForPurchase = next;
            popUpPage.ShowPopup(POPUPID.PURCHASENEXTLEVEL);
        }
        else
        {
            AsyncDeleteCurrentLevel();
            Game.CurrentLevel = next;
            EnterCurrentLevel(UtilityData.LOADLEVELONLINEID);
        }
    }

    public void ResetLevel()
    {
        // Game.CurrentLevel keeps its value, so the same level is entered again; only the
        // chapter's own counter steps back.
        Data.levelData.Find(Game.CurrentLevelCategory)?.CurrentLevel -= 1;
        Data.SaveLevelData();
        var isBuiltIn = UtilityClass.CheckIsCurrentIsOffline(Game.CurrentLevel);
        EnterCurrentLevel(isBuiltIn ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }

    public void LoadHomePage()
    {
        AsyncDeleteCurrentLevel();
        SceneLoader.Load(UtilityData.newMainMenuSceneName);
    }

    public void OpenNextLevelSelection()
    {
        UtilityData.mainMenuId = 1;
        // This goes first because it deletes level data by the category being left. Afterwards
        // category 0 becomes 7, while a negative one, made huge by the unsigned cast, or one from
        // 38 up stays as it is.
        LoadHomePage();
        if ((uint)Game.CurrentLevelCategory < FollowingChapter.Count)
            Game.CurrentLevelCategory = (EnumLevelCategory)FollowingChapter[(int)Game.CurrentLevelCategory];
    }

    public void AsyncDeleteCurrentLevel() =>
        AddressableDownloadManager.Instance?.DeleteZenuLevel((int)Game.CurrentLevelCategory + 1, Game.CurrentLevel);

    public void OpenStorePage(int tab)
    {
        UtilityData.StorePageID = (StorePageID)tab;
        StorePage?.OpenStorePage();
    }

    public void showPopUp(int id) => popUpPage.ShowPopup(id);

    private void EnterCurrentLevel(int loadingId)
    {
        Game.isPlayerInLevel = 1;
        Data.SaveGameData();
        loadingPage.LevelNumber = Game.CurrentLevel;
        loadingPage.showLoadingPage(loadingId);
    }
}
