namespace Zenu_Common.Earn_Coins_P1;

/// <summary>A small generator of its own (SplitMix64), so that a seed makes the same boards on every machine and in every version.</summary>
public sealed class SeededRandom(ulong seed)
{
    private ulong _state = seed;

    public ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>From 0 up to, not including, <paramref name="count"/>.</summary>
    public int Below(int count) => (int)(Next() % (ulong)count);

    public void Shuffle<T>(IList<T> items)
    {
        for (var m = items.Count; m > 1; m--)
        {
            var j = Below(m);
            (items[m - 1], items[j]) = (items[j], items[m - 1]);
        }
    }
}
