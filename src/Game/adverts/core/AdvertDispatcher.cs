using System.Collections.Concurrent;

namespace Korvel_Brackle;

/// <summary>The queue through which advert callbacks reach the main thread. The advert object drains it once a frame.</summary>
public static class AdvertDispatcher
{
    private static readonly WorldLocal<ConcurrentQueue<Action>> Queue = new(() => new ConcurrentQueue<Action>());

    public static int Count => Queue.Value.Count;

    public static void Enqueue(Action action) => Queue.Value.Enqueue(action);

    /// <summary>Runs what was queued before this call; what those queue waits for the next.</summary>
    public static void Run()
    {
        var queue = Queue.Value;
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
