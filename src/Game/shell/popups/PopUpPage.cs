/*
 * Opens, fills and closes the pop-up layer, and ties it to the game's events. An id goes through
 * one of the show methods to PanelOf and then to Show, which raises the panel and the background;
 * OpenPopUpPage is what raises popUpPage itself. Close hides everything and raises
 * OnPopUpPageClosed. Handlers are attached in OnEnabled and removed in OnDisabled, so events reach
 * the page only between the two.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The one layer through which every confirmation, shortage and offer passes. This file opens and closes it.</summary>
public sealed partial class PopUpPage : Component
{
    private const int HalfPlayed = 50;
    private const float AdNoticeSeconds = 1.5f;
    private const float ThrobberSeconds = 1;

    private static readonly WorldLocal<bool> Visible = new();

    public Node popUpPage = null!;
    public Node BGPanel = null!;
    public Node? LoadingThrobber;
    public Node? adAndContinue;
    public StorePage? storePage;

    /// <summary>Whether a pop-up page is visible.</summary>
    public static ref bool isPopuP => ref Visible.Value;

    private static DataManager Data => DataManager.Instance;

    private static GameData Game => Data.gameData;

    public void ShowPopup(int id) => ShowPopup((POPUPID)id);

    public void ShowPopup(POPUPID id)
    {
        // The int overload casts without a check, so an undefined number is caught here: it is
        // logged and nothing is shown.
        if (!Enum.IsDefined(id))
        {
            Log.Warning($"Unhandled POPUPID: {id}");
            return;
        }

        var panel = PanelOf(id);
        if (id == POPUPID.EXITCONFORMATIONPANEL)
            OpenExitPopUpForPromotion();
        else if (id == POPUPID.QUIT_LEVEL_POP_UP && panel == LevelQuitPanel)
            OpenExitPopUpForPromotionLevel();
        else if (id == POPUPID.QUIT_LEVEL_POP_UP)
            progressText?.Value = $"{100 - Game.percentageOfPlayingLevel}%";

        if (id == POPUPID.COMING_SOON_PANEL)
            ComingSoonText?.LocalizationKey = ChapterComingSoonKey;
        Show(panel);
        if (id == POPUPID.REWARDEDINTERITIALADSPOPUP)
            ShowAdsAfterPopUp();
    }

    public void CustomShowPopup(PopPageID id)
    {
        if (Enum.IsDefined(id))
            Show(PanelOf(id));
        else
            Log.Warning($"Unhandled POPUPID: {id}");
    }

    /// <summary>
    /// Unlike its two siblings, an undefined id closes the layer instead of logging a warning.
    /// </summary>
    public void CustomShowGoldPopUp(PopUpPageID id)
    {
        if (Enum.IsDefined(id))
            Show(PanelOf(id));
        else
            Close();
    }

    public void OpenPopUpPage()
    {
        popUpPage.SetActive(true);
        BGPanel.SetActive(true);
    }

    public void Close()
    {
        HideLayer();
        ClosePopUpPage();
    }

    /// <summary>
    /// Tolerates a missing DataManager, so that closing still works without one.
    /// </summary>
    public void ClosePopUpPage() => Data?.OnPopUpPageClosed?.Invoke();

    /// <summary>
    /// These wrappers take no arguments, so that OnEnabled can attach them to the additive events
    /// and OnDisabled can remove the same methods.
    /// </summary>
    public void LoadGameExit() => ShowPopup(POPUPID.EXITCONFORMATIONPANEL);
    public void LoadLevelExit() => ShowPopup(POPUPID.QUIT_LEVEL_POP_UP);
    public void LoadRateUsPopUp() => ShowPopup(POPUPID.RATEUSPOP_1);
    public void UnAdditive() => DataManager.UnloadAdditiveScene(UtilityData.popSceneName);

    public void ShowInLevelAdPopUp()
    {
        InLevelAd?.SetActive(true);
        OpenPopUpPage();
        After(AdNoticeSeconds, HideInLevelAdPopUp);
    }

    /// <summary>
    /// Takes down only the notice and the layer. Other panels keep their state and
    /// OnPopUpPageClosed is not raised.
    /// </summary>
    public void HideInLevelAdPopUp()
    {
        InLevelAd?.SetActive(false);
        popUpPage.SetActive(false);
        BGPanel.SetActive(false);
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        AfterRealSeconds(ThrobberSeconds, HideLoadingThrobber);
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);

    protected override void OnCreated()
    {
        WireButtons();
        iosLoginTextLeaderBoard?.Node.SetActive(false);
        androidLoginTextLeaderBoard?.Node.SetActive(true);
        if (CongratulationPage.isInCongratulationPage)
            LinkCongratulationPageObj?.SetActive(true);
        UpdateFullPromotionUI();
    }

    protected override void OnEnabled()
    {
        // The flags are set before the instance check, so they are right even without a
        // DataManager.
        isPopuP = UtilityData.popUp = true;
        if (DataManager.Instance is not { } data)
            return;

        data.popUpExit += Close;
        data.OnUIUpdate += UiUpdate;
        data.RewardedIntertitialAdsDoubleEvent += RewardedIntertialAdsTaskClaim;
        data.TaskAdsReward += TaskAdsReward;

        // A page that happens to be open under the additive scene must not put up the same question a second time.
        if (Node.Scene?.Name == UtilityData.popSceneName)
        {
            data.popUpAddtiveGameQuit += LoadGameExit;
            data.popUpAddtiveLevelQuit += LoadLevelExit;
            data.popUpAdditiveRateUs += LoadRateUsPopUp;
        }

        UiUpdate();

        // Asking is what starts an advert loading.
        if (UtilityClass.isIntertitialAdsAvailable())
            UtilityClass.CheckCanPlayInterstitialAd();
        adAndContinue?.SetActive(false);
        data.CloseGamePause();
        data.CloseGamePauseCongratulations();
    }

    protected override void OnDisabled()
    {
        isPopuP = UtilityData.popUp = _isTaskRewardTaken = false;
        if (DataManager.Instance is not { } data)
            return;

        data.popUpExit -= Close;
        data.OnUIUpdate -= UiUpdate;
        data.RewardedIntertitialAdsDoubleEvent -= RewardedIntertialAdsTaskClaim;
        data.TaskAdsReward -= TaskAdsReward;
        // Removed without asking for the scene name: taking off a handler that was never attached
        // does nothing.
        data.popUpAddtiveGameQuit -= LoadGameExit;
        data.popUpAddtiveLevelQuit -= LoadLevelExit;
        data.popUpAdditiveRateUs -= LoadRateUsPopUp;
    }

    private void Show(Node? panel)
    {
        // The toggle is brought up to date before its panel appears.
        if (panel == ConfirmationHintPanel)
            UpdateToggleState();
        panel?.SetActive(true);
        BGPanel.SetActive(true);
    }

    /// <summary>Closes without telling anybody.</summary>
    private void HideLayer()
    {
        popUpPage.SetActive(false);
        BGPanel.SetActive(false);
        // Show leaves earlier panels active, so several may be up at once and each has to be
        // switched off.
        foreach (var panel in Panels)
            panel?.SetActive(false);
        HideLoadingThrobber();
        ForgetLevelPrice();
    }
}
