namespace Zenu.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the steps up to their first wait at once and the rest over later frames. The routine ends when the node
    /// is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsActive || IsDestroyed)
        {
            Log.Warning($"A routine was not started: {this} is inactive.");
            routine.Stop();
            return routine;
        }

        _routines?.RemoveAll(static other => other.IsDone);
        (_routines ??= []).Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Calls back after game time has passed, in a later frame, even on an inactive node. Dropped if this is destroyed.</summary>
    public DelayedCall After(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, period: null, realTime: false));

    /// <summary>Like <see cref="After"/>, whatever the time scale.</summary>
    public DelayedCall AfterRealSeconds(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, period: null, realTime: true));

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="period"/> seconds.</summary>
    public DelayedCall Repeat(float firstAfter, float period, Action action) => Schedule(new DelayedCall(this, action, firstAfter, period, realTime: false));

    public void CancelDelayedCalls() => World.Current.Scheduler.CancelCallsOf(this);

    /// <summary>A real-time wait to <c>await</c>. It resumes on the main thread, or never if this is destroyed first.</summary>
    public RealTimeDelay Delay(int milliseconds) => new(this, milliseconds);

    private static DelayedCall Schedule(DelayedCall call) => World.Current.Scheduler.Add(call);
}
