using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// Where the hint button leads in level 272: rule lists over the clues' ids for each background, for the close-ups 42, 73,
/// 78, 136 and 142 and for the inner panels, tests of the three number locks and of the wheels' clue, and the base's
/// choice where no rule applies.
/// </summary>
public sealed partial class HintManager_272 : NewBaseHintManager
{
    /// <summary>The solving hint ids: the window lock, the skull lock, the coins, the drawing lock, the wheels, the picture box.</summary>
    public const int WindowHint = 0, SkullHint = 1, CoinHint = 2, DrawHint = 3, WheelHint = 4, PictureHint = 5;

    public BaseNumberSolving BG3_IWboxSolving = null!, BG3_SkullSolving = null!;
    public SolvingManager BG4_SwapSolving = null!;
    public BaseNumberSolving BG5_DrawSolving = null!;
    public SolvingManager BG5_IWboxSolving = null!;
    public LevelManager_272 levelManager = null!;

    /// <summary>Clues whose objects, once done, select their view's clue; the view closes with the last of the group.</summary>
    private static readonly (int View, int[] Inside, bool Closes)[] Views =
    [
        (3, [4, 5, 6], true), (19, [20], false), (36, [39, 40, 41], true), (42, [43], false), (66, [68, 69], true), (73, [74, 75, 76], false),
        (78, [79, 80, 81, 82, 83], false), (93, [94, 95], true), (105, [107, 108], true), (114, [115, 116], false), (128, [130, 131], true),
        (136, [137, 138], false), (142, [143, 144, 145], false),
    ];

    /// <summary>Clues that select their view's clue and change the clue it leads to next.</summary>
    private static readonly (int Clue, int View, int Next)[] Nexts = [(38, 36, 39), (47, 44, 48), (112, 110, 113)];

    /// <summary>The seven lights: 57 first, the other six after it.</summary>
    private const int FirstLight = 57, LastLight = 63;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (IsDone(3))
            Rules.Close(5);
    }

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(Background(BaseLevelManager.CurrentBGIndex, GetCurrentHintInOrder()?.UniqueID)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (!Rules.Run(ZoomShot(SelectedHint?.UniqueID)))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (!Rules.Run(InnerPanel(SelectedHint?.UniqueID)))
            base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case WindowHint:
                CheckSolving0(nextHintClue);
                break;
            case SkullHint:
                CheckSolving1(nextHintClue);
                break;
            case DrawHint:
                CheckSolving2(nextHintClue);
                break;
            case WheelHint:
                CheckSolving3(nextHintClue);
                break;
            case CoinHint or PictureHint:
                ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public void CheckSolving0(HintClueObjects next) =>
        NumberLock(BG3_IWboxSolving, next, [Redirect(3).IfOpen(5), Redirect(13), Redirect(15), Redirect(17), Redirect(19)]);

    public void CheckSolving1(HintClueObjects next) => NumberLock(BG3_SkullSolving, next, [Redirect(1), Redirect(42)]);

    public void CheckSolving2(HintClueObjects next) => NumberLock(BG5_DrawSolving, next, [Redirect(109)]);

    /// <summary>The wheels: their clue seen, the wheels' own hint; before it, the way to the clue.</summary>
    public void CheckSolving3(HintClueObjects next)
    {
        if (levelManager.scrollnumber)
            ShowPopUpHint(next);
        else
            Rules.Run([Redirect(66).IfOpen(68), Redirect(70), Redirect(21), Redirect(23), Redirect(55)]);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case WindowHint:
                LockPicture(BG3_IWboxSolving, WindowHint);
                break;
            case SkullHint:
                LockPicture(BG3_SkullSolving, SkullHint);
                break;
            case DrawHint:
                LockPicture(BG5_DrawSolving, DrawHint);
                break;
            case PictureHint:
                BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(PictureHint);
                break;
            case CoinHint:
                BG4_SwapSolving.ShowSolvingPaidHint();
                break;
            case WheelHint:
                BG5_IWboxSolving.ShowSolvingPaidHint();
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        var id = hintClueObject.UniqueID;
        if (id is >= FirstLight and <= LastLight)
        {
            SelectedHint?.IsCompleted = true;
            if (id != FirstLight)
                Rules.Select(FirstLight);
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

    /// <summary>Completes the clue and makes it the selected one; the scene may call it.</summary>
    public void ChangeBGhint(int id)
    {
        CompleteGivenHints(id);
        Rules.Select(id);
    }

    /// <summary>
    /// A number lock's hint: its clues seen, the lock's own clue while its wheels are wrong, or the hand on its button once
    /// they are right; before that, the lock's clues in their order.
    /// </summary>
    private void NumberLock(BaseNumberSolving solving, HintClueObjects next, HintRule[] clues)
    {
        if (!solving.IsAllCluesViewed)
            Rules.Run(clues);
        else if (!solving.CheckShowLock())
            ShowPopUpHint(next);
        else if (solving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
    }

    private void LockPicture(BaseNumberSolving solving, int picture)
    {
        solving.ShowSideHintClue();
        BaseLevelManager.SolvingHintPanelManager.ShowSolvingHints(picture);
    }
}
