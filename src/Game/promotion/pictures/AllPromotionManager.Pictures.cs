/*
 * Puts a named picture from the promotion bundle onto an image and reports through a callback
 * whether it worked. A request downloads the bundle file if storage lacks it, then opens it into
 * loadedBundle, which later requests reuse. Two flags guard the slow steps: requests made during a
 * download are dropped, while those made during opening wait in pendingCallbacks. A file that
 * cannot be opened is deleted, so the next request downloads it again.
 */
using UTF;

namespace Korvel_Brackle;

// The picture bundle: fetched once and kept as a file, read into memory once a run, asked for one picture at a time.
public sealed partial class AllPromotionManager
{
    /// <summary>
    /// PictureBundle looks for this drawing and for pieces whose paths begin with
    /// "promotion/games@"; a bundle without both does not open.
    /// </summary>
    public const string Drawing = "promotion/games";

    public bool isDownloading;
    public bool isBundleLoading;
    public PictureBundle? loadedBundle;
    /// <summary>
    /// Each entry is told whether the bundle opened, and then loads its own picture or reports
    /// failure.
    /// </summary>
    private readonly List<Action<bool>> pendingCallbacks = [];

    /// <summary>Raised with every picture put on an image.</summary>
    public event Action<Sprite>? UpdateSprite;

    public static string PromotionDownloadLink => UtilityData.PromotionPicturesPrimary;

    public static string PromotionDownloadLink1 => UtilityData.PromotionPicturesFallback;

    /// <summary>Never answers while the bundle is being downloaded: the tile keeps what it shows.</summary>
    public void LoadOrDownloadSprite(string spriteName, Image image, Action<bool> done)
    {
        if (!isDownloading)
            StartRoutine(DownloadIfNeededAndLoad(spriteName, image, done));
    }

    public IEnumerable<Wait> DownloadIfNeededAndLoad(string spriteName, Image image, Action<bool> done)
    {
        if (!Device.Storage.Exists(localSpriteBundlePath))
        {
            Log.Info("AssetBundle not found locally! Downloading...");
            // The result of the download is not looked at here. If no file was saved, the next
            // step finds it missing and answers false.
            yield return Wait.For(DownloadAndSaveAssetBundle(PromotionDownloadLink, PromotionDownloadLink1, localSpriteBundlePath));
        }
        yield return Wait.For(LoadAssetBundleFromLocal(spriteName, image, done));
    }

    public IEnumerable<Wait> DownloadAndSaveAssetBundle(string primary, string fallback, string savePath)
    {
        isDownloading = true;
        yield return Wait.For(PromotionFetch.DownloadWithFallback(primary, fallback, savePath));
        // Until this is cleared, LoadOrDownloadSprite ignores new requests.
        isDownloading = false;
    }

    public IEnumerable<Wait> LoadAssetBundleFromLocal(string spriteName, Image image, Action<bool> done)
    {
        if (loadedBundle is not null)
        {
            yield return Wait.For(LoadSpriteFromBundle(spriteName, image, done));
            yield break;
        }
        if (isBundleLoading)
        {
            // The load is started on the waiting image itself, and only if that image still exists
            // and is active. Otherwise its callback is not called.
            pendingCallbacks.Add(loaded =>
            {
                if (!loaded)
                    done(false);
                else if (!image.IsDestroyed && image.Node.IsActive)
                    image.StartRoutine(LoadSpriteFromBundle(spriteName, image, done));
            });
            yield break;
        }
        // Set before the first wait, so a request arriving while the file is being read queues
        // instead of opening it a second time.
        isBundleLoading = true;
        if (!Device.Storage.Exists(localSpriteBundlePath))
        {
            Log.Warning("❌ AssetBundle not found!");
            // No wait has passed since the flag was set, so nobody has queued and only this caller
            // needs an answer.
            isBundleLoading = false;
            done(false);
            yield break;
        }
        var storage = Device.Storage;
        var path = localSpriteBundlePath;
        var reading = Operation.Run(() => PictureBundle.Open(storage.Read(path), Drawing));
        yield return Wait.For(reading);
        loadedBundle = reading.Result;
        isBundleLoading = false;
        if (loadedBundle is null)
        {
            // A kept file that will not open would fail every later request: it goes, and is fetched again.
            Log.Warning("❌ Failed to load AssetBundle!");
            Device.Storage.Delete(path);
            done(false);
        }
        // The list is copied and emptied before the callbacks run, so a callback that leads to a
        // new queued request cannot disturb the loop or be called twice.
        var waiting = pendingCallbacks.ToList();
        pendingCallbacks.Clear();
        waiting.ForEach(callback => callback(loadedBundle is not null));
        if (loadedBundle is not null)
            yield return Wait.For(LoadSpriteFromBundle(spriteName, image, done));
    }

    public IEnumerable<Wait> LoadSpriteFromBundle(string spriteName, Image image, Action<bool> done)
    {
        // The answer comes at least a frame after the request, even when the bundle is already in
        // memory.
        yield return Wait.Frame;
        if (loadedBundle?.Sprite(spriteName) is { } sprite)
        {
            image.Sprite = sprite;
            UpdateSprite?.Invoke(sprite);
            Log.Info("✅ Sprite '" + spriteName + "' loaded successfully!");
            done(true);
        }
        else
        {
            Log.Warning("❌ Failed to load sprite '" + spriteName + "' from AssetBundle!");
            done(false);
        }
    }
}
