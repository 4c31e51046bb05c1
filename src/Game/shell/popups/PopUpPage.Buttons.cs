namespace Korvel_Brackle;

// What each button does. Closing hides every panel, so a plain No or exit is just Close.
public sealed partial class PopUpPage
{
    public Button? ConfirmHintYesBtn, ConfirmHintNoBtn, WalkThroughVideoYesBtn, WalkThroughVideoNoBtn, WalkThroughPaidYesBtn;
    public Button? WalkThroughPaidNoBtn, PuzzleSkipYesBtn, PuzzleSkipNoBtn, PuzzleVideoYesBtn, PuzzleVideoNoBtn, PuzzleVideoPaidBtn;
    public Button? PuzzleVideoPaidNoBtn, PuzzleHintYesBtn, PuzzleHintNoBtn, MiniGamePaidHintYesBtn, MiniGamePaidHintNoBtn;
    public Button? MiniGameSkipYesBtn, MiniGameSkipNoBtn, LevelSkipYesBtn, LevelSkipNoBtn, SolvingSkipYesBtn, SolvingSkipNoBtn;
    public Button? HiddenGameSkipYesBtn, HiddenGameSkipNoBtn, HiddenGameHintYesBtn, HiddenGameHintNoBtn, LevelSkipPaidYesBtn;
    public Button? LevelSkipPaidNoBtn, OnlinePuzzleHintYesBtn, OnlinePuzzleHintNoBtn, EasyPuzzleYesBtn, EasyPuzzleNoBtn;
    public Button? MediumPuzzleYesBtn, MediumPuzzleNoBtn, MiniGameSpecialYesBtn, MiniGameSpecialNoBtn, QuitYesBtn, QuitNoBtn;
    public Button? LevelQuitYesBtn, LevelQuitNoBtn, ProgressYesBtn, ProgressNoBtn, StorePageButton, EarnCoinsButton;
    public Button? NoEnoughCoinsExitBtn, SilverKeyConvertButton, SilverCoinConvertButton, PuzzleNeedSkipStoreButton;
    public Button? PuzzleNeedSkipWatchAdButton, MiniGameNeedSkipStoreButton, MiniGameNeedSkipWatchAdButton, SolvingNeedSkipStoreButton;
    public Button? SolvingNeedSkipWatchAdButton, HiddenGameNeedSkipStoreButton, HiddenGameNeedSkipWatchAdButton;
    public Button? EarnCoinsPuzzleConvertYesButton, EarnCoinsPuzzleConvertNoButton, ConfirmationLoadCloudYesBtn;
    public Button? ConfirmationLoadCloudNoBtn, ConfirmationLoadDeviceYesBtn, ConfirmationLoadDeviceNoBtn, RateUsBtn, MayBeLaterBtn;
    public Button? InAppReviewConfirmPanelYesButton, InAppReviewConfirmPanelNoButton, UpdgradeBtn, UpgradeExitBtn, MoreGamesYesBtn;
    public Button? MoreGamesExitBtn, PromotionGamesYesBtn, PromotionGamesExitBtn, CommunityPanelExitBtn, ReferalExitBtn, GetCoinsExitBtn;
    public Button? leaderBoardExitBtn, ComingSoonBtn, GlitterYesButton, GlitterNoButton, GlowControllerButton, GlitterClosePopPanel;
    public Button? ClaimFreeOfferPackBeginner, DifficultPanelBeginnerCloseButton, ClaimFreeOfferPackExpert;
    public Button? DifficultPanelExpertCloseButton, SkipRewardedAdsIntertitialBtn, ClaimBtn, ContinueBtn, LevelUnlockBtn;
    public Button? RandomPurchaseExitBtn, NextLevelUnlockBtn, PurchaseNextLevelExitBtn, NextLevelUnlockPurchaseButton;
    public Button? NextLevelUnlockPurchaseExitButton, Link, LinkLevel, LinkCongratulationsPage;

