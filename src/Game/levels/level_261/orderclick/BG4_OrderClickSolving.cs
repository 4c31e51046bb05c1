using static Zenu_Common.NodeSwitches;

namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>Five buttons pressed in their order, then the lock. A wrong button starts the order again.</summary>
public sealed class BG4_OrderClickSolving : Component
{
    public const int RightPressesNeeded = 5;
    private const float WinDelay = 1;

    public int HintId = -1;
    public string AlphaTextKey = "";
    public string SaveString = "BG4_OrderClickSolvingComplete";
    public List<Node?> ButtonsObj = [];
    public Node? LockImage, UnlockImage;
    public Button? LockButton;
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager baseLevelManager = null!;
    public HintManager_261? BaseHintManager;

    private readonly OrderedPresses _presses = new();

    public bool CanPlay { get; set; } = true;

    public int ClickIndex => _presses.ClickIndex;

    public int WinIndex => _presses.WinIndex;

    public void OnClickTile(int Index)
    {
        if (!CanPlay)
            return;
        if (_presses.Press(Index))
            ButtonScaling.Grow(ButtonsObj.ElementAtOrDefault(Index));
        else
            ResetButtons();
    }

    public void CheckLock()
    {
        if (!CanPlay)
            return;
        if (!CheckLockHint())
        {
            baseLevelManager.ShowAlphaText(AlphaTextKey);
            ResetButtons();
            return;
        }

        Save();
        CanPlay = false;
        Hide(LockImage);
        Show(UnlockImage);
        After(WinDelay, WinSolving);
    }

    public bool CheckLockHint() => _presses.WinIndex >= RightPressesNeeded;

    public void Save()
    {
        baseLevelManager.BaseHintManager?.OnHintObjectSolved(HintId);
        baseLevelManager.AddCustomStringToSaveData(SaveString);
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        foreach (var button in ButtonsObj)
            ButtonScaling.Grow(button);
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
        ButtonScaling.Shrink(ButtonsObj);
        _presses.Reset();
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
