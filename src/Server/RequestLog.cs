using System.Collections.Concurrent;

namespace Zenu.Server;

/// <summary>The paths of the latest requests, in the order in which they arrived. Queries and forms are not kept.</summary>
public sealed class RequestLog
{
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<Entry> _entries = new();

    public IReadOnlyList<string> Under(string prefix) => [.. _entries.Where(entry => entry.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Path)];

    /// <summary>The paths under the prefix that were answered with the whole file (200), without the packing server's 202s.</summary>
    public IReadOnlyList<string> ServedUnder(string prefix) =>
        [.. _entries.Where(entry => entry.Status == StatusCodes.Status200OK && entry.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Path)];

    public void Clear() => _entries.Clear();

    internal async Task Record(HttpContext context, RequestDelegate next)
    {
        var entry = new Entry(context.Request.Path.Value ?? "");
        _entries.Enqueue(entry);
        if (_entries.Count > Capacity)
            _entries.TryDequeue(out _);
        try
        {
            await next(context);
        }
        finally
        {
            entry.Status = context.Response.StatusCode;
        }
    }

    private sealed class Entry(string path)
    {
        public string Path { get; } = path;

        public volatile int Status;
    }
}
