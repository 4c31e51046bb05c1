namespace Zenu_Common.Families;

/// <summary>
/// Dials turned a step at a time by clicks, each button turning one dial one way; solved when every dial stands on its
/// target. Nothing blocks clicks after the win: turning away and back solves it again.
/// </summary>
public sealed class ClickRotate(params TurnDial[] dials) : IPuzzleCore
{
    public IReadOnlyList<TurnDial> Dials { get; } = dials;

    /// <summary>How long the view's turn of one step lasts; 0 for a jump.</summary>
    public float TurnSeconds { get; init; }

    /// <summary>Seconds from the winning turn to the host's completion.</summary>
    public float WinDelay { get; init; }

    public bool IsSolved => Dials.All(static dial => dial.IsOnTarget);

    /// <summary>Turns a dial by whole steps, counter-clockwise for a positive <paramref name="by"/>.</summary>
    /// <returns>Whether the board is solved after the turn.</returns>
    public bool Turn(int dial, int by = 1)
    {
        if (dial >= 0 && dial < Dials.Count)
            Dials[dial].Turn(by);
        return IsSolved;
    }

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
