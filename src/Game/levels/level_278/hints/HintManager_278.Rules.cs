/*
 * Decides which clue the hint button leads to next, from the player's place and the clues already
 * done. The overrides for a background, a close-up and an inner panel each build a fresh list for
 * the current clue and pass it to Rules.Run, and the base method takes over when Run returns
 * false. A close-up's solving clue has its own gate, which opens the hint pop-up or leads to the
 * clue it depends on. Since the first match decides, the order of entries is part of the logic.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_278;

// The rule lists, first match first; each list reads as the condition on the clues, then the clue it shows.
public sealed partial class HintManager_278
{
    public override void ShowBGHint()
    {
        // With no current clue the method ends without the base's choice either, so nothing is
        // pointed at.
        if (GetCurrentHintInOrder() is not { } current)
            return;
        // Set ahead of the rules, since some of them call base.ShowBGHint themselves.
        HintIndex = current.UniqueID;
        if (!Rules.Run(BackgroundRules(BaseLevelManager.CurrentBGIndex, current.UniqueID)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        // Clue 90 appears twice on purpose: while it is open, the request goes to 107 if the tiles
        // are locked and to 87 if not. With the two entries swapped, the one for 107 would never
        // be reached. No selected clue gives the empty list, and so the base's choice.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            83 =>
            [
                Redirect(104), Show(84), Redirect(69).IfOpen(70), Redirect(63).IfOpen(64),
                Redirect(107).IfOpen(90).When(() => TilesLocked), Redirect(97).IfOpen(98), Redirect(87).IfOpen(90),
                Redirect(107).IfOpen(109), Show(85).After(112), Show(86).After(113), Do(base.ShowZoomShotHint).After(112, 113),
                Show(110).Anyway(),
            ],
            58 => [Redirect(11), Redirect(55), Redirect(59)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            110 =>
            [
                Redirect(97).IfOpen(98), Redirect(107).IfOpen(90).When(() => TilesLocked), Redirect(87).IfOpen(90),
                Redirect(63).IfOpen(64), Redirect(107).IfOpen(109), Show(111), Show(112), Do(base.ShowInnerPanelHint).After(113),
                Show(113).Anyway(),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowInnerPanelHint();
    }

    /// <summary>The next clue in a close-up is a solving's: the box waits for its clue, the radio for its postcard.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // For solving 2, TilesLocked is also true after a win, so Done(90) keeps the pop-up
        // available then. Before the postcard is seen, with 90 open, the first entry fails and the
        // request goes to 107.
        HintRule[] rules = nextHintClue.SolvingHintID switch
        {
            0 => [Do(() => ShowPopUpHint(nextHintClue)).After(58), Redirect(58).Anyway()],
            1 => [Do(() => ShowPopUpHint(nextHintClue))],
            2 => [Do(() => ShowPopUpHint(nextHintClue)).When(() => !TilesLocked || Done(90)), Redirect(107), Nothing()],
            _ => [Nothing()],
        };
        // The result is dropped because there is no fallback to the base here; an unknown solving
        // id ends in Nothing.
        Rules.Run(rules);
    }

    /// <summary>
    /// The guarded arms must stand before the plain ones for the same pair, or a right answer would
    /// get the other chain. Lists without a closing Anyway can come up empty: on background 3 with
    /// clue 110 current and 69 done, nothing matches and ShowBGHint calls the base.
    /// </summary>
    private HintRule[] BackgroundRules(int background, int current) => (background, current) switch
    {
        (0, 8) when RightAnswer =>
        [
            Show(9), Show(10), Show(11), Show(12), Show(14), Show(59).After(55, 58), Show(15).After(4, 34, 52, 59), .. TailOfEight,
        ],
        (0, 8) =>
        [
            Show(8).IfOpen(30), Show(38), Show(23), Show(9), Show(49).After(32, 46), Show(24).After(51), Show(10).After(24),
            Show(11).After(24), Show(12).After(24), Show(14).After(24), Show(59).After(55, 58), Show(15).After(24), .. TailOfEight,
        ],
        (0, 4) when RightAnswer =>
        [
            Show(9), Show(10), Show(11), Show(12), Show(14), Show(8).IfOpen(26, 33), Show(34).IfOpen(36).After(27),
            Do(base.ShowBGHint).When(() => Done(4) || Open(34)), Show(4).Anyway(),
        ],
        (0, 4) => [Show(34).IfOpen(36).After(27, 33), Do(base.ShowBGHint).After(27, 33), Show(8).Anyway()],
        (1, 37) when RightAnswer =>
        [
            Show(37).IfOpen(9), Show(44).IfOpen(45), Show(37).IfOpen(10), Show(44), Show(52), Show(37).IfOpen(11), Show(55),
            Show(58), Show(59), Do(base.ShowBGHint).IfOpen(12, 14, 4, 34), Do(base.ShowBGHint).After(15), Show(15).Anyway(),
        ],
        (1, 37) =>
        [
            Show(37).IfOpen(9), Show(44).IfOpen(46), Show(49).After(32), Show(37).IfOpen(24).After(49), Show(37).IfOpen(10).After(24),
            Show(44).IfOpen(48).After(24, 10), Show(52).After(48), Show(37).IfOpen(11).After(24), Show(55).After(11),
            Show(58).After(24), Show(59).After(55, 58), Do(base.ShowBGHint).When(() => Open(24) || Done(15)), Show(15).Anyway(),
        ],
        (1, 28) =>
        [
            Show(28).IfOpen(29, 30), Show(33), Show(34).IfOpen(36).After(27), Show(38).After(6, 0, 2),
            Do(base.ShowBGHint).After(6, 0, 2, 23), Show(37).Anyway(),
        ],
        (2, 73) => [Show(96).IfOpen(99)],
        (2, 78) => [Show(96).IfOpen(101)],
        (2, 83) => [Show(96).Anyway().When(() => Open(104) || Done(84) && Open(107)), Show(110).After(107)],
        (2, 87) => [Show(96).IfOpen(97)],
        (3, 110) => [Show(114).IfOpen(69)],
        (3, 107) => [Show(114).IfOpen(63)],
        _ => [],
    };

    /// <summary>
    /// Ends both lists for clue 8, so it must stay last in them. With 22 open, it shows 22 if 15 is
    /// done and otherwise leaves the choice to the base; with 22 done, it shows 25.
    /// </summary>
    private HintRule[] TailOfEight => [Show(22).After(15), Do(base.ShowBGHint).IfOpen(22), Show(25).Anyway()];
}
