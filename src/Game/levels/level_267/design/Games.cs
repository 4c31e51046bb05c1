namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The shop's games as the level lays them out, in each game's own canvas units (the middle of its board is 0, 0; y up).
/// Chosen so that a first try is fair: the monkey crosses the ring on most of its moves, each marker rests long enough on
/// each stop to be caught, and the road wants one swap.
/// </summary>
public static class Games
{
    /// <summary>
    /// The monkey's waypoints: two inside the ring in the middle, the others on its left and right, so that most moves end
    /// in the ring or cross it.
    /// </summary>
    public static readonly Vector2[] MonkeyWaypoints =
        [new(-520, 180), new(480, -160), new(10, 40), new(330, 210), new(-420, -200), new(-30, -50), new(520, 100), new(-480, -30)];

    public static readonly Vector2 MonkeyStart = new(-620, -240);
    public static readonly Vector2 RingSize = new(240, 240);
    public const float MonkeyMoveSeconds = 2;

    /// <summary>The grid's points, row by row: six columns 180 apart, three rows 150 apart.</summary>
    public static Vector2 GridPoint(int point) => new(-450 + 180 * (point % BallHitManager.Columns), 150 - 150 * (point / BallHitManager.Columns));

    /// <summary>The three targets' grid points: column + 6 x row.</summary>
    public static readonly int[] Targets = [1, 10, 14];

    /// <summary>One run of each marker from end to end: about half a second on each stop.</summary>
    public const float ColumnMarkerSeconds = 3.6f, RowMarkerSeconds = 2.1f;

    /// <summary>The order lock's five toys (drum, robot, kite, bear, top) by the order the shop's price list gives them.</summary>
    public static readonly int[] LockOrder = [3, 0, 4, 1, 2];

    /// <summary>Where each of the 25 tiles of the picture lies: a fixed shuffle of the 5 x 5 places.</summary>
    public static readonly int[] TileLayout = [17, 3, 22, 9, 0, 14, 6, 19, 11, 24, 2, 8, 15, 21, 5, 12, 1, 23, 7, 18, 4, 13, 20, 10, 16];

    /// <summary>The road's slots, left to right; slot 4 is the spare tray below the road's start.</summary>
    public static readonly Vector2[] RoadSlots = [new(-450, 0), new(-150, 0), new(150, 0), new(450, 0), new(-450, -300)];

    /// <summary>What lies on each slot at the start: the third is a broken piece, the good one waits in the tray.</summary>
    public static readonly bool[] RoadWhole = [true, true, false, true, true];

    public static readonly Vector2 RoadTileSize = new(300, 40);
}
