/*
 * Holds an action until the game or real clock reaches its due time, then runs it once or once per
 * period. The scheduler offers it the clock through RunIfDue, which does nothing after Cancel or
 * once the owner is destroyed. Awaiting a RealTimeDelay hands the continuation to the owner.
 */
using System.Runtime.CompilerServices;

namespace Zenu.Engine;

/// <summary>A call that waits for its time; see <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    private readonly Action _action;
    private readonly float? _period;
    private readonly bool _realTime;
    private readonly long _frame;
    private double _due;
    private bool _ended;

    internal DelayedCall(Component owner, Action action, float seconds, float? period, bool realTime)
    {
        var clock = World.Current.Clock;
        (Owner, _action, _period, _realTime) = (owner, action, period, realTime);
        (_frame, _due) = (clock.Frame, clock.Read(realTime) + seconds);
    }

    public bool IsPending => !_ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Cancel() => _ended = true;

    internal void RunIfDue(FrameClock clock)
    {
        // The creation frame is passed over, so a call with zero seconds still waits for a later
        // frame.
        if (!IsPending || clock.Frame == _frame || !clock.HasReached(_due, _realTime))
            return;
        _ended = _period is null;
        // Counts from the due time, not from now, so lateness does not add up: due at 2.0 with
        // period 0.5 but run at 2.1, it is next due at 2.5.
        _due += _period ?? 0;
        Log.Guard(_action, Owner);
    }
}

/// <summary>What <see cref="Component.Delay"/> gives to <c>await</c>.</summary>
public readonly struct RealTimeDelay(Component owner, int milliseconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public RealTimeDelay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.AfterRealSeconds(milliseconds / 1000f, continuation);

    public void GetResult() { }
}
