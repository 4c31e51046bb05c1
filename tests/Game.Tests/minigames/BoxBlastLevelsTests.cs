/*
 * Replays the stored box-blast levels on BoxBlastBoard to show that each can be won and differs
 * from the others. Each test builds fresh boards from the level data, plays swipes through
 * BoxBlastSolver.Play and reads the board's events, layout and win flag. The generator is run
 * again to compare its text with the stored one, and a search of the test's own looks for wins
 * without the stored swipes.
 */
using Zenu_Common.ZavuZived;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>
/// The box-blast puzzle's 50 stored levels: written by their seeded generator through the level editor, each at rest at the
/// start, and each won by its stored swipes through the board's own rules, with time run as a player's would.
/// </summary>
public sealed class BoxBlastLevelsTests
{
    /// <summary>
    /// Read once and shared by the tests, which put their moves on new boards and leave these
    /// entries as they are.
    /// </summary>
    private static readonly List<(BoxMatrixData Level, List<BoxBlastMove> Solution)> Levels = BoxBlastLevels.Stored();

    [Fact]
    public void The_stored_levels_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = BoxBlastGenerator.Write(BoxBlastGenerator.All());
        // With the variable set to a path containing "boxblast", the new text is written there
        // before the comparison, so the file is made even when the assertion then fails.
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path && path.Contains("boxblast"))
            File.WriteAllText(path, made);
        Assert.Equal(made, BoxBlastLevels.StoredText());
        Assert.Equal(BoxBlastGenerator.LevelCount, Levels.Count);
    }

    [Fact]
    public void Every_level_starts_at_rest_and_its_stored_swipes_win_it_through_the_rules()
    {
        foreach (var ((level, solution), index) in Levels.Select((entry, index) => (entry, index)))
        {
            var board = new BoxBlastBoard(level);
            Assert.True(board.Events.Count == 0, $"level {index + 1} moves or matches before the first swipe");
            Assert.True(level.DestroyableObjects == board.Alive.Count(box => box.isDestroyable), $"level {index + 1}: the target is not its monsters");
            Assert.InRange(solution.Count, 1, BoxBlastGenerator.MaxMoves(index));
            foreach (var move in solution)
            {
                // Checked before each swipe, so a stored answer cannot carry swipes left over
                // after the win.
                Assert.False(board.isWin, $"level {index + 1} is won before its last swipe");
                Assert.True(BoxBlastSolver.Play(board, move), $"level {index + 1}: {move} is refused or loses");
            }
            Assert.True(board.isWin, $"level {index + 1} is not won by its swipes");
        }
    }

    [Fact]
    public void Each_special_cell_is_brought_in_on_its_level_and_acts_on_the_way_to_the_win()
    {
        foreach (var (at, kind, acts) in BoxBlastGenerator.Introduced)
        {
            var (level, solution) = Levels[at];
            // Take(at) ends just before the level itself. Codes are compared by their kind, so a
            // numbered code counts as the special cell it belongs to.
            Assert.DoesNotContain(Levels.Take(at), earlier => earlier.Level.integers.Any(code => BoxKinds.IndexOf(code) == kind));
            var board = new BoxBlastBoard(level);
            foreach (var move in solution)
                BoxBlastSolver.Play(board, move);
            // A laser acts on the clock and not on a swipe, so its wait has to be run before its
            // event can be found.
            if (kind == BoxKinds.LaserRight)
                board.Update(BoxBlastBoard.LaserWait);
            Assert.Contains(board.Events, found => found.Kind == acts);
        }
        Assert.Contains(Levels, entry => entry.Level.integers.Contains(BoxKinds.Skull));
        // The cells joined as text make equal boards equal strings; a repeated level would lower
        // the distinct count.
        Assert.Equal(Levels.Count, Levels.Select(entry => string.Join(' ', entry.Level.integers)).Distinct().Count());
    }

    [Fact]
    public void No_level_starts_on_a_board_that_another_level_passes_through_on_its_way_to_the_win()
    {
        var starts = Levels.Select((entry, index) => (Look: new BoxBlastBoard(entry.Level).Layout(), Index: index)).ToList();
        foreach (var ((level, solution), index) in Levels.Select((entry, index) => (entry, index)))
        {
            var board = new BoxBlastBoard(level);
            foreach (var (move, swipe) in solution.Select((move, swipe) => (move, swipe + 1)))
            {
                BoxBlastSolver.Play(board, move);
                // A level's own start is left out. When nothing matches, the default tuple has a
                // null Look, which is what the next line takes as a pass.
                var same = starts.FirstOrDefault(start => start.Index != index && start.Look == board.Layout());
                Assert.True(same.Look is null, $"level {same.Index + 1} starts as level {index + 1} stands after {swipe} swipe(s)");
            }
        }
    }

    [Fact]
    public void An_independent_search_wins_every_level_within_its_swipes()
    {
        foreach (var ((level, _), index) in Levels.Select((entry, index) => (entry, index)))
            Assert.True(Deepening(new BoxBlastBoard(level), BoxBlastGenerator.MaxMoves(index)), $"level {index + 1}");
    }

    /// <summary>A depth-first search, deeper each round, that shares nothing with the stored answer.</summary>
    private static bool Deepening(BoxBlastBoard start, int depth)
    {
        // True if some line of at most left swipes wins. Play changes its board, so each move is
        // tried on a copy, and a move that is refused or loses ends its branch.
        bool Down(BoxBlastBoard board, int left)
        {
            if (left == 0)
                return false;
            foreach (var move in BoxBlastSolver.Moves(board).ToList())
            {
                var copy = board.Clone();
                if (BoxBlastSolver.Play(copy, move) && (copy.isWin || Down(copy, left - 1)))
                    return true;
            }
            return false;
        }
        // Tries one swipe, then two, up to depth, and stops at the first limit that wins; the
        // short limits keep the search from going deep before it must.
        return Enumerable.Range(1, depth).Any(limit => Down(start, limit));
    }
}
