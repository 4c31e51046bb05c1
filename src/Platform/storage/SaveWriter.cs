namespace Zenu.Platform;

/// <summary>
/// Writes files off the caller's thread, one at a time and in the order they were handed over, each through
/// <see cref="IStorage.Write"/> (a temporary file, flushed and renamed), so a crash leaves a file's old bytes or its new ones.
/// A file handed over again before its bytes were taken up is written once, with the newest bytes, in the place of its
/// newest hand-over. Usable from any thread.
/// </summary>
public sealed class SaveWriter(IStorage storage)
{
    private readonly Lock _lock = new();
    private readonly List<string> _order = [];
    private readonly Dictionary<string, Waiting> _waiting = new(StringComparer.Ordinal);
    private readonly List<Outcome> _outcomes = [];
    private (string Path, byte[] Bytes)? _writing;
    private Task _work = Task.CompletedTask;
    private bool _running;

    /// <summary>How one write ended: <see cref="Failure"/> is null when the file holds the bytes.</summary>
    /// <param name="Tag">What the caller handed over with the bytes, to know the file by.</param>
    public readonly record struct Outcome(string Path, object? Tag, Exception? Failure);

    private readonly record struct Waiting(byte[] Bytes, object? Tag);

    /// <summary>Hands the bytes over; the writing runs on another thread.</summary>
    /// <returns>The work that writes them, when this hand-over started it; null when it was running already and takes them up.</returns>
    public Task? Hand(string path, byte[] bytes, object? tag = null)
    {
        lock (_lock)
        {
            if (_waiting.Remove(path))
                _order.Remove(path);
            _waiting[path] = new Waiting(bytes, tag);
            _order.Add(path);
            if (_running)
                return null;
            _running = true;
            return _work = Task.Run(WriteAll);
        }
    }

    /// <summary>The newest bytes handed over for a file that are not known to be on disk yet, waiting or being written.</summary>
    public bool TryPending(string path, out byte[] bytes)
    {
        lock (_lock)
        {
            if (_waiting.TryGetValue(path, out var waiting))
            {
                bytes = waiting.Bytes;
                return true;
            }
            if (_writing is { } writing && writing.Path == path)
            {
                bytes = writing.Bytes;
                return true;
            }
            bytes = [];
            return false;
        }
    }

    /// <summary>Whether anything is waiting or being written.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_lock)
                return _running;
        }
    }

    /// <summary>Blocks until everything handed over has been written or has failed.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitUntilWritten(TimeSpan limit)
    {
        Task work;
        lock (_lock)
            work = _work;
        return work.Wait(limit);
    }

    /// <summary>The writes that have ended since the last call, in their order.</summary>
    public int TakeOutcomes(List<Outcome> into)
    {
        lock (_lock)
        {
            into.AddRange(_outcomes);
            var count = _outcomes.Count;
            _outcomes.Clear();
            return count;
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            string path;
            Waiting next;
            lock (_lock)
            {
                if (_order.Count == 0)
                {
                    (_running, _writing) = (false, null);
                    return;
                }
                path = _order[0];
                _order.RemoveAt(0);
                _waiting.Remove(path, out next);
                _writing = (path, next.Bytes);
            }
            Exception? failure = null;
            try
            {
                storage.Write(path, next.Bytes);
            }
            catch (Exception error)
            {
                failure = error;
            }
            lock (_lock)
            {
                _outcomes.Add(new Outcome(path, next.Tag, failure));
                _writing = null;
            }
        }
    }
}
