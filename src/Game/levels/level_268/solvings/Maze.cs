using Zenu_Common.Families;
using static Zenu_Common.Families.SwipeDirection;

namespace Zenu_Common.Zenu_Level_268.Solving_2;

/// <summary>
/// The ball maze's graph: 28 nodes, node 0 the start and node 27 the goal. The inner ring carries three arms (nodes 1 to 4,
/// 11 to 14 and 21 to 24) and turns a quarter at a press through four states; each state joins the arms to different outer
/// nodes. The outer paths (nodes 5 to 10, 15 to 20 and 25 to 27) never change.
/// </summary>
public static class Maze
{
    public const int Nodes = 28, Start = 0, Goal = 27, States = 4, LockedNode = 1;

    /// <summary>One link: the node's neighbour that way becomes <c>To</c>.</summary>
    public readonly record struct Link(int Node, SwipeDirection Way, int To);

    /// <summary>
    /// The outer paths: from the first arm's end (5) round the ring to the second arm's start (10), from the second arm's end
    /// (15) on to the third arm's start (20), and from the third arm's end (25) up to the goal.
    /// </summary>
    public static readonly Link[] Outer =
    [
        .. Both(5, Up, 6), .. Both(6, Right, 7), .. Both(7, Right, 8), .. Both(8, Down, 9), .. Both(9, Down, 10),
        .. Both(15, Left, 16), .. Both(16, Down, 17), .. Both(17, Down, 18), .. Both(18, Right, 19), .. Both(19, Right, 20),
        .. Both(25, Up, 26), .. Both(26, Right, 27),
    ];

    /// <summary>The links each ring state sets, in the order they are set.</summary>
    public static readonly Link[][] StateLinks =
    [
        [
            new(0, Right, 1), new(1, Left, 0), new(1, Down, 2), new(2, Up, 1), new(2, Right, 3), new(3, Left, 2), new(3, Down, 4), new(4, Up, 3),
            new(10, Left, GraphNode.None), new(11, Right, GraphNode.None), new(11, Left, 12), new(12, Right, 11), new(12, Up, 13), new(13, Down, 12),
            new(13, Right, 14), new(14, Left, 13),
            new(20, Right, 21), new(21, Left, 20), new(21, Up, 22), new(22, Down, 21), new(22, Right, 23), new(23, Left, 22), new(23, Down, 24), new(24, Up, 23),
        ],
        [
            new(2, Up, 3), new(3, Down, 2), new(3, Right, 4), new(4, Left, 3),
            new(11, Down, 12), new(12, Up, 11), new(12, Left, 13), new(13, Right, 12), new(13, Up, 14), new(14, Down, 13), new(14, Left, 15), new(15, Right, 14),
            new(21, Left, 22), new(22, Right, 21), new(22, Up, 23), new(23, Down, 22), new(23, Right, 24), new(24, Left, 23), new(24, Up, 25), new(25, Down, 24),
        ],
        [
            new(2, Left, 3), new(3, Right, 2), new(3, Up, 4), new(4, Down, 3), new(4, Right, 5), new(5, Left, 4),
            new(11, Right, 12), new(12, Left, 11), new(12, Down, 13), new(13, Up, 12), new(13, Left, 14), new(14, Right, 13),
            new(21, Down, 22), new(22, Up, 21), new(22, Left, 23), new(23, Right, 22), new(23, Up, 24), new(24, Down, 23),
        ],
        [
            new(2, Down, 3), new(3, Up, 2), new(3, Left, 4), new(4, Right, 3),
            new(10, Left, 11), new(11, Right, 10), new(11, Up, 12), new(12, Down, 11), new(12, Right, 13), new(13, Left, 12), new(13, Down, 14), new(14, Up, 13),
            new(21, Right, 22), new(22, Left, 21), new(22, Down, 23), new(23, Up, 22), new(23, Left, 24), new(24, Right, 23),
        ],
    ];

    /// <summary>The recorded answer: 'T' turns the ring, 'U', 'D', 'L' and 'R' swipe the ball.</summary>
    public const string Answer = "RDRD" + "TTR" + "URRDD" + "T" + "LURD" + "TT" + "L" + "LDDRR" + "TTT" + "RURD" + "T" + "UUR";

    /// <summary>The graph before any state has been set: the outer paths only.</summary>
    public static GraphNode[] Graph()
    {
        var nodes = Enumerable.Repeat(new GraphNode(GraphNode.None, GraphNode.None, GraphNode.None, GraphNode.None), Nodes).ToArray();
        var slide = new GraphSlide(nodes, [Start], Goal);
        foreach (var link in Outer)
            slide.Link(link.Node, link.Way, link.To);
        return nodes;
    }

    /// <summary>Sets a ring state on the graph: first the links of earlier states are cleared, then its own are set.</summary>
    public static void SetState(GraphSlide graph, int state)
    {
        foreach (var link in Cleared(state))
            graph.Link(link.Node, link.Way, GraphNode.None);
        foreach (var link in StateLinks[state])
            graph.Link(link.Node, link.Way, link.To);
    }

    /// <summary>
    /// What a state clears before it sets its own: nothing for state 0; every link of state 0 but node 2's right for state 1;
    /// and each later state clears as the one before it and that state's own links too.
    /// </summary>
    private static IEnumerable<Link> Cleared(int state)
    {
        if (state == 0)
            yield break;
        foreach (var link in StateLinks[0])
        {
            if (link is not { Node: 2, Way: Right })
                yield return link;
        }

        for (var earlier = 1; earlier < state; earlier++)
        {
            foreach (var link in StateLinks[earlier])
                yield return link;
        }
    }

    private static Link[] Both(int node, SwipeDirection way, int to) => [new(node, way, to), new(to, Opposite(way), node)];

    private static SwipeDirection Opposite(SwipeDirection way) => way switch
    {
        Up => Down,
        Down => Up,
        Left => Right,
        Right => Left,
        _ => None,
    };
}
