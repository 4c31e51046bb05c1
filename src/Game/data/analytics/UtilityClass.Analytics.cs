using Korvel_Brackle;

namespace UTF;

// Event names, parameter names and values are what the analytics backend expects, misspellings included.
public static partial class UtilityClass
{
    public static string GetLevelCategoryName(int enumLevelCategory) =>
        GetLevelCategoryProperName((EnumLevelCategory)enumLevelCategory).Replace(' ', '_').ToUpperInvariant();

    public static string ReturnProgressToString(int progress) => progress switch
    {
        < 0 or > 90 => "91_100%",
        <= 10 => "1_10%",
        <= 20 => "11_20%",
        <= 30 => "21-30%",
        <= 40 => "31_40%",
        <= 50 => "41_50%",
        <= 60 => "51_60%",
        <= 70 => "61_70%",
        <= 80 => "71_80%",
        _ => "81_90%",
    };

    /// <summary>Sends an event whose parameter is "TYPE"; its value is the event's name unless one is given.</summary>
    private static void SendType(string name, string? value = null) => Send(name, UtilityData.analytics_type, value ?? name);

    /// <summary>A parameter or value that is not given repeats the event's name.</summary>
    private static bool Send(string name, string? parameter = null, string? value = null) =>
        Send(new AnalyticsEvent(name, new AnalyticsParameter(parameter ?? name, value ?? name)));

    /// <summary>Until the service is ready events are dropped, not queued. Its faults never reach the game.</summary>
    private static bool Send(AnalyticsEvent analyticsEvent)
    {
        if (UtilityData.cloudInstantiated != 1)
            return false;
        try
        {
            Device.Analytics.Send(analyticsEvent);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
