using Zenu_Common.Earn_Coins_P1;

namespace Zenu_Common.ZavuZived;

/// <summary>
/// Writes the box-blast levels with the level editor from one seed: a walled yard at the bottom of the grid, stone ledges,
/// two or three monsters of each colour stacked where they fall, crates, and the special cells that the level's number has
/// reached. A board is kept only if it starts at rest (nothing falls, matches or acts), the search wins it within the level's
/// swipes, a level that brings in a special cell has it act on the way to the win, and no board of its first swipes is the
/// start of a level before it, nor is its start a board of theirs.
/// </summary>
public static class BoxBlastGenerator
{
    public const ulong Seed = 0xB0C5B1A57;
    public const int LevelCount = 50;

    /// <summary>The level that first holds each special cell, and the event that shows it acting.</summary>
    public static readonly IReadOnlyList<(int Level, int Kind, BoxBlastEventKind Acts)> Introduced =
    [
        (4, BoxKinds.Bomb, BoxBlastEventKind.Exploded),
        (8, BoxKinds.Destroyer, BoxBlastEventKind.Destroyed),
        (9, BoxKinds.Crumble, BoxBlastEventKind.Crumbled),
        (11, BoxKinds.Trap, BoxBlastEventKind.Trapped),
        (13, BoxKinds.Lava, BoxBlastEventKind.Burned),
        (16, BoxKinds.Entrance, BoxBlastEventKind.Teleported),
        (20, BoxKinds.Magnet, BoxBlastEventKind.Pulled),
        (32, BoxKinds.LaserRight, BoxBlastEventKind.LaserFired),
    ];

    /// <summary>Skulls come with the bombs, from the third bomb level on.</summary>
    public const int SkullsFrom = 6;

    public static int MaxMoves(int level) => Math.Min(2 + level / 6, 7);

    public static int MinMoves(int level) => level < 2 ? 1 : Math.Min(2 + level / 12, 4);

    /// <summary>How many swipes deep, and how many boards wide, a new level is kept apart from the levels before it.</summary>
    public const int ApartSwipes = 3, ApartBoards = 3000;

    public static List<(BoxMatrixData Level, List<BoxBlastMove> Solution)> All()
    {
        var random = new SeededRandom(Seed);
        var levels = new List<(BoxMatrixData, List<BoxBlastMove>)>();
        // What the levels kept so far look like at their start and on their first swipes: a new level is none of these,
        // nor does it pass through the start of one, so that every level is plainly a new board.
        var starts = new HashSet<ulong>();
        var reached = new HashSet<ulong>();
        for (var index = 0; index < LevelCount; index++)
        {
            for (var attempt = 0; ; attempt++)
            {
                if (attempt > 4000)
                    throw new InvalidOperationException($"No box-blast level {index + 1} came out of the generator.");
                var (level, kinds) = Design(index, random);
                var start = Hash(new BoxBlastBoard(level).Layout());
                if (starts.Contains(start) || reached.Contains(start) || Accept(index, level, kinds) is not { } solution)
                    continue;
                var reach = BoxBlastSolver.Reach(level, ApartSwipes, ApartBoards).Select(Hash).ToHashSet();
                if (reach.Overlaps(starts))
                    continue;
                levels.Add((level, solution));
                starts.Add(start);
                reached.UnionWith(reach);
                break;
            }
        }
        return levels;
    }

    /// <summary>A board's look in a word (FNV-1a), so that the looks of fifty levels' first swipes fit in memory.</summary>
    private static ulong Hash(string look)
    {
        var hash = 14695981039346656037UL;
        foreach (var letter in look)
            hash = (hash ^ letter) * 1099511628211UL;
        return hash;
    }

    private static List<BoxBlastMove>? Accept(int index, BoxMatrixData level, HashSet<int> kinds)
    {
        if (level.DestroyableObjects < 2)
            return null;
        var start = new BoxBlastBoard(level);
        if (start.Events.Count > 0 || start.InLaserLines().Any())
            return null;
        if (BoxBlastSolver.Solve(level, MaxMoves(index), 6000) is not { } solution || solution.Count < MinMoves(index))
            return null;
        var board = new BoxBlastBoard(level);
        foreach (var move in solution)
            BoxBlastSolver.Play(board, move);
        if (Introduced.FirstOrDefault(entry => entry.Level == index) is { Kind: > 0 } fresh && fresh.Kind != BoxKinds.LaserRight
            && !board.Events.Any(found => found.Kind == fresh.Acts && new[] { found.Box, found.By }.Any(box => box is not null && Family(box.Kind.Code) == Family(fresh.Kind))))
            return null;
        return solution;
    }

    private static int Family(int kind) => kind is BoxKinds.Exit ? BoxKinds.Entrance : kind is BoxKinds.Switch ? BoxKinds.Magnet : kind;

