namespace Zenu_Common.Families;

/// <summary>
/// Tiles on the points of a small graph that all try one step the same way at each swipe, in their order, each into a
/// free neighbour; a tile that moves frees its point for the tiles after it. A row may be a train: a swipe along it lets
/// tiles standing one behind the other in that row move together, whatever their order. Solved when every tile stands
/// on its own winning point.
/// </summary>
public sealed class GraphStep : IPuzzleCore
{
    private readonly GraphNode[] _points;
    private readonly int[] _starts, _wins, _at, _train;

    /// <param name="train">The points of the row whose tiles move together, from left to right; empty for none.</param>
    public GraphStep(GraphNode[] points, (int Start, int Win)[] tiles, int[]? train = null)
    {
        _points = points;
        _starts = [.. tiles.Select(static tile => tile.Start)];
        _wins = [.. tiles.Select(static tile => tile.Win)];
        _at = [.. _starts];
        _train = train ?? [];
    }

    public int Tiles => _at.Length;

    public bool IsSolved => _at.AsSpan().SequenceEqual(_wins);

    public int PointOf(int tile) => _at[tile];

    public int WinOf(int tile) => _wins[tile];

    /// <summary>Every tile tries one step that way.</summary>
    /// <returns>Each tile that moved with the point it moves to; empty when none could.</returns>
    public IReadOnlyList<(int Tile, int To)> Step(SwipeDirection direction)
    {
        var free = Enumerable.Range(0, _points.Length).Select(point => !_at.Contains(point)).ToArray();
        FreeTrain(free, direction);
        var moves = new List<(int, int)>();
        for (var tile = 0; tile < Tiles; tile++)
        {
            var next = _points[_at[tile]].Toward(direction);
            if (next == GraphNode.None || !free[next])
                continue;
            (free[_at[tile]], free[next]) = (true, false);
            _at[tile] = next;
            moves.Add((tile, next));
        }

        return moves;
    }

    public void Reset() => _starts.CopyTo(_at, 0);

    public void SolveAll() => _wins.CopyTo(_at, 0);

    /// <summary>Along the train, a tile whose way ahead is free counts its point free for the tile behind it.</summary>
    private void FreeTrain(bool[] free, SwipeDirection direction)
    {
        var row = direction switch
        {
            SwipeDirection.Left => _train,
            SwipeDirection.Right => [.. _train.Reverse()],
            _ => [],
        };
        for (var ahead = 0; ahead + 2 < row.Length; ahead++)
        {
            if (free[row[ahead]] && !free[row[ahead + 1]])
                free[row[ahead + 1]] = true;
        }
    }
}
