/*
 * Wires the three title buttons and decides where Accept leads. startLanguage in the game data
 * serves as the first-run mark: 0 opens the language panel with English preset, anything else
 * loads the main menu.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The title step: Accept leads to the language picker on the first run, and to the main menu ever after.</summary>
public sealed class AnimationManager : Component
{
    private const int English = 1;

    public Node languagePanel = null!, titlePageAnimation = null!;
    public Button AcceptBtn = null!, PolicyBtn = null!, TermsAndConditionBtn = null!;

    public void CheckForLanguageOrMain()
    {
        var data = DataManager.Instance;
        if (data.gameData.startLanguage != 0)
        {
            SceneLoader.Load(UtilityData.newMainMenuSceneName);
            titlePageAnimation.SetActive(true);
            return;
        }

        (data.gameData.currentLanguage, data.gameData.startLanguage) = (English, 1);
        data.SaveGameData();
        ChangeLang();
        languagePanel.SetActive(true);
    }

    public void AcceptFunc()
    {
        // Set before the check, whose first-run branch already saves. The main menu branch does
        // not save, so the acceptance depends on the call at the end.
        DataManager.Instance.gameData.PrivacyPolicyAccepted = true;
        CheckForLanguageOrMain();
        DataManager.Instance.SaveGameData();
    }

    public void ChangeLang() => LocalizationManager.Language = "ENGLISH";

    public void OpenUrl() => Device.Links.Open(UtilityData.privacyPolicy);

    public void TermsAndConditions() => Device.Links.Open(UtilityData.termsAndConditions);

    protected override void OnStart()
    {
        AcceptBtn.OnClick.AddListener(AcceptFunc);
        PolicyBtn.OnClick.AddListener(OpenUrl);
        TermsAndConditionBtn.OnClick.AddListener(TermsAndConditions);
    }
}
