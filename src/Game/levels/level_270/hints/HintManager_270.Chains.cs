/*
 * Chooses the next hint from what is already done and carried. ShowBGHint and ShowZoomShotHint
 * pass the lists built here to Rules.Run and fall back to the base's hint when it returns false.
 * Background and ZoomShot build their lists anew on each call, so they follow the current
 * progress, while SecondLockClues is built once and serves the second lock until its clues have
 * all been viewed. When a clue completes, OnObjectHintCompleted takes the first Views entry that
 * lists it; view 51 has two entries because 52 and 53 only select it, while 55 and 56 can also
 * close it.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_270;

// The rule lists, first match first.
public sealed partial class HintManager_270
{
    /// <summary>With 141, 142, 143 and 156 done, 159 while it is open.</summary>
    private static HintRule P159 => Show(159).After(141, 142, 143, 156);

    /// <summary>With 25 and 26 done and 32 open: 27 while 28 is open, then 29, then nothing.</summary>
    private HintRule[] P32 =>
    [
        Show(27).IfOpen(28).After(25, 26).When(() => !IsDone(32)), Show(29).After(25, 26).When(() => !IsDone(32)),
        Nothing().After(25, 26).When(() => !IsDone(32)),
    ];

    /// <summary>A view's clue, the clues inside it, and whether their all being done completes it.</summary>
    private static readonly (int View, int[] Selecting, bool ClosesWhenDone)[] Views =
    [
        (10, [12, 13, 14, 15, 168], true), (23, [25, 26], true), (27, [28], false), (51, [52, 53], false), (51, [55, 56], true),
        (57, [62, 63, 64], false), (74, [76, 77], true), (78, [80, 81], true), (89, [91, 92, 93, 94], true), (100, [102, 103], true),
        (109, [108], false), (114, [116, 117, 118, 119], false), (122, [123, 124], false), (139, [141, 142, 143], true),
    ];

    /// <summary>The second lock's clues, found one by one across the camp, each as a redirect.</summary>
    private static readonly HintRule[] SecondLockClues =
    [
        .. Chain((40, 40), (41, 41), (43, 42), (46, 46), (72, 70), (48, 47), (50, 49), (76, 74), (80, 78), (55, 51), (56, 51), (67, 57),
            (69, 68), (83, 82)), Nothing(),
    ];

    /// <summary>
    /// The guarded arm for 0 must stay ahead of "0 or 3", which would otherwise take it. Order
    /// inside a list matters too: P32 ends in Nothing, so on background 5, with 25 and 26 done and
    /// 32 not, the redirects to 132 and 133 are not reached. An unlisted background gets an empty
    /// list.
    /// </summary>
    private HintRule[] Background(int background, int? current) => background switch
    {
        0 when current is 37 or 38 =>
        [
            Show(37).InBag(22), Show(38).InBag(22), Nothing().InBag(22),
            Redirect(73), Redirect(166), Do(base.ShowBGHint),
        ],
        0 or 3 => [P159, .. P32],
        4 => P32,
        1 =>
        [
            Show(51).After(76, 80), Show(57).After(46, 55, 72), Show(68).After(66), P159, .. P32,
            Do(() => PointAtExtra(0)).When(() => current is 169 or 166),
        ],
        2 => [P159, .. P32, Do(() => PointAtExtra(1)).When(() => current is 169 or 166)],
        5 => [P159, .. P32, Redirect(132), Redirect(133)],
        _ => [],
    };

    /// <summary>
    /// The arms of one view run from its latest stage to its earliest, so a new stage belongs above
    /// the ones it follows. For 114 with 115 and 116 not done, the player is sent to 100 until 102
    /// is done, then shown 115; once 116 is done, item 24 in the bag decides between using it and
    /// the redirects.
    /// </summary>
    private HintRule[] ZoomShot(int? selected) => selected switch
    {
        51 =>
        [
            Show(52).InBag(18).After(76), Show(53).InBag(18).After(80), Nothing().InBag(18),
            Redirect(49).IfOpen(50), Redirect(74).IfOpen(76), Redirect(47).IfOpen(48), Redirect(78).IfOpen(80),
        ],
        114 when IsDone(116) && IsInBag(24) =>
            [Show(117).After(104), Show(118).After(109), Show(119).After(111), Nothing()],
        114 when IsDone(116) =>
            [Redirect(104), Redirect(89).IfOpen(94), Redirect(106), Redirect(109), Redirect(111)],
        114 when IsDone(115) => [IsDone(102) ? Do(base.ShowBGHint) : Redirect(100).Anyway()],
        114 => [IsDone(102) ? Show(115).Anyway() : Redirect(100).Anyway()],
        122 when !IsDone(120) =>
            [.. Chain((102, 100), (105, 104), (108, 106), (110, 109), (113, 111)), Redirect(114).Anyway()],
        122 =>
        [
            .. new[] { 131, 132, 133, 134, 135, 136, 137, 148, 157 }.Select(Redirect), Redirect(149).IfOpen(151), Redirect(152).IfOpen(156),
            Show(124).After(141, 142, 143), Show(159).After(141, 142, 143).IfOpen(163), Do(base.ShowZoomShotHint).After(141, 142, 143),
            Redirect(139).Anyway(),
        ],
        140 when IsInBag(33) => [Show(144), Show(145), Nothing()],
        140 when IsDone(157) => [IsDone(151) ? Do(base.ShowZoomShotHint) : Redirect(149).Anyway()],
        140 => [IsDone(133) ? Redirect(148).Anyway() : Redirect(132).Anyway()],
        _ => [],
    };

    /// <summary>
    /// An item that is not found gives null, which fails the pattern and counts as not carried;
    /// view 140 then goes on to its check of 157.
    /// </summary>
    private bool IsInBag(int item) => BaseLevelManager.InventoryObjectManager.FindInventoryObject(item) is { IsInBag: true };
}
