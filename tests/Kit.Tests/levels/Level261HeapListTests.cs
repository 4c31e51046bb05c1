using SkiaSharp;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The crypt's heap is searched kind by kind: three candles are one entry that counts down, never "Candle" three times.</summary>
public sealed class Level261HeapListTests
{
    [Fact]
    public void Objects_of_one_name_share_one_entry_that_counts_down_and_is_ticked_when_all_are_found()
    {
        using var game = OpenHeap();
        var list = game.Find("ho-heap Game/List");
        game.Wait(1);
        List<string> Listed() => [.. game.Texts().Where(text => text.Node.IsWithin(list) && text.Node.IsActive).Select(text => text.Value)];
        game.Screenshot(Path.Combine(Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-fair-play")).FullName, "261-heap-list.png"));
        Assert.Equal(["Candle", "x3"], Listed());

        game.Click("ho-heap Game/ho-candle-0");
        game.Wait(1.5f);
        Assert.Equal(["Candle", "x2"], Listed());
        game.Click("ho-heap Game/ho-candle-1");
        game.Click("ho-heap Game/ho-candle-2");
        game.Until(() => Listed() is ["Coin", "x3"] or ["Candle", "Coin", "x3"], 5, "the coins to be listed");
    }

    [Fact]
    public void Every_find_of_the_heap_is_drawn_where_it_is_clicked()
    {
        using var game = OpenHeap();
        game.Wait(1);
        foreach (var kind in new[] { "candle", "coin", "feather" })
        {
            for (var k = 0; k < 3; k++)
            {
                // The find's own box, sampled with it and without it: a find hidden under another thing changes almost no pixel.
                var node = game.Find($"ho-heap Game/ho-{kind}-{k}");
                var was = node.ActiveSelf;
                var camera = Camera.Of(node);
                var points = (from x in Enumerable.Range(1, 7)
                              from y in Enumerable.Range(1, 7)
                              select camera.WorldToScreen(node.ToWorld(node.Rect.Min + node.Rect.Size * new Vector2(x / 8f, y / 8f)))).ToList();
                node.SetActive(true);
                game.Step();
                var shown = Pixels(points);
                node.SetActive(false);
                game.Step();
                var gone = Pixels(points);
                node.SetActive(was);
                game.Step();
                var changed = shown.Zip(gone).Count(pair => Distance(pair.First, pair.Second) > 40);
                Assert.True(changed >= 6, $"ho-{kind}-{k} changes only {changed} of {points.Count} pixels of its box: it is not drawn where it is clicked");
            }
        }
    }

    private static GameDriver OpenHeap()
    {
        var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        var search = RuinGame.Walk.Moves.First(move => move.What == WalkMove.Kind.Search && move.Item.StartsWith("ho-heap", StringComparison.Ordinal));
        foreach (var move in RuinGame.Walk.Moves.TakeWhile(move => move != search))
            runner.Play(move);
        runner.GoTo(search.Place);
        runner.Settle();
        game.Click($"{search.Place}/{search.Target}");
        return game;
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
