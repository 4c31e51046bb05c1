using System.Diagnostics;

namespace Zenu.Platform;

public interface INetwork
{
    /// <summary>What is known now; it never waits for an answer.</summary>
    bool IsReachable { get; }

    /// <summary>Asks the server and blocks, for a few seconds at most.</summary>
    bool Probe();

    /// <summary>The round trip to the server; null when it has not answered within a few seconds.</summary>
    Task<TimeSpan?> Ping();
}

/// <summary>On a desktop, being connected means that the configured server answers.</summary>
public sealed class ServerReachability(IHttp http, Settings settings) : INetwork
{
    public const string ProbePath = "/probe/connectivity";
    public const string PingPath = "/probe/ping";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(2);

    private volatile bool _answered = true;
    private long _askedAt;

    public bool IsReachable
    {
        get
        {
            if (Stopwatch.GetElapsedTime(_askedAt) > Freshness)
            {
                _askedAt = Stopwatch.GetTimestamp();
                _ = Ask(ProbePath);
            }
            return _answered;
        }
    }

    public bool Probe() => Ask(ProbePath).GetAwaiter().GetResult();

    public Task<TimeSpan?> Ping() => Task.Run<TimeSpan?>(async () =>
    {
        // The first exchange pays for the connection, which is no part of a round trip.
        if (!await Ask(PingPath))
            return null;
        var start = Stopwatch.GetTimestamp();
        return await Ask(PingPath) ? Stopwatch.GetElapsedTime(start) : null;
    });

    private async Task<bool> Ask(string path)
    {
        var result = await http.Send(new HttpCall(settings.Server + path) { Timeout = Patience }).ConfigureAwait(false);
        return _answered = result.IsSuccess;
    }
}
