/*
 * Runs a number lock made of several wheels. ClueViewed counts the clues, and the last one makes
 * the wheels turnable; presses then go through Connect to the wheel, while the lock button leads
 * to CheckWin. A right combination sets the completed flag, updates the hints and the save, raises
 * OnSolved and, after OpeningSeconds, reaches Complete, which raises OnCompleted and closes the
 * lock. IsAllCluesViewed, IsSideHintViewed and IsCompleted decide what OnEnabled shows, so
 * replayed state must be set before enabling.
 */
using static Zenu_Common.NodeSwitches;

namespace Zenu_Common;

/// <summary>A combination lock that stays dead until all its clues were viewed. It saves only its completion; the level script replays the rest.</summary>
public sealed class BaseNumberSolving : Component, IClickHandler
{
    private const int ClickClip = 0, LockClip = 1;
    private const float OpeningSeconds = 1;

    public BaseLevelManager BaseLevelManager = null!;
    public string SaveCompleteString = "";
    public ClickingButton[] ObjButtons = [];
    public string SolvingName = "", KeyClueNotViewed = "", KeyLockButtonPress = "";

    /// <summary>Said instead of <see cref="KeyLockButtonPress"/> when the wheels hold the right figures in the wrong order; none when empty.</summary>
    public string KeyWrongOrder = "";
    public Button? LockButton, AutoSolveButton;
    public Node? LockImage, UnlockImage, SideHint;
    public SolvingManager? SideSolvingManager;
    /// <summary>
    /// One entry per clue, true once viewed. Its length sets how many clues must be seen, and
    /// ClueViewed indexes into it.
    /// </summary>
    public List<bool> NumberOfClues = [];
    public int HintUniqueID = -1;
    public AudioManager AudioManager = null!;
    public readonly Signal OnClueViewed = new(), OnSideClueViewed = new(), OnCompleted = new();

    /// <summary>Raised as soon as the right combination is in and its flag is saved, a second before <see cref="OnCompleted"/>.</summary>
    public readonly Signal OnSolved = new();

    // The lock must have decided whether its host may show before the host is enabled.
    public BaseNumberSolving() => EnableOrder = -1;

    public bool IsAllCluesViewed { get; set; }

    public bool IsSideHintViewed { get; set; }

    public bool IsCompleted { get; set; }

    bool IClickHandler.InvitesClick => false;

    /// <summary>
    /// The index must lie within NumberOfClues, or the list throws. With flags true, false, false,
    /// viewing clue 2 leaves one unread and returns; viewing clue 1 then leaves none and frees the
    /// wheels. Viewing a clue again does not change the count, but once all are viewed every call
    /// raises OnClueViewed again.
    /// </summary>
    public void ClueViewed(int index)
    {
        NumberOfClues[index] = true;
        var unread = NumberOfClues.Count(static viewed => !viewed);
        DebugText.Info($"Number of Clues Left To Read {unread}");
        if (unread > 0)
            return;
        DebugText.Info("Clue Viewed, Button Can Click");
        IsAllCluesViewed = true;
        SetCanClick(true);
        OnClueViewed.Invoke();
    }

    public void ShowSideHintClue()
    {
        Show(SideHint);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
        Show(AutoSolveButton?.Node);
    }

    /// <summary>Whether the wheels show the combination's figures, each as often as it has them, but not in its order.</summary>
    public bool IsWrongOrder()
    {
        // Sorting removes the order, so only the figures are compared. For the combination 3, 1,
        // 4, wheels at 4, 3, 1 also give "134" and count as wrong order, while 4, 4, 1 gives "144"
        // and does not.
        static string Sorted(IEnumerable<int> figures) => string.Concat(figures.Order());
        return !CheckShowLock() && Sorted(ObjButtons.Select(static wheel => wheel.thisObjects.currentIndex))
            == Sorted(ObjButtons.Select(static wheel => wheel.thisObjects.winIndex));
    }

    /// <summary>Whether the wheels show the combination.</summary>
    public bool CheckShowLock() => ObjButtons.All(static wheel => wheel.thisObjects.CheckCorrect());

    public void SOLVE() => AutoSolveSolving();

    public void AutoSolveSolving()
    {
        // Sets the faces directly, past canClick, which only holds back button turns. CheckWin
        // then finds every wheel right and takes the usual solved path.
        foreach (var wheel in ObjButtons)
            wheel.thisObjects.SetToCorrectObject();
        CheckWin();
    }

    public void OnClickLockButton()
    {
        AudioManager.StartPlayingAudio(LockClip);
        if (!IsAllCluesViewed || IsCompleted)
            BaseLevelManager.ShowAlphaText(KeyClueNotViewed);
        else
            CheckWin();
    }

