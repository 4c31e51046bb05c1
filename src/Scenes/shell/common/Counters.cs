using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The seven counters across the top of a page, each a shortcut to its tab of the store.</summary>
internal static class Counters
{
    private const float Step = 196;

    /// <summary>Fills a page's counter fields; returns the gold counter's pill, where coins fly to.</summary>
    public static Node Add(Node parent, CounterPage page, float right = -140)
    {
        var bar = parent.AddChild("Counters").Anchored(Anchors.TopRight).At(right, -56);
        (Button, Text) Counter(string name, Icon icon, int place)
        {
            var text = bar.Counter(name, icon, new Vector2(-place * Step, 0), 180);
            return (text.Node.Parent!.AsButton(), text);
        }

        (page.GoldCoinCountButton, page.GoldCoinCountText) = Counter("Gold Coins", Icon.Gold, 6);
        (page.SilverCoinCountButton, page.SilverCoinCountText) = Counter("Silver Coins", Icon.Silver, 5);
        (page.KeyCountButton, page.KeyCountText) = Counter("Keys", Icon.Key, 4);
        (page.HintCountButton, page.HintCountText) = Counter("Hints", Icon.Hint, 3);
        (page.SkipCountButton, page.SkipCountText) = Counter("Skips", Icon.Skip, 2);
        (page.VideoCountButton, page.VideoCountText) = Counter("Videos", Icon.Video, 1);
        (page.SilverKeyCountButton, page.SilverKeyCountText) = Counter("Silver Keys", Icon.SilverKey, 0);
        return page.GoldCoinCountButton.Node;
    }
}
