using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>The column of tab buttons down the left of the store. The gold, key and earned-coins tabs carry the page's arrows.</summary>
internal static class StoreTabs
{
    public static void Add(Node body, StorePage store)
    {
        var column = body.Column("Tabs", 18).Anchored(Anchors.Left).At(190, -20);
        Button Tab(string name, string key, Icon icon) => column.TextButton(name, key, Tone.Wood, 280, 92, icon);

        store.GoldCoinButton = Tab("Gold Tab", "Zenu_Common_GoldCoins", Icon.Gold);
        store.KeyButton = Tab("Key Tab", "Zenu_Common_Keys", Icon.Key);
        store.HintButton = Tab("Hint Tab", "Zenu_Common_Hints", Icon.Hint);
        store.SkipButton = Tab("Skip Tab", "Zenu_Common_Skips", Icon.Skip);
        store.VideoButton = Tab("Video Tab", "Zenu_Common_Videos", Icon.Video);
        store.EarnedCoinsbtn = Tab("Earned Tab", "Zenu_Store_Friends", Icon.Friends);
        store.Arrows = [Picture(store.GoldCoinButton), Picture(store.KeyButton), Picture(store.EarnedCoinsbtn)];

        // The page gives these three tabs no action of its own; here each opens its panel and takes the highlight.
        foreach (var (tab, panel) in new[] { (store.HintButton, 2), (store.SkipButton, 3), (store.VideoButton, 4) })
        {
            var picture = Picture(tab);
            tab.Does(() =>
            {
                store.ShowClickedType(panel);
                store.SetArrow(-1);
                Unlight(store.HintButton, store.SkipButton, store.VideoButton, store.defaultSprite);
                picture.Sprite = store.highlightSprite;
            });
        }

        // The arrows belong to the page, which leaves the other three tabs alone: they lose their highlight whenever it sets one.
        foreach (var arrowed in new[] { store.GoldCoinButton, store.KeyButton, store.EarnedCoinsbtn })
            arrowed.Does(() => Unlight(store.HintButton, store.SkipButton, store.VideoButton, store.defaultSprite));
        store.Node.Add(new TabHighlight { Store = store, Plain = [Picture(store.HintButton), Picture(store.SkipButton), Picture(store.VideoButton)] });
    }

    private static Image Picture(Button tab) => tab.Node.Get<Image>()!;

    private static void Unlight(Button hint, Button skip, Button video, Sprite? plain)
    {
        foreach (var tab in new[] { hint, skip, video })
            Picture(tab).Sprite = plain;
    }

    /// <summary>An opening on a tab clears the highlight of the hint, skip and video tabs unless it opens one of them.</summary>
    private sealed class TabHighlight : Component
    {
        public StorePage Store = null!;
        public Image[] Plain = [];

        protected override void OnEnabled()
        {
            var tab = (int)UTF.UtilityData.StorePageID;
            foreach (var (index, picture) in Plain.Index())
                picture.Sprite = index + 2 == tab ? Store.highlightSprite : Store.defaultSprite;
            if (tab is 2 or 3 or 4)
                Store.SetArrow(-1);
        }
    }
}
