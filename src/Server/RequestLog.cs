using System.Collections.Concurrent;

namespace Zenu.Server;

/// <summary>The paths of the latest requests, in the order in which they arrived. Queries and forms are not kept.</summary>
public sealed class RequestLog
{
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<string> _paths = new();

    public IReadOnlyList<string> Under(string prefix) => [.. _paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];

    public void Clear() => _paths.Clear();

    internal Task Record(HttpContext context, RequestDelegate next)
    {
        _paths.Enqueue(context.Request.Path.Value ?? "");
        if (_paths.Count > Capacity)
            _paths.TryDequeue(out _);
        return next(context);
    }
}
