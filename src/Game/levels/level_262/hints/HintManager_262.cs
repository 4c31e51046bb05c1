namespace Zenu_Common.Zenu_Level_;

/// <summary>
/// Where the hint button leads in level 262. Each override is a list of rules over the clues' ids, tried from the top;
/// the first that holds decides, and the base's own choice comes last.
/// </summary>
public sealed partial class HintManager_262 : NewBaseHintManager
{
    public BaseNumberSolving Solving1 = null!;
    public SolvingManager? colorSolvingManager, gearSolvingManager;

    public const int LockHint = 0, BaublesHint = 1, GearsHint = 2;
    public const int LockHintPanel = 0;

    /// <summary>The trail to the shutter's code, in the order the hint follows it while the note is unread.</summary>
    public static readonly int[] NoteTrail = [5, 6, 0, 3, 7, 10, 16];

    /// <summary>The loft's clues; with all of them done the tower door has nothing more to offer.</summary>
    public static readonly int[] LoftClues = [50, 51, 52, 53, 56, 59, 62, 63, 66, 69];

    private const int Loft = 2;

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(20))
            SetNext(18, 21);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 1 or 2: SelectAndClose(0, 1, 2); break;
            case 20:
                Select(18);
                SetNext(18, 21);
                break;
            case 21 when IsDone(21): CompleteGivenHints(74); break;
            case 34: Select(42); break;
            case 62 or 63: SelectAndClose(60, 62, 63); break;
            case 50 or 51 or 52 or 53 or 56 or 59 or 66 or 69 when BaseLevelManager.CurrentBGIndex == Loft:
                if (AllDone(LoftClues))
                    CompleteGivenHints(31);
                break;
        }
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case LockHint when !Solving1.IsAllCluesViewed:
                if (Array.FindIndex(NoteTrail, clue => !IsDone(clue)) is >= 0 and var open)
                    Redirect(NoteTrail[open]);
                break;
            case LockHint when Solving1.CheckShowLock():
                if (Solving1.LockButton is { } button)
                    DisplayHintAt(button.Node.Position);
                break;
            case LockHint or BaublesHint or GearsHint: Show(nextHintClue); break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case LockHint:
                Solving1.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(LockHintPanel);
                break;
            case BaublesHint: colorSolvingManager?.ShowSolvingPaidHint(); break;
            case GearsHint: gearSolvingManager?.ShowSolvingPaidHint(); break;
        }
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 12 && !IsDone(2))
            Redirect(0);
        else
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>With no open clue on this background, the rules below still lead on: the last background leads back.</summary>
    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is { } current)
            HintIndex = current.UniqueID;
        var loftDone = AllDone(LoftClues);
        var rule = BaseLevelManager.CurrentBGIndex switch
        {
            0 when AllDone(21, 27) && !IsDone(28) => 28,
            1 when AllDone(24, 25, 1) && !IsDone(7) => 7,
            2 when loftDone && IsDone(27) && !IsDone(28) => 28,
            2 when loftDone && IsDone(1) && !IsDone(7) => 7,
            _ => -1,
        };
        if (rule >= 0)
            Show(rule);
        else
            base.ShowBGHint();
    }
}
