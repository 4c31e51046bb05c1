namespace Zenu_Common.Families;

/// <summary>
/// A thing that jumps between slots, each move to a free slot drawn at random, never the same list place twice in a
/// row. Things dropped by the player fill slots one by one; it is cornered when one free slot is left.
/// </summary>
public sealed class RoamingSlots
{
    private readonly bool[] _free;
    private readonly Func<int, int> _draw;
    private readonly List<int> _list = [];
    private int _last = -1;

    /// <param name="draw">An index from 0 up to the count given; uniform at random when left out.</param>
    public RoamingSlots(int slots, Func<int, int>? draw = null)
    {
        _free = [.. Enumerable.Repeat(true, slots)];
        _draw = draw ?? (static count => Rng.Range(0, count));
    }

    /// <summary>How long the thing fades out, and in again, on each move.</summary>
    public float FadeSeconds { get; init; } = .3f;

    /// <summary>The free slots, in slot order; empty until <see cref="BuildList"/> or <see cref="Fill"/> has run once.</summary>
    public IReadOnlyList<int> FreeList => _list;

    public bool IsCornered => _list.Count == 1;

    public bool IsFree(int slot) => _free[slot];

    /// <summary>Takes the free slots in again.</summary>
    /// <returns>Whether it is cornered.</returns>
    public bool BuildList()
    {
        _list.Clear();
        _list.AddRange(Enumerable.Range(0, _free.Length).Where(slot => _free[slot]));
        return IsCornered;
    }

    /// <summary>A dropped thing fills the slot.</summary>
    /// <returns>Whether it is cornered.</returns>
    public bool Fill(int slot)
    {
        _free[slot] = false;
        return BuildList();
    }

    /// <summary>The slot it jumps to; null before the list is built or with no free slot.</summary>
    public int? Move()
    {
        if (_list.Count == 0)
            return null;
        var index = _draw(_list.Count);

        // With a single place in the list there is nothing else to draw.
        while (_list.Count > 1 && index == _last)
            index = _draw(_list.Count);
        _last = index;
        return _list[index];
    }
}
