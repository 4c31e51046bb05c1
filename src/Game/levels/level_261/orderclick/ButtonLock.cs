using static Zenu_Common.NodeSwitches;

namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>
/// Buttons pressed in an order, then a lock that judges the try: what the ruin's two button locks share. Each says how its
/// presses are counted and when the try is right; a win saves the flag, solves its hint clue and completes the solving a
/// second later.
/// </summary>
public abstract class ButtonLock : Component
{
    private const float WinDelay = 1;

    public int HintId = -1;
    public string SaveString = "";
    public List<Node?> ButtonsObj = [];
    public Node? LockImage, UnlockImage;
    public Button? LockButton;
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager baseLevelManager = null!;
    public HintManager_261? BaseHintManager;

    public bool CanPlay { get; set; } = true;

    public void Save()
    {
        baseLevelManager.BaseHintManager?.OnHintObjectSolved(HintId);
        baseLevelManager.AddCustomStringToSaveData(SaveString);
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
        ButtonScaling.Shrink(ButtonsObj);
        ResetPresses();
    }

    protected abstract void ResetPresses();

    /// <summary>Saves the win, stops the buttons and completes the solving after its delay.</summary>
    protected void Win(bool opensLock = true)
    {
        Save();
        CanPlay = false;
        if (opensLock)
        {
            Hide(LockImage);
            Show(UnlockImage);
        }
        After(WinDelay, WinSolving);
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
