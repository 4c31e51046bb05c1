using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>A sound source with a list of clips that its owners play by index.</summary>
public sealed class AudioManager : Component
{
    private const float DuckedShare = .5f;

    public BaseLevelManager? BaseLevelManager;
    public List<SoundClip> AudioClips = [];
    public SoundSource audioSource = null!;
    public bool IsMusic;
    public bool IsVoiceOver;
    public float defaultVolume = 1;
    private bool _knowsDefaultVolume;

    private SoundSource Source => audioSource ??= Node.GetOrAdd<SoundSource>();

    public void StartPlayingAudio(int index)
    {
        if (AudioClips.ElementAtOrDefault(index) is { } clip)
            Play(clip);
        else
            DebugText.Warning("Audio Clips Array is Null For " + Node.Name);
    }

    /// <summary>Plays a clip from its beginning in place of whatever was playing.</summary>
    public void Play(SoundClip clip)
    {
        Source.Clip = clip;
        Source.Play();
    }

    public void StopPlayingAudio() => Source.Clip = null;

    public void ChangeBGMusicVolume(bool bDecreaseVolume)
    {
        if (!IsMusic)
            return;
        ReadDefaultVolume();
        Source.Volume = defaultVolume * (bDecreaseVolume ? DuckedShare : 1);
    }

    public void SetAudioSourceComponent() => audioSource = Node.GetOrAdd<SoundSource>();

    protected override void OnCreated()
    {
        if (audioSource is null)
            SetAudioSourceComponent();
    }

    protected override void OnEnabled()
    {
        if (IsVoiceOver && DataManager.Instance is { } data)
            Source.Enabled = data.gameData.IsVoiceOverOn;
    }

    protected override void OnStart()
    {
        BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>();
        if (BaseAudioManager.Instance is { } shell)
            Source.Group = IsMusic ? shell.MusicMixerGroup : shell.SFXMixerGroup;
        ReadDefaultVolume();
    }

    // The music of a background not yet visited is ducked too, before its first frame; its own volume must not be lost to that.
    private void ReadDefaultVolume()
    {
        if (!_knowsDefaultVolume)
            (defaultVolume, _knowsDefaultVolume) = (Source.Volume, true);
    }
}
