using Zenu.Scenes.Levels.Level280;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 280 with its texts, as the loading page would. The level's scene is made known here,
/// since the game's catalogue does not list it yet; its walkthrough is written place by place as the places are built.
/// </summary>
public static class Level280Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) =>
        new(new GameOptions
        {
            Start = _ =>
            {
                EnginePass.Register();
                LevelGame.Launch(EnginePass.Setup, LoadTexts, prepare);
            },
        });

    public static void LoadTexts() => LevelGame.LoadTexts(EnginePass.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(EnginePass.Scene)
        .View("zs01", "bg0", "hut-window").View("zs03", "bg0", "signal-box").View("zs11", "bg1", "car-boot").View("zs08", "bg1", "office-door")
        .View("zs14", "bg2", "dial-board").View("zs15", "bg2", "control-panel")
        .Exit("bg0", "bg1", "gate-open").Exit("bg1", "bg0", "exit-gate").Exit("bg1", "bg2", "engine-door-open").Exit("bg2", "bg1", "exit-yard")
        .Exit("bg2", "bg3", "exit-store").Exit("bg3", "bg2", "exit-engine-room");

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
        .Search("bg3", "store-shelves", "ho-store Game", EnginePass.StoreThings);

    /// <summary>The places built so far: the gate, the yard, the card track between.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = EnginePass.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(LevelGame.Joined(Gate, Boot)), new LevelStage.Board(Cards.Play), new LevelStage.Moves(Office)],
        BoardIfOpen = Cards.IfOpen,
        Router = typeof(Zenu_Common.Zenu_Level_280.HintManager_280),
    };

    private static void PushCards(GameDriver game)
    {
        var track = Zenu_Common.Zenu_Level_280.Boards.CardTrack();
        var order = Enumerable.Range(0, track.Cards).OrderByDescending(track.TargetOf);
        foreach (var card in order)
            game.Click($"{EnginePass.CardsHost}/card-{card}");
    }
}
