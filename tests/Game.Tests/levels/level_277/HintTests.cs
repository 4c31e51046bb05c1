/*
 * Checks which clue Level 277's hint router asks for, and what it marks, selects, saves or shows.
 * The private helper builds a bench from a list of done clue numbers and allows hints. Each test
 * then sets the background, the close-up or the selected clue, and either clicks the hint button
 * or calls one of the router's handlers. Results are read from the clue last asked for, where -1
 * means none, and from the state of the router's nodes and clues. Every test disposes its own
 * bench, so no router state passes between them.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>Level 277's router over clues 0 to 111, the request made through the hint button as the player makes it.</summary>
public sealed class HintTests
{
    /// <summary>
    /// The done clues go into the bench's constructor, so the router already knows them before a
    /// test touches it. The opening is saved as seen in every case.
    /// </summary>
    private static Bench277 Router(params int[] done)
    {
        var bench = new Bench277([Flags.OpeningSeen], done);
        bench.Level.SetCanShowHint(true);
        return bench;
    }

    private static readonly int[] FirstRows = [1, 4, 6, 7, 16, 18, 10];

    /// <summary>
    /// Each row gives the background, the done clues and the clue expected. On background 0, clues
    /// 1, 4 and 6 done lead to 5. The long list ending in 58 leads to 22, and adding 110 to that
    /// same list moves the answer to 0, so a single done clue can switch which row matches.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0)]
    [InlineData(0, new[] { 1, 4, 6 }, 5)]
    [InlineData(0, new[] { 1, 4, 6, 7, 16, 18, 10, 37, 36 }, 38)]
    [InlineData(0, new[] { 1, 4, 6, 7, 16, 18, 10, 54, 34, 45, 21, 96, 58 }, 22)]
    [InlineData(0, new[] { 1, 4, 6, 7, 16, 18, 10, 54, 34, 45, 21, 96, 58, 110 }, 0)]
    [InlineData(0, new[] { 1, 4, 6, 7, 16, 18, 10, 54, 34, 45 }, 20)]
    [InlineData(1, new int[0], 25)]
    [InlineData(1, new[] { 54 }, 26)]
    [InlineData(1, new[] { 54, 34, 43, 45, 96 }, 56)]
    [InlineData(2, new int[0], 59)]
    [InlineData(2, new[] { 59, 60, 61, 65, 66 }, 67)]
    [InlineData(2, new[] { 59, 60, 61, 65, 66, 70, 72, 73, 80, 75, 76, 84 }, 74)]
    [InlineData(3, new int[0], 95)]
    [InlineData(3, new[] { 96, 16, 58 }, 95)]
    public void Each_background_follows_its_rows_first_match_first(int background, int[] done, int shown)
    {
        using var bench = Router(done);
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// The expected button index is the background number less one. -1 as the asked clue shows that
    /// the router fell back to the marker instead of naming a clue.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void With_nothing_left_on_a_background_the_marker_goes_to_its_way_out(int background, int button)
    {
        int[] done = background switch
        {
            1 => [54, 34, 43, 45],
            2 => [59, 60, 61, 65, 66, 70, 72, 73, 80, 75, 76, 34, 84, 77, 45, 93, 96],
            _ => [96],
        };
        // The three ways out stand 200 apart, at x 0, 200 and 400. The tolerance of .001 below can
        // therefore match only one of them: background 2 must put the marker on way 1, at x 200.
        using var bench = Router(done);
        bench.Router.ExtraButtons = [.. Enumerable.Range(0, 3).Select(way => bench.Node($"way {way}", 200 * way, 300).Add<Button>())];
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal(-1, bench.Asked.Clue);
        Assert.True(bench.Router.HintGameObject.IsActive);
        Assert.True(Vector2.Distance(bench.Router.ExtraButtons[button].Node.Position, bench.Router.HintGameObject.Position) < .001f);
    }

    /// <summary>
    /// With clue 0 done and nothing else, the request has to settle on clue 1. The test also guards
    /// termination: a router that kept following rows back to clue 0 would never return from the
    /// click.
    /// </summary>
    [Fact]
    public void A_row_that_names_a_done_clue_ends_on_an_open_one_instead_of_going_round_for_ever()
    {
        using var bench = Router(0);
        bench.Level.CurrentBGIndex = 0;
        bench.Router.OnClickHintButton();
        Assert.Equal(1, bench.Asked.Clue);
    }

    /// <summary>
    /// Each row gives the clue the close-up belongs to, whether the bag holds the item, the done
    /// clues and the clue expected. View 100 shows the item's effect: with nothing done it yields
    /// -1 without the item and 101 with it, then 102 once 101 is done. View 108 leads to 104 until
    /// 107 is also done, and then to 109.
    /// </summary>
    [Theory]
    [InlineData(100, false, new int[0], -1)]
    [InlineData(100, true, new int[0], 101)]
    [InlineData(100, true, new[] { 101 }, 102)]
    [InlineData(27, false, new[] { 10 }, 28)]
    [InlineData(60, false, new int[0], 61)]
    [InlineData(60, false, new[] { 61 }, 62)]
    [InlineData(108, false, new[] { 96, 97, 16, 58, 103, 107 }, 109)]
    [InlineData(108, false, new[] { 96, 97, 16, 58, 103 }, 104)]
    [InlineData(44, false, new[] { 36, 43, 45, 54, 21, 34, 72, 73 }, 79)]
    public void In_a_close_up_the_selected_clue_leads_along_its_rows(int view, bool bagItem, int[] done, int shown)
    {
        using var bench = Router(done);
        if (bagItem)
        {
            // The item needs a slot with an index as well as its ID, and both are in place before
            // the hint is asked for.
            var slot = bench.Node("slot").Add(new InventorySlot { CurrentSlotIndex = 0 });
            bench.Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = 4, InventorySlot = slot });
        }

        // The close-up is switched on and the selected clue set before the click, because the
        // answer must follow from that clue. No background is chosen in this test.
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(view);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    /// <summary>
    /// The columns are the used clue, the clues done before it, the clue then selected, whether
    /// that one closes, and its next clue. In the selected column -1 means no selection, while in
    /// the last column it means the next clue is not checked. Clue 64 alone selects nothing, but
    /// with 63 done it selects 62, which then leads to 65.
    /// </summary>
    [Theory]
    [InlineData(6, new int[0], 5, false, -1)]
    [InlineData(7, new[] { 6 }, 5, true, -1)]
    [InlineData(33, new[] { 34 }, 32, true, -1)]
    [InlineData(64, new int[0], -1, false, -1)]
    [InlineData(64, new[] { 63 }, 62, false, 65)]
    [InlineData(87, new[] { 86 }, 85, false, 88)]
    [InlineData(91, new int[0], 89, false, -1)]
    [InlineData(99, new int[0], -1, false, -1)]
    public void A_used_clue_selects_the_clue_the_next_hint_continues_from(int used, int[] done, int selected, bool closes, int next)
    {
        // The used clue is added to the done ones first, so the completion handler runs with that
        // clue already counted.
        using var bench = Router([.. done, used]);
        // Building the router with done clues may leave a selection behind. Clearing it makes sure
        // that whatever is selected afterwards comes from the completion call.
        bench.Router.SelectedHint = null;
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(used)!);
        Assert.Equal(selected, bench.Router.SelectedHint?.UniqueID ?? -1);
        if (selected >= 0)
        {
            // The same expected value is held against both the closed mark and the done state, so
            // a clue that closes must also count as done, and an open one must not.
            Assert.Equal(closes, bench.Router.SelectedHint!.IsClose);
            Assert.Equal(closes, bench.Router.IsDone(selected));
        }

        if (next >= 0)
            Assert.Equal(next, bench.Router.SelectedHint!.NextHintID);
        // Clue 26 closes only in the row that uses 33 with 34 already done. In all other rows this
        // line checks that it stays open.
        Assert.Equal(used == 33, bench.Router.GetHintClueObject(26)!.IsClose);
    }

    /// <summary>
    /// No completion handler is called here. The closed clues and changed next clues must come from
    /// the done list alone, for example 33 and 34 closing 26, and 63 making 62 lead to 65.
    /// </summary>
    [Fact]
    public void A_reload_derives_the_follow_ups_and_the_closed_views_from_the_done_clues()
    {
        using var bench = Router(33, 34, 104, 63, 72, 73, 86);
        Assert.True(bench.Router.GetHintClueObject(26)!.IsClose);
        Assert.True(bench.Router.GetHintClueObject(104)!.IsClose);
        Assert.True(bench.Router.GetHintClueObject(71)!.IsClose);
        Assert.Equal(65, bench.Router.GetHintClueObject(62)!.NextHintID);
        Assert.Equal(88, bench.Router.GetHintClueObject(85)!.NextHintID);
        Assert.NotEqual(70, bench.Router.GetHintClueObject(67)!.NextHintID);
    }

    /// <summary>
    /// Each row gives the solving hint, the flag it saves and the index of the picture it shows.
    /// Hints 3 and 6 save different flags but share picture 1. Hint 7 has neither: null means no
    /// flag, and -1 equals no index, so every picture must stay hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "4DrawerNumberSolvingSideHintClue", 8)]
    [InlineData(1, "ColorNumberSolvingSideHintClue", 9)]
    [InlineData(2, "TriangleNumberSolvingSideHintClue", 10)]
    [InlineData(3, "MushrromSolvingSideHint", 1)]
    [InlineData(6, "PencilSolvingSideHint", 1)]
    [InlineData(7, null, -1)]
    public void A_paid_solving_hint_saves_its_flag_and_shows_the_locks_picture_or_the_solvings_paid_one(int solvingHint, string? flag, int picture)
    {
        using var bench = Router();
        bench.Script();
        // Counted after the script has been made, so that flags saved while it starts are not
        // taken for the hint's own.
        var before = bench.Flags.Count;
        bench.Router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 50, SolvingHintID = solvingHint });
        Assert.Equal(flag is null ? before : before + 1, bench.Flags.Count);
        if (flag is not null)
            Assert.Contains(flag, bench.Flags);
        // The whole list is compared, which fixes the number of pictures at eleven and fails if a
        // second one is showing beside the expected one.
        Assert.Equal(Enumerable.Range(0, 11).Select(index => index == picture), bench.Level.SolvingHintPanelManager!.SolvingHints.Select(static each => each.IsActive));
    }

    /// <summary>
    /// Solving hint 2 is asked for with the triangle lock's two clues either both viewed or both
    /// unread. Read, it asks for no clue and puts the marker on the lock's button; unread, it asks
    /// for clue 60.
    /// </summary>
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 60)]
    public void A_locks_hint_points_at_its_button_once_its_clues_are_read_and_leads_to_them_before(bool read, int shown)
    {
        using var bench = Router();
        var script = bench.Script();
        var triangle = script.TriangleNumberSolvingManager!;
        triangle.LockButton = bench.Node("triangle button", 100, 100).Add<Button>();
        if (read)
        {
            triangle.ClueViewed(0);
            triangle.ClueViewed(1);
        }

        bench.Router.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 63, SolvingHintID = 2 });
        Assert.Equal(shown, bench.Asked.Clue);
        // One comparison covers both cases: the marker must be active and on the button when the
        // clues are read, and must fail at least one of the two when they are not.
        Assert.Equal(read, bench.Router.HintGameObject.IsActive && bench.Router.HintGameObject.Position == triangle.LockButton.Node.Position);
    }

    [Fact]
    public void The_eye_hint_glides_the_hand_from_the_eye_to_its_socket_with_two_glows_that_go_after_two_seconds()
    {
        using var bench = Router();
        bench.Level.ZoomShotManager.ZoomShotFramePanel = new ZoomShotFramePanel { closeButton = bench.Node("close").Add<Button>() };
        bench.Level.InnerPanelManager.InnerPanelFrame.closeButton = bench.Node("panel close").Add<Button>();
        bench.Level.InventoryCanvasGameObject = bench.Node("bag").Hidden();
        bench.Router.HintButton = bench.Node("hint button").Add<Button>();
        bench.Node("hints").Add(bench.Router);
        bench.Router.Eye = bench.Node("eye", -300, 0);
        bench.Router.Glow = bench.Node("glow").Hidden();
        bench.Router.Glow2 = bench.Node("glow 2").Hidden();
        var socket = bench.Node("socket", 300, 0).Add<Button>();
        // The router has been placed in the scene with the nodes it uses set, and the game is
        // stepped once before the hint is requested.
        bench.Game.Step();
        bench.Router.OnShowHintTypeCustom(new HintClueObjects { UniqueID = LevelManager_277.EyeClue, Button = socket });
        bench.Run(.1f);
        Assert.True(bench.Router.HandGameObject.IsActive);
        // A tenth of a second in, the hand must be between the eye and the halfway point. That
        // shows it starts from the eye's side and has not jumped to the socket.
        Assert.InRange(bench.Router.HandGameObject.Position.X, bench.Router.Eye.Position.X, (bench.Router.Eye.Position.X + socket.Node.Position.X) / 2);
        Assert.True(bench.Level.InventoryCanvasGameObject.IsActive);
        Assert.True(Vector2.Distance(socket.Node.Position, bench.Router.Glow.Position) < .001f);
        Assert.True(Vector2.Distance(bench.Router.Eye.Position, bench.Router.Glow2.Position) < .001f);
        Assert.True(bench.Router.Glow.IsActive && bench.Router.Glow2.IsActive);
        // This brings the time since the hint to 2.2 seconds, just past the two seconds the glows
        // last. The hand is checked only after one more second.
        bench.Run(2.1f);
        Assert.False(bench.Router.Glow.IsActive || bench.Router.Glow2.IsActive);
        bench.Run(1);
        Assert.False(bench.Router.HandGameObject.IsActive);
    }
}
