namespace Zenu.Kit.Tests.Workshop;

/// <summary>The attic is searched in two sets: the apple, bell and spyglass first, then the candle and teapot.</summary>
public sealed class SearchSetTests
{
    private static readonly string[] First = ["apple", "bell", "spyglass"], Second = ["candle", "teapot"];

    private static void OpenSearch(Playing play)
    {
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Find("attic Game/Hint");
    }

    /// <summary>Which objects the list asks for now, not yet ticked off.</summary>
    private static string[] Wanted(Playing play) =>
        [.. First.Concat(Second).Where(name => play.Game.Sees($"attic Game/List/{name}/Wanted") && !play.Game.Sees($"attic Game/List/{name}/Found"))];

    [Fact]
    public void Only_the_current_set_is_listed_and_findable_and_the_next_opens_after_its_last_find_also_after_a_restart()
    {
        using var play = new Playing();
        OpenSearch(play);
        Assert.Equal(First, Wanted(play));
        play.Game.Click("attic/candle");
        play.Game.Wait(1.2f);
        Assert.True(play.Game.Sees("attic/candle"));
        Assert.DoesNotContain("workshop_attic_found_3", play.Saved().customSave);

        foreach (var found in First)
            play.Game.Click($"attic/{found}");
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
        Assert.Equal(["teapot"], Wanted(play));
        Assert.False(play.Game.Sees("attic/candle"));
        Assert.False(play.Game.Sees("attic/shawl"));
        Assert.True(play.Game.Sees("attic/shawl-folded"));
        play.Game.Click("attic/teapot");
        // The collect panel shows what the search won, not an empty frame; this search hands over no item, so a trophy.
        play.Game.Find("Collect/Take");
        Assert.True(play.Game.Sees("Collect/Reward/Glow") && play.Game.Visible("Collect/Reward").Single().Children.Any(node => node.IsActive && node.Name != "Glow"));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "search-collect.png"));
        play.Game.Click("Collect/Take");
        Assert.Contains("workshop_attic_done", play.Saved().customSave);
    }
}
