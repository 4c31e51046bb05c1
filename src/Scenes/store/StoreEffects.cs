using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The store's flying rewards, one per counter, each flying to its pill.</summary>
internal static class StoreEffects
{
    /// <param name="pills">The counters in the order gold, silver coins, keys, hints, skips, videos, silver keys.</param>
    public static void Add(Node parent, StorePage store, Node[] pills)
    {
        store.GoldCoinCollectEffect = CollectEffectBuilder.Build(parent, Reward.Gold, pills[0]);
        store.SilverCoinCollectEffect = CollectEffectBuilder.Build(parent, Reward.SilverCoin, pills[1]);
        store.KeyCollectEffect = CollectEffectBuilder.Build(parent, Reward.Key, pills[2]);
        store.HintCollectEffect = CollectEffectBuilder.Build(parent, Reward.Hint, pills[3]);
        store.SkipCollectEffect = CollectEffectBuilder.Build(parent, Reward.Skip, pills[4]);
        store.VideoCollectEffect = CollectEffectBuilder.Build(parent, Reward.Video, pills[5]);
        store.SilverKeyCollectEffect = CollectEffectBuilder.Build(parent, Reward.SilverKey, pills[6]);
        store.CoinCollectEffectForSharing = CollectEffectBuilder.Build(parent, Reward.Gold, pills[0]);
        store.KeyCollectEffectForSharing = CollectEffectBuilder.Build(parent, Reward.Key, pills[2]);
    }
}
