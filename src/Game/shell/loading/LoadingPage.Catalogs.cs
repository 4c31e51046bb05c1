using UTF;

namespace Korvel_Brackle;

// The catalogue-update road of a fixed key, and the load that shows its bar as the loading-bar clip. No part of the game starts
// them; they can be bound to buttons. Home releases their handles and cancels their loads.
public sealed partial class LoadingPage
{
    public const string FixedUpdateKey = "Assets/Zenu/Level 1/Scenes/Zenu_1" + UtilityData.SceneExtension;

    /// <summary>The loading-bar clip is drawn at this many frames a second, one frame to each percent.</summary>
    public const float LoadingBarFrameRate = 60;

    public Animator? loadingBarAnimator;

    public ContentHandle<List<string>>? checkHandle;
    public ContentHandle<List<string>>? updateHandle;
    public ContentHandle<ContentScene>? loadSceneHandle;
    public CancellationTokenSource? cancellationTokenSource;

    public void CheckForUpdates() => StartRoad(CheckForUpdatesRoad(FixedUpdateKey));

    public void RemoveOldCacheFile()
    {
        var key = UtilityClass.GetTheAddressableKeyForLevel(Game.CurrentLevel);
        cancellationTokenSource = new CancellationTokenSource();
        StartRoad(LoadScene(key, cancellationTokenSource.Token));
    }

    public void OnClearCacheComplete(bool cleared, string? error = null)
    {
        if (!cleared)
            Log.Error("Error clearing dependency cache: " + error);
        else
            Log.Info("Dependency cache cleared successfully: " + cleared);
        RemoveOldCacheFile();
    }

    /// <summary>Shows the loading-bar clip at a frame: frame / frame rate / clip length of the way through.</summary>
    public static void MoveProgressBar(int frame, Animator animator, string clipName, float frameRate, float clipLength)
    {
        if (clipLength > 0)
            animator.PlayAt(clipName, frame / frameRate / clipLength);
    }

    private IEnumerable<Wait> CheckForUpdatesRoad(string key)
    {
        var check = checkHandle = ContentSystem.CheckForCatalogUpdates();
        yield return Wait.For(check);
        if (check.Status == ContentStatus.Succeeded && check.Result is { Count: > 0 } catalogs)
        {
            Log.Info("update is available");
            yield return Wait.For(DownloadUpdateDependencies(key, catalogs));
        }
        else
        {
            Log.Info("direct load");
            yield return Wait.For(DownloadDependencies(key));
        }
    }

    private IEnumerable<Wait> DownloadUpdateDependencies(string key, List<string> catalogs)
    {
        var update = updateHandle = ContentSystem.UpdateCatalogs(catalogs);
        yield return Wait.For(update);
        update.Release();
        if (update.Status != ContentStatus.Succeeded)
        {
            Log.Error("Failed to update assets: " + update.OperationException?.Message);
            yield break;
        }
        yield return Wait.For(DownloadDependencies(key));
    }

    private IEnumerable<Wait> DownloadDependencies(string key)
    {
        var size = ContentSystem.GetDownloadSizeAsync(key);
        while (!size.IsDone)
        {
            Log.Info("Downloading Asstes");
            yield return Wait.Frame;
        }
        if (size.Result >= 1)
        {
            var download = ContentSystem.DownloadDependenciesAsync(key);
            while (!download.IsDone)
            {
                var shown = RemapToInteger(download.PercentComplete, .9f, .99f, 0, 90);
                ShowPercent(shown);
                yield return Wait.Frame;
            }
        }

        // The folder that this key's own bundle fills, never merely the newest one, which may be another level's.
        if (ContentSystem.LevelFolderOf(key) is { } folder)
            Data.AddDeleteFolderData(Game.CurrentLevel, folder);
        var load = loadSceneHandle = ContentSystem.LoadSceneAsync(key, LoadMode.Single, activateOnLoad: false);
        while (!load.IsDone)
        {
            ShowLoadShare(load.PercentComplete);
            yield return Wait.Frame;
        }
        if (load.Status != ContentStatus.Succeeded)
        {
            Log.Error("Failed to load the scene: " + load.OperationException?.Message);
            yield break;
        }
        Log.Info("Scene loaded successfully!");
        load.Result!.ActivateAsync();
    }

    private IEnumerable<Wait> LoadScene(string key, CancellationToken cancellation)
    {
        homeBtn.Node.SetActive(false);
        var load = loadSceneHandle = ContentSystem.LoadSceneAsync(key, LoadMode.Single, activateOnLoad: false);
        Log.Info("loadscene");
        while (!load.IsDone)
        {
            if (cancellation.IsCancellationRequested)
            {
                Log.Info("Scene loading canceled");
                cancellationTokenSource = null;
                yield break;
            }
            var percent = (int)MathF.Floor(load.PercentComplete * 100);
            if (loadingBarAnimator?.FindClip(UtilityData.LOADINGBARANIMATIONCLIPNAME) is { } clip)
                MoveProgressBar(percent, loadingBarAnimator, clip.Name, LoadingBarFrameRate, clip.Length);
            ShowLoadShare(load.PercentComplete);
            if (load.DownloadIsDone)
                homeBtn.Node.SetActive(true);
            yield return Wait.Frame;
        }

        cancellationTokenSource = null;
        if (load.Status != ContentStatus.Succeeded)
        {
            Log.Error("Failed to load scene: " + load.OperationException?.Message);
            // A load that fails before its download part ends would leave the page without a way out.
            homeBtn.Node.SetActive(true);
            yield break;
        }
        yield return Wait.For(load.Result!.ActivateAsync());
        if (LoadingPageGameObject is { IsDestroyed: false } overlay)
            overlay.SetActive(false);
    }

    /// <summary>The text floor(share x 100) with "%", and the fill share, as these roads show a load.</summary>
    private void ShowLoadShare(float share)
    {
        progressText.Value = $"{(int)MathF.Floor(share * 100)}%";
        progressBarFill.FillAmount = share;
    }
}
