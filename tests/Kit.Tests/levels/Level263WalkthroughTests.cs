/*
 * Plays the whole house four ways: straight, paying to skip, relaunching after or during each
 * move, and led by the hint button. Each test starts its own game, lets the runner do the playing
 * and then checks its record: progress, skips, prices, states or story lines. A failure saves a
 * picture while the game is still alive, and three of the tests also wrap the exception with the
 * last story lines.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level263WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_house_at_full_progress()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        // Checked before the first move, so a text broken on arrival is reported for itself and
        // not as a later failure.
        Assert.Empty(game.TextProblems());
        try
        {
            runner.Straight();
        }
        catch
        {
            // Taken inside the catch, because the using declaration disposes of the game once the
            // exception leaves the method.
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-failed.png"));
            throw;
        }

        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Fact]
    public void Paying_to_skip_the_ring_and_the_statues_finishes_the_house()
    {
        using var game = Level263Game.Start();
        DataManager.Instance.AddGoldCoinCount(500, 0);
        var runner = Level263Game.Runner(game);
        runner.Skipping = true;
        // Read after the coins are added, so the final sum sees only what the skips cost.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        try
        {
            runner.Straight();
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-skip-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(12)), failure);
        }

        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
        Assert.Equal(2, runner.Skipped);
        Assert.Equal(2, runner.AskedPrices.Count);
        Assert.All(runner.AskedPrices, price => Assert.True(price > 0));
        // With two skips at, say, 50 and 70 coins, the balance must have dropped by exactly 120:
        // what was asked is what was taken.
        Assert.Equal(coins - runner.AskedPrices.Sum(), DataManager.Instance.gameData.GoldCoinCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relaunch_after_every_move_loses_and_doubles_nothing(bool midway)
    {
        List<string> straight;
        // The block disposes of the straight game before the second one starts, so only its list
        // of states lives on as the yardstick.
        using (var game = Level263Game.Start())
            straight = Level263Game.Runner(game).Straight();

        using var relaunched = Level263Game.Start();
        var runner = Level263Game.Runner(relaunched);
        List<string> states;
        try
        {
            states = runner.Relaunching(midway);
        }
        catch (Exception failure)
        {
            relaunched.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-relaunch-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(12)), failure);
        }

        runner.Settle();
        relaunched.Until(() => runner.Ended, 60, "the level to end");
        // Pairs the states move by move and finds the first that differ; the last straight state
        // is left out. When none differ, FirstOrDefault gives a default tuple whose First is null,
        // which is what the next line takes as success.
        var first = straight.SkipLast(1).Zip(states).Select((pair, move) => (pair, move)).FirstOrDefault(found => found.pair.First != found.pair.Second);
        Assert.True(first.pair.First is null, $"after move {first.move} ({Level263Game.Walk.Moves[first.move]}): {first.pair.First} <> {first.pair.Second}");
        // Zip stops at the shorter list, so a run that broke off early could match as far as it
        // went. For 40 straight states at least 39 are required here.
        Assert.True(states.Count >= straight.Count - 1, $"only {states.Count} of {straight.Count} moves played");
    }

    [Fact]
    public void The_hint_button_alone_leads_to_the_end()
    {
        // The locks' hints sell their answers.
        using var game = Level263Game.Start(player => player.GoldCoinCount = 500);
        var runner = Level263Game.Runner(game);
        try
        {
            runner.LedByHints(mostRequests: 800);
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-hints-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(12)), failure);
        }

        Assert.Equal(100, runner.ProgressAtEnd);
        // Inside a lock or the statues with their clue read, the hint sells the answer's picture, and the player sets it.
        string[] answers = ["hint-hall-lock Picture in zs02", "hint-pantry-lock Picture in zs10", "hint-statues Picture in zs21"];
        // Cuts the prefix off each matching story line and compares the rest in order, so a
        // missing, repeated or misplaced answer fails.
        Assert.Equal(answers, runner.Story.Where(line => line.StartsWith("hint: solution picture ", StringComparison.Ordinal)).Select(line => line["hint: solution picture ".Length..]));
    }
}
