/*
 * Checks which clue level 274's hint router asks for, given what the player has done so far. Tests
 * start from Router, which builds a bench with chosen clues marked done on a chosen background,
 * then call one entry point of the router. The answer is read from bench.Asked, which records the
 * clue and the redirect mark, or from the selected hint, the hint pictures and the saved flags.
 * The case tables hold the rules as rows: a state going in and the clue expected out.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Game.Tests.Levels.Level274;

/// <summary>Level 274's router over clues 0 to 138; the backgrounds' clues begin at 0, 40, 78, 103 and 120.</summary>
public sealed class HintTests
{
    /// <summary>
    /// Marks clues by setting IsCompleted on the clue itself, so a test that needs the router's
    /// follow-up calls OnObjectHintCompleted on its own. An id the router does not know fails here
    /// with a null reference. The caller disposes the bench.
    /// </summary>
    private static Bench274 Router(int background, params int[] done)
    {
        var bench = new Bench274();
        bench.Script();
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    /// <summary>
    /// Puts things in the bag as fully collected, each with its own slot object at index 0. The
    /// numbers are the things' ids, not clue ids: in ZoomCases, thing 4 held in close-up 16 leads
    /// to clue 17.
    /// </summary>
    private static void Hold(Bench274 bench, params int[] items)
    {
        foreach (var item in items)
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, IsAllCollected = true, InventorySlot = new InventorySlot { CurrentSlotIndex = 0 } });
    }

    /// <summary>
    /// The sets grow from one another: A has 3 clues, B has 6 and C has 10. Static fields are set
    /// in the order they are written, so A has to stay before B and B before C.
    /// </summary>
    private static readonly int[] A = [0, 2, 4], B = [.. A, 46, 6, 10], C = [.. B, 30, 51, 59, 67];

    /// <summary>
    /// The columns are the background, the clues done and the clue expected. Rows that grow from
    /// one another show one clue moving the answer: on background 0, B leads to 27, adding 30 gives
    /// 28, and adding 51 as well gives 59.
    /// </summary>
    public static TheoryData<int, int[], int> BackgroundCases => new()
    {
        { 0, A, 28 },
        { 0, [.. A, 46], 1 },                                     // B not yet: the base, the yard's current clue
        { 0, B, 27 },
        { 0, [.. B, 30], 28 },
        { 0, [.. B, 30, 51], 59 },
        { 0, C, 69 },
        { 0, [.. C, 71], 1 },
        { 0, [.. C, 71, 135, 12], 69 },
        { 0, [22], 28 },                                          // row 13's second half, whatever else is open
        { 0, [22, 120], 29 },
        { 0, [22, 120, 104, 80, 82], 130 },
        { 0, [22, 120, 104, 80, 82, 130, 76], 29 },
        { 1, [30, 31], 44 },
        { 1, [30, 31, 2, 33, 71], 135 },
        { 1, [37], 45 },
        { 2, [46, 51], 78 },
        { 2, [46, 51, 0, 10], 54 },
        { 3, [104, 80, 82, 85, 87, 91], 103 },
        { 4, [105, 107], 103 },
        { 4, [105, 107, 4, 31], 108 },
        { 4, [], 120 },
    };

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void A_backgrounds_rules_lead_past_the_order_of_its_clues(int background, int[] done, int shown)
    {
        using var bench = Router(background, done);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// The columns are the selected close-up, the clues done, the things held, the clue expected
    /// and the redirect mark expected. A shown clue of -1 means the router asked for nothing; a
    /// null mark means it must stay as it was before the call.
    /// </summary>
    public static TheoryData<int, int[], int[], int, bool?> ZoomCases => new()
    {
        { 16, [], [4], 17, null },                                // a plain show leaves the mark as it was
        { 16, [17, 18, 19], [4], -1, null },                     // the bag's things done: nothing, not the base
        { 16, [], [], 0, true },
        { 16, [0, 54, 46, 51, 30, 10], [], 59, false },           // a plain pop-up clears the redirect mark
        { 76, [77], [], 91, true },
        { 76, [77, 91], [], 92, true },
        { 91, [104, 82, 80], [], 117, true },                     // tests 120, offers 117
        { 99, [], [19], 100, null },
        { 122, [], [3], 123, null },
        { 122, [123, 124, 125, 126], [3], -1, null },
        { 122, [6, 2, 33, 111, 107], [], -1, null },
        { 122, [6], [], 2, true },
    };

    [Theory]
    [MemberData(nameof(ZoomCases))]
    public void Inside_a_close_up_the_things_in_the_bag_come_first_then_its_chain(int selected, int[] done, int[] held, int shown, bool? redirect)
    {
        // Both starting marks are tried because one alone could not tell a mark left untouched
        // from one set to that same value.
        foreach (var before in new[] { false, true })
        {
            using var bench = Router(0, done);
            Hold(bench, held);
            bench.Router.SelectedHint = bench.Router.GetHintClueObject(selected);
            bench.Router.IsRedirect = before;
            bench.Router.ShowZoomShotHint();
            Assert.Equal(shown, bench.Asked.Clue);
            // A null in the redirect column falls back to the mark set before the call. When
            // nothing is asked for, there is no mark to compare.
            if (shown >= 0)
                Assert.Equal(redirect ?? before, bench.Asked.Redirect);
        }
    }

    /// <summary>
    /// Id 0 takes the first lock's rules and id 3 the second's. Id 1 has neither, so the clue
    /// passed in, 130, is shown itself.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 30, 46, 10, 51, 59, 67 }, 69)]       // the first lock's way tests 71 and offers 69
    [InlineData(0, new[] { 30, 46, 10, 51, 59, 67, 71, 135 }, -1)]
    [InlineData(3, new[] { 91, 104, 82, 80 }, 117)]             // the second lock's tests 120 and offers 117
    [InlineData(1, new int[0], 130)]
    public void A_number_locks_hint_leads_to_its_clues_until_they_are_seen(int solvingHint, int[] done, int shown)
    {
        using var bench = Router(0, done);
        var next = bench.Router.GetHintClueObject(130)!;
        // Clue 130 only carries the id: overwriting SolvingHintID picks the rules that the next
        // call follows.
        next.SolvingHintID = solvingHint;
        bench.Router.ZoomShotHintTypeSolving(next);
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(0, Flags.FirstLockHint, 0)]
    [InlineData(3, Flags.SecondLockHint, 1)]
    [InlineData(7, null, -1)]
    public void A_paid_lock_hint_shows_its_side_clue_and_its_picture_and_saves_its_flag(int solvingHint, string? flag, int picture)
    {
        using var bench = Router(0);
        var script = bench.Router;
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 130, SolvingHintID = solvingHint });
        Assert.Equal(solvingHint == 0, script.BG1BaseNumberSolving.IsSideHintViewed);
        Assert.Equal(solvingHint == 3, script.BG4BaseNumberSolving.IsSideHintViewed);
        // Compares every picture, so the others must stay hidden too. With picture 1 only index 1
        // is expected on; with -1 no index matches and all must be off.
        Assert.Equal([.. Enumerable.Range(0, bench.HintPictures.Length).Select(index => index == picture)], bench.HintPictures.Select(static node => node.ActiveSelf));
        // Only flags ending in "Sol" are compared, so other flags the bench has saved do not
        // disturb the check.
        Assert.Equal(flag is null ? [] : [flag], bench.Flags.Where(static saved => saved.EndsWith("Sol", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The last id in a row is the one reported as finished. With 115 alone view 111 is selected
    /// but stays open; with 115 and 116 it is completed and marked to close.
    /// </summary>
    [Theory]
    [InlineData(new[] { 115 }, 111, false)]
    [InlineData(new[] { 115, 116 }, 111, true)]
    [InlineData(new[] { 119, 120 }, 117, true)]
    [InlineData(new[] { 18 }, 16, false)]
    [InlineData(new[] { 124 }, 122, false)]
    public void A_things_hint_done_selects_its_view_and_the_last_of_a_pair_completes_it(int[] done, int view, bool completes)
    {
        using var bench = Router(0, done);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(done[^1])!);
        Assert.Equal(view, bench.Router.SelectedHint!.UniqueID);
        Assert.Equal(completes, bench.IsDone(view));
        Assert.Equal(completes, bench.Router.GetHintClueObject(view)!.IsClose);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, HintManager_274.ButterflyClue)]
    public void Clue_121_done_selects_the_butterflies_only_once_clue_122_is_done(bool done122, int selected)
    {
        using var bench = Router(0, done122 ? [121, 122] : [121]);
        // Clue 50 is selected beforehand as a known value, so a selection left alone can be told
        // from one moved to the butterflies.
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(50);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(121)!);
        Assert.Equal(selected, bench.Router.SelectedHint!.UniqueID);
    }

    [Fact]
    public void The_first_locks_opening_leads_its_view_on_to_clue_15()
    {
        using var bench = Router(0, 14);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(14)!);
        Assert.Equal(12, bench.Router.SelectedHint!.UniqueID);
        Assert.Equal(15, bench.Router.GetHintClueObject(12)!.NextHintID);
    }
}
