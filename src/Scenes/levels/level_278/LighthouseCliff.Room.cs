using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

// The keeper's room in the lighthouse's foot: the carpenter's cupboard of wheels with his sketch beside it, the rug over the
// arrow floor and the hollow under its keyhole tile, the radio with its painted shutter and the transmitter beside it.
public sealed partial class LighthouseCliff
{
    /// <summary>
    /// The room's clues: the wheels (76), the arrow floor (80) and the radio's tiles (90) carry the ids the story completes. Inside
    /// the radio (83) the router sends a player whose tiles are still locked to the postcard (107), and one whose tiles wait on
    /// the transmitter to its cover (87); the shelf's finds that the router reads (81, 82) are not this room's.
    /// </summary>
    public const int SketchClue = 73, CupboardZoomClue = 75, FuseClue = 77, CupboardValveClue = 79, CupboardOilClue = 72, RugClue = 78,
        HollowClue = 74, HollowValveClue = 71, RadioZoomClue = 83, TransmitterClue = 87, FirstSocketClue = 91, CrankClue2 = 99,
        CallClue = 100;

    public const int CupboardZoom = 8, SketchZoom = 9, SketchZoomClue = 120, RadioZoom = 10, ArrowPuzzle = 1;

    public const string ArrowHost = "Arrow Floor";

    /// <summary>The transmitter's steps: four valves, two fuses, the crank wound; the call is a sequence of its own.</summary>
    public const int Valves = 4, Fuses = 2, CrankStep = Valves + Fuses, CallSequence = 23;

    private Step _call = null!;

    private void BuildRoom()
    {
        Cupboard();
        ArrowFloor();
        Radio();
        _room.Prop("keeper", Key("Keeper")).Prop("desk-book", Key("Desk_Book")).Prop("room-coil", Key("Room_Coil"));
        _room.Exit("exit-gallery", to: _gallery).Exit("exit-top", to: _top);
    }

    /// <summary>
    /// The cupboard: its sketch read, its nine wheels set as the sketch shows; the door swings open on a fuse and a can of lamp
    /// oil.
    /// </summary>
    private void Cupboard()
    {
        // The carpenter's sketch is read close, and opens close again to be read.
        var sketch = _room.CloseUp("zs09", id: SketchZoom, clue: SketchZoomClue, hotspot: "sketch").Rereadable();
        var read = sketch.Click("sketch-paper", sequence: LevelManager_278.CupboardSequence, step: 0, clue: SketchClue).Sounding("paper");
        sketch.Remark("sketch-paper", Key("Sketch"));
        ReadOnSight(sketch, read, Key("Sketch"));
        var door = _room.CloseUp("zs08", id: CupboardZoom, clue: CupboardZoomClue, hotspot: "cupboard");
        _story.WheelSolving = Router.WheelSolving = CupboardWheels(door);
        _room.Later("cupboard-open", "item-oil-can-2", "item-fuse");
        Take(_room, "item-fuse", Fuse, FuseClue);
        Take(_room, "item-oil-can-2", OilCan, CupboardOilClue);
    }

