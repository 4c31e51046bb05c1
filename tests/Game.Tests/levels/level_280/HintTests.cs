/*
 * Drives level 280's hint router through a Bench280 and reads back the clue it asked for, or the
 * view it selected. A case first fixes the state, naming the clues already done and the items in
 * the bag, then sets the background or close-up, makes the request and checks bench.Asked.Clue.
 * ShowZoomShotHint and ShowInnerPanelHint start from SelectedHint, so it is set before they are
 * called. Other tests hand a clue straight to the router's handlers for used and solving clues. In
 * the expected values -1 stands for no clue drawn or no view selected.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>Level 280's router over clues 0 to 131, the request made through the hint button as the player makes it.</summary>
public sealed class HintTests
{
    /// <summary>
    /// No saved flags are passed, so a case rests on its done clues and bag alone. Each caller owns
    /// the bench it gets and disposes it.
    /// </summary>
    private static Bench280 Router(int[]? done = null, int[]? inBag = null)
    {
        var bench = new Bench280(null, done, inBag);
        bench.Level.SetCanShowHint(true);
        return bench;
    }

    /// <summary>
    /// Range takes a count, hence last + 1: Upto(5, 3) gives 0, 1, 2, 4, 5.
    /// </summary>
    private static int[] Upto(int last, params int[] open) => [.. Enumerable.Range(0, last + 1).Except(open)];

    /// <summary>
    /// The third and fourth rows differ only by 64 and 75, and those two move the answer from 37 to
    /// 38. The last row is the fresh game, with nothing done.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50 }, 54)]
    [InlineData(new[] { 50, 54, 21, 23, 26, 30 }, 36)]
    [InlineData(new[] { 21, 23, 26, 30, 56, 32, 71 }, 37)]
    [InlineData(new[] { 21, 23, 26, 30, 56, 32, 71, 64, 75 }, 38)]
    [InlineData(new int[0], 20)]
    public void On_the_second_background_the_rules_pick_the_way_on(int[] done, int shown)
    {
        using var bench = Router(done);
        // Backgrounds count from 0, so index 1 is the second.
        bench.Level.CurrentBGIndex = 1;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// Clue 91 is reached by 79 with 65, or by 87 alone. Adding 75 to the first or 34 to the second
    /// turns the answer into 90.
    /// </summary>
    [Theory]
    [InlineData(new[] { 78, 77, 79, 50 }, 54)]
    [InlineData(new[] { 79, 65 }, 91)]
    [InlineData(new[] { 87 }, 91)]
    [InlineData(new[] { 87, 34 }, 90)]
    [InlineData(new[] { 79, 65, 75 }, 90)]
    public void On_the_fifth_background_the_rules_pick_the_way_on(int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Level.CurrentBGIndex = 4;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void A_background_with_every_clue_done_gives_a_hint_that_ends_and_draws_no_clue()
    {
        using var bench = Router([.. Enumerable.Range(0, Bench280.Clues)]);
        // The same bench is asked on all six backgrounds, 0 to 5, so each request has to return
        // before the next can be made.
        foreach (var background in Enumerable.Range(0, 6))
        {
            bench.Level.CurrentBGIndex = background;
            bench.Router.OnClickHintButton();
            Assert.Equal(-1, bench.Asked.Clue);
        }
    }

    /// <summary>
    /// A router that kept following its rules among done clues would never return from the click,
    /// so a break here shows as a hanging test rather than a failed assertion.
    /// </summary>
    [Fact]
    public void A_rule_that_names_a_done_clue_does_not_send_the_request_round_for_ever()
    {
        // On the second background every clue but one of the sixth's is done, and the rules lead to clue 38, done too.
        using var bench = Router(Upto(Bench280.Clues - 1, 120));
        bench.Level.CurrentBGIndex = 1;
        bench.Router.OnClickHintButton();
        Assert.Equal(120, bench.Asked.Clue);
    }

    /// <summary>
    /// The bag decides which chain a view follows, and the done clues how far along it is. View 46
    /// with item 12 and clue 47 done gives 48, and with 48 done too nothing is left, so -1. The
    /// same view without item 12 gives 40, then 41 once 40 is done.
    /// </summary>
    [Theory]
    [InlineData(46, new[] { 47, 48 }, new[] { 12 }, -1)]
    [InlineData(46, new[] { 47 }, new[] { 12 }, 48)]
    [InlineData(46, new int[0], new int[0], 40)]
    [InlineData(46, new[] { 40 }, new int[0], 41)]
    [InlineData(51, new int[0], new[] { 13 }, 128)]
    [InlineData(51, new[] { 128, 129 }, new[] { 13 }, -1)]
    [InlineData(51, new[] { 43, 40 }, new int[0], 41)]
    [InlineData(82, new int[0], new[] { 24 }, 83)]
    [InlineData(82, new[] { 83 }, new[] { 24, 16 }, 84)]
    [InlineData(112, new[] { 113 }, new[] { 20 }, 114)]
    [InlineData(112, new[] { 113, 114, 115 }, new[] { 20 }, -1)]
    [InlineData(112, new int[0], new int[0], 99)]
    [InlineData(112, new[] { 102 }, new int[0], 103)]
    [InlineData(119, new[] { 120, 121 }, new[] { 19 }, 122)]
    [InlineData(119, new[] { 120, 121, 122, 123, 124 }, new[] { 19 }, -1)]
    [InlineData(119, new[] { 93, 109 }, new int[0], 111)]
    [InlineData(119, new[] { 93, 109, 111, 101, 97 }, new int[0], 103)]
    public void In_a_close_up_the_bag_and_the_done_clues_lead(int view, int[] done, int[] inBag, int shown)
    {
        using var bench = Router(done, inBag);
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(view);
        bench.Router.ShowZoomShotHint();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(new int[0], 110)]
    [InlineData(new[] { 110, 111 }, 112)]
    public void The_inner_panels_hint_leads_to_the_sixth_backgrounds_first_open_clue(int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(131);
        bench.Router.ShowInnerPanelHint();
        Assert.Equal(shown, bench.Asked.Clue);
        // The number alone would not tell a redirected request from a plain one.
        Assert.True(bench.Asked.Redirect);
    }

    /// <summary>
    /// Clues 1 and 2 complete and close their view in either order. Clue 118 after 116 and 117
    /// completes its view but leaves it unclosed, so the two flags have to be checked apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 2, true, true)]
    [InlineData(new[] { 2 }, 1, true, true)]
    [InlineData(new int[0], 1, false, false)]
    [InlineData(new[] { 97 }, 98, true, true)]
    [InlineData(new[] { 116, 117 }, 118, true, false)]
    [InlineData(new[] { 116 }, 113, false, false)]
    [InlineData(new[] { 113, 114 }, 115, false, false)]
    public void A_used_clue_selects_its_view_and_the_last_of_its_group_completes_it(int[] done, int used, bool completed, bool closing)
    {
        using var bench = Router(done);
        var clue = bench.Router.GetHintClueObject(used)!;
        // Marked before the handler runs, so that together with the done list the group can be
        // whole when the router looks at it.
        clue.IsCompleted = true;
        bench.Router.OnObjectHintCompleted(clue);
        var view = bench.Router.SelectedHint!;
        Assert.Equal(completed, view.IsCompleted);
        Assert.Equal(closing, view.IsClose);
    }

    /// <summary>
    /// The clue is left unmarked here, so selection is checked apart from completion. Clue 99
    /// selects nothing, and the null SelectedHint is read as -1.
    /// </summary>
    [Theory]
    [InlineData(47, 46)]
    [InlineData(73, 34)]
    [InlineData(84, 82)]
    [InlineData(122, 119)]
    [InlineData(129, 51)]
    [InlineData(99, -1)]
    public void A_used_clue_selects_the_view_the_next_hint_continues_from(int used, int selected)
    {
        using var bench = Router();
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(used)!);
        Assert.Equal(selected, bench.Router.SelectedHint?.UniqueID ?? -1);
    }

    /// <summary>
    /// No handler is called: IsClose must already be right once the bench is built from the done
    /// list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 0, true)]
    [InlineData(new[] { 1 }, 0, false)]
    [InlineData(new[] { 107, 108 }, 103, true)]
    public void A_relaunch_closes_the_views_whose_two_clues_are_done(int[] done, int view, bool closing)
    {
        using var bench = Router(done);
        Assert.Equal(closing, bench.Router.GetHintClueObject(view)!.IsClose);
    }

    /// <summary>
    /// Solvings are numbered 0 to 5. Number 6 is the case just outside: it must save nothing and
    /// light no side hint, before or after the relaunch.
    /// </summary>
    [Theory]
    [InlineData(0, "BG1Solving")]
    [InlineData(3, "BG3DragSolving")]
    [InlineData(5, "BG3LeverSolving")]
    [InlineData(6, null)]
    public void A_paid_solving_hint_saves_the_solvings_name_and_its_side_hint_comes_back_after_a_relaunch(int solvingHint, string? flag)
    {
        string[] saved;
        using (var bench = Router())
        {
            var script = bench.Script();
            // Counted after the script has started, since starting it can write flags of its own.
            var before = bench.Flags.Count;
            bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 99, SolvingHintID = solvingHint });
            Assert.Equal(flag is null ? before : before + 1, bench.Flags.Count);
            // Compares all six at once: solving 3 expects false, false, false, true, false, false,
            // and 6 expects six times false.
            Assert.Equal(Enumerable.Range(0, 6).Select(index => index == solvingHint), script.Solvings.Select(static each => each.SolvingSideHint!.IsActive));
            saved = [.. bench.Flags];
        }

        using var again = new Bench280(saved);
        var reopened = again.Script();
        Assert.Equal(Enumerable.Range(0, 6).Select(index => index == solvingHint), reopened.Solvings.Select(static each => each.SolvingSideHint!.IsActive));
    }

    /// <summary>
    /// Clue 99 is borrowed and given each solving number in turn; 0 and 5 are the ends of the
    /// range, 6 the first number past it.
    /// </summary>
    [Theory]
    [InlineData(0, 99)]
    [InlineData(5, 99)]
    [InlineData(6, -1)]
    public void A_solvings_clue_in_a_close_up_is_shown_only_for_the_levels_six_solvings(int solvingHint, int shown)
    {
        using var bench = Router();
        var clue = bench.Router.GetHintClueObject(99)!;
        clue.SolvingHintID = solvingHint;
        bench.Router.ZoomShotHintTypeSolving(clue);
        Assert.Equal(shown, bench.Asked.Clue);
    }
}
