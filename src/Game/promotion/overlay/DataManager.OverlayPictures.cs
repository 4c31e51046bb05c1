/*
 * Puts a named sprite on an image and reports through a callback whether that worked.
 * LoadOrDownloadSprite starts a routine that downloads the bundle file when storage has none, then
 * reads it into loadedBundle, which later requests reuse. The isDownloading flag is shared state:
 * it is set around the download, and LoadOrDownloadSprite checks it before starting another
 * routine.
 */
using UTF;

namespace Korvel_Brackle;

// The overlays' picture bundle: fetched once into "CustomSprites" and read into memory once a run.
public sealed partial class DataManager
{
    public void LoadOrDownloadSprite(string spriteName, Image image, Action<bool> done)
    {
        // A request made during a download is dropped, and its done callback is not called.
        if (!isDownloading)
            StartRoutine(DownloadIfNeededAndLoad(spriteName, image, done));
    }

    public IEnumerable<Wait> DownloadIfNeededAndLoad(string spriteName, Image image, Action<bool> done)
    {
        if (!Device.Storage.Exists(localSpriteBundlePath))
        {
            Log.Info("AssetBundle not found locally! Downloading...");
            yield return Wait.For(DownloadAndSaveAssetBundle(UtilityData.bundleURL, UtilityData.bundleURL1, localSpriteBundlePath));
        }
        yield return Wait.For(LoadAssetBundleFromLocal(spriteName, image, done));
    }

    public IEnumerable<Wait> DownloadAndSaveAssetBundle(string primary, string fallback, string savePath)
    {
        // Covers the primary and the fallback attempt together, but not the later read into
        // memory.
        isDownloading = true;
        yield return Wait.For(PromotionFetch.DownloadWithFallback(primary, fallback, savePath));
        isDownloading = false;
    }

    public IEnumerable<Wait> TryDownload(string location, string savePath, Action<bool> done) => PromotionFetch.TryDownload(location, savePath, done);

    public IEnumerable<Wait> LoadAssetBundleFromLocal(string spriteName, Image image, Action<bool> done)
    {
        if (loadedBundle is not null)
            Log.Info("AssetBundle is already loaded. Using existing bundle.");
        else if (Device.Storage.Exists(localSpriteBundlePath))
        {
            var (storage, path) = (Device.Storage, localSpriteBundlePath);
            var reading = Operation.Run(() => PictureBundle.Open(storage.Read(path), OverlayDrawing));
            yield return Wait.For(reading);
            loadedBundle = reading.Result;
            if (loadedBundle is null)
            {
                Log.Warning("Failed to load AssetBundle!");
                // Deleting the unreadable file makes the next request find none and download it
                // again; left in place, it would be reopened and fail each time.
                Device.Storage.Delete(path);
                done(false);
                yield break;
            }
        }
        else
        {
            Log.Warning("AssetBundle not found! Something went wrong.");
            done(false);
            yield break;
        }
        if (loadedBundle.Sprite(spriteName) is { } sprite)
        {
            image.Sprite = sprite;
            done(true);
        }
        else
        {
            Log.Warning("Failed to load sprite from AssetBundle!");
            done(false);
        }
    }

    public void UnloadBundle()
    {
        if (loadedBundle is null)
            return;
        // Only the reference in memory goes. The file stays, so the next request reads it from
        // storage without a download.
        loadedBundle = null;
        Log.Info("AssetBundle unloaded successfully!");
    }
}
