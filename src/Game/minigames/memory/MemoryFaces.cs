namespace Zenu_Common.Earn_Coins_P1;

public enum RandomCatagory { NumberOnly, ColorOnly, NumberColorOnly, SymbolOnly, SymbolColorOnly }

/// <summary>A card's picture: one of the twelve of its set.</summary>
public readonly record struct MemoryFace(RandomCatagory Set, int Index);

/// <summary>Which set a level deals from, and the dealing itself.</summary>
public static class MemoryFaces
{
    public const int PerSet = 12;

    /// <summary>Fifty levels run through the sets ten at a time, twice; from level 101 on, and below 1, the symbols in colour.</summary>
    public static RandomCatagory SetOf(int level) =>
        level is < 1 or > 100 ? RandomCatagory.SymbolColorOnly : (RandomCatagory)((level - 1) % 50 / 10);

    /// <summary>The faces of pairs 1 to n: n different pictures of the level's set, drawn at random.</summary>
    public static MemoryFace[] Deal(int level, int pairs)
    {
        var set = SetOf(level);
        var drawn = new List<int>();
        while (drawn.Count < pairs)
        {
            var index = Rng.Range(0, PerSet);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return [.. drawn.Select(index => new MemoryFace(set, index))];
    }

    /// <summary>0 or 1 is level 1: a fresh record holds 0.</summary>
    public static int LevelOf(int savedState) => savedState <= 1 ? 1 : savedState;

    public static int StageOf(int level) => level < 1 ? 0 : (level - 1) % 10;
}
