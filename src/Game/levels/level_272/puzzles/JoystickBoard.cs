using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// Six pieces on a graph of nodes, all pushed one node the same way by an arrow. A piece goes only into a node that no
/// piece stands on when the arrow is pressed (one leaving in the same press still stands there). Once a move ends, every
/// piece on its own goal locks there for good, until a reset. Solved when all six are locked.
/// </summary>
public sealed class JoystickBoard(GraphNode[] nodes, int[] starts, int[] goals) : IPuzzleCore
{
    private readonly int[] _layout = [.. starts], _at = [.. starts];
    private readonly int?[] _moving = new int?[starts.Length];
    private readonly bool[] _locked = new bool[starts.Length];

    public int Pieces => _at.Length;

    public bool IsSolved => Array.TrueForAll(_locked, static locked => locked);

    /// <summary>The paid hint's panel is open: no arrow moves anything.</summary>
    public bool Paused { get; set; }

    /// <summary>How long a piece takes from one node to the next.</summary>
    public float MoveSeconds => .5f;

    public int NodeOf(int piece) => _at[piece];

    public int GoalOf(int piece) => goals[piece];

    public bool IsLocked(int piece) => _locked[piece];

    public bool IsMoving(int piece) => _moving[piece] is not null;

    /// <summary>The arrow: each listed piece that can goes one node that way.</summary>
    /// <returns>The pieces that set off and their nodes; none while one of them still moves, or while paused or solved.</returns>
    public List<(int Piece, int To)> Press(IReadOnlyList<int> pieces, SwipeDirection direction)
    {
        List<(int, int)> moves = [];
        if (Paused || IsSolved || pieces.Any(IsMoving))
            return moves;
        foreach (var piece in pieces)
        {
            if (_locked[piece])
                continue;
            var to = nodes[_at[piece]].Toward(direction);
            if (to == GraphNode.None || Array.IndexOf(_at, to) >= 0)
                continue;
            _moving[piece] = to;
            moves.Add((piece, to));
        }

        return moves;
    }

    /// <summary>A piece's move has ended: it stands on its new node, and every piece on its goal locks.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Arrive(int piece)
    {
        if (_moving[piece] is { } to)
            _at[piece] = to;
        _moving[piece] = null;
        for (var each = 0; each < Pieces; each++)
            _locked[each] |= _at[each] == goals[each];
        return IsSolved;
    }

    /// <summary>The view closed in the middle of a move: the pieces stay where they stood, and nothing moves any more.</summary>
    public void Stop() => Array.Clear(_moving);

    /// <summary>The layout that a reset returns to: where the pieces stand now.</summary>
    public void RecordLayout() => _at.CopyTo(_layout, 0);

    public void Reset()
    {
        _layout.CopyTo(_at, 0);
        Array.Clear(_locked);
        Stop();
    }

    public void SolveAll()
    {
        goals.CopyTo(_at, 0);
        Array.Fill(_locked, true);
        Stop();
    }
}
