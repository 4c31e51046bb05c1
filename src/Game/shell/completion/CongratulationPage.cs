/*
 * Opens the page after a level and runs its steps in a fixed order: refresh the counters, wire the
 * buttons, score the level, prepare the reward, clean up and report. A finished level gets a score
 * and perhaps a chest; a skipped one shows 0 and goes on with the remaining steps. The other parts
 * of the class supply those steps and share its Data and Game accessors. Callbacks added in
 * OnCreated last until OnDestroyed, and those added in OnEnabled last until OnDisabled.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The page that follows every finished or skipped level. This file opens it and keeps its counters.</summary>
public sealed partial class CongratulationPage : Component
{
    /// <summary>
    /// These are values of Game.congratulationPageId, which must be set before the page is created.
    /// </summary>
    private const int Completed = 0, Skipped = 1;
    private const int FewestSilverKeysShown = 10;
    private const float PresentRewardAfter = 0.1f;

    private static readonly WorldLocal<bool> Visible = new();

    public Button GoldCoinCountButton = null!;
    public Button? HintCountButton, SkipCountButton, VideoCountButton, KeyCountButton, SilverCoinCountButton, SilverKeyCountButton;
    public Text? GoldCoinCountText, HintCountText, SkipCountText, VideoCountText, KeyCountText, SilverCoinCountText, SilverKeyCountText;
    /// <summary>
    /// The scene must assign these, since several methods write to them without a null check.
    /// </summary>
    public Text StarCountText = null!, CurrentLevelText = null!, CurrentLevelScoreText = null!, CurrentLevelTimeText = null!;
    public Text? keyText, GoldText, lateKeyText, lateGoldText;
    public Node? PackTimer;
    public Text? PackTimerText;
    public LoadingPage loadingPage = null!;
    public PopUpPage popUpPage = null!;
    public StorePage? StorePage;
    public PiggyBank? PiggyBank;

    /// <summary>
    /// Returned by reference, so callers can assign through the property as well as read it.
    /// </summary>
    public static ref bool isInCongratulationPage => ref Visible.Value;

    /// <summary>
    /// Looked up on each use. The teardown methods read DataManager.Instance themselves, because it
    /// can be null by then.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    private static GameData Game => Data.gameData;

    /// <summary>Of the level just played, from 1.</summary>
    private static int NumberInChapter => UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel);

    /// <summary>The number that players know a level by: the second part of a chapter counts on from the first.</summary>
    public int SetCurrentLevelNumber(EnumLevelCategory category, int level) =>
        UtilityClass.GetCurrentLevelNumberFromCategory(category, level) +
        (UtilityClass.GetChapterData((int)category) is var (_, first, _) ? first - 1 : 0);

    /// <summary>
    /// Fills the counters from the game record; several labels may show the same count, and
    /// unassigned ones are skipped. It runs on creation and again on each OnUIUpdate. Besides the
    /// display, it passes the level number to UpdateProgress and LogLevelActivity.
    /// </summary>
    public void UpdateUI()
    {
        (Text? Label, int Count)[] counters =
        [
            (GoldCoinCountText, Game.GoldCoinCount), (GoldText, Game.GoldCoinCount), (lateGoldText, Game.GoldCoinCount),
            (KeyCountText, Game.KeyCount), (keyText, Game.KeyCount), (lateKeyText, Game.KeyCount),
            (HintCountText, Game.HintCount), (SkipCountText, Game.SkipCount), (VideoCountText, Game.VideoCount),
            (SilverCoinCountText, Game.SilverCoinCount), (SilverKeyCountText, Game.SilverKeyCount), (StarCountText, Game.TotalStarCount),
        ];
        foreach (var (label, count) in counters)
            label?.Value = $"{count}";

        // If a chapter part starts at 51, its third level shows as 3 + 51 - 1 = 53; without
        // chapter data it shows as 3.
        var shown = SetCurrentLevelNumber(Game.CurrentLevelCategory, Game.CurrentLevel);
        CurrentLevelText.Value = $"{shown}";
        Data.UpdateProgress(Device.Info.DeviceId, shown, 100, UtilityData.gameName);
        Data.LogLevelActivity(Device.Info.DeviceId, UtilityData.gameName, shown, "completed");
        if (Game.noAds)
            GamePromotionObject?.SetActive(false);
        // Nine keys hide the counter and ten leave it alone. Nothing here shows it again once
        // hidden.
        if (Game.SilverKeyCount < FewestSilverKeysShown)
            SilverKeyCountButton?.Node.SetActive(false);
    }

    public void GetPackedTimer()
    {
        PackTimerText?.Value = UtilityClass.SecondsToHoursFormat((int)Game.PackTimer);
        PackTimer?.SetActive(Game.IsFreeForNow);
    }

    /// <summary>
    /// The first visit for a level records it and sends the first-time event; later visits send the
    /// repeat event. The list holds Game.CurrentLevel, while the events carry the chapter and the
    /// number within it. Skipped levels pass through here too.
    /// </summary>
    public void AnalyticsCheck()
    {
        var chapter = (int)Game.CurrentLevelCategory;
        if (Game.LevelsCompleted.Contains(Game.CurrentLevel))
        {
            UtilityClass.AnalyticsLevelCategoryLevelCompletedEvent(chapter, NumberInChapter);
        }
        else
        {
            Game.LevelsCompleted.Add(Game.CurrentLevel);
            UtilityClass.AnalyticsLevelCategoryFirstTimeLevelCompletedEvent(chapter, NumberInChapter);
        }

        Data.SaveGameData();
    }

    public void DeleteFiles()
    {
        Data.AddCompletedLevels(Game.CurrentLevel);
        UtilityClass.DeleteLocalizationFiles(Game.CurrentLevel);
        Data.DeleteFiles(Game.CurrentLevel);
    }

    protected override void OnCreated()
    {
        isInCongratulationPage = true;
        GooglePlaySaveManager.Instance?.SaveGame();
        SetImageForGamesPromotion();
        // Attached before the first UpdateUI, and kept while the page is disabled, so counters
        // still follow changes made then.
        Data.OnUIUpdate += UpdateUI;
        Data.OnLevelUnlocked += OpenNextLevelOnUnlock;
        Data.OpenPromotionGames += OpenPromotionGame;
        UpdateUI();
        GetPackedTimer();
        // The counterpart of EnterCurrentLevel, which sets 1; saved at once, so the record shows
        // that the player has left the level.
        Game.isPlayerInLevel = 0;
        Data.SaveGameData();
        WireButtons();

        if (Game.congratulationPageId == Skipped)
            CurrentLevelScoreText.Value = "0";
        if (Game.congratulationPageId == Completed)
        {
            // Scoring comes before the reward check, and both come before the delayed
            // RewardKeyOnComplete, which needs the stars and the chest decision.
            SetCurrentLevelScore();
            CheckNeedToGiveLevelCompleteReward();
        }

        SetCurrentLevelTime();
        DeleteFiles();
        After(PresentRewardAfter, RewardKeyOnComplete);
        AnalyticsCheck();
        RateUsCustomListener();
        StartFullPromotionDynamic();
        (Game.previousCompletedLevel, Game.previousLevelCategory) = (Game.CurrentLevel, Game.CurrentLevelCategory);
    }

    /// <summary>
    /// Pairs with OnDisabled: a callback added here needs its removal there, or enabling the page
    /// again would attach it twice.
    /// </summary>
    protected override void OnEnabled()
    {
        Data.RewardedIntertitialAdsDoubleEvent += DoubleAdCompleted;
        Data.RewardedIntertitialAdsClosed += HideLoadingThrobber2;
        Data.LeaderBoardDataFetched += IsDataFetched;
        Data.OnUIUpdate += GetPackedTimer;
        Data.SignInCompleted += CloseCommonLoginPanel;
        Data.InternetSlowPopUp += OpenSlowInternetPopUp;
        Data.NoInternetPopUp += OpenNoInternetPopUp;
        isInCongratulationPage = true;
    }

    protected override void OnStart() => Started.Invoke();

    protected override void OnDisabled()
    {
        isInCongratulationPage = false;
        // A skip counts for the level it skipped only: a later real time must not be replaced by a random one.
        UtilityData.LEVEL_SKIPED = 0;
        // The manager may already be gone when the scene closes, and then there is nothing left to
        // detach from. The flags above are reset either way.
        if (DataManager.Instance is not { } data)
            return;
        data.RewardedIntertitialAdsDoubleEvent -= DoubleAdCompleted;
        data.RewardedIntertitialAdsClosed -= HideLoadingThrobber2;
        data.LeaderBoardDataFetched -= IsDataFetched;
        data.OnUIUpdate -= GetPackedTimer;
        data.SignInCompleted -= CloseCommonLoginPanel;
        data.InternetSlowPopUp -= OpenSlowInternetPopUp;
        data.NoInternetPopUp -= OpenNoInternetPopUp;
    }

    protected override void OnDestroyed()
    {
        // Comes before the null check, so the animations are stopped even when the manager no
        // longer exists.
        Tween.KillAll();
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate -= UpdateUI;
        data.OnLevelUnlocked -= OpenNextLevelOnUnlock;
        data.OpenPromotionGames -= OpenPromotionGame;
    }

    /// <summary>
    /// Called once, from OnCreated, because listeners are added and not replaced; a second call
    /// would make each click act twice. Missing buttons are skipped. DoubleClaimBtnReward is listed
    /// twice on purpose of its two actions, the ad and the throbber.
    /// </summary>
    private void WireButtons()
    {
        (Button? Button, Action Action)[] actions =
        [
            (HomeInternet, LoadHomePage), (ResetInternet, ResetLevel), (NextInternet, NextLevel),
            (RateUsInternet, RateUs), (MoreGamesInternet, MoreGames), (GamePromotionButton, RedirectToGameLink),
            (PiggyBankInternet, () => PiggyBank?.OpenPiggyBank()), (CommonLoginButton, CommonLogin),
            (ClaimRewardButton, ClaimReward), (ClaimBtnReward, NormalClaim),
            (DoubleClaimBtnReward, DoubleClaim), (DoubleClaimBtnReward, ShowLoadingThrobber2),
            (reviewYesBtn, ShowReview), (reviewNoBtn, HideReviewPopUp),
        ];
        foreach (var (button, action) in actions)
            button?.OnClick.AddListener(action);

        (Button? Counter, StorePageID Tab)[] tabs =
        [
            (GoldCoinCountButton, StorePageID.Coin), (KeyCountButton, StorePageID.Key), (HintCountButton, StorePageID.Hint),
            (SkipCountButton, StorePageID.Skip), (VideoCountButton, StorePageID.Video),
            (SilverCoinCountButton, StorePageID.SilverCoin), (SilverKeyCountButton, StorePageID.SilverKey),
        ];
        // Each pass captures its own tab, so a counter opens the store at its matching page.
        foreach (var (counter, tab) in tabs)
            counter?.OnClick.AddListener(() => OpenStorePage((int)tab));

        WireChests();
        // The last level of a category has no next one to offer, so the button is hidden.
        // NextInternet must be assigned, as it is used here without a null check.
        NextInternet.Node.SetActive(!ISLastLevel());
        if (Game.SilverCoinCount < 1)
            SilverCoinCountButton?.Node.SetActive(false);
    }
}
