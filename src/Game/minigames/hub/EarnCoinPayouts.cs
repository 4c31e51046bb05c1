namespace Korvel_Brackle;

/// <summary>What a win pays in the games that pay by table: a column by level, and for games 2 to 4 a second row once the last column was reached.</summary>
public static class EarnCoinPayouts
{
    public static readonly int[] goldCoins1 = [5, 5, 10, 10, 15, 15, 15, 20, 20, 20];
    public static readonly int[] goldCoins5 = [5, 10, 10, 10, 10, 15, 15, 20, 20, 25];

    public static readonly int[][] goldCoins2 =
    [
        [.. Enumerable.Repeat(3, 24), .. Enumerable.Repeat(25, 6)],
        [.. Enumerable.Repeat(2, 6), .. Enumerable.Repeat(10, 4), .. Enumerable.Repeat(15, 8), .. Enumerable.Repeat(20, 6), .. Enumerable.Repeat(25, 6)],
    ];

    private static readonly int[] Gear = [5, 5, 10, 10, 10, 10, 15, 15, 15, 15, 15, 15, 20, 20, 20, 20, 25, 25, 25, 25];
    private static readonly int[] Shooter = [5, 5, 5, 10, 10, 10, 15, 15, 20, 25];
    public static readonly int[][] goldCoins3 = [Gear, Gear];
    public static readonly int[][] goldCoins4 = [Shooter, Shooter];

    /// <summary>The column of games 1 and 5: the levels pay in rounds of ten.</summary>
    public static int GetLastDigit(int number) => number < 1 ? 0 : (number - 1) % 10;

    /// <summary>
    /// The column of a game with two rows. A level past the table's end pays its last column rather than nothing.
    /// </summary>
    public static (int Column, bool ReachesEnd) TwoRowColumn(int[][] table, int puzzleId)
    {
        var last = table[0].Length - 1;
        var column = Math.Clamp(puzzleId, 0, last);
        if (puzzleId > last)
            Log.Warning($"Level {puzzleId} lies past the payout table's {last + 1} columns; it pays the last.");
        return (column, column == last);
    }
}
