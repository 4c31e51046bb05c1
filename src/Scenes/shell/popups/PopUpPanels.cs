/*
 * Lists what each pop-up panel consists of; it builds nothing itself. An entry joins a name, a
 * title key, a text key, the answers offered and, at times, an extra part, a height or an exit
 * action. The lambdas link an entry to the page: each receives the page together with a newly made
 * node, button or text, and stores it in the matching field of PopUpPage. The short factory
 * methods supply the answers that recur, so an entry that uses them states only where its button
 * goes. Since the lambdas capture nothing, the table holds no reference to any page.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The pop-up page's panels, in the order in which the page declares them.</summary>
internal static partial class PopUpPanels
{
    /// <summary>
    /// Only the target field differs from one use to the next. QuitGamePanel passes (p, b) =&gt;
    /// p.QuitYesBtn = b and LevelQuitPanel passes p.LevelQuitYesBtn, while both share the name, key
    /// and tone. The lambda, not the name "Yes", is therefore what tells two such buttons apart.
    /// </summary>
    private static Answer Yes(Action<PopUpPage, Button> assign) => new("Yes", "Zenu_C_Yes", Tone.Green, assign);

    /// <summary>
    /// It also serves where the page's field is called an exit, not a "No": RandomPurchasePanel
    /// stores it in RandomPurchaseExitBtn. Changing the key or tone here changes all those panels
    /// together.
    /// </summary>
    private static Answer No(Action<PopUpPage, Button> assign) => new("No", "Zenu_C_No", Tone.Red, assign);

    /// <summary>
    /// Suits a panel that only informs. GetCoinsPanel has it as its single answer and stores it in
    /// GetCoinsExitBtn, so this one button is also the way out and no Exit action is set there.
    /// </summary>
    private static Answer Ok(Action<PopUpPage, Button> assign) => new("Ok", "Zenu_C_Ok", Tone.Green, assign);

    /// <summary>
    /// Declines without the red of No. The offer packs, the rating, the update and the sign-in
    /// entries place it second, after the answer that accepts, and store it in the field for
    /// closing or postponing.
    /// </summary>
    private static Answer Later(Action<PopUpPage, Button> assign) => new("Later", "Zenu_C_Later", Tone.Wood, assign);

    /// <summary>
    /// The icon is the fifth argument of Answer, which Yes, No, Ok and Later leave out. This answer
    /// leads onward and does not close, so NotEnoughRefillPanel, where it stands alone, sets Exit
    /// as well.
    /// </summary>
    private static Answer Store(Action<PopUpPage, Button> assign) => new("Store", "Zenu_C_Store", Tone.Amber, assign, Icon.Store);

    /// <summary>
    /// The name is "Watch" although the key ends in WatchAd, so the two have to be searched for and
    /// changed separately.
    /// </summary>
    private static Answer WatchAd(Action<PopUpPage, Button> assign) => new("Watch", "Zenu_C_WatchAd", Tone.Blue, assign, Icon.Video);

    /// <summary>A panel whose only way out is the close step of the page.</summary>
    private static readonly Answer[] CloseOnly = [];

    /// <summary>
    /// An entry needs a way out: either an answer stored in a no, later, close or exit field, or an
    /// Exit action. NotEnoughCoin2Panel offers only Convert, so it sets Exit to call
    /// NotEnoughCoin2Exit on the page it is given. Height is set just for entries whose extra part
    /// is larger, such as 640 for QuitGamePanel. Texts may be shared, as ProgressLevelPanel reuses
    /// the title key of LevelQuitPanel, but each entry must assign its own field. Level is spread
    /// in once, when this field is initialised, so it must have its value by then.
    /// </summary>
    public static readonly PanelSpec[] All =
    [
        new("DifficultPanelBeginnerPanel", (p, n) => p.DifficultPanelBeginnerPanel = n, "Zenu_C_Pop_BeginnerPack", "Zenu_C_Pop_BeginnerPack_Text",
            [new("Claim", "Zenu_C_Claim", Tone.Green, (p, b) => p.ClaimFreeOfferPackBeginner = b), Later((p, b) => p.DifficultPanelBeginnerCloseButton = b)],
            Extras.Reward(Icon.Gift)),
        new("DifficultPanelExpertPanel", (p, n) => p.DifficultPanelExpertPanel = n, "Zenu_C_Pop_ExpertPack", "Zenu_C_Pop_ExpertPack_Text",
            [new("Claim", "Zenu_C_Claim", Tone.Green, (p, b) => p.ClaimFreeOfferPackExpert = b), Later((p, b) => p.DifficultPanelExpertCloseButton = b)],
            Extras.Reward(Icon.Gift)),
        new("QuitGamePanel", (p, n) => p.QuitGamePanel = n, "Zenu_C_Pop_Quit", "Zenu_C_Pop_Quit_Text",
            [Yes((p, b) => p.QuitYesBtn = b), No((p, b) => p.QuitNoBtn = b)], Extras.Promotion(level: false)) { Height = 640 },
        new("LevelQuitPanel", (p, n) => p.LevelQuitPanel = n, "Zenu_C_Pop_LevelQuit", "Zenu_C_Pop_LevelQuit_Text",
            [Yes((p, b) => p.LevelQuitYesBtn = b), No((p, b) => p.LevelQuitNoBtn = b)], Extras.Promotion(level: true)) { Height = 640 },
        new("ProgressLevelPanel", (p, n) => p.ProgressLevelPanel = n, "Zenu_C_Pop_LevelQuit", "Zenu_C_Pop_Progress_Text",
            [Yes((p, b) => p.ProgressYesBtn = b), No((p, b) => p.ProgressNoBtn = b)], Extras.Text((p, t) => p.progressText = t, "50%")),
        new("CommunityPanel", (p, n) => p.CommunityPanel = n, "Zenu_C_Pop_Community", "Zenu_C_Pop_Community_Text",
            [new("Close", "Zenu_C_Close", Tone.Wood, (p, b) => p.CommunityPanelExitBtn = b)], Extras.Links),
        new("RateUsPanel", (p, n) => p.RateUsPanel = n, "Zenu_C_Pop_RateUs", "Zenu_C_Pop_RateUs_Text",
            [new("Rate", "Zenu_C_RateUs", Tone.Green, (p, b) => p.RateUsBtn = b), Later((p, b) => p.MayBeLaterBtn = b)], Extras.Stars),
        new("RandomPurchasePanel", (p, n) => p.RandomPurchasePanel = n, "Zenu_C_Pop_Unlock", "Zenu_C_Pop_Unlock_Text",
            [new("Unlock", "Zenu_C_Unlock", Tone.Green, (p, b) => p.LevelUnlockBtn = b, Icon.Key), No((p, b) => p.RandomPurchaseExitBtn = b)],
            Extras.Unlock),
        new("PurchaseNextLevelPanel", (p, n) => p.PurchaseNextLevelPanel = n, "Zenu_C_Pop_Unlock", "Zenu_C_Pop_UnlockNext_Text",
            [new("Unlock", "Zenu_C_Unlock", Tone.Green, (p, b) => p.NextLevelUnlockBtn = b, Icon.Key), No((p, b) => p.PurchaseNextLevelExitBtn = b)],
            Extras.Price(Icon.Key, (p, t) => p.LevelUnlockKeyText_2 = t)),
        new("MoreGamesPanel", (p, n) => p.MoreGamesPanel = n, "Zenu_C_Pop_MoreGames", "Zenu_C_Pop_MoreGames_Text",
            [Yes((p, b) => p.MoreGamesYesBtn = b), No((p, b) => p.MoreGamesExitBtn = b)]),
        new("PromotionGamesPanel", (p, n) => p.PromotionGamesPanel = n, "Zenu_C_Pop_Promotion", "Zenu_C_Pop_Promotion_Text",
            [Yes((p, b) => p.PromotionGamesYesBtn = b), No((p, b) => p.PromotionGamesExitBtn = b)]),
        new("NotEnoughCoin1Panel", (p, n) => p.NotEnoughCoin1Panel = n, "Zenu_C_Pop_NotEnough", "Zenu_C_Pop_NotEnough_Text",
            [new("Earn", "Zenu_C_EarnCoins", Tone.Amber, (p, b) => p.EarnCoinsButton = b, Icon.Gold), No((p, b) => p.NoEnoughCoinsExitBtn = b)]),
        new("NotEnoughCoin2Panel", (p, n) => p.NotEnoughCoin2Panel = n, "Zenu_C_Pop_NotEnough", "Zenu_C_Pop_ConvertSilver_Text",
            [new("Convert", "Zenu_C_Convert", Tone.Blue, (p, b) => p.SilverCoinConvertButton = b, Icon.Silver)]) { Exit = p => p.NotEnoughCoin2Exit() },
        new("NotEnoughCoin3Panel", (p, n) => p.NotEnoughCoin3Panel = n, "Zenu_C_Pop_NotEnough", "Zenu_C_Pop_ConvertSilverKey_Text",
            [new("Convert", "Zenu_C_Convert", Tone.Blue, (p, b) => p.SilverKeyConvertButton = b, Icon.SilverKey)]) { Exit = p => p.NotEnoughCoin3Exit() },
        new("NotEnoughRefillPanel", (p, n) => p.NotEnoughRefillPanel = n, "Zenu_C_Pop_NotEnough", "Zenu_C_B166",
            [Store((p, b) => p.StorePageButton = b)], Extras.RefillText) { Exit = p => p.NotEnoughRefillExit() },
        new("BothNormalAndBgHintPanel", (p, n) => p.BothNormalAndBgHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_BgHint_Text", CloseOnly)
        {
            Exit = p => p.BothNormalAndBgHintPnlExit(),
        },
        new("PuzzleSkipPanel", (p, n) => p.PuzzleSkipPanel = n, "Zenu_C_Pop_PuzzleSkip", "Zenu_C_Pop_PuzzleSkip_Text",
            [Yes((p, b) => p.PuzzleSkipYesBtn = b), No((p, b) => p.PuzzleSkipNoBtn = b)], Extras.Price(Icon.Gold, (p, t) => p.puzzleSkipText = t)),
        new("PuzzleVideoPanel", (p, n) => p.PuzzleVideoPanel = n, "Zenu_C_Pop_Walkthrough", "Zenu_C_Pop_PuzzleVideo_Text",
            [Yes((p, b) => p.PuzzleVideoYesBtn = b), No((p, b) => p.PuzzleVideoNoBtn = b)], Extras.Reward(Icon.Video)),
        new("PuzzleVideoPaid", (p, n) => p.PuzzleVideoPaid = n, "Zenu_C_Pop_Walkthrough", "Zenu_C_Pop_PuzzleVideoPaid_Text",
            [Yes((p, b) => p.PuzzleVideoPaidBtn = b), No((p, b) => p.PuzzleVideoPaidNoBtn = b)], Extras.Price(Icon.Gold, (p, t) => p.puzzleVideoText = t)),
        new("ConfirmationHintPanel", (p, n) => p.ConfirmationHintPanel = n, "Zenu_C_Pop_Hint", "Zenu_C_Pop_Hint_Text",
            [Yes((p, b) => p.ConfirmHintYesBtn = b), No((p, b) => p.ConfirmHintNoBtn = b)], Extras.HintConfirmation) { Height = 640 },
        new("WalkThroughVideo", (p, n) => p.WalkThroughVideo = n, "Zenu_C_Pop_Walkthrough", "Zenu_C_Pop_Video_Text",
            [Yes((p, b) => p.WalkThroughVideoYesBtn = b), No((p, b) => p.WalkThroughVideoNoBtn = b)], Extras.Reward(Icon.Video)),
        new("WalkThroughPaid", (p, n) => p.WalkThroughPaid = n, "Zenu_C_Pop_Walkthrough", "Zenu_C_Pop_VideoPaid_Text",
            [Yes((p, b) => p.WalkThroughPaidYesBtn = b), No((p, b) => p.WalkThroughPaidNoBtn = b)], Extras.Price(Icon.Gold, (p, t) => p.walkThroughText = t)),
        new("ReferralPanel", (p, n) => p.ReferralPanel = n, "Zenu_C_Pop_Referral", "Zenu_C_Pop_Referral_Text",
            [new("Close", "Zenu_C_Close", Tone.Wood, (p, b) => p.ReferalExitBtn = b)], InvitePage.Add) { Height = InvitePage.Height },
        new("GetCoinsPanel", (p, n) => p.GetCoinsPanel = n, "Zenu_C_Pop_Referral", "Zenu_C_Pop_GetCoins_Text",
            [Ok((p, b) => p.GetCoinsExitBtn = b)], Extras.Reward(Icon.Gold)),
        new("UpdatePopUpPanel", (p, n) => p.UpdatePopUpPanel = n, "Zenu_C_Pop_Update", "Zenu_C_Pop_Update_Text",
            [new("Update", "Zenu_C_Update", Tone.Green, (p, b) => p.UpdgradeBtn = b), Later((p, b) => p.UpgradeExitBtn = b)]),
        new("LeaderboardPanel", (p, n) => p.LeaderboardPanel = n, "Zenu_C_Pop_Leaderboard", "Zenu_C_Pop_Leaderboard_Text",
            [new("Sign In", "Zenu_C_SignIn", Tone.Green, (p, b) => p.leaderBoardSignInBtn = b), Later((p, b) => p.leaderBoardExitBtn = b)],
            Extras.SignInHints),
        .. Level,
    ];
}
