/*
 * Turns the number of objects found into a percentage, keeps both in the level's record, and
 * passes the percentage to DataManager and the screen. InitLevelProgress restores the figures, so
 * the level's record must be loaded before it; each later SetProgressPercent counts one object,
 * updates the record and asks for a save. Both end in ReportAndShow, and both only log a message
 * when there is no progress image.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

/// <summary>Counts what the player has found and done in a level, shows it as a percentage and reports it.</summary>
public sealed class ProgressManager : Component
{
    private const float Complete = 100;

    public BaseLevelManager BaseLevelManager = null!;
    public TextManager progressText = null!;
    public Image? progressImage;

    /// <summary>How many objects make 100 percent.</summary>
    public float totalObjectCount;

    private int currentObjectCount;
    /// <summary>
    /// -1 lies outside 0 to 100, so the first percentage is reported even when it is 0.
    /// </summary>
    private int lastReportedProgress = -1;

    /// <summary>From 0 to 100.</summary>
    public float ProgressBarValue { get; private set; }

    private static string PlayerId => Device.Info.DeviceId;

    private static int LevelInChapter
    {
        get
        {
            var game = DataManager.Instance!.gameData;
            return UtilityClass.GetCurrentLevelNumberFromCategory(game.CurrentLevelCategory, game.CurrentLevel);
        }
    }

    public void InitLevelProgress()
    {
        if (!HasBar())
            return;

        (currentObjectCount, ProgressBarValue) = (SaveManager.LevelData.currentObjectCount, SaveManager.LevelData.currentLevelProgress);
        lastReportedProgress = -1;
        ReportAndShow();
    }

    /// <summary>Counts one more object.</summary>
    public void SetProgressPercent()
    {
        if (!HasBar())
            return;
        // Dividing by a zero total would give infinity, which the cap below would turn into a full
        // bar at the first object.
        if (totalObjectCount == 0)
        {
            BaseZenuCommonClass.ShowDebugText("Total Object Count In Level Progress Manager is 0");
            return;
        }

        // Reaching the total sets 100 outright, because summed fractions may fall just short and
        // be cut to 99. With 3 objects the value goes 33.33, 66.67, then exactly 100; a fourth
        // object stays at the cap.
        ProgressBarValue = ++currentObjectCount == totalObjectCount ? Complete : Math.Min(Complete, ProgressBarValue + Complete / totalObjectCount);
        (SaveManager.LevelData.currentObjectCount, SaveManager.LevelData.currentLevelProgress) = (currentObjectCount, ProgressBarValue);
        BaseLevelManager.SaveLevel();
        ReportAndShow();
    }

    public void Debug_SetProgressPercent() => SetProgressPercent();

    protected override void OnEnabled() => BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>()!;

    protected override void OnStart() => DataManager.Instance!.LogLevelActivity(PlayerId, UtilityData.gameName, LevelInChapter, "started");

    private bool HasBar()
    {
        if (progressImage is null)
            BaseZenuCommonClass.ShowDebugText("Progress Bar Image is not Set in the Inspector Panel");
        return progressImage is not null;
    }

    private void ReportAndShow()
    {
        // The cast cuts the fraction off, so 66.67 is reported and shown as 66%, while the bar is
        // filled to 0.6667.
        var percent = (int)ProgressBarValue;
        if (percent != lastReportedProgress)
            DataManager.Instance!.UpdateProgress(PlayerId, LevelInChapter, lastReportedProgress = percent, UtilityData.gameName);
        progressText.SetTextValue($"{percent}%");
        progressImage?.FillAmount = ProgressBarValue / Complete;
    }
}
