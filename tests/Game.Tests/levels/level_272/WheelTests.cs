/*
 * Checks level 272's wheel lock by placing wheels at scroll positions, running the bench's clock
 * and reading where they rest, which flags are saved and how many completions fall in a time
 * window. Each test takes a new bench and its wheels from Lock and disposes of the bench at the
 * end. LetGo moves one wheel and gives it a second, so its resting state can be read straight
 * afterwards. The timing checks come in pairs, a window that must stay empty and a short one that
 * must hold the completion.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

public sealed class WheelTests
{
    /// <summary>
    /// Scroll units per item. The content moves towards negative Y as the wheel advances, so item 2
    /// rests at Y = -200.
    /// </summary>
    private const float Pitch = 100;

    /// <summary>
    /// The caller owns the bench and has to dispose of it.
    /// </summary>
    private static (Bench272 Bench, ScrollingObject_11[] Wheels) Lock()
    {
        var bench = new Bench272();
        var wheels = bench.Wheels(bench.Solving("wheels"));
        return (bench, wheels);
    }

    /// <summary>Lets the wheel go at a scroll position, as a slow flick ends, and waits for it to rest.</summary>
    private static void LetGo(Bench272 bench, ScrollingObject_11 wheel, float items)
    {
        wheel.contentednessRect.LocalPosition = new Vector2(0, -items * Pitch);
        // Cleared so that it can read true again only if the wheel settles during the run.
        wheel.IsSnapped = false;
        bench.Run(1);
    }

    /// <summary>
    /// A half goes to the even neighbour, as in Math.Round's default: 3.5 must end at Y = -400, but
    /// 2.5 at -200.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(6.2f, 6)]
    [InlineData(6.7f, 7)]
    public void A_wheel_let_go_glides_to_its_nearest_item_halfway_going_to_the_even_one(float at, int rests)
    {
        var (bench, wheels) = Lock();
        using (bench)
        {
            LetGo(bench, wheels[1], at);
            Assert.True(wheels[1].IsSnapped);
            Assert.Equal(-rests * Pitch, wheels[1].contentednessRect.LocalPosition.Y, .01f);
            // The expectation is worked out from the code, so a rest on any other item must also
            // report that it is not a win.
            Assert.Equal(rests == Boards.WheelCode[1], wheels[1].IswinArea);
        }
    }

    [Fact]
    public void A_wheel_still_spinning_fast_does_not_settle_and_its_glide_starts_again_from_nothing()
    {
        var (bench, wheels) = Lock();
        using (bench)
        {
            var wheel = wheels[0];
            // A speed left over from an earlier glide. It must fall to 0, or the next glide would
            // start at 30.
            wheel.SnapSpeed = 30;
            wheel.IsSnapped = false;
            wheel.contentednessRect.LocalPosition = new Vector2(0, -2.4f * Pitch);
            wheel.Velocity = new Vector2(0, 5000);
            // One step only, because a longer run could let the wheel slow down and settle.
            bench.Game.Step();
            Assert.False(wheel.IsSnapped);
            Assert.Equal(0, wheel.SnapSpeed);
        }
    }

    [Fact]
    public void On_the_first_opening_the_third_wheel_at_rest_counts_right_and_the_right_try_opens_a_second_later()
    {
        var (bench, wheels) = Lock();
        using (bench)
        {
            LetGo(bench, wheels[0], Boards.WheelCode[0]);
            wheels[1].contentednessRect.LocalPosition = new Vector2(0, -Boards.WheelCode[1] * Pitch);
            wheels[1].IsSnapped = false;
            // Wheel 1 already lies at its code position but has had no time to settle, so this
            // early try must not count.
            wheels[1].CheckThewinCondition();
            Assert.DoesNotContain(Flags.ScrollNumberSolvingCompleted, bench.Flags);

            bench.Run(1);
            // The try goes through wheel 2, which has not been moved and must count as right where
            // it stands.
            wheels[2].CheckThewinCondition();
            Assert.Contains(Flags.ScrollNumberSolvingCompleted, bench.Flags);
            Assert.Equal(0, bench.CompletionsAfter(.9f));
            Assert.Equal(1, bench.CompletionsAfter(.2f));
            wheels[2].CheckThewinCondition();
            Assert.Equal(0, bench.CompletionsAfter(1.2f));
        }
    }

    [Fact]
    public void A_wrong_try_lets_the_lock_say_so_and_a_reopened_lock_is_back_on_its_first_items()
    {
        var (bench, wheels) = Lock();
        using (bench)
        {
            var text = wheels[0].Node.Add(new OnClickShowText { levelManager = bench.Level });
            foreach (var wheel in wheels)
                wheel.onClickShowText = text;
            LetGo(bench, wheels[0], Boards.WheelCode[0]);
            // One item away from its first, wheel 2 no longer counts as right, which makes the try
            // below a wrong one.
            LetGo(bench, wheels[2], 1);
            wheels[0].CheckThewinCondition();
            Assert.True(text.CanShowText);
            // Read from a wheel other than the one that made the try, while only wheel 0 stands on
            // its code.
            Assert.Equal(1, wheels[1].Isdone);

            var host = wheels[0].SolvingManager.Node;
            host.SetActive(false);
            host.SetActive(true);
            Assert.All(wheels, wheel => Assert.Equal(0, wheel.contentednessRect.LocalPosition.Y));
            Assert.Equal([false, false, true], wheels.Select(static wheel => wheel.IswinArea));
        }
    }

    [Fact]
    public void The_hosts_skip_rests_every_wheel_on_its_item_and_opens_once_a_second_later()
    {
        var (bench, wheels) = Lock();
        using (bench)
        {
            wheels[0].SolvingManager.OnSolvingSkipped.Invoke();
            // A second skip, this time through a wheel, must not add a second completion.
            wheels[1].Skip();
            Assert.Equal(0, bench.CompletionsAfter(.9f));
            Assert.Equal(1, bench.CompletionsAfter(.2f));
            Assert.Equal(0, bench.CompletionsAfter(1.5f));
            Assert.All(wheels, wheel => Assert.True(wheel.IsSnapped && wheel.IswinArea));
        }
    }
}
