/*
 * Plays the workshop level to a chosen state, asks for a hint and checks where the pointer lands,
 * what it costs and how long it shows. Each test starts its own Playing and brings it forward with
 * moves or a change of place. Middle then gives the expected spot, PointerAt the real one, and
 * Near compares the two. The phone and hand tests advance the game by measured waits or single
 * frames instead, so the order and length of those steps are part of what they check.
 */
namespace Zenu.Kit.Tests.Workshop;

public sealed class HintTests
{
    /// <summary>
    /// Reads the position only once the pointer is active, waiting for that up to a limit of 3, so
    /// the click that asks for the hint must come first.
    /// </summary>
    private static Vector2 PointerAt(Playing play)
    {
        var pointer = play.Level.BaseHintManager!.HintGameObject;
        play.Game.Until(() => pointer.IsActive, 3, "the hint pointer");
        return pointer.Position;
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < .01f, $"{actual} is not at {expected}");

    /// <summary>
    /// The rectangle's centre is in the node's own coordinates; converting it to world space makes
    /// it comparable with the pointer's position.
    /// </summary>
    private static Vector2 Middle(Playing play, string name)
    {
        var node = play.Game.Find(name);
        return node.ToWorld(node.Rect.Center);
    }

    [Fact]
    public void With_no_gold_the_hint_points_at_the_first_open_clue_and_costs_nothing()
    {
        using var play = new Playing();
        var gold = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.ZenuGameData.GoldCoinCount;
        play.Game.Click("HUD/Hint");
        Near(Middle(play, "yard/key"), PointerAt(play));
        // The balance is read again only after the pointer has shown, so a charge made anywhere up
        // to that moment would fail here.
        Assert.Equal(gold, play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.ZenuGameData.GoldCoinCount);
    }

    [Fact]
    public void In_a_close_up_with_nothing_left_the_hint_points_at_the_close_button()
    {
        using var play = new Playing();
        play.Moves(3);
        play.Runner.GoTo("box");
        play.Game.Click("box/note");
        play.Runner.Settle();
        // Guards the setup: had the view already closed, there would be no close button for the
        // hint to point at.
        Assert.True(play.Level.IsInZoomShot);
        play.Game.Click("HUD/Hint");
        Near(Middle(play, "Close-up Frame/Close"), PointerAt(play));
    }

    [Fact]
    public void An_item_hint_asks_the_bag_to_scroll_to_its_slot()
    {
        using var play = new Playing();
        play.Moves(WorkshopGame.Walk.Moves.Count - 2);
        var bag = play.Level.InventoryObjectManager.InventoryManager;
        var gear = play.Level.InventoryObjectManager.FindInventoryObject(2)!.InventorySlot;
        Assert.Equal(2, gear.CurrentSlotIndex);
        play.Game.Click("HUD/Hint");
        // With slot index 2 and five cells the expected place is 1 - 2/5 = 0.6, compared to three
        // decimals. The 2f keeps the division fractional.
        Near(Middle(play, "Bag/gear"), PointerAt(play));
        // All five cells fit in the workshop's bag, so the view has nowhere to move; the hint asks for the slot's place.
        Assert.Equal(1 - 2f / bag.GetTotalInventoryUI(), play.Level.BaseHintManager!.NormalizedPosition, 3);
    }

    [Fact]
    public void An_item_hint_points_at_its_slot_and_glides_the_hand_twice_a_second_each()
    {
        using var play = new Playing();
        play.Moves(1);
        play.Runner.GoTo("chest");
        play.Game.Click("HUD/Hint");
        Near(Middle(play, "Bag/key"), PointerAt(play));
        var hand = play.Level.BaseHintManager!.HandGameObject;
        var target = Middle(play, "chest/lock");
        var shown = 0f;
        var arrivals = 0;
        var last = float.MaxValue;
        while (hand.IsActive)
        {
            var distance = Vector2.Distance(hand.Position, target);
            // While the hand glides in, the distance shrinks from frame to frame; a growth of more
            // than 1 means it has jumped back to start again. The first frame can't count, because
            // last begins at the largest float.
            arrivals += distance > last + 1 ? 1 : 0;
            last = distance;
            play.Game.Step();
            shown += play.Game.Options.FrameSeconds;
        }
        // One jump back separates two glides, which together take about two seconds.
        Assert.Equal(1, arrivals);
        Assert.InRange(shown, 1.95f, 2.1f);
    }

