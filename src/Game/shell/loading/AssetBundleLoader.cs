namespace Korvel_Brackle;

/// <summary>
/// Opens one scene bundle from a developer's test server: fetched into the data folder once, then opened from there. Nothing in
/// the game drives it. Its address is the setting <see cref="UrlSetting"/>, which names no server unless a developer sets it.
/// </summary>
public sealed class AssetBundleLoader : Component
{
    public const string UrlSetting = "ZENU_TEST_BUNDLE";

    public string assetBundleUrl = "";
    public string assetBundleName = "scene_bundle";
    public string localBundlePath = "";
    public OpenedBundle? loadedBundle;

    private bool _isLive;

    public static AssetBundleLoader? Instance => Singleton<AssetBundleLoader>.Instance;

    /// <summary>The bundle's place under the data folder, which the device's storage is given.</summary>
    private string StoredName => assetBundleName;

    public IEnumerable<Wait> DownloadAndLoadAssetBundle(string sceneName)
    {
        if (Device.Storage.Exists(StoredName))
        {
            Log.Info("AssetBundle found locally. Loading from: " + localBundlePath);
        }
        else
        {
            Log.Info("Downloading AssetBundle from: " + assetBundleUrl);
            yield return Wait.For(DownloadAssetBundle(assetBundleUrl, StoredName));
        }
        yield return Wait.For(LoadAssetBundleAndScene(sceneName));
    }

    /// <param name="savePath">Under the data folder.</param>
    public IEnumerable<Wait> DownloadAssetBundle(string url, string savePath)
    {
        using var request = new WebRequest(new HttpCall(url) { SaveTo = savePath });
        yield return Wait.For(request);
        if (request.Result.IsSuccess)
        {
            Log.Info("AssetBundle downloaded successfully!");
            yield break;
        }
        Log.Error("Download failed: " + request.Result.Error);
        Device.Storage.Delete(savePath);
    }

    public IEnumerable<Wait> LoadAssetBundleAndScene(string sceneName)
    {
        if (!Device.Storage.Exists(StoredName))
        {
            Log.Error("AssetBundle file not found at: " + localBundlePath);
            yield break;
        }
        var bytes = Device.Storage.Read(StoredName);
        var opening = Operation.Run(() => BundleArchive.TryRead(bytes));
        yield return Wait.For(opening);
        if (opening.Result is not { } files)
        {
            // A damaged file would fail the same way at every later try, so it goes, and the next try fetches it afresh.
            Log.Error("Failed to load AssetBundle!");
            Device.Storage.Delete(StoredName);
            yield break;
        }
        Unload();
        loadedBundle = new OpenedBundle(files);
        World.Current.Assets.Mount(loadedBundle);
        Log.Info("AssetBundle Loaded Successfully!");
        if (!loadedBundle.SceneNames.Any())
        {
            Log.Error("No scenes found in AssetBundle!");
            yield break;
        }

        Log.Info("Loading scene: " + sceneName);
        var load = SceneLoader.Load(sceneName, LoadMode.Single);
        yield return Wait.For(load);
        Log.Info("Scene Loaded Successfully!");
    }

    protected override void OnCreated()
    {
        _isLive = Singleton<AssetBundleLoader>.Claim(this);
        if (_isLive && assetBundleUrl == "")
            assetBundleUrl = Device.Settings.Get(UrlSetting, "");
    }

    protected override void OnStart() => localBundlePath = Path.Combine(Device.Storage.Root, assetBundleName);

    protected override void OnDestroyed()
    {
        if (_isLive)
            Unload();
    }

    private void Unload()
    {
        if (loadedBundle is null)
            return;
        World.Current.Assets.Unmount(loadedBundle);
        loadedBundle = null;
        Log.Info("Unloaded AssetBundle.");
    }
}
