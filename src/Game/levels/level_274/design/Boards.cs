using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>The answers of the level's boards, as the scene draws their clues.</summary>
public static class Boards
{
    /// <summary>
    /// The butterflies, left to right: the one each pulls along by its thread when it is flicked off the end it rests at.
    /// The last has no thread. Flicking the second, the third and the fifth down brings all five to the flowers.
    /// </summary>
    public static readonly int[] ButterflyThreads = [1, 3, 0, 4, 4];

    /// <summary>The butterflies on their tracks: each track's top is its point 2i, its flower 2i + 1; a flick goes to the other end.</summary>
    public static LinkedMoves Butterflies() => new(
        [.. Enumerable.Range(0, ButterflyThreads.Length * 2).Select(static point => point ^ 1)],
        [.. ButterflyThreads.Select(static (partner, piece) => (piece * 2, piece * 2 + 1, partner))]);

    /// <summary>The clock-face panel's buttons, by their hours, in the order the four mantel clocks on the cellar shelf show: 2, 11, 11, 1.</summary>
    public static readonly int[] ButtonOrder = [2, 11, 11, 1];

    /// <summary>The ring of four tiles: the place each tile belongs on, by the tile's start place.</summary>
    public static readonly int[] RingTargets = [2, 3, 0, 1];

    /// <summary>The garden gate's lock in the yard, as the torn note reads once it is whole.</summary>
    public const string FirstLockCode = "5284";

    /// <summary>The tower's strongbox: the year cast on the bell, then the day in the lid of the clock-maker's watch.</summary>
    public const string SecondLockCode = "1907";

    /// <summary>The torn paper's four pieces: the quarter turns (0 to 3) each must show, and the quarter turns each starts in.</summary>
    public static readonly int[] PaperWinTurns = [0, 0, 0, 0], PaperStartTurns = [1, 3, 2, 1];

    /// <summary>
    /// The fuse board: contacts on a grid of five columns and three rows (column, row; row 0 at the top), each wired to one of
    /// the four lamps. A fuse lights every lamp one of its pins sits on; two of the lamps have one contact each.
    /// </summary>
    public static readonly (int Column, int Row, int Lamp)[] FuseContacts =
    [
        (0, 0, 2), (1, 0, 3), (2, 0, 3), (3, 0, 3), (4, 0, 0),
        (0, 1, 3), (1, 1, 3), (2, 1, 3), (3, 1, 1),
        (0, 2, 3), (1, 2, 3), (2, 2, 2),
    ];

    public const int FuseLamps = 4;

    /// <summary>The three fuses' pins, in grid steps from the fuse's first pin: a short one, a long one, an upright one.</summary>
    public static readonly (int Column, int Row)[][] FusePins = [[(0, 0), (1, 0)], [(0, 0), (1, 0), (2, 0)], [(0, 0), (0, 1)]];

    /// <summary>Where the skip lays each fuse: the contact under its first pin.</summary>
    public static readonly int[] FuseAnswers = [7, 2, 0];
}
