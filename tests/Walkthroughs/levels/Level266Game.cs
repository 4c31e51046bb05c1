using Zenu.Scenes.Levels.Level266;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 266 with its texts, as the loading page would, and gives its walkthrough in three parts
/// around the two things a walkthrough's moves cannot say: the laser dragged from the special bag onto Pepper, and the coins
/// dragged along the donation box's shelf.
/// </summary>
public static class Level266Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(AfterTheFlood.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(AfterTheFlood.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(AfterTheFlood.Scene)
        .View("zs10", "bg0", "shelter")
        .View("ip06", "bg1", "flood-board").View("zs20", "bg1", "shed").View("zs39", "bg1", "pond")
        .View("zs70", "bg2", "fuse-board").View("zs26", "bg2", "boxes").View("ip79", "zs26", "delivery-note").View("zs78", "bg2", "porch-box")
        .View("zs22", "bg3", "cash-box")
        .Exit("bg0", "bg1", "garden-gate").Exit("bg1", "bg0", "to-street").Exit("bg1", "bg2", "to-porch")
        .Exit("bg2", "bg1", "to-garden").Exit("bg2", "bg3", "to-tent").Exit("bg3", "bg2", "to-porch");

    /// <summary>The bubbles in pairs: each lily bubble, then the reed bubble of its drawing.</summary>
    private static string[] BubblePairs() =>
        [.. Boards.Bubbles.Take(Boards.FirstGroup).SelectMany(lily => (string[])[lily, $"reed_{Boards.PairOf(lily)}"])];

    /// <summary>The street's people, the garden's shed and pond, the porch's fuse board and its finds: up to Pepper.</summary>
    public static readonly Walkthrough BeforeLaser = Views.Places()
        .Clicks("bg0", "first-aid", "boat-hook").Use("first-aid", "zs10", "person-0").Use("first-aid", "zs10", "person-1").Use("first-aid", "zs10", "person-2")
        .Use("first-aid", "zs10", "person-3").Click("zs10", "item-whistle")
        .Use("boat-hook", "bg0", "item-umbrella").Clicks("bg0", "trays-0", "star-tray")
        .Click("ip06", "board-marks").Dial("zs20", "padlock", Boards.ShedCode).Click("zs20", "item-sling").Click("bg1", "beehive")
        .Drags("zs39", "bubbles", BubblePairs()).Click("zs39", "item-laser")
        // Each plug round the nails: along the bottom or the sockets' row, never past a nail.
        .Drags("zs70", "fuses", "plug-1>plug-3>socket-1", "plug-2>socket-1>socket-2", "plug-3>plug-0>socket-3", "plug-0>socket-3>socket-0")
        .Clicks("bg2", "item-torch", "item-chair", "trays-1", "star-tray-2");

    /// <summary>The truck's three boxes, carried up the steps.</summary>
    public static readonly Walkthrough Boxes = Views.Places().Click("bg2", "truck").Clicks("zs26", "box-0", "box-1", "box-2");

    /// <summary>The delivery note read, and nothing more.</summary>
    public static readonly Walkthrough ReadNote = Views.Places().Click("ip79", "note-list");

    /// <summary>From the delivery note to the donation box: the porch box, the tent's trays and its larder.</summary>
    public static readonly Walkthrough BeforeCoins = Views.Places()
        .Click("ip79", "note-list").Dial("zs78", "box-lock", Boards.PorchCode).Click("zs78", "item-blanket")
        .Clicks("bg3", "trays-2", "star-chair", "star-tray-3")
        .Search("bg3", "larder", "ho-larder Game", AfterTheFlood.LarderFinds);

    /// <summary>The cash box's stamps, the tent's last four things and the postbag, to the end.</summary>
    public static readonly Walkthrough AfterCoins = Views.Places()
        .Click("zs22", "item-stamps").Clicks("bg3", "table-spot", "old-man").Use("blanket", "bg3", "seated").Use("chocolate", "bg3", "urn")
        .Use("stamps", "bg3", "postbag");

    /// <summary>The level's four parts round the laser, the third task's phone and the coin shelf.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = AfterTheFlood.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(BeforeLaser), new LevelStage.Board(static (game, runner, _) => DragLaser(game, runner)),
            new LevelStage.Moves(Boxes), new LevelStage.Board(static (game, runner, _) => PhoneDown(game, runner)),
            new LevelStage.Moves(BeforeCoins), new LevelStage.Board(PlayCoins), new LevelStage.Moves(AfterCoins),
        ],
        BoardIfOpen = CoinsIfOpen,
        Router = typeof(Zenu_Common.Zenu_Level_266.HintManager_266),
        HintRequests = (40, 300),
        EndSeconds = 60,
    };

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>With six odd things in the special bag, touches Pepper to open it and drags the laser onto her.</summary>
    public static void DragLaser(GameDriver game, WalkthroughRunner runner)
    {
        runner.GoTo("bg1");
        // A touch while the garden is still coming in does nothing; a player touches her again.
        for (var touch = 0; touch < 3 && !game.TryUntil(() => game.CanReach("Special Bag/bag-laser"), 1.5f); touch++)
            game.Click("bg1/cat-up");
        game.Until(() => game.CanReach("Special Bag/bag-laser"), 5, "the special bag to open");
        game.Drag(game.Find("Special Bag/bag-laser"), game.Find("bg1/cat-up"));
        runner.Settle();
    }

    /// <summary>Plays from the start to Pepper down and the truck's three boxes carried, the third task's phone down again.</summary>
    public static WalkthroughRunner ToBoxesCarried(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, BeforeLaser, LoadTexts);
        runner.Straight();
        DragLaser(game, runner);
        runner = new WalkthroughRunner(game, Boxes, LoadTexts);
        runner.Straight();
        PhoneDown(game, runner);
        return runner;
    }

    /// <summary>The third task's phone comes up two seconds after the last box; the level takes no clicks until it is down.</summary>
    public static void PhoneDown(GameDriver game, WalkthroughRunner runner)
    {
        var tasks = runner.State.Level!.TaskManager;
        game.Until(() => tasks.CurrentTaskIndex >= 3 && !tasks.LevelPhone.LevelPhoneCanvas.IsActive, 15, "the third task's phone to go down");
    }

    /// <summary>Opens the donation box's coin shelf and sorts the coins by dragging, or pays its skip.</summary>
    public static void PlayCoins(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg3", "donation-box"));
        game.Until(() => game.CanReach($"{AfterTheFlood.CoinHost}/Back"), 5, "the coin shelf to open");
        if (skipping)
        {
            game.Click($"{AfterTheFlood.CoinHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            SortCoins(game);
        }

        game.Until(() => !game.Sees($"{AfterTheFlood.CoinHost}/Back"), 10, "the coin shelf to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the coin shelf, sorts it as a player would.</summary>
    public static bool CoinsIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{AfterTheFlood.CoinHost}/Back"))
            return false;
        SortCoins(game);
        game.Until(() => !game.Sees($"{AfterTheFlood.CoinHost}/Back"), 10, "the coin shelf to close");
        return true;
    }

    /// <summary>Place by place from the left, drags the coin that belongs there onto the coin that stands there.</summary>
    public static void SortCoins(GameDriver game)
    {
        var at = (int[])Boards.CoinStarts.Clone();
        for (var place = 0; place < at.Length; place++)
        {
            var standing = Array.IndexOf(at, place);
            if (standing == place)
                continue;
            game.Drag(game.Find($"{AfterTheFlood.CoinHost}/coin-{place}"), game.Find($"{AfterTheFlood.CoinHost}/coin-{standing}"));
            (at[place], at[standing]) = (at[standing], at[place]);
            game.Wait(.3f);
        }
    }
}
