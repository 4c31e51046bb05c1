/*
 * Maps three separate id enums onto one set of panel nodes. ShowPopup, CustomShowPopup and
 * CustomShowGoldPopUp each take their own enum, check that the value is defined, and pass it to
 * the PanelOf overload for that type; Show then activates the result. HideLayer works the other
 * way, walking Panels to switch everything off whichever id opened it. The three enums overlap in
 * the panels they reach, so a change to one panel can be felt through several ids.
 */
namespace Korvel_Brackle;

// The panels, of which a scene assigns those it uses, and the ids that name them.
public sealed partial class PopUpPage
{
    /// <summary>
    /// Each panel is nullable because a scene may leave it unassigned. Show and HideLayer skip a
    /// null panel, so an id whose panel is absent raises the background alone.
    /// </summary>
    public Node? DifficultPanelBeginnerPanel, DifficultPanelExpertPanel, QuitGamePanel, LevelQuitPanel, ProgressLevelPanel;
    public Node? CommunityPanel, RateUsPanel, RandomPurchasePanel, PurchaseNextLevelPanel, MoreGamesPanel, PromotionGamesPanel;
    /// <summary>
    /// NotEnoughRefillPanel is the shared answer to a shortage: all three PanelOf overloads lead to
    /// it, and Unlock in the store code opens it after a failed payment. Its text follows
    /// UtilityData.StorePageID, which therefore has to be set before SetRefillPopUpText runs.
    /// </summary>
    public Node? NotEnoughCoin1Panel, NotEnoughCoin2Panel, NotEnoughCoin3Panel, NotEnoughRefillPanel, BothNormalAndBgHintPanel;
    public Node? PuzzleSkipPanel, PuzzleVideoPanel, PuzzleVideoPaid, ConfirmationHintPanel, WalkThroughVideo, WalkThroughPaid;
    public Node? ReferralPanel, GetCoinsPanel, UpdatePopUpPanel, LeaderboardPanel, MiniGamePaidHintPanel, MiniGameSkipPanel;
    public Node? EasyPuzzlePanel, MediumPuzzlePanel, ComingSoonPanel, ConfirmationLoadingCloudPanel, ConfirmationLoadingDevicePanel;
    public Node? OnlinePuzzleHintPanel, ConfirmationPuzzleHintPanel, MiniGameSpecialPanel, LevelSkipPanel, LevelSkipPanel_Paid;
    public Node? SolvingSkipPanel, HiddenGameSkipPanel, HiddenGameHintPanel, EarnCoinExitConvertPanel, InAppReviewConfirmPanel;
    public Node? RewardedIntertitialAdsPopUp, LevelGlitterPopUp, LevelGlitterToggle, NextLevelUnlockPopUp, PuzzleNeedSkipCount;
    /// <summary>
    /// InLevelAd has no id in the switches below. ShowInLevelAdPopUp activates it directly and a
    /// timer hides it again, but it is listed in Panels so that HideLayer can also end it early.
    /// </summary>
    public Node? MiniGameNeedSkipCount, SolvingNeedSkipCount, HiddenGameNeedSkipCount, InLevelAd;

    /// <summary>
    /// The list is built afresh on each read, so it holds the nodes assigned at that moment, nulls
    /// included. A new panel field must be added here as well as to a PanelOf switch: Show does not
    /// hide the panel that was up before, and HideLayer reaches only what this list names. Left
    /// out, the panel would stay active after Close and come back together with the next pop-up.
    /// The order of the entries does not matter, since all of them are switched off.
    /// </summary>
    private Node?[] Panels =>
    [
        DifficultPanelBeginnerPanel, DifficultPanelExpertPanel, QuitGamePanel, LevelQuitPanel, ProgressLevelPanel, CommunityPanel,
        RateUsPanel, RandomPurchasePanel, PurchaseNextLevelPanel, MoreGamesPanel, PromotionGamesPanel, NotEnoughCoin1Panel,
        NotEnoughCoin2Panel, NotEnoughCoin3Panel, NotEnoughRefillPanel, BothNormalAndBgHintPanel, PuzzleSkipPanel, PuzzleVideoPanel,
        PuzzleVideoPaid, ConfirmationHintPanel, WalkThroughVideo, WalkThroughPaid, ReferralPanel, GetCoinsPanel, UpdatePopUpPanel,
        LeaderboardPanel, MiniGamePaidHintPanel, MiniGameSkipPanel, EasyPuzzlePanel, MediumPuzzlePanel, ComingSoonPanel,
        ConfirmationLoadingCloudPanel, ConfirmationLoadingDevicePanel, OnlinePuzzleHintPanel, ConfirmationPuzzleHintPanel,
        MiniGameSpecialPanel, LevelSkipPanel, LevelSkipPanel_Paid, SolvingSkipPanel, HiddenGameSkipPanel, HiddenGameHintPanel,
        EarnCoinExitConvertPanel, InAppReviewConfirmPanel, RewardedIntertitialAdsPopUp, LevelGlitterPopUp, LevelGlitterToggle,
        NextLevelUnlockPopUp, PuzzleNeedSkipCount, MiniGameNeedSkipCount, SolvingNeedSkipCount, HiddenGameNeedSkipCount, InLevelAd,
    ];

