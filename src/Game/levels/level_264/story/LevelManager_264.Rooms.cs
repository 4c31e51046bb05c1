namespace Zenu_Common.Zenu_Level_264;

// The doors, boxes, clues and solvings of the nursery, the study and the attic, each as the scene wires it.
public sealed partial class LevelManager_264
{
    public void BG1Door1Open()
    {
        Play(StudyDoorSequence, 0);
        CompleteHint(StudyDoorClue);
        Zooms.CloseAllZoomShots();
    }

    public void CatToyDoorOpen()
    {
        Save(Flags.CatToyDoor);
        AllowPlay(CatToyDoorSequence, 0);
        CompleteHint(CatToyDoorClue);
        Zooms.CloseCurrentZoomShot();
    }

    /// <summary>The chandelier's crystal drop, the first Glass Prism, goes into the bag.</summary>
    public void LightObj() => Bag.CollectInventoryObject(PrismItem, ChandelierPrism);

    public void LockCuboardOpen()
    {
        Save(Flags.LockCuboard);
        AllowPlay(CupboardSequence, CupboardStep);
        CompleteHint(CupboardClue);
        Zooms.OpenNewZoomShot(CupboardZoom);
    }

    /// <summary>The laser board is solved: the desk's secret drawer slides open.</summary>
    public void PuzzleCompleted()
    {
        Play(SecretDrawerSequence, 0);
        CompleteHint(LaserClue);
        Zooms.CloseAllZoomShots();
    }

    public void BG3PuzzleCompleted()
    {
        Save(Flags.Dome);
        Play(DomeSequence, 0);
        Zooms.CloseAllZoomShots();
    }

    /// <summary>The knob is on: the little door swings open in front of the player, whose close-up stays open to show it.</summary>
    public void SideDoorOpen() => Play(AtticDoorSequence, 0);

    /// <summary>The attic clock shows five past eleven: its opener goes and the clock's door swings.</summary>
    public void ClockZS()
    {
        CompleteHint(ClockSolvedClue);
        ClockSol?.SetActive(false);
        Play(ClockSequence, ClockStep);
    }

    public void ClockClue1()
    {
        Save(Flags.ClockClue);
        RestoreClockClue();
    }

    public void GlobeAni()
    {
        Save(Flags.Globe);
        AllowPlay(GlobeSequence, 0);
        Zooms.OpenNewZoomShot(GlobeZoom);
    }

    /// <summary>The fourth compass point is in: the globe opens on its little castle, and the book swap may open now.</summary>
    public void PlayGlobeAnim()
    {
        Save(Flags.GlobeTurned);
        Globeani?.SetTrigger(GlobeTrigger);
        CompleteHint(GlobeClue);
        BookSolving.CanShowSolvingCanvas = true;
        BookSolImage?.SetActive(false);
    }

    public void InerDisable() => After(GlobeBackSeconds, latercall);

    public void latercall() => Globeani?.SetTrigger(GlobeBackTrigger);

    /// <summary>A hook of the globe's turning; nothing in the story follows it.</summary>
    public void OffIsRotating() { }

    /// <summary>Pip jumps to the lower beam, once in a visit.</summary>
    public void ClimbingAnifun()
    {
        if (Climbing)
            return;
        Save(Flags.BoyClimbed);
        Climbing = true;
        ClimbingAni?.SetTrigger(ClimbTrigger);
    }

    public void DollClue()
    {
        Save(Flags.DollClue);
        Solving1.ClueViewed(0);
    }

    public void KeyBoxOpen()
    {
        Save(Flags.KeyBox);
        OpenKeyBox();
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(KeyBoxPanel);
    }

    public void WoodenBoxOpen()
    {
        Save(Flags.WoodenBox);
        OpenWoodenBox();
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(WoodenBoxPanel);
    }

    public void GadgetAppear()
    {
        Save(Flags.Lantern);
        AllowPlay(LanternSequence, 0);
        Zooms.CloseAllZoomShots();
    }

    public void BookSolvingDoor()
    {
        Save(Flags.BookDoor);
        OpenBookDoor();
        Zooms.CloseCurrentZoomShot();
    }

    public void OrderClue()
    {
        Save(Flags.OrderClue);
        OrderSolving.CanShowSolvingCanvas = true;
    }

    public void CatClue()
    {
        Save(Flags.CatClue);
        CatSolving.CanShowSolvingCanvas = true;
    }

    public void CatClueObjectHide() => Bag.RemoveInventoryObject(CatCardItem);

    /// <summary>The curio cabinet's reward, the third Glass Prism, goes into the bag without the collected frame.</summary>
    public void HiddenGameCompleted()
    {
        Save(Flags.HiddenGame);
        Bag.MoveInventoryObjectToSlot(PrismItem, CabinetPrism);
        HiddenGameDone();
    }

    public void DollDanceBoxObjCollect()
    {
        Save(Flags.DollDanceBox);
        LockCuboardClueInerHide[0] = true;
        LockCuboardClueInerHide1();
    }

    public void clueSolvingCompleted()
    {
        Save(Flags.ClueSolving);
        LockCuboardClueInerHide[1] = true;
        LockCuboardClueInerHide1();
    }

    /// <summary>Once the dancing doll's box and the clock have both been wound, the Winding Key leaves the bag.</summary>
    public void LockCuboardClueInerHide1()
    {
        if (LockCuboardClueInerHide[0] && LockCuboardClueInerHide[1])
            Bag.RemoveInventoryObject(WindingKeyItem, 0, true);
    }

    public void GroundDollColl()
    {
        Save(Flags.GroundDoll);
        GroundZS[0] = true;
        GroundZSFalse();
    }

    public void SolCom()
    {
        Save(Flags.GroundSolved);
        GroundZS[1] = true;
        GroundZSFalse();
    }

    /// <summary>With the doll taken and the trapdoor open, the opener of the place under the beam goes for good.</summary>
    public void GroundZSFalse()
    {
        if (!GroundZS[0] || !GroundZS[1])
            return;
        Save(Flags.GroundDone);
        GGroundZS?.SetActive(false);
    }

    private void RestoreClockClue()
    {
        ClockClue.CanShowSolvingCanvas = true;
        Clockimage?.SetActive(false);
    }

    private void OpenKeyBox()
    {
        AllowPlay(KeyBoxSequence, 0);
        CompleteHint(KeyBoxClue);
        AnimalSolClickBtn?.SetActive(false);
    }

    private void OpenWoodenBox()
    {
        AllowPlay(WoodenBoxSequence, 0);
        CompleteHint(WoodenBoxClue);
        OrderSol?.SetActive(false);
    }

    private void OpenBookDoor()
    {
        AllowPlay(BookDoorSequence, 0);
        CompleteHint(BookDoorClue);
        BookSol?.SetActive(false);
    }

    private void HiddenGameDone()
    {
        HiddenBtn?.SetActive(false);
        CompleteHint(HiddenGameClue);
    }
}
