/*
 * Opens the daily puzzle's scene after asking whether newer content catalogues exist. One entry
 * runs the check and, when it lists catalogues, updates them before loading; the other goes
 * straight to the update with the list the last check left. Both ways end in the same scene load,
 * which gets a fresh cancellation source and keeps the scene inactive until its status is known.
 * The handles and the source sit in public fields, so code outside the running road can reach
 * them.
 */
using UTF;

namespace Korvel_Brackle;

// A second road to the daily puzzle, through the catalogue-update check; the load fetches what the puzzle needs on its way.
public sealed partial class LoadingPage
{
    public ContentHandle<List<string>>? checkPuzzleHandle;
    public ContentHandle<List<string>>? updatePuzzleHandle;
    public ContentHandle<ContentScene>? loadPuzzleSceneHandle;
    public CancellationTokenSource? cancellationTokenSourcePuzzle;

    public void LoadAddressablePuzzleScene() => StartRoad(CheckPuzzleUpdates());

    /// <summary>
    /// Without an earlier check, or with one that has no result, the list passed on is empty.
    /// </summary>
    public void UpdateAndLoadPuzzleScene(string key) => StartRoad(UpdatePuzzleCatalogs(key, checkPuzzleHandle?.Result ?? []));

    private IEnumerable<Wait> CheckPuzzleUpdates()
    {
        ShowRefresh(!UtilityClass.IsConnectedToInternet());
        ContentSystem.InitializeAsync();
        var check = checkPuzzleHandle = ContentSystem.CheckForCatalogUpdates();
        yield return Wait.For(check);
        var key = PuzzleKey();
        Log.Info(key);
        // A failed check counts as no updates, so the puzzle still loads with the catalogues at
        // hand. The result is read before the handle is released.
        var catalogs = check.Status == ContentStatus.Succeeded ? check.Result ?? [] : [];
        check.Release();
        if (catalogs.Count > 0)
        {
            yield return Wait.For(UpdatePuzzleCatalogs(key, catalogs));
            // The update road has loaded the scene itself; going on would load it twice.
            yield break;
        }
        cancellationTokenSourcePuzzle = new CancellationTokenSource();
        yield return Wait.For(LoadPuzzleScene(key, cancellationTokenSourcePuzzle.Token));
    }

    private IEnumerable<Wait> UpdatePuzzleCatalogs(string key, List<string> catalogs)
    {
        var update = updatePuzzleHandle = ContentSystem.UpdateCatalogs(catalogs);
        while (!update.IsDone)
        {
            // The update fills the whole bar, and the load then starts it over: a share of 0.457
            // shows "45%".
            ShowLoadShare(update.PercentComplete);
            yield return Wait.Frame;
        }
        update.Release();
        if (update.Status != ContentStatus.Succeeded)
        {
            Log.Error("Failed to update assets: " + update.OperationException?.Message);
            LoadingPageGameObject.SetActive(false);
            yield break;
        }
        cancellationTokenSourcePuzzle = new CancellationTokenSource();
        yield return Wait.For(LoadPuzzleScene(key, cancellationTokenSourcePuzzle.Token));
    }

    private IEnumerable<Wait> LoadPuzzleScene(string key, CancellationToken cancellation)
    {
        homeBtn.Node.SetActive(false);
        var size = ContentSystem.GetDownloadSizeAsync(key);
        while (!size.IsDone)
        {
            Log.Info("Downloading Asstes");
            yield return Wait.Frame;
        }
        // Whole megabytes, rounded down: 1,572,864 bytes give 1, and anything under 1,048,576
        // gives 0.
        var megabytes = (int)(size.Result / BytesPerMegabyte);
        if (size.Result > 0)
            DownloadMbSize?.Value = $"{megabytes} MB";

        var load = loadPuzzleSceneHandle = ContentSystem.LoadSceneAsync(key, LoadMode.Single, activateOnLoad: false);
        while (!load.IsDone)
        {
            // Looked at once a frame, and only while the load runs; a cancel after the loop no
            // longer stops activation.
            if (cancellation.IsCancellationRequested)
            {
                Log.Info("Scene loading canceled");
                yield break;
            }
            ShowLoadShare(load.PercentComplete);
            DownloadMbSizeMover?.Value = $"{RemapToInteger(load.PercentComplete, .9f, .99f, 0, megabytes)} MB";
            if (load.DownloadIsDone)
                homeBtn.Node.SetActive(true);
            yield return Wait.Frame;
        }

        cancellationTokenSourcePuzzle = null;
        if (load.Status != ContentStatus.Succeeded)
        {
            Log.Error("Failed to load scene: " + load.OperationException?.Message);
            // Nothing else would bring Home back, and the player could not leave.
            homeBtn.Node.SetActive(true);
            ShowRefresh(true);
            yield break;
        }
        yield return Wait.For(load.Result!.ActivateAsync());
        // Activating a single-mode scene may already have destroyed the overlay.
        if (LoadingPageGameObject is { IsDestroyed: false } overlay)
            overlay.SetActive(false);
    }
}
