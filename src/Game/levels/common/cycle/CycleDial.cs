namespace Zenu_Common.Families;

/// <summary>
/// One thing that a click moves on by one position: a lamp meter, a marker on its path, a tail along its waypoints.
/// Positions run from 0 to <see cref="Count"/> - 1; past the last one it wraps to 0, or stays there when it does not wrap.
/// </summary>
public sealed class CycleDial(int count, int start, int target, bool wraps = true) : Dial(start, target)
{
    public int Count { get; } = count;

    public bool Wraps { get; } = wraps;

    /// <summary>A dial that does not wrap and stands on its last position moves no more.</summary>
    public bool IsAtEnd => !Wraps && Position == Count - 1;

    /// <summary>The highest lamp lit for a meter; -1 when dark.</summary>
    public int HighestLit => Position - 1;

    /// <summary>
    /// A meter of <paramref name="lamps"/> lamps, dark at first, where position p lights lamps 0 to p - 1 (p = 0 is dark).
    /// <paramref name="litTarget"/> is the highest lamp that must be lit, -1 for dark.
    /// </summary>
    public static CycleDial Meter(int lamps, int litTarget) => new(lamps + 1, 0, litTarget + 1);

    /// <summary>Something that steps from 0 along <paramref name="steps"/> waypoints and stays at the last.</summary>
    public static CycleDial Steps(int steps) => new(steps + 1, 0, steps, wraps: false);

    internal bool Advance()
    {
        if (IsAtEnd)
            return false;
        Position = (Position + 1) % Count;
        return true;
    }
}
