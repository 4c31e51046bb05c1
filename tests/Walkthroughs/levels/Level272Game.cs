using Zenu.Scenes.Levels.Level272;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 272 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the front garden is laid out; its part of the walkthrough is here.
/// </summary>
public static class Level272Game
{
    /// <param name="prepare">Sets what the player holds before the level opens.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => new(new GameOptions
    {
        Start = _ =>
        {
            OldManor.Register();
            LevelGame.Launch(OldManor.Setup, LoadTexts, prepare);
        },
    });

    public static void LoadTexts() => LevelGame.LoadTexts(OldManor.Setup.Number);

    /// <summary>The front garden: the crowbar from under the hedge levers the axe out of its block, and the axe chops the planks off the door.</summary>
    public static readonly Walkthrough Garden = new Walkthrough(OldManor.Scene).Places()
        .Click("bg0", "item-crowbar")
        .Use("crowbar", "bg0", "axe-stuck")
        .Click("bg0", "item-axe")
        .Use("axe", "bg0", "boards");
}
