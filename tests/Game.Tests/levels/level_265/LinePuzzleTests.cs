/*
 * Plays the fuse puzzle with drawn lines and checks matching, resetting, skipping and the delay
 * before the host hears of completion. Each test puts a new board on a new bench, draws through
 * the board's helpers and reads the puzzle's match count, tiles and glows. Saving and completion
 * are checked apart: the flag is in the save at once, while the completion count rises only after
 * more game time has run.
 */
using Zenu_Common.Zenu_Level_265;
using Zenu_Common.Zenu_Level_265.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level265;

public class LinePuzzleTests
{
    [Fact]
    public void TheSeventhLineSavesAtOnceAndTheHostHearsTwoSecondsLater()
    {
        using var bench = new Bench();
        var board = new FuseBoard(bench);
        board.Solve(6);
        Assert.Equal(6, board.Puzzle.WinIndex);
        Assert.DoesNotContain(Flags.PuzzleComplete, bench.Flags);

        var (from, to) = Codes.FuseLines.Last();
        // Drawn singly rather than through the solver, whose wait for the glow would use up part
        // of the two seconds measured next.
        board.Line(from, to);
        Assert.Contains(Flags.PuzzleComplete, bench.Flags);
        Assert.True(bench.Router.IsDone(L5_P1_Drag.PuzzleClue));
        // The checks at about 1.5 s and 2.2 s bracket the two-second delay.
        bench.Run(1.5f);
        Assert.Equal(0, board.Completions);
        bench.Run(.7f);
        Assert.Equal(1, board.Completions);
        Assert.All(board.Puzzle.TileGlow, glow => Assert.Equal(Color.White, glow.Color));
    }

    /// <summary>
    /// The cases cover a line between tiles with different keys, one that starts on no tile and one
    /// that ends on none.
    /// </summary>
    [Theory]
    [InlineData("another symbol")]
    [InlineData("from an empty spot")]
    [InlineData("to an empty spot")]
    public void ALineThatMatchesNothingPutsItsTilesBack(string line)
    {
        using var bench = new Bench();
        var board = new FuseBoard(bench);
        var empty = board.At(0) + new Vector2(0, 400);
        switch (line)
        {
            case "another symbol": board.Line(0, 1); break;
            case "from an empty spot": board.Line(empty, board.At(9)); break;
            default: board.Line(board.At(9), empty); break;
        }

        // Leaves time for the tiles to be put back before their state is read.
        bench.Run(.5f);
        Assert.Equal(0, board.Puzzle.WinIndex);
        Assert.All(board.Puzzle.ClickTile, tile => Assert.True(tile.ActiveSelf));
        // A first tile left selected would carry over into the next line, so the selection has to
        // be empty again.
        Assert.Null(board.Puzzle.Tag1);
        Assert.Equal(L5_P1_Drag.Dim, board.Puzzle.TileGlow[0].Color);
    }

    [Fact]
    public void AMatchedPairStaysLitAndOutOfPlayAndNoLineStartsDuringItsGlow()
    {
        using var bench = new Bench();
        var board = new FuseBoard(bench);
        // Uses the raw drag without waiting, so the press on tile 1 falls inside the glow of pair
        // 0 and 9. The first tag still being tile 0 shows that the press was ignored.
        bench.Game.Drag(board.At(0), board.At(9));
        bench.Game.Press(board.At(1));
        Assert.Equal("tile 0", board.Puzzle.Tag1?.Node.Name);
        Assert.True(board.Puzzle.ClickTile[1].ActiveSelf);
        bench.Game.Release();
        bench.Run(.5f);
        Assert.Equal(1, board.Puzzle.WinIndex);
        Assert.Equal(Color.White, board.Puzzle.TileGlow[9].Color);
        Assert.Equal(L5_P1_Drag.Dim, board.Puzzle.TileGlow[1].Color);

        // Repeating the matched pair adds nothing, and the fresh pair 1 and 11 takes the count
        // from 1 to 2; a count of 3 would mean the old pair was still in play.
        board.Line(0, 9);
        board.Line(1, 11);
        Assert.Equal(2, board.Puzzle.WinIndex);
    }

    [Fact]
    public void AResetAfterFourMatchesDimsEveryTileAndTheBoardCanBeSolvedAgain()
    {
        using var bench = new Bench();
        var board = new FuseBoard(bench);
        board.Solve(4);
        board.Puzzle.ResetPuzzle();
        Assert.Equal(0, board.Puzzle.WinIndex);
        Assert.All(board.Puzzle.TileGlow, glow => Assert.Equal(L5_P1_Drag.Dim, glow.Color));
        // Matched tiles leave play, so both the collider and the active state must be back or the
        // second solution couldn't reach them.
        Assert.All(board.Puzzle.ClickTile, tile => Assert.True(tile.Get<BoxCollider>()!.Enabled && tile.ActiveSelf));

        // The full set is drawn again, so a count that kept the earlier four matches would finish
        // too early.
        board.Solve();
        bench.Run(2.1f);
        Assert.Equal(1, board.Completions);
    }

    [Fact]
    public void ASkipSavesAndCompletesAfterASecondWithoutAMatch()
    {
        using var bench = new Bench();
        var board = new FuseBoard(bench);
        board.Puzzle.SkipPuzzle();
        Assert.Contains(Flags.PuzzleComplete, bench.Flags);
        Assert.Equal(0, board.Puzzle.WinIndex);
        Assert.All(board.Puzzle.ClickTile, tile => Assert.False(tile.ActiveSelf));
        // Skipping has a shorter delay than solving: nothing at 0.8 s, completion at 1.1 s.
        bench.Run(.8f);
        Assert.Equal(0, board.Completions);
        bench.Run(.3f);
        Assert.Equal(1, board.Completions);
        // Tiles 0 and 9 would match on a running board, but a skip has hidden them, so the count
        // stays at 0.
        board.Line(0, 9);
        Assert.Equal(0, board.Puzzle.WinIndex);
    }
}
