/*
 * Shows the level's settings and applies each change at once. Hint confirmation, voice-over and
 * the volumes go through GameManager to the level and through Data to the shell, while glitter and
 * brightness go to the shell alone. OnEnabled redraws the controls from the stored values at every
 * opening, so the page keeps no copy of its own. Closing hides the page and then tells the level
 * through GameManager.
 */
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// The shell's settings page over a level. Each setting is written to the shell's save and to the level's own wallet, so the
/// level and the menus agree on it.
/// </summary>
public sealed partial class LevelSettingsPage : Component, IClosesOnBack
{
    public GameManager GameManager = null!;
    public Button CloseButton = null!, LevelsButton = null!, StoreButton = null!, HomeButton = null!, RateUsButton = null!;
    public Button SupportButton = null!, ResetButton = null!, HintPopUpButton = null!, VoiceOverButton = null!;
    public Button? LevelSkipButton, ShareButton, ReloadAssetsButton;
    public Node HintShowOn = null!, HintShowOff = null!, VoiceOverOn = null!, VoiceOverOff = null!;
    public Slider MusicSlider = null!, SFXSlider = null!;
    public Image MusicImage = null!, SFXImage = null!;
    public Slider? brightnessSlider;
    public Image? brightnessImage;
    public TaskManager? taskManager;
    public BaseLevelManager? baseLevelManager;
    public Button GlitterButton = null!;
    public Node GlitterShowOn = null!, GlitterShowOff = null!;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public void OpenSettingsPage() => Node.SetActive(true);

    /// <summary>The back key over the page closes it, as its close button would.</summary>
    public bool CloseViewOnBack()
    {
        if (!Node.IsActive)
            return false;
        // Going through the button's event runs whatever listens to it. While the button is not
        // interactable the page stays open, yet the result is still true because the page is
        // showing.
        if (CloseButton.Interactable)
            CloseButton.OnClick.Invoke();
        return true;
    }

    public void CloseSettingsPage()
    {
        Node.SetActive(false);
        GameManager.CloseSettingsPage();
    }

    public void ChangeHintPopUp()
    {
        // The shell's value decides, and both sides are given the same result. If each flipped its
        // own copy, two that once differed would stay apart.
        var value = !Data.GetNeedHintConfirmation();
        GameManager.ChangeNeedHintConfirmation(value);
        Data.SetNeedHintConfirmation(value);
        ShowSwitch(value, HintShowOn, HintShowOff);
    }

    public void ChangeVoiceOver()
    {
        var value = !Data.GetIsVoiceOverOn();
        GameManager.ChangeIsVoiceOverOn(value);
        Data.SetIsVoiceOverOn(value);
        ShowVoiceOver(value);
    }

    public void ChangeGlitterPopUp()
    {
        // The flag is flipped and saved before anyone is told, so listeners that read Game already
        // find the new value.
        Game.glitterConfirmation = !Game.glitterConfirmation;
        Data.SaveGameData();
        ShowSwitch(Game.glitterConfirmation, GlitterShowOn, GlitterShowOff);
        Data.OnSetGlitter?.Invoke(Game.glitterConfirmation);
        Data.ChangeGlitter(Game.glitterConfirmation);

        // The HUD's glitter button shows the switch too.
        Data.InvokeUIUpdate();
    }

    public void ChangeMusicVolume(float value)
    {
        GameManager.ChangeMusicVolume(value);
        Data.SetMusicAudioVolume(value);
        MusicImage.FillAmount = value;
    }

    public void ChangeSFXVolume(float value)
    {
        GameManager.ChangeSFXVolume(value);
        Data.SetSFXAudioVolume(value);
        SFXImage.FillAmount = value;
    }

    public void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        // Maps the range from the dimmest brightness to 1 onto an empty to full bar. If the
        // dimmest were 0.2, a value of 0.6 would give 0.4 / 0.8, a half-filled bar.
        brightnessImage?.FillAmount = (value - SettingsManager.DimmestBrightness) / (1 - SettingsManager.DimmestBrightness);
    }

    protected override void OnEnabled()
    {
        if (DataManager.Instance is null)
            return;
        ShowVoiceOver(Data.GetIsVoiceOverOn());
        ShowSwitch(Data.GetNeedHintConfirmation(), HintShowOn, HintShowOff);
        ShowSwitch(Game.glitterConfirmation, GlitterShowOn, GlitterShowOff);
        // Set without notifying, since the slider's listener would otherwise write the value just
        // read back into both saves. The bar is then filled by hand, as that listener would have
        // done it.
        MusicSlider.SetWithoutNotify(Data.GetMusicVolume());
        MusicImage.FillAmount = MusicSlider.Value;
        SFXSlider.SetWithoutNotify(Data.GetSFXVolume());
        SFXImage.FillAmount = SFXSlider.Value;
    }

    private static void ShowSwitch(bool isOn, Node on, Node off)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    /// <summary>
    /// Also brings the brightness controls in line with the screen's current brightness, both when
    /// the page opens and when voice-over is switched. Without a slider the brightness bar is left
    /// untouched too.
    /// </summary>
    private void ShowVoiceOver(bool isOn)
    {
        ShowSwitch(isOn, VoiceOverOn, VoiceOverOff);
        if (brightnessSlider is null)
            return;
        brightnessImage?.FillAmount = (Screen.Brightness - SettingsManager.DimmestBrightness) / (1 - SettingsManager.DimmestBrightness);
        brightnessSlider.SetWithoutNotify(Screen.Brightness);
    }
}
