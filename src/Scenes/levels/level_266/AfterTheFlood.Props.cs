using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level266;

// The drawn things a player touches that play no part in the rescue: each answers with a word, and so does an item dropped on it.
public sealed partial class AfterTheFlood
{
    private void BuildProps()
    {
        var cash = _level.Places().OfType<CloseUp>().First(view => view.ArtName == "zs22");
        foreach (var (place, piece, remark) in (ReadOnlySpan<(Place, string, string)>)[
                     (_street, "sandbags", "Sandbags"), (_street, "ball", "Ball"), (_street, "bottle", "Bottle"), (_street, "duck", "Duck"),
                     (_street, "boat-box", "Boat_Box"), (_porch, "boots", "Boots"), (_porch, "mop", "Mop"),
                     (_porch, "house-door", "House_Door"), (_porch, "ring-on-wall", "Ring"), (_porch, "porch-window", "Porch_Window"),
                     (_tent, "blanket-pile", "Blanket_Pile"), (_tent, "water-bottles", "Water"), (_tent, "tent-crate", "Tent_Crate"),
                     (_tent, "spare-vests", "Vests"), (_tent, "tent-lantern", "Lantern"),
                     (cash, "cash-teapot", "Cash_Teapot"), (cash, "loose-coins", "Loose_Coins"), (cash, "takings-note", "Takings_Note")])
            place.Prop(piece, Key(remark));
    }
}
