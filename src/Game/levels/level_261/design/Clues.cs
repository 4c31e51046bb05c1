using static Zenu_Common.Zenu_Level_261.ClueKind;

namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// The hint clues of level 261 in the hint list's order: by background, and within one in the order of play. The
/// scene builds its clue objects from this list; the ids are those that the story script and the router name.
/// </summary>
public static partial class Clues
{
    public const int Court = 0, Hall = 1, Crypt = 2, Sanctum = 3;

    public static readonly Clue[] All = [.. CourtClues(), .. HallClues(), .. CryptClues(), .. SanctumClues()];

    /// <summary>The index of each background's first clue in <see cref="All"/>, and then the count.</summary>
    public static int[] BackgroundStarts => [.. Enumerable.Range(0, 4).Select(bg => Array.FindIndex(All, clue => clue.Background == bg)), All.Length];

    public static Clue Get(int id) => Array.Find(All, clue => clue.Id == id) ?? throw new KeyNotFoundException($"Level 261 has no clue {id}.");

    /// <summary>The clues inside a view, in order.</summary>
    public static IEnumerable<Clue> Inside(int view) => All.Where(clue => clue.In == view);

    /// <summary>The clue that picks up an item (its first pickup for an item found more than once).</summary>
    public static Clue? PickupOf(int item) => Array.Find(All, clue => clue.Kind == Pickup && clue.Item == item);

    /// <summary>Where an item comes from: its pickup, or for the crank handle the hidden-object game.</summary>
    public static Clue SourceOf(int item) => PickupOf(item) ?? (item == CrankItem ? Get(HiddenObjectGame) : throw new KeyNotFoundException($"Nothing gives item {item}."));

    public const int CrankItem = 25;

    private static Clue V(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, View, inView, -1, -1, needs, what);

    private static Clue K(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, Click, inView, -1, -1, needs, what);

    private static Clue P(int id, int bg, int inView, int item, string what, params int[] needs) => new(id, bg, Pickup, inView, item, -1, needs, what);

    private static Clue U(int id, int bg, int inView, int item, string what, params int[] needs) => new(id, bg, Use, inView, item, -1, needs, what);

    private static Clue L(int id, int bg, int inView, int solving, string what, params int[] needs) => new(id, bg, Solve, inView, -1, solving, needs, what);

    private static Clue W(int id, int bg, string what, params int[] needs) => new(id, bg, Way, -1, -1, -1, needs, what);

    private static Clue X(int id, int bg, int inView, string what, params int[] needs) => new(id, bg, Custom, inView, -1, -1, needs, what);
}
