using SkiaSharp;

namespace Zenu.Engine;

/// <summary>The canvas and the reusable paints that graphics draw with.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostTints = 256;

    /// <summary>Below this many screen pixels per picture pixel, plain filtering starts to shimmer.</summary>
    private const float StrongReduction = .55f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _picture = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly List<Sprite> _drawn = [];
    private SKColor _tint = SKColors.White;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The GPU that the canvas draws with; null for the processor's.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>What is left of this frame's uploads of pictures decoded ahead.</summary>
    public UploadBudget Uploads { get; } = new();

    /// <summary>Window pixels per local unit of the graphic being drawn.</summary>
    public float PixelsPerUnit { get; set; }

    public SKPaint Fill(SKColor color)
    {
        _fill.Color = color;
        return _fill;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (color, width);
        return _stroke;
    }

    /// <summary>Sets the tint and opacity of the pictures that follow.</summary>
    public void Tint(SKColor color, bool additive)
    {
        _picture.Color = SKColors.White.WithAlpha(color.Alpha);
        _picture.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var tint = color.WithAlpha(255);
        if (tint == _tint)
            return;
        _tint = tint;
        _picture.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
    }

    /// <summary>Whether a picture drawn over so many window pixels is shrunk enough to need its reduced copies.</summary>
    public static bool IsStronglyReduced(SKImage image, SKSize shown) => Math.Max(shown.Width / image.Width, shown.Height / image.Height) < StrongReduction;

    /// <summary>A sprite's pixels for drawing it over a rectangle of this canvas.</summary>
    /// <param name="unit">Whether the target is in window pixels already.</param>
    /// <param name="ahead">Whether it is uploaded ahead of its first show rather than drawn.</param>
    public SKImage? PixelsOf(Sprite sprite, SKRect target, bool unit = false, bool ahead = false)
    {
        if (KeepsTrack)
        {
            if (!sprite.IsListed)
                _drawn.Add(sprite);
            (sprite.IsListed, sprite.DrawnInFrame) = (true, Frames);
            // Come ahead of its view, it has not been seen: it is not one of those kept from a view left.
            sprite.Shown = !ahead || (sprite.Shown && sprite.IsDecoded);
        }
        var scale = unit ? 1 : PixelsPerUnit;
        return sprite.PixelsFor(Gpu, new SKSize(target.Width * scale, target.Height * scale), Uploads);
    }

    /// <summary>
    /// Uploads, within the frame's budget, the pictures asked for ahead that have come, drawn in this frame or not, at the size
    /// of <paramref name="pixelsPerUnit"/> window pixels to a canvas unit; forgets those that are no longer awaited.
    /// </summary>
    public void UploadAhead(List<Sprite> asked, float pixelsPerUnit)
    {
        if (Gpu is null)
            return;
        for (var i = asked.Count - 1; i >= 0; i--)
        {
            var sprite = asked[i];
            if (sprite.HasArrived && PixelsOf(sprite, new SKRect(0, 0, sprite.Size.X * pixelsPerUnit, sprite.Size.Y * pixelsPerUnit), unit: true, ahead: true) is null)
                continue;
            if (sprite.IsAwaited)
                continue;
            (asked[i], asked[^1]) = (asked[^1], asked[i]);
            asked.RemoveAt(asked.Count - 1);
        }
    }

    /// <summary>The frames begun so far (<see cref="NewFrame"/>).</summary>
    public int Frames { get; private set; }

    public void NewFrame()
    {
        Frames++;
        Uploads.NewFrame();
    }

    /// <summary>Whether it keeps a list of the sprites it has drawn, so that <see cref="LetGoOfUnused"/> can free them.</summary>
    public bool KeepsTrack { get; init; }

    /// <summary>
    /// Frees the pixels of the sprites it drew that no draw has asked for in so many milliseconds, nor the last frame: a view
    /// that the player has left, a level that has closed. They are decoded again when next drawn. Call on the thread that draws.
    /// </summary>
    /// <returns>Whether it let go of any.</returns>
    public bool LetGoOfUnused(long milliseconds)
    {
        var now = Environment.TickCount64;
        var released = false;
        for (var i = _drawn.Count - 1; i >= 0; i--)
        {
            var sprite = _drawn[i];
            if (sprite.DrawnInFrame == Frames || now - sprite.LastDrawn < milliseconds)
                continue;
            released |= sprite.IsDecoded;
            Drop(i);
        }
        return released;
    }

    /// <summary>
    /// Frees the pixels of the sprites that were shown before but not by the last frame, least lately drawn first, until those
    /// left hold at most so many bytes: a player who went through several views in a moment keeps only the last ones left, not
    /// all of them for their two seconds. A sprite uploaded ahead of its view is spared until it has shown. Call on the thread
    /// that draws.
    /// </summary>
    /// <returns>Whether it let go of any.</returns>
    public bool KeepLeftWithin(long bytes)
    {
        var kept = 0L;
        foreach (var sprite in _drawn)
            kept += IsLeft(sprite) ? sprite.HeldBytes : 0;
        var released = false;
        while (kept > bytes)
        {
            var oldest = -1;
            for (var i = 0; i < _drawn.Count; i++)
            {
                if (IsLeft(_drawn[i]) && (oldest < 0 || _drawn[i].DrawnInFrame < _drawn[oldest].DrawnInFrame))
                    oldest = i;
            }
            if (oldest < 0)
                break;
            kept -= _drawn[oldest].HeldBytes;
            released = true;
            Drop(oldest);
        }
        return released;
    }

    private bool IsLeft(Sprite sprite) => sprite.DrawnInFrame != Frames && sprite.Shown && sprite.IsDecoded;

    private void Drop(int index)
    {
        var sprite = _drawn[index];
        sprite.Unload();
        (sprite.IsListed, sprite.Shown) = (false, false);
        (_drawn[index], _drawn[^1]) = (_drawn[^1], _drawn[index]);
        _drawn.RemoveAt(_drawn.Count - 1);
    }

    /// <param name="reducible">Whether the image may be drawn from reduced copies when it is much shrunk.</param>
    public void Picture(SKImage image, SKRect target, bool reducible = true)
    {
        var shown = new SKSize(target.Width * PixelsPerUnit, target.Height * PixelsPerUnit);
        Canvas.DrawImage(image, target, reducible && IsStronglyReduced(image, shown) ? Reduced : Smooth, _picture);
    }

    /// <summary>Slices are squeezed unevenly, which the reduced copies of a picture would show as seams.</summary>
    public void Slice(SKImage image, SKRect source, SKRect target) => Canvas.DrawImage(image, source, target, Smooth, _picture);

    public void Dispose()
    {
        _picture.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        ForgetTints();
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (_tints.TryGetValue((uint)tint, out var filter))
            return filter;
        if (_tints.Count == MostTints)
            ForgetTints();
        return _tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
