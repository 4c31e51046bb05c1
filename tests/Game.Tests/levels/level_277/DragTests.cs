/*
 * Drags level 277's movable pieces with a simulated pointer and checks where they come to rest,
 * what they save and when their board completes. Eagle() and Pencil() build a board with its
 * pieces on a fresh Bench277, and the tree and track tests make a single piece themselves. DragTo
 * then presses on a piece, moves it to a canvas position and lets time run so that the glide can
 * end. Canvas() turns a node's position into the units DragTo expects. The level script is not
 * built here, so a board or piece has to bring its own flag, points and manager.
 */
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.EagleSolving;
using Zenu_Common.Zenu_Level_277.L277_Drag;
using Zenu_Common.Zenu_Level_277.PencilSolvingManager;
using Zenu_Common.Zenu_Level_277.SteelDrag;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>What the player drags in level 277, by real pointer drags: the eagle's pieces, the pencil and eraser, the tree's pieces, the track piece.</summary>
public sealed class DragTests
{
    /// <summary>
    /// canvasTarget is measured from the middle of the screen, and adding (960, 540) makes it a
    /// pointer position: (200, 0) becomes (1160, 540). seconds is the time given after the release
    /// for snapping or gliding home; too short a time would leave the piece between two places.
    /// </summary>
    private static void DragTo(Bench277 bench, Node piece, Vector2 canvasTarget, float seconds = 1)
    {
        var from = bench.Game.Reach(piece);
        bench.Game.Drag(from, new Vector2(960, 540) + canvasTarget);
        bench.Run(seconds);
    }

    /// <summary>
    /// Node positions are in world units while drag targets are in canvas units, so a target taken
    /// from a node has to be scaled first.
    /// </summary>
    private static Vector2 Canvas(Node node) => node.Position * Screen.UnitsPerWorldUnit;

