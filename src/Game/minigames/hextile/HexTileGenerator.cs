using System.Text;
using Zenu_Common.Earn_Coins_P1;

namespace Zenu_Common.HexTile;

/// <summary>
/// Makes the hex tile puzzle's 236 levels, 59 for each of 4 worlds, from a seed: a hexagonal board about one fixed middle
/// (so that no level needs the board moved), thinned by pairs of cells opposite each other and, late on, given stones, then cut
/// into joined pieces that are laid out in the tray, with decoys among them from the second world on. Every board is tiled
/// by its pieces by construction; a test solves each stored level again without the listed places.
/// </summary>
public static class HexTileGenerator
{
    public const int Worlds = 4, LevelsPerWorld = 59;
    public const ulong Seed = 0x4E71;

    /// <summary>The board's middle, the same for every level.</summary>
    public static readonly HexCell Middle = new(6, 6);
    private const int TrayColumns = 15;

    public static IEnumerable<(int World, int Level, HexTileLevel Board)> All()
    {
        var random = new SeededRandom(Seed);
        for (var world = 1; world <= Worlds; world++)
        {
            for (var level = 1; level <= LevelsPerWorld; level++)
                yield return (world, level, Make(world, level, random));
        }
    }

    /// <summary>One line a level: world, level, the board's text and the pieces' text, tab apart.</summary>
    public static string Write(IEnumerable<(int World, int Level, HexTileLevel Board)> levels)
    {
        var text = new StringBuilder();
        foreach (var (world, level, board) in levels)
            text.Append($"{world}\t{level}\t{board.positions}\t{board.pieces}\n");
        return text.ToString();
    }

