namespace Zenu_Common.ExtraHex;

/// <summary>A merge that a placement brought about: the group, the point it met on, and the card left there (0: none, past the top tier).</summary>
public sealed record HexMerge(IReadOnlyList<int> Group, int Target, int NewValue);

/// <summary>What a drop on a point came to.</summary>
public sealed record HexPlacement(bool Placed, IReadOnlyList<HexMerge> Merges, bool Lost);

/// <summary>
/// The rules of the hex merge puzzle, apart from its view: nineteen points in a hexagon, a card waiting to be placed, and groups
/// of three or more equal cards joined through neighbours merging on the card placed last into one of the next value, which may
/// merge again. A placement that merges nothing on a full board loses.
/// </summary>
public sealed class HexMergeBoard
{
    public const int Tiers = 6, Radius = 2;

    /// <summary>Each point's place in axial steps, the middle first ring by ring.</summary>
    public static readonly IReadOnlyList<(int Q, int R)> Cells = [.. AllCells()];

    /// <summary>The six links in their order: up-left, up-right, down-left, down-right, left, right.</summary>
    private static readonly (int Q, int R)[] Links = [(0, -1), (1, -1), (-1, 1), (0, 1), (-1, 0), (1, 0)];

    private readonly int[] _values = new int[Cells.Count];

    public int Waiting { get; private set; }
    public int CoinsCount { get; private set; }

    public int ValueAt(int cell) => _values[cell];

    public bool IsFull => _values.All(value => value != 0);

    /// <summary>A fresh run: an empty board and a new card waiting.</summary>
    public void Reset()
    {
        Array.Clear(_values);
        CoinsCount = 0;
        Spawn();
    }

    /// <summary>For a board set up by hand, as a first lesson or a test.</summary>
    public void Set(int cell, int value) => _values[cell] = value;

    public void SetWaiting(int value) => Waiting = value;

    public static IEnumerable<int> Neighbours(int cell)
    {
        var (q, r) = Cells[cell];
        foreach (var (dq, dr) in Links)
        {
            var index = IndexOf(q + dq, r + dr);
            if (index >= 0)
                yield return index;
        }
    }

    public HexPlacement Place(int cell)
    {
        if (Waiting == 0 || _values[cell] != 0)
            return new HexPlacement(false, [], false);
        _values[cell] = Waiting;
        Waiting = 0;
        var merges = new List<HexMerge>();
        var target = cell;
        while (Group(target) is { Count: > 2 } group)
        {
            var value = _values[target];
            foreach (var member in group)
                _values[member] = 0;
            var next = value < Tiers ? value + 1 : 0;
            _values[target] = next;
            CoinsCount++;
            merges.Add(new HexMerge(group, target, next));
            // A top-tier merge may leave nothing to search from; play goes on.
            if (next == 0)
                break;
        }
        if (merges.Count == 0 && IsFull)
            return new HexPlacement(true, merges, true);
        Spawn();
        return new HexPlacement(true, merges, false);
    }

    /// <summary>The cards of the value at <paramref name="start"/> joined to it through points of that value, itself first.</summary>
    public List<int> Group(int start)
    {
        var value = _values[start];
        if (value == 0)
            return [];
        var found = new List<int> { start };
        for (var next = 0; next < found.Count; next++)
        {
            foreach (var neighbour in Neighbours(found[next]))
            {
                if (_values[neighbour] == value && !found.Contains(neighbour))
                    found.Add(neighbour);
            }
        }
        return found;
    }

    private void Spawn() => Waiting = Rng.Range(1, 4);

    private static int IndexOf(int q, int r)
    {
        for (var index = 0; index < Cells.Count; index++)
        {
            if (Cells[index] == (q, r))
                return index;
        }
        return -1;
    }

    private static IEnumerable<(int, int)> AllCells()
    {
        for (var ring = 0; ring <= Radius; ring++)
        {
            for (var q = -ring; q <= ring; q++)
            {
                for (var r = -ring; r <= ring; r++)
                {
                    if (Math.Max(Math.Abs(q), Math.Max(Math.Abs(r), Math.Abs(q + r))) == ring)
                        yield return (q, r);
                }
            }
        }
    }
}
