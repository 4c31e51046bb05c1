/*
 * Checks which clue HintManager_267 leads the player to, and what it closes or points at, over 108
 * clues split between four backgrounds. Router builds the bench, marks the given clues as
 * completed and hands back the router together with the HintRecorder it uses as its Guide. A test
 * then drives one entry point of the router and reads the outcome from the recorder, from the
 * router's own state or from the position of its pointer.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Game.Tests.Levels.Level267;

public sealed class HintTests
{
    /// <summary>Clues 0 to 107 in id order, a quarter of them on each background.</summary>
    private static (GameBench Bench, HintManager_267 Router, HintRecorder Asked) Router(int background, params int[] done)
    {
        var bench = new GameBench();
        var asked = new HintRecorder();
        var router = new HintManager_267
        {
            BaseLevelManager = bench.Level,
            HintGameObject = bench.Node("pointer").Hidden(),
            HandGameObject = bench.Node("hand").Hidden(),
            HintClueObjects = [.. Enumerable.Range(0, 108).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 27, 54, 81, 108],
            PuzzleBtn = bench.Node("tile picture", 100, 100),
            MiniGameBtn = bench.Node("ball game", 200, 100),
            MiniGame1Btn = bench.Node("road", 300, 100),
            MiniGame2Btn = bench.Node("monkey shot", 400, 100),
            Guide = asked,
        };
        // The recorder goes into the router's initializer, so the link back can only be made once
        // both exist.
        asked.Router = router;
        bench.Level.BaseHintManager = router;
        bench.Level.SetCanShowHint(true);
        // The background picks the stretch of clues between two neighbouring start indexes: 2
        // covers 54 to 80, 3 covers 81 to 107.
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            router.GetHintClueObject(clue)!.IsCompleted = true;
        return (bench, router, asked);
    }

    [Theory]
    [InlineData(0, new[] { 4 }, 7)]
    [InlineData(0, new[] { 4, 7 }, 16)]
    [InlineData(1, new[] { 22 }, 51)]
    [InlineData(1, new[] { 4, 7, 32 }, 28)]
    [InlineData(2, new[] { 57 }, 77)]
    [InlineData(3, new int[0], 85)]
    [InlineData(3, new[] { 85, 88, 89 }, 96)]
    public void Each_background_leads_by_its_own_rules(int background, int[] done, int shown)
    {
        var (bench, router, asked) = Router(background, done);
        using var _ = bench;
        router.OnClickHintButton();
        Assert.Equal(shown, asked.Clue);
    }

    [Fact]
    public void On_the_road_with_its_box_done_and_one_more_open_the_framework_decides()
    {
        // Clues 0 to 80 finish the three earlier backgrounds. With nothing done this background
        // leads to 85; here the answer is 81, its first clue.
        var (bench, router, asked) = Router(3, [.. Enumerable.Range(0, 81), 73]);
        using var _ = bench;
        router.OnClickHintButton();
        Assert.Equal(81, asked.Clue);
    }

    [Theory]
    [InlineData(new[] { 22 }, 0)]
    [InlineData(new[] { 22, 2 }, 3)]
    public void In_a_close_up_led_from_clue_20_without_the_first_box_the_drawer_and_its_key_come_first(int[] done, int shown)
    {
        var (bench, router, asked) = Router(0, done);
        using var _ = bench;
        // ShowZoomShotHint takes no argument, so the clue that led into the close-up has to be
        // selected first.
        router.SelectedHint = router.GetHintClueObject(20);
        router.ShowZoomShotHint();
        Assert.Equal(shown, asked.Clue);
        Assert.True(asked.Redirect);
    }

    [Theory]
    [InlineData(new[] { 23 }, false)]
    [InlineData(new[] { 22, 23 }, false)]
    [InlineData(new[] { 22, 23, 24 }, true)]
    public void The_clues_inside_20_close_it_only_once_22_and_then_23_and_24_are_done(int[] done, bool closed)
    {
        var (bench, router, _) = Router(0, done);
        using var _ = bench;
        // The last id in the row is the clue reported as just finished, so the order of the array
        // matters.
        router.OnObjectHintCompleted(router.GetHintClueObject(done[^1])!);
        // Clue 20 becomes the selected hint in all three rows, including those where it stays
        // open.
        Assert.Equal(20, router.SelectedHint?.UniqueID);
        Assert.Equal((closed, closed), (router.GetHintClueObject(20)!.IsClose, router.IsDone(20)));
    }

    [Theory]
    [InlineData(26, "tile picture")]
    [InlineData(98, "ball game")]
    [InlineData(55, "road")]
    [InlineData(107, "monkey shot")]
    [InlineData(40, null)]
    public void The_shops_games_are_pointed_at_on_their_openers_and_other_custom_clues_show_nothing(int clue, string? opener)
    {
        var (bench, router, _) = Router(0);
        using var _ = bench;
        router.OnShowHintTypeCustom(router.GetHintClueObject(clue)!);
        // The pointer starts hidden, so for clue 40, which has no opener, it must still be
        // inactive.
        Assert.Equal(opener is not null, router.HintGameObject.IsActive);
        if (opener is not null)
            Assert.InRange(Vector2.Distance(bench.Root.Children.First(node => node.Name == opener).Position, router.HintGameObject.Position), 0, .01f);
    }
}
