namespace Korvel_Brackle;

// A scene load that fetches what the scene still needs on its way, and may wait to be let open.
public static partial class ContentSystem
{
    private const float DownloadShareOfLoad = .9f;

    /// <summary>
    /// Fetches what the key still needs, mounts its bundles and loads the scene that the key names. Without activation the handle
    /// ends once the scene is ready, and <see cref="ContentScene.ActivateAsync"/> opens it. <see cref="ContentHandle.DownloadIsDone"/>
    /// tells when the bundles are in.
    /// </summary>
    public static ContentHandle<ContentScene> LoadSceneAsync(string key, LoadMode mode, bool activateOnLoad)
    {
        var handle = new ContentHandle<ContentScene>();
        if (ContentCatalog.Current.Locate(key) is not { } locations)
        {
            handle.Fail(new KeyNotFoundException($"There is no content key \"{key}\"."));
            return handle;
        }

        var download = DownloadDependenciesAsync(key);
        SceneLoad? load = null;
        handle.Follow(() => DownloadShareOfLoad * (download.IsDone ? 1 : (download.PercentComplete - .9f) / .09f)
            + (1 - DownloadShareOfLoad) * (load?.Progress ?? 0));
        handle.FollowDownload(() => download.IsDone);
        download.Completed += fetched =>
        {
            var name = Path.GetFileNameWithoutExtension(key);
            if (fetched.Status != ContentStatus.Succeeded || !SceneLoader.Exists(name))
            {
                handle.Fail(fetched.OperationException ?? new KeyNotFoundException($"There is no scene \"{name}\"."));
                return;
            }
            foreach (var location in locations)
                Mount(location.Folder);
            load = SceneLoader.Load(name, mode);
            load.AllowActivation = activateOnLoad;
            if (!activateOnLoad)
            {
                handle.Succeed(new ContentScene(load));
                return;
            }
            load.WhenDone(() =>
            {
                if (load.Error is { } error)
                    handle.Fail(error);
                else
                    handle.Succeed(new ContentScene(load));
            });
        };
        return handle;
    }
}
