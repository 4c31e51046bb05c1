/*
 * Turns story events into effects on the bag, the animations, the close-ups, the hints and the
 * tasks, through the managers reached from BaseLevelManager. Progress is kept in the class's
 * fields: counters move through CountUp, while toys and coins are marked by one handler and
 * checked by another, so the mark has to come before the check. Delayed steps go through After and
 * land in another handler here. Private helpers such as CoinLineReady, WheelsFree and
 * JoystickReady carry an effect without saving anything; the handlers that call them save the
 * flag.
 */
namespace Zenu_Common.Zenu_Level_272;

// The handlers, room by room in the story's order.
public sealed partial class LevelManager_272
{
    public void BG4_KnobCollect() => InnerTaken(Flags.KnobCollected, BG4_InnerObj1);

    public void BG4_LighterCollect() => InnerTaken(Flags.LighterCollect, BG4_InnerObj2);

    /// <summary>The drawer of the inner close-up goes once both its things are taken.</summary>
    public void BG4InnerOff()
    {
        // A node that is null counts as taken, since the pattern matches only an active one. With
        // the first thing gone and the second still active the drawer stays; the check after the
        // second pickup hides it.
        if (BG4_InnerObj1 is not { ActiveSelf: true } && BG4_InnerObj2 is not { ActiveSelf: true })
            BG4_Innerzoom?.SetActive(false);
    }

    public void StartingCutsceneCompleted()
    {
        Save(Flags.StartingCutScene);
        CutSceneobj?.SetActive(false);
        Showtaskfun();
    }

    public void FinalCutSceneShow()
    {
        Save(Flags.FinalCutscene);
        PlayFinalCutscene();
    }

    public void BG3_TextShow()
    {
        Save(Flags.Bg3TextCall);
        // The flag is saved on each call, but the dialogue starts only while BG3_TextshowedEnd has
        // not yet set bg3_textend.
        if (!bg3_textend)
            Start(BG3_EnterText);
    }

    public void BG3_TextshowedEnd()
    {
        Save(Flags.Bg3TextEnd);
        bg3_textend = true;
    }

    public void BG4_Textcall()
    {
        Save(Flags.Bg4TextCall);
        Start(BG4_EnterText);
    }

    public void BG4_TextEnd()
    {
        Save(Flags.Bg4TextEnd);
        BG4_textend = true;
    }

    public void SecretDoorText()
    {
        Save(Flags.SecretDoorText);
        // The flag is saved at once, while the text itself starts five seconds later.
        After(SecretDoorSeconds, LaterTextCall);
    }

    public void LaterTextCall() => Start(Bg4_SecretDoor);

    public void SecretDoorTextend()
    {
        Save(Flags.SecretDoorTextEnd);
        SecretDoor = true;
    }

    public void BookTextshowfun()
    {
        Save(Flags.BookTextCalled);
        Start(BookFoundText);
    }

    public void BookTextEnd()
    {
        Save(Flags.BookTextEnd);
        BookText = true;
    }

    public void BG1_CrowBarCollect() => Bag.MoveInventoryObjectToSlot(CrowBarItem, 0);

    public void BG1_AxeCollect() => Bag.MoveInventoryObjectToSlot(AxeItem, 0);

    /// <summary>The axe shakes once a second however often it is pressed.</summary>
    public void BG1_AxeShakefun()
    {
        if (!axeshake)
        {
            // Set before the trigger, so that further presses do not trigger the shake until
            // BG1_Axeboolfalsefun clears it.
            axeshake = true;
            BG1_AxeShake?.SetTrigger(AxeTrigger);
        }

        After(AxeSeconds, BG1_Axeboolfalsefun);
    }

    public void BG1_Axeboolfalsefun() => axeshake = false;

    public void BG1_DoorOpen()
    {
        Save(Flags.Bg1DoorOpened);
        ZoomShots.CloseAllZoomShots();
        Animations.PlayAnimation(Bg1DoorSequence, 0, true);
    }

    public void BG2_DoorOpen()
    {
        Save(Flags.Bg2DoorOpened);
        ZoomShots.CloseAllZoomShots();
        // The close-ups shut now and the door sequence starts a second later through Laterfun;
        // BG1_DoorOpen starts its own straight away.
        After(DoorSeconds, Laterfun);
    }

    public void Laterfun() => Animations.PlayAnimation(Bg2DoorSequence, 0, true);

    public void BG2_Clue1Viewed() => WindowClue(0);

    public void BG2_Clue2Viewed() => WindowClue(1);

    public void BG2_Clue3Viewed() => WindowClue(2);

    public void BG2_Clue4Viewed() => WindowClue(3);

    public void BG3_BoxCollect() => Bag.MoveInventoryObjectToSlot(BoxItem, 0);

