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
/// taken from the last row's ends, and the pair numbers shuffled over the cards. The game plays them as stored in
/// <c>layouts.txt</c>, which a test keeps equal to what the generator makes from the seeds here.
/// </summary>
public static class MemoryLayouts
{
    public const string ResourceName = "memory-layouts.txt", Easy = "easy", Hard = "hard";
    public const ulong EasySeed = 0x51A7E1, HardSeed = 0x51A7E5;
    public static readonly Vector2 Board = new(1500, 780);
    private const float CardAspect = .74f, Gap = .1f;
    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    public static readonly int[] EasyStages = [4, 6, 8, 10, 12, 14, 16, 18, 20, 24];
    public static readonly int[] HardStages = [6, 8, 10, 12, 14, 16, 18, 20, 22, 24];

    /// <summary>Both games' layouts as the generator makes them, by game.</summary>
    public static Dictionary<string, IReadOnlyList<MemoryLayout>> All() => new()
    {
        [Easy] = Generate(EasyStages, EasySeed),
        [Hard] = Generate(HardStages, HardSeed),
    };

    /// <summary>
    /// One line a layout: the game, the layout's number, the card's width and height, then each card's place and pair as
    /// x,y,pair, tab apart.
    /// </summary>
    public static string Write(IReadOnlyDictionary<string, IReadOnlyList<MemoryLayout>> games)
    {
        var text = new System.Text.StringBuilder();
        foreach (var (game, layouts) in games)
        {
            foreach (var (layout, index) in layouts.Select((layout, index) => (layout, index)))
            {
                text.Append(Invariant, $"{game}\t{index + 1}\t{layout.CardSize.X:0.#}\t{layout.CardSize.Y:0.#}");
                foreach (var slot in layout.Slots)
                    text.Append(Invariant, $"\t{slot.At.X:0.#},{slot.At.Y:0.#},{slot.Id}");
                text.Append('\n');
            }
        }
        return text.ToString();
    }

    /// <exception cref="InvalidDataException">A line does not keep to the format.</exception>
    public static Dictionary<string, IReadOnlyList<MemoryLayout>> Read(string text)
    {
        var games = new Dictionary<string, List<MemoryLayout>>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('\t');
            if (fields.Length < 4 || !int.TryParse(fields[1], Invariant, out var number))
                throw new InvalidDataException($"A memory layout line is not whole: {line}");
            var layouts = games.TryGetValue(fields[0], out var found) ? found : games[fields[0]] = [];
            if (number != layouts.Count + 1)
                throw new InvalidDataException($"Layout {number} of the {fields[0]} game is out of its order.");
            var slots = fields[4..].Select(field => field.Split(',')).Select(parts => new MemorySlot(
                new Vector2(Number(parts[0]), Number(parts[1])), int.Parse(parts[2], Invariant))).ToList();
            layouts.Add(new MemoryLayout(new Vector2(Number(fields[2]), Number(fields[3])), slots));
        }
        return games.ToDictionary(game => game.Key, game => (IReadOnlyList<MemoryLayout>)game.Value);
    }

    public static string StoredText()
    {
        using var stream = typeof(MemoryLayouts).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static Dictionary<string, IReadOnlyList<MemoryLayout>> Stored() => Read(StoredText());

    private static float Number(string text) => float.Parse(text, Invariant);

    public static IReadOnlyList<MemoryLayout> Generate(IReadOnlyList<int> stages, ulong seed)
    {
        var random = new SeededRandom(seed);
        return [.. stages.Select(cards => Layout(cards, random))];
    }

    private static MemoryLayout Layout(int cards, SeededRandom random)
    {
        var (columns, rows, cell) = Grid(cards);
        var size = Tenth(new Vector2(cell.X, cell.Y) * (1 - Gap));
        var places = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            var inRow = row < rows - 1 ? columns : cards - columns * (rows - 1);
            for (var column = 0; column < inRow; column++)
                places.Add(Tenth(new Vector2((column - (inRow - 1) / 2f) * cell.X, ((rows - 1) / 2f - row) * cell.Y)));
        }
        var ids = Enumerable.Range(0, cards).Select(card => card / 2 + 1).ToList();
        random.Shuffle(ids);
        return new MemoryLayout(size, [.. places.Zip(ids, (at, id) => new MemorySlot(at, id))]);
    }

    private static Vector2 Tenth(Vector2 value) => new(MathF.Round(value.X, 1), MathF.Round(value.Y, 1));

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
