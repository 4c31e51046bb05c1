using Zenu.Scenes.Levels.Level269;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 269 with its texts, as the loading page would, and gives its walkthrough in three parts
/// round the two full-screen puzzles that a walkthrough's moves cannot name: the photo frame in the hut and the pump's control box.
/// </summary>
public static class Level269Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(Breakdown.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(Breakdown.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(Breakdown.Scene)
        .View("zs01", "bg0", "boot").View("zs02", "zs01", "toolbox").View("zs03", "bg0", "car-door").View("ip32", "zs03", "road-map")
        .View("zs05", "bg0", "bonnet")
        .View("zs06", "bg1", "keypad").View("zs07", "bg1", "doorway")
        .View("zs12", "bg2", "tent").View("zs11", "bg2", "totem").View("zs13", "bg2", "chest").View("ip70", "bg2", "lantern-post")
        .View("zs10", "bg3", "pump-room")
        .Exit("bg0", "bg1", "path-to-hut").Exit("bg1", "bg0", "back-to-road").Exit("bg1", "bg2", "path-to-camp").Exit("bg2", "bg1", "back-to-hut")
        .Exit("bg2", "bg3", "path-to-pump").Exit("bg3", "bg2", "back-to-camp")
        // The places lie in a row: farther ones are reached through the ones between.
        .Exit("bg0", "bg2", "path-to-hut").Exit("bg0", "bg3", "path-to-hut").Exit("bg1", "bg3", "path-to-camp")
        .Exit("bg3", "bg1", "back-to-camp").Exit("bg3", "bg0", "back-to-camp").Exit("bg2", "bg0", "back-to-hut");

    /// <summary>The road, the car and the picnic table; the camp, its totem and lantern; the pump house's door; the hut up to its lit lamp.</summary>
    public static readonly Walkthrough BeforePhoto = Views.Places()
        .Clicks("bg0", "smoke-0", "smoke-1", "smoke-2", "back-door")
        .Click("zs01", "item-can")
        .Drags("zs02", "board", [.. Boards.EagleAnswer.Select(static ring => $"ring-{ring}")])
        .Click("zs01", "item-wings")
        .Clicks("zs03", "glovebox", "item-memo").Click("ip32", "route").Read("memo")
        .Search("bg0", "hidden-game-button", "ho-picnic Game", Breakdown.PicnicFinds)
        .Click("bg2", "camp-sign").Click("zs12", "item-lantern")
        .Use("wings", "zs11", "totem-top").Drags("zs11", "statues-board", [.. Statues()])
        .Clicks("zs13", "item-axe", "item-matches")
        .Use("lantern", "ip70", "hook").Click("ip70", "lantern-glass").Use("matches", "ip70", "wick").Click("ip70", "item-lit-lantern")
        .Click("bg3", "pump-sign").Use("axe", "bg3", "planks").Click("bg3", "pump-door").Use("lit-lantern", "zs10", "hook")
        .Click("bg1", "door-knocker")
        .Drags("zs06", "keypad-board", [.. NumberClick_269.Code.Select(static digit => $"key-{digit}"), "key-enter"])
        .Click("zs07", "lamp");

    /// <summary>From the pump-house key behind the photo to the pump room's control box.</summary>
    public static readonly Walkthrough BeforePump = Views.Places()
        .Click("zs07", "item-pump-key")
        .Use("pump-key", "zs10", "padlock").Clicks("zs10", "pump-cover", "leaves");

    /// <summary>The can filled at the running pump, and the radiator, to the end.</summary>
    public static readonly Walkthrough AfterPump = Views.Places()
        .Use("can", "zs10", "spout").Use("funnel", "zs10", "can-under").Clicks("zs10", "pump-handle", "item-full-can")
        .Click("zs05", "radiator-cap").Use("full-can", "zs05", "radiator");

    /// <summary>The level's three parts round the photo frame and the pump's control box.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = Breakdown.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(BeforePhoto), new LevelStage.Board(PlayPhoto), new LevelStage.Moves(BeforePump),
            new LevelStage.Board(PlayPairs), new LevelStage.Moves(AfterPump),
        ],
        BoardIfOpen = PuzzleIfOpen,
        Router = typeof(HintManager_269),
        HintRequests = (30, 250),
    };

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>The statues' clicks: each place in turn gets its animal by one exchange.</summary>
    private static IEnumerable<string> Statues()
    {
        var board = new Zenu_Common.Families.SwapBoard(Boards.StatueTargets, Boards.StatueStarts);
        return Exchanges(board).SelectMany(static pair => (string[])[$"statue-{pair.First}", $"statue-{pair.Second}"]);
    }

    /// <summary>For each place in order, the piece that belongs there exchanged with the one that stands there.</summary>
    public static IEnumerable<(int First, int Second)> Exchanges(Zenu_Common.Families.SwapBoard board)
    {
        var swaps = new List<(int, int)>();
        for (var place = 0; place < board.Pieces; place++)
        {
            var wanted = Enumerable.Range(0, board.Pieces).First(piece => board.TargetOf(piece) == place);
            if (board.PlaceOf(wanted) == place)
                continue;
            var there = board.PieceAt(place);
            swaps.Add((wanted, there));
            board.Pick(wanted);
            board.Pick(there);
            board.Settle();
        }

        return swaps;
    }

    /// <summary>Opens the photo frame, mends the photo and pulls the lever, or pays its skip.</summary>
    public static void PlayPhoto(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs07", "photo-frame"));
        game.Until(() => game.CanReach($"{Breakdown.PhotoHost}/Back"), 5, "the photo frame to open");
        SolvePhoto(game, skipping);
        runner.Settle();
    }

    /// <summary>When a hint has opened the photo frame, mends it as a player would.</summary>
    public static bool PhotoIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{Breakdown.PhotoHost}/Back"))
            return false;
        SolvePhoto(game, skipping: false);
        return true;
    }

    private static void SolvePhoto(GameDriver game, bool skipping)
    {
        if (skipping)
        {
            game.Click($"{Breakdown.PhotoHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            var board = new Zenu_Common.Families.SwapBoard(Boards.PhotoTargets, Boards.PhotoStarts);
            foreach (var (first, second) in Exchanges(board))
            {
                game.Click($"{Breakdown.PhotoHost}/tile-{first}");
                game.Click($"{Breakdown.PhotoHost}/tile-{second}");
                game.Wait(PhotoFrameManager.SettleSeconds + .6f);
            }

            game.Click($"{Breakdown.PhotoHost}/lever");
        }

        game.Until(() => !game.Sees($"{Breakdown.PhotoHost}/Back"), 12, "the photo frame to close");
    }

    /// <summary>Opens the control box, presses its switches and finds its pairs, or pays its skip.</summary>
    public static void PlayPairs(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs10", "control-box"));
        game.Until(() => game.CanReach($"{Breakdown.PairsHost}/Back"), 5, "the control box to open");
        SolvePairs(game, skipping);
        runner.Settle();
    }

    /// <summary>When a hint has opened the control box, solves it as a player would.</summary>
    public static bool PairsIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{Breakdown.PairsHost}/Back"))
            return false;
        SolvePairs(game, skipping: false);
        return true;
    }

    private static void SolvePairs(GameDriver game, bool skipping)
    {
        if (skipping)
        {
            game.Click($"{Breakdown.PairsHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            foreach (var each in Boards.SwitchOrder)
                game.Click($"{Breakdown.PairsHost}/switch-{each}");
            game.Wait(MatchTwoManager.FadeSeconds);
            foreach (var tile in Enumerable.Range(0, Boards.PairTiles.Length).Where(static tile => tile < Partner(tile)))
            {
                game.Click($"{Breakdown.PairsHost}/tile-{tile}");
                game.Click($"{Breakdown.PairsHost}/tile-{Partner(tile)}");
            }
        }

        game.Until(() => !game.Sees($"{Breakdown.PairsHost}/Back"), 8, "the control box to close");
    }

    private static int Partner(int tile) =>
        Enumerable.Range(0, Boards.PairTiles.Length).First(other => other != tile && Boards.PairTiles[other] == Boards.PairTiles[tile]);

    /// <summary>For the hint runner: the two full-screen puzzles, when a hint has opened one.</summary>
    public static bool PuzzleIfOpen(GameDriver game) => PhotoIfOpen(game) || PairsIfOpen(game);
}
