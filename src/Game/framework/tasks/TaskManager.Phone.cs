namespace Zenu_Common;

public sealed partial class TaskManager
{
    private const int NoTask = -1;
    private const float PhoneUpSeconds = 3.25f, SlideOutSeconds = 1.2f, RiseSeconds = .6f;
    private const float AroundTickSeconds = .25f, TickSeconds = 1.5f, NextTaskSeconds = 3, LastSlideOutSeconds = 1.25f;

    public readonly Signal OnAllTaskShown = new();

    public LevelPhone LevelPhone = new();
    public string TaskCompletedText = "Task_Completed";
    public List<string> TaskTexts = [];
    public List<Sprite> TaskStartSprites = [];
    public List<Sprite> TaskEndSprites = [];

    /// <summary>For each task, whether its completion has been shown.</summary>
    public List<bool> IsTaskShown = [];

    public int CurrentTaskIndex;

    private Action? _putPhoneAway;

    /// <summary>
    /// The player's own look at the task: once up, the phone goes down at its button or at a click beside it, or by itself after a
    /// while. Such a click stops at the phone and never reaches the scene behind it.
    /// </summary>
    public void ShowPhoneUp()
    {
        ShowCurrentTask();
        RaisePhone();
        LevelPhone.Outside?.SetActive(true);
        _risen = After(RiseSeconds, () => LevelPhone.CanPressButtons = true);
        _lookOver = After(PhoneUpSeconds, () =>
        {
            // A call must not cancel itself: it is over once it runs.
            _lookOver = null;
            ShowPhoneDown();
        });
    }

    /// <summary>
    /// The back key over the phone: a phone showing the task goes down at once, as when its time is up; one that is going
    /// down, or ticking a task off, finishes by itself. False when the phone is not out.
    /// </summary>
    public bool PutPhoneAwayOnBack()
    {
        if (!LevelPhone.LevelPhoneCanvas.IsActive)
            return false;
        if (_lookOver is { IsPending: true })
        {
            _risen?.Cancel();
            LevelPhone.CanPressButtons = true;
            ShowPhoneDown();
        }
        return true;
    }

    // The player's look's own timers, which a put-away or a second look makes void.
    private DelayedCall? _risen, _lookOver, _away;

    public void ShowPhoneDown()
    {
        if (!LevelPhone.CanPressButtons)
            return;

        _lookOver?.Cancel();
        LevelPhone.CanPressButtons = false;
        // The click that puts it away stops here; while it slides out, the scene takes clicks again.
        LevelPhone.Outside?.SetActive(false);
        MovePhone("Hide Task");
        _away = After(SlideOutSeconds, _putPhoneAway ??= () => LevelPhone.SetLevelPhoneCanvasState(false));
    }

    public void JustShowTask() => ShowPhoneUp();

    /// <summary>The task in hand; once the last one has been ticked off, and no other follows, it stays shown as done.</summary>
    public void ShowCurrentTask()
    {
        if (!TaskTexts.HasIndex(CurrentTaskIndex))
            return;
        if (IsTaskShown.HasIndex(CurrentTaskIndex) && IsTaskShown[CurrentTaskIndex])
            LevelPhone.ShowTask(TaskCompletedText, TaskEndSprites[CurrentTaskIndex]);
        else
            LevelPhone.ShowTask(TaskTexts[CurrentTaskIndex], TaskStartSprites[CurrentTaskIndex]);
    }

    public void ShowTaskIsCompleted(int lastTaskIndex) => LevelPhone.ShowTask(TaskCompletedText, TaskStartSprites[lastTaskIndex]);

    /// <param name="nextTask">-1 after the last one.</param>
    public void ShowTaskCompleted(int currentTask, int nextTask)
    {
        if (IsTaskShown.HasIndex(currentTask) && !IsTaskShown[currentTask])
            StartRoutine(TickOff(currentTask, nextTask));
    }

    public void SetCurrentTaskIndex(int index)
    {
        SaveManager.LevelData.currentTaskIndex = CurrentTaskIndex = index;
        BaseLevelManager.SaveLevel();
    }