    public void CheckWin()
    {
        if (!CheckShowLock())
        {
            BaseLevelManager.ShowAlphaText(KeyWrongOrder != "" && IsWrongOrder() ? KeyWrongOrder : KeyLockButtonPress);
            WrongAnswer.Show(Node);
            return;
        }

        DebugText.Info("NUMBER SOLVING SOLVED");
        // Set before any signal is raised, so listeners and a later OnEnabled already see the lock
        // as solved.
        IsCompleted = true;
        // Stays on through the opening delay until Complete switches it off.
        BaseLevelManager.SetFullScreenCanvasState(true);
        SetCanClick(false);
        LockButton?.OnClick.RemoveAllListeners();
        Hide(LockImage);
        Show(UnlockImage);
        // An ID of -1 means that no hint belongs to this lock, so there is nothing to mark as
        // solved.
        if (HintUniqueID != -1)
            BaseLevelManager.BaseHintManager?.OnHintObjectSolved(HintUniqueID);
        if (SaveCompleteString != "")
            BaseLevelManager.AddCustomStringToSaveData(SaveCompleteString);
        OnSolved.Invoke();
        After(OpeningSeconds, Complete);
    }

    /// <summary>
    /// Clearing the host's flag makes it hide its controls the next time it is enabled.
    /// </summary>
    public void OnSolvingClosed()
    {
        SideSolvingManager?.CanShowSolvingCanvas = false;
        LockButton?.OnClick.RemoveAllListeners();
        Hide(LockImage, UnlockImage, LockButton?.Node, SideHint);
    }

    public void ShowAlphaText()
    {
        if (!IsAllCluesViewed)
            BaseLevelManager.ShowAlphaText(KeyClueNotViewed);
    }

    public void OnClick(PointerEvent pointer) => ShowAlphaText();

    protected override void OnEnabled()
    {
        // Redraws each wheel from its stored index, so a lock that is seen again keeps what was
        // set on it.
        foreach (var wheel in ObjButtons)
            wheel.thisObjects.ShowCurrentObject();
        if (IsAllCluesViewed && !IsCompleted)
        {
            SetCanClick(true);
            // The host reads this in its own OnEnabled, which is why this component's lower
            // EnableOrder matters.
            SideSolvingManager?.CanShowSolvingCanvas = true;
            Show(LockButton?.Node, LockImage);
            Hide(UnlockImage);
        }

        SetActive(IsAllCluesViewed && IsSideHintViewed, SideHint, AutoSolveButton?.Node);
    }

    /// <summary>
    /// Withdraws the permission on leaving, so the host shows again only if the next OnEnabled
    /// grants it.
    /// </summary>
    protected override void OnDisabled() => SideSolvingManager?.CanShowSolvingCanvas = false;

    protected override void OnStart()
    {
        if (BaseLevelManager is null)
            DebugText.Warning("Level Manager Not Set For " + SolvingName);
        if (HintUniqueID == -1)
            DebugText.Warning("Hint Unique ID Not Set For " + SolvingName);

        LockButton?.OnClick.AddListener(OnClickLockButton);
        foreach (var wheel in ObjButtons)
        {
            Connect(wheel, wheel.upButton, wheel.upButtonType);
            Connect(wheel, wheel.downButton, wheel.downButtonType);
            // The face takes the up button's type, so pressing it turns the wheel the same way.
            Connect(wheel, wheel.faceButton, wheel.upButtonType);
        }

        // Gives the press its sound and hides the hint, as a wheel button does; the next listener
        // does the solving.
        AutoSolveButton?.OnClick.AddListener(OnClickSolvingButton);
        AutoSolveButton?.OnClick.AddListener(AutoSolveSolving);
    }

    /// <summary>
    /// Before all clues are viewed the wheel ignores the turn, but the press still brings up the
    /// clue text and shakes the button.
    /// </summary>
    private void Connect(ClickingButton wheel, Button? button, SolvingButton type) => button?.OnClick.AddListener(() =>
    {
        wheel.OnButtonClick(type);
        OnClickSolvingButton();
        wheel.DoShakeRotation(button);
    });

    private void OnClickSolvingButton()
    {
        if (IsAllCluesViewed)
            AudioManager.StartPlayingAudio(ClickClip);
        BaseLevelManager.BaseHintManager?.HideHintGameObject();
        ShowAlphaText();
    }

    private void SetCanClick(bool canClick) => Array.ForEach(ObjButtons, wheel => wheel.canClick = canClick);

    /// <summary>
    /// The lock's own listeners hear OnCompleted before the host hears of the solve. The host's
    /// completed signal is raised directly, so its celebration is not played. Closing comes last,
    /// after both signals.
    /// </summary>
    private void Complete()
    {
        BaseLevelManager.SetFullScreenCanvasState(false);
        OnCompleted.Invoke();
        SideSolvingManager?.OnSolvingCompleted.Invoke();
        OnSolvingClosed();
    }
}
