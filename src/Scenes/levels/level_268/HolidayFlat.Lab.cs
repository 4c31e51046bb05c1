using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.Puzzle_1;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's brother's lab behind the hall: a workbench with a microscope and flasks, shelves of jars, a chalkboard of
// formulas, his coat on its peg, and a steel door with an eye scanner. The scanner wants its eye: the iris ring from the
// shelf, then the pupil lens from the workbench's drawer. With both in, the scanner asks for its pattern: the tile board.
public sealed partial class HolidayFlat
{
    public const int EyeSequence = 43, EyeView = 33, DrawerView = 29, TilePuzzle = 1;
    public const string TileHost = "Eye Board";

    private void BuildLab()
    {
        Take(_lab, "item-iris", 23, clue: 57);
        var drawer = _lab.CloseUp("zs29", id: DrawerView, clue: 58, hotspot: "drawer");
        Take(drawer, "item-pupil", 24, clue: 62);
        BuildRadio(drawer);

        var eye = _lab.CloseUp("zs33", id: EyeView, clue: 48, hotspot: "eye-panel");
        var ring = eye.Use(Bag(23), on: "iris-socket", sequence: EyeSequence, step: 0, clue: 49).Shows("iris-in").Fades("iris-in", inward: true)
            .Sounding("place").WrongItem(Key("Eye_Wrong")).Shows(_lab, "scanner-ring").Then(_story.puzzlepiece1drag);
        eye.Use(Bag(24), on: "pupil-socket", sequence: EyeSequence, step: 1, clue: 50).NotYet(Key("Eye_Ring_First")).NotYet(Key("Eye_Lens_Now"), after: ring).Shows("pupil-in")
            .Fades("pupil-in", inward: true).Sounding("clink").WrongItem(Key("Eye_Wrong")).Shows(_lab, "scanner-lens").Then(_story.puzzlepiece2drag);
        (_story.puzz1, _story.puzz2) = (eye.Piece("iris-in"), eye.Piece("pupil-in"));
        EyeBoard();
        // The pattern accepted, the steel door slides open.
        _lab.Auto("lab-door-open", sequence: LevelManage_268r_.PuzzleSequence, step: 0).Waits().Shows("lab-door-open")
            .Hides("puzzle-opener", "eye-panel").Fades("lab-door-open", inward: true).Sounding("stone-slide");
        // The brother's clutter answers a look.
        _lab.Prop("chalkboard", Key("Lab_Chalkboard")).Prop("shelf-jars", Key("Lab_Jars")).Prop("lab-books", Key("Lab_Books"))
            .Prop("crystal-ball", Key("Lab_Crystal")).Prop("microscope", Key("Lab_Microscope")).Prop("bench-flasks", Key("Lab_Flasks"))
            .Prop("lab-coat", Key("Lab_Coat")).Prop("globe", Key("Lab_Globe")).Prop("hourglass", Key("Lab_Hourglass"))
            .Prop("stool", Key("Lab_Stool")).Prop("crate", Key("Lab_Crate")).Prop("cardboard-box", Key("Lab_Box"));
    }

    /// <summary>
    /// The scanner's pattern: six glass tiles of two cells each, dragged onto the eye's twelve cells. Twelve moves, shown at
    /// the top; a bad drop costs one, and the twelfth without a covered eye sends every tile home.
    /// </summary>
    private void EyeBoard()
    {
        var host = _level.Manager.Node.Parent!.AddChild(TileHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var artwork = Assets.TryArt($"{Setup.ArtFolder}/puzzle-eye") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-eye\""]);
        var drawing = artwork.Place(host);
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = TilePuzzle, PuzzleCanvas = host, PuzzleGameObject = drawing });
        var block = drawing.AddChild("Moving", active: false).Stretched();
        block.Add<HitArea>();
        var sounds = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/slide"), Assets.Sound("sounds/place")] });
        var board = drawing.Add(new L268_P1_Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = 51,
            points = [.. Enumerable.Range(0, Boards.TileCells).Select(cell => drawing.Find($"cell-{cell}")!)],
            glows = [.. Enumerable.Range(0, Boards.TileCells).Select(cell => drawing.Find($"glow-{cell}"))],
            FullScreenBlock = block,
            CountText = drawing.Find("moves")!.AddChild("Count").Stretched().Add(new Text { FontSize = 56, Color = new Color(.55f, 1, .6f), Font = Font.Serif }),
        });
        for (var tile = 0; tile < Boards.TileSolution.Length; tile++)
        {
            var node = drawing.Find($"tile-{tile}") ?? throw new LevelException(Name, [$"the eye board has no tile {tile}"]);
            node.EnsureTakesHits();
            board.dragObjects.Add(node.Add(new L268_P1_Tiles
            {
                LevelPuzzle = board,
                points = [drawing.Find($"tile-{tile}-p0")!, drawing.Find($"tile-{tile}-p1")!],
                audioManager = sounds,
            }));
        }

        // A tile that goes home has cost its move: the board knocks and says so, and says when the moves run out.
        foreach (var said in (ReadOnlySpan<string>)["Tile_Bounced", "Tiles_OutOfMoves"])
            _level.CheckText(Key(said));
        board.OnBounced.AddListener(() =>
        {
            Sounds.Play(_level, "wrong");
            _level.Manager.ShowAlphaText(Key("Tile_Bounced"));
        });
        board.OnOutOfMoves.AddListener(() => _level.Manager.ShowAlphaText(Key("Tiles_OutOfMoves")));
        PuzzleFrame.Dress(_level, host, puzzle, Key("Eye_Rule"), Key("Eye_Hint"));
        puzzle.OnPuzzleStop.AddListener(board.StopPlay);
        puzzle.OnPuzzleContinue.AddListener(board.ContinuePlay);
        puzzle.OnPuzzleReset.AddListener(board.ResetPuzzle);

        var opener = _lab.ButtonOn(_lab.Piece("puzzle-opener"));
        (Router.PuzzleOpeningButton, _story.PuzzleOpeningButton, _story.PuzzleManager) = (opener.Node, opener.Node, puzzle);
        var clue = _level.Clues.Add(51, _lab, _lab, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => opener.Node.ActiveSelf && !_level.Manager.HasFlag(Flags.Puzzle1Open);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.Puzzle1Open))
                puzzle.PuzzleOpen();
        });
        board.SaveFlag = Key("puzzle_eye_won");
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: board.SaveFlag).Completes(Flags.Puzzle1Open).Then(_story.BG2_puzzle1open)
            .Then(_level.Frame.Progress.SetProgressPercent);
    }
}
