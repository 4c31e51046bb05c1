/*
 * Tests three boards for moving pieces: SwapBoard, SnapBoard and RoamingSlots. On a swap board the
 * first pick is held and the second swaps, is refused or is ignored; a swap then stays in motion
 * until Settle, which tells whether the board is solved. A snap board takes a piece into its own
 * slot, if need be only at the right turn. Roaming slots give a hand its next place among those
 * still free, using a draw function passed in by the test.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class SwapAndSnapTests
{
    /// <summary>Six books; the first pick's place and the second's must be neighbours, and a first pick on the last place moves nothing.</summary>
    private static SwapBoard Books() => new([1, 0, 2, 3, 5, 4], canSwap: static (first, second) => Math.Abs(first - second) == 1 && first != 5);

    /// <summary>
    /// The rule sees the picks in order, so 4 then 5 swaps while 5 then 4 is refused. Picking 2
    /// twice is ignored and keeps it held, whereas a refused pair lets go of it.
    /// </summary>
    [Theory]
    [InlineData(2, 4, SwapResult.Refused)]
    [InlineData(2, 3, SwapResult.Swapped)]
    [InlineData(5, 4, SwapResult.Refused)]
    [InlineData(4, 5, SwapResult.Swapped)]
    [InlineData(2, 2, SwapResult.Ignored)]
    public void Books_swap_with_a_neighbour_only(int first, int second, SwapResult result)
    {
        var books = Books();
        Assert.Equal(SwapResult.Held, books.Pick(first));
        Assert.Equal(result, books.Pick(second));
        Assert.Equal(result == SwapResult.Ignored ? first : null, books.Held);
        Assert.Equal(result == SwapResult.Swapped, books.IsMoving);
    }

    [Fact]
    public void Picks_wait_while_a_swap_moves_and_the_winning_swap_is_known_when_it_settles()
    {
        var books = Books();
        books.Pick(4);
        books.Pick(5);
        Assert.Equal(SwapResult.Ignored, books.Pick(0));
        // Books 4 and 5 are now right, but 0 and 1 still have to change places, so the board is
        // not solved.
        Assert.False(books.Settle());
        books.Pick(0);
        books.Pick(1);
        // The places of the last swap can be read while it is still moving.
        Assert.Equal((0, 1), books.LastSwap);
        Assert.True(books.Settle());
        Assert.Equal(SwapResult.Ignored, books.Pick(2));
    }

    [Fact]
    public void A_reset_during_a_swap_puts_every_piece_home_and_drops_the_move()
    {
        // Entry i is the place piece i has to reach, so piece 0 belongs on place 2. Without a list
        // of starts, piece i begins on place i.
        var statues = new SwapBoard([2, 0, 1]);
        statues.Pick(0);
        statues.Pick(1);
        statues.Reset();
        Assert.False(statues.IsMoving);
        Assert.Equal([0, 1, 2], [statues.PlaceOf(0), statues.PlaceOf(1), statues.PlaceOf(2)]);
        Assert.Equal(SwapResult.Held, statues.Pick(2));
        statues.SolveAll();
        Assert.True(statues.IsSolved);
        Assert.Equal(0, statues.PieceAt(2));
    }

    /// <summary>
    /// On a ring of four, 3 and 0 are neighbours across the end. Place 4 is next to 3 by number but
    /// is not on the ring.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 0, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, 3, false)]
    [InlineData(3, 4, false)]
    public void Pieces_round_a_ring_swap_with_the_places_beside_them_only(int first, int second, bool swaps)
    {
        Assert.Equal(swaps, SwapBoard.RoundARing(4)(first, second));
        Assert.Equal(swaps, SwapBoard.RoundARing(4)(second, first));
    }

    [Fact]
    public void Closing_in_the_middle_of_a_swap_leaves_a_board_that_takes_picks_and_a_solved_one_solved()
    {
        var coins = new SwapBoard([1, 0, 3, 2], canSwap: SwapBoard.OnALine);
        // Place 0 is held first and then refused with 2, two places away; the refusal leaves
        // nothing held, so the next pick starts a new pair.
        Assert.Equal(SwapResult.Refused, coins.Pick(0) is SwapResult.Held ? coins.Pick(2) : SwapResult.Ignored);
        coins.Pick(0);
        coins.Pick(1);
        Assert.True(coins.IsMoving);
        coins.Close();
        Assert.False(coins.IsMoving);
        Assert.Null(coins.Held);
        // The swap that was under way is taken back. Had it been kept, the swap of 1 and 0 below
        // would undo it and the board would not be solved.
        Assert.Equal(0, coins.PlaceOf(0));

        foreach (var (first, second) in new[] { (1, 0), (2, 3) })
        {
            Assert.Equal(SwapResult.Held, coins.Pick(first));
            Assert.Equal(SwapResult.Swapped, coins.Pick(second));
            coins.Settle();
        }

        Assert.True(coins.IsSolved);
        // On a solved board Close changes nothing, and picks stay ignored.
        coins.Close();
        Assert.True(coins.IsSolved);
        Assert.Equal(SwapResult.Ignored, coins.Pick(2));
    }

    [Fact]
    public void A_piece_on_its_second_place_counts_as_placed()
    {
        // Piece 1 may also stand on place 2 and piece 2 on place 1. Piece 0 has -1, which is no
        // place on the board, and must reach 1.
        var statues = new SwapBoard([1, 0, 2], starts: [0, 1, 2]) { SecondTargets = [-1, 2, 1] };
        Assert.False(statues.IsSolved);
        statues.Pick(1);
        statues.Pick(2);
        statues.Settle();
        // Pieces 1 and 2 stand on their second places, but piece 0 is still on 0, so the board is
        // not solved.
        Assert.False(statues.IsSolved);
        statues.Reset();
        statues.Pick(0);
        statues.Pick(1);
        Assert.True(statues.Settle());
    }

    [Fact]
    public void A_piece_fits_only_in_its_turn_and_a_lifted_one_leaves_the_count()
    {
        // Piece 0 fits only after two turns, while piece 1 fits at any.
        var colours = new SnapBoard([0, 1], fitTurns: [2, SnapBoard.AnyTurn]);
        Assert.False(colours.Drop(0, 0));
        colours.Turn(0);
        colours.Turn(0);
        Assert.True(colours.Drop(0, 0));
        // A placed piece can no longer be turned, and without CanLift it cannot be taken out
        // either.
        Assert.False(colours.Turn(0));
        Assert.False(colours.Lift(0));
        colours.Reset();
        Assert.Equal(0, colours.TurnOf(0));
        colours.SolveAll();
        // The skip also sets the turn the piece needs, not just its slot.
        Assert.Equal(2, colours.TurnOf(0));

        var sticks = new SnapBoard(0, 1) { CanLift = true };
        sticks.Drop(0, 0);
        Assert.True(sticks.Lift(0));
        Assert.False(sticks.Lift(0));
        Assert.Equal(0, sticks.Placed);
        Assert.True(sticks.Drop(0, 0));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, null, false)]
    public void A_piece_snaps_only_into_its_own_slot(int piece, int? slot, bool snapped)
    {
        var board = new SnapBoard(0, 1);
        Assert.Equal(snapped, board.Drop(piece, slot));
        Assert.Equal(snapped, board.IsPlaced(piece));
    }

    [Fact]
    public void A_slot_takes_one_piece_and_the_board_is_solved_when_enough_are_in()
    {
        // Pieces 0 and 1 share slot 0, so at most two of the three can be in at once, and two are
        // enough here.
        var board = new SnapBoard(0, 0, 1) { PiecesNeeded = 2 };
        Assert.True(board.Drop(0, 0));
        Assert.False(board.Drop(1, 0));
        Assert.False(board.IsSolved);
        Assert.True(board.Drop(2, 1));
        Assert.True(board.IsSolved);
        board.Reset();
        Assert.Equal(0, board.Placed);
        board.SolveAll();
        Assert.True(board.IsSolved);
    }

    [Fact]
    public void A_roaming_hand_never_draws_the_same_list_place_twice_running_and_takes_the_last_free_slot()
    {
        // The fixed draws make the moves predictable, and Dequeue throws if the hand draws more
        // often than planned.
        var draws = new Queue<int>([1, 1, 1, 0, 0, 0]);
        var hand = new RoamingSlots(5, _ => draws.Dequeue());
        // There is nowhere to go until BuildList has been called.
        Assert.Null(hand.Move());
        hand.BuildList();
        Assert.Equal(1, hand.Move());
        // The repeated 1 is thrown away and drawn again until the 0 comes.
        Assert.Equal(0, hand.Move());

        Assert.False(hand.Fill(1));
        Assert.False(hand.Fill(2));
        Assert.False(hand.Fill(3));
        // True tells that a single slot, 0, is left free.
        Assert.True(hand.Fill(4));
        // With one slot left the ban on repeats no longer holds: each of these moves accepts one
        // of the two remaining zeros. Otherwise the hand would draw on until the queue ran out.
        Assert.Equal(0, hand.Move());
        Assert.Equal(0, hand.Move());
        Assert.Empty(draws);
    }
}
