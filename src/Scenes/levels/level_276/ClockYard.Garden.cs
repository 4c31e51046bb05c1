using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

// The garden: four flowerpots with a painted digit each, the bird cage whose padlock takes their digits in the order of its
// colour bands, the turtle dozing on the blue stud, the star grid set in the path, and the clock-maker's statue, which wants
// the four brass studs in its plinth and its looks set as his old drawing shows.
public sealed partial class ClockYard
{
    /// <summary>
    /// The garden's clues. The router knows the star grid (55), the statue's close-up (61), the four studs dropped in its
    /// plinth (65, 64, 63, 62 for the red, blue, yellow and green) and the statue's own solving (66).
    /// </summary>
    public const int StatueViewClue = 61, AtticKeyClue = 108, DrawingClue = 46, CageViewClue = 96, CageLockClue = 97, BlueStudClue = 98;
    public const int PondClue = 99, NudgeClue = 100, LiftClue = 101, YellowStudClue = 102, FirstPotClue = 103, GreenStudClue = 107;

    public const int StatueZoom = 6, CageZoom = 5, PondZoom = 7, FirstPotZoom = 15, StatueSolving = 3, StarPuzzle = 1;
    public const int FirstLeavesClue = 114, FirstLeavesSequence = 42;
    public const int DrawingSequence = 9, CageLockHint = HintManager_276.NumberLockTwo;
    public const string CageCode = "7259", StatueSteps = "Statue", StarHost = "Star Grid";

    /// <summary>The studs by the socket each goes into, left to right: red, blue, yellow, green, and the router's clue of each.</summary>
    private static readonly (int Item, int Clue)[] Sockets = [(RedStud, 65), (BlueStud, 64), (YellowStud, 63), (GreenStud, 62)];

    private NumberLock _cageLock = null!;

    private void BuildGarden()
    {
        var statue = Statue();
        _garden.Click("statue-drawing", sequence: DrawingSequence, step: 0, clue: DrawingClue).Slides("statue-drawing", 0, -40)
            .Fades("statue-drawing").Hides("statue-drawing").Shows(statue, "old-drawing").Shows(_garden, "drawing-by-statue").Sounding("paper")
            .Then(_story.ClueresBG3).Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Drawing_Taken")));
        // Taken from the cage's post, the drawing is pinned up beside the statue it shows.
        _garden.Later("drawing-by-statue");
        _garden.Remark("drawing-by-statue", Key("Old_Drawing"));
        _story.ClueResBG3 = _garden.Piece("statue-drawing");
        Cage();
        Pond();
        StarGrid();
        _garden.Exit("exit-workshop", to: _workshop);
        _garden.Prop("watering-can", Key("Prop_WateringCan"));
    }

