/*
 * Gathers what the blocks declare while the scene is built, for Finish to use once all are
 * declared: it runs the deferred actions, adds the script's progress and checks the text keys.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// Bookkeeping that the blocks share while the scene is built.
public sealed partial class Level
{
    private readonly Dictionary<int, KitSequence> _sequences = [];
    private readonly List<Action> _afterBuild = [];
    private readonly HashSet<string> _textKeys = [];
    private int _scriptProgress;

    internal List<NumberLock> Locks { get; } = [];

    internal List<Solving> Solvings { get; } = [];

    internal List<HiddenGame> HiddenGames { get; } = [];

    internal List<Puzzle> Puzzles { get; } = [];

    internal List<MiniGame> MiniGames { get; } = [];

    internal List<DrawnPuzzle> DrawnPuzzles { get; } = [];

    /// <summary>Counts toward the progress bar: a script call that a script makes once, such as a solved lock.</summary>
    public Level CountsProgress(int calls = 1)
    {
        _scriptProgress += calls;
        return this;
    }

    /// <summary>
    /// Ids are unique across the level, not per place: the first place to ask owns the sequence,
    /// and a second place is reported yet still gets that same one.
    /// </summary>
    internal KitSequence Sequence(Place place, int id)
    {
        if (!_sequences.TryGetValue(id, out var sequence))
            _sequences[id] = sequence = new KitSequence(place, id);
        else if (sequence.Place != place)
            Problem($"sequence {id} is used in both \"{sequence.Place.ArtName}\" and \"{place.ArtName}\"");
        return sequence;
    }

    internal void CountProgress() => Frame.Progress.totalObjectCount++;

    /// <summary>
    /// Finish runs these in the order added, before it counts what each view holds; an action must
    /// not add another, as changing a list during ForEach throws.
    /// </summary>
    internal void AfterBuild(Action settle) => _afterBuild.Add(settle);

    internal void CheckText(string key) => _textKeys.Add(key);

    private void CheckTexts()
    {
        var table = LocalizationManager.DictionaryList;
        // With an empty table every key would count as missing.
        if (table.Count == 0)
            return;
        foreach (var key in _textKeys.Concat(_items.Values.Select(item => item.TextKey)).Where(key => !table.ContainsKey(key)).Distinct())
            Problem($"there is no text \"{key}\"");
    }
}
