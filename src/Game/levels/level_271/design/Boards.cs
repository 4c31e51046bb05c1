using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>The level's boards as data; docs/levels/level-271.md draws them and gives their answers.</summary>
public static class Boards
{
    /// <summary>The four statues: the place each belongs on, and where it starts (no statue starts on its place).</summary>
    public static readonly int[] StatueTargets = [0, 1, 2, 3];

    public static readonly int[] StatueStarts = [2, 3, 1, 0];

    /// <summary>The gate's five pieces: the place each belongs on, and where it starts.</summary>
    public static readonly int[] PieceTargets = [0, 1, 2, 3, 4];

    public static readonly int[] PieceStarts = [3, 0, 4, 1, 2];

    /// <summary>
    /// The node board, a plus of five nodes under a bar of three:
    /// <code>
    ///        0 - 1 - 2
    ///            |
    ///        3 - 4 - 5
    ///            |
    ///            6
    /// </code>
    /// </summary>
    public static readonly GraphNode[] SlideNodes =
    [
        new(GraphNode.None, 1, GraphNode.None, GraphNode.None),
        new(0, 2, GraphNode.None, 4),
        new(1, GraphNode.None, GraphNode.None, GraphNode.None),
        new(GraphNode.None, 4, GraphNode.None, GraphNode.None),
        new(3, 5, 1, 6),
        new(4, GraphNode.None, GraphNode.None, GraphNode.None),
        new(GraphNode.None, GraphNode.None, 4, GraphNode.None),
    ];

    /// <summary>Three pieces: where each starts and its budget (budget n gives n + 1 moves).</summary>
    public static readonly int[] SlideStarts = [3, 4, 6], SlideBudgets = [1, GraphSlide.Spent, 0];

    /// <summary>The nodes that must each hold a spent piece.</summary>
    public static readonly int[] SlideTargets = [5, 1, 4];

    public static GraphSlide Slide() => new(SlideNodes, SlideStarts, SlideTargets) { Budgets = SlideBudgets, Pushes = true };

    /// <summary>The two number locks, read left to right: the tackle chest's (its code circled on the tide chart) and the metal cube's.</summary>
    public const string Lock1Code = "2613", Lock2Code = "7094";

    /// <summary>The memory tiles in the tin box, row by row, four to a row: the picture on each; each picture is on two tiles.</summary>
    public static readonly int[] MemoryTiles = [2, 0, 3, 1, 1, 3, 0, 2];

    /// <summary>The four dials: start and target, in 30-degree steps counter-clockwise from the drawing's zero.</summary>
    public static readonly int[] DialStarts = [1, 4, 2, 8], DialTargets = [9, 0, 3, 6];
}
