/*
 * Checks which clue the hint button asks for, how the keypad's hint leaves a typed code, and how
 * finished clues redirect or close others. Every test starts from the Router helper, which sets
 * the background and marks clues done before anything is asked. The test then calls the router
 * directly and reads the result from bench.Asked, a clue's NextHintID or SelectedHint.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Game.Tests.Levels.Level269;

/// <summary>Level 269's router over clues 0 to 84; the second background's clues begin at 20, the third's at 40, the fourth's at 60.</summary>
public sealed class HintTests
{
    private static Bench269 Router(int background, params int[] done)
    {
        var bench = new Bench269();
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    [Theory]
    [InlineData(1, new[] { 18, 20 }, 84)]
    [InlineData(1, new[] { 18, 20, 5 }, 31)]
    [InlineData(1, new[] { 18 }, 20)]
    [InlineData(3, new[] { 49, 51, 53, 55, 58 }, 82)]
    public void A_backgrounds_rules_lead_past_the_order_of_its_clues(int background, int[] done, int shown)
    {
        // Finishes the background's own twenty clues as well as the listed ones, so in-order clues
        // cannot hide the rule. Background 1 covers 20 to 39, background 3 covers 60 to 79.
        using var bench = Router(background, [.. Enumerable.Range(20 * background, 20).Concat(done)]);
        // Reopens the clues a rule may pick, unless the row lists them as done. With { 18 }, both
        // 20 and 31 are open and 20 must win; with { 18, 20 }, 31 is open yet 84 is expected.
        foreach (var clue in Enumerable.Range(20 * background, 20).Where(clue => !done.Contains(clue) && clue is 20 or 84 or 31 or 82))
            bench.Router.GetHintClueObject(clue)!.IsCompleted = false;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void The_keypads_hint_points_at_enter_over_the_typed_code_and_holds_the_keys()
    {
        using var bench = Router(2, 5, 31);
        var host = bench.Solving("keypad");
        var pad = bench.Start(host, new NumberClick_269 { SolvingManager = host, displayText = host.Node.AddChild("display").Add<Text>() });
        var enter = bench.Node("enter", 700, 300);
        (bench.Router.numberClick_269, bench.Router.SolvingBtn) = (pad, enter);
        foreach (var digit in "5730")
            pad.HandleButtonClick(digit - '0');
        bench.Router.InnerPanelHintTypeSolving(new HintClueObjects { UniqueID = 40, SolvingHintID = HintManager_269.KeypadSolving });
        // CanClick reads true while the keys are held; PuzzleTests types again once it is false.
        Assert.True(pad.CanClick);
        Assert.True(bench.Router.HintGameObject!.IsActive);
        Assert.True(Vector2.Distance(enter.Position, bench.Router.HintGameObject.Position) < .01f);
        pad.CheckAnswer();
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
    }

    [Fact]
    public void The_car_chain_goes_on_at_33_in_play_and_at_26_after_a_reload_and_42_closes_with_45_and_46()
    {
        using var bench = Router(2);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(25)!);
        Assert.Equal(33, bench.Router.GetHintClueObject(23)!.NextHintID);
        // The mark has to be set before the load, which then links 23 to 26 instead of 33.
        bench.Router.GetHintClueObject(25)!.IsCompleted = true;
        bench.Router.LoadFromSaveData();
        Assert.Equal(26, bench.Router.GetHintClueObject(23)!.NextHintID);

        bench.Router.GetHintClueObject(45)!.IsCompleted = true;
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(45)!);
        // 45 alone is not enough; 42 closes once 46 is done too.
        Assert.False(bench.Router.IsDone(42));
        bench.Router.GetHintClueObject(46)!.IsCompleted = true;
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(46)!);
        Assert.True(bench.Router.IsDone(42) && bench.Router.GetHintClueObject(42)!.IsClose);
        Assert.Equal(42, bench.Router.SelectedHint?.UniqueID);
    }
}
