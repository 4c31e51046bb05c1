/*
 * Searches outward from a board one move at a time, so the first board found with a whole path was
 * reached in the fewest moves. Moves lists what can be done on a board, and Solve plays each move
 * on a clone, keeping the boards whose Key is new for the next round.
 */
namespace Zenu_Common.Earned_Coins.P11;

/// <summary>The fewest slides and turns that make the path whole, by a breadth-first search of the boards they reach.</summary>
public static class SlidePathSolver
{
    public static IEnumerable<SlideMove> Moves(SlidePathBoard board)
    {
        for (var row = 0; row < board.Rows; row++)
        {
            for (var col = 0; col < board.Cols; col++)
            {
                if (board.At(col, row) is not { } tile)
                    continue;
                if (tile.isRotatable)
                    yield return new SlideMove(col, row, SlideMove.Turn);
                // Checked after the turn, because a fixed tile cannot slide but may still turn.
                if (tile.isFixed)
                    continue;
                foreach (var edge in new[] { SlideTile.Up, SlideTile.Right, SlideTile.Down, SlideTile.Left })
                {
                    var (dc, dr) = SlideTile.Step(edge);
                    if (board.Inside(col + dc, row + dr) && board.At(col + dc, row + dr) is null)
                        yield return new SlideMove(col, row, edge);
                }
            }
        }
    }

    /// <summary>
    /// Returns an empty list for a board already won, and null both when the depth runs out and
    /// when more than bound boards have been seen, so null does not prove a board unwinnable.
    /// </summary>
    public static List<SlideMove>? Solve(SlidePathBoard start, int depth, int bound = 60000)
    {
        if (start.Path() is not null)
            return [];
        var seen = new HashSet<string> { start.Key() };
        var frontier = new List<(SlidePathBoard, List<SlideMove>)> { (start, []) };
        for (var level = 0; level < depth && frontier.Count > 0; level++)
        {
            var next = new List<(SlidePathBoard, List<SlideMove>)>();
            foreach (var (board, path) in frontier)
            {
                foreach (var move in Moves(board))
                {
                    var copy = board.Clone();
                    copy.Play(move);
                    if (copy.Path() is not null)
                        return [.. path, move];
                    if (seen.Add(copy.Key()))
                        next.Add((copy, [.. path, move]));
                    if (seen.Count > bound)
                        return null;
                }
            }
            frontier = next;
        }
        return null;
    }
}
