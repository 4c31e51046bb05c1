namespace Zenu.Driver;

/// <summary>A clock in the UTC zone that moves with the game's frames, and that a test can set.</summary>
public sealed class TestClock : IClock
{
    public static readonly DateTime Start = new(2026, 12, 18, 8, 30, 0);

    public DateTime Now { get; set; } = Start;

    public DateTime UtcNow => Now;

    public string TimeZoneId { get; set; } = "UTC";
}
