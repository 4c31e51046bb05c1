namespace Zenu.Walkthroughs;

/// <summary>
/// A level's walkthrough as a player meets it: parts of moves, and between them the boards and moments that no move can name
/// (a puzzle read from its own screen, a drag from the special bag, a phone that must go down first). The same stages are
/// played straight, with a relaunch after every move, and as the whole of the recorded solutions for the hint button.
/// </summary>
public sealed class LevelScript
{
    public required int Number { get; init; }

    /// <summary>Starts the game straight into the level; the action sets what the player holds before it opens.</summary>
    public required Func<Action<GameData>?, GameDriver> Start { get; init; }

    /// <summary>Adds the level's texts, now and after every relaunch.</summary>
    public required Action LoadTexts { get; init; }

    public required IReadOnlyList<LevelStage> Stages { get; init; }

    /// <summary>When a hint has opened one of the level's boards, plays it as a player would and says so.</summary>
    public required Func<GameDriver, bool> BoardIfOpen { get; init; }

    /// <summary>The level's own hint router, where it has one.</summary>
    public Type? Router { get; init; }

    /// <summary>How many presses of the hint button the level takes from start to end, at least and at most.</summary>
    public (int Least, int Most) HintRequests { get; init; } = (10, 300);

    /// <summary>Lines that the hint-led play must have told on its way: hints that sell a solution, say.</summary>
    public IReadOnlyList<string> HintStory { get; init; } = [];

    /// <summary>The bag items that the level holds several of at once, each with the most it may hold; any other item is held once.</summary>
    public IReadOnlyDictionary<string, int> Several { get; init; } = new Dictionary<string, int>();

    /// <summary>Whether a settled state shows an item held more often than the level ever lets it be: one doubled by a relaunch.</summary>
    public bool Doubles(string state) => state.Split(" | ").ElementAtOrDefault(1)?.Split(", ") is { } held && held.Any(item =>
        item.LastIndexOf(" x", StringComparison.Ordinal) is > 0 and var at && int.TryParse(item[(at + 2)..], out var count)
        && count > Several.GetValueOrDefault(item[..at], 1));

    /// <summary>How long the last move may take to end the level, in seconds of game time.</summary>
    public float EndSeconds { get; init; } = 40;

    /// <summary>The whole level's moves and recorded solutions, for a player led by the hint button.</summary>
    public Walkthrough All() => LevelGame.Joined([.. Stages.OfType<LevelStage.Moves>().Select(static stage => stage.Part)]);

    /// <summary>
    /// Plays every stage straight, each part's runner paying to skip its puzzles when <paramref name="skipping"/>, and
    /// returns the last part's runner; <paramref name="beforeLast"/> is called with it just before the level's last move.
    /// </summary>
    /// <param name="playing">Told of each part's runner as it starts, for a failure to show where it stood.</param>
    public WalkthroughRunner PlayStraight(GameDriver game, bool skipping, Action<WalkthroughRunner>? beforeLast = null,
        Action<WalkthroughRunner>? playing = null)
    {
        WalkthroughRunner? runner = null;
        var lastMoves = Stages.OfType<LevelStage.Moves>().Last();
        foreach (var stage in Stages)
        {
            switch (stage)
            {
                case LevelStage.Moves moves:
                    runner = new WalkthroughRunner(game, moves.Part, LoadTexts) { Skipping = skipping };
                    playing?.Invoke(runner);
                    if (ReferenceEquals(moves, lastMoves) && beforeLast is not null)
                    {
                        foreach (var (index, move) in moves.Part.Moves.Index())
                        {
                            if (index == moves.Part.Moves.Count - 1)
                                beforeLast(runner);
                            runner.Play(move);
                        }
                    }
                    else
                    {
                        runner.Straight();
                    }

                    break;
                case LevelStage.Board board:
                    board.Play(game, Current(runner), skipping);
                    break;
            }
        }

        return Current(runner);
    }

    /// <summary>
    /// Plays every stage with the game quit and started again after every move and every board, in the middle of it when
    /// <paramref name="midway"/>; returns the last part's runner and the settled states after each relaunch.
    /// </summary>
    public (WalkthroughRunner Last, List<string> States) PlayRelaunching(GameDriver game, bool midway,
        Action<WalkthroughRunner>? playing = null)
    {
        WalkthroughRunner? runner = null;
        var states = new List<string>();
        foreach (var stage in Stages)
        {
            switch (stage)
            {
                case LevelStage.Moves moves:
                    runner = new WalkthroughRunner(game, moves.Part, LoadTexts);
                    playing?.Invoke(runner);
                    states.AddRange(runner.Relaunching(midway));
                    break;
                case LevelStage.Board board:
                    board.Play(game, Current(runner), false);
                    Current(runner).Relaunch(kill: midway);
                    break;
            }
        }

        Current(runner).Settle();
        return (Current(runner), states);
    }

    private WalkthroughRunner Current(WalkthroughRunner? runner) =>
        runner ?? throw new InvalidOperationException($"level {Number}'s script starts with a board, before any part of moves");
}

/// <summary>One stage of a level's script.</summary>
public abstract record LevelStage
{
    private LevelStage()
    {
    }

    /// <summary>A part of the walkthrough, played by a runner of its own.</summary>
    public sealed record Moves(Walkthrough Part) : LevelStage;

    /// <summary>A board or moment played on the runner of the part before it; told whether the play pays to skip puzzles.</summary>
    public sealed record Board(Action<GameDriver, WalkthroughRunner, bool> Play) : LevelStage;
}
