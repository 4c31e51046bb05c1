/*
 * Brings the level back to where its saved flags left it. Replay registers an action for each flag
 * it restores, and these set the same fields, counters, hints and sequences that the live handlers
 * change. Resumed relies on that work: it reads isFirstDialogueEnded, which only the replayed
 * OpeningEnded flag sets here, so it has to run after the actions have. The counters matter most,
 * because the toy handlers go on counting from the restored values.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263;

// Rebuilding the house from the saved flags, as a table in the story's order, without saving anything. A step that the
// animations' own save already shows as done is not played again: playing it twice would run its sequence on past its end.
public sealed partial class LevelManager_263 : IRestoredStory
{
    public const int FindsPerRow = 3, Finds = 6;
    /// <summary>
    /// Each drop's flag with the nook it fills; the nooks do not follow the order of the list. The
    /// length, 4, is also the number of drop steps to allow and the count at which HandDrop plays
    /// the key.
    /// </summary>
    private static readonly (string Flag, int Nook)[] HandDrops = [(Flags.Cloth, 1), (Flags.Wood, 3), (Flags.Cube, 4), (Flags.Paper, 2)];

    /// <summary>
    /// Without the restored flag the opening cut-scene starts, so a new game and a visit left
    /// during the opening both begin with it.
    /// </summary>
    public void Resumed()
    {
        EndingResume.Resume(this, BaseLevelManager, Flags.EndingEnded);
        if (!isFirstDialogueEnded)
            StartingCutscene();
    }

    /// <summary>
    /// The actions repeat a handler's lasting effects instead of calling it, since a handler would
    /// save again and might move zoom shots or the selected hint.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.OpeningEnded, () => isFirstDialogueEnded = true)
            .On(Flags.FinalDialogue, () => isPlayedFinalDia = true)
            .Play(Flags.GreenDoor, GreenDoorSequence, 0)
            .Play(Flags.BrownDoor, BrownDoorSequence, 0)
            .Play(Flags.KitchenDoor, KitchenDoorSequence, 0)
            .Play(Flags.StairCupboard, StairCupboardSequence, 0)
            .On(Flags.HallClue, () => BaseNumberSolving.ClueViewed(0))
            .Play(Flags.Pantry, PantrySequence, 0)
            .On(Flags.KitchenClue, () => BaseNumberSolving1.ClueViewed(0))
            .On(Flags.StatueClue, () => customsolving.bIsClueViewed = swapSolving.CanShowSolvingCanvas = true);
        // The count runs once for each saved flag: with two papers saved Dustbin becomes 2, and
        // the next live paper brings it to 3. The finished state has its own flag, so reaching the
        // full count here triggers nothing.
        Count(replay, Flags.Papers, () => Dustbin++).On(Flags.DustbinDone, () => Dusbinbutton?.SetActive(false));
        Count(replay, Flags.Balls, () => ball++).On(Flags.BallButton, () => ballbutton?.SetActive(true));
        Count(replay, Flags.Cubes, () => cube++).On(Flags.CubeButton, () => cubebutton?.SetActive(true))
            .On(Flags.HiddenObjects, RestoreHiddenGame)
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1));
        Count(replay, Flags.Tiles, () => puzzlenumber++).On(Flags.RingKnob, () => puzzleclcik?.SetActive(true))
            .On(Flags.HandCabinet, () =>
            {
                // The cabinet's first step is only allowed, as in Bg4_handcuboardopen, and not
                // played.
                AllowPlay(HandCabinetSequence, 0);
                CompleteHint(RingClue);
            })
            .On(Flags.HandOpen, AllowHandDrops);
        foreach (var (flag, nook) in HandDrops)
        {
            replay.On(flag, () =>
            {
                // The live drop saves no nook number, so it is taken from HandDrops; the counter
                // rises too, so that the remaining drops still add up to 4.
                HandKeySolving.SetSloteBusy(nook);
                keyanimation++;
            });
        }

        replay.Play(Flags.HandKey, HandCabinetSequence, HandKeyStep).On(Flags.ToyCupboard, () =>
        {
            AllowPlay(ToyCupboardSequence, 0);
            buttonn?.SetActive(false);
            CompleteHint(ToyCupboardDoorClue);
        });
        // RestoreFind is called at once and its parameter keeps this round's number. A lambda
        // using find directly would share the one loop variable, and all six would see 6 once the
        // loop had ended.
        for (var find = 0; find < Finds; find++)
            replay.On(Flags.Find(find), RestoreFind(find));
        replay
            .On(Flags.HallLockHint, () => Solving1.IsSideHintViewed = true)
            .On(Flags.PantryLockHint, () => Solving2.IsSideHintViewed = true)

            // The statue swap's side hint is its paid answer: it comes back only when it was paid for.
            .On(Flags.StatueHint, swapSolving.ShowSolvingSideHint)
            .On(Flags.Eye1, () => EyePanell[0] = true)
            .On(Flags.Eye2, () => EyePanell[1] = true)
            .On(Flags.Eye3, () => EyePanell[2] = true)

            // An ending left before its last line plays again, also when the quit came before its dialogue began.
            .When(static saved => !saved.Contains(Flags.EndingEnded) && (saved.Contains(Flags.EndingStarted) || saved.Contains(Flags.Ending)), PlayEnding)
            .OnWithout(Flags.HousekeeperStarted, Flags.HousekeeperEnded, () => Dialogue(HousekeeperDialogue))
            .OnWithout(Flags.FarewellStarted, Flags.FarewellEnded, () => Dialogue(FarewellDialogue));
    }

    /// <summary>
    /// Ties the same action to every flag of a toy and hands the replay back, so that the table can
    /// go on in one chain.
    /// </summary>
    private static FlagReplay Count(FlagReplay replay, string[] flags, Action count)
    {
        foreach (var flag in flags)
            replay.On(flag, count);
        return replay;
    }

    /// <summary>
    /// The drops are steps 1 to 4 of the cabinet's sequence, between its opening at step 0 and the
    /// key at HandKeyStep, 5.
    /// </summary>
    private void AllowHandDrops()
    {
        for (var step = 1; step <= HandDrops.Length; step++)
            AllowDrop(HandCabinetSequence, step);
    }

    private void RestoreHiddenGame()
    {
        // The pattern also holds when no such item is found, so the jar opener is added both when
        // it is missing and when it is not fully collected. One already collected is not added
        // twice.
        if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(JarOpenerItem) is not { IsAllCollected: true })
            BaseLevelManager.InventoryObjectManager.AddInventoryObjectToSlot(JarOpenerItem, 0);
        Hiddenbutton?.SetActive(false);
        CompleteHint(HiddenGameClue);
    }

    private Action RestoreFind(int find) => () =>
    {
        // The running number splits into place and row, both from zero: find 4 gives 4 % 3 = 1 and
        // 4 / 3 = 1, the second object of the second row.
        hidenGameManager?.LoadOnSplitObjectCollected(find % FindsPerRow, find / FindsPerRow);
        // A find with no clue at its index gives null, and the assignment is skipped.
        HiddenGameHintManager?.HintClueObjects.ElementAtOrDefault(find)?.IsCompleted = true;
    };
}
