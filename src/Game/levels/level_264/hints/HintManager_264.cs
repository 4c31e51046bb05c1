using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// Where the hint button leads in level 264. For a view, a bag item or a solving it walks a list of rules over the clues'
/// ids and shows the first clue the list names, so that the hint follows the rooms' own order; the base's choice comes last.
/// </summary>
public sealed partial class HintManager_264 : NewBaseHintManager
{
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;

    /// <summary>The hosts of the solvings, by the solving hint id they answer to.</summary>
    public SolvingManager LockPinSolving = null!, CatSolving = null!, BookSolving = null!, OrderSolving = null!, AnimalSolving = null!;

    public BaseNumberSolving BaseNumberSolving = null!;
    public Node? HiddenBtn, Puzzle1;
    public SolvingManager ClockSol = null!;

    public const int LockPinHint = 0, CatHint = 1, BookHint = 2, NumberLockHint = 3, OrderHint = 4, AnimalHint = 5, SecondOrderHint = 6;
    public const int NumberLockPicture = 6, WantedSlot = 2;
    public const int SpecialObjectClue = 46, HiddenGameClue = 82, LaserClue = 89, ClockClue = 146;

    /// <summary>A view's clue and the clues inside it: once all of these are done, the view is done and the hint leads out.</summary>
    private static readonly (int View, int[] Inside)[] Views =
    [
        (2, [3, 4, 5, 6]), (7, [8, 9, 10, 11]), (12, [13, 14]), (15, [16, 18]), (19, [20, 22]), (53, [54, 57]), (58, [60, 61]),
        (66, [69, 70]), (76, [79, 80, 81]), (93, [97, 98, 99]), (101, [102, 103, 104]), (111, [112, 114]),
    ];

    /// <summary>A clue inside a view that only selects the view's clue.</summary>
    private static readonly (int View, int[] Inside)[] Selections =
    [
        (38, [39, 40, 41]), (49, [48]), (85, [86, 87, 88]), (122, [123, 124, 125, 128]), (148, [149, 150]), (154, [155, 156, 157, 158]),
        (159, [160, 161, 162, 163]),
    ];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    /// <summary>
    /// The base's load, and what a view's completion changed in the clues that the save does not hold: a finished view leads to
    /// its close button again, and the cupboard in the study goes on to its next clue.
    /// </summary>
    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (view, inside) in Views)
        {
            if (AllDone(inside))
                Rules.Close(view);
        }

        if (IsDone(96))
            Rules.SetNext(93, 97);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (id == 96)
        {
            Rules.Select(93);
            Rules.SetNext(93, 97);
        }
        else if (Array.Find(Views, view => view.Inside.Contains(id)) is { Inside: not null } view)
        {
            Rules.SelectAndClose(view.View, view.Inside);
        }
        else if (Array.Find(Selections, view => view.Inside.Contains(id)) is { Inside: not null } selection)
        {
            Rules.Select(selection.View);
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case LockPinHint: PaidHint(Flags.LockPinHint, LockPinSolving); break;
            case CatHint: PaidHint(Flags.CatHint, CatSolving); break;
            case BookHint: PaidHint(Flags.BookHint, BookSolving); break;
            case NumberLockHint:
                BaseNumberSolving.ShowSideHintClue();
                Save(Flags.NumberLockHint);
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(NumberLockPicture);
                break;
            case OrderHint: PaidHint(Flags.OrderHint, OrderSolving); break;
            case AnimalHint: PaidHint(Flags.AnimalHint, AnimalSolving); break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        switch (currentHint.UniqueID)
        {
            case SpecialObjectClue: this.PointIntoSpecialBag(currentHint, bagManager, baseHidden, WantedSlot); break;
            case HiddenGameClue: PointAt(HiddenBtn); break;
            case LaserClue: PointAt(Puzzle1); break;
            case ClockClue: ClockSol.ShowSolvingPaidHint(); break;
        }
    }

    private void PaidHint(string flag, SolvingManager solving)
    {
        Save(flag);
        solving.ShowSolvingPaidHint();
    }

    private void Save(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);
}
