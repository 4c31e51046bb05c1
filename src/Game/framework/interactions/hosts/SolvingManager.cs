/*
 * Frames a small puzzle: it shows or hides its controls when enabled, relays stop and continue
 * from the game, and handles hints, resets, skips and completion. CanShowSolvingCanvas has to be
 * set before the component is enabled, because OnEnabled chooses between ShowSolvingCanvas and
 * HideSolvingCanvas from it. The logic reports a solve through OnSolvingCompleted, or through
 * OnSolvingCompletionAnimation to celebrate first. Completion gives the reward but does not hide
 * the controls.
 */
namespace Zenu_Common;

/// <summary>The frame of a small puzzle inside a close-up. It shows with its view; what follows a solved lock is the level script's affair.</summary>
public sealed class SolvingManager : GameHost, ISolvingManager
{
    public int SolvingUniqueID = -1;
    public ValueCountButton SolvingHintText = new(), SolvingSkipText = new();
    public Button SkipButton = null!;
    public Button? ResetSolvingButton;
    public Node SolvingButtonPanel = null!;
    public Node? SolvingSideHint, SolvingCompletionAnimation;
    public int FreeHintPanelIndex = -1, PaidHintPanelIndex = -1;
    public bool CanShowSolvingCanvas;

    // Raised by the host.
    public readonly Signal OnSolvingOpened = new(), OnSolvingSkipped = new(), OnSolvingReset = new();
    public readonly Signal OnSolvingSideHint = new(), OnSolvingPaidHint = new(), OnSolvingFreeHint = new();
    public readonly Signal OnSolvingStop = new(), OnSolvingContinue = new();

    // Raised by the solving's logic; the host listens.
    public readonly Signal OnSolvingCompleted = new(), OnSolvingCompletionAnimation = new();

    protected override int UniqueID => SolvingUniqueID;

    /// <summary>
    /// Only stores the flag. A solving that is already enabled keeps its present state until it is
    /// enabled again.
    /// </summary>
    public void SetCanShowSolvingCanvas(bool canShow) => CanShowSolvingCanvas = canShow;

    public void ShowSolvingCanvas()
    {
        Announce("Show Solving Canvas {0}", OnSolvingOpened);
        SolvingButtonPanel.SetActive(true);
        BaseLevelManager.ChangeBGAudioVolume(true);
        FullBlockCanvas.SetActive(false);
        // HideSolvingCanvas takes these back, so showing twice without hiding in between would
        // subscribe twice.
        GameManager?.OnSolvingContinue += SolvingContinue;
        GameManager?.OnSolvingStop += SolvingStop;
    }

    /// <summary>
    /// Also runs from OnEnabled when showing is not allowed, so it cannot count on
    /// ShowSolvingCanvas having come first.
    /// </summary>
    public void HideSolvingCanvas()
    {
        Trace("Hide Solving Canvas {0}");
        SolvingButtonPanel.SetActive(false);
        BaseLevelManager.ChangeBGAudioVolume(false);
        GameManager?.OnSolvingContinue -= SolvingContinue;
        GameManager?.OnSolvingStop -= SolvingStop;
    }

    public void SolvingStop() => Announce("On Solving {0} Stop", OnSolvingStop);

    public void SolvingContinue() => Announce("On Solving {0} Continue", OnSolvingContinue);

    public void SolvingSkip()
    {
        // Set before the announcement, so that a listener that finishes the solving at once
        // already gets the path without the celebration.
        IsSkipped = true;
        Announce("Solving {0} Skipped", OnSolvingSkipped);
        FullBlockCanvas.SetActive(true);
    }

    public void SolvingReset()
    {
        Announce("Reset Solving {0}", OnSolvingReset);
        BlockBriefly();
    }

    public void SolvingFreeHint()
    {
        SolvingStop();
        Announce("Show Solving {0} Free Hint", OnSolvingFreeHint);
        ShowHintPicture(FreeHintPanelIndex);
    }

    /// <summary>Asks the level's hint system, whose router ends in <see cref="ShowSolvingPaidHint"/> when this solving is next.</summary>
    public void SolvingPaidHint() => BaseLevelManager.BaseHintManager?.OnClickHintButton();

    public void ShowSolvingPaidHint()
    {
        SolvingStop();
        Announce("Show Solving {0} Paid Hint", OnSolvingPaidHint);
        ShowSolvingSideHint();
        // Raised even when no side hint node is set, so listeners hear of the paid hint either
        // way.
        OnSolvingSideHint.Invoke();
        ShowHintPicture(PaidHintPanelIndex);
    }

    public void ShowSolvingSideHint()
    {
        if (SolvingSideHint is null)
            return;
        Trace("Show Solving {0} Side Hint");
        SolvingSideHint.SetActive(true);
    }

    public void SolvingCloseHintPanel()
    {
        Trace("Close Solving {0} Hint Panel");
        SolvingContinue();
        // Each ShowHintPicture adds one subscription and each close removes one. Left in place, it
        // would make this solving continue when the shared panel is closed for another.
        BaseLevelManager.SolvingHintPanelManager.OnCloseSolving -= SolvingCloseHintPanel;
    }

    /// <summary>
    /// Ends in OnSolvingCompleted on both paths: at once after a skip, otherwise after
    /// CelebrationSeconds. Logic that raises the animation signal must therefore not raise the
    /// completed signal as well.
    /// </summary>
    public void SolvingCompletionAnimationOn()
    {
        if (IsSkipped)
        {
            OnSolvingCompleted.Invoke();
            return;
        }

        SetCelebrating(true);
        After(CelebrationSeconds, SolvingAfterAnimationCompletion);
    }

    public void SolvingAfterAnimationCompletion()
    {
        // The celebration is switched off before completion is raised, so listeners do not find
        // the level's animation canvas still on.
        SetCelebrating(false);
        OnSolvingCompleted.Invoke();
    }

    public void SolvingCompleted() => GiveCompletionReward(BaseZenuCommonClass.SOLVING_COMPLETE_REWARD_VALUE);

    protected override void OnEnabled()
    {
        if (CanShowSolvingCanvas)
            ShowSolvingCanvas();
        else
            HideSolvingCanvas();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WarnIf(BaseLevelManager is null, "Level Manager Not Set For Solving {0}");
        Connect(FreeHintButton, SolvingFreeHint, "Free Solving Hint Button Not Set For Solving {0}");
        Connect(ResetSolvingButton, SolvingReset, "Reset Solving Button Not Set For Solving {0}");
        Connect(PaidHintButton, SolvingPaidHint, "Solving Paid Button Not Set For Solving {0}");
        OnSolvingCompletionAnimation.AddListener(SolvingCompletionAnimationOn);
        OnSolvingCompleted.AddListener(SolvingCompleted);
        AddAudioListener(FreeHintButton, PaidHintButton, SkipButton, ResetSolvingButton);
    }

    private void SetCelebrating(bool celebrating)
    {
        SolvingCompletionAnimation?.SetActive(celebrating);
        // The level's canvas follows the celebration even when this solving has no animation node
        // of its own.
        BaseLevelManager.SetAnimationCanvasState(celebrating);
    }

    /// <summary>
    /// The panel belongs to the level, so the close handler is attached only when this solving
    /// shows a picture.
    /// </summary>
    private void ShowHintPicture(int index)
    {
        BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(index);
        BaseLevelManager.SolvingHintPanelManager.OnCloseSolving += SolvingCloseHintPanel;
    }
}
