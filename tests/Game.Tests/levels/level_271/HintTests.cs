/*
 * Checks which clue level 271's hint router asks for, and what a paid hint saves and shows. The
 * Router helper opens the bench, builds the script, sets the background and marks clues as done; a
 * test then calls one of the router's methods and reads the requested clue from Asked, where -1
 * means none. The marks are written straight to IsCompleted, so they do not set off what
 * OnObjectHintCompleted would do. Each test disposes of the bench it is given.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

/// <summary>Level 271's router over clues 0 to 135; the second background's clues begin at 30, the third's at 60, the fourth's at 100.</summary>
public sealed class HintTests
{
    /// <summary>
    /// With these eight and clues 45 and 46 done, the third background falls back to its own order.
    /// Clue 60 is among them, which is why the first open clue is then 61.
    /// </summary>
    private static readonly int[] ShelfAndGate = [52, 122, 53, 55, 56, 66, 60, 79];

    private static (Bench271 Bench, LevelManager_271 Script) Router(int background, bool clueDigi, params int[] done)
    {
        var bench = new Bench271();
        var script = bench.Script();
        script.ClueDigi = clueDigi;
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return (bench, script);
    }

    /// <summary>
    /// Each row holds the background, whether the keypad's clue was seen, the clues done and the
    /// clue expected. Rows differ by little to show what decides: on background 2 adding 46 to the
    /// same list changes 131 to 61, and on background 1 having clue 2 done changes 47 to 30, until
    /// 45 and 46 are done as well.
    /// </summary>
    public static TheoryData<int, bool, int[], int> BackgroundCases => new()
    {
        { 2, false, [], 131 },                                  // the keypad's clue unseen: 131 whatever else is open
        { 2, false, [.. ShelfAndGate, 45, 46], 131 },
        { 2, true, [71], 75 },
        { 2, true, [.. ShelfAndGate, 45], 131 },
        { 2, true, [.. ShelfAndGate, 45, 46], 61 },             // the base: the first open clue from 60 on
        { 0, true, [20, 2], 21 },
        { 0, true, [20, 2, 45, 46, 18], 22 },
        { 0, true, [20], 0 },
        { 1, true, [], 47 },
        { 1, true, [2], 30 },
        { 1, true, [2, 45, 46], 47 },
    };

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void A_backgrounds_rules_lead_past_the_order_of_its_clues(int background, bool clueDigi, int[] done, int shown)
    {
        var (bench, _) = Router(background, clueDigi, done);
        using (bench)
        {
            bench.Router.OnClickHintButton();
            Assert.Equal(shown, bench.Asked.Clue);
        }
    }

    /// <summary>
    /// The range covers clues 100 to 135, the whole of background 3, so no open clue is left to
    /// fall back on.
    /// </summary>
    [Fact]
    public void A_background_with_every_clue_done_ends_the_request_without_a_hint()
    {
        var (bench, _) = Router(3, true, [.. Enumerable.Range(100, Bench271.Clues - 100)]);
        using (bench)
        {
            bench.Router.OnClickHintButton();
            Assert.Equal(-1, bench.Asked.Clue);
            Assert.False(bench.Router.HintGameObject!.IsActive);
        }
    }

    /// <summary>
    /// The four clues are 62, 128, 129 and 130, taken in that order. With the first two done 129 is
    /// next, and with all four done nothing is asked for, although later clues are open.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 62)]
    [InlineData(new[] { 62, 128 }, 129)]
    [InlineData(new[] { 62, 128, 129, 130 }, -1)]
    public void With_the_second_reward_in_the_bag_clue_61_offers_only_its_own_four_clues_then_nothing(int[] done, int shown)
    {
        var (bench, _) = Router(2, true, done);
        using (bench)
        {
            bench.Level.InventoryObjectManager.InventoryObject.Add(
                new InventoryObjects { UniqueID = LevelManager_271.HiddenRewardB, InventorySlot = new InventorySlot { CurrentSlotIndex = 0 } });
            // ShowZoomShotHint works from the selected hint, so clue 61 has to be selected first.
            bench.Router.SelectedHint = bench.Router.GetHintClueObject(61);
            bench.Router.ShowZoomShotHint();
            Assert.Equal(shown, bench.Asked.Clue);
        }
    }

    /// <summary>
    /// The second and third rows have the same eleven clues done and differ in the keypad's clue
    /// alone: unseen leads to 28, seen leads to nothing. In the last row clue 2 is still open, and
    /// the answer goes back to clue 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, 48)]
    [InlineData(new[] { 48, 49, 2, 7, 10, 17, 13, 20, 23, 24, 27 }, false, 28)]
    [InlineData(new[] { 48, 49, 2, 7, 10, 17, 13, 20, 23, 24, 27 }, true, -1)]
    [InlineData(new[] { 48, 49, 7 }, false, 0)]                // clue 2 open leads back to the statues' clue
    public void The_keypad_not_yet_ready_leads_along_the_order_and_to_its_clue(int[] done, bool clueDigi, int shown)
    {
        var (bench, script) = Router(2, clueDigi, done);
        using (bench)
        {
            // Set the same in every row, so the rows differ just in the clues done and the
            // keypad's clue.
            script.SwapSolving.bIsClueViewed = true;
            bench.Router.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 130, SolvingHintID = HintManager_271.KeypadHint });
            Assert.Equal(shown, bench.Asked.Clue);
        }
    }

    /// <summary>
    /// Each solving hint saves exactly one flag and lights one side hint among the five hosts. The
    /// second half starts from that flag alone, so the side hint has to come from the replay.
    /// </summary>
    [Theory]
    [InlineData(HintManager_271.StatueHint, "swapsolving")]
    [InlineData(HintManager_271.VolumeHint, "VolumeSol")]
    [InlineData(HintManager_271.MemoryHint, "SwipeSolvingBG4")]
    [InlineData(HintManager_271.PieceHint, "PiecesolvingBG3")]
    [InlineData(HintManager_271.KeypadHint, "DigitalSol")]
    public void A_paid_solving_hint_saves_its_flag_and_its_side_hint_comes_back_after_a_reopening(int solvingHint, string flag)
    {
        var (bench, script) = Router(2, true);
        using (bench)
        {
            bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 120, SolvingHintID = solvingHint });
            Assert.Single(bench.Flags, flag);
            SolvingManager[] hosts = [script.solvingManager, script.VolumeManager, script.SwipeSolvingManager, script.PiecesolvingManager, script.DigitalSolving];
            Assert.Single(hosts, host => host.SolvingSideHint!.IsActive);
        }

        using var reopened = new Bench271([flag]);
        var again = reopened.Script();
        Assert.Single(new[] { again.solvingManager, again.VolumeManager, again.SwipeSolvingManager, again.PiecesolvingManager, again.DigitalSolving },
            host => host.SolvingSideHint!.IsActive);
    }

    /// <summary>
    /// Unlike the other solving hints, these leave the save empty and are remembered in the lock
    /// itself. The expression 1 - lockIndex picks the other lock, which must stay untouched, and
    /// the list of active pictures must hold the expected one and no more.
    /// </summary>
    [Theory]
    [InlineData(HintManager_271.Lock1Hint, 0, HintManager_271.Lock1Picture)]
    [InlineData(HintManager_271.Lock2Hint, 1, HintManager_271.Lock2Picture)]
    public void A_number_locks_paid_hint_saves_nothing_and_opens_its_picture(int solvingHint, int lockIndex, int picture)
    {
        var (bench, script) = Router(2, true);
        using (bench)
        {
            var pictures = bench.HintPictures;
            BaseNumberSolving[] locks = [script.solving1, script.solving2];
            bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 120, SolvingHintID = solvingHint });
            Assert.Empty(bench.Flags);
            Assert.True(locks[lockIndex].IsSideHintViewed);
            Assert.False(locks[1 - lockIndex].IsSideHintViewed);
            Assert.Equal([picture], pictures.Index().Where(shown => shown.Item.IsActive).Select(shown => shown.Index));
        }
    }

    /// <summary>
    /// Completing 34 selects 33 and makes 35 its next hint. Clues 45 and 46 work as a pair: after
    /// 45 the selection goes to 43, which stays open together with 21, and 46 finishes both.
    /// Completing 129 goes back to 61 without finishing it.
    /// </summary>
    [Fact]
    public void Completed_clues_move_the_selection_rewrite_a_chain_and_close_their_views()
    {
        var (bench, _) = Router(1, true);
        using (bench)
        {
            var router = bench.Router;
            router.OnObjectHintCompleted(router.GetHintClueObject(34)!);
            Assert.Equal((33, 35), (router.SelectedHint?.UniqueID, router.GetHintClueObject(33)!.NextHintID));

            // The mark is set before the call for 45 and again for 46, so the second call finds
            // both of the pair done.
            router.GetHintClueObject(45)!.IsCompleted = true;
            router.OnObjectHintCompleted(router.GetHintClueObject(45)!);
            Assert.Equal(43, router.SelectedHint?.UniqueID);
            Assert.False(router.IsDone(43) || router.IsDone(21));
            router.GetHintClueObject(46)!.IsCompleted = true;
            router.OnObjectHintCompleted(router.GetHintClueObject(46)!);
            Assert.True(router.IsDone(43) && router.GetHintClueObject(43)!.IsClose && router.IsDone(21));

            router.OnObjectHintCompleted(router.GetHintClueObject(129)!);
            Assert.Equal(61, router.SelectedHint?.UniqueID);
            Assert.False(router.IsDone(61));
        }
    }
}
