using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;
using TileManager = Zenu_Common.Zenu_Level_276.Puzzle2.Manager;

namespace Zenu.Scenes.Levels.Level276;

// The attic where the clock-maker worked on his clock: his sketch of four dials pinned to the wall, the cupboard locked by
// those four dials, and in it the clock's pendulum, its weight and the box they go into, whose painted plate locks the
// drawer with the winding key.
public sealed partial class ClockYard
{
    /// <summary>
    /// The attic's clues. The router knows the sketch (76), the cupboard's dials (79), the inner box (82), its two hollows (83
    /// for the pendulum, 84 for the weight) and the tile picture on its plate (85).
    /// </summary>
    public const int SketchClue = 76, CupboardViewClue = 78, OpenCupboardClue = 81, InnerBoxClue = LevelManager_276.InnerBoxClue;
    public const int PendulumClue = 109, WeightClue = 110, WindingKeyClue = 111, PendulumDropClue = 83, WeightDropClue = 84, TilesClue = 85;

    public const int SketchZoom = 10, DialsZoom = 8, OpenCupboardZoom = 9, InnerBoxZoom = 19, DialsSolving = 6, TilePuzzle = 2;
    public const int PendulumSequence = 17, WeightSequence = 20, SketchSequence = 46, SketchPinClue = 118;
    public const string BoxSteps = "Box", TileHost = "Tile Picture";

    private CloseUp _openCupboard = null!;

