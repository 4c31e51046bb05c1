using SDL;
using static SDL.SDL3;

namespace Zenu.Desktop;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to ride out a slow frame, little enough for a click to sound at once.</summary>
    private const int SamplesAhead = SoundClip.SampleRate / 12;

    private readonly float[] _buffer = new float[SamplesAhead];
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        if (!MayHaveDevice() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info("There is no sound device: the game plays silently.");
            return;
        }
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            Log.Info("There is no sound device: the game plays silently.");
    }

    public void Feed()
    {
        var wanted = _stream is null ? 0 : SamplesAhead - SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        if (wanted <= 0)
            return;
        Mixer.Mix(_buffer.AsSpan(0, wanted));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    /// <summary>
    /// False where there is plainly nothing to play on: a Linux machine with neither sound hardware nor a sound server, where
    /// looking for one only fills the terminal with the sound library's complaints.
    /// </summary>
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd") || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 })
            return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtime is { Length: > 0 } && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }
}
