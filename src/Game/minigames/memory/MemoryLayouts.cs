namespace Zenu_Common.Earn_Coins_P1;

/// <summary>One place of a layout: where a card lies on the board, in canvas units from its middle, and its pair.</summary>
public readonly record struct MemorySlot(Vector2 At, int Id);

/// <summary>A board of cards: their size, and each card's place and pair number, each number on exactly two cards.</summary>
public sealed record MemoryLayout(Vector2 CardSize, IReadOnlyList<MemorySlot> Slots)
{
    public int Pairs => Slots.Count / 2;
}

/// <summary>
/// The ten layouts of each memory game, made by a seeded generator: a grid as square as the board allows, the cells left over
/// taken from the last row's ends, and the pair numbers shuffled over the cards.
/// </summary>
public static class MemoryLayouts
{
    public static readonly Vector2 Board = new(1500, 780);
    private const float CardAspect = .74f, Gap = .1f;

    public static readonly int[] EasyStages = [4, 6, 8, 10, 12, 14, 16, 18, 20, 24];
    public static readonly int[] HardStages = [6, 8, 10, 12, 14, 16, 18, 20, 22, 24];

    public static IReadOnlyList<MemoryLayout> Generate(IReadOnlyList<int> stages, ulong seed)
    {
        var random = new SeededRandom(seed);
        return [.. stages.Select(cards => Layout(cards, random))];
    }

    private static MemoryLayout Layout(int cards, SeededRandom random)
    {
        var (columns, rows, cell) = Grid(cards);
        var size = new Vector2(cell.X, cell.Y) * (1 - Gap);
        var places = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            var inRow = row < rows - 1 ? columns : cards - columns * (rows - 1);
            for (var column = 0; column < inRow; column++)
                places.Add(new Vector2((column - (inRow - 1) / 2f) * cell.X, ((rows - 1) / 2f - row) * cell.Y));
        }
        var ids = Enumerable.Range(0, cards).Select(card => card / 2 + 1).ToList();
        random.Shuffle(ids);
        return new MemoryLayout(size, [.. places.Zip(ids, (at, id) => new MemorySlot(at, id))]);
    }

    /// <summary>The grid whose cards come out largest on the board.</summary>
    private static (int Columns, int Rows, Vector2 Cell) Grid(int cards)
    {
        var best = (Columns: cards, Rows: 1, Cell: Vector2.Zero);
        for (var rows = 1; rows <= cards; rows++)
        {
            var columns = (cards + rows - 1) / rows;
            if (columns * (rows - 1) >= cards)
                continue;
            var width = MathF.Min(Board.X / columns, Board.Y / rows * CardAspect);
            if (width > best.Cell.X)
                best = (columns, rows, new Vector2(width, width / CardAspect));
        }
        return best;
    }
}
