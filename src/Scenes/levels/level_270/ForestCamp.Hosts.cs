using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level270;

// The level's two boards on the full-screen puzzle host: the boathouse door's wheel and the flower chest's coins.
public sealed partial class ForestCamp
{
    /// <summary>A board's drawing on its own host over the night shade, and a lookup of its pieces that names what is missing.</summary>
    private (Node Host, Node Drawing, PuzzleManager Puzzle, Func<string, Node> Piece) PuzzleHost(string name, string art, int id)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = (_level.TryArt(art) ?? throw new LevelException(Name, [$"there is no artwork \"{art}\""])).Place(host);
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = id, PuzzleCanvas = host, PuzzleGameObject = drawing });
        Node Piece(string piece) => drawing.Find(piece) ?? throw new LevelException(Name, [$"\"{art}\" has no piece \"{piece}\""]);
        return (host, drawing, puzzle, Piece);
    }

    /// <summary>
    /// The board's opener in its place, the router's custom hint on it, and what its completion does: the host closes, the
    /// board's flag is saved through the story's handler, and the level's progress moves on.
    /// </summary>
    private Button Opens(PuzzleManager puzzle, Node host, Background place, Node piece, int clue, string flag, string won, Action completed)
    {
        var opener = place.ButtonOn(piece);
        var hint = _level.Clues.Add(clue, place, place, HintType.Custom, opener.Node, completesOnAct: false);
        hint.IsReady = () => !_level.Manager.HasFlag(flag) && piece.ActiveSelf;
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(flag))
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        _level.Board(puzzle.OnPuzzleCompleted, won: won).Completes(flag).Then(completed).Then(_level.Frame.Progress.SetProgressPercent);
        puzzle.OnPuzzleCompleted.AddListener(() => _level.Manager.AddCustomStringToSaveData(won));
        return opener;
    }
}
