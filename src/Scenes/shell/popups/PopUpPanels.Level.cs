/*
 * Describes pop-up panels as data: each PanelSpec names a panel, its title and message keys, its
 * answers and any extra content. Nothing is built here. PopUpPageBuilder goes through its specs,
 * builds a body for each, and calls the small lambdas to store the panel, its buttons and its
 * texts in fields of the PopUpPage. A new panel therefore needs fields on the page as well as an
 * entry. Since the lambdas are alike in type, a wrong field name still compiles and leaves one
 * field null and another overwritten.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

// The panels that a level asks for, and those of the restore page, the unlocks and the offers.
internal static partial class PopUpPanels
{
    /// <summary>
    /// Each read makes a new array, so changes to a returned one are not kept. Answer names have an
    /// effect: a panel with none called No, Later, Close or Ok gets a corner close button. The
    /// rewarded ad panel, with Skip, Claim and Continue, gets one, and its three buttons are 240
    /// wide instead of 280. Panels using LevelPrice discard the amount's Text, so no page field
    /// leads to it. The glitter price is written when the panel is built, so UTF.UtilityData must
    /// be ready by then, and a later change of cost won't show on a page already built.
    /// </summary>
    private static PanelSpec[] Level =>
    [
        new("MiniGamePaidHintPanel", (p, n) => p.MiniGamePaidHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_MiniGameHint_Text",
            [Yes((p, b) => p.MiniGamePaidHintYesBtn = b), No((p, b) => p.MiniGamePaidHintNoBtn = b)], LevelPrice),
        new("MiniGameSkipPanel", (p, n) => p.MiniGameSkipPanel = n, "Zenu_C_Pop_PuzzleSkip", "Zenu_C_Pop_MiniGameSkip_Text",
            [Yes((p, b) => p.MiniGameSkipYesBtn = b), No((p, b) => p.MiniGameSkipNoBtn = b)], LevelPrice),
        new("EasyPuzzlePanel", (p, n) => p.EasyPuzzlePanel = n, "Zenu_C_Pop_Easy", "Zenu_C_Pop_Easy_Text",
            [Yes((p, b) => p.EasyPuzzleYesBtn = b), No((p, b) => p.EasyPuzzleNoBtn = b)]),
        new("MediumPuzzlePanel", (p, n) => p.MediumPuzzlePanel = n, "Zenu_C_Pop_Medium", "Zenu_C_Pop_Medium_Text",
            [Yes((p, b) => p.MediumPuzzleYesBtn = b), No((p, b) => p.MediumPuzzleNoBtn = b)]),
        new("ComingSoonPanel", (p, n) => p.ComingSoonPanel = n, "Zenu_C_Pop_ComingSoon", "Zenu_C_Pop_ComingSoon_Text",
            [Ok((p, b) => p.ComingSoonBtn = b)], Extras.Reward(Icon.Book)),
        new("ConfirmationLoadingCloudPanel", (p, n) => p.ConfirmationLoadingCloudPanel = n, "Zenu_C_Pop_Restore", "Zenu_C_Pop_Cloud_Text",
            [Yes((p, b) => p.ConfirmationLoadCloudYesBtn = b), No((p, b) => p.ConfirmationLoadCloudNoBtn = b)]),
        new("ConfirmationLoadingDevicePanel", (p, n) => p.ConfirmationLoadingDevicePanel = n, "Zenu_C_Pop_Restore", "Zenu_C_Pop_Device_Text",
            [Yes((p, b) => p.ConfirmationLoadDeviceYesBtn = b), No((p, b) => p.ConfirmationLoadDeviceNoBtn = b)]),
        new("OnlinePuzzleHintPanel", (p, n) => p.OnlinePuzzleHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_PuzzleHint_Text",
            [Yes((p, b) => p.OnlinePuzzleHintYesBtn = b), No((p, b) => p.OnlinePuzzleHintNoBtn = b)]),
        new("ConfirmationPuzzleHintPanel", (p, n) => p.ConfirmationPuzzleHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_PuzzleHint_Text",
            [Yes((p, b) => p.PuzzleHintYesBtn = b), No((p, b) => p.PuzzleHintNoBtn = b)], Extras.Price(Icon.Gold, (p, t) => p.puzzlehintText = t)),
        new("MiniGameSpecialPanel", (p, n) => p.MiniGameSpecialPanel = n, "Zenu_C_Pop_Special", "Zenu_C_Pop_Special_Text",
            [Yes((p, b) => p.MiniGameSpecialYesBtn = b), No((p, b) => p.MiniGameSpecialNoBtn = b)]),
        new("LevelSkipPanel", (p, n) => p.LevelSkipPanel = n, "Zenu_C_Pop_LevelSkip", "Zenu_C_Pop_LevelSkip_Text",
            [Yes((p, b) => p.LevelSkipYesBtn = b), No((p, b) => p.LevelSkipNoBtn = b)], LevelPrice),
        new("LevelSkipPanel_Paid", (p, n) => p.LevelSkipPanel_Paid = n, "Zenu_C_Pop_LevelSkip", "Zenu_C_Pop_LevelSkipPaid_Text",
            [Yes((p, b) => p.LevelSkipPaidYesBtn = b), No((p, b) => p.LevelSkipPaidNoBtn = b)]),
        new("SolvingSkipPanel", (p, n) => p.SolvingSkipPanel = n, "Zenu_C_Pop_PuzzleSkip", "Zenu_C_Pop_SolvingSkip_Text",
            [Yes((p, b) => p.SolvingSkipYesBtn = b), No((p, b) => p.SolvingSkipNoBtn = b)], Extras.Price(Icon.Gold, (p, t) => p.solvingSkipText = t)),
        new("HiddenGameSkipPanel", (p, n) => p.HiddenGameSkipPanel = n, "Zenu_C_Pop_PuzzleSkip", "Zenu_C_Pop_HiddenSkip_Text",
            [Yes((p, b) => p.HiddenGameSkipYesBtn = b), No((p, b) => p.HiddenGameSkipNoBtn = b)], LevelPrice),
        new("HiddenGameHintPanel", (p, n) => p.HiddenGameHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_HiddenHint_Text",
            [Yes((p, b) => p.HiddenGameHintYesBtn = b), No((p, b) => p.HiddenGameHintNoBtn = b)], Extras.Reward(Icon.Hint)),
        new("EarnCoinExitConvertPanel", (p, n) => p.EarnCoinExitConvertPanel = n, "Zenu_C_Pop_Convert", "Zenu_C_Pop_Convert_Text",
            [Yes((p, b) => p.EarnCoinsPuzzleConvertYesButton = b), No((p, b) => p.EarnCoinsPuzzleConvertNoButton = b)], Extras.Reward(Icon.Silver)),
        new("InAppReviewConfirmPanel", (p, n) => p.InAppReviewConfirmPanel = n, "Zenu_C_Pop_RateUs", "Zenu_C_Pop_Review_Text",
            [Yes((p, b) => p.InAppReviewConfirmPanelYesButton = b), No((p, b) => p.InAppReviewConfirmPanelNoButton = b)], Extras.Stars),
        new("RewardedIntertitialAdsPopUp", (p, n) => p.RewardedIntertitialAdsPopUp = n, "Zenu_C_Pop_AdReward", "Zenu_C_Pop_AdReward_Text",
            [new("Skip", "Zenu_C_Skip", Tone.Wood, (p, b) => p.SkipRewardedAdsIntertitialBtn = b),
             new("Claim", "Zenu_C_Claim", Tone.Green, (p, b) => p.ClaimBtn = b),
             new("Continue", "Zenu_C_Continue", Tone.Blue, (p, b) => p.ContinueBtn = b)], Extras.AdReward),
        new("LevelGlitterPopUp", (p, n) => p.LevelGlitterPopUp = n, "Zenu_C_Pop_Glitter", "Zenu_C_Pop_Glitter_Text",
            [Yes((p, b) => p.GlitterYesButton = b), No((p, b) => p.GlitterNoButton = b)],
            Extras.Price(Icon.Gold, (_, price) => price.Value = $"{UTF.UtilityData.levelGlitterCost}")),
        new("LevelGlitterToggle", (p, n) => p.LevelGlitterToggle = n, "Zenu_C_Pop_Glitter", "Zenu_C_Pop_GlitterSwitch_Text",
            [new("Switch", "Zenu_C_Switch", Tone.Blue, (p, b) => p.GlowControllerButton = b), Ok((p, b) => p.GlitterClosePopPanel = b)], Extras.GlitterState),
        new("NextLevelUnlockPopUp", (p, n) => p.NextLevelUnlockPopUp = n, "Zenu_C_Pop_Unlock", "Zenu_C_Pop_UnlockNext_Text",
            [new("Unlock", "Zenu_C_Unlock", Tone.Green, (p, b) => p.NextLevelUnlockPurchaseButton = b, Icon.Key),
             No((p, b) => p.NextLevelUnlockPurchaseExitButton = b)]),
        NeedSkip("PuzzleNeedSkipCount", (p, n) => p.PuzzleNeedSkipCount = n, (p, t) => p.PuzzleNeedSkipCountText = t,
            (p, b) => p.PuzzleNeedSkipStoreButton = b, (p, b) => p.PuzzleNeedSkipWatchAdButton = b),
        NeedSkip("MiniGameNeedSkipCount", (p, n) => p.MiniGameNeedSkipCount = n, (p, t) => p.MiniGameNeedSkipCountText = t,
            (p, b) => p.MiniGameNeedSkipStoreButton = b, (p, b) => p.MiniGameNeedSkipWatchAdButton = b),
        NeedSkip("SolvingNeedSkipCount", (p, n) => p.SolvingNeedSkipCount = n, (p, t) => p.SolvingNeedSkipCountText = t,
            (p, b) => p.SolvingNeedSkipStoreButton = b, (p, b) => p.SolvingNeedSkipWatchAdButton = b),
        NeedSkip("HiddenGameNeedSkipCount", (p, n) => p.HiddenGameNeedSkipCount = n, (p, t) => p.HiddenGameNeedSkipCountText = t,
            (p, b) => p.HiddenGameNeedSkipStoreButton = b, (p, b) => p.HiddenGameNeedSkipWatchAdButton = b),
        new("InLevelAd", (p, n) => p.InLevelAd = n, "Zenu_C_Pop_AdNotice", "Zenu_C_Pop_AdNotice_Text", CloseOnly) { Height = 420 },
    ];

    /// <summary>A price in gold that only a level's question writes, when it asks.</summary>
    private static Action<PopUpPage, Node> LevelPrice => Extras.Price(Icon.Gold, static (_, _) => { });

    /// <summary>
    /// Shares one title, message and skip icon among the panels that differ only in the fields they
    /// fill. The count action goes to Extras.Price, so it receives the amount's Text, which reads
    /// "0" until the page writes to it. For "PuzzleNeedSkipCount" the panel lands in the field of
    /// that name, the amount in PuzzleNeedSkipCountText and the buttons in the matching Store and
    /// WatchAd fields. The store and watch parameters have the same type, so swapping them at a
    /// call compiles but files each button under the other's field. Height stays at the default
    /// 560.
    /// </summary>
    private static PanelSpec NeedSkip(string name, Action<PopUpPage, Node> assign, Action<PopUpPage, Text> count,
        Action<PopUpPage, Button> store, Action<PopUpPage, Button> watch) =>
        new(name, assign, "Zenu_C_Pop_NeedSkip", "Zenu_C_Pop_NeedSkip_Text", [Store(store), WatchAd(watch)], Extras.Price(Icon.Skip, count));
}
