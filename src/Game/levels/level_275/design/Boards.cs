using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu_Common.Zenu_Level_275;

/// <summary>The answers and layouts of the level's boards, as the scene's clues show them.</summary>
public static class Boards
{
    /// <summary>
    /// The stepping stones in the brook: the drawn stones, left to right, in the order they are pressed. The keeper's slate
    /// draws the five stones with 2, 4, 5, 1 and 3 hoof prints over them; a stone shows its print as it is pressed in turn.
    /// </summary>
    public static readonly int[] StoneOrder = [3, 0, 4, 1, 2];

    /// <summary>
    /// The woodpile's five signed logs (acorn, feather, leaf, mushroom, snail) in the order they are pulled: the signs carved
    /// along the axe handle from its end to its head, leaf, snail, acorn, mushroom, feather.
    /// </summary>
    public static readonly int[] LogOrder = [2, 4, 0, 3, 1];

    /// <summary>
    /// The four carved animals on the stable beam: the fox, the owl and two fawns. Each wants the place the burnt pattern
    /// under it shows; the two fawns are alike, so either may stand on either fawn mark.
    /// </summary>
    public static readonly int[] StatueTargets = [0, 1, 2, 3], StatueSecondPlaces = [-1, -1, 3, 2], StatueStarts = [2, 3, 1, 0];

    /// <summary>The cellar door's four wheels: the deer, fox, owl and hare tracks counted in the snow by the door.</summary>
    public const string CellarCode = "4726";

    /// <summary>The pipe board: five columns of four rows, the coin at the bottom left, the tap at the top right.</summary>
    public static PipeBoard Pipes() => new(PipeColumns, PipeCell.Parse(PipeRows), PipeStart, PipeGoal);

    public const int PipeColumns = 5, PipeStart = 15, PipeGoal = 4;

    /// <summary>
    /// Row by row from the top: S a straight pipe, C a bend, T a tee, X a cross, F a fixed straight, R a rock;
    /// the figure after a letter is the number of quarter turns it starts with.
    /// </summary>
    public static readonly string[] PipeRows =
    [
        "C1 S0 R  C2 C3",
        "S0 T1 C0 F1 S0",
        "C3 X  S1 C1 T2",
        "C0 C2 R  S0 C1",
    ];

    /// <summary>
    /// The coin's way to the tap, as the paid hint's picture draws it: each piece it rolls into, the turn that piece must
    /// have first, and the arrow. The bend beside the tee is passed twice: down to the straight below, then, turned while the
    /// coin waits there, back up and on to the right.
    /// </summary>
    public static readonly (int Cell, int Turn, PipeSide Side)[] PipeSolution =
    [
        (10, 3, PipeSide.Up), (11, 0, PipeSide.Right), (12, 1, PipeSide.Right), (13, 2, PipeSide.Right), (18, 0, PipeSide.Down),
        (13, 3, PipeSide.Up), (14, 2, PipeSide.Right), (9, 0, PipeSide.Up), (4, 2, PipeSide.Up),
    ];
}
