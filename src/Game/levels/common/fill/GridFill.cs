namespace Zenu_Common.Families;

/// <summary>
/// Pieces that slide over the points of a grid until the next point is missing or blocked: every point a piece reaches is
/// blocked, and every point it leaves is marked as travelled (a star) when that point may show one. Solved when every
/// point is blocked. Points may be blocked from the start; those stay blocked through a reset.
/// </summary>
public sealed class GridFill : IPuzzleCore
{
    private readonly GraphNode[] _points;
    private readonly bool[] _startBlocked, _blocked, _starred, _takesStar;
    private readonly int[] _starts, _targets, _at;

    /// <param name="points">Each point's neighbours.</param>
    /// <param name="starts">Each piece's start point.</param>
    /// <param name="targets">Where the paid skip leaves each piece.</param>
    /// <param name="blocked">The points blocked from the start; none when null.</param>
    /// <param name="takesStar">The points that show a star once left; all when null.</param>
    public GridFill(GraphNode[] points, int[] starts, int[] targets, bool[]? blocked = null, bool[]? takesStar = null)
    {
        if (starts.Length != targets.Length)
            throw new ArgumentException("Every piece needs a target.", nameof(targets));
        (_points, _starts, _targets) = (points, starts, targets);
        _startBlocked = blocked ?? new bool[points.Length];
        _takesStar = takesStar ?? [.. points.Select(static _ => true)];
        _blocked = [.. _startBlocked];
        _starred = new bool[points.Length];
        _at = [.. starts];
    }

    public int Points => _points.Length;

    public int Pieces => _at.Length;

    public bool IsSolved => Array.TrueForAll(_blocked, static blocked => blocked);

    public int PointOf(int piece) => _at[piece];

    public bool IsBlocked(int point) => _blocked[point];

    /// <summary>A point left behind by a piece, which shows the star.</summary>
    public bool IsStarred(int point) => _starred[point];

    /// <summary>
    /// Slides a piece as far as it goes that way: the point it stands on and each point it passes are blocked behind it, and
    /// the point it stops on is blocked under it.
    /// </summary>
    /// <returns>The points it reaches, in order; empty when it cannot move at all.</returns>
    public IReadOnlyList<int> Slide(int piece, SwipeDirection direction)
    {
        var path = new List<int>();
        if (piece < 0 || piece >= Pieces)
            return path;
        while (_points[_at[piece]].Toward(direction) is var next and not GraphNode.None && !_blocked[next])
        {
            Leave(_at[piece]);
            _at[piece] = next;
            _blocked[next] = true;
            path.Add(next);
        }

        return path;
    }

    public void Reset()
    {
        _startBlocked.CopyTo(_blocked, 0);
        Array.Clear(_starred);
        _starts.CopyTo(_at, 0);
    }

    /// <summary>Every piece on its target and every point blocked, with its star where it takes one.</summary>
    public void SolveAll()
    {
        _targets.CopyTo(_at, 0);
        for (var point = 0; point < Points; point++)
            Leave(point);
        Array.Fill(_blocked, true);
    }

    private void Leave(int point)
    {
        // A point that takes no star is not blocked by being left; only a piece stopping on it blocks it.
        if (!_takesStar[point])
            return;
        _blocked[point] = true;
        _starred[point] = true;
    }
}
