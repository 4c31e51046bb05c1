using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261.HeightOrderClick;

/// <summary>
/// Blocks that must each show their winning picture: each block is a dial of its pictures, moved on by its click. Solved, it
/// closes its close-up for good.
/// </summary>
public sealed class HeightOrderSolving_L261 : Component
{
    public const int HeightTilesZoomShot = 28, HeightTilesClue = 133;
    private const float WinDelay = 1.2f;

    public string SaveString = "BG4_HeightOrderSolvingComplete";
    public List<TileClike_L261> ButtonScripts = [];
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager BaseLevelManager = null!;
    public HintManager_261? BaseHintManager;

    /// <summary>Each block's picture, by the block's place from the left.</summary>
    public ClickCycle Core { get; } = new([.. Codes.HeightStartFaces.Zip(Codes.HeightWinFaces, static (start, win) => new CycleDial(Codes.HeightFaceCount, start, win))]);

    public bool CanPlay { get; set; } = true;

    /// <summary>A click on a block: its next picture, after the last the first.</summary>
    public void Click(int block)
    {
        if (!CanPlay || !Core.Click(block))
            return;
        ButtonScripts.ElementAtOrDefault(block)?.ShowFace();
        CheckWinCondition();
    }

    public void CheckWinCondition()
    {
        if (!CanPlay || !Core.IsSolved)
            return;
        Save();
        CanPlay = false;
        After(WinDelay, WinSolving);
    }

    public void Save()
    {
        BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(HeightTilesZoomShot);
        BaseLevelManager.BaseHintManager?.CompleteGivenHints(HeightTilesClue);
        BaseLevelManager.AddCustomStringToSaveData(SaveString);
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        ShowWinning();
        After(WinDelay, WinSolving);
    }

    /// <summary>Every block on its winning picture.</summary>
    public void ShowWinning()
    {
        Core.SolveAll();
        ShowFaces();
    }

    public void WinSolving()
    {
        if (SolvingManager.OnSolvingCompleted.HasListeners)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    public void ResetSolving()
    {
        Core.Reset();
        ShowFaces();
        CanPlay = true;
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();

    private void ShowFaces()
    {
        foreach (var tile in ButtonScripts)
            tile.ShowFace();
    }
}
