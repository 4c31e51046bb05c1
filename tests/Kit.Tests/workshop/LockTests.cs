/*
 * Works the cabinet's number lock through clicks on its wheels and its Open button. Playing five
 * moves first is what brings the lock to life; without them a click only shakes the wheel and
 * shows the Dead remark. The other two tests start from the live lock, enter a right or a wrong
 * combination, and follow the dial through time.
 */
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
        // The digit faces are the wheel's children with one-character names, which leaves out
        // children such as Up. Comparing with a one-item list also demands that a single face is
        // showing.
        Assert.Equal([face], play.Game.Find("cabinet/dial/Wheel 0").Children.Where(child => child.IsActive && child.Name.Length == 1).Select(child => child.Name));
        Assert.Equal(!viewed, play.Game.SeesText(Dead));
    }

    [Fact]
    public void The_right_combination_completes_the_lock_a_second_later()
    {
        using var play = new Playing();
        play.Moves(5);
        play.Runner.GoTo("cabinet");
        var dial = SceneLoader.FindAll<BaseNumberSolving>().Single();
        var completed = 0;
        // Must be added before Open is clicked; counting calls, not just noting one, also catches
        // a second completion.
        dial.OnCompleted.AddListener(() => completed++);
        foreach (var (wheel, digit) in "2741".Index())
        {
            // A wheel starts at 0 and each click adds one, so the digit is the number of clicks:
            // 2, 7, 4 and 1, fourteen in all.
            for (var turn = 0; turn < digit - '0'; turn++)
                play.Game.Click($"cabinet/dial/Wheel {wheel}/Up");
        }
        play.Game.Click("cabinet/dial/Open");
        // The lock counts as completed at once, but its listeners hear of it only between 0.9 and
        // 1.1 seconds later.
        Assert.True(dial.IsCompleted);
        play.Game.Wait(.9f);
        Assert.Equal(0, completed);
        play.Game.Wait(.2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_wrong_combination_shakes_the_wheels_with_a_knock_and_settles_back()
    {
        using var play = new Playing();
        play.Moves(5);
        play.Runner.GoTo("cabinet");
        var dial = SceneLoader.FindAll<BaseNumberSolving>().Single();
        // Taken before the wheels are touched, as the place the dial must return to exactly.
        var rest = dial.Node.AnchoredPosition;
        play.Game.Click("cabinet/dial/Wheel 0/Up");
        // One click has set the wheels to 1000, which is not 2741.
        play.Game.Click("cabinet/dial/Open");
        play.Game.Wait(.1f);
        Assert.NotEqual(rest, dial.Node.AnchoredPosition);
        Assert.True(dial.Node.Get<SoundSource>()?.IsPlaying, "no knock answered the wrong combination");
        Assert.True(play.Game.SeesText("That is not the combination."), "no remark");
        play.Game.Wait(WrongAnswer.Seconds);
        Assert.Equal(rest, dial.Node.AnchoredPosition);
        Assert.False(dial.IsCompleted);
    }
}
