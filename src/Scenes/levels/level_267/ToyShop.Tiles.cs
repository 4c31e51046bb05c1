/*
 * Builds the picture board once, hidden, and connects it to the level's save data, hints and
 * story. Artwork pieces are looked up by id and handed to the board script, which runs inside a
 * puzzle host that opens from a button on the shop floor. Completion saves a flag and hides the
 * host; the story then moves on to the hatch, behind which the robot can be picked up.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;
using Zenu_Common.Zenu_Level_267.Puzzle1;

namespace Zenu.Scenes.Levels.Level267;

// The picture board on the shop wall, opened full screen: twenty-five numbered cards lie over the picture, shuffled. Each
// card pressed in its number's turn flips away and shows its piece of the picture; a wrong card takes back the last piece.
// With the picture whole the board's hatch opens and the robot is there.
public sealed partial class ToyShop
{
    public const int TilePuzzle = 1, PictureSequence = LevelManager_267.PuzzleSequence;
    public const string TileHost = "Picture Board";

    private void TilePicture()
    {
        // The host sits beside the manager's node rather than under it, and starts inactive so
        // that nothing shows before the opener is clicked.
        var host = _level.Manager.Node.Parent!.AddChild(TileHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-tiles") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-tiles\""]);
        var drawing = art.Place(host);
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = TilePuzzle, PuzzleCanvas = host, PuzzleGameObject = drawing });
        // A piece missing from the artwork stops the build with its id in the message, instead of
        // leaving a null for the board to meet in play.
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-tiles\" has no piece \"{id}\""]);
        var tiles = Enumerable.Range(0, L7_P1_Manager.Tiles).Select(tile => Find($"tile-{tile}")).ToArray();
        // Pieces and covers are listed in layout order, places in plain number order: were the
        // layout's first entry 7, slot 0 would hold piece-7 and cover-7 but place-0. The spread
        // gives the board its own copy of the layout.
        var layout = Games.TileLayout;
        var board = drawing.Add(new L7_P1_Manager
        {
            TilesObj = tiles,
            PiecesObj = [.. layout.Select(place => Find($"piece-{place}"))],
            YellowPieces = [.. layout.Select(place => Find($"cover-{place}"))],
            DummtPieces = [.. Enumerable.Range(0, L7_P1_Manager.Tiles).Select(place => Find($"place-{place}"))],
            RandValue = [.. layout],
            puzzleManager = puzzle,
            Clicksound = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/paper")] }),
        });
        foreach (var (index, tile) in tiles.Index())
        {
            art[$"tile-{index}"].TakeHits(tile);
            tile.Add(new L7_P1_Tile { PuzzleManager = board, Index = index });
        }

        // The board wires itself to its host as it first starts, after the first opening has been announced.
        puzzle.OnPuzzleOpened.AddListener(() => _arming.Later(0, board.ResumeGame));
        // The same key is given to the solved check and written on completion, so the two must
        // stay identical for a saved win to be recognised.
        var won = Key("picture_won");
        PuzzleFrame.Dress(_level, host, puzzle, Key("Tiles_Rule"), Key("Tiles_Hint"));

        var opener = _floor.ButtonOn(_floor.Piece("tile-board"));
        Router.PuzzleBtn = opener.Node;
        var clue = _level.Clues.Add(LevelManager_267.PuzzleClue, _floor, _floor, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: won);
        // The hint is offered only while the board is unsolved; opening the board does not
        // complete it.
        clue.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        _level.CheckText(Key("Board_Done"));
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(Key("Board_Done"));
            else
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Manager.AddCustomStringToSaveData(won);
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });
        // A restored win whose hatch step was never played plays it now; the check keeps a
        // finished hatch from swinging twice.
        solved.Then(_story.PuzzleCompleted).Replays(() =>
        {
            if (!_arming.IsDone(PictureSequence, 0))
                _level.Manager.AnimationManager.PlayAnimation(PictureSequence, 0, true);
        });

        _floor.Later("board-open", "item-robot");
        _floor.Auto("board-hatch", sequence: PictureSequence, step: 0).Waits()
            .Swings("board-hatch", -100).Hides("board-hatch").Shows("board-open", "item-robot").Sounding("creak").Then(() => Once(BoardEntry));
        _floor.Pickup("item-robot", Robot, RobotClue, textKey: Key($"Item_{Robot}")).Then(_story.ObjectTwo);
    }
}
