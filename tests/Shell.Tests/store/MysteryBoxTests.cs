/*
 * Opens the developer scene and presses its buttons, comparing the wallet before and after each
 * press with the payouts allowed.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The mystery boxes, which pay on every press and so live only in a developer scene.</summary>
public sealed class MysteryBoxTests
{
    [Fact]
    public void Box_one_pays_one_of_its_four_outcomes_and_the_fixed_button_its_amount()
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.GoldCoinCount, wallet.KeyCount) = (0, 0));
        SceneLoader.Load(Zenu.Scenes.Store.MysteryBoxScene.Name);
        game.UntilScene(Zenu.Scenes.Store.MysteryBoxScene.Name);
        game.Find("Mystery Boxes/Box One");

        (int Gold, int Keys)[] outcomes = [(60, 0), (75, 0), (0, 12), (50, 5)];
        // Collects the different payouts, so that sixteen presses must bring up all four and
        // nothing else.
        var seen = new HashSet<(int, int)>();
        for (var press = 0; press < 16; press++)
        {
            var (gold, keys) = (StoreGame.Wallet.GoldCoinCount, StoreGame.Wallet.KeyCount);
            game.Click("Mystery Boxes/Box One");
            // Measured right after the press, with no wait: the wallet must be credited at once. A
            // press may pay both purses, as 50 coins and 5 keys.
            var paid = (StoreGame.Wallet.GoldCoinCount - gold, StoreGame.Wallet.KeyCount - keys);
            Assert.Contains(paid, outcomes);
            seen.Add(paid);
        }
        Assert.Equal(4, seen.Count);

        var before = StoreGame.Wallet.GoldCoinCount;
        game.Click("Mystery Boxes/75 Coins");
        Assert.Equal(before + 75, StoreGame.Wallet.GoldCoinCount);
        // The counter on the page follows later than the wallet, so it is waited for.
        game.Until(() => game.TextOf("Mystery Boxes/Counters/Gold Coins/Count") == $"{before + 75}", 10);
    }
}
