namespace Zenu_Common.Stillmarsh.Level_19.Puzzle_1;

/// <summary>
/// The hex board of the boathouse: ten holders in rows of three, four and three, and four tiles painted with a fish, a
/// shell, a leaf and a lantern. Each tile belongs on the holder with its own sign carved in the frame, at another corner
/// than its own, so the four must get past each other through the empty middle.
/// </summary>
public static class Board
{
    /// <summary>Holder centres on the puzzle's screen, row by row from the top.</summary>
    public static readonly Vector2[] Holders =
    [
        new(-200, 200), new(0, 200), new(200, 200),
        new(-300, 0), new(-100, 0), new(100, 0), new(300, 0),
        new(-200, -200), new(0, -200), new(200, -200),
    ];

    /// <summary>The signs carved by the holders; a dot where no tile belongs.</summary>
    public static readonly char[] HolderIds = ['L', '.', 'F', '.', '.', '.', '.', 'S', '.', 'A'];

    /// <summary>The tiles: fish, shell, leaf, lantern.</summary>
    public static readonly char[] CardIds = ['F', 'S', 'L', 'A'];

    public static readonly string[] CardArt = ["tile-fish", "tile-shell", "tile-leaf", "tile-lantern"];

    /// <summary>Where each tile starts: the fish bottom left, the shell bottom right, the leaf top right, the lantern top left.</summary>
    public static readonly int[] StartCards = [3, -1, 2, -1, -1, -1, -1, 0, -1, 1];

    /// <summary>Per tile, the holder of its sign.</summary>
    public static readonly int[] Targets = [2, 7, 0, 9];

    /// <summary>Neighbours in link order: left, right, up left, up right, down left, down right.</summary>
    public static int[][] Links() => [.. Holders.Select(static (at, _) => Neighbours(at))];

    public static HexBoard Make() => new(Links(), HolderIds, CardIds, StartCards, Targets);

    private static int[] Neighbours(Vector2 at)
    {
        Vector2[] steps = [new(-200, 0), new(200, 0), new(-100, 200), new(100, 200), new(-100, -200), new(100, -200)];
        return [.. steps.Select(step => Array.FindIndex(Holders, other => Vector2.Distance(other, at + step) < 1))];
    }
}
