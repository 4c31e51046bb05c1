using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_270.Puzzle2;

/// <summary>
/// Coins on places in rows. A shift moves every coin of one group a place to the left or to the right, each following its
/// place's own link; solved when, under each probe, the coins standing on the probe's places number exactly its count.
/// </summary>
public sealed class CoinRows : IPuzzleCore
{
    private readonly (int Left, int Right)[] _links;
    private readonly int[][] _groups;
    private readonly int[] _starts, _at;
    private readonly (int[] Places, int Count)[] _probes;
    private readonly int[] _solved;

    /// <param name="links">For each place, the places a left and a right shift lead to.</param>
    /// <param name="groups">For each group, its coins.</param>
    /// <param name="starts">For each coin, its starting place.</param>
    /// <param name="probes">For each probe, the places below it and the number of coins it wants there.</param>
    /// <param name="solved">For each coin, a place of a solved layout, for the paid skip.</param>
    public CoinRows((int Left, int Right)[] links, int[][] groups, int[] starts, (int[] Places, int Count)[] probes, int[] solved)
    {
        (_links, _groups, _starts, _probes, _solved) = (links, groups, starts, probes, solved);
        _at = [.. starts];
    }

    public int Coins => _at.Length;

    public int Groups => _groups.Length;

    public IReadOnlyList<int> CoinsOf(int group) => _groups[group];

    public int PlaceOf(int coin) => _at[coin];

    /// <summary>The coins standing under a probe now.</summary>
    public int Under(int probe) => _at.Count(_probes[probe].Places.Contains);

    public int Wanted(int probe) => _probes[probe].Count;

    public int Probes => _probes.Length;

    public bool IsSolved => Enumerable.Range(0, Probes).All(probe => Under(probe) == Wanted(probe));

    /// <summary>Moves the group's coins a place along their links.</summary>
    public void Shift(int group, bool right)
    {
        foreach (var coin in _groups[group])
            _at[coin] = right ? _links[_at[coin]].Right : _links[_at[coin]].Left;
    }

    public void Reset() => _starts.CopyTo(_at, 0);

    public void SolveAll() => _solved.CopyTo(_at, 0);
}
