using SkiaSharp;
using Zenu.Scenes.Levels.Level263;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The cellar jumble as a newcomer searches it: every find on the list is drawn where it lies.</summary>
public sealed class Level263JumbleTests
{
    [Fact]
    public void Every_find_of_the_jumble_is_drawn_where_it_can_be_clicked()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.What == WalkMove.Kind.Search), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg2");
        game.Click("bg2/jumble-heap");
        game.Step(2);
        foreach (var found in House.JumbleFinds)
        {
            // The find's own box, sampled with it and without it: a find drawn as nothing changes no pixel.
            var node = game.Find($"ho-jumble/{found}");
            game.CenterOf(node);
            var camera = Camera.Of(node);
            var points = (from x in Enumerable.Range(1, 7)
                          from y in Enumerable.Range(1, 7)
                          select camera.WorldToScreen(node.ToWorld(node.Rect.Min + node.Rect.Size * new Vector2(x / 8f, y / 8f)))).ToList();
            var shown = Pixels(points);
            node.SetActive(false);
            game.Step();
            var gone = Pixels(points);
            node.SetActive(true);
            game.Step();
            var changed = shown.Zip(gone).Count(pair => Distance(pair.First, pair.Second) > 40);
            Assert.True(changed >= 6, $"{found} changes only {changed} of {points.Count} pixels of its box: it is not drawn");
        }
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
