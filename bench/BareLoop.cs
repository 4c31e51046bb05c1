using SkiaSharp;

namespace Zenu.Bench;

/// <summary>The floor for a frame: the pictures that a world shows now, each under its own turn and scale, drawn from a fixed list with no engine in between.</summary>
internal sealed class BareLoop
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<(SKImage Pixels, SKMatrix Place, SKRect Target)> _pictures = [];
    private readonly bool _copied;
    private bool _uploaded;

    /// <param name="copy">Whether to draw copies of the pictures, which stay when the world lets go of its own.</param>
    public BareLoop(World world, Vector2 windowSize, bool copy = false)
    {
        var copies = new Dictionary<Sprite, SKImage>();
        var toWindow = Viewport.Fit(windowSize).ScreenToWindow;
        _copied = copy;
        foreach (var placed in world.Surfaces.Gather(world))
        {
            if (placed.Surface is not Image { Sprite: { Pixels: { } pixels } sprite } image || image.Alpha * placed.Opacity == 0)
                continue;
            var m = FlipY * placed.ToScreen * toWindow;
            var (min, max) = (placed.Rect.Min, placed.Rect.Max);
            _pictures.Add((copy ? Copy(sprite) ?? pixels : pixels, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), new SKRect(min.X, -max.Y, max.X, -min.Y)));
        }

        // Decoded anew: the world's own pixels may be held as a texture alone, which cannot be copied in memory.
        SKImage? Copy(Sprite original) =>
            copies.TryGetValue(original, out var made) ? made : original.DecodedCopy() is { } decoded ? copies[original] = decoded : null;
    }

    public int Count => _pictures.Count;

    public void Draw(SKCanvas canvas)
    {
        UploadCopies(canvas);
        canvas.Clear(SKColors.Black);
        foreach (var (pixels, place, target) in _pictures)
        {
            canvas.SetMatrix(place);
            canvas.DrawImage(pixels, target, Smooth);
        }
        canvas.ResetMatrix();
    }

    /// <summary>
    /// The copies are uploaded once, outside the GPU cache's budget as the game's own textures are: drawn from memory, the
    /// cache would upload them again in every frame once they are more than it may keep.
    /// </summary>
    private void UploadCopies(SKCanvas canvas)
    {
        if (!_copied || _uploaded || canvas.Context is not GRContext gpu)
            return;
        _uploaded = true;
        var textures = new Dictionary<SKImage, SKImage>();
        for (var i = 0; i < _pictures.Count; i++)
        {
            var (pixels, place, target) = _pictures[i];
            if (!textures.TryGetValue(pixels, out var texture))
                textures[pixels] = texture = pixels.ToTextureImage(gpu, false, budgeted: false) ?? pixels;
            _pictures[i] = (texture, place, target);
        }
    }
}