    private void BuildAttic()
    {
        var sketch = _attic.CloseUp("zs10", id: SketchZoom, clue: SketchClue, hotspot: "dial-sketch").Rereadable().ClueViewed(_story.rotatesolBG4);
        sketch.Click("sketch", sequence: SketchSequence, step: 0, clue: SketchPinClue).Swings("sketch", 2).Sounding("paper");
        sketch.Remark("sketch", Key("Sketch"));
        Dials();
        _attic.Later("cupboard-open");
        _openCupboard = _attic.CloseUp("zs09", id: OpenCupboardZoom, clue: OpenCupboardClue, hotspot: "cupboard-open");
        Take(_openCupboard, "item-pendulum", Pendulum, clue: PendulumClue);
        Take(_openCupboard, "item-weight", Weight, clue: WeightClue);
        InnerBox();
        _attic.Exit("exit-workshop", to: _workshop);
        _attic.Prop("chest", Key("Prop_Chest")).Prop("candle", Key("Prop_Candle")).Prop("attic-window", Key("Prop_Window_Attic"))
            .Prop("attic-clock", Key("Prop_AtticClock")).Prop("attic-crate", Key("Prop_AtticCrate")).Prop("attic-books", Key("Prop_AtticBooks"));
        // The chest is rusted shut for good: whatever is dropped on it says so, not the chest's remark again.
        foreach (var (item, _) in ItemNames)
            _attic.NearMiss("chest", Bag(item), Key("Chest_Wrong"));
        // His words come on the first arrival, and once more on an arrival after a quit in the middle of them.
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (_level.Manager.CurrentBGIndex == _attic.Index && !_story.Fouth)
                _story.FouthBGtext();
        }));
    }

    /// <summary>
    /// The cupboard's four dials, each turned a tenth a click onto the next of its ten marks; only the lock button tests them,
    /// and says so when a pointer is off its mark.
    /// </summary>
    private void Dials()
    {
        var view = _attic.CloseUp("zs08", id: DialsZoom, clue: CupboardViewClue, hotspot: "cupboard");
        var frame = new SolvingFrame(view, "board", DialsSolving, LevelManager_276.CupboardClue, Key("Dials_Rule"), Key("Dials_Solution"));
        frame.Clue.Record.HintType = HintType.Solving;
        frame.SleepUntilAllowed(Key("Dials_Asleep"));
        var lockButton = view.ButtonOn(view.Piece("lock-button"));
        var dials = frame.Host.Node.Add(new RotationChecker
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_276.CupboardClue,
            audioManager = frame.Host.AudioManager,
            Lock = lockButton,
        });
        var pieces = Enumerable.Range(0, dials.TargetAngles.Count).Select(dial => Pressable(view, $"dial-{dial}")).ToArray();
        (dials.gameObject1, dials.gameObject2, dials.gameObject3, dials.gameObject4) = (pieces[0], pieces[1], pieces[2], pieces[3]);
        foreach (var (index, piece) in pieces.Index())
            piece.Add(new Rotate { rotationChecker = dials, Index = index });
        dials.Refused.AddListener(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Dials_Refused")));
        dials.Asleep = () => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Dials_Asleep"));
        // The pointer is not held while a dial turns: a click meanwhile waits its turn in the dials' own queue.
        (_story.CirclerotateBG4, Router.Solving3, Router.rotationCheck, Router.rotationLockBtn) = (frame.Host, frame.Host, dials, lockButton.Node);
        // Set right, the lock button turns and the cupboard swings open behind the view.
        view.Auto("lock-button", sequence: LevelManager_276.CupboardSequence, step: 0, seconds: .8f).Waits().Swings("lock-button", -90)
            .Hides(_attic, "cupboard").Shows(_attic, "cupboard-open").Sounding("creak");
        frame.Finish(dials, Key("Dials_Done")).Then(_story.CubboardSolvingBG4).Then(() => _arming.Arm(LevelManager_276.CupboardSequence, 0));
    }

    /// <summary>The inner box: the pendulum and the weight in their hollows, then the plate's picture put right opens its drawer.</summary>
    private void InnerBox()
    {
        var box = _openCupboard.Inside("panel-00", id: InnerBoxZoom, clue: InnerBoxClue, hotspot: "inner-box").ClueViewed(_story.innerhint);
        void Part() => _story.MultipleProcess(BoxSteps);
        box.Use(Bag(Pendulum), on: "hollow-0", sequence: PendulumSequence, step: 0, clue: PendulumDropClue).Shows("pendulum-in")
            .Fades("pendulum-in", inward: true).Sounding("place").WrongItem(Key("Hollow_Wrong")).Then(Part);
        box.Use(Bag(Weight), on: "hollow-1", sequence: WeightSequence, step: 0, clue: WeightDropClue).Shows("weight-in")
            .Fades("weight-in", inward: true).Sounding("place").WrongItem(Key("Hollow_Wrong")).Then(Part);
        box.Later("pendulum-in", "weight-in", "puzzle-plate", "box-drawer-open", "item-winding-key");
        _story.puzButton = box.Piece("puzzle-plate");
        TilePicture(box);
        box.Auto("box-drawer", sequence: LevelManager_276.InnerBoxSequence, step: 0, seconds: .8f).Waits().Slides("box-drawer", 0, 60)
            .Hides("box-drawer", "puzzle-plate").Shows("box-drawer-open", "item-winding-key").Sounding("drawer");
        Take(box, "item-winding-key", WindingKey, clue: WindingKeyClue);
        box.Remark("box-drawer", Key("Drawer_Locked")).Remark("pendulum-in", Key("Hollow_Filled")).Remark("weight-in", Key("Hollow_Filled"))
            .Remark("box-drawer-open", Key("Drawer_Open"));
    }

    /// <summary>The two hollows of the inner box, filled in either order; both filled, the plate's picture shows.</summary>
    private MultipleDragCheck InnerBoxSteps()
    {
        var entry = new MultipleDragCheck { name = BoxSteps, processList = new bool[2] };
        entry.onAllProcessDone.AddListener(_story.InerPuz);
        return entry;
    }

    /// <summary>The plate's nine painted tiles, shifted a row or a column at a time until the tower at dusk is whole.</summary>
    private void TilePicture(CloseUp box)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, TileHost, "puzzle-tiles", TilePuzzle);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-tiles\" has no piece \"{id}\""]);
        var tiles = drawing.Add(new TileManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = TilesClue,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
            tempAllBoxes = [.. Enumerable.Range(0, Boards.TileStarts.Length).Select(tile => Find($"tile-{tile}").Add<Zenu_Common.Zenu_Level_276.Puzzle2.Box>())],
            gameFrame = Find("tiles"),
            skipFrame = Find("solved"),
        });
        foreach (var line in Enumerable.Range(0, TileManager.Rows))
        {
            // The board's rows are the arrows it calls columns, as its older drawings named them.
            foreach (var (side, anti) in new[] { ("left", false), ("right", true) })
                Arrow(Find($"row-{line}-{side}"), tiles, isColumn: true, line, anti);
            foreach (var (side, anti) in new[] { ("up", false), ("down", true) })
                Arrow(Find($"column-{line}-{side}"), tiles, isColumn: false, line, anti);
        }

        tiles.SaveFlag = Key("tiles_won");
        _level.HoldWhile(() => host.IsActive && tiles.movingObjects > 0, () => tiles.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Tiles_Rule"), Key("Tiles_Solution"));
        var solved = Opened(puzzle, box, "puzzle-plate", TilesClue, tiles.SaveFlag, Key("Tiles_Done"), Key("Tiles_Won"));
        Router.puzzleBtn1 = box.Piece("puzzle-plate");
        solved.Then(() => _arming.Arm(LevelManager_276.InnerBoxSequence, 0));
    }

    private static void Arrow(Node piece, TileManager tiles, bool isColumn, int line, bool anti)
    {
        piece.EnsureTakesHits();
        piece.Add(new Zenu_Common.Zenu_Level_276.Puzzle2.Arrow { manager = tiles, isColumn = isColumn, index = line, isAnti = anti });
    }
}
