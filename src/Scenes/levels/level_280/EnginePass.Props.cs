using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level280;

// The odds and ends about the works that a player clicks on: each answers with a word of its own.
public sealed partial class EnginePass
{
    private void BuildProps()
    {
        (Place Place, string Piece, string Remark)[] props =
        [
            (_gate, "gate-barrel", "GateBarrel"), (_gate, "gate-rock", "GateRock"), (_gate, "gate-tyre", "GateTyre"),
            (_yard, "yard-barrels", "YardBarrels"), (_yard, "yard-crate", "YardCrate"),
            (_store, "store-barrel", "StoreBarrel"), (_store, "store-crate", "StoreCrate"), (_keep, "keep-barrel", "KeepBarrel"),
        ];
        foreach (var (place, piece, remark) in props)
            place.Prop(piece, Key($"Prop_{remark}"));
    }
}
