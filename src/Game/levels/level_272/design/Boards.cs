using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>The answers and layouts of the level's boards, as the scene's clues show them.</summary>
public static class Boards
{
    /// <summary>
    /// The window seat's four wheels, under the children's signs: Rose's five roses, Tom's two boats, Ida's seven
    /// butterflies and Ned's three keys, as their portraits in the hall show them.
    /// </summary>
    public const string WindowCode = "5273";

    /// <summary>The skull box's three wheels: the chalk strokes that the candlelight shows on the panelling, four, one and eight.</summary>
    public const string SkullCode = "418";

    /// <summary>The study desk's three wheels, under a cat, a bird and a sun: the children's garden drawing, three cats on the
    /// wall, six birds in the sky and two suns.</summary>
    public const string DrawCode = "362";

    /// <summary>The seven lamps of the fourth room in the order they must be lit; the painted candles over them count it out.</summary>
    public static readonly int[] LightOrder = [3, 0, 5, 1, 4, 2, 6];

    /// <summary>The lamp that ends the order and lights the panel.</summary>
    public const int LastLight = 6;

    /// <summary>The item each of the three wheels must rest on: 4, 7 and 0, the third at its resting place; great-uncle's note
    /// draws four boats, seven roses and an empty key ring.</summary>
    public static readonly int[] WheelCode = [4, 7, 0];

    /// <summary>The coins on their line: where each coin (by its start place) belongs.</summary>
    public static readonly int[] CoinTargets = [2, 0, 4, 1, 5, 3];

    /// <summary>The joystick board: three rows of nine nodes, numbered row by row from the top left.</summary>
    public const int JoystickRows = 3, JoystickColumns = 9;

    /// <summary>The links cut by the board's walls, each a pair of nodes side by side.</summary>
    public static readonly (int, int)[] JoystickWalls = [(1, 2), (8, 17), (13, 22), (15, 16)];

    /// <summary>Where the six pieces start, and the goal each must reach and lock on.</summary>
    public static readonly int[] JoystickStarts = [20, 22, 16, 8, 11, 0], JoystickGoals = [7, 13, 24, 15, 26, 21];

    /// <summary>The ladder board: 27 squares; the numbers on its buttons, each pressed once a round.</summary>
    public const int Waypoints = 27;

    public static readonly int[] StepButtons = [1, 2, 3, 4, 5, 6];

    /// <summary>The squares of the snakes, which send the token home and give back the buttons; the last square wins.</summary>
    public static readonly int[] SnakeSquares = [5, 8, 12, 16, 19, 24];

    public const int HomeSquare = 26;

    /// <summary>The joystick board's nodes with their links, the walls cut.</summary>
    public static GraphNode[] JoystickNodes()
    {
        var nodes = new GraphNode[JoystickRows * JoystickColumns];
        for (var node = 0; node < nodes.Length; node++)
        {
            var (row, column) = Math.DivRem(node, JoystickColumns);
            nodes[node] = new GraphNode(
                Linked(node, column > 0 ? node - 1 : GraphNode.None),
                Linked(node, column < JoystickColumns - 1 ? node + 1 : GraphNode.None),
                Linked(node, row > 0 ? node - JoystickColumns : GraphNode.None),
                Linked(node, row < JoystickRows - 1 ? node + JoystickColumns : GraphNode.None));
        }

        return nodes;
    }

    private static int Linked(int node, int next) =>
        next == GraphNode.None || Array.Exists(JoystickWalls, wall => wall == (node, next) || wall == (next, node)) ? GraphNode.None : next;
}
