using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_279;

/// <summary>
/// Where the hint button leads in level 279: rule lists over the clues' ids for each background and for the close-ups and
/// panels the player stands in, each close-up's list read by whether the item it needs is in the bag; the base's choice
/// where no rule decides. A rule that names a done clue sends the request round the gate once more, and the gate ends a
/// request that meets the same done clue twice.
/// </summary>
public sealed partial class HintManager_279 : NewBaseHintManager
{
    public const int NumberLock = 0, PairsHint = 1, DragHint = 2;

    /// <summary>What the custom clues 110, 76, 65 and 128 point at: the fourth game's opener and the three puzzles' openers.</summary>
    public Node? HiddenBtn4, puzzleclickbtn, cluepuzzleclickbtn, puzzle3clickbtn;

    public BaseNumberSolving? Solving1;
    public SolvingManager? matchingSolvingManager, dragSolvingManager;

    private HintRules? _rules;

    private HintRules Rules => _rules ??= new HintRules(this);

    private bool Done(params int[] clues) => Rules.AllDone(clues);

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        HintRule[] rules = BaseLevelManager.CurrentBGIndex switch
        {
            0 => [Show(43).After(0, 1, 3, 6, 9, 13, 14, 15, 41, 42)],
            1 => [Show(59).Anyway().When(() => Done(32, 33, 36, 38, 42) && !Done(15))],
            2 => [Show(139).After(60, 61, 64, 67, 70, 73, 75, 78, 81, 82, 129)],
            3 => [Show(139).After(105, 108, 110, 111, 129), Show(82).After(75, 105, 108, 110, 111)],
            4 => [Show(82).After(75, 115, 118, 120)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            15 => [FirstOpen(16, 17, 18, 19, 20).InBag(0), .. Redirects(0, 9, 1, 3, 6, 13, 14)],
            22 => [FirstOpen(23, 24, 25, 26).InBag(8), .. Redirects(0, 9, 1, 3, 6, 13, 14, 15, 32, 33, 36, 38, 42, 43, 47, 55, 57)],
            43 => [FirstOpen(44, 45).InBag(7), Redirect(33).IfOpen(35), Redirect(38).IfOpen(41)],
            47 => [FirstOpen(48, 49, 50, 51).InBag(6), .. Redirects(0, 9, 1, 3, 6, 13, 14, 15, 33, 38, 42, 43)],
            96 =>
            [
                Show(97).InBag(23), Show(98).InBag(23), Show(99).InBag(23), Do(base.ShowZoomShotHint).InBag(23),
                Redirect(87).IfOpen(88), Redirect(89).IfOpen(90), Redirect(91).IfOpen(93, 94), Show(113).IfOpen(114),
            ],
            142 => [FirstOpen(143, 144, 145, 146, 147, 148).InBag(29), Redirect(120).IfOpen(121, 122, 123, 124, 125, 126)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID == 43
            ? [FirstOpen(44, 45).InBag(7), Redirect(33).IfOpen(35), Redirect(38).IfOpen(41), Redirect(42)]
            : [];
        if (!Rules.Run(rules))
            base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        HintRule[] rules = nextHintClue.SolvingHintID switch
        {
            NumberLock =>
            [
                Do(() => LockHint(nextHintClue)).When(() => Solving1 is { IsAllCluesViewed: true }),
                Redirect(131), Redirect(134), Nothing(),
            ],
            PairsHint or DragHint => [Do(() => ShowPopUpHint(nextHintClue))],
            _ => [Nothing()],
        };
        Rules.Run(rules);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case NumberLock when Solving1 is not null:
                Solving1.ShowSideHintClue();
                BaseLevelManager.SolvingHintPanelManager?.ShowSolvingHints(NumberLock);
                break;
            case PairsHint:
                BaseLevelManager.AddCustomStringToSaveData(Flags.PairsHint);
                matchingSolvingManager?.ShowSolvingPaidHint();
                break;
            case DragHint:
                dragSolvingManager?.ShowSolvingPaidHint();
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        var target = currentHint.UniqueID switch
        {
            65 => cluepuzzleclickbtn,
            76 => puzzleclickbtn,
            110 => HiddenBtn4,
            128 => puzzle3clickbtn,
            _ => null,
        };
        if (target is not null)
            DisplayHintAt(target.Position);
    }

    /// <summary>The first open clue of the list as a redirect; none when all are done.</summary>
    private static HintRule[] Redirects(params int[] clues) => [.. clues.Select(Redirect)];

    /// <summary>A lock whose clue is read: its button when the wheels show the code already, else the lock's own hint.</summary>
    private void LockHint(HintClueObjects clue)
    {
        if (Solving1 is { LockButton: { } button } && Solving1.CheckShowLock())
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(clue);
    }
}
