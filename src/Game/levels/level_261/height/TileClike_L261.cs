namespace Zenu_Common.Zenu_Level_261.HeightOrderClick;

/// <summary>One block of the height-order solving: a click turns it to its next picture, after the last to the first.</summary>
public sealed class TileClike_L261 : Component
{
    public int OriginalIndex, WinIndex, CurrentIndex;
    public List<Node?> Images = [];
    public HeightOrderSolving_L261 SolvingManager = null!;
    public LevelManager_261 LevelManager = null!;

    public bool IsWin { get; private set; }

    public void SymbolChanger()
    {
        if (!LevelManager.isHeightClickSolvingClueViewed || !SolvingManager.CanPlay || Images.Count == 0)
            return;
        Show((CurrentIndex + 1) % Images.Count);
        WinCheck();
    }

    public void WinCheck()
    {
        IsWin = CurrentIndex == WinIndex;
        SolvingManager.CheckWinCondition();
    }

    public void ResetTile()
    {
        Show(OriginalIndex);
        IsWin = false;
    }

    public void ShowWinning() => Show(WinIndex);

    protected override void OnStart() => NodeSwitches.ShowOnly(Images, CurrentIndex);

    private void Show(int index)
    {
        CurrentIndex = index;
        NodeSwitches.ShowOnly(Images, index);
    }
}
