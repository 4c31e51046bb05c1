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

    /// <summary>The cells of every piece in a line or an L of three of its colour, each once.</summary>
    public List<(int Col, int Row)> Matches()
    {
        var found = new List<(int, int)>();
        void Add(params (int, int)[] cells)
        {
            foreach (var cell in cells)
            {
                if (!found.Contains(cell))
                    found.Add(cell);
            }
        }
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                var code = _cells[col, row];
                if (code <= 0)
                    continue;
                bool Same(int c, int r) => At(c, r) == code;
                var (up, down, left, right) = (Same(col, row - 1), Same(col, row + 1), Same(col - 1, row), Same(col + 1, row));
                if (up && right)
                    Add((col, row), (col, row - 1), (col + 1, row));
                if (down && left)
                    Add((col, row), (col, row + 1), (col - 1, row));
                if (down && right)
                    Add((col, row), (col, row + 1), (col + 1, row));
                if (up && left)
                    Add((col, row), (col, row - 1), (col - 1, row));
                if (left && right)
                    Add((col, row), (col - 1, row), (col + 1, row));
                if (up && down)
                    Add((col, row), (col, row - 1), (col, row + 1));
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
