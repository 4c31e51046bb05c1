/*
 * Collects continuations and watched tasks, and runs their callbacks on the thread that calls
 * Deliver. Enter installs this context so that awaits post here, and disposing the returned scope
 * puts the earlier context back. Post may come from another thread and uses a concurrent queue;
 * the watch list has no lock, so Watch, Deliver and WaitForTasks belong on one thread.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zenu.Engine;

/// <summary>Brings awaits and the results of background tasks back to the thread that steps the world.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<(Task Task, Action Deliver)> _watched = [];

    /// <summary>A watched task, running or ended but not yet delivered, or a posted continuation.</summary>
    public bool HasWaitingWork => _watched.Count > 0 || !_posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Watch(Task task, Action deliver) => _watched.Add((task, deliver));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void Deliver()
    {
        RunPosted();
        // The count is taken first, so tasks that a delivery starts to watch wait for the next
        // call. After a removal the next entry slides into place i, hence no increment there.
        for (int i = 0, left = _watched.Count; left > 0; left--)
        {
            var (task, deliver) = _watched[i];
            if (!task.IsCompleted)
            {
                i++;
                continue;
            }
            _watched.RemoveAt(i);
            Log.Guard(deliver);
        }
    }

    public bool WaitForTasks(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        // Find gives a default entry with a null Task when nothing is running, which ends the
        // loop. Ended tasks stay listed for Deliver.
        while (_watched.Find(static entry => !entry.Task.IsCompleted).Task is { } running)
        {
            if (Stopwatch.GetElapsedTime(start) > limit)
                return false;
            // A running task may itself await a continuation posted here, so without this the wait
            // could only time out.
            RunPosted();
            Task.WaitAny([running], millisecondsTimeout: 5);
        }
        return true;
    }

    private void RunPosted()
    {
        // Stops at the count seen on entry, so a callback that keeps posting cannot hold up the
        // frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var entry); left--)
        {
            try
            {
                entry.Callback(entry.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
