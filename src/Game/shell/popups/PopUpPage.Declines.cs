/*
 * Gives each refusal or exit a named method of its own, so that Answers can bind it to a button,
 * and sends them all through Decline. None of them charges coins, saves the game or calls a
 * delegate of Data. An answer that has to do more than close belongs with the level answers, which
 * use Confirm.
 */
namespace Korvel_Brackle;

// The answers that decline or leave: each hides its panel and closes the page. An in-level Yes that nothing acts on
// closes the same way.
public sealed partial class PopUpPage
{
    public void ConfirmationPanelHintNo() => Decline(ConfirmationHintPanel);
    public void WalkThroughPanelNo() => Decline(WalkThroughVideo);
    public void WalkThroughPaidPanelNo() => Decline(WalkThroughPaid);
    public void PuzzleSkipNo() => Decline(PuzzleSkipPanel);
    public void PuzzleVideoNo() => Decline(PuzzleVideoPanel);
    public void PuzzleVideoPaidNo() => Decline(PuzzleVideoPaid);
    public void ConfirmationPanelPuzzlePaidHintNo() => Decline(ConfirmationPuzzleHintPanel);
    public void MiniGamePaidHintNo() => Decline(MiniGamePaidHintPanel);
    public void MiniGameSkipNo() => Decline(MiniGameSkipPanel);
    public void LevelSkipNo() => Decline(LevelSkipPanel);
    /// <summary>
    /// Does the same as LevelSkipPaidNo: no coins are taken and no level is skipped from here.
    /// </summary>
    public void LevelSkipPaidYes() => Decline(LevelSkipPanel_Paid);
    public void LevelSkipPaidNo() => Decline(LevelSkipPanel_Paid);
    public void LevelSolvingNo() => Decline(SolvingSkipPanel);
    public void HiddenGameSkipNo() => Decline(HiddenGameSkipPanel);
    public void HiddenGameHintNo() => Decline(HiddenGameHintPanel);
    /// <summary>
    /// Accepting and refusing the online hint end alike; the level is not told which was chosen.
    /// </summary>
    public void ConfirmationPanelOnlinePuzzleHintYes() => Decline(OnlinePuzzleHintPanel);
    public void ConfirmationPanelOnlinePuzzleHintNo() => Decline(OnlinePuzzleHintPanel);
    public void BothNormalAndBgHintPnlExit() => Decline(BothNormalAndBgHintPanel);
    public void EasyPuzzlePanelYes() => Decline(EasyPuzzlePanel);
    public void EasyPuzzlePanelNo() => Decline(EasyPuzzlePanel);
    public void MediumPuzzlePanelYes() => Decline(MediumPuzzlePanel);
    public void MediumPuzzlePanelNo() => Decline(MediumPuzzlePanel);
    public void MiniGameSpecialYes() => Decline(MiniGameSpecialPanel);
    public void MiniGameSpecialNo() => Decline(MiniGameSpecialPanel);

    /// <summary>
    /// Opens no store despite its name; it is the answer of NoEnoughCoinsExitBtn and leaves just as
    /// NotEnoughRefillExit does.
    /// </summary>
    public void NotEnoughRefillPurchaseButton() => Decline(NotEnoughRefillPanel);
    public void NotEnoughRefillExit() => Decline(NotEnoughRefillPanel);
    public void NotEnoughCoin2Exit() => Decline(NotEnoughCoin2Panel);
    public void NotEnoughCoin3Exit() => Decline(NotEnoughCoin3Panel);
    public void ConfirmationLoadingCloudNo() => Decline(ConfirmationLoadingCloudPanel);
    public void ConfirmationLoadingDeviceNo() => Decline(ConfirmationLoadingDevicePanel);
    public void UpdatePopUpExit() => Decline(UpdatePopUpPanel);
    public void CommunityPanelExit() => Decline(CommunityPanel);
    public void MoreGamesConfirmationExit() => Decline(MoreGamesPanel);
    public void PromotionGamesConfirmationExit() => Decline(PromotionGamesPanel);
    public void RefferalExit() => Decline(ReferralPanel);
    public void GetCoinsExit() => Decline(GetCoinsPanel);
    public void LeaderBoardExit() => Decline(LeaderboardPanel);
    public void RandomPurchasesPanelExit() => Decline(RandomPurchasePanel);
    public void PurchaseNextLevelExit() => Decline(PurchaseNextLevelPanel);
    /// <summary>
    /// Serves both difficulty panels without knowing which is open, so it hides the beginner's
    /// itself and leaves the expert's to Decline, which closes the page once.
    /// </summary>
    public void CloseDifficultPanel()
    {
        DifficultPanelBeginnerPanel?.SetActive(false);
        Decline(DifficultPanelExpertPanel);
    }

    public void NextLevelUnlockPurchaseExit() => Decline(NextLevelUnlockPopUp);

    /// <summary>
    /// A panel that is not set is skipped, but the page closes all the same, so the player is never
    /// held on it.
    /// </summary>
    private void Decline(Node? panel)
    {
        panel?.SetActive(false);
        Close();
    }
}
