using SkiaSharp;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Whether a find of a hidden-object game is drawn where its box is: the box's pixels with the find shown and hidden.</summary>
internal static class DrawnFind
{
    /// <summary>How many of 49 points spread over the find's box change colour when the find is hidden.</summary>
    public static (int Changed, int Sampled) ChangedPixels(GameDriver game, Node find)
    {
        var was = find.ActiveSelf;
        var camera = Camera.Of(find);
        var points = (from x in Enumerable.Range(1, 7)
                      from y in Enumerable.Range(1, 7)
                      select camera.WorldToScreen(find.ToWorld(find.Rect.Min + find.Rect.Size * new Vector2(x / 8f, y / 8f)))).ToList();
        find.SetActive(true);
        game.Step();
        var shown = Pixels(points);
        find.SetActive(false);
        game.Step();
        var gone = Pixels(points);
        find.SetActive(was);
        game.Step();
        return (shown.Zip(gone).Count(pair => Distance(pair.First, pair.Second) > 40), points.Count);
    }

    private static List<SKColor> Pixels(List<Vector2> points)
    {
        using var picture = SKBitmap.Decode(Screen.CapturePng(1280));
        var scale = picture.Width / Screen.Size.X;
        // The screen counts upwards from its bottom edge, the picture downwards from its top.
        return [.. points.Select(point => picture.GetPixel((int)(point.X * scale), (int)((Screen.Size.Y - point.Y) * scale)))];
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
