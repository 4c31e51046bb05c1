using Zenu_Common.Zenu_Level_261;

namespace Zenu_Common.Zenu_Level_263;

public static partial class Clues
{
    /// <summary>The close-up id of each view clue that is a close-up; the toy cupboard is close-up 19, as the story script has it.</summary>
    public static readonly IReadOnlyDictionary<int, int> ZoomShots = new Dictionary<int, int>
    {
        [2] = 0,
        [4] = 1,
        [8] = 2,
        [12] = 3,
        [19] = 4,
        [25] = 5,
        [28] = 6,
        [35] = 7,
        [40] = 8,
        [37] = 9,
        [48] = 10,
        [57] = 11,
        [61] = 12,
        [72] = 13,
        [74] = 14,
        [76] = 15,
        [78] = 16,
        [99] = 17,
        [100] = 18,
        [85] = 19,
        [109] = 20,
        [112] = 21,
        [116] = 22,
    };

    /// <summary>The inner panel id of each view clue that is a panel.</summary>
    public static readonly IReadOnlyDictionary<int, int> InnerPanels = new Dictionary<int, int>
    {
        [6] = 0,
        [15] = 1,
        [30] = 2,
        [47] = 3,
        [51] = 4,
        [54] = 5,
        [65] = 6,
        [86] = 7,
        [87] = 8,
        [88] = 9,
        [89] = 10,
        [94] = 11,
    };

    /// <summary>The hint router's clue objects, linked as <see cref="ClueObjects"/> tells; an inner panel is hinted as one.</summary>
    /// <param name="buttonOf">The scene's button that acts on the clue (that opens a view, for a view).</param>
    public static List<HintClueObjects> Build(Func<Clue, Button?> buttonOf) =>
        ClueObjects.Build(All, Get, SourceOf, buttonOf, clue => InnerPanels.ContainsKey(clue.Id) ? HintType.InnerPanel : clue.HintType);
}
