namespace Zenu.Engine;

public sealed partial class World
{
    private readonly List<Action> _atFrameEnd = [];
    private bool _suspended;
    private bool _inFrame;

    /// <summary>
    /// Whether a task handed to <see cref="Operation.From{T}"/> is still running, or has ended and waits to be delivered at the
    /// next frame, or an await's continuation waits to run there.
    /// </summary>
    public bool HasBackgroundWork => MainThread.HasWaitingWork;

    /// <summary>Whether a frame, or the shutdown, is running: <see cref="AtFrameEnd"/> then waits for its end.</summary>
    public bool IsInFrame => _inFrame;

    /// <summary>The bytes that the game keeps new objects within, as the window's game sets it.</summary>
    public const long GameYoungGarbage = 8 << 20;

    /// <summary>
    /// When above 0, a frame after which the process has allocated more than so many bytes since the last collection collects
    /// the youngest generation (see <see cref="YoungGarbage"/>). 0 leaves it to the runtime, as tests on the stepped clock do.
    /// </summary>
    public long YoungGarbageLimit { get; set; }

    /// <summary>Runs one frame. Nothing is drawn: see <see cref="Renderer"/>.</summary>
    /// <param name="realSeconds">The time since the previous frame.</param>
    public void Step(float realSeconds)
    {
        using var scope = Enter();
        _inFrame = true;
        try
        {
            RunFrame(realSeconds);
        }
        finally
        {
            _inFrame = false;
        }
        RunFrameEnd();
        if (YoungGarbageLimit > 0)
            YoungGarbage.AfterFrame(YoungGarbageLimit);
    }

    /// <summary>
    /// Runs an action after everything else in the current frame, or at once outside a frame. An action that is already
    /// waiting is not added again, so that something changed many times in a frame can be written out once.
    /// Shutting down counts as a frame: what the components do when told runs after the last of them is destroyed.
    /// </summary>
    public void AtFrameEnd(Action action)
    {
        if (!_inFrame)
            action();
        else if (!_atFrameEnd.Contains(action))
            _atFrameEnd.Add(action);
    }

    private void RunFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        MainThread.Deliver();
        Scenes.CarryOutRequests();
        Lifecycle.RunStarts();
        Input.Dispatch(Pointer);
        Lifecycle.RunUpdates();
        Scheduler.RunDue();
        Tweens.Advance(Clock);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Scheduler.RunEndOfFrame();
    }

    /// <summary>Blocks until background work has ended, so that a stepped clock does not race ahead of it.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForBackgroundWork(TimeSpan limit)
    {
        using var scope = Enter();
        return MainThread.WaitForTasks(limit);
    }

    public void SetFocus(bool focused)
    {
        using var scope = Enter();
        Scenes.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Reports that the window was minimised or restored.</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended == _suspended)
            return;
        _suspended = suspended;
        using var scope = Enter();
        Scenes.Broadcast(suspended ? Callback.Suspended : Callback.Resumed);
    }

    /// <summary>Tells every component that the game quits, then destroys them all.</summary>
    public void Shutdown()
    {
        using var scope = Enter();
        _inFrame = true;
        try
        {
            Scenes.Broadcast(Callback.Quit);
            Scenes.DestroyAll();
        }
        finally
        {
            _inFrame = false;
        }
        RunFrameEnd();
    }

    private void RunFrameEnd()
    {
        for (var i = 0; i < _atFrameEnd.Count; i++)
            _atFrameEnd[i]();
        _atFrameEnd.Clear();
    }

    private MainThread.Scope Enter()
    {
        MakeCurrent();
        return MainThread.Enter();
    }
}
