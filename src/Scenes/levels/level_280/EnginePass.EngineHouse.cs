using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The engine house, cold: the dial board whose two needles, set as the keeper's pressure chart shows, open its hatch on his
// note; the control panel whose buttons take the note's numbers and uncover the engine's weights, which slide onto their
// three ringed sockets.
public sealed partial class EnginePass
{
    /// <summary>The yard's engine house door (30), opened by the engine house key.</summary>
    public const int EngineDoorClue = 30, EngineLockSequence = 12;

    /// <summary>
    /// The dial board (50) with its dials (52) and the note in its hatch (53); the note read (55); the control panel (56)
    /// with its buttons (58) and the weights' slide (61) under the engine's cover.
    /// </summary>
    public const int DialsViewClue = 50, DialsClue = 52, NoteClue = 53, NoteReadClue = 55, PanelClue = 56, ButtonsClue = 58, SlideClue = 61;

    /// <summary>The router's solving hints of the dials, the buttons and the slide.</summary>
    public const int DialsSolving = 1, ButtonsSolving = 2, SlideSolving = 3;

    public const int NotePanel = 31;

    private const float FlywheelDegreesPerSecond = 90;

    private void BuildEngineHouse()
    {
        _yard.Use(Bag(EngineKey), on: "engine-door", sequence: EngineLockSequence, step: 0, clue: EngineDoorClue).Sounding("unlock")
            .WrongItem(Key("EngineDoor_Wrong")).Then(_story.BG3DoorOpen);
        _yard.Auto("engine-door", sequence: LevelManager_280.BG3DoorSequence, step: 0, seconds: 1).WaitsForScript()
            .Swaps("engine-door", with: "engine-door-open").Hides("engine-door").Shows("engine-door-open").Sounding("door");
        _yard.Exit("engine-door-open", to: _engine);
        _engine.Exit("exit-yard", to: _yard);
        _engine.Prop("pressure-chart", Key("Chart"));
        _yard.Remark("engine-door", Key("EngineDoor_Locked"));
        foreach (var (piece, remark) in ((string, string)[])[("engine-body", "Engine_Body"), ("flywheel", "Engine_Flywheel"), ("prop-bucket", "Engine_Bucket"),
            ("prop-oil-can", "Engine_OilCan")])
            _engine.Prop(piece, Key(remark));
        // Once the engine runs, its flywheel turns.
        var flywheel = _engine.Piece("flywheel");
        var steam = _engine.Piece("engine-steam");
        flywheel.Add(new EachFrame(() =>
        {
            if (steam.ActiveSelf)
                flywheel.Rotation -= FlywheelDegreesPerSecond * Time.Delta;
        }));
        DialBoard();
        ControlPanel();
    }

    private void DialBoard()
    {
        var view = _engine.CloseUp("zs14", id: LevelManager_280.RotateZoom, clue: DialsViewClue, hotspot: "dial-board").WhenEmptied(Key("Dials_Empty"));
        var frame = Frame(view, "board", DialsSolving, DialsClue, "Dials", "click");
        var dials = frame.Host.Node.Add(new RiotateManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = DialsClue,
            audioManager = frame.Host.AudioManager,
            gameObject1 = view.Piece("dial-0"),
            gameObject2 = view.Piece("dial-1"),
            L1 = view.Piece("lamp-red"),
            L2 = view.Piece("lamp-green"),
        });
        foreach (var (index, dial) in new[] { dials.gameObject1, dials.gameObject2 }.Index())
        {
            view.ButtonOn(dial!);
            dial!.Add(new ObjectClickfun { rotationChecker = dials, Index = index });
        }