    public void Debug_ShowCompletedTask() =>
        ShowTaskCompleted(CurrentTaskIndex, IsTaskShown.HasIndex(CurrentTaskIndex + 1) ? CurrentTaskIndex + 1 : NoTask);

    private IEnumerable<Wait> TickOff(int task, int nextTask)
    {
        // The card waits its turn behind a dialogue, also one that the same step starts a moment later, so the two never stack.
        yield return Wait.Frame;
        yield return Wait.Until(() => !DialogueShowing());

        // A phone that is up already must not go down in the middle of this.
        CancelDelayedCalls();
        _lookOver = null;
        RaisePhone();
        LevelPhone.ShowTask(TaskCompletedText, TaskEndSprites[task]);
        yield return Wait.For(Showing(AroundTickSeconds));
        LevelPhone.tickGameObject.SetActive(true);
        yield return Wait.For(Showing(TickSeconds));
        LevelPhone.tickGameObject.SetActive(false);
        yield return Wait.For(Showing(AroundTickSeconds));

        if (nextTask != NoTask)
        {
            SetCurrentTaskIndex(nextTask);
            ShowCurrentTask();
            yield return Wait.For(Showing(NextTaskSeconds));
        }

        MovePhone("Hide Task");
        yield return Wait.Seconds(LastSlideOutSeconds);
        MarkShown(task);
        LevelPhone.SetLevelPhoneCanvasState(false);

        // An advert between two tasks waits until the scene is at rest, so that it never hides what the task's last move set
        // going; after the last task the level's end comes instead.
        if (nextTask == NoTask || !BaseLevelManager.CanShowInterstitial)
            yield break;
        yield return Wait.Until(SceneAtRest);
        if (BaseLevelManager.CanShowInterstitial)
            yield return Wait.For(BaseLevelManager.ShowInterstitialAfterNotice(SceneAtRest));
    }

    /// <summary>No step plays, no view opens or closes, no dialogue or cut-scene holds the screen.</summary>
    private bool SceneAtRest() => BaseLevelManager.CanShowHint && !BaseLevelManager.IsInZoomShotProcess
        && !BaseLevelManager.AnimationCanvasGameObject.IsActive && !BaseLevelManager.FullScreenCanvasGameObject.IsActive && !DialogueShowing();

    /// <summary>
    /// The card stays up for its time. A dialogue that starts meanwhile (a view that opens on its own words) sends it down until
    /// the dialogue has ended, and it comes up again for the rest: the two never show at once.
    /// </summary>
    private IEnumerable<Wait> Showing(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            if (DialogueShowing())
            {
                MovePhone("Hide Task");
                yield return Wait.Until(() => !DialogueShowing());
                MovePhone("Show Task");
            }
            yield return Wait.Frame;
        }
    }

    private List<DialoguePlayer>? _dialogues;

    private bool DialogueShowing()
    {
        if (_dialogues is null)
        {
            var root = Node;
            while (root.Parent is { } up)
                root = up;
            _dialogues = root.GetAllBelow<DialoguePlayer>(includeInactive: true);
        }
        return _dialogues.Exists(static dialogue => dialogue.started);
    }

    private void MarkShown(int task)
    {
        IsTaskShown[task] = true;
        if (SaveManager.LevelData.completedTaskIndex.AddOnce(task))
            BaseLevelManager.SaveLevel();
        if (!IsTaskShown.Contains(false))
            OnAllTaskShown.Invoke();
    }

    private void RaisePhone()
    {
        foreach (var call in (ReadOnlySpan<DelayedCall?>)[_risen, _lookOver, _away])
            call?.Cancel();
        // A task ticked off shows by itself, while the player plays on: clicks beside it go to the scene.
        LevelPhone.Outside?.SetActive(false);
        LevelPhone.CanPressButtons = false;
        LevelPhone.SetLevelPhoneCanvasState(true);
        LevelPhone.ShowTaskPage();
        MovePhone("Show Task");
    }

    private void MovePhone(string trigger)
    {
        StartEndAudioManager?.StartPlayingAudio(PhoneMovesSound);
        LevelPhone.animator.SetTrigger(trigger);
    }
}
