/*
 * Builds the card track by hand, one node per track point and six cards, then drives it through
 * the cards' start buttons and the host's reset event. Track wires and starts everything, and each
 * test disposes the bench it gets back. Press gives a card a full second to finish its run, so a
 * test that needs a card still in motion sends the pointer events itself and steps a single frame.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common.Stillmarsh.Level_19.Puzzle_2;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>Level 279's card track in its puzzle host, its cards sent on by their start buttons.</summary>
public sealed class CardTrackTests
{
    private sealed class Bench() : HostBench(279);

    private static (Bench Bench, Manager Track, startButton[] Buttons) Track()
    {
        var bench = new Bench();
        var host = bench.Puzzle("cards");
        var track = new Manager { PuzzleManager = host, BaseLevelManager = bench.Level, movingSpeed = 40 };
        track.points = [.. Enumerable.Range(0, Manager.TrackNext.Length).Select(point => bench.Node($"point {point}", 40 * point, 0).Add<Point>())];
        track.allCards = [.. Enumerable.Range(0, 6).Select(card => bench.Node($"card {card}").Add(new Card { Index = card }))];
        bench.Start(host, track);
        var buttons = track.allCards.Select(card => bench.Node($"start {card.Index}").Add(new startButton { manager = track, card = card })).ToArray();
        bench.Game.Step();
        return (bench, track, buttons);
    }

    private static void Press(Bench bench, startButton button)
    {
        button.OnPress(new PointerEvent());
        button.OnRelease(new PointerEvent());
        bench.Run(1);
    }

    [Fact]
    public void Cards_wait_on_their_spurs_five_right_pushes_do_not_win_and_the_sixth_completes_at_once()
    {
        var (bench, track, buttons) = Track();
        using var _ = bench;
        Assert.Equal(track.points[3].Node.Position, track.allCards[3].Node.Position);
        // The card with the highest target index goes first. order[..5] takes five of the six, so
        // the completion may only come with the last press.
        var order = Enumerable.Range(0, 6).OrderByDescending(card => Manager.CardTargets[card]).ToArray();
        foreach (var card in order[..5])
            Press(bench, buttons[card]);
        Assert.Equal(0, bench.Completions);
        Press(bench, buttons[order[5]]);
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_run_puts_every_card_back_on_its_spur()
    {
        var (bench, track, buttons) = Track();
        using var _ = bench;
        Press(bench, buttons[0]);
        // Card 1 gets one frame instead of the second Press allows, so the reset arrives during
        // its run. The second that follows would expose any movement left over from before the
        // reset.
        buttons[1].OnPress(new PointerEvent());
        buttons[1].OnRelease(new PointerEvent());
        bench.Game.Step();
        track.PuzzleManager.OnPuzzleReset.Invoke();
        bench.Run(1);
        Assert.All(track.allCards, card => Assert.Equal(track.points[card.Index].Node.Position, card.Node.Position));
        Assert.False(track.isMoving);
    }
}
