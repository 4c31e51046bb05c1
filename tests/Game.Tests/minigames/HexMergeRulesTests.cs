/*
 * Sets up small boards by hand, places one waiting card and checks the merges, coins and next card
 * that follow. Most setups start from Line, which gives two cells on opposite sides of a middle
 * cell, so that a card placed in the middle joins cards that do not touch each other. Set and
 * SetWaiting have to come before Place, since Place acts on the board and the waiting card as they
 * stand.
 */
using Zenu_Common.ExtraHex;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The hex merge puzzle's rules on boards set up by hand.</summary>
public sealed class HexMergeRulesTests
{
    /// <summary>
    /// The object is dropped at once, so it is built only for its effect on shared state. xUnit
    /// makes a new instance of the class for each test, so every test starts from the same seed.
    /// </summary>
    public HexMergeRulesTests() => _ = new World(seed: 5);

    /// <summary>A point and two of its neighbours that are not neighbours of each other's other side: a line through the middle.</summary>
    private static (int A, int B, int C) Line()
    {
        var middle = 0;
        var first = HexMergeBoard.Neighbours(middle).First();
        var (q, r) = HexMergeBoard.Cells[first];
        // Negating both coordinates mirrors a cell through (0, 0), so (1, 0) gives (-1, 0). Single
        // throws unless exactly one cell matches.
        var opposite = Enumerable.Range(0, HexMergeBoard.Cells.Count).Single(cell => HexMergeBoard.Cells[cell] == (-q, -r));
        return (first, opposite, middle);
    }

    [Fact]
    public void Three_joined_equal_cards_merge_on_the_last_one_placed_and_pay_one()
    {
        var board = new HexMergeBoard();
        var (a, b, last) = Line();
        board.Set(a, 1);
        board.Set(b, 1);
        board.SetWaiting(1);
        var placement = board.Place(last);
        var merge = Assert.Single(placement.Merges);
        Assert.Equal(last, merge.Target);
        Assert.Equal(2, board.ValueAt(last));
        Assert.Equal((0, 0), (board.ValueAt(a), board.ValueAt(b)));
        Assert.Equal(1, board.CoinsCount);
        Assert.InRange(board.Waiting, 1, 3);
    }

    [Fact]
    public void A_chain_merges_again_and_pays_again_without_a_new_card_between()
    {
        var board = new HexMergeBoard();
        var (a, b, last) = Line();
        board.Set(a, 1);
        board.Set(b, 1);
        // The two 2s also touch the middle cell. Three 1s merge there into a 2, which now joins
        // them as the third 2 and merges again into a 3, so one placement pays twice.
        var twos = HexMergeBoard.Neighbours(last).Where(cell => cell != a && cell != b).Take(2).ToList();
        twos.ForEach(cell => board.Set(cell, 2));
        board.SetWaiting(1);
        var placement = board.Place(last);
        Assert.Equal([2, 3], placement.Merges.Select(merge => merge.NewValue));
        Assert.Equal(2, board.CoinsCount);
    }

    [Fact]
    public void Equal_cards_joined_only_through_another_value_do_not_merge()
    {
        var board = new HexMergeBoard();
        var (a, b, middle) = Line();
        board.Set(a, 1);
        board.Set(middle, 2);
        board.SetWaiting(1);
        Assert.Empty(board.Place(b).Merges);
    }

    [Fact]
    public void A_full_board_without_a_merge_loses_and_with_one_plays_on()
    {
        var board = new HexMergeBoard();
        var cells = HexMergeBoard.Cells.Count;
        // Cell 0 is left as the only free point. The 6 placed there has no equal among the 4s and
        // 5s, so the board is full and nothing merges.
        for (var cell = 1; cell < cells; cell++)
            board.Set(cell, cell % 2 == 0 ? 4 : 5);
        board.SetWaiting(6);
        Assert.True(board.Place(0).Lost);

        var again = new HexMergeBoard();
        var (a, b, last) = Line();
        // The same full board, but with two 3s beside the last free cell and no other 3. The
        // placed 3 merges with them, which frees their two cells, so the level is not lost.
        for (var cell = 0; cell < cells; cell++)
            again.Set(cell, cell == a || cell == b ? 3 : cell == last ? 0 : cell % 2 == 0 ? 5 : 6);
        again.SetWaiting(3);
        var placement = again.Place(last);
        Assert.False(placement.Lost);
        Assert.Single(placement.Merges);
    }

    [Fact]
    public void A_top_tier_merge_leaves_nothing_and_play_goes_on()
    {
        var board = new HexMergeBoard();
        var (a, b, last) = Line();
        board.Set(a, HexMergeBoard.Tiers);
        board.Set(b, HexMergeBoard.Tiers);
        board.SetWaiting(HexMergeBoard.Tiers);
        var placement = board.Place(last);
        Assert.Equal(0, Assert.Single(placement.Merges).NewValue);
        // A merge normally leaves its new value on the target, but here that value is 0, which is
        // also how an empty cell reads. The whole board is therefore empty, and a new card still
        // has to be waiting.
        Assert.All(Enumerable.Range(0, HexMergeBoard.Cells.Count), cell => Assert.Equal(0, board.ValueAt(cell)));
        Assert.NotEqual(0, board.Waiting);
    }

    [Fact]
    public void An_occupied_point_takes_no_card()
    {
        var board = new HexMergeBoard();
        board.Set(0, 2);
        board.SetWaiting(1);
        // A refused placement must not use up the card: the 1 is still waiting afterwards.
        Assert.False(board.Place(0).Placed);
        Assert.Equal(1, board.Waiting);
    }

    /// <summary>
    /// If one cell lists another as its neighbour, the other has to list it back. With a one-way
    /// link, the group found from one card could differ from the group found from another.
    /// </summary>
    [Fact]
    public void The_tray_has_nineteen_points_each_with_its_neighbours_both_ways() =>
        Assert.All(Enumerable.Range(0, 19), cell => Assert.All(HexMergeBoard.Neighbours(cell), next => Assert.Contains(cell, HexMergeBoard.Neighbours(next))));
}
