/*
 * Builds the fuse-box puzzle once, while the workshop is built, and wires it by events. The board
 * reports lit pairs, the puzzle manager reports skip, reset and completion, and the listeners here
 * keep the drawn wires, the progress bar and the story script in step. The box on the workshop
 * wall opens the board only when the heater's burner step is done, so the heater sequence gates
 * both the click and the hint.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;
using Zenu_Common.Zenu_Level_265.Puzzle1;

namespace Zenu.Scenes.Levels.Level265;

// The fuse box: a full-screen board of fourteen sockets in two rows. A line from a socket to the other socket of its circuit
// lights both; seven circuits light the workshop. The chart in the box's door pairs the symbols. Until the heater has warmed
// the garage, the damp box stays dead.
public sealed partial class Garage
{
    public const int FusePuzzle = 1, FuseClue = L5_P1_Drag.PuzzleClue;
    public const string FuseHost = "Fuse Box";

    private void FuseBox()
    {
        var host = _level.Manager.Node.Parent!.AddChild(FuseHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-fuses") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-fuses\""]);
        var drawing = art.Place(host);
        var surface = drawing.AddChild("Board").Stretched();
        surface.Add<HitArea>();
        var line = surface.AddChild("Wire").Add(new Line { Color = new Color(1, .85f, .35f, .95f), Width = 14 });
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = FusePuzzle, PuzzleCanvas = host, PuzzleGameObject = surface });
        var board = surface.Add(new L5_P1_Drag
        {
            BaseLevelManager = _level.Manager,
            PuzzleManager = puzzle,
            lineRenderer = line,
            AudioManager = surface.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/electric")] }),
        });
        // The position in FuseTiles numbers the artwork: entry 3 needs "socket-3" and "lit-3".
        // Both board lists grow in the same pass, so a socket and its glow share an index.
        foreach (var (index, key) in Codes.FuseTiles.Index())
        {
            var socket = drawing.Find($"socket-{index}")!;
            var glow = drawing.Find($"lit-{index}")!;
            // The glow node stays active from the start; its dim colour, not its active state,
            // makes a socket look unlit.
            glow.SetActive(true);
            var sprite = glow.Require<Image>();
            sprite.Color = L5_P1_Drag.Dim;
            socket.Add<BoxCollider>();
            socket.Add(new L5_P1_Tag { Tag = key, Tile = sprite });
            board.ClickTile.Add(socket);
            board.TileGlow.Add(sprite);
        }

        // Each lit pair keeps its wire, drawn from terminal to terminal, until the board is reset.
        var wires = Codes.FuseTiles.Distinct().ToDictionary(key => key, key => drawing.Find($"wire-{key}")
            ?? throw new LevelException(Name, [$"the fuse board has no wire \"wire-{key}\""]));
        void Wires(bool shown) => wires.Values.ToList().ForEach(wire => wire.SetActive(shown));
        // The key is the tag the two sockets share, so it finds the pair's one wire.
        board.OnPairLit.AddListener(key => wires[key].SetActive(true));
        PuzzleFrame.Dress(_level, host, puzzle, Key("Fuses_Rule"), Key("Fuses_Hint"));
        puzzle.OnPuzzleSkipped.AddListener(board.SkipPuzzle);
        puzzle.OnPuzzleSkipped.AddListener(() => Wires(true));
        puzzle.OnPuzzleReset.AddListener(board.ResetPuzzle);
        puzzle.OnPuzzleReset.AddListener(() => Wires(false));

        var opener = _workshop.ButtonOn(_workshop.Piece("fuse-box"));
        Router.PuzzleOpeningButton = opener.Node;
        var clue = _level.Clues.Add(FuseClue, _workshop, _workshop, HintType.Custom, opener.Node, completesOnAct: false);
        // The hint waits for the same two conditions under which a click opens the board.
        clue.IsReady = () => HeaterLit && !_level.Manager.HasFlag(Flags.PuzzleComplete);
        _level.CountProgress();
        _level.CheckText(Key("Fuses_Damp"));
        opener.OnClick.AddListener(() =>
        {
            // Completion is tested first, so a solved box ignores clicks and never shows the damp
            // text.
            if (_level.Manager.HasFlag(Flags.PuzzleComplete))
                return;
            if (!HeaterLit)
                _level.Manager.ShowAlphaText(Key("Fuses_Damp"));
            else
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            // Claims the share that CountProgress reserved above.
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
            drawing.Find("board-hum")?.SetActive(true);
            _story.OnPuzzleCompleted();
        });
    }

    /// <summary>
    /// The pilot, step 0 of the same sequence, does not count; only the right knob's step does.
    /// </summary>
    private bool HeaterLit => _arming.IsDone(HeaterSequence, LevelManager_265.CorrectKnobStep);
}
