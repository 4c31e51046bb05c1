namespace Zenu_Common.Zenu_Level_261;

// Rebuilding the scene from the saved flags, in the story's order. Each step puts back the state its handler left,
// without saving, closing or opening anything.
public sealed partial class LevelManager_261
{
    public const int SwordPieces = 7, HiddenObjects = 9, HiddenObjectsPerGroup = 3;

    private void Restore()
    {
        var flags = new HashSet<string>(SaveManager.LevelData.customSave);
        if (flags.Count > 0)
        {
            RestoreCourt(flags);
            RestoreHallAndGate(flags);
            RestoreCrypt(flags);
            RestoreSanctum(flags);
            RestoreHintsAndTasks(flags);
        }

        ShowStartingText();
    }

    private void RestoreCourt(HashSet<string> flags)
    {
        isStartingTextShown |= flags.Contains(Flags.StartingText);
        canOpenSkull[0] |= flags.Contains(Flags.BatteryCollected);
        canOpenSkull[1] |= flags.Contains(Flags.EyePushed);
        CheckSkullOpen();
        if (flags.Contains(Flags.BookClueViewed))
        {
            DiffSolvingCustomManager.isAllClueViewed = isBookClueViewed = true;
            DiffNumberSolvingObj?.SetActive(true);
        }

        if (flags.Contains(Flags.DiffNumberSolved))
        {
            AllowPlay(MoonCompartmentSequence, 0);
            BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(MoonTilesZoom);
            RemoveItem(CrescentTileItem);
        }

        RestoreSword(flags);
        If(flags, Flags.ColourClueViewed, () => BG1_ColorSolving.ClueViewed(0));
        If(flags, Flags.ColourSolved, () => AllowPlay(ColourCabinetSequence, 0));
        If(flags, Flags.ChestFirstClueViewed, () => BG1_BoxSolving.ClueViewed(0));
        If(flags, Flags.ChestSecondClueViewed, () => BG1_BoxSolving.ClueViewed(1));
        If(flags, Flags.ChestSolved, () => AllowPlay(ChestSequence, 0));
        if (flags.Contains(Flags.BallPlaced))
        {
            RotatingSolvingObj?.SetActive(true);
            isSolvingBallDragged = true;
        }

        if (flags.Contains(Flags.DialSolved))
        {
            AllowPlay(ColourCabinetSequence, 1);
            PlayUnlessDone(SideGateSequence, 0);
        }
    }

    private void RestoreSword(HashSet<string> flags)
    {
        var picker = SwordPieceScript;
        for (var k = 0; k < SwordPieces; k++)
        {
            if (!flags.Contains(Flags.SwordPiece + k))
                continue;
            picker.WinIndex++;
            NodeSwitches.Hide(picker.SwordPieceButton.ElementAtOrDefault(k), picker.PickingPiece.ElementAtOrDefault(k));
            picker.SwordPiece.ElementAtOrDefault(k)?.SetActive(true);
        }

        if (picker.IsComplete)
            picker.InteractionState.SetInteractionState();
        if (!flags.Contains(Flags.SwordCollected))
            return;
        picker.SwordCollectingButton?.SetActive(false);
        NodeSwitches.Hide([.. picker.SwordPieceButton, .. picker.SwordPiece, .. picker.PickingPiece]);
    }

    private void RestoreHallAndGate(HashSet<string> flags)
    {
        isGearFixed[0] |= flags.Contains(Flags.Gear1Fixed);
        isGearFixed[1] |= flags.Contains(Flags.Gear2Fixed);
        isGearFixed[2] |= flags.Contains(Flags.LeverFixed);
        CheckBothGearPlaced();
        If(flags, Flags.GateOpened, () => PlayUnlessDone(MainGateSequence, 0));
        SwordFix[0] |= flags.Contains(Flags.RedSword);
        SwordFix[1] |= flags.Contains(Flags.BlueSword);
        SwordFix[2] |= flags.Contains(Flags.YellowSword);
        SwordFix[3] |= flags.Contains(Flags.GreenSword);
        If(flags, Flags.AllSwords, () => PlayUnlessDone(AltarSequence, AllSwordsStep));
        If(flags, Flags.AltarLever, () => PlayUnlessDone(AltarFrontSequence, 0));
    }

