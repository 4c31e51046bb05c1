/*
 * Decides where the hint button leads by building ordered rule lists for the open background,
 * close-up or inner panel. ShowBGHint, ShowZoomShotHint and ShowInnerPanelHint hand the chosen
 * list to Rules.Run and turn to the base class when it reports no match. Fixed lists are static
 * and spread into one another, while those that test progress or call the base are built on each
 * request. Order is priority, so moving a rule changes which hint wins.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_272;

// The rule lists, first match first.
public sealed partial class HintManager_272
{
    /// <summary>
    /// Rules shared by several backgrounds, so a changed prerequisite here takes effect in each
    /// list that names them.
    /// </summary>
    private static readonly HintRule R52 = Show(52).After(32, 69), R55 = Show(55).After(23), R114 = Show(114).After(96, 6, 108, 23);
    private static readonly HintRule R120 = Show(120).After(90, 131), R27 = Show(27).After(26, 0), R49 = Show(49).After(44, 39);
    private static readonly HintRule R36 = Show(36).After(35, 13, 15, 17, 19);

    /// <summary>The long middle of the house: the window, the lights and the coins, the wheels, the first rooms' ends.</summary>
    private static readonly HintRule[] Core =
    [
        Redirect(64), Redirect(91), Show(36).IfOpen(41), Redirect(105), Redirect(109), Redirect(110), Redirect(3).IfOpen(6), Redirect(66),
        Redirect(70), Redirect(21), Redirect(23), Redirect(55), Redirect(96), Show(114),
    ];

    /// <summary>
    /// Kept apart from Core because Zoom78 puts clue 84 between the two. Static initializers run
    /// from top to bottom, so Core and Tail must stay above the lists that spread them.
    /// </summary>
    private static readonly HintRule[] Tail = [Redirect(0), Redirect(26), Show(27), Redirect(30).IfOpen(32), Show(52)];

    /// <summary>Inside close-up 73: nearly the whole order of the level.</summary>
    private static readonly HintRule[] L73 = [Redirect(93), .. Core, .. Tail, Redirect(78), Redirect(126)];

    /// <summary>
    /// Clue 3 comes twice: while 4 is open it goes ahead of 33 and 34, but for 5 it waits behind
    /// them.
    /// </summary>
    private static readonly HintRule[] Zoom42 =
    [
        Redirect(1), Show(43), Redirect(3).IfOpen(4), Redirect(33), Redirect(34), Redirect(3).IfOpen(5), Redirect(13), Redirect(15), Redirect(17),
        Redirect(19), Show(36).IfOpen(40), Redirect(8), Redirect(44).IfOpen(47),
    ];

    /// <summary>
    /// Objects already in the bag come before the long walk through L73, so a usable item is
    /// offered first.
    /// </summary>
    private static readonly HintRule[] Zoom73 = [Show(74).InBag(38), Show(75).InBag(28), Show(76).InBag(24), .. L73];

    // The sixth row (the doll, object 37, for clue 86) waits for the coins' clue 85, after which clue 86 opens.
    private static readonly HintRule[] Zoom78 =
    [
        Show(79).InBag(15), Show(80).InBag(26), Show(81).InBag(20), Show(82).InBag(21), Show(83).InBag(19), Show(86).InBag(37).After(85),
        .. Core, Show(84).IfOpen(85), .. Tail,
    ];

    private static readonly HintRule[] Zoom136 =
        [Show(137).InBag(35), Show(138).InBag(30), Redirect(99).IfOpen(101), Redirect(102).IfOpen(104), Redirect(128).IfOpen(131), Redirect(120)];

    /// <summary>
    /// Object 29 serves both 144 and 145. Until 143 is done neither applies, even with 29 in the
    /// bag, and the search goes on to the redirects.
    /// </summary>
    private static readonly HintRule[] Zoom142 =
    [
        Show(143).InBag(33), Show(144).InBag(29).After(143), Show(145).InBag(29).After(143), Redirect(124), Redirect(132), Redirect(93),
        Redirect(126), Redirect(73), Redirect(99), Redirect(102), Redirect(128), Redirect(90), Show(120), Redirect(136),
    ];

    private static readonly HintRule[] Panel55 = [Redirect(3).IfOpen(6), Show(36).IfOpen(41), Redirect(105).IfOpen(108), Redirect(95).IfOpen(98), Show(114)];

    /// <summary>
    /// Object 0 fits both clues, so only their order puts 115 ahead of 116.
    /// </summary>
    private static readonly HintRule[] Panel114 = [Show(115).InBag(0), Show(116).InBag(0), Redirect(3).IfOpen(6), Show(36).IfOpen(41), Redirect(105).IfOpen(108)];

    private static readonly HintRule[] Panel120 = [.. Core, .. Tail, Redirect(78), Redirect(99), Redirect(102), Redirect(128).IfOpen(131)];

    /// <summary>The clues the first room's marks lead through before their own, and the tail every mark ends on.</summary>
    private HintRule[] Mark(int own, int[] others, int last) =>
    [
        Redirect(3).IfOpen(5), Show(own), .. others.Select(Redirect), Redirect(last), Redirect(3).IfOpen(4), Redirect(33), Redirect(34),
        Do(base.ShowInnerPanelHint).After(38), Show(36).Anyway(),
    ];

    /// <summary>
    /// Arms are tried in order, so the last arm for background 1 is reached only when the current
    /// clue is 21; a null clue takes the arm before it. A Base rule with a test splits its list: in
    /// background 0, the rules behind it serve only current clue 7.
    /// </summary>
    private HintRule[] Background(int background, int? current) => background switch
    {
        0 =>
        [
            R52, R55, R114, R120, Base(() => current != 7), Show(8).After(40), R49, Show(10).After(49), R27, R36, Show(12).IfOpen(72).After(11),
            Show(12).Anyway().After(26, 30, 33, 34, 42, 44, 23),
        ],
        1 when current == 13 => [Base(() => IsDone(5)), Show(25).Anyway()],
        1 when current != 21 => [R52, R55, R114, R120, R27, Show(25).Anyway().After(23, 26, 30, 33, 34, 42, 44), Base()],
        1 =>
        [
            R52, R55, R114, R120, R27, R36, R49, Show(24).IfOpen(26), Show(25).IfOpen(0), Show(24).IfOpen(30), Show(25).IfOpen(4),
            Show(24).IfOpen(33, 34), Show(25).IfOpen(1), Show(24).IfOpen(42), Show(25).IfOpen(8), Show(24).IfOpen(44), Show(25).IfOpen(70),
            Show(25).Anyway().After(23, 55),
        ],
        2 => [Show(56).IfOpen(23).After(22), Show(34).After(33), R55, R52, R49, R114, R120, .. SecondRoom(current)],
        3 =>
        [
            R55, Show(36).After(34), R120, Show(89).Anyway().After(73), Base(() => current != 73), Show(88).IfOpen(6).After(95),
            Show(88).IfOpen(23).After(95, 6, 108), R114, Show(78).IfOpen(85).After(65, 91, 107, 113, 119), R52, Show(78).IfOpen(86).After(52, 85),
            Show(89).IfOpen(126).After(78), Base(() => ThirdRoomDone), Show(87).Anyway(),
        ],
        4 when current == 120 => [R55, Show(36), Base(() => IsDone(131)), Show(123).Anyway()],
        4 when current == 114 => [R55, Show(36), Base(() => IsDone(6) && IsDone(23)), Show(123).Anyway()],
        4 => [R55, Show(36), R120],
        5 when current == 128 => [R120, Base(() => IsDone(104)), Show(149).Anyway()],
        5 when current == 142 => [R120, Base(() => IsDone(77)), Show(149).Anyway()],
        5 => [R120],
        _ => [],
    };

    /// <summary>In the second room, a current clue that waits on another: the stairs' clue 56 while that one is open.</summary>
    private HintRule[] SecondRoom(int? current)
    {
        // With 33 current, clue 56 shows while 4 is open; afterwards the base chooses.
        int? waitsOn = current switch { 27 => 0, 33 => 4, 42 => 1, 44 => 8, 52 => 69, _ => null };
        if (waitsOn is { } other)
            return [Show(56).IfOpen(other), Base()];
        if (current != 36)
            return [];
        // Clue 36 needs all four marks: 56 shows regardless until 13, 15 and 17 are done, then
        // only while 19 is open.
        return Rules.AllDone(13, 15, 17) ? [Show(56).IfOpen(19), Base()] : [Show(56).Anyway()];
    }

    /// <summary>
    /// Either clue of each pair is enough: 91 and 109 done will do, with 95 and 105 still open.
    /// Until this holds, background 3 ends on clue 87.
    /// </summary>
    private bool ThirdRoomDone =>
        Rules.AllDone(93, 90, 99, 102, 110, 96) && (IsDone(91) || IsDone(95)) && (IsDone(105) || IsDone(109));

    private HintRule[] ZoomShot(int? selected) => selected switch
    {
        42 => Zoom42,
        73 => Zoom73,
        78 => Zoom78,
        136 => Zoom136,
        142 => Zoom142,
        _ => [],
    };

    /// <summary>
    /// Each mark shows its own clue, one above its id, then leads to the other three: 15 shows 16,
    /// then tries 13, 17 and 19.
    /// </summary>
    private HintRule[] InnerPanel(int? selected) => selected switch
    {
        13 => Mark(14, [15, 17], 19),
        15 => Mark(16, [13, 17], 19),
        17 => Mark(18, [13, 15], 19),
        19 => Mark(20, [13, 15], 17),
        55 => Panel55,
        114 => Panel114,
        120 => Panel120,
        _ => [],
    };

    /// <summary>The base's choice on a background, when the test holds.</summary>
    private HintRule Base(Func<bool>? test = null) => Do(base.ShowBGHint).When(test ?? (static () => true));
}
