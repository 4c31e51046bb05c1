/*
 * Holds the mini-game's scene references and signals, and wires them together at start. Buttons
 * lead to the host's methods, which raise signals for the game's logic; the logic answers through
 * OnMiniGameCompleted and OnMiniGameLost, which close the game or show the lose panel. A missing
 * button is logged and passed over, so the rest still gets wired.
 */
namespace Zenu_Common;

public sealed partial class MiniGameManager
{
    public int MiniGameUniqueID = -1;
    public ValueCountButton MiniGamePaidHintText = new(), MiniGameSkipText = new(), MiniGameLoseSkipText = new(), MiniGameMovesText = new();
    public Sprite? BuyObjectSprite;
    public Button[] SkipButtons = [], ResetButtons = [];
    public Button? BuyObjectButton, CloseMiniGameButton, OutOfMovesBuyWithHintButton, OutOfMovesBuyWithAdsButton;
    public Node? MiniGameCamera;
    public Node MiniGameGameObject = null!, MiniGameCanvas = null!, MiniGameLoseCanvas = null!;

    // Raised by the host.
    public readonly Signal OnMiniGameOpened = new(), OnMiniGameClosed = new(), OnMiniGameReset = new(), OnMiniGameSkipped = new();
    public readonly Signal OnMiniGameFreeHint = new(), OnMiniGamePaidHint = new(), OnMiniGameStop = new(), OnMiniGameContinue = new();
    public readonly Signal OnMiniGameBuyObjects = new(), OnMiniGameLosePanelOpened = new();
    public readonly Signal OnMiniGameOutOfMovesUseHint = new(), OnMiniGameOutOfMovesWatchAd = new();

    // Raised by the game's logic; the host listens.
    public readonly Signal OnMiniGameCompleted = new(), OnMiniGameLost = new();

    protected override int UniqueID => MiniGameUniqueID;

    protected override Node?[] Stage => [MiniGameGameObject, MiniGameCamera, MiniGameCanvas];

    /// <summary>
    /// Clears every listener on these buttons, including the click sound and any added elsewhere.
    /// PaidHintButton and the two out-of-moves buttons are left out and keep theirs. LeaveStage
    /// calls this after a win, MiniGameSkip right away.
    /// </summary>
    public override void RemoveAllListeners() =>
        Disconnect([CloseHintButton, FreeHintButton, .. ResetButtons, CloseMiniGameButton, BuyObjectButton, .. SkipButtons]);

    protected override void OnStart()
    {
        base.OnStart();
        WarnIf(BaseLevelManager is null, "Level Manager Not Set For Mini Game {0}");
        // An ID of -1 is just a warning: the game still runs, but winning it completes no hint
        // clue.
        WarnIf(HintUniqueID == -1, "Hint Unique ID Not Set For Mini Game {0}");
        Connect(CloseHintButton, MiniGameCloseHintPanel, "Close Mini Game Hint Button Not Set For Mini Game {0}");
        Connect(FreeHintButton, MiniGameFreeHint, "Free Mini Game Hint Button Not Set For Mini Game {0}");
        foreach (var reset in ResetButtons)
            Connect(reset, MiniGameReset, "Reset Mini Game Button Not Set For Mini Game {0}");
        Connect(CloseMiniGameButton, () => MiniGameClose(false), "Close Mini Game Button Not Set For Mini Game {0}");

        // A win needs both listeners: closing with true solves the hint clue and disconnects the
        // buttons, and MiniGameCompleted gives the coins. The close button passes false, so
        // leaving early does neither.
        OnMiniGameCompleted.AddListener(() => MiniGameClose(true));
        OnMiniGameCompleted.AddListener(MiniGameCompleted);
        OnMiniGameLost.AddListener(MiniGameLosePanelOpened);

        // SkipButtons, PaidHintButton and the out-of-moves buttons get a click sound here but no
        // action.
        AddAudioListener([CloseHintButton, FreeHintButton, PaidHintButton, .. ResetButtons, CloseMiniGameButton, .. SkipButtons]);
        AddAudioListener(OutOfMovesBuyWithHintButton, OutOfMovesBuyWithAdsButton);
    }
}
