namespace Zenu_Common.Families;

/// <summary>
/// Pieces on the nodes of a small graph, slid by swipes: a swipe picks a neighbour of the piece's node, and the piece
/// slides there if it is free. One slide at a time. Solved when every win node holds a piece; pieces are interchangeable.
/// A finger still held after a slide keeps its press point, so the next drag frame slides the piece on the same way.
/// Three options: <see cref="Budgets"/> gives each piece a count of moves and counts a win node only under a spent piece;
/// <see cref="Pushes"/> lets a mover push a piece in its way one node on, when the node beyond is free; <see cref="Accepts"/>
/// gives each piece the nodes it may end on, so that the pieces are no longer interchangeable.
/// </summary>
public sealed class GraphSlide : IPuzzleCore
{
    /// <summary>The budget of a piece that has no moves left.</summary>
    public const int Spent = -1;

    private readonly GraphNode[] _nodes;
    private readonly int[] _starts, _at, _winNodes;
    private int[] _budget = [];

    public GraphSlide(GraphNode[] nodes, int[] starts, params int[] winNodes)
    {
        (_nodes, _starts, _winNodes) = (nodes, starts, winNodes);
        _at = [.. starts];
    }

    /// <summary>How long a slide from one node to the next lasts.</summary>
    public float SlideSeconds { get; init; } = .5f;

    /// <summary>
    /// Each piece's start budget, or null for no limit. A move with budget 0 or less spends the piece, any other move
    /// counts down by one, so budget n gives n + 1 moves; a piece that starts at <see cref="Spent"/> never moves itself.
    /// </summary>
    public int[]? Budgets
    {
        get;
        init
        {
            field = value;
            _budget = value is null ? [] : [.. value];
        }
    }

    /// <summary>A mover pushes a piece on its way one node further the same way, when that node exists and is free.</summary>
    public bool Pushes { get; init; }

    /// <summary>
    /// For each piece, the nodes on which it counts as in place; null when any piece may fill any win node. The win nodes
    /// then name one accepted node per piece, in piece order: where the paid skip leaves it.
    /// </summary>
    public int[][]? Accepts { get; init; }

    public int Pieces => _at.Length;

    public IReadOnlyList<int> WinNodes => _winNodes;

    /// <summary>The piece sliding now and the node it slides to; null when nothing moves.</summary>
    public (int Piece, int To)? Moving { get; private set; }

    /// <summary>The piece pushed by the slide under way and the node it is pushed to; null when none.</summary>
    public (int Piece, int To)? Pushed { get; private set; }

    public bool IsMoving => Moving is not null;

    public bool IsSolved => Accepts is { } accepts
        ? Enumerable.Range(0, Pieces).All(piece => accepts[piece].Contains(_at[piece]))
        : _winNodes.All(node => Enumerable.Range(0, Pieces).Any(piece => _at[piece] == node && IsSpent(piece)));

    public int NodeOf(int piece) => _at[piece];

    /// <summary>The moves left before the piece is spent, as its number shows it; <see cref="Spent"/> when none.</summary>
    public int BudgetOf(int piece) => Budgets is null ? int.MaxValue : _budget[piece];

    /// <summary>Counts on a win node: always without budgets, else only once its budget is spent.</summary>
    public bool IsSpent(int piece) => Budgets is null || _budget[piece] < 0;

    /// <summary>The node's neighbour that way, <see cref="GraphNode.None"/> for none.</summary>
    public int LinkOf(int node, SwipeDirection direction) => _nodes[node].Toward(direction);

    /// <summary>
    /// Rewires one link of the graph, for a board whose parts turn (a ring that carries its arms round): the node's
    /// neighbour that way becomes <paramref name="to"/>, or none with <see cref="GraphNode.None"/>. Pieces stay where they are.
    /// </summary>
    public void Link(int node, SwipeDirection direction, int to)
    {
        var old = _nodes[node];
        _nodes[node] = direction switch
        {
            SwipeDirection.Left => old with { Left = to },
            SwipeDirection.Right => old with { Right = to },
            SwipeDirection.Up => old with { Up = to },
            SwipeDirection.Down => old with { Down = to },
            _ => old,
        };
    }

    public bool IsFree(int node) => !_at.Contains(node) && Moving?.To != node && Pushed?.To != node;

    /// <summary>Starts a slide of the piece by a drag from its press point.</summary>
    /// <returns>The node it slides to; null when it cannot go that way, or something is moving.</returns>
    public int? Slide(int piece, Vector2 drag) => Slide(piece, Swipe.Of(drag));

    /// <summary>Starts a slide of the piece towards its node's neighbour that way.</summary>
    /// <returns>The node it slides to; null when it cannot go that way, or something is moving.</returns>
    public int? Slide(int piece, SwipeDirection direction)
    {
        if (IsMoving || piece < 0 || piece >= Pieces || (Budgets is not null && _budget[piece] < 0))
            return null;
        var from = _at[piece];
        var to = _nodes[from].Toward(direction);
        if (to == GraphNode.None)
            return null;
        (int Piece, int To)? pushed = null;
        if (Array.IndexOf(_at, to) is var inTheWay and >= 0)
        {
            if (!Pushes || PushTarget(from, to) is not { } beyond || !IsFree(beyond))
                return null;
            pushed = (inTheWay, beyond);
        }

        if (Budgets is not null)
            _budget[piece] = _budget[piece] < 1 ? Spent : _budget[piece] - 1;
        (Moving, Pushed) = ((piece, to), pushed);
        return to;
    }

    /// <summary>The view's slide has ended: the piece, and any piece it pushed, stand on their new nodes.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Arrive()
    {
        if (Moving is { } move)
            _at[move.Piece] = move.To;
        if (Pushed is { } push)
            _at[push.Piece] = push.To;
        (Moving, Pushed) = (null, null);
        return IsSolved;
    }

    /// <summary>Every piece on its start node with its start budget; a slide under way ends where it began.</summary>
    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        Budgets?.CopyTo(_budget, 0);
        (Moving, Pushed) = (null, null);
    }

    /// <summary>One spent piece on each win node, in piece order; any other piece keeps its node unless that is taken.</summary>
    public void SolveAll()
    {
        (Moving, Pushed) = (null, null);
        var placed = Math.Min(Pieces, _winNodes.Length);
        for (var piece = 0; piece < placed; piece++)
        {
            _at[piece] = _winNodes[piece];
            if (Budgets is not null)
                _budget[piece] = Spent;
        }

        for (var piece = placed; piece < Pieces; piece++)
        {
            if (Array.IndexOf(_at, _at[piece]) != piece)
                _at[piece] = Enumerable.Range(0, _nodes.Length).First(node => !_at.Contains(node));
        }
    }

    // The pushed piece goes on along the line the mover came in by: out of the side of its node opposite the mover's.
    private int? PushTarget(int from, int second)
    {
        var node = _nodes[second];
        var beyond = node.Left == from ? node.Right
            : node.Right == from ? node.Left
            : node.Up == from ? node.Down
            : node.Down == from ? node.Up
            : GraphNode.None;
        return beyond == GraphNode.None ? null : beyond;
    }
}
