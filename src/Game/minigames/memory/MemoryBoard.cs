namespace Zenu_Common.Earn_Coins_P1;

/// <summary>What a press on a card came to.</summary>
public enum MemoryMove { Ignored, Opened, Pair, Won, Mismatch }

/// <summary>
/// The rules of one dealt board, apart from its view: cards open two at a time, a pair stays open, a wrong pair turns back (in
/// the hard game every open card does), and the board is won when all are open.
/// </summary>
public sealed class MemoryBoard(IReadOnlyList<int> ids, bool isHard)
{
    private readonly bool[] _open = new bool[ids.Count];

    public IReadOnlyList<int> Ids => ids;
    public int? First { get; private set; }

    public bool IsOpen(int card) => _open[card];

    public int OpenCount => _open.Count(open => open);

    public bool IsWon => OpenCount == _open.Length;

    /// <summary>Opens a card. After a mismatch <paramref name="turnBack"/> names the cards to turn face down; they are closed already.</summary>
    public MemoryMove Press(int card, out IReadOnlyList<int> turnBack)
    {
        turnBack = [];
        if (_open[card])
            return MemoryMove.Ignored;
        _open[card] = true;
        if (First is not { } first)
        {
            First = card;
            return MemoryMove.Opened;
        }
        First = null;
        if (ids[first] == ids[card])
            return IsWon ? MemoryMove.Won : MemoryMove.Pair;
        turnBack = isHard ? [.. Enumerable.Range(0, _open.Length).Where(IsOpen)] : [first, card];
        foreach (var closed in turnBack)
            _open[closed] = false;
        return MemoryMove.Mismatch;
    }
}
