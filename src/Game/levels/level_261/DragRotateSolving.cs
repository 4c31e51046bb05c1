namespace Zenu_Common.Zenu_Level_261;

/// <summary>A piece of a drag-rotate solving; whether it is in place, the solving's core tells.</summary>
public interface IRotatePiece
{
    Node Node { get; }

    /// <summary>Its index in the solving's core.</summary>
    int Index { get; set; }
}

/// <summary>
/// A solving of pieces turned by dragging, won when enough of them are in place: the win is saved at once and reported to the
/// solving host a moment later, so its celebration can play. The pieces' slots live in <see cref="Core"/>; their nodes
/// only show them.
/// </summary>
public abstract class DragRotateSolving<TPiece>(int piecesNeeded, string saveFlag, int solvedClue) : Component
    where TPiece : IRotatePiece
{
    private const float WinDelay = 1.5f;

    public List<TPiece> CircleScript = [];

    /// <summary>The pieces' nodes, in the core's order.</summary>
    public readonly List<Node> Circles = [];

    /// <summary>Each piece's start and solved rotation, in degrees.</summary>
    public readonly List<float> CirclesTransform = [], WinCircleRotation = [];
    public SolvingManager SolvingManager = null!;
    public BaseLevelManager baseLevelManager = null!;
    public LevelManager_261 LevelManager = null!;
    public HintManager_261? BaseHintManager;
    public AudioManager? AudioManager;

    public SlotDials Core { get; } = new();

    public bool CanPlay { get; set; } = true;

    /// <summary>A piece drawn at <paramref name="startDegrees"/>, in place at <paramref name="winDegrees"/>; it is shown at its start.</summary>
    public void Add(TPiece piece, float startDegrees, float winDegrees)
    {
        piece.Index = Core.Add(DialMath.Slot(startDegrees), DialMath.Slot(winDegrees));
        CircleScript.Add(piece);
        Circles.Add(piece.Node);
        CirclesTransform.Add(startDegrees);
        WinCircleRotation.Add(winDegrees);
        piece.Node.Rotation = startDegrees;
    }

    public bool IsInPlace(TPiece piece) => Core.IsInPlace(piece.Index);

    /// <summary>A piece settled in a slot and judged there.</summary>
    /// <returns>Whether it is in place.</returns>
    public bool Settle(TPiece piece, int slot) => Core.Settle(piece.Index, slot);

    public void CheckWinCondition()
    {
        if (!CanPlay || Core.InPlace < piecesNeeded)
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
        Core.Reset();
        foreach (var piece in CircleScript)
        {
            piece.Node.Rotation = CirclesTransform[piece.Index];
            OnPieceReset(piece);
        }

        CanPlay = true;
    }

    public void SkipSolving()
    {
        Save();
        CanPlay = false;
        ShowSolved();
        After(WinDelay, WinSolving);
    }

    /// <summary>Every piece in place and shown there, without saving or raising anything.</summary>
    public void ShowSolved()
    {
        Core.SolveAll();
        for (var i = 0; i < Circles.Count; i++)
            Circles[i].Rotation = WinCircleRotation[i];
        OnSkipped();
    }

    protected virtual void OnPieceReset(TPiece piece)
    {
    }

    /// <summary>The pieces were put in place by a skip or a restore.</summary>
    protected virtual void OnSkipped()
    {
    }
}
