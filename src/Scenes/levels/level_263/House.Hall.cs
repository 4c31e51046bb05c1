using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The front hall: the letter, the stick and the opener, the coat, the table drawer and its photograph, the cupboard under the
// stairs, the clock, the fireplace, the two doors and the floor grille.
public sealed partial class House
{
    private Pickup _opener = null!, _stick = null!, _greenKey = null!, _oilCan = null!, _crank = null!, _soldier = null!, _cloth = null!;
    private Pickup _cupboardKey = null!;

    /// <summary>The keys turned in the doors' close-ups; the script then plays the doors opening in the hall.</summary>
    private const int GreenLockSequence = 70, BrownLockSequence = 71, PocketSequence = 74;

    public const int LetterPanel = 35;
    public const string LetterText = "Zenu_L263_Letter";

    private void BuildHall()
    {
        Take(_hall, "item-aunts-letter", 28, clue: 24);
        // Her letter, read from the bag in her own words, large on the unfolded sheet.
        var letter = _level.Panel("ip12", id: LetterPanel);
        _level.CheckText(LetterText);
        letter.Piece("letter-text").Label("Words", LetterText, 0, 0, TextStyle.Ink.Left with { Size = 60 }).Stretched();
        Bag(28).Opens(letter, hinted: false);
        _stick = Take(_hall, "item-walking-stick", 1, clue: 1);
        _opener = Take(_hall, "item-letter-opener", 0, clue: 0);
        _hall.Prop("top-hat", "Zenu_L263_Prop_TopHat").Prop("boots", "Zenu_L263_Prop_Boots").Prop("stairs", "Zenu_L263_Prop_Stairs")
            .Prop("front-door", "Zenu_L263_Prop_FrontDoor").Prop("fanlight-boards", "Zenu_L263_Prop_Fanlight").Prop("hall-picture", "Zenu_L263_Prop_HallPicture")
            .Prop("hall-candlestick", "Zenu_L263_Prop_Candlestick").Prop("hall-vase", "Zenu_L263_Prop_Vase").Prop("umbrella-stand", "Zenu_L263_Prop_UmbrellaStand");
        var coat = _hall.CloseUp("zs00", id: 0, clue: 2, hotspot: "coat-stand");
        // The stand beside the coat holds the same stick as the hall's, until it is taken.
        var standStick = coat.Piece("stand-stick");
        coat.Prop("coat-boots", "Zenu_L263_Prop_Boots").Prop("raincoat", "Zenu_L263_Prop_Raincoat").Prop("hall-mirror", "Zenu_L263_Prop_Mirror")
            .Prop("silhouette-0", "Zenu_L263_Prop_Silhouettes").Prop("silhouette-1", "Zenu_L263_Prop_Silhouettes").Prop("coat-hat", "Zenu_L263_Prop_CoatHat")
            .Prop("scarf", "Zenu_L263_Prop_Scarf").Prop("coat-umbrella-stand", "Zenu_L263_Prop_UmbrellaStand").Prop("mitten", "Zenu_L263_Prop_Mitten");
        _stick.Then(() => standStick.SetActive(false)).Replays(() => standStick.SetActive(false));
        // The key is deep in the raincoat's pocket: a feel in it, and the key comes out into the bag. Collected so, it counts
        // no progress of its own; the feel does.
        _greenKey = Take(coat, "item-green-key", LevelManager_263.GreenKeyItem).Hidden();
        _level.CountsProgress(-1);
        // The key's green bow peeps out from under the flap until the key is taken.
        coat.Click("coat-pocket", sequence: PocketSequence, step: 0, clue: 3).Hides("pocket-key-bow").Sounding("rustle").Then(_story.Bg1_KeyAddToInventory);

        var table = _hall.CloseUp("zs01", id: 1, clue: 4, hotspot: "hall-table");
        table.Later("drawer-open", "photo");
        table.Use(_opener, on: "stuck-drawer", sequence: 30, step: 0, clue: 5).NotYet("Zenu_L263_Alpha_2").WrongItem(Wrong)
            .Hides("stuck-drawer").Shows("drawer-open", "photo").Sounding("drawer");
        table.Prop("side-panel-0", "Zenu_L263_Prop_SidePanels").Prop("side-panel-1", "Zenu_L263_Prop_SidePanels").Prop("hall-post", "Zenu_L263_Prop_Post").Prop("table-bell", "Zenu_L263_Prop_Bell")
            .Prop("hall-basket", "Zenu_L263_Prop_Basket").Prop("paper-stack", "Zenu_L263_Prop_Papers").Prop("table-mirror", "Zenu_L263_Prop_TableMirror")
            .Prop("table-lamp", "Zenu_L263_Prop_TableLamp").Prop("table-candlestick", "Zenu_L263_Prop_Candlestick").Prop("table-vase", "Zenu_L263_Prop_TableVase")
            .Prop("hall-umbrella", "Zenu_L263_Prop_Umbrella");
        // The table's close-up shows the letter opener the hall shows on it, until it is taken; a click takes it there too,
        // as the one opener on the hall table.
        var tableOpener = table.Piece("table-opener");
        table.ButtonOn(tableOpener).OnClick.AddListener(() =>
        {
            if (!_opener.Record.IsCollected)
                _opener.Record.TriggerButton.OnClick.Invoke();
        });
        _opener.Then(() => tableOpener.SetActive(false)).Replays(() => tableOpener.SetActive(false));
        var photo = table.Inside("ip00", id: 26, clue: 6, hotspot: "photo");
        photo.Prop("drawer-pencil", "Zenu_L263_Prop_DrawerPencil").Prop("drawer-glasses", "Zenu_L263_Prop_Spectacles").Prop("drawer-envelope", "Zenu_L263_Prop_DrawerEnvelope")
            .Prop("drawer-spool", "Zenu_L263_Prop_DrawerSpool").Prop("drawer-key", "Zenu_L263_Prop_DrawerKey");
        // Read, the photograph's four figures are tied in words to the four wheels of the lock they open.
        TellsItsLock(photo, photo.Click("photo-print", sequence: 31, step: 0, clue: 7).Sounding("paper").Then(_story.Bg1_clueviewed), "Zenu_L263_PhotoRead");

        var stairs = _hall.CloseUp("zs02", id: 2, clue: 8, hotspot: "stair-cupboard");
        stairs.Later("cupboard-door-open", "item-oil-can");
        stairs.Prop("wellies", "Zenu_L263_Prop_Wellies").Prop("bucket-brush", "Zenu_L263_Prop_Bucket");
        // The lock falls open and the close-up shuts; then the cupboard's door swings open in the hall.
        var cupboard = stairs.NumberLock("lock-plate", "3142", clue: 9).CluesIn(photo).Then(_story.Bg1_Solvingdooropen)
            .PaidHint(HintManager_263.HallLockHint, "hint-hall-lock");
        Router.HallLockPicture = cupboard.HintPicture;
        _story.BaseNumberSolving = _story.Solving1 = Router.Solving1 = cupboard.Record;
        _hall.Auto("stair-cupboard", sequence: LevelManager_263.StairCupboardSequence, step: 0).Waits().AllowedBy(cupboard.Flag)
            .Shows("stair-cupboard-open").Shows(stairs, "cupboard-door-open", "item-oil-can").Hides(stairs, "lock-plate").Sounding("creak");
        cupboard.Then(OnceShut(LevelManager_263.StairCupboardSequence));
        _oilCan = Take(stairs, "item-oil-can", 2, clue: 11);

        var clock = _hall.CloseUp("zs03", id: 3, clue: 12, hotspot: "grandfather");
        clock.Later("pendulum-open", "hinge-oiled", "item-crank-handle");
        _hall.Later("grandfather-open");
        clock.Prop("pendulum-door", "Zenu_L263_Prop_PendulumDoor").Prop("clock-case", "Zenu_L263_Prop_ClockCase").Prop("door-edge", "Zenu_L263_Prop_DoorEdge");
        clock.Use(_oilCan, on: "hinge", sequence: 32, step: 0, clue: 13).NotYet("Zenu_L263_Alpha_3").WrongItem(Wrong)
            .Hides("pendulum-door", "hinge").Shows("pendulum-open", "hinge-oiled", "item-crank-handle").Shows(_hall, "grandfather-open").Sounding("creak");
        _crank = Take(clock, "item-crank-handle", 3, clue: 14);

        Fireplace();
        Doors();
    }

