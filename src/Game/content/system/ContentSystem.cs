namespace Korvel_Brackle;

/// <summary>
/// The game's content system: sizes, downloads and scene loads by catalogue key. Bundles go into the data folder's cache, one
/// folder each; what is cached is judged from the disk every time, because the game deletes cache folders itself.
/// </summary>
public static partial class ContentSystem
{
    public const string CacheFolder = "Cache";
    public const string IncomingFolder = "CacheIncoming";

    private static readonly WorldLocal<Func<ContentLocation, string>?> Transform = new();
    private static readonly WorldLocal<Dictionary<string, BundleFetch>> Fetches = new(() => []);
    private static readonly WorldLocal<Dictionary<string, CachedBundleSource>> Mounted = new(() => []);
    private static readonly WorldLocal<HashSet<string>> Checked = new(() => []);

    /// <summary>The one transform of the process that maps a location to the address asked for; null asks for the catalogue's.</summary>
    public static Func<ContentLocation, string>? InternalIdTransformFunc
    {
        get => Transform.Value;
        set => Transform.Value = value;
    }

    /// <summary>The address that a request issued now asks for.</summary>
    public static string ResolveAddress(ContentLocation location) => Transform.Value?.Invoke(location) ?? location.InternalId;

    public static string PathOf(string folder) => $"{CacheFolder}/{folder}";

    public static bool IsCached(string folder) => Device.Storage.FolderExists(PathOf(folder));

    /// <summary>The bytes that the keys still need, each bundle counted once; fails for an unknown key.</summary>
    public static ContentHandle<long> GetDownloadSizeAsync(params IEnumerable<string> keys)
    {
        var handle = new ContentHandle<long>();
        var locations = new List<ContentLocation>();
        foreach (var key in keys)
        {
            if (ContentCatalog.Current.Locate(key) is not { } found)
            {
                handle.Fail(new KeyNotFoundException($"There is no content key \"{key}\"."));
                return handle;
            }
            locations.AddRange(found);
        }
        handle.Succeed(Missing(locations).Sum(location => location.Size));
        return handle;
    }

    /// <summary>
    /// Fetches what a key still needs. Two downloads that need the same bundle share its transfer. A level's bundles are checked
    /// against the level's content version, fetched from the same server beside them: one that is not as listed is not kept, and
    /// the download fails.
    /// </summary>
    public static ContentHandle DownloadDependenciesAsync(string key)
    {
        var handle = new ContentHandle();
        if (ContentCatalog.Current.Locate(key) is not { } locations)
        {
            handle.Fail(new KeyNotFoundException($"There is no content key \"{key}\"."));
            return handle;
        }

        var missing = Missing(locations).ToList();
        var listed = missing.Count > 0 && LevelBundleOf(locations) is { } level ? VersionFetch.Start(level.Location, level.Number) : null;
        var fetches = missing.Select(location => Fetch(location, listed)).ToList();
        handle.Follow(() => fetches.Count == 0 ? 1 : fetches.Sum(fetch => fetch.Fraction) / fetches.Count);
        var left = fetches.Count + (listed is null ? 0 : 1);
        if (left == 0)
            handle.Succeed();
        var failure = "";
        foreach (var done in fetches.Select(fetch => (Operation)fetch.Done).Append(listed is null ? null : Operation.From(listed)).OfType<Operation>())
        {
            done.WhenDone(() =>
            {
                if (done is Operation<string?> { Result: { } reason } && failure == "")
                    failure = reason;
                if (--left > 0)
                    return;
                if (failure == "" && listed is not null)
                    failure = Verify(locations.Where(location => location.IsRemote).DistinctBy(location => location.Folder), listed.Result);
                if (failure == "")
                    handle.Succeed();
                else
                    handle.Fail(new IOException(failure));
            });
        }
        return handle;
    }

    /// <summary>Mounts the key's bundles and loads the scene that the key names; fails when a bundle is not in the cache.</summary>
    public static ContentHandle<Scene> LoadSceneAsync(string key, LoadMode mode = LoadMode.Single)
    {
        var handle = new ContentHandle<Scene>();
        if (ContentCatalog.Current.Locate(key) is not { } locations)
        {
            handle.Fail(new KeyNotFoundException($"There is no content key \"{key}\"."));
            return handle;
        }
        if (Missing(locations).FirstOrDefault() is { } missing)
        {
            handle.Fail(new IOException($"The bundle {missing.FileName} is not in the cache."));
            return handle;
        }

        foreach (var location in locations)
            Mount(location.Folder);
        var load = SceneLoader.Load(Path.GetFileNameWithoutExtension(key), mode);
        handle.Follow(() => load.Progress);
        load.WhenDone(() =>
        {
            if (load.Error is { } error)
                handle.Fail(error);
            else
                handle.Succeed(load.Result!);
        });
        return handle;
    }