    /// <summary>
    /// The statue's plinth takes the four studs in any order; with all four in and the old drawing taken from the garden wall,
    /// the statue wakes. Set as the drawing shows, its raised hand opens on the attic's key.
    /// </summary>
    private CloseUp Statue()
    {
        var view = _garden.CloseUp("zs06", id: StatueZoom, clue: StatueViewClue, hotspot: "statue").WhenEmptied(Key("Statue_Done"));
        var entry = new MultipleDragCheck { name = StatueSteps, processList = new bool[LevelManager_276.StatueParts] };
        var sockets = new List<Step>();
        foreach (var (socket, (item, clue)) in Sockets.Index())
        {
            sockets.Add(view.Use(Bag(item), on: $"socket-{socket}", sequence: LevelManager_276.StatueSequence, step: socket, clue: clue)
                .Shows($"stud-{socket}-in").Fades($"stud-{socket}-in", inward: true).Shows(_garden, $"garden-stud-{socket}").Sounding("clink")
                .WrongItem(Key("Socket_Wrong")).Then(() => _story.MultipleProcess(StatueSteps)).Then(_story.sidecanViewBg3));
            view.Remark($"socket-{socket}", Key("Socket_Empty")).Remark($"stud-{socket}-in", Key("Socket_Filled"));
        }

        view.Later("stud-0-in", "stud-1-in", "stud-2-in", "stud-3-in", "item-attic-key", "old-drawing");
        _garden.Later("garden-stud-0", "garden-stud-1", "garden-stud-2", "garden-stud-3", "statue-done");
        LooseSteps(LevelManager_276.StatueSequence);
        // Every socket takes its stud from the start, whichever stud is found first.
        sockets.ForEach(static socket => socket.Arm());
        view.Auto("item-attic-key", sequence: LevelManager_276.StatueSequence, step: LevelManager_276.StatueParts).WaitsForScript()
            .Shows("item-attic-key").Fades("item-attic-key", inward: true).Sounding("magic").Then(Says("Statue_Key"));
        Take(view, "item-attic-key", AtticKey, clue: AtticKeyClue).Then(_story.SecondTaskCompleted);
        view.Prop("old-drawing", Key("Old_Drawing"));

        var frame = new SolvingFrame(view, "board", StatueSolving, LevelManager_276.StatueClue, Key("Statue_Rule"), Key("Statue_Solution"));
        frame.Clue.Record.HintType = HintType.Solving;
        // Asleep, it asks for what it still lacks: the studs in its plinth, or the picture of how it should stand.
        string Lacking() => entry.processList.All(static done => done) ? Key("Statue_Drawing") : Key("Statue_Asleep");
        frame.SleepUntilAllowed(Lacking, Key("Statue_Asleep"), Key("Statue_Drawing"));
        Unshaded(frame);
        var statue = frame.Host.Node.Add(new Statue
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_276.StatueClue,
            AudioManager = frame.Host.AudioManager,
            Asleep = () => _level.Manager.AlphaTextManager.ShowAlphaText(Lacking()),
        });
        statue.PieceScript = [.. new[] { "head", "arms", "shield", "base" }.Index()
            .Select(part => Looks(view, part.Item, Boards.StatueParts[part.Index].Looks).Add(new ToggleChildren { Manager = statue, Index = part.Index }))];
        (_story.StatueSolving, Router.StatueBG3, _story.SolvingMana) = (frame.Host, frame.Host, frame.Host.SolvingButtonPanel);
        (_story.Statue1, _story.Statue2) = (_garden.Piece("statue-found"), _garden.Piece("statue-done"));
        // The statue's looks are its own from the first look at it armed: its finished drawing is saved apart.
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (view.Node.IsActive && frame.Host.CanShowSolvingCanvas && !_level.Manager.HasFlag(Flags.Statue))
                _story.Save(Flags.Statue);
        }));
        frame.Finish(statue, Flags.StatueComplete).Then(_story.StatueFinisg).Then(() =>
        {
            _story.Statue1?.SetActive(false);
            _story.Statue2?.SetActive(true);
        });
        _story.multipleDragCheck.Add(InnerBoxSteps());
        _story.multipleDragCheck.Add(entry);
        return view;
    }

    /// <summary>
    /// A part of the statue, which takes the pointer in the outline of the look it shows now: its looks lie in other places (the
    /// arms hang, are held out or raised), and a newcomer found the raised arms answering only where they first hung.
    /// </summary>
    private static Node Looks(CloseUp view, string part, int looks)
    {
        foreach (var look in Enumerable.Range(0, looks))
            view.Art?.TryPiece($"{part}-{look}")?.TakeHits(view.Piece($"{part}-{look}"), outlined: true);
        return view.Piece($"part-{part}");
    }

    /// <summary>The cage's padlock: four wheels over a red, a blue, a yellow and a green band; the pots' digits open it.</summary>
    private void Cage()
    {
        var pots = Enumerable.Range(0, Flags.LockTwoClues.Length).Select(pot =>
        {
            var view = _garden.CloseUp($"zs{FirstPotZoom + pot}", id: FirstPotZoom + pot, clue: FirstPotClue + pot, hotspot: $"pot-{pot}").Rereadable();
            var handler = pot switch { 0 => _story.Clueview0, 1 => _story.Clueview1, 2 => _story.Clueview2, _ => (Action)_story.Clueview3 };
            // The digit is read once the dead leaves are brushed off it, not at the first look.
            view.Click($"leaves-{pot}", sequence: FirstLeavesSequence + pot, step: 0, clue: FirstLeavesClue + pot)
                .Slides($"leaves-{pot}", 160, 120).Fades($"leaves-{pot}").Hides($"leaves-{pot}").Sounding("rustle").Then(handler);
            view.Prop($"pot-digit-{pot}", Key("Pot_Digit"));
            return view;
        }).ToArray();
        var cage = _garden.CloseUp("zs05", id: CageZoom, clue: CageViewClue, hotspot: "cage");
        _cageLock = cage.NumberLock("cage-lock", CageCode, clues: pots.Length, clue: CageLockClue).Dead(Key("Cage_Locked"));
        (_story.Solving2, Router.Solving2) = (_cageLock.Record, _cageLock.Record);
        _level.Board(_cageLock).Completes(Flags.CageSolving).Then(_story.CageSolvingBG3)
            .Then(() => _arming.Arm(LevelManager_276.CageSequence, 0));
        _garden.Auto("cage", sequence: LevelManager_276.CageSequence, step: 0, seconds: .8f).Waits().Swaps("cage", with: "cage-open")
            .Hides("cage").Shows("cage-open", "item-stud-blue").Sounding("creak");
        _garden.Later("cage-open", "item-stud-blue");
        Take(_garden, "item-stud-blue", BlueStud, clue: BlueStudClue);
        _garden.Prop("cage-open", Key("Cage_Open"));
    }

    /// <summary>The turtle on its stone: nudged, it tucks into its shell; lifted off, it swims away from the yellow stud.</summary>
    private void Pond()
    {
        var pond = _garden.CloseUp("zs07", id: PondZoom, clue: PondClue, hotspot: "pond").WhenEmptied(Key("Pond_Empty"));
        pond.Click("turtle", sequence: LevelManager_276.TurtleSequence, step: 0, clue: NudgeClue).Swaps("turtle", with: "turtle-shell")
            .Hides("turtle").Shows("turtle-shell").Sounding("knock").Then(() => _story.Save(Flags.TurtleOne))
            .Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Turtle_Shell")));
        pond.Click("turtle-shell", sequence: LevelManager_276.TurtleSequence, step: 1, clue: LiftClue, seconds: 1).Slides("turtle-shell", 600, 260)
            .Fades("turtle-shell", seconds: .5f).Fades("turtle-swims", inward: true).Hides("turtle-shell").Shows("turtle-swims").Hides(_garden, "turtle")
            .Shows(_garden, "turtle-swims").Sounding("water").Then(() => _story.Save(Flags.TurtleTwo))
            .Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Turtle_Gone")))
            .AfterPlayed(_story.ToutleBG3);
        pond.Auto("item-stud-yellow", sequence: LevelManager_276.TurtleSequence, step: 2).WaitsForScript().Shows("item-stud-yellow")
            .Fades("item-stud-yellow", inward: true);
        pond.Later("turtle-shell", "turtle-swims", "item-stud-yellow");
        _garden.Later("turtle-swims");
        pond.Prop("turtle-swims", Key("Turtle_Swims"));
        _garden.Prop("turtle-swims", Key("Turtle_Swims"));
        pond.Prop("frog", Key("Prop_Frog")).Prop("pond-stone", Key("Prop_PondStone"));
        Take(pond, "item-stud-yellow", YellowStud, clue: YellowStudClue);
    }

    /// <summary>The star grid in the path, played full screen: every stone lit, they sink and the green stud comes up.</summary>
    private void StarGrid()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, StarHost, "puzzle-stars", StarPuzzle);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-stars\" has no piece \"{id}\""]);
        var points = Boards.StarBoard().Points;
        var grid = drawing.Add(new Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_276.PuzzleClue,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/stone-slide")] }),
            allPoints = [.. Enumerable.Range(0, points).Select(point => Find($"point-{point}").Add(new Point { star = Find($"star-{point}") }))],
        });
        var lantern = Find("lantern");
        lantern.EnsureTakesHits();
        grid.allMasks = [lantern.Add(new Mask { manager = grid })];
        grid.SaveFlag = Key("stars_won");
        BoardRule(host, grid, points, Find);
        _level.HoldWhile(() => host.IsActive && grid.isMoving, () => grid.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Stars_Rule"), Key("Stars_Solution"));
        var solved = Opened(puzzle, _garden, "star-grid", LevelManager_276.PuzzleClue, grid.SaveFlag, Key("Stars_Done"), Key("Stars_Won"));
        Router.puzzleBtn = _garden.Piece("star-grid");
        solved.Then(_story.PuzzlecompleteBG3);
        _garden.Auto("stones-sunk", sequence: LevelManager_276.PuzzleSequence, step: 0, seconds: 1).WaitsForScript()
            .Shows("stones-sunk", "item-stud-green").Fades("stones-sunk", inward: true).Sounding("stone-slide");
        _garden.Later("stones-sunk", "item-stud-green");
        _garden.Remark("stones-sunk", Key("Stars_Done"));
        Take(_garden, "item-stud-green", GreenStud, clue: GreenStudClue);
    }

    /// <summary>
    /// The grid's rule stands on a card beside it, and a click that moves nothing says, under the board, that the lantern is
    /// dragged: a newcomer clicked the stones and the lantern and saw nothing happen.
    /// </summary>
    private void BoardRule(Node host, Manager grid, int points, Func<string, Node> find)
    {
        const float NoteSeconds = 3;
        _level.CheckText(Key("Stars_Board"));
        _level.CheckText(Key("Stars_Drag"));
        host.Panel("Rule", 470, 440, Skin.Parchment).Anchored(Anchors.Right).At(-275, 80).Node
            .Label("Text", Key("Stars_Board"), 400, 380, TextStyle.Ink);
        var note = host.Panel("Drag Note", 820, 96, Skin.Parchment).At(0, -475).Node.Hidden();
        note.Label("Text", Key("Stars_Drag"), 760, 80, TextStyle.Ink);
        var left = 0f;
        note.Parent!.Add(new EachFrame(() =>
        {
            if (left > 0 && (left -= Time.Delta) <= 0)
                note.SetActive(false);
        }));
        grid.Tapped = () =>
        {
            Sounds.Play(_level, "wrong");
            left = NoteSeconds;
            note.SetActive(true);
        };
        foreach (var point in Enumerable.Range(0, points))
        {
            var stone = find($"point-{point}");
            stone.EnsureTakesHits();
            stone.GetOrAdd<Button>().OnClick.AddListener(grid.TappedStone);
        }
    }

    /// <summary>
    /// A full-screen puzzle opened from a piece of a view, its hint clue pointing at that piece until it is solved; solved, the
    /// piece says so. The screen closes as it completes, with a remark on what the win has done.
    /// </summary>
    private Completion Opened(PuzzleManager puzzle, Place place, string piece, int clue, string won, string doneKey, string wonKey)
    {
        var opener = place.ButtonOn(place.Piece(piece));
        var hint = _level.Clues.Add(clue, place, place, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: won);
        hint.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        _level.CheckText(doneKey);
        _level.CheckText(wonKey);
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(doneKey);
            else
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            puzzle.PuzzleCanvas.SetActive(false);
            _level.Manager.ShowAlphaText(wonKey);
        });
        return solved;
    }

    /// <summary>A sequence whose drops are worked in any order; the step after them waits for the script.</summary>
    private void LooseSteps(int sequence)
    {
        var steps = _level.Frame.Animations.FindAnimations(sequence)!;
        steps.FollowOrder = false;
        foreach (var step in steps.AnimationTypes.Where(static step => step.AnimationTriggerType == AnimationTriggerType.DragDrop))
            step.DoNextOnComplete = DoNextOnComplete.Nothing;
    }
}
