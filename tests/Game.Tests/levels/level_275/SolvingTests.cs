/*
 * Tests three click solvings of level 275, each in its own host on a fresh bench: two rows of
 * parts clicked in a set order, and a beam on which four animals are swapped between marks. Row
 * returns either row as an OrderClickSolving, so the same tests run on both and Marked alone knows
 * how each shows a clicked part. Clicks go straight to the handlers, and the bench's clock moves
 * the time on. Completion delays are checked from both sides: none shortly before, one shortly
 * after.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.DiffNumberSolving275;
using Zenu_Common.Zenu_Level_275.SwapSolving275;
using Zenu_Common.Zenu_Level_275.WoodSolving275;

namespace Zenu.Game.Tests.Levels.Level275;

public sealed class SolvingTests
{
    private static (Bench275 Bench, OrderClickSolving Row) Row(bool logs)
    {
        var bench = new Bench275();
        var host = bench.Solving(logs ? "logs" : "stones");
        OrderClickSolving row = logs ? new Woodsolving_275() : new Numbersolving1_275();
        (row.SolvingManager, row.BaseLevelManager) = (host, bench.Level);
        // The five parts are in place before the bench starts the host, and a part's position in
        // the list is the number clicked.
        row.BodyParts = [.. Enumerable.Range(0, 5).Select(part => host.Node.AddChild($"part {part}"))];
        bench.Start(host, row);
        return (bench, row);
    }

    /// <summary>
    /// A log shows its click by growing past 1.2 in width, a stone by its part being active.
    /// </summary>
    private static bool Marked(OrderClickSolving row, int part) => row is Woodsolving_275 ? row.BodyParts[part]!.Scale.X > 1.2f : row.BodyParts[part]!.IsActive;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Parts_clicked_in_order_complete_a_second_after_the_last_and_a_wrong_one_brings_every_part_back(bool logs)
    {
        var (bench, row) = Row(logs);
        using var _ = bench;
        row.OnClickTile(0);
        row.OnClickTile(1);
        bench.Run(.4f);
        Assert.True(Marked(row, 1));
        // Part 2 is due here, so clicking part 1 again is the wrong click, and it has to clear
        // parts 0 and 1 alike.
        row.OnClickTile(1);
        bench.Run(1);
        Assert.Equal(0, row.Index);
        Assert.DoesNotContain(Enumerable.Range(0, 5), part => Marked(row, part));

        // No time passes between these clicks, so each has to count at once, without waiting for
        // the picture of the one before.
        for (var part = 0; part < 5; part++)
            row.OnClickTile(part);
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.4f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_view_half_done_starts_the_row_afresh_and_a_done_row_stays_done(bool logs)
    {
        var (bench, row) = Row(logs);
        using var _ = bench;
        row.OnClickTile(0);
        row.OnClickTile(1);
        // Hiding and showing the host stands for leaving the view and coming back.
        row.SolvingManager.Node.SetActive(false);
        row.SolvingManager.Node.SetActive(true);
        Assert.Equal(0, row.Index);

        // The skip is a short way to a done row; the same hiding and showing must now leave the
        // parts marked.
        row.SolvingManager.OnSolvingSkipped.Invoke();
        row.SolvingManager.Node.SetActive(false);
        row.SolvingManager.Node.SetActive(true);
        bench.Run(.4f);
        Assert.All(Enumerable.Range(0, 5), part => Assert.True(Marked(row, part)));
    }

    private static (Bench275 Bench, Swapsolvingg_275 Beam) Beam()
    {
        var bench = new Bench275();
        var host = bench.Solving("beam");
        var beam = new Swapsolvingg_275 { SolvingManager = host, BaseLevelManager = bench.Level };
        beam.Points = [.. Enumerable.Range(0, 4).Select(place => host.Node.AddChild($"mark {place}").At(place * 200, 0))];
        beam.Statues = [.. Enumerable.Range(0, 4).Select(statue => host.Node.AddChild($"animal {statue}"))];
        bench.Start(host, beam);
        // Picks move nothing until the patterns have been seen, so the beam is handed out with
        // that already done; the last test takes it back.
        beam.OnClueViewed();
        return (bench, beam);
    }

    private static void Swap(Bench275 bench, Swapsolvingg_275 beam, int first, int second)
    {
        beam.OnStatueClicked(first);
        beam.OnStatueClicked(second);
        // Waits a little past SwapSeconds, so the next pair is not picked while two animals are
        // still moving.
        bench.Run(Swapsolvingg_275.SwapSeconds + .1f);
    }

    /// <summary>
    /// From the start, fox on 2, owl on 3, the fawns on 1 and 0, pairs swapped in turn: the first list leaves the fawns on
    /// each other's marks, the second on their own.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 1, 2 })]
    [InlineData(new[] { 0, 2, 1, 3, 0, 1 })]
    public void The_fawns_count_on_either_fawn_mark_and_the_beam_completes_at_once_still_in_view(int[] swaps)
    {
        var (bench, beam) = Beam();
        using var _ = bench;
        // Pairs before the last get their full time; the last is clicked below so that its
        // completion can be timed. The numbers are animals, not marks: 0, 3 sends the fox to mark
        // 0 and fawn 3 to mark 2, then 1, 2 sends the owl to 1 and fawn 2 to 3, which leaves each
        // fawn on the other's mark.
        for (var pair = 0; pair < swaps.Length - 2; pair += 2)
            Swap(bench, beam, swaps[pair], swaps[pair + 1]);
        Assert.Equal(0, bench.Completions);
        beam.OnStatueClicked(swaps[^2]);
        beam.OnStatueClicked(swaps[^1]);
        // The completion has to fall between .1 seconds before the swap's time is up and .2
        // seconds after it.
        Assert.Equal(0, bench.CompletionsAfter(Swapsolvingg_275.SwapSeconds - .1f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
        Assert.True(beam.SolvingManager.Node.IsActive);
        // Only a skip may save this flag; a beam solved by hand must leave it out.
        Assert.DoesNotContain(Swapsolvingg_275.SkipFlag, bench.Flags);
    }

    [Fact]
    public void The_skip_saves_its_flag_hides_the_beam_and_completes_a_second_and_a_half_later()
    {
        var (bench, beam) = Beam();
        using var _ = bench;
        beam.SolvingManager.OnSolvingSkipped.Invoke();
        Assert.Contains(Swapsolvingg_275.SkipFlag, bench.Flags);
        Assert.False(beam.SolvingManager.Node.IsActive);
        // The host is already hidden while this time runs, so the completion cannot depend on its
        // being in view.
        Assert.Equal(0, bench.CompletionsAfter(1.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.All(Enumerable.Range(0, 4), animal => Assert.True(beam.Core.IsOnTarget(animal)));
    }

    [Fact]
    public void Before_the_patterns_are_seen_a_pick_moves_nothing()
    {
        var (bench, beam) = Beam();
        using var _ = bench;
        beam.bIsClueViewed = false;
        beam.OnStatueClicked(0);
        beam.OnStatueClicked(3);
        bench.Run(Swapsolvingg_275.SwapSeconds);
        Assert.Equal(Boards.StatueStarts, Enumerable.Range(0, 4).Select(beam.Core.PlaceOf));
        // The first pick must not be kept either, or it would pair up with the first pick made
        // after the patterns are seen.
        Assert.Null(beam.Core.Held);
    }
}
