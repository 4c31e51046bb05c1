namespace Zenu_Common.Zenu_Level_262;

/// <summary>The level's codes and boards, as the clues in its pictures give them.</summary>
public static class Codes
{
    /// <summary>The shutter lock: the fair's day (25) and the lanterns' hour (12), from the clockmaker's note.</summary>
    public const string ShutterCode = "2512";

    /// <summary>The bauble rack, row by row: the colour group of each place (red, gold, green, blue, silver, violet).</summary>
    public static readonly int[] BaubleGroups = [0, 3, 1, 5, 2, 4, 2, 5, 4, 0, 3, 1, 1, 4, 0, 2, 5, 3];

    public const int BaubleColours = 6;

    /// <summary>The clock works' slide board: left, right, up and down neighbour of each axle, -1 for none.</summary>
    public static readonly (int Left, int Right, int Up, int Down)[] GearGraph =
    [
        (-1, 1, -1, -1), (0, 2, -1, 4), (1, -1, -1, -1),
        (-1, 4, -1, 6), (3, 5, 1, -1), (4, -1, -1, -1),
        (-1, -1, 3, -1),
    ];

    public static readonly int[] GearStart = [0, 6], GearWin = [2, 5];

    /// <summary>The Frost Fortune board, 6 x 6, row by row: fire 1, golden Yule-man 2, fir tree 3, red Yule-man 4.</summary>
    public static readonly int[] CoinBoard =
    [
        3, 3, 1, 2, 4, 4,
        1, 3, 2, 2, 4, 1,
        1, 1, 3, 4, 2, 2,
        2, 4, 4, 3, 1, 1,
        4, 2, 1, 1, 3, 3,
        4, 4, 2, 3, 3, 1,
    ];

    public const int CoinColumns = 6, CoinStartCount = 25;
}
