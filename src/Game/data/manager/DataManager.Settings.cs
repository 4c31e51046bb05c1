/*
 * Reads and changes the player's settings in gameData, and switches the sound, the time scale and
 * two visual markers. The volume setters send a value to the audio mixer and then save it through
 * Store; LoadMusicGroupVolume goes the other way and sends the saved volumes to the mixer. Pausing
 * the mixer or the game changes only the running state and saves nothing.
 */
using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private const float ComfortableVolume = 0.7f;

    /// <summary>A marker that tells of something new.</summary>
    public Node? notifyObj;

    public override float GetMusicVolume() => gameData.MusicVolume;
    public override float GetSFXVolume() => gameData.SFXVolume;
    public override bool GetIsVoiceOverOn() => gameData.IsVoiceOverOn;
    public override bool GetNeedHintConfirmation() => gameData.NeedHintConfirmation;
    /// <summary>
    /// Counts from 1, with 0 before the first start, so subtract 1 to get the Languages value.
    /// </summary>
    public int GetCurrentLanguageIndex() => gameData.currentLanguage;

    public override void SetIsVoiceOverOn(bool value) => Store(ref gameData.IsVoiceOverOn, value);
    public override void SetNeedHintConfirmation(bool value) => Store(ref gameData.NeedHintConfirmation, value);

    public override void SetMusicAudioVolume(float newMusicVolume)
    {
        SetVolumeUsingAudioMixer(newMusicVolume, BaseZenuCommonClass.AudioMixerMusicGroupName);
        Store(ref gameData.MusicVolume, newMusicVolume);
    }

    public override void SetSFXAudioVolume(float newSFXVolume)
    {
        SetVolumeUsingAudioMixer(newSFXVolume, BaseZenuCommonClass.AudioMixerSFXGroupName);
        Store(ref gameData.SFXVolume, newSFXVolume);
    }

    public void LoadMusicGroupVolume()
    {
        SetVolumeUsingAudioMixer(gameData.MusicVolume, BaseZenuCommonClass.AudioMixerMusicGroupName);
        SetVolumeUsingAudioMixer(gameData.SFXVolume, BaseZenuCommonClass.AudioMixerSFXGroupName);
    }

    public void SetVolumeUsingAudioMixer(float setValue, string group) => UtilityClass.SetVolumeUsingAudioMixer(setValue, group);

    public void EnableMusic()
    {
        // Both fields must be set before LoadMusicGroupVolume, which reads them. Earlier volumes
        // are overwritten, and one save covers both.
        gameData.MusicVolume = gameData.SFXVolume = ComfortableVolume;
        LoadMusicGroupVolume();
        SaveGameData();
    }

    public void DisableMusic() => Log.Info("disable");

    /// <summary>
    /// Pausing leaves the saved volumes alone, so nothing has to be restored here.
    /// </summary>
    public void MusicOn() => Mixer.Paused = false;
    public void MusicOff() => Mixer.Paused = true;

    /// <summary>
    /// Pauses do not nest: the scale is set to 0, not counted, so a single resume undoes any number
    /// of them.
    /// </summary>
    public void PassGame() => Time.Scale = 0;
    public void Pausegame() => PassGame();
    /// <summary>The game goes on, or, under a full-screen advert of our own, goes on once the advert closes.</summary>
    public void ResumeGame()
    {
        if (AdvertPlaceholder.Holding is { } advert)
            advert.ResumeAfter(sound: false);
        else
            Time.Scale = 1;
    }
    public void Resumegame() => ResumeGame();

    /// <summary>Changes nothing: the brightness is the display's own business.</summary>
    public void SetBrightness(float brightness) { }

    /// <summary>
    /// Does nothing when the scene has no Partical, and does not save the value.
    /// </summary>
    public void ChangeGlitter(bool value) => SceneLoader.Find<Partical>()?.ChangeGlitter(value);

    public void TurnOffNotify() => notifyObj?.SetActive(false);
}
