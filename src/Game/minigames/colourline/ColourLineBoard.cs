namespace Zenu.ExtraPuzzle_2;

/// <summary>A turn of the colour-line box: a quarter turn counter-clockwise or clockwise on screen, or a half turn upside down.</summary>
public enum BoxTurn { Left, Right, Flip }

/// <summary>A piece's way from one cell to another in a drop, in screen cells (columns from the left, rows from the top).</summary>
public readonly record struct PieceFall(int FromCol, int FromRow, int ToCol, int ToRow);

/// <summary>
/// The colour-line rules apart from any view, kept in screen orientation: a square grid of cells holding coloured pieces
/// (codes above 0) and blocks (codes below 0). A turn of the box turns the grid with it; then everything drops straight
/// down on screen, column by column, onto the lowest free cells. Three pieces of one colour that touch in a line or an L
/// vanish (a longer line whole, as each inner piece finds its own three), the pieces above drop, and so on until a drop
/// makes no line. Blocks drop too but never match. The level is won when no coloured piece is left.
/// </summary>
public sealed class ColourLineBoard
{
    public readonly int Size;
    private int[,] _cells;

    public ColourLineBoard(int size, IEnumerable<int> cells)
    {
        Size = size;
        _cells = new int[size, size];
        var index = 0;
        foreach (var code in cells)
        {
            _cells[index % size, index / size] = code;
            index++;
        }
        if (index != size * size)
            throw new InvalidDataException($"A colour-line box of {size} x {size} has {index} cells.");
    }

    private ColourLineBoard(ColourLineBoard other) => (Size, _cells) = (other.Size, (int[,])other._cells.Clone());

    public ColourLineBoard Clone() => new(this);

    /// <summary>The code in a cell: 0 when empty or outside.</summary>
    public int At(int col, int row) => col >= 0 && row >= 0 && col < Size && row < Size ? _cells[col, row] : 0;

    public int Pieces => Cells().Count(code => code > 0);

    public bool IsWon => Pieces == 0;

    public IEnumerable<int> Cells()
    {
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
                yield return _cells[col, row];
        }
    }

    /// <summary>Where the piece in a cell is after the turn, before anything drops.</summary>
    public (int Col, int Row) Turned(BoxTurn turn, int col, int row) => turn switch
    {
        BoxTurn.Left => (row, Size - 1 - col),
        BoxTurn.Right => (Size - 1 - row, col),
        _ => (col, Size - 1 - row),
    };

    public void Turn(BoxTurn turn)
    {
        var turned = new int[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                var (toCol, toRow) = Turned(turn, col, row);
                turned[toCol, toRow] = _cells[col, row];
            }
        }
        _cells = turned;
    }

    /// <summary>Drops every piece and block onto the lowest free cells of its column; the falls of those that moved.</summary>
    public List<PieceFall> Drop()
    {
        var falls = new List<PieceFall>();
        for (var col = 0; col < Size; col++)
        {
            var floor = Size - 1;
            for (var row = Size - 1; row >= 0; row--)
            {
                var code = _cells[col, row];
                if (code == 0)
                    continue;
                if (row != floor)
                {
                    (_cells[col, floor], _cells[col, row]) = (code, 0);
                    falls.Add(new PieceFall(col, row, col, floor));
                }
                floor--;
            }
        }
        return falls;
    }

    /// <summary>
    /// The six ways three pieces of a colour touch: the two neighbours a piece needs (column and row steps, rows counting
    /// down) and the least code it must have. Lines of four or more go whole, as each inner piece finds its own three.
    /// </summary>
    private static readonly (string Name, (int Col, int Row) First, (int Col, int Row) Second, int Least)[] Patterns =
    [
        ("LPatternOne", (0, -1), (1, 0), 1),
        ("LPatternTwo", (0, 1), (-1, 0), 1),
        ("LPatternThree", (0, 1), (1, 0), 1),
        ("LPatternFour", (0, -1), (-1, 0), 1),
        ("HorizontalPattern", (-1, 0), (1, 0), 1),
        ("VerticalPattern", (0, -1), (0, 1), 0),
    ];

    /// <summary>The cells of every piece in a line or an L of three of its colour, each once; crates are never tested.</summary>
    public List<(int Col, int Row)> Matches()
    {
        var found = new List<(int, int)>();
        void Add((int, int) cell)
        {
            if (!found.Contains(cell))
                found.Add(cell);
        }
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                var code = _cells[col, row];
                if (code <= 0)
                    continue;
                foreach (var (_, first, second, least) in Patterns)
                {
                    var (a, b) = ((col + first.Col, row + first.Row), (col + second.Col, row + second.Row));
                    if (code < least || At(a.Item1, a.Item2) != code || At(b.Item1, b.Item2) != code)
                        continue;
                    Add((col, row));
                    Add(a);
                    Add(b);
                }
            }
        }
        return found;
    }

    public void Remove(IEnumerable<(int Col, int Row)> cells)
    {
        foreach (var (col, row) in cells)
            _cells[col, row] = 0;
    }

    /// <summary>One move: the turn, then drops and vanishing lines until the box rests.</summary>
    public void Play(BoxTurn turn)
    {
        Turn(turn);
        Settle();
    }

    public void Settle()
    {
        Drop();
        for (var matches = Matches(); matches.Count > 0; matches = Matches())
        {
            Remove(matches);
            Drop();
        }
    }

    public string Key() => string.Join(' ', Cells());
}
