namespace Zenu.Bench;

/// <summary>A measured number and the range it should lie in.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Least = double.MinValue, double Most = double.MaxValue)
{
    public bool IsWithinBudget => Value >= Least && Value <= Most;

    public override string ToString() => $"{Name,-64} {Value,9:0.##} {Unit}"
        + (Most < double.MaxValue ? $", at most {Most}" : Least > double.MinValue ? $", at least {Least}" : "")
        + (IsWithinBudget ? "" : " MISSED");
}
