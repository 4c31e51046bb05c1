/*
 * Lets two games rate the same chapter and has a third, which has not rated, read the average from
 * the chapter's preview. Rate registers the player first, then picks the stars and uses Posts to
 * see the rating served before the next game goes on.
 */
namespace Zenu.Shell.Tests;

/// <summary>Two players rating the live chapter through one server: the chapter's preview shows the average of both.</summary>
public sealed class ChapterRatingTests
{
    private static void Rate(GameDriver game, int stars)
    {
        game.Click("Social Strip/Friends");
        // Opening the friends page gets the player registered. The rating waits for the
        // registration and its secret.
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && DataManager.Instance.userData.PlayerSecret.Length > 0);
        game.Click("Friends Page/Close");
        game.Click("Current Chapter/Levels");
        // The server is shared, so its count includes the other game's ratings; the wait looks for
        // an increase over this value.
        var posted = Posts(game);
        game.Click($"Chapter Rating/Choose/Stars/Rate {stars}");
        game.Until(() => Posts(game) > posted);
    }

    private static int Posts(GameDriver game) =>
        game.Platform.Server.Requests.ServedUnder("/web/tidewatch/chapter_rating/submit_chapter_rating1_50.php").Count;

    [Fact]
    public void Ratings_of_5_and_4_go_up_with_the_chapters_place_and_the_preview_shows_their_average()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        Rate(a, 5);
        Rate(b, 4);
        // Ratings are kept as one character per chapter from index 0, so chapter 13 is at 12. B
        // rated last, so this is B's data.
        Assert.Equal('4', DataManager.Instance.gameData.ratingValues.rating_1_50[12]);

        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        c.ScrollTo("Mystery/Chapter 13");
        c.Click("Mystery/Chapter 13");
        // The ratings 5 and 4 average (5 + 4) / 2 = 4.5.
        c.Until(() => c.TextOf("Story Telling/Rating") == "4.5");
        c.Picture("rating-preview-average");
    }
}
