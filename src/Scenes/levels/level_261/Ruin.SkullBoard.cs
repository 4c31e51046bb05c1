using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Scenes.Levels.Level261;

// The skull board, in a full-screen host of its own, runs the level's tilt-board puzzle: two turn buttons tilt the board a
// quarter, and the skulls fall in its channels as bodies until they strike a block, the frame, the other skull or a holder.
// With both in their holders the board swings back and shows the steps down.
public sealed partial class Ruin
{
    public const string BoardHost = "Skull Board";
    private const int BoardPuzzle = 8;
    private const float CellSize = 150, SkullRadius = 72;

    // The skulls drop briskly, so that a turn's fall has ended by the time the board answers again.
    private const float SkullGravityScale = 16;

    private void BuildSkullBoard()
    {
        var root = _level.Manager.Node.Parent!;
        var host = root.AddChild(BoardHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-tilt") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-tilt\""]);
        var drawing = art.Place(host);
        var board = SkullBoard(drawing, host);
        // While the board turns or a skull slides, the block panel takes the presses meant for the buttons.
        board.PuzzleBlockPanel!.EnsureTakesHits();
        foreach (var (name, left) in (ReadOnlySpan<(string, bool)>)[("turn-left", true), ("turn-right", false)])
        {
            var node = drawing.Find(name)!;
            art.TryPiece(name)?.TakeHits(node, outlined: true);
            var button = node.Add(new L1_P1_Button { PuzzleManager = board });
            button.OnButtonClick.AddListener(left ? board.RotateLeft : board.RotateRight);
            button.OnButtonClick.AddListener(button.ClickAnimation);
            button.OnButtonClick.AddListener(() => Sounds.Play(_level, "stone-slide"));
        }

        // While the board turns, a skull slides, and from the second skull's seat to the host's completion, the player watches.
        var holding = false;
        void Hold(bool hold)
        {
            if (hold == holding)
                return;
            holding = hold;
            _level.Manager.SetAnimationCanvasState(hold);
        }

        host.IconButton("Reset", Icon.Replay, 110).Anchored(Anchors.BottomLeft).At(170, 170).Does(board.L261_ResetPuzzle);
        // The board says what it wants beside it: the holders' cracks are its only clue, and a newcomer saw no goal in them.
        _level.CheckText("Zenu_L261_BoardRule");
        host.Panel("Rule", 330, 420, Skin.Parchment).Anchored(Anchors.Right).At(-190, 60).Node
            .Label("Text", "Zenu_L261_BoardRule", 270, 360, TextStyle.Ink);
        var back = host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        back.Does(() =>
        {
            Hold(false);
            host.SetActive(false);
        });
        var puzzle = _crypt.DrawnPuzzle("skull-board", id: BoardPuzzle, clue: L1_P1_Manager.SolvedClue,
            workable: () => _arming.IsDone(WheelSequence, 0) && !_level.Manager.HasFlag(L1_P1_Manager.SaveFlag), solve: board.L261_SkipPuzzle, holder: host);
        _crypt.Auto("skull-board", sequence: BoardSequence, step: 0, seconds: 1).Waits().Sounding("stone-slide")
            .Swings("skull-board", 80).Hides("skull-board").Shows("sanctum-steps").Then(_story.SecondTaskComplete);
        _level.CheckText("Zenu_L261_BoardShut");
        TurningLock.ButtonOf(_crypt, _crypt.Piece("skull-board")).OnClick.AddListener(() =>
        {
            if (_arming.IsDone(WheelSequence, 0) && !_level.Manager.HasFlag(L1_P1_Manager.SaveFlag))
                host.SetActive(true);
            else if (!_arming.IsDone(WheelSequence, 0))
                _level.Manager.ShowAlphaText("Zenu_L261_BoardShut");
        });

        host.Add(new EachFrame(() => Hold(!puzzle.IsSolved && (_level.Manager.HasFlag(L1_P1_Manager.SaveFlag) || !board.TakesTurn))));
        _level.Board(board.PuzzleManager.OnPuzzleCompleted, won: L1_P1_Manager.SaveFlag).Completes(L1_P1_Manager.SaveFlag).Then(() =>
        {
            Hold(false);
            puzzle.Solved();
            host.SetActive(false);
            _story.BG3_OnPuzzleCompleted();
        }).Replays(puzzle.Solved);
    }

    /// <summary>The board and its bodies: the frame's four walls, the blocks and the holders, all turning with it, and the two skulls.</summary>
    private L1_P1_Manager SkullBoard(Node drawing, Node host)
    {
        var board = drawing.Find("board")!;
        var edge = CellSize * (TiltBoard.Half + 1);
        var length = CellSize * (TiltBoard.Size + 2);
        foreach (var (x, y, w, h) in (ReadOnlySpan<(float, float, float, float)>)[(0, -edge, length, CellSize), (0, edge, length, CellSize),
                     (-edge, 0, CellSize, length), (edge, 0, CellSize, length)])
            board.AddChild("Wall").At(x, y).Sized(w, h).Add<BoxCollider>();
        foreach (var (index, cell) in TiltBoard.Level261.Blocks.Index())
            board.AddChild($"Block {index}").At(cell.X * CellSize, cell.Y * CellSize).Sized(CellSize, CellSize).Add<BoxCollider>();
        var holders = TiltBoard.Level261.Holders.Select((cell, index) =>
        {
            var holder = board.AddChild($"Holder {index + 1}").At(cell.X * CellSize, cell.Y * CellSize).Sized(CellSize, CellSize);
            holder.Tag = $"Holder{index + 1}";
            holder.Add<BoxCollider>();
            return holder;
        }).ToArray();
        var manager = host.Add(new L1_P1_Manager
        {
            RotatingPiece = board,
            FirstSkullHolder = holders[0],
            SecondSkullHolder = holders[1],
            WinSkull1 = drawing.Find("win-skull-1"),
            WinSkull2 = drawing.Find("win-skull-2"),
            PuzzleManager = new PuzzleManager
            {
                BaseLevelManager = _level.Manager,
                PuzzleUniqueID = BoardPuzzle,
                AudioManager = host.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/click"), Assets.Sound("sounds/place")] }),
            },
            BaseHintManager = Router,
            PuzzleBlockPanel = drawing.Find("board-block"),
            ChannelWidth = CellSize,
        });
        (manager.Skull_1, manager.Skull_1_OgPosition) = Skull(drawing, board, manager, 1);
        (manager.Skull_2, manager.Skull_2_OgPosition) = Skull(drawing, board, manager, 2);
        board.Rotation = L1_P1_Manager.StartDegrees;
        Router.PuzzleButton = _crypt.Piece("skull-board");
        return manager;
    }

    /// <summary>A skull as a body in its channel, and the mark of where it starts: its drawn cell, the board unturned.</summary>
    private static (Node Skull, Node Start) Skull(Node drawing, Node board, L1_P1_Manager manager, int number)
    {
        var skull = drawing.Find($"skull-{number}")!;
        var start = board.AddChild($"Skull {number} Start", active: false);
        start.Position = skull.Position;
        skull.Add(new Body { GravityScale = SkullGravityScale });
        skull.Add(new CircleCollider { Radius = SkullRadius, Friction = 0 });
        skull.Add(new L1_P1_Skull { PuzzleManager = manager, Tag = $"Holder{number}", isFirst = number == 1 });
        return (skull, start);
    }
}
