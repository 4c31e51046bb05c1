using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;
using Zenu_Common.Zenu_Level_264_Puzzle1;

namespace Zenu.Scenes.Levels.Level264;

// The lighthouse's laser board, a screen of its own opened from the close-up: lenses dragged into their sockets, mirrors
// turned by their tails. Each tap turns a mirror an eighth of a turn on toward the crystal; a quit while it is up brings
// it back from its start on the next visit, since a win saves at once.
public sealed partial class StarLantern
{
    public const int LaserPuzzle = 1, LaserSkipSolving = 8, LaserClue = 89;
    public const string LaserOpener = "laser-board", LaserHost = "Laser Board";

    /// <summary>How far each tap turns a mirror, in degrees.</summary>
    private const float MirrorStep = 45;

    public static PuzzleManager LaserBoard(CloseUp lighthouse)
    {
        var level = lighthouse.Level;
        var host = level.Frame.Root.AddChild(LaserHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = BoardArt(level, "puzzle-laser");
        var drawing = art?.Place(host) ?? host.AddChild("puzzle-laser");
        var board = new BoardDrawing(level, art, drawing, "puzzle-laser");
        // While a mirror turns, the level's own blocker holds the pointer back, as a playing step does.
        var puzzle = new PuzzleManager { BaseLevelManager = level.Manager, PuzzleUniqueID = LaserPuzzle, FullBlockCanvas = level.Manager.AnimationCanvasGameObject };
        var laser = host.Add(new L4_P1_Manager(Tails(board, drawing), Lenses(board, drawing))
        {
            PuzzleManager = puzzle,
            BaseLevelManager = level.Manager,
            SaveFlag = Flags.LaserBoard,
            audioclips = host.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide"), Assets.Sound("sounds/click"), Assets.Sound("sounds/magic")] }),
            DraggingPiece = [.. Enumerable.Range(0, 4).Select(lens => board.Piece($"piece-{lens}"))],
            PuzzlePiece = [.. Enumerable.Range(0, 4).Select(lens => board.Piece($"placed-{lens}"))],
            Glow = [.. Enumerable.Range(0, 4).Select(glow => board.Piece($"glow-{glow}"))],
            LaserBeam = [.. Enumerable.Range(0, 4).Select(beam => board.Piece($"beam-{beam}"))],
        });
        laser.PuzzlePiecesOriginalPiece.AddRange(laser.pieceScript.Select(static lens => lens.OriginalPosition!));
        HoldWhile(level.Manager, () => host.ActiveSelf && laser.TailScript.Any(static tail => tail.IsMoving));

        var opener = lighthouse.Piece(LaserOpener);
        var drawn = lighthouse.DrawnPuzzle(LaserOpener, id: LaserSkipSolving, clue: LaserClue,
            workable: () => opener.IsActive && !level.Manager.HasFlag(Flags.LaserBoard), solve: laser.L264_SkipPuzzle, holder: host);
        lighthouse.ButtonOn(opener).OnClick.AddListener(() =>
        {
            if (level.Manager.HasFlag(Flags.LaserBoard))
                return;
            host.SetActive(true);
            laser.L264_ResetPuzzle();
        });
        host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62).Does(() =>
        {
            laser.L264_ResetPuzzle();
            host.SetActive(false);
        });
        level.Board(puzzle.OnPuzzleCompleted, won: Flags.LaserBoard).Completes(Key("laser_completed")).Then(() =>
        {
            drawn.Solved();
            opener.SetActive(false);
            host.SetActive(false);
        }).Replays(() =>
        {
            drawn.Solved();
            opener.SetActive(false);
        });
        return puzzle;
    }

    /// <summary>The loose lenses, each at half size in the tray until it is held, fitting the socket of its own index.</summary>
    private static List<L4_P1_Drag> Lenses(BoardDrawing board, Node drawing)
    {
        var lenses = new List<L4_P1_Drag>();
        foreach (var (lens, slot) in Codes.LaserSlotOfPiece.Index())
        {
            var socket = board.Piece($"slot-{slot}");
            socket.Tag = $"slot{slot}";
            socket.Add(new BoxCollider { IsTrigger = true });
            var piece = board.Button($"piece-{lens}").Node;
            piece.Scale = new Vector2(L4_P1_Drag.RestingScale);
            var home = drawing.AddChild($"home {lens}");
            home.Position = piece.Position;
            home.Scale = piece.Scale;
            piece.Add(new Body { IsDynamic = false });
            piece.Add(new BoxCollider { IsTrigger = true });
            var drag = piece.Add(new L4_P1_Drag { OriginalPosition = home, Tag = socket.Tag, SpriteRenderer = piece.GetOrAdd<Canvas>(), LayerBase = Layers.Host });
            piece.Add(new L4_P1_Collisio { pieceScript = drag });
            lenses.Add(drag);
        }

        return lenses;
    }

    /// <summary>
    /// The mirrors' tails, drawn pointing at the crystal: each starts its count of eighths away and comes back a step a tap,
    /// turning about its lens where it stands.
    /// </summary>
    private static List<L4_P1_TailMovement> Tails(BoardDrawing board, Node drawing)
    {
        var tails = new List<L4_P1_TailMovement>();
        foreach (var (index, stops) in Codes.TailWaypoints.Index())
        {
            var tail = board.Button($"tail-{index}").Node;
            Node Mark(string name, int away)
            {
                var mark = drawing.AddChild($"{name} {index}");
                mark.Position = tail.Position;
                mark.Rotation = tail.WorldRotation + away * MirrorStep;
                return mark;
            }

            tails.Add(tail.Add(new L4_P1_TailMovement
            {
                TailGlow = board.Piece($"tail-glow-{index}"),
                TailOriginalPosition = Mark("tail start", stops),
                points = [.. Enumerable.Range(1, stops).Select(step => Mark($"waypoint {step} of tail", stops - step))],
            }));
        }

        return tails;
    }
}
