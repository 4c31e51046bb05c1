namespace Zenu.Engine;

public sealed partial class World
{
    private bool _suspended;

    /// <summary>Whether a task handed to <see cref="Operation.From{T}"/> is still running.</summary>
    public bool HasBackgroundWork => MainThread.HasRunningTasks;

    /// <summary>Runs one frame. Nothing is drawn: see <see cref="Renderer"/>.</summary>
    /// <param name="realSeconds">The time since the previous frame.</param>
    public void Step(float realSeconds)
    {
        using var scope = Enter();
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
        Scenes.Broadcast(Callback.Quit);
        Scenes.DestroyAll();
    }

    private MainThread.Scope Enter()
    {
        MakeCurrent();
        return MainThread.Enter();
    }
}
