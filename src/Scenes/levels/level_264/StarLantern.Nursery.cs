/*
 * Lays out one room as a chain of small puzzles: pieces to click, items to take, and spots where
 * something from the bag is used. BuildNursery runs the builders in a fixed order; they declare
 * views, name the pieces that come out later, and register numbered steps whose callbacks run in
 * play. The item fields join the builders: one stores what Take returns, and a later one passes it
 * to Use. Many steps change the close-up and the room's own drawing together, so that the two
 * agree. BuildBag reads three views stored here, so it has to run after this build.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Scenes.Levels.Level264;

// The nursery: the toy chest, the doll's house, the rocking horse, the toy theatre and the magician behind its stage, the
// train shelf, the window seat, the sewing basket, the block box, the wardrobe, the floor grate and the study door.
public sealed partial class StarLantern
{
    /// <summary>
    /// Kept clear of sequences 0 to 10, which the builders below number by hand, and of the odd
    /// things' clicks, which run from 40 to 43.
    /// </summary>
    public const int GrateSequence = 37, StudyKeySequence = 38;

    /// <summary>The views inside close-ups, numbered after the design's close-ups.</summary>
    public const int BackstageView = 27, CastleView = 28, CompassView = 29, DollTagView = 30;

    /// <summary>
    /// Null until the builder that takes the item has run, in spite of the null!. Use reads its
    /// argument while the room is being built, not when the player acts, so a Use moved ahead of
    /// the matching Take would be handed null.
    /// </summary>
    private Pickup _rope = null!, _windUpKey = null!, _screwdriver = null!, _battery = null!, _crank = null!, _magnet = null!;
    private Pickup _brassKey = null!, _torch = null!, _wand = null!, _scissors = null!, _needle = null!, _studyKey = null!;
    private Pickup _trainKey = null!, _hanger = null!, _wardrobeKey = null!, _sixpence = null!;
    /// <summary>
    /// Kept for BuildBag, which names this panel as the bow's place.
    /// </summary>
    private InnerPanel _blockBox = null!;
    /// <summary>
    /// Kept for BuildBag: taking the net in the room also hides its leaning picture in these two.
    /// </summary>
    private CloseUp _wardrobe = null!, _windowSeat = null!;

    /// <summary>
    /// Expects _nursery and _study to be set already: the views hang on the first, and StudyDoor
    /// gives the second to its exit.
    /// </summary>
    private void BuildNursery()
    {
        _torch = Take(_nursery, "item-torch", 8, clue: 23);
        _trainKey = Take(_nursery, "item-train-key", 14, clue: 27);
        _nursery.Prop("wardrobe-gift", Key("Gift"));
        // The magnet fishes the brass handle out of the grate straight into the bag (it would lie under the rocking horse).
        _nursery.Later("item-brass-handle");
        // Made from the shared pictures, not from a piece of the room; the grate's callback
        // collects it by this record's UniqueID.
        var handle = Pictures.Pickup("bag-brass-handle", 13, textKey: Key("Item_13"));
        Pictures.Later("bag-brass-handle");
        _level.CountsProgress(-1);
        // Asks for the magnet by its number, 6, because _magnet is still null here: RockingHorse
        // sets it further down.
        _nursery.Use(Bag(6), on: "floor-grate", sequence: GrateSequence, step: 0, clue: 26).Sounding("clink").WrongItem(Wrong).NotYet(Key("Grate"))
            .Then(() => _level.Manager.InventoryObjectManager.CollectInventoryObject(13, handle.Record.UniqueID));
        // Pip's voice comes down the dumbwaiter's shaft the first time its hatch is clicked.
        _level.CheckText(Key("Dumbwaiter"));
        _nursery.ButtonOn(_nursery.Piece("dumbwaiter-hatch")).OnClick.AddListener(() =>
        {
            // The flag is tested at each click: until the dialogue has ended a click goes to Once,
            // and from then on it shows the short line instead.
            if (_level.Manager.HasFlag($"{DumbwaiterDialogue}Ended"))
                _level.Manager.ShowAlphaText(Key("Dumbwaiter"));
            else
                Once(DumbwaiterDialogue);
        });

        // The order matters. ToyChest sets the rope and wind-up key and DollsHouse the
        // screwdriver, all read by Theatre; RockingHorse sets the crank for WindowSeat, TrainShelf
        // the brass key for SewingBasket, WindowSeat the wardrobe key for Wardrobe, and Theatre
        // the study key for StudyDoor.
        ToyChest();
        DollsHouse();
        RockingHorse();
        Theatre();
        TrainShelf();
        WindowSeat();
        SewingBasket();
        BlockBox();
        Wardrobe();
        StudyDoor();
    }

    private void ToyChest()
    {
        var chest = _nursery.CloseUp("zs00", id: 0, clue: 2, hotspot: "toy-chest");
        chest.Later("chest-open", "item-skipping-rope", "item-star-block", "item-wind-up-key");
        _nursery.Later("toy-chest-opened");
        chest.Click("chest-lid", sequence: 0, step: 0, clue: 3).Swaps("chest-lid", with: "chest-open").Hides("chest-lid")
            .Shows("chest-open", "item-skipping-rope", "item-star-block", "item-wind-up-key").Sounding("creak")
            .Hides(_nursery, "toy-chest-shut").Shows(_nursery, "toy-chest-opened");
        _rope = Take(chest, "item-skipping-rope", 0, clue: 4);
        // The three star blocks share item number 2 and differ by id: 0 here, 1 in the doll's
        // house, 2 under the stage trapdoor. The block box asks for number 2, so it does not
        // matter which block goes into which hole.
        Take(chest, "item-star-block", 2, clue: 5, id: 0);
        _windUpKey = Take(chest, "item-wind-up-key", 1, clue: 6);
    }

    private void DollsHouse()
    {
        var house = _nursery.CloseUp("zs01", id: 1, clue: 7, hotspot: "dolls-house").StaysOpen();
        house.Later("house-open", "item-star-block", "item-screwdriver", "item-battery");
        house.Click("house-front", sequence: 1, step: 0, clue: 8).Swings("house-front", -100).Hides("house-front")
            .Shows("house-open", "item-star-block", "item-screwdriver", "item-battery").Sounding("creak");
        Take(house, "item-star-block", 2, clue: 9, id: 1);
        // Two uses for two places: the stage trapdoor and the front of the train's tender. Another
        // place for it needs a higher count.
        _screwdriver = Take(house, "item-screwdriver", 3, clue: 10, uses: 2);
        _battery = Take(house, "item-battery", 4, clue: 11);
    }

    private void RockingHorse()
    {
        var horse = _nursery.CloseUp("zs02", id: 2, clue: 12, hotspot: "rocking-horse");
        // The crank alone waits for the saddle to slide; the magnet is not held back and can be
        // taken first.
        horse.Later("item-brass-crank");
        horse.Click("saddle", sequence: 2, step: 0, clue: 13).Slides("saddle", 0, 90).Shows("item-brass-crank").Sounding("creak");
        _crank = Take(horse, "item-brass-crank", 5, uses: 2);
        _magnet = Take(horse, "item-magnet", 6, clue: 14);
    }

    private void Theatre()
    {
        var theatre = _nursery.CloseUp("zs03", id: 3, clue: 15, hotspot: "toy-theatre");
        theatre.Later("stage", "trapdoor-open", "item-star-block");
        theatre.Click("curtain-cord", sequence: 3, step: 0, clue: 16).Slides("curtain", 0, 300).Hides("curtain").Shows("stage").Sounding("cloth");
        theatre.Use(_screwdriver, on: "stage-trapdoor", sequence: 3, step: 1, clue: 17).Hides("stage-trapdoor").Shows("trapdoor-open", "item-star-block")
            .Sounding("slide").WrongItem(Wrong).NotYet(Key("StageTrapdoor"));
        Take(theatre, "item-star-block", 2, clue: 18, id: 2);

        // The way in is the stage itself, which comes out when the curtain opens, so backstage can
        // be reached before the trapdoor is unscrewed.
        var backstage = theatre.Inside("ip02", id: BackstageView, clue: 32, hotspot: "stage");
        backstage.Later("backdrop-up", "wand-held", "hat-lifted", "item-study-key");
        // The stage seen from the front follows what is done behind it: the magician stands up in his hat, then raises it.
        theatre.Later("stage-magician", "stage-magician-hat", "stage-hat-up");
        backstage.Use(_rope, on: "backdrop", sequence: 8, step: 0, clue: 36).Hides("backdrop").Shows("backdrop-up").Sounding("rustle").WrongItem(Wrong)
            .NotYet(Key("BackdropCrooked")).Hides(theatre, "stage-hat").Shows(theatre, "stage-magician", "stage-magician-hat");
        // By number again, since WindowSeat sets _wand only after this builder has run. This step
        // changes nothing in the front view, unlike the ones before and after it.
        backstage.Use(Bag(9), on: "magician-hand", sequence: 8, step: 1, clue: 42).Shows("wand-held").Sounding("place").WrongItem(Wrong)
            .NotYet(Key("MagicianHand"));
        backstage.Use(_windUpKey, on: "magician-key", sequence: 8, step: 2, clue: 43).Hides("magician-hat").Shows("hat-lifted", "item-study-key")
            .Hides(theatre, "stage-magician-hat").Shows(theatre, "stage-hat-up")
            .Sounding("gear").WrongItem(Wrong).NotYet(Key("MagicianKey"));
        _studyKey = Take(backstage, "item-study-key", 12, clue: 44);
    }

    private void TrainShelf()
    {
        var shelf = _nursery.CloseUp("zs04", id: 4, clue: 19, hotspot: "train-shelf").StaysOpen();
        shelf.Later("tender-front", "tender-open", "item-brass-key");
        // The nursery draws the engine run off along its shelf too, its tender left behind.
        _nursery.Later("shelf-train-run");
        // The tender's front comes out only here, which gives the screwdriver of step 1 something
        // to work on.
        shelf.Use(_trainKey, on: "engine", sequence: 4, step: 0, clue: 20).Slides("train", -420, 0).Shows("tender-front").Sounding("engine").WrongItem(Wrong)
            .NotYet(Key("EngineKey")).Hides(_nursery, "shelf-train").Shows(_nursery, "shelf-train-run");
        shelf.Use(_screwdriver, on: "tender-front", sequence: 4, step: 1, clue: 21).Hides("tender-front").Shows("tender-open", "item-brass-key")
            .Sounding("slide").WrongItem(Wrong).NotYet(Key("TenderScrews"));
        _brassKey = Take(shelf, "item-brass-key", 7, clue: 22);
    }

    private void WindowSeat()
    {
        var seat = _windowSeat = _nursery.CloseUp("zs05", id: 5, clue: 35, hotspot: "window-seat");
        seat.Later("jester", "item-magic-wand");
        _wardrobeKey = Take(seat, "item-wardrobe-key", 31, clue: 25);
        _nursery.Later("jack-sprung");
        // The wind-up key gets a remark of its own besides the general one for wrong items.
        seat.Use(_crank, on: "jack-box", sequence: 6, step: 0, clue: 24).Shows("jester", "item-magic-wand").Fades("jester", inward: true)
            .Hides(_nursery, "jack-shut").Shows(_nursery, "jack-sprung")
            .Sounding("lever").WrongItem(Wrong).WrongItem(_windUpKey, Key("Jack_WindUp")).NotYet(Key("JackBox"));
        _wand = Take(seat, "item-magic-wand", 9, clue: 37);
    }

    private void SewingBasket()
    {
        // Panel ids are counted apart from the close-ups' ids: 0 and 1 occur in both.
        var basket = _level.Panel("ip01", id: 1, from: _nursery, hotspot: "sewing-basket", clue: 28);
        basket.Later("drawer-open", "item-knitting-needle");
        _sixpence = Take(basket, "item-sixpence", 40, clue: 29);
        _scissors = Take(basket, "item-scissors", 10, clue: 30);
        basket.Use(_brassKey, on: "basket-drawer", sequence: 7, step: 0, clue: 33).Hides("basket-drawer").Shows("drawer-open", "item-knitting-needle")
            .Sounding("drawer").WrongItem(Wrong).NotYet(Key("DrawerLocked"));
        _needle = Take(basket, "item-knitting-needle", 11, clue: 34);
    }

    /// <summary>Three star blocks in the lid's three holes spring it; under it lies the toy bow, the fifth odd thing.</summary>
    private void BlockBox()
    {
        var box = _blockBox = _level.Panel("ip00", id: 0, from: _nursery, hotspot: "block-box", clue: 38);
        box.Later("block-0", "block-1", "block-2", "lid-sprung", "special-bow");
        _nursery.Later("box-star-0", "box-star-1", "box-star-2");
        // The hole's number is also its step: hole 1 is step 1, with clue 40, and shows block-1
        // here and box-star-1 in the room. The lid therefore springs at step 3 and is clicked at
        // step 4; a fourth hole would have to move both.
        foreach (var (hole, clue) in (ReadOnlySpan<(int, int)>)[(0, 39), (1, 40), (2, 41)])
            box.Use(Bag(2), on: $"hole-{hole}", sequence: 9, step: hole, clue: clue).Shows($"block-{hole}").Shows(_nursery, $"box-star-{hole}")
                .Sounding("place").WrongItem(Wrong).NotYet(Key("BlockBox_Hole"));
        // The sprung lid shows the bow lying in the box; a click on them takes it.
        box.Auto("lid", sequence: 9, step: 3).Swaps("lid", with: "lid-sprung").Hides("lid").Shows("lid-sprung", "special-bow").Sounding("lever");
        // The bow is no Pickup: FindOddThing counts it, as it does the four that BuildBag makes
        // clickable, and a fifth find readies the bag.
        box.Click("lid-sprung", sequence: 9, step: 4, clue: 31).Hides("lid-sprung", "special-bow").Sounding("creak")
            .Then(() => FindOddThing(Bow));
    }

    // The doll's house, the train shelf and the wardrobe stay open once emptied, so that a pickup never takes the view away.
    private void Wardrobe()
    {
        var wardrobe = _wardrobe = _nursery.CloseUp("zs07", id: 7, clue: 49, hotspot: "wardrobe").StaysOpen();
        wardrobe.Later("wardrobe-open", "item-coat-hanger");
        _nursery.Later("wardrobe-opened");
        wardrobe.Use(_wardrobeKey, on: "wardrobe-lock", sequence: 10, step: 0, clue: 48).Hides("wardrobe-doors")
            .Shows("wardrobe-open", "item-coat-hanger").Shows(_nursery, "wardrobe-opened").Sounding("unlock").WrongItem(Wrong)
            .NotYet(Key("Wardrobe_Locked"));
        _hanger = Take(wardrobe, "item-coat-hanger", 15, clue: 51);
    }

    /// <summary>The study key turns; the script swings the door open (sequence 5), which leads on to the study.</summary>
    private void StudyDoor()
    {
        var door = _nursery.CloseUp("zs06", id: 6, clue: 45, hotspot: "study-door");
        door.Later("door-open");
        door.Prop("robot", Key("DoorRobot")).Prop("drum", Key("DoorDrum")).Prop("drum-right", Key("DoorDrum"));
        // Turning the key does not itself move the door. The callback saves the flag first, then
        // calls the story's script, and the door's pieces change in the separate step below.
        door.Use(_studyKey, on: "door-lock", sequence: StudyKeySequence, step: 0, clue: 47).Sounding("unlock").WrongItem(Wrong).NotYet(Key("StudyLocked")).Then(() =>
        {
            _story.Save(Flags.StudyDoor);
            _story.BG1Door1Open();
        });
        _nursery.Later("study-door-open");
        // Declared on the room, yet it also opens the door in the close-up, so both views change
        // in one step. The task is completed and the dialogue started from here, not from the
        // key's step.
        _nursery.Auto("study-door", sequence: LevelManager_264.StudyDoorSequence, step: 0).Waits().Swaps("study-door", with: "study-door-open")
            .Hides("study-door").Shows("study-door-open").Shows(door, "door-open").Hides(door, "door", "door-lock").Sounding("creak").Then(() =>
            {
                _story.Task1Completed();
                Once(StudyDoorDialogue);
            });
        // The exit sits on the open door's piece, which stays hidden until the step above shows
        // it, so the way to the study appears only then.
        _nursery.Exit("study-door-open", to: _study);
    }
}
