using Zenu.Scenes.Levels.Level278;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 278 with its texts, as the loading page would, and gives its walkthrough for each
/// answer to the fisherman's question: the right one earns his long rope (60 steps), the wrong one sends the player round by
/// the ladders, the keeper's shed and his spare rope (79 steps).
/// </summary>
public static class Level278Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(LighthouseCliff.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(LighthouseCliff.Setup.Number);

    private static Walkthrough Views(string answer) => new Walkthrough(LighthouseCliff.Scene)
        .View("zs01", "bg0", "hut-window").View("zs05", "bg1", "box-note").View("zs04", "bg1", "keeper-box").View("ip00", "zs04", "lid-open").View("zs08", "bg2", "cupboard").View("zs09", "bg2", "sketch").View("zs10", "bg2", "radio")
        .View("zs12", "bg2", "hollow").View("zs14", "bg3", "postcard")
        .Exit("bg0", "bg1", "exit-cliff").Exit("bg1", "bg0", "exit-cove").Exit("bg1", "bg2", "exit-lighthouse").Exit("bg2", "bg1", "exit-top")
        .Exit("bg2", "bg3", "exit-gallery").Exit("bg3", "bg2", "exit-room")
        .Answer("question", answer);

    /// <summary>The cove up to the search: the question answered, the pots moved, the nets searched, the key fished out.</summary>
    private static Walkthrough Cove(string answer) => Views(answer)
        .Click("zs01", "fisherman").Click("bg0", "crab-pots")
        .Search("bg0", "nets", "ho-nets Game", LighthouseCliff.NetFinds)
        .Use("boat-hook", "bg0", "key-float").Click("bg0", "item-keeper-key").Click("bg0", "item-oil-can");

    /// <summary>The right answer's way: the long rope on the ledge and on the rope post.</summary>
    private static Walkthrough RightWay() => Cove("A")
        .Use("long-rope", "bg0", "cliff-ledge").Use("long-rope", "bg1", "rope-post");

    /// <summary>The wrong answer's way: the ladders up the cliff, the shed's search, the sea chest and the spare rope.</summary>
    private static Walkthrough WrongWay() => Cove("B")
        .Click("bg0", "item-rope-ladder").Click("bg0", "item-bamboo").Click("bg0", "item-twine")
        .Use("rope-ladder", "bg0", "cliff-ledge").Use("bamboo", "bg0", "cliff-ledge").Use("twine", "bg0", "bamboo-ladder")
        .Search("bg1", "shed-search", "ho-shed Game", LighthouseCliff.ShedFinds)
        .Use("brass-key", "bg1", "locker").Click("bg1", "item-grapnel").Click("bg1", "item-rope")
        .Use("rope", "bg1", "rope-post").Use("grapnel", "bg1", "rope-2-coil").Click("bg1", "rope-2-coil");

    /// <summary>Both ways on from the crate at the rope post: the box, the lighthouse, the cupboard, up to the rug rolled back.</summary>
    private static Walkthrough UpToFloor(Walkthrough way) => way
        .Click("bg1", "item-wick").Click("bg1", "item-matches").Click("bg1", "item-oil-can-3").Click("bg1", "item-valve-4")
        .Open("zs05")
        .Drags("zs04", "board", [.. Sliders()])
        .Click("ip00", "item-spanner").Click("ip00", "item-crank").Click("ip00", "item-valve-3").Click("ip00", "item-fuse-2")
        .Click("ip00", "item-wick-2")
        .Use("keeper-key", "bg1", "door-shut")
        .Open("zs09")
        .Drags("zs08", "board", [.. Wheels()])
        .Click("bg2", "item-fuse").Click("bg2", "item-oil-can-2")
        .Click("bg2", "rug");

    /// <summary>From the hollow under the arrow floor: the radio and the transmitter, then the lamp.</summary>
    private static Walkthrough AfterFloor(string answer) => Views(answer)
        .Click("zs12", "item-valve")
        .Use("spanner", "bg2", "transmitter")
        .Open("zs14")
        .Drags("zs10", "board", [.. Tiles()])
        .Click("zs10", "item-valve-2")
        .Use("valve", "bg2", "transmitter-open").Use("valve", "bg2", "transmitter-open").Use("valve", "bg2", "transmitter-open")
        .Use("valve", "bg2", "transmitter-open").Use("fuse", "bg2", "transmitter-open").Use("fuse", "bg2", "transmitter-open")
        .Use("crank", "bg2", "transmitter-open")
        .Use("oil-can", "bg3", "lamp").Use("oil-can", "bg3", "lamp").Use("oil-can", "bg3", "lamp").Use("wick", "bg3", "lamp")
        .Use("wick", "bg3", "lamp").Use("matches", "bg3", "lamp")
        .Click("bg2", "transmitter-open");

    /// <summary>Opens the arrow floor and walks it, tile by tile along the arrows, or pays its skip.</summary>
    public static void PlayFloor(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg2", "arrow-floor"));
        game.Until(() => game.CanReach($"{LighthouseCliff.ArrowHost}/Back"), 5, "the arrow floor to open");
        if (skipping)
        {
            game.Click($"{LighthouseCliff.ArrowHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            WalkTheFloor(game);
        }

        game.Until(() => !game.Sees($"{LighthouseCliff.ArrowHost}/Back"), 10, "the arrow floor to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the arrow floor, walks it as a player would.</summary>
    public static bool FloorIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{LighthouseCliff.ArrowHost}/Back"))
            return false;
        WalkTheFloor(game);
        game.Until(() => !game.Sees($"{LighthouseCliff.ArrowHost}/Back"), 10, "the arrow floor to close");
        return true;
    }

    /// <summary>Clicks the tiles from the one no arrow points at, each on to the tile its arrow points at, up to the keyhole.</summary>
    private static void WalkTheFloor(GameDriver game)
    {
        foreach (var place in Boards.ArrowPath[..^1])
            game.Click($"{LighthouseCliff.ArrowHost}/tile-{place}");
    }

    /// <summary>Each slider pushed a notch at a time from where it starts to the notch the keeper's note shows.</summary>
    private static IEnumerable<string> Sliders()
    {
        for (var slider = 0; slider < Boards.SliderStarts.Length; slider++)
        {
            var (from, to) = (Boards.SliderStarts[slider], Boards.SliderWins[slider]);
            for (var notch = from; notch != to; notch += Math.Sign(to - from))
                yield return $"slider-{slider}>notch-{slider * Boards.Notches + notch + Math.Sign(to - from)}";
        }
    }

    /// <summary>The recorded wheel moves, each wheel dragged from its peg onto the free peg beside it.</summary>
    private static IEnumerable<string> Wheels()
    {
        var pegs = Boards.WheelStarts.ToArray();
        foreach (var (from, to) in Boards.WheelMoves)
        {
            var wheel = Array.IndexOf(pegs, from);
            pegs[wheel] = to;
            yield return $"wheel-{wheel}>peg-{to}";
        }
    }

    /// <summary>Each tile whose start face differs from the postcard's boat, clicked on the face it shows.</summary>
    private static IEnumerable<string> Tiles()
    {
        var tile = 0;
        foreach (var (start, picture) in Boards.FlipStart.Zip(Boards.FlipPicture))
        {
            foreach (var (from, to) in start.Zip(picture))
            {
                if (from != to)
                    yield return $"tile-{tile}-{(from == '#' ? "painted" : "bare")}";
                tile++;
            }
        }
    }

    /// <summary>The right answer's way up to the rug rolled back, for tests that stop in the middle of it.</summary>
    public static Walkthrough RightToFloor => UpToFloor(RightWay());

    public static readonly LevelScript Right = Script(UpToFloor(RightWay()), "A");

    public static readonly LevelScript Wrong = Script(UpToFloor(WrongWay()), "B");

    private static LevelScript Script(Walkthrough before, string answer) => new()
    {
        Number = LighthouseCliff.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(before), new LevelStage.Board(PlayFloor), new LevelStage.Moves(AfterFloor(answer))],
        BoardIfOpen = FloorIfOpen,
        Router = typeof(HintManager_278),
        HintRequests = (20, 200),
        Several = new Dictionary<string, int> { ["oil-can"] = 3, ["wick"] = 2, ["valve"] = 4, ["fuse"] = 2, ["long-rope"] = 1 },
    };
}
