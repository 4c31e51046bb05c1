namespace Zenu.Kit.Tests.Workshop;

/// <summary>The number lock: dead until its clues are viewed, then the wheels turn.</summary>
public sealed class LockTests
{
    private const string Dead = "The wheels will not turn. Something must tell the combination first.";

    public static TheoryData<bool, string> Cases => new()
    {
        // clues viewed first, face shown after a click on the first wheel's up button
        { false, "0" },
        { true, "1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_wheel_only_shakes_until_the_clues_are_viewed(bool viewed, string face)
    {
        using var play = new Playing();
        if (viewed)
            play.Moves(5);
        play.Runner.GoTo("cabinet");
        play.Game.Click("cabinet/dial/Wheel 0/Up");
        play.Game.Wait(.1f);
        Assert.NotEqual(0, play.Game.Find("cabinet/dial/Wheel 0/Up").Rotation);
        Assert.Equal([face], play.Game.Find("cabinet/dial/Wheel 0").Children.Where(child => child.IsActive && child.Name.Length == 1).Select(child => child.Name));
        Assert.Equal(!viewed, play.Game.SeesText(Dead));
    }
}
