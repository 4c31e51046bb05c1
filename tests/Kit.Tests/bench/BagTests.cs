namespace Zenu.Kit.Tests.Bench;

/// <summary>
/// The bag's cells: an entry into a full bag adds one, quick removals leave no gaps, and the bag's window moves by whole cells
/// by its arrows, the wheel and a drag on the bag, cutting no slot.
/// </summary>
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

    /// <summary>A tool used three times is one thing in the bag; three things of a kind picked up as one item are counted down.</summary>
    [Theory]
    [InlineData(false, "none", "none")]
    [InlineData(true, "3", "2")]
    public void The_badge_counts_uses_only_for_an_item_that_asks_for_it(bool countsUses, string before, string after)
    {
        using var game = Bench.Start(countsUses ? "boards" : "tool", level =>
        {
            var yard = level.Background("yard");
            var key = yard.Pickup("key", item: 1, uses: 3, textKey: "uses_key");
            if (countsUses)
                key.Item.CountsUses();
            yard.Use(key, on: "door", sequence: 1, step: 0);
        });
        var runner = Bench.Runner(game);
        game.Click("yard/key");
        runner.Settle();
        string Badge() => game.Sees("Bag/key/Count") ? game.TextOf("Bag/key/Count") : "none";
        Assert.Equal(before, Badge());
        game.Drag(game.CenterOf(game.Find("Bag/key")), game.CenterOf(game.Find("yard/door")));
        runner.Settle();
        Assert.Equal(after, Badge());
    }

    [Fact]
    public void An_item_that_a_story_takes_away_as_it_is_dropped_leaves_the_bag_free_for_the_next_pickup()
    {
        using var game = Bench.Start("taken", level =>
        {
            var yard = level.Background("yard");
            var key = yard.Pickup("key", item: 1, uses: 2);
            // The story counts the use and takes the key away at once, while the bag is still carrying it.
            yard.Use(key, on: "door", sequence: 1, step: 0).Then(() => level.Manager.InventoryObjectManager.RemoveInventoryObject(1));
            yard.Pickup("barrel", item: 2);
        });
        var runner = Bench.Runner(game);
        game.Click("yard/key");
        runner.Settle();
        var manager = runner.State.Level!.InventoryObjectManager;
        game.Drag(game.CenterOf(game.Find("Bag/key")), game.CenterOf(game.Find("yard/door")));
        runner.Settle();
        Assert.Null(manager.InventoryManager.CurrentInventoryItem);

        game.Click("yard/barrel");
        runner.Settle();
        Assert.Equal(["barrel"], runner.State.Bag.Keys);
    }

    /// <summary>Each slot lies wholly inside the bag's window or wholly outside it; the count of those inside is returned.</summary>
    private static int WholeInWindow(InventoryManager bag)
    {
        var window = bag.ScrollRect.Viewport.WorldRect;
        var inside = 0;
        foreach (var slot in bag.InventorySlots.Where(slot => slot.CurrentSlotIndex >= 0))
        {
            var rect = slot.Node.WorldRect;
            var overlap = MathF.Min(rect.Max.Y, window.Max.Y) - MathF.Max(rect.Min.Y, window.Min.Y);
            var whole = overlap >= rect.Size.Y - .01f;
            Assert.True(whole || overlap <= .01f, $"slot {slot.Node.Name} is cut by the bag's edge ({overlap} of {rect.Size.Y})");
            inside += whole ? 1 : 0;
        }
        return inside;
    }

    /// <summary>Every piece of the yard clicked into the bag, one more than its window shows.</summary>
    private static (WalkthroughRunner Runner, InventoryManager Bag) TakeAll(GameDriver game)
    {
        var runner = Bench.Runner(game);
        foreach (var piece in Pieces)
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        game.Wait(.3f);
        return (runner, runner.State.Level!.InventoryObjectManager.InventoryManager);
    }

    [Fact]
    public void An_item_carried_over_an_arrow_scrolls_the_bag_a_whole_cell_and_one_only_passing_over_it_does_not()
    {
        using var game = Full();
        var (runner, bag) = TakeAll(game);
        var down = game.CenterOf(game.Find("Bag/More Below"));
        var first = game.CenterOf(bag.InventoryUI[0]);

        // Swept across the arrow on its way elsewhere, the item leaves the bag where it was.
        game.Drag(first, first + new Vector2(0, -30), down, down + new Vector2(500, 0));
        runner.Settle();
        Assert.Equal(0, bag.CellsAbove);

        game.Press(first);
        game.Glide(first + new Vector2(0, -30));
        game.Glide(down);
        game.Wait(.8f);
        Assert.Equal((1, 0), (bag.CellsAbove, bag.CellsBelow));
        game.Glide(down + new Vector2(500, 0));
        game.Release();
        runner.Settle();
        Assert.Equal(5, WholeInWindow(bag));
    }

    [Fact]
    public void The_bag_moves_by_whole_cells_by_its_arrows_the_wheel_and_a_drag_and_shows_which_way_more_lies()
    {
        using var game = Full();
        var (runner, bag) = TakeAll(game);
        var (up, down) = (bag.InventoryPanel.Children.Single(node => node.Name == "More Above"), game.Find("Bag/More Below"));
        Assert.Equal(5, WholeInWindow(bag));
        Assert.Equal((0, 1), (bag.CellsAbove, bag.CellsBelow));
        Assert.False(up.IsActive);
        Assert.True(down.IsActive);

        game.Click(down);
        game.Wait(.3f);
        Assert.Equal((1, 0), (bag.CellsAbove, bag.CellsBelow));
        Assert.Equal(5, WholeInWindow(bag));
        Assert.True(up.IsActive);
        Assert.False(down.IsActive);

        var window = game.CenterOf(bag.ScrollRect.Viewport);
        game.Wheel(window, 1);
        game.Wait(.3f);
        Assert.Equal(0, bag.CellsAbove);
        Assert.Equal(5, WholeInWindow(bag));

        // A drag on the bag's frame, between two cells, that stops half a cell on still ends on whole cells.
        var frame = game.CenterOf(bag.InventoryUI[3]) + new Vector2(0, 66);
        game.Drag(frame, frame - new Vector2(0, 60), frame - new Vector2(0, 80));
        game.Wait(.3f);
        Assert.Equal(5, WholeInWindow(bag));
    }

    [Fact]
    public void The_down_arrow_goes_once_the_cells_below_the_window_are_empty()
    {
        using var game = Full();
        var (runner, bag) = TakeAll(game);
        var down = game.Find("Bag/More Below");
        var manager = runner.State.Level!.InventoryObjectManager;
        foreach (var item in (int[])[6, 5, 4, 3, 2])
        {
            manager.RemoveInventoryObject(item, CanMove: true);
            game.Wait(.6f);
        }
        runner.Settle();
        Assert.True(bag.InventoryUI.Length > bag.VisibleCells, "the bag shrank back to its window: nothing left to show");
        Assert.False(down.IsActive, "the down arrow points at empty cells");
    }
}
