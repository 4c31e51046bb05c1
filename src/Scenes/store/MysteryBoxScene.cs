/*
 * Registers a scene builder under the scene's name; when run, it lays out a backdrop, two
 * counters, three box buttons and a row of fixed grants. The buttons and collect effects are
 * gathered in one MysterBoxManager, which is attached to the panel last. The counters are kept
 * current by WalletView, which listens to DataManager while it is enabled.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>
/// "Mystery Box": the three mystery boxes and their fixed grants. Every press pays without limit, so no player's way leads
/// here; it is for the game's developers only.
/// </summary>
public static class MysteryBoxScene
{
    public const string Name = "Mystery Box";

    public static void Register() => SceneLoader.Register(Name, Build);

    private static void Build(Node root)
    {
        // This comes first because WalletView uses DataManager.Instance as soon as it is enabled.
        Singletons.Ensure(root);
        Backdrop.Add(root, Backdrop.Harbour);
        var body = root.Panel("Mystery Boxes", 1600, 900).Node;
        Dialog.TitleRibbon(body, "Zenu_Store_MysteryBox", 700);
        var counters = body.AddChild("Counters").Anchored(Anchors.Top).At(0, -150);
        var gold = counters.Counter("Gold Coins", Icon.Gold, new Vector2(-130, 0), 230);
        var keys = counters.Counter("Keys", Icon.Key, new Vector2(130, 0), 230);
        body.Add(new WalletView { Gold = gold, Keys = keys });

        var boxes = body.Row("Boxes", 60).At(0, 40);
        Button Box(string name) => StoreArt.Picture(boxes, name, "mystery-box", 300).Node.AsButton();
        var manager = new MysterBoxManager
        {
            MysteryBoxRandomOne = Box("Box One"),
            MysteryBoxRandomTwo = Box("Box Two"),
            MysteryBoxRandomThree = Box("Box Three"),
        };

        var fixedRow = body.Row("Fixed", 20).Anchored(Anchors.Bottom).At(0, 110);
        // The amount is only the text on the button; what is paid is decided by the handler
        // attached below. The two must be changed together, as with "5+1" and Get5Coins1Keys.
        Button Fixed(string name, string amount, Icon icon)
        {
            var button = fixedRow.Picture(name, Theme.ButtonSprite(Tone.Amber)).Sized(180, 92).Node;
            StoreParts.Amounts(button, "Amount", 48, (amount, icon));
            return button.AsButton();
        }

        manager.MysteryBoxCoin10Btn = Fixed("10 Coins", "10", Icon.Gold);
        manager.MysteryBoxCoin75Purchase = Fixed("75 Coins", "75", Icon.Gold);
        manager.Coin15Btn = Fixed("15 Coins", "15", Icon.Gold).Does(manager.Get15Coins);
        manager.Coin20Btn = Fixed("20 Coins", "20", Icon.Gold).Does(manager.Get20Coins);
        manager.Coin30Btn = Fixed("30 Coins", "30", Icon.Gold).Does(manager.Get30Coins);
        manager.Coin35Btn = Fixed("35 Coins", "35", Icon.Gold).Does(manager.Get35Coins);
        manager.Coin5Key1Btn = Fixed("5 Coins 1 Key", "5+1", Icon.Key).Does(manager.Get5Coins1Keys);
        manager.GoldCoinCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, gold.Node.Parent!);
        manager.KeyCollectEffect = CollectEffectBuilder.Build(root, Reward.Key, keys.Node.Parent!);
        // Attached after its fields are filled, so nothing it does on being attached can meet an
        // unset button or effect.
        body.Add(manager);
    }

    /// <summary>Keeps the two counters of the developer scene up to date.</summary>
    private sealed class WalletView : Component
    {
        public Text Gold = null!, Keys = null!;

        protected override void OnEnabled()
        {
            // The event only reports later changes, so Show is also called once at once to replace
            // the starting text.
            DataManager.Instance.OnUIUpdate += Show;
            Show();
        }

        /// <summary>
        /// The ?. skips the removal when the singleton is already gone, as can happen while a scene
        /// is torn down.
        /// </summary>
        protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= Show;

        private void Show() => (Gold.Value, Keys.Value) = ($"{DataManager.Instance.gameData.GoldCoinCount}", $"{DataManager.Instance.gameData.KeyCount}");
    }
}
