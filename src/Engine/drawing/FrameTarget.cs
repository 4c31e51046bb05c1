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
    private const long UnusedMilliseconds = 2000;

    private readonly Renderer _renderer;
    private readonly GRContext? _gpu;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (int Width, int Height, nint Pixels) _layout;
    private long _lastFreed;

    private FrameTarget(GRContext? gpu) => (_gpu, _renderer) = (gpu, new Renderer(gpu));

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
        _renderer.Draw(world, _canvas, new Vector2(_layout.Width, _layout.Height));
        _gpu?.Flush();
        FreeUnused();
    }

    /// <summary>Lets a benchmark draw a frame of its own on the same surface.</summary>
    internal void Draw(Action<SKCanvas> draw)
    {
        draw(_canvas!);
        _gpu?.Flush();
    }

    private void FreeUnused()
    {
        var now = Environment.TickCount64;
        if (_gpu is null || now - _lastFreed < UnusedMilliseconds)
            return;
        _lastFreed = now;
        _gpu.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface?.Dispose();
        _gpu?.Dispose();
    }
}
