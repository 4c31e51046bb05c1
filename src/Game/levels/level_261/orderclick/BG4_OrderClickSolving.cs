namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>Five buttons pressed in their order, then the lock. A wrong button starts the order again.</summary>
public sealed class BG4_OrderClickSolving : ButtonLock
{
    public const int RightPressesNeeded = 5;

    public string AlphaTextKey = "";

    private readonly OrderedPresses _presses = new();

    public BG4_OrderClickSolving() => SaveString = "BG4_OrderClickSolvingComplete";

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
        Win();
    }

    public bool CheckLockHint() => _presses.WinIndex >= RightPressesNeeded;

    public void SkipSolving()
    {
        Win(opensLock: false);
        foreach (var button in ButtonsObj)
            ButtonScaling.Grow(button);
    }

    protected override void ResetPresses() => _presses.Reset();
}
