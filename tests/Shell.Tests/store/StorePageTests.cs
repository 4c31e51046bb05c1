/*
 * Opens the store in a running game and checks which tab comes up, what an offline press does and
 * what the gold tile's advert pays. StoreGame sets the wallet before the store opens, and the
 * tests read the same wallet back after each press, so that what is paid is checked apart from
 * what the page shows.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The store's tabs, the entries it shows or keeps back, and what it says when the network is away.</summary>
public sealed class StorePageTests
{
    [Fact]
    public void A_tab_chosen_by_a_counter_holds_while_open_and_the_next_plain_opening_is_on_gold()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.SilverCoinCount = 0);
        game.Click("Counters/Hints");
        game.Find("Store Page/Hint Panel");
        // Asks for another tab while the page is already open: OpenStorePage must leave the hint
        // panel up. Closing then puts StorePageID back to Coin, which is why the next opening
        // lands on gold.
        UTF.UtilityData.StorePageID = StorePageID.Skip;
        game.Find<StorePage>().OpenStorePage();
        game.Step();
        Assert.True(game.Sees("Store Page/Hint Panel"));
        game.Click("Store Page/Close");
        Assert.Equal(StorePageID.Coin, UTF.UtilityData.StorePageID);

        game.OpenStore();
        Assert.True(game.Sees("Store Page/Gold Panel"));
        Assert.False(game.Sees("Store Page/Hint Panel"));
        Assert.False(game.Sees("Store Page/Converter"), "a player without keys sees no converter entry");
        Assert.False(game.Sees("Store Page/Silver To Gold"), "nor, without silver, the silver trade");
        Assert.False(game.Sees("Store Page/Key Tab"));
    }

    [Theory]
    [InlineData("Store Page/Silver Tile/Watch", "No Internet")]
    [InlineData("Store Page/Free Spin", "Wheel No Internet")]
    [InlineData("Store Page/Spin Wheel", "No Internet")]
    [InlineData("Store Page/Donate", "No Internet")]
    public void Offline_an_entry_that_needs_the_network_says_so_and_grants_nothing(string entry, string notice)
    {
        using var game = StoreGame.AtMenu();
        game.Platform.Offline = true;
        game.OpenStore();
        // The donate entry is pressed only after the Earned tab is opened; the other three are
        // pressed on the tab that the store opens with.
        if (entry.Contains("Donate", StringComparison.Ordinal))
            game.Click("Store Page/Earned Tab");
        // RewardedAdID is kept beside the coins so that the check also fails if an offline press
        // books an advert, as an online press on the gold tile does by setting it to 5.
        var before = (StoreGame.Wallet.GoldCoinCount, StoreGame.Wallet.SilverCoinCount, StoreGame.Wallet.RewardedAdID);
        game.Click(entry);
        game.Find(notice, 5);
        Assert.Equal(before, (StoreGame.Wallet.GoldCoinCount, StoreGame.Wallet.SilverCoinCount, StoreGame.Wallet.RewardedAdID));
        Assert.False(game.Sees("Free Spin Wheel/Wheel") || game.Sees("Spin Wheel/Wheel") || game.Sees("Sharing Panel"));
    }

    [Fact]
    public void The_gold_tile_shows_one_advert_which_pays_five_once_when_watched_and_nothing_when_closed_early()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.GoldCoinCount = 30);
        game.OpenStore();
        game.Click("Store Page/Gold Tile/Watch");
        Assert.Equal(5, StoreGame.Wallet.RewardedAdID);
        game.WatchAdvert(toTheEnd: false);
        Assert.Equal(30, StoreGame.Wallet.GoldCoinCount);
        Assert.False(game.Sees("Gold Coin Reward Panel"));

        game.Click("Store Page/Gold Tile/Watch");
        game.WatchAdvert();
        // The gifting page that holds the gold panel is hidden, so the reward is paid straight to the counter.
        Assert.Equal(35, StoreGame.Wallet.GoldCoinCount);
        // The wallet is right at once, but the counter's text may trail behind it, so it gets up
        // to five seconds to catch up.
        game.Until(() => game.Count("Gold Counter") == "35", 5);
        // No other network's advert follows, not even after the longest time-out.
        Assert.False(game.TryUntil(() => StoreGame.AdvertUp, 12));
        Assert.Equal(35, StoreGame.Wallet.GoldCoinCount);
    }
}
