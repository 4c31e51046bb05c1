namespace Zenu.Game.Tests.Levels.Level270;

/// <summary>Level 270's router over clues 0 to 169; background n's clues begin at 30 n, the sixth's at 150.</summary>
public sealed class HintTests
{
    private static Bench270 Router(int background, params int[] done)
    {
        var bench = new Bench270();
        bench.Script();
        bench.Level.SetCanShowHint(true);
        bench.Level.CurrentBGIndex = background;
        foreach (var clue in done)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
        return bench;
    }

    private static int[] Upto(int clue) => [.. Enumerable.Range(0, clue)];

    public static TheoryData<int, int[], int, bool> BackgroundCases => new()
    {
        // The yard's in-order hint at 37 without the key (item 22) in the bag: 73, then 166, as redirects, then the base.
        { 0, Upto(37), 73, true },
        { 0, [.. Upto(37), 73], 166, true },
        { 0, [.. Upto(37), 73, 166], 37, false },
        // The ladder's clues done and the shelf's box open: 27 while 28 is open, then 29.
        { 4, [25, 26], 27, false },
        { 4, [25, 26, 28], 29, false },
        { 4, [25, 26, 28, 29], -1, false },
        { 4, [25, 26, 32], 120, false },
        // The suitcase's stars done: the drawers' clue first, on every background that asks for it.
        { 3, [141, 142, 143, 156], 159, false },
        { 5, [141, 142, 143, 156], 159, false },
        { 1, [76, 80], 51, false },
        { 5, [], 132, true },
        { 5, [132], 133, true },
        { 5, [132, 133], 150, false },
    };

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void A_backgrounds_rules_lead_past_the_order_of_its_clues(int background, int[] done, int shown, bool redirect)
    {
        using var bench = Router(background, done);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
        if (shown >= 0)
            Assert.Equal(redirect, bench.Asked.Redirect);
    }

    public static TheoryData<int[], int, bool> NetCases => new()
    {
        { [], 49, true },
        { [50], 74, true },
        { [50, 76, 48], 78, true },
    };

    [Theory]
    [MemberData(nameof(NetCases))]
    public void The_net_close_up_leads_to_the_clues_that_fill_it(int[] done, int shown, bool redirect)
    {
        using var bench = Router(1, done);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(51);
        bench.Router.ShowZoomShotHint();
        Assert.Equal(shown, bench.Asked.Clue);
        Assert.Equal(redirect, bench.Asked.Redirect);
    }

    [Fact]
    public void Clue_167_done_keeps_152_leading_to_156_after_a_relaunch()
    {
        using var bench = new Bench270(completedClues: [167]);
        Assert.Equal(156, bench.Router.GetHintClueObject(152)!.NextHintID);
    }

    [Fact]
    public void The_nets_four_knots_done_complete_and_close_its_view()
    {
        using var bench = Router(2, 91, 92, 93, 94);
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(94)!);
        Assert.Equal(89, bench.Router.SelectedHint?.UniqueID);
        Assert.True(bench.Router.IsDone(89));
        Assert.True(bench.Router.GetHintClueObject(89)!.IsClose);
    }
}
