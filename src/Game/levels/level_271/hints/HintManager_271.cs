using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// Where the hint button leads in level 271: rule chains over the clues' ids for the backgrounds, the close-ups and the
/// inner panels, tests of the keypad's clue and the statues' clue, and the base's choice where no rule applies. A paid
/// solving hint saves the solving's name, so that its side hint comes back on the next visit.
/// </summary>
public sealed partial class HintManager_271 : NewBaseHintManager
{
    public const float GlowSeconds = 2;
    public const int GlowClue = 23, PuzzleClue = 96, HiddenRewardB = LevelManager_271.HiddenRewardB;

    /// <summary>The solving hint ids the router answers to, and the solving-hint panel's pictures of the two number locks.</summary>
    public const int Lock1Hint = 0, StatueHint = 2, VolumeHint = 3, MemoryHint = 4, PieceHint = 5, Lock2Hint = 7, KeypadHint = 8;
    public const int Lock1Picture = 2, Lock2Picture = 9;

    /// <summary>The jetty hut's key, found in the lobster pot.</summary>
    public const int HutKeyItem = 13;

    public SolvingManager SolvingManager = null!;
    public BaseNumberSolving Solving1 = null!;
    public SolvingManager PieceSolving = null!, VolumeSolving = null!, SwipeSolving = null!, DigitalSol = null!;
    public BaseNumberSolving Solving2 = null!;
    public LevelManager_271 Level271 = null!;
    public Node? puzzleBtn1, Glow;

    /// <summary>A view's clue and the clues inside it; the view is selected as each of them completes, and closes with the last.</summary>
    private static readonly (int View, int[] Inside, bool Closes)[] Views =
    [
        (43, [45, 46], true), (56, [58, 59], true), (61, [62], false), (60, [64, 65], true), (66, [68, 120, 121], true),
        (69, [76], false), (77, [78], false), (85, [86, 87], true), (92, [94, 132, 133], true), (95, [97, 98], true),
        (99, [102, 103, 104, 105], true), (114, [115, 116, 117], true), (61, [128, 129, 130], false),
    ];

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    private bool SwapClueSeen => Level271.SwapSolving.bIsClueViewed;

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
            return;
        HintIndex = current.UniqueID;
        if (!Rules.Run(Background(BaseLevelManager.CurrentBGIndex)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (!Rules.Run(ZoomShot(SelectedHint?.UniqueID)))
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!Rules.Run(ZoomInventory(nextHintClue.UniqueID)))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue) => Rules.Run(ZoomSolving(nextHintClue));

    public override void ShowInnerPanelHint()
    {
        var chained = SelectedHint?.UniqueID == 77 && IsDone(78) && !IsDone(LevelManager_271.NoSolClue);
        if (!chained || !Rules.Run(WholeOrder))
            base.ShowInnerPanelHint();
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!Rules.Run(PanelInventory(nextHintClue.UniqueID)))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == GlowClue && currentHint.Button is { } button && Glow is not null)
            StartRoutine(GlowControl(button.Node, GlowSeconds));
        base.OnShowHintTypeInventory(currentHint);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case Lock1Hint:
                NumberLockHint(Solving1, Lock1Picture);
                break;
            case Lock2Hint:
                NumberLockHint(Solving2, Lock2Picture);
                break;
            default:
                if (PaidSolving(currentHint.SolvingHintID) is var (flag, host))
                {
                    BaseLevelManager.AddCustomStringToSaveData(flag);
                    host.ShowSolvingPaidHint();
                }

                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == PuzzleClue && puzzleBtn1 is { } button)
            DisplayHintAt(button.Position);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        switch (id)
        {
            case 34:
                Rules.Select(33);
                Rules.SetNext(33, 35);
                return;
            case 71:
                Rules.Select(69);
                Rules.SetNext(69, 72);
                return;
        }

        if (Array.Find(Views, view => view.Inside.Contains(id)) is not { Inside: not null } found)
            return;
        if (found.Closes)
            Rules.SelectAndClose(found.View, found.Inside);
        else
            Rules.Select(found.View);
        // Clue 21 leads to the view of 45 and 46, and is done once that view is.
        if (found.View == 43 && Rules.AllDone(found.Inside))
            CompleteGivenHints(21);
    }

    /// <summary>Shows the glow over a thing for a while; a second call moves the same glow, and each hides it at its end.</summary>
    public IEnumerable<Wait> GlowControl(Node target, float seconds)
    {
        Glow!.Position = target.Position;
        Glow.SetActive(true);
        yield return Wait.Seconds(seconds);
        Glow.SetActive(false);
    }

    private (string Flag, SolvingManager Host)? PaidSolving(int id) => id switch
    {
        StatueHint => (Flags.swapsolving, SolvingManager),
        VolumeHint => (Flags.VolumeSol, VolumeSolving),
        MemoryHint => (Flags.SwipeSolvingBG4, SwipeSolving),
        PieceHint => (Flags.PiecesolvingBG3, PieceSolving),
        KeypadHint => (Flags.DigitalSol, DigitalSol),
        _ => null,
    };

    /// <summary>A number lock's paid hint saves nothing: its side hint shows and the panel opens on the lock's picture.</summary>
    private void NumberLockHint(BaseNumberSolving solving, int picture)
    {
        solving.ShowSideHintClue();
        BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(picture);
    }
}
