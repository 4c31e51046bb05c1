using System.Diagnostics;

namespace Zenu.Engine;

/// <summary>
/// How many of the pictures decoded ahead a frame may upload to the GPU: at least one, and more while the frame's uploads
/// have taken less than their time. The rest wait for the next frames.
/// </summary>
internal sealed class UploadBudget
{
    /// <summary>The most uploads of one frame.</summary>
    public const int MostPerFrame = 2;

    /// <summary>No further upload starts once a frame's uploads have taken this long.</summary>
    public static readonly TimeSpan MostPerFrameTime = TimeSpan.FromMilliseconds(3);

    private int _count;
    private long _spent;

    /// <summary>The uploads of the current frame so far.</summary>
    public int Count => _count;

    /// <summary>Whether a picture asked for ahead was left out of this frame, not yet decoded or beyond the budget.</summary>
    public bool LeftWaiting { get; private set; }

    public void NewFrame() => (_count, _spent, LeftWaiting) = (0, 0, false);

    /// <summary>A draw of this frame went without its picture, which a later frame will have.</summary>
    public void Wait() => LeftWaiting = true;

    /// <summary>Whether one more upload fits in this frame; when it does, times it until <see cref="Done"/>.</summary>
    public bool TryStart(out long started)
    {
        started = Stopwatch.GetTimestamp();
        return _count == 0 || (_count < MostPerFrame && Stopwatch.GetElapsedTime(0, _spent) < MostPerFrameTime);
    }

    public void Done(long started)
    {
        _count++;
        _spent += Stopwatch.GetTimestamp() - started;
    }
}
