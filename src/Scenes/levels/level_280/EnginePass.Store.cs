using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The works' store behind the engine room: its shelves searched in two rounds of five, the bridge's winch handle their reward;
// a tile of the bridge house's lock lies on its floor.
public sealed partial class EnginePass
{
    public const int StoreSearchClue = 75, StoreSearch = 1, StoreTileClue = 74;

    /// <summary>The ten things on the store's shelves, in their two sets.</summary>
    public static readonly string[] StoreThings = [.. Enumerable.Range(0, Flags.FirstSearch.Sum(static set => set.Length)).Select(static find => $"ho-{find}")];

    private void BuildStore()
    {
        _engine.Exit("exit-store", to: _store);
        _store.Exit("exit-engine-room", to: _engine);
        Take(_store, "item-piece-7", SecondTile, clue: StoreTileClue);
        var game = _store.HiddenGame("ho-store", id: StoreSearch, hotspot: "store-shelves", objects: StoreThings, clue: StoreSearchClue,
            sets: [.. Flags.FirstSearch.Select(static set => set.Length)], findFlags: find => Flags.FirstSearch.SelectMany(static set => set).ElementAt(find));
        game.Record.HiddenGameCompletedSaveString = Flags.BG4Search;
        game.Record.OnCompleted.AddListener(_story.BG4HiddenGameCompleted);
        (_story.HiddenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints);
        _story.BG4HiddenBtn = Router.BG4HiddenBtn = _store.Piece("store-shelves");
    }
}
