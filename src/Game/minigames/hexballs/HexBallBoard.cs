namespace Zenu_Common.HexBalls;

/// <summary>
/// The balls lying on the board, each in its own cell, in the order they came: the match search, the floating search and the
/// scan lines read them.
/// </summary>
public sealed class HexBallBoard(HexBallGrid grid)
{
    private readonly Dictionary<BallCell, BallColor> _cells = [];
    private readonly List<BallColor> _balls = [];

    public HexBallGrid Grid { get; } = grid;

    /// <summary>The balls in the order they were placed.</summary>
    public IReadOnlyList<BallColor> Balls => _balls;

    public int Count => _balls.Count;

    /// <summary>The height of the lowest ball's centre; above everything when the board is empty.</summary>
    public float LowestY
    {
        get
        {
            if (_lowest is null)
            {
                var lowest = float.MaxValue;
                foreach (var ball in _balls)
                    lowest = MathF.Min(lowest, Grid.CenterOf(ball.Cell).Y);
                _lowest = lowest;
            }
            return _lowest.Value;
        }
    }

    private float? _lowest;

    public BallColor? At(BallCell cell) => _cells.GetValueOrDefault(cell);

    public void Place(BallColor ball, BallCell cell)
    {
        if (_cells.ContainsKey(cell))
            throw new InvalidOperationException($"{cell} already holds {_cells[cell]}");
        ball.Cell = cell;
        _cells[cell] = ball;
        _balls.Add(ball);
        _lowest = null;
    }

    public void Remove(BallColor ball)
    {
        if (_cells.GetValueOrDefault(ball.Cell) == ball)
            _cells.Remove(ball.Cell);
        _balls.Remove(ball);
        _lowest = null;
    }

    public void Clear()
    {
        _cells.Clear();
        _balls.Clear();
        _lowest = null;
    }

    /// <summary>Every ball moved down by so many rows, as when the whole board is lowered.</summary>
    public void Lower(int rows)
    {
        _cells.Clear();
        foreach (var ball in _balls)
        {
            ball.Cell = ball.Cell with { Row = ball.Cell.Row + rows };
            _cells[ball.Cell] = ball;
        }
        _lowest = null;
    }

    /// <summary>
    /// The cell that a ball stopping at a point snaps to: the one that holds the point, or when another ball holds it already,
    /// the free cell nearest to the point, so that two balls never share a cell.
    /// </summary>
    public BallCell Snap(Vector2 at)
    {
        var cell = Grid.CellOf(at);
        if (!_cells.ContainsKey(cell))
            return cell;
        var best = cell;
        var bestDistance = float.MaxValue;
        foreach (var near in cell.Neighbours().Concat(cell.Neighbours().SelectMany(next => next.Neighbours())))
        {
            var distance = Vector2.DistanceSquared(Grid.CenterOf(near), at);
            if (Grid.Holds(near) && !_cells.ContainsKey(near) && distance < bestDistance)
                (best, bestDistance) = (near, distance);
        }
        return best;
    }

    /// <summary>The balls beside one, in the order of its six neighbours.</summary>
    public IEnumerable<BallColor> Beside(BallColor ball)
    {
        foreach (var cell in ball.Cell.Neighbours())
            if (_cells.GetValueOrDefault(cell) is { } next)
                yield return next;
    }

    /// <summary>
    /// The group of a shot: every ball of its colour that a chain of such balls joins to it, each closer than the match
    /// distance to the one before; the shot first.
    /// </summary>
    public List<BallColor> CheckBubbleSequence(BallColor shot)
    {
        var group = new List<BallColor> { shot };
        for (var index = 0; index < group.Count; index++)
        {
            var from = Grid.CenterOf(group[index].Cell);
            foreach (var next in Beside(group[index]))
                if (next.Color == shot.Color && !group.Contains(next)
                    && Vector2.Distance(from, Grid.CenterOf(next.Cell)) < HexBallGrid.MIN_BALL_DISTANCE)
                    group.Add(next);
        }
        return group;
    }

    /// <summary>The balls that no chain of touching balls joins to a top-held ball, in the order they were placed.</summary>
    public List<BallColor> DetectDetachedBalls()
    {
        var held = new HashSet<BallColor>(_balls.Where(ball => ball.isTopConnected));
        var queue = new Queue<BallColor>(held);
        while (queue.TryDequeue(out var ball))
            foreach (var next in Beside(ball))
                if (held.Add(next))
                    queue.Enqueue(next);
        return [.. _balls.Where(ball => !held.Contains(ball))];
    }

    /// <summary>How many balls a horizontal line at this height passes through.</summary>
    public int CountOnLine(float y) => _balls.Count(ball => MathF.Abs(Grid.CenterOf(ball.Cell).Y - y) < Grid.Radius);

    /// <summary>Whether any ball reaches down to the line or below it.</summary>
    public bool Reaches(float y) => _balls.Any(ball => Grid.CenterOf(ball.Cell).Y - Grid.Radius <= y);
}
