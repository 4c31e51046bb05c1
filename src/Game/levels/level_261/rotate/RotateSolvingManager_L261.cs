namespace Zenu_Common.Zenu_Level_261.RotateSolving;

/// <summary>The dial plate in the colour cabinet: two rings, live once the brass ball sits in its cup.</summary>
public sealed class RotateSolvingManager_L261 : Component
{
    public const int DragClip = 0;
    public const int PiecesNeeded = 2;
    public const string SaveFlag = "BG1_OnRotateSolvingComplete";
    public const int SolvedClue = 58;
    private const float WinDelay = 1.5f;

    public List<Node?> Circles = [];
    public List<RotateSolving_L261> CircleScript = [];
    public List<Node> CirclesTransform = [];
    public List<Node> WinCircleRotation = [];
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager baseLevelManager = null!;
    public LevelManager_261 LevelManager = null!;
    public HintManager_261? BaseHintManager;
    public AudioManager? AudioManager;

    public bool CanPlay { get; set; } = true;

    public void CheckWinCondition()
    {
        if (!CanPlay || CircleScript.Count(static piece => piece.isWin) < PiecesNeeded)
            return;
        Save();
        CanPlay = false;
        Korvel_Brackle.Device.Vibration.Vibrate();
        After(WinDelay, WinSolving);
    }

    public void Save()
    {
        baseLevelManager.AddCustomStringToSaveData(SaveFlag);
        baseLevelManager.BaseHintManager?.CompleteGivenHints(SolvedClue);
    }

    public void WinSolving()
    {
        if (SolvingManager.OnSolvingCompleted.HasListeners)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    public void ResetSolving()
    {
        for (var i = 0; i < CirclesTransform.Count && i < CircleScript.Count; i++)
        {
            CircleScript[i].Node.Rotation = CirclesTransform[i].Rotation;
            CircleScript[i].isWin = false;
        }

        CanPlay = true;
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        for (var i = 0; i < WinCircleRotation.Count && i < CircleScript.Count; i++)
            CircleScript[i].Node.Rotation = WinCircleRotation[i].Rotation;
        After(WinDelay, WinSolving);
    }

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
