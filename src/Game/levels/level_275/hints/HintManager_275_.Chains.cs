/*
 * Holds the hint rules as data, keyed by clue id, for the cabin close-up, the things to fetch
 * before a clue can be used, and two backgrounds. The hint overrides pick a list here and run it;
 * when no rule applies, they fall back to the base's choice. The fixed lists are static, while
 * Background builds its own on each call because its conditions ask this instance which clues are
 * done.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_275;

// The rule lists, first match first. R(shown, tests) redirects to a clue while any test clue is open; S does the same with a
// plain pop-up.
public sealed partial class HintManager_275_
{
    /// <summary>
    /// Where both ids are equal, as in R(43, 43), the clue is its own test and is shown until it is
    /// done.
    /// </summary>
    private static readonly HintRule[] Cabin =
    [
        R(37, 38, 39), R(33, 34), R(35, 36), R(55, 57), R(40, 42), R(43, 43), R(48, 51), R(52, 54), R(58, 60), R(61, 64), R(65, 67),
    ];

    /// <summary>The whole level's goals in their order, for the thing fetched last.</summary>
    private static readonly HintRule[] Everything =
    [
        R(70, 71), R(72, 73), R(74, 75), R(76, 76), R(77, 80), R(84, 84), R(81, 83), R(99, 100), R(102, 103, 104), R(105, 106, 107, 108, 109),
        R(110, 111), R(131, 133), R(112, 114), S(115, 116), S(117, 120, 121), S(122, 124), S(125, 127), S(128, 130), S(134, 136),
        R(86, 86), R(87, 87), R(88, 96),
    ];

    /// <summary>
    /// The key is the clue about to be used. For 18, with 1 and 8 done and 12 open, the first two
    /// rules pass and the third leads to 10. Everything must stay declared above this table: static
    /// fields are initialised in textual order, and entry 98 would otherwise hold null.
    /// </summary>
    private static readonly Dictionary<int, HintRule[]> ZoomShotFetches = new()
    {
        [7] = [R(1, 1)],
        [18] = [R(1, 1), R(6, 8), R(10, 12)],
        [26] = [R(1, 1), R(6, 8), R(10, 12), R(17, 19)],
        [27] = [R(2, 3)],
        [28] = [R(20, 20), R(21, 24)],
        [30] = [R(1, 1), R(6, 9), R(4, 5), R(0, 0), R(13, 16)],
        [44] = [R(37, 39)],
        [49] = [R(37, 39), R(43, 46)],
        [53] = [R(40, 42)],
        [66] = [R(37, 38), R(61, 64)],
        [89] = [R(102, 103)],
        [91] = [R(105, 109)],
        [92] = [R(105, 106), R(110, 111), S(115, 116), S(117, 120)],
        [93] = [R(105, 108)],
        [94] = [R(105, 106), R(110, 111), S(115, 116), S(117, 121)],
        [95] = [R(74, 75)],
        [96] = [R(76, 76), R(77, 80), R(105, 107), R(81, 83), S(122, 124), S(125, 127), R(102, 104), R(112, 114), S(128, 130)],
        [98] = Everything,
        [113] = [R(102, 104)],
    };

    /// <summary>
    /// Clue 81 is a plain pop-up here but a redirect in the zoom-shot table, so the two tables'
    /// rules are not interchangeable.
    /// </summary>
    private static readonly Dictionary<int, HintRule[]> PanelFetches = new()
    {
        [14] = [R(0, 0)],
        [15] = [R(4, 5)],
        [59] = [R(55, 57)],
        [126] = [R(76, 76), R(77, 80), S(81, 83)],
        [129] = [R(76, 76), R(77, 80), S(81, 83), R(105, 107), S(122, 124), S(125, 127)],
        [135] = [R(72, 73)],
    };

    /// <summary>
    /// An id without an entry yields an empty list, which matches nothing and leaves the choice to
    /// the base.
    /// </summary>
    private static HintRule[] ZoomShotFetch(int next) => ZoomShotFetches.GetValueOrDefault(next, []);

    private static HintRule[] PanelFetch(int next) => PanelFetches.GetValueOrDefault(next, []);

    private HintRule[] Background(int background) => background switch
    {
        2 =>
        [
            Show(115).Anyway().After(106, 116).When(() => AllOpen(120, 121)),
            Show(122).Anyway().After(107).When(() => AllOpen(124)),
            Show(117).Anyway().After(111, 106).When(() => AllOpen(121, 120)),
            Show(134).Anyway().After(133, 73).When(() => AllOpen(136)),
            Show(125).Anyway().After(124, 83).When(() => AllOpen(127)),
            Show(128).Anyway().After(127, 114).When(() => AllOpen(130)),
        ],
        3 => [Show(81).Anyway().After(80).When(() => AllOpen(83))],
        _ => [],
    };

    /// <summary>
    /// True only while none of the clues is done: finishing 120 alone makes AllOpen(120, 121)
    /// false, whereas a rule testing both would still apply through 121.
    /// </summary>
    private bool AllOpen(params int[] clues) => !Array.Exists(clues, IsDone);

    private static HintRule R(int shown, params int[] tests) => Redirect(shown).IfOpen(tests);

    private static HintRule S(int shown, params int[] tests) => Show(shown).IfOpen(tests);
}