        _level.HoldWhile(() => dials.Node.IsActive && dials.isRotating, () => dials.IsWon);
        Router.BG3Solving = _story.BG3Solving = frame.Host;
        frame.Finish(dials, Flags.RotateSolved).Then(_story.BG3RotateSolvingCompleted);
        view.Auto("hatch", sequence: LevelManager_280.RotateSequence, step: 0).WaitsForScript()
            .Hides("hatch", "lamp-red").Shows("hatch-open", "item-note", "lamp-green").Fades("hatch-open", inward: true).Sounding("creak")
            .Hides(_engine, "needles-start").Shows(_engine, "needles-set");
        PlaysWhenShown(view, LevelManager_280.RotateSequence, 0);
        view.Remark("hatch", Key("Hatch_Locked"));
        var note = _level.Panel("panel-note", id: NotePanel).ClueViewed(_story.NumberClueViewed);
        Take(view, "item-note", LevelManager_280.NumberItem, clue: NoteClue).Item.Opens(note, clue: NoteReadClue);
    }

    private void ControlPanel()
    {
        var view = _engine.CloseUp("zs15", id: LevelManager_280.BG3DoneZoom, clue: PanelClue, hotspot: "control-panel").WhenEmptied(Key("Panel_Empty"));
        Buttons(view);
        view.Auto("engine-cover", sequence: LevelManager_280.BG3DoneSequence, step: LevelManager_280.NumberStep, seconds: 1).WaitsForScript()
            .Slides("engine-cover", 0, -900).Hides("engine-cover").Sounding("slide");
        PlaysWhenShown(view, LevelManager_280.BG3DoneSequence, LevelManager_280.NumberStep);
        Weights(view);
        view.Auto("slide-done", sequence: LevelManager_280.BG3DoneSequence, step: LevelManager_280.DragStep).WaitsForScript()
            .Shows("slide-done").Fades("slide-done", inward: true).Sounding("engine").Shows(_engine, "engine-steam", "engine-lamp");
        PlaysWhenShown(view, LevelManager_280.BG3DoneSequence, LevelManager_280.DragStep);
    }

    /// <summary>The nine buttons: asleep until the keeper's note has been read, then pressed in its order.</summary>
    private void Buttons(CloseUp view)
    {
        var frame = Frame(view, "buttons-board", ButtonsSolving, ButtonsClue, "Buttons", "click");
        frame.SleepUntilAllowed(Key("Buttons_Asleep"));
        var buttons = frame.Host.Node.Add(new NumberClickSolving_280
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = ButtonsClue,
            audioManager = frame.Host.AudioManager,
            buttons = [.. Enumerable.Range(1, 9).Select(number => view.ButtonOn(view.Piece($"button-{number}")))],
            glowImages = [.. Enumerable.Range(0, Boards.ButtonOrder.Length).Select(glow => view.Piece($"glow-{glow}").GetOrAdd<Image>())],
        });
        Router.BG3NumberSolving = _story.BG3NumberSolving = frame.Host;
        frame.Finish(buttons, Flags.NumberSolved).Then(_story.BG3NumberSolvingCompleted);
    }

    /// <summary>The three weights, moved together by swipes of the red handle; asleep while the engine's cover is on.</summary>
    private void Weights(CloseUp view)
    {
        var frame = Frame(view, "slide-board", SlideSolving, SlideClue, "Slide", "slide", beside: true);
        frame.SleepUntil(() => _arming.IsDone(LevelManager_280.BG3DoneSequence, LevelManager_280.NumberStep), Key("Slide_Asleep"));
        var slide = frame.Host.Node.Add(new BG3Solving3Manager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = SlideClue,
            audioManager = frame.Host.AudioManager,
            AllPoints = [.. Enumerable.Range(0, Boards.SlidePoints.Length).Select(point => (Node?)view.Piece($"point-{point}"))],
            AllTiles = [.. Enumerable.Range(0, Boards.SlideTiles.Length).Select(tile => (Node?)view.Piece($"tile-{tile}"))],
        });
        var handle = view.Piece("handle");
        handle.EnsureTakesHits();
        handle.Add(new L50_S3_Mover { BG3Solving3Manager = slide });
        Router.BG3DragSolving = _story.BG3DragSolving = frame.Host;
        // The board's own flag, which the story keeps but never reads, goes with the story's.
        frame.Finish(slide, Flags.DragSolved).Then(() => _story.Save(BG3Solving3Manager.SolvedFlag)).Then(_story.BG3DragSolvingCompleted).Then(_story.Task2Completed);
    }
}
