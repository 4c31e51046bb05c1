using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The gorge: the bridge house whose door carries a disc lock of nine marked tiles, the winch inside it that lets the
// drawbridge down, and the power box on its wall that sends the works' power over to the keep once the keep's gears run.
public sealed partial class EnginePass
{
    /// <summary>The yard's way to the bridge (38), the tile lying by the road (76), the first token (90).</summary>
    public const int WayToBridgeClue = 38, RoadPieceClue = 76, RoadTokenClue = 90;

    /// <summary>
    /// The bridge house door (81) and its tray (82) with the two missing tiles laid in (83, 84); the disc lock (85), the
    /// door's handle once the lock lets its bolts go (86).
    /// </summary>
    public const int DoorViewClue = 81, TrayClue = 82, FirstTileClue = 83, SecondTileClue = 84, DiscClue = 85, HandleClue = 86;

    /// <summary>Inside the bridge house: the spare gear unbolted (80) and taken (77), the winch turned (78).</summary>
    public const int GearBoltClue = 80, GearClue = 77, WinchClue = HintManager_280.GlowClue;

    /// <summary>
    /// The power box (92), its token (89) and its lever (88); the way over the lowered bridge to the keep (87), which the story
    /// counts done once the keep's gear train runs.
    /// </summary>
    public const int PowerBoxClue = 92, PowerTokenClue = 89, PowerLeverClue = 88, WayToKeepClue = 87;

    public const int FirstTile = 24, SecondTile = 16, DiscPuzzle = 2, TrayZoom = 21, PowerLeverSequence = 25;
    public const string DiscHost = "Disc Lock";

    private const int FirstTileSequence = 18, SecondTileSequence = 19, WinchSequence = 20, GearBoltSequence = 23, HandleStep = 1;

    private Step _powerLever = null!;

    private void BuildBridge()
    {
        _yard.Exit("exit-bridge", to: _bridge, clue: WayToBridgeClue);
        _bridge.Exit("exit-yard", to: _yard);
        Take(_bridge, "item-piece-3", FirstTile, clue: RoadPieceClue);
        Token(_bridge, "item-token-0", 0, RoadTokenClue);
        BridgeHouseDoor();
        BridgeHouse();
        PowerBox();
        _bridge.Remark("bridge-up", Key("Bridge_Up"));
        _bridge.Prop("keep", Key("Keep_Far"));
        // Last of the bridge's clues: a hint leads over to the keep only when nothing on this side is left to do.
        _bridge.Exit("bridge-down", to: _keep, clue: WayToKeepClue, completes: false);
    }

    private void BridgeHouseDoor()
    {
        var door = _bridge.CloseUp("zs22", id: LevelManager_280.BG5PuzzleZoom, clue: DoorViewClue, hotspot: "gatehouse-door").WhenEmptied(Key("Door_Empty"));
        door.Remark("lock-face", Key("Lock_Tiles_Missing"));
        door.Remark("bolts", Key("Door_Bolted"));
        var tray = door.Inside("zs21", id: TrayZoom, clue: TrayClue, hotspot: "disc-tray");
        door.Reveals(tray);
        tray.Use(Bag(FirstTile), on: "slot-0", sequence: FirstTileSequence, step: 0, clue: FirstTileClue).Shows("laid-0").Shows(door, "tray-laid-0").Sounding("click")
            .NotYet(Key("Tray_Empty")).WrongItem(Key("Tray_Wrong")).Then(_story.BG5PuzzlePieceDrag1);
        tray.Use(Bag(SecondTile), on: "slot-1", sequence: SecondTileSequence, step: 0, clue: SecondTileClue).Shows("laid-1").Shows(door, "tray-laid-1").Sounding("click")
            .NotYet(Key("Tray_Empty")).WrongItem(Key("Tray_Wrong")).Then(_story.BG5PuzzlePieceDrag2);
        _story.PuzzlepieceZS = door.Piece("disc-tray");
        _story.PuzzleClick = door.Piece("disc-lock");
        DiscLock(door);
        // The lock solved, its bolts slide back as the door's close-up comes back; the handle then opens the door.
        door.Auto("bolts", sequence: LevelManager_280.BG5PuzzleSequence, step: 0).WaitsForScript()
            .Hides("bolts").Shows("bolts-open", "door-handle", "disc-set", "tray-emptied").Sounding("slide");
        PlaysWhenShown(door, LevelManager_280.BG5PuzzleSequence, 0);
        door.Click("door-handle", sequence: LevelManager_280.BG5PuzzleSequence, step: HandleStep, clue: HandleClue).Sounding("unlock")
            .Then(_story.BG5DoorOpen);
        _bridge.Auto("gatehouse-door", sequence: LevelManager_280.BG5DoorSequence, step: 0, seconds: 1).WaitsForScript()
            .Swaps("gatehouse-door", with: "gatehouse-open").Hides("gatehouse-door").Shows("gatehouse-open", "winch", "gear-bolted").Sounding("door");
    }

