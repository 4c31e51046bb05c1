/*
 * Both tests start from OpenHeap, which plays the walkthrough up to the heap's search and clicks
 * it open. One reads the list's visible texts, the other compares pixels where each find is
 * clicked.
 */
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
        // A kind takes two texts, its name and its remaining count, so three candles read Candle,
        // x3 and one find makes it x2.
        Assert.Equal(["Candle", "x3"], Listed());

        game.Click("ho-heap Game/ho-candle-0");
        game.Wait(1.5f);
        Assert.Equal(["Candle", "x2"], Listed());
        game.Click("ho-heap Game/ho-candle-1");
        game.Click("ho-heap Game/ho-candle-2");
        // Both forms are accepted because the finished Candle may still be listed, now without a
        // count, when Coin appears.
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
                // A find hidden under another thing changes almost none of its box's pixels.
                var (changed, sampled) = DrawnFind.ChangedPixels(game, game.Find($"ho-heap Game/ho-{kind}-{k}"));
                // At least 6 changed pixels are asked for, so a find that is almost wholly covered
                // fails.
                Assert.True(changed >= 6, $"ho-{kind}-{k} changes only {changed} of {sampled} pixels of its box: it is not drawn where it is clicked");
            }
        }
    }

    private static GameDriver OpenHeap()
    {
        // The caller owns the returned game and must dispose it, as both tests do with using.
        var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        // First throws if the walkthrough has no such search, so a renamed heap fails here at
        // once.
        var search = RuinGame.Walk.Moves.First(move => move.What == WalkMove.Kind.Search && move.Item.StartsWith("ho-heap", StringComparison.Ordinal));
        foreach (var move in RuinGame.Walk.Moves.TakeWhile(move => move != search))
            runner.Play(move);
        runner.GoTo(search.Place);
        runner.Settle();
        game.Click($"{search.Place}/{search.Target}");
        return game;
    }
}
