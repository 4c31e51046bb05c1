namespace Zenu_Common.HexTile;

/// <summary>
/// The rules of one hex tile level, apart from its view: a piece lands only where every one of its cells falls on a free board
/// cell; the level is solved when every board cell is covered. Decoys need never be placed.
/// </summary>
public sealed class HexTileBoard
{
    private readonly HashSet<HexCell> _slots;
    private readonly Dictionary<HexCell, int> _cover = [];
    private readonly Dictionary<int, HexCell> _placed = [];

    public HexTileBoard(HexTileLevel level)
    {
        Level = level;
        Pieces = level.Pieces;
        _slots = [.. level.Slots];
    }

    public HexTileLevel Level { get; }
    public IReadOnlyList<HexTilePiece> Pieces { get; }

    public bool IsSolved => _slots.All(_cover.ContainsKey);

    public bool IsCovered(HexCell cell) => _cover.ContainsKey(cell);

    /// <summary>The anchor cell of a piece on the board, or null while it is in the tray.</summary>
    public HexCell? PlaceOf(int piece) => _placed.TryGetValue(piece, out var at) ? at : null;

    /// <summary>Whether the piece, lifted from wherever it is, would land with its anchor on the cell.</summary>
    public bool Fits(int piece, HexCell anchor) =>
        Pieces[piece].CellsAt(anchor).All(cell => _slots.Contains(cell) && (!_cover.TryGetValue(cell, out var owner) || owner == piece));

    /// <summary>Lands the piece, or leaves everything as it was and says no.</summary>
    public bool Place(int piece, HexCell anchor)
    {
        if (!Fits(piece, anchor))
            return false;
        Lift(piece);
        foreach (var cell in Pieces[piece].CellsAt(anchor))
            _cover[cell] = piece;
        _placed[piece] = anchor;
        return true;
    }

    /// <summary>Back to the tray.</summary>
    public void Lift(int piece)
    {
        if (!_placed.Remove(piece, out var anchor))
            return;
        foreach (var cell in Pieces[piece].CellsAt(anchor))
            _cover.Remove(cell);
    }

    /// <summary>The piece first, then every other of the same shape: those are interchangeable.</summary>
    public IReadOnlyList<HexTilePiece> SamePieces(int piece)
    {
        var shape = Pieces[piece];
        return [shape, .. Pieces.Where(other => other.Id != piece && other.CellsAt(shape.Center).SequenceEqual(shape.Solution))];
    }

    /// <summary>
    /// The piece and the place a hint shows: first a piece on the board away from any place of its shape, then a piece in the
    /// tray; null when there is nothing to show.
    /// </summary>
    public (int Piece, HexTilePiece Place)? Hint(IReadOnlyCollection<int> hinted)
    {
        foreach (var piece in Pieces.Where(piece => !piece.IsExtra && !hinted.Contains(piece.Id) && PlaceOf(piece.Id) is not null))
        {
            if (!SamePieces(piece.Id).Any(same => PlaceOf(piece.Id) == same.Center) && FreePlace(piece.Id) is { } place)
                return (piece.Id, place);
        }
        foreach (var piece in Pieces.Where(piece => !piece.IsExtra && !hinted.Contains(piece.Id) && PlaceOf(piece.Id) is null))
        {
            if (FreePlace(piece.Id) is { } place)
                return (piece.Id, place);
        }
        return null;
    }

    private HexTilePiece? FreePlace(int piece) =>
        SamePieces(piece).Where(same => !same.IsExtra)
            .FirstOrDefault(same => !SamePieces(piece).Any(other => PlaceOf(other.Id) == same.Center));
}