    private void DiscLock(CloseUp door)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, DiscHost, "puzzle-disc", DiscPuzzle);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-disc\" has no piece \"{id}\""]);
        var disc = Find("disc");
        disc.EnsureTakesHits();
        var lockLogic = disc.Add(new Managerrr
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = DiscClue,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/gear"), Assets.Sound("sounds/click")] }),
            PieceParent = Find("piece-0").Parent,
            WinPieces = [.. Enumerable.Range(0, Boards.DiscAngles.Length).Select(piece => (Node?)Find($"win-{piece}"))],
        });
        lockLogic.DragScript = [.. Enumerable.Range(0, Boards.DiscAngles.Length).Select(index =>
        {
            var piece = Find($"piece-{index}");
            piece.EnsureTakesHits();
            return piece.Add(new L20_P2_Drag { Manager = lockLogic, Index = index, TargetPosition = Find($"target-{index}"), InitialPosition = Find($"rest-{index}") });
        })];
        lockLogic.SaveFlag = Key("disc_won");
        PuzzleFrame.Dress(_level, host, puzzle, Key("Disc_Rule"), Key("Disc_Hint"));
        puzzle.OnPuzzleStop.AddListener(lockLogic.Pause);
        puzzle.OnPuzzleContinue.AddListener(lockLogic.Resume);
        _story.puzzleManager = puzzle;

        var opener = door.ButtonOn(door.Piece("disc-lock"));
        _story.BG5PuzzleBtn = Router.BG5PuzzleBtn = opener.Node;
        var clue = _level.Clues.Add(DiscClue, door, door, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: lockLogic.SaveFlag).Completes(Flags.BG5Puzzle);
        clue.IsReady = () => !solved.IsDone && opener.Node.ActiveSelf;
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!solved.IsDone)
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        solved.Then(_level.Frame.Progress.SetProgressPercent).Then(_story.BG5PuzzleCompleted);
    }

    /// <summary>Inside the bridge house: the spare gear bolted to the wall, and the winch that takes the store's handle.</summary>
    private void BridgeHouse()
    {
        _bridge.Use(Bag(Spanner), on: "gear-bolted", sequence: GearBoltSequence, step: 0, clue: GearBoltClue).Sounding("unlock")
            .Slides("gear-bolted", 4, 172).Hides("gear-bolted").Shows("item-gear").NotYet(Key("Gear_Wrong")).WrongItem(Key("Gear_Wrong"));
        _bridge.Later("item-gear");
        Take(_bridge, "item-gear", LevelManager_280.GearItem, clue: GearClue);
        _bridge.Use(Bag(LevelManager_280.BG4SearchItem), on: "winch", sequence: WinchSequence, step: 0, clue: WinchClue).Sounding("chain")
            .Shows("winch-turning").NotYet(Key("Winch_Wrong")).WrongItem(Key("Winch_Wrong")).Then(_story.BridgeOpen).Then(_story.Task3Completed);
        _bridge.Auto("bridge-up", sequence: LevelManager_280.BridgeSequence, step: 0, seconds: 1.5f).WaitsForScript()
            .Swaps("bridge-up", with: "bridge-down").Hides("bridge-up").Shows("bridge-down").Sounding("creak");
    }

    /// <summary>The power box: its lever does nothing until the keep's gear train runs, then it lights the keep.</summary>
    private void PowerBox()
    {
        var box = _bridge.CloseUp("zs23", id: LevelManager_280.LeverZoom, clue: PowerBoxClue, hotspot: "lever-box").WhenEmptied(Key("Power_Empty"));
        Token(box, "item-token-1", 1, PowerTokenClue);
        _story.LiverON = box.Piece("power-lamp");
        _powerLever = box.Click("lever-off", sequence: PowerLeverSequence, step: 0, clue: PowerLeverClue).Waits().AllowedBy(Flags.GearsSolved)
            .NotYet(Key("Power_Dead")).Hides("lever-off").Shows("lever-on").Shows(_bridge, "lever-pulled").Sounding("lever")
            .Shows(_keep, "lamps-lit", "keep-shelves").Hides(_keep, "alcove-dark");
        _level.Replay(replay => replay.On(Flags.GearsSolved, () => _bridge.Piece("lever-lamp").SetActive(true)));
    }

    /// <summary>One of the five bronze tokens of the keeper's box; the fifth comes from the keep's shelves.</summary>
    private void Token(Place place, string piece, int pickup, int? clue) =>
        place.Pickup(piece, LevelManager_280.BG6SearchItem, clue, id: pickup, textKey: Key($"Item_{LevelManager_280.BG6SearchItem}"));
}
