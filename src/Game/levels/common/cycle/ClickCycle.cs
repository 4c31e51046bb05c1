namespace Zenu_Common.Families;

/// <summary>
/// Several dials, each moved on by its own button; solved when every dial stands on its target. Dials that do not
/// wrap are steppers: the board is then solved when enough of them reach their end.
/// </summary>
public sealed class ClickCycle(params CycleDial[] dials) : DialBoard<CycleDial>(dials)
{
    /// <summary>A solved board takes no more clicks (paths); false lets clicks go on after the win (lamp meters).</summary>
    public bool LocksWhenSolved { get; init; }

    /// <returns>Whether the dial moved: not when it is past its end, unknown, or the board is locked.</returns>
    public bool Click(int dial) => !(LocksWhenSolved && IsSolved) && Has(dial) && Dials[dial].Advance();
}
