using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// The tile tray on the kitchen table, opened full screen: sixteen tiles of two halves in four rows, A to D. Two tiles of one
// row change places; each half that meets its other half glows. When the picture is whole the tray's drawer springs open.
public sealed partial class WellSide
{
    public const int TilePuzzle = 1;
    public const string TileHost = "Tile Tray";

    private void TileTray()
    {
        var host = _level.Manager.Node.Parent!.AddChild(TileHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-tiles") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-tiles\""]);
        var drawing = art.Place(host);
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = TilePuzzle, PuzzleCanvas = host, PuzzleGameObject = drawing });
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-tiles\" has no piece \"{id}\""]);
        var tiles = Enumerable.Range(0, HalfTileLayout.Tiles).Select(tile => Find($"tile-{tile}")).ToArray();
        var swap = drawing.Add(new Swap
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_273.PuzzleClue,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/slide")] }),
            pieces = tiles,
            places = [.. Enumerable.Range(0, HalfTileLayout.Tiles).Select(place => Find($"place-{place}"))],
            glows = [.. Enumerable.Range(0, HalfTileLayout.Tiles * 2).Select(half => Find($"glow-{half / 2}-{half % 2}"))],
            BG1 = Find("board-frame"),
            BG2 = Find("picture-whole"),
        });
        swap.SaveFlag = Key("tiles_won");
        HoldWhile(() => host.IsActive && swap.Core.IsMoving);
        foreach (var (index, tile) in tiles.Index())
        {
            art[$"tile-{index}"].TakeHits(tile);
            tile.Add(new TileHandle { Down = () => swap.OnClickDown(index), Up = () => swap.OnClickUP(index), Open = () => swap.canInteract });
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Tiles_Rule"), Key("Tiles_Hint"));
        // The rule stands over the tray, and the tile clicked first stands out until its partner is clicked.
        host.Label("Rule Line", Key("Tiles_Caption"), 1400, 60, TextStyle.OnScene).Node.Anchored(Anchors.Top).At(0, -105);
        _level.Manager.Node.Add(new EachFrameWatch(() => host.IsActive, () =>
        {
            // A loop by index: an idle frame allocates nothing.
            for (var index = 0; index < tiles.Length; index++)
                tiles[index].Emphasis = swap.selectObject == index ? 1.14f : 1;
        }));

        var opener = _kitchen.ButtonOn(_kitchen.Piece("tile-tray"));
        Router.puzzleBtn = opener.Node;
        var clue = _level.Clues.Add(LevelManager_273.PuzzleClue, _kitchen, _kitchen, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: swap.SaveFlag);
        clue.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        _level.CheckText(Key("Tray_Done"));
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(Key("Tray_Done"));
            else
                puzzle.PuzzleOpen();
        });
        _kitchen.Later("item-blue-piece", "tray-open");
        _kitchen.Auto("tray-open", sequence: LevelManager_273.PuzzleSequence, step: 0).Waits()
            .Fades("tray-open", inward: true).Shows("tray-open", "item-blue-piece", "tray-picture").Sounding("drawer");
        Take(_kitchen, "item-blue-piece", BluePiece, clue: BluePieceClue);
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });
        solved.Then(_story.BG1_OnPuzzleCompleted);
    }

    /// <summary>A tile takes a press and its release, while the puzzle is not paused.</summary>
    private sealed class TileHandle : Component, IPressHandler, IReleaseHandler
    {
        public Action Down = () => { }, Up = () => { };
        public Func<bool> Open = () => true;

        public void OnPress(PointerEvent pointer)
        {
            if (Open())
                Down();
        }

        public void OnRelease(PointerEvent pointer)
        {
            if (Open())
                Up();
        }
    }
}
