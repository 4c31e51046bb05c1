/*
 * Restores a level's task state from its record, wires the phone's buttons, and plays the opening
 * and closing lines. LoadTaskSaveData has to run before OnStart, which decides from the restored
 * flags whether the opening line is still due. Both lines share one panel and one close button,
 * and WhenTextCloses runs what follows the click. The setters change the field and the record
 * together, then ask the level manager to save.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

/// <summary>A level's tasks and its opening and closing lines.</summary>
public sealed partial class TaskManager : Component
{
    private const int TextClosesSound = 0, PhoneMovesSound = 1;

    public readonly Signal OnStartTextShown = new();

    /// <summary>Raised before the fact is saved, so a listener must not complete the level within the call.</summary>
    public readonly Signal OnEndTextShown = new();

    public BaseLevelManager BaseLevelManager = null!;
    public StartEndTextPanel StartEndTextPanel = new();
    public Sprite? SpotDiffSprite;
    public SpotDifferenceManager? SpotDifferenceManager;
    public AudioManager? StartEndAudioManager;
    public GetTopInLeaderBoard? getTopInLeaderBoard;

    public bool HasStartingText { get; set; }
    public bool IsStartingTextShown { get; set; }
    public bool IsEndingTextShown { get; set; }

    public void LoadTaskSaveData()
    {
        var saved = SaveManager.LevelData;
        // IsTaskShown must already have its entries, because saved indexes outside it are skipped:
        // with 3 tasks, a saved 3 is ignored.
        foreach (var task in saved.completedTaskIndex.Where(IsTaskShown.HasIndex))
            IsTaskShown[task] = true;
        // NoTask is accepted by name because HasIndex refuses negatives. Any other index without a
        // task text leaves CurrentTaskIndex as it was: with 3 texts, -1 to 2 are taken and 5 is
        // not.
        if (saved.currentTaskIndex == NoTask || TaskTexts.HasIndex(saved.currentTaskIndex))
            CurrentTaskIndex = saved.currentTaskIndex;
        IsStartingTextShown = saved.isStartTextShown;
        IsEndingTextShown = saved.isEndTextShown;
    }

    public void ShowStartingText()
    {
        StartEndTextPanel.ShowStartText();
        BaseLevelManager.ChangeBGAudioVolume(lower: true);
        WhenTextCloses(OnStartTextShown, () =>
        {
            BaseLevelManager.ChangeBGAudioVolume(lower: false);
            SetIsStartTextShown(true);
        });
    }

    public void ShowEndingText()
    {
        // The clock stops as the line appears, so reading it does not count as play; closing the
        // line does not start the clock again here.
        BaseLevelManager.TimerManager.IsStopTimer = true;
        StartEndTextPanel.ShowEndText();
        WhenTextCloses(OnEndTextShown, () => SetIsEndTextShown(true));
    }

    public void HideStartEndText() => StartEndTextPanel.HideStartEndText();

    public void SetIsStartTextShown(bool shown)
    {
        SaveManager.LevelData.isStartTextShown = IsStartingTextShown = shown;
        BaseLevelManager.SaveLevel();
    }

    public void SetIsEndTextShown(bool shown)
    {
        SaveManager.LevelData.isEndTextShown = IsEndingTextShown = shown;
        BaseLevelManager.SaveLevel();
    }

    protected override void OnEnabled()
    {
        BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>()!;
        // Needs the level manager found just above, since the picture size depends on its folder
        // name.
        LevelPhone.ImageSize = BaseZenuCommonClass.GetInventoryCollectImageSize(BaseLevelManager.FolderName);
    }

    protected override void OnStart()
    {
        LevelPhone.PhoneUpButton.OnClick.AddListener(ShowPhoneUp);
        LevelPhone.PhoneDownButton.OnClick.AddListener(ShowPhoneDown);
        LevelPhone.Outside?.Get<Button>()?.OnClick.AddListener(ShowPhoneDown);
        LevelPhone.SpotDifferenceButton.OnClick.AddListener(LevelPhone.ShowSpotDifferencePage);
        LevelPhone.TaskPageButton.OnClick.AddListener(LevelPhone.ShowTaskPage);
        // The manager is looked up at the click, so it may be assigned after this runs; without
        // one the button does nothing.
        LevelPhone.OpenSpotDiffButton.OnClick.AddListener(() => SpotDifferenceManager?.SpotDifferenceOpen());
        if (SpotDiffSprite is not null)
            LevelPhone.SpotDiffImage.Sprite = SpotDiffSprite;
        // The buttons are wired before this return, so the phone still works in a level whose
        // closing line has been shown, while the opening line and the advert request are skipped.
        if (IsEndingTextShown)
            return;

        if (HasStartingText && !IsStartingTextShown)
            ShowStartingText();

        // Asking starts the load of an advert, so that one is ready when the first task is done.
        if (!CurrentActiveChallenge.IsInChallenge)
            UtilityClass.isIntertitialAdsAvailable();
    }

    private void WhenTextCloses(Signal closed, Action record)
    {
        var click = StartEndTextPanel.StartEndCloseButton.OnClick;
        // The button is shared, so a listener left from the other line would record that one as
        // shown as well. This also drops listeners that other code has added.
        click.RemoveAllListeners();
        click.AddListener(() =>
        {
            // Removing the listeners first keeps a second click from running this again. It also
            // has to come before the signal: a listener that opens the other line attaches its own
            // click action during Invoke, and a later removal would strip it and leave that panel
            // without a way to close.
            click.RemoveAllListeners();
            HideStartEndText();
            closed.Invoke();
            StartEndAudioManager?.StartPlayingAudio(TextClosesSound);
            record();
        });
    }
}
