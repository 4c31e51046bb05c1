/*
 * Brings a fresh game to the point just before a named move, plays single moves by target, and
 * reads which remark is showing, for tests that start midway.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261 played by its recorded walkthrough up to a move, with the remark on the screen.</summary>
internal static class Level261Play
{
    public static (GameDriver Game, WalkthroughRunner Runner) PlayUntil(string target)
    {
        var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        var moves = RuinGame.Walk.Moves;
        foreach (var move in moves.Take(moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return (game, runner);
    }

    public static void Play(WalkthroughRunner runner, string target) => runner.Play(RuinGame.Walk.Moves.First(move => move.Target == target));

    /// <summary>
    /// Gives the text's key, not its wording, and null while no remark is showing.
    /// </summary>
    public static string? Remark(GameDriver game)
    {
        var remarks = game.Find<AlphaTextManager>();
        return remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : null;
    }
}
