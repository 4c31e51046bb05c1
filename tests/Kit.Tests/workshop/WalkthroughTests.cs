/*
 * Plays the workshop level from start to end in several ways: straight through, relaunched after
 * each move, led by hints, and with puzzles skipped for coins. WorkshopGame starts the game and
 * its runner carries out the moves, recording the states, the prices asked and the progress at the
 * end. Two further tests leave the walkthrough aside and check what a skip costs, and what happens
 * when the purse cannot pay for it.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>
/// These tests follow the moves listed in WorkshopGame.Walk, so a new step that the level needs
/// must be added there too.
/// </summary>
public sealed class WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_level_at_full_progress()
    {
        using var game = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(game);
        Assert.Empty(game.TextProblems());
        runner.Straight();
        game.Until(() => runner.Ended, 30, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relaunch_after_every_move_loses_and_doubles_nothing(bool midway)
    {
        List<string> straight;
        // The braces end the first game before the second one starts; only its list of states is
        // kept.
        using (var game = WorkshopGame.Start())
            straight = WorkshopGame.Runner(game).Straight();

        using var relaunched = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(relaunched);
        var states = runner.Relaunching(midway);
        runner.Settle();
        relaunched.Until(() => runner.Ended, 30, "the level to end");
        // The state after the last move is left out, as that move leads into the level's end. With
        // 18 states from straight play, the first 17 are compared.
        Assert.Equal(straight.SkipLast(1), states.Take(straight.Count - 1));
    }

    [Fact]
    public void The_hint_button_alone_leads_to_the_end()
    {
        using var game = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(game);
        // This adds 100 to whatever the purse holds, while the skip tests set it to exactly 100;
        // no balance is checked here.
        DataManager.Instance.AddGoldCoinCount(100, 0);
        runner.State.Level!.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        runner.LedByHints();
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Fact]
    public void Paying_to_skip_every_puzzle_finishes_the_level_and_charges_what_was_asked()
    {
        using var game = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(game);
        var wallet = runner.State.Level!.MainContainerLevelManager.GameManager.ZenuDataManager;
        DataManager.Instance.AddGoldCoinCount(100 - DataManager.Instance.GetGoldCoinCount(), 0);
        wallet.UpdateSaveData();
        runner.Skipping = true;
        runner.Straight();
        game.Until(() => runner.Ended, 30, "the level to end");
        Assert.Equal(3, runner.Skipped);
        Assert.Equal(3, runner.AskedPrices.Count);
        Assert.All(runner.AskedPrices, price => Assert.True(price > 0));
        // Comparing the purse with the sum of the prices asked catches a skip that is charged
        // twice or at another price than the one shown.
        Assert.Equal(100 - runner.AskedPrices.Sum(), DataManager.Instance.GetGoldCoinCount());
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Fact]
    public void With_no_coins_a_skip_says_so_and_with_one_it_asks_then_says_so_and_takes_nothing()
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        play.Runner.GoTo("switchbox");
        // Taking out the whole balance leaves 0, so the skip leads to the refill panel without
        // asking its question first.
        shell.RemoveGoldCoinCount(shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        const string NotEnough = "Coin Pop Up Page/NotEnoughRefillPanel";
        play.Game.Click("switchbox/board/Skip");
        play.Game.Find(NotEnough);
        Assert.False(play.Game.Sees("Questions"));
        play.Game.Click($"{NotEnough}/Close");
        Assert.False(play.Game.Sees(NotEnough));

        // One coin is enough for the question to be asked but not to pay for it, so the shortage
        // shows only after Yes. The coin must still be there and the solving not skipped.
        shell.AddGoldCoinCount(1, 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        play.Game.Click("switchbox/board/Skip");
        play.Game.Click("Coin Pop Up Page/SolvingSkipPanel/Yes");
        play.Game.Find(NotEnough);
        Assert.Equal(1, shell.GetGoldCoinCount());
        Assert.False(play.Level.MainContainerLevelManager.FindSolvingManager(1)!.IsSkipped);
    }

    /// <summary>
    /// The rows stand on both sides of a price step: 4 completed levels cost 10, 5 cost 20 and 10
    /// cost 40. The last row keeps 10 levels but turns the free pack on, which brings the price to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(4, false, "-10")]
    [InlineData(5, false, "-20")]
    [InlineData(10, false, "-40")]
    [InlineData(10, true, "0")]
    public void The_puzzle_skip_badge_follows_the_levels_completed_and_the_charge_matches(int completed, bool freePack, string badge)
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        var marks = shell.levelData[EnumLevelCategory.Zenu13].LevelCompleted;
        // Marks the first levels of the chapter as completed, before the safe is opened and its
        // badge is read.
        for (var level = 0; level < completed; level++)
            marks[level] = UTF.UtilityData.COMPLETED_STATE;
        (shell.gameData.IsFreeForNow, shell.gameData.PackTimer) = (freePack, freePack ? 3600 : 0);
        shell.AddGoldCoinCount(100 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/safe");
        Assert.Equal(badge, play.Game.TextOf("Puzzle 1/Skip/Price"));
        play.Game.Click("Puzzle 1/Skip");
        play.Game.Confirm("PuzzleSkip");
        play.Game.Until(() => !play.Game.Sees("Puzzle 1/Skip"), 10);
        // The badge carries its own sign, so it is added: 100 and -20 leave 80. The invariant
        // culture keeps the minus sign readable under each machine's settings.
        Assert.Equal(100 + int.Parse(badge, System.Globalization.CultureInfo.InvariantCulture), shell.GetGoldCoinCount());
    }
}