    private void RestoreCrypt(HashSet<string> flags)
    {
        EyeFixed[0] |= flags.Contains(Flags.FirstEye);
        EyeFixed[1] |= flags.Contains(Flags.SecondEye);
        EyeFixed[2] |= flags.Contains(Flags.ThirdEye);
        isSnakeScaringTextShown |= flags.Contains(Flags.SnakeText);
        if (Array.TrueForAll(EyeFixed, static fixedInPlace => fixedInPlace))
            PlayUnlessDone(SerpentSequence, SerpentRisesStep);
        If(flags, Flags.SymbolSolved, () => PlayUnlessDone(SymbolDoorSequence, 0));
        If(flags, Flags.WheelTurned, () => PlayUnlessDone(WheelSequence, 0));
        string[] moves = [Flags.RockMoved, Flags.DrumMoved, Flags.BottleMoved];
        for (var thing = 0; thing < moves.Length; thing++)
        {
            if (!flags.Contains(moves[thing]))
                continue;
            HeighthSolvingClue[thing] = true;
            PlayUnlessDone(AlcoveSequence, thing);
        }

        BG3_CheckHeightClue();
        If(flags, Flags.HeightClueViewed, ReadHeightClue);
        If(flags, Flags.BoardSolved, () => PlayUnlessDone(BoardSequence, 0));
        RestoreHiddenObjects(flags);
    }

    private void RestoreHiddenObjects(HashSet<string> flags)
    {
        if (flags.Contains(Flags.HiddenObjectsFound))
        {
            if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(CrankItem) is not { IsAllCollected: true })
            {
                BaseHintManager.CompleteGivenHints(HiddenObjectsClue);
                BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(CrankItem, 0);
            }

            HiddenBgInteractionState.SetInteractionState();
        }

        for (var k = 0; k < HiddenObjects; k++)
        {
            if (!flags.Contains(Flags.HiddenObject + k))
                continue;
            HiddenGameManager?.LoadOnSplitObjectCollected(k % HiddenObjectsPerGroup, k / HiddenObjectsPerGroup);
            HiddenGameManager?.BaseHiddenGameHintManager.GetHintClueObject(k)?.IsCompleted = true;
        }
    }

    private void RestoreSanctum(HashSet<string> flags)
    {
        for (var count = 1; count <= 3; count++)
        {
            if (flags.Contains(Flags.PlugsIn(count)))
                PlugClickIndex = count;
        }

        isRatInteractionTxtShown |= flags.Contains(Flags.RatText);
        isQuillockInteractionTxtShown |= flags.Contains(Flags.QuillockText);
        If(flags, Flags.PlugsFixed, () => AllowPlay(PedestalSequence, 0));
        If(flags, Flags.AnimalsSolved, () => AllowPlay(SunNicheSequence, 0));
        If(flags, Flags.HeightSolved, () => AllowPlay(SerpentNicheSequence, 0));
        isKeyUsed[0] |= flags.Contains(Flags.KeyOne);
        isKeyUsed[1] |= flags.Contains(Flags.KeyTwo);
        isKeyUsed[2] |= flags.Contains(Flags.KeyThree);
        if (Array.TrueForAll(isKeyUsed, static inserted => inserted))
            AllowPlay(DoorSequence, DoorOpensStep);
    }

    private void RestoreHintsAndTasks(HashSet<string> flags)
    {
        If(flags, Flags.ColourHint, () => BG1_ColorSolving.ShowSideHintClue());
        If(flags, Flags.ChestHint, () => BG1_BoxSolving.ShowSideHintClue());
        If(flags, Flags.MoonHint, () => BG1_DiffNumberSolving.ShowSolvingSideHint());
        If(flags, Flags.DialHint, () => BG1_RotateSolving.ShowSolvingSideHint());
        If(flags, Flags.SymbolHint, () => BG3_SymbolRotateSolving.ShowSolvingSideHint());
        If(flags, Flags.AnimalsHint, () => BG4_OrderClickingSolving.ShowSolvingSideHint());
        If(flags, Flags.HeightHint, () => BG4_HeightOrderSolving.ShowSolvingSideHint());
        isFirstTaskShown |= flags.Contains(Flags.FirstTaskShown);
        If(flags, Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1));
        If(flags, Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2));
        If(flags, Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1));
        if (flags.Contains(Flags.CutScene))
        {
            BaseLevelManager.ChangeBGAudioVolume(true);
            cutscene?.SetActive(true);
        }
    }

    /// <summary>Plays a step only if the animations' own restore has not already put it in its end state.</summary>
    private void PlayUnlessDone(int sequence, int step)
    {
        if (Animations.FindAnimationTypes(sequence, step) is { IsDone: false })
            Play(sequence, step);
    }

    private static void If(HashSet<string> flags, string flag, Action restore)
    {
        if (flags.Contains(flag))
            restore();
    }
}
