namespace Zenu.Engine;

/// <summary>Plays one clip at a time, with any number of one-shots over it. A source that is not running is silent.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _main;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                End(_main);
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public SoundGroup Group { get; set; } = SoundGroup.SFX;

    public bool IsPlaying => _voices.Exists(static voice => !voice.IsPaused && !voice.IsOver);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        End(_main);
        _main = Begin(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Pause() => _voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => _voices.ForEach(static voice => voice.IsPaused = false);

    public void Stop()
    {
        while (_voices.Count > 0)
            End(_voices[^1]);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.Elapsed += voice.IsPaused || Mixer.Paused ? 0 : Time.RealDelta;
            if (voice.IsSpent)
                End(voice);
        }
    }

    private Voice? Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !IsRunning)
            return null;
        var voice = new Voice(this, clip, volume, isOneShot);
        _voices.Add(voice);
        Mixer.Voices.Add(voice);
        return voice;
    }

    private void End(Voice? voice)
    {
        if (voice is not null && Remove(_voices, voice))
            Remove(Mixer.Voices, voice);
    }

    // By reference and by hand: the list's own Remove builds its equality comparer on first use, in the frame a sound ends.
    private static bool Remove(List<Voice> voices, Voice voice)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(voices[i], voice))
            {
                voices.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
