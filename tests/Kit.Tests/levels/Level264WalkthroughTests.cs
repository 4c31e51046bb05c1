/*
 * Level 264 is played from its start to its end as a chain: the moves before the laser, the laser
 * board, the moves after it, the use of the crook, and the rest. Each stretch of moves gets its
 * own WalkthroughRunner on the same GameDriver, so a stretch fits only the state the one before it
 * has left, and their order is fixed. The chain is run straight, with relaunches between moves,
 * and once more to check the ways between places. The hint test instead follows a single runner
 * over the whole walkthrough. Ended holds the checks on the finished level.
 */
namespace Zenu.Kit.Tests.Levels;

public class Level264WalkthroughTests
{
    [Fact]
    public void TheStarLanternIsLitStraightToTheEnd() => Straight(skipping: false);

    [Fact]
    public void EveryBoardOfTheStarLanternCanBeSkipped() => Straight(skipping: true);

    /// <summary>
    /// Shared by the played and the skipped run. The count each Play returns is summed and compared
    /// at the end, so a board that silently stops offering its skip fails the test even when the
    /// level still finishes.
    /// </summary>
    private static void Straight(bool skipping)
    {
        using var game = Level264Game.Start();
        var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts) { Skipping = skipping };
        var skipped = 0;
        try
        {
            skipped += Level264Walk.Play(game, before, Level264Walk.BeforeLaser, skipping);
        }
        catch
        {
            // The picture is taken before the rethrow because the driver is disposed as the method
            // unwinds.
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-264-failed.png"));
            throw;
        }

        // The laser board is played by the first runner, since the runner for the next stretch is
        // made only once the board is done.
        Level264Walk.PlayLaser(game, before, skipping);
        var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts) { Skipping = skipping };
        skipped += Level264Walk.Play(game, after, Level264Walk.AfterLaser, skipping);
        Level264Walk.UseCrook(game, after);
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts) { Skipping = skipping };
        skipped += Level264Walk.Play(game, rest, Level264Walk.AfterCrook, skipping);
        Ended(game, rest);
        // The six solvings; the laser board's skip is paid by its own play.
        Assert.Equal(skipping ? 6 : 0, skipped);
    }

    /// <summary>
    /// The flag goes both to the relaunches inside a stretch and, as kill, to those around the
    /// laser board and the crook, which are played outside any stretch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarLanternCanBeFinishedWithAQuitAndRelaunchAfterEveryMove(bool midway)
    {
        using var game = Level264Game.Start();
        var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        var states = Level264Walk.Relaunching(game, before, Level264Walk.BeforeLaser, midway);
        before.Relaunch(kill: midway);
        Level264Walk.PlayLaser(game, before, skipping: false);
        before.Relaunch(kill: midway);
        var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts);
        states.AddRange(Level264Walk.Relaunching(game, after, Level264Walk.AfterLaser, midway));
        Level264Walk.UseCrook(game, after);
        after.Relaunch(kill: midway);
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts);
        states.AddRange(Level264Walk.Relaunching(game, rest, Level264Walk.AfterCrook, midway));
        // An empty list would mean that no stretch recorded a state, and the run would have proved
        // nothing about relaunching.
        Assert.NotEmpty(states);
        Ended(game, rest);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheStarLantern()
    {
        using var game = Level264Game.Start();
        var runner = new WalkthroughRunner(game, Level264Walk.All(), Level264Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_264.HintManager_264>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            // The laser board is handed to the solve callback, which plays it whenever it is open;
            // the other steps follow the hints, and the cap of 500 ends a run that goes round in
            // circles.
            requests = runner.LedByHints(mostRequests: 500, solve: _ => Level264Walk.LaserIfOpen(game, runner));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-264-hints-failed.png"));
            // The last 14 lines of the runner's story go into the message, with the first failure
            // kept as the inner exception.
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(14)), failure);
        }

        Ended(game, runner);
        // Both ends count: under 60 requests or over 400 fails, even though the level was
        // finished.
        Assert.InRange(requests, 60, 400);
    }

    /// <summary>
    /// The level ended at 100%, and the bag holds just the five papers and the doll that nothing uses up: an item lost or
    /// doubled on the way would show here.
    /// </summary>
    private static void Ended(GameDriver game, WalkthroughRunner last)
    {
        Assert.True(game.TryUntil(() => last.Ended, 60), string.Join("\n", last.Story.TakeLast(12)));
        Assert.Equal(100, last.ProgressAtEnd, 1);
        Assert.Equal("dancers-note x1, grandfathers-note x1, postcard x1, rag-doll x1, train-ticket x1",
            string.Join(", ", last.State.Bag.Select(static entry => $"{entry.Key} x{entry.Value}")));
        // Every panel the script opens (the key box's and the wooden box's insides) is one the scene has built.
        Assert.DoesNotContain(game.Log, static entry => entry.Message.Contains("INNER PANEL VALUE IS NULL", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = Level264Game.Start();
        // One LevelWays serves all three stretches, so what it finds covered adds up and is
        // reported together at the end.
        var ways = new LevelWays(game, Level264Walk.All());
        var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        ways.Walk(before, Level264Walk.BeforeLaser, move => Level264Walk.Play(game, before, move, skipping: false));
        Level264Walk.PlayLaser(game, before, skipping: false);
        var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts);
        ways.Walk(after, Level264Walk.AfterLaser, move => Level264Walk.Play(game, after, move, skipping: false));
        Level264Walk.UseCrook(game, after);
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts);
        ways.Walk(rest, Level264Walk.AfterCrook, move => Level264Walk.Play(game, rest, move, skipping: false));
        Assert.True(ways.Covered.Count == 0, string.Join("\n", ways.Covered));
    }
}
