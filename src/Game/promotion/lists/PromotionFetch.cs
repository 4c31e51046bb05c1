namespace Korvel_Brackle;

/// <summary>A download from a primary location that falls back once on any failure.</summary>
internal static class PromotionFetch
{
    /// <param name="done">The body and whether it came from the primary location; null when both failed.</param>
    public static IEnumerable<Wait> Text(string primary, string fallback, Action<string?, bool> done)
    {
        using (var first = WebRequest.Get(primary))
        {
            yield return Wait.For(first);
            if (first.Result.IsSuccess)
            {
                done(first.Result.Text, true);
                yield break;
            }
            Log.Warning("⚠️ Primary URL failed: " + first.Result.Error);
        }
        using var second = WebRequest.Get(fallback);
        yield return Wait.For(second);
        if (second.Result.IsSuccess)
        {
            done(second.Result.Text, false);
            yield break;
        }
        Log.Warning("❌ Fallback URL also failed: " + second.Result.Error);
        done(null, false);
    }

    /// <summary>One attempt to fetch a file into the data folder.</summary>
    public static IEnumerable<Wait> TryDownload(string location, string savePath, Action<bool> done)
    {
        Log.Info("Attempting to download from: " + location);
        using var request = WebRequest.Get(location);
        yield return Wait.For(request);
        if (!request.Result.IsSuccess)
        {
            Log.Warning($"Failed to download from {location}: {request.Result.Error}");
            done(false);
            yield break;
        }
        try
        {
            Device.Storage.Write(savePath, request.Result.Body);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error saving file: " + error.Message);
            done(false);
            yield break;
        }
        Log.Info("Successfully downloaded and saved: " + savePath);
        done(true);
    }

    /// <summary>Fetches a picture bundle into the data folder from its first address, or else its fallback.</summary>
    public static IEnumerable<Wait> DownloadWithFallback(string primary, string fallback, string savePath)
    {
        var saved = false;
        yield return Wait.For(TryDownload(primary, savePath, ok => saved = ok));
        if (!saved)
        {
            Log.Warning("Primary URL failed. Trying fallback URL: " + fallback);
            yield return Wait.For(TryDownload(fallback, savePath, ok => saved = ok));
        }
        if (saved)
            Log.Info("AssetBundle successfully downloaded and saved: " + savePath);
        else
            Log.Warning("Both URLs failed to download the AssetBundle.");
    }
}
