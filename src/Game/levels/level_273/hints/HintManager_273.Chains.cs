/*
 * Picks the next hint by running an ordered rule list chosen from the current background or the
 * selected clue, and falls back to the base when no rule applies. Backgrounds, close-ups and the
 * inner panel each have their own entry method, and all share the one Rules object. Since the
 * first match wins, moving a rule within a list can change the hint shown.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_273;

// The rule lists, first match first.
public sealed partial class HintManager_273
{
    /// <summary>With the shelf's key in the bag, the cupboard's four drawers and nothing else.</summary>
    private static HintRule ChainB => FirstOpen(38, 42, 43, 44).InBag(12);

    /// <summary>
    /// Must stay above Garden, which spreads it: static fields are initialised in textual order, so
    /// below it this would still be null.
    /// </summary>
    private static readonly HintRule[] Yard = [Show(62).After(41, 5), Show(93).After(70, 61, 9), Show(65).After(48, 57)];

    private static readonly HintRule[] Garden =
    [
        Show(46).After(26, 28, 30, 32).IfOpen(13), Show(46).After(26, 28, 30).IfOpen(1), Show(86).After(53, 84),
        Show(45).After(26, 28, 30, 32, 13).IfOpen(49), .. Yard,
    ];

    private static readonly HintRule[] Well =
        [Show(40).After(2), Show(39).After(4), Redirect(0).IfOpen(2), Redirect(3).IfOpen(4)];

    /// <summary>The cupboard's rules after its own two drawers.</summary>
    private static readonly HintRule[] Cupboard =
    [
        .. Chain((2, 0), (3, 3), (14, 14), (27, 26), (29, 28), (31, 31), (85, 85)), Show(71), Redirect(86),
        .. Chain((6, 5), (41, 7)), Show(62).IfOpen(64), .. Chain((53, 51), (87, 87)),
    ];

    private static readonly HintRule[] Shelf =
    [
        ChainB, Show(85), Show(26), Show(28), Show(30), Show(3), Show(0).IfOpen(2), Show(14), Show(71), Show(5), Show(7).IfOpen(41),
        Show(62), Show(86),
    ];

    /// <summary>
    /// Serves the same clue 71 as Shelf, but for the inner panel.
    /// </summary>
    private static readonly HintRule[] ShelfPanel =
    [
        FirstOpen(72, 73, 74, 75).InBag(11), Redirect(26), Redirect(28), Redirect(30), FirstOpen(76, 77, 78, 79, 80, 81, 82, 83).InBag(4),
        Redirect(3), Redirect(0).IfOpen(2), Redirect(14),
    ];

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        // Captured by the conditions for background 2; with no current clue it is null, so neither
        // comparison with 49 holds.
        var current = GetCurrentHintInOrder()?.UniqueID;
        var rules = BaseLevelManager.CurrentBGIndex switch
        {
            0 => Yard,
            1 => Garden,
            2 => [Do(base.ShowBGHint).When(() => current == 49).After(13), Redirect(10).When(() => current == 49).IfOpen(13), Show(93).After(70, 61, 9)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        var rules = SelectedHint?.UniqueID switch
        {
            15 => Well,
            35 => [ChainB, Do(base.ShowZoomShotHint).IfOpen(36, 37), .. Cupboard],
            71 => Shelf,
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        // For a clue other than 71, or none, the rules are not run at all.
        if (SelectedHint?.UniqueID != 71 || !Rules.Run(ShelfPanel))
            base.ShowInnerPanelHint();
    }
}
