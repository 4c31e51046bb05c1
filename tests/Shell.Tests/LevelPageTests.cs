namespace Zenu.Shell.Tests;

/// <summary>The buttons of the level-selection page that lead away from the map and back.</summary>
public sealed class LevelPageTests
{
    [Theory]
    [InlineData("Support", "CommunityPanel", "Close", 1)]
    [InlineData("Referral", "ReferralPanel", "Close", 2)]
    [InlineData("Support", "CommunityPanel", "Close", 24)]
    [InlineData("Referral", "ReferralPanel", "Close", 24)]
    public void A_pop_up_of_the_level_page_closes_onto_a_map_with_fresh_counters_that_takes_taps(string button, string panel, string close, int language)
    {
        using var game = ShellGame.Start(platform => platform.Offline = true);
        game.FirstRun(language);
        game.PassFirstVisit();
        game.Click("Current Chapter/Levels");
        game.Click($"Level Selection/Top Left/{button}");
        game.Find($"{panel}/{close}");
        game.Step(20);
        game.NoTextProblems();
        game.Picture($"level-page-{button.ToLowerInvariant()}-{language}");

        DataManager.Instance.gameData.GoldCoinCount = 1234;
        game.Click($"{panel}/{close}");
        Assert.False(game.Sees("Pop Up Page"));
        game.Picture($"level-page-{language}");
        Assert.Equal("1234", game.TextOf("Level Selection/Counters/Gold Coins/Count"));

        game.Click("Level Selection/Level 1");
        game.Find("Loading Page/Percent");
    }
}
