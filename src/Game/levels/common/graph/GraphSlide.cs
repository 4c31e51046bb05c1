namespace Zenu_Common.Families;

/// <summary>
/// Pieces on the nodes of a small graph, slid by swipes: a swipe picks a neighbour of the piece's node, and the piece
/// slides there if it is free. One slide at a time. Solved when every win node holds a piece; pieces are interchangeable.
/// A finger still held after a slide keeps its press point, so the next drag frame slides the piece on the same way.
/// </summary>
public sealed class GraphSlide : IPuzzleCore
{
    private readonly GraphNode[] _nodes;
    private readonly int[] _starts, _at, _winNodes;

    public GraphSlide(GraphNode[] nodes, int[] starts, params int[] winNodes)
    {
        (_nodes, _starts, _winNodes) = (nodes, starts, winNodes);
        _at = [.. starts];
    }

    /// <summary>How long a slide from one node to the next lasts.</summary>
    public float SlideSeconds { get; init; } = .5f;

    public int Pieces => _at.Length;

    public IReadOnlyList<int> WinNodes => _winNodes;

    /// <summary>The piece sliding now and the node it slides to; null when nothing moves.</summary>
    public (int Piece, int To)? Moving { get; private set; }

    public bool IsMoving => Moving is not null;

    public bool IsSolved => _winNodes.All(node => _at.Contains(node));

    public int NodeOf(int piece) => _at[piece];

    public bool IsFree(int node) => !_at.Contains(node) && Moving?.To != node;

    /// <summary>Starts a slide of the piece by a drag from its press point.</summary>
    /// <returns>The node it slides to; null when it cannot go that way, or something is moving.</returns>
    public int? Slide(int piece, Vector2 drag) => Slide(piece, Swipe.Of(drag));

    /// <summary>Starts a slide of the piece towards its node's neighbour that way.</summary>
    /// <returns>The node it slides to; null when it cannot go that way, or something is moving.</returns>
    public int? Slide(int piece, SwipeDirection direction)
    {
        if (IsMoving || piece < 0 || piece >= Pieces)
            return null;
        var to = _nodes[_at[piece]].Toward(direction);
        if (to == GraphNode.None || !IsFree(to))
            return null;
        Moving = (piece, to);
        return to;
    }

    /// <summary>The view's slide has ended: the piece stands on its new node.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Arrive()
    {
        if (Moving is { } move)
            _at[move.Piece] = move.To;
        Moving = null;
        return IsSolved;
    }

    /// <summary>Every piece on its start node; a slide under way ends where it began.</summary>
    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        Moving = null;
    }

    /// <summary>One piece on each win node, in piece order; any other piece keeps its node unless that is taken.</summary>
    public void SolveAll()
    {
        Moving = null;
        var placed = Math.Min(Pieces, _winNodes.Length);
        for (var piece = 0; piece < placed; piece++)
            _at[piece] = _winNodes[piece];
        for (var piece = placed; piece < Pieces; piece++)
        {
            if (Array.IndexOf(_at, _at[piece]) != piece)
                _at[piece] = Enumerable.Range(0, _nodes.Length).First(node => !_at.Contains(node));
        }
    }
}
