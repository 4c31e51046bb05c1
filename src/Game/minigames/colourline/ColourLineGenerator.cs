using Zenu_Common.Earn_Coins_P1;

namespace Zenu.ExtraPuzzle_2;

/// <summary>
/// Makes the 30 colour-line levels from one seed: a box of 4 to 6 cells a side gets three pieces of each of its colours
/// (two colours at first, up to five) and some blocks, dropped to rest. A box is kept when nothing vanishes at rest, no single
/// turn clears it after the first two levels, and a breadth-first search clears it; the levels grow in turns needed, and
/// the allowance is the search's answer and a little more.
/// </summary>
public static class ColourLineGenerator
{
    public const ulong Seed = 0xC0102E;
    public const int LevelCount = 30;

    public static int Size(int index) => index < 8 ? 4 : index < 20 ? 5 : 6;

    public static int Colours(int index) => index < 3 ? 2 : index < 10 ? 3 : index < 22 ? 4 : 5;

    public static int Blocks(int index) => index < 5 ? 0 : index < 15 ? 1 : index < 25 ? 2 : 3;

    /// <summary>The fewest turns a level asks, rising slowly.</summary>
    public static int Fewest(int index) => index < 2 ? 1 : index < 8 ? 2 : index < 18 ? 3 : 4;

    public static List<ColourLineLevel> All()
    {
        var random = new SeededRandom(Seed);
        var levels = new List<ColourLineLevel>();
        var seen = new HashSet<string>();
        for (var index = 0; index < LevelCount; index++)
        {
            for (var attempt = 0; ; attempt++)
            {
                if (attempt > 20000)
                    throw new InvalidOperationException($"No colour-line level {index + 1} after {attempt} tries.");
                var size = Size(index);
                var codes = Enumerable.Range(1, Colours(index)).SelectMany(colour => Enumerable.Repeat(colour, 3))
                    .Concat(Enumerable.Repeat(-1, Blocks(index))).ToList();
                var cells = codes.Concat(Enumerable.Repeat(0, size * size - codes.Count)).ToList();
                random.Shuffle(cells);
                var board = new ColourLineBoard(size, cells);
                board.Drop();
                if (board.Matches().Count > 0 || !seen.Add(board.Key()))
                    continue;
                var fewest = Fewest(index);
                if (ColourLineSolver.Solve(board, fewest - 1) is not null)
                    continue;
                if (ColourLineSolver.Solve(board, fewest + 1) is not { } solution)
                    continue;
                levels.Add(new ColourLineLevel(size, solution.Count + (index < 10 ? 2 : 1), [.. board.Cells()], solution));
                break;
            }
        }
        return levels;
    }

    public static string Write(IEnumerable<ColourLineLevel> levels) => string.Concat(levels.Select(level => $"{level}\n"));

    public static List<ColourLineLevel> Read(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select((line, index) =>
        {
            try
            {
                return ColourLineLevel.Parse(line);
            }
            catch (Exception error) when (error is FormatException or InvalidDataException or IndexOutOfRangeException)
            {
                throw new InvalidDataException($"Colour-line level {index + 1} is damaged: {error.Message}");
            }
        })];
}
