namespace Korvel_Brackle;

/// <summary>
/// The download of one bundle into the cache, off the main thread: into a temporary file, checked and unpacked into a temporary
/// folder, which is then renamed to the bundle's folder. Whatever fails leaves nothing behind.
/// </summary>
internal sealed class BundleFetch
{
    private const int MostPackingReplies = 600;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly IStorage _storage;
    private readonly IHttp _http;
    private volatile DownloadProgress? _transfer;
    private float _packed = -1;

    private BundleFetch(ContentLocation location, string url, IStorage storage, IHttp http)
    {
        (Location, Url, _storage, _http) = (location, url, storage, http);
        Done = Operation.From(Task.Run(Run));
    }

    public ContentLocation Location { get; }

    public string Url { get; }

    /// <summary>Ends with null on success, else with the reason.</summary>
    public Operation<string?> Done { get; }

    /// <summary>The share done, from 0 to 1: while the server packs the bundle, its packing counts for the first half.</summary>
    public float Fraction
    {
        get
        {
            var bytes = _transfer?.Fraction ?? 0;
            return Volatile.Read(ref _packed) is >= 0 and var packed ? (_transfer is null ? packed : 1) * .5f + bytes * .5f : bytes;
        }
    }

    /// <summary>Call on the main thread: the address is taken now, through the transform installed at this moment.</summary>
    public static BundleFetch Start(ContentLocation location) =>
        new(location, ContentSystem.ResolveAddress(location), Device.Storage, Device.Http);

    private async Task<string?> Run()
    {
        var incoming = $"{ContentSystem.IncomingFolder}/{Location.Folder}.{Guid.NewGuid():N}";
        var file = incoming + ".bundle";
        try
        {
            for (var replies = 0; ; replies++)
            {
                var transfer = new DownloadProgress();
                var result = await _http.Send(new HttpCall(Url) { SaveTo = file, Progress = transfer, Timeout = Patience }).ConfigureAwait(false);
                if (!result.IsSuccess)
                    return $"{Url}: {result.Error}";
                if (result.Status != PackingReply.Status)
                {
                    _transfer = transfer;
                    break;
                }
                Volatile.Write(ref _packed, PackingReply.Read(_storage.Exists(file) ? _storage.Read(file) : []));
                _storage.Delete(file);
                if (replies >= MostPackingReplies)
                    return $"{Url}: the server never finished packing it";
            }

            // The manifest stays with the files, so that a file damaged later in the cache can be told.
            var manifest = new List<string>();
            using (var archive = _storage.OpenRead(file))
            {
                BundleArchive.Unpack(archive, (name, bytes) =>
                {
                    _storage.Write($"{incoming}/{name}", bytes);
                    manifest.Add(BundleArchive.ManifestLine(name, bytes));
                });
            }
            _storage.Write($"{incoming}/{BundleArchive.ManifestName}", BundleArchive.KeptManifest(manifest));
            var folder = ContentSystem.PathOf(Location.Folder);
            if (!_storage.FolderExists(folder))
            {
                _storage.CreateFolder(ContentSystem.CacheFolder);
                _storage.CreateFolder(incoming);
                _storage.MoveFolder(incoming, folder);
            }
            return null;
        }
        catch (Exception failure)
        {
            return $"{Url}: {failure.Message}";
        }
        finally
        {
            _storage.Delete(file);
            _storage.DeleteFolder(incoming);
        }
    }
}
