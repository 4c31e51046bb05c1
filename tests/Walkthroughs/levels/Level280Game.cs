using Zenu.Scenes.Levels.Level280;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 280 with its texts, as the loading page would, and gives its walkthrough round its two
/// boards on screens of their own.
/// </summary>
public static class Level280Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(EnginePass.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(EnginePass.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(EnginePass.Scene)
        .View("zs01", "bg0", "hut-window").View("zs03", "bg0", "signal-box").View("zs11", "bg1", "car-boot").View("zs08", "bg1", "office-door")
        .View("zs14", "bg2", "dial-board").View("zs15", "bg2", "control-panel")
        .Exit("bg0", "bg1", "gate-open").Exit("bg1", "bg0", "exit-gate").Exit("bg1", "bg2", "engine-door-open").Exit("bg2", "bg1", "exit-yard")
        .Exit("bg2", "bg3", "exit-store").Exit("bg3", "bg2", "exit-engine-room")
        .View("zs22", "bg4", "gatehouse-door").View("zs21", "zs22", "disc-tray").View("zs23", "bg4", "lever-box")
        .View("zs25", "bg5", "gear-box").View("zs28", "bg5", "steel-door").View("zs26", "zs28", "latch-box").View("zs32", "bg5", "vault-box")
        .Exit("bg1", "bg4", "exit-bridge").Exit("bg4", "bg1", "exit-yard").Exit("bg4", "bg5", "bridge-down").Exit("bg5", "bg4", "exit-bridge");

    /// <summary>The gate: the keeper's key and torch, the signal box's wheels as the sign shows them, its locker, the chain cut.</summary>
    public static readonly Walkthrough Gate = Views.Places()
        .Click("zs01", "item-car-key").Click("zs01", "item-torch")
        .Drags("zs03", "board", "ring-0", "ring-1", "ring-1", "ring-2", "ring-2", "ring-2")
        .Click("zs03", "item-cutter")
        .Use("cutter", "bg0", "gate-chain");

    /// <summary>The yard up to the card track: the car key in the boot, the fuel can and the spanner from it.</summary>
    public static readonly Walkthrough Boot = Views.Places()
        .Use("car-key", "bg1", "car-boot").Click("zs11", "item-jerrycan").Click("zs11", "item-spanner");

    /// <summary>The card track on its own screen: the cards pushed from the one that goes furthest (the 6) to the nearest (the 1).</summary>
    public static readonly ScreenBoard Cards = new("zs08", "card-slots", EnginePass.CardsHost, PushCards);

    /// <summary>
    /// After the card track: the engine house key from the office; in the engine house the dials set as the keeper's chart
    /// shows, his note from their hatch read, its numbers pressed, and the weights slid onto their ringed sockets; the store's shelves searched for the winch handle.
    /// </summary>
    public static readonly Walkthrough Office = Views.Places().Click("zs08", "item-engine-key")
        .Use("engine-key", "bg1", "engine-door")
        .Drags("zs14", "board", [.. Enumerable.Repeat("dial-0", 9), .. Enumerable.Repeat("dial-1", 6)])
        .Click("zs14", "item-note").Read("note")
        .Drags("zs15", "buttons-board", [.. Zenu_Common.Zenu_Level_280.Boards.ButtonOrder.Select(static number => $"button-{number}")])
        .Drags("zs15", "slide-board", "handle>aim-right", "handle>aim-down", "handle>aim-down", "handle>aim-down", "handle>aim-left", "handle>aim-up")
        .Click("bg3", "item-piece-7").Search("bg3", "store-shelves", "ho-store Game", EnginePass.StoreThings);

    /// <summary>At the bridge: the tile by the road and the first token, the two tiles laid in the bridge house's tray.</summary>
    public static readonly Walkthrough Tiles = Views.Places().Click("bg4", "item-piece-3").Click("bg4", "item-token-0")
        .Use("piece-3", "zs21", "slot-0").Use("piece-7", "zs21", "slot-1");

    /// <summary>The bridge house's disc lock on its own screen: each tile let in through the window when its hollow stands under it.</summary>
    public static readonly ScreenBoard Disc = new("zs22", "disc-lock", EnginePass.DiscHost, TurnDisc);

    /// <summary>
    /// After the disc lock: the bridge house opened, its gear unbolted, the winch turned; in the keep the chart found by torch
    /// light, the engine fuelled, the gear train set as the chart shows, the lamps lit from the bridge house, the latch turned to
    /// OPEN, the three levers pulled, the shelves searched and the five tokens laid in the keeper's box.
    /// </summary>
    public static readonly Walkthrough Keep = Views.Places().Click("zs22", "door-handle")
        .Use("spanner", "bg4", "gear-bolted").Click("bg4", "item-gear").Use("winch-handle", "bg4", "winch").Click("zs23", "item-token-1")
        .Use("torch", "bg5", "niche-dark").Click("bg5", "item-paper").Read("paper").Use("jerrycan", "bg5", "generator").Click("bg5", "item-token-2")
        .Use("gear", "zs25", "axle").Drags("zs25", "board", [.. GearPresses()])
        .Click("zs23", "lever-off")
        .Drags("zs26", "board", "knob", "knob", "knob").Click("zs26", "item-token-3")
        .Click("zs28", "lever-2").Click("zs28", "lever-0").Click("zs28", "lever-1")
        .Search("bg5", "keep-shelves", "ho-keep Game", EnginePass.KeepThings)
        .Use("token", "zs32", "sockets").Use("token", "zs32", "sockets").Use("token", "zs32", "sockets").Use("token", "zs32", "sockets")
        .Use("token", "zs32", "sockets");

    /// <summary>The whole level, round its two boards on screens of their own: the card track and the disc lock.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = EnginePass.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages =
        [
            new LevelStage.Moves(LevelGame.Joined(Gate, Boot)), new LevelStage.Board(Cards.Play), new LevelStage.Moves(LevelGame.Joined(Office, Tiles)),
            new LevelStage.Board(Disc.Play), new LevelStage.Moves(Keep),
        ],
        BoardIfOpen = static game => Cards.IfOpen(game) || Disc.IfOpen(game) || PowerBoxComing(game),
        Router = typeof(Zenu_Common.Zenu_Level_280.HintManager_280),
        Several = new Dictionary<string, int> { ["token"] = 5 },
    };

    /// <summary>The places up to the engine house and its store, round the card track: what the tests of those places play.</summary>
    public static readonly LevelScript FirstPlaces = new()
    {
        Number = EnginePass.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(LevelGame.Joined(Gate, Boot)), new LevelStage.Board(Cards.Play), new LevelStage.Moves(Office)],
        BoardIfOpen = Cards.IfOpen,
    };

    /// <summary>
    /// The moment after the keep's gear train is set, when the story takes the player back to the bridge and opens the power
    /// box by itself a second later: a player watches it come; a hint asked meanwhile would point at what is about to move.
    /// </summary>
    private static bool PowerBoxComing(GameDriver game)
    {
        if (SceneLoader.FindAll<Zenu_Common.Zenu_Level_280.LevelManager_280>().FirstOrDefault()?.BaseLevelManager is not { } level
            || !level.HasFlag(Zenu_Common.Zenu_Level_280.Flags.GearsSolved) || level.HasFlag(Zenu_Common.Zenu_Level_280.Flags.Lever))
            return false;
        game.Until(() => level.HasFlag(Zenu_Common.Zenu_Level_280.Flags.Lever) && level.IsInZoomShot && !level.IsInZoomShotProcess, 5, "the power box to open");
        return true;
    }

    /// <summary>The gears' presses, a quarter clockwise each: as many as bring each arrow from straight up to its mark.</summary>
    private static IEnumerable<string> GearPresses() => Zenu_Common.Zenu_Level_280.Boards.GearTargets.Index()
        .SelectMany(static gear => Enumerable.Repeat($"gear-{gear.Index}", (int)((360 - gear.Item) % 360 / 90)));

    /// <summary>
    /// Turns the disc by dragging it round between its hub and its hollows until each tile's hollow stands under the window,
    /// then drags that tile into the window.
    /// </summary>
    private static void TurnDisc(GameDriver game)
    {
        foreach (var piece in Enumerable.Range(0, Zenu_Common.Zenu_Level_280.Boards.DiscAngles.Length))
            LetIn(game, piece);
    }

    /// <summary>Turns the disc until the piece's hollow stands under the window, then drags the piece into the window.</summary>
    public static void LetIn(GameDriver game, int piece)
    {
        var disc = game.Find($"{EnginePass.DiscHost}/disc");
        var camera = Camera.Of(disc);
        var centre = camera.WorldToScreen(disc.Position);
        var grip = Vector2.Distance(centre, camera.WorldToScreen(disc.Position + new Vector2(180 / Screen.UnitsPerWorldUnit, 0)));
        var turn = ((Zenu_Common.Zenu_Level_280.Boards.DiscAngles[piece] - disc.Rotation) % 360 + 540) % 360 - 180;
        DragRound(game, centre, grip, -90, turn);
        game.Drag($"{EnginePass.DiscHost}/piece-{piece}", $"{EnginePass.DiscHost}/target-{piece}");
    }

    /// <summary>A drag round a centre, from a screen angle, by so many degrees, in steps of twenty at most.</summary>
    public static void DragRound(GameDriver game, Vector2 centre, float radius, float from, float turn)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(turn) / 20));
        game.Drag([.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var at = (from + turn * step / steps) * MathF.PI / 180;
            return centre + radius * new Vector2(MathF.Cos(at), MathF.Sin(at));
        })]);
    }

    private static void PushCards(GameDriver game)
    {
        var track = Zenu_Common.Zenu_Level_280.Boards.CardTrack();
        var order = Enumerable.Range(0, track.Cards).OrderByDescending(track.TargetOf);
        foreach (var card in order)
            game.Click($"{EnginePass.CardsHost}/card-{card}");
    }
}