    /// <summary>
    /// QUIT_LEVEL_POP_UP is the one id whose panel depends on game state: at 49 percent it gives
    /// LevelQuitPanel, at 50 or more ProgressLevelPanel. ShowPopup compares the result with
    /// LevelQuitPanel to choose between loading the promotion and writing the remaining percentage.
    /// The two PROGRESS ids go to ProgressLevelPanel whatever the percentage. Six shortage ids
    /// share the refill panel, while NOT_ENOUGH_COINS_PUZZLE_HINT has a panel of its own. A defined
    /// id without an arm yields null, just as an unassigned panel does.
    /// </summary>
    private Node? PanelOf(POPUPID id) => id switch
    {
        POPUPID.EXITCONFORMATIONPANEL => QuitGamePanel,
        POPUPID.RANDOMPURCHASEPOPUP => RandomPurchasePanel,
        POPUPID.PURCHASENEXTLEVEL => PurchaseNextLevelPanel,
        POPUPID.RATEUSPOP_1 or POPUPID.RATEUSPOPUP_2 => RateUsPanel,
        POPUPID.COMMUNITYPAGE => CommunityPanel,
        POPUPID.QUIT_LEVEL_POP_UP => Game.percentageOfPlayingLevel >= HalfPlayed ? ProgressLevelPanel : LevelQuitPanel,
        POPUPID.QUIT_LEVEL_POP_UP_PROGRESS or POPUPID.QUIT_LEVEL_POP_UP_PROGRESS_70 => ProgressLevelPanel,
        POPUPID.MORE_GAMES_CONFIRMATION_PANEL => MoreGamesPanel,
        POPUPID.PROMOTION_GAMES_CONFIRMATION_PANEL => PromotionGamesPanel,
        POPUPID.NOT_ENOUGH_COINS or POPUPID.NOT_ENOUGH_COINS_HINT or
            POPUPID.NOT_ENOUGH_COINS_WALKTHROUGH or POPUPID.NOT_ENOUGH_COINS_BG_HINT or
            POPUPID.NOT_ENOUGH_COINS_PUZZLE_SKIP or POPUPID.NOT_ENOUGH_COINS_PUZZLE_WALKTHROUGH => NotEnoughRefillPanel,
        POPUPID.NOT_ENOUGH_COINS_PUZZLE_HINT => NotEnoughCoin1Panel,
        POPUPID.CONFIRMATION_PANEL_HINT => ConfirmationHintPanel,
        POPUPID.CONFIRMATION_PANEL_WALKTHROUGH => WalkThroughVideo,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH => PuzzleVideoPanel,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_SKIP => PuzzleSkipPanel,
        POPUPID.CONFIRMATION_PANEL_BG_HINT => BothNormalAndBgHintPanel,
        POPUPID.CONFIRMATION_PANEL_WALKTHROUGH_PAID => WalkThroughPaid,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH_PAID => PuzzleVideoPaid,
        POPUPID.LEADERBOARD_PANEL => LeaderboardPanel,
        POPUPID.REFFERAL_PANEL => ReferralPanel,
        POPUPID.UPDATE_POP_UP => UpdatePopUpPanel,
        POPUPID.MINIGAME_SKIP_PANEL => MiniGameSkipPanel,
        POPUPID.EASY_PUZZLE_PANEL => EasyPuzzlePanel,
        POPUPID.MEDIUM_PUZZLE_PANEL => MediumPuzzlePanel,
        POPUPID.COMING_SOON_PANEL => ComingSoonPanel,
        POPUPID.CONFIRMATION_CLOUD_LOADING_PANEL => ConfirmationLoadingCloudPanel,
        POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL => ConfirmationLoadingDevicePanel,
        POPUPID.REFFERAL_PANEL_GET_COINS => GetCoinsPanel,
        POPUPID.CONFIRMATION_ONLINE_PUZZLE_HINT_PANEL => OnlinePuzzleHintPanel,
        POPUPID.CONFIRMATION_PUZZLE_PAID_HINT_PANEL => ConfirmationPuzzleHintPanel,
        POPUPID.MINIGAME_SPECIAL_PANEL => MiniGameSpecialPanel,
        POPUPID.LEVEL_SKIP_PANEL => LevelSkipPanel,
        POPUPID.LEVEL_SKIP_PANELPAID => LevelSkipPanel_Paid,
        POPUPID.LEVEL_SOLVING_SKIP => SolvingSkipPanel,
        POPUPID.HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
        POPUPID.HIDDEN_GAME_HINT => HiddenGameHintPanel,
        POPUPID.EARN_COIN_EXIT => EarnCoinExitConvertPanel,
        POPUPID.INAPPREVIEW_POPUP => InAppReviewConfirmPanel,
        POPUPID.REWARDEDINTERITIALADSPOPUP => RewardedIntertitialAdsPopUp,
        POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP => NextLevelUnlockPopUp,
        _ => null,
    };

