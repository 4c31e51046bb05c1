/*
 * Plays the desk of the workshop level in a running game and checks what the player sees and what
 * the save holds. Each test starts its own Playing, goes to the desk and clicks pieces by their
 * path. The drawer test waits with Settle after its clicks, because a result counts only once the
 * runner is no longer busy; the almanac test measures its times with Wait.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The desk: a cloth over a drawer, one sequence of two clicks, and an almanac whose pages each want a mark.</summary>
public sealed class DeskTests
{
    private static void Settle(Playing play) => play.Game.Until(() => !play.Runner.State.IsBusy, 5, "the desk to settle");

    [Fact]
    public void The_drawer_opens_only_after_the_cloth_is_off_also_after_a_restart()
    {
        using var play = new Playing();
        play.Runner.GoTo("desk");
        play.Game.Click("desk/drawer");
        Settle(play);
        Assert.True(play.Game.Sees("desk/drawer"));
        Assert.False(play.Game.Sees("desk/drawer-open"));
        Assert.DoesNotContain(play.Saved().JSONCompletedAnimationTypesID, entry => entry.key == 5);

        // Sequence 5 has the cloth as step 0 and the drawer as step 1. The relaunch between the
        // two clicks shows that step 0 comes back from the save, so the drawer then completes [0,
        // 1].
        play.Game.Click("desk/cloth");
        Settle(play);
        play.Relaunch();
        play.Runner.GoTo("desk");
        Assert.False(play.Game.Sees("desk/cloth"));
        play.Game.Click("desk/drawer");
        Settle(play);
        Assert.True(play.Game.Sees("desk/drawer-open"));
        Assert.Equal([0, 1], play.Saved().JSONCompletedAnimationTypesID.Single(entry => entry.key == 5).values);
    }

    [Fact]
    public void The_almanac_takes_one_mark_a_page_and_is_done_half_a_second_after_every_page_has_one()
    {
        using var play = new Playing();
        play.Runner.GoTo("desk");
        const string Almanac = "desk/almanac";
        play.Game.Click($"{Almanac}/Page 1");
        play.Game.Click($"{Almanac}/Choice 1");
        Assert.True(play.Game.Sees($"{Almanac}/Page 1/Mark 1"));
        // Page 1 already bears mark 1, so choice 0 must neither replace it nor land on page 0
        // instead.
        play.Game.Click($"{Almanac}/Page 1");
        play.Game.Click($"{Almanac}/Choice 0");
        Assert.False(play.Game.Sees($"{Almanac}/Page 1/Mark 0"));
        Assert.False(play.Game.Sees($"{Almanac}/Page 0/Mark 0"));

        play.Game.Click($"{Almanac}/Reset");
        play.Game.Wait(1.6f);
        Assert.Empty(Enumerable.Range(0, 3).SelectMany(page => new[] { 0, 1 }.Where(mark => play.Game.Sees($"{Almanac}/Page {page}/Mark {mark}"))));

        // No page is clicked here, so the almanac has to move on by itself for three choices to
        // fill three pages. The flag is saved with the last choice, while the frame stays for more
        // than .4 and less than .6 seconds.
        foreach (var choice in (int[])[1, 1, 0])
            play.Game.Click($"{Almanac}/Choice {choice}");
        Assert.Contains("workshop_almanac_solved", play.Saved().customSave);
        play.Game.Wait(.4f);
        Assert.True(play.Game.Sees($"{Almanac}/Frame"));
        play.Game.Wait(.2f);
        Assert.False(play.Game.Sees($"{Almanac}/Frame"));
    }
}
