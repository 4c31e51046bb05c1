/*
 * Explores the tilting skull board purely as a model, without a scene. One test replays the
 * recorded solution; the other runs a breadth-first search over every state two buttons can reach,
 * using Board.Turn as the step and TiltState as the dictionary key.
 */
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level261;

/// <summary>The cell model of the skull board; the board the level plays is held against it in the level's own tests.</summary>
public class TiltBoardTests
{
    private static readonly TiltBoard Board = TiltBoard.Level261;

    [Fact]
    public void TheSkullsComeToRestWhereTheDesignSaysAndTheRecordedTurnsSeatBoth()
    {
        var state = Board.Start;
        Assert.Equal(2, state.QuarterTurns);
        Assert.Equal([new Point(1, -2), new Point(-1, -2)], state.Skulls.Cast<Point>());

        foreach (var turn in TiltBoard.RecordedSolution)
        {
            // Checked before each turn, so a recording that solves the board early and then
            // carries on fails.
            Assert.False(state.IsSolved);
            state = Board.Turn(state, turn);
        }

        Assert.True(state.IsSolved);
    }

    [Fact]
    public void EveryBoardThePlayerCanReachCanStillBeSolvedAndNoButtonSolvesItAlone()
    {
        var reachable = Search(Board.Start);
        // Starts a fresh search from every reachable state. A solved state passes at once, because
        // Search includes its own starting point.
        Assert.All(reachable.Keys, state => Assert.True(Search(state).Keys.Any(next => next.IsSolved), $"Stuck at {Describe(state)}"));
        // Breadth-first depth is the fewest turns, so the recording must be a shortest solution,
        // not just a working one.
        Assert.Equal(TiltBoard.RecordedSolution.Length, ShortestSolution(Board.Start));
        foreach (var direction in (int[])[1, -1])
        {
            var state = Board.Start;
            // Eight quarter turns one way are two full circles.
            for (var turn = 0; turn < 8; turn++)
                state = Board.Turn(state, direction);
            Assert.False(state.IsSolved);
        }
    }

    private static Dictionary<TiltState, int> Search(TiltState from)
    {
        var depth = new Dictionary<TiltState, int> { [from] = 0 };
        var queue = new Queue<TiltState>([from]);
        while (queue.TryDequeue(out var state))
        {
            // Solved states are recorded but not expanded, so no path runs on through a finished
            // board.
            if (state.IsSolved)
                continue;
            foreach (var direction in (int[])[1, -1])
            {
                var next = Board.Turn(state, direction);
                // TryAdd is both the visited check and the depth record. The search ends only if
                // equal boards count as the same key.
                if (depth.TryAdd(next, depth[state] + 1))
                    queue.Enqueue(next);
            }
        }

        return depth;
    }

    /// <summary>
    /// Min throws on an empty sequence, so an unsolvable start fails here rather than returning a
    /// number.
    /// </summary>
    private static int ShortestSolution(TiltState from) => Search(from).Where(entry => entry.Key.IsSolved).Min(entry => entry.Value);

    private static string Describe(TiltState state) => $"{state.QuarterTurns * 90} degrees, skulls {string.Join(", ", state.Skulls)}";
}
