namespace Zenu.Shell.Tests.Store;

/// <summary>The congratulation page's ways into the store and the piggy bank, whose stars it has just paid.</summary>
public sealed class CongratulationStoreTests
{
    [Theory]
    [InlineData(false, "Login Panel")]
    [InlineData(true, "No Internet")]
    public void Challenging_a_friend_asks_a_guest_to_sign_in_and_says_so_offline(bool offline, string shown)
    {
        using var game = StoreGame.AtMenu();
        Finish(game);
        game.Platform.Offline = offline;
        game.Click("Side Buttons/Challenge");
        game.Find(shown, 5);
    }

    [Fact]
    public void The_piggy_bank_shows_the_new_stars_and_a_counter_opens_its_store_tab()
    {
        using var game = StoreGame.AtMenu(wallet => wallet.TotalStarCount = 10);
        Finish(game);
        Assert.Equal(13, StoreGame.Wallet.TotalStarCount);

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

    /// <summary>Level 261 finished in ten minutes, as the level's HUD leaves it; the chest picked and the review put off.</summary>
    private static void Finish(GameDriver game)
    {
        var data = DataManager.Instance;
        (data.gameData.CurrentLevelCategory, data.gameData.CurrentLevel) = (EnumLevelCategory.Zenu13, 261);
        (data.gameData.lastLevelCompletedTime, data.gameData.congratulationPageId) = (600, 0);
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Reward Chest/Chest 3");
        game.Click("Review/No");
    }
}
