using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// Where the hint button leads in level 274: rule lists over the clues' ids for each background and for the close-ups 16,
/// 76, 91, 99 and 122, the two number locks' clues, markers on the puzzles' and the hidden game's openers, and the base's
/// choice where no rule applies. A paid solving hint saves the solving's name, so that its side hint comes back.
/// </summary>
public sealed partial class HintManager_274 : NewBaseHintManager
{
    /// <summary>The solving hint ids: the first lock, the buttons, the ring, the second lock, the paper.</summary>
    public const int FirstLockHint = 0, OrderHint = 1, SwapHint = 2, SecondLockHint = 3, PaperHint = 4;

    public const int FuseClue = 43, ButterflyClue = 127, HiddenGameClue = 107;

    public Node? HiddenBtn, FusePuzzle1, ButerflyPuzzle2;
    public BaseNumberSolving BG1BaseNumberSolving = null!, BG4BaseNumberSolving = null!;
    public SolvingManager OrderSolving = null!, SwapSolving = null!, PaperSolving = null!;

    /// <summary>Clues whose objects, once done, select their view's clue; with every one of the group done the view is done too.</summary>
    private static readonly (int View, int[] Inside, bool Closes)[] Views =
        [(16, [17, 18, 19], false), (111, [115, 116], true), (117, [119, 120], true), (122, [123, 124, 125, 126], false), (99, [100, 101], false)];

    /// <summary>Clues that select their view's clue and change the clue it leads to next.</summary>
    private static readonly (int Clue, int View, int Next)[] Nexts = [(14, 12, 15), (94, 92, 95)];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (GetCurrentHintInOrder() is null)
            return;
        if (!Rules.Run(Background(BaseLevelManager.CurrentBGIndex)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (!Rules.Run(ZoomShot(SelectedHint?.UniqueID)))
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case FirstLockHint:
                NumberLock(BG1BaseNumberSolving, nextHintClue, FirstLockWay);
                break;
            case SecondLockHint:
                NumberLock(BG4BaseNumberSolving, nextHintClue, SecondLockWay);
                break;
            case OrderHint or SwapHint or PaperHint:
                ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case FirstLockHint:
                BG1BaseNumberSolving.ShowSideHintClue();
                BaseLevelManager.AddCustomStringToSaveData(Flags.FirstLockHint);
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(0);
                break;
            case OrderHint:
                Paid(Flags.OrderHint, OrderSolving);
                break;
            case SwapHint:
                Paid(Flags.SwapHint, SwapSolving);
                break;
            case SecondLockHint:
                BG4BaseNumberSolving.ShowSideHintClue();
                BaseLevelManager.AddCustomStringToSaveData(Flags.SecondLockHint);
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(1);
                break;
            case PaperHint:
                Paid(Flags.PaperHint, PaperSolving);
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            FuseClue => FusePuzzle1,
            ButterflyClue => ButerflyPuzzle2,
            HiddenGameClue => HiddenBtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (id == 121)
        {
            if (IsDone(122))
                Rules.Select(ButterflyClue);
        }
        else if (Array.Find(Nexts, next => next.Clue == id) is { View: > 0 } next)
        {
            Rules.Select(next.View);
            Rules.SetNext(next.View, next.Next);
        }
        else if (Array.Find(Views, view => view.Inside.Contains(id)) is { Inside: not null } view)
        {
            if (view.Closes)
                Rules.SelectAndClose(view.View, view.Inside);
            else
                Rules.Select(view.View);
        }
    }

    private void Paid(string flag, SolvingManager host)
    {
        BaseLevelManager.AddCustomStringToSaveData(flag);
        host.ShowSolvingPaidHint();
    }

    private void NumberLock(BaseNumberSolving solving, HintClueObjects next, HintRule[] way) => NumberLockHint.Show(this, Rules, solving, next, way);
}
