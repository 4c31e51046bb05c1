/*
 * Runs the settings page: its buttons pass requests to the game manager or change scene, and its
 * sliders write the volumes to the player's data. OnStart attaches the listeners once, while the
 * stored volumes are read back each time the page is enabled, so GameManager has to be set before
 * that.
 */
namespace Zenu_Common;

/// <summary>The settings page of a level that runs without the shell.</summary>
public sealed class ZenuSettingsPage : Component
{
    private const float ReloadDelay = .5f;

    public ZenuGameManager GameManager = null!;
    public Button CloseButton = null!, HomeButton = null!, ResetButton = null!, StoreButton = null!, SkipLevelButton = null!;
    public Slider MusicSlider = null!, SFXSlider = null!;

    public void OpenSettingsPage() => Node.SetActive(true);

    /// <summary>
    /// Hides the page first and then informs the manager, which did not necessarily start the
    /// closing.
    /// </summary>
    public void CloseSettingsPage()
    {
        Node.SetActive(false);
        GameManager.CloseSettingsPage();
    }

    public void OnHomeButtonClicked()
    {
        // Called before the scene change, while the level is still there to be dealt with.
        GameManager.GoHome();
        SceneLoader.Load(BaseZenuCommonClass.ZenuMainMenuSceneName);
    }

    public void OnResetButtonClicked()
    {
        GameManager.ResetCurrentLevel();
        // The level is reset at once, but its scene is loaded again only after half a second.
        After(ReloadDelay, () => SceneLoader.Load(ZenuMainMenu.LevelSceneIndex));
    }

    public void OnStoreButtonClicked()
    {
        // Settings are closed first, so the manager hears of that before the store opens.
        CloseSettingsPage();
        GameManager.OpenStorePage();
    }

    public void OnSkipLevelButtonClicked() => GameManager.OnClickLevelSkip();
    public void OnMusicValueChanged(float volume) => GameManager.ZenuDataManager.SetMusicAudioVolume(volume);
    public void OnSFXValueChanged(float volume) => GameManager.ZenuDataManager.SetSFXAudioVolume(volume);

    /// <summary>
    /// Setting the sliders without notice keeps the stored volumes from being written back as if
    /// the player had moved them.
    /// </summary>
    public void LoadSoundVolume()
    {
        MusicSlider.SetWithoutNotify(GameManager.ZenuDataManager.GetMusicVolume());
        SFXSlider.SetWithoutNotify(GameManager.ZenuDataManager.GetSFXVolume());
    }

    protected override void OnEnabled() => LoadSoundVolume();

    protected override void OnStart()
    {
        CloseButton.OnClick.AddListener(CloseSettingsPage);
        HomeButton.OnClick.AddListener(OnHomeButtonClicked);
        ResetButton.OnClick.AddListener(OnResetButtonClicked);
        StoreButton.OnClick.AddListener(OnStoreButtonClicked);
        SkipLevelButton.OnClick.AddListener(OnSkipLevelButtonClicked);
        MusicSlider.OnValueChanged.AddListener(OnMusicValueChanged);
        SFXSlider.OnValueChanged.AddListener(OnSFXValueChanged);
    }
}
