using UTF;

namespace Korvel_Brackle;

// The common bundle with a retry of its own; after the retry the current level is fetched from its first server.
public sealed partial class LoadingPage
{
    private const int CommonWindowStart = 15, CommonWindowEnd = 30;

    public void CheckZenuCommonFile() => StartRoad(CommonFile());

    private IEnumerable<Wait> CommonFile()
    {
        DataManager.ChangeAddressableCommonLoadMethod(false);
        yield return Wait.For(DownloadStage(ContentCatalog.CommonKey, CommonWindowStart, CommonWindowEnd, null, SaveCommonDownload));
    }

    private void SaveCommonDownload(ContentHandle handle)
    {
        if (handle.Status != ContentStatus.Failed)
            return;
        LoadingPageCoroutine?.Stop();
        StartRoad(CheckZenuCommonFileDownloadAgain());
    }

    private IEnumerable<Wait> CheckZenuCommonFileDownloadAgain()
    {
        DataManager.ChangeAddressableCommonLoadMethod(true);
        yield return Wait.For(DownloadStage(ContentCatalog.CommonKey, CommonWindowStart, CommonWindowEnd, null, _ => { }));

        // Also after a size query that failed, the level follows.
        if (!_gaveUp)
            yield return Wait.For(DownloadAgainCommonFileFailed(UtilityClass.GetZenuAddressableKeyForLevel(LevelNumber)));
    }

    private IEnumerable<Wait> DownloadAgainCommonFileFailed(string key)
    {
        DataManager.ChangeAddressableLoadMethod(false);
        yield return Wait.For(DownloadStage(key, RetryWindowStart, DownloadWindowEnd, null, handle => SaveDownloadFolderName(handle, Game.CurrentLevel)));
        if (!_gaveUp)
            yield return Wait.For(LoadLevelScene(key));
    }
}
