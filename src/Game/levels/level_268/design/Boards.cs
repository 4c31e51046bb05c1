namespace Zenu_Common.Zenu_Level_268;

/// <summary>The level's boards as data: the booking codes, the figures' order and the order of the clicks.</summary>
public static class Boards
{
    /// <summary>The two codes of the booking keypad: the flat number, then the date of the stay.</summary>
    public static readonly string[] BookingCodes = ["2604", "1907"];

    /// <summary>The four figures on the shelf: the place each belongs on, and where it starts.</summary>
    public static readonly int[] StatueTargets = [3, 1, 0, 2];

    public static readonly int[] StatueStarts = [0, 1, 2, 3];

    /// <summary>The parts of the figure, clicked in the order of their list (the scene lists them as its clue reads).</summary>
    public const int HumanParts = 5;

    /// <summary>
    /// The eye panel's board: twelve cells in the shape of an eye, four in the upper lid, six across the middle and the two
    /// of the pupil below it. Cells count row by row, left to right:
    /// <code>
    ///   . 0 1 2 3 .
    ///   4 5 6 7 8 9
    ///   . . 10 11 . .
    /// </code>
    /// Four tiles lie flat and two stand upright; the two ends of the middle row can only take flat tiles, which leaves the
    /// upright pair to the pupil.
    /// </summary>
    public const int TileCells = 12;

    /// <summary>The cells of each tile on the solved board, probe 0's first (the left cell of a flat tile, the top of an upright one).</summary>
    public static readonly (int First, int Second)[] TileSolution = [(4, 5), (8, 9), (0, 1), (2, 3), (6, 10), (7, 11)];
}
