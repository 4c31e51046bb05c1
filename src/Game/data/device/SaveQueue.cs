namespace Korvel_Brackle;

/// <summary>
/// Where the records' encoded bytes go. In a frame they are gathered, the newest of each file, and at the frame's end handed
/// to the one background writer, so that no frame waits on the disk; outside a frame (a test, a tool) they are written at
/// once, after whatever the writer still holds. Each write's end is reported at the start of a later frame through
/// <see cref="SaveTrouble"/>. A read of a record sees the bytes handed over last, written or not.
/// </summary>
public static class SaveQueue
{
    /// <summary>How long the game's end waits for the disk before it gives up on what is left.</summary>
    private static readonly TimeSpan MostWaitAtEnd = TimeSpan.FromSeconds(20);

    private sealed class State
    {
        public readonly SaveWriter Writer = new(Device.Storage);
        public readonly Dictionary<string, (byte[] Bytes, string Title)> Gathered = new(StringComparer.Ordinal);
        public readonly List<string> Order = [];
        public readonly List<SaveWriter.Outcome> Ended = [];
        public Action? HandOver;
        public long Written;
    }

    private static readonly WorldLocal<State?> Current = new();

    private static State Queue
    {
        get
        {
            if (Current.Value is { } state)
                return state;
            state = new State();
            state.HandOver = () => HandOver(state);
            return Current.Value = state;
        }
    }

    /// <summary>How many records have been handed over to be written, since the game started: a frame that saves does real work.</summary>
    public static long Written => Queue.Written;

    /// <param name="title">The record's name in a failure's line.</param>
    public static void Write(string path, byte[] bytes, string title)
    {
        var queue = Queue;
        queue.Written++;
        if (!World.Current.IsInFrame)
        {
            WaitUntilWritten();
            Exception? failure = null;
            try
            {
                Device.Storage.Write(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failure = error;
            }
            SaveTrouble.Ended(path, title, failure);
            return;
        }
        if (queue.Gathered.Remove(path))
            queue.Order.Remove(path);
        queue.Gathered[path] = (bytes, title);
        queue.Order.Add(path);
        World.Current.AtFrameEnd(queue.HandOver!);
    }

    /// <summary>The bytes a read of the file should see: the newest handed over, or what the disk holds.</summary>
    public static byte[] Read(string path) => Pending(path) ?? Device.Storage.Read(path);

    public static bool Exists(string path) => Pending(path) is not null || Device.Storage.Exists(path);

    /// <summary>Deletes the file once nothing waits to be written to it.</summary>
    public static void Delete(string path)
    {
        var queue = Queue;
        if (queue.Gathered.Remove(path))
            queue.Order.Remove(path);
        if (queue.Writer.TryPending(path, out _))
            WaitUntilWritten();
        Device.Storage.Delete(path);
    }

    /// <summary>Blocks until every save handed over is on disk or has failed, and reports how each ended: for the game's end.</summary>
    public static void WaitUntilWritten()
    {
        if (Current.Value is not { } queue)
            return;
        if (queue.Gathered.Count > 0)
            HandOver(queue);
        if (!queue.Writer.WaitUntilWritten(MostWaitAtEnd))
            Log.Error($"Saves were still being written after {MostWaitAtEnd.TotalSeconds:0} s.");
        Report(queue);
    }

    private static byte[]? Pending(string path)
    {
        var queue = Queue;
        if (queue.Gathered.TryGetValue(path, out var gathered))
            return gathered.Bytes;
        return queue.Writer.TryPending(path, out var bytes) ? bytes : null;
    }

    private static void HandOver(State queue)
    {
        foreach (var path in queue.Order)
        {
            var (bytes, title) = queue.Gathered[path];
            if (queue.Writer.Hand(path, bytes, title) is { } work)
                Operation.From(work).WhenDone(() => Report(queue));
        }
        queue.Order.Clear();
        queue.Gathered.Clear();
    }

    private static void Report(State queue)
    {
        queue.Writer.TakeOutcomes(queue.Ended);
        foreach (var (path, tag, failure) in queue.Ended)
            SaveTrouble.Ended(path, (string)tag!, failure);
        queue.Ended.Clear();
    }
}
