/*
 * Checks which clue level 275's hint router asks for and where its pointer goes. Router builds a
 * story bench with chosen clues done; tests then pass a clue to one of the router's methods and
 * read the clue and redirect mark from bench.Asked, or the pointer's position, the saved flags and
 * the side hints. Where the level has no rule of its own, the expected answer is taken from the
 * base's choice on the same bench.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Game.Tests.Levels.Level275;

public sealed class HintTests
{
    /// <summary>
    /// The order is the order of the walk, not of the numbers: 133 comes between 111 and 114. Tests
    /// mark a leading part as done, so the first goal left decides the answer.
    /// </summary>
    private static readonly int[] Goals =
        [71, 73, 75, 76, 80, 84, 83, 100, 103, 104, 106, 107, 108, 109, 111, 133, 114, 116, 120, 121, 124, 127, 130, 136, 86, 87, 96];

    private static StoryBench275 Router(params int[] done)
    {
        var bench = new StoryBench275();
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    [Fact]
    public void On_the_third_background_the_panel_115_comes_before_any_other_rule_once_106_and_116_are_done()
    {
        using var bench = Router(106, 116, 107, 111);
        // Index 2 is the third background, as they count from zero.
        bench.Level.CurrentBGIndex = 2;
        bench.Router.ShowBGHint();
        Assert.Equal((115, false), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>The base's choice for a fetch: what it does for clue 97, which has no rules of the level.</summary>
    private static (int Clue, bool Redirect) Base(StoryBench275 bench)
    {
        // This overwrites bench.Asked, so a test has to take the base's answer before it makes the
        // call it checks.
        bench.Router.ZoomShotHintTypeInventory(bench.Router.GetHintClueObject(97)!);
        return (bench.Asked.Clue, bench.Asked.Redirect);
    }

    /// <summary>The thing fetched last leads through the whole level's goals in order; with all of them done, the base decides (-1).</summary>
    [Theory]
    [InlineData(0, 70, true)]
    [InlineData(3, 76, true)]
    [InlineData(17, 115, false)]
    [InlineData(18, 117, false)]
    [InlineData(26, 88, true)]
    [InlineData(27, -1, false)]
    public void The_last_fetch_walks_the_levels_goals_in_order(int goalsDone, int shown, bool redirect)
    {
        // With 3 goals done the first one left is 76, shown as itself. With 17 done it is 116, and
        // panel 115 is shown without the redirect mark; with 18 it is 120, which leads to 117.
        using var bench = Router(Goals[..goalsDone]);
        var expected = shown < 0 ? Base(bench) : (shown, redirect);
        bench.Router.ZoomShotHintTypeInventory(bench.Router.GetHintClueObject(98)!);
        Assert.Equal(expected, (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// Once 106 and 111 are done the panels follow: 115 until 116 is done, then 117. For 94, having
    /// 120 done still gives 117, while 121 hands the choice to the base.
    /// </summary>
    [Theory]
    [InlineData(92, new int[0], 105, true)]
    [InlineData(92, new[] { 106, 111 }, 115, false)]
    [InlineData(92, new[] { 106, 111, 116 }, 117, false)]
    [InlineData(94, new[] { 106, 111, 116, 120 }, 117, false)]
    [InlineData(94, new[] { 106, 111, 116, 121 }, -1, false)]
    public void The_fetches_for_92_and_94_show_the_panels_plainly_and_redirect_to_the_rest(int next, int[] done, int shown, bool redirect)
    {
        using var bench = Router(done);
        var expected = shown < 0 ? Base(bench) : (shown, redirect);
        bench.Router.ZoomShotHintTypeInventory(bench.Router.GetHintClueObject(next)!);
        Assert.Equal(expected, (bench.Asked.Clue, bench.Asked.Redirect));
    }

    /// <summary>
    /// Solving 0 leads to clue 20 and, once that is done, to 25, the clue passed in. Solving 3
    /// leads to 105 first and to 115 when 106 is done.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], false, 20)]
    [InlineData(0, new[] { 20 }, false, 25)]
    [InlineData(2, new int[0], false, 76)]
    [InlineData(3, new int[0], false, 105)]
    [InlineData(3, new[] { 106 }, false, 115)]
    [InlineData(4, new int[0], false, 25)]
    public void A_solvings_hint_leads_to_its_clue_first(int solving, int[] done, bool lockCluesSeen, int shown)
    {
        using var bench = Router(done);
        bench.Lock.IsAllCluesViewed = lockCluesSeen;
        var next = bench.Router.GetHintClueObject(25)!;
        // Clue 25 is only the carrier; the id written here picks the solving whose rules are
        // followed.
        next.SolvingHintID = solving;
        bench.Router.ZoomShotHintTypeSolving(next);
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void With_the_snow_read_and_the_wheels_right_the_cellar_locks_hint_points_at_its_button()
    {
        using var bench = Router();
        bench.Lock.IsAllCluesViewed = true;
        // The button is put away from the origin, so a pointer still resting there would not pass
        // for one that found it.
        bench.Lock.LockButton = bench.Node("lock button", 200, -100).Add<Button>();
        var next = bench.Router.GetHintClueObject(25)!;
        next.SolvingHintID = HintManager_275_.LockHint;
        bench.Router.ZoomShotHintTypeSolving(next);
        // No clue is asked for in this case; the answer is the pointer's position, compared with a
        // small tolerance for rounding.
        Assert.Equal(-1, bench.Asked.Clue);
        Assert.True(Vector2.Distance(bench.Lock.LockButton.Node.Position, bench.Router.HintGameObject.Position) < 1e-3f);
    }

    /// <summary>
    /// The columns are the solving's id, the name saved and the index of the side hint shown. The
    /// names are compared letter for letter, so their spelling is part of the save. Ids 1 and 5
    /// save nothing and show nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "nuubersolvinggg", 0)]
    [InlineData(2, "woodsolvinggg", 1)]
    [InlineData(4, "BG2swapsolving", 2)]
    [InlineData(3, "BG4BaseNumberSolvinggg", 3)]
    [InlineData(1, null, -1)]
    [InlineData(5, null, -1)]
    public void A_paid_solving_hint_saves_its_solvings_name_and_shows_its_side_hint(int solving, string? flag, int shown)
    {
        using var bench = Router();
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 99, SolvingHintID = solving });
        Assert.Equal(flag is null ? [] : [flag], bench.Flags);
        // The lock's side hint is appended after those of the hosts, which makes it index 3. The
        // comparison covers all four, so the others must stay hidden.
        var sides = bench.Hosts.Select(static host => host.SolvingSideHint!).Append(bench.Lock.SideHint!);
        Assert.Equal(Enumerable.Range(0, 4).Select(side => side == shown), sides.Select(static side => side.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_right_things_hint_points_into_the_open_bag_at_its_fourth_slot_and_at_the_bag_button_when_shut(bool open)
    {
        using var bench = Router();
        bench.Bags.IsOpen = open;
        var clue = bench.Router.GetHintClueObject(LevelManager_275.BagClue)!;
        bench.Router.OnShowHintTypeCustom(clue);
        // The slot array counts from zero, so index 3 is the fourth slot.
        var target = open ? bench.Special.BagSlotUI[3] : bench.Bags.OpenCloseBagButton.Node;
        Assert.True(bench.Router.HintGameObject!.IsActive);
        Assert.True(Vector2.Distance(target.Position, bench.Router.HintGameObject.Position) < 1e-3f);
    }

    [Fact]
    public void Finishing_116_selects_the_panel_115_and_completes_nothing()
    {
        using var bench = Router(116);
        // Clue 116 is already marked done when it is reported. Only the selection may move to 115,
        // which must not count as done itself.
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(116)!);
        Assert.Equal(115, bench.Router.SelectedHint!.UniqueID);
        Assert.False(bench.Router.IsDone(115));
    }

    [Fact]
    public void After_a_reload_the_views_whose_parts_are_all_done_lead_to_their_close_buttons_but_99_and_117_do_not()
    {
        // The clues are given to the constructor so that they are already done when the level
        // starts, as after a reload. Clues 100, 101, 120 and 121 are among them, yet 99 and 117
        // must stay open.
        using var bench = new StoryBench275(completedClues: [8, 9, 38, 39, 100, 101, 103, 104, 106, 107, 108, 109, 120, 121]);
        var closed = new[] { 6, 37, 99, 102, 105, 117 }.Where(view => bench.Router.GetHintClueObject(view)!.IsClose);
        Assert.Equal([6, 37, 102, 105], closed);
    }
}
