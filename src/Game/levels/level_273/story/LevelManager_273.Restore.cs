/*
 * Puts the level back as the saved flags describe it. Replay hands over one action per flag, and
 * these set the fields, bag slots and panels the live handlers set, but go round the calls that
 * save. Resumed reads isFisrtDialogueEnded, which one of those actions sets, so it relies on the
 * replay having run first.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

// The saved flags put back as a table in the story's order, saving nothing.
public sealed partial class LevelManager_273 : IRestoredStory
{
    public const int FindsInSet = 3, Sets = 2;

    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.HiddenGame, () =>
            {
                // A reward already collected is left alone; one the lookup does not find (null) is
                // moved like one not yet collected.
                if (Bag.FindInventoryObjectCollectable(HiddenGameReward, 0) is not { IsCollected: true })
                    Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
                BaseHintManager.CompleteGivenHints(HiddenGameClue);
                hiddenGameObject?.SetActive(false);
            })
            .On(Flags.Bowl, () =>
            {
                if (Bag.FindInventoryObjectCollectable(BowlItem, 0) is not { IsCollected: true })
                    Bag.AddInventoryObjectToSlot(BowlItem, 0);
            })
            .On(Flags.GreenPiece, () => ColorPiece[0] = true)
            .On(Flags.BluePiece, () => ColorPiece[1] = true)
            .On(Flags.TwoPieces, ColorSolvingPanel.SetInteractionState)
            .On(Flags.StartingDialogueEnded, () => isFisrtDialogueEnded = true)
            .On(Flags.ColorSolving, ColorSolving.ShowSolvingSideHint)
            .On(Flags.NumberSolving, NumberSolving.ShowSolvingSideHint)
            .On(Flags.CirclerSolving, CirclerSolving.ShowSolvingSideHint)
            .On(Flags.StickSolving, StickSolving.ShowSolvingSideHint);
        for (var find = 0; find < FindsInSet * Sets; find++)
        {
            // Each pass gets its own copies, as an action run after the loop would see find at 6.
            // Find 4, for example, is index 1 of set 1.
            var (index, set, each) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(Flags.Find(find), () => RestoreFind(index, set, each));
        }

        // A half only sets its bool here: TaskHalf would save the flag again, and the finished
        // task has its own flag.
        replay
            .On(Flags.TaskOne, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, -1))
            .On(Flags.TaskTwo, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1))
            .On(Flags.EndCutscene, PlayEndCutscene)
            .On(Flags.TaskOneHalf, () => taskCompleteBoolen[0] = true)
            .On(Flags.TaskTwoHalf, () => taskCompleteBoolen[1] = true);
    }

    /// <summary>The opening, unless it was seen.</summary>
    public void Resumed()
    {
        if (!isFisrtDialogueEnded)
            startingCutscene?.SetActive(true);
    }

    private void RestoreFind(int index, int set, int find)
    {
        HiddenGameManager?.LoadOnSplitObjectCollected(index, set);
        HiddenGameHintManager?.GetHintClueObject(find)?.IsCompleted = true;
    }
}
