/*
 * Lays out picture files as a grid of five columns and saves the grid as one PNG. The page size
 * follows from the number of pictures, so the surface is made once and never grown. Pictures fill
 * the grid row by row in the order of the list.
 */
using SkiaSharp;

namespace Zenu.Gallery;

/// <summary>Many pictures made small on one page, each with its name under it.</summary>
internal static class ContactSheet
{
    private const int Columns = 5, Width = 384, Height = 216, Caption = 22, Gap = 8;

    public static void Write(string path, IReadOnlyList<string> pictures)
    {
        // Rounds up, so a part-filled row still counts: 11 pictures give (11 + 4) / 5 = 3 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        // An empty list still gets one row, so the height stays above zero.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * (Width + Gap) + Gap, Math.Max(1, rows) * (Height + Caption + Gap) + Gap));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(40, 34, 30));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(236, 226, 206), IsAntialias = true };
        using var sampling = new SKPaint();
        foreach (var (index, picture) in pictures.Index())
        {
            var (x, y) = (Gap + index % Columns * (Width + Gap), Gap + index / Columns * (Height + Caption + Gap));
            using (var image = SKImage.FromEncodedData(picture))
            {
                // A picture that can't be read leaves its cell blank but keeps its caption.
                if (image is not null)
                    canvas.DrawImage(image, SKRect.Create(x, y, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            }

            var caption = Path.GetFileNameWithoutExtension(picture);
            // Each pass drops four characters and adds three dots, so the caption loses one and
            // the loop ends at length 4 at the latest.
            while (caption.Length > 4 && font.MeasureText(caption) > Width)
                caption = caption[..^4] + "...";
            canvas.DrawText(caption, x, y + Height + Caption - 6, SKTextAlign.Left, font, ink);
        }

        using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
