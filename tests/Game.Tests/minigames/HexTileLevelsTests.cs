/*
 * Checks the stored tile levels and the rules that carry a player through them. The level tests
 * compare the stored text with the generator's, then place pieces on a HexTileBoard, first where
 * the level lists them and then where Solve finds room for them. Solve is a backtracking search
 * that tries its moves on a board of its own, so its answer is played again on a new one. The
 * progress tests give HexTileProgress a store held in memory, a new one for each test, so nothing
 * carries over between them.
 */
using Zenu_Common.HexTile;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>
/// The hex tile puzzle's 236 stored levels: made by their seeded generator, kept to the rules of the format, and each solved
/// again by a search that knows nothing of the listed places, its answer played through the board's own rules.
/// </summary>
public sealed class HexTileLevelsTests
{
    private static readonly List<(int World, int Level, HexTileLevel Board)> Levels = HexTileLevels.Stored();

    [Fact]
    public void The_stored_levels_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = HexTileGenerator.Write(HexTileGenerator.All());
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path)
            File.WriteAllText(path, made);
        Assert.Equal(made, HexTileLevels.StoredText());
        Assert.Equal(4 * 59, Levels.Count);
        // Compares the order as well as the content: all 59 levels of world 1, then those of world
        // 2, and so on.
        Assert.Equal(Enumerable.Range(1, 4).SelectMany(world => Enumerable.Range(1, 59).Select(level => (world, level))), Levels.Select(entry => (entry.World, entry.Level)));
    }

    [Fact]
    public void Every_level_keeps_to_the_format_and_leaves_the_board_where_it_is()
    {
        var middles = new HashSet<Vector2>();
        foreach (var (_, _, level) in Levels)
        {
            var cells = level.Slots.Concat(level.Stones).ToList();
            Assert.All(cells.Concat(level.Pieces.SelectMany(piece => piece.Solution.Append(piece.Tray))), cell => Assert.True(cell.X >= 0 && cell.Y >= 0));
            Assert.All(level.Pieces, piece => Assert.True(piece.TilePositions.All(offset => offset.X >= 0), "a piece lists its leftmost cell first"));
            var centers = cells.Select(cell => cell.Center).ToList();
            // The smallest plus the largest coordinate is twice the middle of the board, which
            // serves as well as the middle for comparing. Rounding to two places keeps float noise
            // from turning one middle into several entries of the set.
            middles.Add(new Vector2(MathF.Round(centers.Min(c => c.X) + centers.Max(c => c.X), 2), MathF.Round(centers.Min(c => c.Y) + centers.Max(c => c.Y), 2)));
            // Gathers the cells of all pieces as they lie in the tray. If two pieces shared a cell
            // there, the distinct count would be smaller than the full one.
            var tray = level.Pieces.SelectMany(piece => piece.CellsAt(piece.Tray)).ToList();
            Assert.Equal(tray.Count, tray.Distinct().Count());
        }
        Assert.Single(middles);
        Assert.True(Levels.Select(entry => entry.Board).Distinct().Count() >= Levels.Count - 2, "levels repeat one another");
    }

    [Fact]
    public void Every_level_is_tiled_exactly_by_its_listed_places_and_by_an_independent_search()
    {
        foreach (var (world, level, text) in Levels)
        {
            var listed = new HexTileBoard(text);
            // Extra pieces are left out, so the others alone have to cover every cell.
            foreach (var piece in listed.Pieces.Where(piece => !piece.IsExtra))
                Assert.True(listed.Place(piece.Id, piece.Center), $"world {world} level {level}: piece {piece.Id} does not fit its listed place");
            Assert.True(listed.IsSolved, $"world {world} level {level}: the listed places leave cells bare");

            // The search does not look at which pieces are extra, so its tiling may use them and
            // may differ from the listed one. A null answer is turned into a failure that names
            // the level.
            var answer = Solve(text) ?? throw new Xunit.Sdk.XunitException($"world {world} level {level} has no tiling");
            var board = new HexTileBoard(text);
            foreach (var (piece, anchor) in answer)
                Assert.True(board.Place(piece, anchor));
            Assert.True(board.IsSolved, $"world {world} level {level}");
        }
    }

    /// <summary>
    /// Columns are staggered, so a row offset depends on whether the column is odd or even. The
    /// piece (2,3), (3,3) moved to column 3 has its second cell at (4,4), one row up in number.
    /// Moved to column 4, an even shift, it keeps row 3. Starting from column 3 and moved to column
    /// 4, the second cell drops to (5,2).
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 4)]
    [InlineData(2, 3, 4, 3)]
    [InlineData(2, 3, 5, 4)]
    [InlineData(3, 3, 4, 2)]
    public void An_odd_shift_of_columns_moves_the_cells_at_odd_offsets_a_row(int fromX, int fromY, int toX, int expectedY)
    {
        var piece = new HexTilePiece(0, [new HexCell(fromX, fromY), new HexCell(fromX + 1, fromY)], new HexCell(0, 0), false);
        var cells = piece.CellsAt(new HexCell(toX, fromY));
        Assert.Equal(new HexCell(toX + 1, expectedY), cells[1]);
        // The two cells must still touch after the move. Adding the plain offset without the
        // correction would tear the piece apart.
        Assert.Contains(cells[1], cells[0].Neighbours());
    }

    [Fact]
    public void The_first_level_teaches_with_a_small_board_and_few_pieces()
    {
        var first = Levels[0].Board;
        Assert.Equal(7, first.TileCount);
        Assert.InRange(first.Pieces.Count, 2, 3);
        Assert.DoesNotContain(first.Pieces, piece => piece.IsExtra);
    }

    [Fact]
    public void A_piece_off_the_board_or_over_a_covered_cell_does_not_land_and_a_hint_names_a_free_place()
    {
        // With at least three pieces that are not extra, placing one still leaves pieces for the
        // hint to choose from.
        var level = Levels.First(entry => entry.Board.Pieces.Count(piece => !piece.IsExtra) >= 3).Board;
        var board = new HexTileBoard(level);
        var (a, b) = (board.Pieces[0], board.Pieces[1]);
        Assert.False(board.Place(a.Id, new HexCell(0, 0)));
        Assert.True(board.Place(a.Id, a.Center));
        // The second piece is aimed at the cell where the first has just been placed, so the
        // overlap is what refuses it.
        Assert.False(board.Place(b.Id, a.Center));
        var hint = board.Hint([]);
        Assert.NotNull(hint);
        Assert.NotEqual(a.Id, hint.Value.Piece);
        // Place and lift are not used here: Fits only asks whether the hinted piece could land
        // where the hint says.
        Assert.True(board.Fits(hint.Value.Piece, hint.Value.Place.Center));
    }

    /// <summary>Covers the first bare cell with some piece in every way it can and goes on; null when nothing tiles the board.</summary>
    private static List<(int Piece, HexCell Anchor)>? Solve(HexTileLevel level)
    {
        var board = new HexTileBoard(level);
        // A fixed order, by column and then by row, makes the covered area grow from one side, so
        // a gap that no piece can fill tends to show early.
        var slots = level.Slots.OrderBy(cell => cell.X).ThenBy(cell => cell.Y).ToList();
        var used = new HashSet<int>();
        var answer = new List<(int, HexCell)>();
        // Returns true with the whole tiling in answer, or false with the board, the used set and
        // the answer as they were before the call.
        bool Next()
        {
            if (board.IsSolved)
                return true;
            // Some piece has to cover this cell in any tiling, so branching on it alone misses no
            // solution and avoids trying the same pieces in different orders. First relies on the
            // board being solved once no slot is bare.
            var bare = slots.First(cell => !board.IsCovered(cell));
            foreach (var piece in board.Pieces.Where(piece => !used.Contains(piece.Id)))
            {
                foreach (var anchor in slots)
                {
                    // The cell test comes first because Place changes the board when it succeeds.
                    // In the other order, a piece that landed elsewhere would stay there after the
                    // continue.
                    if (!piece.CellsAt(anchor).Contains(bare) || !board.Place(piece.Id, anchor))
                        continue;
                    used.Add(piece.Id);
                    answer.Add((piece.Id, anchor));
                    if (Next())
                        return true;
                    // The three are undone together. If one kept the piece, later tries would find
                    // its cells covered, skip the piece or return it twice.
                    board.Lift(piece.Id);
                    used.Remove(piece.Id);
                    answer.RemoveAt(answer.Count - 1);
                }
            }
            return false;
        }
        return Next() ? answer : null;
    }
}

