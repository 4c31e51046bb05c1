/*
 * Checks which clue level 273's hint router picks and what a paid solving hint leaves behind.
 * Router builds a bench with 94 clues, four solving hosts and a recorder in the guide's place, and
 * marks the given clues completed before the test asks for a hint. The tests then set the
 * background or the selected clue, call the router and compare the recorded clue, the saved flags
 * or the visible side hints.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Game.Tests.Levels.Level273;

public sealed class HintTests
{
    /// <summary>Clues 0 to 93 in id order; the second background's begin at 20, the third's at 49.</summary>
    private static (Bench273 Bench, HintManager_273 Router, HintRecorder Asked) Router(params int[] done)
    {
        var bench = new Bench273();
        var asked = new HintRecorder();
        bench.Level.SolvingHintPanelManager = bench.Node("hint pictures").Add(new SolvingHintPanelManager
        {
            SolvingHintCanvas = bench.Node("hint canvas").Hidden(),
            CloseButton = bench.Node("hint close").Add<Button>(),
            SolvingHints = [.. Enumerable.Range(0, 8).Select(picture => bench.Node($"hint picture {picture}").Hidden())],
        });
        // The order here is number, colour, circler, stick, and it must match both the assignments
        // below and the host column of the paid hint test.
        var hosts = Enumerable.Range(0, 4).Select(host => bench.Solving($"Solving {host}")).ToArray();
        foreach (var (index, host) in hosts.Index())
            (host.SolvingSideHint, host.PaidHintPanelIndex) = (host.Node.AddChild("side hint").Hidden(), index);
        var router = new HintManager_273
        {
            BaseLevelManager = bench.Level,
            HintGameObject = bench.Node("pointer").Hidden(),
            HandGameObject = bench.Node("hand").Hidden(),
            HintClueObjects = [.. Enumerable.Range(0, 94).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 20, 49, 94],
            NumberSolving = hosts[0],
            ColorSolving = hosts[1],
            CirclerSolving = hosts[2],
            StickSolving = hosts[3],
            Guide = asked,
        };
        asked.Router = router;
        bench.Level.BaseHintManager = router;
        bench.Level.SetCanShowHint(true);
        // Completion is set on the clue objects directly, without playing the steps that would
        // lead there.
        foreach (var clue in done)
            router.GetHintClueObject(clue)!.IsCompleted = true;
        return (bench, router, asked);
    }

    /// <summary>
    /// Hint 4 belongs to no solving, so it must save no flag; host -1 matches no index, which means
    /// that all four side hints stay hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "NumberSolving", 0)]
    [InlineData(1, "ColorSolving", 1)]
    [InlineData(2, "CirclerSolving", 2)]
    [InlineData(3, "StickSolving", 3)]
    [InlineData(4, null, -1)]
    public void A_paid_solving_hint_saves_its_solvings_name_and_shows_its_side_hint(int solvingHint, string? flag, int host)
    {
        var (bench, router, _) = Router();
        using var _ = bench;
        // Id 99 lies outside the router's own 0 to 93, so the result can rest only on
        // SolvingHintID.
        router.OnShowHintTypeSolving(new HintClueObjects { UniqueID = 99, SolvingHintID = solvingHint });
        Assert.Equal(flag is null ? [] : [flag], bench.Flags);
        var hosts = new[] { router.NumberSolving, router.ColorSolving, router.CirclerSolving, router.StickSolving };
        Assert.Equal(Enumerable.Range(0, 4).Select(index => index == host), hosts.Select(static each => each.SolvingSideHint!.IsActive));
    }

    [Theory]
    [InlineData(new[] { 13 }, 49)]
    [InlineData(new int[0], 10)]
    public void On_the_third_background_clue_49_waits_on_the_hidden_game_first(int[] done, int shown)
    {
        // Clue 10 stays open in both cases, and 13 only in the second. With 13 done the router
        // shows 49 and passes over 10; with 13 open it goes back and shows 10, not 13 itself.
        var (bench, router, asked) = Router([.. Enumerable.Range(0, 49).Except([10]).Where(clue => clue != 13 || done.Contains(13))]);
        using var _ = bench;
        bench.Level.CurrentBGIndex = 2;
        router.OnClickHintButton();
        Assert.Equal(shown, asked.Clue);
    }

    /// <summary>
    /// An expected -1 is no clue's id: with 36 and 37 open, none is recorded. The order is not a
    /// plain search for the lowest open id, since finishing 2 leads to 3 while 0 is still open.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 36, 37 }, 0)]
    [InlineData(new[] { 36, 37, 2 }, 3)]
    [InlineData(new[] { 36, 37, 2, 3, 14, 27, 29, 31, 85 }, 71)]
    public void In_the_cupboard_the_drawers_come_first_then_the_clues_in_the_rooms_order(int[] done, int shown)
    {
        var (bench, router, asked) = Router(done);
        using var _ = bench;
        // Clue 35 is the selected one, and it is what places the request in the cupboard.
        router.SelectedHint = router.GetHintClueObject(35);
        router.ShowZoomShotHint();
        Assert.Equal(shown, asked.Clue);
    }
}
