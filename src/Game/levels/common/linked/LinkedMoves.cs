namespace Zenu_Common.Families;

/// <summary>
/// Pieces on numbered points, each point leading to one other: moving a piece sends it along its point's link and, at the
/// same time, its partner along the partner's own link (both read before either moves). Solved when every piece stands
/// on its winning point. A piece may be its own partner.
/// </summary>
public sealed class LinkedMoves : IPuzzleCore
{
    private readonly int[] _next, _starts, _wins, _partners, _at;

    /// <param name="next">For each point, the point a piece standing on it moves to.</param>
    /// <param name="pieces">Each piece's start point, winning point and partner.</param>
    public LinkedMoves(int[] next, params (int Start, int Win, int Partner)[] pieces)
    {
        _next = next;
        _starts = [.. pieces.Select(static piece => piece.Start)];
        _wins = [.. pieces.Select(static piece => piece.Win)];
        _partners = [.. pieces.Select(static piece => piece.Partner)];
        _at = [.. _starts];
    }

    public int Pieces => _at.Length;

    public bool IsSolved => _at.AsSpan().SequenceEqual(_wins);

    public int PointOf(int piece) => _at[piece];

    public int PartnerOf(int piece) => _partners[piece];

    /// <summary>Moves a piece and its partner one link on.</summary>
    /// <returns>The two moves: each piece with the point it goes to; empty for an unknown piece.</returns>
    public IReadOnlyList<(int Piece, int To)> Move(int piece)
    {
        if (piece < 0 || piece >= Pieces)
            return [];
        var partner = _partners[piece];
        var (to, partnerTo) = (_next[_at[piece]], _next[_at[partner]]);
        (_at[piece], _at[partner]) = (to, partnerTo);
        return partner == piece ? [(piece, to)] : [(piece, to), (partner, partnerTo)];
    }

    public void Reset() => _starts.CopyTo(_at, 0);

    public void SolveAll() => _wins.CopyTo(_at, 0);
}
