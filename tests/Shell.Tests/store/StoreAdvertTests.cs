/*
 * Presses the store's silver and gold advert tiles in a running game and checks the wallet, which
 * StoreGame.AtMenu fills before the store opens. One test follows a served advert from the press
 * to the paid reward; the other counts enableAdsBtn calls to time how long an unanswered request
 * holds on.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The store's advert tiles against the stand-in networks, pressed as a player presses them.</summary>
public sealed class StoreAdvertTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_silver_tiles_first_press_loads_its_advert_and_shows_it_by_itself(bool regional)
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.SilverCoinCount, wallet.isInRussia) = (0, regional));
        game.OpenStore();
        game.Click("Store Page/Silver Tile/Watch");
        game.Until(() => StoreGame.Wallet.RewardedAdID == 6, 10);
        Assert.Equal(regional ? AdvertNetwork.Regional : AdvertNetwork.First, game.WatchAdvert());

        // The 25 coins are in the wallet before Collect is pressed, so the check after it proves
        // that the button closes the panel without paying a second time.
        Assert.Equal(25, StoreGame.Wallet.SilverCoinCount);
        game.Click("Silver Coin Reward Panel/Collect");
        game.Until(() => !game.Sees("Silver Coin Reward Panel"), 10);
        Assert.Equal(25, StoreGame.Wallet.SilverCoinCount);
        Assert.True(game.Find("Store Page/Silver Tile/Watch").Get<Button>()!.Interactable);
    }

    [Fact]
    public void With_no_fill_a_request_gives_up_after_ten_seconds_and_the_tile_asks_again()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.GoldCoinCount = 0, settings: new() { ["ZENU_ADSIM_MEDIATION_REWARDED"] = "nofill" });
        var given = 0;
        DataManager.Instance.enableAdsBtn += () => given++;
        game.OpenStore();
        game.Wait(11);

        game.Click("Store Page/Gold Tile/Watch");
        game.Wait(9.5f);
        // The handler was attached before the store opened, so zero covers the eleven seconds'
        // wait as well.
        Assert.Equal(0, given);
        game.Wait(1);
        Assert.Equal(1, given);
        Assert.False(game.Sees("Loading Throbber"));

        game.Click("Store Page/Gold Tile/Watch");
        game.Wait(10.5f);
        Assert.Equal(2, given);
        Assert.False(StoreGame.AdvertUp);
        Assert.Equal(0, StoreGame.Wallet.GoldCoinCount);
    }
}
