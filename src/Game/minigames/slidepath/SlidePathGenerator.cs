/*
 * Builds the slide-path levels and turns them into text and back. All calls Make for each index
 * until it yields a level whose board has not been seen; Make lays a path with Walk, fills the
 * grid, shuffles it on a SlidePathBoard and asks SlidePathSolver for the winning moves. One
 * SeededRandom runs through the whole job, so an added, missing or reordered draw changes that
 * level and those after it. SlidePathLevel's ToString and Parse must keep the same layout, since
 * Write and Read rest on them.
 */
using Zenu_Common.Earn_Coins_P1;

namespace Zenu_Common.Earned_Coins.P11;

/// <summary>One slide-path level: its board, the moves it allows, and the moves that win it.</summary>
public sealed record SlidePathLevel(int Cols, int Rows, int Allowance, List<SlideTile?> Cells, List<SlideMove> Solution)
{
    public SlidePathBoard Board() => new(Cols, Rows, Cells);

    public override string ToString() => $"{Cols} {Rows} {Allowance} | {string.Join(' ', Cells.Select(tile => tile?.ToString() ?? "."))} | {string.Join(' ', Solution)}";

    /// <summary>
    /// Reverses ToString: three numbers, then the cells with a dot for an empty one, then the
    /// moves. Fewer parts or numbers throws.
    /// </summary>
    public static SlidePathLevel Parse(string line)
    {
        var parts = line.Split('|');
        var head = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        return new(head[0], head[1], head[2], [.. parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SlideTile.Parse)],
            [.. parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SlideMove.Parse)]);
    }
}

/// <summary>
/// Makes the 200 slide-path levels from one seed: a winding track from the start to the goal is laid on the grid with up to
/// three stars on it, the rest gets blocks, spare track and at least one free cell, and the board is then shuffled by slides
/// and turns. A level is kept when a breadth-first search wins it, and its allowance is the search's answer and a little more.
/// </summary>
public static class SlidePathGenerator
{
    public const ulong Seed = 0x511DE9A7;
    public const int LevelCount = 200;

    public static int Size(int index) => index < 40 ? 4 : index < 120 ? 5 : 6;

    public static List<SlidePathLevel> All()
    {
        var random = new SeededRandom(Seed);
        var levels = new List<SlidePathLevel>();
        var seen = new HashSet<string>();
        for (var index = 0; index < LevelCount; index++)
        {
            for (var attempt = 0; ; attempt++)
            {
                if (attempt > 2000)
                    throw new InvalidOperationException($"No slide-path level {index + 1} came out of the generator.");
                // A null from Make leaves seen untouched, and a repeated board makes Add return
                // false; both lead to another attempt with fresh draws.
                if (Make(index, random) is { } level && seen.Add(level.Board().Key()))
                {
                    levels.Add(level);
                    break;
                }
            }
        }
        return levels;
    }

