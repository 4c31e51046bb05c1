namespace Zenu_Common.Zenu_Level_266;

/// <summary>The level's boards as drawn: the bubbles' names, the coins' places and the two lock codes.</summary>
public static class Boards
{
    /// <summary>
    /// The bubbles by index, "prefix_number": the first twelve float on the pond ("lily"), the other twelve are caught in the
    /// reeds ("reed"); a lily and a reed bubble of one number hold the same drawing.
    /// </summary>
    public static readonly string[] Bubbles =
    [
        "lily_4", "lily_9", "lily_1", "lily_12", "lily_7", "lily_2", "lily_10", "lily_5", "lily_11", "lily_3", "lily_8", "lily_6",
        "reed_7", "reed_3", "reed_11", "reed_1", "reed_6", "reed_10", "reed_4", "reed_8", "reed_2", "reed_12", "reed_5", "reed_9",
    ];

    public const int FirstGroup = 12;

    /// <summary>The coins' places at the start and the place each must reach, by coin: 0 to 5 along the shelf.</summary>
    public static readonly int[] CoinStarts = [3, 5, 0, 4, 1, 2], CoinTargets = [0, 1, 2, 3, 4, 5];

    /// <summary>The colour pieces' targets by piece: red, yellow, green, blue, each to the tag of its colour.</summary>
    public static readonly int[] ColourSlots = [0, 1, 2, 3];

    /// <summary>The padlock on the second background's shed and the box on the third's porch.</summary>
    public const string ShedCode = "3185", PorchCode = "6042";

    /// <summary>The number after the last underscore of a bubble's name: its pair.</summary>
    public static string PairOf(string bubble) => bubble[(bubble.LastIndexOf('_') + 1)..];

    public static string GroupOf(string bubble) => bubble[..bubble.LastIndexOf('_')];
}
