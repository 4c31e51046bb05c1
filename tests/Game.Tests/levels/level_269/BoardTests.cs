/*
 * Plays the level's ring boards by their recorded answers and checks the rules of the moves on
 * small hand-made rings. A shift starts a move and returns the pieces that travel; settling ends
 * it, and only then can the board shift again. The tile board is checked by its data alone: its
 * fillers, its pairs and the number of matches needed.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Game.Tests.Levels.Level269;

/// <summary>The level's boards as the scene plays them: unsolved at the start, solved by their recorded answers.</summary>
public sealed class BoardTests
{
    [Fact]
    public void The_eagle_starts_scrambled_and_its_recorded_presses_put_every_piece_home_on_the_last_one()
    {
        var eagle = Boards.Eagle();
        Assert.False(eagle.IsSolved);
        foreach (var (press, ring) in Boards.EagleAnswer.Index())
        {
            Assert.False(eagle.IsSolved);
            Assert.Equal(3, eagle.Shift(ring).Count);
            // A second press while the pieces are still moving is refused and moves nothing.
            Assert.Empty(eagle.Shift(ring));
            Assert.Equal(press == Boards.EagleAnswer.Length - 1, eagle.Settle());
        }

        Assert.Empty(eagle.Shift(0));
    }

    [Fact]
    public void The_five_circles_start_scrambled_share_their_places_and_come_out_by_their_recorded_turns()
    {
        var circles = Boards.FiveCircles();
        Assert.False(circles.IsSolved);
        // Place 3 lies on the first circle, so one forward turn carries its piece to place 0.
        var shared = circles.PieceAt(3);
        circles.Shift(0, forward: true);
        circles.Settle();
        Assert.Equal(0, circles.PlaceOf(shared));
        circles.Reset();
        foreach (var (circle, forward) in Boards.CircleAnswer)
        {
            // A solved board takes no more turns.
            Assert.Equal(circles.IsSolved, circles.Shift(circle, forward).Count == 0);
            circles.Settle();
        }

        Assert.True(circles.IsSolved);
        circles.Reset();
        circles.SolveAll();
        Assert.True(circles.IsSolved);
    }

    [Fact]
    public void A_ring_passes_over_empty_places_stays_with_one_piece_and_must_close()
    {
        // A ring closes by repeating its first place, so this one has four places. Pieces at 0 and
        // 2 skip the empty 1 and 3 and change places, which gives place 0 kind 1 and place 2 kind
        // 0 as wanted.
        int[][] rings = [[0, 1, 2, 3, 0]];
        var two = new RingShift(rings, starts: [0, 2], kinds: [0, 1], wants: [1, -1, 0, -1]);
        Assert.Equal([(0, 0, 2), (1, 2, 0)], two.Shift(0));
        Assert.True(two.Settle());

        var one = new RingShift(rings, starts: [1], kinds: [0], wants: [0, -1, -1, -1]);
        Assert.Empty(one.Shift(0));
        Assert.False(one.IsMoving);

        Assert.Throws<ArgumentException>(() => new RingShift([[0, 1, 2]], [0], [0], [-1, -1, -1]));
    }

    [Fact]
    public void Every_filler_and_the_pairs_are_distinct_and_the_sixth_pair_solves_the_tiles()
    {
        var board = new SwitchesAndPairs();
        // The counts match only if no filler repeats, equals a pair tile or is -1.
        Assert.Equal(Boards.Fillers.Length, Boards.Fillers.Distinct().Except(Boards.PairTiles).Except([-1]).Count());
        Assert.All(Boards.PairTiles.GroupBy(static id => id), static pair => Assert.Equal(2, pair.Count()));
        Assert.Equal(6, board.Tiles.MatchesNeeded);
    }
}
