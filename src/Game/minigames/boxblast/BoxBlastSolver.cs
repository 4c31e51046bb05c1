namespace Zenu_Common.ZavuZived;

/// <summary>A swipe of the box in a cell.</summary>
public readonly record struct BoxBlastMove(int Row, int Col, Swipe Direction)
{
    public override string ToString() => $"{Row},{Col},{"RLD"[(int)Direction]}";

    public static BoxBlastMove Parse(string text)
    {
        var parts = text.Split(',');
        return new(int.Parse(parts[0]), int.Parse(parts[1]), (Swipe)"RLD".IndexOf(parts[2][0]));
    }
}

/// <summary>
/// Plays moves on a board as a player would: a swipe, then time until every block has crumbled, never letting a monster
/// stand in a laser's beam; and finds the fewest swipes that win by a breadth-first search of the boards they reach.
/// </summary>
public static class BoxBlastSolver
{
    public const float Step = .1f;

    /// <summary>The swipe and the time after it; false when it was refused or it loses the level.</summary>
    public static bool Play(BoxBlastBoard board, BoxBlastMove move)
    {
        if (!board.Swipe(move.Row, move.Col, move.Direction))
            return false;
        return Settle(board);
    }

    /// <summary>Lets time run until nothing is crumbling; false on a loss or a monster in a beam.</summary>
    public static bool Settle(BoxBlastBoard board)
    {
        board.ResetDue = () => { };
        for (var ticks = 0; ticks < 100; ticks++)
        {
            if (board.PendingReset is not null || board.InLaserLines().Any())
                return false;
            if (board.isWin || !board.Alive.Any(box => box.Crumbling is not null))
                return true;
            board.Update(Step);
        }
        return false;
    }

    public static IEnumerable<BoxBlastMove> Moves(BoxBlastBoard board)
    {
        foreach (var box in board.Alive.Where(board.CanSwipe).OrderBy(box => box.i).ThenBy(box => box.j).ToList())
        {
            foreach (var direction in new[] { Swipe.Right, Swipe.Left, Swipe.Down })
                yield return new(box.i, box.j, direction);
        }
    }

    /// <summary>
    /// The looks of the boards that play from a level's start passes through within so many swipes, the start's among them:
    /// every line of play that neither loses nor wins, up to the bound.
    /// </summary>
    public static HashSet<string> Reach(BoxMatrixData level, int depth, int bound)
    {
        var start = new BoxBlastBoard(level);
        var looks = new HashSet<string> { start.Layout() };
        if (!Settle(start))
            return looks;
        var frontier = new List<BoxBlastBoard> { start };
        for (var swipes = 0; swipes < depth && frontier.Count > 0 && looks.Count < bound; swipes++)
        {
            var next = new List<BoxBlastBoard>();
            foreach (var board in frontier)
            {
                foreach (var move in Moves(board))
                {
                    var copy = board.Clone();
                    copy.Events.Clear();
                    if (Play(copy, move) && !copy.isWin && looks.Add(copy.Layout()))
                        next.Add(copy);
                }
            }
            frontier = next;
        }
        return looks;
    }

    /// <summary>The shortest winning moves, or null when none wins within the depth or the search grows past its bound.</summary>
    public static List<BoxBlastMove>? Solve(BoxMatrixData level, int depth, int bound = 40000)
    {
        var start = new BoxBlastBoard(level);
        if (!Settle(start))
            return null;
        var seen = new HashSet<string> { start.Key() };
        var frontier = new List<(BoxBlastBoard Board, List<BoxBlastMove> Path)> { (start, []) };
        for (var level_ = 0; level_ < depth && frontier.Count > 0; level_++)
        {
            var next = new List<(BoxBlastBoard, List<BoxBlastMove>)>();
            foreach (var (board, path) in frontier)
            {
                foreach (var move in Moves(board))
                {
                    var copy = board.Clone();
                    copy.Events.Clear();
                    if (!Play(copy, move))
                        continue;
                    if (copy.isWin)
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
