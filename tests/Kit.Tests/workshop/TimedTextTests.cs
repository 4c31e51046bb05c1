/*
 * Checks the timed text strip over its whole life: fading or typing in, leaving on time, staying
 * away after a reload, and making room for the task phone. The waits are tied to the workshop's
 * own settings, 5 seconds for the box's line and 8 for the letter's, so those numbers and these
 * tests must change together. Moves plays the first steps of the walkthrough to bring up the
 * wanted line.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Timed texts: a line that fades, or types itself, stays its time, and shows once per play.</summary>
public sealed class TimedTextTests
{
    private const string Found = "A little box, tucked away under the gear.", Letter = "Four numbers. They must open something.";

    /// <summary>
    /// With no seconds to wait, the strip is taken as it is at this moment, which the opacity
    /// checks depend on.
    /// </summary>
    private static Node Strip(Playing play) => play.Game.Find("Timed Text", seconds: 0);

    [Fact]
    public void A_fading_line_fades_in_stays_its_time_and_never_shows_again_after_a_reload()
    {
        using var play = new Playing();
        play.Moves(3);
        play.Runner.GoTo("box");
        Assert.Equal(Found, play.Game.TextOf("Timed Text/Text"));
        play.Game.Wait(.5f);
        // Half a second in, the strip is about half opaque.
        Assert.InRange(Strip(play).Opacity, .3f, .7f);
        play.Game.Wait(2);
        Assert.Equal(1, Strip(play).Opacity, 3);
        // The waits now add up to 5.1 seconds, just past the line's 5.
        play.Game.Wait(2.6f);
        Assert.False(play.Game.Sees("Timed Text"));
        // The line's text key in the save marks it as shown, and the save outlives the relaunch.
        Assert.Contains("workshop_box_found", play.Saved().customSave);

        play.Relaunch();
        play.Runner.GoTo("box");
        play.Game.Wait(.5f);
        Assert.False(play.Game.Sees("Timed Text"));
    }

    [Fact]
    public void A_typed_line_types_a_letter_each_tenth_of_a_second_and_goes_when_its_time_is_up()
    {
        using var play = new Playing();
        play.Moves(5);

        // The box's line is still up; the letter's takes the strip over and types itself from the first letter.
        play.Game.Until(() => play.Game.TextOf("Timed Text/Text") == "F", 2, "the typing to start");
        // The first letter is up already, so four more tenths of a second make five characters,
        // the space after the first word included.
        play.Game.Wait(.4f);
        Assert.Equal(Letter[..5], play.Game.TextOf("Timed Text/Text"));
        play.Game.Wait(Letter.Length * .1f);
        Assert.Equal(Letter, play.Game.TextOf("Timed Text/Text"));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "timed-text-typed.png"));
        // The .5 stands for the first letter and the four after it. With 39 letters this wait is
        // 2.4 seconds and ends about 1.2 seconds before the 8 are up; the 1.5 below then passes
        // the end.
        play.Game.Wait(8 - .5f - Letter.Length * .1f - 1.2f);
        Assert.True(play.Game.Sees("Timed Text"));
        play.Game.Wait(1.5f);
        Assert.False(play.Game.Sees("Timed Text"));
    }

    [Fact]
    public void A_line_ends_short_of_the_task_phone_while_it_is_up_and_is_whole_again_once_it_is_down()
    {
        using var play = new Playing();
        play.Moves(3);
        // The chest's task card comes after the chest's dialogue: let it go down first.
        var layer = play.Level.TaskManager.LevelPhone.LevelPhoneCanvas;
        play.Game.Until(() => !layer.IsActive, 10, "the task card to go down");
        play.Runner.GoTo("box");
        var strip = Strip(play);
        // Both are measured while the phone is down, as the values the strip has to return to.
        var (left, width) = (strip.WorldRect.Min.X, strip.Size.X);
        play.Game.Click("HUD/Phone");
        play.Game.Wait(.8f);
        var phone = play.Game.Find("Phone Layer/Phone");
        // The right edge must stop before the phone but not fall left of the strip's own start.
        Assert.InRange(strip.WorldRect.Max.X, left, phone.WorldRect.Min.X);
        Assert.Equal(left, strip.WorldRect.Min.X, 1);
        Assert.Equal(Found, play.Game.TextOf("Timed Text/Text"));
        Assert.Empty(play.Game.TextProblems());

        play.Game.Until(() => !layer.IsActive, 6, "the phone to go down");
        Assert.Equal(width, strip.Size.X, 1);
        Assert.Equal(left, strip.WorldRect.Min.X, 1);
    }

    [Fact]
    public void A_click_meant_for_the_phone_as_it_goes_down_by_itself_lands_on_nothing_behind_it()
    {
        using var play = new Playing();
        var layer = play.Level.TaskManager.LevelPhone.LevelPhoneCanvas;
        play.Game.Until(() => !layer.IsActive, 10, "the first task card to go down");
        play.Game.Click("HUD/Phone");
        play.Game.Wait(.8f);
        var knob = play.Game.CenterOf(play.Game.Find("Phone Layer/Phone/Phone Down"));
        play.Game.Until(() => play.Game.Sees("Phone Shadow"), 10, "the phone to go down by itself");
        // The knob's position was taken while the phone was up. A hit test there must now find the
        // shadow, which keeps the click from what lies behind.
        Assert.Equal("Phone Shadow", Input.HitTest(knob)?.Name);
        play.Game.Wait(1.2f);
        Assert.False(play.Game.Sees("Phone Shadow"));
        Assert.NotEqual("Phone Shadow", Input.HitTest(knob)?.Name);
    }
}
