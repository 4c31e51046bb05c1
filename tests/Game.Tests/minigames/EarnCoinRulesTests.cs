/*
 * Checks coin payouts and timed grading as plain values in and out. The payout tests turn a saved
 * level or puzzle id into a table column and read the gold there. The grading tests turn seconds
 * into score, stars and clock text, and keep a list of results up to date. The last two tests map
 * a card number to its game.
 */
using Korvel_Brackle;
using Zenu_Common;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>What the shell pays for a coin-earning game and how it grades a timed result.</summary>
public sealed class EarnCoinRulesTests
{
    /// <summary>
    /// Ten has a column of its own: 10 pays 20 where 0 pays 5, and 11 begins again with the pay of
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(10, 20)]
    [InlineData(11, 5)]
    [InlineData(25, 15)]
    public void The_easy_memory_game_pays_in_rounds_of_ten(int savedLevel, int pays) =>
        Assert.Equal(pays, EarnCoinPayouts.goldCoins1[EarnCoinPayouts.GetLastDigit(savedLevel)]);

    /// <summary>
    /// The column is held to 0 through 29, and the end counts as reached on the last column itself,
    /// so 29 already gives true.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(29, 29, true)]
    [InlineData(30, 29, true)]
    [InlineData(500, 29, true)]
    [InlineData(-3, 0, false)]
    public void A_level_past_a_two_row_table_pays_its_last_column(int puzzleId, int column, bool reachesEnd)
    {
        _ = new World();
        Assert.Equal((column, reachesEnd), EarnCoinPayouts.TwoRowColumn(EarnCoinPayouts.goldCoins2, puzzleId));
    }

    [Fact]
    public void The_two_row_tables_have_the_shapes_and_ends_of_their_games()
    {
        Assert.Equal([30, 30], EarnCoinPayouts.goldCoins2.Select(row => row.Length));
        Assert.Equal((3, 25, 2, 25), (EarnCoinPayouts.goldCoins2[0][0], EarnCoinPayouts.goldCoins2[0][29], EarnCoinPayouts.goldCoins2[1][0], EarnCoinPayouts.goldCoins2[1][29]));
        Assert.Equal(20, EarnCoinPayouts.goldCoins3[0].Length);
        Assert.Equal(25, EarnCoinPayouts.goldCoins4[1][9]);
    }

    /// <summary>
    /// Score and stars change at different times: 600 and 3725 seconds both score 4000 but earn two
    /// stars and one. The clock drops whole days, so 90000 seconds, which is 25 hours, reads
    /// 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(300, "00:05:00", 5000, 3)]
    [InlineData(600, "00:10:00", 4000, 2)]
    [InlineData(0, "00:00:00", 10000, 3)]
    [InlineData(3725, "01:02:05", 4000, 1)]
    [InlineData(90000, "01:00:00", 4000, 1)]
    public void A_timed_result_is_graded_on_both_scales(int seconds, string clock, int score, int stars)
    {
        Assert.Equal((score, stars), MiniGameResults.Grade(seconds));
        Assert.Equal(clock, MiniGameResults.Clock(seconds));
    }

    [Fact]
    public void A_faster_time_replaces_the_first_slower_result_of_its_level_only()
    {
        var results = new List<MiniGamesData>
        {
            new() { LevelNumber = 5, Timing = 400, minigameName = MiniGameType.MiniGameName.CardFlipEasy },
            new() { LevelNumber = 5, Timing = 500, minigameName = MiniGameType.MiniGameName.CardFlipEasy },
            new() { LevelNumber = 5, Timing = 900, minigameName = MiniGameType.MiniGameName.BoxBlast },
        };
        MiniGameResults.Record(results, 5, 350, MiniGameType.MiniGameName.CardFlipEasy);
        // The 400 goes and the 350 joins at the end, while the 500 stays although it is slower
        // too.
        Assert.Equal([500, 900, 350], results.Select(result => result.Timing));
        MiniGameResults.Record(results, 5, 600, MiniGameType.MiniGameName.CardFlipEasy);
        // 600 beats neither the 500 nor the 350, and the 900 belongs to another game, so the
        // result is added and nothing is removed.
        Assert.Equal(4, results.Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 5)]
    [InlineData(11, 15)]
    [InlineData(13, 19)]
    public void Cards_and_games_are_numbered_apart(int card, int game) => Assert.Equal(game, EarnedCoinsGame.OfCard(card)!.Id);

    [Fact]
    public void A_card_outside_the_thirteen_starts_nothing() => Assert.Null(EarnedCoinsGame.OfCard(14));
}
