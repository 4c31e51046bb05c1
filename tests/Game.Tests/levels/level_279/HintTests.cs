/*
 * Asks the hint router which clue it would show for a given set of finished clues, bag items and
 * view. Router creates the bench with those clues already done and allows hints; each test then
 * sets the view it needs before calling the router, and reads the answer from SelectedHint or from
 * the bench's Asked record. Most cases are rows of numbers, where neighbouring rows differ by one
 * finished clue or item to show what tips the decision.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>Level 279's router over clues 0 to 169, asked as the hint button asks it.</summary>
public sealed class HintTests
{
    private static Bench279 Router(params int[] done)
    {
        var bench = new Bench279(done: done);
        bench.Level.SetCanShowHint(true);
        return bench;
    }

    /// <summary>
    /// Both ends are included, unlike the start and count of Enumerable.Range: Range(16, 20) gives
    /// 16, 17, 18, 19 and 20.
    /// </summary>
    private static int[] Range(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];

    /// <summary>
    /// Clues 10 to 12 close parent 9, and 40 and 41 close 38, while 52 alone leaves 47 open.
    /// Closing on load is not the same as being done: 9 is closed, yet IsDone(9) stays false.
    /// </summary>
    [Fact]
    public void A_level_loaded_with_two_groups_finished_closes_both_parents_and_completes_nothing_more()
    {
        using var bench = Router([10, 11, 12, 40, 41, 52]);
        Assert.True(bench.Router.GetHintClueObject(9)!.IsClose);
        Assert.True(bench.Router.GetHintClueObject(38)!.IsClose);
        Assert.False(bench.Router.GetHintClueObject(47)!.IsClose);
        Assert.False(bench.Router.IsDone(9));
    }

    /// <summary>
    /// A parent is marked done only when a clue of its own group is the one used. With 48 to 54
    /// finished, using 54 completes 47, but using 58 completes 31 and leaves 47 not done. With 58
    /// alone finished, 31 is selected without being completed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 48, 49, 50, 51, 52, 53, 54 }, 54, 47, true, false)]
    [InlineData(new[] { 52, 53, 54 }, 54, 47, false, false)]
    [InlineData(new[] { 48, 49, 50, 51, 52, 53, 54, 58 }, 58, 31, false, true)]
    [InlineData(new[] { 58 }, 58, 31, false, false)]
    [InlineData(new[] { 17 }, 17, 15, false, false)]
    [InlineData(new[] { 125 }, 125, 120, false, false)]
    public void A_used_clue_selects_its_group_and_a_finished_group_completes_its_parent(int[] done, int used, int selected, bool doneA, bool done31)
    {
        using var bench = Router(done);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(used)!);
        Assert.Equal(selected, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal(doneA, bench.Router.IsDone(47));
        Assert.Equal(done31, bench.Router.IsDone(31));
    }

    [Fact]
    public void The_opened_lock_leads_the_hints_on_into_the_locker()
    {
        using var bench = Router(166);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(166)!);
        Assert.Equal(135, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal(137, bench.Router.SelectedHint?.NextHintID);
    }

    /// <summary>
    /// The columns are the view, the finished clues, the item ids in the bag, the expected clue and
    /// whether it is a redirect. View 15 shows it: with item 0 in the bag and 16 finished, its own
    /// clue 17 comes next; without the item the hint redirects to 0, and to 1 once 0 and 9 are
    /// finished. An expected -1 means that no clue is asked for.
    /// </summary>
    public static TheoryData<int, int[], int[], int, bool> CloseUps => new()
    {
        { 15, Range(16, 20), [0], -1, false },
        { 15, [16], [0], 17, false },
        { 15, [], [], 0, true },
        { 15, [0, 9], [], 1, true },
        { 43, [], [], 33, true },
        { 43, [35], [], 38, true },
        { 43, [], [7], 44, false },
        { 96, [88, 90, 93, 94], [], 113, false },
        { 96, [], [], 87, true },
        { 96, [88], [], 89, true },
        { 96, [], [23], 97, false },
        { 142, [], [29], 143, false },
        { 142, [], [], 120, true },
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void In_a_close_up_the_item_it_needs_decides_between_its_own_clues_and_the_way_to_that_item(int view, int[] done, int[] bag, int shown, bool redirect)
    {
        using var bench = Router(done);
        bench.InBag(bag);
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(view);
        bench.Router.ShowZoomShotHint();
        Assert.Equal(shown, bench.Asked.Clue);
        // With no clue asked for, the redirect flag has nothing to describe, so it is left
        // unchecked.
        if (shown >= 0)
            Assert.Equal(redirect, bench.Asked.Redirect);
    }

    /// <summary>
    /// Paired rows show one finished clue changing the answer: on background 1, finishing 15 turns
    /// 59 into 30; on background 4, finishing 82 moves the hint on to 116.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 3, 6, 9, 13, 14, 15, 41, 42 }, 43)]
    [InlineData(1, new[] { 32, 33, 36, 38, 42 }, 59)]
    [InlineData(1, new[] { 32, 33, 36, 38, 42, 15 }, 30)]
    [InlineData(4, new[] { 75, 115, 118, 120 }, 82)]
    [InlineData(4, new[] { 75, 115, 118, 120, 82 }, 116)]
    public void On_a_background_the_rules_pick_a_clue_ahead_of_the_order(int background, int[] done, int shown)
    {
        using var bench = Router([.. done, .. background == 4 ? [115] : Array.Empty<int>()]);
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void A_paid_hint_of_the_memory_tiles_saves_its_flag_once_however_often_it_is_shown()
    {
        using var bench = Router();
        bench.Script();
        var clue = new HintClueObjects { UniqueID = 150, SolvingHintID = HintManager_279.PairsHint };
        bench.Router.OnShowHintTypeSolving(clue);
        bench.Router.OnShowHintTypeSolving(clue);
        // Requires exactly one entry equal to this flag, so a second save by the repeated call
        // would fail here.
        Assert.Single(bench.Flags, Flags.PairsHint);
        Assert.True(bench.Level.SolvingHintPanelManager!.SolvingHintCanvas.IsActive);
    }

    /// <summary>
    /// Clue 131 is offered first, then 134; once both are finished no further clue is asked for,
    /// hence -1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 131)]
    [InlineData(new[] { 131 }, 134)]
    [InlineData(new[] { 131, 134 }, -1)]
    public void The_locks_hint_leads_to_its_clues_until_they_are_read(int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Script();
        bench.Router.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 160, SolvingHintID = HintManager_279.NumberLock });
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(65)]
    [InlineData(76)]
    [InlineData(110)]
    [InlineData(128)]
    public void A_custom_clue_points_at_the_opener_it_stands_for(int clue)
    {
        using var bench = Router();
        // Each opener is assigned to its router field and stored under its clue in one expression.
        // The four stand at different x positions, so a hint placed on the wrong opener fails the
        // distance check.
        var targets = new Dictionary<int, Zenu.Engine.Node>
        {
            [65] = bench.Router.cluepuzzleclickbtn = bench.Node("second puzzle opener", 100, 0),
            [76] = bench.Router.puzzleclickbtn = bench.Node("first puzzle opener", 200, 0),
            [110] = bench.Router.HiddenBtn4 = bench.Node("fourth game opener", 300, 0),
            [128] = bench.Router.puzzle3clickbtn = bench.Node("third puzzle opener", 400, 0),
        };
        bench.Router.OnShowHintTypeCustom(bench.Router.GetHintClueObject(clue)!);
        Assert.True(Vector2.Distance(targets[clue].Position, bench.Router.HintGameObject.Position) < 1e-3f);
    }
}
