namespace Zenu_Common.Families;

/// <summary>
/// Pieces on places that form rings: a shift carries every piece of one ring one place along it, forward or back. Places
/// may belong to several rings, which then hand pieces to each other. Each piece has a kind and each place may want one;
/// the board is solved when every place that wants a kind holds a piece of that kind.
/// </summary>
/// <remarks>
/// A ring is listed as a closed walk: its last place is its first again, so that a shift over the list turns the whole
/// ring (the piece of the first place goes to the second, ..., the piece of the next-to-last to the first).
/// </remarks>
public sealed class RingShift : IPuzzleCore
{
    /// <summary>A place that takes any piece.</summary>
    public const int Any = -1;

    private readonly int[] _starts, _at, _kinds, _wants;
    private readonly int[][] _rings;

    /// <param name="rings">Each ring's places, its first place repeated at its end.</param>
    /// <param name="starts">The start place of each piece; every place holds at most one.</param>
    /// <param name="kinds">Each piece's kind.</param>
    /// <param name="wants">Each place's wanted kind, or <see cref="Any"/>.</param>
    public RingShift(int[][] rings, int[] starts, int[] kinds, int[] wants)
    {
        if (kinds.Length != starts.Length)
            throw new ArgumentException("Every piece needs a kind.", nameof(kinds));
        if (starts.Distinct().Count() != starts.Length || starts.Any(place => place < 0 || place >= wants.Length))
            throw new ArgumentException("Each piece starts on a place of its own.", nameof(starts));
        foreach (var ring in rings)
        {
            if (ring.Length < 3 || ring[0] != ring[^1] || ring.Any(place => place < 0 || place >= wants.Length))
                throw new ArgumentException($"A ring names its first place again at its end: {string.Join(", ", ring)}.", nameof(rings));
        }

        (_rings, _starts, _kinds, _wants) = (rings, starts, kinds, wants);
        _at = (int[])starts.Clone();
    }

    public int Rings => _rings.Length;

    public int Pieces => _at.Length;

    public int Places => _wants.Length;

    /// <summary>How long a shift takes in the view.</summary>
    public float ShiftSeconds { get; init; } = .5f;

    /// <summary>No shift is taken once the board is solved, until a reset.</summary>
    public bool LocksWhenSolved { get; init; } = true;

    /// <summary>A shift is under way in the view; another is refused until <see cref="Settle"/>.</summary>
    public bool IsMoving { get; private set; }

    public bool IsSolved
    {
        get
        {
            // A plain loop: the board is judged in frames where nothing else moves, and judging allocates nothing.
            for (var place = 0; place < Places; place++)
            {
                if (!IsRight(place))
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether a place is as the board wants it: it wants nothing, or holds a piece of its kind.</summary>
    public bool IsRight(int place) => _wants[place] == Any || (PieceAt(place) is var piece and >= 0 && _kinds[piece] == _wants[place]);

    public int PlaceOf(int piece) => _at[piece];

    /// <summary>The piece on a place; -1 when none.</summary>
    public int PieceAt(int place) => Array.IndexOf(_at, place);

    public IReadOnlyList<int> RingPlaces(int ring) => _rings[ring];

    /// <summary>
    /// Carries the pieces of a ring one place along it (forward: towards the later places of its list). Empty places are
    /// passed over, so the pieces on a ring keep their order; a ring with fewer than two pieces does not move.
    /// </summary>
    /// <returns>Each moved piece with the place it left and the place it goes to; empty when nothing moved.</returns>
    public IReadOnlyList<(int Piece, int From, int To)> Shift(int ring, bool forward = true)
    {
        if (IsMoving || ring < 0 || ring >= Rings || (LocksWhenSolved && IsSolved))
            return [];
        var places = _rings[ring][..^1].Where(place => PieceAt(place) >= 0).ToArray();
        if (places.Length < 2)
            return [];
        var pieces = places.Select(PieceAt).ToArray();
        var moves = new List<(int, int, int)>(places.Length);
        for (var i = 0; i < places.Length; i++)
        {
            var to = places[(i + (forward ? 1 : places.Length - 1)) % places.Length];
            moves.Add((pieces[i], places[i], to));
            _at[pieces[i]] = to;
        }

        IsMoving = true;
        return moves;
    }

    /// <summary>The view has finished the shift.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Settle()
    {
        IsMoving = false;
        return IsSolved;
    }

    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        IsMoving = false;
    }

    /// <summary>Every piece on a place that wants its kind (pieces of one kind in their order), the others where they started.</summary>
    public void SolveAll()
    {
        Reset();
        var free = Enumerable.Range(0, Places).Where(place => _wants[place] != Any).ToList();
        var placed = new bool[Pieces];
        foreach (var place in free)
        {
            var piece = Enumerable.Range(0, Pieces).FirstOrDefault(each => !placed[each] && _kinds[each] == _wants[place], -1);
            if (piece < 0)
                continue;
            placed[piece] = true;
            _at[piece] = place;
        }

        // The pieces left over take the places nobody wants, so that no two share one.
        var taken = _at.Where((_, piece) => placed[piece]).ToHashSet();
        var spare = new Queue<int>(Enumerable.Range(0, Places).Where(place => !taken.Contains(place) && _wants[place] == Any));
        for (var piece = 0; piece < Pieces; piece++)
        {
            if (!placed[piece])
                _at[piece] = spare.TryDequeue(out var place) ? place : _at[piece];
        }
    }
}
