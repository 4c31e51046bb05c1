namespace Zenu_Common.Families;

/// <summary>
/// Pieces on numbered places, sorted by swapping two at a time: pick one, then another, and they change places if the
/// rule allows it. Solved when every piece stands on its target place.
/// </summary>
public sealed class SwapBoard : IPuzzleCore
{
    private readonly int[] _starts, _targets, _at;

    /// <param name="targets">The target place of each piece, by piece index.</param>
    /// <param name="starts">The start place of each piece; piece i starts on place i when left out.</param>
    /// <param name="canSwap">Whether the pieces on two places (first pick's, second pick's) may change places; any two may when left out.</param>
    public SwapBoard(int[] targets, int[]? starts = null, Func<int, int, bool>? canSwap = null)
    {
        _targets = targets;
        _starts = starts ?? [.. Enumerable.Range(0, targets.Length)];
        _at = [.. _starts];
        CanSwap = canSwap ?? Anywhere;
    }

    /// <summary>Any two places.</summary>
    public static readonly Func<int, int, bool> Anywhere = static (_, _) => true;

    /// <summary>Places next to each other in a row.</summary>
    public static readonly Func<int, int, bool> Neighbours = static (first, second) => Math.Abs(first - second) == 1;

    public Func<int, int, bool> CanSwap { get; }

    /// <summary>How long the view's exchange lasts.</summary>
    public float SwapSeconds { get; init; } = .5f;

    public int Pieces => _at.Length;

    /// <summary>The first pick; null when none.</summary>
    public int? Held { get; private set; }

    /// <summary>Two pieces are changing places; picks are ignored until the view settles them.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>The two pieces of the last swap, first pick first.</summary>
    public (int First, int Second) LastSwap { get; private set; } = (-1, -1);

    public bool IsSolved => _at.AsSpan().SequenceEqual(_targets);

    public int PlaceOf(int piece) => _at[piece];

    public int TargetOf(int piece) => _targets[piece];

    /// <summary>The piece on a place; -1 when none.</summary>
    public int PieceAt(int place) => Array.IndexOf(_at, place);

    public SwapResult Pick(int piece)
    {
        if (IsMoving || IsSolved || piece < 0 || piece >= Pieces || piece == Held)
            return SwapResult.Ignored;
        if (Held is not { } first)
        {
            Held = piece;
            return SwapResult.Held;
        }

        Held = null;
        if (!CanSwap(_at[first], _at[piece]))
            return SwapResult.Refused;
        (_at[first], _at[piece]) = (_at[piece], _at[first]);
        LastSwap = (first, piece);
        IsMoving = true;
        return SwapResult.Swapped;
    }

    /// <summary>The view has finished moving the last swap.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Settle()
    {
        IsMoving = false;
        return IsSolved;
    }

    /// <summary>Every piece home; a pick or a swap under way is dropped.</summary>
    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        (Held, IsMoving) = (null, false);
    }

    public void SolveAll()
    {
        _targets.CopyTo(_at, 0);
        (Held, IsMoving) = (null, false);
    }
}
