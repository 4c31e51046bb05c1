namespace Zenu_Common.Families;

/// <summary>
/// Dials turned a step at a time by clicks, each button turning one dial one way; solved when every dial stands on its
/// target. Unless <see cref="LocksWhenSolved"/>, nothing blocks clicks after the win: turning away and back solves it again.
/// </summary>
public sealed class ClickRotate(params TurnDial[] dials) : DialBoard<TurnDial>(dials)
{
    /// <summary>How long the view's turn of one step lasts; 0 for a jump.</summary>
    public float TurnSeconds { get; init; }

    /// <summary>A solved board turns no more (rings); false lets clicks go on after the win (clock hands).</summary>
    public bool LocksWhenSolved { get; init; }

    /// <summary>Turns a dial by whole steps, counter-clockwise for a positive <paramref name="by"/>.</summary>
    /// <returns>Whether the board is solved after the turn.</returns>
    public bool Turn(int dial, int by = 1)
    {
        if (LocksWhenSolved && IsSolved)
            return true;
        if (Has(dial))
            Dials[dial].Turn(by);
        return IsSolved;
    }
}
