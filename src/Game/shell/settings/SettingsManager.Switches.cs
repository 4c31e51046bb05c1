/*
 * Flips sound, music, voice-over, hint and glitter settings held in the game data, saves them and
 * asks the interface to refresh. The sound and music switches go through Sound and Music, which
 * also accept levels in between; the others finish in Announce.
 */
using UTF;

namespace Korvel_Brackle;

// On/off switches for a layout without sliders. They keep flags of their own.
public sealed partial class SettingsManager
{
    public Button? isVoiceOver, isHintDontShow, soundBtn, musicBtn;
    public Image? isVoiceOverImgOn, isVoiceOverImgOff, isHintShowImgOn, isHintShowImgOff;

    public void Sound(float volume)
    {
        // Stored first, because UpdateSoundBtnUI takes the level for the mixer from this field and
        // not from the argument.
        Game.soundMover = volume;
        UpdateSoundBtnUI();
        Data.SaveGameData();
    }

    public void Music(float volume)
    {
        Game.musicMover = volume;
        UpdateMusicBtnUI();
        Data.SaveGameData();
    }

    public void SoundOnOff()
    {
        // Only exactly 1 counts as on. From 0.4 the first press gives 1 and the next gives 0.
        Sound(Game.soundMover == 1 ? 0 : 1);
        Data.InvokeUIUpdate();
    }

    public void MusicOnOff()
    {
        Music(Game.musicMover == 1 ? 0 : 1);
        Data.InvokeUIUpdate();
    }

    public void UpdateSoundBtnUI() => Data.SetVolumeUsingAudioMixer(Game.soundMover, UtilityData.sfxMixer);

    public void UpdateMusicBtnUI() => Data.SetVolumeUsingAudioMixer(Game.musicMover, UtilityData.musicMixer);

    public void VoiceOver()
    {
        Game.isVoiceOver = !Game.isVoiceOver;
        Announce(Game.isVoiceOver ? UtilityClass.VoiceOverON : UtilityClass.VoiceOverOFF);
    }

    public void HintDontShow()
    {
        // The flag is inverted: 0 means the hint popup is on, 1 that it is off. Any other value
        // becomes 0 here.
        Game.noNeedHintConfirmation = Game.noNeedHintConfirmation == 0 ? 1 : 0;
        Announce(Game.noNeedHintConfirmation == 0 ? UtilityClass.HintdeductionPopUpON : UtilityClass.HintdeductionPopUpOFF);
    }

    public void ChangeGlitterPopUp()
    {
        Game.glitterConfirmation = !Game.glitterConfirmation;
        Data.OnSetGlitter?.Invoke(Game.glitterConfirmation);
        Announce(() => Data.ChangeGlitter(Game.glitterConfirmation));
    }

    public void VoiceOveruiUpdate() => ShowSwitch(Game.isVoiceOver, isVoiceOverImgOn?.Node, isVoiceOverImgOff?.Node);

    public void DontShowHintuiUpdate()
    {
        // For a value other than 0 or 1 both images stay as they were.
        if (Game.noNeedHintConfirmation is 0 or 1)
            ShowSwitch(Game.noNeedHintConfirmation == 0, isHintShowImgOn?.Node, isHintShowImgOff?.Node);
    }

    /// <summary>
    /// The report runs before the save, so whatever it changes in the game data is saved along with
    /// the flag.
    /// </summary>
    private static void Announce(Action report)
    {
        report();
        Data.SaveGameData();
        Data.InvokeUIUpdate();
    }
}
