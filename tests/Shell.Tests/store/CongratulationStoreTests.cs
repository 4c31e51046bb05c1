namespace Zenu.Shell.Tests.Store;

/// <summary>The congratulation page's ways into the store and the piggy bank, whose stars it has just paid.</summary>
public sealed class CongratulationStoreTests
{
    [Fact]
    public void The_piggy_bank_shows_the_new_stars_and_a_counter_opens_its_store_tab()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.TotalStarCount = 10);
        var data = DataManager.Instance;
        (data.gameData.CurrentLevelCategory, data.gameData.CurrentLevel) = (EnumLevelCategory.Zenu13, 261);
        (data.gameData.lastLevelCompletedTime, data.gameData.congratulationPageId) = (600, 0);
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Reward Chest/Chest 3");
        game.Until(() => StoreGame.Wallet.TotalStarCount == 13, 10);
        game.Click("Review/No");

        game.Click("Side Buttons/Piggy Bank");
        game.Find("Piggy Bank/Tiers");
        Assert.True(game.Sees("Piggy Bank/Tier 1/Star"));
        Assert.Equal("13 / 30", game.TextOf("Piggy Bank/Tier 2/Stars"));
        game.Picture("congratulation-piggy");
        game.Click("Piggy Bank/Close");

        game.Click("Counters/Skips");
        game.Find("Store Page/Skip Panel");
        game.NoTextProblems();
    }
}
