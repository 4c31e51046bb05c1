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
        foreach (var (index, key) in Codes.FuseTiles.Index())
        {
            var socket = drawing.Find($"socket-{index}")!;
            var glow = drawing.Find($"lit-{index}")!;
            glow.SetActive(true);
            var sprite = glow.Require<Image>();
            sprite.Color = L5_P1_Drag.Dim;
            socket.Add<BoxCollider>();
            socket.Add(new L5_P1_Tag { Tag = key, Tile = sprite });
            board.ClickTile.Add(socket);
            board.TileGlow.Add(sprite);
        }

        Buttons(host, puzzle);
        puzzle.OnPuzzleSkipped.AddListener(board.SkipPuzzle);
        puzzle.OnPuzzleReset.AddListener(board.ResetPuzzle);

        var opener = _workshop.ButtonOn(_workshop.Piece("fuse-box"));
        Router.PuzzleOpeningButton = opener.Node;
        var clue = _level.Clues.Add(FuseClue, _workshop, _workshop, HintType.Custom, opener.Node, completesOnAct: false);
        clue.IsReady = () => HeaterLit && !_level.Manager.HasFlag(Flags.PuzzleComplete);
        _level.CountProgress();
        _level.CheckText(Key("Fuses_Damp"));
        opener.OnClick.AddListener(() =>
        {
            if (_level.Manager.HasFlag(Flags.PuzzleComplete))
                return;
            if (!HeaterLit)
                _level.Manager.ShowAlphaText(Key("Fuses_Damp"));
            else
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
            drawing.Find("board-hum")?.SetActive(true);
            _story.OnPuzzleCompleted();
        });
    }

    private bool HeaterLit => _arming.IsDone(HeaterSequence, LevelManager_265.CorrectKnobStep);

    /// <summary>The host's frame: back, rule, paid hint, skip with its price, reset.</summary>
    private void Buttons(Node host, PuzzleManager puzzle)
    {
        var back = host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var buttons = host.Row("Buttons", 30).Anchored(Anchors.BottomRight).At(-260, 90);
        var freeHint = buttons.IconButton("Free Hint", Icon.Question, 100, Tone.Green);
        var paidHint = buttons.IconButton("Hint", Icon.Hint, 100, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var reset = buttons.IconButton("Reset", Icon.Replay, 100);
        var hints = host.AddChild("Hints", active: false).Stretched();
        hints.Dimmer();
        Node Card(string name, string key)
        {
            _level.CheckText(key);
            return hints.Panel(name, 820, 560, Skin.Parchment).Node.Hidden().Label("Text", key, 700, 440, TextStyle.Ink).Node.Parent!;
        }

        (puzzle.FreeHintPanel, puzzle.PaidHintPanel) = (Card("Free", Key("Fuses_Rule")), Card("Paid", Key("Fuses_Hint")));
        puzzle.CloseHintButton = hints.IconButton("Close Hint", Icon.Cross, 92, Tone.Red).At(380, 260);
        (puzzle.SkipButton, puzzle.ResetPuzzleButton, puzzle.ClosePuzzleButton, puzzle.FreeHintButton, puzzle.PaidHintButton) = (skip, reset, back, freeHint, paidHint);
        (puzzle.HintCanvasGameObject, puzzle.WalkthroughButton) = (hints, host.AddChild("Walkthrough", active: false).AsButton());
        puzzle.FullBlockCanvas = host.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var badge = skip.Node.Badge("Price", 56);
        puzzle.PuzzleSkipText = new ValueCountButton { ReduceCountText = badge, ReduceValueText = badge };
        _level.Frame.Container.PuzzleManagers.Add(puzzle);
    }
}
