/*
 * Builds the piggy bank's dialog and returns its PiggyBank component. Build makes the counters,
 * then calls Tier once per goal; each call draws a card and returns a StarFill and a
 * RewardCollect, which go into the component's two lists. Goals and Rewards are matched by index,
 * so a tier's bar and its reward depend on both arrays keeping the same order.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>The piggy bank's page: six tiers along a star track, each with its bar, star, goal and free reward. Tiers start locked.</summary>
internal static class PiggyBankBuilder
{
    /// <summary>
    /// Stars needed per tier, as shown on its label: the first reads "0 / 12", and the last two
    /// share 105.
    /// </summary>
    private static readonly int[] Goals = [12, 30, 45, 75, 105, 105];

    /// <summary>
    /// One inner array per tier, and at least as many as Goals, or Tier's lookup throws. The fifth
    /// shows two rewards, one hint and one skip.
    /// </summary>
    private static readonly (Icon Icon, string Amount)[][] Rewards =
    [
        [(Icon.Hint, "1")], [(Icon.Hint, "2")], [(Icon.Skip, "2")], [(Icon.Video, "1")], [(Icon.Hint, "1"), (Icon.Skip, "1")], [(Icon.Hint, "2")],
    ];

    public static PiggyBank Build(Node parent, StorePage store)
    {
        var dialog = Dialog.Build(parent, "Piggy Bank", "Zenu_Store_PiggyBank", 1700, 900);
        dialog.Root.OnLayer(Layers.Store + 10);
        var body = dialog.Body;
        StoreArt.Picture(body, "Piggy", "piggy-bank", 220).Node.Anchored(Anchors.TopLeft).At(190, -170);
        body.Label("Explained", "Zenu_Store_PiggyText", 900, 90, TextStyle.Body).Anchored(Anchors.Top).At(120, -170);

        var counters = body.Row("Counters", 24).Anchored(Anchors.Top).At(120, -270);
        Text Counter(string name, Icon icon) => counters.AddChild(name).Sized(220, 60).Counter("Pill", icon, Vector2.Zero, 210);

        var page = new PiggyBank
        {
            PiggyBankPanel = dialog.Root,
            StorePageScript = store,
            HintCountText = Counter("Hints", Icon.Hint),
            SkipCountText = Counter("Skips", Icon.Skip),
            VideoCountText = Counter("Videos", Icon.Video),
            KeyCountText = Counter("Keys", Icon.Key),
            CloseButton = body.CloseButton(),
        };
        var track = body.Row("Tiers", 18).At(0, -130);
        // Both lists grow in step, so the same index in each means the same tier.
        foreach (var (tier, goal) in Goals.Index())
        {
            var (fill, reward) = Tier(track, tier, goal);
            page.starFills.Add(fill);
            page.rewardCollects.Add(reward);
        }
        dialog.Root.Add(page);
        return page;
    }

    /// <summary>
    /// The tier counts from zero here for the lookup in Rewards, but the card's name and
    /// RewardCollect get tier + 1, so the first tier is 1 there.
    /// </summary>
    private static (PiggyBank.StarFill, PiggyBank.RewardCollect) Tier(Node track, int tier, int goal)
    {
        var card = track.Panel($"Tier {tier + 1}", 250, 480, Skin.Card).Node;
        var starSpot = card.AddChild("Star Spot").Anchored(Anchors.Top).At(0, -60).Sized(90, 90);
        // The empty star stays in place; the filled one has the same size and spot, so showing it
        // covers this one.
        starSpot.Icon(Icon.StarEmpty, 90);
        var star = starSpot.Icon(Icon.Star, 90, "Star").Hidden().Node;
        var label = card.Value("Stars", $"0 / {goal}", 220, 50, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Top).At(0, -140);
        var bar = card.ProgressBar("Bar", new Vector2(0, 60), 200, 30);
        bar.Node.Parent!.Anchored(Anchors.Top).At(0, -185);

        var free = card.AddChild("Free Panel").Anchored(Anchors.Bottom).At(0, 170).Sized(230, 260);
        // The locked look has two parts, this fading and the disabled button below, and unlocking
        // has to undo both.
        free.Opacity = .45f;
        StoreParts.Amounts(free, "Reward", 64, [.. Rewards[tier].Select(reward => (reward.Amount, (Icon?)reward.Icon))]).At(0, 70);
        var collect = free.TextButton("Collect", "Zenu_C_Collect", Tone.Green, 210, 80).At(0, -40);
        collect.Interactable = false;
        return (new PiggyBank.StarFill(bar, label, star, goal), new PiggyBank.RewardCollect(tier + 1, free, collect));
    }
}
