namespace Zenu_Common.Families;

/// <summary>A family core in a close-up's solving host: the host's reset and skip are bound when it starts.</summary>
public abstract class SolvingLogic<TCore>(TCore core) : CoreLogic<TCore>(core) where TCore : IPuzzleCore
{
    public SolvingManager SolvingManager = null!;

    protected override Signal Completed => SolvingManager.OnSolvingCompleted;

    protected override void OnStart()
    {
        SolvingManager.OnSolvingReset.AddListener(ResetGame);
        SolvingManager.OnSolvingSkipped.AddListener(SkipGame);
    }
}

/// <summary>A family core in a full-screen puzzle host: the host's reset and skip are bound when it starts.</summary>
public abstract class PuzzleLogic<TCore>(TCore core) : CoreLogic<TCore>(core) where TCore : IPuzzleCore
{
    public PuzzleManager PuzzleManager = null!;

    protected override Signal Completed => PuzzleManager.OnPuzzleCompleted;

    protected override void OnStart()
    {
        PuzzleManager.OnPuzzleReset.AddListener(ResetGame);
        PuzzleManager.OnPuzzleSkipped.AddListener(SkipGame);
    }
}
