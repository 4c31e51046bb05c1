namespace Zenu_Common.Zenu_Level_263;

// Rebuilding the house from the saved flags, in the story's order, without saving anything. A step that the animations'
// own save already shows as done is not played again: playing it twice would run its sequence on past where it stopped.
public sealed partial class LevelManager_263
{
    private static readonly string[] HandDropFlags = [Flags.Cloth, Flags.Wood, Flags.Cube, Flags.Paper];
    private static readonly int[] HandDropSlots = [1, 3, 4, 2];
    public const int FindsPerRow = 3, Finds = 6;

    private void Restore()
    {
        var flags = new HashSet<string>(SaveManager.LevelData.customSave);
        if (flags.Count > 0)
        {
            RestoreDoors(flags);
            RestoreToys(flags);
            RestoreHand(flags);
            RestoreFindsAndHints(flags);
            RestoreEnding(flags);
        }

        if (!isFirstDialogueEnded)
            StartingCutscene();
    }

    private void RestoreDoors(HashSet<string> flags)
    {
        isFirstDialogueEnded |= flags.Contains(Flags.OpeningEnded);
        isPlayedFinalDia |= flags.Contains(Flags.FinalDialogue);
        If(flags, Flags.GreenDoor, () => PlayUnlessDone(GreenDoorSequence, 0));
        If(flags, Flags.BrownDoor, () => PlayUnlessDone(BrownDoorSequence, 0));
        If(flags, Flags.KitchenDoor, () => PlayUnlessDone(KitchenDoorSequence, 0));
        If(flags, Flags.StairCupboard, () => PlayUnlessDone(StairCupboardSequence, 0));
        If(flags, Flags.HallClue, () => BaseNumberSolving.ClueViewed(0));
        If(flags, Flags.Pantry, () => PlayUnlessDone(PantrySequence, 0));
        If(flags, Flags.KitchenClue, () => BaseNumberSolving1.ClueViewed(0));
        if (flags.Contains(Flags.StatueClue))
            customsolving.bIsClueViewed = swapSolving.CanShowSolvingCanvas = true;
    }

    private void RestoreToys(HashSet<string> flags)
    {
        Dustbin += Flags.Papers.Count(flags.Contains);
        If(flags, Flags.DustbinDone, () => Dusbinbutton?.SetActive(false));
        ball += Flags.Balls.Count(flags.Contains);
        If(flags, Flags.BallButton, () => ballbutton?.SetActive(true));
        cube += Flags.Cubes.Count(flags.Contains);
        If(flags, Flags.CubeButton, () => cubebutton?.SetActive(true));
        if (flags.Contains(Flags.HiddenObjects))
        {
            if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(JarOpenerItem) is not { IsAllCollected: true })
                BaseLevelManager.InventoryObjectManager.AddInventoryObjectToSlot(JarOpenerItem, 0);
            Hiddenbutton?.SetActive(false);
            CompleteHint(HiddenGameClue);
        }

        If(flags, Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1));
        If(flags, Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2));
        If(flags, Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1));
        puzzlenumber += Flags.Tiles.Count(flags.Contains);
        If(flags, Flags.RingKnob, () => puzzleclcik?.SetActive(true));
    }

    private void RestoreHand(HashSet<string> flags)
    {
        if (flags.Contains(Flags.HandCabinet))
        {
            AllowPlay(HandCabinetSequence, 0);
            CompleteHint(RingClue);
        }

        if (flags.Contains(Flags.HandOpen))
        {
            for (var step = 1; step <= HandDrops; step++)
                AllowDrop(HandCabinetSequence, step);
        }

        for (var drop = 0; drop < HandDropFlags.Length; drop++)
        {
            if (!flags.Contains(HandDropFlags[drop]))
                continue;
            HandKeySolving.SetSloteBusy(HandDropSlots[drop]);
            keyanimation++;
        }

        If(flags, Flags.HandKey, () => PlayUnlessDone(HandCabinetSequence, HandKeyStep));
        if (flags.Contains(Flags.ToyCupboard))
        {
            AllowPlay(ToyCupboardSequence, 0);
            buttonn?.SetActive(false);
            CompleteHint(ToyCupboardDoorClue);
        }
    }

    private void RestoreFindsAndHints(HashSet<string> flags)
    {
        for (var find = 0; find < Finds; find++)
        {
            if (!flags.Contains(Flags.Find(find)))
                continue;
            hidenGameManager?.LoadOnSplitObjectCollected(find % FindsPerRow, find / FindsPerRow);
            HiddenGameHintManager?.HintClueObjects.ElementAtOrDefault(find)?.IsCompleted = true;
        }

        If(flags, Flags.HallLockHint, () => Solving1.IsSideHintViewed = true);
        If(flags, Flags.PantryLockHint, () => Solving2.IsSideHintViewed = true);

        // The statue swap's side hint is its paid answer: it comes back only when it was paid for.
        If(flags, Flags.StatueHint, swapSolving.ShowSolvingSideHint);
        EyePanell[0] |= flags.Contains(Flags.Eye1);
        EyePanell[1] |= flags.Contains(Flags.Eye2);
        EyePanell[2] |= flags.Contains(Flags.Eye3);
    }

    private void RestoreEnding(HashSet<string> flags)
    {
        var endingHeard = flags.Contains(Flags.EndingEnded);
        if (endingHeard)
        {
            StartRoutine(CompleteOnceWired());
            return;
        }

        if (flags.Contains(Flags.EndingStarted) || flags.Contains(Flags.Ending))
            PlayEnding();
        if (flags.Contains(Flags.HousekeeperStarted) && !flags.Contains(Flags.HousekeeperEnded))
            Dialogue(HousekeeperDialogue);
        if (flags.Contains(Flags.FarewellStarted) && !flags.Contains(Flags.FarewellEnded))
            Dialogue(FarewellDialogue);
    }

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
