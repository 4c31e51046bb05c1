/// <summary>One box-blast level: the 144 cell codes in row-major order and the number of monsters to clear.</summary>
public sealed class BoxMatrixData
{
    public const int Cells = 144;

    public int DestroyableObjects;
    /// <summary>
    /// Cell (row, col) sits at row * 12 + col, so (2, 3) is index 27; a new record starts with all
    /// codes 0, which means empty.
    /// </summary>
    public int[] integers = new int[Cells];

    public void setMatrix(int[,] matrix)
    {
        for (var row = 0; row < 12; row++)
        {
            for (var col = 0; col < 12; col++)
                integers[row * 12 + col] = matrix[row, col];
        }
    }

    /// <summary>
    /// Leaves the target count as it was; col must be 0 to 11, since (0, 12) lands on index 12, the
    /// cell (1, 0).
    /// </summary>
    public void setDataMatToArray(int data, int row, int col) => integers[row * 12 + col] = data;

    public int getMatrixAt(int row, int col) => integers[row * 12 + col];

    public void setDestroyableObjects(int count) => DestroyableObjects = count;

    public int getDestroyableObject() => DestroyableObjects;

    /// <summary>One line: the target, then the codes.</summary>
    public string Write() => $"{DestroyableObjects}: {string.Join(' ', integers)}";

    public static BoxMatrixData Read(string line)
    {
        var parts = line.Split(':', 2);
        // Stored lines have a space after the colon and another before the bar; the empty entries
        // these give are dropped because int.Parse would throw on them.
        var codes = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        if (codes.Length != Cells)
            throw new InvalidDataException($"A box-blast level holds {codes.Length} codes, not {Cells}.");
        return new BoxMatrixData { DestroyableObjects = int.Parse(parts[0]), integers = codes };
    }
}
