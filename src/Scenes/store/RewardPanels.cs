/*
 * Makes the collect panels for silver coins, keys and gold coins and stores their parts on the
 * page that uses them. Add calls Build for each panel, then creates a collect effect aimed at the
 * matching counter and gives it the panel's amount label. Silver and keys belong to the store
 * page, gold to its secondaryStorePage.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The panels that a watched advert opens, each with the amount, the player's count and a collect button.</summary>
internal static class RewardPanels
{
    /// <param name="pills">The store's counters, as <see cref="StoreEffects.Add"/> takes them.</param>
    public static void Add(Node root, StorePage store, Node[] pills)
    {
        // Only the first three pills are used, and their order is fixed: gold, silver, keys.
        var (goldPill, silverPill, keyPill) = (pills[0], pills[1], pills[2]);
        (store.SilverCoinRewardAdPanel, store.SilverCoinRewardAdCollectButton, store.SilverCoinRewardAdPanelSilverCoinText, var silverAmount) =
            Build(root, "Silver Coin Reward Panel", Icon.Silver);
        store.SilverCoinRewardedAdCollectEffect = CollectEffectBuilder.Build(root, Reward.SilverCoin, silverPill);
        store.SilverCoinRewardedAdCollectEffect.OldCollectText = silverAmount;

        (store.KeyRewardAdPanel, store.KeyRewardAdCollectButton, store.KeyRewardAdPanelSilverCoinText, var keyAmount) = Build(root, "Key Reward Panel", Icon.Key);
        store.KeyRewardedAdCollectEffect = CollectEffectBuilder.Build(root, Reward.Key, keyPill);
        store.KeyRewardedAdCollectEffect.OldCollectText = keyAmount;

        // secondaryStorePage must be set before Add is called, since the ! does not check it.
        var sharing = store.secondaryStorePage!;
        (sharing.GoldCoinRewardAdPanel, sharing.GoldCoinRewardAdCollectButton, sharing.GoldCoinRewardAdPanelSilverCoinText, var goldAmount) =
            Build(root, "Gold Coin Reward Panel", Icon.Gold);
        sharing.GoldCoinRewardedAdCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, goldPill);
        sharing.GoldCoinRewardedAdCollectEffect.OldCollectText = goldAmount;
    }

    /// <summary>Also the gifting page's gold-coin panel.</summary>
    public static (Node Panel, Button Collect, Text Count, Text Amount) Build(Node parent, string name, Icon icon)
    {
        // The layer puts the panel above the store page, which lies on Layers.Store.
        var dialog = Dialog.Build(parent, name, "Zenu_Store_RewardTitle", 820, 620);
        dialog.Root.OnLayer(Layers.Store + 20);
        var body = dialog.Body;
        body.Icon(icon, 170).At(-130, 90);
        var amount = body.Value("Amount", "", 220, 120, TextStyle.Title with { Size = 90, Color = Palette.Gold }).At(120, 90);
        var held = body.Row("Held", 10).At(0, -60);
        held.Label("Caption", "Zenu_Store_YouHave", 260, 60, TextStyle.Body.Right);
        var count = held.Value("Count", "0", 140, 60);
        held.Icon(icon, 56);
        var collect = dialog.ButtonRow().TextButton("Collect", "Zenu_C_Collect", Tone.Green, 300, 92);
        // Count and Amount are both Text, so swapping them here or in a caller still compiles but
        // mixes up the player's holding and the reward.
        return (dialog.Root, collect, count, amount);
    }
}
