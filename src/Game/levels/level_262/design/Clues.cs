namespace Zenu_Common.Zenu_Level_262;

/// <summary>
/// The level's hint clues by background, in the order the hint follows them, each with the view it lies in (-1 for the
/// background itself). The scene numbers its clues from this list; the router's rules name the same ids.
/// </summary>
public static class Clues
{
    public const int Fair = 0, Yard = 1, Loft = 2, None = -1;

    public static readonly (int Id, int In)[][] ByBackground =
    [
        [
            (5, None), (6, 5), (0, None), (1, 0), (2, 0), (3, None), (12, 3), (8, 3), (7, 5), (10, 5), (16, 5),
            (18, None), (20, 18), (21, 18), (22, 18), (74, None), (28, None), (29, None),
        ],
        [
            (24, None), (25, 24), (23, 24), (42, None), (34, 42), (27, 42), (40, None), (72, 40), (41, 40), (43, 40),
            (44, None), (45, 44), (46, None), (47, None), (31, None), (26, 31), (30, None),
        ],
        [
            (50, None), (51, 50), (52, 50), (53, None), (56, 53), (59, 53), (60, None), (62, 60), (63, 60), (66, 60), (69, 60),
            (65, None), (64, 65), (70, 65), (73, 65), (67, 65), (68, 65),
        ],
    ];

    /// <summary>Where each background's clues start in the flat list, and one past the end.</summary>
    public static int[] BackgroundStarts =>
        [.. ByBackground.Select((_, bg) => ByBackground.Take(bg).Sum(static clues => clues.Length)), ByBackground.Sum(static clues => clues.Length)];

    /// <summary>The clues of one view, in order.</summary>
    public static int[] Inside(int view) => [.. ByBackground.SelectMany(static clues => clues).Where(clue => clue.In == view).Select(static clue => clue.Id)];
}
