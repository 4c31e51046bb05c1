using Zenu.ExtraPuzzle_2;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>
/// The colour-line rules and the 30 stored levels: made by their seeded generator, each at rest with no line at the start,
/// cleared within its allowance by its stored turns through the box's own rules, and again by an independent search.
/// </summary>
public sealed class ColourLineLevelsTests
{
    [Fact]
    public void The_stored_levels_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = ColourLineGenerator.Write(ColourLineGenerator.All());
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path && path.Contains("colourline"))
            File.WriteAllText(path, made);
        Assert.Equal(made, ColourLineLevels.StoredText());
        Assert.Equal(ColourLineGenerator.LevelCount, ColourLineLevels.Stored().Count);
    }

    [Fact]
    public void Every_level_rests_with_no_line_and_its_stored_turns_clear_it_within_its_allowance()
    {
        foreach (var (level, index) in ColourLineLevels.Stored().Select((level, index) => (level, index)))
        {
            var board = level.Board();
            var rest = board.Clone();
            Assert.Empty(rest.Drop());
            Assert.Empty(board.Matches());
            Assert.True(board.Pieces > 0);
            Assert.InRange(level.Solution.Count, 1, level.Allowance);
            foreach (var (turn, step) in level.Solution.Select((turn, step) => (turn, step)))
            {
                Assert.False(board.IsWon, $"level {index + 1} is cleared before turn {step + 1}");
                board.Play(turn);
            }
            Assert.True(board.IsWon, $"level {index + 1} is not cleared by its turns");
        }
    }

    [Fact]
    public void An_independent_search_clears_every_level_within_its_allowance()
    {
        static bool Down(ColourLineBoard board, int left) =>
            board.IsWon || left > 0 && new[] { BoxTurn.Flip, BoxTurn.Right, BoxTurn.Left }.Any(turn =>
            {
                var next = board.Clone();
                next.Play(turn);
                return Down(next, left - 1);
            });
        foreach (var (level, index) in ColourLineLevels.Stored().Select((level, index) => (level, index)))
            Assert.True(Down(level.Board(), level.Allowance), $"level {index + 1}");
    }

    [Fact]
    public void A_damaged_level_line_is_refused_with_what_is_wrong()
    {
        var error = Assert.Throws<InvalidDataException>(() => ColourLineGenerator.Read("4 3 | 1 1 1 | L\n"));
        Assert.Contains("level 1", error.Message);
        error = Assert.Throws<InvalidDataException>(() => ColourLineGenerator.Read(ColourLineLevels.StoredText().Split('\n')[0].Replace("|", "| ") + "X\n"));
        Assert.Contains("'X'", error.Message);
    }

    // Cells row by row from the top; 0 empty, below 0 a block.
    public static TheoryData<string, int[], BoxTurn[], int[]> Turns => new()
    {
        // A quarter turn counter-clockwise: the top row becomes the left column, and it drops.
        { "quarter left", [1, 2, 0, 0, 0, 0, 0, 0, 0], [BoxTurn.Left], [0, 0, 0, 2, 0, 0, 1, 0, 0] },
        // Upside down, then back: a flip twice is where it began.
        { "two flips", [0, 0, 0, 0, 3, 0, 1, 2, -1], [BoxTurn.Flip, BoxTurn.Flip], [0, 0, 0, 0, 3, 0, 1, 2, -1] },
        // After the flip three of a colour touch in an L and vanish, and the piece on them drops.
        { "an L after a flip", [1, 0, 0, 1, 0, 0, 2, 1, 0], [BoxTurn.Flip], [0, 0, 0, 0, 0, 0, 2, 0, 0] },
        { "an L after a quarter turn", [0, 0, 0, 2, 0, 1, 1, 1, 2], [BoxTurn.Left], [0, 0, 0, 0, 0, 0, 0, 2, 2] },
        // Blocks drop but never make a line.
        { "blocks", [0, 0, 0, 0, 0, 0, -1, -1, -1], [BoxTurn.Left], [0, 0, -1, 0, 0, -1, 0, 0, -1] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_drops_everything_and_lines_of_three_vanish(string name, int[] start, BoxTurn[] turns, int[] end)
    {
        var board = new ColourLineBoard(3, start);
        foreach (var turn in turns)
            board.Play(turn);
        Assert.True(end.SequenceEqual(board.Cells()), $"{name}: {board.Key()}");
    }

    [Fact]
    public void A_row_of_four_vanishes_whole_in_one_pass()
    {
        var board = new ColourLineBoard(4, [.. Enumerable.Repeat(0, 12), 4, 4, 4, 4]);
        Assert.Equal(4, board.Matches().Count);
    }
}
