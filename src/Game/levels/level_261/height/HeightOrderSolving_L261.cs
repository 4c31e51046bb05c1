namespace Zenu_Common.Zenu_Level_261.HeightOrderClick;

/// <summary>Blocks that must each show their winning picture. Solved, it closes its close-up for good.</summary>
public sealed class HeightOrderSolving_L261 : Component
{
    public const int HeightTilesZoomShot = 28, HeightTilesClue = 133;
    private const float WinDelay = 1.2f;

    public string SaveString = "BG4_HeightOrderSolvingComplete";
    public List<TileClike_L261> ButtonScripts = [];
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager BaseLevelManager = null!;
    public HintManager_261? BaseHintManager;

    public bool CanPlay { get; set; } = true;

    public void CheckWinCondition()
    {
        if (!CanPlay || !ButtonScripts.TrueForAll(static tile => tile.IsWin))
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
        foreach (var tile in ButtonScripts)
            tile.ShowWinning();
        After(WinDelay, WinSolving);
    }

    public void WinSolving()
    {
        if (SolvingManager.OnSolvingCompleted.HasListeners)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    public void ResetSolving()
    {
        foreach (var tile in ButtonScripts)
            tile.ResetTile();
        CanPlay = true;
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
