using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.BallPuzzle;

namespace Zenu.Scenes.Levels.Level277;

// The projection tent inside the big top: the ball cabinet, whose ring wants its three missing balls and then all six
// pushed out in the order of their numbers; the circus box, whose little ring of animals opens it on the sawdust rake.
public sealed partial class TravellingCircus
{
    public const int RingPuzzle = 1, CircusPuzzle = 2, ElectricPuzzle = 3, FirstBallSequence = 30, RakeSequence = 33, RakeItem = 17;
    public const int ProjectorButtonSequence = 34;

    /// <summary>The circus box (99, the router's), the rake in it (100), the rake's rack (103).</summary>
    public const int CircusClue = 99, RakeClue = 100, RakeRackClue = 103;

    public const string RingHost = "Ball Ring", CircusHost = "Circus Ring", ElectricHost = "Electric Board";

    private void BuildTent()
    {
        BallRing();
        Circus();
        ElectricLine();
        Projector();
    }

    /// <summary>The fuse box's board: ten brass posts and a turning fuse; one stroke through every post lights the line.</summary>
    private void ElectricLine()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, ElectricHost, "puzzle-electric", ElectricPuzzle);
        Node Piece(string name) => drawing.Find(name) ?? throw new LevelException(Name, [$"the electric board draws no \"{name}\""]);
        var surface = Piece("wire-surface");
        surface.EnsureTakesHits();
        var wire = drawing.AddChild("Wire").Add(new Line { Width = 14, Color = new Color(1, .85f, .35f, 1) });
        // The posts keep their drawings; the stroke takes each where a post lies, so that no post vanishes while it is not offered.
        var posts = Enumerable.Range(0, Boards.Posts).Select(post =>
        {
            var drawn = Piece($"post-{post}");
            var spot = drawing.AddChild($"post-{post}-spot");
            spot.Position = drawn.Position;
            spot.Sized(drawn.Size.X, drawn.Size.Y);
            return spot;
        }).ToArray();
        var line = surface.Add(new Zenu_Common.Zenu_Level_277.ElectricPuizzle.L17_P2_Drag
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            lineRenderer = wire,
            ColliderObjs = posts,
            WinObjects = [Piece("wires-lit")],
        });
        var fuse = Piece("fuse");
        // The fuse is tapped over the stroke's surface.
        fuse.BringToFront();
        fuse.EnsureTakesHits();
        line.FuseScript = fuse.Add(new Zenu_Common.Zenu_Level_277.ElectricPuizzle.L17_P2_Fuse
        {
            Manager = line,
            Colliders = [.. Boards.FuseSlots.Select((post, slot) => posts[post].Add(new Zenu_Common.Zenu_Level_277.ElectricPuizzle.L17_P2_Collider { ID = slot }))],
        });
        PuzzleFrame.Dress(_level, host, puzzle, Key("Electric_Rule"), Key("Electric_Solution"));
        puzzle.OnPuzzleStop.AddListener(() => line.Playing = false);
        puzzle.OnPuzzleContinue.AddListener(() => line.Playing = true);

        var opener = _tent.ButtonOn(_tent.Piece("fuse-box"));
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(ElectricDone))
                puzzle.PuzzleOpen();
        });
        (_story.ElectricPuzzleManager, _story.ElectricPuzzleOpeningButton, Router.ElectricPuzzleOpeningButton) = (puzzle, null, opener.Node);
        (_story.GreenButton, _story.RedButton) = (_tent.Piece("green-lamp"), _tent.Piece("red-lamp"));
        var clue = _level.Clues.Add(LevelManager_277.ElectricClue, _tent, _tent, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => !_level.Manager.HasFlag(ElectricDone);
        _level.CountProgress();
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: line.SaveFlag).Completes(ElectricDone).Then(_story.OnElectricPuzzleComplete)
            .Then(_level.Frame.Progress.SetProgressPercent);
        _tent.Auto("fuse-box", sequence: LevelManager_277.PowerSequence, step: 0).WaitsForScript().Hides("red-lamp").Shows("green-lamp")
            .Sounding("electric");
    }

    /// <summary>With the power on and the rake on its rack, the projector's button lights; pressed, the film begins.</summary>
    private void Projector()
    {
        var button = _tent.Piece("projector-button");
        _story.ProjectorOnButton = button;
        // With the power through, its lamp is green: the remark says so, and that the button waits for something more.
        RemarkFollows(_tent, "projector", () => _level.Manager.HasFlag(ElectricDone) ? 1 : 0, "Projector_Dark", "Projector_Powered");
        _tent.Click("projector-button", sequence: ProjectorButtonSequence, step: 0, clue: LevelManager_277.ProjectorClue).Sounding("switch")
            .Then(_story.ProjectorOn);
        _tent.Auto("projector", sequence: LevelManager_277.ProjectorSequence, step: 2, seconds: 1.5f).WaitsForScript()
            .Shows("beam", "screen-lit").Fades("screen-lit", inward: true).Sounding("engine")
            .Then(_story.ThirdTaskComplete).Then(_story.ShowEndingCutScene);
        _level.Replay(replay => replay.OnAll([Flags.Rake, Flags.Electric], () => button.SetActive(!_level.Manager.HasFlag(Flags.Projector))));
    }

    /// <summary>The circus box's little ring: five animals walked to the stands of their colours open the box, which holds the rake.</summary>
    private void Circus()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, CircusHost, "puzzle-circus", CircusPuzzle);
        Node Piece(string name) => drawing.Find(name) ?? throw new LevelException(Name, [$"the circus draws no \"{name}\""]);
        var surface = drawing.AddChild("Circus").Stretched();
        var animals = Enumerable.Range(0, Boards.CircusAnimals.Length).Select(animal => Piece($"animal-{animal}")).ToArray();
        var circus = surface.Add(new Zenu_Common.Zenu_Level_277.Puzzle1.L17_P1_Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            PointsObj = [.. Enumerable.Range(0, Boards.CircusPaths.Length).Select(stand => Piece($"stand-{stand}"))],
            // The animals walk straight along the sawdust paths from stand to stand.
            Points = [.. Boards.CircusPaths.Select(static paths => new Zenu_Common.Zenu_Level_277.Puzzle1.MovabelPonts
            {
                MovePoints = [.. paths.Select(static to => new Zenu_Common.Zenu_Level_277.Puzzle1.PointsData { MovePoint = to })],
            })],
            WinPieces = [.. Enumerable.Range(0, Boards.CircusAnimals.Length).Select(animal => Piece($"animal-home-{animal}"))],
            PuzzleBlockPanel = drawing.AddChild("Walking", active: false).Stretched(),
        });
        circus.PuzzleBlockPanel!.Add<HitArea>();
        circus.PieceScript = [.. animals.Select((animal, index) =>
        {
            animal.EnsureTakesHits();
            return animal.Add(new Zenu_Common.Zenu_Level_277.Puzzle1.L17_P1_Piece { PuzzleManager = circus, CurrentPlace = Boards.CircusAnimals[index].Start });
        })];
        PuzzleFrame.Dress(_level, host, puzzle, Key("Circus_Rule"), Key("Circus_Solution"));
        puzzle.OnPuzzleStop.AddListener(() => circus.Playing = false);
        puzzle.OnPuzzleContinue.AddListener(() => circus.Playing = true);

        var opener = _tent.ButtonOn(_tent.Piece("circus-box"));
        // The box's catch is worked by the ball ring: until the ring is won, the lid stays down and says so.
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(RingDone))
                _level.Manager.AlphaTextManager.ShowAlphaText(Key("Box_Shut"));
            else if (!_level.Manager.HasFlag(CircusDone))
                puzzle.PuzzleOpen();
        });
        _level.CheckText(Key("Box_Shut"));
        Router.CircusPuzzleOpeningButton = opener.Node;
        var clue = _level.Clues.Add(CircusClue, _tent, _tent, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => _level.Manager.HasFlag(RingDone) && !_level.Manager.HasFlag(CircusDone);
        _level.CountProgress();
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: circus.SaveFlag).Completes(CircusDone).Then(_story.OnCircusPuzzleCompleted)
            .Then(_level.Frame.Progress.SetProgressPercent);
        // The ring won, the box's spring pops the rake that was packed along its side.
        _tent.Auto("circus-box", sequence: LevelManager_277.CircusSequence, step: 0).WaitsForScript().Shows("circus-box-open", "rake").Sounding("magic");
        _tent.Later("circus-box-open", "rake", "rake-on-rack");
        var rake = _tent.Pickup("rake", item: RakeItem, clue: RakeClue, textKey: Key("Item_Rake"));
        _tent.Use(rake, on: "rake-rack", sequence: RakeSequence, step: 0, clue: RakeRackClue).Shows("rake-on-rack").Sounding("place")
            .NotYet(Key("Rake_Missing"))
            .Then(_story.OnRakeDragged).Then(_story.CheckProjector);
    }

    private void BallRing()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, RingHost, "puzzle-ring", RingPuzzle);
        Node Piece(string name) => drawing.Find(name) ?? throw new LevelException(Name, [$"the ball ring draws no \"{name}\""]);
        var places = Enumerable.Range(0, Boards.RingPlaces).Select(place => Piece($"place-{place}")).ToArray();
        var balls = Enumerable.Range(0, Boards.Balls.Length).Select(ball => Piece($"ball-{ball}")).ToArray();
        var surface = drawing.AddChild("Ring").Stretched();
        var ring = surface.Add(new L17_P3_Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            CirclePointsObj = places,
            // Each turn's ball rolls from the push place down the chute into that turn's slot.
            Points = [.. Enumerable.Range(0, Boards.Balls.Length).Select(turn => new Movement { midPoints = [places[Boards.PushPlace], Piece($"slot-{turn}")] })],
            WinBalls = [.. Enumerable.Range(0, Boards.Balls.Length).Select(ball => Piece($"ball-in-slot-{ball}"))],
            PushButton = Piece("push"),
            PuzzleBlockPanel = drawing.AddChild("Rolling", active: false).Stretched(),
        });
        ring.PuzzleBlockPanel!.Add<HitArea>();
        ring.OriginalPieceScript = [.. balls.Select(static ball => ball.Add(new L17_P3_Piece()))];
        PuzzleFrame.Pressed(_level, drawing, "turn-left", ring.RotateLeft);
        PuzzleFrame.Pressed(_level, drawing, "turn-right", ring.RotateRight);
        PuzzleFrame.Pressed(_level, drawing, "push", ring.PushBall);
        // While a pushed ball rolls the ring takes no turn: its buttons dim until the ball has come to rest.
        Node[] buttons = [Piece("turn-left"), Piece("turn-right"), Piece("push")];
        var dimmed = false;
        _level.Manager.Node.Add(new EachFrameWatch(() => ring.PuzzleBlockPanel!.ActiveSelf != dimmed, () =>
        {
            dimmed = !dimmed;
            foreach (var button in buttons)
                button.Opacity = dimmed ? .4f : 1;
        }));
        PuzzleFrame.Dress(_level, host, puzzle, Key("Ring_Rule"), Key("Ring_Solution"));
        puzzle.OnPuzzleStop.AddListener(() => ring.Playing = false);
        puzzle.OnPuzzleContinue.AddListener(() => ring.Playing = true);

        var opener = _tent.ButtonOn(_tent.Piece("ball-opener"));
        _tent.Later("ball-opener");
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(RingDone))
                puzzle.PuzzleOpen();
        });
        (_story.BallPuzzleManager, _story.BallPuzzleOpenButton, Router.BallPuzzleOpeningButton) = (puzzle, opener.Node, opener.Node);
        var clue = _level.Clues.Add(LevelManager_277.BallClue, _tent, _tent, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => opener.Node.IsActive && !_level.Manager.HasFlag(RingDone);
        _level.CountProgress();
        for (var ball = 0; ball < _story.BallPuzzle.Length; ball++)
        {
            var put = ball;
            _tent.Use(_level.Item(BallItem + put), on: "ball-cabinet", sequence: FirstBallSequence + put, step: 0, clue: 96 + put)
                .Shows($"cabinet-ball-{4 + put}").Sounding("place").Then(() =>
                {
                    _story.OnBallDrag(put);
                    _story.CheckBallDrag();
                });
        }

        _tent.Later("cabinet-ball-4", "cabinet-ball-5", "cabinet-ball-6");
        // The cabinet says how many of its balls are still wanted, and once its ring is done, where to look next.
        string[] placed = [.. Enumerable.Range(0, _story.BallPuzzle.Length).Select(Flags.Ball)];
        RemarkFollows(_tent, "ball-cabinet", () =>
        {
            if (_level.Manager.HasFlag(RingDone))
                return placed.Length + 1;
            var put = 0;
            foreach (var flag in placed)
                put += _level.Manager.HasFlag(flag) ? 1 : 0;
            return put;
        }, "Cabinet_Balls", "Cabinet_Balls_Two", "Cabinet_Balls_One", "Cabinet_Full", "Cabinet_Done");
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: ring.SaveFlag).Completes(RingDone).Then(_story.OnBaLLPuzzleComplete)
            .Then(_level.Frame.Progress.SetProgressPercent).Then(() => opener.Node.SetActive(false)).Replays(() => opener.Node.SetActive(false));
        // The ring won, its balls gone down the chute, the cabinet clicks shut on its empty ring.
        _tent.Auto("ball-cabinet", sequence: LevelManager_277.BallSequence, step: 0).WaitsForScript()
            .Hides("cabinet-balls", "cabinet-ball-4", "cabinet-ball-5", "cabinet-ball-6").Sounding("door");
    }

    private static readonly string RingDone = Key("ring_done"), CircusDone = Key("circus_done"), ElectricDone = Key("electric_done");
}
