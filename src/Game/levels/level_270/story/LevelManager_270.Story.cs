/*
 * Carries out the level's story events: a handler typically saves a flag, updates the marks in
 * memory and then changes panels, zoom shots, bag, hints or animations. Guns, bag things, fishing
 * steps and wood pieces are gathered in arrays of marks, and whichever item completes an array
 * sets off the next step, so the order of gathering is free. Helpers that only show something save
 * nothing, which lets Replay use them as well. The drawers stand apart, with marks that are not
 * saved and a lock held while one moves.
 */
namespace Zenu_Common.Zenu_Level_270;

// The handlers, in the story's order: each saves its flag first, then does what the player sees.
public sealed partial class LevelManager_270
{
    /// <summary>
    /// The three lock handlers save no flag themselves. Each frees the next animation step, opens
    /// the view that belongs to it and marks the lock's hint as solved.
    /// </summary>
    public void numberlocksolving1()
    {
        Animations.SetCanPlay(ZoomLockSequence, 0, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(FirstLockPanel);
        BaseHintManager.OnHintObjectSolved(FirstLockClue);
    }

    public void numberlocksolving2()
    {
        Animations.SetCanPlay(InnerLockSequence, 0, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(SecondLockPanel);
        BaseHintManager.OnHintObjectSolved(SecondLockClue);
    }

    /// <summary>
    /// Unlike the first two locks, this one frees step 1 of its sequence and opens a zoom shot, not
    /// an inner panel.
    /// </summary>
    public void numberlocksolving3()
    {
        Animations.SetCanPlay(ThirdLockSequence, 1, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(ThirdLockZoom, false);
        BaseHintManager.OnHintObjectSolved(ThirdLockClue);
    }

    public void clue()
    {
        save(Flags.Clue);
        BaseNumberSolving?.ClueViewed(0);
    }

    public void clueviewed1()
    {
        save(Flags.ClueViewed1);
        BaseNumberSolving2?.ClueViewed(0);
    }

    public void clueviewed2()
    {
        save(Flags.ClueViewed2);
        BaseNumberSolving2?.ClueViewed(1);
    }

    /// <summary>
    /// The live find moves the object into its slot; Replay adds it to the bag directly, and only
    /// when it is not there yet.
    /// </summary>
    public void HiddenObjectTrue()
    {
        save(Flags.HiddenObject);
        Bag.MoveInventoryObjectToSlot(HiddenObjectItem, 1);
        Complete(HiddenObjectClue);
        hiddenbtn?.SetActive(false);
    }

    public void HiddenObjectTrue2()
    {
        save(Flags.HiddenObject2);
        Bag.MoveInventoryObjectToSlot(HiddenObject2Item, 0);
        Complete(HiddenObject2Clue);
        hiddenbtn2?.SetActive(false);
    }

    public void taskshowfun()
    {
        save(Flags.ShowStartTask);
        Tasks.JustShowTask();
    }

    public void Task1Completed()
    {
        save(Flags.Task1);
        Tasks.ShowTaskCompleted(0, 1);
    }

    public void Task2Completed()
    {
        save(Flags.Task2);
        Tasks.ShowTaskCompleted(1, 2);
    }

    /// <summary>
    /// Tasks 0 and 1 pass the index that follows them; task 2 is the last of the three and passes
    /// -1.
    /// </summary>
    public void Task3Completed()
    {
        save(Flags.Task3);
        Tasks.ShowTaskCompleted(2, -1);
    }

    public void OnLevelCompleted()
    {
        // The flag must be saved before the event is raised: Resumed relies on it to raise the
        // ending again after a quit.
        save(Flags.LevelComplete);
        BaseLevelManager.OnLevelCompleted?.Invoke();
    }

    public void gun1() => Gun(0);

    public void gun2() => Gun(1);

    public void gun3() => Gun(2);

    /// <summary>With the third gun the panel closes, and a second later the mini-game's cut-scene starts.</summary>
    public void allbombcollcted()
    {
        // Gun calls this after each gun. Taking guns 3 and 1 leaves the second mark false and
        // returns here; gun 2 then goes on.
        if (!Array.TrueForAll(bomb, static taken => taken))
            return;
        BaseLevelManager.InnerPanelManager.CloseCurrentInnerPanel();
        After(GunsDelay, allbombcollcted1);
    }

    public void carpet() => BagThing(0);

    public void Greencover() => BagThing(1);

    public void nail() => BagThing(2);

    public void pipe() => BagThing(3);

    public void tentclosed() => BagThing(4);

    /// <summary>With the tent's five things in, the borrowed pack goes from the bag.</summary>
    public void bagobjcollcted()
    {
        if (!Array.TrueForAll(bagobj, static taken => taken))
            return;
        // Reached only when the fifth mark is set, in whatever order the things were gathered.
        save(Flags.BagObjects);
        Bag.RemoveInventoryObject(HiddenObject2Item, 0, false);
    }

    /// <summary>The mini-game's start cut-scene, unless it has ended already: then nothing, not even the flag.</summary>
    public void allbombcollcted1()
    {
        if (cutseenTrigger_270.onCutsceneEnd1)
            return;
        save(Flags.AllGuns);
        ShowMiniGameCutscene();
    }

    public void fishcollcted()
    {
        // Saved even when the cut-scene has ended, unlike in allbombcollcted1; the early return
        // below then also leaves the zoom shot open.
        save(Flags.Fish);
        if (cutseenTrigger_270.FishCutsceneEnd)
            return;
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        ShowFishCutscene();
    }

    /// <summary>The tent room's first look: its dialogue once, and the way on.</summary>
    public void bg3startingcutseen()
    {
        save(Flags.TentRoom);
        // TentRoomShown sets this mark, and Replay sets it for either the tent room's or the
        // fourth room's flag, so a restored game does not repeat the dialogue.
        if (bg3startingcutseen1)
            return;
        DialogueManager.PlayDialogue(TentRoomDialogue);
        TentRoomShown();
    }

    public void doorPuzzleCompleted()
    {
        save(Flags.PuzzleOne);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        Complete(DoorClue);
        doorclose?.SetActive(false);
        dooropen?.SetActive(true);
        adterPuzzlOneCompleted.SetInteractionState();
    }

    public void flowerPuzzle2Completed()
    {
        save(Flags.PuzzleTwo);
        afterPuzzleTwoCompleted.SetInteractionState();
        Animations.SetCanPlay(FlowerSequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(FlowerZoom, true);
    }

    public void MiniGameCompleted()
    {
        // Replay answers this flag with the mini-game mark and the hidden character; the flag that
        // differs by one letter sets an interaction state instead.
        save(Flags.MinigameCompleted);
        RemoveGuns();
        BaseLevelManager.ChangeToBG(MiniGameBackground);
        DialogueManager.PlayDialogue(MiniGameDialogue);
        MinigameComplete = true;
        charcter?.SetActive(false);
    }

    public void tentopenzoom()
    {
        save(Flags.TentOpen);
        tent[0] = true;
        BG2navigation();
    }

    public void stonezoom()
    {
        save(Flags.Stone);
        tent[1] = true;
        BG2navigation();
    }

    public void BG2navigation()
    {
        // Called after either part is done, so the first call does nothing and the second shows
        // the way on.
        if (tent[0] && tent[1])
            BG2navigationtrue?.SetActive(true);
    }

    public void BG3_RemoveAllBomb() => RemoveGuns();

    public void BG1_RemoveAllWoodBranches()
    {
        // The bound is inclusive: seven branches, 0 to 6.
        for (var branch = 0; branch <= 6; branch++)
            Bag.RemoveInventoryObject(WoodBranchesItem, branch, true);
    }

    /// <summary>Takes the dragged wood pieces out of the bag one by one; the scene may start it.</summary>
    public IEnumerable<Wait> removeWoodpieces()
    {
        // Pieces 0 to 5 are each followed by a pause; piece 6 goes after the loop so that no pause
        // trails it. The last argument is true for pieces 0, 1 and 6 and false for 2 to 5.
        for (var piece = 0; piece <= 5; piece++)
        {
            Bag.RemoveInventoryObject(WoodPiecesItem, piece, piece < 2);
            yield return Wait.Seconds(WoodRemovalGap);
        }

        Bag.RemoveInventoryObject(WoodPiecesItem, 6, true);
    }

    public void BG1_WoodPieceCollect(int id)
    {
        // The id is both part of the flag's name and an index into woodPieces, so it must lie
        // within that array.
        save(Flags.WoodPiece(id));
        woodPieces[id] = true;
        if (!Array.TrueForAll(woodPieces, static taken => taken))
            return;
        Animations.SetCanDragDrop(WoodSequence, 0, true);
        // Saved on its own so that Replay can free the drag without counting pieces.
        save(Flags.WoodDrag);
    }

    public void BG6_FirstDrawerOpen() =>
        ToggleDrawer(ref isFirstDrawerOpened, FirstOpen, FirstClose, firstDrawerOpen, firstDrawerClose);

    public void BG6_SecondDrawerOpen() =>
        ToggleDrawer(ref isSecondDrawerOpened, SecondOpen, SecondClose, secondDrawerOpen, SecondDrawerClose);

    public void DrawrOpenOff()
    {
        // Ends the lock that ToggleDrawer took; until this runs, presses on either drawer are
        // ignored.
        isDrawerOpen = false;
        BaseLevelManager.SetAnimationCanvasState(false);
    }

    /// <summary>Before the hint points into the drawers: the drawer that the animator says stands open is closed.</summary>
    public void BG6_CheckDrawerAreOpen()
    {
        if (IsDrawerWorkDone)
            return;
        // The animator's tag decides, not the two opened marks. With no animator, or with another
        // tag, nothing happens. Clearing the mark afterwards makes the next press open the drawer,
        // not close it again.
        switch (drawerAnimator?.StateTag)
        {
            case SecondOpen:
                drawerAnimator.SetTrigger(SecondClose);
                SecondDrawerClose.SetInteractionState();
                isSecondDrawerOpened = false;
                break;
            case FirstOpen:
                drawerAnimator.SetTrigger(FirstClose);
                firstDrawerClose.SetInteractionState();
                isFirstDrawerOpened = false;
                break;
        }
    }

    public void BG6_CheckDrawerIsOpen()
    {
        if (!IsDrawerWorkDone)
            drawerAnimator?.PlayAt(CloseAllDrawers, 1);
    }

    public void FishNetDrag() => FishStep(0, Flags.NetDrag);

    public void WarmDrag() => FishStep(1, Flags.WormDrag);

    public void BG4_AllFishProcessDone()
    {
        // Net and worm may come in either order; the button shows once both marks are set.
        if (!Array.TrueForAll(fishCatchProcess, static done => done))
            return;
        save(Flags.AllFish);
        fishUsingBtn?.SetActive(true);
    }

    public void BG4_AfterClickFishingBtn()
    {
        save(Flags.FishingButton);
        FishCatchProcess.SetInteractionState();
    }

    /// <summary>A step of the named multi-step drag; a name that no record has does nothing.</summary>
    public void MultipleProcess(string name) => multipleDragCheck.Find(record => record.name == name)?.Next(BaseLevelManager);

    /// <summary>
    /// The checks build on one another: 121, completed here, is among the needs of the next two,
    /// and 96 and 165 from the BG3 check are needed for 164. None of them runs the next, so each
    /// must be called in its turn.
    /// </summary>
    public void CheckBG5ButtoCanClose() => CompleteWhen([141, 142, 143, 156, 167, 130], 121);

    public void CheckBG4ButtonCanClose() => CompleteWhen([121, 166, 129, 103], 99);

    public void CheckBG3ButtonCanClose() => CompleteWhen([121, 166, 129, 103, 73, 81, 85, 88], 96, 165);

    public void CheckBG2ButtonCanClose() => CompleteWhen([129, 130, 96, 165], 164);

    public void StartSolvingComplete()
    {
        save(Flags.StarSolvingComplete);
        starSolvingComplete.SetInteractionState();
        BaseHintManager.OnHintObjectSolved(StarClue);
        // Replay allows this same step for the same flag; a change to one needs the other to
        // match.
        Animations.SetCanPlay(StarSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    public void BG2_AfterAllStartDragged()
    {
        save(Flags.StarsDragged);
        afterStarAllDrag.SetInteractionState();
    }

    /// <summary>
    /// A sequence that is not found fails the pattern and so counts as not done.
    /// </summary>
    private bool IsDrawerWorkDone => Animations.FindAnimations(DrawerSequence) is { IsDone: true };

    private void Gun(int gun)
    {
        save(Flags.Guns[gun]);
        // The mark must be set before the check, or the third gun would not complete the set.
        bomb[gun] = true;
        allbombcollcted();
    }

    private void BagThing(int thing)
    {
        save(Flags.BagThings[thing]);
        bagobj[thing] = true;
        bagobjcollcted();
    }

    private void FishStep(int step, string flag)
    {
        save(flag);
        fishCatchProcess[step] = true;
        BG4_AllFishProcessDone();
    }

    /// <summary>
    /// The opened mark is passed by reference, so one method serves both drawers. With the mark
    /// false, the first press sends the open trigger, sets the open state and turns the mark true;
    /// the next press sends the close trigger.
    /// </summary>
    private void ToggleDrawer(ref bool opened, string open, string close, InteractionState openState, InteractionState closeState)
    {
        // One lock covers both drawers: a press while either is moving is dropped, not queued.
        if (isDrawerOpen)
            return;
        isDrawerOpen = true;
        BaseLevelManager.SetAnimationCanvasState(true);
        drawerAnimator?.SetTrigger(opened ? close : open);
        (opened ? closeState : openState).SetInteractionState();
        // Flipped only after the trigger and the state have both been chosen from the old value.
        opened = !opened;
        After(DrawerSeconds, DrawrOpenOff);
    }

    private void CompleteWhen(int[] needed, params int[] completes)
    {
        // One unfinished need stops the whole group; an empty list of needs would complete at
        // once.
        if (Array.TrueForAll(needed, Done))
            Complete(completes);
    }

    /// <summary>
    /// Saves nothing and checks nothing: callers decide whether the cut-scene is still due.
    /// </summary>
    private void ShowMiniGameCutscene()
    {
        minigamestartcut?.SetActive(true);
        minigamecutseenon?.SetTrigger(MiniGameTrigger);
    }

    private void ShowFishCutscene()
    {
        fishcollctedcut?.SetActive(true);
        fishcollctedcuton?.SetTrigger(FishTrigger);
    }

    private void TentRoomShown()
    {
        // Set here, not in the handler, so that the live and the restored path both mark the room
        // as seen.
        bg3startingcutseen1 = true;
        Complete(TentRoomClue);
        tentroom?.SetActive(true);
        bg2movebtn?.SetActive(false);
        dublicate2bgmovebtn?.SetActive(true);
    }
}
