using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.PencilSolvingManager;

namespace Zenu.Scenes.Levels.Level277;

// The ringmaster's caravan: the poster of the great V with the eraser tucked behind its corner, and the slate on which the V is copied
// with the eagle's chalk pencil; the finished V writes the drawers' code under it.
public sealed partial class TravellingCircus
{
    /// <summary>The poster's close-up (72), the eraser (73), the pencil and the eraser by the slate (75, 76), its board (77).</summary>
    public const int PosterClue = 72, EraserClue = 73, PencilRestClue = 75, EraserRestClue = 76, SlateBoardClue = 77;

    /// <summary>The drawers' lock (86) and the ball in the drawer (88).</summary>
    public const int DrawerLockClue = 86, BallFourClue = 88, BallItem = 14;

    /// <summary>The trunk's close-up (66), its lock (67), the ball in it (68).</summary>
    public const int TrunkClue = 66, ColourLockClue = 67, BallFiveClue = 68;

    /// <summary>The cabinet's close-up (60) and the ball in it (63); its lock is the story's clue 62.</summary>
    public const int CabinetClue = 60, BallSixClue = 63;

    public const int PencilSolving = 6, PosterZoom = 12, PencilRestSequence = 18, EraserRestSequence = 19, SlateDoneSequence = 23, EraserItem = 22;

    private Pickup _eraser = null!;

    private void BuildCaravan()
    {
        var poster = _caravan.CloseUp("zs12", id: PosterZoom, clue: PosterClue, hotspot: "poster").Rereadable().ClueViewed(() =>
        {
            _story.OnPencilSolvingClueViewed();
            _story.CheckPencilSolving();
        }).Remark("poster", Key("Poster_Read"));
        _eraser = poster.Pickup("eraser", item: EraserItem, clue: EraserClue, textKey: Key("Item_Eraser"));
        Slate();
        Drawers();
        ColourTrunk();
        TriangleCabinet();
    }

    /// <summary>
    /// The cabinet's lock of three wheels, under a big, a middle-sized and a small pennant: the caravan's pennants count the big
    /// and the middle-sized ones, the wagon's in the yard the small ones. The cabinet holds ball 6.
    /// </summary>
    private void TriangleCabinet()
    {
        var cabinet = _caravan.CloseUp("zs23", id: LevelManager_277.TriangleZooms, clue: CabinetClue, hotspot: "triangle-cabinet");
        var code = Alive(cabinet.NumberLock("triangle-lock", Boards.TriangleCode, clues: 2, clue: LevelManager_277.TriangleClue), "Triangle_Wrong",
            () => _level.Manager.HasFlag(Flags.TriangleClue(0)) && _level.Manager.HasFlag(Flags.TriangleClue(1)));
        _story.TriangleNumberSolvingManager = Router.TriangleNumberSolving = code.Record;
        ReadOnClick(code, _caravan, "pennants", "Pennants_Read", Flags.TriangleClue(0), () => _story.OnTriangleSolvingClueViewed(0));
        ReadOnClick(code, _yard, "wagon-pennants", "Wagon_Pennants_Read", Flags.TriangleClue(1), () => _story.OnTriangleSolvingClueViewed(1));
        OpensWhereItStands(code, cabinet, _story.OnTriangleSolvingComplete, "triangle-cabinet", LevelManager_277.TriangleSequence, "door", "cabinet-open", 6, BallSixClue);
    }

    /// <summary>
    /// A lock of the caravan opened: the story removes its close-up and arms the opening, which the scene then plays where the
    /// thing stands, showing it open with the numbered ball kept in it.
    /// </summary>
    private void OpensWhereItStands(NumberLock code, CloseUp view, Action story, string piece, int sequence, string sound, string open, int ball, int clue)
    {
        void Open() => _level.Manager.AnimationManager.PlayAnimation(sequence, 0, true);
        _level.Board(code).Then(story).Then(Open).Then(CaravanOpened);
        var opening = _caravan.Auto(piece, sequence: sequence, step: 0).WaitsForScript().Shows(open, $"ball-{ball}").Sounding(sound);
        // Opened, it is drawn open as soon as its close-up has shut, never only at the next press on it.
        _level.Manager.Node.Add(new EachFrameWatch(
            () => code.Record.IsCompleted && !opening.Record.IsDone && !_level.Manager.IsInZoomShot && !_level.Manager.IsInZoomShotProcess, Open));
        _caravan.Later(open, $"ball-{ball}");
        var taken = _caravan.Pickup($"ball-{ball}", item: BallItem + ball - 4, clue: clue, textKey: Key($"Item_Ball{ball}"));
        // Open with its ball still in it, it says so instead of that nothing is left to find.
        view.WhenEmptied(Key("Ball_Inside"));
        void Emptied() => view.WhenEmptied(EmptiedRemark.KitKey);
        taken.Then(Emptied).Replays(Emptied);
    }

