/*
 * Drives the hint router on a bench level and reads back which clue it asks for, how its clues are
 * chained and which it counts as done. Clues are completed either in the save before the level
 * opens or directly on the clue objects afterwards. In the second case the flag alone is not
 * enough to move a chain on: the router is told through its completion callback, which then
 * updates parent clues and links. Solving hints are followed across a reopening through the flag
 * they save.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level268;

/// <summary>Level 268's router over clues 0 to 222; the backgrounds' clues begin at 0, 45, 90, 135 and 180.</summary>
public sealed class HintTests
{
    private static Bench268 Router(int background, params int[] done)
    {
        var bench = new Bench268();
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    /// <summary>
    /// The last background is shorter than 45: it starts at 180 and the filter cuts it off at clue
    /// 222.
    /// </summary>
    private static int[] Background(int background) => [.. Enumerable.Range(45 * background, 45).Where(static clue => clue < Bench268.Clues)];

    /// <summary>
    /// The two rows with 156, 143 and 140 differ only in the background. From background 2 they
    /// lead to 210, from background 3 they must not, which shows that a row belongs to its
    /// background.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 32, 35 }, 68)]
    [InlineData(1, new[] { 0 }, 14)]
    [InlineData(3, new[] { 80, 76, 77 }, 90)]
    [InlineData(3, new[] { 156, 143, 140 }, -1)]
    [InlineData(2, new[] { 156, 143, 140 }, 210)]
    [InlineData(4, new[] { 158, 106, 111, 114, 127 }, 197)]
    public void Each_background_tries_only_its_own_rows_before_the_order_of_its_clues(int background, int[] done, int shown)
    {
        // Every clue of the background is done but the shown one, so the order itself would end on nothing there.
        using var bench = Router(background, [.. Background(background).Where(clue => clue != shown).Concat(done)]);
        // This runs after the router was filled, so it overrides the completed lists and leaves at
        // least one open clue in each background: 15, 72, 95, 175, and both 209 and 217 in the
        // last.
        foreach (var clue in new[] { 15, 72, 95, 217, 209, 175 })
            bench.Router.GetHintClueObject(clue)!.IsCompleted = false;
        bench.Router.OnClickHintButton();
        if (shown >= 0)
            Assert.Equal(shown, bench.Asked.Clue);
        else
            Assert.NotEqual(210, bench.Asked.Clue);
    }

    /// <summary>
    /// With 48 done, clue 47 leads to 51; with 51 done as well, it skips on to 53. Clue 208 moves
    /// the link of 197 to 209 in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 51)]
    [InlineData(true, 53)]
    public void A_reload_puts_the_chain_links_back_from_the_completed_clues(bool puzzleDone, int next)
    {
        using var bench = new Bench268(completedClues: puzzleDone ? [48, 51, 208] : [48, 208]);
        Assert.Equal(next, bench.Router.GetHintClueObject(47)!.NextHintID);
        Assert.Equal(209, bench.Router.GetHintClueObject(197)!.NextHintID);
        Assert.NotEqual(217, bench.Router.GetHintClueObject(210)!.NextHintID);
    }

    [Fact]
    public void The_eye_panels_two_pieces_complete_48_and_lead_on_at_51_and_a_view_closes_once_emptied()
    {
        using var bench = Router(0);
        bench.Router.GetHintClueObject(49)!.IsCompleted = true;
        // The clue is marked completed before the router is told. One piece of the two leaves 48
        // open.
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(49)!);
        Assert.False(bench.Router.IsDone(48));
        bench.Router.GetHintClueObject(50)!.IsCompleted = true;
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(50)!);
        Assert.True(bench.Router.IsDone(48));
        Assert.Equal(51, bench.Router.GetHintClueObject(47)!.NextHintID);
        Assert.Equal(47, bench.Router.SelectedHint?.UniqueID);

        foreach (var clue in new[] { 116, 117, 118, 119, 120, 121 })
        {
            // Checked before each of the six clues, so the view at 114 may close only after the
            // last of them.
            Assert.False(bench.Router.GetHintClueObject(114)!.IsClose);
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
            bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(clue)!);
        }

        Assert.True(bench.Router.GetHintClueObject(114)!.IsClose && bench.Router.IsDone(114));
    }

    [Theory]
    [InlineData(0, "Ballsolving")]
    [InlineData(4, "Booking")]
    public void A_paid_solving_hint_saves_the_solvings_name_and_its_side_hint_comes_back_on_the_next_visit(int solving, string flag)
    {
        using (var bench = Router(0))
        {
            var host = bench.Solving("host");
            host.PaidHintPanelIndex = 1;
            var pictures = new[] { bench.Node("picture 0").Hidden(), bench.Node("picture 1").Hidden() };
            bench.Level.SolvingHintPanelManager = bench.Node("hint pictures").Add(new SolvingHintPanelManager { SolvingHintCanvas = bench.Node("canvas").Hidden(), SolvingHints = pictures });
            (bench.Router.Ballsolving, bench.Router.Booking) = (host, host);
            bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 200, SolvingHintID = solving });
            Assert.Single(bench.Flags, flag);
            Assert.True(host.SolvingSideHint!.IsActive && pictures[1].ActiveSelf);
        }

        // Only the flag is carried over, so the side hint must be restored from it alone, and only
        // for the solving it names.
        using var reopened = new Bench268([flag]);
        var script = reopened.Script();
        Assert.True((solving == 0 ? script.Ballsolving : script.booking)!.SolvingSideHint!.IsActive);
        Assert.False((solving == 0 ? script.booking : script.Ballsolving)!.SolvingSideHint!.IsActive);
    }
}
