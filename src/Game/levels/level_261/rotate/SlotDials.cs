using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// Pieces turned round by dragging and read in slots of 30 degrees: each is in place once it settles in its target slot. The
/// angle during a drag is the view's own; the core learns a piece's slot when the piece settles and is judged. No family
/// turns by dragging.
/// </summary>
public sealed class SlotDials : IPuzzleCore
{
    private readonly List<(int Start, int Target)> _dials = [];
    private readonly List<int> _slots = [];

    public int Count => _slots.Count;

    /// <summary>Pieces that stand in their target slot.</summary>
    public int InPlace => Enumerable.Range(0, Count).Count(IsInPlace);

    public bool IsSolved => Count > 0 && InPlace == Count;

    /// <returns>The new piece's index.</returns>
    public int Add(int startSlot, int targetSlot)
    {
        _dials.Add((startSlot, targetSlot));
        _slots.Add(startSlot);
        return Count - 1;
    }

    public int SlotOf(int piece) => _slots[piece];

    public bool IsInPlace(int piece) => _slots[piece] == _dials[piece].Target;

    /// <returns>Whether the piece is in place now.</returns>
    public bool Settle(int piece, int slot)
    {
        _slots[piece] = slot;
        return IsInPlace(piece);
    }

    public void Reset()
    {
        for (var piece = 0; piece < Count; piece++)
            _slots[piece] = _dials[piece].Start;
    }

    public void SolveAll()
    {
        for (var piece = 0; piece < Count; piece++)
            _slots[piece] = _dials[piece].Target;
    }
}
