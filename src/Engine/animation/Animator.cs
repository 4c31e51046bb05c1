namespace Zenu.Engine;

/// <summary>Plays one clip at a time. A clip that is cut short, by another or by being hidden, is left in its end pose without its remaining events.</summary>
public sealed class Animator : Component
{
    private const float BeforeStart = -1;

    private readonly List<(string Trigger, AnimationClip Clip)> _states = [];
    private readonly Func<bool> _undisturbed;
    private float _time;
    private int _plays;
    private int _playsAtAdvance;

    public Animator() => _undisturbed = () => _plays == _playsAtAdvance;

    /// <summary>The clip that plays whenever the animator is enabled.</summary>
    public string? DefaultState { get; set; }

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    /// <summary>The clip that is playing, if any.</summary>
    public AnimationClip? Current { get; private set; }

    /// <summary>The state the animator is in: the clip last started, also after it has ended and holds its pose.</summary>
    public AnimationClip? State { get; private set; }

    /// <summary>The tag of <see cref="State"/>; null before any clip has played.</summary>
    public string? StateTag => State?.Tag;

    public IEnumerable<AnimationClip> Clips => _states.Select(state => state.Clip);

    /// <summary>Adds a state named after the clip.</summary>
    /// <param name="trigger">By default the clip's name.</param>
    public AnimationClip Add(AnimationClip clip, string? trigger = null)
    {
        _states.Add((trigger ?? clip.Name, clip));
        return clip;
    }

    public AnimationClip? FindClip(string name)
    {
        foreach (var state in _states)
        {
            if (state.Clip.Name == name)
                return state.Clip;
        }
        return null;
    }

    /// <summary>Plays the trigger's clip. Does nothing while the animator is not running.</summary>
    public void SetTrigger(string trigger)
    {
        // Looked up by hand, as FindClip is: a lambda that captured the trigger would allocate at every play.
        AnimationClip? clip = null;
        foreach (var state in _states)
        {
            if (state.Trigger == trigger)
            {
                clip = state.Clip;
                break;
            }
        }
        Start(clip, trigger);
    }

    /// <summary>Plays a clip from its start. Does nothing while the animator is not running.</summary>
    public void Play(string state) => Start(FindClip(state), state);

    /// <summary>
    /// Shows a clip's pose at a share of its length, from 0 to 1, without its events, and plays on from there. Called every frame
    /// with a growing share, it makes the clip follow a progress.
    /// </summary>
    public void PlayAt(string state, float normalizedTime)
    {
        if (FindClip(state) is not { } clip)
        {
            Log.Warning($"{this} has no state \"{state}\".");
            return;
        }
        if (!IsRunning)
            return;
        Stop();
        (Current, State, _time) = (clip, clip, Math.Clamp(normalizedTime, 0, 1) * clip.Length);
        clip.Play(BeforeStart, _time, null);
    }

    /// <summary>Shows a clip's end pose without its events, also while hidden.</summary>
    public void JumpToEnd(string state)
    {
        Finish();
        if (FindClip(state) is not { } clip)
            return;
        State = clip;
        clip.Play(BeforeStart, float.MaxValue, null);
    }

    /// <summary>Stops where it is, leaving the pose as it stands.</summary>
    public void Stop() => (Current, _plays) = (null, _plays + 1);

    protected override void OnEnabled()
    {
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnDisabled() => Finish();

    protected override void OnUpdate()
    {
        var delta = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (Current is not { } clip || delta <= 0)
            return;

        var from = _time == 0 ? BeforeStart : _time;
        var ended = _time + delta >= clip.Length - FrameClock.Tolerance;
        var surplus = _time + delta - clip.Length;
        _time = ended ? clip.Length : _time + delta;
        _playsAtAdvance = _plays;
        clip.Play(from, _time, _undisturbed);
        if (!ended || !_undisturbed())
            return;

        Current = clip.Loops ? clip : null;
        _time = clip.Loops && surplus > 0 && surplus < clip.Length ? surplus : 0;
        if (clip.Loops)
            clip.Play(BeforeStart, _time, _time > 0 ? _undisturbed : null);
        else if (clip.Next is not null)
            Play(clip.Next);
    }

    private void Start(AnimationClip? clip, string name)
    {
        if (clip is null)
            Log.Warning($"{this} has no state or trigger \"{name}\".");
        if (clip is null || !IsRunning)
            return;
        Finish();
        (Current, State, _time) = (clip, clip, 0);
        clip.Play(BeforeStart, 0, null);
    }

    private void Finish()
    {
        var clip = Current;
        Stop();
        if (clip is { Loops: false } && !IsDestroyed)
            clip.Play(_time - Time.Delta - .001f, float.MaxValue, null);
    }
}
