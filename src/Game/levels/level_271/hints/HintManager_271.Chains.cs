using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_271;

// The rule lists, first match first. A pair (a, b) leads to clue b while clue a is open.
public sealed partial class HintManager_271
{
    /// <summary>The photo frame's statues: their order's clue first, then the swap itself.</summary>
    private HintRule[] Statues => [Redirect(0).Anyway().When(() => !SwapClueSeen), .. Chain((7, 3))];

    /// <summary>The long way through backgrounds 0 and 1 that several chains share, up to the statues' second clue.</summary>
    private HintRule[] FirstRooms =>
        [.. Chain((48, 48), (49, 49)), .. Statues, .. Chain((10, 8), (17, 14))];

    /// <summary>Backgrounds 0 and 1 and the way into background 2, in the order they are played.</summary>
    private HintRule[] EarlyRooms =>
    [
        .. Chain((13, 11)), .. FirstRooms, .. Chain((20, 18), (2, 0), (23, 23), (24, 24), (27, 25), (135, 135), (30, 28), (134, 31),
            (35, 32), (38, 36), (42, 39), (45, 43)),
    ];

    /// <summary>Background 2's shelf and the gate beside it.</summary>
    private static HintRule[] Shelf =>
    [
        .. Chain((52, 52), (68, 66), (122, 122), (54, 53), (55, 55)), Redirect(66).IfOpen(120, 121), Redirect(60).IfOpen(64, 65),
        .. Chain((59, 56)),
    ];

    /// <summary>Nearly the whole order of backgrounds 0 to 2 as one chain, for the note of clue 77.</summary>
    private HintRule[] WholeOrder => [.. EarlyRooms, .. Shelf, .. Chain((51, 51), (84, 79), (71, 69), (76, 75))];

    private HintRule[] ZoomInventory(int clue) => clue switch
    {
        9 => Statues,
        19 => Chain((13, 11)),
        20 => FirstRooms,
        26 => Chain((24, 24)),
        44 => Chain((30, 28), (135, 135), (134, 31), (35, 32), (38, 36), (42, 39)),
        50 => Chain((30, 28)),
        67 => Chain((52, 52)),
        70 => EarlyRooms,
        71 => Shelf,
        100 => Chain((118, 118)),
        123 => Chain((54, 53), (55, 55)),
        _ => [],
    };

    private HintRule[] PanelInventory(int clue) => clue switch
    {
        15 => Chain((48, 48)),
        16 => [.. Statues, .. Chain((10, 8))],
        41 => Chain((30, 28), (135, 135), (134, 31), (35, 32)),
        80 => Chain((54, 53), (55, 55), (59, 56)),
        81 or 82 =>
            [.. Chain((122, 122), (54, 53), (55, 55), (52, 52)), Redirect(66).IfOpen(120, 121), Redirect(60).IfOpen(64, 65)],
        83 => Chain((52, 52), (68, 66)),
        _ => [],
    };

    private HintRule[] ZoomSolving(HintClueObjects next) => next.SolvingHintID switch
    {
        0 when !Solving1.IsAllCluesViewed => [.. FirstRooms, .. Chain((135, 135), (134, 31)), Nothing()],
        0 when Solving1.CheckShowLock() => [AtLock(Solving1)],
        2 when !SwapClueSeen => [Redirect(0).Anyway()],
        3 when !VolumeSolving.CanShowSolvingCanvas => [.. Chain((127, 127), (126, 125)), Nothing()],
        7 when !Solving2.IsAllCluesViewed =>
        [
            .. Chain((48, 48), (49, 49)), Redirect(0).Anyway().When(() => !IsDone(2) || !SwapClueSeen),
            .. Chain((7, 3), (10, 8), (17, 14), (13, 11), (20, 18), (23, 23), (24, 24), (27, 25), (30, 28), (135, 135), (134, 31),
                (35, 32), (38, 36), (42, 39), (46, 43), (78, 77)),
            Nothing(),
        ],
        7 when Solving2.CheckShowLock() => [AtLock(Solving2)],
        8 when !DigitalSol.CanShowSolvingCanvas =>
        [
            .. Chain((48, 48), (49, 49)), Redirect(0).Anyway().When(() => !IsDone(2) || !SwapClueSeen),
            .. Chain((7, 3), (10, 8), (17, 14), (13, 11), (20, 18), (23, 23), (24, 24), (27, 25)),
            Redirect(28).Anyway().When(() => !Level271.ClueDigi), Nothing(),
        ],
        0 or 2 or 3 or 4 or 5 or 7 or 8 => [Do(() => ShowPopUpHint(next))],
        _ => [Nothing()],
    };

    private HintRule[] Background(int background) => background switch
    {
        0 =>
        [
            Show(21).Anyway().When(() => !BothDone(45, 46)).After(20, 2), Show(22).Anyway().After(45, 46, 2, 18),
        ],
        1 => [Show(47).Anyway().When(() => !IsDone(2) || BothDone(45, 46))],
        2 =>
        [
            Show(131).Anyway().When(() => !Level271.ClueDigi), Show(75).After(71).IfOpen(76),
            Do(base.ShowBGHint).After(ShelfAndGate).When(() => BothDone(45, 46)), Show(131).Anyway().After(ShelfAndGate),
            Show(61).Anyway().When(() => HutKeyAway() && Rules.IsInBag(HiddenRewardB)),
            Show(60).Anyway().When(() => HutKeyAway() && Rules.IsInBag(LevelManager_271.HiddenRewardA)),
        ],
        _ => [],
    };

    private HintRule[] ZoomShot(int? selected) => selected switch
    {
        0 => [Redirect(3).After(2).IfOpen(5)],
        61 when Rules.IsInBag(HiddenRewardB) => [FirstOpen(62, 128, 129, 130)],
        61 => [.. Chain((122, 122), (52, 52), (53, 53), (55, 55)), Do(base.ShowZoomShotHint).After(120, 121), Redirect(66).Anyway()],
        28 when IsDone(30) => [.. Chain((54, 53), (55, 55), (124, 56)), Nothing()],
        _ => [],
    };

    private static readonly int[] ShelfAndGate = [52, 122, 53, 55, 56, 66, 60, 79];

    /// <summary>The padlock of the hut.</summary>
    private const int PadlockClue = 68;

    /// <summary>
    /// The hut still padlocked and its key not yet found: the jetty's hint leads first to what the bag can do here, the gate's
    /// boards or the keypad's cover, before the way back to where the key is.
    /// </summary>
    private bool HutKeyAway() => !IsDone(PadlockClue) && !Rules.IsInBag(HutKeyItem);

    private HintRule AtLock(BaseNumberSolving solving) => Do(() =>
    {
        if (solving.LockButton is { } button)
            DisplayHintAt(button.Node.Position);
    });

    private bool BothDone(int first, int second) => IsDone(first) && IsDone(second);
}
