namespace Zenu_Common.Families;

/// <summary>
/// Points that a tool marks and another rubs clean, wanted in one pattern: solved when exactly the wanted points are marked
/// and every other point is clean. Every point starts clean.
/// </summary>
public sealed class MarkPattern : IPuzzleCore
{
    private readonly bool[] _wanted, _marked;

    /// <param name="points">How many points there are.</param>
    /// <param name="wanted">The points that must end marked.</param>
    public MarkPattern(int points, params int[] wanted)
    {
        if (wanted.Any(point => point < 0 || point >= points))
            throw new ArgumentException("A wanted mark lies on a point of the board.", nameof(wanted));
        _wanted = new bool[points];
        _marked = new bool[points];
        foreach (var point in wanted)
            _wanted[point] = true;
    }

    public int Points => _marked.Length;

    public bool IsSolved => _marked.AsSpan().SequenceEqual(_wanted);

    public bool IsMarked(int point) => _marked[point];

    public bool IsWanted(int point) => _wanted[point];

    /// <returns>Whether the point took a mark: false on a marked point, or one off the board.</returns>
    public bool Mark(int point) => Set(point, true);

    /// <returns>Whether a mark was rubbed out: false on a clean point, or one off the board.</returns>
    public bool Rub(int point) => Set(point, false);

    public void Reset() => Array.Clear(_marked);

    public void SolveAll() => _wanted.CopyTo(_marked, 0);

    private bool Set(int point, bool marked)
    {
        if (point < 0 || point >= Points || _marked[point] == marked)
            return false;
        _marked[point] = marked;
        return true;
    }
}
