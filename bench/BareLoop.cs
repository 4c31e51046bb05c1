using SkiaSharp;

namespace Zenu.Bench;

/// <summary>The floor for a frame: the pictures that a world shows now, drawn from a fixed list with no engine in between.</summary>
internal sealed class BareLoop
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<(SKImage Pixels, SKRect Target)> _pictures = [];

    public BareLoop(World world, Vector2 windowSize)
    {
        var toWindow = Viewport.Fit(windowSize).ScreenToWindow;
        foreach (var placed in world.Surfaces.Gather(world))
        {
            if (placed.Surface is not Image { Sprite.Pixels: { } pixels } image || image.Alpha * placed.Opacity == 0)
                continue;
            var box = placed.Rect.Transform(placed.ToScreen).Intersect(placed.Clip);
            if (!box.IsEmpty && box.Transform(toWindow) is var (min, max))
                _pictures.Add((pixels, new SKRect(min.X, min.Y, max.X, max.Y)));
        }
    }

    public int Count => _pictures.Count;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (pixels, target) in _pictures)
            canvas.DrawImage(pixels, target, Smooth);
    }
}
