using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>The level's boards as data: the statue's looks, the gears' track, the star grid and the nine tiles.</summary>
public static class Boards
{
    /// <summary>The statue's parts: how many looks each has, the look it stands in, the look the old drawing shows.</summary>
    public static readonly (int Looks, int Start, int Win)[] StatueParts = [(4, 1, 3), (3, 0, 2), (4, 2, 0), (3, 1, 0)];

    /// <summary>The gears' track: eight studs round the wheel, each leading to the next.</summary>
    public static readonly int[] GearTrack = [1, 2, 3, 4, 5, 6, 7, 0];

    /// <summary>The three gear pieces: start stud, winning stud, and the piece that the same lever carries along.</summary>
    public static readonly (int Start, int Win, int Partner)[] GearPieces = [(0, 3, 1), (2, 7, 2), (5, 1, 0)];

    /// <summary>The star grid, rows from the top: '#' a point, '.' a gap.</summary>
    public static readonly string[] StarGrid = ["####", "##.#", ".###", "####"];

    /// <summary>Where the lantern stands at first (column, row), and where the paid skip leaves it.</summary>
    public static readonly (int Column, int Row) LanternStart = (2, 2), LanternEnd = (0, 3);

    /// <summary>The nine tiles of the picture: the tile that starts on each cell; tile i belongs on cell i.</summary>
    public static readonly int[] TileStarts = [4, 7, 1, 2, 0, 5, 3, 8, 6];

    /// <summary>The points of <see cref="StarGrid"/>, numbered row by row over the points only.</summary>
    public static GridFill StarBoard()
    {
        var cells = StarGrid.SelectMany((row, y) => row.Select((mark, x) => (x, y, mark))).Where(static cell => cell.mark == '#')
            .Select(static cell => (cell.x, cell.y)).ToList();
        int At(int x, int y) => cells.IndexOf((x, y));
        var nodes = cells.Select(cell => new GraphNode(At(cell.x - 1, cell.y), At(cell.x + 1, cell.y), At(cell.x, cell.y - 1), At(cell.x, cell.y + 1)));
        return new GridFill([.. nodes], [At(LanternStart.Column, LanternStart.Row)], [At(LanternEnd.Column, LanternEnd.Row)]);
    }

    /// <summary>Three rows then three columns of the 3 x 3 picture, each a closed walk over its cells.</summary>
    public static RingShift TileBoard() => new(
        [[0, 1, 2, 0], [3, 4, 5, 3], [6, 7, 8, 6], [0, 3, 6, 0], [1, 4, 7, 1], [2, 5, 8, 2]],
        starts: [.. Enumerable.Range(0, 9).Select(static tile => Array.IndexOf(TileStarts, tile))],
        kinds: [.. Enumerable.Range(0, 9)],
        wants: [.. Enumerable.Range(0, 9)]);
}
