/*
 * Picks which hint to show by running lists of rules, and leaves the choice to the base class when
 * a list yields nothing. Background hints choose their list by the background's index, the
 * inventory hints by the next clue's UniqueID, the solving hints by its SolvingHintID, and the two
 * general view hints by the selected clue. Numbers in the rules are clue ids, except those given
 * to WithItem and InBag, which name items. Rules that several backgrounds need are kept once in
 * static fields.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_268;

// The rule chains: the backgrounds' own, then those of the views by the clue that is selected or next.
public sealed partial class HintManager_268
{
    /// <summary>
    /// BackgroundChain also picks from this array by position: 0 and 1 are the rules for clues 90
    /// and 169, and 2 to 4 those for 210, 197 and 175. A rule put in or moved here changes what
    /// backgrounds 2 and 3 offer, so add new ones at the end.
    /// </summary>
    private static readonly HintRule[] SharedA =
    [
        Show(90).After(80, 76, 77).IfOpen(95), Show(169).After(167, 221, 133), Show(210).After(156, 143, 140).IfOpen(217),
        Show(197).After(158, 106, 111, 114, 127).IfOpen(209), Show(175).After(157, 28, 52, 34, 60, 55, 68, 89, 90, 173, 135),
    ];

    /// <summary>
    /// Backgrounds 1, 2 and 4 take these three rules, with K added on 2 and 4.
    /// </summary>
    private static readonly HintRule T1 = Show(14).After(0).IfOpen(15), T2 = Show(16).After(4).IfOpen(18), T3 = Show(220).After(10);
    private static readonly HintRule K = Show(68).After(32, 35).IfOpen(72);

    /// <summary>
    /// Background 2 leaves out the rules for 90 and 169 and ends in a step that calls the base hint
    /// itself when its button does not apply. That step is an instance method, so the lists are put
    /// together on each call. An index outside 0 to 4 gives an empty list.
    /// </summary>
    private HintRule[] BackgroundChain(int background) => background switch
    {
        0 => [K, .. SharedA],
        1 => [T1, T2, T3, .. SharedA],
        2 => [T1, T2, T3, K, SharedA[2], SharedA[3], SharedA[4], Do(ExtraButtonOrBase)],
        3 => [K, SharedA[0], SharedA[1]],
        4 => [T1, T2, T3, K, .. SharedA],
        _ => [],
    };

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(BackgroundChain(BaseLevelManager.CurrentBGIndex)))
            base.ShowBGHint();
    }

    /// <summary>On the third background clue 84 is pointed at through a button of its own, unless the two pieces there say otherwise.</summary>
    private void ExtraButtonOrBase()
    {
        var current = GetCurrentHintInOrder();
        // True if 30 is done with 87 open, if 31 is done with 86 open, or if 30 and 31 are both
        // done. With 30 and 87 done but 31 open it is false, so the button may still be used.
        var piecesSettled = (IsDone(30) && !IsDone(87)) || (IsDone(31) && !IsDone(86)) || (IsDone(30) && IsDone(31));
        // An empty ExtraButtons gives null here, which fails the pattern and falls back to the
        // base hint.
        if (current is { UniqueID: 84 } && !piecesSettled && ExtraButtons.ElementAtOrDefault(0) is { } button)
            DisplayHintAt(button.Node.Position);
        else
            base.ShowBGHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        // Each arm names the clues to go back to for the next clue. Clues 56 and 61 share their
        // first two redirects and differ only in the last, which depends on 53 for one and on 54
        // for the other.
        HintRule[] rules = nextHintClue.UniqueID switch
        {
            20 => [Redirect(5).IfOpen(6)],
            21 => [Redirect(0), Show(14).IfOpen(15)],
            25 => [Redirect(7).IfOpen(9)],
            43 => [Redirect(29)],
            56 => [Redirect(29), Redirect(41).IfOpen(45, 46), Redirect(47).IfOpen(53)],
            61 => [Redirect(29), Redirect(41).IfOpen(45, 46), Redirect(47).IfOpen(54)],
            83 => [Redirect(75)],
            97 => [Redirect(0), Redirect(5).IfOpen(6), Show(14).IfOpen(15), Redirect(19).IfOpen(22)],
            99 => [Redirect(1).IfOpen(2)],
            100 => [Redirect(78).IfOpen(79)],
            128 => [Redirect(104), Redirect(108).IfOpen(110), Redirect(122).IfOpen(126)],
            144 => [Redirect(137).IfOpen(139)],
            154 => [Redirect(149).IfOpen(152)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        // While clue 35 is open, clue 69 pops up clue 34 in its place; once 35 is done the base
        // class handles 69 like the rest.
        if (nextHintClue.UniqueID == 69 && !IsDone(35))
            ShowPopUpHint(GetHintClueObject(34), true);
        else
            base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // These cases are solving ids, a different numbering from the UniqueID used in the
        // inventory hints. Ids 0 and 2 pop up directly, while 1 first tries to send the player
        // back to 75 or 82.
        switch (nextHintClue.SolvingHintID)
        {
            case 0 or 2:
                ShowPopUpHint(nextHintClue);
                break;
            case 1:
                if (!Rules.Run(Redirect(75), Redirect(82).IfOpen(83)))
                    ShowPopUpHint(nextHintClue);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        // There is no default arm and no call to the base, so a solving id other than 3 and 4
        // shows nothing from here; a new id needs an arm of its own.
        switch (nextHintClue.SolvingHintID)
        {
            case 4:
                if (!Rules.Run(Redirect(3).IfOpen(4), Redirect(10).IfOpen(13), Show(220), Show(16).IfOpen(18)))
                    ShowPopUpHint(nextHintClue);
                break;
            case 3:
                ShowPopUpHint(nextHintClue);
                break;
        }
    }

    public override void ShowZoomShotHint()
    {
        // No selected clue gives null, which takes the last arm and so the base hint. Clue 82 has
        // rules only once 83 is done; before that its list is empty and the base hint shows too.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            48 => [Show(49).WithItem(23), Show(50).WithItem(24), Redirect(29), Redirect(41)],
            82 => IsDone(83) ? [Redirect(30), Redirect(31)] : [],
            85 or 86 or 87 => [Show(87).WithItem(27), Show(86).WithItem(28), Redirect(30), Redirect(31), Redirect(75), Redirect(82)],
            101 => [Redirect(0), Redirect(5), Show(14), Redirect(19), Redirect(1), Redirect(78), Redirect(96).IfOpen(100)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        // The pairs given to Chain hold the numbers of the rules above in reverse: (6, 5) matches
        // Redirect(5).IfOpen(6), with the clue to go to in second place. The lists for 175 and 197
        // are long enough to be static fields below, and hold only fixed rules, so they can be
        // shared between calls.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            16 => [Show(17), Show(18), .. Chain((13, 10), (220, 220), (0, 0), (15, 14), (6, 5), (2, 1), (22, 19), (79, 78), (168, 96))],
            169 => [Redirect(7).IfOpen(9), Redirect(23).IfOpen(221), Redirect(218), Redirect(133).IfOpen(134)],
            175 => BagSweep,
            197 => StoreSweep,
            210 =>
            [
                Show(211), Show(212).WithItem(38), Show(213).WithItem(39), Show(214).WithItem(40), Show(215).WithItem(41),
                Redirect(140).IfOpen(142), Redirect(137).IfOpen(139), Redirect(143).IfOpen(146, 147, 148),
            ],
            220 => [.. Chain((4, 3), (18, 16), (0, 0), (15, 14), (6, 5), (2, 1), (22, 19), (79, 78), (168, 96))],
            _ => [],
        };
        // Also reached with an empty list, for a clue without an arm or with nothing selected.
        if (!Rules.Run(rules))
            base.ShowInnerPanelHint();
    }

    /// <summary>The bag sweep of clue 175: the bag's own finds first, then every place of the level still open.</summary>
    private static readonly HintRule[] BagSweep =
    [
        Show(176), Show(177).WithItem(19), FirstOpen(178, 179, 180, 181, 182).InBag(14),
        Show(183).WithItem(18), Show(184).WithItem(22), Show(185).WithItem(11), Show(186).WithItem(12), Show(187).WithItem(26),
        Show(188).WithItem(25), Show(189).WithItem(54), Show(190).WithItem(29), Show(191).WithItem(59), Show(192).WithItem(20),
        Show(193).WithItem(21), Show(194).WithItem(37),
        Redirect(29), Redirect(41).IfOpen(45, 46), Redirect(47).IfOpen(54, 53), Redirect(60).IfOpen(64), Redirect(34).IfOpen(36, 37, 38, 39, 40, 35),
        Redirect(135).IfOpen(136), Redirect(32).IfOpen(33), Redirect(68).IfOpen(72), Redirect(28), Redirect(52), Redirect(60).IfOpen(63, 67, 65, 66),
        Redirect(55).IfOpen(59), Redirect(76), Redirect(77), Redirect(80).IfOpen(81), Redirect(90).IfOpen(95), Redirect(30), Redirect(31), Redirect(75),
        Redirect(82).IfOpen(83), Redirect(84).IfOpen(89), Redirect(133).IfOpen(134), Redirect(7).IfOpen(9), Redirect(23).IfOpen(221),
        Show(169).IfOpen(173),
    ];

    /// <summary>The store room's sweep of clue 197.</summary>
    private static readonly HintRule[] StoreSweep =
    [
        Show(198), FirstOpen(203, 204, 205, 206).InBag(53).After(202), Show(201).Anyway().InBag(53),
        Show(199).WithItem(52), Show(200).WithItem(47), Show(207).WithItem(51),
        Redirect(106).IfOpen(107), Redirect(114).IfOpen(116, 117, 118, 119, 120, 121), Redirect(105), Redirect(111).IfOpen(113), Redirect(104),
        Redirect(108).IfOpen(109), Redirect(122).IfOpen(126), Redirect(127).IfOpen(130),
    ];
}
