namespace Zenu_Common.Families;

/// <summary>A family core in a close-up's solving host.</summary>
public abstract class SolvingLogic<TCore>(TCore core) : CoreLogic<TCore>(core) where TCore : IPuzzleCore
{
    public SolvingManager SolvingManager = null!;

    protected override (Signal Reset, Signal Skipped, Signal Completed) HostEvents =>
        (SolvingManager.OnSolvingReset, SolvingManager.OnSolvingSkipped, SolvingManager.OnSolvingCompleted);

    /// <summary>Takes the host's level manager when the scene gave none.</summary>
    protected override void OnStart()
    {
        BaseLevelManager ??= SolvingManager.BaseLevelManager;
        base.OnStart();
    }
}

/// <summary>A family core in a full-screen puzzle host.</summary>
public abstract class PuzzleLogic<TCore>(TCore core) : CoreLogic<TCore>(core) where TCore : IPuzzleCore
{
    public PuzzleManager PuzzleManager = null!;

    protected override (Signal Reset, Signal Skipped, Signal Completed) HostEvents =>
        (PuzzleManager.OnPuzzleReset, PuzzleManager.OnPuzzleSkipped, PuzzleManager.OnPuzzleCompleted);

    /// <summary>Takes the host's level manager when the scene gave none.</summary>
    protected override void OnStart()
    {
        BaseLevelManager ??= PuzzleManager.BaseLevelManager;
        base.OnStart();
    }
}
