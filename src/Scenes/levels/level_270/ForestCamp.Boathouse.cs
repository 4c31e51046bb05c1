using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;
using Zenu_Common.Zenu_Level_270_Puzzle;

namespace Zenu.Scenes.Levels.Level270;

// Uncle Bram's boathouse on the shore, its door locked by a carved wheel: eight pieces on a ring of eight places round a
// free hub, each piece to be slid home onto the sign carved under it.
public sealed partial class ForestCamp
{
    public const string WheelHost = "Door Wheel";
    public const int WheelPuzzle = 1;

    /// <summary>How far out from the straight line a slide along the rim bows, so that it follows the ring.</summary>
    private const float RimBow = 1.12f;

    private void BuildBoathouse()
    {
        var (host, drawing, puzzle, Piece) = PuzzleHost(WheelHost, "puzzle-wheel", WheelPuzzle);
        var places = Enumerable.Range(0, Boards.Hub + 1).Select(place => Piece($"place-{place}")).ToArray();
        var hub = places[Boards.Hub].Position;
        var wheel = drawing.AddChild("Wheel").Add(new L270_PuzzlManager
        {
            PuzzleManager = puzzle,
            PointsObj = places,
            positionScript = [.. places.Select(static place => place.Add<L270_Position>())],
            points = [.. Boards.WheelPaths.Select((paths, from) => new Points
            {
                MovePoints = [.. paths.Select(path => new MovePoints { MovablePoints = path.To, MidPoint = Waypoint(drawing, places, from, path.To, hub) })],
            })],
            Gears = [Piece("gear-0"), Piece("gear-1")],
            AudioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
        });
        wheel.Pieces = [.. Boards.WheelStarts.Select((_, piece) => Piece($"piece-{piece}"))];
        wheel.PieceScript = [.. wheel.Pieces.Select((node, piece) => node.Add(new L270_Piece
        {
            OriginalPlace = Boards.WheelStarts[piece], WinPlace = Boards.WheelWins[piece], PuzzleManager = wheel, Glow = Piece($"glow-{piece}"),
        }))];
        foreach (var piece in wheel.Pieces)
            piece.Get<Surface>()?.TakesHits = true;
        PuzzleFrame.Dress(_level, host, puzzle, Key("Wheel_Rule"), Key("Wheel_Hint"));
        // While a piece slides the wheel takes no presses: the board says so by holding the pointer off it.
        var sliding = drawing.AddChild("Sliding", active: false).Stretched();
        sliding.Add<HitArea>();
        host.Add(new EachFrame(() => sliding.SetActive(wheel.Core.IsMoving)));

        var opener = Opens(puzzle, host, _shore, _shore.Piece("door-shut"), HintManager_270.PuzzleOneClue, Flags.PuzzleOne, Key("wheel_won"), _story.doorPuzzleCompleted);
        Router.puzzleOneBtn = opener.Node;
        (_story.doorclose, _story.dooropen) = (opener.Node, _shore.Piece("door-open"));
        _level.Replay(replay => replay.On(Flags.PuzzleOne, () =>
        {
            opener.Node.SetActive(false);
            _shore.Piece("door-open").SetActive(true);
        }));
        _shore.Exit("door-open", to: _inside);
    }

    /// <summary>Where a slide passes on its way: along the rim it bows out with the ring, along a spoke it halves the spoke.</summary>
    private static Node Waypoint(Node drawing, Node[] places, int from, int to, Vector2 hub)
    {
        var middle = (places[from].Position + places[to].Position) / 2;
        var rim = from != Boards.Hub && to != Boards.Hub;
        var waypoint = drawing.AddChild($"waypoint {from}-{to}");
        waypoint.Position = rim ? hub + (middle - hub) * RimBow : middle;
        return waypoint;
    }
}