    public static List<(int World, int Level, HexTileLevel Board)> Read(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))
            .Select(fields => (int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture), new HexTileLevel(fields[2], fields[3])))];

    private static HexTileLevel Make(int world, int level, SeededRandom random)
    {
        var (radius, pairsOut, stonePairs, smallest, largest, decoys) = Shape(world, level);
        var cells = Region(radius);
        var stones = new List<HexCell>();
        for (var pair = 0; pair < stonePairs; pair++)
            TakePair(cells, random, interior: true, stones);
        for (var pair = 0; pair < pairsOut; pair++)
            TakePair(cells, random, interior: false, null);
        var pieces = Cut(cells, smallest, largest, random);
        for (var decoy = 0; decoy < decoys; decoy++)
            pieces.Add(Decoy(random, 2 + random.Below(2)));
        return Text(cells, stones, pieces, decoys);
    }

    /// <summary>The board's size, its thinning, its stones, the pieces' sizes and the decoys, by world and level.</summary>
    private static (int Radius, int PairsOut, int StonePairs, int Smallest, int Largest, int Decoys) Shape(int world, int level) => world switch
    {
        1 when level <= 2 => (1, 0, 0, 3, 4, 0),
        1 when level <= 20 => (2, 2 + level % 4, 0, 2, 4, 0),
        1 => (2, level % 4, 0, 3, 4, 0),
        2 => (2, level % 3, 0, 2, 5, level >= 20 ? 1 : 0),
        3 => (3, 2 + level % 5, 0, 3, 5, 1),
        _ => (3, level % 3, 1, 3, 6, 1 + level % 2),
    };

    private static List<HexCell> Region(int radius)
    {
        var cells = new List<HexCell>();
        for (var x = Middle.X - radius; x <= Middle.X + radius; x++)
        {
            for (var y = Middle.Y - radius - 1; y <= Middle.Y + radius + 1; y++)
            {
                if (Distance(new HexCell(x, y), Middle) <= radius)
                    cells.Add(new HexCell(x, y));
            }
        }
        return cells;
    }

    private static (int Q, int R) Axial(HexCell cell) => (cell.X, cell.Y - (int)Math.Floor(cell.X / 2.0));

    private static int Distance(HexCell a, HexCell b)
    {
        var (aq, ar) = Axial(a);
        var (bq, br) = Axial(b);
        int dq = aq - bq, dr = ar - br;
        return (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;
    }

    /// <summary>The cell on the other side of the middle.</summary>
    private static HexCell Opposite(HexCell cell)
    {
        var (q, r) = Axial(cell);
        var (mq, mr) = Axial(Middle);
        int oq = 2 * mq - q, or = 2 * mr - r;
        return new HexCell(oq, or + (int)Math.Floor(oq / 2.0));
    }

    /// <summary>Takes a cell and its opposite, keeping the board in one piece; an interior pair becomes stones.</summary>
    private static void TakePair(List<HexCell> cells, SeededRandom random, bool interior, List<HexCell>? stones)
    {
        var candidates = cells.Where(cell => cell != Middle && cell.Neighbours().Count(cells.Contains) is var around && (interior ? around == 6 : around < 6)).ToList();
        random.Shuffle(candidates);
        foreach (var cell in candidates)
        {
            var opposite = Opposite(cell);
            if (opposite == cell || !cells.Contains(opposite))
                continue;
            var left = cells.Where(other => other != cell && other != opposite).ToList();
            if (!Joined(left))
                continue;
            cells.Remove(cell);
            cells.Remove(opposite);
            stones?.AddRange([cell, opposite]);
            return;
        }
    }

    private static bool Joined(List<HexCell> cells)
    {
        if (cells.Count == 0)
            return true;
        var reached = new HashSet<HexCell> { cells[0] };
        var queue = new Queue<HexCell>([cells[0]]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours().Where(next => cells.Contains(next) && reached.Add(next)))
                queue.Enqueue(next);
        }
        return reached.Count == cells.Count;
    }

    /// <summary>Cuts the board into joined pieces; a cell left alone joins a neighbouring piece.</summary>
    private static List<List<HexCell>> Cut(List<HexCell> cells, int smallest, int largest, SeededRandom random)
    {
        var free = new HashSet<HexCell>(cells);
        var pieces = new List<List<HexCell>>();
        while (free.Count > 0)
        {
            // Start where the board is tightest, so that no cell is walled in.
            var start = free.OrderBy(cell => cell.Neighbours().Count(free.Contains)).ThenBy(cell => cell.X).ThenBy(cell => cell.Y).First();
            var piece = new List<HexCell> { start };
            free.Remove(start);
            var size = smallest + random.Below(largest - smallest + 1);
            while (piece.Count < size)
            {
                var edge = piece.SelectMany(cell => cell.Neighbours()).Where(free.Contains).Distinct().OrderBy(cell => cell.X).ThenBy(cell => cell.Y).ToList();
                if (edge.Count == 0)
                    break;
                var next = edge[random.Below(edge.Count)];
                piece.Add(next);
                free.Remove(next);
            }
            if (piece.Count < 2 && pieces.FirstOrDefault(other => other.Any(cell => cell.Neighbours().Contains(piece[0]))) is { } host)
                host.Add(piece[0]);
            else
                pieces.Add(piece);
        }
        return pieces;
    }

    private static List<HexCell> Decoy(SeededRandom random, int size)
    {
        var piece = new List<HexCell> { new(0, 2) };
        while (piece.Count < size)
        {
            var edge = piece.SelectMany(cell => cell.Neighbours()).Where(cell => cell.X >= 0 && cell.Y >= 0 && !piece.Contains(cell)).Distinct().OrderBy(cell => cell.X).ThenBy(cell => cell.Y).ToList();
            piece.Add(edge[random.Below(edge.Count)]);
        }
        return piece;
    }

    private static HexTileLevel Text(List<HexCell> cells, List<HexCell> stones, List<List<HexCell>> pieces, int decoys)
    {
        var positions = string.Join("|", cells.OrderBy(cell => cell.X).ThenBy(cell => cell.Y).Select(cell => cell.ToString())
            .Concat(stones.Select(stone => $"{stone},s")));
        var taken = new HashSet<HexCell>();
        var entries = new List<string>();
        foreach (var (piece, index) in pieces.Select((piece, index) => (piece, index)))
        {
            // The leftmost cell first, the lowest of them: the shape then reaches only rightwards from its anchor.
            var ordered = piece.OrderBy(cell => cell.X).ThenBy(cell => cell.Y).ToList();
            var shape = new HexTilePiece(index, ordered, default, false);
            var tray = TrayPlace(shape, taken);
            var extra = index >= pieces.Count - decoys ? "-r" : "";
            entries.Add(string.Join("-", ordered.Select(cell => cell.ToString())) + $"-{tray}{extra}");
        }
        return new HexTileLevel(positions, string.Join("|", entries));
    }

    /// <summary>The first tray cell, row by row, where the shape lies clear of the others with a cell between.</summary>
    private static HexCell TrayPlace(HexTilePiece shape, HashSet<HexCell> taken)
    {
        for (var y = 0; ; y += 2)
        {
            for (var x = 0; x < TrayColumns; x++)
            {
                var cells = shape.CellsAt(new HexCell(x, y));
                if (cells.Any(cell => cell.X < 0 || cell.Y < 0 || cell.X >= TrayColumns || taken.Contains(cell)))
                    continue;
                foreach (var cell in cells)
                {
                    taken.Add(cell);
                    taken.UnionWith(cell.Neighbours());
                }
                return new HexCell(x, y);
            }
        }
    }
}
