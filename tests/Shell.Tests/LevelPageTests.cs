/*
 * Leaves the level-selection page through its pop-ups and its chapter rating, offline, and checks
 * the state that the player comes back to. The rating test reads each result twice: Lit gives the
 * stars on the screen, and Digits gives the stored string, which holds one character per chapter.
 */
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

        // The count is changed behind the open pop-up with no update call, so 1234 can reach the
        // counter only if closing the pop-up refreshes it.
        DataManager.Instance.gameData.GoldCoinCount = 1234;
        game.Click($"{panel}/{close}");
        Assert.False(game.Sees("Pop Up Page"));
        game.Picture($"level-page-{language}");
        Assert.Equal("1234", game.TextOf("Level Selection/Counters/Gold Coins/Count"));

        // The tap has to reach the slot, which fails if something of the pop-up still covers the
        // map.
        game.Click("Level Selection/Level 1");
        game.Find("Loading Page/Percent");
    }

    [Fact]
    public void A_chapter_rating_is_shown_stored_at_the_chapters_place_and_changed_only_after_edit()
    {
        using var game = ShellGame.AtMenu(platform => platform.Offline = true);
        game.Click("Current Chapter/Levels");
        game.Click("Chapter Rating/Choose/Stars/Rate 3");
        Assert.Equal([true, true, true, false, false], Lit(game));
        Assert.False(game.Sees("Chapter Rating/Choose"));
        Assert.Equal('3', Digits[(int)EnumLevelCategory.Zenu13]);

        game.Click("Chapter Rating/Yours/Edit");
        Assert.Equal([false, false, false, false, false], Lit(game));
        game.Click("Chapter Rating/Choose/Stars/Rate 5");
        Assert.Equal([true, true, true, true, true], Lit(game));
        Assert.Equal('5', Digits[(int)EnumLevelCategory.Zenu13]);
        // With the 5 at this chapter's place, 49 zeros mean that the second rating replaced the 3
        // and left the other places alone.
        Assert.Equal(49, Digits.Count(digit => digit == '0'));
        game.Picture("level-page-rated");

        // Starting again shows that the rating was saved and not just held in memory.
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Click("Current Chapter/Levels");
        Assert.Equal([true, true, true, true, true], Lit(game));
        Assert.Equal('5', Digits[(int)EnumLevelCategory.Zenu13]);
    }

    private static string Digits => DataManager.Instance.gameData.ratingValues.rating_1_50;

    /// <summary>
    /// Star 1 comes first, so a rating of 3 reads true, true, true, false, false.
    /// </summary>
    private static bool[] Lit(GameDriver game) => [.. Enumerable.Range(1, 5).Select(star => game.Sees($"Chapter Rating/Yours/Stars/Star {star}"))];
}
