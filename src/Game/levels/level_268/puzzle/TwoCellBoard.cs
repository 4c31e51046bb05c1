using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.Puzzle_1;

/// <summary>What a drop on a <see cref="TwoCellBoard"/> did.</summary>
public enum TileDrop
{
    /// <summary>Both cells were free: the tile lies on them.</summary>
    Placed,

    /// <summary>A probe found no free cell: the tile went home.</summary>
    Home,

    /// <summary>The move was the last one and the board is not covered: it starts again.</summary>
    OutOfMoves,

    /// <summary>Nothing was held, or the board is solved: nothing changed and no move was spent.</summary>
    Ignored,
}

/// <summary>
/// Tiles that each cover two cells, dropped onto a board of cells: a drop lands only where both of the tile's cells are free,
/// and takes them. Every drop spends one of the board's moves; the last without a win sends every tile home. Solved when
/// every tile lies on the board.
/// </summary>
public sealed class TwoCellBoard(int cells, (int First, int Second)[] solution) : IPuzzleCore
{
    public const int MovesEach = 12;

    private readonly int[] _cellOwner = [.. Enumerable.Repeat(-1, cells)];
    private readonly (int First, int Second)?[] _on = new (int, int)?[solution.Length];

    public int Cells => cells;

    public int Tiles => _on.Length;

    /// <summary>The cells each tile covers in the solved board, probe 0's cell first.</summary>
    public IReadOnlyList<(int First, int Second)> Solution => solution;

    public int Moves { get; private set; } = MovesEach;

    /// <summary>The tile being held; null when none.</summary>
    public int? Held { get; private set; }

    public bool IsSolved => Array.TrueForAll(_on, static cells => cells is not null);

    /// <summary>The cells a tile covers; null while it is at home or held.</summary>
    public (int First, int Second)? CellsOf(int tile) => _on[tile];

    public bool IsFree(int cell) => cell >= 0 && cell < cells && _cellOwner[cell] < 0;

    /// <summary>Picks a tile up, freeing the cells it covered. Only one tile at a time.</summary>
    public bool Lift(int tile)
    {
        if (Held is not null || IsSolved || tile < 0 || tile >= Tiles)
            return false;
        Held = tile;
        Free(tile);
        return true;
    }

    /// <summary>Drops the held tile on the free cells its two probes found (null for a probe over no free cell).</summary>
    public TileDrop Drop(int? first, int? second)
    {
        if (Held is not { } tile)
            return TileDrop.Ignored;
        Held = null;
        var placed = first is { } a && second is { } b && a != b && IsFree(a) && IsFree(b);
        if (placed)
        {
            _on[tile] = (first!.Value, second!.Value);
            _cellOwner[first.Value] = _cellOwner[second.Value] = tile;
        }

        Moves--;
        if (Moves < 1 && !IsSolved)
            return TileDrop.OutOfMoves;
        return placed ? TileDrop.Placed : TileDrop.Home;
    }

    /// <summary>Every tile home with nothing under it, and the moves back to twelve.</summary>
    public void Reset()
    {
        Array.Fill(_cellOwner, -1);
        Array.Clear(_on);
        Held = null;
        Moves = MovesEach;
    }

    public void SolveAll()
    {
        Reset();
        for (var tile = 0; tile < Tiles; tile++)
        {
            _on[tile] = solution[tile];
            _cellOwner[solution[tile].First] = _cellOwner[solution[tile].Second] = tile;
        }
    }

    private void Free(int tile)
    {
        if (_on[tile] is not var (a, b))
            return;
        _cellOwner[a] = _cellOwner[b] = -1;
        _on[tile] = null;
    }
}
