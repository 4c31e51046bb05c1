/*
 * Follows the free wheel from a spin to its payout, and from the last spin to the refill a day
 * later. Spins and coins are read from the wallet, the wheel's state from the FreeSpinWheel
 * component, and the prize from the sector that ends on top. The refill tests move the device's
 * clock and the server's clock apart to show which one counts. They then reopen the page or
 * relaunch the game, so that the new time is taken up.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The free wheel: spins, payouts, the run-out countdown and the refills by the server's clock.</summary>
public sealed class FreeWheelTests
{
    [Fact]
    public void A_spin_turns_four_seconds_cannot_be_closed_and_pays_the_prize_under_the_pointer()
    {
        using var game = StoreGame.AtMenu();
        game.Click("Menu Buttons/Free Spin");
        for (var spin = 0; spin < 3; spin++)
        {
            // Taken anew for each spin, so that the difference is this spin's prize alone.
            var gold = StoreGame.Wallet.GoldCoinCount;
            game.Click("Free Spin Wheel/Spin");
            game.Wait(3.5f);
            // At 3.5 seconds the wheel is still turning: the press on Close must be ignored and
            // nothing may be paid yet.
            game.Click("Free Spin Wheel/Close");
            Assert.True(game.Sees("Free Spin Wheel/Wheel"));
            Assert.Equal(gold, StoreGame.Wallet.GoldCoinCount);

            // Brings the wait to 4.1 seconds, just past the end of the spin.
            game.Wait(.6f);
            Assert.Equal(gold + PrizeUnderPointer(game), StoreGame.Wallet.GoldCoinCount);
            // The player starts with five spins, so the three rounds leave 4, 3 and 2.
            Assert.Equal(4 - spin, StoreGame.Wallet.FreeSpinCount);
            // The wallet is credited before the coins arrive, so the counter is compared only once
            // the effect has gone.
            game.Until(() => !game.Sees("Free Spin Wheel/Gold Collect Effect"), 10);
            Assert.Equal($"{StoreGame.Wallet.GoldCoinCount}", game.TextOf("Free Spin Wheel/Gold Coins/Count"));
        }
    }

    [Fact]
    public void After_five_spins_a_countdown_runs_and_only_the_server_clock_brings_them_back()
    {
        using var game = StoreGame.AtMenu();
        game.Click("Menu Buttons/Free Spin");
        var wheel = game.Find<FreeSpinWheel>();
        for (var spin = 0; spin < 5; spin++)
        {
            game.Click("Free Spin Wheel/Spin");
            game.Until(() => !wheel.IsSpinning, 10);
        }

        // The button comes back before the page has refreshed: a press on it now must not spin on nothing.
        Assert.True(game.Find("Free Spin Wheel/Spin").Get<Button>()!.Interactable);
        game.Click("Free Spin Wheel/Spin");
        Assert.False(wheel.IsSpinning);
        Assert.Equal(0, StoreGame.Wallet.FreeSpinCount);
        // The moment the spins ran out is filled in a little later, and the countdown is worked
        // out from it.
        game.Until(() => StoreGame.Wallet.FreeSpinTimeSpan.Moment is not null, 10);

        var gold = StoreGame.Wallet.GoldCoinCount;
        game.Find("Free Spin Wheel/Countdown");
        game.Until(() => game.TextOf("Free Spin Wheel/Countdown/Time").StartsWith("23:59:", StringComparison.Ordinal), 10);
        Assert.False(game.Find("Free Spin Wheel/Spin").Get<Button>()!.Interactable);
        game.Click(game.CenterOf(game.Find("Free Spin Wheel/Spin")));
        // Longer than a whole spin, so a spin wrongly started by the press would have paid by now.
        game.Wait(4.5f);
        Assert.Equal((0, gold), (StoreGame.Wallet.FreeSpinCount, StoreGame.Wallet.GoldCoinCount));

        // Two days on the device's clock alone must bring nothing back; the 24 hours on the
        // server's clock below must.
        game.Platform.Clock.Now += TimeSpan.FromDays(2);
        Reopen(game);
        game.Wait(2);
        Assert.Equal(0, StoreGame.Wallet.FreeSpinCount);

        game.Platform.Server.ClockShift += TimeSpan.FromHours(24);
        Reopen(game);
        game.Until(() => StoreGame.Wallet.FreeSpinCount == 5, 10);
        game.Until(() => !game.Sees("Free Spin Wheel/Countdown"), 5);
        Assert.True(game.Find("Free Spin Wheel/Spin").Get<Button>()!.Interactable);
    }

    /// <summary>
    /// The refill depends on the difficulty and fills up to the amount instead of adding it: 1 spin
    /// becomes 5, or 3 for an expert, not 6 or 4.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void A_start_a_day_after_the_last_refill_by_the_server_clock_fills_the_spins(bool expert, int spins)
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.FreeSpinCount, wallet.DifficultyExpert) = (1, expert));
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Wait(2);
        // A relaunch without a day between must leave the count alone, which shows that the later
        // refill comes from the clock.
        Assert.Equal(1, StoreGame.Wallet.FreeSpinCount);

        game.Platform.Server.ClockShift += TimeSpan.FromHours(24);
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => StoreGame.Wallet.FreeSpinCount == spins, 10);
    }

    [Fact]
    public void Spins_that_ran_out_without_a_server_time_count_a_day_from_the_next_answer()
    {
        // No spins and an empty time span: the wallet does not know when the spins ran out.
        using var game = StoreGame.AtMenu(wallet => (wallet.FreeSpinCount, wallet.FreeSpinTimeSpan) = (0, new ZenuTimeSpan()));
        game.Click("Menu Buttons/Free Spin");
        game.Until(() => game.TextOf("Free Spin Wheel/Countdown/Time").StartsWith("23:59:", StringComparison.Ordinal), 10);
        // The wallet keeps the start of the wait, not its end. It must lie within five seconds of
        // the server's present time less one second.
        Assert.Equal(game.Platform.Server.Now.AddSeconds(-1), StoreGame.Wallet.FreeSpinTimeSpan.Moment!.Value, TimeSpan.FromSeconds(5));

        game.Platform.Server.ClockShift += TimeSpan.FromHours(24);
        Reopen(game);
        game.Until(() => StoreGame.Wallet.FreeSpinCount == 5, 10);
    }

    [Fact]
    public void A_refill_the_server_cannot_answer_is_asked_again_only_every_five_seconds()
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.FreeSpinCount, wallet.FreeSpinTimeSpan) = (0, new ZenuTimeSpan()));
        game.Click("Menu Buttons/Free Spin");
        game.Until(() => StoreGame.Wallet.FreeSpinTimeSpan.Moment is not null, 10);

        // Leaves about three seconds on the countdown, so that it runs out while the test is
        // watching.
        game.Platform.Server.ClockShift += TimeSpan.FromHours(24) - TimeSpan.FromSeconds(3);
        Reopen(game);
        game.Until(() => game.TextOf("Free Spin Wheel/Countdown/Time").StartsWith("00:00:0", StringComparison.Ordinal), 10);
        // The server starts to fail only after the countdown is on the screen, and the list is
        // emptied so that only requests made from here on are counted.
        game.Platform.Server.Faults.Fail("/web");
        game.Platform.Server.Requests.Clear();
        game.Wait(13);

        // Thirteen seconds hold two or three tries five seconds apart, and the range leaves a
        // little room. Asking on every frame would go far beyond it.
        Assert.InRange(game.Platform.Server.Requests.Under("/web").Count, 2, 4);
        Assert.Equal(0, StoreGame.Wallet.FreeSpinCount);
    }

    [Fact]
    public void Level_selection_opens_the_free_wheel_over_the_stores_friends_tab()
    {
        using var game = StoreGame.AtMenu();
        game.Click("Current Chapter/Levels");
        game.Find("Level Selection/Level 1");
        game.Wait(.5f);
        game.Picture("level-selection");
        game.Click("Level Selection/Free Spin");
        game.Find("Free Spin Wheel/Wheel");
        game.Find("Store Page/Friends Panel");
        game.Picture("level-selection-free-spin");
        game.Click("Free Spin Wheel/Close");
        // The wheel lies over the store, so closing it must uncover the friends tab and not lead
        // back to the level selection.
        game.Until(() => !game.Sees("Free Spin Wheel"));
        Assert.True(game.Sees("Store Page/Friends Panel"));
    }

    [Fact]
    public void The_menu_wheel_turns_only_while_a_free_spin_is_to_be_had()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.FreeSpinCount = 0);
        var icon = game.Find("Menu Buttons/Free Spin/Wheel Icon");
        var turning = icon.Get<Animator>()!;
        Assert.Equal(0, turning.Speed);
        // Kept as the resting angle: it must be unchanged after a second without spins, and
        // different once a spin has been given.
        var still = icon.Rotation;
        game.Wait(1);
        Assert.Equal(still, icon.Rotation);

        DataManager.Instance.GiveSpinWheelReward();
        DataManager.Instance.InvokeUIUpdate();
        game.Wait(1);
        Assert.NotEqual(still, icon.Rotation);
    }

    /// <summary>
    /// Closes the page and waits until it is gone before opening it again, so that Find cannot be
    /// satisfied by the old page.
    /// </summary>
    private static void Reopen(GameDriver game)
    {
        game.Click("Free Spin Wheel/Close");
        game.Until(() => !game.Sees("Free Spin Wheel"));
        game.Click("Menu Buttons/Free Spin");
        game.Find("Free Spin Wheel/Wheel");
    }

    /// <summary>Reads the prize on the sector that stands highest, under the pointer.</summary>
    private static int PrizeUnderPointer(GameDriver game)
    {
        var wheel = game.Find("Free Spin Wheel/Wheel");
        // Height grows upwards, so the largest Y is the sector on top. Without any sector the
        // result is null and the next line throws.
        var top = wheel.Children.Where(child => child.Name.StartsWith("Sector", StringComparison.Ordinal)).MaxBy(sector => sector.Position.Y)!;
        return int.Parse(top.Find("Prize")!.Get<Text>()!.Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
