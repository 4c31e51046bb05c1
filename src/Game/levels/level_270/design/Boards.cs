using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_270.Puzzle2;
using Zenu_Common.Zenu_Level_270_Puzzle;

namespace Zenu_Common.Zenu_Level_270;

/// <summary>
/// The level's boards as data: the door's wheel of eight places round a hub, the flower coins' three rows under five
/// lanterns, and the path game's ways. The scene builds its pieces from these, and the tests play the same boards.
/// </summary>
public static class Boards
{
    public const int RingPlaces = 8, Hub = 8;

    /// <summary>
    /// The door's wheel: a ring place tries its neighbour anticlockwise, then clockwise, then the hub; the hub tries the ring
    /// from the top. Piece n belongs on ring place n; three neighbouring pairs start swapped, and the hub is free.
    /// </summary>
    public static PlacePath[][] WheelPaths =>
    [
        .. Enumerable.Range(0, RingPlaces).Select(static place =>
            new[] { new PlacePath((place + RingPlaces - 1) % RingPlaces, 0), new PlacePath((place + 1) % RingPlaces, 1), new PlacePath(Hub, 2) }),
        [.. Enumerable.Range(0, RingPlaces).Select(static place => new PlacePath(place, place))],
    ];

    public static readonly int[] WheelStarts = [1, 0, 2, 4, 3, 5, 7, 6];

    public static readonly int[] WheelWins = [0, 1, 2, 3, 4, 5, 6, 7];

    /// <summary>A swapped pair is mended by three presses: the piece on the lower place to the hub, its neighbour home, it home.</summary>
    public static readonly int[] WheelSolution = [1, 0, 1, 4, 3, 4, 7, 6, 7];

    public static PlaceSlide Wheel() => new(WheelPaths, WheelStarts, WheelWins, L270_PuzzlManager.PiecesToWin);

    public const int CoinColumns = 5, CoinRowsCount = 3;

    /// <summary>Each row's places wrap round: a shift off one end comes in at the other.</summary>
    public static (int Left, int Right)[] CoinLinks =>
    [
        .. Enumerable.Range(0, CoinColumns * CoinRowsCount).Select(static place =>
        {
            var (row, column) = (place / CoinColumns, place % CoinColumns);
            return (row * CoinColumns + (column + CoinColumns - 1) % CoinColumns, row * CoinColumns + (column + 1) % CoinColumns);
        }),
    ];

    /// <summary>Two coins on the top row, three in the middle, two at the bottom.</summary>
    public static readonly int[][] CoinGroups = [[0, 1], [2, 3, 4], [5, 6]];

    public static readonly int[] CoinStarts = [0, 1, 6, 7, 8, 13, 14];

    /// <summary>The lanterns' dots, left to right: the coins each wants in its column. One layout gives them all.</summary>
    public static readonly int[] LanternCounts = [2, 0, 1, 1, 3];

    /// <summary>The top row a place to the left, the middle and bottom rows a place to the right.</summary>
    public static readonly (int Group, bool Right)[] CoinSolution = [(0, false), (1, true), (2, true)];

    public static readonly int[] CoinSolved = [4, 0, 7, 8, 9, 14, 10];

    public static (int[] Places, int Count)[] Lanterns =>
    [
        .. LanternCounts.Select(static (count, column) =>
            (Enumerable.Range(0, CoinRowsCount).Select(row => row * CoinColumns + column).ToArray(), count)),
    ];

    public static CoinRows Coins() => new(CoinLinks, CoinGroups, CoinStarts, Lanterns, CoinSolved);
}
