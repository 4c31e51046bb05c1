using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The refund chest of a first completion: of its three chests only the third is offered, and opening it pays the coins once,
/// well within the five seconds before the page lets the player go on. The key claim panel beside it is never asked for.
/// </summary>
internal static class Chest
{
    public const string OpenTrigger = "3";
    private const float LidAt = .6f, PayAt = 1.2f, Length = 1.6f;

    public static void Build(Node root, CongratulationPage page, Counters.Bar bar)
    {
        var dialog = Dialog.Build(root, "Reward Chest", "Zenu_C_Chest_Title", 1200, 700);
        dialog.Root.OnLayer(Layers.Effect - 10);
        var words = dialog.Body.Label("Text", "Zenu_C_Chest_Text", 1000, 100).At(0, 190);
        dialog.Root.Add(new Wording { Page = page, Title = dialog.Title!.Node.Get<LocalizeText>()!, Words = words.Node.Get<LocalizeText>()! });
        page.CommonClaimRewardObject = dialog.Root;

        var row = dialog.Body.Row("Chests", 40).At(0, -30);
        var chests = Enumerable.Range(1, 3).Select(number => ChestButton(row, number)).ToArray();
        (page.CommonClaimReward1Button, page.CommonClaimReward2Button, page.CommonClaimReward3Button) = (chests[0].Button, chests[1].Button, chests[2].Button);

        var reward = dialog.Body.Panel("Reward", 220, 74, Skin.Pill).At(0, -220).Node;
        reward.Icon(Icon.Gold, 84).Anchored(Anchors.Left).At(20, 0);
        page.CommonGoldCoinRewardText = reward.Value("Amount", "5", 0, 0, TextStyle.Number with { Size = 44 }).Stretched(new Insets(70, 6, 18, 6));

        var animator = dialog.Root.Add(new Animator());
        var (button, closed, open) = chests[2];
        animator.Add(new AnimationClip("Open Chest 3", Length)
            .Scale(button.Node, Vector2.One, new Vector2(1.12f), 0, LidAt, Ease.OutBack)
            .SetActive(closed, false, LidAt)
            .SetActive(open, true, LidAt)
            .Event(PayAt, page.CollectGoldCoinReward), OpenTrigger);
        page.CommonClaimRewardAnimator = animator;

        page.CommonGoldCoinCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, bar.Gold.Button.Node);
        page.CommonGoldKeyCollectEffect = CollectEffectBuilder.Build(root, Reward.Key, bar.Key.Button.Node);
        page.CoinCollectEffect = page.CommonGoldCoinCollectEffect;
        page.KeyCollectEffect = page.CommonGoldKeyCollectEffect;
        ClaimPanel(root, page);
    }

    /// <summary>A chest after a level played without a hint bought is a reward for the level, not a refund.</summary>
    private sealed class Wording : Component
    {
        public CongratulationPage Page { get; init; } = null!;
        public LocalizeText Title { get; init; } = null!;
        public LocalizeText Words { get; init; } = null!;

        protected override void OnEnabled() =>
            (Title.LocalizationKey, Words.LocalizationKey) = Page.RefundsHints
                ? ("Zenu_C_Chest_Title", "Zenu_C_Chest_Text")
                : ("Zenu_C_Chest_Reward_Title", "Zenu_C_Chest_Reward_Text");
    }

    private static (Button Button, Node Closed, Node Open) ChestButton(Node row, int number)
    {
        var node = row.AddChild($"Chest {number}").Sized(300, 260);
        var closed = node.AddChild("Closed").Stretched().Add(new Image { Sprite = Art.Sprite("chest"), PreserveAspect = true }).Node;
        var open = node.AddChild("Open", active: false).Stretched().Add(new Image { Sprite = Art.Sprite("chest-open"), PreserveAspect = true }).Node;
        return (node.AsButton(), closed, open);
    }

    /// <summary>The key claim with its advert double. Nothing opens it yet; it is there for the page's wiring.</summary>
    private static void ClaimPanel(Node root, CongratulationPage page)
    {
        var dialog = Dialog.Build(root, "Key Claim", "Zenu_C_Claim", 900, 560);
        dialog.Body.Icon(Icon.Key, 130).At(0, 60);
        var buttons = dialog.ButtonRow();
        page.ClaimBtnReward = buttons.TextButton("Claim", "Zenu_C_Claim", Tone.Green, 280, 92, Icon.Key);
        page.DoubleClaimBtnReward = buttons.TextButton("Double", "Zenu_C_Double", Tone.Blue, 280, 92, Icon.Video);
        page.LoadingThrobber2 = dialog.Body.AddChild("Throbber", active: false).Sized(120, 120);
        page.LoadingThrobber2.Icon(Icon.Wheel, 110).Node.Add(new Spinning());
    }
}
