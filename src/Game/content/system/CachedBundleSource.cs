namespace Korvel_Brackle;

/// <summary>The files of one unpacked bundle in the cache, as baked assets.</summary>
public sealed class CachedBundleSource(IStorage storage, string folder) : IAssetSource
{
    public string Folder => folder;

    public bool Contains(string path) => BundleArchive.IsSafeEntry(path) && storage.Exists($"{folder}/{path}");

    public byte[]? Read(string path) => Contains(path) ? storage.Read($"{folder}/{path}") : null;
}
