using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263;

/// <summary>
/// Where the hint button leads in level 263. For a view, a bag item or a solving it walks a list of rules over the clues'
/// ids and shows the first clue the list names, so that the hint follows the house's own order across rooms; the base's
/// choice comes last.
/// </summary>
public sealed partial class HintManager_263 : NewBaseHintManager
{
    public BaseNumberSolving Solving1 = null!;
    public BaseNumberSolving Solving2 = null!;
    public SolvingManager swapSolving = null!;
    public SolvingManager? swapp;
    public Node? hiddenGameBtn;
    public Node? puzzleBtn;

    public const int HallLockHint = 0, PantryLockHint = 1, StatueHint = 2;
    public const int HiddenGameClue = 64, RingClue = 103;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 10: Select(8)?.NextHintID = 11; break;
            case 36: Select(35); break;
            case 59: Select(57)?.NextHintID = 60; break;
            case 80 or 81 or 82: SelectAndClose(78, 80, 81, 82); break;
            case 83 when IsDone(83): Select(85); break;
            case 86 or 87 or 88: SelectAndClose(85, 86, 87, 88); break;
            case 90 or 91: Select(89); break;
            case 95 or 96: Select(94); break;
            case 101 or 102 or 103:
                Select(100);
                if (AllDone(101, 102))
                {
                    CompleteGivenHints(100);
                    Select(100);
                }

                break;
            case >= 104 and <= 107: Select(99); break;
            case 118: Select(37); break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        switch (currentHint.UniqueID)
        {
            case RingClue: PointAt(puzzleBtn); break;
            case HiddenGameClue: PointAt(hiddenGameBtn); break;
        }
    }

    private void Save(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);

    /// <summary>Selects the view's clue; once all the listed ones are done the view is finished and the hint points at its close.</summary>
    private void SelectAndClose(int view, params int[] inside)
    {
        Select(view);
        if (!AllDone(inside))
            return;
        SelectedHint?.IsClose = true;
        CompleteGivenHints(view);
    }

    private void RedirectTo(int clue) => ShowPopUpHint(GetHintClueObject(clue), true);
}
