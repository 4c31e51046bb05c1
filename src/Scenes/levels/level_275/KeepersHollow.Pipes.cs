/*
 * Builds the pipe puzzle's screen and ties its win to the level's story. BuildPipes hangs one
 * Manager on the drawing, and the pipes, the coin and the arrows each point back to it. A click on
 * the cellar's pipe board opens the screen, and the puzzle's completion event hides it, while the
 * board made from that same event completes Flags.Pipes and then calls the story. The cellar, the
 * story and the router are used at once, so they must be set before this runs.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Scenes.Levels.Level275;

// The pipe board on the cellar wall, opened on a screen of its own: copper pieces turned by a tap, and a brass coin rolled
// along them by four arrows from the spring's pipe at the bottom left to the tap's at the top right.
public sealed partial class KeepersHollow
{
    public const int PipePuzzle = 1;
    public const string PipeHost = "Pipe Board";

    private static readonly (string Arrow, string Dir)[] PipeArrows = [("arrow-up", "up"), ("arrow-down", "down"), ("arrow-left", "left"), ("arrow-right", "right")];

    private void BuildPipes()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, PipeHost, "puzzle-pipes", PipePuzzle);
        // For pieces the puzzle can't do without: a missing id throws with its name, where the
        // pipe loop merely skips it.
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-pipes\" has no piece \"{id}\""]);
        var sound = drawing.Add(new AudioManager
        {
            AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/knock"), Assets.Sound("sounds/click"), Assets.Sound("sounds/slide")],
        });
        var logic = drawing.Add(new Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_275.PipesClue,
            SaveFlag = Key("pipes_won"),
            HeldKey = Key("Pipes_Held"),
            FixedKey = Key("Pipes_Fixed"),
            audiomanager = sound,
            gameFrame = Find("board"),
            skipFrame = Find("joined"),
        });
        _level.CheckText(Key("Pipes_Held"));
        _level.CheckText(Key("Pipes_Fixed"));
        var board = logic.Core;
        var pipes = new List<Pipe>();
        // Cells without a drawn piece are skipped, so a pipe's index in the list may differ from
        // its Cell: with no "pipe-2", Cell 3 lands at index 2 if 0 and 1 exist.
        for (var cell = 0; cell < Boards.PipeRows.Length * Boards.PipeColumns; cell++)
        {
            if (drawing.Find($"pipe-{cell}") is not { } node)
                continue;
            node.EnsureTakesHits();
            var pipe = node.Add(new Pipe { manager = logic, Cell = cell });
            pipes.Add(pipe);
        }

        // Copied to an array, so it has to come after the loop has added the last pipe.
        logic.allPipes = [.. pipes];
        logic.coin = Find("coin").Add(new Coin { manager = logic });
        foreach (var (arrow, dir) in PipeArrows)
        {
            var node = Find(arrow);
            node.EnsureTakesHits();
            node.Add(new MovingButton { manager = logic, dir = dir });
        }
        _level.HoldWhile(() => host.IsActive && board.IsMoving, () => logic.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Pipes_Rule"), Key("Pipes_Hint"));
        puzzle.OnPuzzleOpened.AddListener(HintRingGoes);
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });

        var opener = _cellar.ButtonOn(_cellar.Piece("pipe-board"));
        _story.puzz1 = Router.puzzleOpeningButtonone = _cellar.Piece("pipe-board");
        // The win is known by the Manager's own SaveFlag, a separate key from Flags.Pipes.
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: logic.SaveFlag);
        var clue = _level.Clues.Add(LevelManager_275.PipesClue, _cellar, _cellar, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        // IsDone is read at each click, so a solved board no longer opens.
        opener.OnClick.AddListener(() =>
        {
            if (!solved.IsDone)
                puzzle.PuzzleOpen();
        });
        solved.Completes(Flags.Pipes).Then(_story.BG4_puzzle1open);
    }
}
