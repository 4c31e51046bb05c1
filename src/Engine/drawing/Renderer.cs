using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zenu.Engine;

/// <summary>Draws a world onto a canvas, letterboxed. Drawing changes nothing in the world and allocates nothing.</summary>
internal sealed class Renderer : IDisposable
{
    private const float DimmestShade = .65f;
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Insets Overhang = new(40);

    private readonly Painter _painter;

    /// <param name="gpu">The GPU whose canvases it draws on; null for the processor's.</param>
    /// <param name="keepsTrack">Whether it frees the pixels of what it has not drawn for a while (<see cref="LetGoOfUnused"/>).</param>
    public Renderer(GRContext? gpu = null, bool keepsTrack = false) => _painter = new Painter { Gpu = gpu, KeepsTrack = keepsTrack };

    /// <summary>See <see cref="Painter.LetGoOfUnused"/>.</summary>
    public bool LetGoOfUnused(long milliseconds) => _painter.LetGoOfUnused(milliseconds);

    /// <summary>See <see cref="Painter.KeepLeftWithin"/>.</summary>
    public bool KeepLeftWithin(long bytes) => _painter.KeepLeftWithin(bytes);

    public static byte[] Capture(World world, int width)
    {
        var height = (int)MathF.Round(width * Screen.Size.Y / Screen.Size.X);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var renderer = new Renderer();
        renderer.Draw(world, surface.Canvas, new Vector2(width, height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Draw(World world, SKCanvas canvas, Vector2 pixelSize)
    {
        var toWindow = Viewport.Fit(pixelSize).ScreenToWindow;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        _painter.Canvas = canvas;
        _painter.NewFrame();
        canvas.Clear(SKColors.Black);
        canvas.Save();

        Rect? clip = null;
        foreach (ref readonly var placed in world.Surfaces.Gather(world))
        {
            if (placed.Surface is not Graphic graphic || !IsVisible(graphic, placed))
                continue;
            if (clip != placed.Clip)
                ClipTo(canvas, (clip = placed.Clip).Value, toWindow);

            var matrix = FlipY * placed.ToScreen * toWindow;
            canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
            _painter.PixelsPerUnit = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
            DrawGuarded(graphic, placed);
        }

        if (Screen.Brightness < 1)
        {
            ClipTo(canvas, screen, toWindow);
            canvas.DrawColor(Color.Black.ToSkia((1 - Screen.Brightness) * DimmestShade), SKBlendMode.SrcOver);
        }
        canvas.Restore();
        _painter.UploadAhead(Pictures.Asked.Value, MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant())));
    }

    /// <summary>
    /// A digest of all that <see cref="Draw"/> would show now: every graphic that it would draw, with its place, clip, opacity
    /// and its own look, and the screen's brightness. When two digests are equal, so are the frames, barring a pixel-perfect
    /// collision of the digest.
    /// </summary>
    public static int Look(World world, Vector2 pixelSize)
    {
        var look = new HashCode();
        look.Add(pixelSize);
        look.Add(Screen.Brightness);
        foreach (ref readonly var placed in world.Surfaces.Gather(world))
        {
            if (placed.Surface is not Graphic graphic || !IsVisible(graphic, placed))
                continue;
            look.Add(RuntimeHelpers.GetHashCode(graphic));
            look.Add(placed.Rect);
            look.Add(placed.ToScreen);
            look.Add(placed.Clip);
            look.Add(placed.Opacity);
            graphic.AddLook(ref look);
        }
        return look.ToHashCode();
    }

    /// <summary>Whether the last frame drawn left a picture out that was asked for ahead and is still to come or to be uploaded.</summary>
    public bool LeftPicturesWaiting => _painter.Uploads.LeftWaiting;

    public void Dispose() => _painter.Dispose();

    private static bool IsVisible(Graphic graphic, in SurfaceList.Placed placed) =>
        placed.Opacity * graphic.Alpha > .002f && !placed.Clip.IsEmpty && placed.ToScreen.GetDeterminant() != 0
        && (!graphic.StaysInRect || placed.Rect.Grow(Overhang).Transform(placed.ToScreen).Overlaps(placed.Clip));

    private static void ClipTo(SKCanvas canvas, Rect screenRect, Matrix3x2 toWindow)
    {
        var rect = screenRect.Transform(toWindow);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y));
    }

    private void DrawGuarded(Graphic graphic, in SurfaceList.Placed placed)
    {
        try
        {
            graphic.Draw(_painter, new SKRect(placed.Rect.Min.X, -placed.Rect.Max.Y, placed.Rect.Max.X, -placed.Rect.Min.Y), placed.Opacity);
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            Log.Exception(exception, graphic);
        }
    }
}
