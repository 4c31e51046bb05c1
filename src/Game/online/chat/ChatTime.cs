using System.Globalization;

namespace Korvel_Brackle;

/// <summary>
/// How chat times are written and shown. A time is stored in the device culture's general format and read back in the
/// culture of the day; one that no longer reads (the culture has changed since) shows as nothing rather than a wrong time.
/// </summary>
public static class ChatTime
{
    public const string Clock = "hh:mm tt", Day = "yyyy-MM-dd";

    public static string Write(DateTime local) => local.ToString("G", CultureInfo.CurrentCulture);

    public static DateTime? Read(string sendTime) =>
        DateTime.TryParse(sendTime, CultureInfo.CurrentCulture, DateTimeStyles.None, out var time) ? time : null;

    /// <summary>"hh:mm tt" of a stored time, or empty.</summary>
    public static string Shown(string sendTime) => Read(sendTime) is { } time ? Shown(time) : "";

    public static string Shown(DateTime time) => time.ToString(Clock, CultureInfo.CurrentCulture);

    /// <summary>"yyyy-MM-dd" of a stored time, or empty.</summary>
    public static string DayOf(string sendTime) => Read(sendTime) is { } time ? time.ToString(Day, CultureInfo.InvariantCulture) : "";
}
