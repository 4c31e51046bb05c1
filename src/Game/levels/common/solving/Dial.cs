namespace Zenu_Common.Families;

/// <summary>Something with numbered positions that a move changes: where it starts, where it must end, where it is.</summary>
public abstract class Dial(int start, int target)
{
    public int Start { get; } = start;

    public int Target { get; } = target;

    public int Position { get; internal set; } = start;

    public bool IsOnTarget => Position == Target;
}

/// <summary>A board of dials, solved when <see cref="DialsNeeded"/> of them (all, by default) stand on their targets.</summary>
public abstract class DialBoard<TDial>(TDial[] dials) : IPuzzleCore where TDial : Dial
{
    public IReadOnlyList<TDial> Dials { get; } = dials;

    public int DialsNeeded { get; init; } = dials.Length;

    public bool IsSolved => Dials.Count(static dial => dial.IsOnTarget) >= DialsNeeded;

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

    protected bool Has(int dial) => dial >= 0 && dial < Dials.Count;
}
