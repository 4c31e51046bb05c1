/*
 * Checks the hall's doorbell as a piece that moves but leaves no trace in the save. Both tests
 * note the bell's resting rotation and the save as text, act on the bell, and compare with those
 * two afterwards.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>A piece's own little animation: played at every click, never saved.</summary>
public sealed class SwayTests
{
    [Fact]
    public void The_bell_sways_at_every_click_and_nothing_of_it_is_saved_or_counted()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        var bell = play.Game.Find("hall/doorbell");
        var rest = bell.Rotation;
        // Serialising the whole save lets one string comparison catch a change in whichever field
        // it happens.
        var before = System.Text.Json.JsonSerializer.Serialize(play.Saved());

        for (var click = 0; click < 2; click++)
        {
            play.Game.Click("hall/doorbell");
            // The first wait catches the bell in mid-sway; the longer one lets it come back to
            // rest before the next click.
            play.Game.Wait(.3f);
            Assert.NotEqual(rest, bell.Rotation);
            play.Game.Wait(1);
            Assert.Equal(rest, bell.Rotation, .01f);
        }

        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(play.Saved()));
        play.Relaunch();
        play.Runner.GoTo("hall");
        // The bell is looked up again because the node found earlier belongs to the run before the
        // relaunch.
        bell = play.Game.Find("hall/doorbell");
        Assert.Equal(rest, bell.Rotation, .01f);
        play.Game.Click("hall/doorbell");
        play.Game.Wait(.3f);
        Assert.NotEqual(rest, bell.Rotation);
    }

    [Fact]
    public void A_bag_item_dropped_on_the_bell_flies_back_to_its_slot_and_the_bell_still_sways_after()
    {
        using var play = new Playing();
        // The walkthrough's first move picks up the key, which puts it in the bag for the drag
        // below.
        play.Moves(1);
        play.Runner.GoTo("hall");
        var bell = play.Game.Find("hall/doorbell");
        var rest = bell.Rotation;
        var before = System.Text.Json.JsonSerializer.Serialize(play.Saved());

        play.Game.Drag(play.Game.Find("Bag/key"), bell);
        play.Game.Wait(.5f);
        Assert.Equal(rest, bell.Rotation, .01f);
        // Item 1 is the key. Its slot still counts one and its pickup in the scene stays inactive,
        // so it was neither spent nor put back.
        Assert.Equal(1, play.Level.InventoryObjectManager.FindInventoryObject(1)!.InventorySlot.CurrentCount);
        Assert.False(play.Level.InventoryObjectManager.FindInventoryObjectCollectable(1, 0)!.InventoryItem.Node.IsActive);
        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(play.Saved()));

        play.Game.Click("hall/doorbell");
        play.Game.Wait(.3f);
        Assert.NotEqual(rest, bell.Rotation);
    }
}
