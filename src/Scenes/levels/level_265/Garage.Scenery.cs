namespace Zenu.Scenes.Levels.Level265;

// What a player clicks that plays no part in the service: each answers a click and a dropped item with its own remark.
public sealed partial class Garage
{
    /// <summary>Place by its art, the piece, and the remark's key.</summary>
    public static readonly (string Place, string Piece, string Remark)[] Scenery =
    [
        ("bg0", "driveway", "Drive_Gravel"), ("bg0", "garden", "Drive_Garden"), ("bg0", "garden-wall", "Drive_Wall"), ("bg0", "verge", "Drive_Garden"),
        ("bg0", "washing-line", "Drive_Washing"), ("bg0", "cat", "Drive_Cat"), ("bg0", "milk-crate", "Drive_Crate"),
        ("bg1", "workshop-wall", "Workshop_Wall"), ("bg1", "workshop-floor", "Workshop_Floor"),
        ("bg1", "shelves", "Workshop_Shelves"), ("bg1", "shelf-board", "Workshop_Shelves"),
        ("bg2", "bay-wall", "Bay_Wall"), ("bg2", "bay-floor", "Bay_Floor"),
        ("bg3", "lawn", "Yard_Lawn"), ("bg3", "yard-fence", "Yard_Fence"), ("bg3", "washing", "Yard_Washing"),
        ("zs40", "gas-tap", "Heater_Tap"), ("zs40", "gas-bottle", "Heater_Bottle"),
        ("zs29", "bench-things", "Bench_Things"), ("zs32", "pegboard-tools", "Pegboard_Tools"),
    ];

    private void BuildScenery()
    {
        foreach (var (place, piece, remark) in Scenery)
            Art(place).Prop(piece, Key(remark));
    }
}
