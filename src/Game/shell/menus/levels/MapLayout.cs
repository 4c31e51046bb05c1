namespace Korvel_Brackle;

/// <summary>How wide the level map is for a chapter, and where it opens.</summary>
public static class MapLayout
{
    private static readonly (int Levels, float Width, float Decoration)[] Sizes =
    [
        (10, 5200, 3000), (16, 6800, 4600), (19, 7620, 5400), (20, 7900, 5700), (24, 9000, 6800), (25, 9300, 7050), (26, 9550, 7350),
    ];

    /// <summary>A count without a row of its own takes the next larger one's.</summary>
    public static (int Levels, float Width, float Decoration) SizeFor(int levels) => Sizes.FirstOrDefault(size => size.Levels >= levels, Sizes[^1]);

    /// <summary>The scroll position, from 0 to 1, for the current level's number in its chapter.</summary>
    public static float PositionOf(int number, int levels) => levels switch
    {
        <= 10 => number switch { <= 1 => 0, <= 3 => .2f, <= 5 => .3f, <= 7 => .4f, <= 10 => .6f, _ => 0 },
        <= 15 => number switch { <= 1 => 0, <= 11 => number / 2 / 10f, <= 15 => .6f, _ => 0 },
        _ when number <= 20 => Math.Max(number, 0) / 3 / 10f,
        <= 20 => 0,
        _ when number <= 24 => .7f,
        <= 25 => 1,
        _ => .8f,
    };
}
