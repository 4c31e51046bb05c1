using Zenu.Scenes.Levels.Level270;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 270 with its texts, as the loading page would, and gives its walkthrough in two parts
/// around the one thing a walkthrough's moves cannot say: the walk down the dark path, which opens by itself after the wolves.
/// </summary>
public static class Level270Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(ForestCamp.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(ForestCamp.Setup.Number);

    /// <summary>The level's views and ways, for parts of its walkthrough and for tests that play a piece of it.</summary>
    public static readonly Walkthrough Views = new Walkthrough(ForestCamp.Scene).View("zs01", "bg0", "tent").View("zs10", "bg1", "suitcase")
        .View("ip01", "bg2", "tin-box").View("zs30", "bg3", "jetty-end")
        .View("zs22", "bg4", "workbench").View("zs25", "bg4", "chest-open")
        .Exit("bg0", "bg1", "trail-way").Exit("bg1", "bg0", "exit-camp").Exit("bg1", "bg2", "trail-on").Exit("bg2", "bg1", "exit-hide")
        .Exit("bg3", "bg4", "door-open").Exit("bg4", "bg3", "exit-shore")
        .View("zs21", "bg5", "locker").View("ip02", "zs21", "locker-inside").View("zs20", "bg5", "tool-box").View("ip04", "zs20", "box-inside")
        .View("zs23", "bg5", "cabin-door").View("zs26", "bg5", "cabin-open")
        .Exit("bg3", "bg5", "cabin-path").Exit("bg5", "bg3", "exit-shore").Exit("bg2", "bg3", "dark-path").Exit("bg3", "bg2", "path-back");

    /// <summary>The camp, from the first log in the ring to the matches, with the stone rolled off Uncle Bram's mark.</summary>
    public static readonly Walkthrough Camp = Views.Places()
        .Clicks("bg0", "log-0", "log-1", "log-2", "stone")
        .Clicks("zs01", "tent-flap", "item-matches");

    /// <summary>Back at the camp with the first flare gun, the fire lit with the matches.</summary>
    public static readonly Walkthrough Fire = Views.Places().Use("matches", "bg0", "fire-pit");

    /// <summary>The hunter's hide: the suitcase's four stars home; opened again, its lid lifts on the flare gun inside;
    /// then the shelf searched for the second.</summary>
    public static readonly Walkthrough Hide = Views.Places()
        .Presses("zs10", "star-0", [.. Enumerable.Range(0, ForestCamp.Stars).Select(static star => $"star-{star}")])
        .Click("zs10", "item-flare-gun")
        .Search("bg1", "hide-shelf", "ho-hide Game", ForestCamp.ShelfThings);

    /// <summary>The creek: the third flare gun from the angler's tin, and with it the wolves on the dark path.</summary>
    public static readonly Walkthrough Creek = Views.Places().Click("ip01", "item-flare-gun-3");

    /// <summary>The lake shore after the walk: the net and the worm to the jetty's spare line, the cast, the trout.</summary>
    public static readonly Walkthrough Fishing = Views.Places()
        .Clicks("bg3", "item-net", "flat-stone", "item-worm")
        .Use("net", "zs30", "net-hoop").Use("worm", "zs30", "hook")
        .Clicks("zs30", "cast-btn", "item-fish");

    /// <summary>The boathouse door's wheel, each pair of swapped pieces mended by three presses.</summary>
    public static readonly Walkthrough Wheel = Views.Places()
        .Presses("bg3", "door-shut", ["door-shut", .. Boards.WheelSolution.Select(static piece => $"{ForestCamp.WheelHost}/piece-{piece}")]);

    /// <summary>The lake shore after the walk: the trout, and the boathouse's wheel.</summary>
    public static readonly Walkthrough Shore = LevelGame.Joined(Fishing, Wheel);

    /// <summary>Inside the boathouse: the winding key from the bench's second drawer into the flower chest.</summary>
    public static readonly Walkthrough Bench = Views.Places()
        .Clicks("zs22", "drawer-2", "item-key")
        .Use("winding-key", "bg4", "flower-chest");

    /// <summary>The flower chest's coins set under its lanterns.</summary>
    public static readonly Walkthrough Coins = Views.Places()
        .Presses("bg4", "chest-lit", ["chest-lit", .. Boards.CoinSolution.Select(static shift => CoinArrow(shift.Group, shift.Right))]);

    /// <summary>The logbook from the opened chest.</summary>
    public static readonly Walkthrough Chest = Views.Places().Click("zs25", "item-logbook");

    /// <summary>Inside the boathouse: the key, the coins, and the logbook from the chest.</summary>
    public static readonly Walkthrough Inside = LevelGame.Joined(Bench, Coins, Chest);

    /// <summary>
    /// The old cabin: the logbook and the trout read, the kit bag found in the grass and the fallen tent packed into it, the planks
    /// from behind the woodpile and from the woodshed's search laid over the broken step; the locker on the logbook's tally, the
    /// tool box on the trout's tag and the locker's pine tag, the door on the year over it; and Uncle Bram inside.
    /// </summary>
    public static readonly Walkthrough Cabin = Views.Places()
        .Read("logbook").Read("fish")
        .Click("bg5", "kit-bag")
        .Use("kit-bag", "bg5", "tent-pegs").Use("kit-bag", "bg5", "tent-pole").Use("kit-bag", "bg5", "tent-cover").Use("kit-bag", "bg5", "tent-rug")
        .Use("kit-bag", "bg5", "tent-fallen")
        .Click("bg5", "hidden-plank")
        .Search("bg5", "woodshed", "ho-shed Game", ForestCamp.ShedThings)
        .Use("plank", "bg5", "porch-step").Use("plank", "bg5", "porch-step")
        .Dial("zs21", "locker-lock", ForestCamp.LockerCode).Click("ip02", "item-pine-tag").Read("pine-tag")
        .Dial("zs20", "box-lock", ForestCamp.ToolBoxCode).Click("ip04", "item-door-note").Read("door-note")
        .Dial("zs23", "door-lock", ForestCamp.DoorCode)
        .Click("zs26", "uncle");

    /// <summary>The places before the walk down the dark path, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Camp, Hide, Fire, Creek);

    /// <summary>The boathouse door's wheel and the flower chest's coins, each on a screen of its own.</summary>
    public static readonly ScreenBoard WheelBoard = new("bg3", "door-shut", ForestCamp.WheelHost, static game => Press(game, ForestCamp.WheelHost,
        [.. Boards.WheelSolution.Select(static piece => $"piece-{piece}")]));

    public static readonly ScreenBoard CoinsBoard = new("bg4", "chest-lit", ForestCamp.CoinsHost, static game => Press(game, ForestCamp.CoinsHost,
        [.. Boards.CoinSolution.Select(static shift => CoinArrow(shift.Group, shift.Right))]));

    /// <summary>The level's parts round the walk down the dark path, the wheel and the coins.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = ForestCamp.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(SoFar), new LevelStage.Board(PlayWalk), new LevelStage.Moves(Fishing), new LevelStage.Board(WheelBoard.Play),
            new LevelStage.Moves(Bench), new LevelStage.Board(CoinsBoard.Play), new LevelStage.Moves(LevelGame.Joined(Chest, Cabin)),
        ],
        BoardIfOpen = static game => WalkIfOpen(game) || WheelBoard.IfOpen(game) || CoinsBoard.IfOpen(game),
        Router = typeof(HintManager_270),
        HintRequests = (40, 300),
        Several = new Dictionary<string, int> { ["flare-gun"] = 3, ["plank"] = 2 },
        // Each lock's hint, once its clues are read, sells the card of its answer.
        HintStory = ["hint: solution picture hint-0 Picture in zs21", "hint: solution picture hint-1 Picture in zs20", "hint: solution picture hint-2 Picture in zs23"],
    };

    /// <summary>Waits for the walk to open after the wolves, and takes it to the lake shore, or pays its skip.</summary>
    public static void PlayWalk(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Settle();
        if (skipping)
        {
            game.Until(() => game.Sees($"{ForestCamp.PathHost}/Stage"), 40, "the walk down the dark path to open");
            game.Click($"{ForestCamp.PathHost}/Buttons/Skip");
            game.Confirm("MiniGameSkip", seconds: 1);
        }
        else
        {
            Level270Path.Walk(game);
        }

        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), 10, "the walk to be won");
        runner.Settle();
    }

    /// <summary>The arrow at one end of a row of coins.</summary>
    private static string CoinArrow(int row, bool right) => $"{ForestCamp.CoinsHost}/row-{row}-{(right ? "right" : "left")}";

    /// <summary>Presses the board's pieces in turn; a press waits, as a player's would, until the board takes the pointer again.</summary>
    private static void Press(GameDriver game, string host, string[] pieces)
    {
        foreach (var piece in pieces)
            game.Click(piece.StartsWith(host, StringComparison.Ordinal) ? piece : $"{host}/{piece}");
    }

    /// <summary>
    /// When the walk down the dark path is open, or on its way after the third flare gun (the wolves first, then the player's
    /// lines), takes it as a player would.
    /// </summary>
    public static bool WalkIfOpen(GameDriver game)
    {
        var saved = SaveManager.LevelData.customSave;
        if (!game.CanReach($"{ForestCamp.PathHost}/Stage") && !(saved.Contains(Flags.Guns[2]) && !saved.Contains(Flags.MinigameCompleted)))
            return false;
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), 10, "the walk to be won");
        return true;
    }
}
