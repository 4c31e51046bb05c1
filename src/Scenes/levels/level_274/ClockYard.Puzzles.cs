/*
 * Builds each board as a screen whose logic sits on the drawing, with a drag component on each
 * movable piece that points back to that logic. `FuseBox` calls `Lamps` and `BuildGarden` calls
 * `Butterflies`; both hand their nodes and completions to `_story`, so the script must exist
 * first. A win hides the screen and, through `Opens`, arms the step that a waiting `Auto` in the
 * workshop or garden plays.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The two boards on screens of their own: the fuse box's lamps, lit by the three fuses laid on its contacts, and the
// butterflies of the garden gate, flicked along their stems and pulling each other by their threads.
public sealed partial class ClockYard
{
    public const int LampsPuzzle = 1, ButterflyPuzzle = 2;
    public const string LampsHost = "Fuse Board", ButterflyHost = "Butterfly Gate";

    private void Lamps()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, LampsHost, "puzzle-fuses", LampsPuzzle);
        // A piece missing from the drawing stops the build with its id in the message.
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-fuses\" has no piece \"{id}\""]);
        var logic = drawing.Add(new LightManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_274.FuseClue,
            SaveFlag = Key("lamps_won"),
            LightsOn = [.. Enumerable.Range(0, Boards.FuseLamps).Select(lamp => (Node?)Find($"lamp-{lamp}-on"))],
            LightsOff = [.. Enumerable.Range(0, Boards.FuseLamps).Select(lamp => (Node?)Find($"lamp-{lamp}-off"))],
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/place")] }),
        });
        // The grid is measured from the drawing: contact-1 gives the column spacing and contact-5
        // the row spacing. With contacts 0, 1 and 5 at (100, 200), (160, 200) and (100, 270), the
        // step is (60, 70).
        var origin = Find("contact-0").Position;
        (logic.Origin, logic.Step) = (origin, new Vector2(Find("contact-1").Position.X - origin.X, Find("contact-5").Position.Y - origin.Y));
        // One fuse for each entry of `Boards.FusePins`; the number in the piece's id is also its
        // `Index`, so drawing and table must keep the same order.
        logic.dragFuce = [.. Enumerable.Range(0, Boards.FusePins.Length).Select(fuse =>
        {
            var piece = Find($"fuse-{fuse}");
            piece.EnsureTakesHits();
            return piece.Add(new FuseDrag { manager = logic, Index = fuse });
        })];
        PuzzleFrame.Dress(_level, host, puzzle, Key("Fuses_Rule"), Key("Fuses_Hint"));
        _story.BG2puzzleManager = puzzle;
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });

        // The box with its fuses in opens the board, until the board is solved.
        var filled = _workshop.Piece("fuse-box-filled");
        // Starts inactive and covers the filled box, so the box can be on show before a click on
        // it opens the board.
        var opener = filled.AddChild("Lamps Opener", active: false).Sized(filled.Size.X, filled.Size.Y);
        opener.Add<HitArea>();
        _story.Bg2PuzzleBtn = Router.FusePuzzle1 = opener;
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: logic.SaveFlag).Completes(Flags.Fuses);
        opener.Add<Button>().OnClick.AddListener(() =>
        {
            if (!solved.IsDone)
                puzzle.PuzzleOpen();
        });
        // Ready only while the opener is active and the board unsolved, the same conditions under
        // which a click opens it.
        var clue = _level.Clues.Add(LevelManager_274.FuseClue, _workshop, _workshop, HintType.Custom, opener, completesOnAct: false);
        clue.IsReady = () => opener.IsActive && !solved.IsDone;
        _level.CountProgress();
        // The script's handler is attached before the arming of the step that throws the main
        // switch in `FuseBox`.
        Opens(solved.Then(_story.BG2PuzzleCompleted), LevelManager_274.FuseSequence, LevelManager_274.FuseStep);
    }

    private void Butterflies(Node gate)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, ButterflyHost, "puzzle-butterflies", ButterflyPuzzle);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-butterflies\" has no piece \"{id}\""]);
        var logic = drawing.Add(new ButterFlyManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_274.ButterflyClue,
            SaveFlag = Key("butterflies_won"),
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/rustle")] }),
        });
        // Each butterfly runs between the leaf and the flower of its own number, one for each
        // entry of `Boards.ButterflyThreads`.
        logic.pieceScripts = [.. Enumerable.Range(0, Boards.ButterflyThreads.Length).Select(butterfly =>
        {
            var piece = Find($"butterfly-{butterfly}");
            piece.EnsureTakesHits();
            return piece.Add(new ButterFlyDrag { manager = logic, Index = butterfly, startPoint = Find($"leaf-{butterfly}"), endPoint = Find($"flower-{butterfly}") });
        })];
        // Both conditions count: a butterfly in motion holds nothing once the screen is hidden.
        _level.HoldWhile(() => host.IsActive && logic.isMoving, () => logic.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Butterflies_Rule"), Key("Butterflies_Hint"));
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });

        _story.Bg5PuzzleBtn = Router.ButerflyPuzzle2 = gate;
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: logic.SaveFlag).Completes(Flags.Butterflies);
        _level.CheckText(Key("Gate_Shut"));
        // The gate itself is the button, so it can be clicked before the statues are home and then
        // answers with text. Solved is tested first, because the statues' flag alone would open
        // the board again.
        _garden.ButtonOn(gate).OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                return;
            if (_level.Manager.HasFlag(Flags.TwoStatues))
                puzzle.PuzzleOpen();
            else
                _level.Manager.ShowAlphaText(Key("Gate_Shut"));
        });
        var clue = _level.Clues.Add(LevelManager_274.ButterflyClue, _garden, _garden, HintType.Custom, gate, completesOnAct: false);
        // Matches the click's test, so the hint waits until the gate would open the board.
        clue.IsReady = () => _level.Manager.HasFlag(Flags.TwoStatues) && !solved.IsDone;
        _level.CountProgress();
        // Arms the step that swaps the butterfly gate for the open one and shows the gear.
        Opens(solved.Then(_story.BG5PuzzleCompleted), LevelManager_274.ButterflySequence, 0);
    }
}