/// <summary>The hex tile puzzle's progress through its worlds, its hints and its pay by time.</summary>
public sealed class HexTileProgressTests
{
    /// <summary>
    /// Keeps values as text in the invariant culture, so Get reads back what Set wrote whatever the
    /// machine's regional settings are.
    /// </summary>
    private sealed class Memory : IPreferences
    {
        private readonly Dictionary<string, string> _values = [];

        public bool Has(string key) => _values.ContainsKey(key);

        /// <summary>
        /// Only a missing key gives the fallback. Text that does not parse as T throws.
        /// </summary>
        public T Get<T>(string key, T fallback) where T : IParsable<T> =>
            _values.TryGetValue(key, out var text) ? T.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : fallback;

        public void Set<T>(string key, T value) where T : IConvertible => _values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public void Delete(string key) => _values.Remove(key);

        public void DeleteAll() => _values.Clear();
    }

    /// <summary>
    /// The rows stand close on both sides of each change: 25.5 seconds still pays three and 26 pays
    /// two, 50.9 still pays two and 51 pays one.
    /// </summary>
    [Theory]
    [InlineData(25.5f, 3)]
    [InlineData(26f, 2)]
    [InlineData(50.9f, 2)]
    [InlineData(51f, 1)]
    public void With_a_hundred_seconds_the_time_pays_three_two_or_one(float seconds, int coins) =>
        Assert.Equal(coins, HexTileProgress.Coins(seconds, 100));

