namespace Zenu_Common.Zenu_Level_261;

public static partial class Clues
{
    /// <summary>The close-up (zoom shot) id of each view clue that is a close-up.</summary>
    public static readonly IReadOnlyDictionary<int, int> ZoomShots = new Dictionary<int, int>
    {
        [0] = 0,
        [4] = 1,
        [8] = 2,
        [11] = 3,
        [17] = 4,
        [44] = 5,
        [75] = 6,
        [79] = 7,
        [60] = 8,
        [62] = 9,
        [66] = 10,
        [12] = 11,
        [64] = 12,
        [54] = 13,
        [28] = 14,
        [53] = 15,
        [36] = 16,
        [37] = 17,
        [27] = 18,
        [82] = 19,
        [85] = 20,
        [92] = 21,
        [95] = 22,
        [112] = 23,
        [98] = 24,
        [156] = 25,
        [122] = 26,
        [124] = 27,
        [132] = 28,
        [151] = 29,
        [135] = 30,
        [140] = 31,
    };

    /// <summary>The inner panel id of each view clue that is a panel. Opening one closes the close-up it was opened from.</summary>
    public static readonly IReadOnlyDictionary<int, int> InnerPanels = new Dictionary<int, int>
    {
        [41] = 0,
        [22] = 1,
        [34] = 2,
        [35] = 3,
        [102] = 4,
        [118] = 5,
        [146] = 6,
        [148] = 7,
        [107] = 8,
        [142] = 9,
        [131] = 10,
    };

    /// <summary>The view clue of the hidden-object game.</summary>
    public const int HiddenObjectGame = 117;
}