    private static (Bench277 Bench, L277_EagleSolvingManager Eagle) Eagle()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Solving("eagle");
        var eagle = new L277_EagleSolvingManager { SolvingManager = host, BaseLevelManager = bench.Level, SaveFlag = "EagleSolvingComplete" };
        // Piece i rests at x -400 and belongs at x 300, both at height 200 - 200 * i, so the three
        // lie at 200, 0 and -200. The list is filled after the board is created because each piece
        // refers back to it.
        eagle.PieceScript = [.. Enumerable.Range(0, 3).Select(piece =>
        {
            var node = bench.Node($"eagle piece {piece}", -400, 200 - 200 * piece);
            // A bare node has to be made a target for the pointer, or the drag would find nothing
            // to pick up.
            node.EnsureTakesHits();
            return node.Add(new L277_EagleSolvingDrag
            {
                Manager = eagle,
                InitialPoint = bench.Node($"eagle rest {piece}", -400, 200 - 200 * piece),
                WinPoint = bench.Node($"eagle place {piece}", 300, 200 - 200 * piece),
            });
        })];
        bench.Start(host, eagle);
        eagle.canClick = true;
        return (bench, eagle);
    }

    /// <summary>
    /// off is the sideways miss in canvas units. A miss of 18 still snaps in, while one of 20
    /// already sends the piece home, so the limit itself does not count as a hit.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(18f, true)]
    [InlineData(20f, false)]
    public void An_eagle_piece_snaps_in_within_a_fifth_of_a_unit_of_its_place_and_glides_home_shrunk_otherwise(float off, bool placed)
    {
        var (bench, eagle) = Eagle();
        using var _ = bench;
        var piece = eagle.PieceScript[1];
        DragTo(bench, piece.Node, Canvas(piece.WinPoint!) + new Vector2(off, 0));
        Assert.Equal(placed, piece.isWin);
        var rest = placed ? piece.WinPoint! : piece.InitialPoint!;
        Assert.True(Vector2.Distance(rest.Position, piece.Node.Position) < .01f);
        Assert.Equal(placed ? 1 : L277_EagleSolvingDrag.RestScale, piece.Node.Scale.X, .01f);
    }

    [Fact]
    public void A_placed_eagle_piece_stays_put_all_three_complete_once_and_leaving_with_two_puts_every_piece_back()
    {
        var (bench, eagle) = Eagle();
        using var _ = bench;
        foreach (var piece in eagle.PieceScript[..2])
            DragTo(bench, piece.Node, Canvas(piece.WinPoint!));
        // Tries to pull a placed piece away; it must keep both its mark and its position.
        DragTo(bench, eagle.PieceScript[0].Node, new Vector2(0, 300));
        Assert.True(eagle.PieceScript[0].isWin);
        Assert.True(Vector2.Distance(eagle.PieceScript[0].WinPoint!.Position, eagle.PieceScript[0].Node.Position) < .01f);

        // Switching the board off and on stands for leaving it and coming back. With two of three
        // pieces placed it is unsolved, so the placed ones lose their mark and return to their
        // starting points.
        eagle.Node.SetActive(false);
        eagle.Node.SetActive(true);
        Assert.All(eagle.PieceScript, piece => Assert.False(piece.isWin));
        Assert.All(eagle.PieceScript, piece => Assert.True(Vector2.Distance(piece.InitialPoint!.Position, piece.Node.Position) < .01f));

        foreach (var piece in eagle.PieceScript)
            DragTo(bench, piece.Node, Canvas(piece.WinPoint!), seconds: .2f);
        // Exactly one completion: the earlier two pieces must not have counted, and the full set
        // must not report itself again.
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
        Assert.Contains("EagleSolvingComplete", bench.Flags);
        Assert.Equal(26, bench.Router.SelectedHint?.UniqueID);
    }

    private static (Bench277 Bench, L277_PencilSolvingManager Board) Pencil()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Solving("pattern");
        // Three points, of which 0 and 2 form the pattern. They lie at x -300, 0 and 300, each
        // with its hidden mark at the same spot, so a drop on point i can be checked by mark i.
        var board = new L277_PencilSolvingManager(3, [0, 2])
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            SaveFlag = Flags.Pencil,
            Points = [.. Enumerable.Range(0, 3).Select(point => bench.Node($"point {point}", 300 * (point - 1), 0))],
            Scratch = [.. Enumerable.Range(0, 3).Select(point => bench.Node($"mark {point}", 300 * (point - 1), 0).Hidden())],
            WinScratches = [bench.Node("finished pattern").Hidden()],
            AnimationBlockPanel = bench.Node("blocker").Hidden(),
            ObjectsDragged = true,
        };
        // The tools are made once the board exists, since each needs it as its manager. Their
        // resting places lie 300 units off the row of points, clear of it.
        board.PencilScript = Tool(bench, board, "pencil", -300, pencil: true);
        board.EraserScript = Tool(bench, board, "eraser", 300, pencil: false);
        bench.Start(host, board);
        board.canClick = true;
        return (bench, board);

        static L277_PencilDrag Tool(Bench277 bench, L277_PencilSolvingManager board, string name, float x, bool pencil)
        {
            var node = bench.Node(name, x, -300);
            node.EnsureTakesHits();
            return node.Add(new L277_PencilDrag { Manager = board, isPencil = pencil, isEraser = !pencil, InitialPosition = bench.Node($"{name} rest", x, -300) });
        }
    }

    /// <summary>
    /// One character for each point, x for a visible mark and a dot for a hidden one; marks on
    /// points 0 and 2 read "x.x".
    /// </summary>
    private static string Marks(L277_PencilSolvingManager board) => string.Concat(board.Scratch.Select(static mark => mark!.IsActive ? 'x' : '.'));

    /// <summary>
    /// A win needs exactly the pattern. After P0 P1 P2 the mark on point 1 is one too many; E1 rubs
    /// it out, leaves 0 and 2, and the board is won. Won rows read "..." because the single marks
    /// give way to the finished pattern. A second P0 on a marked point, or E0 on a clean one,
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("P0 P2", "...", true)]
    [InlineData("P0", "x..", false)]
    [InlineData("P0 P0", "x..", false)]
    [InlineData("E0", "...", false)]
    [InlineData("P0 P1 P2", "xxx", false)]
    [InlineData("P0 P1 P2 E1", "...", true)]
    public void The_pencil_draws_on_clean_points_the_eraser_rubs_marked_ones_and_exactly_the_pattern_wins(string drops, string marks, bool won)
    {
        var (bench, board) = Pencil();
        using var _ = bench;
        foreach (var drop in drops.Split(' '))
        {
            // A drop is a tool letter and a point digit: P takes the pencil, any other letter the
            // eraser, and subtracting '0' turns the digit into the index.
            var tool = drop[0] == 'P' ? board.PencilScript! : board.EraserScript!;
            DragTo(bench, tool.Node, Canvas(board.Points[drop[1] - '0']!), seconds: 1.5f);
            // The tool has to be back at rest after each drop, hit or miss, since the next drop
            // may pick it up again.
            Assert.True(Vector2.Distance(tool.InitialPosition!.Position, tool.Node.Position) < .01f);
        }

        Assert.Equal(marks, Marks(board));
        Assert.Equal(won, board.WinScratches[0]!.IsActive);
        Assert.Equal(won ? 1 : 0, bench.CompletionsAfter(2.5f));
        Assert.Equal(won, bench.Flags.Contains(Flags.Pencil));
    }

    [Fact]
    public void Leaving_the_pattern_unsolved_wipes_it_and_the_skip_completes_at_once()
    {
        var (bench, board) = Pencil();
        using var _ = bench;
        // Point 1 is not in the pattern, so the board is certainly unsolved when it is left.
        DragTo(bench, board.PencilScript!.Node, Canvas(board.Points[1]!));
        Assert.Equal(".x.", Marks(board));
        board.Node.SetActive(false);
        board.Node.SetActive(true);
        Assert.Equal("...", Marks(board));
        board.SolvingManager.SolvingSkip();
        // A tenth of a second is enough here, whereas a drawn win is given 2.5 seconds: the skip
        // must not wait for the winning animation.
        Assert.Equal(1, bench.CompletionsAfter(.1f));
        Assert.True(board.WinScratches[0]!.IsActive);
    }

    /// <summary>
    /// off is the miss in canvas units along the height. At 40 the piece snaps in; at 50, the half
    /// unit itself, it goes back to the branch.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(40f, true)]
    [InlineData(50f, false)]
    public void A_tree_piece_snaps_within_half_a_unit_saves_raises_and_completes_its_hint_and_is_then_fixed(float off, bool placed)
    {
        using var bench = new Bench277([Flags.OpeningSeen]);
        var raised = 0;
        var node = bench.Node("thorn", -300, 0);
        node.EnsureTakesHits();
        var shown = bench.Node("thorn in bark").Hidden();
        var piece = node.Add(new L277_DragAndDrop
        {
            BaseLevelManager = bench.Level,
            SaveString = Flags.ThornPiece,
            HintID = LevelManager_277.ThornClue,
            TargetPoint = bench.Node("bark", 300, 0),
            InitialPosition = bench.Node("branch", -300, 0),
            InteractionState = new Zenu_Common.InteractionState { objectsToShow = [shown] },
        });
        piece.OnComplete.AddListener(() => raised++);
        // Lets one frame pass before the drag, so the new component is running when the pointer
        // reaches it.
        bench.Game.Step();
        DragTo(bench, node, Canvas(piece.TargetPoint!) + new Vector2(0, off));
        Assert.Equal(placed, !piece.canDrag);
        Assert.Equal(placed ? 1 : 0, raised);
        Assert.Equal(placed, shown.IsActive);
        Assert.Equal(placed, bench.Router.IsDone(LevelManager_277.ThornClue));
        Assert.Equal(placed, bench.Flags.Contains(Flags.ThornPiece));
        var rest = placed ? piece.TargetPoint! : piece.InitialPosition!;
        Assert.True(Vector2.Distance(rest.Position, node.Position) < .01f);

        // The second target lies about 424 units from the bark, far outside the snapping range. A
        // placed piece must not move at all, and an unplaced one glides back to the branch, so
        // both end at the same rest as before and nothing is raised again.
        DragTo(bench, node, new Vector2(0, 300));
        Assert.True(Vector2.Distance(rest.Position, node.Position) < .01f);
        Assert.Equal(placed ? 1 : 0, raised);
    }

    [Fact]
    public void A_track_piece_stops_at_the_tracks_end_stays_on_it_and_can_be_taken_up_again_there()
    {
        using var bench = new Bench277([Flags.OpeningSeen]);
        const int TrackLayer = 5;
        var track = bench.Node("track", -200, 0).Sized(400, 40);
        // The piece looks for its track by layer: the mask 1 << 5 matches this layer, and the
        // collider gives it something to find. Both sides have to use the same number.
        track.Layer = TrackLayer;
        track.Add<BoxCollider>();
        var node = bench.Node("steel piece", -300, 0);
        node.EnsureTakesHits();
        var piece = node.Add(new L277_SteelPieceDrag { layerMask = 1 << TrackLayer });
        bench.Game.Step();

        DragTo(bench, node, new Vector2(200, 0));
        var stop = Canvas(node);
        // The track is 400 wide around x -200, so it ends at 0. The pointer goes on to 200, but
        // the piece must stop by 0; the lower bound of -100 proves that it followed the pointer
        // from -300 and did not just stay there.
        Assert.InRange(stop.X, -100, 0);
        Assert.True(piece.IsOnTrack(node.Position));

        // Starts from wherever the piece stopped. The target of -380 is still on the track, so the
        // piece should reach it within 10 units, which fails if it can no longer be picked up at
        // the end.
        DragTo(bench, node, new Vector2(-380, 0));
        Assert.InRange(Canvas(node).X, -390, -370);
    }
}
