namespace Zenu_Common.Families;

/// <summary>
/// Loose pieces dragged onto slots: a piece let go over its own slot, in the turn that fits, snaps in and stays (or may be
/// lifted off again); anywhere else it goes home. Solved when <see cref="PiecesNeeded"/> pieces are in place.
/// </summary>
public sealed class SnapBoard : IPuzzleCore
{
    private readonly int[] _slotOf;
    private readonly bool[] _placed;

    private readonly int[] _fitTurn, _turn;

    /// <param name="slotOfPiece">The slot each piece fits, by piece index.</param>
    public SnapBoard(params int[] slotOfPiece) : this(slotOfPiece, fitTurns: null)
    {
    }

    /// <param name="slotOfPiece">The slot each piece fits, by piece index.</param>
    /// <param name="fitTurns">The turn in which each piece fits, counted in taps from its start; <see cref="AnyTurn"/> for any.</param>
    /// <param name="turns">How many taps bring a piece round to its start.</param>
    public SnapBoard(int[] slotOfPiece, int[]? fitTurns, int turns = 4)
    {
        _slotOf = slotOfPiece;
        _placed = new bool[slotOfPiece.Length];
        _fitTurn = fitTurns ?? [.. slotOfPiece.Select(static _ => AnyTurn)];
        _turn = new int[slotOfPiece.Length];
        Turns = turns;
        PiecesNeeded = slotOfPiece.Length;
    }

    public const int AnyTurn = -1;

    public int Turns { get; }

    /// <summary>A placed piece can be lifted off again (sticks); false keeps it fixed once it fits.</summary>
    public bool CanLift { get; init; }

    /// <summary>
    /// A piece dropped on its slot stays there in any turn and may still be turned there; it counts, and turns no more,
    /// only once it also stands in its fitting turn (pieces of a torn paper laid out before they are turned right).
    /// </summary>
    public bool TurnsInPlace { get; init; }

    public int Pieces => _slotOf.Length;

    public int PiecesNeeded { get; init; }

    /// <summary>How long a piece that missed takes to fly home.</summary>
    public float ReturnSeconds { get; init; } = .2f;

    /// <summary>The pieces on their slots in their fitting turns.</summary>
    public int Placed => Enumerable.Range(0, Pieces).Count(IsFixed);

    public bool IsSolved => Placed >= PiecesNeeded;

    /// <summary>On its slot; with <see cref="TurnsInPlace"/> perhaps not yet in its fitting turn.</summary>
    public bool IsPlaced(int piece) => _placed[piece];

    /// <summary>On its slot in its fitting turn: it counts towards the win and turns no more.</summary>
    public bool IsFixed(int piece) => _placed[piece] && IsInFittingTurn(piece);

    public int SlotOf(int piece) => _slotOf[piece];

    /// <summary>Taps since the piece's start, 0 up to <see cref="Turns"/> - 1.</summary>
    public int TurnOf(int piece) => _turn[piece];

    public bool IsInFittingTurn(int piece) => _fitTurn[piece] == AnyTurn || _fitTurn[piece] == _turn[piece];

    /// <summary>A tap turns a loose piece on by one turn; a fixed one does not turn, nor a placed one unless it turns in place.</summary>
    /// <returns>Whether it turned.</returns>
    public bool Turn(int piece)
    {
        if (piece < 0 || piece >= Pieces || (TurnsInPlace ? IsFixed(piece) : _placed[piece]))
            return false;
        _turn[piece] = (_turn[piece] + 1) % Turns;
        return true;
    }

    /// <summary>Takes a placed piece off its slot, where the board lets pieces be lifted.</summary>
    /// <returns>Whether it came off and the count went down.</returns>
    public bool Lift(int piece)
    {
        if (!CanLift || piece < 0 || piece >= Pieces || !_placed[piece])
            return false;
        _placed[piece] = false;
        return true;
    }

    /// <summary>Lets a piece go over a slot, or over nothing (null).</summary>
    /// <returns>Whether it snapped in; false sends it home. A placed piece, or a filled slot, takes nothing.</returns>
    public bool Drop(int piece, int? slot)
    {
        if (piece < 0 || piece >= Pieces || _placed[piece] || slot != _slotOf[piece] || IsFilled(slot.Value) || !(TurnsInPlace || IsInFittingTurn(piece)))
            return false;
        _placed[piece] = true;
        return true;
    }

    public bool IsFilled(int slot) => Enumerable.Range(0, Pieces).Any(piece => _placed[piece] && _slotOf[piece] == slot);

    public void Reset()
    {
        Array.Clear(_placed);
        Array.Clear(_turn);
    }

    public void SolveAll()
    {
        for (var piece = 0; piece < Pieces; piece++)
        {
            if (IsFilled(_slotOf[piece]))
                continue;
            _placed[piece] = true;
            _turn[piece] = Math.Max(_fitTurn[piece], 0);
        }
    }
}
