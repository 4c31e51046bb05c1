/*
 * Checks which clue the hint button asks for, given the answer to the story's question, the done
 * clues, the background and an open close-up. The Router helper opens a bench on a save with the
 * given clues done, starts the script and allows hints. A test then sets the background, lock or
 * selected clue, presses the button on bench.Router and reads the outcome from bench.Asked. That
 * setup must come before the press. Two tests call the router's completion methods instead and
 * read its done and selected clues.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>Level 278's router over clues 0 to 114, the request made through the hint button as the player makes it.</summary>
public sealed class HintTests
{
    /// <summary>
    /// The answer is written straight into the field after the script has started, so none of the
    /// answer handlers run and the done clues stay as passed in. Hints are then switched on for the
    /// click.
    /// </summary>
    private static (Bench278 Bench, LevelManager_278 Script) Router(bool rightAnswer, params int[] done)
    {
        var bench = new Bench278(done: done);
        var script = bench.Script();
        script.currectoptionA = rightAnswer;
        bench.Level.SetCanShowHint(true);
        return (bench, script);
    }

    /// <summary>
    /// The end is exclusive: Upto(8) gives 0 to 7, which leaves clue 8 as the first open one, and
    /// Upto(0) gives none.
    /// </summary>
    private static int[] Upto(int clue) => [.. Enumerable.Range(0, clue)];

    /// <summary>
    /// Rows add done clues to 0 to 7. With 30, 38, 23, 9, 32 and 46 done the wrong answer leads to
    /// 49 and the right one to 10. With nothing added clue 8 itself is shown, and with 30 done the
    /// wrong answer's chain moves on to 38.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 30, 38, 23, 9, 32, 46 }, 49)]
    [InlineData(true, new[] { 30, 38, 23, 9, 32, 46 }, 10)]
    [InlineData(false, new int[0], 8)]
    [InlineData(false, new[] { 30 }, 38)]
    [InlineData(true, new[] { 9, 10, 11, 12, 14, 55, 58 }, 59)]
    [InlineData(true, new[] { 9, 10, 11, 12, 14, 15 }, 22)]
    public void On_the_first_background_at_clue_8_each_answer_has_its_own_chain(bool right, int[] done, int shown)
    {
        var (bench, _) = Router(right, [.. Upto(8), .. done]);
        // The underscore above discards the script, while this one is a real local that disposes
        // the bench when the test ends.
        using var _ = bench;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_second_background_with_clue_9_open_the_hint_points_at_clue_37_itself(bool right)
    {
        // Clues 0 to 36 are done except 9, so 9 is the lowest open clue overall, yet on background
        // 1 the request must land on 37 for both answers.
        var (bench, _) = Router(right, [.. Upto(37).Except([9])]);
        using var _ = bench;
        bench.Level.CurrentBGIndex = 1;
        bench.Router.OnClickHintButton();
        Assert.Equal(37, bench.Asked.Clue);
    }

    [Fact]
    public void A_rule_that_names_a_done_clue_ends_the_request_on_the_first_open_clue_instead_of_going_round_for_ever()
    {
        // Clue 8's last rule shows clue 25, which is done.
        var (bench, _) = Router(false, [.. Upto(8), 30, 38, 23, 9, 24, 10, 11, 12, 14, 15, 22, 25]);
        // Clue 8 is missing from the done list, so it is the first open clue, and the request has
        // to come back to it once the chain runs into 25.
        using var _ = bench;
        bench.Router.OnClickHintButton();
        Assert.Equal(8, bench.Asked.Clue);
    }

    [Fact]
    public void A_background_with_every_clue_done_shows_no_clue()
    {
        var (bench, _) = Router(false, Upto(Bench278.Clues));
        using var _ = bench;
        foreach (var background in Enumerable.Range(0, 4))
        {
            // The same bench serves all four backgrounds, and -1 stands for a request that names
            // no clue.
            bench.Level.CurrentBGIndex = background;
            bench.Router.OnClickHintButton();
            Assert.Equal(-1, bench.Asked.Clue);
        }
    }

    /// <summary>
    /// The first row is locked and leads to 107, the second has 98 done and is unlocked and leads
    /// to 87. With just 84 done the request goes to 104 first. The last row reaches 85, the one
    /// case that is no redirect.
    /// </summary>
    [Theory]
    [InlineData(new[] { 104, 84, 70, 64 }, true, 107, true)]
    [InlineData(new[] { 104, 84, 70, 64, 98 }, false, 87, true)]
    [InlineData(new[] { 84 }, false, 104, true)]
    [InlineData(new[] { 104, 84, 70, 64, 90, 98, 109, 112 }, false, 85, false)]
    public void In_the_radio_close_up_the_tiles_lock_leads_to_the_postcard(int[] done, bool locked, int shown, bool redirect)
    {
        var (bench, script) = Router(false, done);
        using var _ = bench;
        script.objectFlipManager.isLocked = locked;
        bench.Level.SetIsInZoomShot(true);
        // The request in a close-up starts from the selected clue, so clue 83 is selected by hand
        // before the click.
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(83);
        bench.Router.OnClickHintButton();
        Assert.Equal((shown, redirect), (bench.Asked.Clue, bench.Asked.Redirect));
    }

    [Theory]
    [InlineData(true, new[] { 107 }, -1)]
    [InlineData(true, new int[0], 107)]
    [InlineData(false, new[] { 107 }, 0)]
    public void The_radios_solving_clue_waits_for_the_postcard_and_says_nothing_once_the_postcard_is_seen_but_locked(bool locked, int[] done, int shown)
    {
        var (bench, script) = Router(false, done);
        using var _ = bench;
        script.objectFlipManager.isLocked = locked;
        // Clue 0 is turned into a solving clue and clue 100 is made to lead to it, so the request
        // from 100 meets a solving clue. Unlocked it shows 0, locked it shows 107, and locked with
        // 107 done it shows nothing.
        var solving = bench.Router.GetHintClueObject(0)!;
        (solving.HintType, solving.SolvingHintID) = (HintType.Solving, 2);
        bench.Router.GetHintClueObject(100)!.NextHintID = 0;
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(100);
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void The_shelfs_two_finds_complete_its_clue_and_close_it_one_by_one_and_after_a_relaunch()
    {
        var (bench, _) = Router(false);
        using (bench)
        {
            // Find 81 alone completes clue 80 but leaves 78 open; find 82 then completes and
            // closes 78.
            bench.Router.CompleteGivenHints(81);
            bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(81)!);
            Assert.True(bench.Router.IsDone(80));
            Assert.False(bench.Router.IsDone(78));
            bench.Router.CompleteGivenHints(82);
            bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(82)!);
            Assert.True(bench.Router.IsDone(78));
            Assert.True(bench.Router.GetHintClueObject(78)!.IsClose);
        }

        // The save holds just the finds 81 and 82, so clue 78 has to be worked out again from them
        // at the start.
        var (again, _) = Router(false, 81, 82);
        using var __ = again;
        Assert.True(again.Router.IsDone(78));
        Assert.True(again.Router.GetHintClueObject(78)!.IsClose);
    }

    [Fact]
    public void The_radios_clue_leads_the_next_hint_on_from_clue_87_to_clue_91()
    {
        var (bench, _) = Router(false);
        using var _ = bench;
        bench.Router.OnObjectHintCompleted(bench.Router.GetHintClueObject(LevelManager_278.RadioClue)!);
        Assert.Equal(87, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal(91, bench.Router.SelectedHint!.NextHintID);
    }
}
