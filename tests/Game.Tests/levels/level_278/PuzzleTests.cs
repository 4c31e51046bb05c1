/*
 * Plays the arrow floor and the radio's flip tiles on a Bench278 and checks when they complete.
 * Boards278 builds a board with its host; clicks go through the pointer, and the results are read
 * from the board's Core, the marks or painted faces, and the bench's count of completions. Host
 * events stand in for skipping, stopping, continuing and resetting. The radio's tiles need Unlock
 * before they take a click. One test drives an ArrowChain directly, without a bench.
 */
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>The arrow floor and the radio's tiles in their hosts, clicked with the pointer.</summary>
public sealed class PuzzleTests
{
    private static void Click(Bench278 bench, Node tile) => bench.Game.Click(bench.Game.CenterOf(tile));

    /// <summary>
    /// The mark is the tile's first child, so another child put in front of it would be read
    /// instead.
    /// </summary>
    private static bool Marked(Node tile) => tile.Children[0].IsActive;

    [Fact]
    public void The_arrows_clicked_from_the_tile_no_arrow_points_at_to_the_keyhole_open_the_way_once()
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Arrows(bench);
        // The last place of the path is the keyhole. It is left out because the chain is complete
        // once the tile before it has been clicked.
        foreach (var place in Boards.ArrowPath[..^1])
            Click(bench, board.resetobj[place]!);
        Assert.All(Boards.ArrowPath[..^1], place => Assert.True(Marked(board.resetobj[place]!)));
        Assert.Equal(1, bench.CompletionsAfter(1));
        Click(bench, board.resetobj[Boards.ArrowPath[0]]!);
        // CompletionsAfter counts what completes during its own wait, which is why the count goes
        // from 1 back to 0 although the puzzle stays solved.
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(12, 3)]
    [InlineData(30, 1)]
    public void A_chain_may_start_anywhere_and_a_click_off_it_frees_every_tile_again(int start, int length)
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Arrows(bench);
        foreach (var place in Boards.ArrowPath.Skip(start).Take(length))
            Click(bench, board.resetobj[place]!);
        // The full length shows that a start in the middle of the path was accepted and no click
        // broke the chain.
        Assert.Equal(length, board.Core.orderfollow.Count);
        // The stray click must break the chain, so it may not be the tile that would continue it,
        // one already clicked, or the keyhole. With start 0 and length 5, places 0 to 4 of the
        // path are taken and 5 comes next, so 6 is picked; with start 12 it is 0.
        var off = Boards.ArrowPath.First(place => place != Boards.ArrowPath[start + length] && !board.Core.IsClicked(place) && place != Boards.ArrowPath[^1]);
        Click(bench, board.resetobj[off]!);
        bench.Run(1);
        Assert.Empty(board.Core.orderfollow);
        Assert.All(Boards.ArrowPath[..^1], place => Assert.False(Marked(board.resetobj[place]!)));
        Assert.Equal(0, bench.Completions);
    }

    [Fact]
    public void A_chain_of_the_winning_length_that_leads_elsewhere_stays_and_only_a_reset_frees_it()
    {
        // Four tiles round a ring, winning from place 0; a chain from place 1 goes round as well.
        var ring = new ArrowChain([(0, 1), (1, 2), (2, 3), (3, 0)], [1, 2, 3, 0]);
        // The winning list holds the places the arrows lead to, not the places clicked. Clicks on
        // 0, 1, 2, 3 lead to 1, 2, 3, 0 and win. These clicks read the same as the list but lead
        // to 2, 3, 0, 1, so they do not.
        foreach (var place in new[] { 1, 2, 3, 0 })
            ring.Click(place);
        Assert.False(ring.IsSolved);
        Assert.Equal(4, ring.orderfollow.Count);
        // A chain of full length takes no more clicks; even a tile already in it gives Ignored and
        // not Broken.
        Assert.Equal(ChainStep.Ignored, ring.Click(1));
        ring.Reset();
        foreach (var place in new[] { 0, 1, 2 })
            Assert.NotEqual(ChainStep.Broken, ring.Click(place));
        Assert.Equal(ChainStep.Won, ring.Click(3));
    }

    [Fact]
    public void The_arrows_skip_marks_every_tile_and_completes_after_half_a_second()
    {
        using var bench = new Bench278();
        var (board, host) = Boards278.Arrows(bench);
        host.OnPuzzleSkipped.Invoke();
        Assert.All(Boards.ArrowPath[..^1], place => Assert.True(Marked(board.resetobj[place]!)));
        // The two waits lie on either side of the delay: the first ends a tenth of a second before
        // it, the second a tenth after.
        Assert.Equal(0, bench.CompletionsAfter(OrderMoveClick.OpenSeconds - .1f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void The_radios_tiles_take_no_click_before_the_postcard_and_then_turn_to_the_boat()
    {
        using var bench = new Bench278();
        var (board, _, tiles) = Boards278.Flips(bench);
        // The tiles that start on the wrong face are listed before any click. One click turns each
        // of them to its target, so the loop below needs a single click per tile.
        var turns = Enumerable.Range(0, tiles.Length).Where(tile => board.Core.Dials[tile].Position != board.Core.Dials[tile].Target).ToArray();
        Click(bench, tiles[turns[0]]);
        Assert.False(board.Core.Dials[turns[0]].IsOnTarget);
        board.Unlock();
        foreach (var tile in turns)
        {
            // Checked ahead of every click, so the board cannot count as solved before the last
            // wrong tile is turned.
            Assert.False(board.Core.IsSolved);
            Click(bench, tiles[tile]);
        }

        Assert.Equal(21, board.paintedFaces.Count(static face => face!.IsActive));
        Assert.Equal(1, bench.CompletionsAfter(1));
        Assert.True(board.iswin);
    }

    [Fact]
    public void With_the_boat_shown_and_one_stray_painted_face_the_win_comes_with_the_click_that_turns_it_back()
    {
        using var bench = new Bench278();
        var (board, host, tiles) = Boards278.Flips(bench);
        board.Unlock();
        // A tile with target 0 that already stands right belongs outside the boat, and one click
        // on it shows a painted face too many.
        var stray = Enumerable.Range(0, tiles.Length).First(tile => board.Core.Dials[tile] is { Target: 0, IsOnTarget: true });
        Click(bench, tiles[stray]);
        foreach (var tile in Enumerable.Range(0, tiles.Length).Where(tile => tile != stray && !board.Core.Dials[tile].IsOnTarget))
            Click(bench, tiles[tile]);
        // Counting the tiles with target 1 alone leaves the stray one out, so 21 means the boat is
        // whole and the stray face is what holds the win back.
        Assert.Equal(21, board.paintedFaces.Where((_, tile) => board.Core.Dials[tile].Target == 1).Count(static face => face!.IsActive));
        Assert.Equal(0, bench.CompletionsAfter(1));
        Click(bench, tiles[stray]);
        Assert.Equal(1, bench.CompletionsAfter(1));

        // A reset puts the tiles back but does not take back the win.
        host.OnSolvingReset.Invoke();
        // The click after the reset must be ignored as well: every tile is still at its start
        // position below, and iswin stays set.
        Click(bench, tiles[stray]);
        Assert.True(board.iswin);
        Assert.True(board.Core.Dials.All(static tile => tile.Position == tile.Start));
    }

    [Fact]
    public void The_radios_tiles_wait_while_the_paid_hints_panel_is_open()
    {
        using var bench = new Bench278();
        var (board, host, tiles) = Boards278.Flips(bench);
        board.Unlock();
        // Stop and continue are raised on the host as the panel would do; the same click on tile 0
        // is lost in between and turns the tile afterwards.
        host.OnSolvingStop.Invoke();
        Click(bench, tiles[0]);
        Assert.Equal(board.Core.Dials[0].Start, board.Core.Dials[0].Position);
        host.OnSolvingContinue.Invoke();
        Click(bench, tiles[0]);
        Assert.NotEqual(board.Core.Dials[0].Start, board.Core.Dials[0].Position);
    }
}
