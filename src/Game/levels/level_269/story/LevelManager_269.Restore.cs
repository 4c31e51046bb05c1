/*
 * Rebuilds level 269's state from the flags in a saved game. Replay gives the FlagReplay its
 * entries, each tying a flag to what it brings back: a sequence passed with 0, a clue marked
 * complete, a button hidden, a bag item added or removed, or a field set. Resumed then reads two
 * of those fields, isTaskShowned and CutsceneOn, so it gives the right answer only once the replay
 * has set them.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

// The saved flags put back as a table in the story's order, saving nothing.
public sealed partial class LevelManager_269 : IRestoredStory
{
    /// <summary>
    /// Finds are numbered straight through the sets, so these give 3 * 2 = 6 entries, "Image1" to
    /// "Image6".
    /// </summary>
    public const int FindsInSet = 3, Sets = 2;

    /// <summary>
    /// A finished solving or puzzle has two entries under one flag: its sequence, then a handler
    /// that marks its clue complete and tidies up.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.BG1Solving, () => BG1Solving.ShowSolvingSideHint())
            .On(Flags.BG2Solving, () => BG2Solving.ShowSolvingSideHint())
            .On(Flags.BG3Solving, () => BG3Solving.ShowSolvingSideHint())
            .Play(Flags.Bg1SolvingCompleted, Bg1SolvingSequence, 0)
            .On(Flags.Bg1SolvingCompleted, () => BaseHintManager.CompleteGivenHints(Bg1SolvingClue))
            .On(Flags.HiddenGameCompleted, () =>
            {
                // Adds the reward when the bag has no such object or holds it only partly
                // collected, so a full one is not added twice.
                if (Bag.FindInventoryObject(HiddenGameReward) is not { IsAllCollected: true })
                    Bag.AddInventoryObjectToSlot(HiddenGameReward, 0);
                HiddenBtn?.SetActive(false);
                BaseHintManager.CompleteGivenHints(HiddenGameClue);
            })
            .Play(Flags.BG2PuzzleCompleted, Bg2PuzzleSequence, 0)
            .On(Flags.BG2PuzzleCompleted, () =>
            {
                BaseHintManager.CompleteGivenHints(Bg2PuzzleClue);
                Puzzle1?.SetActive(false);
            });
        for (var spot = 0; spot < Spots; spot++)
        {
            // A for loop's variable is shared by its lambdas; without this copy a handler run
            // after the loop would index with Spots.
            var each = spot;
            replay.On(Flags.Smoke(spot), () => SmokeClick[each] = true);
        }

        replay
            .On(Flags.CarBackDoor1, () => CarBackDoor2 = true)
            .On(Flags.SmokeRemove, SmokeGone)
            .Allow(Flags.Bg2SolvingCompleted, Bg2SolvingSequence, 0)
            .On(Flags.Bg2SolvingCompleted, () =>
            {
                Bag.RemoveInventoryObject(KeypadItem);
                BaseHintManager.CompleteGivenHints(Bg2SolvingClue);
            })
            .On(Flags.BG2SolvingClue, () => BG2Solving.CanShowSolvingCanvas = true)
            .Allow(Flags.Bg3SolvingCompleted, Bg3SolvingSequence, 0)
            .On(Flags.Bg3SolvingCompleted, () =>
            {
                BaseHintManager.CompleteGivenHints(Bg3SolvingClue);
                Solving3btn?.SetActive(false);
            })
            .Allow(Flags.Bg4PuzzleCompleted, Bg4PuzzleSequence, 0)
            .On(Flags.Bg4PuzzleCompleted, () =>
            {
                BaseHintManager.CompleteGivenHints(Bg4PuzzleClue);
                Puzzle2?.SetActive(false);
            });
        for (var find = 0; find < FindsInSet * Sets; find++)
        {
            // Find 4 ("Image5") gives index 1 in set 1; the hidden-object game takes that pair,
            // while its hint manager takes the running number 4.
            var (index, set, each) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(Flags.Find(find), () =>
            {
                hidenGameManager?.LoadOnSplitObjectCollected(index, set);
                HiddenGameHintManager?.GetHintClueObject(each)?.IsCompleted = true;
            });
        }

        replay
            .On(Flags.Task1, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.Task2, () => Tasks.ShowTaskCompleted(1, 2))
            .On(Flags.Task3, () => Tasks.ShowTaskCompleted(2, -1))
            .On(Flags.TaskShown, () => isTaskShowned = true)
            .On(Flags.Dialogue2Ended, () => CutsceneOn = true)
            // The talk on the third background comes back until it has been heard to its end, not on every visit.
            .When(static saved => (saved.Contains(Flags.Bg3Dialogue) || saved.Contains(Flags.Dialogue3Started)) && !saved.Contains(Flags.Dialogue3Ended),
                () => dialoguemanager.PlayDialogue(TalkDialogue))
            .On(Flags.CanFillCollect, AllowFilling);
    }

    /// <summary>The opening cut-scene, until the task list has been shown or the first dialogue has ended.</summary>
    public void Resumed()
    {
        // Either field alone is enough to skip the cut-scene.
        if (!isTaskShowned && !CutsceneOn)
            StartingCutscene();
    }
}
