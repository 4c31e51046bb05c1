using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_264;

// The chains that several rules share: each pair leads to its second clue while its first is open.
public sealed partial class HintManager_264
{
    /// <summary>The middle of the level, in the order it is played.</summary>
    public static readonly (int Test, int Shown)[] ChainM = [(54, 53), (7, 7), (58, 58), (64, 64), (69, 66), (112, 111), (104, 101), (105, 105), (117, 117)];

    public static readonly (int Test, int Shown)[] ChainR = [(127, 122), (98, 93)];

    public static readonly (int Test, int Shown)[] ChainS = [(132, 132), (136, 136), (138, 138)];

    /// <summary>The first two clues and the path solving's box, before the middle.</summary>
    private static readonly (int Test, int Shown)[] Opening = [(0, 0), (1, 1), (102, 101)];

    private static HintRule[] M => Chain(ChainM);

    private static HintRule[] R => Chain(ChainR);

    private static HintRule[] S => Chain(ChainS);

    /// <summary>The start, the middle and the last rooms' chains, as the late views lead back through them.</summary>
    private static HintRule[] OpeningToS => [.. Chain(Opening), .. M, .. R, .. S];
}
