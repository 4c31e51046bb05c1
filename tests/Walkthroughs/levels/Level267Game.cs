using Zenu.Scenes.Levels.Level267;
using Zenu_Common.Zenu_Level_267;
using Zenu_Common.Zenu_Level_267.Puzzle1;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 267 with its texts, as the loading page would, and gives its walkthrough in parts
/// around what a walkthrough's moves cannot say: the picture board's cards pressed in turn and the shop's three action
/// games, each played by the pointer as a player would, waiting on what the game shows.
/// </summary>
public static class Level267Game
{
    public const string Tiles = ToyShop.TileHost, Balls = "Action Game 1", Road = "Action Game 2", Monkey = "Action Game 3";
    public const string ChestSearch = "ho-chest Game", CupboardSearch = "ho-cupboard Game";

    /// <summary>The cupboard's ten things, each lid lifted onto its mark before the thing beneath it is taken.</summary>
    public static readonly string[] CupboardFinds = [.. ToyShop.CupboardThings[..8], "tin-lid>lid-mark", "hb-8", "box-lid>lid-lean", "hb-9"];

    /// <param name="prepare">Sets what the player holds before the level opens: coins for its skips.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(ToyShop.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(ToyShop.Setup.Number);

    public static readonly Walkthrough Views = new Walkthrough(ToyShop.Scene)
        .View("zs05", "bg0", "rocking-horse").View("zs16", "bg2", "pier").View("zs89", "bg3", "toy-van")
        .Exit("bg0", "bg1", "to-counter").Exit("bg1", "bg0", "to-floor").Exit("bg0", "bg2", "to-harbour").Exit("bg2", "bg0", "to-floor")
        .Exit("bg2", "bg3", "to-road").Exit("bg3", "bg2", "to-harbour");

    /// <summary>
    /// The toy chest searched for the tokens, the top under the rocking horse, the fishing rod, a token into the ball stall,
    /// the cupboard behind the counter searched for the stall's balls, and two of Pip's treasures on the way.
    /// </summary>
    public static readonly Walkthrough First = Views.Places()
        .Search("bg0", "toy-chest", ChestSearch, ToyShop.ChestThings)
        .Click("zs05", "item-top").Click("bg0", "odd-button").Click("bg0", "item-rod").Use("tokens", "bg1", "coin-slot").Click("bg1", "odd-whistle")
        .Search("bg1", "toy-cupboard", CupboardSearch, CupboardFinds);

    /// <summary>Pip's last four treasures, about the harbour and the road, and the tube of glue fished out where his boat lay.</summary>
    public static readonly Walkthrough Treasures = Views.Places()
        .Clicks("bg2", "odd-shell", "odd-ribbon").Use("rod", "bg2", "tube-float").Clicks("bg3", "odd-banana", "odd-marble");

    /// <summary>The robot behind the board's hatch.</summary>
    public static readonly Walkthrough AfterPicture = Views.Places()
        .Click("bg0", "item-robot");

    /// <summary>From the kite that Pip gave back to the teddy in the van.</summary>
    public static readonly Walkthrough AfterMonkey = Views.Places()
        .Click("zs16", "item-kite")
        .Drags("zs89", "board", [.. Games.LockOrder.Select(static thing => $"lock-{ToyShop.LockToys[thing]}")])
        .Click("zs89", "item-teddy");

    /// <summary>The six toys back in the window, the sign's hook glued, and the sign turned.</summary>
    public static readonly Walkthrough Window = Views.Places()
        .Use("top", "bg0", "spot-0").Use("robot", "bg0", "spot-1").Use("teddy", "bg0", "spot-2").Use("kite", "bg0", "spot-3")
        .Use("bike", "bg0", "spot-4").Use("boat", "bg0", "spot-5")
        .Use("tube", "bg0", "sign-hook").Click("bg0", "sign");

