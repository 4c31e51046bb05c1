namespace Zenu.Engine;

/// <summary>Tweens, pauses and calls on one time line. Configure a tween before adding it. A looped sequence restarts; it cannot run backwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private int _run;

    internal Sequence(Node? owner) : base(owner, 0, null) { }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => Insert(Seconds, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Add((_lastStart = at, tween));
        Seconds = Math.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Tween(null, 0, static _ => { }).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        _run = 0;
        RewindParts();
    }

    private protected override void Show(int run, float share)
    {
        if (run != _run)
        {
            SeekParts(Seconds);
            RewindParts();
            _run = run;
        }
        SeekParts(share * Seconds);
    }

    private void RewindParts()
    {
        foreach (var (_, tween) in _parts)
            tween.Rewind();
    }

    private void SeekParts(float time)
    {
        for (var i = 0; i < _parts.Count && !IsDone; i++)
            _parts[i].Tween.Seek(time - _parts[i].Start);
    }
}