    private static SlidePathLevel? Make(int index, SeededRandom random)
    {
        var size = Size(index);
        var cells = new SlideTile?[size, size];
        // The path grows with the index: 3 to 5 cells at index 0, 9 to 11 from index 150 on.
        var path = Walk(size, 3 + Math.Min(index / 25, 6) + random.Below(3), random);
        if (path is null)
            return null;
        var stars = path.Skip(1).SkipLast(1).OrderBy(_ => random.Next()).Take(Math.Min(3, path.Count - 2)).ToHashSet();
        for (var k = 0; k < path.Count; k++)
        {
            var (col, row) = path[k];
            // Each bit is an end pointing at a neighbour on the path: a cell entered from the left
            // and left downwards gets 8 | 4 = 12, while start and goal get one bit.
            var edges = (k > 0 ? Towards(path[k], path[k - 1]) : 0) | (k < path.Count - 1 ? Towards(path[k], path[k + 1]) : 0);
            var kind = k == 0 ? SlideTileKind.Start : k == path.Count - 1 ? SlideTileKind.Goal : SlideTileKind.Track;
            var turnable = kind == SlideTileKind.Track && index >= 10 && random.Below(3) == 0;
            // Start and goal are pinned at every index; && binds tighter than ||, so the random
            // pin applies to track from index 20 on. A pinned track can still be turnable.
            var pinned = kind != SlideTileKind.Track || index >= 20 && random.Below(4) == 0;
            cells[col, row] = new SlideTile(kind, edges, pinned, turnable, stars.Contains(path[k]));
        }
        var free = Enumerable.Range(0, size * size).Select(cell => (Col: cell % size, Row: cell / size)).Where(cell => cells[cell.Col, cell.Row] is null).ToList();
        random.Shuffle(free);
        // Walk leaves at least one cell off the path, so one stays empty here even on the fullest
        // board; without a gap no tile could slide.
        var empty = 1 + (size > 4 && random.Below(2) == 0 ? 1 : 0);
        foreach (var (col, row) in free.Skip(empty))
        {
            cells[col, row] = random.Below(3) == 0
                ? new SlideTile(SlideTileKind.Block, 0, random.Below(2) == 0, false, false)
                : new SlideTile(SlideTileKind.Track, Shapes[random.Below(Shapes.Length)], false, index >= 10 && random.Below(4) == 0, false);
        }
        var board = new SlidePathBoard(size, size, Flatten(cells, size));
        var shuffles = 2 + Math.Min(index / 15, 10) + random.Below(3);
        // Tries are capped at four for each wanted move, so the loop ends even when tries add
        // nothing to MovesMade; index 0 wants 2 to 4 moves and makes at most 16 tries.
        for (var done = 0; done < shuffles * 4 && board.MovesMade < shuffles;)
        {
            var col = random.Below(size);
            var row = random.Below(size);
            done++;
            var tile = board.At(col, row);
            // A turn backwards is three turns forwards, so the shuffle takes one and the answer three at most.
            if (tile is { isRotatable: true } && random.Below(3) == 0)
                board.Play(new SlideMove(col, row, SlideMove.Turn));
            else
                board.Play(new SlideMove(col, row, Edges[random.Below(4)]));
        }
        if (board.Path() is not null)
            return null;
        var start = board.Cells().ToList();
        // The search depth grows from 4 moves at index 0 to 16 from index 144 on, and a board not
        // won within it is dropped.
        var solution = SlidePathSolver.Solve(new SlidePathBoard(size, size, start), 4 + Math.Min(index / 12, 12));
        if (solution is null || solution.Count < (index < 3 ? 1 : 2))
            return null;
        // With a five-move answer at index 120 the allowance is 5 + 2 + 2 = 9.
        return new SlidePathLevel(size, size, solution.Count + 2 + index / 50, start, solution);
    }

    private static readonly int[] Edges = [SlideTile.Up, SlideTile.Right, SlideTile.Down, SlideTile.Left];
    /// <summary>
    /// The six ways to pair two of the four edge bits, such as 3 for up and right or 10 for right
    /// and left.
    /// </summary>
    private static readonly int[] Shapes = [3, 5, 6, 9, 10, 12];

    /// <summary>
    /// Expects two adjacent cells; rows grow downwards, and equal cells would give Up.
    /// </summary>
    private static int Towards((int Col, int Row) from, (int Col, int Row) to) =>
        to.Col > from.Col ? SlideTile.Right : to.Col < from.Col ? SlideTile.Left : to.Row > from.Row ? SlideTile.Down : SlideTile.Up;

    /// <summary>A path that never meets itself, of the given number of cells, from a random cell.</summary>
    private static List<(int Col, int Row)>? Walk(int size, int length, SeededRandom random)
    {
        var path = new List<(int Col, int Row)> { (random.Below(size), random.Below(size)) };
        while (path.Count < length)
        {
            var (col, row) = path[^1];
            var next = Edges.Select(SlideTile.Step).Select(step => (Col: col + step.Col, Row: row + step.Row))
                .Where(cell => cell.Col >= 0 && cell.Row >= 0 && cell.Col < size && cell.Row < size && !path.Contains(cell)).ToList();
            if (next.Count == 0)
                return null;
            path.Add(next[random.Below(next.Count)]);
        }
        return path.Count <= size * size - 1 ? path : null;
    }

    /// <summary>
    /// Yields row by row, although the array is indexed column first; the free list in Make numbers
    /// its cells the same way.
    /// </summary>
    private static IEnumerable<SlideTile?> Flatten(SlideTile?[,] cells, int size)
    {
        for (var row = 0; row < size; row++)
        {
            for (var col = 0; col < size; col++)
                yield return cells[col, row];
        }
    }

    public static string Write(IEnumerable<SlidePathLevel> levels) => string.Concat(levels.Select(level => $"{level}\n"));

    public static List<SlidePathLevel> Read(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(SlidePathLevel.Parse)];
}
