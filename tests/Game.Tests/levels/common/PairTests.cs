/*
 * Tests PairPicking, where two picks in a row either match or do not. Pieces match when they share
 * a key, and the keys come from a list of numbers, fixed pairs or strings. The first pick is held
 * until a second one decides the pair; Join does both at once for a drawn line and leaves nothing
 * held. Options decide whether a wrong pair undoes earlier matches and whether picking the same
 * piece twice counts as wrong.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class PairTests
{
    /// <summary>Six groups of three buttons, numbered group by group.</summary>
    private static PairPicking Panel() => new([.. Enumerable.Range(0, 18).Select(static button => button / 3)]);

    /// <summary>Eight pictures in four fixed pairs; a picture clicked twice is wrong.</summary>
    private static PairPicking Animals() =>
        PairPicking.FromPairs(8, (0, 4), (1, 2), (6, 7), (3, 5));

    /// <summary>
    /// Buttons 0 to 2 form the first group, 3 to 5 the second, and so on. Button 1 is ignored once
    /// 0 and 2 have matched its group. Picking 3 and then 7 crosses two groups and takes the
    /// earlier match away, and in the last row 9 waits as the first half of a third pair.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, PickResult.Matched, 1)]
    [InlineData(new[] { 0, 0 }, PickResult.Ignored, 0)]
    [InlineData(new[] { 0, 2, 1 }, PickResult.Ignored, 1)]
    [InlineData(new[] { 0, 2, 3, 7 }, PickResult.Wrong, 0)]
    [InlineData(new[] { 3, 4, 6, 8, 9 }, PickResult.Held, 2)]
    public void Any_two_buttons_of_a_group_match_and_a_wrong_partner_undoes_every_group(int[] picks, PickResult last, int matches)
    {
        var panel = Panel();
        var result = PickResult.Ignored;
        foreach (var button in picks)
            result = panel.Pick(button);

        Assert.Equal(last, result);
        Assert.Equal(matches, panel.Matches);
    }

    [Fact]
    public void The_sixth_group_solves_the_panel_and_a_skip_does_too()
    {
        var panel = Panel();
        for (var group = 0; group < 6; group++)
        {
            // Group 2 is matched by buttons 6 and 7, for example; the third button of a group is
            // not needed.
            panel.Pick(group * 3);
            panel.Pick(group * 3 + 1);
        }

        Assert.True(panel.IsSolved);
        Assert.Equal(PickResult.Ignored, panel.Pick(2));
        var skipped = Panel();
        // A button is held on purpose, to show that the skip lets go of it.
        skipped.Pick(4);
        skipped.SolveAll();
        Assert.True(skipped.IsSolved);
        Assert.Null(skipped.Held);
    }

    [Theory]
    [InlineData(4, 0, PickResult.Matched)]
    [InlineData(0, 0, PickResult.Wrong)]
    [InlineData(0, 1, PickResult.Wrong)]
    public void Fixed_pairs_match_in_either_order_and_the_same_picture_twice_is_wrong(int first, int second, PickResult result)
    {
        // Same piece and number of matches are set by hand here, over keys that give the pairs
        // 0-4, 1-2, 3-5 and 6-7.
        var animals = new PairPicking(PairsOf8()) { SamePiece = SamePiece.Wrong, MatchesNeeded = 4 };
        animals.Pick(first);
        Assert.Equal(result, animals.Pick(second));
        Assert.Null(animals.Held);
    }

    [Fact]
    public void A_matched_picture_is_ignored_and_the_held_one_stays_held()
    {
        var animals = Animals();
        animals.Pick(1);
        animals.Pick(2);
        animals.Pick(6);
        // Picture 1 is already matched. Treating it as the partner of 6 would be a wrong pair, so
        // it has to be passed over without touching the held piece.
        Assert.Equal(PickResult.Ignored, animals.Pick(1));
        Assert.Equal(6, animals.Held);
        Assert.Equal(PickResult.Matched, animals.Pick(7));
    }

    [Fact]
    public void Lines_between_tiles_put_a_wrong_pair_back_without_undoing_the_matches()
    {
        var tiles = PairPicking.FromKeys("moon", "sun", "moon", "sun", "star", "star");
        tiles.WrongUndoesAll = false;
        tiles.Pick(0);
        tiles.Pick(2);
        tiles.Pick(1);
        // Sun against star is wrong, yet the moons matched before keep their count because
        // WrongUndoesAll is off.
        Assert.Equal(PickResult.Wrong, tiles.Pick(4));
        Assert.Equal(1, tiles.Matches);
        tiles.Pick(3);
        tiles.Drop();
        Assert.Null(tiles.Held);
        // Held, and not Matched with 3, shows that Drop really let go of tile 3; it also shows
        // that tile 1 is free again after the wrong pair.
        Assert.Equal(PickResult.Held, tiles.Pick(1));
    }

    [Theory]
    [InlineData(null, 0, PickResult.Ignored, 0)]
    [InlineData(0, null, PickResult.Ignored, 0)]
    [InlineData(0, 0, PickResult.Ignored, 0)]
    [InlineData(0, 1, PickResult.Wrong, 0)]
    [InlineData(2, 0, PickResult.Matched, 1)]
    public void A_line_counts_only_between_two_tiles_and_leaves_nothing_held(int? from, int? to, PickResult result, int matches)
    {
        var tiles = PairPicking.FromKeys("moon", "sun", "moon", "sun");
        tiles.WrongUndoesAll = false;
        Assert.Equal(result, tiles.Join(from, to));
        Assert.Equal(matches, tiles.Matches);
        Assert.Null(tiles.Held);
        // The moons can still be joined after any row that matched nothing, so ignored and wrong
        // lines leave the tiles usable; after the row that matched them they are ignored.
        Assert.Equal(matches == 0 ? PickResult.Matched : PickResult.Ignored, tiles.Join(0, 2));
    }

    /// <summary>
    /// Equal numbers mark partners: places 0 and 4 hold 0, 1 and 2 hold 1, 3 and 5 hold 3, 6 and 7
    /// hold 2.
    /// </summary>
    private static int[] PairsOf8() => [0, 1, 1, 3, 0, 3, 2, 2];
}
