using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level272;

/// <summary>
/// Level 272's router over clues 0 to 149; the second background's clues begin at 13, the third's at 27, the fourth's at 73,
/// the fifth's at 114 and the sixth's at 128, so that the current clue of each background is the one a rule names.
/// </summary>
public sealed class HintTests
{
    private static Bench272 Router(int background, params int[] done)
    {
        var bench = new Bench272();
        bench.Script();
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    private static int[] Range(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];

    private static void Hold(Bench272 bench, params int[] items)
    {
        foreach (var item in items)
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot { CurrentSlotIndex = 0 } });
    }

    public static TheoryData<int, int[], int> BackgroundCases => new()
    {
        { 1, [], 25 },                                            // current clue 13: 25 until clue 5 is done
        { 1, [5], 13 },                                           // then the base
        { 1, [5, .. Range(13, 20)], 24 },                         // current clue 21: 26 is open
        { 1, [5, 26, .. Range(13, 20)], 25 },                     // 0 is open
        { 0, [32, 69], 52 },                                      // the shared rule of clue 52 comes first
        { 0, [23], 55 },
        { 0, [.. Range(0, 6)], 7 },                               // current clue 7 with none of its rules holding: the base
        { 0, [.. Range(0, 6), 11], 12 },                          // 11 done and 72 open
        { 3, [73], 89 },
        { 3, [], 87 },                                            // current 73 with nothing done around it
        { 4, [36, .. Range(114, 119)], 123 },                     // current 120: 123 until 131 is done
        { 4, [36, 131, .. Range(114, 119)], 120 },
        { 4, [], 36 },
        { 5, [], 149 },                                           // current 128: 149 until 104 is done
        { 5, [104], 128 },
    };

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void A_backgrounds_rules_lead_past_the_order_of_its_clues(int background, int[] done, int shown)
    {
        using var bench = Router(background, done);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    public static TheoryData<int, int[], int[], int> ZoomCases => new()
    {
        { 142, [], [33], 143 },
        { 142, [], [29], 124 },                                   // 144 waits for 143
        { 142, [143], [29], 144 },
        { 142, [143, 144], [29], 145 },
        { 78, [], [15], 79 },
        { 78, [85], [37], 86 },                                   // the doll's row, once the coins' clue is done
        { 78, [], [37], 64 },
        { 73, [], [38], 74 },
        { 73, [93], [], 64 },                                     // the long chain, from its top
        { 42, [1], [], 43 },
    };

    [Theory]
    [MemberData(nameof(ZoomCases))]
    public void Inside_a_close_up_the_things_in_the_bag_come_first_then_its_chain(int selected, int[] done, int[] held, int shown)
    {
        using var bench = Router(3, done);
        Hold(bench, held);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(selected);
        bench.Router.ShowZoomShotHint();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(13, new int[0], 3)]
    [InlineData(13, new[] { 5 }, 14)]
    [InlineData(19, new[] { 5, 20, 13, 15 }, 17)]
    [InlineData(19, new[] { 5, 20, 13, 15, 17, 4, 33, 34 }, 36)]
    public void Inside_the_first_rooms_marks_each_leads_to_the_others_and_ends_on_clue_36(int selected, int[] done, int shown)
    {
        using var bench = Router(0, done);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(selected);
        bench.Router.ShowInnerPanelHint();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(new[] { 39, 40 }, false)]
    [InlineData(new[] { 39, 40, 41 }, true)]
    public void The_group_of_clue_36_closes_only_when_all_three_members_are_done(int[] members, bool closes)
    {
        using var bench = Router(0, members);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(members[^1])!);
        Assert.Equal(36, bench.Router.SelectedHint!.UniqueID);
        Assert.Equal(closes, bench.IsDone(36));
        Assert.Equal(closes, bench.Router.GetHintClueObject(36)!.IsClose);
    }

    [Fact]
    public void A_lights_hint_done_marks_the_selected_clue_done_and_selects_the_first_light()
    {
        using var bench = Router(3);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(100);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(60)!);
        Assert.True(bench.IsDone(100));
        Assert.Equal(57, bench.Router.SelectedHint!.UniqueID);
    }

    [Theory]
    [InlineData(false, 3)]     // the window lock's clues unseen: its first clue's way
    [InlineData(true, -1)]     // seen and the wheels right: the hand on the lock's button
    public void The_window_locks_hint_leads_to_its_clues_then_to_its_button(bool seen, int shown)
    {
        using var bench = Router(3);
        var script = bench.Router.levelManager;
        script.BG3_IwSolving.IsAllCluesViewed = seen;
        script.BG3_IwSolving.LockButton = bench.Node("window button", 300, 200).Add<Button>();
        var next = new HintClueObjects { UniqueID = 140, SolvingHintID = 0 };
        bench.Router.ZoomShotHintTypeSolving(next);
        Assert.Equal(shown, bench.Asked.Clue);
        Assert.Equal(seen, bench.Router.HintGameObject!.IsActive);
    }

    [Theory]
    [InlineData(false, 66)]
    [InlineData(true, 140)]
    public void The_wheels_hint_leads_to_their_clue_until_it_is_seen(bool seen, int shown)
    {
        using var bench = Router(4);
        bench.Router.levelManager.scrollnumber = seen;
        var next = bench.Router.GetHintClueObject(140)!;
        next.SolvingHintID = 4;
        bench.Router.ZoomShotHintTypeSolving(next);
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(0, true, 0)]       // the window lock: its side hint and its picture
    [InlineData(3, false, 3)]      // the drawing lock: its picture, and its own side hint (not the window's)
    [InlineData(5, false, 5)]      // the picture box: its picture only
    public void A_paid_solving_hint_shows_the_locks_picture_and_its_side_hint(int solvingHint, bool windowSide, int picture)
    {
        using var bench = Router(3);
        var script = bench.Router.levelManager;
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 140, SolvingHintID = solvingHint });
        Assert.Equal(windowSide, script.BG3_IwSolving.IsSideHintViewed);
        Assert.Equal(solvingHint == 3, script.BG5_DrawSolving.IsSideHintViewed);
        Assert.Equal([.. Enumerable.Range(0, bench.HintPictures.Length).Select(index => index == picture)], bench.HintPictures.Select(static node => node.ActiveSelf));
        Assert.DoesNotContain(bench.Flags, flag => flag.Contains("Side", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reopened_level_with_clue_3_done_closes_clue_5()
    {
        using var open = new Bench272();
        Assert.False(open.Router.GetHintClueObject(5)!.IsClose);
        using var done = new Bench272(done: [3]);
        Assert.True(done.Router.GetHintClueObject(5)!.IsClose);
    }
}
