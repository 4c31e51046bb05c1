using SkiaSharp;

namespace Zenu.Engine;

/// <summary>A picture with a size. Its pixels are fetched and decoded only when it is drawn or preloaded.</summary>
public sealed class Sprite
{
    private readonly Func<byte[]?> _fetch;
    private readonly Lock _gate = new();
    private SKImage? _pixels;
    private bool _unreadable;

    /// <param name="size">The natural size in canvas units; the pixels are stretched to it.</param>
    /// <param name="fetch">Gives the encoded picture (PNG, WebP or JPEG). May be called from any thread, and again after <see cref="Unload"/>.</param>
    public Sprite(string name, Vector2 size, Func<byte[]?> fetch)
    {
        Name = name;
        Size = size;
        _fetch = fetch;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is stretched; zero for a plain picture.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether its pixels are decoded and held now.</summary>
    public bool IsDecoded => _pixels is not null;

    /// <summary>Decoded pixels, or null when they cannot be had.</summary>
    internal SKImage? Pixels => _pixels ?? Decode();

    /// <summary>A sprite of one canvas unit per pixel, or null when the bytes are no picture.</summary>
    public static Sprite? FromEncoded(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Sprite(name, new Vector2(codec.Info.Width, codec.Info.Height), () => bytes);
    }

    /// <summary>A sprite of one colour.</summary>
    public static Sprite Flat(Vector2 size, Color color) => new("flat", size, () =>
    {
        using var bitmap = new SKBitmap(1, 1);
        bitmap.Erase(color.ToSkia());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    });

    /// <summary>Decodes the pixels ahead of their first use. Safe on any thread.</summary>
    public void Preload() => Decode();

    /// <summary>Frees the pixels; they come back when next drawn. Call on the thread that draws.</summary>
    public void Unload()
    {
        lock (_gate)
        {
            _pixels?.Dispose();
            _pixels = null;
        }
    }

    public override string ToString() => Name;

    private SKImage? Decode()
    {
        lock (_gate)
        {
            if (_pixels is not null || _unreadable)
                return _pixels;

            using var encoded = _fetch() is { } bytes ? SKImage.FromEncodedData(bytes) : null;
            _pixels = encoded?.ToRasterImage(ensurePixelData: true);
            _unreadable = _pixels is null;
            return _pixels;
        }
    }
}
