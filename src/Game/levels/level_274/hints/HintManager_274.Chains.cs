/*
 * Decides which clue the hint button leads to, as ordered rules over clue ids. ShowBGHint runs the
 * list that Background picks for the current background, ShowZoomShotHint runs the one ZoomShot
 * picks for the selected clue, and the two number locks pass FirstLockWay or SecondLockWay to
 * NumberLock. When a background or close-up list has no match, the base makes the choice, so an
 * empty list simply means the base decides.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_274;

// The rule lists, first match first. The yard's groups name what is done by then, each the one before it and more.
public sealed partial class HintManager_274
{
    /// <summary>
    /// The groups must stand above the lists that use them: static fields are set in the order they
    /// are written, and spreading one that is still null would throw. An id added here also reaches
    /// the later groups built on this one, so B is 0, 2, 4, 46, 6, 10 and C starts with those six.
    /// </summary>
    private static readonly int[] A = [0, 2, 4];
    private static readonly int[] B = [.. A, 46, 6, 10];
    private static readonly int[] C = [.. B, 30, 51, 59, 67];
    private static readonly int[] D = [.. C, 135, 12, 72];
    private static readonly int[] E = [.. D, 54, 16];
    private static readonly int[] W = [.. E, 33, 31];
    /// <summary>
    /// Starts afresh instead of building on W, so rules on G do not ask for the earlier yard steps.
    /// </summary>
    private static readonly int[] G = [22, 120, 104, 80, 82];

    /// <summary>The cellar's group.</summary>
    private static readonly int[] H = [46, 51, 0, 10, 33, 59, 67, 69, 135, 16, 73];

    /// <summary>The tower's group.</summary>
    private static readonly int[] K = [104, 80, 82, 85, 87, 91];

    /// <summary>
    /// With 0, 2 and 4 done and 46 open, the first rule shows 28; once 46, 6 and 10 are done too
    /// and 30 is open, the second shows 27.
    /// </summary>
    private static readonly HintRule[] Yard =
    [
        Show(28).After(A).IfOpen(46), Show(27).After(B).IfOpen(30), Show(28).After([.. B, 30]).IfOpen(51), Show(59).After([.. B, 30, 51]),
        Show(28).After([.. B, 30, 51, 59]).IfOpen(67), Show(69).After(C).IfOpen(71), Show(69).After([.. C, 135, 12]).IfOpen(72),
        Show(28).After(D).IfOpen(54), Show(27).After([.. D, 54, 16]).IfOpen(33), Show(27).After([.. E, 33]).IfOpen(31),
        Show(28).After(W).IfOpen(73), Show(108).After([.. W, 73]), Show(28).After([.. W, 108]).IfOpen(121), Show(28).After(22).IfOpen(120),
        Show(29).After(22, 120).IfOpen(104, 80, 82), Show(130).After(G), Show(28).After([.. G, 130]).IfOpen(76),
        Show(29).After([.. G, 130, 76]).IfOpen(92, 99), Show(28).After([.. G, 130, 76, 92, 99]).IfOpen(117),
    ];

    /// <summary>
    /// The rule for 119, 92, 96 and 99 asks only for 30, 31 and 33, so it stays below the narrower
    /// rules that start with the same three; above them it could match first and hide them.
    /// </summary>
    private static readonly HintRule[] Workshop =
    [
        Show(44).After(30, 31).IfOpen(2), Show(59).After(30, 31, 33, 10, 51), Show(135).After(30, 31, 33, 71), Show(69).After(30, 31, 33, 67),
        Show(108).After(30, 31, 33, 4, 73), Show(130).After(30, 31, 33, 82, 104, 80, 120), Show(44).After(30, 31, 33).IfOpen(119, 92, 96, 99),
        Show(45).After(37).IfOpen(138),
    ];

    private static readonly HintRule[] Cellar =
    [
        Show(78).After(46, 51).IfOpen(0), Show(78).After(46, 51, 0).IfOpen(10), Show(54).After(46, 51, 0), Show(59).After(46, 51, 0, 10, 33),
        Show(108).After(46, 51, 31, 4, 73), Show(135).After(46, 51, 0, 10, 33, 59, 67, 71), Show(69).After(46, 51, 4, 59, 67),
        Show(78).After(46, 51, 0, 10, 67).IfOpen(33), Show(78).After(46, 51, 0, 10, 33, 59, 67, 69, 135).IfOpen(16),
        Show(79).After(73).IfOpen(105, 111, 120, 121), Show(78).After(H).IfOpen(82, 104, 80), Show(79).After([.. H, 82, 104, 80]).IfOpen(120),
        Show(130).After([.. H, 82, 104, 80, 120]), Show(79).After(73, 76).IfOpen(105, 111, 117, 121),
        Show(78).After(73, 76, 105, 111, 117, 121).IfOpen(138),
    ];

    private static readonly HintRule[] Tower =
    [
        Show(103).After(K).IfOpen(105, 4, 31), Show(108).After([.. K, 105, 4, 31]), Show(103).After([.. K, 105, 4, 31, 108]).IfOpen(120),
        Show(130).After([.. K, 105, 4, 31, 108, 120]), Show(103).After([.. K, 105, 4, 31, 108, 120, 130]).IfOpen(76),
        Show(103).After([.. K, 92, 96, 99]).IfOpen(138),
    ];

    /// <summary>
    /// Each rule needs 105 and 107, so before both are done the base chooses.
    /// </summary>
    private static readonly HintRule[] Garden =
    [
        Show(103).After(105, 107).IfOpen(4, 31), Show(108).After(105, 107, 4, 31), Show(103).After(105, 107, 111, 117).IfOpen(6, 33),
        Show(103).After(105, 107, 111, 117, 121).IfOpen(138),
    ];

    /// <summary>The first lock's clues are on the way through the yard and the shed.</summary>
    private HintRule[] FirstLockWay =>
        [Redirect(30), Redirect(46), Redirect(10), Redirect(51), Plain(59), Redirect(67), Plain(69, ifOpen: 71), Plain(135), Nothing()];

    /// <summary>
    /// Redirect(117) is judged by 120, a clue inside that view, and not by 117 itself.
    /// </summary>
    private HintRule[] SecondLockWay =>
        [Redirect(91), Redirect(104), Redirect(82), Redirect(80), Redirect(117).IfOpen(120), Plain(130), Redirect(76), Nothing()];

    private static HintRule[] Background(int background) => background switch
    {
        0 => Yard,
        1 => Workshop,
        2 => Cellar,
        3 => Tower,
        4 => Garden,
        _ => [],
    };

    /// <summary>
    /// Built on each call, since Plain and the base call need this manager. With no clue selected
    /// the id is null and the list is empty. In 76, base.ShowZoomShotHint is named outright because
    /// the override would run this same list again without end.
    /// </summary>
    private HintRule[] ZoomShot(int? selected) => selected switch
    {
        16 =>
        [
            FirstOpen(17, 18, 19).InBag(4), Redirect(0), Redirect(54), Redirect(46), Redirect(51), Redirect(30), Redirect(10), Plain(59),
            Redirect(67), Plain(69), Redirect(135), Redirect(12),
        ],
        76 => [Do(base.ShowZoomShotHint).IfOpen(77), Redirect(91), Redirect(92).IfOpen(94)],
        91 =>
        [
            Redirect(104), Redirect(82), Redirect(80), Redirect(117).IfOpen(120), Plain(130), Redirect(76), Redirect(92).IfOpen(94),
        ],
        99 => [Show(100).WithItem(19), Show(101).WithItem(18)],
        122 => [FirstOpen(123, 124, 125, 126).InBag(3), Redirect(6), Redirect(2), Redirect(33), Redirect(111), Redirect(107), Nothing()],
        _ => [],
    };

    /// <summary>A clue as a pop-up that clears the redirect mark, while it (or the clue named instead) is open.</summary>
    private HintRule Plain(int clue, int? ifOpen = null) =>
        Do(() => ShowPopUpHint(GetHintClueObject(clue), false)).When(() => IsOpen(ifOpen ?? clue));

    /// <summary>
    /// A clue that is not found counts as not open, so its Plain rule is passed over. Plain(69,
    /// ifOpen: 71) shows 69 but tests 71 here.
    /// </summary>
    private bool IsOpen(int clue) => GetHintClueObject(clue) is { IsCompleted: false };
}
