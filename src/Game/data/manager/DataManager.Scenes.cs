using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    // What the pop-up scene shows when LoadSceneAsync has loaded it.
    public const int GameQuitPopUp = 0;
    public const int LevelQuitPopUp = 1;
    public const int RateUsPopUp = 2;

    public static void UnloadAdditiveScene(string sceneName)
    {
        if (SceneLoader.IsLoaded(sceneName))
            SceneLoader.Unload(sceneName);
    }

    /// <summary>Loads a scene over the current one and then raises the pop-up event of the id, if it has one.</summary>
    public void LoadSceneAsync(string sceneName, int id)
    {
        var load = SceneLoader.Load(sceneName, LoadMode.Additive);
        load.WhenDone(() =>
        {
            if (load.Error is null)
                PopUpEventOf(id)?.Invoke();
        });
    }

    /// <summary>
    /// What the back key does: asks whether to leave the level or, outside one, the game. Over a coin-earning game it goes
    /// back to the menu, as the game's Home does.
    /// </summary>
    public void EscapeGame()
    {
        if (SceneLoader.Active.Name == UtilityData.BrackleAnimationPage || IsSceneLoaded(UtilityData.popSceneName))
            return;
        var isInLevel = !LoadingPage.isLoading && gameData.isPlayerInLevel == 1;
        // A page over the level goes before the level's own views under it.
        if (SceneLoader.FindAll<IClosesOnBack>().Any(view => view.CloseViewOnBack()))
            return;
        if (isInLevel && SceneLoader.Find<Zenu_Common.BaseLevelManager>() is { } level && level.CloseViewOnBack())
            return;
        if (!LoadingPage.isLoading && SceneLoader.Find<EarnCoinManager>() is { } coinGame)
        {
            coinGame.Back();
            return;
        }
        LoadSceneAsync(UtilityData.popSceneName, isInLevel ? LevelQuitPopUp : GameQuitPopUp);
    }

    public void OpenScene() => EscapeGame();

    /// <summary>True from the moment its load begins.</summary>
    public bool IsSceneLoaded(string sceneName) => SceneLoader.IsLoaded(sceneName) || SceneLoader.IsLoading(sceneName);

    public void SetPortrait() => Screen.Orientation = Orientation.Portrait;

    public void SetLandscape() => Screen.Orientation = Orientation.LandscapeLeft;

    private Action? PopUpEventOf(int id) => id switch
    {
        GameQuitPopUp => popUpAddtiveGameQuit,
        LevelQuitPopUp => popUpAddtiveLevelQuit,
        RateUsPopUp => popUpAdditiveRateUs,
        _ => null,
    };
}