    private static (BoxMatrixData, HashSet<int>) Design(int index, SeededRandom random)
    {
        var editor = new LevelCreatingManager { levelNumber = index + 1 };
        var known = Introduced.Where(entry => entry.Level <= index).Select(entry => entry.Kind).ToList();
        var fresh = Introduced.FirstOrDefault(entry => entry.Level == index).Kind;
        var kinds = new HashSet<int>();
        if (fresh > 0)
            kinds.Add(fresh);
        if (known.Count > 0 && random.Below(3) > 0)
            kinds.Add(known[random.Below(known.Count)]);
        if (index >= 24 && known.Count > 1 && random.Below(2) == 0)
            kinds.Add(known[random.Below(known.Count)]);

        var width = Math.Min(4 + index / 8 + random.Below(2), 8);
        var left = (BoxBlastBoard.Cols - width) / 2;
        var right = left + width - 1;
        var top = new int[BoxBlastBoard.Cols];
        Array.Fill(top, BoxBlastBoard.Rows);
        var hot = new HashSet<int>();
        void Put(int kind, int row, int col)
        {
            if (editor.Drop(kind, row, col))
                top[col] = Math.Min(top[col], row);
        }
        for (var row = 5; row < BoxBlastBoard.Rows; row++)
        {
            Put(BoxKinds.Stone, row, left - 1);
            Put(BoxKinds.Stone, row, right + 1);
        }
        if (kinds.Contains(BoxKinds.Entrance))
        {
            var wall = left + width / 2;
            for (var row = 6; row < BoxBlastBoard.Rows; row++)
                Put(BoxKinds.Stone, row, wall);
            Put(BoxKinds.Entrance, BoxBlastBoard.Rows - 1, wall - 1);
            Put(BoxKinds.Exit, 5, wall + 1 + random.Below(right - wall));
            hot.Add(wall - 1);
        }
        foreach (var kind in kinds.Where(kind => kind is not BoxKinds.Entrance))
        {
            var col = Free(left, right, hot, random);
            switch (kind)
            {
                case BoxKinds.Magnet:
                    Put(BoxKinds.Magnet, 4, col);
                    hot.Add(col);
                    var at = Free(left, right, hot, random);
                    Put(BoxKinds.Switch, BoxBlastBoard.Rows - 1, at);
                    hot.Add(at);
                    break;
                case BoxKinds.Crumble:
                    Put(BoxKinds.Crumble, 9, col);
                    if (col < right && !hot.Contains(col + 1))
                        Put(BoxKinds.Crumble, 9, col + 1);
                    hot.Add(col);
                    hot.Add(col + 1);
                    break;
                case BoxKinds.LaserRight:
                    break;
                default:
                    Put(kind, BoxBlastBoard.Rows - 1, col);
                    hot.Add(col);
                    break;
            }
        }
        // The laser stands in the wall: its stone is taken out first.
        if (kinds.Contains(BoxKinds.LaserRight))
        {
            var row = 9 + random.Below(2);
            editor.Bin(row, left - 1);
            editor.getanSetallDataintoMatrix();
            editor.Drop(BoxKinds.LaserRight, row, left - 1);
        }
        for (var ledges = random.Below(index < 3 ? 1 : 3); ledges > 0; ledges--)
        {
            var col = left + random.Below(width);
            if (!hot.Contains(col))
                Put(BoxKinds.Stone, 9 + random.Below(2), col);
        }

        var colours = Math.Min(1 + index / 5, 4);
        var drops = new List<int>();
        for (var colour = 1; colour <= Math.Min(colours, 1 + random.Below(3)); colour++)
        {
            for (var copies = 2 + (random.Below(3) == 0 ? 1 : 0); copies > 0; copies--)
                drops.Add(colour);
        }
        for (var crates = random.Below(index < 2 ? 1 : 4); crates > 0; crates--)
            drops.Add(BoxKinds.Crate);
        if (kinds.Contains(BoxKinds.Bomb) && index >= SkullsFrom && random.Below(2) == 0)
            drops.Add(BoxKinds.Skull);
        if (kinds.Contains(BoxKinds.Lava))
            drops.Add(BoxKinds.Crate);
        foreach (var kind in drops)
        {
            var col = Free(left, right, hot, random);
            if (col < 0)
                continue;
            var row = FirstFree(editor, col);
            if (row >= 5)
                Put(kind, row, col);
        }
        editor.getanSetallDataintoMatrix();
        return (editor.createLevel(), kinds);
    }

    private static int FirstFree(LevelCreatingManager editor, int col)
    {
        var row = 0;
        while (row + 1 < BoxBlastBoard.Rows && editor.getMatrixData(row + 1, col) == 0)
            row++;
        return editor.getMatrixData(row, col) == 0 ? row : -1;
    }

    private static int Free(int left, int right, HashSet<int> hot, SeededRandom random)
    {
        var free = Enumerable.Range(left, right - left + 1).Where(col => !hot.Contains(col)).ToList();
        return free.Count == 0 ? -1 : free[random.Below(free.Count)];
    }

    /// <summary>One level a line: the target, the 144 codes, and after a bar the winning swipes.</summary>
    public static string Write(IEnumerable<(BoxMatrixData Level, List<BoxBlastMove> Solution)> levels) =>
        string.Concat(levels.Select(entry => $"{entry.Level.Write()} | {string.Join(' ', entry.Solution)}\n"));

    public static List<(BoxMatrixData Level, List<BoxBlastMove> Solution)> Read(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            var parts = line.Split('|');
            return (BoxMatrixData.Read(parts[0]), parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(BoxBlastMove.Parse).ToList());
        }),
    ];
}
