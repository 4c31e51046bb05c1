/*
 * Checks which clue the router offers for a given set of finished clues, background and view. A
 * test opens a bench with those clues saved as done, puts the level in the wanted place, makes the
 * request and reads the clue number that was asked for, where -1 stands for none. The first tests
 * go through the hint button; the later ones call the router's close-up, panel, solving and
 * completion steps directly, mostly after choosing the selected clue.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>Level 276's router over clues 0 to 99, the request made through the hint button as the player makes it.</summary>
public sealed class HintTests
{
    /// <summary>
    /// The done clues go into the save through the constructor. Hints are then allowed explicitly,
    /// so that a request by the button is answered.
    /// </summary>
    private static Bench276 Router(params int[] done)
    {
        var bench = new Bench276(done: done);
        bench.Level.SetCanShowHint(true);
        return bench;
    }

    /// <summary>
    /// Lists the clues from the background's start up to 99, leaving out the open ones. AllBut(1,
    /// 60) gives 25 to 99 without 60; the clues before 25 are not listed and so stay open.
    /// </summary>
    private static int[] AllBut(int background, params int[] open) =>
        [.. Enumerable.Range(Bench276.BackgroundStarts[background], Bench276.BackgroundStarts[^1] - Bench276.BackgroundStarts[background]).Except(open)];

    /// <summary>
    /// With nothing done the way begins at clue 0. Clue 1 done leads to 20 and clue 40 done to 21;
    /// the longer rows mix in other clues to show that these do not change the choice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 20)]
    [InlineData(new[] { 40 }, 21)]
    [InlineData(new[] { 43, 1, 13, 24 }, 20)]
    [InlineData(new[] { 24, 27, 35, 40, 30, 89, 90, 17, 9, 43 }, 21)]
    [InlineData(new int[0], 0)]
    public void On_the_first_background_the_rules_pick_the_way_on(int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(new int[0], 88)]
    [InlineData(new[] { 67 }, 76)]
    public void On_the_fourth_background_clue_88_comes_while_67_is_open(int[] done, int shown)
    {
        // Clues 0 to 75 are done except 67. The first row leaves 67 open and gets 88; the second
        // adds it to the done ones, and the way goes on to 76.
        using var bench = Router([.. Enumerable.Range(0, 76).Except([67]), .. done]);
        bench.Level.CurrentBGIndex = 3;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void A_background_with_every_clue_done_gives_a_hint_that_ends_and_draws_no_clue()
    {
        // With all 100 clues done there is nothing left to lead to, whichever of the four
        // backgrounds the player stands on, so the clue asked for must be -1.
        using var bench = Router([.. Enumerable.Range(0, Bench276.Clues)]);
        foreach (var background in Enumerable.Range(0, 4))
        {
            bench.Level.CurrentBGIndex = background;
            bench.Router.OnClickHintButton();
            Assert.Equal(-1, bench.Asked.Clue);
        }
    }

    [Fact]
    public void A_rule_that_names_a_done_clue_does_not_send_the_request_round_for_ever()
    {
        // On the second background every way leads to clue 41, which is done.
        using var bench = Router(AllBut(1, 60));
        // From clue 25 on only 60 is open, and it belongs to the next background, 50 to 74. The
        // router has to give up on the done clue 41 and look beyond its own background; going
        // round without end would hang the test.
        bench.Level.CurrentBGIndex = 1;
        bench.Router.OnClickHintButton();
        Assert.Equal(60, bench.Asked.Clue);
    }

    /// <summary>
    /// View 56 shows both influences: with the item in the bag it leads to 57, without it to 14,
    /// and to nothing once 57 and 58 are done. The rows for 89 and 44 need no item, only the done
    /// clues.
    /// </summary>
    [Theory]
    [InlineData(56, new[] { 57, 58 }, true, -1)]
    [InlineData(56, new int[0], true, 57)]
    [InlineData(56, new int[0], false, 14)]
    [InlineData(89, new[] { 47 }, false, -1)]
    [InlineData(89, new int[0], false, 90)]
    [InlineData(44, new[] { 19 }, false, 90)]
    public void In_a_close_up_the_bag_and_the_ladders_lead(int view, int[] done, bool itemInBag, int shown)
    {
        using var bench = Router(done);
        if (itemInBag)
        {
            // The item needs a slot with an index as well as its id, 11, to stand in the bag as a
            // collected one.
            var slot = bench.Node("slot").Add(new InventorySlot { CurrentSlotIndex = 0 });
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = 11, InventorySlot = slot });
        }

        // The level must count as in a close-up and the view must be the selected clue before the
        // request, since the router starts from that selection.
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(view);
        bench.Router.ShowZoomShotHint();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// Clue 91 gates the panel: while it is open nothing shows, once it is done the way leads to
    /// 42, and 45 done as well closes it again.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 91, 45 }, -1)]
    [InlineData(new[] { 91 }, 42)]
    public void In_the_panel_of_clue_91_nothing_is_shown_until_it_is_done_or_once_45_is(int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(91);
        bench.Router.ShowInnerPanelHint();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(2, "RotateBG11", 0)]
    [InlineData(3, "StatueBG33", 1)]
    [InlineData(6, "Solving33", 2)]
    [InlineData(7, null, -1)]
    public void A_paid_solving_hint_saves_the_solvings_name_and_shows_its_side_hint(int solvingHint, string? flag, int host)
    {
        using var bench = Router();
        // The script has to be built first, because building it gives the router the solving hosts
        // whose side hints are checked below.
        var script = bench.Script();
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 99, SolvingHintID = solvingHint });
        Assert.Equal(flag is not null, flag is not null && bench.Flags.Contains(flag));
        var hosts = new[] { script.RotateSolvingManager, script.StatueSolving, script.CirclerotateBG4 };
        // The host number is an index into the array above: 0 rotate, 1 statue, 2 circle. Only
        // that side hint may be active, and with -1 none may be.
        Assert.Equal(Enumerable.Range(0, 3).Select(index => index == host), hosts.Select(static each => each.SolvingSideHint!.IsActive));
    }

    [Theory]
    [InlineData(new int[0], 76)]
    [InlineData(new[] { 76 }, 99)]
    public void The_circles_hint_leads_to_its_clue_first_then_to_the_solving(int[] done, int shown)
    {
        using var bench = Router(done);
        var clue = bench.Router.GetHintClueObject(99)!;
        // Id 6 is the circle's, as in the paid hints above. It is set here so that the request
        // takes the circle's way: clue 76 while that is open, then clue 99 itself.
        clue.SolvingHintID = 6;
        bench.Router.ZoomShotHintTypeSolving(clue);
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// A selected value of -1 means no clue is selected, and a next value of -1 means the onward
    /// link is not checked. Clue 34 shows both outcomes: done, it selects 32 with 35 to follow;
    /// open, it selects nothing.
    /// </summary>
    [Theory]
    [InlineData(53, false, 52, -1)]
    [InlineData(94, false, 52, -1)]
    [InlineData(84, false, 82, -1)]
    [InlineData(11, false, 12, -1)]
    [InlineData(64, false, 61, -1)]
    [InlineData(57, false, 56, -1)]
    [InlineData(34, true, 32, 35)]
    [InlineData(34, false, -1, -1)]
    [InlineData(47, true, 45, 48)]
    [InlineData(99, true, -1, -1)]
    public void A_used_clue_selects_the_clue_the_next_hint_continues_from(int used, bool done, int selected, int next)
    {
        using var bench = Router(done ? [used] : []);
        var clue = bench.Router.GetHintClueObject(used)!;
        bench.Router.OnObjectHintCompleted(clue);
        Assert.Equal(selected, bench.Router.SelectedHint?.UniqueID ?? -1);
        if (next >= 0)
            Assert.Equal(next, bench.Router.SelectedHint!.NextHintID);
    }

    [Theory]
    [InlineData(49, new int[0], 0)]
    [InlineData(49, new[] { 1, 24, 11 }, 12)]
    [InlineData(83, new[] { 31, 35, 69, 71, 59, 73, 75, 60 }, 61)]
    public void An_items_hint_in_a_view_first_leads_along_its_ladder(int clue, int[] done, int shown)
    {
        using var bench = Router(done);
        var hint = bench.Router.GetHintClueObject(clue)!;
        // Clue 83 is asked for inside an inner panel and clue 49 in a close-up, so they enter the
        // router by different methods. Both must lead to an earlier open step first, not to the
        // item's own clue.
        if (clue == 83)
            bench.Router.InnerPanelHintTypeInventory(hint);
        else
            bench.Router.ZoomShotHintTypeInventory(hint);
        Assert.Equal(shown, bench.Asked.Clue);
    }
}
