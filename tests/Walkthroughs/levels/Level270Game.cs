using Zenu.Scenes.Levels.Level270;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 270 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the camp is laid out; its part of the walkthrough is here.
/// </summary>
public static class Level270Game
{
    /// <param name="prepare">Sets what the player holds before the level opens.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => new(new GameOptions
    {
        Start = _ =>
        {
            ForestCamp.Register();
            LevelGame.Launch(ForestCamp.Setup, LoadTexts, prepare);
        },
    });

    public static void LoadTexts() => LevelGame.LoadTexts(ForestCamp.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(ForestCamp.Scene).View("zs01", "bg0", "tent");

    /// <summary>The camp, from the first log to the lit fire, with the stone rolled off Uncle Bram's mark.</summary>
    public static readonly Walkthrough Camp = Views.Places()
        .Clicks("bg0", "log-0", "log-1", "log-2", "stone")
        .Clicks("zs01", "tent-flap", "item-matches")
        .Use("matches", "bg0", "fire-pit");

    /// <summary>The places laid out so far, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Camp);
}
