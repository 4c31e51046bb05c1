/*
 * Builds the workshop's three motor-side puzzles, each a close-up holding a solving board. FuelWay
 * registers the fuel parts as an item, then builds the hoist, the chest and the motor; the calls
 * only wire things up, and play later runs through the callbacks. A solved hoist arms the lever
 * that lowers the drum, a solved chest leads to the parts, and the parts used on the motor bring
 * out the drag board that completes it. The two branch flags and the fork decide whether these
 * views respond, while solved boards report to the level's script through _story.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;
using Zenu_Common_279;

namespace Zenu.Scenes.Levels.Level279;

// The motor's way in the workshop: the hoist's three weights balanced let the fuel drum down, and a can lies in the crate
// beside it; the old chest's fourteen tiles matched in pairs open it on the fuel line's parts; the parts fitted to the
// motor's couplings make it whole. Asleep while the boat goes by lamplight.
public sealed partial class Boathouse
{
    public const int HoistZoom = 30, ChestZoom = 32, MotorZoom = 33;
    public const int HoistSolving = 1, PairsSolving = 2, DragSolving = 3;

    /// <summary>The motor's clues: they lie in the stretch that the lamp's way completes at once.</summary>
    public const int HoistClue = 70, HoistBoardClue = 71, DrumClue = 72, ChestClue = 74, PairsBoardClue = 75, LidClue = 77, PartsClue = 78, ChestOpenClue = 85,
        MotorClue = 79, CoverClue = 80, CouplingClue = 82, DragBoardClue = 83, MotorWholeClue = 84, DrumGameClue = 86;

    /// <summary>
    /// FuelParts is the item id that links two views: the chest's pickup gives it and the motor's
    /// coupling takes it.
    /// </summary>
    public const int DrumSequence = 27, MotorSequence = 18, FuelParts = 11;

    public static readonly string[] DrumThings = ["drum-magnifier", "drum-wrench", "drum-oil-can", "drum-bucket", "drum-chain", "drum-valve"];

    /// <summary>
    /// Reads the flag afresh on each call. The boards receive it inside a lambda, so a choice made
    /// after the level is built still wakes them.
    /// </summary>
    private bool ByMotor => _level.Manager.HasFlag(Flags.OptionB);

    private void FuelWay()
    {
        _level.Item(FuelParts, "parts", Key($"Item_{FuelParts}"));
        Hoist();
        Chest();
        Motor();
    }

    /// <summary>By lamplight the motor's things stay shut and say why, so that nothing of the motor's way is handed out.</summary>
    private CloseUp ShutByLamp(CloseUp view)
    {
        // Only the zoom is taken away on the lamp's branch; the hotspot keeps its click listener,
        // which is what lets it still answer with the text below.
        _fork.OnA(() => _level.Frame.ZoomShots.RemoveClickToZoomShot(view.Id));
        view.Hotspot.OnClick.AddListener(() =>
        {
            // Tested at click time, not at build. With neither branch flag set this listener stays
            // silent and the close-up keeps its zoom.
            if (_level.Manager.HasFlag(Flags.OptionA))
                _level.Manager.ShowAlphaText(Key("ByLamp"));
        });
        return view;
    }

    private void Hoist()
    {
        var hoist = ShutByLamp(_workshop.CloseUp("zs-hoist", id: HoistZoom, clue: HoistClue, hotspot: "hoist"));
        var frame = new SolvingFrame(hoist, "board", HoistSolving, HoistBoardClue, Key("Hoist_Rule"), Key("Hoist_Solution"));
        frame.SleepUntil(() => ByMotor, Key("ByLamp"));
        // The rail number ties the pieces together: the weight with id 1 belongs to pathpoints[1],
        // whose third stop is the piece "notch-1-2". The artwork must therefore hold a notch for
        // each rail and stop under these names.
        var weights = frame.Host.Node.Add(new clickmovepoints_279
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = HoistBoardClue,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
            pathpoints = [.. Enumerable.Range(0, 3).Select(rail => new PathwayPoints { points = [.. Enumerable.Range(0, clickmovepoints_279.Stops).Select(n => hoist.Piece($"notch-{rail}-{n}"))] })],
            moveObjects = [.. Enumerable.Range(0, 3).Select(rail => new MoveObjects { myButton = hoist.ButtonOn(hoist.Piece($"weight-{rail}")), id = rail })],
        });
        _story.clickandmovesolvingManager = frame.Host;
        var balanced = Key("hoist_balanced");
        // The lever is allowed by the same key that the board's Finish receives below, so the two
        // must stay one value. Its step swaps the raised drum for the lowered one, which is hidden
        // at build and carries the hidden-object game's hotspot.
        var lever = hoist.Click("lever", sequence: DrumSequence, step: 0, clue: DrumClue).Waits().AllowedBy(balanced).NotYet(Key("Hoist_Unbalanced"))
            .Swings("lever", 40).Hides(_workshop, "drum-up").Shows(_workshop, "drum-down").Sounding("chain");
        frame.Finish(weights, balanced).Then(frame.Close).Then(lever.Arm);
        _workshop.Later("drum-down");
        // The game's id is 3, but its finds and its story entry use index 2.
        var game = _workshop.HiddenGame("ho-drum", id: 3, hotspot: "drum-down", objects: DrumThings, clue: DrumGameClue, findFlags: find => Flags.Finds[2][find]);
        _workshop.Twinkles("drum-down");
        Story(game, 2, _story.HiddenObjectTrue3, () => _story.hidden3openBtn = _workshop.Piece("drum-down"));
    }

    private void Chest()
    {
        var chest = ShutByLamp(_workshop.CloseUp("zs-chest", id: ChestZoom, clue: ChestClue, hotspot: "net-chest"));
        var frame = new SolvingFrame(chest, "board", PairsSolving, PairsBoardClue, Key("Pairs_Rule"), Key("Pairs_Solution"));
        frame.SleepUntil(() => ByMotor, Key("ByLamp"));
        var art = _level.TryArt("zs-chest")!;
        var tiles = frame.Host.Node.Add(new Swipe
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = PairsBoardClue,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        // Each tile's index gives a pair id in TileIds, and that id gives the name of its face in
        // PairArt, so tiles sharing an id show the same picture. A face missing from the artwork
        // stops the build with an exception naming it.
        tiles.Tiles = [.. Enumerable.Range(0, Swipe.TileIds.Length).Select(index =>
        {
            var node = chest.Piece($"tile-{index}");
            node.EnsureTakesHits();
            var face = Swipe.PairArt[Swipe.TileIds[index]];
            var picture = art.TryPiece(face)?.Sprite ?? throw new LevelException(Name, [$"zs-chest draws no tile face \"{face}\""]);
            return node.Add(new SwapTile { image = node.Get<Image>(), answerFrame = picture });
        })];
        _story.matchingSolvingManager = Router.matchingSolvingManager = frame.Host;
        // A hint on the tiles is the router's paid answer: their solution, remembered by the story.
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_279.PairsHint);
        chest.Later("chest-inside");
        void Opened() => chest.Piece("chest-inside").SetActive(true);
        // Opened is passed twice, to the solving chain and to Replays, because "chest-inside" is
        // hidden at each build and is the hotspot of the inner view. Matchingsolving belongs to
        // the solving chain alone.
        frame.Finish(tiles, Key("chest_matched")).Then(frame.Close).Then(Opened).Then(_story.Matchingsolving).Replays(Opened);
        var open = chest.Inside("zs-chest-open", id: LevelManager_279.PairsZoom, clue: ChestOpenClue, hotspot: "chest-inside");
        open.Later("chest-lid-open", "item-parts");
        // The lid waits for the script, and its step also reveals the parts, so they cannot be
        // picked up before it has played.
        open.Auto("chest-lid", sequence: LevelManager_279.PairsSequence, step: 0, seconds: .8f).WaitsForScript().Fades("chest-lid")
            .Hides("chest-lid").Shows("chest-lid-open", "item-parts").Sounding("creak");
        open.Pickup("item-parts", FuelParts, clue: PartsClue, textKey: Key($"Item_{FuelParts}"));
    }

    private void Motor()
    {
        var motor = ShutByLamp(_workshop.CloseUp("zs-motor", id: MotorZoom, clue: MotorClue, hotspot: "motor-stand"));
        var cover = motor.Click("motor-cover", sequence: MotorSequence, step: 0, clue: CoverClue).Waits().AllowedBy(Flags.OptionB).NotYet(Key("ByLamp"))
            .Slides("motor-cover", 0, -200).Hides("motor-cover").Sounding("clink");
        _fork.OnB(cover.Arm);
        // This is step 1 of the sequence whose step 0 removes the cover. Fitting the parts shows
        // the sockets and loose pieces, then saves DragArmed before telling the script.
        motor.Use(Bag(FuelParts), on: "coupling", sequence: MotorSequence, step: 1, clue: CouplingClue).WrongItem(Key("Coupling_Wrong"))
            .NotYet(Key("Coupling_Covered")).Shows("socket-0", "socket-1", "socket-2", "part-0", "part-1", "part-2").Sounding("place")
            .Then(() => _story.save(Flags.DragArmed)).Then(_story.dragsolvingclueviwed);
        motor.Later("socket-0", "socket-1", "socket-2", "part-0", "part-1", "part-2");
        var frame = new SolvingFrame(motor, "board", DragSolving, DragBoardClue, Key("Drag_Rule"), Key("Drag_Solution"));
        frame.SleepUntilAllowed(Key("Drag_Asleep"));
        var drawing = motor.Piece("part-0").Parent!;
        var line = frame.Host.Node.Add(new DragSolving_279
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = DragBoardClue,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/place"), Assets.Sound("sounds/knock")] }),
            couplings = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part => motor.Piece($"socket-{part}"))],
        });
        // Records where each part is drawn before any dragging can move it. The markers are
        // children of part-0's parent, so copying local positions is right only while all parts
        // share that parent.
        line.homes = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part =>
        {
            var home = drawing.AddChild($"home-{part}");
            home.LocalPosition = motor.Piece($"part-{part}").LocalPosition;
            return home;
        })];
        // Pieces, homes and couplings are built over the same range, so one index means the same
        // part in all three lists; keep their order alike.
        line.pieces = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part =>
        {
            var node = motor.Piece($"part-{part}");
            node.EnsureTakesHits();
            return node.Add<DragPiece_279>();
        })];
        _story.dragsolvingManager = Router.dragSolvingManager = frame.Host;
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_279.DragHint);
        _workshop.Later("motor-ready");
        var whole = _workshop.Auto("motor-ready", sequence: LevelManager_279.DragSequence, step: 0).WaitsForScript().Shows("motor-ready")
            .Fades("motor-ready", inward: true).Sounding("clink");
        FuelTank(motor);
        // The script lets the motor's step play as it closes the view; it plays once the workshop shows again, also after a quit.
        frame.Finish(line, Key("fuel_line_fitted")).Then(frame.Close).Then(_story.DragSolvingPieceCompleted).Then(whole.Arm).Replays(whole.Arm);
    }
}
