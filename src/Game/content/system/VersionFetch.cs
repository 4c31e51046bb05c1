namespace Korvel_Brackle;

/// <summary>The download of a level's content version from the server of its bundle, off the main thread.</summary>
internal static class VersionFetch
{
    private const int MostPackingReplies = 600;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Call on the main thread: the document is asked of the server that the level's bundle is asked of now, in the bundle's folder.
    /// Ends with null when it cannot be fetched or read.
    /// </summary>
    /// <param name="packed">Told, off the main thread, the share that the server has packed while it answers that it is packing.</param>
    public static Task<Dictionary<string, string>?> Start(ContentLocation levelBundle, int level, Action<float>? packed = null)
    {
        var folder = levelBundle.InternalId[..(levelBundle.InternalId.LastIndexOf('/') + 1)];
        var url = ContentSystem.ResolveAddress(levelBundle with { InternalId = folder + ContentVersion.FileName(level), Folder = "" });
        var http = Device.Http;
        return Task.Run(() => Get(http, url, packed));
    }

    private static async Task<Dictionary<string, string>?> Get(IHttp http, string url, Action<float>? packed)
    {
        for (var replies = 0; replies < MostPackingReplies; replies++)
        {
            var result = await http.Send(new HttpCall(url) { Timeout = Patience }).ConfigureAwait(false);
            if (!result.IsSuccess)
                return null;
            if (result.Status != PackingReply.Status)
                return ContentVersion.Read(result.Body);
            packed?.Invoke(PackingReply.Read(result.Body));
        }
        return null;
    }
}
