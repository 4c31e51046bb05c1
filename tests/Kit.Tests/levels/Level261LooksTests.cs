/*
 * Plays Level 261 along its recorded walkthrough and checks what the player sees on the way. Each
 * test starts its own game and follows RuinGame.Walk. The first stops before every move to look
 * for broken text, the second leaves the walking to LevelWays and reads its list of covered ways.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level261LooksTests
{
    /// <summary>Plays the level and pictures the place of every move before it; no text may show a raw key or be cut off.</summary>
    [Fact]
    public void EveryViewOnTheWayShowsItsTextsWhole()
    {
        using var game = RuinGame.Start();
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-level-261-views")).FullName;
        var runner = RuinGame.Runner(game);
        var problems = new List<string>();
        var shot = 0;
        foreach (var move in RuinGame.Walk.Moves)
        {
            runner.Settle();
            runner.GoTo(move.Place);
            var what = $"{move.Place}-{move.Target}".Replace('/', '_').Replace(' ', '_');
            // Problems are gathered here and asserted after the last move, so one run names them
            // all, each with the move it came before.
            problems.AddRange(game.TextProblems().Select(problem => $"{what}: {problem}"));
            game.Screenshot(Path.Combine(folder, $"{shot++:000}-{what}.png"));
            runner.Play(move);
        }

        runner.Settle();
        game.Screenshot(Path.Combine(folder, $"{shot:000}-end.png"));
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = RuinGame.Start();
        var ways = new LevelWays(game, RuinGame.Walk);
        ways.Walk(RuinGame.Runner(game), RuinGame.Walk);
        Assert.True(ways.Covered.Count == 0, string.Join("\n", ways.Covered));
    }
}
