using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Counts the time spent in a level, across visits.</summary>
public sealed class TimerManager : Component
{
    private const float FirstSaveSeconds = 1, SavePeriodSeconds = 60;

    public BaseLevelManager BaseLevelManager = null!;
    public TextManager? TimerText;

    /// <summary>Seconds played.</summary>
    public float Timer;

    /// <summary>A stopped clock neither counts nor saves.</summary>
    public bool IsStopTimer;

    /// <summary>A held clock (a dialogue or a cut-scene is on show) does not count, but saves; it counts on once let go.</summary>
    public bool IsHeld;

    private long _shownSeconds = -1;

    public void StopTimer(bool value) => IsStopTimer = value;

    public void UpdateTimerData()
    {
        if (!IsStopTimer)
            SaveTimer(BaseLevelManager.CurrentLevelName);
    }

    public void SaveTimer(string levelName)
    {
        SaveManager.LevelTimerData.JSONLevelTimer.EntryFor(levelName).value = Timer;
        SaveManager.SaveTimerData(BaseLevelManager.GetFolderName());
    }

    public void SetTimerText()
    {
        var seconds = (long)Math.Round(Timer, 3);
        if (TimerText is null || seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        TimerText.SetTextValue($@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}");
    }

    protected override void OnCreated()
    {
        BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>()!;
        SaveManager.LoadTimerData(BaseLevelManager.GetFolderName());
    }

    protected override void OnEnabled()
    {
        if (TimerText is null)
            BaseZenuCommonClass.ShowDebugText("Timer Text GameObject is not Set in the Inspector Panel");
        Timer = SaveManager.LevelTimerData.JSONLevelTimer.FindEntry(BaseLevelManager.CurrentLevelName)?.value ?? Timer;
        SetTimerText();
    }

    protected override void OnStart() => Repeat(FirstSaveSeconds, SavePeriodSeconds, UpdateTimerData);

    protected override void OnUpdate()
    {
        if (IsStopTimer || IsHeld)
            return;

        Timer += Time.Delta;
        SetTimerText();
    }
}
