namespace Zenu_Common.Families;

/// <summary>
/// One stroke through every node of a network, from its start node: the stroke may go on from its last node to a node
/// wired to it. A switch of four slots, each on a node, turns through four positions; position k wires the node of slot k
/// to the node of slot k + 1 (the last slot's to the first's). Lifting the finger clears the stroke. Solved when one stroke
/// holds every node.
/// </summary>
public sealed class StrokeNetwork : IPuzzleCore
{
    public const int Positions = 4;

    private readonly int[][] _wires;
    private readonly int[] _slots;
    private readonly List<int> _stroke = [];
    private bool _whole;

    /// <param name="wires">For each node, the nodes wired to it; a wire is listed at both of its ends.</param>
    /// <param name="slots">The node under each of the switch's four slots.</param>
    public StrokeNetwork(int[][] wires, int start, int[] slots, int startPosition)
    {
        if (slots.Length != Positions || slots.Concat([start]).Any(node => node < 0 || node >= wires.Length))
            throw new ArgumentException("The switch has four slots, each on a node, and the stroke starts on a node.");
        (_wires, Start, _slots, StartPosition) = (wires, start, slots, startPosition);
        Position = startPosition;
    }

    public int Nodes => _wires.Length;

    public int Start { get; }

    public int StartPosition { get; }

    /// <summary>The switch's position, 0 to 3.</summary>
    public int Position { get; private set; }

    public IReadOnlyList<int> Stroke => _stroke;

    /// <summary>The last node of the stroke; null while no stroke is drawn.</summary>
    public int? Current => _stroke.Count == 0 ? null : _stroke[^1];

    /// <summary>A stroke has held every node (or the board was skipped); lifting the finger after it keeps the board solved.</summary>
    public bool IsSolved => _whole;

    /// <summary>The switch wires this slot's node now.</summary>
    public bool IsLinked(int slot) => slot == Position || slot == (Position + 1) % Positions;

    /// <summary>The node of the other slot wired through the switch, when this node sits under a slot that is wired now.</summary>
    public int? Partner(int node)
    {
        var slot = Array.IndexOf(_slots, node);
        if (slot < 0 || !IsLinked(slot))
            return null;
        return _slots[slot == Position ? (Position + 1) % Positions : Position];
    }

    /// <summary>Whether the node can be touched now: the start node before a stroke, then the nodes wired to its last node.</summary>
    public bool IsOffered(int node) => Current is not { } last ? node == Start : _wires[last].Contains(node) || Partner(last) == node;

    public bool InStroke(int node) => _stroke.Contains(node);

    /// <returns>Whether the stroke took the node: it is offered and not in the stroke yet.</returns>
    public bool Touch(int node)
    {
        if (IsSolved || node < 0 || node >= Nodes || InStroke(node) || !IsOffered(node))
            return false;
        _stroke.Add(node);
        _whole = _stroke.Count >= Nodes;
        return true;
    }

    /// <summary>The finger is lifted: the stroke is cleared.</summary>
    public void Lift() => _stroke.Clear();

    /// <summary>Turns the switch one position on.</summary>
    public void Turn() => Position = (Position + 1) % Positions;

    public void Reset()
    {
        _stroke.Clear();
        _whole = false;
        Position = StartPosition;
    }

    public void SolveAll() => _whole = true;
}
