/*
 * Rebuilds a resumed level from its saved flags and then hands control to the player. Replay
 * registers one entry per flag or group of flags on the FlagReplay, and each entry refills the
 * progress arrays and scene state that the live handlers of this class would have left behind. The
 * handlers themselves are not called, because they would save again and open zoom shots. Resumed
 * depends on that work: it reads isFirstDialoguPlayed, which the entry for "2 ended" sets. A
 * handler that gains a new flag or effect needs a matching entry here, or the effect is lost on
 * loading.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268;

// The saved flags put back as a table in the story's order, saving nothing; then the short input block and the opening
// conversation, unless it has been heard to its end.
public sealed partial class LevelManage_268r_ : IRestoredStory
{
    /// <summary>
    /// Together these give six finds, 0 to 5. Find 4, for example, is index 1 of set 1 and has the
    /// flag "Image5".
    /// </summary>
    public const int FindsInSet = 3, Sets = 2;

    /// <summary>
    /// Scene nodes and solvings are reached through ?., so an entry whose target is not assigned
    /// does nothing.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        // The Allow entries name the same sequence and step 0 that the live handlers pass to
        // SetCanPlay. The zoom shots those handlers open or close are left out.
        replay
            .On(Flags.BallHint, () => Ballsolving?.ShowSolvingSideHint())
            .On(Flags.HumanHint, () => humansolving?.ShowSolvingSideHint())
            .On(Flags.SwapHint, () => swapSolving?.ShowSolvingSideHint())
            .On(Flags.SelectionHint, () => selection?.ShowSolvingSideHint())
            .On(Flags.BookingHint, () => booking?.ShowSolvingSideHint())
            .Allow(Flags.LapProcess, LaptopSequence, 0)
            .Allow(Flags.Solving1Open, Solving1Sequence, 0)
            .On(Flags.Solving1Open, () =>
            {
                solving1button?.SetActive(false);
                BaseHintManager.CompleteGivenHints(44);
            })
            .On(Flags.Piece1Drag, () => EyePanell[0] = true)
            .On(Flags.Piece2Drag, () => EyePanell[1] = true);
        // Refills panel2, so that a clue read after loading adds to those read before and
        // cluePanel can still find all three set.
        for (var clue = 0; clue < panel2.Length; clue++)
        {
            // A for loop has one variable shared by every lambda made in it. Without this copy, a
            // lambda run after the loop would see clue as 3, past the end of panel2.
            var each = clue;
            replay.On(Flags.SwapClue(clue), () => panel2[each] = true);
        }

        // Builds the list "sclueview1" to "sclueview3" from the array's length, so the opener
        // returns only when all three are saved.
        replay.OnAll([.. Enumerable.Range(0, panel2.Length).Select(Flags.SwapClue)], ShowSwapOpener);
        Group(replay, Green, Flags.Green, GreensuitcaseButton);
        Group(replay, orange, Flags.Orange, orangesuitcaseButton);
        Group(replay, blue, Flags.Blue, bluesuitcaseButton);
        replay
            // On replay the eye panel's puzzle stays closed; only its opener comes back.
            .OnAll([Flags.Piece1Drag, Flags.Piece2Drag], () => PuzzleOpeningButton?.SetActive(true))
            .On(Flags.Puzzle1Open, () =>
            {
                // Same hint choice as BG2_puzzle1open: 47 is selected and leads on to 53.
                SelectWithNext(47, 53);
                replay.PlayUnlessDone(PuzzleSequence, 0);
                NodeSwitches.Hide(puzz1, puzz2);
            });
        for (var find = 0; find < FindsInSet * Sets; find++)
        {
            // Splits the running number: find 5 gives index 2, set 1. The three values are
            // declared inside the loop, so each lambda keeps its own.
            var (index, set, each) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(Flags.Find(find), () =>
            {
                hidenGameManager?.LoadOnSplitObjectCollected(index, set);
                // The assignment is skipped as a whole when the manager or the clue is null.
                HiddenGameHintManager?.GetHintClueObject(each)?.IsCompleted = true;
            });
        }

        replay
            .On(Flags.HiddenObject, () =>
            {
                // The bag has already put the search's reward back; it goes in only when it is not there.
                if (Bag.FindInventoryObject(HiddenItem) is not { IsAllCollected: true })
                    Bag.AddInventoryObjectToSlot(HiddenItem, 0);
                Hiddenbutton?.SetActive(false);
                BaseHintManager.CompleteGivenHints(126);
            })
            .On(Flags.ClueViewed, () => SwapSolving?.bIsClueViewed = true)
            .Allow(Flags.Solving2Open, Solving2Sequence, 0)
            .On(Flags.Solving2Open, () =>
            {
                solving2buttonn?.SetActive(false);
                BaseHintManager.CompleteGivenHints(88);
                // A resumed game points at hint 89, whereas BG3_solving2open selects 84 at the
                // moment of opening.
                Select(89);
            })
            .Allow(Flags.Solving3Open, Solving3Sequence, 0)
            .On(Flags.Solving3Open, () =>
            {
                solving3buttonn?.SetActive(false);
                BaseHintManager.CompleteGivenHints(151);
                // Selects the hint only; the live handler also sets its NextHintID to 152.
                Select(149);
            })
            .Play(Flags.InnerSolving1, InnerSolvingSequence, 3)
            .On(Flags.InnerSolving1, () =>
            {
                Nextbutton?.SetActive(true);
                NodeSwitches.Hide(blueball, blueballone);
                BaseHintManager.CompleteGivenHints(163);
            })
            .On(Flags.InnerSolving2, () =>
            {
                // Step 4 is made clickable here, where the live handler plays it.
                Animations.SetCanClick(InnerSolvingSequence, 4, true);
                BookingSolving?.SetInteractionState();
                BaseHintManager.CompleteGivenHints(165);
            })
            .On(Flags.SwapEnable, () => SolvingOpeningButton?.Node.SetActive(true))
            .On(Flags.InnerLab1, () => song1[0] = true)
            .On(Flags.InnerLab2, () => song1[1] = true)
            .OnAll([Flags.InnerLab1, Flags.InnerLab2], () => Songbutton?.SetActive(true))
            .On(Flags.Door1, () => BGdoor[0] = true)
            .On(Flags.Door2, () => BGdoor[1] = true);
        for (var part = 0; part < tasss.Length; part++)
        {
            // A copy per pass again, so that each lambda sets its own element of tasss.
            var each = part;
            replay.On(Flags.TaskShow(part), () => tasss[each] = true);
        }

        // Two cases can start the fourth conversation: all four notes are read but "5 ended" is
        // missing, or "5 Started" is saved without "5 ended". The first covers a game left between
        // the last note and the talk, the second one left during it. Conversations two and three
        // have only the second case, so "3 Started" without "3 ended" plays entry 3 again.
        replay
            .When(saved => Array.TrueForAll([.. Enumerable.Range(0, tasss.Length).Select(Flags.TaskShow)], saved.Contains) && !saved.Contains(Flags.DialogueEnded(FourthDialogue)),
                () => Dialogemanager_268.PlayDialogue(FourthDialogue))
            .On(Flags.Dialogue2Ended, () => isFirstDialoguPlayed = true)
            .OnWithout(Flags.DialogueStarted(SecondDialogue), Flags.DialogueEnded(SecondDialogue), () => Dialogemanager_268.PlayDialogue(SecondDialogue))
            .OnWithout(Flags.DialogueStarted(ThirdDialogue), Flags.DialogueEnded(ThirdDialogue), () => Dialogemanager_268.PlayDialogue(ThirdDialogue))
            .OnWithout(Flags.DialogueStarted(FourthDialogue), Flags.DialogueEnded(FourthDialogue), () => Dialogemanager_268.PlayDialogue(FourthDialogue))
            .On(Flags.DialogueEnded(SecondDialogue), () => isSecondDialoguEnded = true)
            .On(Flags.DialogueEnded(ThirdDialogue), () => isThirdDiaEnded = true)
            .On(Flags.DialogueEnded(FourthDialogue), () => isFouthDiaEnded = true)
            .On(Flags.InnerSnack, () => AcceptDrops(SnackSequence, SnackDrops))
            .On(Flags.BlueDrops, () => AcceptDrops(BlueSequence, BlueDropSteps))
            .On(Flags.OrangeDrops, () => AcceptDrops(OrangeSequence, OrangeDropSteps))
            .On(Flags.Cutscene, () => StartCutscene?.SetActive(true))
            .On(Flags.OpeningEnded, () => StartCutscene?.SetActive(false))
            .On(Flags.TaskShown, () => isTaskShowned = true)
            .On(Flags.LaptopClue1, () => canInteractLaptop[0] = true)
            .On(Flags.LaptopClue2, () => canInteractLaptop[1] = true)
            .On(Flags.LaptopReady, () => laptopBlockText?.SetActive(false));
    }

    /// <summary>Input is held for a moment as the level opens; then the first conversation, unless it was heard to its end.</summary>
    public void Resumed()
    {
        BaseLevelManager.SetFullScreenCanvasState(true);
        // The flag is tested inside the delayed call, and input is released before the test, so
        // the block ends whether or not the conversation plays.
        After(BlockSeconds, () =>
        {
            BaseLevelManager.SetFullScreenCanvasState(false);
            if (!isFirstDialoguPlayed)
                Charactettext1();
        });
    }

    /// <summary>
    /// Registers one entry per find and one for the full set. The flag function must be the one the
    /// live find handler saves with, and the array's length decides how many flags are looked for:
    /// blue has 4, so "Bluesuitcase1" to "Bluesuitcase4".
    /// </summary>
    private static void Group(FlagReplay replay, bool[] finds, Func<int, string> flag, Node? button)
    {
        for (var item = 0; item < finds.Length; item++)
        {
            // Keeps the index of this pass for the lambda; item itself has moved on by the time a
            // later call reads it.
            var each = item;
            replay.On(flag(item), () => finds[each] = true);
        }

        replay.OnAll([.. Enumerable.Range(0, finds.Length).Select(flag)], () => button?.SetActive(true));
    }
}
