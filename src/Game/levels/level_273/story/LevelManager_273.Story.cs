/*
 * Moves the story on when a puzzle, solving, drag or task is reported done. The four solvings
 * share Opens, the colour pieces go through PieceIn to TwoPieceDrag, and the first task's halves
 * through TaskHalf to OnTaskOneCompleted. ColorPiece and taskCompleteBoolen hold what is done so
 * far; Replay refills them from the flags, so the second of a pair may come in a later session
 * than the first.
 */
namespace Zenu_Common.Zenu_Level_273;

// The handlers, in the story's order.
public sealed partial class LevelManager_273
{
    public void BG1_OnPuzzleCompleted()
    {
        BaseHintManager.CompleteGivenHints(PuzzleClue);
        // The sequence is played at once here, where Opens only allows its own through SetCanPlay.
        Animations.PlayAnimation(PuzzleSequence, 0, true);
    }

    public void BG1_OnNumberSolvingCompleted() => Opens(NumberSequence, NumberZoom, () => BaseHintManager.CompleteGivenHints(NumberClue));

    public void BG1_OnColorSolvingCompleted() => Opens(ColourSequence, ColourZoom, () => BaseHintManager.CompleteGivenHints(ColourClue));

    public void BG3_OnCircleSolvingCompleted() => Opens(CircleSequence, CircleZoom, () => BaseHintManager.OnHintObjectSolved(CircleClue));

    public void BG3_OnStickSolvingCompleted() => Opens(StickSequence, StickZoom, () => BaseHintManager.OnHintObjectSolved(StickClue));

    public void BG1_OnHiddenGameCompleted()
    {
        Flag(Flags.HiddenGame);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
        Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
    }

    public void GreenColorDrag() => PieceIn(0, Flags.GreenPiece);

    public void BlueColorDrag() => PieceIn(1, Flags.BluePiece);

    /// <summary>With both colour pieces in, the colour solving's panel opens; before that, nothing.</summary>
    public void TwoPieceDrag()
    {
        if (!Array.TrueForAll(ColorPiece, static placed => placed))
            return;
        Flag(Flags.TwoPieces);
        ColorSolvingPanel.SetInteractionState();
    }

    /// <summary>The opening cut-scene has ended: the first dialogue starts, and the opening is seen.</summary>
    public void PlayStartingDialogue()
    {
        // Saved as the dialogue starts, so a player who leaves during it does not get the opening
        // again.
        Flag(Flags.StartingDialogueEnded);
        dialogueManager.PlayCustomeAudio(0);
        startingCutscene?.SetActive(false);
    }

    public void EndCutsceneStarted()
    {
        Flag(Flags.EndCutscene);
        PlayEndCutscene();
    }

    public void TaskOneHalfCompleted() => TaskHalf(0, Flags.TaskOneHalf);

    public void TaskTwoHalfCompleted() => TaskHalf(1, Flags.TaskTwoHalf);

    /// <summary>With both halves done, the first task is.</summary>
    public void OnTaskOneCompleted()
    {
        if (Array.TrueForAll(taskCompleteBoolen, static done => done))
            TaskOneCompleted();
    }

    public void TaskOneCompleted()
    {
        Flag(Flags.TaskOne);
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, -1);
    }

    public void BowlWithWaterCollect()
    {
        Flag(Flags.Bowl);
        Bag.MoveInventoryObjectToSlot(BowlItem, 0);
    }

    public void TaskTwoCompleted()
    {
        Flag(Flags.TaskTwo);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1);
    }

    /// <summary>The end relay: the scene calls it when the end cut-scene is over.</summary>
    public void LevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    /// <summary>
    /// The clue comes as an action because the solvings settle theirs in two ways: number and
    /// colour with CompleteGivenHints, circle and stick with OnHintObjectSolved. It runs last,
    /// after the call that opens the close-up.
    /// </summary>
    private void Opens(int sequence, int zoom, Action clue)
    {
        Animations.SetCanPlay(sequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(zoom, false);
        clue();
    }

    private void PieceIn(int piece, string flag)
    {
        Flag(flag);
        // Must be set before TwoPieceDrag reads it: green first gives [true, false] and stops
        // there, then blue gives [true, true] and opens the panel. The other order works as well.
        ColorPiece[piece] = true;
        TwoPieceDrag();
    }

    private void TaskHalf(int half, string flag)
    {
        Flag(flag);
        taskCompleteBoolen[half] = true;
        OnTaskOneCompleted();
    }

    /// <summary>
    /// Replay calls this too and must not save, so the flag is left to EndCutsceneStarted.
    /// </summary>
    private void PlayEndCutscene()
    {
        endCutscne?.SetActive(true);
        endAnim?.SetTrigger(EndTrigger);
    }
}
