/*
 * Plays the Frost Fair from its start to its end in three ways: straight through, with a relaunch
 * after each move, and led by the hint button. The first two split the walk at the fortune
 * machine, where PlayFortune takes over between two runners on the same game. All of them must
 * finish with the level ended and the progress at 100, compared to one decimal place.
 */
namespace Zenu.Kit.Tests.Levels;

public class Level262WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrostFairPlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = skipping };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping);
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortune, Level262Game.LoadTexts) { Skipping = skipping };
        rest.Straight();
        Assert.True(game.TryUntil(() => rest.Ended, 30), string.Join("\n", rest.Story.TakeLast(12)));
        Assert.Equal(100, rest.ProgressAtEnd, 1);
        // The skips of both runners are added up, so a board that loses its skip, or a new one
        // that gains it, changes the sum.
        if (skipping)
            Assert.Equal(2, runner.Skipped + rest.Skipped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrostFairCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.Relaunching(midway);
        // Restarts on both sides of the fortune machine too, in the same manner as between the
        // moves: a kill when midway is true, an ordinary quit when it is false.
        runner.Relaunch(kill: midway);
        Level262Walk.PlayFortune(game, runner, skipping: false);
        runner.Relaunch(kill: midway);
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortune, Level262Game.LoadTexts);
        var states = rest.Relaunching(midway);
        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.True(game.TryUntil(() => rest.Ended, 30), string.Join("\n", rest.Story.TakeLast(12)));
        Assert.Equal(100, rest.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheFrostFair()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.All(), Level262Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_.HintManager_262>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            // The callback is offered the fortune machine and plays it when it is open; the other
            // moves come from the hints.
            requests = runner.LedByHints(solve: led => Level262Walk.FortuneIfOpen(game, led));
        }
        catch
        {
            // The picture is taken before the game is disposed, and the bare throw keeps the first
            // failure and its stack trace.
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-262-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        // Both bounds are inclusive: 30 and 150 requests still pass.
        Assert.InRange(requests, 30, 150);
    }
}
