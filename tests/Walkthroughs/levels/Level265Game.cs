using Zenu.Scenes.Levels.Level265;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 265 with its texts, as the loading page would, and gives its walkthrough in three parts
/// around the two things a walkthrough's moves cannot say: the lines drawn on the fuse board, and the boat hook dragged from the
/// special bag.
/// </summary>
public static class Level265Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(Garage.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(Garage.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(Garage.Scene)
        .View("zs00", "bg0", "log-store").View("zs03", "bg0", "garage-side").View("zs13", "bg0", "wheelbarrow").View("zs08", "bg0", "van").View("ip00", "bg0", "wiper-note")
        .View("zs32", "bg1", "pegboard").View("zs29", "bg1", "workbench").View("zs20", "zs29", "toolbox").View("zs34", "bg1", "parts-crate").View("zs38", "bg1", "oil-drum").View("zs40", "bg1", "gas-heater")
        .View("ip01", "bg1", "service-booklet")
        .View("zs01", "bg2", "van-bay").View("zs62", "bg2", "rafters").View("zs67", "bg2", "oil-shelf").View("zs66", "bg2", "creeper").View("zs71", "bg2", "underside").View("zs75", "bg2", "lamp")
        .View("zs16", "bg2", "van-bay-front")
        .View("zs49", "bg3", "back-door").View("zs53", "bg3", "shed").View("zs92", "bg3", "kennel").View("zs57", "bg3", "veg-patch")
        .Exit("bg0", "bg1", "garage-door").Exit("bg0", "bg3", "yard-gate").Exit("bg1", "bg0", "back-to-drive").Exit("bg1", "bg2", "bay-curtain")
        .Exit("bg2", "bg1", "back-to-workshop").Exit("bg3", "bg0", "back-to-drive");

    /// <summary>Up to the fuse board: the drive, the workshop's finds, the ramps, the yard and Biscuit, the heater.</summary>
    public static readonly Walkthrough BeforeFuses = Views.Places()
        .Clicks("zs00", "tarpaulin", "item-rake").Click("zs03", "item-broom").Clicks("zs08", "glovebox", "item-work-gloves").Click("ip00", "note-paper")
        .Click("zs32", "item-spanner").Click("bg1", "item-fishing-rod").Click("zs38", "item-boat-hook").Click("zs34", "item-new-oil-filter")
        .Search("bg1", "hidden-game-button", "ho-shelves Game", Garage.HiddenThings)
        .Use("ramp-key", "zs13", "barrow-padlock").Click("zs13", "ramps-in-barrow").Use("ramps", "zs08", "ramp-spot")
        .Clicks("zs01", "chock", "sticker").Click("zs66", "item-rung")
        .Click("zs49", "item-dog-biscuits").Click("zs53", "item-tennis-ball").Use("dog-biscuits", "zs92", "bowl").Use("tennis-ball", "zs92", "dog")
        .Click("zs92", "item-lighter").Click("zs57", "item-dog-lead")
        .Use("lighter", "zs40", "pilot").Click("zs40", "knob-5 turn");

    /// <summary>From the lit booklet to the drain tub, which the boat hook lifts down.</summary>
    public static readonly Walkthrough BeforeHook = Views.Places()
        .Clicks("ip01", "booklet-cover", "booklet-clue").Dial("zs20", "symbol-lock", Codes.SymbolCode).Click("zs29", "item-battery")
        .Click("zs62", "drain-tub");

    /// <summary>The service under the van and the bonnet, to the end.</summary>
    public static readonly Walkthrough AfterHook = Views.Places()
        .Click("zs62", "item-drain-tub").Click("zs67", "item-fresh-oil")
        .Click("zs75", "lamp-switch").Use("work-gloves", "zs71", "hands").Use("spanner", "zs71", "old-filter").Use("new-oil-filter", "zs71", "filter-seat")
        .Use("drain-tub", "zs71", "tub-spot").Use("spanner", "zs71", "drain-plug").Use("fresh-oil", "zs71", "filler-neck")
        .Click("zs16", "tray-clamp").Use("battery", "zs16", "battery-tray").Click("zs16", "battery-leads");

    /// <summary>The level's three parts round the fuse board and the boat hook.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = Garage.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(BeforeFuses), new LevelStage.Board(PlayFuses), new LevelStage.Moves(BeforeHook),
            new LevelStage.Board(static (game, runner, _) => DragHook(game, runner)), new LevelStage.Moves(AfterHook),
        ],
        BoardIfOpen = FusesIfOpen,
        Router = typeof(Zenu_Common.Zenu_Level_265.HintManager_265),
        HintRequests = (40, 250),
        // In the toolbox with both clues read, the hint sells the symbols' picture, and the player sets them.
        HintStory = ["hint: solution picture hint-2 Picture in zs20"],
    };

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>Plays the level straight up to its last part, the service: the fuse board's lines drawn, the boat hook dragged.</summary>
    public static void PlayToService(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, BeforeFuses, LoadTexts);
        runner.Straight();
        PlayFuses(game, runner, skipping: false);
        var middle = new WalkthroughRunner(game, BeforeHook, LoadTexts);
        middle.Straight();
        DragHook(game, middle);
    }

    /// <summary>Opens the fuse box and draws the seven circuits, or pays its skip.</summary>
    public static void PlayFuses(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fuse-box"));
        game.Until(() => game.CanReach($"{Garage.FuseHost}/Back"), 5, "the fuse board to open");
        if (skipping)
        {
            game.Click($"{Garage.FuseHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            DrawLines(game);
        }

        game.Until(() => !game.Sees($"{Garage.FuseHost}/Back"), 10, "the fuse board to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the fuse board, draws its lines as a player would.</summary>
    public static bool FusesIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{Garage.FuseHost}/Back"))
            return false;
        DrawLines(game);
        game.Until(() => !game.Sees($"{Garage.FuseHost}/Back"), 10, "the fuse board to close");
        return true;
    }

    /// <summary>Each circuit's line, from its first socket to its second, pressed, dragged and let go.</summary>
    public static void DrawLines(GameDriver game)
    {
        foreach (var (from, to) in Codes.FuseLines)
        {
            var (start, end) = (game.CenterOf(game.Find($"{Garage.FuseHost}/socket-{from}")), game.CenterOf(game.Find($"{Garage.FuseHost}/socket-{to}")));
            game.Drag(start, (start + end) / 2, end);
            game.Wait(Zenu_Common.Zenu_Level_265.Puzzle1.L5_P1_Drag.GlowSeconds + .2f);
        }
    }

    /// <summary>With the special bag open at the rafters, drags the boat hook from its cell onto the hanging tub.</summary>
    public static void DragHook(GameDriver game, WalkthroughRunner runner)
    {
        runner.GoTo("zs62");
        // The bag opens at the tub; a relaunch shuts it again.
        if (!game.TryUntil(() => game.CanReach("Special Bag/bag-boat-hook"), 1))
            game.Click("zs62/drain-tub");
        game.Until(() => game.CanReach("Special Bag/bag-boat-hook"), 5, "the special bag to open");
        game.Drag(game.Find("Special Bag/bag-boat-hook"), game.Find("zs62/drain-tub"));
        runner.Settle();
    }
}
