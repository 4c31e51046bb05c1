/*
 * Keeps the running routines and delayed calls and drives them at two points of a frame. RunDue
 * runs calls first, then routines whose wait is over; RunEndOfFrame resumes the ones waiting for
 * that moment and then drops finished routines.
 */
namespace Zenu.Engine;

/// <summary>Steps routines and delayed calls, each kind in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        // The first steps run at once, inside Start, up to the first wait.
        routine.Resume(World.Current.Clock, onlyIfDue: false);
    }

    public DelayedCall Add(DelayedCall call)
    {
        _calls.Add(call);
        return call;
    }

    public void CancelCallsOf(Component owner)
    {
        // Only marks the calls, so the list keeps its size even when RunDue is walking it.
        foreach (var call in _calls)
        {
            if (call.Owner == owner)
                call.Cancel();
        }
    }

    public void RunDue()
    {
        var clock = World.Current.Clock;
        // Count is read anew because an action may add calls; their own frame check holds them
        // back until a later frame.
        for (var i = 0; i < _calls.Count; i++)
            _calls[i].RunIfDue(clock);
        _calls.RemoveAll(static call => !call.IsPending);

        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Resume(clock, onlyIfDue: true);
    }

    public void RunEndOfFrame()
    {
        // The count is fixed, so a routine started here that waits for the end of frame resumes in
        // the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Resume(World.Current.Clock, onlyIfDue: false);
        }
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
