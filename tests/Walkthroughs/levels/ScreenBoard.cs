namespace Zenu.Walkthroughs;

/// <summary>
/// A board a level opens on a screen of its own from a piece of a view: opened by a click on that piece, played by the level's
/// own hand (or its skip paid), and left once the screen has closed by itself.
/// </summary>
public sealed record ScreenBoard(string Place, string Opener, string Host, Action<GameDriver> Solve)
{
    /// <summary>
    /// Opens the board, unless the move before opened it by itself, and solves it, or pays its skip; a stage of a level's script.
    /// </summary>
    public void Play(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        if (!game.TryUntil(() => game.CanReach($"{Host}/Back"), .5f))
            runner.Play(new WalkMove(WalkMove.Kind.Click, Place, Opener));
        game.Until(() => game.CanReach($"{Host}/Back"), 5, $"the board {Host} to open");
        if (skipping)
        {
            game.Click($"{Host}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            Solve(game);
        }

        Closed(game);
        runner.Settle();
    }

    /// <summary>When a hint has opened the board, solves it as a player would and says so.</summary>
    public bool IfOpen(GameDriver game)
    {
        if (!game.CanReach($"{Host}/Back"))
            return false;
        Solve(game);
        Closed(game);
        return true;
    }

    private void Closed(GameDriver game) => game.Until(() => !game.Sees($"{Host}/Back"), 10, $"the board {Host} to close");
}
