namespace Zenu_Common.Earned_Coins.P11;

/// <summary>A move of the slide-path puzzle: a tile slid one cell, or turned a quarter clockwise.</summary>
public readonly record struct SlideMove(int Col, int Row, int Slide)
{
    public const int Turn = 0;

    public override string ToString() => $"{Col},{Row},{(Slide == Turn ? "T" : $"{"URDL"[SlideMoveEdges.IndexOf(Slide)]}")}";

    private static readonly List<int> SlideMoveEdges = [SlideTile.Up, SlideTile.Right, SlideTile.Down, SlideTile.Left];

    public static SlideMove Parse(string text)
    {
        var parts = text.Split(',');
        var slide = parts[2] == "T" ? Turn : SlideMoveEdges["URDL".IndexOf(parts[2][0])];
        return new(int.Parse(parts[0]), int.Parse(parts[1]), slide);
    }
}

/// <summary>
/// The slide-path rules apart from any view: tiles slide into a free neighbouring cell (never a fixed one), turnable tiles
/// turn a quarter clockwise, and the path is whole when the track runs without a gap from the start's end to the goal.
/// Columns count from the left and rows from the top.
/// </summary>
public sealed class SlidePathBoard
{
    public readonly int Cols, Rows;
    private readonly SlideTile?[,] _tiles;

    public int MovesMade { get; private set; }

    public SlidePathBoard(int cols, int rows, IEnumerable<SlideTile?> cells)
    {
        (Cols, Rows) = (cols, rows);
        _tiles = new SlideTile?[cols, rows];
        var index = 0;
        foreach (var tile in cells)
        {
            _tiles[index % cols, index / cols] = tile;
            index++;
        }
        if (index != cols * rows)
            throw new InvalidDataException($"A {cols} x {rows} slide-path board has {index} cells.");
    }

    private SlidePathBoard(SlidePathBoard other)
    {
        (Cols, Rows, MovesMade) = (other.Cols, other.Rows, other.MovesMade);
        _tiles = (SlideTile?[,])other._tiles.Clone();
    }

    public SlidePathBoard Clone() => new(this);

    public SlideTile? At(int col, int row) => Inside(col, row) ? _tiles[col, row] : null;

    public bool Inside(int col, int row) => col >= 0 && row >= 0 && col < Cols && row < Rows;

    public IEnumerable<SlideTile?> Cells()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
                yield return _tiles[col, row];
        }
    }

    /// <summary>Whether the move is taken: a slide of a free tile into an empty cell beside it, or a turn of a turnable tile.</summary>
    public bool Play(SlideMove move)
    {
        if (At(move.Col, move.Row) is not { } tile)
            return false;
        if (move.Slide == SlideMove.Turn)
        {
            if (!tile.isRotatable)
                return false;
            _tiles[move.Col, move.Row] = tile.Turned();
            MovesMade++;
            return true;
        }
        var (dc, dr) = SlideTile.Step(move.Slide);
        var (col, row) = (move.Col + dc, move.Row + dr);
        if (tile.isFixed || !Inside(col, row) || _tiles[col, row] is not null)
            return false;
        _tiles[col, row] = tile;
        _tiles[move.Col, move.Row] = null;
        MovesMade++;
        return true;
    }

    /// <summary>The cells that the ball runs through, start to goal, when the path is whole; else null.</summary>
    public List<(int Col, int Row)>? Path()
    {
        var start = Find(SlideTileKind.Start);
        if (start is not { } at)
            return null;
        var path = new List<(int, int)> { at };
        var edge = _tiles[at.Col, at.Row]!.Edges;
        for (var steps = 0; steps <= Cols * Rows; steps++)
        {
            var (dc, dr) = SlideTile.Step(edge);
            at = (at.Col + dc, at.Row + dr);
            var entry = SlideTile.Opposite(edge);
            if (At(at.Col, at.Row) is not { Kind: not SlideTileKind.Block and not SlideTileKind.Start } next || (next.Edges & entry) == 0)
                return null;
            path.Add(at);
            if (next.Kind == SlideTileKind.Goal)
                return path;
            edge = next.Edges & ~entry;
            if (edge is not (SlideTile.Up or SlideTile.Right or SlideTile.Down or SlideTile.Left))
                return null;
        }
        return null;
    }

    /// <summary>The stars on the ball's way, at least 1 once the path is whole.</summary>
    public int Stars() => Path() is { } path ? Math.Max(1, path.Count(cell => _tiles[cell.Col, cell.Row]!.Star)) : 0;

    private (int Col, int Row)? Find(SlideTileKind kind)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
            {
                if (_tiles[col, row]?.Kind == kind)
                    return (col, row);
            }
        }
        return null;
    }

    public string Key() => string.Join(' ', Cells().Select(tile => tile?.ToString() ?? "."));
}
