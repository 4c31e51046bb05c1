/*
 * Moves the story on as the scene reports events: a handler saves its flag, then changes the
 * level's state and starts what the player sees next. Steps that a relaunch must repeat sit in
 * private helpers at the end, which save nothing, so the replay of saved flags can call them too.
 * The answer, the openers, the close-ups and the last task keep their progress in fields, which
 * decide what the next call does. A change to a handler's lasting effect therefore usually needs
 * the same change in the replay.
 */
namespace Zenu_Common.Zenu_Level_278;

// The handlers, in the story's order.
public sealed partial class LevelManager_278
{
    public void StartCutSceneCompleted()
    {
        Save(Flags.OpeningSeen);
        cutsceneobj?.SetActive(false);
    }

    /// <summary>
    /// The right answer: the level shortens and the clues it makes needless are done. The question is asked once, so a
    /// second answer of either kind changes nothing; the length and the hint chains always agree.
    /// </summary>
    public void Level18_CorrectOption()
    {
        // taskonetime is shared by both answers and set again by the replay, so the first answer
        // also holds after a relaunch.
        if (taskonetime)
            return;
        Save(Flags.CorrectOption);
        ShowAnswer(CurrectOption);
        currectoptionA = taskonetime = true;
        Shorten();
        // These clues belong to steps the shorter level leaves out; left open, they would still be
        // in the hint chains while the total counts only 60 steps.
        foreach (var clue in SkippedByRightAnswer)
            BaseHintManager.CompleteGivenHints(clue);
        showtask();
    }

    public void Level18_WrongOption()
    {
        if (taskonetime)
            return;
        Save(Flags.WrongOption);
        ShowAnswer(WrongOption);
        taskonetime = true;
        // Only the total is set on this path: the rope keeps its uses and no clue is completed, as
        // the long level needs them.
        BaseLevelManager.ProgressManager.totalObjectCount = LongTotal;
        showtask();
    }

    public void BG3_Textcall()
    {
        // The flag is saved even if the talk has already ended; StartTalk then does nothing.
        Save(Flags.TalkStarted);
        StartTalk();
    }

    public void BG3_TextCompletedall()
    {
        Save(Flags.TalkEnded);
        BG3_Textcompleted = true;
    }

    public void FinalCutsceneshow()
    {
        Save(Flags.FinalCutscene);
        ShowFinalCutscene();
    }

    /// <summary>The first game's openers: two steps counted, then both openers take clicks.</summary>
    public void BG1_HiddenEnablenextset()
    {
        // The count picks the case: the first call takes it from 0 to 1, the second from 1 to 2,
        // and the third finds 2 and enables the openers. Later calls land there as well and only
        // repeat that.
        switch (bghiddencount)
        {
            case 0:
                Save(Flags.OpenersOne);
                bghiddencount = 1;
                break;
            case 1:
                bghiddencount = 2;
                Save(Flags.OpenersTwo);
                break;
            default:
                Save(Flags.OpenersOn);
                SwitchOpenersOn();
                break;
        }
    }

    public void BG1_HinddengameCompleted()
    {
        Save(Flags.FirstHidden);
        // Finishing the first game switches off the node of the second background's game, and the
        // second game's handler does the reverse.
        HiddenGameDone(FirstHiddenClue, BG2_Hidden, FirstHiddenReward);
    }

    public void BG1_RopeLadderDrag() => Ladder(Flags.RopeLadder, 0, RopeLadderSequence);

    public void BG1_RopewithHookeDrag() => Ladder(Flags.HookRope, 1, HookRopeSequence);

    public void BG1_BamboosLadderDrag()
    {
        // Only this ladder has a text to silence; the replay does the same before it restores the
        // ladder.
        testshowbg?.CanShowText = false;
        Ladder(Flags.Bamboo, 2, BambooSequence);
    }

    public void BG1_DoorOpen()
    {
        Save(Flags.DoorOpened);
        Animations.PlayAnimation(DoorSequence, 0, true);
    }

    public void BG2_BoxSolvingClueViewed()
    {
        Save(Flags.BoxClue);
        TakeBoxClue();
    }

