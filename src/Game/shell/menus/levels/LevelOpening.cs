/*
 * Records a level as the one being played, then opens it: callers run MarkCurrent first, because
 * Load receives only the loading page.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The steps that every way from a menu into a level shares.</summary>
internal static class LevelOpening
{
    public static void MarkCurrent(int level)
    {
        var data = DataManager.Instance;
        data.SetCurrentLevelOnOpen(level);
        data.gameData.isPlayerInLevel = 1;
        data.gameData.CurrentLevel = data.gameData.currentlyPlayingLevel = level;
        data.SaveGameData();
        data.InvokeUIUpdate();
    }

    /// <summary>
    /// The flag is set before the page opens, so it already holds during loading.
    /// </summary>
    public static void Load(LoadingPage page)
    {
        UtilityData.rewardedIntertitialAdsShowInLevelLoading = true;
        page.OpenCurrentLevel();
        GooglePlaySaveManager.Instance?.SaveGame();
    }
}
