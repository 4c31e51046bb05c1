/*
 * Connects the buttons of a simpler puzzle frame to signals and hint pictures. Opening either hint
 * shows the common parent with one picture and raises the stop signal; closing hides them and
 * raises continue. Reset and skip presses are only passed on as signals, so their effect lies with
 * the listeners.
 */
using static Zenu_Common.NodeSwitches;

namespace Zenu_Common;

/// <summary>A puzzle frame without the paid chain: every aid is free, and completion is left to the scene.</summary>
public sealed class PuzzleManagerVarient : Component
{
    public Button PuzzleResetButton = null!, PuzzleSkipButton = null!, WalkThroughButton = null!;
    public Button FreeHintButton = null!, PaidHintButton = null!, PuzzleHintCloseButton = null!;
    public string? walkThrougLink;
    public Node FreeHint = null!, PaidHint = null!, PuzzleHintParent = null!;
    public readonly Signal OnPuzzleReset = new(), OnPuzzleSkip = new(), OnPuzzleStop = new(), OnPuzzleContinue = new();

    public void openFreeHint() => OpenHint(FreeHint);

    public void openPaidHint() => OpenHint(PaidHint);

    public void PuzzleHintClose()
    {
        // Hides both pictures because which of them was opened is not recorded.
        Hide(PaidHint, FreeHint, PuzzleHintParent);
        PuzzleContinue();
    }

    public void openWalkThrough() => WebLink.Open(walkThrougLink);

    public void PuzzleContinue() => OnPuzzleContinue.Invoke();

    public void OnPuzzleCompleted() => Log.Info("Puzzle completed");

    protected override void OnStart()
    {
        PuzzleResetButton.OnClick.AddListener(OnPuzzleReset.Invoke);
        PuzzleSkipButton.OnClick.AddListener(OnPuzzleSkip.Invoke);
        FreeHintButton.OnClick.AddListener(openFreeHint);
        PaidHintButton.OnClick.AddListener(openPaidHint);
        PuzzleHintCloseButton.OnClick.AddListener(PuzzleHintClose);
        WalkThroughButton.OnClick.AddListener(openWalkThrough);
    }

    private void OpenHint(Node picture)
    {
        // The parent is shown with the picture, since PuzzleHintClose hides it each time.
        Show(PuzzleHintParent, picture);
        OnPuzzleStop.Invoke();
    }
}
