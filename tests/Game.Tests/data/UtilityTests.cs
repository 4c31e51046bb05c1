/*
 * Checks the game's static helpers for chapters, prices, time formats, countdowns and offers,
 * mainly through tables of input and expected result. The chapter and price helpers work on plain
 * numbers or a fresh record and need no game. The countdown and offer tests start one, because
 * those helpers read the platform's clock, which the tests set or move on. Many rows sit on an
 * edge or just past it, where the helpers answer with 0 or another fallback instead of throwing.
 */
using Korvel_Brackle;
using static Korvel_Brackle.EnumLevelCategory;
using static UTF.UtilityClass;

namespace Zenu.Game.Tests.Data;

public sealed class UtilityTests
{
    /// <summary>
    /// C# does not check an enum cast, so this makes a value for which the helpers find no chapter.
    /// </summary>
    private const EnumLevelCategory NoChapter = (EnumLevelCategory)51;

    /// <summary>
    /// The number restarts in each chapter while the displayed one may run on: level 52 is the
    /// first of Zenu3 but is shown as 27.
    /// </summary>
    [Theory]
    [InlineData(25, Zenu1, 25, 25)]
    [InlineData(52, Zenu3, 1, 27)]
    [InlineData(280, Zenu13, 20, 20)]
    [InlineData(346, Zenu18, 1, 16)]
    [InlineData(576, Zenu30, 1, 1)]
    [InlineData(1015, Zenu51, 15, 15)]
    public void ALevelHasAChapterANumberAndADisplayedNumber(int level, EnumLevelCategory chapter, int number, int displayed)
    {
        Assert.Equal(chapter, GetCategoryFromLevelNumber(level));
        Assert.Equal((number, displayed), (GetCurrentLevelNumberFromCategory(chapter, level), GetCurrentLevelNumber(chapter, level)));
    }

    [Fact]
    public void ChaptersKnowTheirRangesAndAnswerForMissingOnes()
    {
        var record = new LevelData();

        Assert.Equal([(696, 715), (0, 0), (0, 0)], new[] { 36, 0, 52 }.Select(GetChapterStartEndIndex));
        Assert.Equal([true, false], new[] { 627, 628 }.Select(level => CheckIsLevelAvailable(Zenu33, level, record)));
        // A chapter can be available while one of its levels is not: Zenu33 passes here although
        // level 628 fails above.
        Assert.Equal([true, false, false], new[] { Zenu33, Zenu27, NoChapter }.Select(each => CheckIsChapterAvailable(each, record)));
        Assert.Equal((0, 1), (GetFirstLevelNumberFromCategory(NoChapter), GetCurrentLevelFromCategoryValue(NoChapter, record)));
        Assert.Equal(264, GenerateDecreasingAndFilteredLevelNames(265).Count);
    }

    /// <summary>
    /// The level here is its place within the chapter. A place outside the chapter, such as 21 of
    /// 20 or -1, and a size without a list, such as 30, give 0 for both values.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0, 20)]
    [InlineData(8, 10, 8, 40)]
    [InlineData(9, 10, 9, 0)]
    [InlineData(18, 20, 10, 50)]
    [InlineData(21, 20, 0, 0)]
    [InlineData(23, 25, 11, 55)]
    [InlineData(33, 35, 11, 60)]
    [InlineData(48, 50, 14, 75)]
    [InlineData(-1, 20, 0, 0)]
    [InlineData(5, 30, 0, 0)]
    public void PricesAndRewardsFollowTheChaptersSize(int level, int size, int keys, int silverKeys) =>
        Assert.Equal((keys, silverKeys), (GetLevelUnlockKeyValue(level, size), GetSilverKeyRewardValue(level, size)));

    /// <summary>
    /// This overload takes the game-wide level number. Zenu2 covers 26 to 51, so level 51 is its
    /// 26th and still costs 11, while level 25 belongs to Zenu1 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(51, Zenu2, 11)]
    [InlineData(94, Zenu4, 11)]
    [InlineData(110, Zenu5, 9)]
    [InlineData(25, Zenu2, 0)]
    [InlineData(230, Zenu11, 0)]
    public void OddSizedChaptersBorrowTheNearestPriceList(int level, EnumLevelCategory chapter, int keys) =>
        Assert.Equal(keys, GetLevelUnlockKeyValue(level, chapter));

    /// <summary>
    /// The clock form lets hours pass 24, so 172810 s is 48:00:10. The worded form starts at the
    /// largest unit that is not zero and keeps the zeros after it.
    /// </summary>
    [Theory]
    [InlineData(45, "00:00:45", "45s")]
    [InlineData(306, "00:05:06", "5m 6s")]
    [InlineData(10800, "03:00:00", "3h 0m 0s")]
    [InlineData(172810, "48:00:10", "2d 0h 0m 10s")]
    public void TimesAreFormatted(int seconds, string clock, string words) =>
        Assert.Equal((clock, words), (SecondsToHoursFormat(seconds), FormatTimeLeft(TimeSpan.FromSeconds(seconds))));

    [Theory]
    [InlineData(null, 0, "00:00:00")]
    [InlineData(23.5, 1800, "0:30:0")]
    [InlineData(24.0, 0, "00:00:00")]
    public void ADayCountsDownFromItsStampAndFromNothingIsOver(double? hoursAgo, int seconds, string clock)
    {
        using var game = DataGame.Start();
        var (lives, playTime, spins) = (new LifeLeft(), new MemoryGameTimeData(), new ZenuTimeSpan());
        game.Platform.Clock.Now = TestClock.Start;
        // All three kinds of stamp get the same moment, since they share one calculation through
        // DateStamp.
        if (hoursAgo is { } hours)
            Array.ForEach((DateStamp[])[lives, playTime, spins], stamp => stamp.Stamp(TestClock.Start.AddHours(-hours)));

        Assert.Equal([seconds, seconds, seconds], new DateStamp[] { lives, playTime, spins }.Select(CalculateTimeLeftRetSeconds));
        Assert.Equal(clock, CalculateTimeLeft(lives));
    }

    /// <summary>
    /// Against an all-zero second list, 1, 2 and 3 stay, 4 and 5 become 1, and 0 and 7 become 2.
    /// </summary>
    [Fact]
    public void MergedSlotStatesFallBackToUnlocked() =>
        Assert.Equal([1, 2, 3, 1, 1, 2, 2], GainLevelState([1, 2, 3, 4, 5, 0, 7], new int[7]));

    [Fact]
    public void AnOfferRunsUntilItsHour()
    {
        using var game = DataGame.Start();

        // The hours argument is an hour of the day, not a length: 10 ends the offer at 10:00.
        StartOffer(month: 12, day: 18, hours: 10);
        Assert.Equal(("2026-12-18T10:00:00", 1), (DataGame.Saved.offerTime, UTF.UtilityData.offerstatus));

        game.Platform.Pass(TimeSpan.FromHours(2));
        // Passing time alone is not relied on; the check compares the clock with the stored end
        // and resets the status.
        OfferCheck();
        Assert.Equal(0, UTF.UtilityData.offerstatus);
    }
}
