namespace Zenu.Engine;

/// <summary>The baked files that a world can read; a source mounted later hides files of earlier ones.</summary>
/// <remarks>Call it on the main thread. The plain forms throw an <see cref="AssetException"/> where the Try forms give null.</remarks>
public sealed class AssetLibrary
{
    private const string SoundFolder = "sounds/";

    private readonly List<IAssetSource> _sources = [];
    private readonly Dictionary<string, Artwork> _artworks = [];
    private readonly Dictionary<string, (SoundClip Clip, IAssetSource Source)> _sounds = [];

    public void Mount(IAssetSource source) => _sources.Insert(0, source);

    /// <summary>Forgets all that was read from a source and frees its pixels.</summary>
    public void Unmount(IAssetSource source)
    {
        _sources.Remove(source);
        foreach (var artwork in _artworks.Values.Where(artwork => artwork.Source == source).ToList())
        {
            artwork.Unload();
            _artworks.Remove(artwork.Name);
        }
        foreach (var (name, _) in _sounds.Where(sound => sound.Value.Source == source).ToList())
            _sounds.Remove(name);
    }

    public bool Contains(string path) => SourceOf(path) is not null;

    public byte[] Bytes(string path) => TryBytes(path) ?? throw new AssetException($"There is no asset \"{path}\".");

    public byte[]? TryBytes(string path) => SourceOf(path)?.Read(path);

    /// <param name="name">The drawing's path without its extension, such as "theme/icons".</param>
    public Artwork Art(string name) => TryArt(name) ?? throw new AssetException($"There is no artwork \"{name}\".");

    public Artwork? TryArt(string name)
    {
        if (!_artworks.TryGetValue(name, out var artwork) && SourceOf(name + ArtLayout.Extension) is { } source)
            _artworks[name] = artwork = new Artwork(name, source);
        return artwork;
    }

    public Sprite Sprite(string artwork, string id) =>
        Art(artwork)[id].Sprite ?? throw new AssetException($"The piece \"{id}\" of \"{artwork}\" has no picture of its own.");

    public Sprite? TrySprite(string artwork, string id) => TryArt(artwork)?.TryPiece(id)?.Sprite;

    /// <param name="name">A shared sound such as "click", or a path without extension such as "levels/level_261/owl".</param>
    public SoundClip Sound(string name) => TrySound(name) ?? throw new AssetException($"There is no sound \"{name}\".");

    public SoundClip? TrySound(string name)
    {
        if (_sounds.TryGetValue(name, out var known))
            return known.Clip;

        var path = name.Contains('/') ? name : SoundFolder + name;
        return SourceOf(path + SoundClip.LengthExtension) is { } source ? (_sounds[name] = (SoundClip.Load(path, source), source)).Clip : null;
    }

    /// <summary>Decodes on other threads the pixels of a folder's artworks that have been asked for so far, or of one of them.</summary>
    public Task Preload(string folder) => Task.WhenAll(LoadedIn(folder).Select(artwork => artwork.Preload()));

    /// <summary>Frees the pixels of a folder's artworks, or of one. Their sprites stay usable and are decoded again when drawn.</summary>
    public void Unload(string folder)
    {
        foreach (var artwork in LoadedIn(folder))
            artwork.Unload();
    }

    private IAssetSource? SourceOf(string path) => _sources.Find(source => source.Contains(path));

    private IEnumerable<Artwork> LoadedIn(string folder) =>
        _artworks.Values.Where(artwork => $"{artwork.Name}/".StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal));
}
