namespace Zenu.Shell.Tests;

/// <summary>What the main menu's game cards say of the games that this build cannot start.</summary>
public sealed class HubCardTests
{
    [Theory]
    [InlineData("Brain Challenge/Game Card 8", "Not available", "This game is not available in this version.")]
    [InlineData("Brain Challenge/Game Card 6", "Coming soon", "This game is on its way. Stay tuned!")]
    public void A_card_says_plainly_why_its_game_does_not_start(string card, string pill, string message)
    {
        using var game = ShellGame.AtMenu();
        game.ScrollTo(card);
        Assert.Equal(pill, game.TextOf(card + "/Soon"));
        game.Click(card);
        game.Click("Current Chapter/Play Game");
        game.Find("ComingSoonPanel/Ok");
        Assert.Equal(message, game.TextOf("Pop Up Page/ComingSoonPanel/Message"));
        Assert.False(game.Sees(MemoryWalk.Canvas));
    }
}
