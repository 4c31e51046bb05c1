namespace Zenu_Common.Families;

/// <summary>
/// Cards pushed one by one onto a track of linked points: a pushed card travels from the entry to the first stop, and
/// every push moves each card already on the track on to its next stop, so the order of the pushes decides where each
/// card ends. A card is pushed once until a reset. Solved when at least <see cref="CardsNeeded"/> cards are pushed and
/// every pushed card stands on its own target stop. On a track whose cards each wait on a point of their own, a push
/// sends the card on from there (<see cref="PushTrack(int[], bool[], int[], int[])"/>).
/// </summary>
public sealed class PushTrack : IPuzzleCore
{
    /// <summary>The point of a card not on the track yet.</summary>
    public const int Off = -1;

    private readonly int[] _next, _targets, _entries, _at;
    private readonly bool[] _stops;
    private readonly List<int> _pushed = [];

    /// <param name="next">Each point's following point, <see cref="Off"/> at the track's end.</param>
    /// <param name="stops">The points where a moving card halts.</param>
    /// <param name="entry">Where a pushed card joins the track.</param>
    /// <param name="targets">Each card's target stop.</param>
    public PushTrack(int[] next, bool[] stops, int entry, int[] targets)
        : this(next, stops, [.. targets.Select(_ => entry)], targets, waiting: false)
    {
    }

    /// <param name="entries">The point each card waits on until it is pushed on from there.</param>
    public PushTrack(int[] next, bool[] stops, int[] entries, int[] targets)
        : this(next, stops, entries, targets, waiting: true)
    {
    }

    private PushTrack(int[] next, bool[] stops, int[] entries, int[] targets, bool waiting)
    {
        (_next, _stops, _entries, _targets, Waiting) = (next, stops, entries, targets, waiting);
        _at = new int[targets.Length];
        CardsNeeded = targets.Length;
        Reset();
    }

    /// <summary>The cards wait on points of their own before they are pushed, instead of off the track.</summary>
    public bool Waiting { get; }

    public int Cards => _at.Length;

    public int CardsNeeded { get; init; }

    public IReadOnlyList<int> Pushed => _pushed;

    public bool IsSolved => _pushed.Count >= CardsNeeded && _pushed.TrueForAll(card => _at[card] == _targets[card]);

    public int PointOf(int card) => _at[card];

    public int TargetOf(int card) => _targets[card];

    public bool IsPushed(int card) => _pushed.Contains(card);

    /// <summary>Puts the card on the track and moves every pushed card on to its next stop.</summary>
    /// <returns>Each pushed card, in push order, with the points it passes; empty when the card was pushed before.</returns>
    public IReadOnlyList<(int Card, IReadOnlyList<int> Path)> Push(int card)
    {
        if (card < 0 || card >= Cards || IsPushed(card))
            return [];
        _at[card] = _entries[card];
        _pushed.Add(card);
        return [.. _pushed.Select(each => (each, (IReadOnlyList<int>)Travel(each)))];
    }

    public void Reset()
    {
        for (var card = 0; card < Cards; card++)
            _at[card] = Waiting ? _entries[card] : Off;
        _pushed.Clear();
    }

    /// <summary>Every card, pushed or not, on its target.</summary>
    public void SolveAll()
    {
        _targets.CopyTo(_at, 0);
        _pushed.Clear();
        _pushed.AddRange(Enumerable.Range(0, Cards));
    }

    private List<int> Travel(int card)
    {
        var path = new List<int>();
        while (_next[_at[card]] is var next and not Off)
        {
            _at[card] = next;
            path.Add(next);
            if (_stops[next])
                break;
        }

        return path;
    }
}