    private (Button? Button, Action Answer)[] Answers =>
    [
        (ConfirmHintYesBtn, ConfirmationPanelHintYes), (ConfirmHintNoBtn, Close),
        (WalkThroughVideoYesBtn, WalkthroughPanelYes), (WalkThroughVideoNoBtn, Close),
        (WalkThroughPaidYesBtn, WalkthroughPaidYes), (WalkThroughPaidNoBtn, Close),
        (PuzzleSkipYesBtn, PuzzleSkipYes), (PuzzleSkipNoBtn, Close),
        (PuzzleVideoYesBtn, PuzzleVideoYes), (PuzzleVideoNoBtn, Close),
        (PuzzleVideoPaidBtn, PuzzleVideoPaidYes), (PuzzleVideoPaidNoBtn, Close),
        (PuzzleHintYesBtn, ConfirmationPanelPuzzlePaidHintYes), (PuzzleHintNoBtn, Close),
        (MiniGamePaidHintYesBtn, MiniGamePaidHintYes), (MiniGamePaidHintNoBtn, Close),
        (MiniGameSkipYesBtn, MiniGameSkipYes), (MiniGameSkipNoBtn, Close),
        (LevelSkipYesBtn, LevelSkipYes), (LevelSkipNoBtn, Close),
        (SolvingSkipYesBtn, LevelSolvingYes), (SolvingSkipNoBtn, Close),
        (HiddenGameSkipYesBtn, HiddenGameSkipYes), (HiddenGameSkipNoBtn, Close),
        (HiddenGameHintYesBtn, HiddenGameHintYes), (HiddenGameHintNoBtn, Close),
        (LevelSkipPaidYesBtn, Close), (LevelSkipPaidNoBtn, Close),
        (OnlinePuzzleHintYesBtn, Close), (OnlinePuzzleHintNoBtn, Close),
        (EasyPuzzleYesBtn, Close), (EasyPuzzleNoBtn, Close),
        (MediumPuzzleYesBtn, Close), (MediumPuzzleNoBtn, Close),
        (MiniGameSpecialYesBtn, Close), (MiniGameSpecialNoBtn, Close),
        (QuitYesBtn, QuitButtonYes), (QuitNoBtn, QuitButtonNo),
        (LevelQuitYesBtn, LevelQuitYes), (LevelQuitNoBtn, LevelQuitNo),
        (ProgressYesBtn, ProgressYes), (ProgressNoBtn, ProgressNo),
        (StorePageButton, OpenStorePage), (EarnCoinsButton, OpenEarnedCoinsPage), (NoEnoughCoinsExitBtn, Close),
        (SilverKeyConvertButton, OpenSilverKeyConvertPage), (SilverCoinConvertButton, OpenSilverCoinConvertPage),
        (PuzzleNeedSkipStoreButton, OpenSkipStorePage), (PuzzleNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (MiniGameNeedSkipStoreButton, OpenSkipStorePage), (MiniGameNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (SolvingNeedSkipStoreButton, OpenSkipStorePage), (SolvingNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (HiddenGameNeedSkipStoreButton, OpenSkipStorePage), (HiddenGameNeedSkipWatchAdButton, OpenFreeCoinStorePage),
        (EarnCoinsPuzzleConvertYesButton, EarnCoinPuzzleConvertYes), (EarnCoinsPuzzleConvertNoButton, EarnCoinPuzzleConvertNo),
        (ConfirmationLoadCloudYesBtn, ConfirmationLoadingCloudYes), (ConfirmationLoadCloudNoBtn, Close),
        (ConfirmationLoadDeviceYesBtn, ConfirmationLoadingDeviceYes), (ConfirmationLoadDeviceNoBtn, Close),
        (RateUsBtn, RateUs), (MayBeLaterBtn, MayBeLater),
        (InAppReviewConfirmPanelYesButton, InAppReviewConfirmYes), (InAppReviewConfirmPanelNoButton, InAppReviewConfirmNo),
        (UpdgradeBtn, Upgrade), (UpgradeExitBtn, Close),
        (MoreGamesYesBtn, MoreGamesYes), (MoreGamesExitBtn, Close),
        (PromotionGamesYesBtn, PromotionGameYes), (PromotionGamesExitBtn, Close),
        (CommunityPanelExitBtn, Close), (ReferalExitBtn, Close), (GetCoinsExitBtn, Close), (leaderBoardExitBtn, Close),
        (ComingSoonBtn, CloseComingSoon),
        (GlitterYesButton, GlitterPopUpYes), (GlitterNoButton, GlitterSayNo),
        (GlowControllerButton, GlitterToggeleChange), (GlitterClosePopPanel, GlitterSayNo),
        (ClaimFreeOfferPackBeginner, OnClickClaimFreeOfferPackBeginner), (DifficultPanelBeginnerCloseButton, Close),
        (ClaimFreeOfferPackExpert, OnClickClaimFreeOfferPackExpert), (DifficultPanelExpertCloseButton, Close),
        (SkipRewardedAdsIntertitialBtn, SkipFuncRIAds), (ClaimBtn, Claim), (ClaimBtn, ShowLoadingThrobber), (ContinueBtn, Continue),
        (LevelUnlockBtn, purchaseLevelUsingKey), (RandomPurchaseExitBtn, Close),
        (NextLevelUnlockBtn, PurchaseNextLevelUsingKey), (PurchaseNextLevelExitBtn, Close),
        (NextLevelUnlockPurchaseButton, NextLevelUnlockPurchase), (NextLevelUnlockPurchaseExitButton, Close),
        (Link, OpenFullPromotionDynamicUrl), (LinkLevel, OpenFullPromotionDynamicUrl),
        (LinkCongratulationsPage, OpenFullPromotionCongratulationsPageUrl),
    ];

    private void WireButtons()
    {
        foreach (var (button, answer) in Answers)
            button?.OnClick.AddListener(answer);
        dontShowAgainForConfirmationHint?.OnValueChanged.AddListener(ToggleCheckerForDontShowAgain);
    }
}
