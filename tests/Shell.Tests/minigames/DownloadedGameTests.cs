using System.Text;

namespace Zenu.Shell.Tests;

/// <summary>The downloadable coin-earning games' road: a bundle fetched into the data folder, an upright page, and home.</summary>
public sealed class DownloadedGameTests
{
    private const string Card = "Relax/Game Card 9";

    [Fact]
    public void With_the_first_host_down_the_bundle_comes_from_the_second_opens_upright_and_home_turns_back_to_landscape()
    {
        using var game = ShellGame.AtMenu(platform => platform.Server.Faults.Fail("/content"));
        game.ScrollTo(Card);
        Assert.Equal("Not available", game.TextOf(Card + "/Soon"));
        game.Click(Card);
        game.Click("Current Chapter/Play Game");
        game.Find("Downloaded Game/Plate/Home", 60);

        var file = Path.Combine(game.DataFolder, "CustomGames", "earnedcoins_p14");
        Assert.True(File.Exists(file));
        Assert.False(File.Exists(file + ".tmp"));
        Assert.Equal(Orientation.Portrait, Screen.Orientation);
        Assert.Equal("Dots", game.TextOf("Downloaded Game/Plate/Ribbon/Title"));
        Assert.Equal(UTF.UtilityData.LOADEARNEDCOINSCUSTOMGAME, game.Find<DataManager>().gameData.loadingPageId);
        game.Picture("downloaded-game");

        game.Click("Downloaded Game/Plate/Home");
        game.UntilScene("NewMainMenu");
        game.Until(() => !SceneLoader.IsLoaded("Zenu_EarnedCoins_P14"));
        Assert.Equal(Orientation.LandscapeLeft, Screen.Orientation);
        game.NoTextProblems();
    }

    [Fact]
    public void A_reply_that_is_not_a_bundle_leaves_no_file_and_the_page_says_it_failed()
    {
        using var game = ShellGame.AtMenu(platform =>
        {
            platform.Server.Faults.Replace("/content", Encoding.UTF8.GetBytes("<html>gone</html>"));
            platform.Server.Faults.Replace("/web", Encoding.UTF8.GetBytes("<html>gone</html>"));
        });
        game.ScrollTo(Card);
        game.Click(Card);
        game.Click("Current Chapter/Play Game");
        game.Find("Loading Page/Refresh", 60);
        Assert.True(game.Sees("Loading Page/Offline"));
        var folder = Path.Combine(game.DataFolder, "CustomGames");
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        Assert.Contains(game.Log, entry => entry.Message == "Failed to download AssetBundle.");
        Assert.Equal(Orientation.LandscapeLeft, Screen.Orientation);
    }
}
