namespace Zenu_Common.Families;

/// <summary>
/// Pieces picked two at a time: two pieces of one group make a match and the whole group is done. Groups may hold more
/// than two pieces (any two of them match), and the board is solved after <see cref="MatchesNeeded"/> matches.
/// </summary>
public sealed partial class PairPicking : IPuzzleCore
{
    private readonly int[] _groupOf;
    private readonly HashSet<int> _done = [];

    /// <param name="groupOfPiece">The group of each piece, by piece index.</param>
    public PairPicking(params int[] groupOfPiece)
    {
        _groupOf = groupOfPiece;
        Groups = groupOfPiece.Distinct().Count();
        MatchesNeeded = Groups;
    }

    /// <summary>Distinct groups among the pieces.</summary>
    public int Groups { get; }

    public int MatchesNeeded { get; set; }

    /// <summary>A wrong partner undoes every match made so far (true), or only lets the held piece go.</summary>
    public bool WrongUndoesAll { get; set; } = true;

    public SamePiece SamePiece { get; set; } = SamePiece.Ignored;

    /// <summary>How long input rests after a match while the group fades.</summary>
    public float MatchSeconds { get; set; }

    /// <summary>How long a wrong pair stays in view before the board shows its undoing.</summary>
    public float WrongSeconds { get; set; }

    /// <summary>The piece waiting for its partner; null when none.</summary>
    public int? Held { get; private set; }

    /// <summary>The group of the last match.</summary>
    public int LastGroup { get; private set; } = -1;

    public int Matches => _done.Count;

    public bool IsSolved => Matches >= MatchesNeeded;

    public int GroupOf(int piece) => _groupOf[piece];

    public bool IsDone(int piece) => _done.Contains(_groupOf[piece]);

    /// <summary>The pieces of a group, in piece order: what a view fades when the group is done.</summary>
    public IEnumerable<int> PiecesOf(int group) => Enumerable.Range(0, _groupOf.Length).Where(piece => _groupOf[piece] == group);

    public PickResult Pick(int piece)
    {
        if (IsSolved || piece < 0 || piece >= _groupOf.Length || IsDone(piece))
            return PickResult.Ignored;
        if (Held is not { } held)
        {
            Held = piece;
            return PickResult.Held;
        }

        if (held == piece && SamePiece == SamePiece.Ignored)
            return PickResult.Ignored;
        Held = null;
        if (held != piece && _groupOf[held] == _groupOf[piece])
        {
            _done.Add(LastGroup = _groupOf[piece]);
            return PickResult.Matched;
        }

        if (WrongUndoesAll)
            _done.Clear();
        return PickResult.Wrong;
    }

    /// <summary>Lets the held piece go without a verdict, as a line released over nothing.</summary>
    public void Drop() => Held = null;

    public void Reset()
    {
        _done.Clear();
        Held = null;
        LastGroup = -1;
    }

    public void SolveAll()
    {
        Held = null;
        foreach (var group in _groupOf.Distinct())
        {
            if (_done.Count >= MatchesNeeded)
                break;
            if (PiecesOf(group).Count() >= 2)
                _done.Add(group);
        }
    }
}
