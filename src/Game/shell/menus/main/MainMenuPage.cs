/*
 * Runs the menu through its lifecycle callbacks. OnCreated sets the language, brings in the
 * buttons and follows a pending notification; OnEnabled subscribes to the data manager's events
 * and draws the counters; OnStart wires the buttons and schedules the prompts. OnDisabled must
 * undo each subscription that OnEnabled makes. Static flags in UtilityData outlive the page and
 * tell a first visit from a later one.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The main menu's controller: the counters, the buttons to the shell's pages, and what a visit begins with.</summary>
public sealed partial class MainMenuPage : CounterPage
{
    private const float SlideInSeconds = 2;
    private const float FirstVisitDelaySeconds = 5;

    public PopUpPage popPopPage = null!;
    public MainMenuUpdated MainMenuUpdated = null!;
    public CollectEffect? GoldCoinCollectEffect;
    public DailyGiftPage? DailyGiftPage;
    public ButtonSlideEffect[] allButtonSlideEfect = [];

    /// <summary>Switched on once the buttons have slid in.</summary>
    public Image[] enableImgs = [];

    public Node? PackTimerClock;
    public Text? PackTimerText, PackTimerDayCount;

    protected override PopUpPage PopUps => popPopPage;

    protected override void OnCreated()
    {
        LocalizationManager.Language = Game.currentLang;
        // Only the first creation in a run plays the slide; later ones show the images at once.
        if (UtilityData.isStart)
        {
            EnableImages();
        }
        else
        {
            Array.ForEach(allButtonSlideEfect, effect => effect.EffectStart());
            After(SlideInSeconds, EnableImages);
            UtilityData.isStart = true;
        }

        // Sets RoutedNotification, which MainMenuOpenPageOrder reads when it starts, so this has
        // to happen earlier.
        OnClickNotification();
    }

    protected override void OnEnabled()
    {
        Game.isPlayerInLevel = 0;
        // Pulls the level back to the comingSoon limit when it has run past it: with a limit of
        // 50, 51 becomes 50 and 50 stays.
        Game.CurrentLevel = Math.Min(Game.CurrentLevel, UtilityData.comingSoon);
        Data.SaveGameData();

        Data.OnUIUpdate += UpdateUi;
        Data.OnGoldCoinCollectEffect += OnGoldCoinCollectEffect;
        Data.openBtn += OpenStore;
        UpdateUi();
        StartRoutine(DisplayTime());
        PreloadInterstitial();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButtons();
        LocalizationManager.Language = Game.currentLang;
        AuthenticateCheck();

        // DelayStart waits five seconds until the menu animation has been shown, so the prompts do
        // not cover it.
        if (UtilityData.MainMenuAnimShown)
            DelayStart();
        else
            After(FirstVisitDelaySeconds, DelayStart);

        Data.CheckInternetSpeedGood(OnInternetSpeedChecked);
        StartNewReleaseSchedule();
    }

    protected override void OnDisabled()
    {
        UtilityData.mainMenuId = 0;
        // The manager may already be gone when the page is torn down, hence the null checks.
        DataManager.Instance?.OnUIUpdate -= UpdateUi;
        DataManager.Instance?.OnGoldCoinCollectEffect -= OnGoldCoinCollectEffect;
        DataManager.Instance?.openBtn -= OpenStore;
    }

    /// <summary>Ends the daily reward's cooldown when its time is up.</summary>
    private static IEnumerable<Wait> DisplayTime()
    {
        // Checks once a frame and ends by itself when the flag drops; with no cooldown running it
        // ends at once.
        while (Game.inprogress[Game.DAILYREWARD])
        {
            if (Game.TimerEnd[Game.DAILYREWARD] <= Device.Clock.Now)
                Game.inprogress[Game.DAILYREWARD] = false;
            yield return Wait.Frame;
        }
    }

    private static void OnInternetSpeedChecked(bool isGood)
    {
        Log.Info(isGood ? "Internet speed is good." : "Internet speed is slow.");
        if (isGood && Game.IsNeedToLoadAds && !UtilityClass.isRewardedAdsAvailable())
            PreloadRewardedAdvert();
    }

    private void EnableImages() => Array.ForEach(enableImgs, image => image.Enabled = true);

    private void OnGoldCoinCollectEffect(int amount) => GoldCoinCollectEffect?.ScaleAndMove(Data.InvokeUIUpdate, amount);

    private void UpdateUi()
    {
        ShowCounters();
        PackTimerText?.Value = UtilityClass.SecondsToHoursFormat((int)Game.PackTimer);

        // Pack types 3 and 4 show a day number, the others a clock, so exactly one of the two
        // displays is switched on.
        var countsDays = Game.PackType3 || Game.PackType4;
        if (!countsDays && !Game.PackType1 && !Game.PackType2 && !Game.PackType5 && !Game.PackType6 && !Game.PackType7)
            return;

        PackTimerClock?.SetActive(!countsDays);
        PackTimerDayCount?.Node.SetActive(countsDays);
        // The stored count starts from zero, so 0 is shown as day 1.
        PackTimerDayCount?.Value = $"{Game.PackDayCount + 1}";
    }
}
