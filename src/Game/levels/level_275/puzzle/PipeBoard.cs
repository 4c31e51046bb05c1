using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>
/// Pipe pieces on a grid and a coin on one of them. A tap turns a piece to its next turn; an arrow sends the coin one piece
/// along, into the nearest piece that way, only when both are open towards each other. A rock in between, or nothing at all
/// that way, stops it. One motion at a time; solved when the coin rests on the goal piece.
/// </summary>
public sealed class PipeBoard : IPuzzleCore
{
    private readonly PipeCell[] _cells;
    private readonly int[] _turn;
    private int? _turning, _target;

    public PipeBoard(int columns, PipeCell[] cells, int start, int goal)
    {
        if (cells.Length % columns != 0 || cells[start].Kind != PipeKind.Pipe || cells[goal].Kind != PipeKind.Pipe)
            throw new ArgumentException("A pipe board is whole rows, and its coin starts and ends on pieces.");
        (Columns, _cells, Start, Goal) = (columns, cells, start, goal);
        _turn = [.. cells.Select(static cell => cell.StartTurn)];
        Coin = start;
    }

    public int Columns { get; }

    public int Cells => _cells.Length;

    public int Start { get; }

    public int Goal { get; }

    /// <summary>The piece the coin rests on, or leaves while it moves.</summary>
    public int Coin { get; private set; }

    /// <summary>A piece turning or the coin on its way: nothing else is taken until it ends.</summary>
    public bool IsMoving => _turning is not null || _target is not null;

    public bool IsSolved => Coin == Goal && _target is null;

    public float TurnSeconds => .3f;

    /// <summary>How long the coin takes from one piece to the next.</summary>
    public float RollSeconds => .25f;

    public PipeCell CellAt(int cell) => _cells[cell];

    public int TurnOf(int cell) => _turn[cell];

    public RayDirection SidesOf(int cell) => _cells[cell].Turns[_turn[cell]];

    /// <summary>The piece the coin would pass into that way, or null: nearest along the line, both open towards each other.</summary>
    public int? Neighbour(int cell, PipeSide side)
    {
        if (_cells[cell].Kind != PipeKind.Pipe || !SidesOf(cell).IsOpen(side))
            return null;
        var (dx, dy) = side.Step();
        var (column, row) = (cell % Columns + dx, cell / Columns + dy);
        for (; column >= 0 && column < Columns && row >= 0 && row < Cells / Columns; column += dx, row += dy)
        {
            var next = row * Columns + column;
            switch (_cells[next].Kind)
            {
                case PipeKind.Empty:
                    continue;
                case PipeKind.Rock:
                    return null;
                default:
                    return SidesOf(next).IsOpen(side.Facing()) ? next : null;
            }
        }

        return null;
    }

    /// <summary>A tap on a piece.</summary>
    /// <returns>Whether it starts to turn: never a rock, a fixed piece, the coin's piece, nor while anything moves.</returns>
    public bool Turn(int cell)
    {
        if (IsMoving || IsSolved || cell == Coin || _cells[cell] is not { Kind: PipeKind.Pipe, IsRotatable: true })
            return false;
        _turning = cell;
        return true;
    }

    /// <summary>The picture has turned: the piece takes its next turn, and its openings change.</summary>
    public void TurnEnded()
    {
        if (_turning is not { } cell)
            return;
        _turn[cell] = (_turn[cell] + 1) % _cells[cell].Turns.Length;
        _turning = null;
    }

    /// <summary>An arrow.</summary>
    /// <returns>The piece the coin sets off to; null when nothing is open that way, or while anything moves.</returns>
    public int? Move(PipeSide side)
    {
        if (IsMoving || IsSolved || Neighbour(Coin, side) is not { } next)
            return null;
        _target = next;
        return next;
    }

    /// <summary>The coin has come to the piece it set off to.</summary>
    /// <returns>Whether that is the goal.</returns>
    public bool Arrive()
    {
        if (_target is { } next)
            Coin = next;
        _target = null;
        return IsSolved;
    }

    /// <summary>Every piece in its starting turn, the coin home, nothing moving.</summary>
    public void Reset()
    {
        for (var cell = 0; cell < Cells; cell++)
            _turn[cell] = _cells[cell].StartTurn;
        (Coin, _turning, _target) = (Start, null, null);
    }

    /// <summary>The coin on the goal; the pieces stay as they are.</summary>
    public void SolveAll() => (Coin, _turning, _target) = (Goal, null, null);
}
