using UTF;

namespace Korvel_Brackle;

// Scenes that come with the game.
public sealed partial class LoadingPage
{
    public const string CreditsScene = "Credits";

    private const float LeastSecondsShown = 1;
    private const float ProgressWhenLoaded = .9f;

    public void LoadOfflineLevel() => StartRoad(LoadLevelAsynCC(UtilityData.sceneName + Game.CurrentLevel));

    public void LoadCreditPage() => StartRoad(LoadBuiltIn(CreditsScene, LoadMode.Additive));

    private static void DownloadNextLevelAfterOnline()
    {
        if (Game.CurrentLevel == UtilityData.offlineLevels[0])
            AsyncDownloadNextLevel();
    }

    /// <summary>Fetches the chapter's next level in the background, if it has been released.</summary>
    private static void AsyncDownloadNextLevel()
    {
        var chapter = (int)Game.CurrentLevelCategory + 1;
        var (first, last) = UtilityClass.GetChapterStartEndIndex(chapter);
        var level = Game.CurrentLevel;
        if (first <= level && level < last && !Data.CheckIsLevelAddedChallenge(level + 1))
            AddressableDownloadManager.Instance?.OnStartDownloadZenuLevel(chapter, level + 1, false);
    }

    private IEnumerable<Wait> LoadLevelAsynCC(string sceneName)
    {
        var level = Game.CurrentLevel;
        yield return Wait.For(LocalizationManager.LoadDictionaryCoroutine(Game.currentLanguage, level));
        yield return Wait.For(LoadBuiltIn(sceneName, LoadMode.Single, DownloadNextLevelAfterOnline,
            error => LevelNotOpened(level, UtilityData.LOADLEVELOFFLINEID, null, error)));
    }

    /// <summary>The scene is asked for at once and opens once the page has been shown long enough, so that it prepares meanwhile.</summary>
    /// <param name="loaded">Runs although a single load has destroyed this page.</param>
    /// <param name="failed">Runs although a single load has destroyed this page.</param>
    private IEnumerable<Wait> LoadBuiltIn(string sceneName, LoadMode mode, Action? loaded = null, Action<Exception>? failed = null)
    {
        var load = SceneLoader.Load(sceneName, mode);
        load.AllowActivation = false;
        yield return Wait.Seconds(LeastSecondsShown);

        load.AllowActivation = true;
        load.WhenDone(() =>
        {
            // A scene that cannot open leaves the overlay up with Refresh and Home, never a screen without a way out.
            if (load.Error is { } error)
            {
                Log.Error($"Failed to load scene: {sceneName}");
                ShowRefresh(true);
                failed?.Invoke(error);
                return;
            }

            LoadingPageGameObject.SetActive(false);
            Log.Info($"Scene loaded successfully: {sceneName}");
            loaded?.Invoke();
        });

        while (!load.IsDone)
        {
            ShowPercent(RemapToInteger(load.Progress, 0, ProgressWhenLoaded, 0, 100));
            yield return Wait.Frame;
        }
    }
}
