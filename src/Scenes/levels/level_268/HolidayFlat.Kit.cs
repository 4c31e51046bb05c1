using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's brother's blue case in the store room: his kit's foam tray with four empty places, and his packing list in the
// lid. His magnifier, flask, compass and spyglass lie about the flat where he left them; packed in the list's order, the
// lid's pocket opens on his thanks.
public sealed partial class HolidayFlat
{
    public const int KitView = 20, PocketNoteSequence = 73;

    /// <summary>The kit's things in the packing list's order (the bag's names in <see cref="ItemNames"/>), and their pickups' clues.</summary>
    private static readonly (int Item, string Name, int Clue)[] KitThings =
        [(56, "magnifier", 230), (57, "flask", 231), (58, "compass", 232), (60, "spyglass", 233)];

    private void BuildKit()
    {
        Background[] lying = [_lab, _kitchen, _tvRoom, _storeRoom];
        foreach (var (index, (item, name, clue)) in KitThings.Index())
            Take(lying[index], $"item-{name}", item, clue: clue);

        var kit = _storeRoom.CloseUp("zs20", id: KitView, clue: 234, hotspot: "blue-case");
        kit.Click("case-latch", sequence: LevelManage_268r_.BlueSequence, step: 0, clue: 235).Hides("case-closed", "case-latch")
            .Sounding("unlock").Then(_story.bluesuitcase);
        foreach (var (index, (item, _, _)) in KitThings.Index())
        {
            var each = index;
            kit.Use(Bag(item), on: $"cut-{index}", sequence: LevelManage_268r_.BlueSequence, step: index + 1, clue: 236 + index)
                .Shows($"put-{index}").Sounding("place").NotYet(Key("Kit_Order")).WrongItem(Key("Kit_Wrong")).Then(() => _story.BlueFind(each));
        }

        _story.bluesuitcaseButton = kit.Piece("kit-pocket");
        // The note in the pocket is read where it lies: the case stays open on it.
        kit.StaysOpen();
        _level.CheckText(Key("Kit_Note"));
        kit.Click("kit-pocket", sequence: PocketNoteSequence, step: 0, clue: 240).Shows("kit-note").Sounding("paper").Then(ArmTowel)
            .Then(() => _level.Manager.ShowAlphaText(Key("Kit_Note")));
        _storeRoom.Prop("sack", Key("Sack")).Prop("barrel", Key("Barrel"));
    }
}
