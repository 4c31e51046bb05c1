/*
 * Checks a memory game from three sides: the moves on a MemoryBoard, the choice of pictures by
 * level in MemoryFaces, and the card positions from MemoryLayouts. Generated and stored layouts go
 * through the same AssertLaidOut, so both answer to the same rules on pairs, edges and overlap.
 * The stored layouts are also compared as text with what the generator writes now.
 */
using Zenu_Common.Earn_Coins_P1;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The memory games' rules, sets and generated layouts.</summary>
public sealed class MemoryRulesTests
{
    /// <summary>
    /// The pairs lie at positions 0 and 2, 1 and 4, and 3 and 5. A press names a position, not an
    /// id.
    /// </summary>
    private static readonly int[] Ids = [1, 2, 1, 3, 2, 3];

    [Theory]
    [InlineData(false, new[] { 0, 2 })]
    [InlineData(true, new int[0])]
    public void A_wrong_pair_turns_back_two_cards_in_the_easy_game_and_every_card_in_the_hard(bool isHard, int[] stillOpen)
    {
        var board = new MemoryBoard(Ids, isHard);
        Assert.Equal(MemoryMove.Opened, board.Press(0, out _));
        Assert.Equal(MemoryMove.Pair, board.Press(2, out _));
        board.Press(1, out _);
        Assert.Equal(MemoryMove.Mismatch, board.Press(3, out var turnBack));
        // Positions 1 and 3 hold ids 2 and 3 and do not match. The easy game turns back just those
        // two, while the hard game also turns back 0 and 2, the pair already found.
        Assert.Equal(isHard ? [0, 1, 2, 3] : [1, 3], turnBack.Order());
        Assert.Equal(stillOpen, Enumerable.Range(0, Ids.Length).Where(board.IsOpen));
    }

    [Fact]
    public void An_open_card_takes_no_press_and_the_last_pair_wins()
    {
        var board = new MemoryBoard([1, 1, 2, 2], isHard: false);
        board.Press(0, out _);
        // The second press on the same card must not count as its partner, or one card would make
        // a pair with itself.
        Assert.Equal(MemoryMove.Ignored, board.Press(0, out _));
        board.Press(1, out _);
        board.Press(2, out _);
        Assert.Equal(MemoryMove.Won, board.Press(3, out _));
        Assert.True(board.IsWon);
    }

    /// <summary>
    /// The rows fit sets of ten levels that start over after 50, so 55 deals from the same set as
    /// 1. Levels outside 1 to 100, such as 0 and 101, get the coloured symbols.
    /// </summary>
    [Theory]
    [InlineData(1, RandomCatagory.NumberOnly)]
    [InlineData(11, RandomCatagory.ColorOnly)]
    [InlineData(30, RandomCatagory.NumberColorOnly)]
    [InlineData(40, RandomCatagory.SymbolOnly)]
    [InlineData(41, RandomCatagory.SymbolColorOnly)]
    [InlineData(55, RandomCatagory.NumberOnly)]
    [InlineData(95, RandomCatagory.SymbolColorOnly)]
    [InlineData(101, RandomCatagory.SymbolColorOnly)]
    [InlineData(0, RandomCatagory.SymbolColorOnly)]
    public void Each_level_deals_from_its_set_and_past_a_hundred_the_symbols_in_colour(int level, RandomCatagory set) =>
        Assert.Equal(set, MemoryFaces.SetOf(level));

    /// <summary>
    /// A saved 0 counts as level 1. The layout index starts at 0 and repeats every ten levels:
    /// level 11 gives 0 again, and level 20 gives 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(11, 11, 0)]
    [InlineData(20, 20, 9)]
    public void The_saved_state_gives_the_level_and_its_layout(int saved, int level, int stage)
    {
        Assert.Equal(level, MemoryFaces.LevelOf(saved));
        Assert.Equal(stage, MemoryFaces.StageOf(level));
    }

