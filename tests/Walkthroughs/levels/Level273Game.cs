using Zenu.Scenes.Levels.Level273;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 273 with its texts, as the loading page would, and gives its walkthrough in two parts
/// around the one thing a walkthrough's moves cannot say: the tiles swapped on the tray, which the board itself is read for.
/// </summary>
public static class Level273Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(WellSide.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(WellSide.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(WellSide.Scene)
        .View("zs01", "bg0", "dresser").View("zs05", "bg0", "tool-box").View("zs07", "bg0", "pan-rail").View("zs03", "bg0", "colour-chest")
        .View("zs15", "bg2", "well-lid").View("zs14", "bg2", "woodpile").View("zs17", "bg2", "winch")
        .Exit("bg0", "bg1", "exit-garden").Exit("bg1", "bg0", "exit-kitchen").Exit("bg1", "bg2", "exit-well").Exit("bg2", "bg1", "exit-garden");

    /// <summary>
    /// Up to the tile tray: the pantry searched, the tool box emptied, the dresser's drawer opened, its green piece laid in the
    /// chest's tray.
    /// </summary>
    public static readonly Walkthrough BeforeTiles = Views.Places()
        .Search("bg0", "pantry", "ho-pantry Game", WellSide.PantryThings)
        .Click("zs05", "item-hammer").Click("zs05", "item-brush").Click("zs07", "item-crank").Click("zs07", "item-oil-can")
        .Drags("zs01", "board", [.. Slots()])
        .Click("zs01", "item-green-piece").Use("green-piece", "zs03", "slot-green");

    /// <summary>From the blue piece in the tray's drawer, through the garden's barrel and bench, to the bucket let down the well.</summary>
    public static readonly Walkthrough AfterTiles = Views.Places()
        .Click("bg0", "item-blue-piece").Use("blue-piece", "zs03", "slot-blue")
        .Drags("zs03", "board", [.. Colours()])
        .Click("zs03", "item-rope")
        .Click("bg1", "stone-0").Click("bg1", "stone-1").Click("bg1", "stone-2").Use("hammer", "bg1", "nails").Click("bg1", "barrel-board")
        .Use("brush", "bg1", "moss").Use("bowl", "bg1", "rain-barrel").Use("bowl-water", "zs15", "mud").Use("oil-can", "zs15", "rust")
        .Drags("zs15", "board", [.. Rings()])
        .Click("zs14", "spoke-0").Click("zs14", "spoke-1").Click("zs14", "spoke-2").Click("zs14", "spoke-3")
        .Click("zs14", "spoke-4").Click("zs14", "spoke-5").Click("zs14", "spoke-6").Click("zs14", "spoke-7")
        .Drags("zs17", "board", [.. Enumerable.Range(0, Boards.Sticks).Select(static stick => $"stick-{stick}>mark-{stick}")])
        .Use("crank", "zs17", "axle").Use("rope", "zs17", "drum");

    /// <summary>Pieces of the way, for tests that stop at a point in it: the pantry, the tool box, the garden's barrel and bench.</summary>
    public static readonly Walkthrough Pantry = Views.Places().Search("bg0", "pantry", "ho-pantry Game", WellSide.PantryThings);

    public static readonly Walkthrough ToolBox = Views.Places().Click("zs05", "item-hammer").Click("zs05", "item-brush");

    public static readonly Walkthrough PanRail = Views.Places().Click("zs07", "item-crank").Click("zs07", "item-oil-can");

    public static readonly Walkthrough Stones = Views.Places().Click("bg1", "stone-0").Click("bg1", "stone-1").Click("bg1", "stone-2");

    public static readonly Walkthrough Board = Views.Places().Use("hammer", "bg1", "nails").Click("bg1", "barrel-board");

    public static readonly Walkthrough Bench = Views.Places().Use("brush", "bg1", "moss").Use("bowl", "bg1", "rain-barrel");

    public static readonly Walkthrough Mud = Views.Places().Use("bowl-water", "zs15", "mud");

    /// <summary>From the oil on the rings to the wheel turning: the lid's rings and latch, the spokes, the sticks.</summary>
    public static readonly Walkthrough LidAndWheel = Views.Places().Use("oil-can", "zs15", "rust").Drags("zs15", "board", [.. Rings()])
        .Click("zs14", "spoke-0").Click("zs14", "spoke-1").Click("zs14", "spoke-2").Click("zs14", "spoke-3")
        .Click("zs14", "spoke-4").Click("zs14", "spoke-5").Click("zs14", "spoke-6").Click("zs14", "spoke-7")
        .Drags("zs17", "board", [.. Enumerable.Range(0, Boards.Sticks).Select(static stick => $"stick-{stick}>mark-{stick}")]);

    /// <summary>The level's two parts round the tile tray.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = WellSide.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(BeforeTiles), new LevelStage.Board(PlayTiles), new LevelStage.Moves(AfterTiles)],
        BoardIfOpen = TilesIfOpen,
        Router = typeof(HintManager_273),
        HintRequests = (15, 80),
    };

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>Each number wheel clicked on to the number of pebbles in the glass above it.</summary>
    private static IEnumerable<string> Slots() =>
        Boards.Slots.Index().SelectMany(static slot => Enumerable.Repeat($"slot-{slot.Index}", slot.Item.Target));

    /// <summary>Each piece tapped round to the turn its hole points, then dragged in.</summary>
    private static IEnumerable<string> Colours() =>
        Boards.ColourFits.Index().SelectMany(static fit => Enumerable.Repeat($"piece-{fit.Index}", fit.Item).Append($"piece-{fit.Index}>hole-{fit.Index}"));

    /// <summary>Each ring's button pressed until its notch points at its sign, its own way round.</summary>
    private static IEnumerable<string> Rings() => Boards.Rings.Index().SelectMany(static ring =>
    {
        var (start, target, clockwise) = ring.Item;
        var presses = ((clockwise ? start - target : target - start) % Boards.RingSteps + Boards.RingSteps) % Boards.RingSteps;
        return Enumerable.Repeat($"button-{ring.Index}", presses);
    });

    /// <summary>Plays the level straight up to its last part: the pantry, the drawer and the tile tray.</summary>
    public static void PlayToChest(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, BeforeTiles, LoadTexts);
        runner.Straight();
        PlayTiles(game, runner, skipping: false);
    }

    /// <summary>The level played straight up to (not including) the first move of its part after the tiles that <paramref name="stop"/> names.</summary>
    public static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop)
    {
        PlayToChest(game);
        var runner = new WalkthroughRunner(game, AfterTiles, LoadTexts);
        foreach (var move in AfterTiles.Moves.TakeWhile(move => !stop(move)))
            runner.Play(move);
        return runner;
    }

    /// <summary>Opens the tile tray and swaps each place's own tile into it, row by row, or pays its skip.</summary>
    public static void PlayTiles(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg0", "tile-tray"));
        game.Until(() => game.CanReach($"{WellSide.TileHost}/Back"), 5, "the tile tray to open");
        if (skipping)
        {
            game.Click($"{WellSide.TileHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            SwapTiles(game);
        }

        game.Until(() => !game.Sees($"{WellSide.TileHost}/Back"), 10, "the tile tray to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the tile tray, swaps its tiles as a player would.</summary>
    public static bool TilesIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{WellSide.TileHost}/Back"))
            return false;
        SwapTiles(game);
        game.Until(() => !game.Sees($"{WellSide.TileHost}/Back"), 10, "the tile tray to close");
        return true;
    }

    /// <summary>Reads the tray as it lies and, place by place, clicks the tile there and then the tile that belongs there.</summary>
    public static void SwapTiles(GameDriver game)
    {
        var board = game.Find($"{WellSide.TileHost}/puzzle-tiles").Require<Swap>().Core;
        for (var place = 0; place < HalfTileLayout.Tiles; place++)
        {
            var there = board.PieceAt(place);
            if (there == place)
                continue;
            game.Click($"{WellSide.TileHost}/tile-{there}");
            game.Click($"{WellSide.TileHost}/tile-{place}");
            game.Wait(board.SwapSeconds + .2f);
        }
    }
}
