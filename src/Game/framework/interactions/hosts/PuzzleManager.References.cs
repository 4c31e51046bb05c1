/*
 * Holds the puzzle frame's scene references and signals, and wires them together when the
 * component starts. Button presses lead to the frame's methods, which raise signals for the
 * puzzle's logic; the logic answers through signals that OnStart subscribes to. A finished puzzle
 * comes back as OnPuzzleCompleted, which closes the frame and gives the reward, or as
 * OnPlayPuzzleCompletionAnimation, which celebrates first and then raises OnPuzzleCompleted
 * itself.
 */
namespace Zenu_Common;

public sealed partial class PuzzleManager
{
    public int PuzzleUniqueID = -1;
    public ValueCountButton PuzzleHintText = new(), PuzzleSkipText = new(), PuzzleVideoText = new();
    public Button SkipButton = null!, WalkthroughButton = null!;
    public Button? ResetPuzzleButton, ClosePuzzleButton;
    public Button? EasyModeButton, MediumModeButton, HardModeButton;
    public Button? OutOfMovesSkipButton, OutOfMovesResetButton, OutOfMovesBuyWithHintButton, OutOfMovesBuyWithAdsButton;
    public Button? ChallengeAcceptButton, ChallengeDeclineButton;
    public Node? PuzzleCamera;
    public Node PuzzleGameObject = null!, PuzzleCanvas = null!;
    public Node? OutOfMovesPanel, ChallengePuzzlePanel, PuzzleCompletionAnimation;
    public string? PuzzleWalkthroughLink;

    // Raised by the host.
    public readonly Signal OnPuzzleOpened = new(), OnPuzzleClosed = new(), OnPuzzleReset = new(), OnPuzzleSkipped = new();
    /// <summary>
    /// Stop and Continue also bracket a hint: ShowHint raises Stop before its panel appears, and
    /// PuzzleCloseHintPanel raises Continue before the panel goes.
    /// </summary>
    public readonly Signal OnPuzzleHint = new(), OnPuzzleFreeHint = new(), OnPuzzleStop = new(), OnPuzzleContinue = new();
    public readonly Signal OnPuzzleEasyMode = new(), OnPuzzleMediumMode = new(), OnPuzzleHardMode = new();
    public readonly Signal OnPuzzleOutOfMovesUseHint = new(), OnPuzzleOutOfMovesWatchAd = new();
    public readonly Signal OnPuzzleChallengeAccepted = new(), OnPuzzleChallengeDeclined = new();

    // Raised by the puzzle's logic; the host listens.
    public readonly Signal OnPuzzleCompleted = new(), OnPlayPuzzleCompletionAnimation = new();
    public readonly Signal OnPuzzleOutOfMoves = new(), OnPuzzleChallengeShowPanel = new();

    protected override int UniqueID => PuzzleUniqueID;

    /// <summary>
    /// Built anew on each read, so it reflects the fields as they are at that moment; the camera
    /// entry is null in a puzzle without its own camera.
    /// </summary>
    protected override Node?[] Stage => [PuzzleGameObject, PuzzleCamera, PuzzleCanvas];

    /// <summary>
    /// PuzzleSkip calls this once the skip is announced, so that these buttons stop acting on a
    /// puzzle that is already given up.
    /// </summary>
    public override void RemoveAllListeners() =>
        Disconnect(CloseHintButton, FreeHintButton, PaidHintButton, SkipButton, ResetPuzzleButton, ClosePuzzleButton);

    protected override void OnStart()
    {
        base.OnStart();
        WarnIf(BaseLevelManager is null, "Level Manager Not Set For Puzzle {0}");
        WarnIf(HintUniqueID == -1, "Hint Unique ID Not Set For Puzzle {0}");
        Connect(CloseHintButton, PuzzleCloseHintPanel, "Close Puzzle Hint Button Not Set For Puzzle {0}");
        Connect(FreeHintButton, PuzzleFreeHint, "Free Puzzle Hint Button Not Set For Puzzle {0}");
        Connect(ResetPuzzleButton, PuzzleReset, "Reset Puzzle Button Not Set For Puzzle {0}");
        // Leaving by the button passes false, so the close is recorded as unsolved and brings no
        // challenge reward.
        Connect(ClosePuzzleButton, () => PuzzleClose(false), "Close Puzzle Button Not Set For Puzzle {0}");
        WarnIf(EasyModeButton is null, "Puzzle Easy Mode Button Not Set For Puzzle {0}");
        Connect(HardModeButton, PuzzleHardMode, "Puzzle Hard Mode Button Not Set For Puzzle {0}");
        OutOfMovesResetButton?.OnClick.AddListener(PuzzleOutOfMovesReset);
        Connect(ChallengeDeclineButton, OnPuzzleChallengeDecline, "Puzzle Challenge Decline Button Not Set Puzzle {0}");

        // Completion needs both listeners: PuzzleClose takes the frame down and PuzzleCompleted
        // only gives the reward.
        OnPuzzleCompleted.AddListener(() => PuzzleClose(true));
        OnPuzzleCompleted.AddListener(PuzzleCompleted);
        // The logic should raise either this signal or OnPuzzleCompleted for one solve. This one
        // ends in OnPuzzleCompleted, so raising both would close and reward twice.
        OnPlayPuzzleCompletionAnimation.AddListener(PlayCongratsAnimationInPuzzleCompletedState);
        OnPuzzleOutOfMoves.AddListener(PuzzleOutOfMoves);
        OnPuzzleChallengeShowPanel.AddListener(PuzzleChallengeShowPanel);

        AddAudioListener(
            CloseHintButton, FreeHintButton, PaidHintButton, SkipButton, ResetPuzzleButton, ClosePuzzleButton,
            EasyModeButton, MediumModeButton, HardModeButton, WalkthroughButton, OutOfMovesSkipButton, OutOfMovesResetButton,
            OutOfMovesBuyWithHintButton, OutOfMovesBuyWithAdsButton, ChallengeAcceptButton, ChallengeDeclineButton);
        SetCanShowAd();
    }
}
