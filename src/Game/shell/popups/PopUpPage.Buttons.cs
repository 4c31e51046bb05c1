/*
 * Binds the page's buttons to the methods that answer them by way of one table. Answers pairs each
 * button field with a parameterless method of this class, and WireButtons walks the pairs and adds
 * the methods as click listeners. Refusals such as PuzzleSkipNo end in Decline, while in-level
 * acceptances such as PuzzleSkipYes close the page and hand over to a delegate of Data. The fields
 * must be filled before WireButtons runs, because a button that is null at that moment is passed
 * over and gets no answer.
 */
namespace Korvel_Brackle;

// What each button does.
public sealed partial class PopUpPage
{
    /// <summary>
    /// The buttons are nullable so that a page can carry just some of the panels; a missing one
    /// costs nothing but its own answer. Adding a button takes a field here, a method that answers
    /// it and a pair in Answers.
    /// </summary>
    public Button? ConfirmHintYesBtn, ConfirmHintNoBtn, WalkThroughVideoYesBtn, WalkThroughVideoNoBtn, WalkThroughPaidYesBtn;
    public Button? WalkThroughPaidNoBtn, PuzzleSkipYesBtn, PuzzleSkipNoBtn, PuzzleVideoYesBtn, PuzzleVideoNoBtn, PuzzleVideoPaidBtn;
    public Button? PuzzleVideoPaidNoBtn, PuzzleHintYesBtn, PuzzleHintNoBtn, MiniGamePaidHintYesBtn, MiniGamePaidHintNoBtn;
    public Button? MiniGameSkipYesBtn, MiniGameSkipNoBtn, LevelSkipYesBtn, LevelSkipNoBtn, SolvingSkipYesBtn, SolvingSkipNoBtn;
    public Button? HiddenGameSkipYesBtn, HiddenGameSkipNoBtn, HiddenGameHintYesBtn, HiddenGameHintNoBtn, LevelSkipPaidYesBtn;
    /// <summary>
    /// For the online hint, easy, medium and special mini-game questions, Yes and No both lead to
    /// Decline on the same panel, so neither spends anything.
    /// </summary>
    public Button? LevelSkipPaidNoBtn, OnlinePuzzleHintYesBtn, OnlinePuzzleHintNoBtn, EasyPuzzleYesBtn, EasyPuzzleNoBtn;
    public Button? MediumPuzzleYesBtn, MediumPuzzleNoBtn, MiniGameSpecialYesBtn, MiniGameSpecialNoBtn, QuitYesBtn, QuitNoBtn;
    public Button? LevelQuitYesBtn, LevelQuitNoBtn, ProgressYesBtn, ProgressNoBtn, StorePageButton, EarnCoinsButton;
    public Button? NoEnoughCoinsExitBtn, SilverKeyConvertButton, SilverCoinConvertButton, PuzzleNeedSkipStoreButton;
    /// <summary>
    /// The four kinds of need-skip panel share two answers, OpenSkipStorePage and
    /// OpenFreeCoinStorePage, so a change to either method reaches the puzzle, mini-game, solving
    /// and hidden-game panels alike.
    /// </summary>
    public Button? PuzzleNeedSkipWatchAdButton, MiniGameNeedSkipStoreButton, MiniGameNeedSkipWatchAdButton, SolvingNeedSkipStoreButton;
    public Button? SolvingNeedSkipWatchAdButton, HiddenGameNeedSkipStoreButton, HiddenGameNeedSkipWatchAdButton;
    public Button? EarnCoinsPuzzleConvertYesButton, EarnCoinsPuzzleConvertNoButton, ConfirmationLoadCloudYesBtn;
    public Button? ConfirmationLoadCloudNoBtn, ConfirmationLoadDeviceYesBtn, ConfirmationLoadDeviceNoBtn, RateUsBtn, MayBeLaterBtn;
    public Button? InAppReviewConfirmPanelYesButton, InAppReviewConfirmPanelNoButton, UpdgradeBtn, UpgradeExitBtn, MoreGamesYesBtn;
    public Button? MoreGamesExitBtn, PromotionGamesYesBtn, PromotionGamesExitBtn, CommunityPanelExitBtn, ReferalExitBtn, GetCoinsExitBtn;
    /// <summary>The board-login panel's sign-in, which the main menu answers.</summary>
    public Button? leaderBoardSignInBtn;

