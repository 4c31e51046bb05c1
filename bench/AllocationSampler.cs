using System.Diagnostics.Tracing;

namespace Zenu.Bench;

/// <summary>Names what a stretch of work allocates: the runtime reports a type about every 100 KB allocated, and this counts them.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    private readonly Dictionary<string, int> _types = [];
    private bool _listening;

    /// <summary>The types sampled while the work ran, most often first.</summary>
    public static IEnumerable<(string Type, int Samples)> Sample(Action work)
    {
        using var sampler = new AllocationSampler();
        sampler._listening = true;
        work();
        sampler._listening = false;
        lock (sampler._types)
            return [.. sampler._types.OrderByDescending(type => type.Value).Select(type => (type.Key, type.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!_listening || written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || written.PayloadNames is null)
            return;
        var type = written.Payload?[written.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (_types)
            _types[type] = _types.GetValueOrDefault(type) + 1;
    }
}
