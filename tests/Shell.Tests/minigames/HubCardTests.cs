/*
 * Checks the main menu's cards from the outside, by what can be seen and reached. One test follows
 * a card whose game does not start, from its pill to the message behind Play. The other moves the
 * Earn Coins row to its end by the wheel and back by drags, and compares the page's position along
 * the way to tell which of the two took the scroll.
 */
namespace Zenu.Shell.Tests;

/// <summary>What the main menu's game cards say of the games that this build cannot start.</summary>
public sealed class HubCardTests
{
    [Theory]
    [InlineData("Brain Challenge/Game Card 8", "Not available", "This game is not available in this version.")]
    public void A_card_says_plainly_why_its_game_does_not_start(string card, string pill, string message)
    {
        using var game = ShellGame.AtMenu();
        game.ScrollTo(card);
        Assert.Equal(pill, game.TextOf(card + "/Soon"));
        game.Click(card);
        game.Click("Current Chapter/Play Game");
        game.Find("ComingSoonPanel/Ok");
        Assert.Equal(message, game.TextOf("Pop Up Page/ComingSoonPanel/Message"));
        // No minigame canvas may have opened behind the message.
        Assert.False(game.Sees(MemoryWalk.Canvas));
    }

    [Fact]
    public void Every_card_of_the_Earn_Coins_row_is_reached_by_the_wheel_and_by_drags_and_past_its_end_the_wheel_scrolls_the_page()
    {
        using var game = ShellGame.AtMenu();
        game.ScrollTo("Earn Coins/Later Cards");
        // This notch is turned over the title and not over the cards, so the shelf still stands at
        // its first card.
        game.Wheel(game.CenterOf(game.Find("Earn Coins/Title")), -1);
        game.Wait(.5f);
        var shelf = game.CenterOf(game.Find("Earn Coins/Shelf Cards"));
        Assert.True(game.CanReach("Earn Coins/Game Card 1"));
        Assert.False(game.CanReach("Earn Coins/Game Card 13"));
        var page = game.Find("Main Menu/Chapters/Content").AnchoredPosition;
        for (var notch = 0; notch < 20 && !game.CanReach("Earn Coins/Game Card 13"); notch++)
        {
            game.Wheel(shelf, -1);
            game.Wait(.2f);
        }
        Assert.True(game.CanReach("Earn Coins/Game Card 13"));
        // While the shelf had cards left to show, it took the notches alone and the page stayed
        // put.
        Assert.Equal(page, game.Find("Main Menu/Chapters/Content").AnchoredPosition);
        // With the shelf at its end, further notches pass to the page; the loop stops at the first
        // one that moves it.
        for (var notch = 0; notch < 4 && game.Find("Main Menu/Chapters/Content").AnchoredPosition == page; notch++)
        {
            game.Wheel(shelf, -1);
            game.Wait(.5f);
        }
        Assert.NotEqual(page, game.Find("Main Menu/Chapters/Content").AnchoredPosition);

        game.ScrollTo("Earn Coins/Later Cards");
        for (var drag = 0; drag < 6 && !game.CanReach("Earn Coins/Game Card 1"); drag++)
        {
            // The start point is measured anew for each drag, since the page has moved since shelf
            // was read. Dragging to the right brings the earlier cards back.
            var from = game.CenterOf(game.Find("Earn Coins/Shelf Cards"));
            game.Drag(from, from + new Vector2(500, 0));
            game.Wait(.5f);
        }
        Assert.True(game.CanReach("Earn Coins/Game Card 1"));
        Assert.False(game.CanReach("Earn Coins/Game Card 13"));
    }
}
