/*
 * Rebuilds the level from its saved flags by pairing each flag with a step that puts back what the
 * live handler left behind. The steps share the private helpers of the live handlers, which save
 * nothing themselves, and never go through a handler that calls Save. Where the live story opens a
 * panel or a close-up, the entry leaves it closed, and some animations are only unlocked for the
 * player. Later entries build on earlier ones: a ladder's end hides what its start showed, and a
 * finished talk is marked before the entry that would start it.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

// The saved flags put back as a table in the story's order, saving nothing.
public sealed partial class LevelManager_278 : IRestoredStory
{
    /// <summary>The pair of object index and set index of each find, in the order the finds are numbered.</summary>
    public static (int Object, int Set) FindPlace(int find) => (find % 3, find / 3);

    /// <summary>
    /// Both counts must fit FindPlace, which puts three finds in a set: the nine fill sets 0 to 2,
    /// while the seven end with find 6 alone at object 0 of set 2.
    /// </summary>
    public const int FirstFinds = 9, SecondFinds = 7;

    /// <summary>
    /// A step added here should call the helper that its live handler uses and not the handler,
    /// since the handler would save the flag again.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.BoxClue, TakeBoxClue)
            .On(Flags.BoxSolved, () =>
            {
                // The live handler also opens the box panel; here the clue and the unlocked
                // animation are enough, so the player is not met by an open panel.
                BaseHintManager.CompleteGivenHints(BoxClue);
                Animations.SetCanPlay(BoxSequence, 0, true);
            })
            .On(Flags.WheelHint, WheelSolving.ShowSolvingSideHint)
            .On(Flags.RadioHint, RadioSolving.ShowSolvingSideHint)
            .On(Flags.BoxHint, BoxSolving.ShowSolvingSideHint)
            .On(Flags.FirstHidden, () => HiddenGameDone(FirstHiddenClue, BG2_Hidden, FirstHiddenReward));
        for (var find = 0; find < FirstFinds; find++)
        {
            // The lambda captures a variable and not its value; without a copy for each turn, a
            // step run after the loop would see find as 9.
            var found = find;
            replay.On(Flags.FirstFind(found), () => RestoreFind(BG1_hiddenGameManager, BG1_hinthiddenmanager, found));
        }

        replay.On(Flags.SecondHidden, () => HiddenGameDone(SecondHiddenClue, BG1_Hidden, SecondHiddenReward));
        for (var find = 0; find < SecondFinds; find++)
        {
            var found = find;
            replay.On(Flags.SecondFind(found), () =>
            {
                // Finds 0, 3 and 4 give rows 0, 1 and 2 of the table and hide that row's cover;
                // another find, such as 5, gives -1 and hides nothing.
                if (Array.FindIndex(CoveredFinds, pair => pair.Find == found) is var covered and >= 0)
                    hiidenobjfalse[CoveredFinds[covered].Cover]?.SetActive(false);
                RestoreFind(BG2_hiddenGameManager, BG2_hinthiddenmanager, found);
            });
        }

        replay
            .On(Flags.RopeLadder, () => RestoreLadder(0, RopeLadderSequence, replay))
            .On(Flags.RopeLadderDone, () => BGLaddersDrag[0]?.SetActive(false))
            .On(Flags.HookRope, () => RestoreLadder(1, HookRopeSequence, replay))
            .On(Flags.HookRopeDone, () => BGLaddersDrag[1]?.SetActive(false))
            .On(Flags.Bamboo, () =>
            {
                testshowbg?.CanShowText = false;
                RestoreLadder(2, BambooSequence, replay);
            })
            .On(Flags.BambooDone, () => BGLaddersDrag[2]?.SetActive(false))
            .On(Flags.CorrectOption, () =>
            {
                // Both fields are set, because taskonetime is what makes the live answer handlers
                // refuse a second answer after a relaunch.
                currectoptionA = taskonetime = true;
                // A total that already stands at 79 is kept, and the rope's uses are then left
                // alone too, as Shorten changes both together.
                if (BaseLevelManager.ProgressManager.totalObjectCount != LongTotal)
                    Shorten();
                ShowAnswer(CurrectOption);
            })
            .On(Flags.WrongOption, () =>
            {
                ShowAnswer(WrongOption);
                taskonetime = true;
                BaseLevelManager.ProgressManager.totalObjectCount = LongTotal;
            })
            .Play(Flags.DoorOpened, DoorSequence, 0)
            .On(Flags.SecondRope, () => NodeSwitches.Show(BG2_Rope2Enable))
            .On(Flags.Cupboard, () =>
            {
                BaseHintManager.CompleteGivenHints(CupboardClue);
                // The live handler plays this step at once, so a visit may have ended in the
                // middle of it; it is offered again only if it was not finished.
                AllowUnlessDone(CupboardSequence, 1);
            })
            .On(Flags.Puzzle, () =>
            {
                BaseHintManager.CompleteGivenHints(PuzzleClue);
                Animations.SetCanPlay(PuzzleSequence, 1, true);
            })
            .On(Flags.Radio, () =>
            {
                RadioDone();
                AllowUnlessDone(RadioSequence, 1);
            })
            .On(Flags.ZoomOne, () => offzoom1 = true)
            .On(Flags.ZoomTwo, () =>
            {
                // Both the field and the node are restored: the field keeps zoomprocesscompleted
                // from counting further, and the node is the visible result of the second step.
                offzoom2 = true;
                finalzoom?.SetActive(true);
            })
            .On(Flags.FlipClue, TakeFlipClue)
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1))
            .On(Flags.LastTaskOne, () => lasktaskcount[0] = true)
            .On(Flags.LastTaskTwo, () => lasktaskcount[1] = true)
            .On(Flags.OpeningSeen, () => cutsceneobj?.SetActive(false))
            .On(Flags.TalkEnded, () => BG3_Textcompleted = true)

            // A talk left unfinished is heard again from its first line.
            .On(Flags.TalkStarted, StartTalk)
            .On(Flags.FinalCutscene, ShowFinalCutscene)
            .On(Flags.OpenersOn, SwitchOpenersOn)
            .On(Flags.OpenersOne, () => bghiddencount = 1)
            .On(Flags.OpenersTwo, () => bghiddencount = 2);
    }

    /// <summary>Nothing starts of itself: the opening cut-scene is the scene's and reports its end.</summary>
    public void Resumed() { }

    private static void RestoreFind(HiddenGameManager? game, BaseHiddenGameHintManager? clues, int find)
    {
        // Find 7, for example, becomes object 1 of set 2, since 7 % 3 is 1 and 7 / 3 is 2.
        var (index, set) = FindPlace(find);
        game?.LoadOnSplitObjectCollected(index, set);
        clues?.GetHintClueObject(find)?.IsCompleted = true;
    }

    /// <summary>A step that the live story plays at once may be played by the player after a relaunch, unless it was seen to its end.</summary>
    private void AllowUnlessDone(int sequence, int step)
    {
        // The pattern fails both for a step that is not found and for one that is done, so neither
        // is touched.
        if (Animations.FindAnimationTypes(sequence, step) is { IsDone: false } open)
            open.CanPlay = true;
    }

    private void RestoreLadder(int ladder, int sequence, FlagReplay replay)
    {
        // The ladder is shown first and its opening step is left to the replay; the entry for the
        // ladder's end, listed after this one, hides it again.
        BGLaddersDrag[ladder]?.SetActive(true);
        replay.PlayUnlessDone(sequence, 0);
    }
}
