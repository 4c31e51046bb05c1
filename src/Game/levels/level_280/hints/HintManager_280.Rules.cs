using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_280;

// The rule lists, first match first.
public sealed partial class HintManager_280
{
    /// <summary>The inner panel's clue, whose hint leads to the first open clue of the sixth background.</summary>
    public const int InnerPanelClue = 131, InnerPanelLeadsTo = 5;

    /// <summary>Views whose two clues inside, both done, close them.</summary>
    private static readonly (int[] Children, int Parent)[] Groups = [([1, 2], 0), ([97, 98], 95), ([101, 102], 99), ([107, 108], 103)];

    /// <summary>
    /// A used clue selects the view the next hint continues from; with every clue of <c>Completing</c> done the view is
    /// completed too, and closed where <c>Closes</c> says so. An empty list completes nothing.
    /// </summary>
    private static readonly (int[] Used, int Selected, int[] Completing, bool Closes)[] Selecting =
    [
        ([1, 2], 0, [1, 2], true),
        ([47, 48], 46, [], false),
        ([73], 34, [], false),
        ([83, 84], 82, [], false),
        ([97, 98], 95, [97, 98], true),
        ([101, 102], 99, [101, 102], true),
        ([107, 108], 103, [107, 108], true),
        ([113, 114, 115], 112, [], false),
        ([116, 117, 118], 112, [116, 117, 118], false),
        ([120, 121, 122, 123, 124], 119, [], false),
        ([128, 129], 51, [], false),
    ];

    private HintRule[] BackgroundRules(int background)
    {
        var found = Done(21, 23, 26, 30);
        return background switch
        {
            1 =>
            [
                Show(54).After(50),
                Show(36).Anyway().When(() => found && !Done(56)),
                Show(37).Anyway().When(() => found && Done(32) && !Done(71, 64, 75)),
                Show(38).Anyway().When(() => found && Done(32, 71, 64, 75)),
            ],
            4 =>
            [
                Show(54).After(78, 77, 79, 50),
                Show(91).Anyway().When(() => Done(79) && !Done(65, 75) || Done(87) && !Done(34)),
            ],
            _ => [],
        };
    }

    private HintRule[] ZoomRules(int? view) => view switch
    {
        46 => Rules.IsInBag(12) ? [Show(47), Show(48), Nothing()] : [Redirect(40), Redirect(41), Do(base.ShowZoomShotHint)],
        51 => Rules.IsInBag(13)
            ? [Show(128), Show(129), Nothing()]
            : [Redirect(43), Redirect(40), Redirect(41), Redirect(46), Do(base.ShowZoomShotHint)],
        82 => [Show(83).WithItem(24), Show(84).WithItem(16), Do(base.ShowZoomShotHint)],
        112 => Rules.IsInBag(20)
            ? [Show(113), Show(114), Show(115), Nothing()]
            : [.. Chain((102, 99), (108, 103)), Do(base.ShowZoomShotHint)],
        119 => Rules.IsInBag(19)
            ? [FirstOpen(120, 121, 122, 123, 124)]
            : [.. Chain((93, 93), (109, 109), (111, 111), (101, 99), (97, 95), (107, 103)), Do(base.ShowZoomShotHint)],
        _ => [],
    };
}
