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
}
