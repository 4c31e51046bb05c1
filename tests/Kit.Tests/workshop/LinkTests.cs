/*
 * Gives the running level different walkthrough links and looks at what the platform recorded as
 * opened, then buys a walkthrough where the level has no link. The first test calls the opening
 * handler directly and so skips payment. The second goes through the confirmation panel and
 * afterwards reads the coins, the opened links and the saved flags.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Walkthrough links come from downloaded content: only web addresses open, and nothing is charged without one.</summary>
public sealed class LinkTests
{
    public static TheoryData<string?, bool> Links => new()
    {
        { "https://example.org/walkthrough/1", true },
        { "http://example.org/w", true },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
        { "mailto:someone@example.org", false },
        { "example.org/no-scheme", false },
        { "", false },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Only_http_and_https_links_open(string? link, bool opens)
    {
        using var play = new Playing();
        play.Level.MainContainerLevelManager.LevelWalkthroughLink = link;
        play.Level.MainContainerLevelManager.OnLevelWalkthrough();
        // A link that should open must be recorded exactly once, so opening it twice fails too.
        Assert.Equal(opens, play.Game.Platform.OpenedLinks.Count == 1);
    }

    [Fact]
    public void Buying_the_walkthrough_of_a_level_without_a_link_charges_nothing_and_writes_no_flag()
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        // Adding the difference brings the balance to 100 whatever it was: from 30, it adds 70.
        shell.AddGoldCoinCount(100 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        // The level's walkthrough button is kept hidden; its handler is what a shown one would run.
        play.Level.MainContainerLevelManager.OnClickWalkthroughButton();
        Assert.NotNull(play.Game.Confirm("WalkThroughPay", seconds: 2));
        play.Game.Step(5);
        Assert.Equal(100, shell.GetGoldCoinCount());
        Assert.Empty(play.Game.Platform.OpenedLinks);
        // Reads the flags from the saved record, not from the game's memory, so a flag written to
        // disk would show.
        Assert.All(RecordFile.Load<ZenuGameData>("Zenu13/Zenu13_GameData.json").LevelWalkthrough, paid => Assert.Equal(0, paid));
    }
}
