using Zenu.Scenes.Levels.Level277;
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into level 277 with its texts, as the loading page would, and gives the ways through its places.</summary>
public static class Level277Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(TravellingCircus.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(TravellingCircus.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(TravellingCircus.Scene)
        .View("zs01", "bg0", "mushrooms").View("zs05", "bg1", "bench").View("zs08", "bg1", "eagle-board").View("zs12", "bg2", "poster").View("zs13", "bg2", "slate").View("zs20", "bg2", "drawers").View("zs17", "bg2", "colour-trunk").View("zs23", "bg2", "triangle-cabinet")
        .Exit("bg0", "bg1", "exit-circus").Exit("bg1", "bg0", "exit-glade").Exit("bg1", "bg2", "exit-caravan").Exit("bg2", "bg1", "exit-yard")
        .Exit("bg1", "bg3", "exit-tent").Exit("bg3", "bg1", "exit-yard");

    /// <summary>The glade: the mushrooms stood up smallest first, the eye, the thorn and the coin given to the tree, its key taken.</summary>
    public static readonly Walkthrough Glade = Views.Places()
        .Drags("zs01", "board", [.. Enumerable.Range(0, Boards.MushroomCount).Select(static place => $"cap-{place}")])
        .Drags("bg0", "tree", "eye>tree-eye-socket").Drags("bg0", "tree", "thorn>tree-mouth").Drags("bg0", "tree", "coin>tree-mouth-open")
        .Click("bg0", "key");

    /// <summary>The cart unchained with the tree's key and pushed on, the lever and the hammer it hid taken up.</summary>
    public static readonly Walkthrough Cart = Views.Places()
        .Use("key", "bg0", "cart-chain").Click("bg0", "cart").Click("bg0", "lever").Click("bg0", "hammer");

    /// <summary>The yard: the lever in its socket, the hammer by the bench, the pads struck in the bell's order; the crate springs open.</summary>
    public static readonly Walkthrough Yard = Views.Places()
        .Use("lever", "bg1", "lever-socket").Use("hammer", "zs05", "hammer-spot")
        .Drags("zs05", "board", [.. Enumerable.Range(0, 7).SelectMany(static tile => new[] { "hammer", $"tile-{tile}" })]);

    /// <summary>The eagle's three pieces found in the crate and dragged into their gaps; its eye gives the pencil.</summary>
    public static readonly Walkthrough Eagle = Views.Places()
        .Click("bg1", "eagle-wing").Click("bg1", "eagle-tail").Click("bg1", "eagle-talons")
        .Drags("zs08", "board", "piece-0>place-0", "piece-1>place-1", "piece-2>place-2")
        .Click("zs08", "eagle-eye").Click("zs08", "pencil");

    /// <summary>The caravan: the poster read, the eraser taken, both tools by the slate and the poster's V marked on it.</summary>
    public static readonly Walkthrough Slate = Views.Places()
        .Click("zs12", "eraser").Use("pencil", "zs13", "pencil-rest").Use("eraser", "zs13", "eraser-rest")
        .Drags("zs13", "board", [.. Boards.PencilPattern.Select(static point => $"pencil>point-{point}")])
        .Dial("zs20", "drawer-lock", Boards.DrawerCode).Click("bg2", "ball-4")
        .Click("bg2", "juggling-rack").Dial("zs17", "colour-lock", Boards.ColourCode).Click("bg2", "ball-5")
        .Click("bg2", "pennants").Click("bg1", "wagon-pennants").Dial("zs23", "triangle-lock", Boards.TriangleCode).Click("bg2", "ball-6");

    /// <summary>The three balls put in the ball cabinet, which opens its ring.</summary>
    public static readonly Walkthrough Tent = Views.Places()
        .Use("ball-4", "bg3", "ball-cabinet").Use("ball-5", "bg3", "ball-cabinet").Use("ball-6", "bg3", "ball-cabinet");

    /// <summary>The ring's presses: each ball brought round to the push place by left turns, in the order of its number.</summary>
    public static IEnumerable<string> RingPresses()
    {
        var turned = 0;
        foreach (var (start, _) in Boards.Balls.OrderBy(static ball => ball.Turn))
        {
            for (; turned % Boards.RingPlaces != start; turned++)
                yield return "turn-left";
            yield return "push";
        }
    }

    /// <summary>Plays the electric board as a player would: the fuse turned three times, then one stroke through every post.</summary>
    public static void PlayElectric(GameDriver game)
    {
        var host = TravellingCircus.ElectricHost;
        game.Until(() => game.CanReach($"{host}/Back"), 5, "the electric board to open");
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click($"{host}/fuse");
            game.Wait(.7f);
        }

        game.Drag([.. Enumerable.Range(0, Boards.Posts).Select(post => game.CenterOf(game.Find($"{host}/post-{post}")))]);
        game.Until(() => !game.Sees($"{host}/Back"), 10, "the electric board to close");
    }

    /// <summary>Plays the circus on its own screen as a player would: the animals tapped in the board's shortest order.</summary>
    public static void PlayCircus(GameDriver game)
    {
        game.Until(() => game.CanReach($"{TravellingCircus.CircusHost}/Back"), 5, "the circus to open");
        foreach (var animal in new[] { 2, 4, 0, 1, 3, 2, 3, 0, 4, 0 })
        {
            game.Until(() => game.CanReach($"{TravellingCircus.CircusHost}/animal-{animal}"), 5, $"animal {animal} to be tapped");
            game.Click($"{TravellingCircus.CircusHost}/animal-{animal}");
            game.Wait(1.2f);
        }

        game.Until(() => !game.Sees($"{TravellingCircus.CircusHost}/Back"), 10, "the circus to close");
    }

    /// <summary>Plays the ring on its own screen as a player would, each press once the ring is still.</summary>
    public static void PlayRing(GameDriver game)
    {
        game.Until(() => game.CanReach($"{TravellingCircus.RingHost}/Back"), 5, "the ball ring to open");
        foreach (var press in RingPresses())
        {
            game.Until(() => game.CanReach($"{TravellingCircus.RingHost}/{press}"), 5, $"the ring to take {press}");
            game.Click($"{TravellingCircus.RingHost}/{press}");
            game.Wait(.3f);
        }

        game.Until(() => !game.Sees($"{TravellingCircus.RingHost}/Back"), 10, "the ball ring to close");
    }

    /// <summary>The rake taken from the circus box onto its rack.</summary>
    public static readonly Walkthrough Rake = Views.Places().Click("bg3", "rake").Use("rake", "bg3", "rake-rack");

    /// <summary>The projector switched on: the film and the ending.</summary>
    public static readonly Walkthrough Film = Views.Places().Click("bg3", "projector-button");

    public static readonly ScreenBoard Circus = new("bg3", "circus-box", TravellingCircus.CircusHost, PlayCircus);

    public static readonly ScreenBoard Electric = new("bg3", "fuse-box", TravellingCircus.ElectricHost, PlayElectric);

    /// <summary>The ring opens by itself as its third ball goes in; after a relaunch its glowing cabinet opens it again.</summary>
    public static void PlayRingStage(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        var host = TravellingCircus.RingHost;
        if (!game.CanReach($"{host}/Back"))
            runner.Play(new WalkMove(WalkMove.Kind.Click, "bg3", "ball-opener"));
        game.Until(() => game.CanReach($"{host}/Back"), 5, "the ball ring to open");
        if (skipping)
        {
            game.Click($"{host}/Skip");
            game.Confirm("PuzzleSkip", seconds: 1);
            game.Until(() => !game.Sees($"{host}/Back"), 10, "the ball ring to close");
        }
        else
        {
            PlayRing(game);
        }

        runner.Settle();
    }

    /// <summary>Solves whichever of the tent's boards a hint has opened.</summary>
    public static bool BoardsIfOpen(GameDriver game)
    {
        if (game.CanReach($"{TravellingCircus.RingHost}/Back"))
        {
            PlayRing(game);
            return true;
        }

        return Circus.IfOpen(game) || Electric.IfOpen(game);
    }

    /// <summary>The mushrooms, as the level's first part; the tree's pieces are dragged as a stage of their own.</summary>
    public static readonly Walkthrough Mushrooms = Views.Places()
        .Drags("zs01", "board", [.. Enumerable.Range(0, Boards.MushroomCount).Select(static place => $"cap-{place}")]);

    public static readonly Walkthrough Key = Views.Places().Click("bg0", "key");

    private static readonly (string Piece, string Place)[] TreePieces = [("eye", "tree-eye-socket"), ("thorn", "tree-mouth"), ("coin", "tree-mouth-open")];

    /// <summary>The eye, the thorn and the coin dragged from where they lie onto the tree: no skip is offered for them.</summary>
    public static void DragTreePieces(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        foreach (var (piece, place) in TreePieces)
        {
            runner.GoTo("bg0");
            runner.Settle();
            if (!game.Sees($"bg0/{piece}"))
                continue;
            game.Drag(game.Reach($"bg0/{piece}"), game.CenterOf(game.Find($"bg0/{place}")));
            runner.Settle();
        }
    }

    /// <summary>The whole walk, the tree's drags among its moves, for the checks that play a level's moves one by one.</summary>
    public static Walkthrough Whole() => LevelGame.Joined(Glade, Cart, Yard, Eagle, Slate, Tent, Rake, Film);

    /// <summary>The level's parts round the tree and its three boards on screens of their own.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = TravellingCircus.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(Mushrooms), new LevelStage.Board(DragTreePieces), new LevelStage.Moves(LevelGame.Joined(Key, Cart, Yard, Eagle, Slate, Tent)),
            new LevelStage.Board(PlayRingStage),
            new LevelStage.Board(Circus.Play), new LevelStage.Moves(Rake), new LevelStage.Board(Electric.Play), new LevelStage.Moves(Film),
        ],
        BoardIfOpen = BoardsIfOpen,
        Router = typeof(HintManager_277),
    };
}
