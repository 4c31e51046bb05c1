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
    private readonly Task<Dictionary<string, string>?>? _listed;
    private volatile DownloadProgress? _transfer;
    private float _packed = -1;

    private BundleFetch(ContentLocation location, string url, IStorage storage, IHttp http, Task<Dictionary<string, string>?>? listed)
    {
        (Location, Url, _storage, _http, _listed) = (location, url, storage, http, listed);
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
    /// <param name="listed">The level's content version, which the bundle must match before it enters the cache; without one, its
    /// hash is only recorded, to be checked against the next one fetched.</param>
    public static BundleFetch Start(ContentLocation location, Task<Dictionary<string, string>?>? listed) =>
        new(location, ContentSystem.ResolveAddress(location), Device.Storage, Device.Http, listed);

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

            string hash;
            using (var bytes = _storage.OpenRead(file))
                hash = ContentVersion.HashOf(bytes);
            if (_listed is not null)
            {
                if (await _listed.ConfigureAwait(false) is not { } listed)
                    return $"{Url}: the level's content version could not be fetched";
                if (listed.GetValueOrDefault(Location.FileName) != hash)
                    return $"{Url}: it is not the bundle that the level's content version lists";
            }

            // The manifest stays with the files, so that a file damaged later in the cache can be told; it lists the bundle's hash too.
            var manifest = new List<string>();
            using (var archive = _storage.OpenRead(file))
            {
                BundleArchive.Unpack(archive, (name, bytes) =>
                {
                    if (name == BundleArchive.HashName)
                        throw new InvalidDataException($"A bundle cannot carry a file named {name}.");
                    _storage.Write($"{incoming}/{name}", bytes);
                    manifest.Add(BundleArchive.ManifestLine(name, bytes));
                });
            }
            var recorded = System.Text.Encoding.UTF8.GetBytes(hash);
            _storage.Write($"{incoming}/{BundleArchive.HashName}", recorded);
            manifest.Add(BundleArchive.ManifestLine(BundleArchive.HashName, recorded));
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
