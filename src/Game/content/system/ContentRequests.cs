namespace Korvel_Brackle;

/// <summary>Plain requests for files that a content server may still be packing.</summary>
public static class ContentRequests
{
    private const int MostPackingReplies = 600;

    /// <summary>
    /// Asks until the server has the bundle, and hands on its reply; a reply that is no sound bundle counts as a failure, so that
    /// nothing damaged is ever stored.
    /// </summary>
    public static IEnumerable<Wait> GetBundle(string url, Action<HttpResult> take)
    {
        for (var replies = 0; ; replies++)
        {
            using var request = WebRequest.Get(url);
            yield return Wait.For(request);
            var result = request.Result;
            if (result.IsSuccess && result.Status == PackingReply.Status && replies < MostPackingReplies)
                continue;
            if (result.IsSuccess && (result.Status == PackingReply.Status || BundleArchive.TryRead(result.Body) is null))
                result = new HttpResult(HttpResultKind.DataProcessingError, result.Status, [], $"{url} is not a sound bundle");
            take(result);
            yield break;
        }
    }
}
