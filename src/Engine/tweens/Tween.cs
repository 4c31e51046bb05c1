namespace Zenu.Engine;

/// <summary>
/// A change over time. It starts by itself, reads its start value when its delay is over, goes on while its node is
/// hidden and dies with it. Tweens that end in one frame complete in the order they were made.
/// </summary>
public class Tween : IFinishing
{
    public const int Forever = -1;

    private readonly Action<float>? _apply;
    private Action? _begin;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _realTime;
    private double _elapsed;

    /// <param name="apply">Receives the eased share, from 0 to 1.</param>
    /// <param name="begin">Runs once before the first share.</param>
    internal Tween(Node? target, float seconds, Action<float>? apply, Action? begin = null)
    {
        (Target, Seconds, _apply, _begin) = (target, seconds, apply, begin);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal Node? Target { get; }
    internal bool IsAmbient { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Seconds * _loops;
    private protected float Seconds { get; set; }

    /// <summary>Tweens any number.</summary>
    /// <param name="owner">The tween dies with this node.</param>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Sequence Sequence(Node? owner = null) => new(owner);

    /// <summary>Stops every tween of the game where it stands, without completing it, except ambient ones.</summary>
    public static void KillAll() => World.Current.Tweens.Kill(static tween => !tween.IsAmbient);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => With(_ease = ease);

    public Tween Delayed(float seconds) => With(_delay = seconds);

    /// <param name="yoyo">Every second run goes backwards.</param>
    public Tween Looped(int count = Forever, bool yoyo = false) => With((_loops, _yoyo) = (count, yoyo));

    public Tween InRealTime() => With(_realTime = true);

    /// <summary>Marks decoration or widget feedback that <see cref="KillAll"/> leaves alone.</summary>
    public Tween Ambient() => With(IsAmbient = true);

    public Tween OnComplete(Action callback) => With(_completed += callback);

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and runs the completion callbacks.</summary>
    public void Complete()
    {
        if (_loops == Forever)
            Kill();
        Seek(TotalSeconds);
    }

    internal void Advance(FrameClock clock)
    {
        var delta = _realTime ? clock.RealDelta : clock.Delta;
        if (delta > 0)
            Seek(_elapsed += delta);
    }

    internal void Seek(double time)
    {
        IsDone |= Target is { IsDestroyed: true };
        if (IsDone || time < _delay - FrameClock.Tolerance)
            return;

        _begin?.Invoke();
        _begin = null;
        var finished = time >= TotalSeconds - FrameClock.Tolerance;
        var runs = finished ? _loops : Seconds > 0 ? Math.Max(0, time - _delay) / Seconds : 0;
        var run = finished ? _loops - 1 : (int)runs;
        var share = (float)(runs - run);
        Show(run, _yoyo && run % 2 == 1 ? 1 - share : share);
        if (!finished || IsDone)
            return;
        IsDone = true;
        _completed?.Invoke();
    }

    /// <summary>Makes a finished part of a looping sequence play again from the same start value.</summary>
    internal virtual void Rewind() => IsDone = false;

    private protected virtual void Show(int run, float share) => _apply!(_ease.At(share));

    private Tween With<T>(T _) => this;
}
