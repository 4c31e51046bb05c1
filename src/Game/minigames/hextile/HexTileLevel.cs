namespace Zenu_Common.HexTile;

/// <summary>A piece of a level: its cells at their places in the solution (the first its anchor), its anchor's tray cell, and whether it is a decoy.</summary>
public sealed record HexTilePiece(int Id, IReadOnlyList<HexCell> Solution, HexCell Tray, bool IsExtra)
{
    public HexCell Center => Solution[0];

    /// <summary>The shape: each cell less the anchor.</summary>
    public IReadOnlyList<HexCell> TilePositions => [.. Solution.Select(cell => cell - Center)];

    /// <summary>
    /// The cells the piece covers with its anchor on <paramref name="anchor"/>. An odd shift of columns flips the half-cell step
    /// of the columns at odd offsets; the levels list a leftmost cell first, so no offset lies to the anchor's left.
    /// </summary>
    public IReadOnlyList<HexCell> CellsAt(HexCell anchor)
    {
        var shift = anchor.X - Center.X;
        if (shift % 2 == 0)
            return [.. TilePositions.Select(offset => anchor + offset)];
        var step = anchor.X % 2 == 0 ? -1 : 1;
        return [.. TilePositions.Select(offset => anchor + (offset.X % 2 != 0 && offset.X > 0 ? offset with { Y = offset.Y + step } : offset))];
    }
}

/// <summary>
/// A level as its two texts: the board's cells ("x,y|x,y|..."; a third field makes a stone) and the pieces, each its solution
/// cells and its tray cell joined by "-", and "r" at the end for a decoy.
/// </summary>
public sealed record HexTileLevel(string positions, string pieces)
{
    public IReadOnlyList<HexCell> Slots => [.. Entries(positions).Where(entry => entry.Split(',').Length == 2).Select(HexCell.Parse)];

    public IReadOnlyList<HexCell> Stones => [.. Entries(positions).Where(entry => entry.Split(',').Length > 2).Select(entry => HexCell.Parse(string.Join(',', entry.Split(',').Take(2))))];

    public IReadOnlyList<HexTilePiece> Pieces => [.. Entries(pieces).Select((entry, id) =>
    {
        var items = entry.Split('-').ToList();
        var extra = items[^1] == "r";
        if (extra)
            items.RemoveAt(items.Count - 1);
        var cells = items.Select(HexCell.Parse).ToList();
        return new HexTilePiece(id, cells[..^1], cells[^1], extra);
    })];

    public int TileCount => Slots.Count;

    private static IEnumerable<string> Entries(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries);
}
