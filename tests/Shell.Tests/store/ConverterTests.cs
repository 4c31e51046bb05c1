/*
 * Checks that the converter page moves the right amounts between the four purses, refuses what the
 * purse cannot pay, and keeps a trade whole when the game ends halfway. Tests set the purses with
 * Fill before the menu opens, reach the page with OpenConverter, and compare the wallet through
 * Purses. The wallet is read straight after a press, while the page's counters are waited for,
 * because they catch up later.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The converter's fixed trades and its stepper, pressed as a player presses them.</summary>
public sealed class ConverterTests
{
    /// <summary>
    /// A row holds the button's name and both purses. In "200 To 23", 250 silver coins less 200
    /// leave 50, and 0 gold coins become 23, while the other two purses must stay as they were.
    /// </summary>
    public static TheoryData<string, int[], int[]> Trades => new()
    {
        // Purses are silver coins, silver keys, gold coins, keys: before, then after the trade.
        { "10 To 1", [10, 0, 0, 1], [0, 0, 1, 1] },
        { "100 To 10", [100, 0, 0, 1], [0, 0, 10, 1] },
        { "200 To 23", [250, 0, 0, 1], [50, 0, 23, 1] },
        { "500 To 54", [500, 0, 0, 1], [0, 0, 54, 1] },
        { "1000 To 107", [1000, 0, 0, 1], [0, 0, 107, 1] },
        { "2000 To 215", [2000, 0, 0, 1], [0, 0, 215, 1] },
        { "1 Key", [1, 0, 0, 1], [1, 0, 5, 0] },
        { "10 Gold Coins", [1, 0, 10, 1], [1, 0, 0, 2] },
        { "20 Silver Keys", [1, 20, 0, 1], [1, 0, 0, 3] },
    };

    [Theory]
    [MemberData(nameof(Trades))]
    public void A_trade_takes_its_cost_pays_its_gain_and_the_counters_follow(string trade, int[] before, int[] after)
    {
        using var game = StoreGame.AtMenu(wallet => Fill(wallet, before));
        OpenConverter(game);
        game.Click($"Converter Page/{trade}");
        Assert.Equal(after, Purses(StoreGame.Wallet));
        game.Until(() => (game.TextOf("Converter Page/Gold Coins/Count"), game.TextOf("Converter Page/Keys/Count")) == ($"{after[2]}", $"{after[3]}"), 10);
        // Holds because every row leaves less than its own cost: after "200 To 23" only 50 silver
        // coins remain. A new row has to keep to this.
        Assert.False(Interactable(game, trade));
    }

    [Fact]
    public void Trades_the_purse_cannot_pay_are_disabled()
    {
        // Nine silver coins are one short of the cheapest silver trade.
        using var game = StoreGame.AtMenu(wallet => Fill(wallet, [9, 0, 0, 1]));
        OpenConverter(game);
        string[] silver = ["10 To 1", "100 To 10", "200 To 23", "500 To 54", "1000 To 107", "2000 To 215"];
        Assert.All(silver, trade => Assert.False(Interactable(game, trade)));

        // The purse is changed directly, not by a trade, so the update is raised by hand before
        // the buttons are read again.
        StoreGame.Wallet.SilverCoinCount = 10;
        DataManager.Instance.InvokeUIUpdate();
        Assert.Equal([true, false, false, false, false, false], silver.Select(trade => Interactable(game, trade)));

        var before = Purses(StoreGame.Wallet);
        game.Click("Converter Page/100 To 10");
        Assert.Equal(before, Purses(StoreGame.Wallet));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trade_survives_a_quit_during_its_animation_and_is_paid_once(bool crash)
    {
        using var game = StoreGame.AtMenu(wallet => Fill(wallet, [200, 0, 7, 1]));
        OpenConverter(game);
        game.Click("Converter Page/200 To 23");
        // Stops while the coins are still flying, which the next check confirms; a longer wait
        // could miss the animation.
        game.Wait(.4f);
        Assert.True(game.Sees("Gold Collect Effect"));
        game.Relaunch(kill: crash);
        game.UntilScene("NewMainMenu");
        game.Wait(1);
        // 200 - 200 = 0 silver and 7 + 23 = 30 gold; a trade paid twice would show 53.
        Assert.Equal([0, 0, 30, 1], Purses(StoreGame.Wallet));
        Assert.Equal("30", game.TextOf("Counters/Gold Coins/Count"));
    }

    [Fact]
    public void The_stepper_trades_silver_keys_ten_at_a_time_and_resets_after_its_trade()
    {
        using var game = StoreGame.AtMenu(wallet => Fill(wallet, [1, 35, 0, 1]));
        OpenConverter(game);
        Assert.Equal(("10", "1"), Stepper(game));
        Assert.False(Interactable(game, "Stepper/Minus"));
        game.Click("Converter Page/Stepper/Plus");
        game.Click("Converter Page/Stepper/Plus");
        // With 35 silver keys the stepper stops at 30, since a further ten would need 40.
        Assert.Equal(("30", "3"), Stepper(game));
        Assert.False(Interactable(game, "Stepper/Plus"));
        game.Click("Converter Page/Stepper/Minus");
        game.Click("Converter Page/Stepper/Plus");

        game.Click("Converter Page/Stepper/Convert");
        // 35 - 30 = 5 silver keys and 1 + 3 = 4 keys. Five are too few for another ten, so both
        // ways of trading them end up disabled.
        Assert.Equal([1, 5, 0, 4], Purses(StoreGame.Wallet));
        game.Until(() => Stepper(game) == ("10", "1"), 10);
        Assert.False(Interactable(game, "Stepper/Convert"));
        Assert.False(Interactable(game, "10 Silver Keys"));
    }

    private static void OpenConverter(GameDriver game)
    {
        game.OpenStore();
        game.Click("Store Page/Converter");
        game.Find("Converter Page/Stepper");
    }

    private static (string, string) Stepper(GameDriver game) =>
        (game.TextOf("Converter Page/Stepper/Silver Keys/Value"), game.TextOf("Converter Page/Stepper/Keys/Value"));

    private static bool Interactable(GameDriver game, string control) => game.Find($"Converter Page/{control}").Get<Button>()!.Interactable;

    private static void Fill(GameData wallet, int[] purses) =>
        (wallet.SilverCoinCount, wallet.SilverKeyCount, wallet.GoldCoinCount, wallet.KeyCount) = (purses[0], purses[1], purses[2], purses[3]);

    private static int[] Purses(GameData wallet) => [wallet.SilverCoinCount, wallet.SilverKeyCount, wallet.GoldCoinCount, wallet.KeyCount];
}
