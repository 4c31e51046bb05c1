/*
 * Runs the page around the level map, from its counters to the daily puzzle. OnEnabled marks the
 * player as out of a level, subscribes to UI updates and redraws the chapter, while OnStart wires
 * the buttons once. After that, UpdateState refreshes the counters and pack timer on each
 * OnUIUpdate until OnDisabled unsubscribes.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The chapter's page around the level map: counters, progress, the player's rating and the daily puzzle.</summary>
public sealed partial class LevelSelectionManager : CounterPage
{
    public PopUpPage popUpPage = null!;
    public Sprite[] allChaptersSprites = [];
    public Image chapterImg = null!;
    public Node? PackTimer;
    public Text? PackTimerText;

    /// <summary>The puzzle that the daily-puzzle button opens.</summary>
    public int DailyPuzzleNumber = 1;

    protected override PopUpPage PopUps => popUpPage;

    public void LoadDailyPuzzle()
    {
        // Nothing opens while the daily puzzle is marked as in progress.
        if (Game.inprogress[Game.DAILYPUZZLE])
            return;

        // The puzzle number is stored before the loading page is shown, as that call passes only
        // the load id.
        UtilityData.dailyPuzzleState = DailyPuzzleNumber;
        loadingPage.showLoadingPage(UtilityData.LOADPUZZLEID);
    }

    protected override void OnEnabled()
    {
        // The counterpart of LevelOpening.MarkCurrent, which sets this to 1.
        Game.isPlayerInLevel = 0;
        Data.OnUIUpdate += UpdateState;
        UpdateRatingData();
        OpenFirstSlots();
        UpdateState();
        chapterImg.Sprite = allChaptersSprites[(int)Game.CurrentLevelCategory];
        chapterImg.SetNativeSize();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WirePageButtons();
        RateUsCustomListener();
        // Checked only at start, so the button stays as it is if the count changes later.
        if (Game.SilverCoinCount < 1)
            SilverCoinCountButton.Node.SetActive(false);
    }

    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= UpdateState;

    /// <summary>Every chapter's first level is open, whatever was stored.</summary>
    private static void OpenFirstSlots()
    {
        foreach (var chapter in Data.levelData.Chapters)
        {
            // The pattern needs at least one element, so a chapter with no levels is passed over.
            // Only 0 or the locked state is replaced; any other stored state of the first level is
            // kept.
            if (chapter.LevelState is [0 or UtilityData.LOCK_STATE, ..])
                chapter.LevelState[0] = UtilityData.UNLOCK_STATE;
        }
    }

    private void UpdateState()
    {
        ShowCounters();
        PackTimerText?.Value = UtilityClass.SecondsToHoursFormat((int)Game.PackTimer);
        PackTimer?.SetActive(Game.IsFreeForNow);
    }
}
