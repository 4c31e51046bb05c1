/*
 * Builds the sliding-fuse puzzle on a screen of its own and ties it to the breaker close-up. The
 * fuse and socket counts come from the Boards tables, and their drawn pieces are found by numbered
 * names. A button on the close-up opens the puzzle until the FusesDone flag is set. A win arrives
 * through OnPuzzleCompleted, which hides the screen, sets that flag and runs the story's step, the
 * progress, the hint and the dialogue in turn.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// Dad's board of sliding fuses behind the breaker cover: three brass fuses on a track of seven sockets, each with the moves
// stamped on it, swiped along the track and pushing a fuse in the way. Three spent fuses in the three red sockets close the
// breakers.
public sealed partial class LakeCabin
{
    public const int FusePuzzle = 1;
    public const string FuseHost = "Fuse Board";

    private void NodeBoard(CloseUp breakers)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, FuseHost, "puzzle-fuses", FusePuzzle);
        var surface = drawing.AddChild("Board").Stretched();
        var pieces = Enumerable.Range(0, Boards.SlideStarts.Length).Select(fuse => drawing.Find($"fuse-{fuse}")!).ToArray();
        var board = surface.Add(new L11_P1_Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            soundpuz = surface.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
            PointsObj = [.. Enumerable.Range(0, Boards.SlideNodes.Length).Select(node => drawing.Find($"node-{node}"))],
            Pieces = pieces,
            WinPieces = [drawing.Find("fuses-solved")],
            PuzzleBlockPanel = drawing.AddChild("Sliding", active: false).Stretched(),
        });
        board.PuzzleBlockPanel!.Add<HitArea>();
        // Made after the board, since each piece holds a reference to it. A fuse's place in the
        // array is also its Index and the number in its drawing names: fuse 1 looks up
        // fuse-1-moves-0 and fuse-1-moves-1.
        board.PieceScript = [.. pieces.Select((piece, fuse) =>
        {
            piece.EnsureTakesHits();
            return piece.Add(new L11_P1_Piece
            {
                PuzzleManager = board,
                Index = fuse,
                Numbers = [.. Enumerable.Range(0, 2).Select(moves => drawing.Find($"fuse-{fuse}-moves-{moves}"))],
            });
        })];
        drawing.Find("fuses-solved")!.SetActive(false);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Fuses_Rule"), Key("Fuses_Hint"));
        puzzle.OnPuzzleStop.AddListener(board.PauseGame);
        puzzle.OnPuzzleContinue.AddListener(board.ResumeGame);

        var opener = breakers.ButtonOn(breakers.Piece("fuse-board"));
        Router.puzzleBtn1 = opener.Node;
        // A press only opens the puzzle, so it must not complete the clue; the win does that
        // through CompleteGivenHints.
        var clue = _level.Clues.Add(HintManager_271.PuzzleClue, breakers, breakers, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => !_level.Manager.HasFlag(FusesDone);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            // Read at each press, so the same listener stops opening the board once it is won.
            if (!_level.Manager.HasFlag(FusesDone))
                puzzle.PuzzleOpen();
        });
        board.SaveFlag = Key("fuses_won");
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: board.SaveFlag).Completes(FusesDone).Then(() =>
            {
                // Skipped when the breakers' step is already done, so the story does not play it
                // twice.
                if (!_arming.IsDone(LevelManager_271.Bg4PuzzleSequence, 0))
                    _story.PuzzleCompletedBG4();
            })
            .Then(_level.Frame.Progress.SetProgressPercent).Then(() => _level.Frame.Hints.CompleteGivenHints(HintManager_271.PuzzleClue))
            .Then(Talk(BreakersDialogue));
    }

    private static readonly string FusesDone = Key("fuses_done");
}
