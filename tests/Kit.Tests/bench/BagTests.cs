namespace Zenu.Kit.Tests.Bench;

/// <summary>The bag's cells: an entry into a full bag adds one, and quick removals leave no gaps.</summary>
public sealed class BagTests
{
    private static readonly string[] Pieces = ["key", "barrel", "door", "chest", "moon", "tag"];

    private static GameDriver Full() => Bench.Start("full", level =>
    {
        var yard = level.Background("yard");
        foreach (var (index, piece) in Pieces.Index())
            yard.Pickup(piece, item: index + 1);
    });

    /// <summary>Each slot in a cell of its own, the cells filled from the top without gaps, each slot resting in its cell.</summary>
    private static void AssertPacked(InventoryManager bag, int count)
    {
        var slots = bag.InventorySlots.Where(slot => slot.CurrentSlotIndex >= 0).ToList();
        Assert.Equal(Enumerable.Range(0, count), slots.Select(slot => slot.CurrentSlotIndex).Order());
        Assert.All(slots, slot =>
        {
            Assert.Same(bag.InventoryUI[slot.CurrentSlotIndex], slot.Node.Parent);
            Assert.Equal(Vector2.Zero, slot.Node.LocalPosition);
        });
    }

    [Fact]
    public void An_entry_into_a_full_bag_adds_a_cell_and_two_quick_removals_leave_no_gap()
    {
        using var game = Full();
        var runner = Bench.Runner(game);
        foreach (var piece in Pieces)
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        var manager = runner.State.Level!.InventoryObjectManager;
        var bag = manager.InventoryManager;
        Assert.Equal(Pieces.Length, bag.InventoryUI.Length);
        AssertPacked(bag, Pieces.Length);

        // Two removals by a script, the second while the first one's slots still slide.
        manager.RemoveInventoryObject(5, CanMove: true);
        game.Wait(.1f);
        manager.RemoveInventoryObject(2, CanMove: true);
        game.Wait(.6f);
        AssertPacked(bag, Pieces.Length - 2);
    }

    [Fact]
    public void Removing_one_of_two_pickups_in_a_slot_takes_its_view_out_so_the_next_drag_uses_the_other()
    {
        using var game = Bench.Start("pair", level =>
        {
            var yard = level.Background("yard");
            yard.Pickup("key", item: 1, textKey: "uses_key");
            yard.Pickup("barrel", item: 1, textKey: "uses_key");
        });
        var runner = Bench.Runner(game);
        foreach (var piece in (string[])["key", "barrel"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        var manager = runner.State.Level!.InventoryObjectManager;
        var item = manager.FindInventoryObject(1)!;
        var (first, second) = (item.Collectables[0], item.Collectables[1]);

        // The second pickup's view is not at the front of the slot's queue.
        manager.RemoveInventoryObject(item.UniqueID, second.UniqueID, CanMove: true);
        game.Wait(.5f);
        Assert.Equal([first.InventoryItem], item.InventorySlot.InventoryItemQueue);
        Assert.Equal(1, item.InventorySlot.CurrentCount);
    }
}
