namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The picture of half tiles: four rows of four tiles, each tile two halves side by side, 1.3 apart like every cell of the
/// grid. Thirteen motifs (a fish, a lily, the moon...) are each cut in two across a seam, so that the picture whole shows 26
/// halves meeting their other half; six halves are plain water. Tiles change places only within their row, the kind they
/// share. Each motif is drawn once, so a half meets its other half only where the picture puts it.
/// </summary>
public static class HalfTileLayout
{
    public const int Rows = 4, TilesInRow = 4, Tiles = Rows * TilesInRow;

    /// <summary>Halves that meet their other half when the picture is whole.</summary>
    public const int MatchingHalves = 26;

    /// <summary>The distance between the centres of two halves side by side, in the board's units.</summary>
    public const float CellSize = 1.3f;

    /// <summary>The motif of each half as the picture shows it whole, row by row from the top, left to right.</summary>
    private static readonly string[][] Picture =
    [
        ["bird", "sun", "sun", "moon", "moon", "star", "star", "leaf"],
        ["bird", "fish", "fish", "boat", "boat", "wave", "lily", "leaf"],
        ["frog", "shell", "shell", "drop", "drop", "wave", "lily", "water-1"],
        ["frog", "water-2", "water-3", "water-4", "water-5", "flower", "flower", "water-6"],
    ];

    /// <summary>Where each tile stands at first, by tile: place r * 4 + k is the k-th tile of row r.</summary>
    public static readonly int[] Starts = [2, 0, 3, 1, 5, 7, 4, 6, 11, 10, 9, 8, 13, 12, 15, 14];

    /// <summary>The motif of a tile's half (0 on the left, 1 on the right); tile t belongs on place t.</summary>
    public static string MotifOf(int tile, int half) => Picture[tile / TilesInRow][tile % TilesInRow * 2 + half];

    /// <summary>The tile's kind: its row, as a letter.</summary>
    public static char KindOf(int tile) => (char)('A' + tile / TilesInRow);

    /// <summary>The grid cell (column, row) of a half of the tile on <paramref name="place"/>.</summary>
    public static (int Column, int Row) CellOf(int place, int half) => (place % TilesInRow * 2 + half, place / TilesInRow);

    /// <summary>The centre of a half in board units, y up, the top left half at the origin.</summary>
    public static (float X, float Y) CentreOf(int place, int half)
    {
        var (column, row) = CellOf(place, half);
        return (column * CellSize, -row * CellSize);
    }

    /// <summary>Two places hold tiles of one kind.</summary>
    public static bool SameKind(int first, int second) => first / TilesInRow == second / TilesInRow;
}
