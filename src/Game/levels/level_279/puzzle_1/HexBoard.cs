using Zenu_Common.Families;

namespace Zenu_Common.Stillmarsh.Level_19.Puzzle_1;

/// <summary>
/// The rules of the hex holders apart from their pictures: holders linked to up to six neighbours, some holding a card.
/// A selected card may go to any empty holder joined to its own through empty holders; it travels the first route found
/// in link order. Solved when every card stands on the holder of its own letter, whatever the empty holders are.
/// </summary>
public sealed class HexBoard : IPuzzleCore
{
    public const int None = -1;

    private readonly int[][] _links;
    private readonly int[] _start;
    private readonly int[] _cardOn;

    /// <param name="links">Per holder, its neighbours in link order; <see cref="None"/> for a missing link.</param>
    /// <param name="holderIds">Each holder's letter.</param>
    /// <param name="cardIds">Each card's letter.</param>
    /// <param name="startCards">Per holder, the card on it at the start, or <see cref="None"/>.</param>
    /// <param name="targets">Per card, its solution holder, used by the skip.</param>
    public HexBoard(int[][] links, char[] holderIds, char[] cardIds, int[] startCards, int[] targets)
    {
        (_links, HolderIds, CardIds, _start, Targets) = (links, holderIds, cardIds, startCards, targets);
        _cardOn = [.. startCards];
    }

    public char[] HolderIds { get; }

    public char[] CardIds { get; }

    public int[] Targets { get; }

    public int Holders => _cardOn.Length;

    /// <summary>The card on the holder, or <see cref="None"/>.</summary>
    public int CardOn(int holder) => _cardOn[holder];

    public int HolderOf(int card) => Array.IndexOf(_cardOn, card);

    public bool IsEmpty(int holder) => _cardOn[holder] == None;

    public bool IsSolved => Enumerable.Range(0, Holders).All(holder => IsEmpty(holder) || CardIds[_cardOn[holder]] == HolderIds[holder]);

    /// <summary>Every empty holder joined to the holder through empty holders, in the order the flood meets them.</summary>
    public List<int> Region(int from)
    {
        var region = new List<int>();
        var seen = new HashSet<int>();
        Flood(from, from, region, seen);
        return region;
    }

    /// <summary>The route to an empty holder of the region: the first path found in link order, each holder beside the one before, ending with the holder.</summary>
    public List<int> Route(int from, int to)
    {
        var route = new List<int>();
        var seen = new HashSet<int>();
        return Search(from, from, to, route, seen) ? route : [];
    }

    /// <summary>Moves the card on <paramref name="from"/> to an empty holder it can reach.</summary>
    /// <returns>The route it travels; empty when the move is not allowed.</returns>
    public List<int> Move(int from, int to)
    {
        if (from == to || IsEmpty(from) || !IsEmpty(to) || !Region(from).Contains(to))
            return [];
        var route = Route(from, to);
        (_cardOn[to], _cardOn[from]) = (_cardOn[from], None);
        return route;
    }

    public void Reset() => _start.CopyTo(_cardOn, 0);

    public void SolveAll()
    {
        Array.Fill(_cardOn, None);
        foreach (var (card, holder) in Targets.Index())
            _cardOn[holder] = card;
    }

    private void Flood(int at, int from, List<int> region, HashSet<int> seen)
    {
        if (!seen.Add(at))
            return;
        foreach (var next in _links[at])
        {
            if (next == None || next == from || !IsEmpty(next))
                continue;
            if (!region.Contains(next))
                region.Add(next);
            Flood(next, at, region, seen);
        }
    }

    private bool Search(int at, int from, int to, List<int> route, HashSet<int> seen)
    {
        if (!seen.Add(at))
            return false;
        foreach (var next in _links[at])
        {
            // A holder met before is never entered again: leaving it out of the route after a dead end would cut the route.
            if (next == None || next == from || !IsEmpty(next) || seen.Contains(next))
                continue;
            route.Add(next);
            if (next == to || Search(next, at, to, route, seen))
                return true;
            route.Remove(next);
        }

        return false;
    }
}
