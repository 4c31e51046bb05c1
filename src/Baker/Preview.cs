/*
 * Reads an artwork's layout through the asset source, flattens its tree into the pieces that show,
 * and paints their pictures on one surface. Layout boxes have y growing upwards from the canvas
 * centre while Skia's grows downwards, so the canvas is translated once and each box passes
 * through Flipped. Outlines, when asked for, go on last, from the same list of pieces.
 */
using SkiaSharp;

namespace Zenu.Baker;

/// <summary>Puts an artwork together again from its baked pieces, as the game would show it.</summary>
/// <param name="shows">Which of the pieces that start hidden are shown too.</param>
/// <param name="outlines">Whether hit boxes and ids are drawn on top.</param>
public sealed class Preview(IAssetSource source, Func<string, bool> shows, bool outlines)
{
    private static readonly SKColor _ground = new(0x38, 0x3c, 0x44);

    public SKImage Draw(string artwork)
    {
        var root = ArtLayout.FromBytes(source.Read(artwork + ArtLayout.Extension) ?? throw new AssetException($"There is no artwork \"{artwork}\"."));
        var shown = Shown(root).ToList();
        // AsOrdered keeps the layout's order although the reads run in parallel; without it a back
        // layer could be painted over a front one.
        var pictures = shown.Where(piece => piece.Picture != "").AsParallel().AsOrdered()
            .Select(piece => (piece.Box, Bytes: source.Read(ArtLayout.PicturePath(artwork, piece.Picture))));

        using var surface = SKSurface.Create(new SKImageInfo((int)root.Box.Width, (int)root.Box.Height));
        var canvas = surface.Canvas;
        canvas.Clear(_ground);
        canvas.Translate(root.Box.Max.X, root.Box.Max.Y);
        foreach (var (box, bytes) in pictures)
        {
            using var image = SKImage.FromEncodedData(bytes);
            canvas.DrawImage(image, Flipped(box), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        }
        if (outlines)
            Outline(canvas, shown.Where(piece => piece.Id != ""));
        return surface.Snapshot();
    }

    /// <summary>
    /// Negating y swaps the edges: a box with y from 10 to 30 gets top -30 and bottom -10.
    /// </summary>
    private static SKRect Flipped(Rect box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    private void Outline(SKCanvas canvas, IEnumerable<ArtLayout> pieces)
    {
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(source.Read("fonts/NotoSans-Regular.ttf") ?? []));
        using var font = new SKFont(typeface, 20);
        using var line = new SKPaint { Color = SKColors.Cyan, IsStroke = true, StrokeWidth = 2 };
        using var halo = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 5, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var piece in pieces)
        {
            var box = Flipped(piece.HitBox);
            canvas.DrawRect(box, line);
            foreach (var paint in new[] { halo, ink })
                canvas.DrawText(piece.Id, box.Left + 3, box.Top + font.Size, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>
    /// A refused piece takes its whole subtree with it; a kept one comes before its children, so
    /// they are painted on top of it.
    /// </summary>
    private IEnumerable<ArtLayout> Shown(ArtLayout piece) => piece.Hidden && !shows(piece.Id) ? [] : piece.Children.SelectMany(Shown).Prepend(piece);
}
