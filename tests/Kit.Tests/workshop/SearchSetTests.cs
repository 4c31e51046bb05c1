/*
 * Searches the attic and reads its list, where each entry has a Wanted look and a Found look.
 * Wanted turns the list into the names still asked for, and the tests compare that with the two
 * sets. The last test plays both sets through, with a restart in the middle of the second, up to
 * the reward; the other two look at how a ticked-off entry is drawn.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The attic is searched in two sets: the apple, bell and spyglass first, then the candle and teapot.</summary>
public sealed class SearchSetTests
{
    /// <summary>
    /// The order counts: taken together the positions from 0 are the numbers in the save, so the
    /// candle is 3. Wanted also returns its names in this order.
    /// </summary>
    private static readonly string[] First = ["apple", "bell", "spyglass"], Second = ["candle", "teapot"];

    private static void OpenSearch(Playing play)
    {
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Find("attic Game/Hint");
    }

    private static void TickOffTheSpyglass(Playing play)
    {
        OpenSearch(play);
        play.Game.Click("attic/spyglass");
        play.Game.Until(() => play.Game.Sees("attic Game/List/spyglass/Found"), 3, "the spyglass to be ticked off");
    }

    /// <summary>Which objects the list asks for now, not yet ticked off.</summary>
    private static string[] Wanted(Playing play) =>
        [.. First.Concat(Second).Where(name => play.Game.Sees($"attic Game/List/{name}/Wanted") && !play.Game.Sees($"attic Game/List/{name}/Found"))];

    [Fact]
    public void A_found_objects_entry_shows_its_found_look_alone()
    {
        using var play = new Playing();
        TickOffTheSpyglass(play);
        Assert.False(play.Game.Sees("attic Game/List/spyglass/Wanted"), "the list draws the spyglass's name twice, wanted and ticked off");
        Assert.DoesNotContain(play.Game.LookProblems(), problem => problem.Contains("twice in one entry", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_name_ticked_off_stays_clear_of_its_tick()
    {
        using var play = new Playing();
        TickOffTheSpyglass(play);
        var found = play.Game.Find("attic Game/List/spyglass/Found");
        var name = found.Find("Name")!.Get<Text>()!;
        // The name and the tick must be the only children of the found look, or Single throws.
        var tick = found.Children.Single(child => child != name.Node).WorldRect;
        var box = name.Node.WorldRect;
        // Right end of the drawn text, which is centred in its box. The measured width is scaled
        // from the node's own units to the world: with centre 10, text 40 wide and a node of 100
        // drawn 50 wide, it is 10 + 20 * .5 = 20.
        var right = box.Center.X + name.MeasuredSize.X / 2 * (box.Width / name.Node.Size.X);
        // Makes sure that the long name is the one measured; a short one would clear the tick
        // without effort.
        Assert.Equal("Folding Spyglass", name.Value);
        Assert.True(right <= tick.Min.X, $"the name ends at {right:0.00}, the tick begins at {tick.Min.X:0.00}");
        Assert.False(name.Overflows);
    }

    [Fact]
    public void Only_the_current_set_is_listed_and_findable_and_the_next_opens_after_its_last_find_also_after_a_restart()
    {
        using var play = new Playing();
        OpenSearch(play);
        Assert.Equal(First, Wanted(play));
        // The candle is in view but belongs to the second set, so the click must neither take it
        // nor save it.
        play.Game.Click("attic/candle");
        play.Game.Wait(1.2f);
        Assert.True(play.Game.Sees("attic/candle"));
        Assert.DoesNotContain("workshop_attic_found_3", play.Saved().customSave);

        foreach (var found in First)
            play.Game.Click($"attic/{found}");
        // Half a second after the last find the second set must not be listed yet; by 1.3 seconds
        // it must be.
        play.Game.Wait(.5f);
        Assert.Empty(Wanted(play).Intersect(Second));
        play.Game.Wait(.8f);
        Assert.Equal(Second, Wanted(play));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "search-second-set.png"));
        play.Game.Click("attic/candle");
        play.Game.Drag("attic/shawl", "attic/basket");
        play.Game.Wait(1.2f);

        play.Relaunch();
        OpenSearch(play);
        // The save has to restore both the current set and the finds within it, so only the teapot
        // is left.
        Assert.Equal(["teapot"], Wanted(play));
        Assert.False(play.Game.Sees("attic/candle"));
        Assert.False(play.Game.Sees("attic/shawl"));
        Assert.True(play.Game.Sees("attic/shawl-folded"));
        play.Game.Click("attic/teapot");
        // The collect panel shows what the search won, not an empty frame; this search hands over no item, so a trophy.
        play.Game.Find("Collect/Take");
        // Besides the glow, something else must be active in the one visible reward.
        Assert.True(play.Game.Sees("Collect/Reward/Glow") && play.Game.Visible("Collect/Reward").Single().Children.Any(node => node.IsActive && node.Name != "Glow"));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "search-collect.png"));
        play.Game.Click("Collect/Take");
        Assert.Contains("workshop_attic_done", play.Saved().customSave);
    }
}
