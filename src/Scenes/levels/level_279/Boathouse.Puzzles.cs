using Zenu.Scenes.Kit;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// What the three full-screen puzzles share: a piece of a place opens its screen once the place allows it, and its win,
// saved at once, comes back after a quit and goes on to the story.
public sealed partial class Boathouse
{
    private void OpensPuzzle<TCore>(Place place, string piece, PuzzleManager puzzle, int clueId, Func<bool> workable, string notYetKey,
        PuzzleLogic<TCore> board, string solvedFlag, Action solved) where TCore : IPuzzleCore
    {
        board.SaveFlag = Key($"{solvedFlag}_won");
        Opens(place, piece, puzzle, clueId, workable, notYetKey, solvedFlag);
        _level.Board(puzzle.OnPuzzleCompleted, won: board.SaveFlag).Completes(solvedFlag).Then(solved).Then(_level.Frame.Progress.SetProgressPercent);
    }

    /// <summary>A puzzle whose board saves nothing of its own: its completion alone is saved.</summary>
    private void OpensPuzzle(Place place, string piece, PuzzleManager puzzle, int clueId, Func<bool> workable, string notYetKey, string solvedFlag,
        Action solved)
    {
        Opens(place, piece, puzzle, clueId, workable, notYetKey, solvedFlag);
        var won = Key($"{solvedFlag}_won");
        puzzle.OnPuzzleCompleted.AddListener(() => _level.Manager.AddCustomStringToSaveData(won));
        _level.Board(puzzle.OnPuzzleCompleted, won: won).Completes(solvedFlag).Then(solved).Then(_level.Frame.Progress.SetProgressPercent);
    }

    private void Opens(Place place, string piece, PuzzleManager puzzle, int clueId, Func<bool> workable, string notYetKey, string solvedFlag)
    {
        var opener = place.ButtonOn(place.Piece(piece));
        // The router points at the openers it knows by their clues; the kit's guide at the others.
        var type = clueId is LevelManager_279.FirstPuzzleClue or LevelManager_279.SecondPuzzleClue ? HintType.Custom : HintType.BG;
        var clue = _level.Clues.Add(clueId, place, place, type, opener.Node, completesOnAct: false);
        clue.IsReady = () => workable() && !_level.Manager.HasFlag(solvedFlag);
        _level.CountProgress();
        _level.CheckText(notYetKey);
        opener.OnClick.AddListener(() =>
        {
            if (_level.Manager.HasFlag(solvedFlag))
                return;
            if (workable())
                puzzle.PuzzleOpen();
            else
                _level.Manager.ShowAlphaText(notYetKey);
        });
        puzzle.OnPuzzleCompleted.AddListener(() => puzzle.PuzzleCanvas.SetActive(false));
        puzzle.OnPuzzleCompleted.AddListener(() => _level.Frame.Hints.CompleteGivenHints(clueId));
    }
}
