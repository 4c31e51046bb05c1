using SkiaSharp;

namespace Zenu.Engine;

/// <summary>Where a window's frames are drawn: its OpenGL back buffer, or memory that the window then shows.</summary>
public sealed class FrameTarget : IDisposable
{
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// What the GPU's cache may keep of its own scratch and of textures no frame holds any longer, such as a closed
    /// close-up's; the pictures on show are not counted in it.
    /// </summary>
    private const long GpuCacheBytes = 32 << 20;

    /// <summary>
    /// Textures that no frame has used for this long are freed, and the cache is looked over as often. The cache would otherwise
    /// keep the textures of a closed close-up for reuse, up to its whole budget.
    /// </summary>
    private const long UnusedMilliseconds = 1000;

    private readonly Renderer _renderer;
    private readonly GRContext? _gpu;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (int Width, int Height, nint Pixels) _layout;
    private long _lastFreed;
    private int? _drawnLook;

    /// <summary>
    /// The pictures that no frame has drawn for this long are let go of, in memory and on the GPU: a view that the player left
    /// a moment ago, a closed level. Going back and forth between two views keeps both; coming back later decodes a view's
    /// pictures again, ahead where the view says so.
    /// </summary>
    private const long UnseenMilliseconds = 2000;

    /// <summary>
    /// The most that the pictures of views left less than <see cref="UnseenMilliseconds"/> ago may hold together; beyond it the
    /// least lately drawn go at once. About one background's layers: going back to the view just left keeps its pictures.
    /// </summary>
    internal long LeftBytes { get; set; } = 32 << 20;

    private FrameTarget(GRContext? gpu)
    {
        (_gpu, _renderer) = (gpu, new Renderer(gpu, keepsTrack: true));
        NativeHeap.Prepare();
    }

    /// <summary>Draws through the calling thread's current OpenGL context; null when that context is of no use.</summary>
    public static FrameTarget? ForOpenGL(Func<string, nint> findFunction)
    {
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
            return null;
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        PictureDecoder.IsOn = true;
        return new FrameTarget(gpu);
    }

    public static FrameTarget ForMemory() => new(null);

    /// <summary>Says how large the next frames are and, for a memory target, where their BGRA pixels go.</summary>
    public void Resize(int width, int height, nint pixels = 0, int stride = 0)
    {
        if (_layout == (width, height, pixels))
            return;
        _layout = (width, height, pixels);
        _drawnLook = null;
        _surface?.Dispose();
        if (_gpu is null)
        {
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, stride);
        }
        else
        {
            using var backBuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        _canvas = _surface?.Canvas;
    }

    public void Draw(World world)
    {
        if (_canvas is null)
            return;
        var size = new Vector2(_layout.Width, _layout.Height);
        _drawnLook = Renderer.Look(world, size);
        _renderer.Draw(world, _canvas, size);
        _gpu?.Flush();
        FreeUnused();
    }

    /// <summary>
    /// Whether a frame drawn now would differ from the last one drawn here: something on the screen moved, showed, hid or
    /// changed its look, the frame's size changed, or the last frame went without a picture that was on its way. The window
    /// draws only then, and otherwise keeps showing the last frame.
    /// </summary>
    public bool HasChanged(World world) =>
        _canvas is null || _drawnLook is not { } drawn || _renderer.LeftPicturesWaiting || Pictures.HaveArrived()
        || Renderer.Look(world, new Vector2(_layout.Width, _layout.Height)) != drawn;

    /// <summary>Makes the next frame be drawn whatever it shows, as when the window's content was lost.</summary>
    public void Invalidate() => _drawnLook = null;

    /// <summary>
    /// Draws a little of each kind of thing that frames draw, off the screen, so that the GPU's programs for them are built
    /// before the first frame needs them: the window calls it while it waits for the game to be put together.
    /// </summary>
    public void Warm()
    {
        if (_gpu is null || SKSurface.Create(_gpu, budgeted: true, new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul)) is not { } surface)
            return;
        using (surface)
        using (var picture = WarmingPicture().ToTextureImage(_gpu, mipmapped: true))
        using (var painter = new Painter { Canvas = surface.Canvas, Gpu = _gpu, PixelsPerUnit = 1 })
        using (var glyphs = SKTextBlob.Create("Zenu", new SKFont(SKTypeface.Default, 12)))
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Black);
            foreach (var (tint, additive) in new[] { (SKColors.White, false), (SKColors.Gold.WithAlpha(128), false), (SKColors.White, true) })
            {
                painter.Tint(tint, additive);
                painter.Picture(picture, new SKRect(0, 0, 32, 32));
                painter.Picture(picture, new SKRect(0, 0, 4, 4));
                painter.Slice(picture, new SKRect(0, 0, 8, 8), new SKRect(0, 0, 20, 12));
            }
            canvas.Save();
            canvas.ClipRect(new SKRect(2, 2, 60, 60));
            canvas.DrawText(glyphs, 4, 30, painter.Fill(SKColors.White));
            canvas.DrawText(glyphs, 4, 30, painter.Stroke(SKColors.Black, 2));
            canvas.DrawRect(new SKRect(8, 8, 40, 20), painter.Fill(SKColors.Red.WithAlpha(100)));
            canvas.Restore();
            canvas.DrawColor(SKColors.Black.WithAlpha(40), SKBlendMode.SrcOver);
            _gpu.Flush();
        }
    }

    private static SKImage WarmingPicture()
    {
        using var bitmap = new SKBitmap(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White.WithAlpha(200));
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Lets a benchmark draw a frame of its own on the same surface.</summary>
    internal void Draw(Action<SKCanvas> draw)
    {
        _drawnLook = null;
        draw(_canvas!);
        _gpu?.Flush();
    }

    /// <summary>Lets go of the pictures that neither the last frame nor any in so many milliseconds drew.</summary>
    internal void LetGoOfUnused(long milliseconds) => Released(_renderer.LetGoOfUnused(milliseconds));

    private void Released(bool any)
    {
        if (any)
        {
            // The freed textures go only once the GPU has done with them.
            _gpu?.Flush();
            _gpu?.PurgeUnusedResources(0);
            NativeHeap.GiveBack();
        }
    }

    private void FreeUnused()
    {
        Released(_renderer.KeepLeftWithin(LeftBytes));
        var now = Environment.TickCount64;
        if (now - _lastFreed < UnusedMilliseconds)
            return;
        _lastFreed = now;
        LetGoOfUnused(UnseenMilliseconds);
        _gpu?.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface?.Dispose();
        _gpu?.Dispose();
    }
}
