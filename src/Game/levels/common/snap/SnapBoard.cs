namespace Zenu_Common.Families;

/// <summary>
/// Loose pieces dragged onto slots: a piece let go over its own slot snaps in and stays; anywhere else it goes home.
/// Solved when <see cref="PiecesNeeded"/> pieces are in place.
/// </summary>
public sealed class SnapBoard : IPuzzleCore
{
    private readonly int[] _slotOf;
    private readonly bool[] _placed;

    /// <param name="slotOfPiece">The slot each piece fits, by piece index.</param>
    public SnapBoard(params int[] slotOfPiece)
    {
        _slotOf = slotOfPiece;
        _placed = new bool[slotOfPiece.Length];
        PiecesNeeded = slotOfPiece.Length;
    }

    public int Pieces => _slotOf.Length;

    public int PiecesNeeded { get; init; }

    /// <summary>How long a piece that missed takes to fly home.</summary>
    public float ReturnSeconds { get; init; } = .2f;

    public int Placed => _placed.Count(static placed => placed);

    public bool IsSolved => Placed >= PiecesNeeded;

    public bool IsPlaced(int piece) => _placed[piece];

    public int SlotOf(int piece) => _slotOf[piece];

    /// <summary>Lets a piece go over a slot, or over nothing (null).</summary>
    /// <returns>Whether it snapped in; false sends it home. A placed piece, or a filled slot, takes nothing.</returns>
    public bool Drop(int piece, int? slot)
    {
        if (piece < 0 || piece >= Pieces || _placed[piece] || slot != _slotOf[piece] || IsFilled(slot.Value))
            return false;
        _placed[piece] = true;
        return true;
    }

    public bool IsFilled(int slot) => Enumerable.Range(0, Pieces).Any(piece => _placed[piece] && _slotOf[piece] == slot);

    public void Reset() => Array.Clear(_placed);

    public void SolveAll()
    {
        for (var piece = 0; piece < Pieces; piece++)
        {
            if (!IsFilled(_slotOf[piece]))
                _placed[piece] = true;
        }
    }
}
