using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The half-tile rules on the swap family: two tiles of one kind change places; a half is right when a tile beside it
/// (above, below, left or right) carries the same motif on the half that touches it. The picture is whole when exactly
/// <see cref="HalfTileLayout.MatchingHalves"/> halves are right.
/// </summary>
public static class HalfTileBoard
{
    private static readonly (int X, int Y)[] Around = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    /// <summary>The board as the puzzle plays it.</summary>
    public static SwapBoard Build() => new(
        targets: [.. Enumerable.Range(0, HalfTileLayout.Tiles)],
        starts: [.. HalfTileLayout.Starts],
        canSwap: HalfTileLayout.SameKind)
    {
        SolvedWhen = static board => Score(board) == HalfTileLayout.MatchingHalves,
        SwapSeconds = .35f,
    };

    /// <summary>Whether a half of a tile meets its motif on another tile.</summary>
    public static bool IsRight(SwapBoard board, int tile, int half)
    {
        var (column, row) = HalfTileLayout.CellOf(board.PlaceOf(tile), half);
        var motif = HalfTileLayout.MotifOf(tile, half);
        foreach (var (x, y) in Around)
        {
            if (HalfAt(board, column + x, row + y) is var (other, otherHalf) && other != tile && HalfTileLayout.MotifOf(other, otherHalf) == motif)
                return true;
        }

        return false;
    }

    /// <summary>The right halves over the whole board.</summary>
    public static int Score(SwapBoard board)
    {
        var score = 0;
        for (var tile = 0; tile < board.Pieces; tile++)
            score += (IsRight(board, tile, 0) ? 1 : 0) + (IsRight(board, tile, 1) ? 1 : 0);
        return score;
    }

    private static (int Tile, int Half)? HalfAt(SwapBoard board, int column, int row)
    {
        if (column < 0 || row < 0 || column >= HalfTileLayout.TilesInRow * 2 || row >= HalfTileLayout.Rows)
            return null;
        var tile = board.PieceAt(row * HalfTileLayout.TilesInRow + column / 2);
        return tile < 0 ? null : (tile, column % 2);
    }
}
