namespace Zenu.Shell.Tests;

/// <summary>The store panel over a coin-earning game: what a watched advert's reward gives the game.</summary>
public sealed class EarnedCoinStoreTests
{
    [Fact]
    public void Each_advert_reward_reaches_the_game_once_whether_the_panel_is_open_or_was_closed_and_closes_it()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        var bridge = game.Find<EarnedCoinsPuzzleManager>();
        var given = 0;
        bridge.GiveHintsWatchAds.AddListener(() => given++);
        var data = game.Find<DataManager>();

        bridge.OpenStorePanel(10);
        game.Find(MemoryWalk.Canvas + "/Earned Coins Store/Body/Buttons/Watch");
        game.Picture("memory-store-panel");
        data.GiveEarnedCoinsRewardWatchAds!.Invoke();
        Assert.Equal(1, given);
        Assert.False(game.Sees(MemoryWalk.Canvas + "/Earned Coins Store"));

        // An advert that ends after its panel was closed still pays the game.
        data.GiveEarnedCoinsRewardWatchAds!.Invoke();
        Assert.Equal(2, given);

        game.LeaveGame();
        data.GiveEarnedCoinsRewardWatchAds?.Invoke();
        Assert.Equal(2, given);
    }
}
