using UTF;

namespace Korvel_Brackle;

// What the level and puzzle roads share: the dependency download with its bar, giving up, and the scene load's bar.
public sealed partial class LoadingPage
{
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>The road has ended with Refresh on screen; the steps after it do not run.</summary>
    private bool _gaveUp;

    /// <summary>Counts the roads started, so that a download's late completion can tell whether its road still runs.</summary>
    private int _attempt;

    /// <summary>The routine of the running road; a download's failure stops it before it starts the retry.</summary>
    public Routine? LoadingPageCoroutine => _road;

    private void GiveUp()
    {
        _gaveUp = true;
        isProcessing = false;
        ShowRefresh(true);
        Log.Info("No internet connection available.");
    }

    /// <summary>
    /// Asks what the key still needs and fetches it into the shared handle, showing it in the window from..to percent. A size that
    /// cannot be told, or none, goes straight on to the scene.
    /// </summary>
    private IEnumerable<Wait> DownloadStage(string key, int from, int to, Action? started, Action<ContentHandle> completed)
    {
        var size = ContentSystem.GetDownloadSizeAsync(key);
        yield return Wait.For(size);
        if (size.Status != ContentStatus.Succeeded)
        {
            Log.Info("Failed to get download size: " + size.OperationException?.Message);
            yield break;
        }
        if (size.Result < 1)
        {
            size.Release();
            Log.Info("Download size is 0. No dependencies to download.");
            yield break;
        }

        var megabytes = (int)(size.Result / BytesPerMegabyte);
        DownloadMbSize?.Value = $"{megabytes} MB";
        ShowRefresh(!UtilityClass.IsConnectedToInternet());
        if (!UtilityClass.IsConnectedToInternet())
        {
            GiveUp();
            yield break;
        }

        isProcessing = true;
        ReleaseShared();
        started?.Invoke();
        var attempt = _attempt;
        var download = ContentSystem.DownloadDependenciesAsync(key);
        DataManager.downloadDependenciesAddressables = download;
        download.Completed += handle =>
        {
            // A road given up or replaced leaves its download running; only the current road may act on its end.
            if (attempt == _attempt && !_gaveUp)
                completed(handle);
        };
        while (!download.IsDone)
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                GiveUp();
                yield break;
            }
            ShowPercent(RemapToInteger(download.PercentComplete, .9f, .99f, from, to));
            DownloadMbSizeMover?.Value = $"{RemapToInteger(download.PercentComplete, .9f, .99f, 0, megabytes)} MB";
            yield return Wait.Frame;
        }
        ReleaseShared();
        isProcessing = false;
        size.Release();
    }

    /// <summary>Shows the scene load's progress in the last fifth of the bar until it is done.</summary>
    private IEnumerable<Wait> ShowSceneLoad(ContentHandle load)
    {
        while (!load.IsDone)
        {
            ShowPercent(RemapToInteger(MathF.Floor(load.PercentComplete * 100), .9f, .99f, 80, 100));
            yield return Wait.Frame;
        }
    }

    private static void ReleaseShared()
    {
        if (DataManager.downloadDependenciesAddressables is { IsValid: true } shared)
            shared.Release();
    }

    private static void AbandonDownloads()
    {
        ReleaseShared();
        if (LevelScene.Value is { IsValid: true } scene)
            scene.Release();
    }
}
