namespace Korvel_Brackle;

/// <summary>Plain requests for files that a content server may still be packing.</summary>
public static class ContentRequests
{
    private const int MostPackingReplies = 600;

    /// <summary>
    /// Asks until the server has the bundle, and hands on its reply; a reply that is no sound bundle counts as a failure, so that
    /// nothing damaged is ever stored. A level's text bundle must also be the one that the level's content version beside it
    /// lists. <paramref name="progress"/> hears, once a frame while the bundle comes, how much of it has come.
    /// </summary>
    public static IEnumerable<Wait> GetBundle(string url, Action<HttpResult> take, Action<float>? progress = null)
    {
        HttpResult? result = null;
        yield return Wait.For(GetWhole(url, reply => result = reply, progress));
        if (result!.IsSuccess && BundleArchive.TryRead(result.Body) is null)
            result = Refused(url, "is not a sound bundle");

        var name = url[(url.LastIndexOf('/') + 1)..];
        if (result.IsSuccess && ContentVersion.LevelOf(name) is { } level)
        {
            HttpResult? version = null;
            yield return Wait.For(GetWhole(url[..(url.LastIndexOf('/') + 1)] + ContentVersion.FileName(level), reply => version = reply));
            var listed = version!.IsSuccess ? ContentVersion.Read(version.Body) : null;
            if (listed is null)
                result = Refused(url, "has no content version to be checked against");
            else if (listed.GetValueOrDefault(name) != ContentVersion.HashOf(result.Body))
                result = Refused(url, "is not the bundle that the level's content version lists");
            else
                ListedVersions.Learn(listed);
        }
        take(result);
    }

    private static IEnumerable<Wait> GetWhole(string url, Action<HttpResult> take, Action<float>? progress = null)
    {
        for (var replies = 0; ; replies++)
        {
            using var request = WebRequest.Get(url);
            while (progress is not null && !request.IsDone)
            {
                progress(request.Progress.Fraction);
                yield return Wait.Frame;
            }
            yield return Wait.For(request);
            var result = request.Result;
            if (result.IsSuccess && result.Status == PackingReply.Status && replies < MostPackingReplies)
                continue;
            take(result.IsSuccess && result.Status == PackingReply.Status ? Refused(url, "was never packed") : result);
            yield break;
        }
    }

    private static HttpResult Refused(string url, string why) => new(HttpResultKind.DataProcessingError, 0, [], $"{url} {why}");
}
