using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// Nan's kitchen: the pantry to search, Grandfather's tool box by the chair, the pan rail, the tile tray on the table, the dresser whose drawer
// is locked by four number wheels under the shelf of glasses, and the painted chest whose lid wants its four coloured pieces.
public sealed partial class WellSide
{
    /// <summary>
    /// The kitchen's clues. The router sends a player who holds the green and the blue piece to the chest (48, 57, then 65),
    /// from the kitchen and from the garden alike.
    /// </summary>
    public const int DresserClue = 3, DrawerClue = 4, GreenPieceClue = 48, BluePieceClue = 57, ChestClue = 65, GreenDropClue = 11,
        BlueDropClue = 25, ChestLidClue = 27, RopeClue = 29;

    /// <summary>The tool box (0) is done once its hammer (1) and its brush (2) are taken; the router closes it then.</summary>
    public const int ToolBoxClue = 0, HammerClue = 1, BrushClue = 2, ToolBoxZoom = 5;

    /// <summary>
    /// The pan rail (7) is done once the winch handle (9) and the oil can (41) are taken. With the oil can and the lid's mud
    /// washed off (5), the router leads to the rings' rust (62); with the handle, the wheel turned (70) and the latch open (61),
    /// to the winch's axle (93).
    /// </summary>
    public const int PanRailClue = 7, CrankClue = 9, OilCanClue = 41, PanRailZoom = 7;

    public const int GreenDropSequence = 5, BlueDropSequence = 6;

    /// <summary>The pantry's six things in their two sets: the glass, the cup and the box, then the jug, the candle and the key.</summary>
    public static readonly string[] PantryThings = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5"];

    private void BuildKitchen()
    {
        Dresser();
        Pantry();
        ToolBox();
        PanRail();
        TileTray();
        Chest();
        _kitchen.Remark("exit-garden", Key("Door_Garden"));
    }

    /// <summary>The pantry's shelves, searched in two rounds of three; the copper bowl is the reward.</summary>
    private void Pantry()
    {
        var game = _kitchen.HiddenGame("ho-pantry", id: 1, hotspot: "pantry", objects: PantryThings, clue: LevelManager_273.HiddenGameClue,
            sets: [LevelManager_273.FindsInSet, LevelManager_273.FindsInSet], findFlags: Flags.Find);
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGame;
        game.Record.OnCompleted.AddListener(_story.BG1_OnHiddenGameCompleted);
        (_story.HiddenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints);
        _story.hiddenGameObject = Router.hiddenGameBtn = _kitchen.Piece("pantry");
        // The kitchen has twins of the first set's things: they stay in the room while their pantry twins are found.
        foreach (var thing in new[] { "glass", "cup", "box" })
            _kitchen.Remark(thing, Key($"Room_{thing}"));
    }

    /// <summary>Grandfather's tool box: a claw hammer for the nails over the rain barrel, a stiff brush for the moss on the bench.</summary>
    private void ToolBox()
    {
        var box = _kitchen.CloseUp("zs05", id: ToolBoxZoom, clue: ToolBoxClue, hotspot: "tool-box").WhenEmptied(Key("ToolBox_Empty")).StaysOpen();
        Take(box, "item-hammer", Hammer, clue: HammerClue);
        Take(box, "item-brush", Brush, clue: BrushClue);
        box.Remark("prop-spool", Key("Prop_Spool")).Remark("prop-nails", Key("Prop_Nails")).Remark("prop-pliers", Key("Prop_Pliers"))
            .Remark("prop-saw", Key("Prop_Saw")).Remark("prop-screwdriver", Key("Prop_Screwdriver")).Remark("prop-latch", Key("Prop_Latch"));
    }

    /// <summary>Nan's pan rail, where Grandfather hung the winch's handle among her pans, and an oil can sits in the basket.</summary>
    private void PanRail()
    {
        var rail = _kitchen.CloseUp("zs07", id: PanRailZoom, clue: PanRailClue, hotspot: "pan-rail").WhenEmptied(Key("PanRail_Empty")).StaysOpen();
        // The handle drawn on the kitchen's rail goes with it.
        void Taken() => _kitchen.Piece("rail-crank").SetActive(false);
        Take(rail, "item-crank", Crank, clue: CrankClue).Then(Taken).Replays(Taken);
        Take(rail, "item-oil-can", OilCan, clue: OilCanClue);
    }

    /// <summary>The dresser: the glasses on its shelf hold 3, 1, 4 and 2 pebbles; its drawer opens at those numbers.</summary>
    private void Dresser()
    {
        var dresser = _kitchen.CloseUp("zs01", id: LevelManager_273.NumberZoom, clue: DresserClue, hotspot: "dresser").WhenEmptied(Key("Dresser_Empty"));
        _story.NumberSolving = Router.NumberSolving = NumberSlots(dresser);
        dresser.Later("item-green-piece");
        dresser.Click("drawer", sequence: LevelManager_273.NumberSequence, step: 0, clue: DrawerClue).Waits()
            .Slides("drawer", 0, 60).Hides("drawer").Shows("drawer-open", "item-green-piece").Shows(_kitchen, "dresser-drawer-open").Sounding("drawer")
            .NotYet(Key("Drawer_Locked"));
        Take(dresser, "item-green-piece", GreenPiece, clue: GreenPieceClue);
        dresser.Remark("prop-thread", Key("Prop_Thread")).Remark("prop-scissors", Key("Prop_Scissors"));
    }

    /// <summary>The chest: the red and yellow pieces lie ready; the green and the blue must be found and laid in the tray first.</summary>
    private void Chest()
    {
        var chest = _kitchen.CloseUp("zs03", id: LevelManager_273.ColourZoom, clue: ChestClue, hotspot: "colour-chest").WhenEmptied(Key("Chest_Empty"));
        chest.Use(Bag(GreenPiece), on: "slot-green", sequence: GreenDropSequence, step: 0, clue: GreenDropClue).WrongItem(Key("Tray_Wrong")).NotYet(Key("Slot_Green"))
            .Hides("slot-green").Shows("piece-2").Fades("piece-2", inward: true).Sounding("place").Then(_story.GreenColorDrag);
        chest.Use(Bag(BluePiece), on: "slot-blue", sequence: BlueDropSequence, step: 0, clue: BlueDropClue).WrongItem(Key("Tray_Wrong")).NotYet(Key("Slot_Blue"))
            .Hides("slot-blue").Shows("piece-3").Fades("piece-3", inward: true).Sounding("place").Then(_story.BlueColorDrag);
        _story.ColorSolving = Router.ColorSolving = ColourPieces(chest);
        chest.Later("item-rope");
        chest.Click("chest-lid", sequence: LevelManager_273.ColourSequence, step: 0, clue: ChestLidClue).Waits()
            .Hides("chest-lid").Shows("chest-open", "item-rope").Fades("chest-open", inward: true).Shows(_kitchen, "chest-shown-open").Sounding("creak")
            .NotYet(Key("Chest_Locked"));
        Take(chest, "item-rope", Rope, clue: RopeClue);
    }
}
