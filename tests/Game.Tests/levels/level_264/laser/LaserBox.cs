/*
 * Builds a playable laser puzzle in code and offers the moves a player makes on it. The
 * constructor creates, for each entry of Codes.TailWaypoints, a socket, a hidden placed lens with
 * its tail, the tail's waypoints and a loose lens to drag, then hands them to the manager and
 * opens the host. Drop and PlaceAll bring lenses to sockets, after which Tap and Finish work the
 * tails, which stay hidden until their lens is placed. Completions counts what the host raises.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_264;
using Zenu_Common.Zenu_Level_264_Puzzle1;

namespace Zenu.Game.Tests.Levels.Level264;

/// <summary>
/// The laser box of the design on an otherwise empty scene: four loose lenses below, four sockets above, each placed lens
/// carrying the mirror whose tail is tapped. Played with the pointer; the host opens and closes it as the scene does.
/// </summary>
internal sealed class LaserBox
{
    /// <summary>
    /// Distance between neighbouring columns, well above the 120 width of a socket, so that a
    /// dropped lens touches one socket only.
    /// </summary>
    private const float Gap = 220;

    public LaserBox(SolvingBench bench)
    {
        Bench = bench;
        var root = bench.Node("Laser puzzle");
        // Hidden while it is being filled; PuzzleOpen at the end brings it up once everything is
        // in place.
        var board = root.AddChild("Laser box").Sized(1800, 1000).Hidden();
        Host = root.Add(new PuzzleManager
        {
            BaseLevelManager = bench.Level,
            PuzzleGameObject = board,
            PuzzleCanvas = root.AddChild("Puzzle frame"),
            FullBlockCanvas = root.AddChild("Block").Hidden(),
            HintCanvasGameObject = root.AddChild("Hints").Hidden(),
            FreeHintPanel = root.AddChild("Free hint").Hidden(),
            PaidHintPanel = root.AddChild("Paid hint").Hidden(),
        });
        Host.OnPuzzleCompleted.AddListener(() => Completions++);

        // Lies between the lenses at -200 and the sockets at 100, clear of both, as the target for
        // a drop that should miss.
        board.AddChild("empty spot").At(0, -50);
        var tails = new List<L4_P1_TailMovement>();
        var pieces = new List<L4_P1_Drag>();
        var (loose, placed, starts) = (new List<Node>(), new List<Node>(), new List<Node>());
        // The index is the piece and the value its number of waypoints. The five lists are filled
        // in this one loop, so the same index means the same lens in each of them; the manager
        // receives them as parallel lists.
        foreach (var (piece, steps) in Codes.TailWaypoints.Index())
        {
            // Spreads four columns evenly around the middle: -330, -110, 110 and 330.
            var x = (piece - 1.5f) * Gap;
            var socket = board.AddChild($"socket {piece}").At(x, 100).Sized(120, 120);
            // The socket and the loose lens of the same column get the same tag, so the two must
            // be changed together.
            socket.Tag = $"slot{Codes.LaserSlotOfPiece[piece]}";
            socket.Add(new BoxCollider { IsTrigger = true });
            var twin = board.AddChild($"placed lens {piece}").At(x, 100).Sized(120, 120).Hidden();
            twin.Add(new Image());
            placed.Add(twin);
            // A child of the hidden lens, so it cannot be tapped before that lens is shown.
            var tail = twin.AddChild($"tail {piece}").At(0, 50).Sized(50, 50);
            tail.Add<HitArea>();
            // The waypoints belong to the board, not to the tail, so they stay put while the tail
            // moves. They start 15 to the right of the column and go on in steps of 15.
            var points = Enumerable.Range(1, steps).Select(step => board.AddChild($"waypoint {piece} {step}").At(x + 15 * step, 150)).ToList();
            // This step counts from zero, unlike the one in the waypoint names, so the rotations
            // run 30, 60, 90 and so on.
            foreach (var (step, point) in points.Index())
                point.Rotation = 30 * (step + 1);
            tails.Add(tail.Add(new L4_P1_TailMovement
            {
                points = points,
                TailGlow = tail.AddChild("glow"),
                TailOriginalPosition = board.AddChild($"tail start {piece}").At(x, 150),
            }));

            var home = board.AddChild($"home {piece}").At(x, -200);
            // Holds the starting place and the half scale of the loose lens, and must agree with
            // the values given to the lens below.
            var start = board.AddChild($"start of lens {piece}").At(x, -200);
            start.Scale = new Vector2(.5f);
            starts.Add(start);
            var lens = board.AddChild($"lens {piece}").At(x, -200).Sized(120, 120);
            lens.Scale = new Vector2(.5f);
            lens.Add(new Image());
            // The lens is moved by dragging and not by physics, and with trigger colliders on both
            // sides a lens and a socket can overlap without pushing each other.
            lens.Add(new Body { IsDynamic = false });
            lens.Add(new BoxCollider { IsTrigger = true });
            var drag = lens.Add(new L4_P1_Drag { OriginalPosition = home, Tag = $"slot{Codes.LaserSlotOfPiece[piece]}", SpriteRenderer = lens.Add(new Canvas()) });
            lens.Add(new L4_P1_Collisio { pieceScript = drag });
            pieces.Add(drag);
            loose.Add(lens);
        }

        Box = board.Add(new L4_P1_Manager(tails, pieces)
        {
            PuzzleManager = Host,
            DraggingPiece = loose,
            PuzzlePiece = placed,
            Glow = [.. Enumerable.Range(0, 4).Select(glow => board.AddChild($"crystal glow {glow}").Hidden())],
            LaserBeam = [.. Enumerable.Range(0, 4).Select(beam => board.AddChild($"beam {beam}").Hidden())],
            PuzzlePiecesOriginalPiece = starts,
        });
        // Opened through the host, as in play, and only after the manager has all its lists; the
        // two steps let the opened board settle before the first move.
        Host.PuzzleOpen();
        bench.Game.Step(2);
    }

    public SolvingBench Bench { get; }

    public PuzzleManager Host { get; }

    public L4_P1_Manager Box { get; }

    public int Completions { get; private set; }

    /// <summary>
    /// Looks the socket up by the number in its node name, so only numbers used in the constructor
    /// can be found.
    /// </summary>
    public Node Socket(int slot) => Box.Node.Find($"socket {slot}")!;

    /// <summary>Drags a lens onto a socket, or onto an empty spot of the box for null.</summary>
    public void Drop(int piece, int? socket)
    {
        var to = Bench.Game.CenterOf(socket is { } slot ? Socket(slot) : Box.Node.Find("empty spot")!);
        Bench.Game.Drag(Bench.Game.Reach(Box.DraggingPiece[piece]), to);
        // Gives the lens time to settle after the release, so that the next drag or check does not
        // meet it halfway.
        Bench.Run(.3f);
    }

    public void PlaceAll()
    {
        foreach (var piece in Enumerable.Range(0, Box.DraggingPiece.Count))
            Drop(piece, Codes.LaserSlotOfPiece[piece]);
    }

    /// <summary>
    /// Advances a single step and does not wait for the tail's move, so a test can also tap while
    /// the tail is still under way.
    /// </summary>
    public void Tap(int tail)
    {
        Bench.Game.Click(Bench.Game.Reach(Box.TailScript[tail].Node));
        Bench.Game.Step();
    }

    /// <summary>Taps a tail to its last waypoint, waiting out each move.</summary>
    public void Finish(int tail)
    {
        // Starts from the tail's present index, so a tail already moved gets only the taps it
        // still needs: with three waypoints and index 1, that is two.
        for (var step = Box.TailScript[tail].Index; step < Box.TailScript[tail].points.Count; step++)
        {
            Tap(tail);
            // Waits slightly longer than one move takes, so that each tap meets a tail at rest.
            Bench.Run(L4_P1_Manager.StepSeconds + .1f);
        }
    }
}
