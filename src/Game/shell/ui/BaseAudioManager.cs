/*
 * Plays the button and reward sounds through a single source, reached from anywhere by the static
 * Instance.
 */
namespace Korvel_Brackle;

/// <summary>The interface sounds. They share one voice, so each cuts off the one before.</summary>
public sealed class BaseAudioManager : Component
{
    public SoundClip? ButtonClick;
    public SoundClip? CollectEffect;
    public SoundClip? ShowCollectPanelEffect;
    public SoundSource AudioSource = null!;
    public SoundGroup MusicMixerGroup = SoundGroup.Music;
    public SoundGroup SFXMixerGroup = SoundGroup.SFX;

    /// <summary>
    /// Claimed in OnCreated. Callers such as ButtonSound use a null-conditional call, so without a
    /// manager they stay silent.
    /// </summary>
    public static BaseAudioManager? Instance => Singleton<BaseAudioManager>.Instance;

    public void PlayButtonSound() => Play(ButtonClick);

    public void PlayCollectSound() => Play(CollectEffect);

    public void PlayShowCollectPanelSound() => Play(ShowCollectPanelEffect);

    public void LoadResourcesAudioMixer() => AudioSource.Group = SFXMixerGroup;

    protected override void OnCreated() => Singleton<BaseAudioManager>.Claim(this);

    private void Play(SoundClip? clip)
    {
        // The source plays whatever clip it holds, so the clip has to be set before Play.
        AudioSource.Clip = clip;
        AudioSource.Play();
    }
}
