namespace Zenu_Common.Zenu_Level_261.HeightOrderClick;

/// <summary>One block of the height-order solving: it shows the picture its dial in the solving stands on.</summary>
public sealed class TileClike_L261 : Component
{
    /// <summary>The block's place from the left: its dial in the solving's core.</summary>
    public int Block;
    public List<Node?> Images = [];
    public HeightOrderSolving_L261 SolvingManager = null!;
    public LevelManager_261 LevelManager = null!;

    public int CurrentIndex => SolvingManager.Core.Position(Block);

    public bool IsWin => SolvingManager.Core.Dials[Block].IsOnTarget;

    /// <summary>A click: the next picture, once the carving in the crypt was read.</summary>
    public void SymbolChanger()
    {
        if (LevelManager.isHeightClickSolvingClueViewed && Images.Count > 0)
            SolvingManager.Click(Block);
    }

    public void ShowFace() => NodeSwitches.ShowOnly(Images, CurrentIndex);

    protected override void OnStart() => ShowFace();
}
