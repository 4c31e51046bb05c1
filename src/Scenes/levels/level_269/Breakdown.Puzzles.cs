using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The two full-screen puzzles: the clockwork photo frame in the hut and the control box of the pump's motor.
public sealed partial class Breakdown
{
    public const int PhotoPuzzle = 1, PairsPuzzle = 2;
    public const string PhotoHost = "Photo Frame", PairsHost = "Control Box";

    /// <summary>
    /// Ivo and Mira's photo, torn into six tiles in a frame with two clockwork arms. Two tiles picked change places, one picked
    /// twice turns; the lever runs the arms, and a whole photo lets the frame swing aside. Dark until the lamp is lit.
    /// </summary>
    private void PhotoFrame(CloseUp inside)
    {
        var (host, drawing, puzzle) = PuzzleHost(PhotoHost, "puzzle-photo", PhotoPuzzle);
        var frame = drawing.AddChild("Board").Stretched();
        var board = frame.Add(new PhotoFrameManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            audioManager = frame.Add(new AudioManager
            {
                AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/slide"), Assets.Sound("sounds/click"), Assets.Sound("sounds/gear")],
            }),
            interactPieces = [.. Enumerable.Range(0, 6).Select(tile => drawing.Find($"tile-{tile}"))],
            holders = [.. Enumerable.Range(0, 6).Select(place => drawing.Find($"holder-{place}"))],
            arms = [.. Enumerable.Range(0, Boards.PhotoArms.Length).Select(arm => drawing.Find($"arm-{arm}"))],
            armPaths = [.. Boards.PhotoArms.Select((arm, index) => Enumerable.Range(0, arm.Points).Select(point => drawing.Find($"arm-{index}-p{point}")).ToArray())],
            BlockPanel = drawing.AddChild("Running", active: false).Stretched(),
            pickGlow = drawing.Find("pick-glow"),
            misses = [.. Enumerable.Range(0, 6).Select(place => drawing.Find($"miss-{place}"))],
        });
        // The run's verdict in words, and a word when the photo looks whole before the lever is pulled.
        board.OnJudged.AddListener(whole => _level.Manager.ShowAlphaText(Key(whole ? "Photo_Whole" : "Photo_Off")));
        board.OnLooksWhole.AddListener(() => _level.Manager.ShowAlphaText(Key("Photo_Ready")));
        foreach (var verdict in (ReadOnlySpan<string>)["Photo_Whole", "Photo_Off", "Photo_Ready"])
            _level.CheckText(Key(verdict));
        board.BlockPanel!.Add<HitArea>();
        for (var tile = 0; tile < 6; tile++)
        {
            var each = tile;
            Pressed(drawing, $"tile-{tile}", () => board.MakeSelect(each));
        }

        Pressed(drawing, "lever", board.MakeRotateMove);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Photo_Rule"), Key("Photo_Hint"));
        puzzle.OnPuzzleStop.AddListener(board.Pause);
        puzzle.OnPuzzleContinue.AddListener(board.Resume);

        var opener = inside.ButtonOn(inside.Piece("photo-frame"));
        (Router.PuzzleBtn, _story.Puzzle1) = (opener.Node, opener.Node);
        var clue = _level.Clues.Add(LevelManager_269.Bg2PuzzleClue, inside, inside, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => _arming.IsDone(LevelManager_269.Bg2SolvingSequence, 0) && !_level.Manager.HasFlag(Flags.BG2PuzzleCompleted);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.BG2PuzzleCompleted))
                puzzle.PuzzleOpen();
        });
        board.SaveFlag = Key("puzzle_photo_won");
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: board.SaveFlag).Completes(Flags.BG2PuzzleCompleted).Then(_story.Bg2PuzzleCompleted).Then(WhileViewsChange)
            .Then(_level.Frame.Progress.SetProgressPercent);
    }

    /// <summary>
    /// The pump motor's control box: four switches pressed in the order of the coloured dots painted beside them uncover twelve
    /// picture tiles and four blanks; six pairs light the six lamps, and the motor starts.
    /// </summary>
    private void ControlBox(CloseUp room)
    {
        var (host, drawing, puzzle) = PuzzleHost(PairsHost, "puzzle-pairs", PairsPuzzle);
        var surface = drawing.AddChild("Board").Stretched();
        var tiles = Enumerable.Range(0, Boards.PairTiles.Length + Boards.Fillers.Length).Select(tile => drawing.Find($"tile-{tile}")).ToArray();
        var board = surface.Add(new MatchTwoManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            audioManager = surface.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/electric")] }),
            activaters = [.. Enumerable.Range(0, Boards.SwitchOrder.Length).Select(each => drawing.Find($"switch-{each}"))],
            tiles = tiles,
            allLights = [.. Enumerable.Range(0, Boards.PairTiles.Length / 2).Select(lamp => drawing.Find($"lamp-{lamp}"))],
            pareParent = drawing.Find("tiles"),
            phillerParent = drawing.Find("fillers"),
        });
        for (var each = 0; each < Boards.SwitchOrder.Length; each++)
        {
            var index = each;
            Pressed(drawing, $"switch-{each}", () => board.AddingActivater(index));
        }

        for (var tile = 0; tile < tiles.Length; tile++)
        {
            var index = tile;
            Pressed(drawing, $"tile-{tile}", () => board.CheckPare(index));
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Pairs_Rule"), Key("Pairs_Hint"));
        puzzle.OnPuzzleStop.AddListener(board.GamePause);
        puzzle.OnPuzzleContinue.AddListener(board.GameResume);

        // The box stays drawn once its puzzle is done; only the spot that opens the puzzle goes, and the box then says the motor runs.
        room.Prop("control-box", Key("Control_Box_Running"));
        var opener = room.ButtonOn(room.Piece("control-box-spot"));
        (Router.BG4PuzzleBtn, _story.Puzzle2) = (opener.Node, opener.Node);
        var clue = _level.Clues.Add(LevelManager_269.Bg4PuzzleClue, room, room, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => _arming.IsDone(LightSequence, 0) && !_level.Manager.HasFlag(Flags.Bg4PuzzleCompleted);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.Bg4PuzzleCompleted))
                puzzle.PuzzleOpen();
        });
        board.SaveFlag = Key("puzzle_pairs_won");
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: board.SaveFlag).Completes(Flags.Bg4PuzzleCompleted).Then(_story.Bg4PuzzleCompleted)
            .Then(_level.Frame.Progress.SetProgressPercent);
    }

    private (Node Host, Node Drawing, PuzzleManager Puzzle) PuzzleHost(string name, string art, int id) => PuzzleFrame.Screen(_level, name, art, id);

    private void Pressed(Node drawing, string piece, Action act) => PuzzleFrame.Pressed(_level, drawing, piece, act);
}
