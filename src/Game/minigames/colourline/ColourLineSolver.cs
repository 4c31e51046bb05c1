/*
 * Searches outward from a starting box one turn at a time, playing on copies and skipping boxes
 * already seen, so the first win found is a shortest one.
 */
namespace Zenu.ExtraPuzzle_2;

/// <summary>The fewest turns that clear a box, by a breadth-first search over the boxes that turns lead to.</summary>
public static class ColourLineSolver
{
    public static readonly BoxTurn[] Turns = [BoxTurn.Left, BoxTurn.Right, BoxTurn.Flip];

    public static List<BoxTurn>? Solve(ColourLineBoard start, int most)
    {
        var seen = new HashSet<string> { start.Key() };
        var frontier = new List<(ColourLineBoard Board, List<BoxTurn> Turns)> { (start, []) };
        // Pass depth tries sequences of depth + 1 turns: most = 2 allows two turns, most = 0
        // returns null without trying any.
        for (var depth = 0; depth < most; depth++)
        {
            var next = new List<(ColourLineBoard, List<BoxTurn>)>();
            foreach (var (board, turns) in frontier)
            {
                foreach (var turn in Turns)
                {
                    var played = board.Clone();
                    played.Play(turn);
                    if (played.IsWon)
                        return [.. turns, turn];
                    // A box seen before was reached in as few turns or fewer, so skipping it loses
                    // no shorter answer.
                    if (seen.Add(played.Key()))
                        next.Add((played, [.. turns, turn]));
                }
            }
            frontier = next;
        }
        return null;
    }
}
