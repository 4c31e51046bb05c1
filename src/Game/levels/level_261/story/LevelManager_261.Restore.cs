/*
 * Brings arrays, nodes, hints and animation steps back to where the saved flags left them. Replay
 * lists the pairs of flag and action, and the Restore methods supply the longer actions. Lines
 * that test a whole array stand after the lines that fill it, so the order of the table matters.
 * PlayUnlessDone and Steps at the end also serve the handlers that run in play, which gives both
 * paths the same test for a finished step.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261;

// Rebuilding the scene from the saved flags, as a table in the story's order, which the level runs once on every start
// before the lines its scene declares. Each line puts back the state its handler left, without saving, closing or opening
// anything. A step that the animations' own save already shows as done is not played again.
public sealed partial class LevelManager_261 : IRestoredStory
{
    /// <summary>
    /// The nine hidden objects form three groups of three; RestoreHiddenObject splits a running
    /// number by this group size.
    /// </summary>
    public const int SwordPieces = 7, HiddenObjects = 9, HiddenObjectsPerGroup = 3;

    /// <summary>The opening line, unless a start before showed it.</summary>
    public void Resumed() => ShowStartingText();

    /// <summary>
    /// On ties an action to one flag, while When ties it to a test. A new line that reads state,
    /// such as CheckBothGearPlaced reading isGearFixed, must come after the lines that set that
    /// state.
    /// </summary>
    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.StartingText, () => isStartingTextShown = true)
            .On(Flags.BatteryCollected, () => canOpenSkull[0] = true)
            .On(Flags.EyePushed, () => canOpenSkull[1] = true)
            .When(Always, CheckSkullOpen)
            .On(Flags.BookClueViewed, () =>
            {
                // Both markers are set before the node is switched on, so whatever starts with it
                // already finds the clue viewed.
                DiffSolvingCustomManager.isAllClueViewed = isBookClueViewed = true;
                DiffNumberSolvingObj?.SetActive(true);
            })
            .Allow(Flags.DiffNumberSolved, MoonCompartmentSequence, 0).On(Flags.DiffNumberSolved, () =>
            {
                BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(MoonTilesZoom);
                RemoveItem(CrescentTileItem);
            });
        // The number goes through a method call, which gives each action its own copy. A lambda
        // written here would share the loop variable and see 7 once the loop had ended.
        for (var piece = 0; piece < SwordPieces; piece++)
            replay.On(Flags.SwordPiece + piece, RestoreSwordPiece(piece));
        // The test reads the mould, so it has to follow the seven shard lines. It sets the same
        // interaction state that Land sets in play when the last shard arrives.
        replay
            .When(_ => SwordPieceScript.IsComplete, () => SwordPieceScript.InteractionState.SetInteractionState())
            .On(Flags.SwordCollected, RestoreSwordCollected)
            .On(Flags.ColourClueViewed, () => BG1_ColorSolving.ClueViewed(0))
            .Allow(Flags.ColourSolved, ColourCabinetSequence, 0)
            .On(Flags.ChestFirstClueViewed, () => BG1_BoxSolving.ClueViewed(0))
            .On(Flags.ChestSecondClueViewed, () => BG1_BoxSolving.ClueViewed(1))
            .Allow(Flags.ChestSolved, ChestSequence, 0)
            .On(Flags.BallPlaced, () =>
            {
                RotatingSolvingObj?.SetActive(true);
                isSolvingBallDragged = true;
            })
            .Allow(Flags.DialSolved, ColourCabinetSequence, 1).Play(Flags.DialSolved, SideGateSequence, 0)

            // The hall and the gate.
            .On(Flags.Gear1Fixed, () => isGearFixed[0] = true)
            .On(Flags.Gear2Fixed, () => isGearFixed[1] = true)
            .On(Flags.LeverFixed, () => isGearFixed[2] = true)
            .When(Always, CheckBothGearPlaced)
            .Play(Flags.GateOpened, MainGateSequence, 0)
            .On(Flags.RedSword, () => SwordFix[0] = true)
            .On(Flags.BlueSword, () => SwordFix[1] = true)
            .On(Flags.YellowSword, () => SwordFix[2] = true)
            .On(Flags.GreenSword, () => SwordFix[3] = true)
            .Play(Flags.AllSwords, AltarSequence, AllSwordsStep)
            .Play(Flags.AltarLever, AltarFrontSequence, 0)

            // The crypt.
            .On(Flags.FirstEye, () => EyeFixed[0] = true)
            .On(Flags.SecondEye, () => EyeFixed[1] = true)
            .On(Flags.ThirdEye, () => EyeFixed[2] = true)
            .On(Flags.SnakeText, () => isSnakeScaringTextShown = true)
            .When(_ => Array.TrueForAll(EyeFixed, static fixedInPlace => fixedInPlace), () => PlayUnlessDone(SerpentSequence, SerpentRisesStep))
            .Play(Flags.SymbolSolved, SymbolDoorSequence, 0)
            .Play(Flags.WheelTurned, WheelSequence, 0);
        // The position in this list is both the slot in HeighthSolvingClue and the step of the
        // alcove sequence: rock 0, drum 1, bottle 2. Reordering the names would move the wrong
        // thing.
        string[] moves = [Flags.RockMoved, Flags.DrumMoved, Flags.BottleMoved];
        // A foreach variable is new on each pass, so the lambda can capture it directly, unlike
        // the counter of a for loop.
        foreach (var (thing, moved) in moves.Index())
            replay.On(moved, () => HeighthSolvingClue[thing] = true).Play(moved, AlcoveSequence, thing);
        // Comes after the three moves, because the check unlocks the carving's click only when all
        // their slots are true.
        replay
            .When(Always, BG3_CheckHeightClue)
            .On(Flags.HeightClueViewed, ReadHeightClue)
            .Play(Flags.BoardSolved, BoardSequence, 0)
            .On(Flags.HiddenObjectsFound, RestoreHiddenObjectsFound);
        for (var find = 0; find < HiddenObjects; find++)
            replay.On(Flags.HiddenObject + find, RestoreHiddenObject(find));

        // The sanctum: the plugs in so far, then the niches and the keys.
        for (var count = 1; count <= 3; count++)
        {
            // The copy gives each lambda its own number; the shared counter would stand at 4 after
            // the loop. Counts 1, 2 and 3 press plugs 0, 1 and 2, the order that Plugs expects.
            var plugsIn = count;
            replay.On(Flags.PlugsIn(count), () => Plugs.Press(plugsIn - 1));
        }

        replay
            .On(Flags.RatText, () => isRatInteractionTxtShown = true)
            .On(Flags.QuillockText, () => isQuillockInteractionTxtShown = true)
            .Allow(Flags.PlugsFixed, PedestalSequence, 0)
            .Allow(Flags.AnimalsSolved, SunNicheSequence, 0)
            .Allow(Flags.HeightSolved, SerpentNicheSequence, 0)
            .On(Flags.KeyOne, () => isKeyUsed[0] = true)
            .On(Flags.KeyTwo, () => isKeyUsed[1] = true)
            .On(Flags.KeyThree, () => isKeyUsed[2] = true)
            .When(_ => Array.TrueForAll(isKeyUsed, static inserted => inserted), () => Steps.Allow(DoorSequence, DoorOpensStep))

            // The paid hints shown on the solvings, the tasks and the end.
            .On(Flags.ColourHint, () => BG1_ColorSolving.ShowSideHintClue())
            .On(Flags.ChestHint, () => BG1_BoxSolving.ShowSideHintClue())
            .On(Flags.MoonHint, () => BG1_DiffNumberSolving.ShowSolvingSideHint())
            .On(Flags.DialHint, () => BG1_RotateSolving.ShowSolvingSideHint())
            .On(Flags.SymbolHint, () => BG3_SymbolRotateSolving.ShowSolvingSideHint())
            .On(Flags.AnimalsHint, () => BG4_OrderClickingSolving.ShowSolvingSideHint())
            .On(Flags.HeightHint, () => BG4_HeightOrderSolving.ShowSolvingSideHint())
            .On(Flags.FirstTaskShown, () => isFirstTaskShown = true)
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1))
            .On(Flags.CutScene, () =>
            {
                BaseLevelManager.ChangeBGAudioVolume(true);
                cutscene?.SetActive(true);
            });
    }

    /// <summary>
    /// Works without the flight, the sound and the completion check of PiecePicker.
    /// </summary>
    private Action RestoreSwordPiece(int piece) => () =>
    {
        var picker = SwordPieceScript;
        // Filling the mould's board, not just showing the node, is what makes IsComplete true
        // after seven shards and makes PiecePicker ignore a shard that is already in.
        picker.Mould.Drop(piece, piece);
        NodeSwitches.Hide(picker.SwordPieceButton.ElementAtOrDefault(piece), picker.PickingPiece.ElementAtOrDefault(piece));
        picker.SwordPiece.ElementAtOrDefault(piece)?.SetActive(true);
    };

    private void RestoreSwordCollected()
    {
        var picker = SwordPieceScript;
        picker.SwordCollectingButton?.SetActive(false);
        // Also hides the shards that the earlier shard lines have just shown in the mould, so this
        // line must stay after them in the table.
        NodeSwitches.Hide([.. picker.SwordPieceButton, .. picker.SwordPiece, .. picker.PickingPiece]);
    }

    /// <summary>The crank handle comes back into the bag unless it is there, and the hidden-object scene stays shut.</summary>
    private void RestoreHiddenObjectsFound()
    {
        // The pattern also matches when no object is found, so a null result leads to the crank
        // being handed over again. A crank already collected skips the block and is not added
        // twice.
        if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(CrankItem) is not { IsAllCollected: true })
        {
            BaseHintManager.CompleteGivenHints(HiddenObjectsClue);
            BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(CrankItem, 0);
        }

        HiddenBgInteractionState.SetInteractionState();
    }

    /// <summary>
    /// The running number becomes a place within a group and a group: object 5 gives 5 % 3 = 2 and
    /// 5 / 3 = 1. The hint lookup uses the running number itself.
    /// </summary>
    private Action RestoreHiddenObject(int find) => () =>
    {
        HiddenGameManager?.LoadOnSplitObjectCollected(find % HiddenObjectsPerGroup, find / HiddenObjectsPerGroup);
        HiddenGameManager?.BaseHiddenGameHintManager.GetHintClueObject(find)?.IsCompleted = true;
    };

    /// <summary>Plays a step only if the animations' own restore has not already put it in its end state.</summary>
    private void PlayUnlessDone(int sequence, int step)
    {
        if (!Steps.IsDone(sequence, step))
            Steps.Play(sequence, step);
    }

    /// <summary>
    /// Built on first use, because Animations reads BaseLevelManager, which is not yet assigned
    /// while this object is being constructed.
    /// </summary>
    private AnimationSteps Steps => _steps ??= new(Animations);

    private AnimationSteps? _steps;

    /// <summary>
    /// Ignores the saved flags, so its lines run on every replay. It suits methods that test their
    /// own condition, such as BG3_CheckHeightClue.
    /// </summary>
    private static bool Always(IReadOnlySet<string> saved) => true;
}
