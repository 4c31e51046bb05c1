/*
 * Assembles the whole store under one parent and returns its StorePage. The page component is
 * created first, because the other builders take it and fill in its fields. The counters come
 * next, since the reward panels and the flying effects need their nodes as targets. The tabs,
 * panels and sharing views follow, then the converter, the notices, and last the separate pages
 * for the wheels and the piggy bank.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>
/// The store of a scene: its page with six tabs, the converter, the reward panels, the gifting page, and the two wheels
/// and the piggy bank that it opens. Build it once per scene; the page starts hidden.
/// </summary>
public static class StoreBuilder
{
    public static StorePage Build(Node parent)
    {
        var dialog = Dialog.Build(parent, "Store Page", "Zenu_C_Store", 1780, 1000);
        dialog.Root.OnLayer(Layers.Store);
        var root = dialog.Root;
        var body = dialog.Body;
        var store = root.Add(new StorePage
        {
            defaultSprite = Theme.ButtonSprite(Tone.Wood),
            highlightSprite = Theme.ButtonSprite(Tone.Amber),
            CloseStoreButton = body.CloseButton(),
        });

        // The order of this table is also the order of pills, which RewardPanels and StoreEffects
        // read by number: 0 gold, 1 silver, 2 keys, 3 hints, 4 skips, 5 videos, 6 silver keys.
        // Moving an entry sends rewards to the wrong counter.
        var counters = body.AddChild("Counters").Anchored(Anchors.Top).At(0, -150);
        (Icon Icon, Action<Text> Set)[] shown =
        [
            (Icon.Gold, text => store.GoldCoinText = text), (Icon.Silver, text => store.SilverCoinText = text), (Icon.Key, text => store.KeyText = text),
            (Icon.Hint, text => store.HintText = text), (Icon.Skip, text => store.SkipText = text), (Icon.Video, text => store.VideoText = text),
            (Icon.SilverKey, text => store.SilverKeyText = text),
        ];
        var pills = new Node[shown.Length];
        foreach (var (index, (icon, set)) in shown.Index())
        {
            // Subtracting 3 centres the seven counters: the first lies at -645, the fourth at 0
            // and the last at 645.
            var text = StoreParts.Counter(counters, $"{icon} Counter", icon, new Vector2((index - 3) * 215, 0));
            set(text);
            // The parent is the whole pill, not only its number.
            pills[index] = text.Node.Parent!;
        }
        store.SilverKeyCountObjects = [pills[6]];

        StoreTabs.Add(body, store);
        var content = body.AddChild("Content").Anchored(Anchors.Center).At(170, -20).Sized(1300, 640);
        StorePanels.Add(content, store);
        StoreSharing.Add(content, store);

        var ways = body.Row("Ways", 30).Anchored(Anchors.Bottom).At(170, 80);
        store.FreeSpinWheelButton = ways.TextButton("Free Spin", "Zenu_Store_FreeSpin", Tone.Green, 300, 86, Icon.Wheel);
        store.spinWheelButton = ways.TextButton("Spin Wheel", "Zenu_Store_SpinWheel", Tone.Blue, 300, 86, Icon.Wheel);
        store.piggyBankButton = StoreParts.ShowPiggy(ways.TextButton("Piggy Bank", "Zenu_Store_PiggyBank", Tone.Amber, 300, 86, Icon.Star));

        store.PackTimer = body.Panel("Pack Timer", 380, 70, Skin.Pill).Anchored(Anchors.TopLeft).At(250, -60).Node;
        store.PackTimer.Icon(Icon.Timer, 60).Anchored(Anchors.Left).At(40, 0);
        store.PackTimerText = store.PackTimer.Value("Time", "", 260, 56).Anchored(Anchors.Right).At(-150, 0);

        ConverterBuilder.Add(root, store);
        RewardPanels.Add(root, store, pills);
        StoreEffects.Add(parent, store, pills);

        // Both pages share one throbber, and secondaryStorePage must be set by now.
        store.LoadingThrobber = store.secondaryStorePage!.LoadingThrobber = StoreParts.Throbber(root, Layers.Store + 40);
        // The notices hang from parent, not from the store's root, so they don't depend on the
        // page being visible.
        store.NoInternetPopDownObj = StoreParts.Notice(parent, "No Internet", "Zenu_C_NoInternet_Title", "Zenu_C_NoInternet", Icon.Offline, Layers.PopUp + 10);
        store.SlowInternetPopUpObj = StoreParts.Notice(parent, "Slow Internet", "Zenu_C_SlowInternet_Title", "Zenu_Store_SlowInternet", Icon.Offline, Layers.PopUp + 10);
        store.NoAdsAvailablePopUp = StoreParts.Notice(parent, "No Adverts", "Zenu_Store_NoAdsTitle", "Zenu_Store_NoAds", Icon.Video, Layers.PopUp + 10);

        store.FreeSpinWheelPage = FreeWheelBuilder.Build(parent);
        store.spinWheel = StoreWheelBuilder.Build(parent, store);
        store.piggyBank = PiggyBankBuilder.Build(parent, store);
        return store;
    }
}
