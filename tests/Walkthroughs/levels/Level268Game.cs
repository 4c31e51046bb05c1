using Zenu.Scenes.Levels.Level268;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.Solving_2;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 268 with its texts, as the loading page would, and gives its walkthrough in two parts
/// around the one board that no move names: the eye scanner's tile board, which opens by itself once both lenses are in.
/// </summary>
public static class Level268Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(HolidayFlat.Setup, LoadTexts, prepare);

    /// <summary>
    /// The level's table, merged again once the level is up: a game started straight into the level starts its data manager in
    /// the level's first frame, and that first start puts the common table alone in place. The opening conversation, which
    /// begins a tenth of a second in, then reads its keys again.
    /// </summary>
    public static void LoadTexts()
    {
        LevelGame.LoadTexts(HolidayFlat.Setup.Number);
        LocalizationManager.Language = LocalizationManager.Language;
    }

    private static readonly Walkthrough Views = new Walkthrough(HolidayFlat.Scene)
        .View("zs03", "bg0", "key-hook").View("zs16", "bg0", "laptop-spot").View("zs01", "bg0", "calendar-spot")
        .View("zs29", "bg1", "drawer").View("zs36", "bg1", "radio").View("zs33", "bg1", "eye-panel").View("zs41", "bg1", "maze-box")
        .View("zs05", "bg0", "green-suitcase").View("zs18", "bg0", "guest-book")
        .View("zs06", "bg2", "fridge-note").View("zs07", "bg3", "tv-postcard").View("zs09", "bg4", "store-postcard").View("zs20", "bg4", "blue-case").View("zs27", "bg2", "tin-spot").View("zs12", "bg3", "photo-spot").View("zs14", "bg3", "cabinet-spot")
        .View("zs26", "bg4", "orange-case").View("zs22", "bg3", "globe-spot").View("zs23", "bg3", "sea-print").View("zs24", "bg3", "snack-tray")
        .Exit("bg0", "bg1", "doorway").Exit("bg1", "bg0", "back-to-hall").Exit("bg1", "bg2", "lab-door-open").Exit("bg2", "bg1", "back-to-lab")
        .Exit("bg2", "bg3", "to-tv-room").Exit("bg3", "bg2", "back-to-kitchen").Exit("bg3", "bg4", "to-store-room").Exit("bg4", "bg3", "back-to-tv-room");

    /// <summary>The hall: the key and its tag, the calendar, the booking on the laptop, and the door.</summary>
    public static readonly Walkthrough Hall = Views.Places()
        .Click("zs03", "key-tag").Click("zs01", "june-page")
        .Drags("zs16", "booking-board", [.. string.Concat(Boards.BookingCodes).Select(static digit => $"key-{digit}")])
        .Use("flat-key", "bg0", "door");

    /// <summary>
    /// The lab: the ball maze, the radio plugged in and played with the cassette from the drawer, then the iris ring and the
    /// pupil lens into the eye scanner, which opens the tile board.
    /// </summary>
    public static readonly Walkthrough Lab = Views.Places()
        .Drags("zs41", "maze-board", [.. MazePaths()])
        .Click("bg1", "item-iris").Click("bg1", "item-magnifier").Click("zs29", "item-pupil").Click("zs29", "item-cassette")
        .Click("zs36", "radio-plug").Use("cassette", "zs36", "cassette-door").Click("zs36", "play-key")
        .Use("iris", "zs33", "iris-socket").Use("pupil", "zs33", "pupil-socket");

    /// <summary>
    /// Beyond the steel door: the biscuit tin's icing buttons in the recipe card's order, the postcard on the fridge, the tin's
    /// key into the figures' cabinet.
    /// </summary>
    public static readonly Walkthrough ToCabinet = Views.Places()
        .Drags("zs27", "tin-board", [.. Enumerable.Range(0, Boards.HumanParts).Select(static part => $"part-{part}")])
        .Click("zs27", "item-small-key").Click("zs27", "item-stars").Click("bg2", "item-hearts").Click("bg2", "item-mints").Click("bg2", "item-flask").Click("zs06", "card-front").Use("small-key", "bg3", "cabinet-lock");

    /// <summary>
    /// The photograph wiped, the figures stood in its order, the store room opened and searched, the postcards read, the beach
    /// bag hung by the back door, the suitcase in the hall unpacked, the guest book marked, and the towel taken out of the back
    /// door.
    /// </summary>
    public static readonly Walkthrough FromCabinet = Unpacked(Tidied(Snacked(Views.Places()
        .Click("zs12", "photo-dust").Click("bg3", "item-compass").Click("zs07", "card-front").Drags("zs14", "figures-board", [.. Figures()]).Click("zs14", "item-store-key")
        .Click("zs23", "item-winding-key").Dial("zs22", "globe-lock", HolidayFlat.GlobeCode).Use("winding-key", "zs22", "key-socket")
        .Click("zs24", "tray-lid"))
        .Use("store-key", "bg3", "store-door").Click("bg3", "store-handle")
        .Search("bg4", "shelves-search", HolidayFlat.SearchHost, HolidayFlat.ShelfFinds).Click("zs09", "card-front")
        .Click("bg4", "item-floats").Click("zs26", "case-catch"))
        .Click("bg4", "item-spyglass").Click("zs20", "case-latch").Use("magnifier", "zs20", "cut-0").Use("flask", "zs20", "cut-1")
        .Use("compass", "zs20", "cut-2").Use("spyglass", "zs20", "cut-3").Click("zs20", "kit-pocket")
        .Use("beach-bag", "bg4", "beach-door"))
        .Click("zs05", "case-pocket").Click("zs05", "item-towel").Choose("zs18", "guest-pages", "Choice 0", "Choice 1", "Choice 0")
        .Use("towel", "bg4", "beach-door");

    /// <summary>The film-night tray filled, each hollow with the sweet of its shape.</summary>
    private static Walkthrough Snacked(Walkthrough walk) =>
        HolidayFlat.Hollows.Index().Aggregate(walk, static (walk, hollow) => walk.Use(hollow.Item switch { 0 => "hearts", 1 => "mints", _ => "stars" }, "zs24", $"hollow-{hollow.Index}"));

    /// <summary>The tackle case tidied: a float in every hollow, every fly into its box.</summary>
    private static Walkthrough Tidied(Walkthrough walk) =>
        Enumerable.Range(0, HolidayFlat.Flies).Aggregate(
            Enumerable.Range(0, HolidayFlat.FloatHollows).Aggregate(walk, static (walk, hollow) => walk.Use("floats", "zs26", $"float-hollow-{hollow}")),
            static (walk, fly) => walk.Click("zs26", $"fly-{fly}"));

    /// <summary>The suitcase's things put away one by one.</summary>
    private static Walkthrough Unpacked(Walkthrough walk) =>
        Enumerable.Range(0, HolidayFlat.SuitcaseThings).Aggregate(walk, static (walk, thing) => walk.Click("zs05", $"pack-{thing}"));

    /// <summary>The level in its parts: the hall and the lab, the eye board, and the rest of the flat.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = HolidayFlat.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Hall), new LevelStage.Moves(Lab), new LevelStage.Board(PlayEyeBoard), new LevelStage.Moves(ToCabinet),
            new LevelStage.Moves(FromCabinet),
        ],
        BoardIfOpen = EyeBoardIfOpen,
        Router = typeof(HintManager_268),
    };

    /// <summary>When a hint has opened the eye board, covers the eye as a player would.</summary>
    public static bool EyeBoardIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{HolidayFlat.TileHost}/Back"))
            return false;
        DropTiles(game);
        return true;
    }

    /// <summary>The figures' clicks: each place in turn gets its figure by one exchange.</summary>
    private static IEnumerable<string> Figures() =>
        Level269Game.Exchanges(new SwapBoard(Boards.StatueTargets, Boards.StatueStarts))
            .SelectMany(static pair => (string[])[$"statue-{pair.First}", $"statue-{pair.Second}"]);

    /// <summary>The eye board, open on the screen: each tile dragged onto its cells, or its skip paid for.</summary>
    public static void PlayEyeBoard(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        // Both lenses in, the board opens by itself; a relaunch since leaves it to the scanner's screen.
        if (!game.TryUntil(() => game.CanReach($"{HolidayFlat.TileHost}/Back"), 3))
            game.Click("bg1/puzzle-opener");
        game.Until(() => game.CanReach($"{HolidayFlat.TileHost}/Back"), 5, "the eye board to open");
        if (skipping)
        {
            game.Click($"{HolidayFlat.TileHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            DropTiles(game);
        }

        runner.Settle();
    }

    /// <summary>Each tile taken by its middle and let go between its two cells.</summary>
    private static void DropTiles(GameDriver game)
    {
        foreach (var (tile, (first, second)) in Boards.TileSolution.Index())
        {
            var between = (game.CenterOf(game.Find($"{HolidayFlat.TileHost}/cell-{first}")) + game.CenterOf(game.Find($"{HolidayFlat.TileHost}/cell-{second}"))) / 2;
            game.Drag(game.Reach($"{HolidayFlat.TileHost}/tile-{tile}"), between);
            game.Wait(.7f);
        }
    }

    /// <summary>The maze's recorded answer as the player plays it: the ball swiped towards the node it rolls to, the ring pressed.</summary>
    private static IEnumerable<string> MazePaths()
    {
        var maze = new GraphSlide(Maze.Graph(), [Maze.Start], Maze.Goal);
        var state = 0;
        Maze.SetState(maze, state);
        foreach (var move in Maze.Answer)
        {
            if (move == 'T')
            {
                Maze.SetState(maze, state = (state + 1) % Maze.States);
                yield return "ring";
                continue;
            }

            var way = move switch { 'U' => SwipeDirection.Up, 'D' => SwipeDirection.Down, 'L' => SwipeDirection.Left, _ => SwipeDirection.Right };
            var to = maze.Slide(0, way) ?? throw new InvalidOperationException($"the maze's answer has no way {way} from node {maze.NodeOf(0)}");
            maze.Arrive();
            yield return $"ball>node-{to}";
        }
    }
}
