namespace Zenu.Engine;

/// <summary>The baked files that a world can read; a source mounted later hides files of earlier ones.</summary>
public sealed class AssetLibrary
{
    private readonly List<IAssetSource> _sources = [];

    public void Mount(IAssetSource source) => _sources.Insert(0, source);

    public byte[]? TryBytes(string path) => _sources.Find(source => source.Contains(path))?.Read(path);
}
