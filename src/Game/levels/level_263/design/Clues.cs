using Zenu_Common.Zenu_Level_261;
using static Zenu_Common.Zenu_Level_261.ClueKind;

namespace Zenu_Common.Zenu_Level_263;

/// <summary>
/// The hint clues of level 263 in the hint list's order: by room, and within one in the order of play. The scene builds its
/// clue objects from this list; the ids are those that the story script and the router name. Clues have the shape of the
/// first level's.
/// </summary>
public static partial class Clues
{
    public const int Hall = 0, Study = 1, Kitchen = 2, Playroom = 3, Count = 119;
    public const int HiddenGame = 64, Ring = 103, Statues = 113, LastStep = 117;
    public const int HallLock = 9, PantryLock = 49;

    public static readonly Clue[] All = [.. HallClues(), .. StudyClues(), .. KitchenClues(), .. PlayroomClues()];

    /// <summary>The index of each room's first clue in <see cref="All"/>, and then the count.</summary>
    public static int[] BackgroundStarts => [.. Enumerable.Range(0, 4).Select(bg => Array.FindIndex(All, clue => clue.Background == bg)), All.Length];

    /// <summary>The step that opens the way into each room; -1 for the hall, where the level starts.</summary>
    public static readonly int[] WayIn = [-1, 23, 42, 20];

    /// <summary>Items that a step gives without a pickup of their own: the coat's key is a pickup, these are not.</summary>
    public static readonly IReadOnlyDictionary<int, int> Gives = new Dictionary<int, int>
    {
        [27] = 10,
        [22] = 5,
        [73] = 31,
        [HiddenGame] = 20,
    };

    public static Clue Get(int id) => Array.Find(All, clue => clue.Id == id) ?? throw new KeyNotFoundException($"Level 263 has no clue {id}.");

    /// <summary>The clues inside a view, in order.</summary>
    public static IEnumerable<Clue> Inside(int view) => All.Where(clue => clue.In == view);

    /// <summary>Where an item comes from: its pickup, or the step that gives it.</summary>
    public static Clue SourceOf(int item) =>
        Array.Find(All, clue => clue.Kind == Pickup && clue.Item == item)
        ?? Gives.Where(gift => gift.Value == item).Select(gift => Get(gift.Key)).FirstOrDefault()
        ?? throw new KeyNotFoundException($"Nothing gives item {item}.");

    private static Clue V(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, View, inView, -1, -1, needs, what);

    private static Clue K(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, Click, inView, -1, -1, needs, what);

    private static Clue P(int id, int bg, int inView, int item, string what, params int[] needs) => new(id, bg, Pickup, inView, item, -1, needs, what);

    private static Clue U(int id, int bg, int inView, int item, string what, params int[] needs) => new(id, bg, Use, inView, item, -1, needs, what);

    private static Clue L(int id, int bg, int inView, int solving, string what, params int[] needs) => new(id, bg, Solve, inView, -1, solving, needs, what);

    private static Clue X(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, Custom, inView, -1, -1, needs, what);
}
