using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

/// <summary>
/// The Frost Fortune's rules apart from its pictures: a grid of coins of four kinds, a chain drawn from one coin over
/// touching coins (diagonals too) of its kind, and a release that drops a chain of three or more. Each dropped coin lowers
/// its kind's counter, not below 0, and fills the prize bar by a hundredth; its slot takes a new coin. The bar is full when
/// it reaches 1: as it is summed in single precision and clamped, that is the hundred-and-first coin.
/// </summary>
public sealed class CoinChain : IPuzzleCore
{
    public const float FillPerCoin = .01f;
    public const int Kinds = 4, ShortestChain = 3;

    private readonly int[] _start;
    private readonly int[] _kinds;
    private readonly int[] _counts = new int[Kinds + 1];
    private readonly List<int> _chain = [];

    /// <param name="board">The kind (1 to 4) of each slot at the start, row by row.</param>
    public CoinChain(int[] board, int columns, int startCount)
    {
        _start = board;
        _kinds = [.. board];
        Columns = columns;
        StartCount = startCount;
        Reset();
    }

    public int Columns { get; }

    public int StartCount { get; }

    /// <summary>The prize bar, 0 to 1.</summary>
    public float Fill { get; private set; }

    public bool IsSolved => Fill >= 1;

    /// <summary>The chain being drawn, slot by slot from the pressed coin.</summary>
    public IReadOnlyList<int> Chain => _chain;

    public int KindAt(int slot) => _kinds[slot];

    /// <summary>What is left to drop of a kind; 0 for a kind that is not counted.</summary>
    public int Count(int kind) => kind is >= 1 and <= Kinds ? _counts[kind] : 0;

    public bool Touch(int slot, int other) =>
        slot != other && Math.Abs(slot / Columns - other / Columns) <= 1 && Math.Abs(slot % Columns - other % Columns) <= 1;

    /// <summary>A press on a coin starts a new chain with it.</summary>
    public void Press(int slot)
    {
        _chain.Clear();
        _chain.Add(slot);
    }

    /// <summary>Takes the coin into the chain if it touches the chain's last coin, is of the first one's kind and is not in it yet.</summary>
    public bool Extend(int slot)
    {
        if (_chain.Count == 0 || _chain.Contains(slot) || !Touch(_chain[^1], slot) || _kinds[slot] != _kinds[_chain[0]])
            return false;
        _chain.Add(slot);
        return true;
    }

    /// <summary>Lets go of the chain: three or more coins drop, and their slots wait for new coins.</summary>
    /// <returns>The emptied slots in chain order; none for a shorter chain.</returns>
    public int[] Release()
    {
        int[] dropped = _chain.Count >= ShortestChain ? [.. _chain] : [];
        _chain.Clear();
        foreach (var slot in dropped)
        {
            var kind = _kinds[slot];
            if (kind is >= 1 and <= Kinds && _counts[kind] > 0)
                _counts[kind]--;
            Fill = Math.Min(1, Fill + FillPerCoin);
        }

        return dropped;
    }

    /// <summary>A new coin of the kind in an emptied slot.</summary>
    public void Refill(int slot, int kind) => _kinds[slot] = kind;

    public void Reset()
    {
        _start.CopyTo(_kinds, 0);
        Array.Fill(_counts, StartCount);
        Fill = 0;
        _chain.Clear();
    }

    /// <summary>The paid skip: the bar full and nothing left to drop.</summary>
    public void SolveAll()
    {
        Array.Fill(_counts, 0);
        Fill = 1;
        _chain.Clear();
    }
}
