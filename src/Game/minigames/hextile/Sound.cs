using Korvel_Brackle;

namespace Zenu_Common.HexTile;

/// <summary>
/// The hex tile puzzle's sounds and its music, each behind a switch that the player sets in the pause dialog and that is kept
/// across runs. A switch never stored is on.
/// </summary>
public sealed class Sound : Component
{
    public const string SoundKey = "sound_enabled", MusicKey = "music_enabled";

    public SoundSource audioSource = null!;

    /// <summary>The music, looped while its switch is on.</summary>
    public SoundSource? loopAudioSource;

    public List<SoundClip?> otherClips = [];

    /// <summary>The pause dialog's switches, set from what is stored when the game starts.</summary>
    public Toggle? soundSwitch, musicSwitch;


    public static bool IsEnabled => Device.Preferences.Get(SoundKey, 1) == 1;

    public static bool IsMusicEnabled => Device.Preferences.Get(MusicKey, 1) == 1;

    /// <summary>Plays one of <see cref="otherClips"/> once, unless the sounds are off.</summary>
    public void Play(int clip, float volume = 1)
    {
        if (otherClips.ElementAtOrDefault(clip) is { } sound)
            audioSource.PlayOneShot(sound, volume);
    }

    public void SetEnabled(bool enabled)
    {
        Device.Preferences.Set(SoundKey, enabled ? 1 : 0);
        audioSource.Mute = !enabled;
    }

    public void SetMusicEnabled(bool enabled)
    {
        Device.Preferences.Set(MusicKey, enabled ? 1 : 0);
        if (loopAudioSource is null)
            return;
        if (!enabled)
            loopAudioSource.Stop();
        else if (!loopAudioSource.IsPlaying)
            loopAudioSource.Play();
    }

    protected override void OnStart()
    {
        audioSource.Mute = !IsEnabled;
        if (IsMusicEnabled)
            loopAudioSource?.Play();
        soundSwitch?.SetWithoutNotify(IsEnabled);
        musicSwitch?.SetWithoutNotify(IsMusicEnabled);
        soundSwitch?.OnValueChanged.AddListener(SetEnabled);
        musicSwitch?.OnValueChanged.AddListener(SetMusicEnabled);
    }
}
