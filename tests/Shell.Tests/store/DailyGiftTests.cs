/*
 * Checks what each track of the daily gift pays, and when the gift closes and comes back. Most
 * tests start from ReturningToGift, because a fresh StoreGame.AtMenu leaves the gift already
 * completed. Payouts are read from the wallet, and the page's texts are compared with them. Advert
 * steps go through AdvertWatched, which checks the stored advert code and the network that served
 * it.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The daily gift's free claims, its advert steps and its return a day later by the server's clock.</summary>
public sealed class DailyGiftTests
{
    /// <summary>
    /// The two rows stand on either side of the limit: 29 coins earn 10 and make 39, while 30 earn
    /// only 5 and make 35.
    /// </summary>
    [Theory]
    [InlineData(29, 10)]
    [InlineData(30, 5)]
    public void The_free_gold_claim_pays_by_the_coins_held_and_then_closes_the_gift(int held, int paid)
    {
        using var game = ReturningToGift(wallet => wallet.GoldCoinCount = held);
        game.Click("Daily Gift/Gold Track/Claim");
        Assert.Equal(held + paid, StoreGame.Wallet.GoldCoinCount);
        Assert.True(StoreGame.Wallet.DailyGiftOffer.completed);
        game.Until(() => !game.Sees("Daily Gift"), 10);
    }

    [Fact]
    public void The_free_key_claim_pays_three_keys_to_a_player_without_one()
    {
        using var game = ReturningToGift(wallet => wallet.KeyCount = 0);
        Assert.Equal("3", game.TextOf("Daily Gift/Key Track/Free/Amount"));
        game.Click("Daily Gift/Key Track/Claim");
        Assert.Equal(3, StoreGame.Wallet.KeyCount);
        game.Until(() => !game.Sees("Daily Gift"), 10);
    }

    [Fact]
    public void Minutes_and_lives_are_paid_once_each_and_leave_the_gift_open()
    {
        using var game = ReturningToGift(wallet => (wallet.easyMemoryGameTimeData.timeDuration, wallet.lifeLeftBallShooterGame.lifeleft) = (2700, 5));
        game.Click("Daily Gift/Next");
        game.Click("Daily Gift/Timer Track/Claim");
        // The second press aims at the button's place on the screen, and must add nothing to the
        // first claim.
        game.Click(game.CenterOf(game.Find("Daily Gift/Timer Track/Claim")));
        game.Click("Daily Gift/Life Track/Claim");
        game.Wait(4);
        // One claim each: 2700 + 2700 = 5400 seconds, shown below as 01:30:00, and 5 + 5 = 10
        // lives. A second payout would give 8100 seconds.
        Assert.Equal((5400f, 10), (StoreGame.Wallet.easyMemoryGameTimeData.timeDuration, StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft));
        Assert.True(game.Sees("Daily Gift/Timer Track/Claimed"));
        Assert.Equal("01:30:00", game.TextOf("Daily Gift/Timer Track/Held/Count"));
        Assert.False(StoreGame.Wallet.DailyGiftOffer.completed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_of_three_adverts_counts_one_third_two_thirds_and_then_pays(bool regional)
    {
        using var game = ReturningToGift(wallet => wallet.lifeLeftBallShooterGame.lifeleft = 5);
        // The start's own region look-up has answered by now; this player is found in the region or not.
        StoreGame.Wallet.isInRussia = regional;
        // The wallet's region flag picks the network, and AdvertWatched checks that choice for
        // each advert.
        var network = regional ? AdvertNetwork.Regional : AdvertNetwork.First;
        game.Click("Daily Gift/Next");
        game.Click("Daily Gift/Life Track/Claim");
        // Each pair is a step and the adverts it needs, five in all before step 20 is tried.
        foreach (var (step, adverts) in new[] { (10, 1), (11, 2), (12, 2) })
        {
            for (var advert = 0; advert < adverts; advert++)
            {
                game.Click($"Daily Gift/Life Track/Step {step}/Watch");
                AdvertWatched(game, network);
            }
            game.Find($"Daily Gift/Life Track/Step {step}/Claimed", 10);
        }

        // Read only now, after the free claim and the earlier steps have paid, so that the
        // difference below belongs to step 20 alone.
        var lives = StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft;
        foreach (var shown in new[] { "1/3", "2/3" })
        {
            game.Click("Daily Gift/Life Track/Step 20/Watch");
            AdvertWatched(game, network);
            Assert.Equal(shown, game.TextOf("Daily Gift/Life Track/Step 20/Watched"));
            Assert.Equal(lives, StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft);
        }
        // The third advert completes the step: the lives stood still at 1/3 and 2/3 and now rise
        // by 5 in one go.
        game.Click("Daily Gift/Life Track/Step 20/Watch");
        AdvertWatched(game, network);
        Assert.Equal(lives + 5, StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft);
        game.Find("Daily Gift/Life Track/Step 20/Claimed", 10);
    }

    [Fact]
    public void The_gift_returns_only_at_a_start_a_day_later_by_the_server_clock()
    {
        using var game = StoreGame.AtMenu();
        // The starting point the rest relies on: the gift is closed, so a gift seen later must
        // have reopened.
        Assert.True(StoreGame.Wallet.DailyGiftOffer.completed);
        game.Relaunch();
        AtMenuFor(game, seconds: 7);
        Assert.False(game.Sees("Daily Gift"));

        // Only the device's clock moves here, by three days, and the gift must stay shut.
        game.Platform.Clock.Now += TimeSpan.FromDays(3);
        game.Relaunch();
        AtMenuFor(game, seconds: 7);
        Assert.False(game.Sees("Daily Gift"));

        // Now the server's clock moves by exactly 24 hours, and the next start has to bring the
        // gift back.
        game.Platform.Server.ClockShift += TimeSpan.FromHours(24);
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Find("Daily Gift/Gold Track", 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_saved_offer_pop_up_flag_does_not_decide_whether_the_gift_opens(bool flag)
    {
        using var game = ReturningToGift(wallet => wallet.ondayOfferPopUp = flag);
        Assert.Equal(flag, StoreGame.Wallet.ondayOfferPopUp);
        Assert.True(game.Sees("Daily Gift/Gold Track"));
    }

    /// <summary>A player whose gift has reopened, back in the menu with the gift on the screen.</summary>
    private static GameDriver ReturningToGift(Action<GameData> wallet)
    {
        // The order matters: the wallet is filled first, then the server's clock passes a day, and
        // only the relaunch after it reopens the gift.
        var game = StoreGame.AtMenu(wallet);
        game.Platform.Server.ClockShift += TimeSpan.FromHours(25);
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Find("Daily Gift/Gold Track", 10);
        game.Wait(1.2f);
        return game;
    }

    /// <summary>
    /// Stays in the menu for a while, so that a gift opening late would still be caught by the
    /// check that follows.
    /// </summary>
    private static void AtMenuFor(GameDriver game, float seconds)
    {
        game.UntilScene("NewMainMenu");
        game.Wait(seconds);
    }

    /// <summary>Watches the stand-in network's advert that the step's button asked for to its end.</summary>
    private static void AdvertWatched(GameDriver game, AdvertNetwork network)
    {
        // The code is checked before the advert is watched, while the wallet still tells what was
        // asked for.
        Assert.Equal(17, StoreGame.Wallet.RewardedAdID);
        Assert.Equal(network, game.WatchAdvert());
    }
}
