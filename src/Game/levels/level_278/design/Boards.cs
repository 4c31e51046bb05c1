using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>The level's boards as data: the arrow tiles, the box's sliders, the cupboard's wheels and the flip picture.</summary>
public static class Boards
{
    /// <summary>The arrow board's width and height in tiles; a tile's place is row * width + column.</summary>
    public const int ArrowSide = 6;

    /// <summary>
    /// The places in the order the arrows lead: each tile points at the next, and the last place is the keyhole, which holds
    /// no tile. The first tile is the one no arrow points at.
    /// </summary>
    public static readonly int[] ArrowPath =
        [14, 20, 21, 15, 16, 22, 23, 17, 11, 5, 4, 10, 9, 3, 2, 8, 7, 1, 0, 6, 12, 13, 19, 18, 24, 30, 31, 25, 26, 32, 33, 27, 28, 34, 35, 29];

    /// <summary>Each tile's own place and the place its arrow points at, in the path's order.</summary>
    public static IEnumerable<(int Place, int Next)> ArrowTiles => ArrowPath.Zip(ArrowPath.Skip(1));

    /// <summary>The winning chain: the places pointed at, click by click, from the first tile to the keyhole.</summary>
    public static int[] ArrowOrder => [.. ArrowPath.Skip(1)];

    /// <summary>The box's four sliders, each on its own groove of four notches, notch 0 at the bottom.</summary>
    public const int Notches = 4;

    public static readonly int[] SliderStarts = [0, 3, 1, 2];

    /// <summary>The notches the lid's drawing shows, slider by slider.</summary>
    public static readonly int[] SliderWins = [2, 1, 3, 0];

    /// <summary>The sliders' grooves as one graph: notch n of slider s is node s * <see cref="Notches"/> + n.</summary>
    public static GraphSlide SliderBoard(float glide)
    {
        GraphNode[] grooves = [.. Enumerable.Range(0, SliderStarts.Length * Notches).Select(static node =>
        {
            var notch = node % Notches;
            return new GraphNode(GraphNode.None, GraphNode.None, notch < Notches - 1 ? node + 1 : GraphNode.None, notch > 0 ? node - 1 : GraphNode.None);
        })];
        int[] starts = [.. SliderStarts.Select(static (notch, slider) => slider * Notches + notch)];
        int[] wins = [.. SliderWins.Select(static (notch, slider) => slider * Notches + notch)];
        return new GraphSlide(grooves, starts, wins) { SlideSeconds = glide };
    }

    /// <summary>The cupboard's pegs: three rows of four, numbered row by row from the top left.</summary>
    public const int PegRows = 3, PegColumns = 4, Pegs = PegRows * PegColumns;

    /// <summary>
    /// Each wheel's own numbering of the pegs starts this many pegs on: a wheel's place k is peg (k + offset) mod 12. The
    /// three brass wheels share one numbering, and so do the two iron ones.
    /// </summary>
    public static readonly int[] WheelOffsets = [6, 0, 0, 10, 0, 6, 0, 9, 2];

    /// <summary>The places, in each wheel's own numbering, on which that wheel counts as in place.</summary>
    public static readonly int[][] WheelWins = [[1, 3], [4], [1, 5, 6], [1], [1, 5, 6], [1, 3], [1, 5, 6], [1], [0]];

    /// <summary>The peg each wheel starts on; none starts in place.</summary>
    public static readonly int[] WheelStarts = [5, 8, 2, 10, 4, 6, 7, 9, 0];

    /// <summary>The shortest way from the start to the sketch's layout, as the peg each move leaves and the peg it goes to.</summary>
    public static readonly (int From, int To)[] WheelMoves =
        [(0, 1), (4, 0), (7, 3), (6, 7), (2, 6), (3, 2), (8, 4), (10, 11), (9, 10), (5, 9), (6, 5), (2, 6), (1, 2), (0, 1)];

    /// <summary>A wheel's place as a peg.</summary>
    public static int Peg(int wheel, int place) => (place + WheelOffsets[wheel]) % Pegs;

    public static GraphSlide WheelBoard(float glide)
    {
        var accepts = WheelWins.Select(static (places, wheel) => places.Select(place => Peg(wheel, place)).ToArray()).ToArray();
        var skip = new List<int>();
        foreach (var pegs in accepts)
            skip.Add(pegs.First(peg => !skip.Contains(peg)));
        return new GraphSlide(PegGraph(), WheelStarts, [.. skip]) { Accepts = accepts, SlideSeconds = glide };
    }

    /// <summary>The flip picture's width in tiles.</summary>
    public const int FlipWidth = 7;

    /// <summary>The sailing boat of the postcard, rows from the top: '#' a painted face, '.' a bare one. 21 painted faces.</summary>
    public static readonly string[] FlipPicture = ["...#...", "...###.", "...####", "...#...", "#######", ".#####."];

    /// <summary>How the tiles stand when the board is set up and after a reset.</summary>
    public static readonly string[] FlipStart = [".......", "...#...", "..##...", "...##..", "#.##.##", ".#...#."];

    /// <summary>One dial of two faces per tile, row by row: face 1 is the painted one.</summary>
    public static ClickCycle FlipBoard() => new(
        [.. FlipStart.Zip(FlipPicture).SelectMany(static rows => rows.First.Zip(rows.Second))
            .Select(static tile => new CycleDial(2, tile.First == '#' ? 1 : 0, tile.Second == '#' ? 1 : 0))]);

    private static GraphNode[] PegGraph() => [.. Enumerable.Range(0, Pegs).Select(static peg =>
    {
        var (row, column) = Math.DivRem(peg, PegColumns);
        return new GraphNode(
            column > 0 ? peg - 1 : GraphNode.None,
            column < PegColumns - 1 ? peg + 1 : GraphNode.None,
            row > 0 ? peg - PegColumns : GraphNode.None,
            row < PegRows - 1 ? peg + PegColumns : GraphNode.None);
    })];
}