    /// <summary>
    /// Serves CustomShowPopup. The same member name can occur in POPUPID too, but the overload is
    /// picked by the enum type, so an id must not be cast from one enum to another. Only this
    /// overload reaches LevelGlitterToggle, and the four NEED_SKIP ids lead to the count panels
    /// whose texts SetPuzzleNeedSkipCountText fills.
    /// </summary>
    private Node? PanelOf(PopPageID id) => id switch
    {
        PopPageID.NOT_ENOUGH_COINS => NotEnoughRefillPanel,
        PopPageID.CONFIRMATION_PANEL_HINT => ConfirmationHintPanel,
        PopPageID.CONFIRMATION_PANEL_WALKTHROUGH => WalkThroughVideo,
        PopPageID.CONFIRMATION_PANEL_WALKTHROUGH_PAY => WalkThroughPaid,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP => PuzzleSkipPanel,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_PAID_HINT => ConfirmationPuzzleHintPanel,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO => PuzzleVideoPanel,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO_PAY => PuzzleVideoPaid,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_EASY => EasyPuzzlePanel,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_MEDIUM => MediumPuzzlePanel,
        PopPageID.CONFIRMATION_PANEL_SOLVING_SKIP => SolvingSkipPanel,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_PAID_HINT => MiniGamePaidHintPanel,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_SKIP => MiniGameSkipPanel,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_BUY => MiniGameSpecialPanel,
        PopPageID.CONFIRMATION_PANEL_LEVEL_SKIP => LevelSkipPanel,
        PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
        PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_HINT => HiddenGameHintPanel,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP_NEED_SKIP => PuzzleNeedSkipCount,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_SKIP_NEED_SKIP => MiniGameNeedSkipCount,
        PopPageID.CONFIRMATION_PANEL_SOLVING_SKIP_NEED_SKIP => SolvingNeedSkipCount,
        PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_SKIP_NEED_SKIP => HiddenGameNeedSkipCount,
        PopPageID.CONFIRMATION_PANEL_GLITTER_TOGGLE => LevelGlitterToggle,
        _ => null,
    };

    /// <summary>
    /// Serves CustomShowGoldPopUp. Mind the endings: here LEVEL_VIDEO_PAID gives WalkThroughVideo
    /// and LEVEL_VIDEO_PAY gives WalkThroughPaid, whereas in POPUPID the id ending in
    /// WALKTHROUGH_PAID gives WalkThroughPaid. The puzzle videos follow the same pattern. The two
    /// offer packs and LevelGlitterPopUp are reached through this overload alone.
    /// </summary>
    private Node? PanelOf(PopUpPageID id) => id switch
    {
        PopUpPageID.NOT_ENOUGH_GOLD_COINS => NotEnoughRefillPanel,
        PopUpPageID.LEVEL_HINT => ConfirmationHintPanel,
        PopUpPageID.LEVEL_VIDEO_PAID => WalkThroughVideo,
        PopUpPageID.LEVEL_VIDEO_PAY => WalkThroughPaid,
        PopUpPageID.PUZZLE_SKIP => PuzzleSkipPanel,
        PopUpPageID.PUZZLE_HINT => ConfirmationPuzzleHintPanel,
        PopUpPageID.PUZZLE_VIDEO_PAID => PuzzleVideoPanel,
        PopUpPageID.PUZZLE_VIDEO_PAY => PuzzleVideoPaid,
        PopUpPageID.PUZZLE_EASY_MODE => EasyPuzzlePanel,
        PopUpPageID.PUZZLE_MEDIUM_MODE => MediumPuzzlePanel,
        PopUpPageID.SOLVING_SKIP => SolvingSkipPanel,
        PopUpPageID.HIDDEN_GAME_HINT => HiddenGameHintPanel,
        PopUpPageID.HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
        PopUpPageID.MINI_GAME_HINT => MiniGamePaidHintPanel,
        PopUpPageID.MINI_GAME_SKIP => MiniGameSkipPanel,
        PopUpPageID.PUZZLE_SKIP_NEED_COIN => PuzzleNeedSkipCount,
        PopUpPageID.MINI_GAME_SKIP_NEED_COIN => MiniGameNeedSkipCount,
        PopUpPageID.SOLVING_SKIP_NEED_COIN => SolvingNeedSkipCount,
        PopUpPageID.HIDDEN_GAME_SKIP_NEED_COIN => HiddenGameNeedSkipCount,
        PopUpPageID.EARN_COIN_PUZZLE_CONVERT => EarnCoinExitConvertPanel,
        PopUpPageID.SHOW_OFFER_PACK_BEGINNER => DifficultPanelBeginnerPanel,
        PopUpPageID.SHOW_OFFER_PACK_EXPERT => DifficultPanelExpertPanel,
        PopUpPageID.LEVELGLITTERPOP => LevelGlitterPopUp,
        _ => null,
    };
}