    public void BG3_IwidowSolcingCompleted()
    {
        Save(Flags.IwSolvingCompleted);
        ZoomShots.CloseAllZoomShots();
        Animations.SetCanPlay(WindowSequence, 0, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(WindowPanel);
    }

    public void BG3_ZoomSolvingClueViewed()
    {
        Save(Flags.ZoomClueViewed);
        // Sets the host's clue state in one go, where the window solving is told of its four clues
        // one at a time through WindowClue.
        BG3_ZoomSolving.IsAllCluesViewed = true;
    }

    public void BG3_ZoomSolvingCompleted()
    {
        Save(Flags.ZoomSolvingCompleted);
        ZoomShots.CloseCurrentZoomShot();
        Animations.PlayAnimation(SkullSequence, SkullStep, true);
    }

    public void HiddenGameCompleted()
    {
        Save(Flags.HiddenCompleted);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
        hiddenopenbutton?.SetActive(false);
        Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
    }

    /// <summary>The box is used on the window three times, then leaves the bag; a fourth use changes nothing.</summary>
    public void BG3_BoxRemovedCount()
    {
        // Flags.BoxUses needs as many entries as the constant BoxUses (3): CountUp stops at the
        // array's length, so with fewer the count would not reach 3 and the box would stay in the
        // bag.
        if (!CountUp(ref BG3_IwObjectDcCount, Flags.BoxUses))
            return;
        if (BG3_IwObjectDcCount == BoxUses)
            Bag.RemoveInventoryObject(BoxItem);
    }

    public void BG4_FreeHintfun() => FreeHint(true);

    public void BG4_Closefreehint() => FreeHint(false);

    public void BG4_ToyDraged()
    {
        // ToyCount stays at 3 afterwards, so the test of CountUp's result is what keeps a later
        // call from playing the step again.
        if (CountUp(ref ToyCount, Flags.ToysPlaced) && ToyCount == Toys)
            Animations.PlayAnimation(ToySequence, ToyStep, true);
    }

    /// <summary>
    /// The toy is a zero-based index, 0 to 2, into ToyDragCount; any other value throws.
    /// </summary>
    public void ToyDrag(int toy)
    {
        Save(Flags.ToyDrag(toy));
        ToyDragCount[toy] = true;
    }

    public void CheckToyDrag()
    {
        // Reads the marks set by ToyDrag and not ToyCount: the two ways of tracking toys are
        // separate but end on the same animation step. With marks true, true, false nothing plays.
        if (Array.TrueForAll(ToyDragCount, static placed => placed))
            Animations.PlayAnimation(ToySequence, ToyStep, true);
    }

    /// <summary>
    /// Only records the coin, 0 to 4; BG4_CheckCoinDragCount has to be called afterwards for the
    /// line to open.
    /// </summary>
    public void BG4_CoinDragCount(int coin)
    {
        Save(Flags.CoinDrag(coin));
        CoinDragCount[coin] = true;
    }

    /// <summary>With all five coins in, the coin line opens; before that, nothing.</summary>
    public void BG4_CheckCoinDragCount()
    {
        if (!Array.TrueForAll(CoinDragCount, static placed => placed))
            return;
        Save(Flags.AllCoinsDraged);
        CoinLineReady();
    }

    public void BG4_SwapSolvingCompleted()
    {
        Save(Flags.SwapSolvingCompleted);
        BaseHintManager.CompleteGivenHints(SwapClue);
        ZoomShots.CloseCurrentZoomShot();
        Animations.PlayAnimation(CoinSequence, CoinOpenStep, true);
        // Step 5 plays and step 6 starts accepting drags; if the step is not found, the assignment
        // is skipped.
        Animations.FindAnimationTypes(CoinSequence, CoinDragStep)?.CanDragDrop = true;
    }

    public void BG5_DrawSolvingClueviewed()
    {
        Save(Flags.DrawClueViewed);
        BG5_DrawSolving.IsAllCluesViewed = true;
    }

    public void BG5_DrawSolvingCompleted()
    {
        Save(Flags.DrawSolvingCompleted);
        ZoomShots.CloseCurrentZoomShot();
        Animations.PlayAnimation(DrawSequence, 0, true);
    }

    public void BG5_ScrollNumberSolvingCompleted()
    {
        Save(Flags.ScrollNumberSolvingCompleted);
        BaseHintManager.CompleteGivenHints(WheelClue);
        ZoomShots.CloseCurrentZoomShot();
        Animations.SetCanPlay(WheelSequence, WheelStep, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(WheelPanel);
    }

    public void BG5_ScrollNumberSolvingClueViewed()
    {
        Save(Flags.ScrollNumberClueViewed);
        WheelsFree();
    }

    /// <summary>The second puzzle piece opens the joystick board; a third changes nothing.</summary>
    public void PuzzlePieceDragCound()
    {
        // The first piece takes the count from 0 to 1 and only saves its flag; the second takes it
        // to 2 and calls JoystickReady.
        if (CountUp(ref puzzlepiece, Flags.PuzzlePieces) && puzzlepiece == PuzzlePieces)
            JoystickReady();
    }

    public void PuzzleCompleted()
    {
        Save(Flags.PuzzleCompleted);
        BaseHintManager.CompleteGivenHints(PuzzleClue);
        puzzleopen?.SetActive(false);
        Animations.SetCanPlay(PuzzleSequence, PuzzleStep, true);
        ZoomShots.OpenNewZoomShot(PuzzleZoom);
    }

    /// <summary>
    /// Flips the prop on each call and saves no flag for it.
    /// </summary>
    public void BG6_ViewProps(Node prop) => prop.SetActive(!prop.ActiveSelf);

    public void BG6_ButtonTrueCollected()
    {
        Save(Flags.ObjectCollecteBg6);
        PlaceBoxDone();
    }

    public void BG6_Collected()
    {
        Save(Flags.ItsDoneCollected);
        // Despite its name, the field is true once this pickup has happened; PlaceBoxDone reads it
        // to decide whether BG6_ScrewDc is shown.
        ScreweNotCollect = true;
    }

    public void BG6_MinigameCompleted()
    {
        Save(Flags.MinigameCompleted);
        BaseHintManager.CompleteGivenHints(MinigameClue);
        ZoomShots.CloseAllZoomShots();
        Animations.PlayAnimation(MinigameSequence, MinigameStep, true);
    }

    public void Showtaskfun() => Tasks.JustShowTask();

    public void FirstTaskCompleted()
    {
        Save(Flags.FirstTask);
        Tasks.ShowTaskCompleted(0, 1);
    }

    public void SecondTaskCompleted()
    {
        Save(Flags.SecondTask);
        // The flag is saved on each call, but the task display runs once per instance.
        if (tasktwoonetime)
            return;
        tasktwoonetime = true;
        Tasks.ShowTaskCompleted(1, 2);
    }

    public void ThirdtaskCompleted()
    {
        Save(Flags.ThirdTask);
        Tasks.ShowTaskCompleted(2, -1);
    }

    /// <summary>The end relay: the scene calls it when the final cut-scene is over.</summary>
    public void Level12Completed() => BaseLevelManager.OnLevelCompleted?.Invoke();

    private void InnerTaken(string flag, Node? thing)
    {
        Save(flag);
        thing?.SetActive(false);
        // The thing must be hidden before this check, which reads ActiveSelf. If both are taken
        // within .4 seconds, the first check already hides the drawer and the second only repeats
        // it.
        After(InnerOffSeconds, BG4InnerOff);
    }

    private void WindowClue(int clue)
    {
        Save(Flags.WindowClues[clue]);
        BG3_IwSolving.ClueViewed(clue);
    }

    /// <summary>One step of a counter that stops at its last value, saving the flag of the new value.</summary>
    /// <returns>Whether it moved.</returns>
    private bool CountUp(ref int count, string[] flags)
    {
        // The length of the flag array is the limit: at that value nothing is counted or saved.
        if (count >= flags.Length)
            return false;
        count++;
        // The count is already raised, hence the minus one: going from 1 to 2 saves flags[1].
        Save(flags[count - 1]);
        return true;
    }

    private void FreeHint(bool shown)
    {
        BG4_FreeHint?.SetActive(shown);
        blockpanel?.SetActive(shown);
    }

    private void CoinLineReady()
    {
        BG4_SolvingOpen?.SetActive(true);
        Animations.FindAnimations(CoinSequence)?.FollowOrder = true;
    }

    private void WheelsFree()
    {
        // Frees each wheel before the side panel replaces the text; the elements are not checked
        // for null.
        foreach (var wheel in ScrollNumbersolving)
            wheel.Vertical = true;
        BG5_ScrollNumberSolvingSidepanel?.SetActive(true);
        BG5_scrooltext?.SetActive(false);
        scrollnumber = true;
    }

    private void JoystickReady()
    {
        puzzleopen?.SetActive(true);
        Animations.FindAnimations(PuzzleSequence)?.FollowOrder = true;
    }

    private void PlaceBoxDone()
    {
        BaseHintManager.CompleteGivenHints(PlaceBoxClue);
        // The clue is completed either way; only the showing of the node depends on the earlier
        // pickup.
        if (!ScreweNotCollect)
            BG6_ScrewDc?.SetActive(true);
    }

    private void PlayFinalCutscene()
    {
        // StartingCutsceneCompleted hides this same node, so it is shown again before the ending
        // is triggered.
        CutSceneobj?.SetActive(true);
        cutscne?.SetTrigger(FinalCutsceneTrigger);
    }
}
