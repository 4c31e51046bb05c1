using System.Text.Json.Serialization;

namespace Korvel_Brackle;

/// <summary>A moment that is saved as six numbers.</summary>
public abstract class DateStamp
{
    /// <summary>Null for a stamp that was never set, or that holds no possible date.</summary>
    public abstract DateTime? Moment { get; }

    public abstract void Stamp(DateTime moment);

    private protected static DateTime? Compose(int year, int month, int day, int hour, int minute, int second) =>
        year is >= 1 and < 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
        && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60
            ? new DateTime(year, month, day, hour, minute, second)
            : null;
}

public class ZenuTimeSpan : DateStamp
{
    [JsonPropertyOrder(-1)]
    public int Date, Month, Year, Second, Minute, Hour;

    public override DateTime? Moment => Compose(Year, Month, Date, Hour, Minute, Second);

    public override void Stamp(DateTime moment) =>
        (Year, Month, Date, Hour, Minute, Second) = (moment.Year, moment.Month, moment.Day, moment.Hour, moment.Minute, moment.Second);
}

public sealed class ZenuTimeSpanInit : ZenuTimeSpan
{
    public bool init;
}

/// <summary>The stamp of the daily checks, which is saved under other keys than <see cref="ZenuTimeSpan"/>.</summary>
public abstract class DailyStamp : DateStamp
{
    [JsonPropertyOrder(-2)]
    public int DateData, MonthData, YearData, SecondData, MinuteData, HourData;

    /// <summary>Whether the first check has run.</summary>
    public bool initialCheck;

    public override DateTime? Moment => Compose(YearData, MonthData, DateData, HourData, MinuteData, SecondData);

    public override void Stamp(DateTime moment)
    {
        (YearData, MonthData, DateData) = (moment.Year, moment.Month, moment.Day);
        (HourData, MinuteData, SecondData) = (moment.Hour, moment.Minute, moment.Second);
    }
}
