namespace Zenu.Scenes.Levels.Level277;

// The things drawn in the four places that play no part: each answers a click with a remark of its own.
public sealed partial class TravellingCircus
{
    private void BuildProps()
    {
        foreach (var (place, piece, key) in new[]
        {
            (_glade, "log", "Prop_Log"),
            (_yard, "big-top", "Prop_BigTop"), (_yard, "flag", "Prop_Flag"), (_yard, "wagon", "Prop_Wagon"),
            (_yard, "barrel", "Prop_Barrel"), (_yard, "lantern", "Prop_Lantern"), (_yard, "hammer-hook", "Prop_Hook"),
            (_caravan, "window", "Prop_Window"), (_caravan, "curtain-left", "Prop_Curtains"), (_caravan, "curtain-right", "Prop_Curtains"), (_caravan, "lantern", "Prop_CaravanLantern"),
            (_caravan, "rug", "Prop_Rug"), (_caravan, "book", "Prop_Book"),
            (_tent, "screen", "Prop_Screen"), (_tent, "drum", "Prop_Drum"), (_tent, "stool", "Prop_Stool"),
        })
            place.Prop(piece, Key(key));
    }
}
