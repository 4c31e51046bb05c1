using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The level's boards as data: the eagle's rings, the statues, the photo frame, the switches and tiles of the pairs, and the
/// five circles. Every start is made from the solved board by moves of its own kind, so each board can be solved, and the
/// recorded answers undo those moves.
/// </summary>
public static class Boards
{
    /// <summary>
    /// The eagle carved on the car's boot lid, in seven pieces on seven points: three rings of three points in a row, the
    /// middle ring sharing a point with each of the others. A press carries the pieces of one ring a place along it.
    /// </summary>
    public static readonly int[][] EagleRings = [[0, 1, 2, 0], [2, 3, 4, 2], [4, 5, 6, 4]];

    /// <summary>The presses that scramble the solved eagle; the answer is each ring pressed twice, in the reverse order.</summary>
    private static readonly int[] EagleScramble = [1, 0, 2];

    /// <summary>The ring pressed at each step of the recorded answer.</summary>
    public static readonly int[] EagleAnswer = [.. EagleScramble.Reverse().SelectMany(static ring => new[] { ring, ring })];

    public static RingShift Eagle() => new(EagleRings, EagleStarts, Identity(7), Identity(7)) { ShiftSeconds = .5f };

    public static readonly int[] EagleStarts = Scrambled(EagleRings, 7, EagleScramble.Select(static ring => (ring, true)));

    /// <summary>The four statues on the camp's wall: each belongs where the totem's faces stand, top to bottom.</summary>
    public static readonly int[] StatueTargets = [2, 0, 3, 1];

    public static readonly int[] StatueStarts = [0, 1, 2, 3];

    /// <summary>The photo frame's six tiles: the place each belongs on, and where it starts.</summary>
    public static readonly int[] PhotoTargets = [0, 1, 2, 3, 4, 5];

    public static readonly int[] PhotoStarts = [4, 2, 0, 5, 1, 3];

    /// <summary>The frame's two moving arms: their paths (at most five points) and the degrees added at each.</summary>
    public static readonly (int Points, int[] Turns)[] PhotoArms = [(4, [0, 90, 90, 180]), (3, [0, -90, 90])];

    /// <summary>The pairs board's switches, pressed in the order of the coloured dots painted beside them.</summary>
    public static readonly int[] SwitchOrder = [2, 0, 3, 1];

    /// <summary>The pair ids of the tiles (six pairs), then the fillers, each with an id of its own.</summary>
    public static readonly int[] PairTiles = [3, 0, 5, 1, 4, 2, 0, 3, 2, 5, 1, 4];

    public static readonly int[] Fillers = [10, 11, 12, 13];

    /// <summary>
    /// The five circles of the lantern board: four places each, neighbours sharing one place, sixteen places in all. Each
    /// circle's three places of its own want its colour; the shared places want nothing.
    /// </summary>
    public static readonly int[][] Circles =
    [
        [0, 1, 2, 3, 0], [3, 4, 5, 6, 3], [6, 7, 8, 9, 6], [9, 10, 11, 12, 9], [12, 13, 14, 15, 12],
    ];

    public static readonly int[] CirclePlaceColours = [0, 0, 0, -1, 1, 1, -1, 2, 2, -1, 3, 3, -1, 4, 4, 4];

    /// <summary>The star of each place on the solved board: a circle's colour on its own places, the shared ones the next circle's.</summary>
    private static readonly int[] CircleStarColours = [0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 4];

    /// <summary>The turns that scramble the solved circles: (circle, forward).</summary>
    private static readonly (int Circle, bool Forward)[] CircleScramble = [(1, true), (2, false), (0, true), (3, true), (4, false), (2, true)];

    /// <summary>The recorded answer: the scramble undone, last turn first and each the other way.</summary>
    public static readonly (int Circle, bool Forward)[] CircleAnswer = [.. CircleScramble.Reverse().Select(static turn => (turn.Circle, !turn.Forward))];

    public static RingShift FiveCircles() =>
        new(Circles, Scrambled(Circles, 16, CircleScramble), CircleStarColours, CirclePlaceColours) { ShiftSeconds = .6f };

    private static int[] Identity(int count) => [.. Enumerable.Range(0, count)];

    private static int[] Scrambled(int[][] rings, int places, IEnumerable<(int Ring, bool Forward)> moves)
    {
        var board = new RingShift(rings, Identity(places), Identity(places), [.. Enumerable.Repeat(RingShift.Any, places)]) { LocksWhenSolved = false };
        foreach (var (ring, forward) in moves)
        {
            board.Shift(ring, forward);
            board.Settle();
        }

        return [.. Enumerable.Range(0, places).Select(board.PlaceOf)];
    }
}
