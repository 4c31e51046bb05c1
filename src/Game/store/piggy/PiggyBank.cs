/*
 * Shows the star track and passes reward claims on to DataManager. UpdateUI runs on enabling and
 * on each OnUIUpdate, walks the tiers from the lowest and stops at the first one still locked.
 * Positions in starFills, rewardCollects and Unlocks stand for the same tier, so the three must
 * keep the same order, with Unlocks never falling.
 */
namespace Korvel_Brackle;

/// <summary>The piggy bank's star track: six tiers that unlock as stars are earned, each with a free reward collected once.</summary>
public sealed class PiggyBank : Component
{
    /// <summary>The stars at which each tier unlocks; the last two unlock together.</summary>
    private static readonly int[] Unlocks = [12, 30, 45, 75, 105, 105];

    public sealed record StarFill(Image StarFillImage, Text StarText, Node Star, int MaxCount);

    public sealed record RewardCollect(int id, Node FreePanel, Button FreeCollectButton);

    public Node PiggyBankPanel = null!;
    public Button? HintCountButton, SkipCountButton, VideoCountButton, KeyCountButton, CloseButton;
    public Text? HintCountText, SkipCountText, VideoCountText, KeyCountText;
    public StorePage? StorePageScript;
    public List<StarFill> starFills = [];
    public List<RewardCollect> rewardCollects = [];

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public void OpenPiggyBank() => PiggyBankPanel.SetActive(true);

    public void ClosePiggyBank() => PiggyBankPanel.SetActive(false);

    public void CollectFreeReward(int id) => Data.PiggyBankFreeRewardCollect(id);

    public void OpenStorePage(int tab)
    {
        ClosePiggyBank();
        // Set before the store opens, because its OnEnabled reads this value to pick the tab.
        UTF.UtilityData.StorePageID = (StorePageID)tab;
        StorePageScript?.OpenStorePage();
    }

    public static int Clamp(int value, int min, int max) => value < min ? min : value < max ? value : max;

    /// <summary>The fill of a tier's bar for a star count: each bar runs from the previous tier's goal to its own.</summary>
    public static float Fill(int tier, int stars)
    {
        // The last tier starts and ends at 105, so the division below would be by zero. For the
        // others, 36 stars on tier 2 give (36 - 30) / (45 - 30) = .4.
        if (tier == Unlocks.Length - 1)
            return 1;
        var from = tier == 0 ? 0 : Unlocks[tier - 1];
        return (float)(Clamp(stars, from, Unlocks[tier]) - from) / (Unlocks[tier] - from);
    }

    public void UpdateUI()
    {
        var game = Game;
        HintCountText?.Value = $"{game.HintCount}";
        SkipCountText?.Value = $"{game.SkipCount}";
        VideoCountText?.Value = $"{game.VideoCount}";
        KeyCountText?.Value = $"{game.KeyCount}";
        var stars = game.TotalStarCount;
        foreach (var fill in starFills)
            fill.StarText.Value = $"{Math.Min(Math.Max(stars, 0), fill.MaxCount)} / {fill.MaxCount}";

        // With 50 stars, tiers 0 to 2 unlock with full bars, tier 3 gets (50 - 45) / 30, about
        // .17, and the loop returns. The last tier's constant full bar is therefore reached only
        // from 105 stars on.
        for (var tier = 0; tier < Math.Min(starFills.Count, rewardCollects.Count); tier++)
        {
            var unlocked = stars >= Unlocks[tier];
            if (unlocked)
                Unlock(tier, game.PiggyBankFreeReward1);
            starFills[tier].StarFillImage.FillAmount = Fill(tier, stars);
            if (!unlocked)
                return;
        }
    }

    protected override void OnCreated()
    {
        CloseButton?.OnClick.AddListener(ClosePiggyBank);
        foreach (var reward in rewardCollects)
            reward.FreeCollectButton.OnClick.AddListener(() => CollectFreeReward(reward.id));
    }

    protected override void OnEnabled()
    {
        Data.OnUIUpdate += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= UpdateUI;

    private void Unlock(int tier, string collected)
    {
        starFills[tier].Star.SetActive(true);
        var reward = rewardCollects[tier];
        reward.FreePanel.Opacity = 1;
        // The string holds one character per tier, '1' meaning collected; a tier beyond its end
        // counts as not collected.
        if (tier < collected.Length && collected[tier] == '1')
            reward.FreeCollectButton.Node.SetActive(false);
        else
            reward.FreeCollectButton.Interactable = true;
    }
}
