namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 275's yard played by its walkthrough up to where a test of a later place begins.</summary>
internal static class Level275Ways
{
    /// <summary>Up to the lodge door opened with its key.</summary>
    public static WalkthroughRunner ToLodge(GameDriver game) => Play(game, Level275Game.Yard.Moves.Take(4));

    /// <summary>Up to the shelf's search, the next thing to do in the lodge.</summary>
    public static WalkthroughRunner ToShelf(GameDriver game) =>
        Play(game, Level275Game.Yard.Moves.TakeWhile(static move => move.What != WalkMove.Kind.Search));

    private static WalkthroughRunner Play(GameDriver game, IEnumerable<WalkMove> moves)
    {
        var runner = new WalkthroughRunner(game, Level275Game.Yard, Level275Game.LoadTexts);
        foreach (var move in moves)
            runner.Play(move);
        return runner;
    }
}
