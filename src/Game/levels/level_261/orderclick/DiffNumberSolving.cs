using static Zenu_Common.NodeSwitches;

namespace Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;

/// <summary>
/// Four buttons pressed in their order, then the lock; dead until the book's last page was read. A wrong press is
/// not told at once: the lock judges the whole try.
/// </summary>
public sealed class DiffNumberSolving : Component
{
    public const int RightPressesNeeded = 4;
    private const float WinDelay = 1;

    public bool isAllClueViewed;
    public string ClueNotViewedText = "", ClueViewedText = "";
    public int HintId = -1;
    public string SaveString = "BG1_DiffNumberSolvingComplete";
    public List<Node?> ButtonsObj = [];
    public Node? LockImage, UnlockImage;
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager baseLevelManager = null!;
    public LevelManager_261 LevelManager = null!;
    public HintManager_261? BaseHintManager;
    public Button? LockButton;

    private readonly CountedPresses _presses = new(RightPressesNeeded);

    public bool CanPlay { get; set; } = true;

    public int ClickIndex => _presses.ClickIndex;

    public int WinIndex => _presses.WinIndex;

    private bool TakesInput => LevelManager.isBookClueViewed && CanPlay;

    public void OnClickButton(int ID)
    {
        if (TakesInput)
            OrderClickSolving.ButtonScaling.Grow(ButtonsObj.ElementAtOrDefault(ID));
    }

    public void OnClickTile(int Index)
    {
        if (!TakesInput)
            return;
        if (_presses.ClickIndex >= RightPressesNeeded)
            ResetButtons();
        _presses.Press(Index);
    }

    public void CheckLock()
    {
        if (!TakesInput)
            return;
        if (!CheckLockHint())
        {
            ResetButtons();
            return;
        }

        CanPlay = false;
        Save();
        Hide(LockImage);
        Show(UnlockImage);
        After(WinDelay, WinSolving);
    }

    public bool CheckLockHint() => _presses.IsRight;

    public void ShowAlphaTextCustom()
    {
        if (!isAllClueViewed)
            baseLevelManager.ShowAlphaText(ClueNotViewedText);
    }

    public void ShowAlphaInLock()
    {
        if (!isAllClueViewed)
            baseLevelManager.ShowAlphaText(ClueNotViewedText);
        else if (!CheckLockHint())
            baseLevelManager.ShowAlphaText(ClueViewedText);
    }

    public void Save()
    {
        baseLevelManager.BaseHintManager?.OnHintObjectSolved(HintId);
        baseLevelManager.AddCustomStringToSaveData(SaveString);
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        Hide(LockImage);
        Show(UnlockImage);
        After(WinDelay, WinSolving);
    }

    public void WinSolving()
    {
        if (SolvingManager.OnSolvingCompleted.HasListeners)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    public void ResetSolving()
    {
        ResetButtons();
        CanPlay = true;
    }

    public void ResetButtons()
    {
        OrderClickSolving.ButtonScaling.Shrink(ButtonsObj);
        _presses.Reset();
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
