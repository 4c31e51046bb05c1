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

    /// <summary>Places one apart on a line.</summary>
    public static readonly Func<int, int, bool> OnALine = static (first, second) => Math.Abs(first - second) == 1;

    /// <summary>Places side by side round a ring of <paramref name="places"/>: the last and the first are neighbours too.</summary>
    public static Func<int, int, bool> RoundARing(int places) => (first, second) =>
        first is >= 0 && second is >= 0 && first < places && second < places
        && ((first - second + places) % places == 1 || (second - first + places) % places == 1);

    /// <summary>A second place that also counts as right for each piece, by piece index; -1 for none.</summary>
    public int[]? SecondTargets { get; init; }

    /// <summary>A win test of the board's own instead of every piece on a target (a picture whose halves must meet).</summary>
    public Func<SwapBoard, bool>? SolvedWhen { get; init; }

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

    public bool IsSolved => SolvedWhen?.Invoke(this) ?? AllOnTarget();

    /// <summary>A plain loop: a board is judged in frames where nothing else moves, and the judging allocates nothing.</summary>
    private bool AllOnTarget()
    {
        for (var piece = 0; piece < Pieces; piece++)
        {
            if (!IsOnTarget(piece))
                return false;
        }

        return true;
    }

    /// <summary>The piece stands on its target, or on its second place.</summary>
    public bool IsOnTarget(int piece) =>
        _at[piece] == _targets[piece] || SecondTargets is { } second && piece < second.Length && second[piece] >= 0 && _at[piece] == second[piece];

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

    /// <summary>Drops the first pick: a press that chose nothing.</summary>
    public void Drop() => Held = null;

    /// <summary>
    /// The view closed, perhaps in the middle of a swap: a solved board stays solved; any other is put back home, with no
    /// pick held and nothing moving, so that it takes picks when it opens again.
    /// </summary>
    public void Close()
    {
        if (IsSolved)
            (Held, IsMoving) = (null, false);
        else
            Reset();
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
