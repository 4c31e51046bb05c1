/*
 * Checks level 273's half-tile puzzle at two depths: the first two tests drive the bare
 * HalfTileBoard, the others play it through the Swap component on a bench. A tile's number is also
 * its home place, so the picture is whole when each place holds the tile of its own number.
 * Playing takes two steps, Choose for the first tile and a press on the second, and then the clock
 * has to run until the glide is over.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Game.Tests.Levels.Level273;

public sealed class HalfTileTests
{
    [Fact]
    public void The_whole_picture_has_exactly_26_meeting_halves_the_start_fewer_and_no_motif_can_meet_twice()
    {
        var board = HalfTileBoard.Build();
        // The start has to score below 26, or the puzzle would open already solved.
        Assert.InRange(HalfTileBoard.Score(board), 0, 25);
        Assert.False(board.IsSolved);
        board.SolveAll();
        Assert.Equal(HalfTileLayout.MatchingHalves, HalfTileBoard.Score(board));
        Assert.True(board.IsSolved);

        // Each motif lies on two halves at most, so no layout can light more than the whole picture's 26.
        var motifs = Enumerable.Range(0, HalfTileLayout.Tiles).SelectMany(static tile => new[] { HalfTileLayout.MotifOf(tile, 0), HalfTileLayout.MotifOf(tile, 1) });
        Assert.All(motifs.CountBy(static motif => motif), static motif => Assert.InRange(motif.Value, 1, 2));
        // Motifs found twice add both halves, so 13 pairs make up the 26. With the check above,
        // this shows that the whole picture lights each pair there is.
        Assert.Equal(HalfTileLayout.MatchingHalves, motifs.CountBy(static motif => motif).Where(static motif => motif.Value == 2).Sum(static motif => motif.Value));
    }

    [Fact]
    public void Tiles_change_places_within_their_row_only()
    {
        var board = HalfTileBoard.Build();
        // Places 0 to 3 share the first row, and place 4 lies in another.
        var (first, sameRow, otherRow) = (board.PieceAt(0), board.PieceAt(3), board.PieceAt(4));
        Assert.Equal(HalfTileLayout.KindOf(first), HalfTileLayout.KindOf(sameRow));
        board.Pick(first);
        Assert.Equal(SwapResult.Refused, board.Pick(otherRow));
        // The refusal dropped the choice, so the first tile must be picked again before it can be
        // exchanged.
        board.Pick(first);
        Assert.Equal(SwapResult.Swapped, board.Pick(sameRow));
        Assert.Equal((3, 0), (board.PlaceOf(first), board.PlaceOf(sameRow)));
    }

    [Fact]
    public void Sorting_the_rows_by_press_and_release_lights_26_halves_and_completes_once_the_whole_picture_has_stood()
    {
        using var bench = new Bench273();
        var host = bench.Puzzle("Half Tiles");
        var swap = bench.Start(host, new Swap { PuzzleManager = host, BaseLevelManager = bench.Level });
        bench.Level.SetAnimationCanvasState(false);

        // A tile of another row only drops the choice.
        Choose(swap, swap.Core.PieceAt(0));
        swap.OnClickDown(swap.Core.PieceAt(4));
        Assert.Null(swap.selectObject);

        // Sorts by selection: places before this one already hold their own tiles, so the wanted
        // tile lies further on and the exchange disturbs nothing finished.
        for (var place = 0; place < HalfTileLayout.Tiles; place++)
        {
            var wanted = place;
            if (swap.Core.PieceAt(place) == wanted)
                continue;
            Choose(swap, swap.Core.PieceAt(place));
            swap.OnClickDown(wanted);
            Assert.True(swap.Core.IsMoving);
            // A press during the glide must change nothing; otherwise the sort would go astray and
            // the final score would miss 26.
            swap.OnClickDown(wanted);
            bench.Run(swap.Core.SwapSeconds + .1f);
        }

        Assert.Equal(HalfTileLayout.MatchingHalves, swap.Score);
        // The last run ended 0.1 s after its glide, so this window closes 0.1 s before the
        // completion is due.
        Assert.Equal(0, bench.CompletionsAfter(Swap.WholeSeconds - .2f));
        Assert.Equal(1, bench.CompletionsAfter(.4f));
        // A skip after the completion must not complete the puzzle again.
        swap.SkipGame();
        Assert.Equal(0, bench.CompletionsAfter(Swap.WholeSeconds + .5f));
    }

    [Fact]
    public void Closing_mid_glide_puts_the_tiles_back_and_the_reopened_puzzle_takes_presses()
    {
        using var bench = new Bench273();
        var host = bench.Puzzle("Half Tiles");
        var swap = bench.Start(host, new Swap { PuzzleManager = host, BaseLevelManager = bench.Level });
        var start = Enumerable.Range(0, HalfTileLayout.Tiles).Select(swap.Core.PlaceOf).ToArray();
        Choose(swap, swap.Core.PieceAt(0));
        swap.OnClickDown(swap.Core.PieceAt(1));
        // No time has run since the press, so the exchange is still under way when the node
        // closes.
        swap.Node.SetActive(false);
        swap.Node.SetActive(true);
        Assert.False(swap.Core.IsMoving);
        Assert.Equal(start, Enumerable.Range(0, HalfTileLayout.Tiles).Select(swap.Core.PlaceOf));
        Choose(swap, swap.Core.PieceAt(0));
        Assert.Equal(swap.Core.PieceAt(0), swap.selectObject);

        swap.PausePuzzle();
        // A tile is still chosen here, so without the pause this press would start an exchange.
        swap.OnClickDown(swap.Core.PieceAt(1));
        Assert.False(swap.Core.IsMoving);
    }

    private static void Choose(Swap swap, int tile)
    {
        swap.OnClickDown(tile);
        swap.OnClickUP(tile);
    }
}
