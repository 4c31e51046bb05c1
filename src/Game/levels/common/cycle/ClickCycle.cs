namespace Zenu_Common.Families;

/// <summary>
/// Several dials, each moved on by its own button; solved when every dial stands on its target. Dials that do not
/// wrap are steppers: the board is then solved when enough of them reach their end.
/// </summary>
public sealed class ClickCycle(params CycleDial[] dials) : IPuzzleCore
{
    public IReadOnlyList<CycleDial> Dials { get; } = dials;

    /// <summary>A solved board takes no more clicks (paths); false lets clicks go on after the win (lamp meters).</summary>
    public bool LocksWhenSolved { get; init; }

    /// <summary>How many dials must stand on their targets; all of them by default.</summary>
    public int DialsNeeded { get; init; } = dials.Length;

    /// <summary>Seconds from the winning click to the host's completion.</summary>
    public float WinDelay { get; init; } = 1;

    public bool IsSolved => Dials.Count(static dial => dial.IsOnTarget) >= DialsNeeded;

    /// <returns>Whether the dial moved: not when it is past its end, unknown, or the board is locked.</returns>
    public bool Click(int dial)
    {
        if ((LocksWhenSolved && IsSolved) || dial < 0 || dial >= Dials.Count)
            return false;
        return Dials[dial].Advance();
    }

    public int Position(int dial) => Dials[dial].Position;

    public void Reset()
    {
        foreach (var dial in Dials)
            dial.Position = dial.Start;
    }

    public void SolveAll()
    {
        foreach (var dial in Dials)
            dial.Position = dial.Target;
    }
}
