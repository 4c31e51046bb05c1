using SkiaSharp;

namespace Zenu.Engine;

/// <summary>
/// A picture with a size. Its pixels are fetched and decoded only when it is drawn or preloaded. Drawn on a GPU, they are
/// uploaded once and kept there alone: the decoded copy in memory is let go. Asked for ahead, they are decoded on the
/// background decoder and uploaded a few a frame; a GPU's draw shows nothing of the sprite until then.
/// </summary>
public sealed class Sprite
{
    private readonly Func<byte[]?> _fetch;
    private readonly Lock _gate = new();
    private SKImage? _pixels;
    private GRContext? _holder;
    private bool _unreadable, _tooLarge;

    /// <summary>Uploaded ahead for a view that grows in: reduced copies wait until it has opened (<see cref="NeedNow"/>).</summary>
    private bool _growing;

    /// <summary>What the background decoder gave, waiting for its upload; with <see cref="_request"/> not 0 while asked for.</summary>
    private SKImage? _arrived;

    private int _request, _requests;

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

    /// <summary>Whether its pixels are held as a texture of a GPU rather than in memory.</summary>
    public bool IsUploaded => _holder is not null;

    /// <summary>Decoded pixels, in memory or as the texture of the GPU that drew them; null when they cannot be had.</summary>
    internal SKImage? Pixels => _pixels ?? Decode();

    /// <summary>Whether it was asked for ahead and is not yet taken by a draw: being decoded, or waiting for its upload.</summary>
    public bool IsAwaited => Volatile.Read(ref _request) != 0;

    /// <summary>When a frame last drew it or asked for its pixels, in <see cref="Environment.TickCount64"/>'s milliseconds.</summary>
    internal long LastDrawn { get; private set; }

    /// <summary>Whether a frame target keeps it on its list of the sprites that frames have drawn.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether that frame target has drawn it since it last had its pixels back, rather than only uploaded it ahead.</summary>
    internal bool Shown { get; set; }

    /// <summary>The bytes its pixels take, in memory or as a texture.</summary>
    internal long HeldBytes => _pixels is { } pixels ? 4L * pixels.Width * pixels.Height : 0;

    /// <summary>The frame of that frame target that last drew it.</summary>
    internal int DrawnInFrame { get; set; }

    /// <summary>Whether the background decoder's pixels have come and wait for an upload.</summary>
    internal bool HasArrived => _arrived is not null;

    /// <summary>Whether drawing it much smaller may use reduced copies: a texture has them only when it was uploaded with them.</summary>
    internal bool Reducible { get; private set; } = true;

    /// <summary>
    /// Its pixels for a canvas of a GPU, or of the processor when null. The first draw on a GPU uploads them, with reduced copies
    /// when that draw shows them much smaller than they are, and frees them in memory; a texture without reduced copies that is
    /// later drawn much smaller is uploaded again with them. Asked for ahead, a GPU's draw has nothing until the background
    /// decoder's pixels have come and the frame's budget allows their upload. Call on the thread that draws.
    /// </summary>
    /// <param name="shown">The window pixels that the whole picture covers in this draw.</param>
    internal SKImage? PixelsFor(GRContext? gpu, SKSize shown, UploadBudget? budget = null)
    {
        LastDrawn = Environment.TickCount64;
        if ((_holder == gpu || _tooLarge) && _pixels is not null && !WantsReducedCopies(gpu, shown))
            return _pixels;
        lock (_gate)
        {
            long started = 0;
            var ahead = gpu is not null && _request != 0;
            if (ahead)
            {
                if (_arrived is null || (budget is not null && !budget.TryStart(out started)))
                {
                    budget?.Wait();
                    return null;
                }
                (_pixels, _request) = (_arrived, 0);
                LetGoOfArrived();
            }
            // A view that grows in shows its pictures much smaller at first than once open: they are uploaded without reduced
            // copies, which would take a frame's time for a large one, and get them only if the open view needs them.
            var pixels = Upload(gpu, shown, reducible: !ahead);
            _growing |= ahead && _holder == gpu;
            if (ahead)
                budget?.Done(started);
            return pixels;
        }
    }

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

