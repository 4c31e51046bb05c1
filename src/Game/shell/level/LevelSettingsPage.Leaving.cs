using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

// The ways out of the level, the shortcuts to the shell's pages and the developer's shortcuts.
public sealed partial class LevelSettingsPage
{
    public const string ReloadSceneName = "ReloadAssets";
    private const int LevelSelection = 1;

    public void GoToLevelsPage()
    {
        UtilityData.mainMenuId = LevelSelection;
        var (chapter, number, progress) = Whereabouts();
        UtilityClass.AnalyticsLevelExitToLevelsEvent(chapter, number, progress);
        GoHome();
    }

    public void GoHome()
    {
        GameManager.OnHome();
        var (chapter, number, progress) = Whereabouts();
        UtilityClass.AnalyticsLevelExitToHomeEvent(chapter, number, progress);
        SceneLoader.Load(UtilityData.newMainMenu);
    }

    /// <summary>Through the level's manager, so that the level knows the store is open over it, as it learns when it closes.</summary>
    public void OpenStorePage()
    {
        CloseSettingsPage();
        GameManager.ZenuGameManager.OpenStorePage();
    }

    public void RateUs()
    {
        UtilityClass.AnalyticsRateUs();
        Device.Links.Open(UtilityData.rateUsUrl);
    }

    public void Support() => GameManager.PopUpPage?.ShowPopup(POPUPID.COMMUNITYPAGE);

    public void ResetLevel()
    {
        GameManager.ResetCurrentLevel();
        Data.ResetFirstTaskShown(Game.CurrentLevel);
    }

    public void LevelSkip()
    {
        UtilityData.LEVEL_SKIPED = 1;
        baseLevelManager?.Debug_CompleteLevel();
    }

    /// <summary>Throws the level's downloads away; the reload scene opens it again through the loading page.</summary>
    public void ReloadAssets()
    {
        SceneLoader.Load(ReloadSceneName);
        UtilityClass.DeleteLocalizationFiles(Game.CurrentLevel);
    }

    public void CompleteTask()
    {
        taskManager?.Debug_ShowCompletedTask();
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        (Button? Button, Action Action)[] actions =
        [
            (CloseButton, CloseSettingsPage), (LevelsButton, GoToLevelsPage), (StoreButton, OpenStorePage), (HomeButton, GoHome),
            (RateUsButton, RateUs), (SupportButton, Support), (ResetButton, ResetLevel), (HintPopUpButton, ChangeHintPopUp),
            (VoiceOverButton, ChangeVoiceOver), (LevelSkipButton, LevelSkip), (ReloadAssetsButton, ReloadAssets), (GlitterButton, ChangeGlitterPopUp),
        ];
        foreach (var (button, action) in actions)
            button?.OnClick.AddListener(action);
        LevelSkipButton?.Node.SetActive(false);

        // A built-in level has no downloads to throw away, and reloading it would fetch it as a downloaded one.
        ReloadAssetsButton?.Node.SetActive(!UtilityClass.CheckIsCurrentIsOffline(Game.CurrentLevel));
        MusicSlider.OnValueChanged.AddListener(ChangeMusicVolume);
        SFXSlider.OnValueChanged.AddListener(ChangeSFXVolume);
        brightnessSlider?.OnValueChanged.AddListener(OnBrightnessChanged);
        taskManager = SceneLoader.Find<TaskManager>();
        baseLevelManager = SceneLoader.Find<BaseLevelManager>();
    }

    private static (int Chapter, int Number, int Progress) Whereabouts() =>
        ((int)Game.CurrentLevelCategory, UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel),
            (int)(SaveManager.LevelData?.currentLevelProgress ?? 0));
}
