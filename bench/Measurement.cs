/*
 * Runs a piece of work unmeasured for a second, then times 300 runs one by one and keeps two ranks
 * of the sorted times, which print beside the budget.
 */
using System.Diagnostics;

namespace Zenu.Bench;

/// <summary>Times are in milliseconds; the budget, if there is one, applies to the median.</summary>
internal sealed record Measurement(string Name, double Median, double Slowest95, double? Budget)
{
    private const int Runs = 300;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A null budget makes the comparison false, so no budget passes, as does a median equal to it.
    /// </summary>
    public bool IsWithinBudget => !(Median > Budget);

    public static Measurement Of(string name, Action work, double? budget = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            work();

        var times = new double[Runs];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Sorted, an index is a rank: 300 * 95 / 100 is 285, with 285 times before it.
        Array.Sort(times);
        return new Measurement(name, times[Runs / 2], times[Runs * 95 / 100], budget);
    }

    public override string ToString() => $"{Name,-48} median {Median,7:0.00} ms, 95% under {Slowest95,7:0.00} ms"
        + (Budget is null ? "" : $", budget {Budget} ms{(IsWithinBudget ? "" : " EXCEEDED")}");
}
