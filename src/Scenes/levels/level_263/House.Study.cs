/*
 * Builds the study as two chains of steps, each step revealing the pieces that the next one needs.
 * In the first, the screwdriver frees the desk drawer and then its false bottom, the lever found
 * there moves the bookcase off the kitchen door, and the hairpin lifts that door's latch. In the
 * second, birdseed in the birdcage brings out the window key, which opens the seat box, where the
 * cake tin gives up the magnet. A step belongs to a numbered sequence and may change the room as
 * well as its own close-up. The latch's pull hands over to the story script, so BuildScript has to
 * run first.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The study: the screwdriver, the writing desk and its drawer, the bookcase that hides the kitchen door, the canary and the
// bay window.
public sealed partial class House
{
    /// <summary>
    /// Null until BuildStudy runs, which Build calls after BuildHall and before BuildKitchen and
    /// BuildPlayroom.
    /// </summary>
    private Pickup _screwdriver = null!, _hairpin = null!, _lever = null!, _windowKey = null!, _magnet = null!;

    private void BuildStudy()
    {
        // Two uses, one for the desk's plate (sequence 35) and one for the drawer's false bottom
        // (sequence 36). Taken first because the pen tray's remark and both steps are handed this
        // pickup.
        _screwdriver = Take(_study, "item-screwdriver", 9, clue: 26, uses: 2);
        _study.Prop("pen-tray", "Zenu_L263_Prop_Pencil").Prop("globe", "Zenu_L263_Prop_Globe").Prop("armchair", "Zenu_L263_Prop_Armchair")
            .Prop("study-lamp", "Zenu_L263_Prop_StudyLamp").Prop("study-book", "Zenu_L263_Prop_StudyBook").Prop("study-painting", "Zenu_L263_Prop_StudyPainting")
            .Prop("study-painting-small", "Zenu_L263_Prop_StudyPainting").Prop("floor-books", "Zenu_L263_Prop_FloorBooks").Prop("spectacles", "Zenu_L263_Prop_Spectacles")
            .Prop("pipe-and-cup", "Zenu_L263_Prop_Pipe").RemarkOnce("pen-tray", _screwdriver, "Zenu_L263_Prop_PencilAlone");
        var desk = _study.CloseUp("zs06", id: 6, clue: 28, hotspot: "writing-desk");
        desk.Later("screws-out");
        desk.Remark("plate", "Zenu_L263_Prop_Plate").Prop("desk-drawers", "Zenu_L263_Prop_DeskDrawers").Prop("desk-top", "Zenu_L263_Prop_DeskTop")
            .Prop("desk-map", "Zenu_L263_Prop_DeskMap").Prop("desk-bookcase", "Zenu_L263_Prop_DeskShelves").Prop("desk-basket", "Zenu_L263_Prop_DeskBasket")
            .Prop("desk-books", "Zenu_L263_Prop_FloorBooks");
        // Each of these waits for a step: the drawer for sequence 35, the open bookcase and the
        // kitchen door for 37, the window key for 38, and the open kitchen door for the script's
        // own step.
        _study.Later("desk-drawer", "kitchen-door", "kitchen-door-open", "bookcase-open", "item-window-key");
        // Shows with _study acts on the room behind the close-up: the drawer revealed there is the
        // hotspot of the next close-up.
        desk.Use(_screwdriver, on: "plate", sequence: 35, step: 0, clue: 29).WrongItem(Wrong)
            .Slides("plate", 0, -400).Hides("plate").Shows("screws-out").Shows(_study, "desk-drawer").Sounding("click");

        var drawer = _study.CloseUp("ip02", id: 29, clue: 30, hotspot: "desk-drawer");
        drawer.Later("item-hairpin", "item-note", "item-brass-lever");
        drawer.Remark("false-bottom", "Zenu_L263_FalseBottom");
        drawer.Use(_screwdriver, on: "false-bottom", sequence: 36, step: 0, clue: 31).WrongItem("Zenu_L263_FalseBottom")
            .Fades("false-bottom").Hides("false-bottom").Shows("item-hairpin", "item-note", "item-brass-lever").Sounding("creak");
        _hairpin = Take(drawer, "item-hairpin", 13, clue: 32);
        // The pickup is not kept, since the bag item is looked up again by its id, 24, to open the
        // note.
        Take(drawer, "item-note", 24, clue: 33);
        // Her note, read from the bag in her hand, as her letter is.
        var note = _level.Panel("ip13", id: NotePanel);
        _level.CheckText("Zenu_L263_Note");
        note.Piece("note-text").Label("Words", "Zenu_L263_Note", 0, 0, TextStyle.Ink with { Size = 72 }).Stretched();
        Bag(24).Opens(note, hinted: false);
        _lever = Take(drawer, "item-brass-lever", 14, clue: 34);

        var bookcase = _study.CloseUp("zs07", id: 7, clue: 35, hotspot: "bookcase");
        bookcase.Later("lever-in");
        bookcase.Prop("books", "Zenu_L263_Prop_Books").Remark("lever-socket", "Zenu_L263_Prop_LeverSlot").Prop("library-ladder", "Zenu_L263_Prop_Ladder")
            .Prop("study-portrait", "Zenu_L263_Prop_Portrait").Prop("reading-lamp", "Zenu_L263_Prop_ReadingLamp");
        // The kitchen door is the hotspot of the next close-up, so the lever has to be used before
        // the hairpin can reach the latch.
        bookcase.Use(_lever, on: "lever-socket", sequence: 37, step: 0, clue: 36).WrongItem("Zenu_L263_Prop_LeverSlot")
            .Shows("lever-in").Shows(_study, "bookcase-open", "kitchen-door").Hides(_study, "bookcase").Sounding("stone-slide");

        var door = _study.CloseUp("zs08", id: 8, clue: 40, hotspot: "kitchen-door");
        door.Later("latch-up", "kitchen-door-swung");
        door.Prop("door-lamp-table", "Zenu_L263_Prop_DoorLampTable").Prop("door-picture", "Zenu_L263_Prop_DoorPicture").Prop("draught-dog", "Zenu_L263_Prop_DraughtDog")
            .Prop("door-bookcase", "Zenu_L263_Prop_DoorBookcase").Prop("door-armchair", "Zenu_L263_Prop_Armchair");
        door.Use(_hairpin, on: "latch", sequence: LatchSequence, step: 0, clue: 41).NotYet("Zenu_L263_Alpha_5").WrongItem(Wrong)
            .Hides("latch").Shows("latch-up").Sounding("click");
        // Kept so that a push on the door leaf can play this same step; the handler is bound here,
        // so _story must already be set.
        var pulled = door.Click("latch-up", sequence: LatchSequence, step: 1, clue: 42).Hides("latch-up").Shows("kitchen-door-swung").Sounding("click")
            .Then(_story.Bg2_dooropen);
        // The door itself is where a player pushes: shut, it says what holds it; unlatched, a push opens it as the latch does.
        _level.CheckText("Zenu_L263_Alpha_5");
        door.ButtonOn(door.Piece("door-leaf")).OnClick.AddListener(() =>
        {
            // With step 0 undone the leaf only speaks. With step 0 done and step 1 not, it invokes
            // the latch's own button, so the pull runs its usual effects and the script's handler.
            // With both done it does nothing.
            if (!_arming.IsDone(LatchSequence, 0))
                _level.Manager.ShowAlphaText("Zenu_L263_Alpha_5");
            else if (!pulled.Record.IsDone)
                pulled.Record.TriggerButton?.OnClick.Invoke();
        });
        // The piece shown here is the study's exit to the kitchen, so there is no way through
        // until this step has played.
        _study.Auto("kitchen-door", sequence: LevelManager_263.KitchenDoorSequence, step: 0).Waits().Shows("kitchen-door-open").Sounding("creak");
        _matches = Take(_study, "item-matches", 15, clue: 43);

        _study.Use(Bag(18), on: "birdcage", sequence: 38, step: 0, clue: 27).NotYet("Zenu_L263_Alpha_9").WrongItem(Wrong)
            .Shows("item-window-key").Sounding("bell");
        _windowKey = Take(_study, "item-window-key", 10);

        var bay = _study.CloseUp("zs09", id: 9, clue: 37, hotspot: "bay-window");
        bay.Later("seat-box-open", "cake-tin", "cake-tin-open", "item-magnet");
        bay.Remark("seat-box", "Zenu_L263_Prop_SeatBox").Prop("bay-curtains", "Zenu_L263_Prop_BayCurtains").Prop("cushions", "Zenu_L263_Prop_Cushions")
            .Prop("bay-book", "Zenu_L263_Prop_BayBook").Prop("bay-plant", "Zenu_L263_Prop_BayPlant");
        bay.Use(_windowKey, on: "seat-box", sequence: 39, step: 0, clue: 38).WrongItem("Zenu_L263_Prop_SeatBox")
            .Hides("seat-box").Shows("seat-box-open", "cake-tin").Sounding("unlock");
        // Second step of sequence 39: the tin appears only when step 0 opens the seat box, and it
        // takes another key, item 19.
        bay.Use(Bag(19), on: "cake-tin", sequence: 39, step: 1, clue: 39).WrongItem(Wrong).NotYet("Zenu_L263_CakeTin")
            .Hides("cake-tin").Shows("cake-tin-open", "item-magnet").Sounding("click");
        _magnet = Take(bay, "item-magnet", 6, clue: 118);
    }

    private Pickup _matches = null!;

    /// <summary>The latch lifted and pulled in the door's close-up; the script then plays the door opening in the study.</summary>
    private const int LatchSequence = 72;

    /// <summary>
    /// A panel id, unrelated to sequence 36 of the false bottom.
    /// </summary>
    private const int NotePanel = 36;
}