    [Fact]
    public void A_hint_for_an_item_not_yet_found_closes_the_view_and_points_at_where_it_is()
    {
        using var play = new Playing();
        play.Runner.GoTo("chest");
        play.Game.Click("HUD/Hint");
        Assert.False(play.Level.IsInZoomShot);
        Near(Middle(play, "yard/key"), PointerAt(play));
    }

    [Fact]
    public void A_hint_for_a_clue_on_another_background_changes_to_it()
    {
        using var play = new Playing();
        // Leaves the key in the yard untaken while other moves are played, so its clue is still
        // open when the hint is asked for.
        foreach (var move in WorkshopGame.Walk.Moves.Where(move => move.What is WalkMove.Kind.Search or WalkMove.Kind.Puzzle || move.Place == "desk"))
            play.Runner.Play(move);
        play.Game.Click("HUD/Hint");
        Near(Middle(play, "yard/key"), PointerAt(play));
        Assert.Equal("yard", play.Runner.State.Background);
    }

    [Fact]
    public void The_phone_stays_up_and_then_hides_and_a_done_task_is_ticked_before_the_next_one_shows()
    {
        using var play = new Playing();
        var phone = play.Level.TaskManager.LevelPhone.LevelPhoneCanvas;
        play.Game.Click("HUD/Phone");
        Assert.True(phone.IsActive);
        play.Game.Wait(3.25f + 1.15f);
        // At 4.4 seconds the phone must still be up and at 4.5 it must be gone, which pins the
        // hiding to that tenth of a second.
        Assert.True(phone.IsActive);
        play.Game.Wait(.1f);
        Assert.False(phone.IsActive);

        var tick = play.Level.TaskManager.LevelPhone.tickGameObject;
        play.Level.TaskManager.ShowTaskCompleted(0, 1);
        play.Game.Step();
        Assert.Equal("Task completed!", play.Game.TextOf("Phone/Task"));
        // The waits add up from the step above: no tick at 0.2 seconds, a tick at 0.3 and still at
        // 1.7, none at 1.8, and the next task's text by 2.1.
        play.Game.Wait(.2f);
        Assert.False(tick.IsActive);
        play.Game.Wait(.1f);
        Assert.True(tick.IsActive);
        play.Game.Wait(1.4f);
        Assert.True(tick.IsActive);
        play.Game.Wait(.1f);
        Assert.False(tick.IsActive);
        play.Game.Wait(.3f);
        Assert.Equal("Mend the clock", play.Game.TextOf("Phone/Task"));
        play.Game.Wait(2.9f);
        Assert.True(phone.IsActive);
    }

    [Fact]
    public void An_alternate_hint_first_opens_its_guide_then_draws_the_pointer_both_paid_and_then_is_free_also_after_a_reload()
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        shell.AddGoldCoinCount(100 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        play.Runner.GoTo("hall");
        var pointer = play.Level.BaseHintManager!.HintGameObject;
        var paid = new List<int>();

        void Ask()
        {
            play.Game.Click("HUD/Hint");
            play.Game.Confirm("ConfirmationHintPanel", priced: false);
            play.Game.Step(30);
            // Records the total spent since the balance was set to 100, not the price of this one
            // hint.
            paid.Add(100 - shell.GetGoldCoinCount());
        }

        Ask();
        Assert.True(play.Game.Sees("Guide/Line"));
        Assert.Equal("Things hide among the books. Search the bookcase.", play.Game.TextOf("Guide/Line"));
        play.Game.Click("Guide/Close");
        play.Game.Step(40);
        Ask();
        Assert.True(pointer.IsActive);
        Near(Middle(play, "hall/bookcase"), pointer.Position);
        Ask();
        play.Relaunch();
        play.Runner.GoTo("hall");
        Ask();
        // The pointer is looked up afresh, since the variable above was taken from the level as it
        // was before the relaunch.
        Assert.True(play.Level.BaseHintManager!.HintGameObject.IsActive);
        // Running totals: 5 for the guide, 5 more for the pointer, then nothing for the repeat or
        // for the request after the relaunch.
        Assert.Equal([5, 10, 10, 10], paid);
    }
}
