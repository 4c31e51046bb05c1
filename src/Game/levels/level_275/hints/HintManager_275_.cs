using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275;

/// <summary>
/// Where the hint button leads in level 275: rule lists over the clues' ids for the second and fourth backgrounds, for the
/// close-up 140 and the panel 115, for the things to fetch before a clue can be used, and for the special bag; the base's
/// choice where no rule applies. A paid solving hint saves the solving's name, so that its side hint comes back.
/// </summary>
public sealed partial class HintManager_275_ : NewBaseHintManager
{
    /// <summary>The solving hint ids: the stones, the logs, the cellar lock, the carved animals.</summary>
    public const int StonesHint = 0, LogsHint = 2, LockHint = 3, StatuesHint = 4, LockPicture = 6;

    public const int HiddenGameClue = 12, HiddenGameOneClue = 42, HiddenGameTwoClue = 114, BagClue = 141, PipesClue = 143, BagSlot = 3;

    /// <summary>The hand in the special bag's sixth slot, wanted on the fawn caught in the wire.</summary>
    public const int HandClue = 29, HandSlot = 5;

    public Node? HiddenOpeningButton, HiddenOpeningButtonone, puzzleOpeningButtonone;
    public SolvingManager nubersolving = null!, Woodsolving = null!, swapsolving = null!;
    public BaseNumberSolving BG1BaseNumberSolving = null!;
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;

    /// <summary>Views whose clue completes with the last of the clues inside, and leads to its close button.</summary>
    private static readonly (int View, int[] Inside)[] Views =
        [(6, [8, 9]), (37, [38, 39]), (99, [100, 101]), (102, [103, 104]), (105, [106, 107, 108, 109]), (117, [120, 121])];

    /// <summary>Views that lead to their close button at once after a reload, when all inside is done.</summary>
    private static readonly int[] ClosedOnLoad = [6, 37, 102, 105];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach (var (view, inside) in Views)
        {
            if (ClosedOnLoad.Contains(view) && Rules.AllDone(inside))
                Rules.Close(view);
        }
    }

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(Background(BaseLevelManager.CurrentBGIndex)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (SelectedHint?.UniqueID != 140 || !Rules.Run(Cabin))
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!Rules.Run(ZoomShotFetch(nextHintClue.UniqueID)))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        var next = nextHintClue.UniqueID;
        switch (nextHintClue.SolvingHintID)
        {
            case StonesHint:
                Rules.Run(HintRule.Show(next).Anyway().After(20), HintRule.Redirect(20).Anyway());
                break;
            case LogsHint:
                Rules.Run(HintRule.Show(next).Anyway().After(76), HintRule.Redirect(76).Anyway());
                break;
            case LockHint:
                CellarLock(nextHintClue);
                break;
            default:
                ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint?.UniqueID != 115 || !Rules.Run(HintRule.Show(116), HintRule.Redirect(110).IfOpen(111)))
            base.ShowInnerPanelHint();
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!Rules.Run(PanelFetch(nextHintClue.UniqueID)))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case StonesHint:
                BaseLevelManager.AddCustomStringToSaveData(Flags.StonesHint);
                nubersolving.ShowSolvingPaidHint();
                break;
            case LogsHint:
                BaseLevelManager.AddCustomStringToSaveData(Flags.LogsHint);
                Woodsolving.ShowSolvingPaidHint();
                break;
            case LockHint:
                BG1BaseNumberSolving.ShowSideHintClue();
                BaseLevelManager.AddCustomStringToSaveData(Flags.LockHint);
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(LockPicture);
                break;
            case StatuesHint:
                BaseLevelManager.AddCustomStringToSaveData(Flags.StatuesHint);
                swapsolving.ShowSolvingPaidHint();
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        switch (currentHint.UniqueID)
        {
            case HiddenGameClue:
                PointAt(HiddenOpeningButton);
                break;
            case HiddenGameOneClue or HiddenGameTwoClue:
                PointAt(HiddenOpeningButtonone);
                break;
            case PipesClue:
                PointAt(puzzleOpeningButtonone);
                break;
            case BagClue:
                this.PointIntoSpecialBag(currentHint, bagManager, baseHidden, BagSlot);
                break;
            case HandClue:
                this.PointIntoSpecialBag(currentHint, bagManager, baseHidden, HandSlot);
                break;
            default:
                base.OnShowHintTypeCustom(currentHint);
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (id == 116)
            Rules.Select(115);
        else if (Array.Find(Views, view => view.Inside.Contains(id)) is { Inside: not null } view)
            Rules.SelectAndClose(view.View, view.Inside);
    }

    /// <summary>
    /// The cellar lock: with its clue seen and the wheels right, the pointer on its button; with the clue seen, the lock's own
    /// clue; before that, the way to the snow by the door.
    /// </summary>
    private void CellarLock(HintClueObjects next)
    {
        if (BG1BaseNumberSolving.IsAllCluesViewed && BG1BaseNumberSolving.CheckShowLock())
            PointAt(BG1BaseNumberSolving.LockButton?.Node);
        else if (BG1BaseNumberSolving.IsAllCluesViewed)
            ShowPopUpHint(next);
        else
            Rules.Run(HintRule.Redirect(105).IfOpen(106), HintRule.Show(115).IfOpen(116), HintRule.Nothing());
    }
}