    [Fact]
    public void A_deal_draws_different_pictures_for_every_pair()
    {
        _ = new World(seed: 3);
        // Runs past level 100, so the set used beyond the regular levels also has to hold twelve
        // different pictures.
        for (var level = 1; level <= 120; level++)
            Assert.Equal(12, MemoryFaces.Deal(level, 12).Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_generated_layout_holds_each_pair_twice_with_no_card_over_another_and_all_on_the_board(bool isHard)
    {
        var stages = isHard ? MemoryLayouts.HardStages : MemoryLayouts.EasyStages;
        var layouts = MemoryLayouts.Generate(stages, seed: 7);
        // The stage tables give the number of cards, not of pairs, and the layouts must come in
        // the same order as the table.
        Assert.Equal(layouts.Select(layout => layout.Slots.Count), stages);
        AssertLaidOut(layouts);
        // The same seed must give the same slots again. SlotsAlike compares each layout's slots by
        // content and order.
        Assert.Equal(layouts.Select(layout => layout.Slots), MemoryLayouts.Generate(stages, seed: 7).Select(layout => layout.Slots), new SlotsAlike());
    }

    private static void AssertLaidOut(IEnumerable<MemoryLayout> layouts)
    {
        foreach (var layout in layouts)
        {
            Assert.All(layout.Slots.GroupBy(slot => slot.Id), pair => Assert.Equal(2, pair.Count()));
            // Ids have to run from 1 to the number of pairs without a gap. Together with the check
            // above, this makes the card count exactly twice the pairs.
            Assert.Equal(Enumerable.Range(1, layout.Pairs), layout.Slots.Select(slot => slot.Id).Distinct().Order());
            foreach (var slot in layout.Slots)
            {
                // Positions are measured from the middle of the board, so the distance plus half a
                // card may not exceed half the board. The .01 allows for rounding.
                Assert.True(MathF.Abs(slot.At.X) + layout.CardSize.X / 2 <= MemoryLayouts.Board.X / 2 + .01f);
                Assert.True(MathF.Abs(slot.At.Y) + layout.CardSize.Y / 2 <= MemoryLayouts.Board.Y / 2 + .01f);
                // Cards overlap only when they are too close in both directions. With cards of 100
                // by 140, centres 100 apart in a row merely touch and pass, while centres 99 apart
                // in the same row fail.
                Assert.DoesNotContain(layout.Slots, other => other != slot
                    && MathF.Abs(other.At.X - slot.At.X) < layout.CardSize.X && MathF.Abs(other.At.Y - slot.At.Y) < layout.CardSize.Y);
            }
        }
    }

    [Fact]
    public void The_stored_layouts_are_those_that_the_generator_makes_and_fit_the_cards_of_each_level()
    {
        var made = MemoryLayouts.Write(MemoryLayouts.All());
        // The file is written before the comparison, so a run with the variable set refreshes it
        // even when the stored text no longer matches.
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LAYOUTS") is { } path)
            File.WriteAllText(path, made);
        Assert.Equal(made, MemoryLayouts.StoredText());
        var stored = MemoryLayouts.Stored();
        Assert.Equal(MemoryLayouts.EasyStages, stored[MemoryLayouts.Easy].Select(layout => layout.Slots.Count));
        Assert.Equal(MemoryLayouts.HardStages, stored[MemoryLayouts.Hard].Select(layout => layout.Slots.Count));
        AssertLaidOut(stored.Values.SelectMany(layouts => layouts));
    }

    /// <summary>
    /// The first text starts with layout 2 where 1 is due. The second breaks off after the card's
    /// width, with no height and no slots. Each message must name its own kind of damage.
    /// </summary>
    [Theory]
    [InlineData("easy\t2\t100\t140\t0,0,1\t1,0,1\n", "out of its order")]
    [InlineData("easy\t1\t100\n", "not whole")]
    public void A_damaged_layout_line_is_refused_with_what_is_wrong(string text, string said) =>
        Assert.Contains(said, Assert.Throws<InvalidDataException>(() => MemoryLayouts.Read(text)).Message);

    private sealed class SlotsAlike : IEqualityComparer<IReadOnlyList<MemorySlot>>
    {
        public bool Equals(IReadOnlyList<MemorySlot>? a, IReadOnlyList<MemorySlot>? b) => a!.SequenceEqual(b!);

        /// <summary>
        /// Lists that are equal have equal counts, so the hash agrees with Equals. Different lists
        /// of one length share a hash, which costs speed but not correctness.
        /// </summary>
        public int GetHashCode(IReadOnlyList<MemorySlot> slots) => slots.Count;
    }
}
