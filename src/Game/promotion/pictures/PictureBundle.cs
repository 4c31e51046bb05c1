namespace Korvel_Brackle;

/// <summary>
/// A picture bundle in memory: one drawing whose pieces are the promoted games' pictures. A picture is asked for by its file
/// name, such as "lanternvale.png"; only a plain name is accepted.
/// </summary>
public sealed class PictureBundle : IAssetSource
{
    private readonly Dictionary<string, byte[]> _files;
    private readonly Artwork? _artwork;

    private PictureBundle(Dictionary<string, byte[]> files, string drawing)
    {
        _files = files;
        var hasPictures = files.Keys.Any(path => path.StartsWith(drawing + "@", StringComparison.Ordinal));
        _artwork = hasPictures && Contains(drawing + ArtLayout.Extension) ? new Artwork(drawing, this) : null;
    }

    /// <summary>Null when the file is damaged, unsafe, or holds no such drawing with its pictures.</summary>
    public static PictureBundle? Open(byte[] bytes, string drawing) =>
        BundleArchive.TryRead(bytes) is { } files && new PictureBundle(files, drawing) is { _artwork: not null } bundle ? bundle : null;

    public bool Contains(string path) => _files.ContainsKey(path);

    public byte[]? Read(string path) => _files.GetValueOrDefault(path);

    public Sprite? Sprite(string fileName)
    {
        if (!IsPlainName(fileName) || !fileName.EndsWith(".png", StringComparison.Ordinal))
            return null;
        return _artwork?.TryPiece(fileName[..^4])?.Sprite;
    }

    /// <summary>A name that cannot lead into another folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(['/', '\\', ':']) < 0 && name is not ("." or "..") && !name.Contains("..", StringComparison.Ordinal);
}
