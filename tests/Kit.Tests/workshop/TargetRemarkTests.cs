/*
 * Clicks the attic's basket before and after the shawl is dropped in it: the remark must show only
 * the first time, and reading it must leave the save as it was.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>A drop target of the search that says, when clicked, what it waits for.</summary>
public sealed class TargetRemarkTests
{
    /// <summary>
    /// This has to match the text under workshop_basket in the workshop's table, since the test
    /// looks for the words on the screen.
    /// </summary>
    private const string Remark = "An empty basket. Something soft would fold into it.";

    [Fact]
    public void The_basket_tells_what_it_waits_for_and_saves_nothing_until_the_shawl_is_in_it()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        var saved = System.Text.Json.JsonSerializer.Serialize(play.Saved());

        play.Game.Click("attic/basket");
        Assert.True(play.Game.SeesText(Remark));
        play.Game.Wait(.5f);
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "basket-remark.png"));
        Assert.Equal(saved, System.Text.Json.JsonSerializer.Serialize(play.Saved()));
        // The remark must be gone before the drop, or the last check could find the old one still
        // fading.
        play.Game.Until(() => !play.Game.SeesText(Remark), 10, "the remark to fade");

        play.Game.Drag("attic/shawl", "attic/basket");
        Assert.False(play.Game.Sees("attic/shawl"));
        play.Game.Wait(1);
        play.Game.Click("attic/basket");
        Assert.False(play.Game.SeesText(Remark));
    }
}
