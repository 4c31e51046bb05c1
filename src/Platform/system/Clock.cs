namespace Zenu.Platform;

/// <summary>The device's own clock, which the player can set.</summary>
public interface IClock
{
    /// <summary>Local time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }

    string TimeZoneId { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public string TimeZoneId => TimeZoneInfo.Local.Id;
}
