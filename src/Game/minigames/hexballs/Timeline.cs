namespace Zenu_Common.HexBalls;

/// <summary>
/// The timed routines of a game's rules, stepped by the rules' own clock: each routine yields the seconds to wait before it
/// goes on. A routine runs at once up to its first wait.
/// </summary>
public sealed class Timeline
{
    private readonly List<(IEnumerator<float> Routine, float Left)> _running = [];

    public bool Idle => _running.Count == 0;

    public void Start(IEnumerable<float> routine)
    {
        var steps = routine.GetEnumerator();
        if (steps.MoveNext())
            _running.Add((steps, steps.Current));
    }

    public void Advance(float seconds)
    {
        var generation = _generation;
        var count = _running.Count;
        // A routine started meanwhile waits for the next step; one that stops them all ends this step too.
        for (var index = 0; index < count; index++)
        {
            var (routine, left) = _running[index];
            left -= seconds;
            while (left <= 1e-6f)
            {
                var more = routine.MoveNext();
                if (generation != _generation)
                    return;
                if (!more)
                {
                    left = float.NaN;
                    break;
                }
                left += routine.Current;
            }
            _running[index] = (routine, left);
        }
        _running.RemoveAll(entry => float.IsNaN(entry.Left));
    }

    public void StopAll()
    {
        _running.Clear();
        _generation++;
    }

    private int _generation;
}
