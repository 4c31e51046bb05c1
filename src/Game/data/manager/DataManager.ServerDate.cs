/*
 * Fetches the date from a time server over HTTP, parses its plain-text reply, and drives the
 * day-based state from it. GetServerDateTime starts GetRequest as a routine, which passes the
 * result of ExtractDateTime to a callback. DateTime.MinValue stands for failure along the whole
 * path, so callbacks put the date through AcceptDate before they use it. At start-up the callback
 * is OnAppOpenDate, which records the date and then runs the free-spin, daily-gift and advert-free
 * checks. DateCheck repeats the same request as a test and stores no date.
 */
using System.Globalization;
using UTF;

namespace Korvel_Brackle;

// Daily rewards follow the server's date, so that setting the device's clock refills nothing.
public sealed partial class DataManager
{
    private const string DateReplyPrefix = "Current date and local time on this server is ";
    /// <summary>
    /// Only the length, 6, is used: any three-letter zone in brackets is cut, whatever its letters
    /// are.
    /// </summary>
    private const string ZoneSuffixShape = " (UTC)";
    private const int DateCheckAttempts = 10;
    private const float DateCheckPatience = 5;

    /// <summary>
    /// The moment of the server's reply, which does not advance afterwards. OnAppOpenDate sets it
    /// just before GotServerTime, so test that flag before relying on it.
    /// </summary>
    public DateTime appOpenDateTime;
    public bool GotServerTime;

    /// <summary>The address to give to <see cref="GetServerDateTime"/>.</summary>
    public static string TimeAddress => UtilityData.TimerServerLink + Device.Clock.Now.ToString(CultureInfo.InvariantCulture);

    /// <summary>Calls back exactly once, in a later frame: with <see cref="DateTime.MinValue"/> after any failure.</summary>
    public void GetServerDateTime(string uri, Action<DateTime> onCompleted) => StartRoutine(GetRequest(uri, onCompleted));

    public IEnumerable<Wait> GetRequest(string uri, Action<DateTime> onCompleted)
    {
        using var request = WebRequest.Get(uri);
        yield return Wait.For(request);

        var reply = request.Result;
        var name = uri.Split('/')[^1];
        if (reply.Kind == HttpResultKind.ProtocolError)
            Log.Error(name + ": HTTP Error: " + reply.Error);
        else if (!reply.IsSuccess)
            Log.Error(name + ": Error: " + reply.Error);
        onCompleted(reply.IsSuccess ? ExtractDateTime(reply.Text) : DateTime.MinValue);
    }

    public DateTime ExtractDateTime(string responseText)
    {
        if (ReadServerDate(responseText) is { } date)
            return date;
        Log.Error("Using default DateTime value due to parsing failure.");
        return DateTime.MinValue;
    }

    /// <summary>Null for a reply that is not the time server's.</summary>
    internal static DateTime? ReadServerDate(string reply)
    {
        if (!reply.StartsWith(DateReplyPrefix, StringComparison.Ordinal))
            return null;

        var text = reply[DateReplyPrefix.Length..];
        // The date takes 19 characters, so in a usual reply '(' is at 20 and zone is 19, the space
        // before it; 19 + 6 = 25 is the whole length, and the cut leaves just the date. Without a
        // bracket IndexOf gives -1, zone is -2, and nothing is cut.
        var zone = text.IndexOf('(') - 1;
        if (zone >= 0 && zone + ZoneSuffixShape.Length <= text.Length)
            text = text.Remove(zone, ZoneSuffixShape.Length);
        // The exact format puts the day first and allows no stray white space, so even a trailing
        // line break makes the reply unreadable.
        if (DateTime.TryParseExact(text, "dd-MM-yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Log.Error("Failed to parse DateTime: " + text);
        return null;
    }

    /// <summary>Ends the advert-free days bought with coins once they are over.</summary>
    public void CheckNoAdsTimerCoins(DateTime serverDate)
    {
        var start = gameData.TimeSpanAdsFreeCoins ??= new ZenuTimeSpanNoAds();
        // The next line sets the flag whether or not noAds is on, so only the first check can
        // stamp a start here.
        var lacksStart = !start.alreadyPurchasedCheck && gameData.noAds;
        start.alreadyPurchasedCheck = true;
        if (lacksStart)
        {
            start.Stamp(serverDate);
            Store(ref start.initialCheck, true);
        }
        if (!start.initialCheck || start.completed || !gameData.noAds)
            return;

        // With 3 days bought and a start 1 day 6 hours ago, left is 1 day 18 hours and the log
        // shows 1. A start without a possible date counts from year 1, which leaves a negative
        // span and ends the period.
        var left = (start.Moment ?? DateTime.MinValue).AddDays(gameData.NumOfDaysCheckCoinsAdsFree) - serverDate;
        Log.Info($"Days left: {left.Days}");
        if (left <= TimeSpan.Zero)
            (gameData.noAds, gameData.NumOfDaysCheckCoinsAdsFree, start.completed) = (false, 0, true);
        SaveGameData();
    }

    /// <summary>A developer's test of the time server.</summary>
    public void Testdate() => StartRoutine(DateCheck());

    internal static void LogReceived(DateTime serverDate) => Log.Info($"Received DateTime: {serverDate:yyyy-MM-dd HH:mm:ss}");

    private static string LoggedTimeAddress()
    {
        // The address contains the current clock time, so it is read once: a second read could
        // differ from the one logged.
        var address = TimeAddress;
        Log.Info(address);
        return address;
    }

    private void OnAppOpenDate(DateTime serverDate)
    {
        if (!AcceptDate(serverDate))
            return;
        appOpenDateTime = serverDate;
        GotServerTime = true;
        CheckFreeSpinWheel(serverDate);
        CheckDailyGift(serverDate);
        CheckNoAdsTimerCoins(serverDate);
        LogReceived(serverDate);
    }

    /// <summary>
    /// Does more than test: a failed date also runs the free-spin wheel's failure path.
    /// </summary>
    private bool AcceptDate(DateTime serverDate)
    {
        if (serverDate != DateTime.MinValue)
            return true;
        FailedCheckFreeSpinWheel();
        Log.Info("Failed to get valid DateTime.");
        return false;
    }

    private IEnumerable<Wait> DateCheck()
    {
        for (var attempt = 0; attempt < DateCheckAttempts; attempt++)
        {
            // Declared inside the loop so that each attempt's callback captures its own flag; a
            // late reply to an earlier attempt cannot end the wait of this one.
            var isValid = false;
            var deadline = Time.Now + DateCheckPatience;
            GetServerDateTime(LoggedTimeAddress(), date => isValid = AcceptDate(date));
            // A failed reply leaves isValid false, so the wait then lasts until the deadline.
            yield return Wait.Until(() => isValid || Time.Now >= deadline);
            if (!isValid)
                Log.Info("Timed out waiting for server date time.");
            yield return Wait.Seconds(1);
        }
    }
}
