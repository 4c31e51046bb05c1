/*
 * Plays level 261 from start to end through a runner and checks what the run leaves behind in the
 * save, the shell's data and the log. A test starts a game with RuinGame.Start, wraps it in a
 * runner, lets the runner play, and then waits for Ended before it trusts the end progress. The
 * shell's side is read through the static DataManager.Instance, so those reads belong to the game
 * that is running at that moment. The variants play straight, with relaunches between moves, by
 * hints alone, or by paying for skips.
 */
using UTF;
using Zenu.Scenes.Levels.Level261;
using Zenu_Common.Zenu_Level_261;

namespace Zenu.Kit.Tests.Levels;

public sealed class Level261WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_level_at_full_progress_into_the_congratulation_page()
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        Assert.Empty(game.TextProblems());
        // The picture has to be taken here, while the game is still alive, because the using
        // declaration disposes it as the exception leaves the method. The bare throw keeps the
        // original stack trace.
        try
        {
            runner.Straight();
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-261-failed.png"));
            throw;
        }
        game.Until(() => runner.Ended, 60, "the level to end");
        // The progress comes from the runner's own record, since the saved progress is back at 0
        // once the congratulation page is reached, as asserted below.
        Assert.Equal(100, runner.ProgressAtEnd);
        // Every view that the story script opens is there to open.
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains("PANEL", StringComparison.Ordinal));

        game.UntilScene(UtilityData.congratulationPage);
        Assert.Empty(RuinGame.Saved().customSave);
        Assert.Equal(0, RuinGame.Saved().currentLevelProgress);
        var shell = DataManager.Instance.gameData;
        Assert.Equal(ZenuGameManager.LevelCompleted, shell.congratulationPageId);
        var finished = Assert.Single(shell.AllCompletedLevels, entry => entry.LevelNo == Ruin.Setup.Number);
        Assert.Equal(shell.lastLevelCompletedTime, finished.LevelTime);
        // The best times are indexed from zero by level number, so level n sits at n - 1.
        Assert.True(shell.bestTimeCompletions[Ruin.Setup.Number - 1].initialCheck);
        var chapter = DataManager.Instance.levelData[Ruin.Setup.Chapter];
        // SlotOf returns a nullable slot, so a level that its chapter doesn't list throws here
        // rather than comparing a wrong state.
        Assert.Equal(UtilityData.COMPLETED_STATE, chapter.LevelState[chapter.SlotOf(Ruin.Setup.Number)!.Value]);
    }

    [Fact]
    public void The_shell_wallet_shows_over_the_level_and_a_counter_opens_the_store()
    {
        using var game = RuinGame.Start();
        game.UntilScene(Ruin.Scene);
        var shell = DataManager.Instance.gameData;
        game.Until(() => game.Sees("Shell HUD/Counters/Gold Coins"), 10, "the wallet");
        Assert.Equal($"{shell.SilverKeyCount}", game.TextOf("Shell HUD/Counters/Silver Keys/Count"));
        Assert.False(game.Sees("Shell HUD/Counters/Silver Coins"));
        DataManager.Instance.AddGoldCoinCount(7, 0);
        // The balance is read afresh at each poll, so the label is compared with the wallet's
        // current total and not with a number worked out beforehand.
        game.Until(() => game.TextOf("Shell HUD/Counters/Gold Coins/Count") == $"{shell.GoldCoinCount}", 5, "the new balance");

        game.Click("Shell HUD/Counters/Hints");
        game.Find("Store Page/Hint Panel");
        game.Click("Store Page/Close");
        game.Until(() => !game.Sees("Store Page"), 5, "the store to close");
        Assert.Equal(StorePageID.Coin, UtilityData.StorePageID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relaunch_after_every_move_loses_and_doubles_nothing(bool midway)
    {
        List<string> straight;
        // The braces dispose the first game before the second starts, so only its list of states,
        // one string per entry, lives on for the comparison.
        using (var game = RuinGame.Start())
            straight = RuinGame.Runner(game).Straight();

        using var relaunched = RuinGame.Start();
        var runner = RuinGame.Runner(relaunched);
        var states = runner.Relaunching(midway);
        runner.Settle();
        relaunched.Until(() => runner.Ended, 60, "the level to end");
        // The last straight state is left out, and Zip stops at the shorter list. With 10 straight
        // states and 9 relaunched ones, 9 pairs are compared. If no pair differs, FirstOrDefault
        // gives a default tuple whose strings are null, and the next assertion takes that null as
        // success.
        var first = straight.SkipLast(1).Zip(states).Select((pair, move) => (pair, move)).FirstOrDefault(found => found.pair.First != found.pair.Second);
        Assert.True(first.pair.First is null, $"after move {first.move} ({RuinGame.Walk.Moves[first.move]}): {first.pair.First} <> {first.pair.Second}");
        // Zip would silently pass a run that broke off early: 5 states out of 10 could all match.
        // This count catches that, allowing just the one missing last state.
        Assert.True(states.Count >= straight.Count - 1, $"only {states.Count} of {straight.Count} moves played");
    }

    [Fact]
    public void The_hint_button_alone_leads_to_the_end_buying_the_solved_picture_of_each_routed_solving()
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        // The router records each bought solving hint in the save, which the level wipes at its end: watch it on the way.
        var saved = new HashSet<string>();
        // The callback only watches: it adds the flags saved so far to a set outside the save,
        // where repeated calls do no harm.
        runner.LedByHints(mostRequests: 600, solve: _ =>
        {
            saved.UnionWith(Zenu_Common.SaveManager.LevelData.customSave);
            return false;
        });
        Assert.Equal(100, runner.ProgressAtEnd);
        string[] bought = [Flags.MoonHint, Flags.ChestHint, Flags.ColourHint, Flags.DialHint, Flags.SymbolHint, Flags.HeightHint, Flags.AnimalsHint];
        Assert.All(bought, flag => Assert.Contains(flag, saved));
        // Each solving's own picture of its solved state, by the cards' order: moon, dial, colour, chest, symbol, height, animals.
        string[] pictures = ["Solved 2 in zs11", "Solved 1 in ip01", "Solved 3 in zs14", "Solved 0 in zs13", "Solved 4 in ip04", "Solved 5 in zs28", "Solved 6 in zs31"];
        // This compares whole sequences, so a picture that is missing, shown twice or out of order
        // fails. The range cuts the prefix off and leaves the picture's name.
        Assert.Equal(pictures, runner.Story.Where(line => line.StartsWith("hint: solution picture ", StringComparison.Ordinal)).Select(line => line["hint: solution picture ".Length..]));
    }

    [Fact]
    public void Paying_to_skip_every_drawn_lock_and_the_skull_board_finishes_the_level()
    {
        using var game = RuinGame.Start();
        DataManager.Instance.AddGoldCoinCount(500, 0);
        var runner = RuinGame.Runner(game);
        runner.Skipping = true;
        // Read after the grant of 500 and before the first move, so that the fall in balance at
        // the end can be matched with the sum of the asked prices.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        runner.Straight();
        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
        // Every view that the story script opens is there to open.
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains("PANEL", StringComparison.Ordinal));
        Assert.Equal(8, runner.Skipped);
        // As many prices as skips, and each above zero, means that no skip went through free or
        // was asked for twice.
        Assert.Equal(8, runner.AskedPrices.Count);
        Assert.All(runner.AskedPrices, price => Assert.True(price > 0));
        Assert.Equal(coins - runner.AskedPrices.Sum(), DataManager.Instance.gameData.GoldCoinCount);
    }
}
