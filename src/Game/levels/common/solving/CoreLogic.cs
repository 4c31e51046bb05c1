namespace Zenu_Common.Families;

/// <summary>
/// The logic half of a puzzle or solving built on a family core: the host's reset and skip reach the core, a win (by
/// moves or by the paid skip) saves the flag and completes the hint clue at once, and the host hears of the completion
/// after <see cref="WinDelay"/>. A level's class derives from <see cref="SolvingLogic{TCore}"/> or
/// <see cref="PuzzleLogic{TCore}"/>, keeps its own name, and draws the core in <see cref="Show"/>; a level's own
/// <c>OnStart</c> calls the base one, which binds the host. A clue that the router must hear of as acted on is left out
/// of <see cref="HintClue"/> and reported in <see cref="OnWon"/>.
/// </summary>
public abstract class CoreLogic<TCore> : Component where TCore : IPuzzleCore
{
    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>Saved at the win; empty when the story saves the step itself.</summary>
    public string SaveFlag = "";

    /// <summary>Completed with its order ids at the win; -1 for none.</summary>
    public int HintClue = -1;

    public float WinDelay = 1;

    /// <summary>The delay after a paid skip, when it differs from a won game's.</summary>
    public float? SkipDelay;

    protected CoreLogic(TCore core) => Core = core;

    public TCore Core { get; }

    /// <summary>Won or skipped since the last reset; moves are ignored then.</summary>
    public bool IsWon { get; private set; }

    /// <summary>Whether moves are taken now; a level's board may hold them back longer, as while a piece moves.</summary>
    public virtual bool CanPlay => !IsWon && !IsShaking;

    /// <summary>Between a wrong move and the reset it leads to; moves are ignored then.</summary>
    public bool IsShaking { get; private set; }

    /// <summary>False when the scene wires the host's reset and skip to <see cref="ResetGame"/> and <see cref="SkipGame"/> itself.</summary>
    public bool BindsHost = true;

    /// <summary>The host's reset and skip, which reach the core, and its completion, raised after the delay.</summary>
    protected abstract (Signal Reset, Signal Skipped, Signal Completed) HostEvents { get; }

    public void ResetGame()
    {
        Core.Reset();
        IsWon = false;
        Show();
    }

    /// <summary>The paid skip: every piece on its target, then the completion as after a win.</summary>
    public void SkipGame()
    {
        Core.SolveAll();
        Show();
        Win(SkipDelay ?? WinDelay);
    }

    /// <summary>Puts the board in its solved state when its flag is saved, without raising anything.</summary>
    /// <param name="flag">The flag that tells it is solved, when the story saves one of its own in place of <see cref="SaveFlag"/>.</param>
    /// <returns>Whether it was solved before.</returns>
    public bool Restore(string? flag = null)
    {
        flag ??= SaveFlag;
        if (flag.Length == 0 || !BaseLevelManager.HasFlag(flag))
            return false;
        Core.SolveAll();
        IsWon = true;
        Show();
        return true;
    }

    /// <summary>
    /// A wrong move that starts the board over: <paramref name="board"/> (the logic's own node by default) shakes with a
    /// knock, and the host's reset follows once the shake is over.
    /// </summary>
    protected void Wrong(Node? board = null)
    {
        IsShaking = true;
        WrongAnswer.Show(board ?? Node);
        After(WrongAnswer.Seconds, () =>
        {
            IsShaking = false;
            OnHostReset();
        });
    }

    /// <summary>After a move: wins once the core is solved.</summary>
    protected void CheckWin()
    {
        Show();
        if (Core.IsSolved)
            Win(WinDelay);
    }

    protected override void OnStart()
    {
        if (!BindsHost)
            return;
        HostEvents.Reset.AddListener(OnHostReset);
        HostEvents.Skipped.AddListener(OnHostSkipped);
    }

    /// <summary>The host's reset, when <see cref="BindsHost"/>: the board's motions stop, then it starts over.</summary>
    protected virtual void OnHostReset()
    {
        StopMotions();
        ResetGame();
    }

    /// <summary>The host's paid skip, when <see cref="BindsHost"/>: the board's motions stop, then every piece goes on its target.</summary>
    protected virtual void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
    }

    /// <summary>
    /// Stops what a board moves over time (its tweens, routines and pending arrivals) and clears its motion flags, so that
    /// nothing still under way overwrites the pieces a reset or a skip has put in place.
    /// </summary>
    protected virtual void StopMotions() { }

    /// <summary>A skip's solved picture: each piece as played is hidden and its drawing in place is shown.</summary>
    protected static void ShowSolvedPicture(IEnumerable<Node?> pieces, IReadOnlyList<Node?> solved)
    {
        foreach (var (index, piece) in pieces.Index())
        {
            piece?.SetActive(false);
            solved.ElementAtOrDefault(index)?.SetActive(true);
        }
    }

    /// <summary>Brings the pictures in line with the core.</summary>
    protected virtual void Show() { }

    /// <summary>Runs at the win, after the save, before the delay: lights, sounds.</summary>
    protected virtual void OnWon() { }

    private void Win(float delay)
    {
        if (IsWon)
            return;
        IsWon = true;
        if (SaveFlag.Length > 0)
            BaseLevelManager.AddCustomStringToSaveData(SaveFlag);
        if (HintClue >= 0)
            BaseLevelManager.BaseHintManager?.CompleteGivenHints(HintClue);
        OnWon();

        // The level takes no input between the win and what follows it, which may close the view.
        BaseLevelManager.SetAnimationCanvasState(true);
        After(delay, RaiseCompleted);
    }

    private void RaiseCompleted()
    {
        BaseLevelManager.SetAnimationCanvasState(false);
        if (HostEvents.Completed is { HasListeners: true } completed)
            completed.Invoke();
    }
}
