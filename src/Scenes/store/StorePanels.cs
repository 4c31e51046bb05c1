/*
 * Builds the contents of the store's tabs and puts each advert or trade button in its field on
 * StorePage. Add makes one panel per tab through Panel, fills it, and finally lists all of them in
 * StateObjects. The buttons get no handlers here. All panels start hidden and fill the same area,
 * so one has to be shown at a time.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>The first five tab panels: free gold and silver coins, keys, hints, skips and walkthrough videos.</summary>
internal static class StorePanels
{
    public static void Add(Node content, StorePage store)
    {
        var gold = Panel(content, "Gold Panel", "Zenu_Store_FreeCoins");
        var tiles = gold.Row("Tiles", 40).At(-150, -20);
        store.FreeGoldCoinWatchAdButton = StoreParts.AdvertTile(tiles, "Gold Tile", Icon.Gold, "+5", "Zenu_Common_GoldCoins");
        store.FreeSilverCoinWatchAdButton = StoreParts.AdvertTile(tiles, "Silver Tile", Icon.Silver, "+25", "Zenu_Common_SilverCoins");
        var trade = gold.Column("Trades", 24).Anchored(Anchors.Right).At(-210, -20);
        // The holder keeps its place in the column and is stored apart from the button, so the
        // whole trade can be shown or hidden as one.
        store.convertSilverObj = trade.AddChild("Silver Trade").Sized(360, 150);
        store.SilverCoinGoldCoinCovertButton = store.convertSilverObj.TextButton("Silver To Gold", "Zenu_Store_SilverToGold", Tone.Blue, 360, 120, Icon.Silver);
        store.convertKeyObj = trade.AddChild("Key Trade").Sized(360, 150);
        store.ConverterButton = store.convertKeyObj.TextButton("Converter", "Zenu_Store_Converter", Tone.Amber, 360, 120, Icon.Key);

        var keys = Panel(content, "Key Panel", "Zenu_Store_FreeKeys");
        var keyTiles = keys.Row("Tiles", 40).At(-150, -20);
        store.FreeKeyWatchAdButton = StoreParts.AdvertTile(keyTiles, "Key Tile", Icon.Key, "+1", "Zenu_Common_Keys");
        // Shows the same icon and "+1" as the tile before it, but is a separate button with its
        // own caption.
        store.FreeGoldKeyWatchAdButton = StoreParts.AdvertTile(keyTiles, "Key Reward Tile", Icon.Key, "+1", "Zenu_Store_KeyReward", wholeCard: true);
        store.SilverKeyToKeyConvertButton = keys.TextButton("Silver Keys To Keys", "Zenu_Store_SilverKeysToKeys", Tone.Blue, 360, 120, Icon.SilverKey)
            .Anchored(Anchors.Right).At(-210, -20);

        var hints = Panel(content, "Hint Panel", "Zenu_Store_FreeHints");
        // A lone tile is given its position, whereas tiles in a row leave that out and are placed
        // by the row.
        store.FreeHintWatchAdButton = StoreParts.AdvertTile(hints, "Hint Tile", Icon.Hint, "+1", "Zenu_Common_Hints", new Vector2(0, -20));

        var skips = Panel(content, "Skip Panel", "Zenu_Store_FreeSkips");
        store.FreeSkipWatchAdButton = StoreParts.AdvertTile(skips, "Skip Tile", Icon.Skip, "+1", "Zenu_Common_Skips", new Vector2(0, -20));

        var videos = Panel(content, "Video Panel", "Zenu_Store_FreeVideos");
        store.FreeVideoWatchAdButton = StoreParts.AdvertTile(videos, "Video Tile", Icon.Video, "+1", "Zenu_Common_Videos", new Vector2(-220, -20));
        var progress = videos.Panel("Progress", 460, 300, Skin.Parchment).Anchored(Anchors.Right).At(-280, -20).Node;
        progress.Label("Caption", "Zenu_Store_VideoProgress", 400, 110, TextStyle.Ink with { Size = 30 }).At(0, 80);
        store.VideoWatchAdImage = progress.ProgressBar("Bar", new Vector2(0, -10), 380, 40);
        var left = progress.Row("Left", 10).At(0, -90);
        store.VideoWatchAdCountText = left.Value("Count", "4", 70, 70, TextStyle.Title with { Color = Palette.Ink, Shadowed = false });
        left.Icon(Icon.Video, 64);

        // The index identifies the panel: 0 gold, 1 keys, 2 hints, 3 skips, 4 videos, 5 friends.
        // The last is created here without a heading or contents, so that it has its place in the
        // array.
        store.StateObjects = [gold, keys, hints, skips, videos, content.AddChild("Friends Panel").Stretched().Hidden()];
    }

    /// <summary>
    /// The heading is a localisation key, not the text itself.
    /// </summary>
    private static Node Panel(Node content, string name, string titleKey)
    {
        var panel = content.AddChild(name).Stretched().Hidden();
        panel.Label("Heading", titleKey, 1100, 70, TextStyle.Heading).Anchored(Anchors.Top).At(0, -40);
        return panel;
    }
}
