/*
 * Checks how the game learns the date from its server and what depends on it: start-up, the
 * advert-free days, the daily countdown, and the probes for advert blocking and connection speed.
 * Each test starts a game on a fake platform whose clock, server, faults and ping it sets, then
 * lets game time pass so that replies can arrive. Faults set in the callback of Start act during
 * start-up itself, while those set afterwards touch only the later requests. Methods that answer
 * through a callback are given a list's Add, so a missing or second answer fails the test as well
 * as a wrong one.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Data;

public sealed class ServerDateTests
{
    private const string Prefix = "Current date and local time on this server is ";

    [Fact]
    public void StartUpTakesTheServersDateAndNotTheDevices()
    {
        // The device is years ahead of the server's 2026, so a date taken from the wrong clock
        // would show.
        using var game = Start(platform => platform.Clock.Now = new DateTime(2031, 1, 1));

        Assert.True(Manager.GotServerTime);
        Assert.Equal(new DateTime(2026, 12, 18, 8, 30, 0), Manager.appOpenDateTime);
        Assert.Equal(0, UtilityData.bADBlockDetected);
    }

    [Theory]
    [InlineData("down", ": Error: ")]
    [InlineData("failing", ": HTTP Error: ")]
    [InlineData("silent", ": Error: Request timeout")]
    [InlineData("babbling", "Using default DateTime value")]
    public void TheGameStartsWithoutADate(string server, string complaint)
    {
        using var game = Start(platform =>
        {
            platform.Offline = server == "down";
            if (server == "failing")
                platform.Server.Faults.Fail("/web");
            if (server == "babbling")
                platform.Server.Faults.Replace("/web", [.. "<html>"u8]);
            if (server == "silent")
            {
                // The lag far exceeds the 100 millisecond timeout, so the request ends by timeout
                // and not by a late reply.
                platform.Server.Faults.Lag("/web", TimeSpan.FromMinutes(5));
                platform.Timeout = TimeSpan.FromMilliseconds(100);
            }
        });
        game.Wait(1);

        Assert.False(Manager.GotServerTime);
        Assert.Equal(1, game.TimesLogged("Failed to get valid DateTime."));
        // The leading colon tells the cases apart: ": Error: " does not occur within ": HTTP
        // Error: ".
        Assert.Equal(1, game.TimesLogged(complaint));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheAdvertProbeSetsTheBlockerFlag(bool blocked, int flag)
    {
        using var game = Start(platform =>
        {
            if (blocked)
                platform.Server.Faults.Fail("/probe");
        });

        Assert.Equal(flag, UtilityData.bADBlockDetected);
    }

    [Fact]
    public void OnlyTheExactReplyIsADate()
    {
        using var game = Start();
        string[] good = ["18-12-2026 08:30:00 (UTC)", "18-12-2026 08:30:00"];
        // Refused are another zone, a day that does not exist, a one-digit day, a trailing line
        // break, a missing date and a cut-off ending; each gives DateTime.MinValue instead of an
        // exception.
        string[] bad =
            ["18-12-2026 08:30:00 (GMT+1)", "31-02-2026 10:00:00", "8-12-2026 08:30:00", "18-12-2026 08:30:00\n", "(UTC)", "1 (U"];

        Assert.All(good, text => Assert.Equal(new DateTime(2026, 12, 18, 8, 30, 0), Manager.ExtractDateTime(Prefix + text)));
        Assert.All(bad, text => Assert.Equal(DateTime.MinValue, Manager.ExtractDateTime(Prefix + text)));
    }

    [Fact]
    public void AdvertFreeDaysEndByTheServersDate()
    {
        using var game = Start();
        (Saved.noAds, Saved.NumOfDaysCheckCoinsAdsFree) = (true, 3);
        Saved.TimeSpanAdsFreeCoins = new ZenuTimeSpanNoAds { alreadyPurchasedCheck = true, initialCheck = true };
        Saved.TimeSpanAdsFreeCoins.Stamp(new DateTime(2026, 12, 10, 10, 0, 0));
        Manager.SaveGameData();

        // Three days from 10 December 10:00 end on 13 December 10:00. One second before that no
        // whole day is left, yet the adverts stay off; at the exact second the flag and the day
        // count are cleared.
        game.Restart(() => game.Platform.Server.Now = new DateTime(2026, 12, 13, 9, 59, 59));
        Assert.True(Saved.noAds);
        Assert.Equal(1, game.TimesLogged("Days left: 0"));

        game.Restart(() => game.Platform.Server.Now = new DateTime(2026, 12, 13, 10, 0, 0));
        Assert.Equal((false, 0), (Saved.noAds, Saved.NumOfDaysCheckCoinsAdsFree));
    }

    [Theory]
    [InlineData(23.5, false, 1800)]
    [InlineData(25.0, false, 0)]
    [InlineData(23.5, true, 0)]
    [InlineData(null, false, 0)]
    public void TheCountdownRunsADayFromItsStamp(double? hoursAgo, bool offline, int expected)
    {
        using var game = Start();
        var stamp = new ZenuTimeSpan();
        // A null leaves the stamp unset, which counts as over. Otherwise 24 h less 23.5 h leaves
        // 1800 s, and 25 h gives 0 rather than a negative number.
        if (hoursAgo is { } hours)
            stamp.Stamp(TestClock.Start.AddHours(-hours));
        game.Platform.Offline = offline;
        var answers = new List<int>();

        UtilityClass.CalculateTimeLeftRetSecondsCallBack(stamp, answers.Add);
        game.Wait(1);

        Assert.Equal([expected], answers);
    }

    /// <summary>
    /// The limit of 150 ms is inclusive, and being offline fails the check even with a quick ping.
    /// </summary>
    [Theory]
    [InlineData(150, false, true)]
    [InlineData(151, false, false)]
    [InlineData(20, true, false)]
    public void TheSpeedCheckAnswersOnce(int ping, bool offline, bool expected)
    {
        using var game = Start(platform => (platform.PingTime, platform.Offline) = (TimeSpan.FromMilliseconds(ping), offline));
        var answers = new List<bool>();

        Manager.CheckInternetSpeedGood(answers.Add);
        game.Wait(1);

        Assert.Equal([expected], answers);
    }

    [Fact]
    public void TheDevelopersDateTestMakesTenAttempts()
    {
        using var game = Start();
        // Start-up has already asked for the date, and that request must not count among the ten.
        game.Platform.Server.Requests.Clear();
        game.Platform.Server.Faults.Fail("/web");

        Manager.Testdate();
        game.Wait(70);

        Assert.Equal(10, game.Platform.Server.Requests.Under("/web/plumcrest/Timer.php").Count);
        Assert.Equal(10, game.TimesLogged("Timed out waiting for server date time."));
    }
}
