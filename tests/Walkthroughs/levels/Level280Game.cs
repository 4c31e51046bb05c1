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
        .Exit("bg0", "bg1", "gate-open").Exit("bg1", "bg0", "exit-gate");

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

    /// <summary>The yard after the card track: the engine house key from the office.</summary>
    public static readonly Walkthrough Office = Views.Places().Click("zs08", "item-engine-key");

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
