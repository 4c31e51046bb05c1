/*
 * Formats durations and dates, and works out how much is left of the 24 hours after a stored
 * stamp. LeftOfDayAfter does that sum for the device's clock and the server's alike, and turns an
 * unset or expired stamp into zero, so its callers see no negative span. The server variant
 * answers through a callback, not a return value. SetTimerForDailyPuzzle starts a one-day timer in
 * the game's shared tables.
 */
using System.Globalization;
using Korvel_Brackle;

namespace UTF;

public static partial class UtilityClass
{
    /// <summary>
    /// Whole seconds and no time zone, so fractions of a second and the DateTime kind do not
    /// survive a round trip.
    /// </summary>
    private const string SavedDateForm = "yyyy-MM-ddTHH:mm:ss";

    public static string MillisecondsToHoursFormat(float milliseconds) => SecondsToHoursFormat((int)(milliseconds / 1000));

    /// <summary>
    /// Hours do not wrap at 24: 90061 seconds give 25:01:01.
    /// </summary>
    public static string SecondsToHoursFormat(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>Whole days are dropped.</summary>
    public static string FormatTimer(TimeSpan time) => $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>
    /// The largest non-zero unit picks the form, and smaller units stay even at zero: a day and
    /// five seconds give 1d 0h 0m 5s.
    /// </summary>
    public static string FormatTimeLeft(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days}d {time.Hours}h {time.Minutes}m {time.Seconds}s",
        { Hours: > 0 } => $"{time.Hours}h {time.Minutes}m {time.Seconds}s",
        { Minutes: > 0 } => $"{time.Minutes}m {time.Seconds}s",
        _ => $"{time.Seconds}s",
    };

    public static string datetimeToString(DateTime dateTime) => dateTime.ToString(SavedDateForm, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is absent or was not made by <see cref="datetimeToString"/>.</exception>
    public static DateTime stringtoDateTime(string? text) => DateTime.ParseExact(text ?? "", SavedDateForm, CultureInfo.InvariantCulture);

    public static string CalculateTimeLeft(LifeLeft stamp) =>
        LeftOfDayAfter(stamp, Device.Clock.Now) is { Ticks: > 0 } left ? $"{left.Hours}:{left.Minutes}:{left.Seconds}" : "00:00:00";

    /// <summary>The seconds until a day has passed since the stamp, by the device's clock; 0 for a stamp that was never set.</summary>
    public static int CalculateTimeLeftRetSeconds(DateStamp stamp) => (int)LeftOfDayAfter(stamp, Device.Clock.Now).TotalSeconds;

    /// <summary>The same by the server's clock; 0 when the server does not answer.</summary>
    public static void CalculateTimeLeftRetSecondsCallBack(ZenuTimeSpan stamp, Action<int> onCompleted) =>
        DataManager.Instance.GetServerDateTime(DataManager.TimeAddress, serverDate =>
        {
            // DateTime.MinValue stands for no answer; the callback then still runs, with 0.
            var arrived = serverDate != DateTime.MinValue;
            if (arrived)
                DataManager.LogReceived(serverDate);
            onCompleted(arrived ? (int)LeftOfDayAfter(stamp, serverDate).TotalSeconds : 0);
        });

    public static void SetTimerForDailyPuzzle()
    {
        // One clock reading serves both tables, so the end is exactly a day after the start.
        var (timer, now) = (Game.DAILYPUZZLE, Device.Clock.Now);
        (Game.TimerStart[timer], Game.TimerEnd[timer], Game.inprogress[timer]) = (now, now.AddDays(1), true);
        DataManager.Instance.SaveGameData();
        DataManager.Instance.InvokeUIUpdate();
    }

    /// <summary>
    /// An unset Moment makes the difference null, which fails the pattern just as a zero or
    /// negative one does.
    /// </summary>
    private static TimeSpan LeftOfDayAfter(DateStamp stamp, DateTime now) =>
        stamp.Moment?.AddSeconds(UtilityData.TwentyFourHour) - now is { Ticks: > 0 } left ? left : TimeSpan.Zero;
}
