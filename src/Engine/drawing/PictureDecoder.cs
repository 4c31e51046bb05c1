using System.Collections.Concurrent;

namespace Zenu.Engine;

/// <summary>
/// One long-lived thread that decodes the pictures asked for ahead of their first draw on a GPU, one after another. One
/// thread keeps the memory that decoding holds on to in one place; the thread that draws uploads what it decodes, a few
/// pictures a frame (<see cref="UploadBudget"/>), and the decoder keeps no more than a frame's uploads waiting.
/// </summary>
internal static class PictureDecoder
{
    private static readonly BlockingCollection<(Sprite Sprite, int Request)> Queue = [];
    private static readonly Lazy<Thread> Worker = new(Start);
    /// <summary>The most decoded pictures that wait for their upload; the decoder holds off until one is taken.</summary>
    public const int MostKept = 2 * UploadBudget.MostPerFrame;

    /// <summary>
    /// How long the decoder holds off at most: a view let go of without letting go of its pictures would otherwise stop it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    private static readonly AutoResetEvent Freed = new(false);
    private static int _waiting, _kept;
    private static volatile bool _on;

    /// <summary>Whether pictures are decoded ahead at all: only once a GPU draws, since a processor's draw takes them at once.</summary>
    public static bool IsOn { get => _on; set => _on = value; }

    /// <summary>Whether anything is queued or being decoded.</summary>
    public static bool IsBusy => Volatile.Read(ref _waiting) > 0;

    /// <summary>Queues a sprite's decoding; the sprite takes the result only if the request is still its own by then.</summary>
    public static void Enqueue(Sprite sprite, int request)
    {
        _ = Worker.Value;
        Interlocked.Increment(ref _waiting);
        Queue.Add((sprite, request));
    }

    /// <summary>A decoded picture now waits for its upload.</summary>
    public static void Kept() => Interlocked.Increment(ref _kept);

    /// <summary>A decoded picture that waited was taken or let go of.</summary>
    public static void Taken()
    {
        Interlocked.Decrement(ref _kept);
        Freed.Set();
    }

    private static Thread Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Picture decoder" };
        thread.Start();
        return thread;
    }

    private static void Run()
    {
        foreach (var (sprite, request) in Queue.GetConsumingEnumerable())
        {
            while (Volatile.Read(ref _kept) >= MostKept && Freed.WaitOne(Patience))
            {
            }
            try
            {
                sprite.DecodeAhead(request);
            }
            catch (Exception)
            {
                // No world runs on this thread to log it: the sprite's next draw decodes it itself and reports the fault there.
            }
            finally
            {
                Interlocked.Decrement(ref _waiting);
            }
        }
    }
}
