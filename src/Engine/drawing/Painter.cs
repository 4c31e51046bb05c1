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

    public void Picture(SKImage image, SKRect target)
    {
        var reduction = PixelsPerUnit * Math.Max(target.Width / image.Width, target.Height / image.Height);
        Canvas.DrawImage(image, target, reduction < StrongReduction ? Reduced : Smooth, _picture);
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
