namespace Zenu.Scenes.Kit;

/// <summary>
/// What follows a board's win: <c>level.Board(board.OnSolvingCompleted, won).Completes(Flags.X).Then(story.Y)</c>. At the
/// completion the kit saves the completion flag (unless a handler does) and runs the handlers; a start that finds the win saved
/// and the completion not raises the completion once, and one that finds the completion saved runs what it replays.
/// </summary>
public sealed class Completion
{
    private readonly Level _level;
    private readonly Signal _completed;

    internal Completion(Level level, Signal completed, string won)
    {
        (_level, _completed, Won) = (level, completed, won);
        Flag = $"{won}_completed";
        completed.AddListener(() => level.Manager.AddCustomStringToSaveData(Flag));
        level.Recovery.Add(table => table.When(saved => saved.Contains(Won) && !saved.Contains(Flag), completed.Invoke));
    }

    /// <summary>Saved at the win, before the completion.</summary>
    public string Won { get; }

    /// <summary>Saved when the board completes.</summary>
    public string Flag { get; private set; }

    public bool IsDone => _level.Manager.HasFlag(Flag);

    /// <summary>Names the completion's flag: one the story knows, or one that the story's handler saves too.</summary>
    public Completion Completes(string flag)
    {
        Flag = flag;
        return this;
    }

    /// <summary>Runs at the completion, and at a start that finds the win saved and the completion not.</summary>
    public Completion Then(Action handler)
    {
        _completed.AddListener(handler);
        return this;
    }

    /// <summary>Puts something back once on a start that finds the completion saved; a lasting change that no step keeps.</summary>
    public Completion Replays(Action restore)
    {
        _level.Recovery.Add(table => table.When(saved => saved.Contains(Flag), restore));
        return this;
    }
}
