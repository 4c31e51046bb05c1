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
    public SKImage? PixelsOf(Sprite sprite, SKRect target) => sprite.PixelsFor(Gpu, new SKSize(target.Width * PixelsPerUnit, target.Height * PixelsPerUnit), Uploads);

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