    private void Fireplace()
    {
        var fire = _hall.CloseUp("ip01", id: 28, clue: 15, hotspot: "fireplace-hall").WhenEmptied("Zenu_L263_FireDone");
        fire.Later("damper-open", "bundle", "bundle-down", "item-tin-soldier");
        fire.Prop("bellows", "Zenu_L263_Prop_Bellows").Prop("ash-rake", "Zenu_L263_Prop_AshRake").Prop("kindling", "Zenu_L263_Prop_Kindling");
        fire.Prop("fire-irons", "Zenu_L263_Prop_FireIrons").Prop("coal-scuttle", "Zenu_L263_Prop_Scuttle").Prop("hearth-things", "Zenu_L263_Prop_Hearth");
        fire.Use(_crank, on: "damper", sequence: 33, step: 0, clue: 16).NotYet("Zenu_L263_Alpha_4").WrongItem(Wrong)
            .Hides("damper").Shows("damper-open", "bundle").Sounding("creak");
        fire.Remark("bundle", "Zenu_L263_Bundle");
        fire.Use(_stick, on: "bundle", sequence: 33, step: 1, clue: 17).WrongItem(Wrong)
            .Slides("bundle", 0, -420).Hides("bundle").Shows("bundle-down", "item-tin-soldier").Sounding("rustle");
        _soldier = Take(fire, "item-tin-soldier", 22, clue: 18);
    }