    /// <summary>
    /// A lock of the caravan turns from the start: its clues are drawn in plain sight, so the right code opens it whenever it is
    /// dialled, read first or not. A wrong one says where its clue is to be looked for. The hint button leads to the lock only
    /// once <paramref name="read"/> holds, so that until then it leads to the clue.
    /// </summary>
    private static NumberLock Alive(NumberLock code, string wrongKey, Func<bool> read)
    {
        for (var clue = 0; clue < code.Record.NumberOfClues.Count; clue++)
            code.ClueViewed(clue);
        code.Clue.IsReady = () => !code.Record.IsCompleted && read();
        return code.Wrong(Key(wrongKey));
    }

    /// <summary>The drawers, the trunk and the cabinet all open: the second task is done.</summary>
    private void CaravanOpened()
    {
        if (_level.Manager.HasFlag(Flags.FourDrawer) && _level.Manager.HasFlag(Flags.Colour) && _level.Manager.HasFlag(Flags.Triangle)
            && !_level.Manager.HasFlag(Flags.SecondTask))
            _story.SecondTaskComplete();
    }

    /// <summary>
    /// A clue of the lock drawn where it hangs, read by a click: its words each time, its flag the first time. The hint leads to
    /// it while the lock waits for it.
    /// </summary>
    private void ReadOnClick(NumberLock code, Place place, string piece, string textKey, string flag, Action viewed)
    {
        var look = _level.Clues.Add(null, place, place, HintType.BG, place.Piece(piece), completesOnAct: true);
        look.IsReady = () => !_level.Manager.HasFlag(flag);
        code.ClueViews.Add(look);
        place.ButtonOn(place.Piece(piece)).OnClick.AddListener(() =>
        {
            _level.Manager.AlphaTextManager.ShowAlphaText(Key(textKey));
            _level.Frame.Hints.CompleteGivenHints(look.Id);
            if (!_level.Manager.HasFlag(flag))
                viewed();
        });
        _level.CheckText(Key(textKey));
    }

    /// <summary>The trunk's lock of four coloured wheels, counted off the juggler's rack; the trunk holds ball 5.</summary>
    private void ColourTrunk()
    {
        var trunk = _caravan.CloseUp("zs17", id: LevelManager_277.ColourZoom, clue: TrunkClue, hotspot: "colour-trunk");
        var code = Alive(trunk.NumberLock("colour-lock", Boards.ColourCode, clue: ColourLockClue), "Colour_Wrong", () => _level.Manager.HasFlag(Flags.ColourClue));
        _story.ColorNumberSolvingManager = Router.ColorNumberSolving = code.Record;
        ReadOnClick(code, _caravan, "juggling-rack", "Rack_Read", Flags.ColourClue, _story.ColorNumberSolvingClue);
        OpensWhereItStands(code, trunk, _story.OnColorSolvingComplete, "colour-trunk", LevelManager_277.ColourSequence, "creak", "trunk-open", 5, BallFiveClue);
    }

    /// <summary>The chest of four drawers, locked by four wheels: the code that the finished V writes opens it, and the top drawer, pulled out where the chest stands, holds ball 4.</summary>
    private void Drawers()
    {
        var drawers = _caravan.CloseUp("zs20", id: LevelManager_277.FourDrawerZoom, clue: LevelManager_277.DrawerClue, hotspot: "drawers");
        var code = Alive(drawers.NumberLock("drawer-lock", Boards.DrawerCode, clue: DrawerLockClue), "Drawer_Wrong", () => _level.Manager.HasFlag(Flags.Pencil));
        // The ringmaster's chalk mark beside the lock points to his slate; the ledgers over it tell nothing of the code.
        drawers.Prop("chalk-mark", Key("Drawer_Chalk")).Prop("books", Key("Drawer_Books"));
        _story.FourDrawerNumberSolvingManager = Router.FourDrawerNumberSolving = code.Record;
        OpensWhereItStands(code, drawers, _story.On4DrawerSolvingComplete, "drawers", LevelManager_277.FourDrawerSequence, "drawer", "drawers-open", 4, BallFourClue);
    }

    private void Scribbles(L277_PencilDrag tool, Func<bool> working)
    {
        var resting = tool.Node.Rotation;
        var frames = 0;
        _level.Manager.Node.Add(new EachFrameWatch(() => working() || tool.Node.Rotation != resting, () =>
        {
            frames = working() ? frames + 1 : 0;
            tool.Node.Rotation = working() ? resting + 9 * MathF.Sin(frames * .7f) : resting;
        }));
    }

