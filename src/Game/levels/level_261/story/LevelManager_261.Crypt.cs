/*
 * Runs the crypt's story steps. Handlers for a single eye or a moved thing only save a flag and
 * mark a slot in EyeFixed or HeighthSolvingClue; the matching check method then reads the whole
 * array and starts or unlocks the next animation step. A check therefore has to run after the
 * handler that fills the last slot. The replay table fills the same arrays from the same flags, so
 * slot numbers must agree in both places.
 */
namespace Zenu_Common.Zenu_Level_261;

// The Serpent Crypt: the serpent's eyes, the symbol door, the stone wheel, the skull board, the height carving and
// the offering heap.
public sealed partial class LevelManager_261
{
    public const int SerpentSequence = 43, SerpentRisesStep = 3, SymbolDoorSequence = 25, WheelSequence = 32;
    public const int BoardSequence = 34, AlcoveSequence = 44, CarvingStep = 3;
    public const int HiddenObjectsClue = 117, CrankItem = 25, WheelClue = 104;
    private const string ScaredTrigger = "1";

    public void OnFirstEyeFixed() => FixEye(Flags.FirstEye, 0);

    public void OnSecondEyeFixed() => FixEye(Flags.SecondEye, 1);

    public void OnThirdEyeFixed() => FixEye(Flags.ThirdEye, 2);

    public void BG3_CheckAllEyeFixed()
    {
        // With the slots at true, true, false nothing happens; the third eye makes the test pass.
        // PlayUnlessDone keeps a later call from replaying a finished rise.
        if (Array.TrueForAll(EyeFixed, static fixedInPlace => fixedInPlace))
            PlayUnlessDone(SerpentSequence, SerpentRisesStep);
    }

    public void BG3_OnSolvingCompleted()
    {
        BaseLevelManager.InnerPanelManager.CloseCurrentInnerPanel();
        PlayUnlessDone(SymbolDoorSequence, 0);
    }

    public void BG3_OnBgLeverRotated()
    {
        Save(Flags.WheelTurned);
        CloseZoom();
        PlayUnlessDone(WheelSequence, 0);
    }

    public void BG3_OnPuzzleCompleted()
    {
        PlayUnlessDone(BoardSequence, 0);
        CloseZoom();
    }

    public void RockMove() => MoveFromCarving(Flags.RockMoved, 0);

    public void DrumMove() => MoveFromCarving(Flags.DrumMoved, 1);

    public void BottleMove() => MoveFromCarving(Flags.BottleMoved, 2);

    public void BG3_CheckHeightClue()
    {
        // Steps 0 to 2 of this sequence belong to the rock, the drum and the bottle, so the
        // carving behind them is step 3. It is only made clickable here, not played.
        if (Array.TrueForAll(HeighthSolvingClue, static moved => moved))
            AllowClick(AlcoveSequence, CarvingStep);
    }

    public void BG3_HeightClueViewed()
    {
        Save(Flags.HeightClueViewed);
        ReadHeightClue();
    }

    public void HiddenGameCompleted()
    {
        BaseHintManager.CompleteGivenHints(HiddenObjectsClue);
        BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(CrankItem, 0);
        HiddenBgInteractionState.SetInteractionState();
    }

    public void PlayMouseScaryAnima() => ScaryMouseAnimator?.SetTrigger(ScaredTrigger);

    /// <summary>The solving's panel is hidden and shown again, which starts its blocks afresh, now live.</summary>
    private void ReadHeightClue()
    {
        HeightClueSolvingAlphaPanel?.SetActive(false);
        HeightClickSolvingPanel?.SetActive(false);
        // Set while the panel is hidden, so that anything starting up with the panel already reads
        // it as true.
        isHeightClickSolvingClueViewed = true;
        HeightClickSolvingPanel?.SetActive(true);
    }

    private void FixEye(string flag, int eye)
    {
        Save(flag);
        EyeFixed[eye] = true;
    }

    private void MoveFromCarving(string flag, int thing)
    {
        Save(flag);
        HeighthSolvingClue[thing] = true;
    }
}
