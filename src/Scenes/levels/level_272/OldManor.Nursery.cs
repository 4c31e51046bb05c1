using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The nursery under the roof: the children's cot, the bedside table with its drawer left open, the toy cupboard whose door
// has lost its knob, the dollhouse on the floor, the night-lamps on the mantel and the music box on its stand.
public sealed partial class OldManor
{
    /// <summary>The nursery key on the door at the top of the stairs, and the door swinging open.</summary>
    public const int NurseryDoorSequence = 7, NurseryDoorClue = 54;

    /// <summary>The bedside drawer's close-up (67) with the knob (71) and the lighter (92) in it.</summary>
    public const int DrawerZoom = 9, DrawerClue = 67, KnobClue = 71, LighterClue = 92;

    /// <summary>The knob on the cupboard door (100); the three toys lying about: the teddy in the cupboard, the top, the train.</summary>
    public const int CupboardSequence = 19, CupboardClue = 100, TeddyClue = 103, TopClue = 106, TrainClue = 111;

    /// <summary>The dollhouse (73) and its three rooms, each a sequence of its own; the doll from its attic room (117).</summary>
    public const int DollhouseZoom = 12, DollhouseClue = 73, DollClue = 117;

    /// <summary>The toys in the order of the dollhouse's rooms: the teddy, the top, the train.</summary>
    public static readonly int[] ToyItems = [Teddy, Top, Train], ToySequences = [21, 23, 24], ToyClues = [74, 75, 76];

    public const int Knob = 11, Lighter = 12, Teddy = 38, Top = 28, Train = 24, Doll = 37;

    private void BuildNursery()
    {
        _nursery.Exit("exit-hall", to: _hall);
        BedsideDrawer();
        Take(_nursery, "item-top", Top, TopClue);
        Take(_nursery, "item-train", Train, TrainClue);

        // The brass knob from the drawer fits the cupboard door's empty spindle; inside, among the old toys, the teddy.
        var teddy = Take(_nursery, "item-teddy", Teddy, TeddyClue);
        _nursery.Use(Bag(Knob), on: "cupboard", sequence: CupboardSequence, step: 0, clue: CupboardClue).Fades("cupboard").Hides("cupboard")
            .Shows("cupboard-open").Shows(teddy).Sounding("creak").WrongItem(Key("Cupboard_Wrong"));
        _nursery.Remark("cupboard", Key("Cupboard"));
        _nursery.Remark("cupboard-open", Key("Cupboard_Open"));

        // The attic key from the strongbox opens the narrow door beside the mantel, onto the attic stairs.
        _nursery.Use(Bag(AtticKey), on: "attic-door", sequence: AtticDoorSequence, step: 0, clue: AtticDoorClue).Swings("attic-door", -8)
            .Fades("attic-door").Hides("attic-door").Shows("attic-open").Sounding("unlock").WrongItem(Key("Attic_Wrong"));
        _nursery.Remark("attic-door", Key("Attic_Locked"));
        _nursery.Exit("attic-open", to: _attic);

        Dollhouse();
        LampShelf();
        MusicBox();
        _nursery.Prop("cot", Key("Cot")).Prop("rocking-horse", Key("RockingHorse")).Prop("window", Key("Nursery_Window"))
            .Prop("bedside", Key("Bedside"));
    }

    /// <summary>The drawer of the bedside table, left a little open: a knob and a lighter among a child's things.</summary>
    private void BedsideDrawer()
    {
        var drawer = _nursery.CloseUp("zs09", id: DrawerZoom, clue: DrawerClue, hotspot: "drawer-ajar");
        Take(drawer, "item-knob", Knob, KnobClue).Then(_story.BG4_KnobCollect);
        Take(drawer, "item-lighter", Lighter, LighterClue).Then(_story.BG4_LighterCollect);
        drawer.Prop("hanky", Key("Hanky")).Prop("card", Key("PrayerCard"));
        (_story.BG4_InnerObj1, _story.BG4_InnerObj2) = (drawer.Piece("item-knob"), drawer.Piece("item-lighter"));
        // With both taken the drawer is pushed shut; its table stays to be looked at.
        _story.BG4_Innerzoom = _nursery.Piece("drawer-ajar");
    }

    /// <summary>
    /// The dollhouse: three rooms with a toy painted on each one's wallpaper. With the three toys in them the attic room under
    /// the roof opens (the story's sequence 20, step 3) on the doll.
    /// </summary>
    private void Dollhouse()
    {
        var house = _nursery.CloseUp("zs12", id: DollhouseZoom, clue: DollhouseClue, hotspot: "dollhouse");
        for (var toy = 0; toy < ToyItems.Length; toy++)
        {
            var index = toy;
            house.Use(Bag(ToyItems[toy]), on: $"room-{toy}", sequence: ToySequences[toy], step: 0, clue: ToyClues[toy]).Shows($"toy-{toy}")
                .Fades($"toy-{toy}", inward: true).Sounding("place").WrongItem(Key("Room_Wrong"))
                .Then(() => _story.ToyDrag(index)).Then(_story.BG4_ToyDraged);
            house.Remark($"room-{toy}", Key($"Room_{toy}"));
        }

        var doll = Take(house, "item-doll", Doll, DollClue);
        house.Auto("attic-room", sequence: LevelManager_272.ToySequence, step: LevelManager_272.ToyStep).Waits().Fades("attic-room")
            .Hides("attic-room").Shows("attic-open").Shows(doll).Shows(_nursery, "dollhouse-open").Sounding("magic");
        // A quit after the third toy and before the attic room opened opens it on the next visit.
        _level.Replay(replay => replay.Play(Flags.ToysPlaced[2], LevelManager_272.ToySequence, LevelManager_272.ToyStep));
        house.Remark("attic-room", Key("Attic_Room")).Remark("attic-open", Key("Attic_Open")).Prop("tiny-bed", Key("Tiny_Bed"));
    }
}
