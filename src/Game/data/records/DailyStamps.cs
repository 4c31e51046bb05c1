using System.Text.Json.Serialization;

namespace Korvel_Brackle;

// The orders place each field among those of DailyStamp (the date at -2, initialCheck at 0) as the files have them.

public sealed class ZenuCommonTimeSpan : DailyStamp
{
    /// <summary>Whether the stamp was taken from the server's date.</summary>
    [JsonPropertyOrder(1)]
    public bool serverTimeChange;
}

public sealed class ZenuTimeSpanOneDayOffer : DailyStamp
{
    /// <summary>Whether the day's gift has been claimed.</summary>
    [JsonPropertyOrder(1)]
    public bool completed;

    [JsonPropertyOrder(2)]
    public bool serverTimeChange;
}

/// <summary>The start of the advert-free days bought with coins.</summary>
public sealed class ZenuTimeSpanNoAds : DailyStamp
{
    [JsonPropertyOrder(-1)]
    public bool alreadyPurchasedCheck;

    [JsonPropertyOrder(1)]
    public bool completed;
}

/// <summary>The mini-games' play time for today, in seconds.</summary>
public sealed class MemoryGameTimeData : DailyStamp
{
    [JsonPropertyOrder(-3)]
    public float timeDuration;
}

/// <summary>The mini-games' lives for today.</summary>
public sealed class LifeLeft : DailyStamp
{
    [JsonPropertyOrder(-3)]
    public int lifeleft = 2;
}
