/*
 * Handles what the player opens, solves and looks at in the rooms. A handler first records its
 * flag, then changes the animations, zoom shots, hints or solvings through the managers. Doors
 * with keys of their own play their sequence at once, while the cupboards, the pantry and the
 * hand's cabinet only have their first step allowed. The three eyes share the EyePanell array,
 * which decides when the toy cupboard's zoom shot is withdrawn.
 */
namespace Zenu_Common.Zenu_Level_263;

// The doors, locks and clues of the hall, the study, the kitchen and the playroom.
public sealed partial class LevelManager_263
{
    public void Bg1_greendooropen()
    {
        Save(Flags.GreenDoor);
        Zooms.CloseAllZoomShots();
        Play(GreenDoorSequence, 0);
    }

    public void Bg1_browndooropen()
    {
        Save(Flags.BrownDoor);
        Zooms.CloseAllZoomShots();
        Play(BrownDoorSequence, 0);
    }

    /// <summary>The green key falls out of the coat's pocket into the bag.</summary>
    public void Bg1_KeyAddToInventory() => BaseLevelManager.InventoryObjectManager.CollectInventoryObject(GreenKeyItem, 0);

    public void Bg1_Solvingdooropen()
    {
        Save(Flags.StairCupboard);
        AllowPlay(StairCupboardSequence, 0);
        CompleteHint(StairDoorClue);
        Zooms.CloseCurrentZoomShot();
    }

    public void Bg1_clueviewed()
    {
        Save(Flags.HallClue);
        // The hall's clue goes to BaseNumberSolving and the kitchen's to BaseNumberSolving1;
        // swapping the two would credit the wrong lock.
        BaseNumberSolving.ClueViewed(0);
    }

    public void Bg2_dooropen()
    {
        Save(Flags.KitchenDoor);
        Zooms.CloseAllZoomShots();
        Play(KitchenDoorSequence, 0);
    }

    public void Bg3_Solvingdooropen()
    {
        Save(Flags.Pantry);
        AllowPlay(PantrySequence, 0);
        Zooms.CloseCurrentZoomShot();
        buttonn1?.SetActive(false);
    }

    public void BG3_clueviewed()
    {
        Save(Flags.KitchenClue);
        BaseNumberSolving1.ClueViewed(0);
    }

    public void Bg4_cuboarddooropen()
    {
        Save(Flags.ToyCupboard);
        AllowPlay(ToyCupboardSequence, 0);
        Zooms.OpenNewZoomShot(ToyCupboardZoom);
        buttonn?.SetActive(false);
        // The hint moves on from the door, clue 84, to the cupboard's inside, clue 85. Replay
        // completes the first but does not select the second.
        CompleteHint(ToyCupboardDoorClue);
        SelectHint(ToyCupboardClue);
    }

    public void BG4_clueviewed()
    {
        Save(Flags.StatueClue);
        // Two objects track this clue: the swap's manager, which may now show its canvas, and the
        // custom solving. Replay sets both as well, so a change here belongs there too.
        swapSolving.CanShowSolvingCanvas = true;
        customsolving.bIsClueViewed = true;
    }

    public void Bg4_handcuboardopen()
    {
        Save(Flags.HandCabinet);
        AllowPlay(HandCabinetSequence, 0);
        CompleteHint(RingClue);
        SelectHint(HandCabinetClue);
        Zooms.CloseCurrentZoomShot();
    }

    public void Eye1Panel() => SeeEye(0, Flags.Eye1);

    public void Eye2Panel() => SeeEye(1, Flags.Eye2);

    public void Eye3Panel() => SeeEye(2, Flags.Eye3);

    /// <summary>Once all three eyes have been looked through, the toy cupboard has nothing more to show.</summary>
    public void EyePanel()
    {
        if (Array.TrueForAll(EyePanell, static seen => seen))
            Zooms.RemoveClickToZoomShot(ToyCupboardZoom);
    }

    public void hiddenobject()
    {
        Save(Flags.HiddenObjects);
        Hiddenbutton?.SetActive(false);
        Zooms.CloseCurrentZoomShot(false);
        // The jar opener is moved into the bag here, whereas RestoreHiddenGame adds it directly
        // and only if it is not yet collected.
        BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(JarOpenerItem, 0);
        CompleteHint(HiddenGameClue);
    }

    /// <summary>
    /// The entry is set before the test, so the third eye counts itself. Looking through the same
    /// eye again sets the same entry and brings the other two no closer.
    /// </summary>
    private void SeeEye(int eye, string flag)
    {
        Save(flag);
        EyePanell[eye] = true;
        EyePanel();
    }
}