    /// <summary>
    /// The level's parts: the picture board between the first two; from the robot to the monkey the ball stall, the
    /// motorbike track and the monkey shot; Pip's last treasures and the banana from the special bag; then the van and the
    /// window.
    /// </summary>
    public static readonly LevelScript Script = new()
    {
        Number = ToyShop.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(First), new LevelStage.Board(PlayPicture), new LevelStage.Moves(AfterPicture),
            new LevelStage.Board(PlayBalls), new LevelStage.Board(PlayRoad),
            new LevelStage.Board(static (_, runner, _) => runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "item-bike"))),
            new LevelStage.Board(PlayMonkey), new LevelStage.Moves(Treasures), new LevelStage.Board(static (game, runner, _) => GiveBanana(game, runner)),
            new LevelStage.Moves(AfterMonkey), new LevelStage.Moves(Window),
        ],
        BoardIfOpen = PlayIfOpen,
        Router = typeof(HintManager_267),
        HintRequests = (10, 80),
    };

    /// <summary>The whole level's recorded moves, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>With six treasures in the special bag, touches wet Pip on the pier to open it and drags the banana onto him.</summary>
    public static void GiveBanana(GameDriver game, WalkthroughRunner runner)
    {
        runner.GoTo("zs16");
        // A touch while the pier is still coming in does nothing; a player touches him again.
        for (var touch = 0; touch < 3 && !game.TryUntil(() => game.CanReach("Special Bag/bag-banana"), 1.5f); touch++)
            game.Click("zs16/monkey-wet");
        game.Until(() => game.CanReach("Special Bag/bag-banana"), 5, "the special bag to open");
        game.Drag(game.Find("Special Bag/bag-banana"), game.Find("zs16/monkey-wet"));
        runner.Settle();
    }

    /// <summary>When a hint has opened the picture board or one of the games, plays it as a player would.</summary>
    public static bool PlayIfOpen(GameDriver game)
    {
        (string Host, Action Play)[] boards =
            [($"{Tiles}/Back", () => PressTiles(game)), ($"{Balls}/Close", () => KnockSkittles(game)), ($"{Road}/Close", () => MendRoad(game)),
             ($"{Monkey}/Close", () => SquirtMonkey(game))];
        foreach (var (host, play) in boards)
        {
            if (!game.CanReach(host))
                continue;
            play();
            game.Until(() => !game.Sees(host), 15, $"{host} to close");
            return true;
        }

        return false;
    }

    /// <summary>Opens the picture board and presses its cards from 1 to 25, each after the last has flipped.</summary>
    public static void PlayPicture(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg0", "tile-board"));
        game.Until(() => game.CanReach($"{Tiles}/Back"), 5, "the picture board to open");
        if (skipping)
        {
            game.Click($"{Tiles}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            PressTiles(game);
        }

        game.Until(() => !game.Sees($"{Tiles}/Back"), 10, "the picture board to close");
        runner.Settle();
    }

    private static void PressTiles(GameDriver game)
    {
        for (var tile = 0; tile < L7_P1_Manager.Tiles; tile++)
        {
            game.Click($"{Tiles}/tile-{tile}");
            game.Wait(L7_P1_Manager.FlipSeconds + .1f);
        }
    }

    /// <summary>Opens a game by its piece, and either pays its skip or plays it.</summary>
    private static void PlayGame(GameDriver game, WalkthroughRunner runner, WalkMove opener, string host, bool skipping, Action play)
    {
        runner.Play(opener);
        game.Until(() => game.CanReach($"{host}/Close"), 5, $"{host} to open");
        if (skipping)
        {
            game.Click($"{host}/Skip");
            game.Confirm("MiniGameSkip", seconds: 1);
        }
        else
        {
            play();
        }

        game.Until(() => !game.Sees($"{host}/Close"), 15, $"{host} to close");
        runner.Settle();
    }

    public static void PlayBalls(GameDriver game, WalkthroughRunner runner, bool skipping) =>
        PlayGame(game, runner, new WalkMove(WalkMove.Kind.Click, "bg1", "ball-stall"), Balls, skipping, () => KnockSkittles(game));

    /// <summary>Each skittle's column and row picked by a click on each track as its arrow passes the stop.</summary>
    public static void KnockSkittles(GameDriver game, int skittles = 3)
    {
        var balls = game.Find<BallHitManager>();
        var (columns, rows) = (balls.ballList[0], balls.ballList[1]);
        foreach (var target in Games.Targets.Take(skittles))
        {
            StopAt(game, columns, target % BallHitManager.Columns);
            StopAt(game, rows, target / BallHitManager.Columns);
            game.Until(() => !balls.isBallHitting, 5, "the ball to land");
        }
    }

    private static void StopAt(GameDriver game, BallHolder marker, int stop)
    {
        game.Until(() => marker.canInteract && marker.lastLocation == marker.poinList[stop], 15, $"the arrow over stop {stop}");
        game.Click(game.CenterOf(marker.Node));
    }

    public static void PlayRoad(GameDriver game, WalkthroughRunner runner, bool skipping) =>
        PlayGame(game, runner, new WalkMove(WalkMove.Kind.Click, "bg1", "toy-track"), Road, skipping, () => MendRoad(game));

    /// <summary>The tray's whole piece dragged onto the broken one; the bike rides on to the flag.</summary>
    private static void MendRoad(GameDriver game)
    {
        var road = game.Find<MotorBikeMiniGameManager>();
        game.Until(() => road.canDrag, 5, "the track to take drags");
        game.Drag(road.AllTiles[4].Node, road.AllTiles[2].Node);
    }

    public static void PlayMonkey(GameDriver game, WalkthroughRunner runner, bool skipping) =>
        PlayGame(game, runner, new WalkMove(WalkMove.Kind.Click, "bg2", "monkey-boat"), Monkey, skipping, () => SquirtMonkey(game));

    /// <summary>SQUIRT pressed once the sights turn green over the monkey.</summary>
    private static void SquirtMonkey(GameDriver game)
    {
        var ring = game.Find<CheckMonkey>();
        var monkey = game.Find<RandomWaypointMovement>();
        game.Until(() => ring.canShot && !monkey.isGamePause, 20, "the monkey in the sights");
        game.Click($"{Monkey}/shoot");
    }
}
