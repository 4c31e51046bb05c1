/*
 * Steps through an enumerator of waits, resuming it when the current wait is over. Resume checks
 * the wait if asked to, then RunToNextWait pulls steps until one gives a real wait, which Begin
 * records with its frame and due time. Nested step lists go on a stack and run to their end before
 * the list below continues; the routine is done when the stack is empty.
 */
namespace Zenu.Engine;

/// <summary>A running sequence of steps; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IFinishing
{
    private readonly Component _owner;
    private readonly Stack<(IEnumerator<Wait> Steps, long StartFrame)> _nesting = new();
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _nesting.Push((steps.GetEnumerator(), 0));
    }

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && _wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void Resume(FrameClock clock, bool onlyIfDue)
    {
        // Covers the Until condition as well as the steps, so an exception in either ends this
        // routine alone.
        try
        {
            if (!onlyIfDue || IsDue(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, _owner);
        }
    }

    /// <summary>
    /// IsDone is tested first so that a stopped routine no longer calls its condition. EndOfFrame
    /// falls to the last case, because only the end-of-frame pass resumes it.
    /// </summary>
    private bool IsDue(FrameClock clock) => !IsDone && clock.Frame > _waitFrame && _wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds or WaitKind.RealSeconds => clock.HasReached(_due, _wait.Kind == WaitKind.RealSeconds),
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Work => ((IFinishing)_wait.Subject!).IsDone,
        _ => false,
    };

    private void RunToNextWait(FrameClock clock)
    {
        while (!IsDone)
        {
            var (steps, startFrame) = _nesting.Peek();
            if (steps.MoveNext())
            {
                if (steps.Current.Kind != WaitKind.Nested)
                {
                    Begin(steps.Current, clock);
                    return;
                }
                _nesting.Push((((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator(), clock.Frame));
                continue;
            }

            _nesting.Pop();
            IsDone |= _nesting.Count == 0;
            // A nested list that ends in the frame it began still costs one frame. This keeps the
            // rule that such a wait resumes later, and stops a loop over empty lists from spinning
            // forever.
            if (startFrame == clock.Frame)
            {
                Begin(Wait.Frame, clock);
                return;
            }
        }
    }

    private void Begin(Wait wait, FrameClock clock) =>
        (_wait, _waitFrame, _due) = (wait, clock.Frame, clock.Read(wait.Kind == WaitKind.RealSeconds) + wait.Duration);
}
