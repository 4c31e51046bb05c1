using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class SwapAndSnapTests
{
    /// <summary>Six books; the first pick's place and the second's must be neighbours, and a first pick on the last place moves nothing.</summary>
    private static SwapBoard Books() => new([1, 0, 2, 3, 5, 4], canSwap: static (first, second) => Math.Abs(first - second) == 1 && first != 5);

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
        Assert.False(books.Settle());
        books.Pick(0);
        books.Pick(1);
        Assert.Equal((0, 1), books.LastSwap);
        Assert.True(books.Settle());
        Assert.Equal(SwapResult.Ignored, books.Pick(2));
    }

    [Fact]
    public void A_reset_during_a_swap_puts_every_piece_home_and_drops_the_move()
    {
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
        var draws = new Queue<int>([1, 1, 1, 0, 0, 0]);
        var hand = new RoamingSlots(5, _ => draws.Dequeue());
        Assert.Null(hand.Move());
        hand.BuildList();
        Assert.Equal(1, hand.Move());
        Assert.Equal(0, hand.Move());

        Assert.False(hand.Fill(1));
        Assert.False(hand.Fill(2));
        Assert.False(hand.Fill(3));
        Assert.True(hand.Fill(4));
        Assert.Equal(0, hand.Move());
        Assert.Equal(0, hand.Move());
        Assert.Empty(draws);
    }
}
