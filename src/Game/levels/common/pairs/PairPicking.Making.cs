namespace Zenu_Common.Families;

// Boards made from pairs or keys, and lines drawn between two pieces.
public sealed partial class PairPicking
{
    /// <summary>Fixed pairs of pieces, each pair its own group; pieces in no pair belong to no group and never match.</summary>
    public static PairPicking FromPairs(int pieces, params (int First, int Second)[] pairs)
    {
        var groups = Enumerable.Range(0, pieces).Select(static piece => -1 - piece).ToArray();
        foreach (var (group, (first, second)) in pairs.Index())
            (groups[first], groups[second]) = (group, group);
        return new PairPicking(groups) { MatchesNeeded = pairs.Length };
    }

    /// <summary>Pieces matched by an equal key, such as the symbol drawn on a tile.</summary>
    public static PairPicking FromKeys<TKey>(params TKey[] keys) where TKey : notnull
    {
        var groups = keys.Distinct().Index().ToDictionary(static entry => entry.Item, static entry => entry.Index);
        return new PairPicking([.. keys.Select(key => groups[key])]);
    }

    /// <summary>
    /// A line drawn from one piece to another, each null where it began or ended over nothing: both are picked at once,
    /// and nothing is left held. A line with an end over nothing counts for nothing.
    /// </summary>
    public PickResult Join(int? from, int? to)
    {
        Drop();
        if (from is not { } first || to is not { } second || Pick(first) != PickResult.Held)
            return PickResult.Ignored;
        var result = Pick(second);
        Drop();
        return result;
    }
}
