using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The seven counters across the top of a page, each a shortcut to its tab of the store.</summary>
internal static class Counters
{
    private const float Step = 196;

    /// <summary>The counters in their order on screen, left to right.</summary>
    public sealed record Bar(Node Node, (Button Button, Text Text) Gold, (Button Button, Text Text) SilverCoin, (Button Button, Text Text) Key,
        (Button Button, Text Text) Hint, (Button Button, Text Text) Skip, (Button Button, Text Text) Video, (Button Button, Text Text) SilverKey);

    public static Bar Build(Node parent, float right = -140)
    {
        var bar = parent.AddChild("Counters").Anchored(Anchors.TopRight).At(right, -56);
        (Button, Text) Counter(string name, Icon icon, int place)
        {
            var text = bar.Counter(name, icon, new Vector2(-place * Step, 0), 180);
            return (text.Node.Parent!.AsButton(), text);
        }

        return new Bar(bar, Counter("Gold Coins", Icon.Gold, 6), Counter("Silver Coins", Icon.Silver, 5), Counter("Keys", Icon.Key, 4),
            Counter("Hints", Icon.Hint, 3), Counter("Skips", Icon.Skip, 2), Counter("Videos", Icon.Video, 1), Counter("Silver Keys", Icon.SilverKey, 0));
    }

    /// <summary>Fills a page's counter fields; returns the gold counter's pill, where coins fly to.</summary>
    public static Node Add(Node parent, CounterPage page)
    {
        var bar = Build(parent);
        (page.GoldCoinCountButton, page.GoldCoinCountText) = bar.Gold;
        (page.SilverCoinCountButton, page.SilverCoinCountText) = bar.SilverCoin;
        (page.KeyCountButton, page.KeyCountText) = bar.Key;
        (page.HintCountButton, page.HintCountText) = bar.Hint;
        (page.SkipCountButton, page.SkipCountText) = bar.Skip;
        (page.VideoCountButton, page.VideoCountText) = bar.Video;
        (page.SilverKeyCountButton, page.SilverKeyCountText) = bar.SilverKey;
        return page.GoldCoinCountButton.Node;
    }
}
