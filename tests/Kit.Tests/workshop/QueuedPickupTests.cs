namespace Zenu.Kit.Tests.Workshop;

/// <summary>A pickup that waits in the collect queue is taken once, however it is clicked while it waits.</summary>
public sealed class QueuedPickupTests
{
    [Fact]
    public void A_click_on_a_pickup_waiting_in_the_collect_queue_is_ignored()
    {
        using var play = new Playing().Moves(2);
        var items = play.Level.InventoryObjectManager;
        var oil = items.FindInventoryObject(4)!;
        var gear = items.FindInventoryObject(2)!;
        var pickup = gear.Collectables.Single();
        Assert.True(pickup.CanClick && play.Game.CanReach("chest/gear"), "the gear should be there to pick up");
        var progress = play.Level.ProgressManager.ProgressBarValue;

        // A step hands the player the oil; while it flies, another hands over the gear, which must wait its turn.
        items.CollectInventoryObject(oil.UniqueID, oil.Collectables.Single().UniqueID);
        items.CollectInventoryObject(gear.UniqueID, pickup.UniqueID);
        Assert.Contains(pickup, items.CollectableObjectQueue);

        // The bag's blocker keeps the pointer off the waiting gear; this is a click that reaches it all the same.
        Assert.False(play.Game.CanReach("chest/gear"));
        pickup.TriggerButton.OnClick.Invoke();
        play.Game.Wait(4);

        Assert.Equal(1, gear.CurrentCount);
        Assert.Equal(1, gear.InventorySlot.CurrentCount);
        Assert.Equal(progress, play.Level.ProgressManager.ProgressBarValue);
    }
}
