namespace Zenu.Engine;

/// <summary>One playing clip. The game's clock decides when it is over; the sound device only reads its samples.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    private Task<float[]>? _samples;
    private int _cursor;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    /// <summary>The samples being read or synthesised; null until the device first asks for the voice's sound.</summary>
    public Task<float[]>? Samples => _samples;

    public float Elapsed { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver => !Loops && Elapsed >= clip.Length;

    /// <summary>Whether the device, which may have begun late, has had time to play the tail too.</summary>
    public bool IsSpent => !Loops && Elapsed >= clip.Length + 1;

    private bool Loops => !isOneShot && source.Loop;

    public void AddTo(Span<float> output, float groupGain)
    {
        // Samples may have to be read or synthesised first, which must not hold up the frame.
        _samples ??= Fetch(clip);
        if (IsPaused || !_samples.IsCompletedSuccessfully || _samples.Result is not { Length: > 0 } samples)
            return;

        var gain = source.Mute ? 0 : groupGain * source.Volume * volume;
        for (var i = 0; i < output.Length && (_cursor < samples.Length || Loops); i++)
        {
            _cursor %= samples.Length;
            output[i] += samples[_cursor++] * gain;
        }
    }

    private static Task<float[]> Fetch(SoundClip clip) => Task.Run(() => clip.Samples);
}