    private void Doors()
    {
        var green = _hall.CloseUp("zs04", id: 4, clue: 19, hotspot: "green-door");
        green.Later("green-door-swung");
        _hall.Later("green-door-open", "brown-door-open", "item-dust-cloth");
        green.Remark("green-lock", "Zenu_L263_GreenLock").Prop("green-door-body", "Zenu_L263_Prop_GreenDoor").Prop("door-umbrella", "Zenu_L263_Prop_DoorUmbrella")
            .Prop("door-blocks", "Zenu_L263_Prop_Blocks");
        green.Use(_greenKey, on: "green-lock", sequence: GreenLockSequence, step: 0, clue: 20).WrongItem("Zenu_L263_GreenLock")
            .Hides("green-lock").Shows("green-door-swung").Sounding("unlock").Then(_story.FisrtTaskCompleted).Then(_story.Bg1_greendooropen);
        _hall.Auto("green-door", sequence: LevelManager_263.GreenDoorSequence, step: 0).Waits().Shows("green-door-open", "item-dust-cloth")
            .Sounding("creak").Then(() => _talk.PlayDialogue(GreenDoorTalk));
        _cloth = Take(_hall, "item-dust-cloth", 21, clue: 21);

        var brown = _hall.CloseUp("zs05", id: 5, clue: 25, hotspot: "brown-door");
        brown.Remark("brown-lock", "Zenu_L263_BrownLock").Prop("brown-door-body", "Zenu_L263_Prop_BrownDoor").Prop("door-plate", "Zenu_L263_Prop_DoorPlate").Prop("door-clock", "Zenu_L263_Prop_DoorClock")
            .Prop("door-mat", "Zenu_L263_Prop_DoorMat").Prop("stair-letters", "Zenu_L263_Prop_Post");
        brown.Use(Bag(4), on: "brown-lock", sequence: BrownLockSequence, step: 0, clue: 23).WrongItem("Zenu_L263_BrownLock")
            .Hides("brown-lock").Sounding("unlock").Then(_story.Bg1_browndooropen);
        _hall.Auto("brown-door", sequence: LevelManager_263.BrownDoorSequence, step: 0).Waits().Shows("brown-door-open").Sounding("creak");

        _hall.Later("item-cupboard-key");
        _hall.Use(Bag(6), on: "floor-grille", sequence: 34, step: 0, clue: 22).NotYet("Zenu_L263_Alpha_11").WrongItem(Wrong)
            .Shows("item-cupboard-key").Sounding("clink");
        _cupboardKey = Take(_hall, "item-cupboard-key", 5);
    }
}