    public static void Release(ContentHandle handle) => handle.Release();

    /// <summary>Stops reading a bundle's folder, before it is deleted.</summary>
    public static void Unmount(string folder)
    {
        if (Mounted.Value.Remove(folder, out var source))
            World.Current.Assets.Unmount(source);
    }

    /// <summary>Stops reading every bundle, before the cache is emptied.</summary>
    public static void UnmountAll()
    {
        foreach (var folder in Mounted.Value.Keys.ToList())
            Unmount(folder);
    }

    private static void Mount(string folder)
    {
        if (Mounted.Value.ContainsKey(folder))
            return;
        var source = new CachedBundleSource(Device.Storage, PathOf(folder));
        Mounted.Value[folder] = source;
        World.Current.Assets.Mount(source);
    }

    private static IEnumerable<ContentLocation> Missing(IEnumerable<ContentLocation> locations) =>
        locations.Where(location => location.IsRemote).DistinctBy(location => location.Folder).Where(location => !IsSound(location));

    private static (ContentLocation Location, int Number)? LevelBundleOf(IEnumerable<ContentLocation> locations) =>
        locations.Where(location => location.IsRemote).Select(location => (location, ContentVersion.LevelOf(location.FileName)))
            .FirstOrDefault(found => found.Item2 is not null) is ({ } bundle, { } number) ? (bundle, number) : null;

    /// <summary>
    /// Learns the content version and checks the key's folders against it, also those fetched before by another download without
    /// one: a folder that is not as listed is deleted. Empty when all is as listed, else the reason.
    /// </summary>
    private static string Verify(IEnumerable<ContentLocation> folders, Dictionary<string, string>? listed)
    {
        if (listed is null)
            return "The level's content version could not be fetched.";
        ListedVersions.Learn(listed);
        foreach (var location in folders)
        {
            if (!IsSound(location))
                return $"The bundle {location.FileName} is not the one that the level's content version lists.";
        }
        return "";
    }

    /// <summary>The hash recorded beside a cached folder's files; null when there is none.</summary>
    private static string? RecordedHash(string folder)
    {
        var path = $"{PathOf(folder)}/{BundleArchive.HashName}";
        return Device.Storage.Exists(path) ? System.Text.Encoding.UTF8.GetString(Device.Storage.Read(path)) : null;
    }

    /// <summary>
    /// Whether the folder is cached with every file as it was unpacked, checked once a run, and from the bundle that the latest
    /// content version of this run lists, checked every time. A damaged or outdated folder is deleted, so that it is fetched again
    /// like one never fetched.
    /// </summary>
    private static bool IsSound(ContentLocation location)
    {
        var folder = location.Folder;
        if (!IsCached(folder))
            return false;
        var path = PathOf(folder);
        string? damaged = null;
        try
        {
            if (!Checked.Value.Contains(folder))
                damaged = BundleArchive.FirstDamaged(new CachedBundleSource(Device.Storage, path).Read);
            if (damaged is null && ListedVersions.HashOf(location.FileName) is { } listed && RecordedHash(folder) != listed)
                damaged = BundleArchive.HashName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            damaged = $"{BundleArchive.ManifestName} ({failure.Message})";
        }
        if (damaged is null)
        {
            Checked.Value.Add(folder);
            return true;
        }

        Log.Warning($"{path}/{damaged} is not as it was downloaded, so its bundle is fetched again.");
        Delete(folder);
        return false;
    }

    /// <summary>
    /// Deletes what the cache keeps of the key's own level bundle, so that its next opening fetches it again like one never fetched:
    /// for a kept level whose scene would not open. False when nothing of it was kept.
    /// </summary>
    public static bool ForgetKept(string key)
    {
        if (LevelFolderOf(key) is not { } folder || !IsCached(folder))
            return false;
        Log.Warning($"{PathOf(folder)} did not open, so its bundle is fetched again.");
        Delete(folder);
        return true;
    }

    private static void Delete(string folder)
    {
        Checked.Value.Remove(folder);
        Unmount(folder);
        try
        {
            Device.Storage.DeleteFolder(PathOf(folder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{PathOf(folder)} could not be deleted: {failure.Message}");
        }
    }

    private static BundleFetch Fetch(ContentLocation location, Task<Dictionary<string, string>?>? listed)
    {
        var running = Fetches.Value;
        if (running.TryGetValue(location.Folder, out var fetch))
            return fetch;
        running[location.Folder] = fetch = BundleFetch.Start(location, listed);
        fetch.Done.WhenDone(() => running.Remove(location.Folder));
        return fetch;
    }
}
