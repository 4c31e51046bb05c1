/*
 * Runs the game from opening to win or loss. Opening shows the nodes, resets spots, count, bar and
 * timer, and starts the clock; each spot button then hides itself and counts one find. The find
 * that reaches TotalCount saves the level as won, stops the timer and closes the game after a
 * pause. A timer that runs out only raises the lose canvas, and the reset button leads back to
 * StartAgain. OnStart must have run first, since it loads the won levels and wires the buttons.
 */
namespace Zenu_Common;

/// <summary>A level's optional spot-the-difference game. It pays nothing, and once won it does not open again.</summary>
public sealed class SpotDifferenceManager : Component
{
    private const int ClickClip = 0, FoundClip = 1;
    private const float PauseSeconds = 1;

    public BaseLevelManager BaseLevelManager = null!;
    public Node? SpotDifferenceCamera;
    public Node SpotDifferenceGameObject = null!, SpotDifferenceCanvas = null!, SpotDifferenceLoseCanvas = null!;
    public Button BackButton = null!, ResetButton = null!;
    public Image SpotDifferenceBar = null!;
    public SpotDifferenceTimer SpotDifferenceTimer = null!;
    public int CurrentCount, TotalCount;
    public float ProgressValue;
    public List<Button> SpotButtons = [];
    public AudioManager AudioManager = null!;
    public Particles CollectEffect = null!;
    public bool IsCompleted;

    private static List<string> CompletedLevels => SaveManager.LevelSpotDifference.JSONSpotDifference;

    public void SpotDifferenceOpen()
    {
        if (IsCompleted)
            return;
        DebugText.Info("Open Spot Difference");
        SetOpen(true);
        SpotDifferenceReset();
        StartAgain();
    }

    public void SpotDifferenceClose()
    {
        DebugText.Info("Close Spot Difference");
        // Drops a restart still waiting out its pause, which would otherwise start the clock again
        // on a closed game.
        CancelDelayedCalls();
        SpotDifferenceTimer.StopTimer();
        SpotDifferenceLoseCanvas.SetActive(false);
        SetOpen(false);
    }

    public void SpotDifferenceReset()
    {
        SpotButtons.ForEach(static spot => spot.Node.SetActive(true));
        SpotDifferenceTimer.ResetTimer();
        CurrentCount = 0;
        SetProgress(0);
    }

    /// <summary>
    /// After a loss the lose canvas stays up for this one second; StartAgain then takes it down and
    /// sets the clock going.
    /// </summary>
    public void SpotDifferenceRestart() => After(PauseSeconds, StartAgain);

    public void StartAgain()
    {
        SpotDifferenceLoseCanvas.SetActive(false);
        StartSpotDifferenceTimer();
    }

    public void StartSpotDifferenceTimer() => SpotDifferenceTimer.StartTimer();

    public void OnDifferenceSpotted(Button spot)
    {
        spot.Node.SetActive(false);
        AudioManager.StartPlayingAudio(FoundClip);
        CollectEffect.Node.Position = spot.Node.Position;
        CollectEffect.Play();
        // TotalCount is set apart from SpotButtons, so it must match the spots that can be found.
        // The step is a whole-number division: with 7 spots each find adds 14, six give 84, and
        // the last sets 100 directly.
        if (++CurrentCount == TotalCount)
            OnSpotDifferenceCompleted();
        else
            SetProgress(ProgressValue + 100 / TotalCount);
    }

    public void OnTimerComplete()
    {
        DebugText.Info("Spot Difference Timer Completed");
        SpotDifferenceLoseCanvas.SetActive(true);
    }

    public void OnClickBackButton()
    {
        AudioManager.StartPlayingAudio(ClickClip);
        SpotDifferenceClose();
    }

    public void OnClickResetButton()
    {
        AudioManager.StartPlayingAudio(ClickClip);
        SpotDifferenceReset();
        SpotDifferenceRestart();
    }

    /// <summary>
    /// Switches the nodes only: spots, count and clock stay as they are, and a won game opens too.
    /// </summary>
    public void Debug_OpenSpotDiffForTesting() => SetOpen(true);

    public void Debug_CloseSpotDiffForTesting() => SetOpen(false);

    protected override void OnStart()
    {
        SaveManager.LoadSpotDifferenceData(BaseLevelManager.GetFolderName());
        // A flag already set stays set; the saved list can only add to it, and has to be loaded
        // before it is read.
        IsCompleted |= CompletedLevels.Contains(BaseLevelManager.CurrentLevelName);
        foreach (var spot in SpotButtons)
            spot.OnClick.AddListener(() => OnDifferenceSpotted(spot));
        BackButton.OnClick.AddListener(OnClickBackButton);
        ResetButton.OnClick.AddListener(OnClickResetButton);
    }

    private void OnSpotDifferenceCompleted()
    {
        DebugText.Info("Spot Difference Completed");
        AddCompletedSpotDifferenceSaveData();
        IsCompleted = true;
        SetProgress(100);
        SpotDifferenceTimer.StopTimer();
        After(PauseSeconds, SpotDifferenceClose);
    }

    private void AddCompletedSpotDifferenceSaveData()
    {
        var level = BaseLevelManager.CurrentLevelName;
        // Keeps one entry per level, and skips the save when there is nothing to add.
        if (CompletedLevels.Contains(level))
        {
            DebugText.Info(level + " Completed Spot Difference Already Exist in Save Data");
            return;
        }

        DebugText.Info(level + " Completed Spot Difference Added To Save Data");
        CompletedLevels.Add(level);
        SaveManager.SaveSpotDifferenceData(BaseLevelManager.GetFolderName());
    }

    private void SetProgress(float percent) => SpotDifferenceBar.FillAmount = (ProgressValue = percent) / 100;

    private void SetOpen(bool open) => NodeSwitches.SetActive(open, SpotDifferenceCamera, SpotDifferenceGameObject, SpotDifferenceCanvas);
}