    /// <summary>
    /// Asks the background decoder for its pixels, when the game draws on a GPU and it holds none; the draws that come before
    /// they are uploaded show nothing of it. Call on the thread that draws.
    /// </summary>
    public void DecodeInBackground()
    {
        if (!PictureDecoder.IsOn)
            return;
        int request;
        lock (_gate)
        {
            if (_pixels is not null || _unreadable || _request != 0)
                return;
            request = _request = ++_requests;
        }
        PictureDecoder.Enqueue(this, request);
    }

    /// <summary>
    /// Makes its next draw show it: it takes the background decoder's pixels if they have come, and otherwise decodes it
    /// itself. Call on the thread that draws.
    /// </summary>
    public void NeedNow()
    {
        lock (_gate)
        {
            TakeArrived();
            _growing = false;
        }
    }

    /// <summary>Frees the pixels; they come back when next drawn. Call on the thread that draws.</summary>
    public void Unload()
    {
        lock (_gate)
            Forget();
    }

    /// <summary>A decoded copy in memory, apart from the pixels that it draws with.</summary>
    internal SKImage? DecodedCopy()
    {
        using var encoded = _fetch() is { } bytes ? SKImage.FromEncodedData(bytes) : null;
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    public override string ToString() => Name;

    /// <summary>The background decoder's work for a request, kept only if the request still stands once it is done.</summary>
    internal void DecodeAhead(int request)
    {
        if (Volatile.Read(ref _request) != request)
            return;
        SKImage? decoded;
        try
        {
            decoded = DecodedCopy();
        }
        catch
        {
            // The next draw decodes it itself, and reports the fault where a draw's faults are reported.
            lock (_gate)
                _request = _request == request ? 0 : _request;
            throw;
        }
        lock (_gate)
        {
            if (_request == request)
            {
                (_arrived, _unreadable, _request) = (decoded, decoded is null, decoded is null ? 0 : request);
                if (decoded is not null)
                    PictureDecoder.Kept();
                return;
            }
        }
        decoded?.Dispose();
    }

    private SKImage? Upload(GRContext? gpu, SKSize shown, bool reducible = true)
    {
        // A texture of another GPU is of no use here, and a processor's canvas cannot draw a texture at all.
        if ((_holder is not null && _holder != gpu) || WantsReducedCopies(gpu, shown))
            Forget();
        var decoded = Decode();
        if (decoded is null || gpu is null || _holder == gpu || _tooLarge)
            return decoded;

        // A picture that the GPU will not take as a texture is drawn from memory, as before the first draw.
        var reduced = reducible && Painter.IsStronglyReduced(decoded, shown);
        if (decoded.ToTextureImage(gpu, reduced, budgeted: false) is not { } texture)
        {
            _tooLarge = true;
            return decoded;
        }
        decoded.Dispose();
        (_pixels, _holder, Reducible) = (texture, gpu, reduced);
        return texture;
    }

    /// <summary>Ends a request: what has come is taken as decoded, and what has not is no longer wanted.</summary>
    private void TakeArrived()
    {
        if (_pixels is null)
            _pixels = _arrived;
        else
            _arrived?.Dispose();
        _request = 0;
        LetGoOfArrived();
    }

    private SKImage? Decode()
    {
        lock (_gate)
        {
            TakeArrived();
            if (_pixels is not null || _unreadable)
                return _pixels;

            _pixels = DecodedCopy();
            _unreadable = _pixels is null;
            return _pixels;
        }
    }

    /// <summary>Forgets the background decoder's pixels, now taken or disposed, so that it may decode more.</summary>
    private void LetGoOfArrived()
    {
        if (_arrived is null)
            return;
        _arrived = null;
        PictureDecoder.Taken();
    }

    private bool WantsReducedCopies(GRContext? gpu, SKSize shown) =>
        !_growing && gpu is not null && _holder == gpu && !Reducible && _pixels is not null && Painter.IsStronglyReduced(_pixels, shown);

    private void Forget()
    {
        _arrived?.Dispose();
        _request = 0;
        LetGoOfArrived();
        _pixels?.Dispose();
        (_pixels, _holder, Reducible, _tooLarge, _growing) = (null, null, true, false, false);
    }
}
