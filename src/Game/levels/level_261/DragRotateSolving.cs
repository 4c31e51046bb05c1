namespace Zenu_Common.Zenu_Level_261;

/// <summary>A piece of a drag-rotate solving: in place when its slot is the winning one.</summary>
public interface IRotatePiece
{
    Node Node { get; }

    bool isWin { get; set; }
}

/// <summary>
/// A solving of pieces turned by dragging, won when enough of them are in place: the win is saved at once and reported to the
/// solving host a moment later, so its celebration can play.
/// </summary>
public abstract class DragRotateSolving<TPiece>(int piecesNeeded, string saveFlag, int solvedClue) : Component
    where TPiece : IRotatePiece
{
    private const float WinDelay = 1.5f;

    public List<Node?> Circles = [];
    public List<TPiece> CircleScript = [];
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
        if (!CanPlay || CircleScript.Count(static piece => piece.isWin) < piecesNeeded)
            return;
        Save();
        CanPlay = false;
        Korvel_Brackle.Device.Vibration.Vibrate();
        After(WinDelay, WinSolving);
    }

    public void Save()
    {
        baseLevelManager.AddCustomStringToSaveData(saveFlag);
        baseLevelManager.BaseHintManager?.CompleteGivenHints(solvedClue);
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
            OnPieceReset(CircleScript[i]);
        }

        CanPlay = true;
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        for (var i = 0; i < WinCircleRotation.Count && i < CircleScript.Count; i++)
            CircleScript[i].Node.Rotation = WinCircleRotation[i].Rotation;
        OnSkipped();
        After(WinDelay, WinSolving);
    }

    protected virtual void OnPieceReset(TPiece piece)
    {
    }

    protected virtual void OnSkipped()
    {
    }
}