    /// <summary>The rug rolled back bares the arrow floor, walked full screen; its keyhole tile lifts on the hollow under it.</summary>
    private void ArrowFloor()
    {
        _room.Later("rug-rolled", "arrow-floor", "hollow");
        _room.Click("rug", sequence: LevelManager_278.PuzzleSequence, step: 0, clue: RugClue).Hides("rug").Shows("rug-rolled", "arrow-floor")
            .Sounding("cloth");
        var logic = ArrowScreen();
        var opener = _room.ButtonOn(_room.Piece("arrow-floor"));
        var solved = _level.Board(logic.PuzzleManager.OnPuzzleCompleted, won: logic.SaveFlag);
        var clue = _level.Clues.Add(LevelManager_278.PuzzleClue, _room, _room, HintType.DirectCollect, opener.Node, completesOnAct: false);
        clue.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        _level.CheckText(Key("Floor_Done"));
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(Key("Floor_Done"));
            else
                logic.PuzzleManager.PuzzleOpen();
        });
        _room.Auto("arrow-floor", sequence: LevelManager_278.PuzzleSequence, step: 1).WaitsForScript().Shows("hollow").Sounding("stone-slide");
        solved.Then(_story.BG3_PuzzleCompleted).Then(() => _arming.Arm(LevelManager_278.PuzzleSequence, 1));
        _level.Replay(replay => replay.Play(Flags.Puzzle, LevelManager_278.PuzzleSequence, 1));
        // The keeper's log lies beside the valve: the hollow stays open to be read once the valve is taken.
        var hollow = _room.CloseUp("zs12", id: LevelManager_278.PuzzleZoom, clue: HollowClue, hotspot: "hollow").StaysOpen();
        Take(hollow, "item-valve", Valve, HollowValveClue);
        hollow.Remark("logbook", Key("Logbook"));
    }

    /// <summary>The arrow floor on a screen of its own: thirty-five tiles, each a place on the floor, and the keyhole.</summary>
    private OrderMoveClick ArrowScreen()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, ArrowHost, "puzzle-arrows", ArrowPuzzle);
        var sound = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] });
        var logic = drawing.Add(new OrderMoveClick
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_278.PuzzleClue,
            SaveFlag = Key("arrows_won"),
        });
        var places = Boards.ArrowSide * Boards.ArrowSide;
        logic.resetobj = [.. Enumerable.Range(0, places).Select(place => drawing.Find($"tile-{place}"))];
        foreach (var (place, tile) in logic.resetobj.Index())
        {
            if (tile is null)
                continue;
            PuzzleFrame.Pressed(_level, drawing, $"tile-{place}", () => { });
            tile.Add(new NextObjectMove { orderMoveClick = logic, Currentplace = place, audioManager = sound });
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Arrows_Rule"), Key("Arrows_Hint"));
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });
        return logic;
    }

    /// <summary>
    /// The radio and its transmitter. The transmitter's cover comes off with the spanner; the shutter's tiles painted as the
    /// postcard's boat wake the set; then its valves, fuses and crank, and the call.
    /// </summary>
    private void Radio()
    {
        _room.Later(["transmitter-open", .. Enumerable.Range(0, Valves).Select(static v => $"placed-valve-{v}"), "placed-fuse-0", "placed-fuse-1", "placed-crank"]);
        // The cover's step answers drops on the radio too, which is a piece of its sequence: the set's parts say where they go.
        var cover = _room.Use(Bag(Spanner), on: "transmitter", sequence: LevelManager_278.RadioSequence, step: 0, clue: TransmitterClue)
            .WrongItem(Key("Transmitter_Wrong")).Hides("transmitter").Shows("transmitter-open").Sounding("clink");
        var front = _room.CloseUp("zs10", id: RadioZoom, clue: RadioZoomClue, hotspot: "radio");
        _story.RadioSolving = Router.RadioSolving = RadioTiles(front);
        front.Later("item-valve-2");
        _freedValve = Take(front, "item-valve-2", Valve, CupboardValveClue);
        // The room shows the freed valve at the radio's foot too, until it is taken: a press there opens the radio.
        var freed = front.Piece("item-valve-2");
        ShownWhile(_room.Piece("radio-valve"), () => freed.ActiveSelf && !_freedValve.Record.IsCollected);
        _story.radiosolvingCompleted = _room.Piece("radio-unsolved");
        _room.Auto("radio", sequence: LevelManager_278.RadioSequence, step: 1).WaitsForScript().Sounding("electric");
        _level.Replay(replay => replay.Play(Flags.Radio, LevelManager_278.RadioSequence, 1));
        for (var valve = 0; valve < Valves; valve++)
        {
            var step = _room.Use(Bag(Valve), on: "transmitter-open", sequence: LevelManager_278.RadioDropSequence, step: valve, clue: FirstSocketClue + valve)
                .WrongItem(Key("Socket_Wrong")).NotYet(Key("Socket_Dead")).Shows($"placed-valve-{valve}").Sounding("place");
            if (valve == 0)
                step.Waits();
            if (valve == Valves - 1)
                step.Then(_story.FinaltaskCountfun);
        }

        for (var fuse = 0; fuse < Fuses; fuse++)
        {
            var step = _room.Use(Bag(Fuse), on: "transmitter-open", sequence: LevelManager_278.RadioDropSequence, step: Valves + fuse, clue: FirstSocketClue + Valves + fuse)
                .WrongItem(Key("Socket_Wrong")).NotYet(Key("Socket_Dead")).Shows($"placed-fuse-{fuse}").Sounding("click");
            if (fuse == Fuses - 1)
                step.Then(_story.FinaltaskCountfun);
        }

        var wound = _room.Use(Bag(Crank), on: "transmitter-open", sequence: LevelManager_278.RadioDropSequence, step: CrankStep, clue: CrankClue2)
            .WrongItem(Key("Socket_Wrong")).NotYet(Key("Socket_Dead")).Shows("placed-crank").Sounding("gear").Then(() => ArmCall(wound: true));
        _call = _room.Click("transmitter-open", sequence: CallSequence, step: 0, clue: CallClue).Waits().NotYet(Key("Call_NotYet"))
            .NotYet(Key("Call_Dark"), after: wound)
            .Sounding("beep").Then(_story.FinaltaskCountfun).Then(_story.BG3_Text.FinalTextShowfun);
        _level.Replay(replay => replay.On(Flags.FirstTask, () => ArmCall()));
        _room.Remark("transmitter", Key("Transmitter"));
        foreach (var part in (int[])[Valve, Fuse, Crank])
        {
            cover.WrongItem(Bag(part), Key("Radio_Parts"));
            front.NearMiss("board", Bag(part), Key("Radio_Parts"));
        }
    }

    /// <summary>
    /// The call goes out once the set is whole and wound and the lamp is lit, or the boat would steer for the rocks in the dark.
    /// </summary>
    /// <param name="wound">The crank is going on now, before its step counts as played.</param>
    private void ArmCall(bool wound = false)
    {
        if (_level.Manager.HasFlag(Flags.FirstTask) && (wound || Done(LevelManager_278.RadioDropSequence, CrankStep)))
            _call.Arm();
    }
}
