namespace Zenu.Scenes.Kit;

/// <summary>
/// The shell's HUD in a level: the wallet in one row at the top right, clear of the progress plate, and the silver counters
/// under it only while the player has silver to spend, and the shell's store. Built only when the shell runs; a level on its own
/// keeps to its own pages.
/// </summary>
internal static class ShellHud
{
    private const float Step = 172, RowStep = 70;

    public static Korvel_Brackle.GameManager Build(Node parent, ZenuGameManager manager)
    {
        var bar = parent.AddChild("Shell HUD").Stretched().OnLayer(Layers.Hud).AddChild("Counters").Anchored(Anchors.TopRight).At(-100, -50);
        (Button Button, Text Text) Counter(string name, Icon icon, int column, int row)
        {
            var text = bar.Counter(name, icon, new Vector2(-column * Step, -row * RowStep), 150);
            return (text.Node.Parent!.AsButton(), text);
        }

        var gold = Counter("Gold Coins", Icon.Gold, 3, 0);
        var silverCoin = Counter("Silver Coins", Icon.Silver, 1, 1);
        var silverKey = Counter("Silver Keys", Icon.SilverKey, 0, 1);
        var hint = Counter("Hints", Icon.Hint, 2, 0);
        var skip = Counter("Skips", Icon.Skip, 1, 0);
        var video = Counter("Videos", Icon.Video, 0, 0);
        return bar.Parent!.Add(new Korvel_Brackle.GameManager
        {
            ZenuGameManager = manager,
            StorePage = Store.StoreBuilder.Build(parent),
            GoldCoinButton = gold.Button,
            GoldCoinCountText = gold.Text,
            SilverCoinButton = silverCoin.Button,
            SilverCoinCountText = silverCoin.Text,
            SilverKeyButton = silverKey.Button,
            SilverKeyCountText = silverKey.Text,
            HintCountButton = hint.Button,
            HintCountText = hint.Text,
            SkipCountButton = skip.Button,
            SkipCountText = skip.Text,
            VideoCountButton = video.Button,
            VideoCountText = video.Text,
        });
    }
}