    [Fact]
    public void The_first_start_is_level_one_with_two_hints_and_the_worlds_follow_one_another()
    {
        var progress = new HexTileProgress(new Memory());
        progress.Begin();
        Assert.Equal((1, 1, 2, 1), (progress.World, progress.Level, progress.Hints, progress.Number));
        Assert.Equal("00:00", HexTileProgress.Clock(0));
        // 65.9 seconds is one minute and 5.9 seconds, and the fraction is cut off, not rounded up
        // to 06.
        Assert.Equal("01:05", HexTileProgress.Clock(65.9f));

        // Fifty-eight steps lead from level 1 to level 59, and the next one leaves the world. The
        // values returned there, 59 and 119, and the number 121 for world 3 level 1 fit a count of
        // 60 a world, although a world has 59 levels: 2 * 60 + 1 = 121.
        for (var level = 1; level < 59; level++)
            progress.Advance();
        Assert.Equal(59, progress.Advance());
        for (var level = 1; level < 59; level++)
            progress.Advance();
        Assert.Equal(119, progress.Advance());
        Assert.Equal((3, 1, 121), (progress.World, progress.Level, progress.Number));
        // From world 3 level 1, 117 steps reach world 4 level 59. The step after that returns 0
        // and goes back to the very first level.
        for (var step = 0; step < 2 * 59 - 1; step++)
            progress.Advance();
        Assert.Equal(0, progress.Advance());
        Assert.Equal((1, 1), (progress.World, progress.Level));
    }

    [Fact]
    public void Solving_the_highest_playable_level_opens_the_next_and_an_older_one_opens_nothing()
    {
        var progress = new HexTileProgress(new Memory());
        Assert.Equal(1, progress.Unlocked(3));
        for (var level = 1; level <= 5; level++)
            progress.Solved(2, level);
        Assert.Equal(6, progress.Unlocked(2));
        // Level 3 lies below the highest open level, 6, so solving it again must neither lower nor
        // raise that. World 1 stays at 1, since each world keeps its own count.
        progress.Solved(2, 3);
        Assert.Equal((6, 1), (progress.Unlocked(2), progress.Unlocked(1)));
    }

    [Fact]
    public void A_hint_costs_one_and_none_is_taken_without_any()
    {
        var progress = new HexTileProgress(new Memory());
        progress.Begin();
        Assert.True(progress.TakeHint());
        Assert.True(progress.TakeHint());
        // The start gives two hints, so the third request is refused, and the count stays at 0
        // without going negative.
        Assert.False(progress.TakeHint());
        Assert.Equal(0, progress.Hints);
    }
}
