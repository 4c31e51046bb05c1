/*
 * Checks the slide-path puzzle at three depths: the stored level text against a fresh run of its
 * generator, the stored levels against the board's rules, and those rules on small hand-made
 * boards. A level is read through `Board()`, `Solution` and `Allowance`; moves go through `Play`,
 * which answers false when it refuses one, and `Path()` stays null until start and goal are
 * joined. The search in `Deepening` ignores `Solution` and takes its candidate moves from
 * `SlidePathSolver.Moves`.
 */
using Zenu_Common.Earned_Coins.P11;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>
/// The slide-path puzzle's rules and its 200 stored levels: made by their seeded generator, each broken at the start and won
/// within its allowance by its stored moves through the board's own rules, and again by an independent search.
/// </summary>
public sealed class SlidePathLevelsTests
{
    private static readonly List<SlidePathLevel> Levels = SlidePathLevels.Stored();

    [Fact]
    public void The_stored_levels_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = SlidePathGenerator.Write(SlidePathGenerator.All());
        // Setting ZENU_WRITE_LEVELS to a path that contains "slidepath" saves the generated text
        // there. The write comes before the comparison, so a changed generator still yields its
        // new file although the test then fails.
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path && path.Contains("slidepath"))
            File.WriteAllText(path, made);
        Assert.Equal(made, SlidePathLevels.StoredText());
        Assert.Equal(SlidePathGenerator.LevelCount, Levels.Count);
    }

    [Fact]
    public void Every_level_starts_broken_and_its_stored_moves_make_the_path_whole_within_its_allowance()
    {
        foreach (var (level, index) in Levels.Select((level, index) => (level, index)))
        {
            var board = level.Board();
            Assert.Null(board.Path());
            Assert.Single(board.Cells(), tile => tile?.Kind == SlideTileKind.Start);
            Assert.Single(board.Cells(), tile => tile?.Kind == SlideTileKind.Goal);
            Assert.InRange(level.Solution.Count, 1, level.Allowance);
            // The moves are played in their stored order on one board, because a later slide may
            // need the cell that an earlier one freed.
            foreach (var move in level.Solution)
                Assert.True(board.Play(move), $"level {index + 1}: {move} is refused");
            Assert.NotNull(board.Path());
            Assert.InRange(board.Stars(), 1, 3);
        }
    }

    [Fact]
    public void An_independent_search_wins_every_level_within_its_allowance()
    {
        foreach (var (level, index) in Levels.Select((level, index) => (level, index)))
            Assert.True(Deepening(level.Board(), level.Allowance), $"level {index + 1}");
    }

    /// <summary>Depth first, deeper each round; it shares nothing with the stored answer or the generator's search.</summary>
    private static bool Deepening(SlidePathBoard start, int depth)
    {
        bool Down(SlidePathBoard board, int left, SlideMove? last)
        {
            // The path is tested before the remaining moves, so a board made whole by the very
            // last allowed move still counts as won.
            if (board.Path() is not null)
                return true;
            if (left == 0)
                return false;
            foreach (var move in SlidePathSolver.Moves(board).ToList())
            {
                // Sliding a tile straight back undoes the last move.
                if (last is { } undo && move.Slide != SlideMove.Turn && undo.Slide != SlideMove.Turn
                    && (move.Col, move.Row) == Target(undo) && move.Slide == SlideTile.Opposite(undo.Slide))
                    continue;
                // Each move is tried on its own copy, so the next move in the loop starts from the
                // same board and not from a failed branch.
                var copy = board.Clone();
                if (copy.Play(move) && Down(copy, left - 1, move))
                    return true;
            }
            return false;
        }
        // The range takes a count, hence depth + 1: an allowance of 2 tries the limits 0, 1 and 2.
        // `Any` stops at the first limit that wins.
        return Enumerable.Range(0, depth + 1).Any(limit => Down(start, limit, null));
    }

    /// <summary>
    /// The cell a slide ends in: a tile at (0, 0) sent right gives (1, 0). The caller rules out
    /// turns first, as they have no step.
    /// </summary>
    private static (int, int) Target(SlideMove move)
    {
        var (dc, dr) = SlideTile.Step(move.Slide);
        return (move.Col + dc, move.Row + dr);
    }

    [Fact]
    public void A_tile_slides_only_into_a_free_neighbour_a_fixed_one_stays_and_a_turn_goes_clockwise()
    {
        var board = new SlidePathBoard(3, 1, [new SlideTile(SlideTileKind.Track, SlideTile.Up | SlideTile.Right, false, true, false), null,
            new SlideTile(SlideTileKind.Block, 0, true, false, false)]);
        Assert.False(board.Play(new SlideMove(0, 0, SlideTile.Left)));
        Assert.True(board.Play(new SlideMove(0, 0, SlideTile.Right)));
        Assert.False(board.Play(new SlideMove(1, 0, SlideTile.Right)));
        Assert.False(board.Play(new SlideMove(2, 0, SlideTile.Left)));
        Assert.True(board.Play(new SlideMove(1, 0, SlideMove.Turn)));
        Assert.Equal(SlideTile.Right | SlideTile.Down, board.At(1, 0)!.Edges);
        Assert.False(board.Play(new SlideMove(2, 0, SlideMove.Turn)));
        // Six moves were tried and two accepted, the slide right and the turn; a refused move
        // costs nothing.
        Assert.Equal(2, board.MovesMade);
    }

    /// <summary>
    /// Three columns by two rows, upper row first. The last row runs down from the start and then
    /// right over two starred tiles, giving 2; the row before it has the same stars but no joined
    /// path, giving 0. A whole path without a starred tile still earns 1.
    /// </summary>
    [Theory]
    [InlineData("S2f T6 G8f . . .", false, 0)]
    [InlineData("S2f Ta G8f . . .", true, 1)]
    [InlineData("S2f Ta* G8f . . .", true, 1)]
    [InlineData("S4f . . Ta* Ta* G8f", false, 0)]
    [InlineData("S4f . . T3* Ta* G8f", true, 2)]
    public void The_path_is_whole_only_when_every_end_meets_and_the_stars_on_it_count(string cells, bool whole, int stars)
    {
        var board = new SlidePathBoard(3, 2, cells.Split(' ').Select(SlideTile.Parse));
        Assert.Equal(whole, board.Path() is not null);
        Assert.Equal(stars, board.Stars());
    }
}