    public void BG2_BoxSolvingCompleted()
    {
        Save(Flags.BoxSolved);
        BaseHintManager.CompleteGivenHints(BoxClue);
        // The animation is only allowed and not played, unlike the cupboard's and the radio's,
        // which start at once.
        Animations.SetCanPlay(BoxSequence, 0, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(BoxPanel, true);
    }

    public void BG2_HinddengameCompleted()
    {
        Save(Flags.SecondHidden);
        HiddenGameDone(SecondHiddenClue, BG1_Hidden, SecondHiddenReward);
    }

    public void BG2_Rope2Enablefun()
    {
        Save(Flags.SecondRope);
        NodeSwitches.Show(BG2_Rope2Enable);
    }

    public void BG3_CuboardSolvingCompleted()
    {
        Save(Flags.Cupboard);
        BaseHintManager.CompleteGivenHints(CupboardClue);
        // The close-up is closed before the animation is started, an order the radio's handler
        // keeps too.
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        Animations.PlayAnimation(CupboardSequence, 1, true);
    }

    public void BG3_PuzzleCompleted()
    {
        Save(Flags.Puzzle);
        BaseHintManager.CompleteGivenHints(PuzzleClue);
        Animations.SetCanPlay(PuzzleSequence, 1, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(PuzzleZoom);
    }

    public void BG3_RadioSolvingCompleted()
    {
        Save(Flags.Radio);
        RadioDone();
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        Animations.PlayAnimation(RadioSequence, 1, true);
    }

    /// <summary>Two steps: the second shows the last close-up's way on.</summary>
    public void zoomprocesscompleted()
    {
        // The else-if lets one call take one step only; once both fields are true, further calls
        // change nothing and save nothing.
        if (!offzoom1)
        {
            Save(Flags.ZoomOne);
            offzoom1 = true;
        }
        else if (!offzoom2)
        {
            Save(Flags.ZoomTwo);
            offzoom2 = true;
            finalzoom?.SetActive(true);
        }
    }

    public void BG4_SolvingClueViewed()
    {
        Save(Flags.FlipClue);
        TakeFlipClue();
    }

    public void FirstTaskCompleted()
    {
        Save(Flags.FirstTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1);
    }

    public void SecondTaskCompleted()
    {
        Save(Flags.SecondTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1);
    }

    /// <summary>The last task's three steps; the third completes the second task.</summary>
    public void FinaltaskCountfun()
    {
        // Each call fills the first slot still false. The third slot has no flag of its own: its
        // lasting trace is the second task's flag, saved by SecondTaskCompleted.
        if (!lasktaskcount[0])
        {
            Save(Flags.LastTaskOne);
            lasktaskcount[0] = true;
        }
        else if (!lasktaskcount[1])
        {
            Save(Flags.LastTaskTwo);
            lasktaskcount[1] = true;
        }
        else if (!lasktaskcount[2])
        {
            lasktaskcount[2] = true;
            SecondTaskCompleted();
        }
    }

    /// <summary>
    /// Shared by both answers and by the replay; the caller chooses the nodes to show, and the
    /// question's panel goes away in either case.
    /// </summary>
    private void ShowAnswer(Node?[] shown)
    {
        NodeSwitches.Show(shown);
        OptionPanel?.SetActive(false);
    }

    /// <summary>The short level: its total, and the rope that now serves twice.</summary>
    private void Shorten()
    {
        // The total and the rope's uses must change together, for the shorter level counts on one
        // rope serving twice; a rope that is not found is passed over.
        BaseLevelManager.ProgressManager.totalObjectCount = ShortTotal;
        Bag.FindInventoryObjectCollectable(RopeItem, 0)?.ObjectLifeTime = RopeUses;
    }

    private void StartTalk()
    {
        // The replay lists the talk's end before its start, so a talk heard to its end is already
        // marked here and is not opened again.
        if (BG3_Textcompleted)
            return;
        BG3_Text.Setup();
        BG3_Text.EnableDialogue();
    }

    private void ShowFinalCutscene()
    {
        cutsceneobj?.SetActive(true);
        cutseneanim?.SetTrigger(CutsceneTrigger);
    }

    private void SwitchOpenersOn()
    {
        foreach (var opener in BG1_hiidenbut)
            opener?.Enabled = true;
    }

    private void HiddenGameDone(int clue, Node? otherGame, int reward)
    {
        BaseHintManager.CompleteGivenHints(clue);
        otherGame?.SetActive(false);
        // A reward already collected in full is not handed out again, which matters when the
        // replay runs this for a finished game. A reward that is missing or only partly collected
        // is moved to the slot.
        if (Bag.FindInventoryObject(reward) is not { IsAllCollected: true })
            Bag.MoveInventoryObjectToSlot(reward, 0);
    }

    /// <summary>
    /// The index follows the order of BGLaddersDrag: 0 goes with sequence 11, 1 with 12 and 2 with
    /// 13. A null entry is passed over, but the array must be long enough for the index.
    /// </summary>
    private void Ladder(string flag, int ladder, int sequence)
    {
        Save(flag);
        BGLaddersDrag[ladder]?.SetActive(true);
        Animations.PlayAnimation(sequence, 0, true);
    }

    private void TakeBoxClue()
    {
        BoxSolvingtext?.CanShowText = false;
        // The two entries are swapped, the first hidden and the second shown, so the array needs
        // at least two; null entries are allowed.
        BG2_clueobjects[0]?.SetActive(false);
        BG2_clueobjects[1]?.SetActive(true);
        foreach (var node in BG2_ObjesEnables)
            node?.Get<BoxCollider>()?.Enabled = true;
    }

    /// <summary>
    /// Holds what the live handler and the replay have in common; closing the close-up and playing
    /// the radio's animation stay with the live handler.
    /// </summary>
    private void RadioDone()
    {
        BaseHintManager.CompleteGivenHints(RadioClue);
        radiosolvingCompleted?.SetActive(false);
        Animations.SetCanDragDrop(RadioDropSequence, 0, true);
    }

    private void TakeFlipClue()
    {
        RadioSolvingtext?.CanShowText = false;
        sidepanel?.SetActive(true);
        // Unlike the text and the side panel above, the flip manager has no null check, so the
        // scene must have set it before the clue is viewed or replayed.
        objectFlipManager.Unlock();
    }
}
