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
        .View("zs01", "bg0", "hut-window").View("zs03", "bg0", "signal-box");

    /// <summary>The gate: the keeper's key and torch, the signal box's wheels as the sign shows them, its locker, the chain cut.</summary>
    public static readonly Walkthrough Gate = Views.Places()
        .Click("zs01", "item-car-key").Click("zs01", "item-torch")
        .Presses("zs03", "ring-0", "ring-0", "ring-1", "ring-1", "ring-2", "ring-2", "ring-2")
        .Click("zs03", "item-cutter")
        .Use("cutter", "bg0", "gate-chain");
}
