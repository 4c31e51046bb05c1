/*
 * Plays the laser box of level 264 through a headless bench: lenses are dropped on sockets, mirror
 * tails are tapped along their waypoints, and the finished box lights up and reports completion.
 * Every test builds its own SolvingBench and wraps it in a LaserBox, whose Host opens, stops,
 * skips and closes the puzzle while Box exposes its state. Time passes through bench.Run, so
 * delays are checked by looking just before and just after they end.
 */
using Zenu_Common.Zenu_Level_264;
using Zenu_Common.Zenu_Level_264_Puzzle1;

namespace Zenu.Game.Tests.Levels.Level264;

public class LaserTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 3, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, null, false)]
    public void ALensGoesInOnlyOverItsOwnSocketAndElseFliesHomeAtHalfSize(int piece, int? socket, bool goesIn)
    {
        using var bench = new SolvingBench();
        var box = new LaserBox(bench);
        box.Drop(piece, socket);
        Assert.Equal(goesIn, box.Box.PuzzlePiece[piece].ActiveSelf);
        Assert.Equal(!goesIn, box.Box.DraggingPiece[piece].ActiveSelf);
        if (goesIn)
            return;
        // Only a refused lens gets here; it must be back at its recorded start and shrunk to half
        // size, each within a hundredth.
        var lens = box.Box.DraggingPiece[piece];
        Assert.Equal(0, Vector2.Distance(box.Box.pieceScript[piece].OriginalPosition!.Position, lens.Position), .01f);
        Assert.Equal(.5f, lens.Scale.X, .01f);
    }

    [Fact]
    public void TheFourthTailLightsTheBeamsAndCompletesTwoSecondsLaterOnce()
    {
        using var bench = new SolvingBench();
        var box = new LaserBox(bench);
        box.PlaceAll();
        foreach (var tail in new[] { 0, 1, 2 })
            box.Finish(tail);
        Assert.Equal(3, box.Box.WinIndex);
        // A finished tail ignores a further tap: its index stays on its last waypoint, so WinIndex
        // cannot be raised twice by one tail.
        box.Tap(0);
        Assert.Equal(Codes.TailWaypoints[0], box.Box.TailScript[0].Index);
        bench.Run(3);
        Assert.Equal(0, box.Completions);
        Assert.All(box.Box.LaserBeam.Concat(box.Box.Glow), light => Assert.False(light.ActiveSelf));

        box.Tap(3);
        Assert.False(box.Box.CanPlay);
        // This tap comes while the tail is still moving and must be dropped. Were it queued, the
        // index would be past 1 once StepSeconds have gone by.
        box.Tap(3);
        bench.Run(L4_P1_Manager.StepSeconds + .1f);
        Assert.Equal(1, box.Box.TailScript[3].Index);
        box.Tap(3);
        Assert.All(box.Box.LaserBeam.Concat(box.Box.Glow), light => Assert.True(light.ActiveSelf));
        Assert.All(box.Box.TailScript, tail => Assert.False(tail.TailGlow!.ActiveSelf));
        // 1.8 seconds are still too early and 1.8 + .3 = 2.1 are enough, which pins the delay to
        // about two seconds; the further two seconds catch a second completion.
        bench.Run(1.8f);
        Assert.False(box.Box.CanPlay);
        Assert.Equal(0, box.Completions);
        bench.Run(.3f);
        Assert.Equal(1, box.Completions);
        bench.Run(2);
        Assert.Equal(1, box.Completions);
    }

    [Fact]
    public void ABoxClosedWhileAMirrorTurnsOpensAgainAtItsStartAndCanBeSolved()
    {
        using var bench = new SolvingBench();
        var box = new LaserBox(bench);
        box.PlaceAll();
        box.Finish(0);
        // The box is closed with one tail finished and another halfway, so a move left running
        // would show up as a tail away from its start after reopening.
        box.Tap(1);
        Assert.True(box.Box.TailScript[1].IsMoving);
        box.Host.PuzzleClose(false);
        bench.Run(.5f);
        box.Host.PuzzleOpen();
        bench.Game.Step();
        Assert.True(box.Box.CanPlay);
        Assert.Equal(0, box.Box.WinIndex);
        Assert.All(box.Box.DraggingPiece, lens => Assert.True(lens.ActiveSelf));
        Assert.All(box.Box.TailScript, tail => Assert.Equal(0, Vector2.Distance(tail.TailOriginalPosition!.Position, tail.Node.Position), .01f));

        box.PlaceAll();
        foreach (var tail in Enumerable.Range(0, 4))
            box.Finish(tail);
        bench.Run(2.1f);
        Assert.Equal(1, box.Completions);
    }

    [Fact]
    public void ThePauseHoldsTheLensesButNotTheTailsAndTheSkipLightsTheBoxAndCompletes()
    {
        using var bench = new SolvingBench();
        var box = new LaserBox(bench);
        box.Drop(0, 0);
        box.Host.PuzzleStop();
        box.Drop(1, 1);
        Assert.False(box.Box.PuzzlePiece[1].ActiveSelf);
        // Stopping the puzzle blocks lens drops, yet a tail can still be finished and counted, so
        // WinIndex reaches 1 during the pause.
        box.Finish(0);
        Assert.Equal(1, box.Box.WinIndex);
        box.Host.PuzzleContinue();
        box.Drop(1, 1);
        Assert.True(box.Box.PuzzlePiece[1].ActiveSelf);

        box.Host.PuzzleSkip();
        Assert.All(box.Box.PuzzlePiece.Concat(box.Box.LaserBeam).Concat(box.Box.Glow), shown => Assert.True(shown.ActiveSelf));
        Assert.Equal(4, box.Box.WinIndex);
        // After a skip the completion falls between 1.4 and 1.6 seconds, sooner than the two
        // seconds of a played solution.
        bench.Run(1.4f);
        Assert.Equal(0, box.Completions);
        bench.Run(.2f);
        Assert.Equal(1, box.Completions);
    }
}
