/*
 * Pins the identifier tables and the reporting threshold of the leaderboards. Chapter boards get
 * their id from `LeaderboardScore.Prefix` plus a number, account boards from a list indexed by
 * level minus one, and times pass through a conversion to milliseconds before `IsReported` judges
 * them.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu.Game.Tests.Online;

/// <summary>The tables and the score rule that every board of the game shares.</summary>
public sealed class LeaderboardScoreTests
{
    [Fact]
    public void Every_chapter_has_a_prefix_ending_in_Level_and_the_chapters_that_go_on_from_another_share_its_prefix()
    {
        var prefixes = Enumerable.Range(0, 51).Select(index => LeaderboardScore.Prefix((EnumLevelCategory)index)).ToList();
        Assert.All(prefixes, prefix => Assert.EndsWith("_Level_", prefix, StringComparison.Ordinal));
        Assert.Equal((prefixes[3], prefixes[26]), (prefixes[4], prefixes[38]));
        // 51 chapters less the two that reuse a prefix leave 49; any other shared prefix would mix
        // two chapters' scores on one board.
        Assert.Equal(49, prefixes.Distinct().Count());
        Assert.Equal("", LeaderboardScore.Prefix((EnumLevelCategory)51));
        // The level number is not appended as it stands: 265 becomes 5 in this chapter.
        Assert.Equal("Still_Marshing_Level_5", LeaderboardScore.ChapterBoardId(EnumLevelCategory.Zenu13, 265));
    }

    [Fact]
    public void The_account_boards_serve_levels_1_to_219_but_181_to_200_and_the_achievements_have_115_ids()
    {
        Assert.Equal(219, UtilityData.allLeaderBoard.Count);
        // Unserved levels hold an empty id, which keeps the index of later levels right; 219
        // entries less these 20 give the 199 below.
        Assert.Equal(Enumerable.Range(181, 20), Enumerable.Range(1, 219).Where(level => UtilityData.allLeaderBoard[level - 1].Length == 0));
        Assert.Equal(199, UtilityData.allLeaderBoard.Where(id => id.Length > 0).Distinct().Count());
        Assert.Equal(115, AchievementManager.acheivementIds.Distinct().Count());
    }

    /// <summary>
    /// The limit is strict: 60 seconds is 60000 and stays unreported, 61 is the first that counts.
    /// </summary>
    [Theory]
    [InlineData(60, 60000, false)]
    [InlineData(61, 61000, true)]
    [InlineData(0, 0, false)]
    public void A_best_time_counts_in_milliseconds_and_only_above_one_minute(int seconds, int milliseconds, bool reported)
    {
        Assert.Equal(milliseconds, LeaderboardScore.ConvertSecondsToMilliseconds(seconds));
        Assert.Equal(reported, LeaderboardScore.IsReported(milliseconds));
    }
}
