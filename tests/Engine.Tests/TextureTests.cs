/*
 * Draws sprites through Skia on an offscreen OpenGL surface and checks where their pixels are
 * kept: in memory, as a texture, or as a texture with reduced copies. Each test opens the surface,
 * makes a frame target of the same size, shows a red picture across the whole screen, steps the
 * world and draws it. The sprite's flags then tell how it is held, and the middle pixel proves
 * that it was really drawn.
 */
using SkiaSharp;

namespace Zenu.Engine.Tests;

/// <summary>What a picture holds once a GPU has drawn it: its texture, and no copy in memory.</summary>
public sealed class TextureTests : Stage
{
    private const int Width = 320, Height = 180;

    [Fact]
    public void A_picture_drawn_on_a_GPU_is_held_as_its_texture_alone_and_a_screenshot_still_shows_it()
    {
        // Declared before the target so that it is disposed after it: the target needs a live
        // OpenGL context while it is being released.
        using var gl = OffscreenGl.Open(Width, Height);
        using var target = FrameTarget.ForOpenGL(OffscreenGl.Function) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
        target.Resize(Width, Height);
        var sprite = Sprite.FromEncoded("red", RedPicture())!;
        var node = Root.AddChild("picture");
        node.Size = Screen.Size;
        node.Add(new Image { Sprite = sprite });
        Step();

        // The second round starts with the sprite back in memory, so it shows that a screenshot
        // does not keep the picture from becoming a texture again.
        foreach (var visit in (string[])["first", "after a screenshot"])
        {
            target.Draw(World);
            Assert.True(sprite.IsUploaded, $"{visit}: not held as a texture");
            Assert.True(IsRed(OffscreenGl.PixelAt(Width / 2, Height / 2)), $"{visit}: the window shows {OffscreenGl.PixelAt(Width / 2, Height / 2)}");

            // A screenshot is drawn by the processor, which cannot read a texture: the picture is decoded for it again.
            using var shot = SKBitmap.Decode(Screen.CapturePng(480));
            var pixel = shot.GetPixel(shot.Width / 2, shot.Height / 2);
            Assert.True(IsRed(new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f)), $"{visit}: the screenshot shows {pixel}");
            // Decoding for the screenshot has replaced the texture.
            Assert.False(sprite.IsUploaded);
        }

        // The screenshot left no texture, so one more draw makes it again and Unload has something
        // to release.
        target.Draw(World);
        sprite.Unload();
        Assert.False(sprite.IsDecoded || sprite.IsUploaded);
    }

    /// <summary>Reduced copies are made only for a picture drawn much smaller than its pixels, at its first draw or later.</summary>
    [Theory]
    [InlineData(1f, false, .2f, true)]
    [InlineData(.2f, true, 1f, true)]
    [InlineData(1f, false, .9f, false)]
    public void A_texture_gets_reduced_copies_once_it_is_drawn_much_smaller(float first, bool reducedFirst, float then, bool reducedThen)
    {
        using var gl = OffscreenGl.Open(Width, Height);
        using var target = FrameTarget.ForOpenGL(OffscreenGl.Function) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
        target.Resize(Width, Height);
        // The picture has as many pixels as the target, so the node's scale is also the scale of
        // its pixels: .2 draws it at 64 by 36.
        var sprite = Sprite.FromEncoded("red", RedPicture(Width, Height))!;
        var node = Root.AddChild("picture");
        node.Size = Screen.Size;
        node.Add(new Image { Sprite = sprite });

        foreach (var (scale, reduced) in new[] { (first, reducedFirst), (then, reducedThen) })
        {
            node.Scale = new Vector2(scale);
            Step();
            target.Draw(World);
            Assert.True(sprite.IsUploaded);
            // Going from .2 to 1 still expects true: reduced copies, once made, are kept when the
            // picture is drawn large again.
            Assert.Equal(reduced, sprite.Reducible);
            Assert.True(IsRed(OffscreenGl.PixelAt(Width / 2, Height / 2)), $"at {scale}: the window shows {OffscreenGl.PixelAt(Width / 2, Height / 2)}");
        }
    }

    [Fact]
    public void A_picture_too_large_for_a_texture_is_drawn_from_memory()
    {
        using var gl = OffscreenGl.Open(Width, Height);
        using var target = FrameTarget.ForOpenGL(OffscreenGl.Function) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
        target.Resize(Width, Height);
        // Textures are often limited to 16,384 pixels a side, which 40,000 exceeds; a height of 4
        // keeps the picture small in memory.
        var sprite = Sprite.FromEncoded("long", RedPicture(40_000, 4))!;
        var node = Root.AddChild("picture");
        node.Size = Screen.Size;
        node.Add(new Image { Sprite = sprite });
        Step();

        // The second frame shows that the memory copy is kept after the first draw.
        for (var frame = 0; frame < 2; frame++)
        {
            target.Draw(World);
            Assert.True(sprite.IsDecoded && !sprite.IsUploaded, $"frame {frame}: decoded {sprite.IsDecoded}, uploaded {sprite.IsUploaded}");
            Assert.True(IsRed(OffscreenGl.PixelAt(Width / 2, Height / 2)), $"frame {frame}: the window shows {OffscreenGl.PixelAt(Width / 2, Height / 2)}");
        }
    }

    /// <summary>
    /// Leaves room for small rounding in drawing: in bytes, red must be at least 230 and the others
    /// at most 25.
    /// </summary>
    private static bool IsRed(Color color) => color.R > .9f && color.G < .1f && color.B < .1f;

    private static byte[] RedPicture(int width = 64, int height = 36)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes out before the native data is disposed.
        return data.ToArray();
    }
}
