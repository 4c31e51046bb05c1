namespace Zenu.Platform;

public interface IAnalytics
{
    /// <summary>The service's dependency check: true when events can be sent.</summary>
    Task<bool> Prepare();

    void Send(AnalyticsEvent analyticsEvent);
}

/// <param name="Value">A <see cref="string"/> or a <see cref="long"/>.</param>
public readonly record struct AnalyticsParameter(string Name, object Value);

public sealed record AnalyticsEvent(string Name, params AnalyticsParameter[] Parameters)
{
    public override string ToString() => $"{Name} {string.Join(' ', Parameters.Select(each => $"{each.Name}={each.Value}"))}";
}

/// <summary>Keeps this run's events in the data folder, one to a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(IStorage storage) : IAnalytics
{
    private const string FileName = "Analytics.log";

    private bool _started;

    public Task<bool> Prepare() => Task.FromResult(true);

    /// <summary>A disk that takes no writes loses the line: the log is for looking at a run, and the game goes on without it.</summary>
    public void Send(AnalyticsEvent analyticsEvent)
    {
        try
        {
            using var writer = new StreamWriter(Path.Combine(storage.Root, FileName), append: _started);
            writer.WriteLine(analyticsEvent);
            _started = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