    private void Slate()
    {
        var slate = _caravan.CloseUp("zs13", id: LevelManager_277.PencilZoom, clue: LevelManager_277.PencilClue, hotspot: "slate");
        slate.Later("pencil", "eraser");
        slate.Use(_pencil, on: "pencil-rest", sequence: PencilRestSequence, step: 0, clue: PencilRestClue).Shows("pencil").Sounding("place")
            .NotYet(Key("Pencil_Rest"))
            .Then(_story.OnPencilDraggedForSolving).Then(_story.CheckObjectsDraggedforPencilSolving).Then(_story.CheckPencilSolving);
        slate.Use(_eraser, on: "eraser-rest", sequence: EraserRestSequence, step: 0, clue: EraserRestClue).Shows("eraser").Sounding("place")
            .NotYet(Key("Eraser_Rest"))
            .Then(_story.OnEraserDraggedForSolving).Then(_story.CheckObjectsDraggedforPencilSolving).Then(_story.CheckPencilSolving);
        var frame = new SolvingFrame(slate, "board", PencilSolving, SlateBoardClue, Key("Pattern_Rule"), Key("Pattern_Solution"));
        // Asleep, the slate says which of its pencil, its eraser and its pattern it still wants.
        bool Has(string flag) => _level.Manager.HasFlag(flag);
        string Wanting() => (Has(Flags.PencilPlaced), Has(Flags.EraserPlaced)) switch
        {
            (false, false) => Key("Slate_Waiting"),
            (false, true) => Key("Slate_NoPencil"),
            (true, false) => Key("Slate_NoEraser"),
            _ => Key("Slate_NoPattern"),
        };
        frame.SleepUntil(() => Has(Flags.PencilClue) && Has(Flags.PencilPlaced) && Has(Flags.EraserPlaced), Wanting,
            Key("Slate_Waiting"), Key("Slate_NoPencil"), Key("Slate_NoEraser"), Key("Slate_NoPattern"));
        var (pencil, eraser) = (slate.Piece("pencil"), slate.Piece("eraser"));
        var logic = frame.Host.Node.Add(new L277_PencilSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = SlateBoardClue,
            Points = [.. Enumerable.Range(0, Boards.PencilPoints).Select(point => slate.Piece($"point-{point}"))],
            Scratch = [.. Enumerable.Range(0, Boards.PencilPoints).Select(point => slate.Piece($"scratch-{point}"))],
            WinScratches = [slate.Piece("pattern-done")],
            Pencil = pencil,
            Eraser = eraser,
            // A tool works the point it is let go nearest, never its neighbour: less than half the points' spacing.
            Reach = .45f * Vector2.Distance(slate.Piece("point-0").Position, slate.Piece("point-1").Position),
            // A mark drawn or rubbed out holds the pointer from the moment the tool is let go.
            AnimationBlockPanel = _level.Manager.AnimationCanvasGameObject,
        });
        L277_PencilDrag Tool(Node node, bool isPencil)
        {
            var home = slate.Node.AddChild($"{node.Name}-home");
            home.Position = node.Position;
            slate.ButtonOn(node);
            return node.Add(new L277_PencilDrag { Manager = logic, InitialPosition = home, isPencil = isPencil, isEraser = !isPencil });
        }

        (logic.PencilScript, logic.EraserScript) = (Tool(pencil, isPencil: true), Tool(eraser, isPencil: false));
        // A tool let go on a point scribbles there until its mark is made, and takes no new grip meanwhile: the scribble shows why.
        foreach (var tool in new[] { logic.PencilScript, logic.EraserScript })
            Scribbles(tool, () => frame.Host.Node.IsActive && !tool.canDrag && !logic.IsWon);
        // The win holds the pointer until the chalk has written the code.
        HoldWhile(() => frame.Host.Node.IsActive && logic.IsWon && !_arming.IsDone(SlateDoneSequence, 0));
        _story.PencilSolvingManager = Router.PencilSolvingManager = frame.Host;
        _story.PencilSolvingCustomManager = logic;
        var done = _caravan.Piece("slate-done");
        _caravan.Later("slate-done");
        frame.Finish(logic, Flags.Pencil).Then(_story.OnPencilSolvingComplete).Then(() => done.SetActive(true)).Replays(() => done.SetActive(true))
            .Then(() => _level.Manager.AnimationManager.PlayAnimation(SlateDoneSequence, 0, true));
        // The V finished, the chalk writes a code of its own under it.
        slate.Auto("pattern-done", sequence: SlateDoneSequence, step: 0, seconds: 1).WaitsForScript().Sounding("magic");
    }
}