    /// <summary>
    /// GlitterNoButton and GlitterClosePopPanel both run GlitterSayNo, so closing the popup is
    /// reported as a refusal as well.
    /// </summary>
    public Button? leaderBoardExitBtn, ComingSoonBtn, GlitterYesButton, GlitterNoButton, GlowControllerButton, GlitterClosePopPanel;
    public Button? ClaimFreeOfferPackBeginner, DifficultPanelBeginnerCloseButton, ClaimFreeOfferPackExpert;
    /// <summary>
    /// The beginner and expert close buttons share CloseDifficultPanel, which therefore has to hide
    /// both panels.
    /// </summary>
    public Button? DifficultPanelExpertCloseButton, SkipRewardedAdsIntertitialBtn, ClaimBtn, ContinueBtn, LevelUnlockBtn;
    public Button? RandomPurchaseExitBtn, NextLevelUnlockBtn, PurchaseNextLevelExitBtn, NextLevelUnlockPurchaseButton;
    /// <summary>
    /// Link and LinkLevel open the same address, while the congratulations page has a method of its
    /// own.
    /// </summary>
    public Button? NextLevelUnlockPurchaseExitButton, Link, LinkLevel, LinkCongratulationsPage;

    /// <summary>
    /// Builds a new array from the current field values on each read, so it reflects the buttons
    /// set at that moment and is best read once. A button may appear in several pairs: ClaimBtn is
    /// listed with Claim and then with ShowLoadingThrobber, and the listeners are added in that
    /// order, so keep the two in sequence. Several buttons may also share one method.
    /// leaderBoardSignInBtn stays out of the table, as a pair here would give its click a second
    /// answer.
    /// </summary>
    private (Button? Button, Action Answer)[] Answers =>
    [
        (ConfirmHintYesBtn, ConfirmationPanelHintYes), (ConfirmHintNoBtn, ConfirmationPanelHintNo),
        (WalkThroughVideoYesBtn, WalkthroughPanelYes), (WalkThroughVideoNoBtn, WalkThroughPanelNo),
        (WalkThroughPaidYesBtn, WalkthroughPaidYes), (WalkThroughPaidNoBtn, WalkThroughPaidPanelNo),
        (PuzzleSkipYesBtn, PuzzleSkipYes), (PuzzleSkipNoBtn, PuzzleSkipNo),
        (PuzzleVideoYesBtn, PuzzleVideoYes), (PuzzleVideoNoBtn, PuzzleVideoNo),
        (PuzzleVideoPaidBtn, PuzzleVideoPaidYes), (PuzzleVideoPaidNoBtn, PuzzleVideoPaidNo),
        (PuzzleHintYesBtn, ConfirmationPanelPuzzlePaidHintYes), (PuzzleHintNoBtn, ConfirmationPanelPuzzlePaidHintNo),
        (MiniGamePaidHintYesBtn, MiniGamePaidHintYes), (MiniGamePaidHintNoBtn, MiniGamePaidHintNo),
        (MiniGameSkipYesBtn, MiniGameSkipYes), (MiniGameSkipNoBtn, MiniGameSkipNo),
        (LevelSkipYesBtn, LevelSkipYes), (LevelSkipNoBtn, LevelSkipNo),
        (SolvingSkipYesBtn, LevelSolvingYes), (SolvingSkipNoBtn, LevelSolvingNo),
        (HiddenGameSkipYesBtn, HiddenGameSkipYes), (HiddenGameSkipNoBtn, HiddenGameSkipNo),
        (HiddenGameHintYesBtn, HiddenGameHintYes), (HiddenGameHintNoBtn, HiddenGameHintNo),
        (LevelSkipPaidYesBtn, LevelSkipPaidYes), (LevelSkipPaidNoBtn, LevelSkipPaidNo),
        (OnlinePuzzleHintYesBtn, ConfirmationPanelOnlinePuzzleHintYes), (OnlinePuzzleHintNoBtn, ConfirmationPanelOnlinePuzzleHintNo),
        (EasyPuzzleYesBtn, EasyPuzzlePanelYes), (EasyPuzzleNoBtn, EasyPuzzlePanelNo),
        (MediumPuzzleYesBtn, MediumPuzzlePanelYes), (MediumPuzzleNoBtn, MediumPuzzlePanelNo),
        (MiniGameSpecialYesBtn, MiniGameSpecialYes), (MiniGameSpecialNoBtn, MiniGameSpecialNo),
        (QuitYesBtn, QuitButtonYes), (QuitNoBtn, QuitButtonNo),
        (LevelQuitYesBtn, LevelQuitYes), (LevelQuitNoBtn, LevelQuitNo),
        (ProgressYesBtn, ProgressYes), (ProgressNoBtn, ProgressNo),
        (StorePageButton, OpenStorePage), (EarnCoinsButton, OpenEarnedCoinsPage), (NoEnoughCoinsExitBtn, NotEnoughRefillPurchaseButton),
        (SilverKeyConvertButton, OpenSilverKeyConvertPage), (SilverCoinConvertButton, OpenSilverCoinConvertPage),
        (PuzzleNeedSkipStoreButton, OpenSkipStorePage), (PuzzleNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (MiniGameNeedSkipStoreButton, OpenSkipStorePage), (MiniGameNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (SolvingNeedSkipStoreButton, OpenSkipStorePage), (SolvingNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (HiddenGameNeedSkipStoreButton, OpenSkipStorePage), (HiddenGameNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (EarnCoinsPuzzleConvertYesButton, EarnCoinPuzzleConvertYes), (EarnCoinsPuzzleConvertNoButton, EarnCoinPuzzleConvertNo),
        (ConfirmationLoadCloudYesBtn, ConfirmationLoadingCloudYes), (ConfirmationLoadCloudNoBtn, ConfirmationLoadingCloudNo),
        (ConfirmationLoadDeviceYesBtn, ConfirmationLoadingDeviceYes), (ConfirmationLoadDeviceNoBtn, ConfirmationLoadingDeviceNo),
        (RateUsBtn, RateUs), (MayBeLaterBtn, MayBeLater),
        (InAppReviewConfirmPanelYesButton, InAppReviewConfirmYes), (InAppReviewConfirmPanelNoButton, InAppReviewConfirmNo),
        (UpdgradeBtn, Upgrade), (UpgradeExitBtn, UpdatePopUpExit),
        (MoreGamesYesBtn, MoreGamesYes), (MoreGamesExitBtn, MoreGamesConfirmationExit),
        (PromotionGamesYesBtn, PromotionGameYes), (PromotionGamesExitBtn, PromotionGamesConfirmationExit),
        (CommunityPanelExitBtn, CommunityPanelExit), (ReferalExitBtn, RefferalExit), (GetCoinsExitBtn, GetCoinsExit),
        (leaderBoardExitBtn, LeaderBoardExit),
        (ComingSoonBtn, CloseComingSoon),
        (GlitterYesButton, GlitterPopUpYes), (GlitterNoButton, GlitterSayNo),
        (GlowControllerButton, GlitterToggeleChange), (GlitterClosePopPanel, GlitterSayNo),
        (ClaimFreeOfferPackBeginner, OnClickClaimFreeOfferPackBeginner), (DifficultPanelBeginnerCloseButton, CloseDifficultPanel),
        (ClaimFreeOfferPackExpert, OnClickClaimFreeOfferPackExpert), (DifficultPanelExpertCloseButton, CloseDifficultPanel),
        (SkipRewardedAdsIntertitialBtn, SkipFuncRIAds), (ClaimBtn, Claim), (ClaimBtn, ShowLoadingThrobber), (ContinueBtn, Continue),
        (LevelUnlockBtn, purchaseLevelUsingKey), (RandomPurchaseExitBtn, RandomPurchasesPanelExit),
        (NextLevelUnlockBtn, PurchaseNextLevelUsingKey), (PurchaseNextLevelExitBtn, PurchaseNextLevelExit),
        (NextLevelUnlockPurchaseButton, NextLevelUnlockPurchase), (NextLevelUnlockPurchaseExitButton, NextLevelUnlockPurchaseExit),
        (Link, OpenFullPromotionDynamicUrl), (LinkLevel, OpenFullPromotionDynamicUrl),
        (LinkCongratulationsPage, OpenFullPromotionCongratulationsPageUrl),
    ];

    /// <summary>
    /// Meant to run once for a page, since nothing here takes the listeners off again. A second
    /// pass would register each answer twice, and GlitterToggeleChange, for one, would then flip
    /// the setting and flip it straight back on a single click.
    /// </summary>
    private void WireButtons()
    {
        foreach (var (button, answer) in Answers)
            button?.OnClick.AddListener(answer);
        // The toggle passes its new state along, so it does not fit the table of parameterless
        // answers and is wired by itself.
        dontShowAgainForConfirmationHint?.OnValueChanged.AddListener(ToggleCheckerForDontShowAgain);
    }
}
