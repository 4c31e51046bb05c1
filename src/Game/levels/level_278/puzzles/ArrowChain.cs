using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>What a click on an arrow tile did.</summary>
public enum ChainStep { Started, Continued, Won, Broken, Ignored }

/// <summary>
/// Tiles on numbered places, each pointing at another place. Any tile may start a chain; each further click must be on the
/// tile at the place the last one pointed at, or the chain breaks and every tile is free again. The board is solved when the
/// places pointed at, click by click, are exactly the winning order. A chain of the winning length that does not match
/// stays as it is and can no longer win: only a reset frees it.
/// </summary>
public sealed class ArrowChain(IEnumerable<(int Place, int Next)> tiles, IReadOnlyList<int> winning) : IPuzzleCore
{
    private readonly Dictionary<int, int> _tiles = tiles.ToDictionary(static tile => tile.Place, static tile => tile.Next);
    private readonly List<int> _followed = [];
    private readonly HashSet<int> _clicked = [];
    private bool _solved;

    public IReadOnlyList<int> Winning { get; } = winning;

    /// <summary>The place the tile on <paramref name="place"/> points at; null for a place without a tile.</summary>
    public int? NextOf(int place) => _tiles.TryGetValue(place, out var next) ? next : null;

    /// <summary>The places pointed at so far, in click order.</summary>
    public IReadOnlyList<int> orderfollow => _followed;

    /// <summary>The place the next click must be on; null before a chain starts.</summary>
    public int? NextClickNumber { get; private set; }

    /// <summary>The place of the first tile clicked.</summary>
    public int? currentnumber { get; private set; }

    public bool IsSolved => _solved;

    public bool IsClicked(int place) => _clicked.Contains(place);

    public ChainStep Click(int place)
    {
        if (_solved || _clicked.Contains(place) || NextOf(place) is not { } next)
            return ChainStep.Ignored;
        if (NextClickNumber is { } wanted && place != wanted)
        {
            Reset();
            return ChainStep.Broken;
        }

        currentnumber ??= place;
        NextClickNumber = next;
        _clicked.Add(place);
        _followed.Add(next);
        if (_followed.Count == 1)
            return ChainStep.Started;
        _solved = _followed.SequenceEqual(Winning);
        return _solved ? ChainStep.Won : ChainStep.Continued;
    }

    public void Reset()
    {
        _followed.Clear();
        _clicked.Clear();
        (NextClickNumber, currentnumber, _solved) = (null, null, false);
    }

    /// <summary>Every tile clicked, the winning order followed.</summary>
    public void SolveAll()
    {
        Reset();
        _followed.AddRange(Winning);
        _clicked.UnionWith(_tiles.Keys);
        _solved = true;
    }
}
