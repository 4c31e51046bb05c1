using UTF;

namespace Korvel_Brackle;

// The daily and coin-earning puzzles, loaded over the menu: one retry on the other server, then Refresh.
public sealed partial class LoadingPage
{
    public void LoadPuzzleAddressableScene()
    {
        DataManager.ChangeAddressableEarndedCoinsLoadMethod(false);
        StartRoad(CheckCatalogsPuzzle(PuzzleKey(), isRetry: false));
    }

    /// <summary>Lets the puzzle scene go, and the menu beneath it shows again, when the player leaves the puzzle.</summary>
    public static void ReleaseloadedScene()
    {
        if (PuzzleScene.Value is not { IsValid: true } scene)
            return;
        scene.Release();
        if (scene.Result is { } loaded && SceneLoader.IsLoaded(loaded.Name))
            SceneLoader.Unload(loaded.Name);
    }

    private static string PuzzleKey() => UtilityClass.GetTheAddressableKeyForMiniGame(UtilityData.dailyPuzzleState);

    private void PuzzleLinkChangeLoadAgain()
    {
        DataManager.ChangeAddressableEarndedCoinsLoadMethod(true);
        StartRoad(CheckCatalogsPuzzle(PuzzleKey(), isRetry: true));
    }

    private IEnumerable<Wait> CheckCatalogsPuzzle(string key, bool isRetry)
    {
        yield return Wait.For(DownloadStage(key, 0, DownloadWindowEnd, null, handle => SaveEarnedCoinsPuzzleDownload(handle, isRetry)));
        if (_gaveUp)
        {
            isLoadingAddressable = false;
            yield break;
        }

        isLoadingAddressable = true;
        ReleaseloadedScene();
        var load = PuzzleScene.Value = ContentSystem.LoadSceneAsync(key, LoadMode.Additive);
        yield return Wait.For(ShowSceneLoad(load));

        // The menu stays beneath the puzzle, so Home must work again on the next loading page.
        isLoadingAddressable = false;
        if (load.Status == ContentStatus.Succeeded)
        {
            LoadingPageGameObject.SetActive(false);
            yield break;
        }
        Log.Error("Failed to load the addressable scene: " + load.OperationException?.Message);
        ShowRefresh(true);
    }

    /// <summary>A failed first download is tried once more on the other server; a failed retry leaves Refresh to the player.</summary>
    private void SaveEarnedCoinsPuzzleDownload(ContentHandle handle, bool isRetry)
    {
        if (handle.Status != ContentStatus.Failed)
            return;
        if (!isRetry)
        {
            PuzzleLinkChangeLoadAgain();
            return;
        }
        _road?.Stop();
        GiveUp();
    }
}
