using Zenu.Scenes.Levels.Level275;
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 275 with its texts, as the loading page would, and gives its walkthrough in parts
/// around the things a walkthrough's moves cannot say: the hand dragged from the special bag onto the fawn, the pipe board
/// played on its own screen, and the wheel handle dragged from the special bag onto the cellar door's wheel.
/// </summary>
public static class Level275Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(KeepersHollow.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(KeepersHollow.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(KeepersHollow.Scene)
        .View("zs03", "bg0", "slate").View("zs04", "bg0", "stones-spot").View("zs05", "bg0", "woodpile-spot").View("zs06", "bg0", "axe")
        .View("zs24", "bg0", "fawn-spot").View("zs12", "bg2", "beam-spot").View("ip02", "bg2", "beam-drawer")
        .View("zs16", "bg3", "tally").View("zs17", "bg3", "chest-spot").View("ip08", "bg3", "chest-open")
        .Exit("bg0", "bg1", "lodge-door-open").Exit("bg1", "bg0", "to-yard").Exit("bg1", "bg2", "back-door").Exit("bg2", "bg1", "to-lodge")
        .Exit("bg2", "bg3", "trapdoor-open").Exit("bg3", "bg2", "to-stable");

    /// <summary>The stones and the lodge key, the shelf, the shutter, the logs and the compartment with the first-aid tin.</summary>
    public static readonly Walkthrough Yard = Views.Places()
        .Click("zs03", "leaves").Drags("zs04", "board", [.. Boards.StoneOrder.Select(static stone => $"stone-{stone}")])
        .Click("bg0", "item-lodge-key").Use("lodge-key", "bg0", "lodge-door")
        .Search("bg1", "shelf", "ho-shelf Game", KeepersHollow.ShelfThings)
        .Click("zs06", "cobweb").Drags("zs05", "board", [.. Boards.LogOrder.Select(static log => $"log-{log}")])
        .Click("bg0", "item-latch-key").Use("crowbar", "bg0", "shutter").Use("latch-key", "bg0", "compartment")
        .Click("bg0", "item-first-aid-tin").Click("bg0", "find-whistle");

    /// <summary>The freed fawn's graze: the cotton from the first-aid tin, then the wrap.</summary>
    public static readonly Walkthrough Dressing = Views.Places().Use("first-aid-tin", "zs24", "graze").Use("first-aid-tin", "zs24", "cotton-pad");

    /// <summary>The stable's beam, its drawer, the loft's two searches, the hay rack and the trapdoor; the cellar's chest.</summary>
    public static readonly Walkthrough StableAndCellar = Views.Places()
        .Drags("zs12", "statues-board", "statue-0", "statue-3", "statue-1", "statue-2")
        .Click("ip02", "find-button")
        .Search("bg2", "loft", "ho-loft Game", KeepersHollow.LoftThings)
        .Use("hay", "bg2", "hay-rack").Click("bg2", "find-horseshoe")
        .Search("bg2", "loft-again", "ho-corner Game", KeepersHollow.CornerThings)
        .Use("trap-ring", "bg2", "trapdoor")
        .Click("zs16", "dust").Dial("zs17", "chest-lock", Boards.CellarCode)
        .Click("ip08", "find-handle");

    /// <summary>The bell that the filled trough lifts.</summary>
    public static readonly Walkthrough Bell = Views.Places().Click("bg3", "find-bell");

    /// <summary>Through the opened door: the fawn goes home.</summary>
    public static readonly Walkthrough WayOut = Views.Places().Click("bg3", "door-way");

    public static readonly LevelScript Script = new()
    {
        Number = KeepersHollow.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Yard), new LevelStage.Board(static (game, runner, _) => DragHand(game, runner)), new LevelStage.Moves(Dressing),
            new LevelStage.Moves(StableAndCellar), new LevelStage.Board(PlayPipes), new LevelStage.Moves(Bell),
            new LevelStage.Board(static (game, runner, _) => DragHandle(game, runner)), new LevelStage.Moves(WayOut),
        ],
        BoardIfOpen = PipesIfOpen,
        Router = typeof(HintManager_275_),
        HintRequests = (30, 300),
        EndSeconds = 60,
    };

    /// <summary>The level up to the keeper's five things in the special bag, the cellar door still shut.</summary>
    public static readonly LevelScript BeforeDoorScript = new()
    {
        Number = KeepersHollow.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Yard), new LevelStage.Board(static (game, runner, _) => DragHand(game, runner)), new LevelStage.Moves(Dressing),
            new LevelStage.Moves(StableAndCellar), new LevelStage.Board(PlayPipes), new LevelStage.Moves(Bell),
        ],
        BoardIfOpen = PipesIfOpen,
        Router = typeof(HintManager_275_),
    };

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => Script.All();

    /// <summary>Touches the fawn to open the special bag and drags the hand onto it.</summary>
    public static void DragHand(GameDriver game, WalkthroughRunner runner) => DragSpecial(game, runner, "bg0", "fawn", "sp-hand");

    /// <summary>With the keeper's five things in the special bag, touches the door's wheel and drags the handle onto it.</summary>
    public static void DragHandle(GameDriver game, WalkthroughRunner runner) => DragSpecial(game, runner, "bg3", "wheel", "sp-handle");

    private static void DragSpecial(GameDriver game, WalkthroughRunner runner, string place, string piece, string thing)
    {
        runner.GoTo(place);
        for (var touch = 0; touch < 3 && !game.TryUntil(() => game.CanReach($"Special Bag/{thing}"), 1.5f); touch++)
            game.Click($"{place}/{piece}");
        game.Until(() => game.CanReach($"Special Bag/{thing}"), 5, "the special bag to open");
        game.Drag(game.Find($"Special Bag/{thing}"), game.Find($"{place}/{piece}"));
        runner.Settle();
    }

    /// <summary>Opens the pipe board and rolls the coin to the tap, or pays its skip.</summary>
    public static void PlayPipes(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg3", "pipe-board"));
        game.Until(() => game.CanReach($"{KeepersHollow.PipeHost}/Back"), 5, "the pipe board to open");
        if (skipping)
        {
            game.Click($"{KeepersHollow.PipeHost}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
        }
        else
        {
            RollCoin(game);
        }

        game.Until(() => !game.Sees($"{KeepersHollow.PipeHost}/Back"), 10, "the pipe board to close");
        runner.Settle();
    }

    /// <summary>When a hint has opened the pipe board, plays it as a player would.</summary>
    public static bool PipesIfOpen(GameDriver game)
    {
        if (!game.CanReach($"{KeepersHollow.PipeHost}/Back"))
            return false;
        RollCoin(game);
        game.Until(() => !game.Sees($"{KeepersHollow.PipeHost}/Back"), 10, "the pipe board to close");
        return true;
    }

    /// <summary>
    /// Reads the board as it lies and plays the recorded way: each piece tapped round to the turn it needs, then the arrow
    /// that rolls the coin into it.
    /// </summary>
    public static void RollCoin(GameDriver game)
    {
        var board = game.Find($"{KeepersHollow.PipeHost}/puzzle-pipes").Require<Manager>().Core;
        foreach (var (cell, turn, side) in Boards.PipeSolution)
        {
            for (var taps = 0; board.TurnOf(cell) != turn && taps < 4; taps++)
            {
                game.Click($"{KeepersHollow.PipeHost}/pipe-{cell}");
                game.Until(() => !board.IsMoving, 3, "the pipe to turn");
            }

            game.Click($"{KeepersHollow.PipeHost}/arrow-{side.ToString().ToLowerInvariant()}");
            game.Until(() => !board.IsMoving, 3, "the coin to roll");
        }
    }
}
