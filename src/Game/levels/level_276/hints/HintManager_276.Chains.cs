/*
 * Picks the clue that the hint button leads to, by building an ordered list of rules for the
 * player's situation and running it until one matches. Depending on the override, the situation is
 * the background index, the selected clue, or the id or solving number of the next clue. Ladders
 * shared by several situations sit in static fields and are spliced into those lists, so editing
 * one changes each list that includes it. When a run matches nothing the request falls back to the
 * base class, except for solving clues, where it simply ends.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_276;

// The rule lists, first match first. A ladder redirects to the shown clue of its first pair whose test clue is open.
public sealed partial class HintManager_276
{
    /// <summary>
    /// Order is priority: with 17, 19 and 36 done and 5 still open, the ladder leads to 4, whatever
    /// the state of the later pairs.
    /// </summary>
    private static readonly HintRule[] P = Chain((17, 14), (19, 19), (36, 36), (5, 4), (40, 37), (43, 42), (30, 28), (89, 89), (90, 90), (91, 91), (44, 44), (50, 45));
    private static readonly HintRule[] Q = Chain((55, 51), (95, 95), (69, 68), (71, 70));
    /// <summary>
    /// Shared tail for selected clues 89, 90 and 44. Each of those puts its own pairs in front and
    /// leaves out the pair that would lead back to itself.
    /// </summary>
    private static readonly HintRule[] T = Chain((43, 42), (30, 28), (91, 91), (47, 45));

    /// <summary>The clue that the next hint continues from once one of these is used.</summary>
    private static readonly (int[] Ids, int Selected)[] Selecting =
        [([53, 54, 94], 52), ([83, 84], 82), ([11], 12), ([62, 63, 64, 65], 61), ([56, 57], 56)];

    /// <summary>A used clue that selects its parent and gives the parent a new follow-up.</summary>
    private static readonly (int Id, int Parent, int Next)[] Following = [(34, 32, 35), (47, 45, 48)];

    /// <summary>
    /// Keyed by the next clue's id. For clue 26, with 1 and 24 done but 11 open, the request goes
    /// to 10.
    /// </summary>
    private static readonly Dictionary<int, (int Test, int Shown)[]> ZoomInventory = new()
    {
        [7] = [(3, 2)],
        [11] = [(1, 0), (24, 22)],
        [23] = [(1, 0)],
        [26] = [(1, 0), (24, 22), (11, 10), (13, 12)],
        [29] = [(18, 18), (43, 42)],
        [38] = [(36, 36)],
        [39] = [(5, 4)],
        [48] = [(3, 2), (9, 6)],
        [49] = [(1, 0), (24, 22), (11, 10), (13, 12), (27, 25)],
    };

    private static readonly Dictionary<int, (int Test, int Shown)[]> PanelInventory = new()
    {
        [84] = [(76, 76), (80, 77)],
        [83] = [(31, 31), (35, 32), (69, 68), (71, 70), (59, 56), (73, 72), (75, 74), (60, 60), (67, 61)],
    };

    /// <summary>
    /// A property because its last rule binds to this instance. That rule has no condition, so
    /// anything spliced in after it would not be reached.
    /// </summary>
    private HintRule[] Room => [.. P, .. Q, .. Chain((59, 56), (73, 72), (75, 74), (31, 31), (35, 32)), Do(base.ShowInnerPanelHint)];

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        // Done is true only when all its ids are done, so !Done(27, 35, 40) holds while even one
        // is missing. Earlier rules hide later ones: on background 0, with 1 done and 24 open, 20
        // is shown even if 40 is done and 43 is not.
        HintRule[] rules = BaseLevelManager.CurrentBGIndex switch
        {
            0 =>
            [
                Show(20).Anyway().When(() => Done(1) && !Done(24) || Done(13, 5, 9) && !Done(27, 35, 40)),
                Show(21).Anyway().When(() => Done(40) && !Done(43)),
                Show(20).Anyway().When(() => Done(43, 1, 13) && !Done(30)),
                Do(base.ShowBGHint).When(() => Done(24, 27, 35, 40, 30, 89, 90, 17) && !Done(9)),
                Show(21).Anyway().When(() => Done(24, 27, 35, 40, 30, 89, 90, 17, 9)),
            ],
            1 =>
            [
                Do(base.ShowBGHint).When(() => Done(1) && (!Done(24) || Done(13, 5)) && (!Done(40) || Done(43)) && !Done(24, 27, 35, 40, 30, 89, 90)),
                Show(41).Anyway(),
            ],
            2 =>
            [
                Show(92).Anyway().When(() => Done(43) && !Done(89, 90)),
                Show(91).Anyway().When(() => Done(30) && !Done(91)),
                Show(92).Anyway().When(() => Done(43) && !(Done(27, 17, 9, 30) && (Done(40) || Done(35)))),
                Show(92).Anyway().When(() => Done(50) && !Done(17)),
                Do(base.ShowBGHint).When(() => !Done(67) && (Done(69, 71, 73, 75) || !Done(50) || !Done(43))),
                Show(93).Anyway(),
            ],
            3 => [Show(88).Anyway().When(() => Done(69, 71, 73, 75) && !Done(67))],
            _ => [],
        };
        // Reached without a match on an unlisted background, or on background 3 unless 69, 71, 73
        // and 75 are done and 67 is open.
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        // With no selected clue the switch gets null and yields an empty list, which leaves the
        // choice to the base. For clue 61 the item rules must precede Room, whose closing rule is
        // unconditional.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            56 => [Show(57).InBag(11), Show(58).InBag(11), Do(base.ShowZoomShotHint).InBag(11), .. P, .. Q],
            52 =>
            [
                Show(53).InBag(9), Show(54).InBag(9), Show(94).InBag(9), Do(base.ShowZoomShotHint).InBag(9), .. P,
                .. Chain((3, 2), (9, 6), (48, 45), (1, 0), (24, 22), (11, 10), (13, 12), (27, 25), (49, 45)),
            ],
            89 => [Do(base.ShowZoomShotHint).After(47), .. Chain((90, 90), (44, 44)), .. T],
            90 => [Do(base.ShowZoomShotHint).After(47), .. Chain((89, 89), (44, 44)), .. T],
            44 => [Do(base.ShowZoomShotHint).After(47), .. Chain((19, 19), (90, 90), (89, 89)), .. T],
            60 => Room,
            61 => [Show(65).WithItem(8), Show(64).WithItem(12), Show(63).WithItem(13), Show(62).WithItem(17), .. Room],
            82 => [Show(83).WithItem(15), Show(84).WithItem(16), Do(base.ShowInnerPanelHint)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        // The order of the tests matters, because Run acts as well as answers: it is tried only
        // with 91 done and 45 open. In any other state of clue 91 nothing is shown.
        if (SelectedHint?.UniqueID != 91)
            base.ShowInnerPanelHint();
        else if (Done(91) && !Done(45) && !Rules.Run(Chain((43, 42), (30, 28), (89, 89), (90, 90), (44, 44), (47, 45))))
            base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        // An id without an entry gives an empty ladder, so the base handles it.
        if (!Rules.Run(Chain(ZoomInventory.GetValueOrDefault(nextHintClue.UniqueID, []))))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!Rules.Run(Chain(PanelInventory.GetValueOrDefault(nextHintClue.UniqueID, []))))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // A lock's own hint comes first, but only once its clues are all viewed; until then the
        // rules lead to what is missing. For solving 6, the null test in When is what makes the
        // rotationLockBtn! access valid, and CheckWin there reads the dials' state without
        // completing the solving.
        HintRule[] rules = nextHintClue.SolvingHintID switch
        {
            2 => [Do(() => ShowPopUpHint(nextHintClue))],
            3 => [Redirect(60), Do(() => ShowPopUpHint(nextHintClue))],
            NumberLockOne => [Do(() => LockHint(Solving1, nextHintClue)).When(() => Solving1 is { IsAllCluesViewed: true }), Nothing().After(31), Redirect(31)],
            NumberLockTwo =>
            [
                Do(() => LockHint(Solving2, nextHintClue)).When(() => Solving2 is { IsAllCluesViewed: true }),
                .. Chain((43, 42), (19, 19), (30, 28), (89, 89), (90, 90), (44, 44), (91, 91)), Nothing(),
            ],
            6 =>
            [
                Do(() => DisplayHintAt(rotationLockBtn!.Position)).After(76).When(() => rotationCheck is { CheckWin: true } && rotationLockBtn is not null),
                Do(() => ShowPopUpHint(nextHintClue)).After(76), Redirect(76),
            ],
            _ => [Nothing()],
        };
        // The result is ignored on purpose of the lists themselves: Nothing ends a request with no
        // hint, and no base call follows.
        Rules.Run(rules);
    }

    /// <summary>A lock whose clues are all read: its button when the wheels show the code already, else its clue.</summary>
    private void LockHint(BaseNumberSolving? numberLock, HintClueObjects clue)
    {
        // A missing lock or button fails the pattern before CheckShowLock is called, and the clue
        // pops up instead.
        if (numberLock is { LockButton: { } button } && numberLock.CheckShowLock())
            DisplayHintAt(button.Node.Position);
        else
            ShowPopUpHint(clue);
    }
}
