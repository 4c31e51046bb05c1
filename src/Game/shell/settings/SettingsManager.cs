/*
 * Connects the settings page's controls to DataManager, which holds the values, and keeps the fill
 * images and switch nodes in step with them. OnStart attaches the listeners; OnEnabled reloads the
 * displayed state at each opening. Most controls are nullable and skipped when absent, so one
 * class serves layouts with sliders and layouts with buttons. The other parts of the class add
 * their handlers to the same table in OnStart and share ShowSwitch.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The settings page of the menus. Every change is saved at once.</summary>
public sealed partial class SettingsManager : Component
{
    /// <summary>
    /// The brightness at which the fill image is empty.
    /// </summary>
    public const float DimmestBrightness = 0.3f;

    public Slider? MusicSlider, SFXSlider, brightnessSlider;
    public Image? MusicImage, SFXImage, brightnessImage;
    public Button? HintPopUpButton, VoiceOverButton;
    public Node? HintShowOn, HintShowOff, VoiceOverOn, VoiceOverOff;
    public Button? LanguageButton, closeBtn, pribvacyPolicyBtn, rateUs, leaderBoardBtn;
    public Node settingsPanel = null!, languagePanel = null!;
    public Node? russianObj;

    /// <summary>
    /// Looked up on each use and not checked here, so members that use it need a live DataManager;
    /// OnEnabled tests for one before it goes on.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    private static GameData Game => Data.gameData;

    public void ChangeMusicVolume(float volume)
    {
        Data.SetMusicAudioVolume(volume);
        MusicImage?.FillAmount = volume;
    }

    public void ChangeSFXVolume(float volume)
    {
        Data.SetSFXAudioVolume(volume);
        SFXImage?.FillAmount = volume;
    }

    public void OnBrightnessChanged(float brightness)
    {
        Data.SetBrightness(brightness);
        // Stretches the range from 0.3 to 1 over the whole image: 0.3 gives 0, 0.65 gives 0.5 and
        // 1 gives 1.
        brightnessImage?.FillAmount = (brightness - DimmestBrightness) / (1 - DimmestBrightness);
    }

    public void ChangeVoiceOver()
    {
        Data.SetIsVoiceOverOn(!Data.GetIsVoiceOverOn());
        // Reads the values back from DataManager, so the nodes show what is stored there and not
        // what was asked for.
        ShowSwitches();
    }

    public void ChangeHintPopUp()
    {
        Data.SetNeedHintConfirmation(!Data.GetNeedHintConfirmation());
        ShowSwitches();
    }

    public void LoadLanguagePage()
    {
        languagePanel.SetActive(true);
        Data.InvokeUIUpdate();
    }

    public void RateUs()
    {
        Device.Links.Open(UtilityData.rateUsUrl);
        UtilityClass.AnalyticsRateUs();
    }

    public void LoadPrivacayPanel()
    {
        // When the device reports that it could not open the address, the address goes to
        // OnLinkNotOpened, if anyone has set it.
        if (!Device.Links.Open(UtilityData.privacyPolicy))
            OnLinkNotOpened?.Invoke(UtilityData.privacyPolicy);
    }

    /// <summary>Told the address that nothing could open, so that the page can show it to the player instead.</summary>
    public Action<string>? OnLinkNotOpened;

    public void CloseBtn() => settingsPanel.SetActive(false);

    protected override void OnEnabled()
    {
        // Comes before the check because it needs only GameServices; the login state is therefore
        // right even without a DataManager.
        SetAuthenticationInformation(GameServices.IsSignedIn);
        if (DataManager.Instance is null)
            return;
        notificationCount();
        ShowSwitches();
        // The sliders are set silently, since a normal change would run their handlers and write
        // the values straight back.
        brightnessSlider?.SetWithoutNotify(Screen.Brightness);
        MusicSlider?.SetWithoutNotify(Data.GetMusicVolume());
        SFXSlider?.SetWithoutNotify(Data.GetSFXVolume());
        // Called by hand because the silent slider did not do it. It fills the image, and also
        // passes the current screen brightness to DataManager.
        OnBrightnessChanged(Screen.Brightness);
        // Filled directly for the same reason, but without going through the handlers that set the
        // volume.
        MusicImage?.FillAmount = Data.GetMusicVolume();
        SFXImage?.FillAmount = Data.GetSFXVolume();
    }

    protected override void OnStart()
    {
        (Button? Button, Action Action)[] actions =
        [
            (LoginButton, SignInButtonPressed), (LanguageButton, LoadLanguagePage), (rateUs, RateUs), (closeBtn, CloseBtn),
            (pribvacyPolicyBtn, LoadPrivacayPanel), (restorePurchaseBtn, RestorePuchase), (restoreProcess, RestoreProgress),
            (isVoiceOver, VoiceOver), (isHintDontShow, HintDontShow), (soundBtn, SoundOnOff), (musicBtn, MusicOnOff),
            (HintPopUpButton, ChangeHintPopUp), (VoiceOverButton, ChangeVoiceOver),
        ];
        // An action whose button is missing from the layout is simply not attached.
        foreach (var (button, action) in actions)
            button?.OnClick.AddListener(action);
        MusicSlider?.OnValueChanged.AddListener(ChangeMusicVolume);
        SFXSlider?.OnValueChanged.AddListener(ChangeSFXVolume);
        brightnessSlider?.OnValueChanged.AddListener(OnBrightnessChanged);
        leaderBoardBtn?.Node.SetActive(false);
        russianObj?.SetActive(UtilityData.RussianApk);
    }

    /// <summary>
    /// Shows exactly one of a pair of nodes. Either may be null, for layouts that have only one of
    /// them or neither.
    /// </summary>
    private static void ShowSwitch(bool isOn, Node? on, Node? off)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    private void ShowSwitches()
    {
        ShowSwitch(Data.GetIsVoiceOverOn(), VoiceOverOn, VoiceOverOff);
        ShowSwitch(Data.GetNeedHintConfirmation(), HintShowOn, HintShowOff);
    }
}
